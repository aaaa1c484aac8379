/*
 * Paints a complete map picture of any size, placing features by fractions of the picture and
 * scaling their details against a 1600 by 900 reference. Paint works from back to front: sea,
 * coast and land, then everything that stands on the land under a clip to its outline, and finally
 * the coastline, compass and vignette. The path comes from PathPoint, which Paint draws and
 * NearPath uses to keep scenery away, so buttons placed with the same method sit on the drawn
 * path. The seed shapes the coast and starts the single random sequence behind waves, mountains
 * and scenery.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Paints the campaign map: a hand-drawn-looking land with a sea coast, mountains, rivers, forests, villages and castles,
/// crossed by a winding dotted path. <see cref="PathPoint"/> gives points along the path for placing level buttons.
/// </summary>
public static class CampaignMapPainter
{
    /// <summary>A point along the winding path, t from 0 (start, lower left) to 1 (end, upper right), in picture fractions (y down).</summary>
    public static SKPoint PathPoint(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float x = 0.08f + 0.84f * t;
        // The line climbs from 0.8 to 0.25 while the sine adds five half waves, which vanish at
        // both ends. At t = 0.5 the point is (0.5, 0.665). Clamping keeps t outside 0 to 1 on the
        // end points.
        float y = 0.8f - 0.55f * t + 0.14f * MathF.Sin(t * MathF.PI * 5f);
        return new SKPoint(x, y);
    }

    public static void Paint(SKCanvas canvas, int width, int height, int seed)
    {
        var c = canvas;
        float w = width, h = height;
        // The tighter side decides the scale of strokes and props: a picture of 800 by 900 gives
        // min(0.5, 1) = 0.5.
        float k = MathF.Min(w / 1600f, h / 900f) * 1.0f;
        var rnd = new ArtRandom(seed * 131 + 17);
        // sea
        using (var sea = new SKPaint())
        {
            sea.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), new[] { ArtColor.Hex("#3a9ad8"), ArtColor.Hex("#1f6fb0") }, null, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, h, sea);
        }
        using (var wave = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.35f), 2.5f * k))
            for (int i = 0; i < 60; i++)
            {
                float x = rnd.Range(0, w), y = rnd.Range(0, h);
                using var p = new SKPath(); p.MoveTo(x - 14 * k, y); p.QuadTo(x, y - 6 * k, x + 14 * k, y);
                c.DrawPath(p, wave);
            }
        // the land mass with a wobbly coast
        using var land = new SKPath();
        int n = 60;
        for (int i = 0; i <= n; i++)
        {
            float a = i / (float)n * MathF.PI * 2;
            // The waves go round a whole number of times, 5 and 13, so the radius at the last
            // point equals that at the first and the coast closes without a step. The radius stays
            // within 0.92 to 1.08; even 0.56 * 0.92 is over half the picture, so the land runs off
            // the middle of each side and the sea shows towards the corners.
            float r = 1f + 0.05f * MathF.Sin(a * 5 + seed) + 0.03f * MathF.Sin(a * 13);
            var p = new SKPoint(w / 2 + MathF.Cos(a) * w * 0.56f * r, h / 2 + MathF.Sin(a) * h * 0.56f * r);
            if (i == 0) land.MoveTo(p); else land.LineTo(p);
        }
        land.Close();
        using (var beach = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26 * k, Color = ArtColor.Hex("#f0dca0"), StrokeJoin = SKStrokeJoin.Round })
            c.DrawPath(land, beach);
        // The shallows are clipped to the outside of the land, so half their width shows and tints
        // the beach as well. The grass afterwards covers the beach's inner half.
        using (var shallows = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 60 * k, Color = ArtColor.WithAlpha(ArtColor.Hex("#8ad8f0"), 0.5f), StrokeJoin = SKStrokeJoin.Round })
        { c.Save(); c.ClipPath(land, SKClipOperation.Difference, true); c.DrawPath(land, shallows); c.Restore(); }
        using (var grass = new SKPaint { IsAntialias = true })
        {
            grass.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.45f, h * 0.6f), w * 0.7f, new[] { ArtColor.Hex("#8ad05a"), ArtColor.Hex("#6ab84a"), ArtColor.Hex("#4f9a3a") }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(land, grass);
        }
        c.Save();
        // From here to the matching Restore everything is confined to the land, so the river,
        // props and path can be drawn past the coast without showing on the sea.
        c.ClipPath(land, SKClipOperation.Intersect, true);
        // desert region in the lower right, highlands in the upper left
        using (var sand = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40 * k) })
        {
            sand.Color = ArtColor.Hex("#e6c27a");
            c.DrawOval(new SKRect(w * 0.62f, h * 0.55f, w * 1.1f, h * 1.1f), sand);
            sand.Color = ArtColor.Hex("#a8a85a");
            c.DrawOval(new SKRect(-w * 0.1f, -h * 0.1f, w * 0.4f, h * 0.45f), sand);
        }
        // river from the mountains to the sea
        using (var river = new SKPath())
        {
            river.MoveTo(w * 0.3f, h * 0.12f);
            river.CubicTo(w * 0.38f, h * 0.35f, w * 0.22f, h * 0.5f, w * 0.34f, h * 0.66f);
            river.CubicTo(w * 0.42f, h * 0.78f, w * 0.5f, h * 0.85f, w * 0.48f, h * 1.05f);
            using var bank = ArtKit.StrokePaint(ArtColor.Hex("#e6d29a"), 30 * k); c.DrawPath(river, bank);
            using var water = ArtKit.StrokePaint(ArtColor.Hex("#3a9ad8"), 20 * k); c.DrawPath(river, water);
            using var glint = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.4f), 3 * k);
            glint.PathEffect = SKPathEffect.CreateDash(new[] { 20 * k, 30 * k }, 0);
            c.DrawPath(river, glint);
        }
        // mountain range along the top
        for (int i = 0; i < 11; i++)
        {
            float x = w * (0.02f + i * 0.1f) + rnd.Range(-20, 20) * k;
            float mh = rnd.Range(120, 200) * k;
            SceneryPainter.Mountain(c, x, h * 0.2f + rnd.Range(-10, 20) * k, mh * 1.3f, mh, ArtColor.Hex(i % 2 == 0 ? "#8a8aa0" : "#7a7a94"), true);
        }
        // forests, villages, castles and scenery, back to front
        var props = new List<(float x, float y, int kind)>();
        for (int i = 0; i < 140; i++)
        {
            float x = rnd.Range(0.03f, 0.97f), y = rnd.Range(0.26f, 0.97f);
            // The test runs on picture fractions, as PathPoint gives them, so the conversion to
            // pixels waits until the spot is accepted.
            if (NearPath(x, y, 0.06f)) continue;
            props.Add((x * w, y * h, rnd.Range(0, 12)));
        }
        // The castles' kinds lie outside the range rolled for scenery, so no random prop can be
        // taken for one. They are added without the path test.
        props.Add((w * 0.86f, h * 0.22f, 100));
        props.Add((w * 0.12f, h * 0.78f, 101));
        // Sorting by y draws the props higher in the picture first, so nearer ones overlap those
        // behind them.
        props.Sort((a, b) => a.y.CompareTo(b.y));
        foreach (var (x, y, kind) in props)
        {
            // These limits lie just inside the left and upper ends of the sand oval, 0.62 and
            // 0.55, so the two should be changed together.
            bool desert = x > w * 0.65f && y > h * 0.6f;
            // Castles are tested before the desert, so the region can't turn them into plants. Of
            // the twelve rolled kinds, other land gives five to pines, four to round trees, two to
            // houses and one to rocks.
            if (kind == 100) SceneryPainter.Castle(c, x, y, 1.4f * k, ArtColor.Hex("#3a6ad0"));
            else if (kind == 101) SceneryPainter.Castle(c, x, y, 1.1f * k, ArtColor.Hex("#c2452f"));
            else if (desert) { if (kind < 6) SceneryPainter.Cactus(c, x, y, 0.8f * k); else SceneryPainter.PalmTree(c, x, y, 0.9f * k); }
            else if (kind < 5) SceneryPainter.PineTree(c, x, y, 0.8f * k, ArtColor.Hex("#2f7a3a"));
            else if (kind < 9) SceneryPainter.RoundTree(c, x, y, 0.75f * k, ArtColor.Hex("#4f9a34"));
            else if (kind < 11) SceneryPainter.House(c, x, y, 1.1f * k, ArtColor.Hex(kind == 9 ? "#c2452f" : "#3a6ad0"));
            else SceneryPainter.Rock(c, x, y, 1f * k, ArtColor.Hex("#a8a39a"), (int)x);
        }
        // the winding path
        using (var path = new SKPath())
        {
            for (int i = 0; i <= 80; i++)
            {
                var p = PathPoint(i / 80f);
                if (i == 0) path.MoveTo(p.X * w, p.Y * h); else path.LineTo(p.X * w, p.Y * h);
            }
            using var edge = ArtKit.StrokePaint(ArtColor.Hex("#8a6a3a"), 26 * k); c.DrawPath(path, edge);
            using var bed = ArtKit.StrokePaint(ArtColor.Hex("#e8c88a"), 20 * k); c.DrawPath(path, bed);
            using var dots = ArtKit.StrokePaint(ArtColor.Hex("#fff4d8"), 5 * k);
            // The dashes have almost no length, one about every 18 * k pixels, so the marks depend
            // on the paint's line caps for their body.
            dots.PathEffect = SKPathEffect.CreateDash(new[] { 0.1f, 18 * k }, 0);
            c.DrawPath(path, dots);
        }
        // The land clip ends here because it would cut off the outer half of the coastline and
        // part of the compass, which sits at the land's edge.
        c.Restore();
        using (var coast = ArtKit.StrokePaint(ArtColor.Hex("#8a7448"), 3 * k)) c.DrawPath(land, coast);
        // compass rose
        c.Save();
        c.Translate(w * 0.93f, h * 0.86f);
        // Scaling after the move lets the ring and star use reference sizes around the origin.
        c.Scale(k);
        using (var ring = ArtKit.Circle(0, 0, 44)) ArtKit.Shape(c, ring, ArtColor.Hex("#f0dcaa"), 3f);
        using (var star = ArtKit.Star(0, 0, 40, 9, 4)) ArtKit.Shape(c, star, ArtColor.Hex("#c2452f"), 2.4f);
        c.Restore();
        // parchment vignette
        using var vig = new SKPaint();
        // The middle stays clear up to 65% of the radius. At 1600 by 900 the radius is 1152, the
        // darkening starts about 749 from the centre, and the corners, 918 away, reach an opacity
        // of about 0.19.
        vig.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), MathF.Max(w, h) * 0.72f,
            new[] { SKColors.Transparent, SKColors.Transparent, ArtColor.WithAlpha(ArtColor.Hex("#3a2410"), 0.45f) }, new[] { 0f, 0.65f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, vig);
    }

    /// <summary>
    /// Compares the spot with 61 samples of the path. They lie at most about 0.048 apart, less than
    /// the 0.06 Paint asks for, so the cleared zones overlap; a much smaller distance would need
    /// more samples. Distances are picture fractions, so at 1600 by 900 a value of 0.06 clears 96
    /// pixels sideways but 54 up and down.
    /// </summary>
    private static bool NearPath(float x, float y, float d)
    {
        for (int i = 0; i <= 60; i++)
        {
            var p = PathPoint(i / 60f);
            if ((p.X - x) * (p.X - x) + (p.Y - y) * (p.Y - y) < d * d) return true;
        }
        return false;
    }
}
