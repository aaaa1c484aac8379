/*
 * Bakes the long-load backdrop and the loading emblem into the sprite sink through two callbacks
 * that draw in pixels from a top-left origin. The backdrop is painted strictly back to front: sky,
 * stars, sun, two far ridges, castle, two near ridges, vignette. Scenery uses a 640x360 space
 * doubled to 1280x720 while the castle is placed in full-size pixels, so each block saves and
 * restores the canvas transform around itself. DrawRidges serves both ridge passes, and its
 * firstLayer argument lets the second pass carry on where the first stopped.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>The shell's larger pictures: the long-load backdrop behind the splash and the loading emblem.</summary>
public static class ShellArt
{
    public const string LoadingBackdropName = "ui/loading/backdrop";
    public const string LoadingEmblemName = "ui/loading/emblem";

    private static SKColor Hex(uint rgb, byte a = 255) => ArtColor.Rgb(rgb, a);

    public static void Draw(ISpriteSink sink)
    {
        SpriteBaker.Ui(sink, LoadingBackdropName, 1280, 720, DrawBackdrop);
        SpriteBaker.Ui(sink, LoadingEmblemName, 200, 200, DrawEmblem);
    }

    /// <summary>
    /// Fills one closed silhouette per colour, so colours must run from far to near, because later
    /// ridges cover earlier ones. The layer sets the resting height: with h = 360, layers 0 to 3
    /// sit at 180, 226.8, 273.6 and 320.4. It also shifts all three waves, so neighbours do not
    /// share an outline, whereas seed moves only the first two.
    /// </summary>
    internal static void DrawRidges(SKCanvas c, int w, int h, uint[] colours, float seed, int firstLayer = 0)
    {
        for (int index = 0; index < colours.Length; index++)
        {
            int layer = firstLayer + index;
            using var path = new SKPath();
            float baseY = h * (0.5f + layer * 0.13f);
            path.MoveTo(0, h);
            path.LineTo(0, baseY);
            // The 8-unit step divides w = 640 evenly, so the last sample lands on the right edge.
            // With a width that is no multiple of 8, the crest would stop short and slope down to
            // the corner.
            for (int x = 0; x <= w; x += 8)
            {
                float y = baseY - (float)(Math.Sin((x + seed * 97 + layer * 131) * 0.013) * h * 0.06
                    + Math.Sin((x + layer * 53) * 0.031 + seed) * h * 0.025
                    + Math.Abs(Math.Sin((x + layer * 71) * 0.007)) * h * 0.07);
                path.LineTo(x, y);
            }
            path.LineTo(w, h);
            path.Close();
            using var p = new SKPaint { IsAntialias = true, Color = Hex(colours[index]) };
            c.DrawPath(path, p);
        }
    }

    private static void DrawBackdrop(SKCanvas c)
    {
        // Half the sprite's size: Scale(2f) brings it to 1280x720, which Draw and the dusk
        // rectangle below spell out again, so the three must change together.
        const int w = 640, h = 360;
        c.Save();
        c.Scale(2f);
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { Hex(0x1d2247), Hex(0x5a3b6b), Hex(0xe08a4a), Hex(0xf6c46b) }, new[] { 0f, 0.45f, 0.78f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, sky);
        using var star = new SKPaint { IsAntialias = true, Color = new SKColor(255, 250, 220, 180) };
        var rng = new ArtRandom(7);
        for (int i = 0; i < 70; i++) c.DrawCircle(rng.Range(0, w), rng.Range(0, h / 2), rng.Float() * 0.8f + 0.3f, star);
        using var sun = new SKPaint { IsAntialias = true };
        // The gradient reaches zero alpha at radius 90, the same as the circle's, so the sun fades
        // out with no visible rim.
        sun.Shader = SKShader.CreateRadialGradient(new SKPoint(470, 230), 90, new[] { Hex(0xfff2c0, 230), Hex(0xf6c46b, 0) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(470, 230, 90, sun);
        DrawRidges(c, w, h, new uint[] { 0x6b4a6e, 0x4a3450 }, 3);
        c.Restore();
        // The castle is drawn on its own layer so the evening light tints it alone.
        c.SaveLayer();
        c.Save();
        c.Translate(165, 500);
        c.Scale(0.62f);
        DrawCastle(c, 0, 0);
        c.Restore();
        // SrcATop colours only pixels the layer already holds, so this full-size rectangle tints
        // the castle alone. Drawn straight onto the opaque sky it would darken the whole picture.
        using (var dusk = new SKPaint { Color = new SKColor(40, 20, 60, 120), BlendMode = SKBlendMode.SrcATop })
            c.DrawRect(0, 0, 1280, 720, dusk);
        // Merges the castle layer into the backdrop. This has to happen before the near ridges are
        // drawn, or they could not cover the castle's foot.
        c.Restore();
        c.Save();
        c.Scale(2f);
        DrawRidges(c, w, h, new uint[] { 0x2c2036, 0x17111f }, 5, firstLayer: 2);
        using var vignette = new SKPaint();
        vignette.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w * 0.7f, new[] { new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 140) }, null, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, vignette);
        c.Restore();
    }

    /// <summary>A keep between two round towers on the far ridge, lit from its windows.</summary>
    private static void DrawCastle(SKCanvas c, float cx, float baseY)
    {
        // Wall, towers and keep all end at baseY + 20. The towers span 98 to 162 units either side
        // of the centre and so overlap the wall's ends at 120, and the keep comes last to stand in
        // front.
        var stone = Hex(0x6a6078);
        var roof = Hex(0x8a3a4a);
        using (var wall = ArtKit.RoundRect(cx - 120, baseY - 70, 240, 90, 4)) BuildingKit.Masonry(c, wall, stone, 20, 12, 3);
        BuildingKit.Battlements(c, cx, baseY - 70, 230, 14, stone, 7);
        foreach (float dx in new[] { -130f, 130f })
        {
            using var tower = ArtKit.RoundRect(cx + dx - 32, baseY - 150, 64, 170, 6);
            // The last argument becomes 70 for the left tower and 330 for the right, so the two do
            // not pass the same value.
            BuildingKit.Masonry(c, tower, stone, 18, 12, (int)dx + 200);
            BuildingKit.ConeRoof(c, cx + dx, baseY - 148, 86, 80, roof);
            Window(c, cx + dx, baseY - 100);
        }
        using (var keep = ArtKit.RoundRect(cx - 48, baseY - 200, 96, 220, 6)) BuildingKit.Masonry(c, keep, Hex(0x857a92), 20, 13, 9);
        BuildingKit.ConeRoof(c, cx, baseY - 198, 124, 110, roof);
        BuildingKit.Pennant(c, cx, baseY - 306, 46, Hex(0xd6453a), 0.4f);
        Window(c, cx - 18, baseY - 140);
        Window(c, cx + 18, baseY - 140);
        BuildingKit.ArchOpening(c, cx, baseY + 18, 44, 60, Hex(0x2a1a22), glow: true);
    }

    private static void Window(SKCanvas c, float x, float y)
    {
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 22, new[] { Hex(0xffd27a, 160), Hex(0xffd27a, 0) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, 22, glow);
        using var pane = new SKPaint { IsAntialias = true, Color = Hex(0xffc45a) };
        // The corner radius of 6 equals half the pane's width, which rounds its top and bottom
        // into half circles.
        c.DrawRoundRect(new SKRect(x - 6, y - 10, x + 6, y + 10), 6, 6, pane);
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Hex(0x2e1a22) };
        c.DrawRoundRect(new SKRect(x - 6, y - 10, x + 6, y + 10), 6, 6, frame);
    }

    private static void DrawEmblem(SKCanvas c)
    {
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Hex(0xd9a441) };
        c.DrawCircle(100, 100, 84, ring);
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0xfff0b8, 200) };
        c.DrawCircle(100, 100, 72, inner);
        using var tick = new SKPaint { IsAntialias = true, Color = Hex(0xfff0b8) };
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI / 6;
            float x = 100 + (float)Math.Cos(a) * 84, y = 100 + (float)Math.Sin(a) * 84;
            // Steps of 30 degrees put a dot at each clock hour; indexes 0, 3, 6 and 9 fall on the
            // quarters and get the larger radius.
            c.DrawCircle(x, y, i % 3 == 0 ? 9 : 5, tick);
        }
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Hex(0xffffff, 230), StrokeCap = SKStrokeCap.Round };
        // The box gives radius 84 around (100, 100), exactly the ring's path. Starting at the top
        // and sweeping 70 degrees clockwise, it is drawn last so it lies over the dots it passes.
        c.DrawArc(new SKRect(16, 16, 184, 184), -90, 70, false, arc);
    }
}
