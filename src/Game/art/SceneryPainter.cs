/*
 * Paints single scenery props directly onto a canvas, each method on its own and without shared
 * state. The caller passes the point where the prop meets the ground, and shapes rise from there
 * towards negative y. Most sizes are multiplied by s, outlines included; Castle and House scale
 * the canvas instead, and Mountain takes a width and height. Within a prop the order of painting
 * decides what covers what, and the same holds between props, so callers should paint distant ones
 * first.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Scenery props for the level backdrops and the campaign map, drawn standing on (x, y) at a size scale.</summary>
public static class SceneryPainter
{
    /// <summary>
    /// One closed outline forms three blades with tips at heights 12, 15 and 11; the dips between
    /// them stay above the ground so the tuft reads as one clump.
    /// </summary>
    public static void GrassTuft(SKCanvas c, float x, float y, float s, TerrainPalette pal)
    {
        using var p = new SKPath();
        p.MoveTo(x - 7 * s, y);
        p.QuadTo(x - 6 * s, y - 7 * s, x - 9 * s, y - 12 * s);
        p.QuadTo(x - 3 * s, y - 7 * s, x - 1 * s, y - 3 * s);
        p.QuadTo(x, y - 10 * s, x + 1 * s, y - 15 * s);
        p.QuadTo(x + 3 * s, y - 8 * s, x + 3 * s, y - 3 * s);
        p.QuadTo(x + 6 * s, y - 8 * s, x + 10 * s, y - 11 * s);
        p.QuadTo(x + 7 * s, y - 5 * s, x + 7 * s, y);
        p.Close();
        ArtKit.Shape(c, p, ArtColor.Darken(pal.GroundDark, 0.05f), 1.2f * s, 0.3f, 0.1f);
    }

    public static void RoundTree(SKCanvas c, float x, float y, float s, SKColor leaves)
    {
        ArtKit.GroundShadow(c, x + 6 * s, y + 2 * s, 30 * s, 10 * s, 0.35f);
        using (var trunk = ArtKit.Poly(x - 6 * s, y, x - 4 * s, y - 30 * s, x + 4 * s, y - 30 * s, x + 6 * s, y))
            ArtKit.Shape(c, trunk, ArtColor.Hex("#7a4a2a"), 2.4f * s);
        (float dx, float dy, float r)[] blobs = { (-14, -38, 17), (14, -40, 17), (0, -56, 20), (-4, -36, 16), (8, -50, 15) };
        // The five circles are merged into one outline, since stroking them separately would show
        // their edges inside the crown. Simplify can return null, and then the unmerged path is
        // used.
        using var crown = new SKPath();
        foreach (var (dx, dy, r) in blobs) crown.AddCircle(x + dx * s, y + dy * s, r * s);
        using var simple = crown.Simplify() ?? crown;
        ArtKit.Shape(c, simple, leaves, 2.6f * s, 0.3f, 0.3f);
        c.Save();
        // Keeps the light patch at the upper left and the dark one at the lower right from
        // spilling past the leaves. The restore must come before anything meant to reach outside
        // the crown.
        c.ClipPath(simple, SKClipOperation.Intersect, true);
        using (var light = ArtKit.Circle(x - 8 * s, y - 60 * s, 20 * s)) ArtKit.Flat(c, light, ArtColor.WithAlpha(ArtColor.Lighten(leaves, 0.5f), 0.35f));
        using (var dark = ArtKit.Circle(x + 18 * s, y - 26 * s, 24 * s)) ArtKit.Flat(c, dark, ArtColor.WithAlpha(ArtColor.Darken(leaves, 0.4f), 0.35f));
        c.Restore();
        foreach (var (dx, dy) in new[] { (-8f, -50f), (6f, -60f), (-16f, -40f) })
            ArtKit.Dot(c, x + dx * s, y + dy * s, 2.5f * s, ArtColor.WithAlpha(ArtColor.Lighten(leaves, 0.6f), 0.8f));
    }

    public static void PineTree(SKCanvas c, float x, float y, float s, SKColor needles)
    {
        ArtKit.GroundShadow(c, x + 5 * s, y + 2 * s, 22 * s, 8 * s, 0.35f);
        using (var trunk = ArtKit.Rect(x - 4 * s, y - 14 * s, 8 * s, 14 * s)) ArtKit.Shape(c, trunk, ArtColor.Hex("#6a3a20"), 2f * s);
        for (int i = 0; i < 3; i++)
        {
            // Tiers go from bottom to top, with bases 10, 28 and 46 above the ground and
            // half-widths 28, 21 and 14. Each is 32 high but starts only 18 above the last, so it
            // overlaps the one below by 14 and no trunk shows between them.
            float baseY = y - 10 * s - i * 18 * s;
            float w = (28 - i * 7) * s;
            using var tier = new SKPath();
            tier.MoveTo(x - w, baseY);
            tier.LineTo(x, baseY - 32 * s);
            tier.LineTo(x + w, baseY);
            // The control point 6 units down makes the lower edge sag by 3 at its middle, as a
            // curve reaches half way to its control point.
            tier.QuadTo(x, baseY + 6 * s, x - w, baseY);
            tier.Close();
            ArtKit.Shape(c, tier, i == 2 ? ArtColor.Lighten(needles, 0.08f) : needles, 2.2f * s, 0.25f, 0.3f);
        }
    }

    public static void PalmTree(SKCanvas c, float x, float y, float s)
    {
        ArtKit.GroundShadow(c, x + 10 * s, y + 2 * s, 26 * s, 8 * s, 0.3f);
        using var trunk = new SKPath();
        trunk.MoveTo(x - 5 * s, y); trunk.QuadTo(x - 2 * s, y - 30 * s, x + 8 * s, y - 58 * s);
        trunk.LineTo(x + 13 * s, y - 57 * s); trunk.QuadTo(x + 4 * s, y - 30 * s, x + 5 * s, y); trunk.Close();
        ArtKit.Shape(c, trunk, ArtColor.Hex("#a8784a"), 2.2f * s);
        // Lies between the trunk's two upper corners at 8 and 13, so the leaves hide the cut end.
        // Move it together with the trunk.
        var top = new SKPoint(x + 10 * s, y - 58 * s);
        // -90 points up. Five leaves fan across the top in steps of 40 degrees, and 30 and 150
        // droop to the sides, which leaves the trunk below uncovered.
        foreach (var a in new[] { -170f, -130f, -90f, -50f, -10f, 30f, 150f })
        {
            var tip = ArtKit.Polar(top, 30 * s, a);
            var mid = ArtKit.Polar(top, 18 * s, a - 14);
            using var leaf = new SKPath();
            // The way out bends 14 degrees to one side of the leaf's axis and the way back 14
            // degrees to the other, which gives the leaf its breadth.
            leaf.MoveTo(top); leaf.QuadTo(mid, tip); leaf.QuadTo(ArtKit.Polar(top, 14 * s, a + 14), top); leaf.Close();
            ArtKit.Shape(c, leaf, ArtColor.Hex("#4f9a34"), 1.8f * s);
        }
        // The two dots come after the leaves so they sit in front of the point where the leaves
        // meet.
        ArtKit.Dot(c, top.X - 3 * s, top.Y + 4 * s, 4 * s, ArtColor.Hex("#6a4a2a"));
        ArtKit.Dot(c, top.X + 3 * s, top.Y + 5 * s, 4 * s, ArtColor.Hex("#6a4a2a"));
    }

    public static void Bush(SKCanvas c, float x, float y, float s, SKColor leaves, SKColor? berries = null)
    {
        ArtKit.GroundShadow(c, x + 4 * s, y + 1 * s, 22 * s, 6 * s, 0.3f);
        using var p = new SKPath();
        p.AddCircle(x - 10 * s, y - 8 * s, 10 * s);
        p.AddCircle(x + 8 * s, y - 9 * s, 11 * s);
        p.AddCircle(x - 1 * s, y - 16 * s, 11 * s);
        // Fills the notches between the circles near the ground, so the merged outline has a broad
        // base instead of two round feet.
        p.AddRect(new SKRect(x - 18 * s, y - 8 * s, x + 17 * s, y));
        using var simple = p.Simplify() ?? p;
        ArtKit.Shape(c, simple, leaves, 2.2f * s, 0.3f, 0.3f, gloss: true);
        // Without a berry colour the bush stays plain; the three berry places are fixed, not
        // random.
        if (berries is { } b)
            foreach (var (dx, dy) in new[] { (-8f, -10f), (4f, -16f), (10f, -6f) }) ArtKit.Dot(c, x + dx * s, y + dy * s, 2.6f * s, b);
    }

    public static void Rock(SKCanvas c, float x, float y, float s, SKColor stone, int seed)
    {
        // The same seed gives the same rock, so a backdrop can be painted again without its stones
        // changing shape.
        var rnd = new ArtRandom(seed);
        ArtKit.GroundShadow(c, x + 4 * s, y + 1 * s, 20 * s, 6 * s, 0.35f);
        using var p = new SKPath();
        int n = 7;
        for (int i = 0; i <= n; i++)
        {
            // Runs from pi to two pi, left to right over the top, because a negative sine points
            // up on the canvas.
            float a = MathF.PI + i / (float)n * MathF.PI;
            // The number is drawn on the first pass too, although the start point ignores it.
            // Skipping that draw would shift the sequence and reshape existing rocks.
            float r = rnd.Range(0.75f, 1.1f);
            float px = x + MathF.Cos(a) * 18 * s * r, py = y + MathF.Sin(a) * 15 * s * r;
            if (i == 0) p.MoveTo(x - 18 * s, y); else p.LineTo(px, py);
        }
        // The start and this corner are fixed at 18 units either side, so the footprint stays the
        // same whatever the random radii do to the outline.
        p.LineTo(x + 18 * s, y);
        p.QuadTo(x, y + 4 * s, x - 18 * s, y);
        p.Close();
        ArtKit.Shape(c, p, stone, 2.2f * s, 0.35f, 0.3f, gloss: true);
        using var crack = ArtKit.StrokePaint(ArtColor.Darken(stone, 0.4f), 1.4f * s);
        c.DrawLine(x - 2 * s, y - 12 * s, x + 3 * s, y - 5 * s, crack);
    }

    public static void Cactus(SKCanvas c, float x, float y, float s)
    {
        var green = ArtColor.Hex("#5aa84a");
        ArtKit.GroundShadow(c, x + 5 * s, y + 1 * s, 16 * s, 5 * s, 0.3f);
        // Each arm is an upright piece followed by a bar to the trunk. The body is painted after
        // them and hides the inner ends of both bars.
        using (var arm = ArtKit.Capsule(new SKPoint(x - 14 * s, y - 22 * s), new SKPoint(x - 14 * s, y - 34 * s), 9 * s)) ArtKit.Shape(c, arm, green, 2f * s);
        using (var armJ = ArtKit.Capsule(new SKPoint(x - 14 * s, y - 22 * s), new SKPoint(x, y - 22 * s), 9 * s)) ArtKit.Shape(c, armJ, green, 2f * s);
        using (var arm2 = ArtKit.Capsule(new SKPoint(x + 13 * s, y - 30 * s), new SKPoint(x + 13 * s, y - 44 * s), 8 * s)) ArtKit.Shape(c, arm2, green, 2f * s);
        using (var arm2J = ArtKit.Capsule(new SKPoint(x + 13 * s, y - 30 * s), new SKPoint(x, y - 30 * s), 8 * s)) ArtKit.Shape(c, arm2J, green, 2f * s);
        using (var body = ArtKit.Capsule(new SKPoint(x, y - 5 * s), new SKPoint(x, y - 52 * s), 14 * s)) ArtKit.Shape(c, body, green, 2.4f * s, gloss: true);
        using var rib = ArtKit.StrokePaint(ArtColor.Darken(green, 0.3f), 1.2f * s);
        c.DrawLine(x - 3 * s, y - 8 * s, x - 3 * s, y - 52 * s, rib);
        c.DrawLine(x + 3 * s, y - 8 * s, x + 3 * s, y - 52 * s, rib);
        ArtKit.Dot(c, x, y - 60 * s, 3.5f * s, ArtColor.Hex("#f26a8a"));
    }

    public static void Flower(SKCanvas c, float x, float y, float s, SKColor petals)
    {
        ArtKit.Line(c, x, y, x, y - 8 * s, ArtColor.Hex("#3f7a2a"), 1.6f * s);
        for (int i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart make a full circle. They sit 3.2 from the centre with
            // radius 2.6, leaving a small hole that the yellow dot painted last covers.
            var pt = ArtKit.Polar(new SKPoint(x, y - 9 * s), 3.2f * s, i * 72);
            ArtKit.Dot(c, pt.X, pt.Y, 2.6f * s, petals);
        }
        ArtKit.Dot(c, x, y - 9 * s, 1.8f * s, ArtColor.Hex("#ffe45a"));
    }

    public static void DeadTree(SKCanvas c, float x, float y, float s)
    {
        ArtKit.GroundShadow(c, x + 6 * s, y + 1 * s, 18 * s, 6 * s, 0.3f);
        var wood = ArtColor.Hex("#8a6a4a");
        using (var trunk = ArtKit.Taper(new SKPoint(x, y), new SKPoint(x + 2 * s, y - 40 * s), 9 * s, 4 * s)) ArtKit.Shape(c, trunk, wood, 2f * s);
        // Both branches start on the trunk's centre line, so their thick ends merge into wood of
        // the same colour.
        using (var b1 = ArtKit.Taper(new SKPoint(x + 1 * s, y - 24 * s), new SKPoint(x - 16 * s, y - 38 * s), 4.5f * s, 2 * s)) ArtKit.Shape(c, b1, wood, 1.6f * s);
        using (var b2 = ArtKit.Taper(new SKPoint(x + 2 * s, y - 32 * s), new SKPoint(x + 16 * s, y - 46 * s), 4 * s, 2 * s)) ArtKit.Shape(c, b2, wood, 1.6f * s);
    }

    /// <summary>Bleached bones half buried in the sand.</summary>
    public static void Bones(SKCanvas c, float x, float y, float s)
    {
        var bone = ArtColor.Hex("#f4eedc");
        using (var b1 = ArtKit.Capsule(new SKPoint(x - 10 * s, y - 2 * s), new SKPoint(x + 8 * s, y + 1 * s), 3.5f * s)) ArtKit.Shape(c, b1, bone, 1.4f * s);
        // These are the two ends of the long bone above. Two dots at each, 2 units above and
        // below, form the knobs, so the pairs must follow the capsule if it moves.
        foreach (var (bx, by) in new[] { (-10f, -2f), (8f, 1f) })
        {
            ArtKit.Dot(c, x + bx * s, y + (by - 2) * s, 2.6f * s, bone);
            ArtKit.Dot(c, x + bx * s, y + (by + 2) * s, 2.6f * s, bone);
        }
        using (var skull = ArtKit.Ellipse(x + 14 * s, y - 4 * s, 6 * s, 5 * s)) ArtKit.Shape(c, skull, bone, 1.4f * s);
        ArtKit.Dot(c, x + 16 * s, y - 5 * s, 1.4f * s, ArtColor.Hex("#3a2a20"));
    }

    public static void Mushroom(SKCanvas c, float x, float y, float s)
    {
        using (var stem = ArtKit.RoundRect(x - 3 * s, y - 8 * s, 6 * s, 8 * s, 2 * s)) ArtKit.Shape(c, stem, ArtColor.Hex("#f4ead0"), 1.4f * s);
        using (var cap = new SKPath())
        {
            // The arc starts at the left and sweeps 180 degrees over the top; closing it draws the
            // flat underside at 9 units up. The stem ends at 8, so the cap, painted later, hides
            // its top.
            cap.AddArc(new SKRect(x - 9 * s, y - 16 * s, x + 9 * s, y - 2 * s), 180, 180);
            cap.Close();
            ArtKit.Shape(c, cap, ArtColor.Hex("#e0403a"), 1.6f * s, gloss: true);
        }
        ArtKit.Dot(c, x - 3 * s, y - 12 * s, 1.6f * s, SKColors.White);
        ArtKit.Dot(c, x + 4 * s, y - 11 * s, 1.3f * s, SKColors.White);
    }

    /// <summary>
    /// Takes its full base width and height, with x at the middle of the base. Outline widths are
    /// fixed, so a small mountain has a relatively heavier line.
    /// </summary>
    public static void Mountain(SKCanvas c, float x, float y, float w, float h, SKColor rock, bool snow)
    {
        using var p = new SKPath();
        p.MoveTo(x - w / 2, y);
        p.LineTo(x - w * 0.12f, y - h * 0.92f);
        p.LineTo(x, y - h);
        p.LineTo(x + w * 0.18f, y - h * 0.8f);
        p.LineTo(x + w / 2, y);
        p.Close();
        ArtKit.Shape(c, p, rock, 2.6f, 0.25f, 0.25f);
        // Shares the peak, the right shoulder and the right foot with the outline, and darkens
        // that side so the light seems to come from the left.
        using var shade = ArtKit.Poly(x, y - h, x + w * 0.18f, y - h * 0.8f, x + w / 2, y, x + w * 0.05f, y);
        ArtKit.Flat(c, shade, ArtColor.WithAlpha(ArtColor.Darken(rock, 0.45f), 0.45f));
        if (snow)
        {
            // The first three points repeat the ridge from the outline and must change with it.
            // The last lies on the left slope, and the ones between zigzag across the face as the
            // snow's lower edge.
            using var cap = ArtKit.Poly(x - w * 0.12f, y - h * 0.92f, x, y - h, x + w * 0.18f, y - h * 0.8f, x + w * 0.1f, y - h * 0.68f,
                x + w * 0.02f, y - h * 0.76f, x - w * 0.06f, y - h * 0.66f, x - w * 0.2f, y - h * 0.72f);
            ArtKit.Shape(c, cap, ArtColor.Hex("#f4f8ff"), 2f, 0.2f, 0.15f);
        }
        // Shade and snow cover the inner half of the first outline, so the contour is stroked once
        // more on top.
        using var o = ArtKit.StrokePaint(ArtColor.Outline(rock), 2.6f);
        c.DrawPath(p, o);
    }

    public static void Castle(SKCanvas c, float x, float y, float s, SKColor roof)
    {
        ArtKit.GroundShadow(c, x + 6 * s, y + 2 * s, 46 * s, 10 * s, 0.35f);
        c.Save();
        c.Translate(x, y);
        // From here on the numbers are in unscaled units with the ground at y = 0, which lets the
        // building helpers be called without s. The shadow above was painted before this and so
        // multiplies by s itself.
        c.Scale(s);
        // Places the two side towers at -30 and 30. They come before the keep, which therefore
        // stands in front of them.
        for (int i = -1; i <= 1; i += 2)
        {
            using var t = BuildingKit.Trapezoid(0, 26, -62, 22);
            // The shift is saved and restored per tower; without that the second would start from
            // the first one's position.
            c.Save(); c.Translate(i * 30, 0);
            BuildingKit.Masonry(c, t, ArtColor.Hex("#d8cdb8"), 12, 9, 5 + i);
            BuildingKit.ConeRoof(c, 0, -60, 32, 28, roof);
            c.Restore();
        }
        using (var keep = ArtKit.Rect(-22, -48, 44, 48)) BuildingKit.Masonry(c, keep, ArtColor.Hex("#e4dac6"), 14, 9, 3);
        BuildingKit.Battlements(c, 0, -48, 46, 9, ArtColor.Hex("#e4dac6"), 4);
        BuildingKit.ArchOpening(c, 0, 0, 16, 24, ArtColor.Hex("#3a2414"));
        BuildingKit.Pennant(c, 0, -58, 22, roof, 2);
        c.Restore();
    }

    public static void House(SKCanvas c, float x, float y, float s, SKColor roof)
    {
        ArtKit.GroundShadow(c, x + 4 * s, y + 1 * s, 24 * s, 6 * s, 0.3f);
        c.Save();
        c.Translate(x, y);
        // As in Castle, this scales line widths along with the shapes, so the outlines below need
        // no factor.
        c.Scale(s);
        using (var body = ArtKit.Rect(-18, -22, 36, 22)) ArtKit.Shape(c, body, ArtColor.Hex("#f0e2c4"), 2.2f);
        // Painted after the wall and set at 20 units up, 2 below the wall's top edge, so no gap
        // opens under the roof.
        BuildingKit.GableRoof(c, 0, -20, 46, 22, roof);
        using (var door = ArtKit.RoundRect(-4, -12, 8, 12, 2)) ArtKit.Shape(c, door, ArtColor.Hex("#7a4a2a"), 1.6f);
        using (var win = ArtKit.Rect(8, -15, 6, 6)) ArtKit.Shape(c, win, ArtColor.Hex("#ffd970"), 1.4f);
        c.Restore();
    }
}
