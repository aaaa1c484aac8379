using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The full-screen house ad's pictures: the showcase card (a night-blue stage with a gold rim and a spotlight
/// where the promoted picture stands), one heading ribbon per subject, the countdown ring and the "AD" tag.
/// </summary>
public static class HouseAdArt
{
    public const string Card = "ads/card";
    public const string Ring = "ads/ring";
    public const string Tag = "ads/tag";
    public static string Ribbon(string subject) => "ads/ribbon/" + subject;

    /// <summary>Card size in canvas units; the picture is drawn at 1.5 times this.</summary>
    public const int CardWidth = 800, CardHeight = 480;

    /// <summary>The darker well behind the texts, as shares of the card's size from its top-left, and its bottom margin.</summary>
    private const float WellLeft = 0.43f, WellTop = 0.18f, WellRightMargin = 44f / 1.5f, WellBottomMargin = 60f / 1.5f;

    /// <summary>The text well in canvas units from the card's centre (y up): the card's texts stay inside it.</summary>
    public static (float XMin, float YMin, float XMax, float YMax) TextWell => (
        CardWidth * WellLeft - CardWidth / 2f, CardHeight / 2f - (CardHeight - WellBottomMargin),
        CardWidth / 2f - WellRightMargin, CardHeight / 2f - CardHeight * WellTop);

    private static readonly (string subject, string color)[] Subjects =
    {
        ("hero", "#c0392b"), ("tower", "#2e7d32"), ("tip", "#1f6fb2"), ("encyclopedia", "#7b3fa0"),
    };

    public static void Draw(ISpriteSink sink)
    {
        int w = CardWidth * 3 / 2, h = CardHeight * 3 / 2;
        SpriteBaker.Ui(sink, Card, w, h, c => CardPicture(c, w, h));
        foreach (var (subject, color) in Subjects)
            SpriteBaker.Ui(sink, Ribbon(subject), 660, 120, c => UiSkinArt.TitleRibbon(c, 660, 120, ArtColor.Hex(color)));
        SpriteBaker.UiCentered(sink, Ring, 160, 160, RingPicture);
        SpriteBaker.UiCentered(sink, Tag, 96, 54, TagPicture);
    }

    private static void CardPicture(SKCanvas c, int w, int h)
    {
        var outer = new SKRect(10, 10, w - 10, h - 14);
        using var frame = new SKPath();
        frame.AddRoundRect(outer, 40, 40);
        ArtKit.DropShadow(c, frame, 0, 8, 10, 0.55f);
        ArtKit.ShadedFill(c, frame, SKShader.CreateLinearGradient(new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom),
            new[] { ArtColor.Hex("#2a2f6e"), ArtColor.Hex("#1a1840"), ArtColor.Hex("#120f2a") }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp));

        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        // Soft diagonal light bands and a scatter of sparkles across the stage.
        using (var band = new SKPaint { IsAntialias = true, Color = ArtColor.WithAlpha(SKColors.White, 0.045f) })
            for (int i = -2; i < 7; i++)
            {
                using var stripe = ArtKit.Poly(i * 230, 0, i * 230 + 110, 0, i * 230 - 150, h, i * 230 - 260, h);
                c.DrawPath(stripe, band);
            }
        var rnd = new ArtRandom(77);
        for (int i = 0; i < 70; i++)
            ArtKit.Dot(c, rnd.Range(outer.Left, outer.Right), rnd.Range(outer.Top, outer.Bottom), rnd.Range(1.2f, 3.2f),
                ArtColor.WithAlpha(ArtColor.Hex("#fff4c8"), rnd.Range(0.25f, 0.8f)));
        // The spotlight and pedestal on the left third, where the promoted picture stands.
        float sx = w * 0.225f, sy = h * 0.47f;
        ArtKit.Glow(c, sx, sy, h * 0.42f, ArtColor.Hex("#ffe9a0"), 0.55f);
        c.Save(); c.Translate(sx, sy); UiSkinArt.Rays(c, h * 0.40f); c.Restore();
        using (var pedestal = ArtKit.Ellipse(sx, sy + h * 0.25f, w * 0.15f, h * 0.05f))
            ArtKit.Shape(c, pedestal, ArtColor.Hex("#c99a3a"), 3f, gloss: true);
        // A darker well behind the texts on the right.
        float scale = w / (float)CardWidth;
        var well = new SKRect(w * WellLeft, h * WellTop, w - WellRightMargin * scale, h - WellBottomMargin * scale);
        using (var wp = new SKPath())
        {
            wp.AddRoundRect(well, 24, 24);
            using var fill = new SKPaint { IsAntialias = true, Color = ArtColor.WithAlpha(SKColors.Black, 0.28f) };
            c.DrawPath(wp, fill);
            using var rim = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#ffd86a"), 0.35f), 2);
            c.DrawPath(wp, rim);
        }
        c.Restore();

        using (var gold = ArtKit.StrokePaint(ArtColor.Hex("#e0b441"), 9)) c.DrawPath(frame, gold);
        using (var dark = ArtKit.StrokePaint(ArtColor.Hex("#5a3a0e"), 3)) c.DrawPath(frame, dark);
        using var inner = new SKPath();
        inner.AddRoundRect(new SKRect(outer.Left + 12, outer.Top + 12, outer.Right - 12, outer.Bottom - 12), 30, 30);
        using (var hl = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#fff0b8"), 0.5f), 2)) c.DrawPath(inner, hl);
        foreach (var (x, y) in new[] { (outer.Left + 22, outer.Top + 22), (outer.Right - 22, outer.Top + 22), (outer.Left + 22, outer.Bottom - 22), (outer.Right - 22, outer.Bottom - 22) })
        {
            using var star = ArtKit.Star(x, y, 13, 5, 4, 45);
            ArtKit.Shape(c, star, ArtColor.Hex("#ffd24a"), 2f, gloss: true);
        }
    }

    /// <summary>A white ring: tinted dark it is the track, tinted gold and filled round it is the time left.</summary>
    private static void RingPicture(SKCanvas c)
    {
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddCircle(0, 0, 72);
        ring.AddCircle(0, 0, 54);
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(ring, fill);
    }

    private static void TagPicture(SKCanvas c)
    {
        using var tag = ArtKit.RoundRect(-44, -24, 88, 48, 12);
        ArtKit.Shape(c, tag, ArtColor.Hex("#f2c23a"), 3f, gloss: true);
        ArtKit.Text(c, "AD", 0, 12, 32, ArtColor.Hex("#3a2406"), SKColors.Transparent, 0);
    }
}
