/*
 * Draws the parts a building is put together from straight onto the caller's canvas, with y
 * growing downward. Planks, Masonry, ConeRoof and GableRoof share one sequence: fill the shape,
 * clip to it, draw the surface detail, restore, then stroke the outline on top. Battlements builds
 * its ledge and merlons by calling Masonry, and the other methods hand their paths and colours to
 * ArtKit. The class keeps nothing between calls but its fixed palette, so parts overlap in the
 * order in which the caller draws them.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Materials and parts of buildings: planks, masonry, roofs, battlements, banners, rivets.</summary>
public static class BuildingKit
{
    public static readonly SKColor Wood = ArtColor.Hex("#a0683a");
    public static readonly SKColor DarkWood = ArtColor.Hex("#6e4424");
    public static readonly SKColor Stone = ArtColor.Hex("#a9a39a");
    public static readonly SKColor WarmStone = ArtColor.Hex("#c2ac8a");
    public static readonly SKColor Slate = ArtColor.Hex("#5a6378");
    public static readonly SKColor Gold = ArtColor.Hex("#f2c23a");
    public static readonly SKColor Iron = ArtColor.Hex("#4a4f5c");
    public static readonly SKColor RoofRed = ArtColor.Hex("#c2452f");
    public static readonly SKColor RoofBlue = ArtColor.Hex("#3c6fc2");
    public static readonly SKColor Purple = ArtColor.Hex("#7b4fc8");
    public static readonly SKColor Thatch = ArtColor.Hex("#d9b15a");

    /// <summary>A wooden panel with vertical planks and nail dots.</summary>
    public static void Planks(SKCanvas c, SKPath shape, SKColor wood, float plankWidth = 14f, bool horizontal = false)
    {
        ArtKit.Shape(c, shape, wood, 0f, 0.18f, 0.25f);
        var b = shape.Bounds;
        c.Save();
        // Seams run across the whole bounds and the clip trims them to the shape, so the panel can
        // have any outline. Restore has to come before the final outline, or the clip would cut
        // away the outer half of that stroke.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var line = ArtKit.StrokePaint(ArtColor.Darken(wood, 0.45f), 1.6f);
        using var hl = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Lighten(wood, 0.4f), 0.5f), 1f);
        // Seams start one plank in from the edge and advance by plankWidth, which must be above
        // zero for the loop to end. A panel 50 wide with planks of 14 gets seams at 14, 28 and 42,
        // leaving a last plank of 8.
        if (!horizontal)
            for (float x = b.Left + plankWidth; x < b.Right; x += plankWidth)
            {
                c.DrawLine(x, b.Top, x, b.Bottom, line);
                c.DrawLine(x + 1.6f, b.Top, x + 1.6f, b.Bottom, hl);
            }
        else
            for (float y = b.Top + plankWidth; y < b.Bottom; y += plankWidth)
            {
                c.DrawLine(b.Left, y, b.Right, y, line);
                c.DrawLine(b.Left, y + 1.6f, b.Right, y + 1.6f, hl);
            }
        c.Restore();
        using var o = ArtKit.StrokePaint(ArtColor.Outline(wood), 3f);
        c.DrawPath(shape, o);
    }

    /// <summary>Masonry: staggered blocks with light top edges and dark joints.</summary>
    public static void Masonry(SKCanvas c, SKPath shape, SKColor stone, float blockW = 22f, float blockH = 13f, int seed = 1)
    {
        ArtKit.Shape(c, shape, stone, 0f, 0.2f, 0.28f);
        var b = shape.Bounds;
        // Block tints come from this seeded generator, one draw per block in row order, so a
        // change of block size also changes which tint lands where.
        var rnd = new ArtRandom(seed);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var joint = ArtKit.StrokePaint(ArtColor.Darken(stone, 0.5f), 1.5f);
        using var light = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Lighten(stone, 0.55f), 0.7f), 1.2f);
        int row = 0;
        for (float y = b.Top; y < b.Bottom; y += blockH, row++)
        {
            // Odd rows start half a block further left, which breaks up the vertical joints. With
            // blocks of 22 they begin 11 outside the bounds, and the clip hides the overhang.
            float off = row % 2 == 0 ? 0 : blockW / 2;
            for (float x = b.Left - off; x < b.Right; x += blockW)
            {
                // The sign picks the veil and the size its opacity: 0.05 lays white at 5% over the
                // block, -0.05 lays black at 5%.
                var tint = rnd.Range(-0.08f, 0.08f);
                using (var f = ArtKit.FillPaint(tint > 0 ? ArtColor.WithAlpha(SKColors.White, tint) : ArtColor.WithAlpha(SKColors.Black, -tint)))
                    c.DrawRect(x + 1, y + 1, blockW - 2, blockH - 2, f);
                c.DrawLine(x + 2, y + 1.5f, x + blockW - 3, y + 1.5f, light);
                c.DrawLine(x, y, x, y + blockH, joint);
            }
            c.DrawLine(b.Left, y, b.Right, y, joint);
        }
        // shading toward the right gives the round-tower feel
        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
            new[] { ArtColor.WithAlpha(SKColors.White, 0.18f), SKColors.Transparent, ArtColor.WithAlpha(SKColors.Black, 0.28f) },
            new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        // A plain rectangle is enough here because the clip is still active and gives the shading
        // the shape's outline.
        c.DrawRect(b, shade);
        c.Restore();
        using var o = ArtKit.StrokePaint(ArtColor.Outline(stone), 3f);
        c.DrawPath(shape, o);
    }

    /// <summary>A trapezoid from a wide bottom to a narrower top, centred on x = 0.</summary>
    public static SKPath Trapezoid(float bottomY, float bottomW, float topY, float topW)
        => ArtKit.Poly(-bottomW / 2, bottomY, bottomW / 2, bottomY, topW / 2, topY, -topW / 2, topY);

    /// <summary>Crenellations along a top edge at y, merlons rising to y - h.</summary>
    public static void Battlements(SKCanvas c, float cx, float y, float width, float h, SKColor stone, int merlons = 4)
    {
        // Merlons and the gaps between them are equally wide, and a row begins and ends with a
        // merlon. Four merlons make seven parts, so a width of 70 gives steps of 10 and merlons at
        // 0, 20, 40 and 60.
        float step = width / (merlons * 2 - 1);
        var ledge = ArtKit.RoundRect(cx - width / 2 - 4, y - 4, width + 8, 10, 3);
        Masonry(c, ledge, ArtColor.Lighten(stone, 0.05f), 18, 10);
        for (int i = 0; i < merlons; i++)
        {
            float x = cx - width / 2 + i * step * 2;
            using var m = ArtKit.RoundRect(x, y - h, step, h, 2);
            // The seed changes with the index so that neighbouring merlons don't repeat the same
            // block tints.
            Masonry(c, m, stone, 12, 8, i + 3);
        }
        ledge.Dispose();
    }

    /// <summary>A pointed roof (cone seen from the side) with shingle rows.</summary>
    public static void ConeRoof(SKCanvas c, float cx, float baseY, float width, float height, SKColor color, bool curve = true)
    {
        var p = new SKPath();
        p.MoveTo(cx - width / 2, baseY);
        if (curve)
        {
            // The control points lie inside the straight slope, which makes the sides sweep
            // inward: at 35% of the height a straight side would be 0.325 of the width from the
            // centre, the control point only 0.18.
            p.QuadTo(cx - width * 0.18f, baseY - height * 0.35f, cx, baseY - height);
            p.QuadTo(cx + width * 0.18f, baseY - height * 0.35f, cx + width / 2, baseY);
        }
        else
        {
            p.LineTo(cx, baseY - height);
            p.LineTo(cx + width / 2, baseY);
        }
        // The eave is pulled down by a control point 8 below the base, so its middle hangs 4 lower
        // than the corners and the base looks round.
        p.QuadTo(cx, baseY + 8, cx - width / 2, baseY);
        p.Close();
        ArtKit.Shape(c, p, color, 0f, 0.3f, 0.2f);
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using var row = ArtKit.StrokePaint(ArtColor.Darken(color, 0.35f), 1.6f);
        // Four rows divide the height into fifths: with a height of 100 they lie about 80, 60, 40
        // and 20 above the base. Each arc is twice as wide as the roof and relies on the clip to
        // end at the slopes.
        for (float t = 0.2f; t < 1f; t += 0.2f)
        {
            float y = baseY - height * (1 - t);
            using var arc = new SKPath();
            arc.MoveTo(cx - width, y);
            arc.QuadTo(cx, y + 7, cx + width, y);
            c.DrawPath(arc, row);
        }
        using var shade = new SKPaint { IsAntialias = true };
        var b = p.Bounds;
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
            new[] { ArtColor.WithAlpha(SKColors.White, 0.25f), SKColors.Transparent, ArtColor.WithAlpha(SKColors.Black, 0.3f) },
            new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(b, shade);
        c.Restore();
        using var o = ArtKit.StrokePaint(ArtColor.Outline(color), 3f);
        c.DrawPath(p, o);
        p.Dispose();
    }

    /// <summary>A gable roof (triangle, straight slopes) with tile rows.</summary>
    public static void GableRoof(SKCanvas c, float cx, float baseY, float width, float height, SKColor color)
    {
        using var p = ArtKit.Poly(cx - width / 2, baseY, cx, baseY - height, cx + width / 2, baseY);
        ArtKit.Shape(c, p, color, 0f, 0.3f, 0.2f);
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using var row = ArtKit.StrokePaint(ArtColor.Darken(color, 0.35f), 1.6f);
        // The first row lies 8 above the eave and the next ones 9 apart, so a roof 30 high gets
        // rows at 8, 17 and 26.
        for (float y = baseY - 8; y > baseY - height; y -= 9) c.DrawLine(cx - width, y, cx + width, y, row);
        c.Restore();
        using var o = ArtKit.StrokePaint(ArtColor.Outline(color), 3f);
        c.DrawPath(p, o);
    }

    /// <summary>A pole with a waving pennant pointing left.</summary>
    public static void Pennant(SKCanvas c, float x, float baseY, float poleH, SKColor cloth, float wave = 0f)
    {
        ArtKit.Line(c, x, baseY, x, baseY - poleH, ArtColor.Hex("#3a2a1c"), 3.5f);
        ArtKit.Line(c, x, baseY, x, baseY - poleH, ArtColor.Hex("#8a6a4a"), 1.6f);
        ArtKit.Dot(c, x, baseY - poleH - 2, 3.2f, Gold);
        float top = baseY - poleH + 2;
        using var p = new SKPath();
        p.MoveTo(x, top);
        // The wave value moves neighbouring control points in opposite directions, which ripples
        // the cloth, and it shifts the tip. Both ends at the pole ignore it, so the cloth stays
        // attached at any value.
        p.CubicTo(x - 10, top - 4 + wave, x - 18, top + 6 - wave, x - 30, top + 4 + wave);
        p.LineTo(x - 22, top + 10);
        p.CubicTo(x - 16, top + 16 + wave, x - 8, top + 12, x, top + 18);
        p.Close();
        ArtKit.Shape(c, p, cloth, 2f);
    }

    /// <summary>A hanging banner with a pointed tail and an emblem dot.</summary>
    public static void Banner(SKCanvas c, float cx, float topY, float w, float h, SKColor cloth, SKColor emblem)
    {
        // The middle of the lower edge sits at 0.78 of the height while both corners hang to the
        // full height, so the tail is notched upward.
        using var p = ArtKit.Poly(cx - w / 2, topY, cx + w / 2, topY, cx + w / 2, topY + h, cx, topY + h * 0.78f, cx - w / 2, topY + h);
        ArtKit.Shape(c, p, cloth, 2.2f);
        using var trim = ArtKit.StrokePaint(Gold, 2f);
        c.DrawLine(cx - w / 2 + 2, topY + 3, cx + w / 2 - 2, topY + 3, trim);
        using var star = ArtKit.Star(cx, topY + h * 0.38f, w * 0.26f, w * 0.11f);
        ArtKit.Flat(c, star, emblem);
        // The rod is drawn last to cover the cloth's top edge, and it sticks out 3 on either side.
        ArtKit.Line(c, cx - w / 2 - 3, topY, cx + w / 2 + 3, topY, DarkWood, 3.5f);
    }

    /// <summary>
    /// Spaces rivets evenly from x0 to x1 with one on each end; a count of zero draws none. Each is
    /// a dark dot with a smaller light one shifted up and left, which reads as a raised head.
    /// </summary>
    public static void Rivets(SKCanvas c, float x0, float x1, float y, int count, SKColor color)
    {
        for (int i = 0; i < count; i++)
        {
            // A single rivet goes in the middle, as the general formula would divide by zero. Four
            // rivets from 0 to 30 land at 0, 10, 20 and 30.
            float x = count == 1 ? (x0 + x1) / 2 : x0 + (x1 - x0) * i / (count - 1);
            ArtKit.Dot(c, x, y, 2.4f, ArtColor.Darken(color, 0.4f));
            ArtKit.Dot(c, x - 0.6f, y - 0.6f, 1.3f, ArtColor.Lighten(color, 0.5f));
        }
    }

    /// <summary>An arched window or door, optionally glowing from inside.</summary>
    public static void ArchOpening(SKCanvas c, float cx, float bottomY, float w, float h, SKColor inside, bool glow = false)
    {
        var p = new SKPath();
        p.MoveTo(cx - w / 2, bottomY);
        p.LineTo(cx - w / 2, bottomY - h + w / 2);
        // The arc is the upper half of a circle as wide as the opening, so h should be at least w
        // / 2. With w 20 and h 40 the sides rise 30 and the arch adds the last 10.
        p.ArcTo(new SKRect(cx - w / 2, bottomY - h, cx + w / 2, bottomY - h + w), 180, 180, false);
        p.LineTo(cx + w / 2, bottomY);
        p.Close();
        // The glow goes under the opening, so that the fill covers its centre and only the halo
        // around the arch remains.
        if (glow) ArtKit.Glow(c, cx, bottomY - h / 2, Math.Max(w, h) * 0.9f, inside, 0.55f);
        ArtKit.ShadedFill(c, p, SKShader.CreateLinearGradient(new SKPoint(0, bottomY - h), new SKPoint(0, bottomY),
            glow ? new[] { ArtColor.Lighten(inside, 0.6f), inside } : new[] { ArtColor.Darken(inside, 0.4f), inside },
            null, SKShaderTileMode.Clamp));
        using var o = ArtKit.StrokePaint(ArtColor.Hex("#2a2030"), 2.4f);
        c.DrawPath(p, o);
        p.Dispose();
    }

    /// <summary>The patch of ground a building stands on.</summary>
    public static void Footing(SKCanvas c, float rx, float ry, SKColor ground)
    {
        // The patch is centred on the canvas origin, so the caller moves the canvas to the
        // building's place first. The shadow is wider than the ground and is drawn before it.
        ArtKit.GroundShadow(c, 4, 4, rx * 1.12f, ry * 1.2f, 0.4f);
        using var p = ArtKit.Ellipse(0, 0, rx, ry);
        ArtKit.Shape(c, p, ground, 2.5f, 0.15f, 0.25f);
    }
}
