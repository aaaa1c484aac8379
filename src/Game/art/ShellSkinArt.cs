/*
 * Paints six interface pictures with gradients and rounded shapes, without loading image files.
 * Draw registers each under its constant name through SpriteBaker.Ui, which passes the matching
 * private method as the drawing callback. Those methods work in pixels from the top-left corner,
 * and several hold the picture's size as plain numbers, so a size changed in Draw must be changed
 * in its method too. Later shapes cover earlier ones, which makes the order of calls inside a
 * method part of the look.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The dialogs' small pieces the interface set does not have: the wooden button, the parchment strip of list rows,
/// the plain gold ring of icon buttons and the slim bar with its fill. All are nine-slice friendly.
/// </summary>
public static class ShellSkinArt
{
    /// <summary>
    /// The wood button's largest corner, the highlight's, ends 21 pixels in (12 plus radius 9), so
    /// the 26 pixel border keeps the curves out of the stretched middle. Enlarging a radius or an
    /// inset means checking the matching border.
    /// </summary>
    public const string WoodButton = "ui/button/wood/normal";
    public const string Row = "ui/panel/row";
    public const string Round = "ui/round/plain";
    public const string Bar = "ui/bar/slim";
    public const string BarFill = "ui/bar/slim_fill";
    /// <summary>The gold frame round the widget the keys or the pad have reached.</summary>
    public const string FocusRing = "ui/focus/ring";

    /// <summary>Nine-slice borders in pixels, the same on every side.</summary>
    public const float WOOD_BUTTON_BORDER = 26f, ROW_BORDER = 28f, BAR_BORDER = 13f, FOCUS_RING_BORDER = 20f;

    private static SKColor Hex(uint rgb, byte a = 255) => ArtColor.Rgb(rgb, a);

    public static void Draw(ISpriteSink sink)
    {
        SpriteBaker.Ui(sink, WoodButton, 120, 64, c => DrawButton(c, 120, 64, 0xb07a46, 0x6e4524, 0x2e1a0c));
        SpriteBaker.Ui(sink, Row, 96, 96, DrawParchment);
        SpriteBaker.Ui(sink, Round, 96, 96, c => DrawRoundButton(c, 96));
        SpriteBaker.Ui(sink, Bar, 64, 28, DrawBarBack);
        SpriteBaker.Ui(sink, BarFill, 64, 28, DrawBarFill);
        SpriteBaker.Ui(sink, FocusRing, 64, 64, DrawFocusRing);
    }

    /// <summary>A dark rim, a bright gold band and a pale inner line: it reads on wood, parchment and grass alike.</summary>
    private static void DrawFocusRing(SKCanvas c)
    {
        // Shadow and band follow the same rectangle, so the width difference alone makes the rim:
        // 9 against 5 leaves 2 dark pixels on each side of the gold. The shadow must come first or
        // it would hide the band.
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = Hex(0x2e1a0c, 220) };
        c.DrawRoundRect(new SKRect(5, 5, 59, 59), 14, 14, shadow);
        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        band.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, 62),
            new[] { Hex(0xfff0a0), Hex(0xf6c232), Hex(0xd98a12) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(5, 5, 59, 59), 14, 14, band);
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Hex(0xfffbe0, 200) };
        c.DrawRoundRect(new SKRect(9, 9, 55, 55), 10, 10, inner);
    }

    private static void DrawParchment(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 96),
            new[] { Hex(0xf7e7c0), Hex(0xe9d09c) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(2, 2, 94, 94), 14, 14, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Hex(0xb08850) };
        c.DrawRoundRect(new SKRect(3, 3, 93, 93), 13, 13, edge);
    }

    private static void DrawBarBack(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0x2b1b10) };
        c.DrawRoundRect(new SKRect(1, 1, 63, 27), 13, 13, p);
        using var inner = new SKPaint { IsAntialias = true, Color = Hex(0x4a3222) };
        c.DrawRoundRect(new SKRect(4, 4, 60, 24), 10, 10, inner);
    }

    private static void DrawBarFill(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 24),
            new[] { Hex(0xffe27a), Hex(0xf0a425), Hex(0xc7760f) }, null, SKShaderTileMode.Clamp);
        // The rectangle and radius equal those of the inner groove in DrawBarBack, and both
        // pictures are 64 by 28, so the fill sits exactly in the groove when laid over the bar at
        // the same size.
        c.DrawRoundRect(new SKRect(4, 4, 60, 24), 10, 10, p);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90) };
        c.DrawRoundRect(new SKRect(9, 6, 55, 11), 3, 3, shine);
    }

    private static void DrawButton(SKCanvas c, int w, int h, uint top, uint bottom, uint rim)
    {
        using var under = new SKPaint { IsAntialias = true, Color = Hex(rim) };
        // The dark base reaches down to h - 1 while the body stops at h - 7, leaving a 6 pixel lip
        // that gives the button its thickness. For a height of 64 that is 63 against 57.
        c.DrawRoundRect(new SKRect(2, 4, w - 2, h - 1), 18, 18, under);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 3), new SKPoint(0, h - 8),
            new[] { Hex(top), Hex(bottom) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(4, 3, w - 4, h - 7), 16, 16, body);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) };
        c.DrawRoundRect(new SKRect(12, 7, w - 12, h / 2f - 2), 9, 9, shine);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Hex(rim) };
        // Stroked last, over the body's own outline, so neither gradient nor highlight covers the
        // rim.
        c.DrawRoundRect(new SKRect(4, 3, w - 4, h - 7), 16, 16, edge);
    }

    private static void DrawRoundButton(SKCanvas c, int size)
    {
        float r = size / 2f;
        using var under = new SKPaint { IsAntialias = true, Color = Hex(0x2e1a0c) };
        c.DrawCircle(r, r + 2, r - 3, under);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, size - 6),
            new[] { Hex(0xf6c65b), Hex(0xc27c1c) }, null, SKShaderTileMode.Clamp);
        // The gold disc is 7 pixels larger in radius than the brown one drawn next on the same
        // centre, and that difference is the visible ring. At size 96 the radii are 42 and 35,
        // both centred at y 47, while the dark base sits 3 pixels lower.
        c.DrawCircle(r, r - 1, r - 6, body);
        using var inner = new SKPaint { IsAntialias = true };
        inner.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 12), new SKPoint(0, size - 14),
            new[] { Hex(0x8a5a32), Hex(0x4e2e17) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r - 1, r - 13, inner);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Hex(0x2e1a0c) };
        c.DrawCircle(r, r - 1, r - 6, edge);
    }
}
