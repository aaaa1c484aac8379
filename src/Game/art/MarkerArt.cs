/*
 * Draw bakes the markers, the freeze overlay and the hit-point bar pieces through
 * SpriteBaker.World, each with a pixel size and a pivot given as fractions of width and height.
 * The painting callbacks treat the pivot as the origin, with y growing downwards, so things that
 * stand on the ground are drawn upwards from y = 0 into negative values. A piece's shape, canvas
 * size and pivot therefore have to be changed together. Most painters are inline, and the ice
 * overlay has its own method, IceBlock.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Map markers: range circle, rally flag, refusal mark, upgrade arrow, mage bonus, boss badge, hero target, headstone, ice, hit-point bars.</summary>
public static class MarkerArt
{
    /// <summary>The range circle's radius is one world unit at scale 1: scale it by the range.</summary>
    public const float RangeCircleRadiusUnits = 1f;

    public static void Draw(ISpriteSink sink)
    {
        // The same picture is baked under two names, so either key finds it.
        foreach (var name in new[] { "marker/range_circle", "fx/range/0" })
            SpriteBaker.World(sink, name, 212, 212, 0.5f, 0.5f, c =>
            {
                using var fill = new SKPaint { IsAntialias = true };
                // White rises from 4 percent opacity at the centre to 16 percent at the rim. The
                // radius of 100 pixels is what RangeCircleRadiusUnits describes, so the two must
                // stay in step.
                fill.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 100, new[] { ArtColor.WithAlpha(SKColors.White, 0.04f), ArtColor.WithAlpha(SKColors.White, 0.16f) }, null, SKShaderTileMode.Clamp);
                c.DrawCircle(0, 0, 100, fill);
                using var ring = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.85f), 3.5f);
                // Half of the 3.5-wide stroke lies outside the radius, reaching 101.75, which fits
                // the 106 pixels between centre and canvas edge.
                c.DrawCircle(0, 0, 100, ring);
                using var dash = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.4f), 2f);
                dash.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 8f }, 0);
                c.DrawCircle(0, 0, 93, dash);
            });
        // The pivot is the foot of the pole. A height fraction of 0.08 leaves about 7 pixels below
        // it for the shadow, and 0.3 across leaves 49 to the right for cloth that reaches x = 42.
        SpriteBaker.World(sink, "marker/rally_flag", 70, 90, 0.3f, 0.08f, c =>
        {
            ArtKit.GroundShadow(c, 4, 0, 16, 5, 0.35f);
            ArtKit.Line(c, 0, 0, 0, -70, ArtColor.Hex("#4a2a12"), 5);
            ArtKit.Line(c, 0, 0, 0, -70, ArtColor.Hex("#a0683a"), 2.4f);
            using var cloth = new SKPath();
            cloth.MoveTo(2, -68); cloth.CubicTo(16, -74, 26, -60, 40, -66); cloth.LineTo(36, -52); cloth.LineTo(42, -40); cloth.CubicTo(28, -36, 16, -48, 2, -42); cloth.Close();
            ArtKit.Shape(c, cloth, ArtColor.Hex("#3a7ae0"), 2.4f, gloss: true);
            using var emblem = ArtKit.Star(20, -54, 6, 2.6f); ArtKit.Flat(c, emblem, ArtColor.Hex("#f2c23a"));
            ArtKit.Dot(c, 0, -72, 4, ArtColor.Hex("#f2c23a"));
        });
        SpriteBaker.World(sink, "marker/not_allowed", 80, 80, 0.5f, 0.5f, c =>
        {
            // Both shapes are stroked twice, dark 12 wide and then red 7 wide, which leaves a dark
            // border of 2.5 on either side.
            using var o = ArtKit.StrokePaint(ArtColor.Hex("#5a0a0a"), 12);
            using var f = ArtKit.StrokePaint(ArtColor.Hex("#ff3a2a"), 7);
            c.DrawCircle(0, 0, 28, o); c.DrawCircle(0, 0, 28, f);
            c.DrawLine(-19, 19, 19, -19, o); c.DrawLine(-19, 19, 19, -19, f);
        });
        SpriteBaker.World(sink, "marker/upgrade_arrow", 50, 60, 0.5f, 0.5f, c => IconPainter.Arrow(c, 0, 0, 0.8f, ArtColor.Hex("#6ad43a")));
        SpriteBaker.World(sink, "marker/mage_bonus", 50, 50, 0.5f, 0.5f, c =>
        {
            IconPainter.Badge(c, 0, 0, 20, ArtColor.Hex("#8a4ae0"));
            using var st = ArtKit.Star(0, 0, 10, 4.5f); ArtKit.Flat(c, st, ArtColor.Hex("#fff4a0"), 1.5f, ArtColor.Hex("#5a2a90"));
        });
        // The pivot sits a quarter of the way up, leaving 21 pixels below the origin and 63 above
        // for the crown. Badge, skull and crown are painted in that order so that the later ones
        // lie on top.
        SpriteBaker.World(sink, "marker/boss", 72, 84, 0.5f, 0.25f, c =>
        {
            IconPainter.Badge(c, 0, -12, 24, ArtColor.Hex("#b0202a"), ArtColor.Hex("#2a1a1a"));
            IconPainter.Skull(c, 0, -10, 0.66f);
            IconPainter.Crown(c, 0, -40, 0.5f);
        });
        SpriteBaker.World(sink, "marker/hero_target", 90, 50, 0.5f, 0.5f, c =>
        {
            using var ring = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#ffd84a"), 0.95f), 4);
            c.DrawOval(new SKRect(-36, -15, 36, 15), ring);
            using var ring2 = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#ffd84a"), 0.5f), 2.5f);
            c.DrawOval(new SKRect(-24, -9, 24, 9), ring2);
            for (int i = 0; i < 4; i++)
            {
                // Four arrowheads sit on the diagonals, pointing outwards. The direction has
                // length 1 and is stretched by different amounts in x and y to match the flattened
                // rings: for (0.71, 0.71) the tip is near (31, 14) and the base corners near (28,
                // 8) and (20, 12).
                var a = ArtKit.Polar(new SKPoint(0, 0), 1, i * 90 + 45);
                using var tri = ArtKit.Poly(a.X * 44, a.Y * 20, a.X * 34 + a.Y * 6, a.Y * 14 - a.X * 3, a.X * 34 - a.Y * 6, a.Y * 14 + a.X * 3);
                ArtKit.Flat(c, tri, ArtColor.Hex("#ffd84a"));
            }
        });
        SpriteBaker.World(sink, "marker/headstone", 60, 70, 0.5f, 0.1f, c =>
        {
            ArtKit.GroundShadow(c, 3, 0, 22, 6, 0.35f);
            using var dirt = ArtKit.Ellipse(0, -2, 20, 6); ArtKit.Shape(c, dirt, ArtColor.Hex("#7a5a3a"), 2);
            using var stone = new SKPath();
            // The arc sweeps 180 degrees from the left side over the top to the right, forming the
            // rounded head. Passing false makes it continue the current outline instead of
            // starting a new one.
            stone.MoveTo(-15, -2); stone.LineTo(-15, -34); stone.ArcTo(new SKRect(-15, -50, 15, -20), 180, 180, false); stone.LineTo(15, -2); stone.Close();
            ArtKit.Shape(c, stone, ArtColor.Hex("#a8a8b0"), 2.6f, gloss: true);
            using var cross = ArtKit.StrokePaint(ArtColor.Hex("#6a6a74"), 3);
            c.DrawLine(0, -40, 0, -16, cross); c.DrawLine(-7, -32, 7, -32, cross);
        });
        SpriteBaker.World(sink, "overlay/freeze", 120, 130, 0.5f, 0.1f, c => IceBlock(c));
        SpriteBaker.World(sink, "hpbar/frame", 64, 12, 0.5f, 0.5f, c =>
        {
            using var f = ArtKit.RoundRect(-31, -5, 62, 10, 4);
            ArtKit.Flat(c, f, ArtColor.Hex("#1a1014"), 1.6f, ArtColor.Hex("#000000"));
        });
        // The first two names give the same green fill under separate keys.
        foreach (var (name, color) in new[] { ("hpbar/fill_green", ArtColor.Hex("#5ad43a")), ("ui/hp_bar_fill", ArtColor.Hex("#5ad43a")), ("hpbar/fill_red", ArtColor.Hex("#e8343a")), ("hpbar/fill_yellow", ArtColor.Hex("#f2c23a")), ("hpbar/fill_amber", ArtColor.Hex("#ffb000")) })
        {
            var col = color;
            // pivot at the left end: scale x by the hit points left
            SpriteBaker.World(sink, name, 58, 6, 0f, 0.5f, c =>
            {
                // The shape starts at x = 0, the pivot, so scaling x moves only the right end: at
                // 0.5 the bar is 29 pixels long. The frame pivots at its centre instead, so a fill
                // sits evenly inside it, 2 pixels from each edge, when placed 29 pixels to the
                // left of that centre.
                using var f = ArtKit.Rect(0, -3, 58, 6);
                ArtKit.Shape(c, f, col, 0, 0.45f, 0.25f);
                using var hl = ArtKit.Rect(0, -3, 58, 2);
                ArtKit.Flat(c, hl, ArtColor.WithAlpha(SKColors.White, 0.35f));
            });
        }
    }

    /// <summary>
    /// Paints a block standing on y = 0 and rising to -90. Its fill is partly transparent, so
    /// whatever lies beneath the overlay still shows through.
    /// </summary>
    private static void IceBlock(SKCanvas c)
    {
        var ice = ArtColor.Hex("#9fe6ff");
        using var block = ArtKit.Poly(-34, 0, -40, -40, -26, -78, 6, -90, 34, -72, 40, -30, 30, 0);
        ArtKit.ShadedFill(c, block, SKShader.CreateLinearGradient(new SKPoint(-30, -90), new SKPoint(30, 0),
            new[] { ArtColor.WithAlpha(SKColors.White, 0.75f), ArtColor.WithAlpha(ice, 0.55f), ArtColor.WithAlpha(ArtColor.Hex("#4ab0e8"), 0.6f) }, null, SKShaderTileMode.Clamp));
        using var facet = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.8f), 2);
        // Three creases meet at (-6, -40) and run to two upper corners and the base, which makes
        // the flat fill look faceted.
        c.DrawLine(-26, -78, -6, -40, facet); c.DrawLine(-6, -40, 34, -72, facet); c.DrawLine(-6, -40, -8, 0, facet);
        using var o = ArtKit.StrokePaint(ArtColor.Hex("#2a7ab0"), 2.6f);
        // The outline follows the fill and creases so that it covers the crease ends at the
        // block's edge.
        c.DrawPath(block, o);
        using var shine = ArtKit.Poly(-30, -44, -22, -72, -16, -70, -24, -42);
        ArtKit.Flat(c, shine, ArtColor.WithAlpha(SKColors.White, 0.7f));
        // Small spikes around the foot, each 12 wide and 14 high with its base centred on the
        // given point. The leftmost reaches x = -48, inside the 60 pixels available on that side.
        foreach (var (x, y) in new[] { (-42f, -6f), (40f, -4f), (-4f, 2f) })
        {
            using var shard = ArtKit.Poly(x - 6, y, x, y - 14, x + 6, y);
            ArtKit.Shape(c, shard, ice, 1.6f);
        }
    }
}
