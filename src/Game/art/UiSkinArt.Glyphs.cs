using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static partial class UiSkinArt
{
    /// <summary>The white symbol of a round button, drawn with a dark outline around the origin.</summary>
    public static void Glyph(SKCanvas c, string icon, float g)
    {
        var white = ArtColor.Hex("#ffffff");
        var ink = ArtColor.Hex("#1e2a4a");
        using var fill = new SKPaint { IsAntialias = true, Color = white };
        using var ol = ArtKit.StrokePaint(ink, g * 0.22f);
        void Solid(SKPath p) { c.DrawPath(p, ol); c.DrawPath(p, fill); }
        void Strokes(SKPath p, float width)
        {
            using var o = ArtKit.StrokePaint(ink, width + g * 0.2f);
            using var f = ArtKit.StrokePaint(white, width);
            c.DrawPath(p, o); c.DrawPath(p, f);
        }
        switch (icon)
        {
            case "pause":
                using (var p = new SKPath()) { p.AddRoundRect(new SKRect(-g * 0.6f, -g * 0.7f, -g * 0.15f, g * 0.7f), 3, 3); p.AddRoundRect(new SKRect(g * 0.15f, -g * 0.7f, g * 0.6f, g * 0.7f), 3, 3); Solid(p); }
                break;
            case "play":
            case "next":
                using (var p = ArtKit.Poly(-g * 0.45f, -g * 0.7f, g * 0.75f, 0, -g * 0.45f, g * 0.7f)) Solid(p);
                break;
            case "prev":
                using (var p = ArtKit.Poly(g * 0.45f, -g * 0.7f, -g * 0.75f, 0, g * 0.45f, g * 0.7f)) Solid(p);
                break;
            case "speed_x1":
            case "speed_x2":
            {
                using (var p = ArtKit.Poly(-g * 0.85f, -g * 0.55f, -g * 0.05f, 0, -g * 0.85f, g * 0.55f)) Solid(p);
                if (icon == "speed_x2") using (var p = ArtKit.Poly(-g * 0.15f, -g * 0.55f, g * 0.65f, 0, -g * 0.15f, g * 0.55f)) Solid(p);
                ArtKit.Text(c, icon == "speed_x2" ? "x2" : "x1", g * 0.6f, g * 1.05f, g * 0.7f, SKColors.White, ink, g * 0.2f);
                break;
            }
            case "settings":
            {
                using var gear = new SKPath();
                for (int i = 0; i < 16; i++)
                {
                    float a = i * 22.5f - 90;
                    float rr = i % 2 == 0 ? g * 0.85f : g * 0.62f;
                    var pa = ArtKit.Polar(new SKPoint(0, 0), rr, a - 8);
                    var pb = ArtKit.Polar(new SKPoint(0, 0), rr, a + 8);
                    if (i == 0) gear.MoveTo(pa); else gear.LineTo(pa);
                    gear.LineTo(pb);
                }
                gear.Close();
                gear.AddCircle(0, 0, g * 0.28f, SKPathDirection.CounterClockwise);
                Solid(gear);
                break;
            }
            case "close":
                using (var p = new SKPath()) { p.MoveTo(-g * 0.5f, -g * 0.5f); p.LineTo(g * 0.5f, g * 0.5f); p.MoveTo(g * 0.5f, -g * 0.5f); p.LineTo(-g * 0.5f, g * 0.5f); Strokes(p, g * 0.32f); }
                break;
            case "back":
                using (var p = ArtKit.Poly(-g * 0.8f, 0, -g * 0.1f, -g * 0.7f, -g * 0.1f, -g * 0.3f, g * 0.75f, -g * 0.3f, g * 0.75f, g * 0.3f, -g * 0.1f, g * 0.3f, -g * 0.1f, g * 0.7f)) Solid(p);
                break;
            case "sound_on":
            case "sound_off":
            {
                using (var p = ArtKit.Poly(-g * 0.8f, -g * 0.3f, -g * 0.4f, -g * 0.3f, g * 0.05f, -g * 0.72f, g * 0.05f, g * 0.72f, -g * 0.4f, g * 0.3f, -g * 0.8f, g * 0.3f)) Solid(p);
                if (icon == "sound_on")
                    using (var w = new SKPath()) { w.AddArc(new SKRect(-g * 0.2f, -g * 0.45f, g * 0.6f, g * 0.45f), -50, 100); w.AddArc(new SKRect(-g * 0.35f, -g * 0.8f, g * 0.9f, g * 0.8f), -50, 100); Strokes(w, g * 0.16f); }
                else
                    using (var x = new SKPath()) { x.MoveTo(g * 0.3f, -g * 0.3f); x.LineTo(g * 0.85f, g * 0.3f); x.MoveTo(g * 0.85f, -g * 0.3f); x.LineTo(g * 0.3f, g * 0.3f); Strokes(x, g * 0.18f); }
                break;
            }
            case "music_on":
            case "music_off":
            {
                using (var stem = new SKPath()) { stem.MoveTo(-g * 0.2f, g * 0.45f); stem.LineTo(-g * 0.2f, -g * 0.7f); stem.LineTo(g * 0.55f, -g * 0.85f); stem.LineTo(g * 0.55f, g * 0.3f); Strokes(stem, g * 0.16f); }
                using (var n1 = ArtKit.Ellipse(-g * 0.38f, g * 0.48f, g * 0.26f, g * 0.2f)) Solid(n1);
                using (var n2 = ArtKit.Ellipse(g * 0.37f, g * 0.33f, g * 0.26f, g * 0.2f)) Solid(n2);
                if (icon == "music_off")
                    using (var x = new SKPath()) { x.MoveTo(-g * 0.8f, -g * 0.8f); x.LineTo(g * 0.8f, g * 0.8f); using var o = ArtKit.StrokePaint(ink, g * 0.34f); using var f = ArtKit.StrokePaint(ArtColor.Hex("#ff6a5a"), g * 0.18f); c.DrawPath(x, o); c.DrawPath(x, f); }
                break;
            }
            case "replay":
            {
                using (var arc = new SKPath()) { arc.AddArc(new SKRect(-g * 0.6f, -g * 0.6f, g * 0.6f, g * 0.6f), -60, 290); Strokes(arc, g * 0.22f); }
                using (var head = ArtKit.Poly(g * 0.2f, -g * 0.85f, g * 0.65f, -g * 0.5f, g * 0.15f, -g * 0.25f)) Solid(head);
                break;
            }
            case "map":
            {
                using var p = ArtKit.Poly(-g * 0.8f, -g * 0.55f, -g * 0.3f, -g * 0.75f, g * 0.3f, -g * 0.55f, g * 0.8f, -g * 0.75f, g * 0.8f, g * 0.55f, g * 0.3f, g * 0.75f, -g * 0.3f, g * 0.55f, -g * 0.8f, g * 0.75f);
                Solid(p);
                using var folds = ArtKit.StrokePaint(ink, g * 0.08f);
                c.DrawLine(-g * 0.3f, -g * 0.75f, -g * 0.3f, g * 0.55f, folds); c.DrawLine(g * 0.3f, -g * 0.55f, g * 0.3f, g * 0.75f, folds);
                break;
            }
            case "shop":
            {
                using (var bag = ArtKit.RoundRect(-g * 0.65f, -g * 0.35f, g * 1.3f, g * 1.1f, g * 0.2f)) Solid(bag);
                using (var handle = new SKPath()) { handle.AddArc(new SKRect(-g * 0.35f, -g * 0.85f, g * 0.35f, -g * 0.05f), 180, 180); Strokes(handle, g * 0.14f); }
                break;
            }
            case "info":
            {
                ArtKit.Dot(c, 0, -g * 0.55f, g * 0.2f, white);
                using var bar = ArtKit.RoundRect(-g * 0.17f, -g * 0.2f, g * 0.34f, g * 0.95f, g * 0.12f);
                Solid(bar);
                break;
            }
            case "plus":
                using (var p = new SKPath()) { p.MoveTo(0, -g * 0.65f); p.LineTo(0, g * 0.65f); p.MoveTo(-g * 0.65f, 0); p.LineTo(g * 0.65f, 0); Strokes(p, g * 0.32f); }
                break;
            case "share":
            {
                using (var lines = new SKPath()) { lines.MoveTo(g * 0.5f, -g * 0.5f); lines.LineTo(-g * 0.45f, 0); lines.LineTo(g * 0.5f, g * 0.5f); Strokes(lines, g * 0.14f); }
                foreach (var (x, y) in new[] { (g * 0.5f, -g * 0.5f), (-g * 0.45f, 0f), (g * 0.5f, g * 0.5f) }) using (var d = ArtKit.Circle(x, y, g * 0.25f)) Solid(d);
                break;
            }
            case "hero":
            {
                using var helm = new SKPath();
                helm.AddArc(new SKRect(-g * 0.6f, -g * 0.75f, g * 0.6f, g * 0.6f), 180, 180);
                helm.LineTo(g * 0.6f, g * 0.55f); helm.LineTo(g * 0.15f, g * 0.55f); helm.LineTo(g * 0.15f, 0); helm.LineTo(-g * 0.15f, 0); helm.LineTo(-g * 0.15f, g * 0.55f); helm.LineTo(-g * 0.6f, g * 0.55f); helm.Close();
                Solid(helm);
                using (var plume = new SKPath()) { plume.MoveTo(0, -g * 0.7f); plume.QuadTo(g * 0.2f, -g * 1.05f, g * 0.75f, -g * 0.95f); Strokes(plume, g * 0.18f); }
                using (var slit = ArtKit.StrokePaint(ink, g * 0.1f)) c.DrawLine(-g * 0.45f, -g * 0.15f, g * 0.45f, -g * 0.15f, slit);
                break;
            }
            case "upgrade":
                using (var p = ArtKit.Poly(0, -g * 0.8f, g * 0.7f, -g * 0.05f, g * 0.28f, -g * 0.05f, g * 0.28f, g * 0.75f, -g * 0.28f, g * 0.75f, -g * 0.28f, -g * 0.05f, -g * 0.7f, -g * 0.05f)) Solid(p);
                break;
            case "mission":
            {
                using (var board = ArtKit.RoundRect(-g * 0.55f, -g * 0.65f, g * 1.1f, g * 1.4f, g * 0.12f)) Solid(board);
                using var lines = ArtKit.StrokePaint(ink, g * 0.1f);
                for (int i = 0; i < 3; i++) c.DrawLine(-g * 0.3f, -g * 0.3f + i * g * 0.35f, g * 0.3f, -g * 0.3f + i * g * 0.35f, lines);
                break;
            }
            case "book":
            {
                using (var l = ArtKit.Poly(0, -g * 0.45f, -g * 0.8f, -g * 0.65f, -g * 0.8f, g * 0.55f, 0, g * 0.7f)) Solid(l);
                using (var r = ArtKit.Poly(0, -g * 0.45f, g * 0.8f, -g * 0.65f, g * 0.8f, g * 0.55f, 0, g * 0.7f)) Solid(r);
                break;
            }
            case "profile":
            {
                using (var head = ArtKit.Circle(0, -g * 0.3f, g * 0.35f)) Solid(head);
                using (var body = new SKPath()) { body.AddArc(new SKRect(-g * 0.7f, g * 0.1f, g * 0.7f, g * 1.2f), 180, 180); body.Close(); Solid(body); }
                break;
            }
            case "video":
            {
                using (var cam = ArtKit.RoundRect(-g * 0.8f, -g * 0.45f, g * 1.1f, g * 0.9f, g * 0.15f)) Solid(cam);
                using (var lens = ArtKit.Poly(g * 0.3f, -g * 0.1f, g * 0.8f, -g * 0.45f, g * 0.8f, g * 0.45f, g * 0.3f, g * 0.1f)) Solid(lens);
                break;
            }
            case "sell":
                IconPainter.Coin(c, -g * 0.15f, g * 0.1f, g * 0.03f);
                using (var p = ArtKit.Poly(g * 0.35f, -g * 0.85f, g * 0.75f, -g * 0.85f, g * 0.75f, -g * 0.35f, g * 0.95f, -g * 0.35f, g * 0.55f, 0, g * 0.15f, -g * 0.35f, g * 0.35f, -g * 0.35f)) Solid(p);
                break;
            case "rally":
            {
                using (var pole = new SKPath()) { pole.MoveTo(-g * 0.45f, g * 0.8f); pole.LineTo(-g * 0.45f, -g * 0.8f); Strokes(pole, g * 0.14f); }
                using (var flag = ArtKit.Poly(-g * 0.4f, -g * 0.8f, g * 0.75f, -g * 0.5f, -g * 0.4f, -g * 0.1f)) Solid(flag);
                break;
            }
            case "check":
                using (var p = new SKPath()) { p.MoveTo(-g * 0.6f, 0); p.LineTo(-g * 0.15f, g * 0.5f); p.LineTo(g * 0.65f, -g * 0.5f); Strokes(p, g * 0.3f); }
                break;
            case "lock":
                IconPainter.Padlock(c, 0, g * 0.1f, g * 0.03f);
                break;
            case "build":
                SpotArt.Hammer(c, g * 0.045f);
                break;
            case "mail":
            {
                using (var env = ArtKit.RoundRect(-g * 0.8f, -g * 0.5f, g * 1.6f, g * 1.0f, g * 0.1f)) Solid(env);
                using var flap = new SKPath(); flap.MoveTo(-g * 0.75f, -g * 0.45f); flap.LineTo(0, g * 0.1f); flap.LineTo(g * 0.75f, -g * 0.45f);
                using var o = ArtKit.StrokePaint(ink, g * 0.1f); c.DrawPath(flap, o);
                break;
            }
        }
    }
}
