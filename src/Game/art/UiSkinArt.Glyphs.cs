/*
 * Draws the symbols of the round buttons around the origin, scaled by a size g, so the caller
 * positions the canvas beforehand. Glyph makes a GlyphPen for the call, looks the icon name up in
 * the Glyphs table and runs the matching method. Most methods build a path in fractions of g and
 * pass it to the pen: Solid for filled shapes, Strokes for lines. The pen lays dark ink under
 * white, so a later shape's ink also cuts across earlier shapes, and the order of the calls is
 * part of the picture.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static partial class UiSkinArt
{
    /// <summary>
    /// Several names share one method, which then tells them apart by the icon string it receives:
    /// speed_x1 and speed_x2, or the on and off forms of sound and music. The play and next entries
    /// draw the same triangle. The lock and build entries ignore the pen and scale another
    /// painter's picture from g.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas, string, float, GlyphPen>> Glyphs = new()
    {
        ["pause"] = PauseGlyph,
        ["play"] = PlayGlyph,
        ["next"] = PlayGlyph,
        ["prev"] = PrevGlyph,
        ["speed_x1"] = SpeedX1Glyph,
        ["speed_x2"] = SpeedX1Glyph,
        ["settings"] = SettingsGlyph,
        ["close"] = CloseGlyph,
        ["back"] = BackGlyph,
        ["sound_on"] = SoundOnGlyph,
        ["sound_off"] = SoundOnGlyph,
        ["music_on"] = MusicOnGlyph,
        ["music_off"] = MusicOnGlyph,
        ["replay"] = ReplayGlyph,
        ["map"] = MapGlyph,
        ["shop"] = ShopGlyph,
        ["info"] = InfoGlyph,
        ["plus"] = PlusGlyph,
        ["share"] = ShareGlyph,
        ["hero"] = HeroGlyph,
        ["upgrade"] = UpgradeGlyph,
        ["mission"] = MissionGlyph,
        ["book"] = BookGlyph,
        ["profile"] = ProfileGlyph,
        ["video"] = VideoGlyph,
        ["sell"] = SellGlyph,
        ["rally"] = RallyGlyph,
        ["check"] = CheckGlyph,
        ["lock"] = (c, icon, g, pen) => IconPainter.Padlock(c, 0, g * 0.1f, g * 0.03f),
        ["build"] = (c, icon, g, pen) => SpotArt.Hammer(c, g * 0.045f),
        ["mail"] = MailGlyph,
    };

    /// <summary>The white symbol of a round button, drawn with a dark outline around the origin.</summary>
    public static void Glyph(SKCanvas c, string icon, float g)
    {
        using var pen = new GlyphPen(c, g);
        // An unknown name draws nothing and raises no error, so a misspelt key shows up only as a
        // blank button.
        if (Glyphs.TryGetValue(icon, out var glyph)) glyph(c, icon, g, pen);
    }

    private static void PauseGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        // The bars lie 0.3g apart, and the ink takes 0.11g from either side, which leaves a gap of
        // 0.08g. The corner radius of 3 is fixed and doesn't scale with g.
        using (var p = new SKPath()) { p.AddRoundRect(new SKRect(-g * 0.6f, -g * 0.7f, -g * 0.15f, g * 0.7f), 3, 3); p.AddRoundRect(new SKRect(g * 0.15f, -g * 0.7f, g * 0.6f, g * 0.7f), 3, 3); pen.Solid(p); }
    }

    private static void PlayGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        // The triangle reaches further right than left, 0.75g against 0.45g. That puts its centre
        // of area at -0.05g, close to the origin, so it looks centred on the button.
        using (var p = ArtKit.Poly(-g * 0.45f, -g * 0.7f, g * 0.75f, 0, -g * 0.45f, g * 0.7f)) pen.Solid(p);
    }

    private static void PrevGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var p = ArtKit.Poly(g * 0.45f, -g * 0.7f, -g * 0.75f, 0, g * 0.45f, g * 0.7f)) pen.Solid(p);
    }

    private static void SpeedX1Glyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var p = ArtKit.Poly(-g * 0.85f, -g * 0.55f, -g * 0.05f, 0, -g * 0.85f, g * 0.55f)) pen.Solid(p);
        // The second triangle is the first moved 0.7g to the right. It overlaps the first one's
        // tip, and its ink separates the two.
        if (icon == "speed_x2") using (var p = ArtKit.Poly(-g * 0.15f, -g * 0.55f, g * 0.65f, 0, -g * 0.15f, g * 0.55f)) pen.Solid(p);
        // Any name other than speed_x2 is labelled x1. The label goes on last so that the
        // triangles can't cover it.
        ArtKit.Text(c, icon == "speed_x2" ? "x2" : "x1", g * 0.6f, g * 1.05f, g * 0.7f, SKColors.White, pen.Ink, g * 0.2f);
    }

    private static void SettingsGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using var gear = new SKPath();
        for (int i = 0; i < 16; i++)
        {
            float a = i * 22.5f - 90;
            float rr = i % 2 == 0 ? g * 0.85f : g * 0.62f;
            // Each of the 16 steps adds two points, 8 degrees before and after its angle, so teeth
            // and gaps get flat ends. Step 0 is at -90, the top, and gives -98 and -82; even steps
            // lie at 0.85g and odd ones at 0.62g.
            var pa = ArtKit.Polar(new SKPoint(0, 0), rr, a - 8);
            var pb = ArtKit.Polar(new SKPoint(0, 0), rr, a + 8);
            if (i == 0) gear.MoveTo(pa); else gear.LineTo(pa);
            gear.LineTo(pb);
        }
        gear.Close();
        // The hub runs counter-clockwise, against the direction of the teeth. Under the path's
        // default winding fill the two directions cancel, so the middle stays open instead of
        // filling white.
        gear.AddCircle(0, 0, g * 0.28f, SKPathDirection.CounterClockwise);
        pen.Solid(gear);
    }

    private static void CloseGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        // Both bars go into one path, so all the ink is laid before any white. Stroked one at a
        // time, the second bar's ink would cut through the first at the crossing.
        using (var p = new SKPath()) { p.MoveTo(-g * 0.5f, -g * 0.5f); p.LineTo(g * 0.5f, g * 0.5f); p.MoveTo(g * 0.5f, -g * 0.5f); p.LineTo(-g * 0.5f, g * 0.5f); pen.Strokes(p, g * 0.32f); }
    }

    private static void BackGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var p = ArtKit.Poly(-g * 0.8f, 0, -g * 0.1f, -g * 0.7f, -g * 0.1f, -g * 0.3f, g * 0.75f, -g * 0.3f, g * 0.75f, g * 0.3f, -g * 0.1f, g * 0.3f, -g * 0.1f, g * 0.7f)) pen.Solid(p);
    }

    private static void SoundOnGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var p = ArtKit.Poly(-g * 0.8f, -g * 0.3f, -g * 0.4f, -g * 0.3f, g * 0.05f, -g * 0.72f, g * 0.05f, g * 0.72f, -g * 0.4f, g * 0.3f, -g * 0.8f, g * 0.3f)) pen.Solid(p);
        // The speaker above is common to both states. Only sound_on gets waves, two arcs centred
        // on the rightward axis; any other name gets a cross in the same place.
        if (icon == "sound_on")
            using (var w = new SKPath()) { w.AddArc(new SKRect(-g * 0.2f, -g * 0.45f, g * 0.6f, g * 0.45f), -50, 100); w.AddArc(new SKRect(-g * 0.35f, -g * 0.8f, g * 0.9f, g * 0.8f), -50, 100); pen.Strokes(w, g * 0.16f); }
        else
            using (var x = new SKPath()) { x.MoveTo(g * 0.3f, -g * 0.3f); x.LineTo(g * 0.85f, g * 0.3f); x.MoveTo(g * 0.85f, -g * 0.3f); x.LineTo(g * 0.3f, g * 0.3f); pen.Strokes(x, g * 0.18f); }
    }

    private static void MusicOnGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var stem = new SKPath()) { stem.MoveTo(-g * 0.2f, g * 0.45f); stem.LineTo(-g * 0.2f, -g * 0.7f); stem.LineTo(g * 0.55f, -g * 0.85f); stem.LineTo(g * 0.55f, g * 0.3f); pen.Strokes(stem, g * 0.16f); }
        using (var n1 = ArtKit.Ellipse(-g * 0.38f, g * 0.48f, g * 0.26f, g * 0.2f)) pen.Solid(n1);
        using (var n2 = ArtKit.Ellipse(g * 0.37f, g * 0.33f, g * 0.26f, g * 0.2f)) pen.Solid(n2);
        if (icon == "music_off")
            using (var x = new SKPath()) { x.MoveTo(-g * 0.8f, -g * 0.8f); x.LineTo(g * 0.8f, g * 0.8f); using var o = ArtKit.StrokePaint(pen.Ink, g * 0.34f); using var f = ArtKit.StrokePaint(ArtColor.Hex("#ff6a5a"), g * 0.18f); c.DrawPath(x, o); c.DrawPath(x, f); }
    }

    private static void ReplayGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        // Starts at -60 degrees and sweeps 290, which leaves a 70-degree gap near the top.
        using (var arc = new SKPath()) { arc.AddArc(new SKRect(-g * 0.6f, -g * 0.6f, g * 0.6f, g * 0.6f), -60, 290); pen.Strokes(arc, g * 0.22f); }
        // The arrowhead is centred near (0.33g, -0.53g), almost on the arc's starting point at
        // (0.3g, -0.52g), so it covers that end. Changing the start angle means moving the head
        // too.
        using (var head = ArtKit.Poly(g * 0.2f, -g * 0.85f, g * 0.65f, -g * 0.5f, g * 0.15f, -g * 0.25f)) pen.Solid(head);
    }

    private static void MapGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using var p = ArtKit.Poly(-g * 0.8f, -g * 0.55f, -g * 0.3f, -g * 0.75f, g * 0.3f, -g * 0.55f, g * 0.8f, -g * 0.75f, g * 0.8f, g * 0.55f, g * 0.3f, g * 0.75f, -g * 0.3f, g * 0.55f, -g * 0.8f, g * 0.75f);
        pen.Solid(p);
        using var folds = ArtKit.StrokePaint(pen.Ink, g * 0.08f);
        // The folds join the sheet's upper and lower corners at x = -0.3g and x = 0.3g, so they
        // have to follow any change to the outline above.
        c.DrawLine(-g * 0.3f, -g * 0.75f, -g * 0.3f, g * 0.55f, folds); c.DrawLine(g * 0.3f, -g * 0.55f, g * 0.3f, g * 0.75f, folds);
    }

    private static void ShopGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var bag = ArtKit.RoundRect(-g * 0.65f, -g * 0.35f, g * 1.3f, g * 1.1f, g * 0.2f)) pen.Solid(bag);
        // A sweep of 180 from angle 180 goes over the top half of the oval, giving an upright
        // handle whose ends come down to the bag's upper edge.
        using (var handle = new SKPath()) { handle.AddArc(new SKRect(-g * 0.35f, -g * 0.85f, g * 0.35f, -g * 0.05f), 180, 180); pen.Strokes(handle, g * 0.14f); }
    }

    private static void InfoGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        // The dot is plain white without ink. The ink around the bar reaches up to about -0.31g
        // and the dot ends at -0.35g, so the two don't touch.
        ArtKit.Dot(c, 0, -g * 0.55f, g * 0.2f, pen.White);
        using var bar = ArtKit.RoundRect(-g * 0.17f, -g * 0.2f, g * 0.34f, g * 0.95f, g * 0.12f);
        pen.Solid(bar);
    }

    private static void PlusGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var p = new SKPath()) { p.MoveTo(0, -g * 0.65f); p.LineTo(0, g * 0.65f); p.MoveTo(-g * 0.65f, 0); p.LineTo(g * 0.65f, 0); pen.Strokes(p, g * 0.32f); }
    }

    private static void ShareGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var lines = new SKPath()) { lines.MoveTo(g * 0.5f, -g * 0.5f); lines.LineTo(-g * 0.45f, 0); lines.LineTo(g * 0.5f, g * 0.5f); pen.Strokes(lines, g * 0.14f); }
        // The circles follow the lines so that they cover the line ends. The three centres repeat
        // the points of the path above and must change with it.
        foreach (var (x, y) in new[] { (g * 0.5f, -g * 0.5f), (-g * 0.45f, 0f), (g * 0.5f, g * 0.5f) }) using (var d = ArtKit.Circle(x, y, g * 0.25f)) pen.Solid(d);
    }

    private static void HeroGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using var helm = new SKPath();
        // The arc forms the dome from left to right and also opens the contour. The lines then go
        // down the right side, up around the notch for the face and down to the left corner, and
        // Close returns to where the arc began.
        helm.AddArc(new SKRect(-g * 0.6f, -g * 0.75f, g * 0.6f, g * 0.6f), 180, 180);
        helm.LineTo(g * 0.6f, g * 0.55f); helm.LineTo(g * 0.15f, g * 0.55f); helm.LineTo(g * 0.15f, 0); helm.LineTo(-g * 0.15f, 0); helm.LineTo(-g * 0.15f, g * 0.55f); helm.LineTo(-g * 0.6f, g * 0.55f); helm.Close();
        pen.Solid(helm);
        using (var plume = new SKPath()) { plume.MoveTo(0, -g * 0.7f); plume.QuadTo(g * 0.2f, -g * 1.05f, g * 0.75f, -g * 0.95f); pen.Strokes(plume, g * 0.18f); }
        // The eye slit is bare ink drawn last, because white fill laid after it would hide it.
        using (var slit = ArtKit.StrokePaint(pen.Ink, g * 0.1f)) c.DrawLine(-g * 0.45f, -g * 0.15f, g * 0.45f, -g * 0.15f, slit);
    }

    private static void UpgradeGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var p = ArtKit.Poly(0, -g * 0.8f, g * 0.7f, -g * 0.05f, g * 0.28f, -g * 0.05f, g * 0.28f, g * 0.75f, -g * 0.28f, g * 0.75f, -g * 0.28f, -g * 0.05f, -g * 0.7f, -g * 0.05f)) pen.Solid(p);
    }

    private static void MissionGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var board = ArtKit.RoundRect(-g * 0.55f, -g * 0.65f, g * 1.1f, g * 1.4f, g * 0.12f)) pen.Solid(board);
        using var lines = ArtKit.StrokePaint(pen.Ink, g * 0.1f);
        // The rows fall at -0.3g, 0.05g and 0.4g, inside a board that spans -0.65g to 0.75g.
        for (int i = 0; i < 3; i++) c.DrawLine(-g * 0.3f, -g * 0.3f + i * g * 0.35f, g * 0.3f, -g * 0.3f + i * g * 0.35f, lines);
    }

    private static void BookGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var l = ArtKit.Poly(0, -g * 0.45f, -g * 0.8f, -g * 0.65f, -g * 0.8f, g * 0.55f, 0, g * 0.7f)) pen.Solid(l);
        // Both pages share the edge at x = 0. The right page's ink spreads 0.11g over the left
        // page and its white covers only its own side, so the strip that is left forms the spine.
        using (var r = ArtKit.Poly(0, -g * 0.45f, g * 0.8f, -g * 0.65f, g * 0.8f, g * 0.55f, 0, g * 0.7f)) pen.Solid(r);
    }

    private static void ProfileGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var head = ArtKit.Circle(0, -g * 0.3f, g * 0.35f)) pen.Solid(head);
        // Only the upper half of the oval is used, from 0.1g down to 0.65g, and Close draws the
        // flat lower edge of the shoulders.
        using (var body = new SKPath()) { body.AddArc(new SKRect(-g * 0.7f, g * 0.1f, g * 0.7f, g * 1.2f), 180, 180); body.Close(); pen.Solid(body); }
    }

    private static void VideoGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var cam = ArtKit.RoundRect(-g * 0.8f, -g * 0.45f, g * 1.1f, g * 0.9f, g * 0.15f)) pen.Solid(cam);
        using (var lens = ArtKit.Poly(g * 0.3f, -g * 0.1f, g * 0.8f, -g * 0.45f, g * 0.8f, g * 0.45f, g * 0.3f, g * 0.1f)) pen.Solid(lens);
    }

    private static void SellGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        IconPainter.Coin(c, -g * 0.15f, g * 0.1f, g * 0.03f);
        // The arrow points down, with its tip at (0.55g, 0), and comes after the coin so that its
        // ink stands out where they overlap.
        using (var p = ArtKit.Poly(g * 0.35f, -g * 0.85f, g * 0.75f, -g * 0.85f, g * 0.75f, -g * 0.35f, g * 0.95f, -g * 0.35f, g * 0.55f, 0, g * 0.15f, -g * 0.35f, g * 0.35f, -g * 0.35f)) pen.Solid(p);
    }

    private static void RallyGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var pole = new SKPath()) { pole.MoveTo(-g * 0.45f, g * 0.8f); pole.LineTo(-g * 0.45f, -g * 0.8f); pen.Strokes(pole, g * 0.14f); }
        using (var flag = ArtKit.Poly(-g * 0.4f, -g * 0.8f, g * 0.75f, -g * 0.5f, -g * 0.4f, -g * 0.1f)) pen.Solid(flag);
    }

    private static void CheckGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        // One continuous line with its bend at (-0.15g, 0.5g), so the corner is a single join and
        // not two overlapping ends.
        using (var p = new SKPath()) { p.MoveTo(-g * 0.6f, 0); p.LineTo(-g * 0.15f, g * 0.5f); p.LineTo(g * 0.65f, -g * 0.5f); pen.Strokes(p, g * 0.3f); }
    }

    private static void MailGlyph(SKCanvas c, string icon, float g, GlyphPen pen)
    {
        using (var env = ArtKit.RoundRect(-g * 0.8f, -g * 0.5f, g * 1.6f, g * 1.0f, g * 0.1f)) pen.Solid(env);
        using var flap = new SKPath(); flap.MoveTo(-g * 0.75f, -g * 0.45f); flap.LineTo(0, g * 0.1f); flap.LineTo(g * 0.75f, -g * 0.45f);
        // The flap is drawn in ink alone, since a white line on the white envelope wouldn't show.
        using var o = ArtKit.StrokePaint(pen.Ink, g * 0.1f); c.DrawPath(flap, o);
    }

    /// <summary>The white-on-ink paints of one glyph: solid shapes and outlined strokes.</summary>
    private sealed class GlyphPen : IDisposable
    {
        public readonly SKColor White = ArtColor.Hex("#ffffff");
        public readonly SKColor Ink = ArtColor.Hex("#1e2a4a");
        /// <summary>
        /// The canvas is borrowed for the length of one glyph. Dispose releases the two paints and
        /// leaves the canvas to its owner.
        /// </summary>
        private readonly SKCanvas c;
        private readonly float g;
        private readonly SKPaint fill;
        private readonly SKPaint outline;

        public GlyphPen(SKCanvas canvas, float size)
        {
            c = canvas;
            g = size;
            fill = new SKPaint { IsAntialias = true, Color = White };
            // White and Ink are set by their initialisers before this constructor body runs, so
            // both paints can use them here.
            outline = ArtKit.StrokePaint(Ink, g * 0.22f);
        }

        /// <summary>
        /// The ink must go first. Its stroke is 0.22g wide and centred on the edge, and the fill
        /// hides the inner half, so at g = 30 a border of 3.3 shows outside the shape.
        /// </summary>
        public void Solid(SKPath p) { c.DrawPath(p, outline); c.DrawPath(p, fill); }

        public void Strokes(SKPath p, float width)
        {
            // The ink is 0.2g wider than the white line laid over it, so 0.1g shows on each side
            // whatever the width. At g = 30 a line of 9.6 gets ink of 15.6, a border of 3.
            using var o = ArtKit.StrokePaint(Ink, width + g * 0.2f);
            using var f = ArtKit.StrokePaint(White, width);
            c.DrawPath(p, o); c.DrawPath(p, f);
        }

        public void Dispose() { fill.Dispose(); outline.Dispose(); }
    }
}
