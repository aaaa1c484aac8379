/*
 * Draws the road gates, the war banner and the wave markers, and names them for the sink. Draw
 * pairs each name with a canvas size and a painter: the World pictures also give a pivot, while
 * the UiCentered ones are painted around the middle. The gates and the banner stand on y = 0 and
 * rise into negative y. Entrance, Exit and CallButton paint from back to front, so the order of
 * their steps decides what covers what.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>The road gates the enemies pour out of, the call-wave button with its countdown ring, path arrows and the early-call coin.</summary>
public static class GateArt
{
    /// <summary>The skull gate's picture in pixels and the height of its feet in it.</summary>
    public const int EntranceWidth = 200, EntranceHeight = 200;
    /// <summary>
    /// A fraction of the height: 0.12 of 200 is 24 pixels, leaving 176 above the feet for a drawing
    /// whose flames reach 152.
    /// </summary>
    public const float EntrancePivotY = 0.12f;

    public static void Draw(ISpriteSink sink)
    {
        SpriteBaker.World(sink, "gate/entrance", EntranceWidth, EntranceHeight, 0.5f, EntrancePivotY, Entrance);
        SpriteBaker.World(sink, "gate/exit", 220, 210, 0.5f, 0.12f, Exit);
        SpriteBaker.World(sink, "gate/banner", 70, 110, 0.5f, 0.05f, c =>
        {
            ArtKit.GroundShadow(c, 4, 0, 14, 4, 0.35f);
            ArtKit.Line(c, 0, 0, 0, -100, ArtColor.Hex("#2a1a12"), 6);
            // The same line at half the width over the dark one leaves a 1.5 pixel outline on both
            // sides of the pole.
            ArtKit.Line(c, 0, 0, 0, -100, ArtColor.Hex("#6a4a32"), 3);
            using var cloth = ArtKit.Poly(-22, -96, 22, -96, 22, -44, 0, -54, -22, -44);
            ArtKit.Shape(c, cloth, ArtColor.Hex("#3a1a2a"), 2.4f);
            ArtKit.Line(c, -26, -96, 26, -96, ArtColor.Hex("#2a1a12"), 4);
            IconPainter.Skull(c, 0, -74, 0.55f, ArtColor.Hex("#e8e0d0"));
        });
        foreach (var pressed in new[] { false, true })
        {
            // Captured by the painter, so each of the two pictures keeps its own state whenever
            // the painter runs.
            bool p = pressed;
            SpriteBaker.UiCentered(sink, p ? "wave/call_button/pressed" : "wave/call_button", 120, 120, c => CallButton(c, p));
        }
        SpriteBaker.UiCentered(sink, "wave/call_glow", 160, 160, c => ArtKit.Glow(c, 0, 0, 78, ArtColor.Hex("#ff5a3a"), 0.75f));
        // a full ring: show it with a radial fill amount for the countdown
        SpriteBaker.UiCentered(sink, "wave/countdown_ring", 132, 132, c =>
        {
            // The dark ring is 12 wide under a yellow one of 7, which leaves a 2.5 edge inside and
            // out. Its outer radius is 58 + 6 = 64, just within the 66 available.
            using var o = ArtKit.StrokePaint(ArtColor.Hex("#3a0a0a"), 12);
            c.DrawCircle(0, 0, 58, o);
            using var f = ArtKit.StrokePaint(ArtColor.Hex("#ffd84a"), 7);
            c.DrawCircle(0, 0, 58, f);
        });
        SpriteBaker.World(sink, "wave/path_arrow", 60, 50, 0.5f, 0.5f, c =>
        {
            // points right; turn it along the road
            using var p = ArtKit.Poly(-24, -16, 4, -16, 4, -22, 26, 0, 4, 22, 4, 16, -24, 16, -14, 0);
            ArtKit.DropShadow(c, p, 0, 3, 2, 0.3f);
            ArtKit.Shape(c, p, ArtColor.Hex("#ff5a3a"), 2.6f, 0.4f, 0.2f, gloss: true);
        });
        SpriteBaker.World(sink, "wave/early_coin", 70, 70, 0.5f, 0.5f, c =>
        {
            IconPainter.Coin(c, 0, 4, 0.85f);
            using var plusO = ArtKit.StrokePaint(ArtColor.Hex("#1e5a1a"), 8);
            using var plusF = ArtKit.StrokePaint(ArtColor.Hex("#8af05a"), 4);
            // Both dark strokes go down before either light one; finishing one bar at a time would
            // draw a dark line across the other.
            c.DrawLine(18, -26, 18, -10, plusO); c.DrawLine(10, -18, 26, -18, plusO);
            c.DrawLine(18, -26, 18, -10, plusF); c.DrawLine(10, -18, 26, -18, plusF);
        });
    }

    /// <summary>
    /// Expects a canvas whose origin is the ground point midway between the pillars.
    /// </summary>
    internal static void Entrance(SKCanvas c)
    {
        ArtKit.GroundShadow(c, 6, 2, 90, 16, 0.4f);
        var stone = ArtColor.Hex("#7a7484");
        for (int i = -1; i <= 1; i += 2)
        {
            using var pillar = BuildingKit.Trapezoid(0, 40, -120, 32);
            // Pillar, cap and flame are drawn around x = 0 and moved out to 62 on either side, and
            // the restore at the end of the pass undoes the move for the next pillar.
            c.Save(); c.Translate(i * 62, 0);
            BuildingKit.Masonry(c, pillar, stone, 16, 12, 60 + i);
            using var cap = ArtKit.RoundRect(-22, -128, 44, 12, 3);
            ArtKit.Shape(c, cap, ArtColor.Darken(stone, 0.1f), 2.4f);
            ArtKit.Glow(c, 0, -140, 16, ArtColor.Hex("#ff7a2a"), 0.8f);
            using var flame = ArtKit.Poly(-6, -130, 0, -152, 6, -130);
            ArtKit.Shape(c, flame, ArtColor.Hex("#ffb21a"), 1.6f);
            c.Restore();
        }
        using var arch = new SKPath();
        // Two curves with a lower inner one form the band, about 18 thick at the ends and 21 in
        // the middle. It follows the pillars so that it lies across their upper parts.
        arch.MoveTo(-80, -108); arch.QuadTo(0, -170, 80, -108); arch.LineTo(80, -90); arch.QuadTo(0, -146, -80, -90); arch.Close();
        BuildingKit.Masonry(c, arch, ArtColor.Darken(stone, 0.05f), 16, 10, 64);
        // spikes and the skull keystone
        for (int i = -2; i <= 2; i++)
        {
            float x = i * 26;
            // The base drops by 10 for each step from the centre, -132, -122, -112, to follow the
            // arch. The bases stay below its upper edge, so the spikes appear to grow out of the
            // stone.
            float y = -132 + MathF.Abs(i) * 10;
            using var spike = ArtKit.Poly(x - 5, y, x, y - 18, x + 5, y);
            ArtKit.Shape(c, spike, ArtColor.Hex("#d8d0c0"), 1.6f);
        }
        IconPainter.Skull(c, 0, -128, 0.7f, ArtColor.Hex("#efe8d8"));
        ArtKit.Glow(c, -5, -130, 4, ArtColor.Hex("#ff3a2a"), 0.9f);
        ArtKit.Glow(c, 6, -130, 4, ArtColor.Hex("#ff3a2a"), 0.9f);
        // tattered banners on the pillars
        for (int i = -1; i <= 1; i += 2)
        {
            // No translate is active here, so the pillar offset of 62 is written into the points
            // and must change along with the one above.
            using var cloth = ArtKit.Poly(i * 62 - 14, -104, i * 62 + 14, -104, i * 62 + 14, -52, i * 62 + 6, -58, i * 62, -48, i * 62 - 7, -58, i * 62 - 14, -52);
            ArtKit.Shape(c, cloth, ArtColor.Hex("#6a1a2a"), 2f);
            IconPainter.Skull(c, i * 62, -86, 0.32f);
        }
    }

    /// <summary>The player's own gate at a road's end: a friendly stone arch with blue banners and a raised portcullis.</summary>
    private static void Exit(SKCanvas c)
    {
        ArtKit.GroundShadow(c, 6, 2, 96, 16, 0.4f);
        var stone = ArtColor.Hex("#d8cdb8");
        for (int i = -1; i <= 1; i += 2)
        {
            using var tower = BuildingKit.Trapezoid(0, 46, -120, 40);
            c.Save(); c.Translate(i * 66, 0);
            BuildingKit.Masonry(c, tower, stone, 16, 12, 70 + i);
            BuildingKit.Battlements(c, 0, -120, 44, 10, ArtColor.Hex("#e4dac6"), 3);
            BuildingKit.Banner(c, 0, -104, 22, 44, ArtColor.Hex("#1f6fd0"), BuildingKit.Gold);
            BuildingKit.Pennant(c, 0, -132, 30, ArtColor.Hex("#1f6fd0"), i * 2);
            c.Restore();
        }
        using var wall = new SKPath();
        wall.MoveTo(-46, 0); wall.LineTo(-46, -96); wall.LineTo(46, -96); wall.LineTo(46, 0); wall.LineTo(30, 0);
        // Cuts the gateway into the outline. The arc starts at the right end of a circle around
        // (0, -50), and the negative sweep carries it over the top to (-30, -50), giving an
        // opening 60 wide and 80 high.
        wall.LineTo(30, -50); wall.ArcTo(new SKRect(-30, -80, 30, -20), 0, -180, false); wall.LineTo(-30, 0); wall.Close();
        BuildingKit.Masonry(c, wall, ArtColor.Hex("#e4dac6"), 16, 11, 72);
        BuildingKit.Battlements(c, 0, -96, 96, 10, ArtColor.Hex("#ece2ce"), 4);
        // the raised portcullis shows just below the arch
        using var bars = ArtKit.StrokePaint(ArtColor.Hex("#4a4f5c"), 3);
        // Bars at -22, -11, 0, 11 and 22 end at y = -56, well above the road, so the gate reads as
        // open. They are drawn after the wall, where the outer ones overlap the edge of the arch.
        for (int x = -22; x <= 22; x += 11) c.DrawLine(x, -74, x, -56, bars);
        c.DrawLine(-26, -58, 26, -58, bars);
        using var shield = ArtKit.Poly(-12, -92, 12, -92, 12, -80, 0, -72, -12, -80);
        ArtKit.Shape(c, shield, ArtColor.Hex("#1f6fd0"), 2f, gloss: true);
        using var star = ArtKit.Star(0, -84, 5, 2.2f); ArtKit.Flat(c, star, BuildingKit.Gold);
    }

    /// <summary>
    /// Paints both states around the centre. Only the parts above the backing move when pressed.
    /// </summary>
    internal static void CallButton(SKCanvas c, bool pressed)
    {
        float dy = pressed ? 3 : 0;
        // Drawn before the translate, so the backing stays put: it shows 4 pixels below the rim at
        // rest and 1 when pressed. The pressed state also loses its shadow, which makes the button
        // look pushed in.
        using (var back = ArtKit.Circle(0, 4, 46)) { if (!pressed) ArtKit.DropShadow(c, back, 0, 3, 3, 0.4f); ArtKit.Flat(c, back, ArtColor.Hex("#3a0a0a")); }
        c.Save(); c.Translate(0, dy);
        using (var rim = ArtKit.Circle(0, 0, 46)) ArtKit.Shape(c, rim, ArtColor.Hex("#4a3a3a"), 3.5f, 0.3f, 0.3f);
        for (int i = 0; i < 8; i++)
        {
            var a = ArtKit.Polar(new SKPoint(0, 0), 46, i * 45 - 90);
            // The base corners lie 8 to either side of the rim point, at right angles to the
            // radius, and the tip is at radius 56. For i = 0 the corners are (8, -46) and (-8,
            // -46) with the tip at (0, -56).
            using var spike = ArtKit.Poly(ArtKit.Polar(a, 8, i * 45).X, ArtKit.Polar(a, 8, i * 45).Y, ArtKit.Polar(new SKPoint(0, 0), 56, i * 45 - 90).X, ArtKit.Polar(new SKPoint(0, 0), 56, i * 45 - 90).Y,
                ArtKit.Polar(a, 8, i * 45 - 180).X, ArtKit.Polar(a, 8, i * 45 - 180).Y);
            ArtKit.Shape(c, spike, ArtColor.Hex("#c8c0b0"), 1.8f);
        }
        // The face has radius 37 against the rim's 46, so it covers the middle and leaves the rim
        // and its spikes showing around it.
        using (var face = ArtKit.Circle(0, 0, 37)) ArtKit.Shape(c, face, pressed ? ArtColor.Hex("#a0201a") : ArtColor.Hex("#d8342a"), 3f, 0.35f, 0.3f, gloss: true);
        IconPainter.Swords(c, 0, 2, 0.9f);
        IconPainter.Skull(c, 0, -2, 0.55f);
        c.Restore();
    }
}
