/*
 * Paints the tutorial pages as fixed-size pictures and hands them to a sprite sink. Draw goes
 * through Pages in order and bakes each scene through DrawPage, which lays down the grass, runs
 * the scene, then covers the top and foot with bands and adds the frame. The scenes combine small
 * helpers such as Road, Enemy and Finger with the game's own tower, gate, icon and hero painters.
 * What is drawn later lies on top, so whatever must stay visible in a scene belongs between the
 * bands, from y 70 to 404.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The tutorial's pages, drawn by code: building, upgrading, calling waves at the gates, the hero, power-ups, and
/// hearts and stars. Each page is a small scene with a caption.
/// </summary>
public static class TutorialArt
{
    public const int Width = 832, Height = 468;
    /// <summary>
    /// Page numbers start at 1 while the arrays start at 0, so Draw asks for i + 1 and the first
    /// scene becomes tutorial/page_1. The number is not checked.
    /// </summary>
    public static string PageName(int page) => "tutorial/page_" + page;

    private static SKColor Hex(uint rgb, byte a = 255) => ArtColor.Rgb(rgb, a);

    /// <summary>Each page's scene; its title and line are the tutorial popup's labels, in the player's language.</summary>
    private static readonly Action<SKCanvas>[] Pages =
    {
        DrawBuild,
        DrawUpgrade,
        DrawGates,
        DrawHero,
        DrawPowerUps,
        DrawHearts,
    };

    /// <summary>
    /// Follows the scene list, so a page added to Pages is counted at once. Such a page also needs
    /// an entry at the same index in TitleSeeds, or DrawPage fails with an index out of range.
    /// </summary>
    public static int PageCount => Pages.Length;

    /// <summary>The grass of each page is scattered as it always was (seeded by the length of its first English title).</summary>
    private static readonly int[] TitleSeeds = { 12, 16, 14, 9, 9, 16 };

    /// <summary>The pages under the tutorial catalogue's names, each with its caption.</summary>
    public static void Draw(ISpriteSink sink)
    {
        for (int i = 0; i < Pages.Length; i++)
        {
            var scene = Pages[i];
            // The delegate needs its own copy: a for loop has one i for all its rounds, and a
            // delegate that captured it and ran later would see the final value, 6.
            int seed = i;
            SpriteBaker.Ui(sink, PageName(i + 1), Width, Height, c => DrawPage(c, seed, scene));
        }
    }

    /// <summary>The band at the top holds the page's title, the one at the foot its line (both laid over by the popup).</summary>
    public const float TitleBand = 70, LineBand = 64;

    /// <summary>
    /// Here seed is the page's index into TitleSeeds, not the random seed itself. The 70 and 64
    /// below repeat TitleBand and LineBand as literals, so they have to change together with them.
    /// </summary>
    private static void DrawPage(SKCanvas c, int seed, Action<SKCanvas> scene)
    {
        using var grass = new SKPaint();
        grass.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), new[] { Hex(0x8cc152), Hex(0x5d9a34) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(0, 0, Width, Height), 18, 18, grass);
        // A fixed seed gives a page the same grass on each bake; page 1 uses 12 * 31 = 372. Pages
        // with equal entries, such as 4 and 5, get the same tufts.
        var rng = new ArtRandom(TitleSeeds[seed] * 31);
        using var tuft = new SKPaint { IsAntialias = true, Color = Hex(0x4e8a2a, 160), StrokeWidth = 2, Style = SKPaintStyle.Stroke };
        for (int i = 0; i < 70; i++)
        {
            // y runs from 90 to 378, which keeps the tufts clear of the top band, ending at 70,
            // and the foot, starting at 404. Each round takes x first and then y, so changing that
            // order or taking another number shifts the grass that follows.
            float x = rng.Range(0, Width), y = 90 + rng.Range(0, Height - 180);
            c.DrawLine(x, y, x - 3, y - 7, tuft); c.DrawLine(x, y, x + 3, y - 8, tuft);
        }
        // Restore undoes a transform or clip the scene leaves behind, so the bands land in page
        // coordinates. It pops one level only, so a scene has to match its own Save calls.
        c.Save();
        scene(c);
        c.Restore();
        using var band = new SKPaint { IsAntialias = true, Color = new SKColor(40, 22, 8, 200) };
        c.DrawRoundRect(new SKRect(0, 0, Width, 70), 18, 18, band);
        // Fills y 40 to 70 to square off the band's lower corners, leaving only its upper ones
        // rounded like the page. The foot does the same the other way up.
        c.DrawRect(0, 40, Width, 30, band);
        using var foot = new SKPaint { IsAntialias = true, Color = new SKColor(255, 248, 230, 235) };
        c.DrawRect(0, Height - 64, Width, 46, foot);
        c.DrawRoundRect(new SKRect(0, Height - 40, Width, Height), 18, 18, foot);
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Hex(0x4e2e17) };
        // Half of the 4-wide stroke falls outside its path, so the inset of 2 puts its outer edge
        // right on the page's edge rather than past it.
        c.DrawRoundRect(new SKRect(2, 2, Width - 2, Height - 2), 17, 17, frame);
    }

    /// <summary>The largest size up to <paramref name="size"/> at which the bold text fits the width.</summary>
    internal static float FitSize(string text, float size, float width)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), size);
        float measured = font.MeasureText(text);
        // Text width grows nearly in step with font size, so one proportion is enough: 500
        // measured at size 40 for a width of 400 gives 40 * 400 / 500 = 32. Empty text measures 0
        // and keeps the full size.
        return measured <= width ? size : size * width / measured;
    }

    internal static void Text(SKCanvas c, string text, float x, float y, float size, SKColor colour, SKTextAlign align, bool outline)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), size);
        if (outline)
        {
            // The outline goes under the fill, which hides the stroke's inner half: size 21 gives
            // a stroke of 3, of which about 1.5 shows. Round joins keep sharp letter corners from
            // growing spikes.
            using var o = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size / 7f, Color = Hex(0x2e1a0c), StrokeJoin = SKStrokeJoin.Round };
            c.DrawText(text, x, y, align, font, o);
        }
        using var p = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawText(text, x, y, align, font, p);
    }

    /// <summary>
    /// The first point is the start, and each further pair is a control point and an end point, so
    /// the count should be odd: five points make two joined curves. A single point left over at the
    /// end is ignored, and an empty list fails on points[0].
    /// </summary>
    private static void Road(SKCanvas c, params SKPoint[] points)
    {
        using var path = new SKPath();
        path.MoveTo(points[0]);
        for (int i = 1; i + 1 < points.Length; i += 2) path.QuadTo(points[i], points[i + 1]);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 74, Color = Hex(0x8a6a3a), StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, edge);
        using var dirt = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 62, Color = Hex(0xd8b878), StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, dirt);
        using var ruts = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Hex(0xb8985a), PathEffect = SKPathEffect.CreateDash(new[] { 14f, 10f }, 0) };
        c.DrawPath(path, ruts);
    }

    private static void Spot(SKCanvas c, float x, float y)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 60) };
        c.DrawOval(new SKRect(x - 46, y - 16, x + 46, y + 26), shadow);
        using var stone = new SKPaint { IsAntialias = true, Color = Hex(0xb9ad98) };
        c.DrawOval(new SKRect(x - 42, y - 22, x + 42, y + 18), stone);
        using var inner = new SKPaint { IsAntialias = true, Color = Hex(0x8e826e) };
        c.DrawOval(new SKRect(x - 30, y - 14, x + 30, y + 10), inner);
    }

    /// <summary>The game's own tower building standing at (x, y).</summary>
    private static void Tower(SKCanvas c, float x, float y, string kind, int level, float scale)
    {
        c.Save();
        // Moving before scaling keeps (x, y) in page units; the other way round, x 200 at scale
        // 0.7 would land at 140. Badge and HeroFigure depend on the same order.
        c.Translate(x, y);
        c.Scale(scale);
        TowerArt.DrawBody(c, kind, level);
        c.Restore();
    }

    /// <summary>One of the game's round icons (drawn on a 128-pixel square about its centre) at (x, y), <paramref name="radius"/> across half.</summary>
    private static void Badge(SKCanvas c, float x, float y, float radius, Action<SKCanvas, string> icon, string id)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(radius / 56f);
        icon(c, id);
        c.Restore();
    }

    private static void FirstLevelTower(SKCanvas c, string kind) => IconArt.TowerBadge(c, kind, 1);

    /// <summary>A hero of the roster standing at (x, y), facing right as the rig draws it.</summary>
    private static void HeroFigure(SKCanvas c, float x, float y, string hero, float scale)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        HumanoidRig.Draw(c, HeroArt.Look(hero), new UnitPose("idle", 0, 2));
        c.Restore();
    }

    /// <summary>
    /// A null glyph leaves the disc blank for the caller to paint on, as the sell bubble does with
    /// a coin.
    /// </summary>
    private static void Bubble(SKCanvas c, float x, float y, float r, uint colour, string? glyph)
    {
        using var rim = new SKPaint { IsAntialias = true, Color = Hex(0x2e1a0c) };
        c.DrawCircle(x, y + 2, r + 4, rim);
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y - r), new SKPoint(0, y + r), new[] { Hex(colour), Hex(Darken(colour)) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, r, p);
        if (glyph != null) Text(c, glyph, x, y + r * 0.38f, r * 1.05f, SKColors.White, SKTextAlign.Center, true);
    }

    /// <summary>
    /// Takes each colour channel to six tenths, rounding down: 0x3f8a24 becomes 0x255215.
    /// Multiplying before dividing matters, since 6 / 10 alone is 0 in whole numbers. Bits above
    /// the low 24 are dropped.
    /// </summary>
    private static uint Darken(uint c) => ((c >> 16 & 0xff) * 6 / 10 << 16) | ((c >> 8 & 0xff) * 6 / 10 << 8) | ((c & 0xff) * 6 / 10);

    /// <summary>
    /// (x, y) is the tapped point at the centre of both rings, and the hand hangs below it. Call
    /// this after drawing whatever it points at, or that will cover it.
    /// </summary>
    private static void Finger(SKCanvas c, float x, float y)
    {
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(255, 255, 255, 220) };
        c.DrawCircle(x, y, 18, ring);
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 255, 255, 110) };
        c.DrawCircle(x, y, 30, halo);
        using var hand = new SKPaint { IsAntialias = true, Color = Hex(0xf6d2b0) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x6e4524) };
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(x - 7, y + 2, x + 9, y + 46), 8, 8);
        path.AddRoundRect(new SKRect(x - 4, y + 30, x + 34, y + 74), 12, 12);
        c.DrawPath(path, hand);
        c.DrawPath(path, edge);
    }

    /// <summary>
    /// The figure spans y - 37 to y + 20 including its shadow. The outlines come last so that the
    /// line of the head stays visible where it overlaps the body in the same colour.
    /// </summary>
    private static void Enemy(SKCanvas c, float x, float y, uint body)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 60) };
        c.DrawOval(new SKRect(x - 16, y + 10, x + 16, y + 20), shadow);
        using var p = new SKPaint { IsAntialias = true, Color = Hex(body) };
        c.DrawRoundRect(new SKRect(x - 13, y - 20, x + 13, y + 14), 10, 10, p);
        c.DrawCircle(x, y - 26, 11, p);
        using var eye = new SKPaint { IsAntialias = true, Color = Hex(0xffe27a) };
        c.DrawCircle(x - 4, y - 27, 2.5f, eye); c.DrawCircle(x + 4, y - 27, 2.5f, eye);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Hex(0x1c1410) };
        c.DrawRoundRect(new SKRect(x - 13, y - 20, x + 13, y + 14), 10, 10, edge);
        c.DrawCircle(x, y - 26, 11, edge);
    }

    /// <summary>The build ring's prices as the catalogue sets them for the first level of each tower.</summary>
    internal static readonly string[] BuildPrices = { "70", "90", "100", "80" };

    /// <summary>
    /// The build ring as the level shows it on a spot: the ring, and each tower kind's button in its own corner with
    /// its price under it, laid out by the ring's own numbers.
    /// </summary>
    private static void DrawBuild(SKCanvas c)
    {
        Road(c, new SKPoint(-20, 330), new SKPoint(300, 120), new SKPoint(520, 300), new SKPoint(700, 420), new SKPoint(860, 200));
        const float cx = 470, cy = 222, radius = 100;
        Spot(c, cx, cy);
        Tower(c, 200, 340, "mage", 1, 0.7f);
        // Turns the ring layout's units into page units, so that RingSize becomes 200. The ring
        // picture is scaled separately, by 200 / 128.
        float scale = 2f * radius / HudArt.RingSize;
        c.Save();
        c.Translate(cx - radius, cy - radius);
        c.Scale(2f * radius / 128f);
        HudArt.DrawRing(c);
        c.Restore();
        // The enum value indexes both ArtKeys.Towers and BuildPrices, so those need an entry for
        // every tower in enum order; a new tower without one fails here.
        foreach (var tower in Enum.GetValues<TheEnumManager.TOWER>())
        {
            var (x, y) = HudArt.BuildCorner(tower);
            // Corner y counts upwards while canvas y counts downwards, hence the minus.
            float bx = cx + x * HudArt.RingOffset * scale, by = cy - y * HudArt.RingOffset * scale;
            Badge(c, bx, by, HudArt.RingButton / 2f * scale, FirstLevelTower, ArtKeys.Towers[(int)tower]);
            PriceTag(c, bx, by + HudArt.RingButton * HudArt.RingPriceDrop * scale, scale, BuildPrices[(int)tower]);
        }
        // The first tap is on the spot itself; its ring then opens round it.
        Finger(c, cx - 8, cy - 12);
    }

    /// <summary>A price tag as the ring draws it under a button: a dark bubble, the coin, the number.</summary>
    private static void PriceTag(SKCanvas c, float x, float y, float scale, string price)
    {
        float w = HudArt.PriceTagWidth * scale, h = HudArt.PriceTagHeight * scale;
        using var tag = new SKPaint { IsAntialias = true, Color = new SKColor(40, 22, 8, 225) };
        c.DrawRoundRect(new SKRect(x - w / 2f, y - h / 2f, x + w / 2f, y + h / 2f), h / 2f, h / 2f, tag);
        float coinX = x - w / 2f + h / 2f + 1;
        using var coin = new SKPaint { IsAntialias = true, Color = Hex(0xf0b429) };
        c.DrawCircle(coinX, y, h * 0.36f, coin);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Hex(0x8a5a10) };
        c.DrawCircle(coinX, y, h * 0.36f, edge);
        Text(c, price, x + h * 0.45f, y + h * 0.3f, h * 0.78f, Hex(0xffe27a), SKTextAlign.Center, false);
    }

    /// <summary>
    /// (x, y) is the centre of the coin, not of the tag, which runs from x - 20 to x + 70. Sizes
    /// are fixed, unlike those of PriceTag.
    /// </summary>
    private static void Coin(SKCanvas c, float x, float y, string price)
    {
        using var tag = new SKPaint { IsAntialias = true, Color = new SKColor(40, 22, 8, 210) };
        c.DrawRoundRect(new SKRect(x - 20, y - 20, x + 70, y + 20), 12, 12, tag);
        using var coin = new SKPaint { IsAntialias = true, Color = Hex(0xf0b429) };
        c.DrawCircle(x, y, 14, coin);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Hex(0x8a5a10) };
        c.DrawCircle(x, y, 14, edge);
        Text(c, price, x + 42, y + 9, 24, Hex(0xffe27a), SKTextAlign.Center, false);
    }

    private static void DrawUpgrade(SKCanvas c)
    {
        Road(c, new SKPoint(-20, 380), new SKPoint(420, 420), new SKPoint(860, 330));
        Tower(c, 300, 330, "archer", 1, 0.62f);
        Tower(c, 560, 330, "archer", 2, 0.72f);
        using var arrow = new SKPaint { IsAntialias = true, Color = Hex(0xffd23f) };
        using var ap = new SKPath();
        ap.MoveTo(400, 230); ap.LineTo(440, 190); ap.LineTo(480, 230); ap.LineTo(460, 230); ap.LineTo(460, 270); ap.LineTo(420, 270); ap.LineTo(420, 230); ap.Close();
        // The path is laid out pointing up. Turning it 90 degrees clockwise about (440, 230) moves
        // the tip from (440, 190) to (480, 230), towards the level 2 tower. The outline is drawn
        // before Restore so that it turns too.
        c.Save(); c.RotateDegrees(90, 440, 230); c.DrawPath(ap, arrow);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x5a3a10) };
        c.DrawPath(ap, edge); c.Restore();
        Bubble(c, 560, 105, 30, 0x3f8a24, "\u2191");
        Coin(c, 600, 105, "110");
        Bubble(c, 300, 135, 26, 0xb3322a, null);
        IconPainter.Coin(c, 300, 135, 0.62f);
        Text(c, "sell", 300, 178, 18, SKColors.White, SKTextAlign.Center, true);
        Finger(c, 575, 118);
    }

    private static void DrawGates(SKCanvas c)
    {
        Road(c, new SKPoint(130, 250), new SKPoint(450, 140), new SKPoint(880, 330));
        // The skull gate at the start of the road, its call button above it.
        c.Save();
        c.Translate(125, 300);
        c.Scale(0.75f);
        GateArt.Entrance(c);
        c.Restore();
        c.Save();
        c.Translate(125, 110);
        c.Scale(0.75f);
        GateArt.CallButton(c, false);
        c.Restore();
        using var countdown = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Hex(0xffd23f), StrokeCap = SKStrokeCap.Round };
        // Shares its centre (125, 110) with the call button. It starts at the top and sweeps 250
        // of 360 degrees clockwise, so about 69 percent of the ring is drawn.
        c.DrawArc(new SKRect(79, 64, 171, 156), -90, 250, false, countdown);
        Finger(c, 152, 142);
        for (int i = 0; i < 4; i++) Enemy(c, 300 + i * 70, 180 + (i % 2) * 14, 0x7a5a9a);
        Coin(c, 230, 90, "+24");
    }

    private static void DrawHero(SKCanvas c)
    {
        Road(c, new SKPoint(-20, 260), new SKPoint(420, 200), new SKPoint(860, 280));
        HeroFigure(c, 192, 322, "soldier_mercenary", 1.1f);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Hex(0x6cc0f0) };
        c.DrawOval(new SKRect(156, 310, 228, 336), ring);
        // Round caps add 2.5 to both ends of a dash, so 4 on and 14 off shows as marks 9 long with
        // gaps of 9.
        using var dots = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(255, 255, 255, 220), PathEffect = SKPathEffect.CreateDash(new[] { 4f, 14f }, 0), StrokeCap = SKStrokeCap.Round };
        using var dp = new SKPath(); dp.MoveTo(230, 300); dp.QuadTo(400, 150, 560, 220);
        c.DrawPath(dp, dots);
        using var flagPole = new SKPaint { IsAntialias = true, StrokeWidth = 4, Color = Hex(0x4e2e17) };
        c.DrawLine(570, 230, 570, 170, flagPole);
        using var flag = new SKPaint { IsAntialias = true, Color = Hex(0x2a6fb8) };
        using var fp = new SKPath(); fp.MoveTo(572, 170); fp.LineTo(606, 182); fp.LineTo(572, 194); fp.Close();
        c.DrawPath(fp, flag);
        Finger(c, 575, 222);
        Badge(c, 690, 350, 34, (k, id) => IconArt.SkillIcon(k, id, 1), "soldier_mercenary");
        Badge(c, 770, 350, 34, (k, id) => IconArt.SkillIcon(k, id, 2), "soldier_mercenary");
        Text(c, "skills", 730, 314, 20, SKColors.White, SKTextAlign.Center, true);
    }

    private static void DrawPowerUps(SKCanvas c)
    {
        Road(c, new SKPoint(-20, 200), new SKPoint(420, 300), new SKPoint(860, 180));
        for (int i = 0; i < 5; i++) Enemy(c, 330 + i * 60, 255 + (i % 2) * 10, 0x7a5a9a);
        using var target = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Hex(0xff5a3a) };
        c.DrawCircle(450, 250, 70, target);
        c.DrawLine(450, 170, 450, 330, target);
        c.DrawLine(370, 250, 530, 250, target);
        Finger(c, 460, 258);
        using var bar = new SKPaint { IsAntialias = true, Color = new SKColor(40, 22, 8, 200) };
        c.DrawRoundRect(new SKRect(196, 340, 636, 398), 28, 28, bar);
        // Centres start 50 inside the bar and step by 85, so five icons end at 586, 50 short of
        // its right edge; a sixth would fall outside.
        for (int i = 0; i < ArtKeys.PowerUps.Length; i++) Badge(c, 246 + i * 85, 369, 26, IconArt.PowerUp, ArtKeys.PowerUps[i]);
        using var pick = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Hex(0xffe27a) };
        // Rings the second icon, at 246 + 85 = 331, so it has to follow a change to the spacing.
        c.DrawCircle(331, 369, 30, pick);
    }

    private static void DrawHearts(SKCanvas c)
    {
        Road(c, new SKPoint(-20, 240), new SKPoint(400, 200), new SKPoint(860, 250));
        Enemy(c, 760, 230, 0x7a5a9a);
        using var exit = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Hex(0xd6453a), PathEffect = SKPathEffect.CreateDash(new[] { 12f, 8f }, 0) };
        c.DrawLine(800, 170, 800, 320, exit);
        IconPainter.Heart(c, 110, 130, 1.1f);
        Text(c, "20", 180, 146, 44, SKColors.White, SKTextAlign.Left, true);
        Text(c, "-1", 790, 150, 36, Hex(0xff6b6b), SKTextAlign.Center, true);
        using var plate = new SKPaint { IsAntialias = true, Color = new SKColor(40, 22, 8, 190) };
        c.DrawRoundRect(new SKRect(266, 280, 566, 380), 24, 24, plate);
        // The middle star sits at x 416, the centre of both the plate and the page, and is larger
        // and 8 higher than its neighbours.
        for (int i = 0; i < 3; i++) StarAt(c, 336 + i * 80, 330 - (i == 1 ? 8 : 0), i == 1 ? 34 : 28);
    }

    private static void StarAt(SKCanvas c, float x, float y, float r)
    {
        // The path is disposed on return, so FivePointStar has to hand over one that nothing else
        // keeps.
        using var path = ArtKit.FivePointStar(x, y, r, r * 0.45f);
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xffd23f) };
        c.DrawPath(path, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x7a4a0a) };
        c.DrawPath(path, edge);
    }
}
