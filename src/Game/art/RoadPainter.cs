/*
 * Paints the whole road network onto a canvas from finished RoadPath curves. PaintAll lays the
 * broad strokes layer by layer across the roads and then calls Details for each road to add ruts,
 * stones and fringe. Widths and offsets are fractions of the road width, so the look scales with
 * it. The broad layers follow the smooth Path, whereas the details use the road's Samples, either
 * directly or through Offset.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>A road that reads as a road: a dark verge, a worn dirt (or cobbled) bed, ruts and scattered pebbles.</summary>
public static class RoadPainter
{
    /// <summary>Paints every road in layers (verges, edges, beds, details) so crossings and junctions merge cleanly.</summary>
    public static void PaintAll(SKCanvas c, IReadOnlyList<RoadPath> roads, float width, TerrainPalette pal, string land, int seed)
    {
        // The verge is translucent, so the roads are joined into one path and stroked once. A
        // stroke for each road would blend twice and leave a darker patch at crossings.
        using (var verge = Stroke(ArtColor.WithAlpha(ArtColor.Darken(pal.GroundDark, 0.2f), 0.55f), width * 1.32f))
        {
            using var all = new SKPath();
            foreach (var r in roads) all.AddPath(r.Path);
            c.DrawPath(all, verge);
        }
        // Each layer is finished for the whole list before the next starts, so one road's bed
        // covers another's edge where they meet. With a width of 100 the strokes are 132, 112, 100
        // and 55 wide.
        using (var edge = Stroke(pal.RoadEdge, width * 1.12f)) foreach (var r in roads) c.DrawPath(r.Path, edge);
        using (var bed = Stroke(pal.Road, width)) foreach (var r in roads) c.DrawPath(r.Path, bed);
        using (var worn = Stroke(ArtColor.Lighten(pal.Road, 0.12f), width * 0.55f))
        {
            worn.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.12f);
            foreach (var r in roads) c.DrawPath(r.Path, worn);
        }
        // Adding the index gives each road its own stone pattern, so reordering the list changes
        // the scatter.
        for (int i = 0; i < roads.Count; i++) Details(c, roads[i], width, pal, land, seed + i);
    }

    private static void Details(SKCanvas c, RoadPath road, float width, TerrainPalette pal, string land, int seed)
    {
        // ruts: two thin darker lines along the road
        using (var rut = Stroke(ArtColor.WithAlpha(ArtColor.Darken(pal.Road, 0.25f), 0.45f), width * 0.05f))
        {
            // At width 100 this makes dashes of 60 with gaps of 25; the round caps add 2.5 at both
            // ends, so about 20 of the gap stays visible.
            rut.PathEffect = SKPathEffect.CreateDash(new[] { width * 0.6f, width * 0.25f }, 0);
            foreach (float off in new[] { -0.22f, 0.22f })
            {
                using var shifted = Offset(road, off * width);
                c.DrawPath(shifted, rut);
            }
        }
        // cobbles or pebbles along the bed
        var rnd = new ArtRandom(seed * 31 + 5);
        bool cobbles = land == "land";
        // Stones are placed per sample, not per unit of length, so closely spaced road points give
        // denser stones. A single segment has 17 samples and thus 51 cobbles.
        for (int i = 0; i < road.Samples.Count; i += 1)
        {
            var p = road.Samples[i];
            int n = cobbles ? 3 : 1;
            for (int j = 0; j < n; j++)
            {
                // Roughly 45 percent of samples get no pebble. A skipped one draws no further
                // numbers, so changing the chance reshuffles the stones after it.
                if (!cobbles && !rnd.Chance(0.55f)) continue;
                float ox = rnd.Range(-0.38f, 0.38f) * width, oy = rnd.Range(-0.38f, 0.38f) * width;
                float r = (cobbles ? rnd.Range(0.07f, 0.1f) : rnd.Range(0.025f, 0.05f)) * width;
                using var stone = ArtKit.Ellipse(p.X + ox, p.Y + oy, r * 1.25f, r);
                var sc = ArtColor.Mix(pal.Road, cobbles ? ArtColor.Hex("#9a9288") : ArtColor.Hex("#f4e4c4"), cobbles ? 0.35f : 0.6f);
                if (cobbles) ArtKit.Shape(c, stone, sc, width * 0.012f, 0.3f, 0.2f);
                else ArtKit.Flat(c, stone, ArtColor.WithAlpha(sc, 0.8f));
            }
        }
        // grass fringe overlapping the edge softens the border
        if (land != "desert")
        {
            using var fringe = Stroke(ArtColor.WithAlpha(pal.GroundDark, 0.5f), width * 0.07f);
            fringe.PathEffect = SKPathEffect.CreateDash(new[] { width * 0.05f, width * 0.12f }, 0);
            // 0.56 is half of the edge stroke's 1.12, so the fringe runs along the outer rim of
            // that stroke.
            foreach (float off in new[] { -0.56f, 0.56f })
            {
                using var shifted = Offset(road, off * width);
                c.DrawPath(shifted, fringe);
            }
        }
    }

    /// <summary>
    /// Returns a new paint that the caller must dispose. Round caps and joins close the corners and
    /// round off the road ends.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The road's sample line shifted sideways by a distance (for ruts and fringes).</summary>
    private static SKPath Offset(RoadPath road, float distance)
    {
        var s = road.Samples;
        var p = new SKPath();
        for (int i = 0; i < s.Count; i++)
        {
            // The direction at a sample is taken from its two neighbours. At the ends the clamped
            // index reuses the sample itself, so only one neighbour counts.
            var a = s[Math.Max(0, i - 1)];
            var b = s[Math.Min(s.Count - 1, i + 1)];
            float dx = b.X - a.X, dy = b.Y - a.Y;
            // The lower limit prevents a division by zero; when the neighbours coincide, the
            // sample stays unshifted.
            float len = MathF.Max(1e-3f, MathF.Sqrt(dx * dx + dy * dy));
            // Moves along the normal (-dy, dx): for a road heading right, a distance of 5 gives a
            // point 5 lower on the picture, and a negative distance goes the other way.
            var q = new SKPoint(s[i].X - dy / len * distance, s[i].Y + dx / len * distance);
            if (i == 0) p.MoveTo(q); else p.LineTo(q);
        }
        return p;
    }
}
