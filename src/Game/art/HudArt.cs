using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The small pictures of the in-level panels that no other picture serves: the upgrade arrow, the cancel and fold
/// marks, the ring around a map panel and the compact wooden plate of the bars.
/// </summary>
public static class HudArt
{
    public const string Upgrade = "hud/upgrade", Cancel = "hud/cancel", Fold = "hud/fold", Ring = "hud/ring", Plate = "hud/plate";

    /// <summary>
    /// The build ring as the level lays it out, in canvas units: its size, its buttons' size, how far each button's
    /// centre sits from the ring's centre along x and along y, and how far under a button (a share of its size) and
    /// how large its price tag is. The tutorial draws the ring by the same numbers.
    /// </summary>
    public const float RingSize = 250f, RingButton = 86f, RingOffset = 66f, RingPriceDrop = 0.42f, PriceTagWidth = 80f, PriceTagHeight = 28f;

    /// <summary>The corner of the build ring a tower kind's button takes, as signs of x and y (y up).</summary>
    public static (int X, int Y) BuildCorner(TheEnumManager.TOWER kind) => kind switch
    {
        TheEnumManager.TOWER.archer => (-1, 1),
        TheEnumManager.TOWER.turret => (1, 1),
        TheEnumManager.TOWER.mage => (-1, -1),
        _ => (1, -1),
    };

    /// <summary>Nine-slice border of <see cref="Plate"/>, in pixels.</summary>
    public const float PLATE_BORDER = 24f;

    public static void Draw(ISpriteSink sink)
    {
        Icon(sink, Upgrade, DrawUpgrade);
        Icon(sink, Cancel, DrawCancel);
        Icon(sink, Fold, DrawFold);
        SpriteBaker.Ui(sink, Ring, 128, 128, DrawRing);
        SpriteBaker.Ui(sink, Plate, 96, 80, DrawPlate);
    }

    private static void Icon(ISpriteSink sink, string name, Action<SKCanvas> draw) => SpriteBaker.Ui(sink, name, 64, 64, draw);

    private static SKPaint Fill(uint rgb, byte a = 255) => new() { IsAntialias = true, Color = Hex(rgb, a) };

    private static SKPaint Line(uint rgb, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = Hex(rgb),
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor Hex(uint rgb, byte a = 255) => ArtColor.Rgb(rgb, a);

    /// <summary>A disc of one colour on a larger rim disc, both centred in the icon.</summary>
    private static void RimmedDisc(SKCanvas c, uint rim, float rimRadius, uint face, float faceRadius)
    {
        using var rimPaint = Fill(rim);
        c.DrawCircle(32, 32, rimRadius, rimPaint);
        using var facePaint = Fill(face);
        c.DrawCircle(32, 32, faceRadius, facePaint);
    }

    /// <summary>Fills a path with a colour over a dark outline.</summary>
    private static void Outlined(SKCanvas c, SKPath path, uint fill, uint rim = 0x2e1a0c, float width = 6f)
    {
        using var edge = Line(rim, width);
        c.DrawPath(path, edge);
        using var body = Fill(fill);
        c.DrawPath(path, body);
    }

    private static void DrawUpgrade(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(32, 8); path.LineTo(54, 32); path.LineTo(41, 32); path.LineTo(41, 54);
        path.LineTo(23, 54); path.LineTo(23, 32); path.LineTo(10, 32); path.Close();
        Outlined(c, path, 0x8fe04f, 0x1f4a10);
        using var shine = Fill(0xffffff, 90);
        c.DrawRect(new SKRect(26, 34, 30, 50), shine);
    }

    private static void DrawCancel(SKCanvas c)
    {
        RimmedDisc(c, 0x5e130e, 22, 0xd94a3a, 18);
        using var x = Line(0xffffff, 6);
        c.DrawLine(24, 24, 40, 40, x);
        c.DrawLine(40, 24, 24, 40, x);
    }

    private static void DrawFold(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(18, 40); path.LineTo(32, 24); path.LineTo(46, 40); path.Close();
        Outlined(c, path, 0xfff3d6);
    }

    /// <summary>A compact wooden plate for the in-level bars: dark rim, gold line, warm wood face.</summary>
    private static void DrawPlate(SKCanvas c)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 80), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f) };
        c.DrawRoundRect(new SKRect(3, 5, 93, 78), 16, 16, shadow);
        using var rim = Fill(0x2e1a0c);
        c.DrawRoundRect(new SKRect(2, 2, 94, 76), 16, 16, rim);
        using var wood = new SKPaint { IsAntialias = true };
        wood.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 74),
            new[] { Hex(0x9a6a3e), Hex(0x7a4e2a), Hex(0x5e3a1e) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(5, 5, 91, 73), 13, 13, wood);
        using var gold = Line(0xd9a441, 2f);
        c.DrawRoundRect(new SKRect(9, 9, 87, 69), 10, 10, gold);
        using var shine = Fill(0xffffff, 28);
        c.DrawRoundRect(new SKRect(12, 11, 84, 30), 8, 8, shine);
    }

    /// <summary>The map panels' ring on a 128-pixel square (the tutorial shows it too).</summary>
    internal static void DrawRing(SKCanvas c)
    {
        using var shade = Fill(0x000000, 70);
        c.DrawCircle(64, 64, 62, shade);
        using var rim = Line(0x2e1a0c, 7);
        c.DrawCircle(64, 64, 58, rim);
        using var gold = Line(0xd9a441, 3.5f);
        c.DrawCircle(64, 64, 58, gold);
    }
}
