/*
 * Draws the shield emblem and the lettering, and bakes them into the sink as a combined logo, an
 * emblem alone and a title alone. Emblem paints around the canvas origin, so its callers move and
 * scale the canvas first, while Title takes its own centre, baseline and width limit. Each method
 * that changes the canvas state saves and restores it, which lets Logo and WindowIcon combine them
 * without affecting what is drawn next.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>The game's title art: a shield bearing snowy peaks and a sword, with the "Ridgeguard" lettering.</summary>
public static class LogoArt
{
    /// <summary>The shield alone, without the lettering.</summary>
    public const string EmblemName = "logo/emblem";

    public static void Draw(ISpriteSink sink)
    {
        SpriteBaker.Ui(sink, "ui/logo", 900, 420, c => Logo(c, 900, 420));
        SpriteBaker.UiCentered(sink, EmblemName, 340, 400, c => Emblem(c, 0.85f));
        SpriteBaker.Ui(sink, "logo/title", 820, 200, c => Title(c, 410, 150, 150, 760));
    }

    /// <summary>The emblem alone, fitted to a square window icon of the given size.</summary>
    public static void WindowIcon(SKCanvas c, int size)
    {
        c.Save();
        c.Translate(size / 2f, size / 2f + size * 0.02f);
        // The emblem is designed in units of its own, with a shield 220 wide. At size 66 the scale
        // is 0.2 and the shield becomes 44 pixels wide.
        c.Scale(size / 330f);
        Emblem(c, 1f);
        c.Restore();
    }

    public static void Logo(SKCanvas c, float w, float h)
    {
        // At 900 by 420 the emblem's centre sits 151 pixels down, over its rays, and the
        // lettering's baseline 378 down. The move is undone before Title, which expects picture
        // coordinates.
        c.Save();
        c.Translate(w / 2, h * 0.36f);
        UiSkinArt.Rays(c, h * 0.55f);
        Emblem(c, 0.62f);
        c.Restore();
        Title(c, w / 2, h * 0.9f, 124, w * 0.92f);
    }

    public static void Emblem(SKCanvas c, float s)
    {
        c.Save();
        c.Scale(s);
        // crossed sword behind the shield
        c.Save();
        // The sword is described upright and turned 35 degrees anticlockwise, so its tip shows at
        // the upper left and its pommel at the lower right. The shield painted afterwards hides
        // the middle.
        c.RotateDegrees(-35);
        using (var blade = ArtKit.Poly(-9, 150, -9, -180, 0, -205, 9, -180, 9, 150)) ArtKit.Shape(c, blade, ArtColor.Hex("#e0e6f0"), 4f, 0.5f, 0.15f, gloss: true);
        using (var guard = ArtKit.RoundRect(-40, 140, 80, 14, 5)) ArtKit.Shape(c, guard, ArtColor.Hex("#f2c23a"), 3.5f, gloss: true);
        using (var grip = ArtKit.RoundRect(-7, 152, 14, 38, 4)) ArtKit.Shape(c, grip, ArtColor.Hex("#6a3a1a"), 3f);
        ArtKit.Dot(c, 0, 194, 11, ArtColor.Hex("#f2c23a"));
        c.Restore();
        using var shield = new SKPath();
        shield.MoveTo(-110, -120);
        shield.QuadTo(0, -150, 110, -120);
        shield.LineTo(110, -10);
        shield.QuadTo(104, 90, 0, 150);
        shield.QuadTo(-104, 90, -110, -10);
        shield.Close();
        ArtKit.DropShadow(c, shield, 0, 8, 6, 0.5f);
        ArtKit.Shape(c, shield, ArtColor.Hex("#f2c23a"), 6f, 0.45f, 0.3f);
        // The field is the shield's outline drawn again about 18 units further in at the sides,
        // leaving the gold beneath visible as a rim.
        using var field = new SKPath();
        field.MoveTo(-92, -104);
        field.QuadTo(0, -130, 92, -104);
        field.LineTo(92, -12);
        field.QuadTo(86, 74, 0, 126);
        field.QuadTo(-86, 74, -92, -12);
        field.Close();
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -120), new SKPoint(0, 120), new[] { ArtColor.Hex("#5ab8ff"), ArtColor.Hex("#2a6ad0") }, null, SKShaderTileMode.Clamp);
            c.DrawPath(field, sky);
        }
        c.Save();
        // The landscape is drawn wider than the field, with hills out to 120 against the field's
        // 92, and this clip trims it to the shield's shape.
        c.ClipPath(field, SKClipOperation.Intersect, true);
        ArtKit.Dot(c, 46, -64, 18, ArtColor.Hex("#fff4b0"));
        SceneryPainter.Mountain(c, -40, 40, 150, 130, ArtColor.Hex("#6a7a98"), true);
        SceneryPainter.Mountain(c, 44, 50, 170, 150, ArtColor.Hex("#7a88a8"), true);
        using (var hills = new SKPath())
        {
            hills.MoveTo(-120, 60); hills.QuadTo(-40, 20, 20, 50); hills.QuadTo(80, 20, 120, 40); hills.LineTo(120, 140); hills.LineTo(-120, 140); hills.Close();
            ArtKit.Shape(c, hills, ArtColor.Hex("#5aaa3a"), 3f);
        }
        using (var road = ArtKit.StrokePaint(ArtColor.Hex("#e8c88a"), 10))
        {
            using var p = new SKPath(); p.MoveTo(-10, 140); p.QuadTo(30, 100, -10, 70); p.QuadTo(-40, 50, 10, 40);
            c.DrawPath(p, road);
        }
        c.Save(); c.Translate(10, 42); c.Scale(0.22f); TowerArt.DrawBody(c, "archer", 4); c.Restore();
        c.Restore();
        // Stroked after the clip is lifted, so the line keeps its full width and covers the cut
        // edge of the landscape.
        using (var inner = ArtKit.StrokePaint(ArtColor.Hex("#8a5a0a"), 4)) c.DrawPath(field, inner);
        foreach (var (x, y) in new[] { (-98f, -108f), (98f, -108f), (0f, 136f) }) { using var stud = ArtKit.Circle(x, y, 7); ArtKit.Shape(c, stud, ArtColor.Hex("#fff0a0"), 2.4f, gloss: true); }
        c.Restore();
    }

    public static void Title(SKCanvas c, float cx, float baseline, float size, float maxWidth)
    {
        const string text = "Ridgeguard";
        using var font = new SKFont(ArtKit.SerifFace, size);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        // shrink to fit the picture, leaving room for the outline
        float fit = MathF.Min(1f, (maxWidth - size * 0.2f) / MathF.Max(1f, b.Width));
        // With size 150 and a limit of 760, the letters may take 730, so text 1000 wide is scaled
        // by 0.73. Text that already fits keeps its size, since the factor stops at 1, and the
        // width counts as at least 1 to avoid dividing by zero.
        path.Transform(SKMatrix.CreateScale(fit, fit));
        // The outline widths below are shares of the size, so it has to shrink with the letters.
        size *= fit;
        b = path.Bounds;
        // Centred by the outline's real bounds, not by the font's advance widths. Vertically only
        // the baseline is set, because the path was built with its baseline at 0.
        path.Offset(cx - b.MidX, baseline);
        using (var shadow = new SKPaint { IsAntialias = true, Color = ArtColor.WithAlpha(SKColors.Black, 0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) })
        { c.Save(); c.Translate(0, 8); c.DrawPath(path, shadow); c.Restore(); }
        // Strokes go from wide to narrow, with the fill last. At size 150 the dark one is 24 wide
        // and the orange one 12, so 6 of each shows outside the letters.
        using (var outer = ArtKit.StrokePaint(ArtColor.Hex("#3a1a08"), size * 0.16f)) c.DrawPath(path, outer);
        using (var mid = ArtKit.StrokePaint(ArtColor.Hex("#c87a1a"), size * 0.08f)) c.DrawPath(path, mid);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            var pb = path.Bounds;
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, pb.Top), new SKPoint(0, pb.Bottom),
                new[] { ArtColor.Hex("#fffbe0"), ArtColor.Hex("#ffd23a"), ArtColor.Hex("#f08a1a") }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, fill);
        }
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        var bb = path.Bounds;
        using (var shine = ArtKit.FillPaint(ArtColor.WithAlpha(SKColors.White, 0.35f))) c.DrawRect(bb.Left, bb.Top, bb.Width, bb.Height * 0.3f, shine);
        c.Restore();
    }
}
