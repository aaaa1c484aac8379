/*
 * Draws the icon set in code with SkiaSharp and hands each picture to UiSkin.Bake under its name.
 * BakeAll pairs the name constants with drawing callbacks, which build on a few helpers that turn
 * coordinate lists into strokes, filled shapes and discs. Shapes are painted back to front, so the
 * order of the draw calls decides what shows. Coordinates assume a 64x64 canvas with y pointing
 * down. DrawPowerUp skips the baking: its caller supplies the canvas, and it reuses the heart and
 * coin drawings at a smaller scale.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using SkiaSharp;

namespace Ridgeguard.Game;

/// <summary>Small 64x64 icons of the dialogs, drawn with outlines so they read on wood and on parchment.</summary>
public static class UiIcons
{
    /// <summary>
    /// Each name has one matching line in BakeAll, so a new name needs a new line there too.
    /// </summary>
    public const string Close = "shell/icon/close", Gear = "shell/icon/gear", Star = "shell/icon/star", StarEmpty = "shell/icon/star_empty",
        Lock = "shell/icon/lock", Gem = "shell/icon/gem", Heart = "shell/icon/heart", Coin = "shell/icon/coin", Wave = "shell/icon/wave",
        ArrowLeft = "shell/icon/arrow_left", ArrowRight = "shell/icon/arrow_right", Music = "shell/icon/music", Sound = "shell/icon/sound",
        Mail = "shell/icon/mail", Share = "shell/icon/share", Trophy = "shell/icon/trophy", Medal = "shell/icon/medal", Info = "shell/icon/info",
        Like = "shell/icon/like", Globe = "shell/icon/globe", More = "shell/icon/more", Check = "shell/icon/check", Marker = "shell/icon/marker",
        Shield = "shell/icon/shield", Play = "shell/icon/play", Bug = "shell/icon/bug", Privacy = "shell/icon/privacy", Sparkle = "shell/icon/sparkle";

    private static SKColor Hex(uint rgb, byte a = 255) => UiSkin.Hex(rgb, a);

    internal static void BakeAll()
    {
        // The dark cross goes first and the white one over it: widths 14 and 8 leave a rim of (14
        // - 8) / 2 = 3 on each side.
        Icon(Close, c => { Stroke(c, 0x5e130e, 14, P(18, 18, 46, 46), P(46, 18, 18, 46)); Stroke(c, 0xffffff, 8, P(18, 18, 46, 46), P(46, 18, 18, 46)); });
        Icon(Gear, DrawGear);
        Icon(Star, c => DrawStar(c, 0xffd23f, 0xd98b0b));
        Icon(StarEmpty, c => DrawStar(c, 0x6b5a4a, 0x4a3a2c));
        Icon(Lock, DrawLock);
        Icon(Gem, DrawGem);
        Icon(Heart, DrawHeart);
        Icon(Coin, DrawCoin);
        Icon(Wave, DrawWaveFlag);
        Icon(ArrowLeft, c => DrawArrow(c, true));
        Icon(ArrowRight, c => DrawArrow(c, false));
        Icon(Music, DrawMusic);
        Icon(Sound, DrawSound);
        Icon(Mail, DrawMail);
        Icon(Share, DrawShare);
        Icon(Trophy, DrawTrophy);
        Icon(Medal, DrawMedal);
        Icon(Info, c => DrawLetterDisc(c, "i", 0x2a6fb8));
        Icon(Like, c => DrawLetterDisc(c, "\u2665", 0xd6453a));
        Icon(Globe, DrawGlobe);
        Icon(More, c => { Disc(c, 0x3f8a24); foreach (var x in new[] { 20f, 32f, 44f }) Dot(c, x, 32, 5, 0xffffff); });
        Icon(Check, c => { Stroke(c, 0x1f4a10, 14, P(14, 34, 27, 47, 50, 18)); Stroke(c, 0x8fd14f, 8, P(14, 34, 27, 47, 50, 18)); });
        Icon(Marker, DrawMarker);
        Icon(Shield, DrawShield);
        Icon(Play, c => { Disc(c, 0x3f8a24); Fill(c, 0xffffff, P(25, 18, 47, 32, 25, 46)); });
        Icon(Bug, DrawBug);
        Icon(Privacy, c => { DrawShield(c); Stroke(c, 0xffffff, 5, P(22, 32, 29, 39, 42, 25)); });
        Icon(Sparkle, c => Fill(c, 0xffffff, P(32, 4, 37, 27, 60, 32, 37, 37, 32, 60, 27, 37, 4, 32, 27, 27)));
    }

    private static void Icon(string name, Action<SKCanvas> draw) => UiSkin.Bake(name, 64, 64, draw);

    private static float[] P(params float[] xy) => xy;

    /// <summary>
    /// Reads the array as x, y pairs. It needs at least one pair, or the first MoveTo throws; a
    /// lone trailing value is dropped by the i + 1 test. The caller owns the returned path and
    /// disposes it.
    /// </summary>
    private static SKPath PathOf(float[] xy, bool close)
    {
        var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        if (close) path.Close();
        return path;
    }

    /// <summary>
    /// Draws each array as its own open line with one shared paint. Round caps reach half the width
    /// past the end points: width 14 from x = 18 paints from x = 11, so keep that distance from the
    /// canvas edge.
    /// </summary>
    private static void Stroke(SKCanvas c, uint colour, float width, params float[][] lines)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = Hex(colour), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var l in lines) { using var path = PathOf(l, false); c.DrawPath(path, p); }
    }

    /// <summary>
    /// Closes the shape by itself, so the first point need not be repeated. The optional outline is
    /// 3 wide and centred on the path: 1.5 lies outside it, and 1.5 covers the fill because the
    /// outline is drawn second.
    /// </summary>
    private static void Fill(SKCanvas c, uint colour, float[] xy, uint? outline = null)
    {
        using var path = PathOf(xy, true);
        using var p = new SKPaint { IsAntialias = true, Color = Hex(colour) };
        c.DrawPath(path, p);
        if (outline is uint o)
        {
            using var e = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(o), StrokeJoin = SKStrokeJoin.Round };
            c.DrawPath(path, e);
        }
    }

    /// <summary>
    /// Goes under the symbol of a round icon, so call it first. The rim is larger and one unit
    /// lower than the disc, so it shows 2 units at the top (y 5 to 7) and 4 at the bottom (57 to
    /// 61), like a shadow.
    /// </summary>
    private static void Disc(SKCanvas c, uint colour)
    {
        using var rim = new SKPaint { IsAntialias = true, Color = Hex(0x2e1a0c) };
        c.DrawCircle(32, 33, 28, rim);
        using var p = new SKPaint { IsAntialias = true, Color = Hex(colour) };
        c.DrawCircle(32, 32, 25, p);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 60) };
        c.DrawOval(new SKRect(16, 11, 48, 28), shine);
    }

    private static void Dot(SKCanvas c, float x, float y, float r, uint colour)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(colour) };
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>
    /// The y value 44 is the text baseline, not the middle, so another font size needs another
    /// baseline to keep the letter centred on the disc.
    /// </summary>
    private static void DrawLetterDisc(SKCanvas c, string letter, uint colour)
    {
        Disc(c, colour);
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 34);
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawText(letter, 32, 44, SKTextAlign.Center, font, p);
    }

    /// <summary>
    /// The rim argument is the lower gradient colour; the outline colour is fixed. The outline is
    /// stroked before the fill, which hides its inner half and leaves about 2.5 of its 5 units
    /// visible around the star.
    /// </summary>
    private static void DrawStar(SKCanvas c, uint fill, uint rim)
    {
        using var path = ArtKit.FivePointStar(32, 34, 29, 13);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Hex(0x3a2412), StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, edge);
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 60), new[] { Hex(fill), Hex(rim) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
    }

    private static void DrawGear(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xe8e0d0) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x3c3730) };
        using var path = new SKPath();
        // Sixteen corners, 22.5 degrees apart, alternate between radius 28 and 21, which gives
        // eight teeth. For example i = 0 lands on (60, 32) and i = 4 on (32, 60).
        for (int i = 0; i < 16; i++)
        {
            double a = i * Math.PI / 8;
            float r = i % 2 == 0 ? 28 : 21;
            float x = 32 + (float)Math.Cos(a) * r, y = 32 + (float)Math.Sin(a) * r;
            if (i == 0) path.MoveTo(x, y); else path.LineTo(x, y);
        }
        path.Close();
        c.DrawPath(path, p);
        c.DrawPath(path, edge);
        Dot(c, 32, 32, 9, 0x6e4524);
    }

    /// <summary>
    /// The shackle is an upper half oval whose ends at y = 24 run on as straight legs to y = 32.
    /// The body starts at y = 28 and is drawn later, so it hides the leg ends.
    /// </summary>
    private static void DrawLock(SKCanvas c)
    {
        using var shackle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Hex(0x9a9aa2) };
        c.DrawArc(new SKRect(18, 8, 46, 40), 180, 180, false, shackle);
        c.DrawLine(18, 24, 18, 32, shackle);
        c.DrawLine(46, 24, 46, 32, shackle);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 28), new SKPoint(0, 60), new[] { Hex(0xffd86b), Hex(0xc27c1c) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(10, 28, 54, 60), 7, 7, body);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x5a3a10) };
        c.DrawRoundRect(new SKRect(10, 28, 54, 60), 7, 7, edge);
        Dot(c, 32, 42, 5, 0x5a3a10);
    }

    /// <summary>
    /// The first fill gives the silhouette, its outline and the base colour. The three facets meet
    /// at (32, 24) and leave that base colour showing at the lower left and upper right.
    /// </summary>
    private static void DrawGem(SKCanvas c)
    {
        Fill(c, 0x3fd0ff, P(14, 24, 24, 10, 40, 10, 50, 24, 32, 56), 0x0f4a73);
        Fill(c, 0x9cecff, P(14, 24, 24, 10, 32, 24));
        Fill(c, 0x1b8fd0, P(32, 24, 50, 24, 32, 56));
        Fill(c, 0xd8f7ff, P(24, 10, 40, 10, 32, 24));
    }

    /// <summary>
    /// The curves start and end at the tip (32, 56) and mirror each other about x = 32: 20 on the
    /// left pairs with 44 on the right. DrawPowerUp draws this heart too, so a change here also
    /// shows there.
    /// </summary>
    private static void DrawHeart(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(32, 56);
        path.CubicTo(6, 38, 6, 14, 20, 12);
        path.CubicTo(27, 11, 31, 16, 32, 21);
        path.CubicTo(33, 16, 37, 11, 44, 12);
        path.CubicTo(58, 14, 58, 38, 32, 56);
        path.Close();
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 56), new[] { Hex(0xff6b6b), Hex(0xb81d2a) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x5e0c14) };
        c.DrawPath(path, edge);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 110) };
        c.DrawOval(new SKRect(16, 18, 26, 26), shine);
    }

    /// <summary>
    /// The dark disc is 2 larger and 2 lower than the coin, so both tops meet at y = 9 and the rim
    /// is thickest below, from 55 to 59.
    /// </summary>
    private static void DrawCoin(SKCanvas c)
    {
        Dot(c, 32, 34, 25, 0x8a5a10);
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 56), new[] { Hex(0xffe58a), Hex(0xdc9a1e) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(32, 32, 23, p);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Hex(0xa86e12) };
        c.DrawCircle(32, 32, 16, ring);
        Stroke(c, 0xa86e12, 4, P(32, 22, 32, 42));
    }

    private static void DrawWaveFlag(SKCanvas c)
    {
        Stroke(c, 0x3a2412, 6, P(16, 8, 16, 58));
        using var path = new SKPath();
        path.MoveTo(18, 10); path.CubicTo(30, 4, 38, 18, 54, 12); path.LineTo(54, 34); path.CubicTo(38, 40, 30, 26, 18, 32); path.Close();
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xd6453a) };
        c.DrawPath(path, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x5e130e) };
        c.DrawPath(path, edge);
    }

    /// <summary>
    /// The two point lists mirror each other by x to 64 - x, as the tips at 14 and 50 show; change
    /// both together.
    /// </summary>
    private static void DrawArrow(SKCanvas c, bool left)
    {
        var pts = left ? P(44, 8, 14, 32, 44, 56, 44, 42, 54, 42, 54, 22, 44, 22) : P(20, 8, 50, 32, 20, 56, 20, 42, 10, 42, 10, 22, 20, 22);
        Fill(c, 0xffd23f, pts, 0x5a3a10);
    }

    private static void DrawMusic(SKCanvas c)
    {
        Stroke(c, 0x2e1a0c, 10, P(24, 46, 24, 14, 50, 8, 50, 40));
        Stroke(c, 0xffffff, 5, P(24, 46, 24, 14, 50, 8, 50, 40));
        foreach (var (x, y) in new[] { (18f, 47f), (44f, 41f) })
        {
            using var rim = new SKPaint { IsAntialias = true, Color = Hex(0x2e1a0c) };
            c.DrawOval(new SKRect(x - 10, y - 7, x + 10, y + 7), rim);
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawOval(new SKRect(x - 7, y - 5, x + 7, y + 5), p);
        }
    }

    private static void DrawSound(SKCanvas c)
    {
        Fill(c, 0xffffff, P(10, 24, 22, 24, 36, 12, 36, 52, 22, 40, 10, 40), 0x2e1a0c);
        // Both arcs are centred on y = 32 and run from -50 to +50 degrees, where 0 points right,
        // so they bulge away from the speaker.
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = SKColors.White, StrokeCap = SKStrokeCap.Round };
        c.DrawArc(new SKRect(30, 20, 50, 44), -50, 100, false, arc);
        c.DrawArc(new SKRect(30, 12, 58, 52), -50, 100, false, arc);
    }

    private static void DrawMail(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xfbefcf) };
        c.DrawRoundRect(new SKRect(8, 16, 56, 50), 5, 5, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x6e4524) };
        c.DrawRoundRect(new SKRect(8, 16, 56, 50), 5, 5, edge);
        Stroke(c, 0x6e4524, 3, P(9, 18, 32, 36, 55, 18));
    }

    private static void DrawShare(SKCanvas c)
    {
        Stroke(c, 0xffffff, 5, P(20, 32, 44, 18), P(20, 32, 44, 46));
        foreach (var (x, y) in new[] { (20f, 32f), (44f, 18f), (44f, 46f) }) { Dot(c, x, y, 9, 0x2e1a0c); Dot(c, x, y, 6.5f, 0xffffff); }
    }

    private static void DrawTrophy(SKCanvas c)
    {
        using var handle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Hex(0xd9a441) };
        c.DrawOval(new SKRect(8, 12, 26, 32), handle);
        c.DrawOval(new SKRect(38, 12, 56, 32), handle);
        Fill(c, 0xffd23f, P(16, 8, 48, 8, 44, 32, 36, 40, 36, 46, 28, 46, 28, 40, 20, 32), 0x7a4a0a);
        Fill(c, 0xc27c1c, P(20, 48, 44, 48, 46, 58, 18, 58), 0x5a3a10);
    }

    /// <summary>
    /// The blue ribbon lies over the red one where they cross. The disc's top is at y = 42 - 17 =
    /// 25, so it covers both ribbon ends at y = 28.
    /// </summary>
    private static void DrawMedal(SKCanvas c)
    {
        Fill(c, 0xd6453a, P(20, 4, 30, 4, 36, 28, 26, 28));
        Fill(c, 0x2a6fb8, P(34, 4, 44, 4, 38, 28, 28, 28));
        Dot(c, 32, 42, 17, 0x7a4a0a);
        Dot(c, 32, 42, 14, 0xffd23f);
        Dot(c, 32, 42, 8, 0xffe58a);
    }

    /// <summary>
    /// Land is laid over the finished disc, shine included, without clipping. That works because
    /// the farthest corner, (48, 44), is 20 from the centre, inside the disc's radius of 25.
    /// </summary>
    private static void DrawGlobe(SKCanvas c)
    {
        Disc(c, 0x2a8fc8);
        Fill(c, 0x6cc04a, P(20, 18, 32, 14, 36, 22, 28, 30, 30, 40, 22, 44, 16, 32));
        Fill(c, 0x6cc04a, P(40, 34, 50, 32, 48, 44, 40, 48));
    }

    private static void DrawMarker(SKCanvas c)
    {
        using var path = new SKPath();
        // The arc's oval begins at (8, 25), one unit below the end of the first curve. Passing
        // false joins them with a short line instead of starting a new contour, so fill and
        // outline see one closed shape.
        path.MoveTo(32, 60); path.CubicTo(10, 34, 8, 26, 8, 24); path.ArcTo(new SKRect(8, 2, 56, 48), 180, 180, false); path.CubicTo(56, 26, 54, 34, 32, 60); path.Close();
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, 60), new[] { Hex(0xffe27a), Hex(0xe08a10) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, Color = Hex(0x5a3a10) };
        c.DrawPath(path, edge);
        Dot(c, 32, 24, 16, 0x8a5a10);
        Dot(c, 32, 24, 14, 0xfff4c8);
    }

    /// <summary>A power-up's badge: freeze, fire rain, small bomb, extra hearts or extra coins.</summary>
    public static void DrawPowerUp(SKCanvas c, TheEnumManager.POWER_UP kind)
    {
        // Symbols use the same 64x64 coordinates as the icons. A kind not named here falls to
        // default and gets the coin badge, so a new kind needs its own case to look different.
        switch (kind)
        {
            case TheEnumManager.POWER_UP.freeze:
                Disc(c, 0x3f9ad8);
                // Three lines through the centre at 0, 60 and 120 degrees make six arms of length
                // 18.
                for (int i = 0; i < 3; i++)
                {
                    double a = i * Math.PI / 3;
                    float dx = (float)Math.Cos(a) * 18, dy = (float)Math.Sin(a) * 18;
                    Stroke(c, 0xffffff, 4, P(32 - dx, 32 - dy, 32 + dx, 32 + dy));
                }
                Dot(c, 32, 32, 5, 0xffffff);
                break;
            case TheEnumManager.POWER_UP.fire_rain:
                Disc(c, 0x8a2a12);
                Fill(c, 0xff8a1c, P(32, 10, 44, 30, 46, 42, 38, 52, 26, 52, 18, 42, 20, 30, 27, 34), 0x5e130e);
                Fill(c, 0xffe27a, P(32, 26, 38, 38, 36, 48, 28, 48, 26, 38));
                break;
            case TheEnumManager.POWER_UP.tiny_bomb:
                Disc(c, 0x8a8478);
                Dot(c, 30, 36, 15, 0x1c1c20);
                Dot(c, 25, 31, 4, 0x6a6a72);
                Stroke(c, 0xc27c1c, 3, P(38, 24, 44, 16));
                Dot(c, 46, 14, 4, 0xffd23f);
                break;
            case TheEnumManager.POWER_UP.more_heart:
                Disc(c, 0xf2c8c8);
                // A point p lands on 0.8p + 6, so the 64-unit drawing covers 6 to 57.2 and stays
                // about centred. Save and Restore keep that transform from reaching Plus, which
                // uses full-size coordinates.
                c.Save(); c.Translate(6, 6); c.Scale(0.8f); DrawHeart(c); c.Restore();
                Plus(c);
                break;
            default:
                Disc(c, 0xf2dca0);
                c.Save(); c.Translate(6, 6); c.Scale(0.8f); DrawCoin(c); c.Restore();
                Plus(c);
                break;
        }
    }

    /// <summary>
    /// Overlaps the lower right of the picture it marks, so it must be drawn after it. Radii 11 and
    /// 9 leave a dark rim of 2.
    /// </summary>
    private static void Plus(SKCanvas c)
    {
        Dot(c, 48, 48, 11, 0x1f4a10);
        Dot(c, 48, 48, 9, 0x5faa3a);
        Stroke(c, 0xffffff, 4, P(42, 48, 54, 48), P(48, 42, 48, 54));
    }

    private static void DrawShield(SKCanvas c)
    {
        Fill(c, 0x2a6fb8, P(32, 6, 54, 14, 52, 36, 32, 58, 12, 36, 10, 14), 0x123a66);
        Fill(c, 0x6cc0f0, P(32, 12, 48, 18, 32, 24, 16, 18));
    }

    /// <summary>
    /// Legs and feelers come first because their inner ends reach the body oval, which covers the
    /// joins. The centre line and spots go on last.
    /// </summary>
    private static void DrawBug(SKCanvas c)
    {
        Stroke(c, 0x2e1a0c, 3, P(14, 24, 24, 30), P(50, 24, 40, 30), P(12, 40, 22, 40), P(52, 40, 42, 40), P(16, 54, 24, 48), P(48, 54, 40, 48), P(26, 12, 30, 20), P(38, 12, 34, 20));
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xd6453a) };
        c.DrawOval(new SKRect(20, 20, 44, 56), p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x2e1a0c) };
        c.DrawOval(new SKRect(20, 20, 44, 56), edge);
        Stroke(c, 0x2e1a0c, 3, P(32, 22, 32, 55));
        Dot(c, 27, 32, 3, 0x2e1a0c); Dot(c, 37, 44, 3, 0x2e1a0c);
    }
}
