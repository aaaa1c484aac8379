/*
 * Supplies fallback pictures for the in-level interface, painted with Skia at run time and kept in
 * Sprites under "hud/" names. Name, Pick and Find all reach Ensure first, which bakes the whole
 * set on its first call and returns at once afterwards. The Draw methods are the recipes that
 * Ensure hands to Sprites.BakeNow. Name chooses between the art set and a fallback, Find turns a
 * name into a sprite or null, and Pick chains the two.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game;

/// <summary>
/// The small pictures of the in-level panels that the dialog skin does not have: speed and pause, the build tick,
/// sell, upgrade and rally marks, the four figure icons of the combat information and the crystal.
/// Drawn once, 64x64, outlined so they read on wood and on the map.
/// </summary>
public static class HudArt
{
    /// <summary>
    /// These are only keys: using one does not start the baking, which happens through Ensure.
    /// </summary>
    public const string Pause = "hud/pause", Speed1 = "hud/speed1", Speed2 = "hud/speed2", Tick = "hud/tick",
        Sell = "hud/sell", Upgrade = "hud/upgrade", Rally = "hud/rally", Damage = "hud/damage", Range = "hud/range",
        FireRate = "hud/firerate", Hp = "hud/hp", Crystal = "hud/crystal", Cancel = "hud/cancel", Fold = "hud/fold",
        Ring = "hud/ring", Dark = "hud/dark", Lock = "hud/lock", Plate = "hud/plate";

    /// <summary>Nine-slice border of <see cref="Plate"/>, in pixels.</summary>
    public const float PLATE_BORDER = 24f;

    private static readonly object gate = new();
    private static bool baked;

    public static void Ensure()
    {
        // Held for the whole bake, so a second thread waits for it to finish instead of looking up
        // pictures that are not there yet.
        lock (gate)
        {
            if (baked) return;
            // Set before drawing because the lock lets its own thread in again: a call back into
            // Ensure during the bake returns here instead of starting over.
            baked = true;
            // The bars span 20 to 30 and 36 to 46; the gap of 6 is closed by their outlines, 3
            // from each side.
            Icon(Pause, c => { Bar(c, 20, 16, 10, 32); Bar(c, 36, 16, 10, 32); });
            Icon(Speed1, c => Arrow(c, 22));
            // The first arrow's tip reaches 14 + 20 = 34 and the second starts at 32, so the
            // second is painted over the tip of the first.
            Icon(Speed2, c => { Arrow(c, 14); Arrow(c, 32); });
            Icon(Tick, DrawTick);
            Icon(Sell, DrawSell);
            Icon(Upgrade, DrawUpgrade);
            Icon(Rally, DrawFlag);
            Icon(Damage, DrawSword);
            Icon(Range, DrawRange);
            Icon(FireRate, DrawClock);
            Icon(Hp, DrawHeart);
            Icon(Crystal, DrawCrystal);
            Icon(Cancel, DrawCancel);
            Icon(Fold, DrawFold);
            Icon(Lock, DrawLock);
            // The recipes use fixed pixel coordinates, so the size must suit them: DrawRing is
            // centred on (64, 64) and needs 128, while the icons are centred near (32, 32) and
            // need 64.
            Bake(Ring, 128, DrawRing);
            var plate = Sprites.BakeNow(Plate, 96, 80, 0.5f, 0.5f, 100f, DrawPlate);
            // The corner curves of the rim, wood and gold line end at most 21 pixels from an edge
            // (gold at the bottom: 11 + 10), so a border of 24 keeps them out of the stretched
            // parts. The middle that remains is 48 by 32.
            plate.border = new System.Numerics.Vector4(PLATE_BORDER, PLATE_BORDER, PLATE_BORDER, PLATE_BORDER);
            Bake(Dark, 64, c => { using var p = Fill(0x000000, 150); c.DrawCircle(32, 32, 31, p); });
        }
    }

    /// <summary>The art set's picture when it has one, else the name of ours (or the shell's) drawn in its place.</summary>
    public static string Name(string artName, string fallback)
    {
        // Bakes before answering, because the caller may look the returned name up elsewhere and
        // our fallback must exist by then. The fallback itself is not checked.
        Ensure();
        return Sprites.Contains(artName) ? artName : fallback;
    }

    /// <summary>The art set's picture when it has one, else ours.</summary>
    public static Sprite? Pick(string artName, string fallback) => Find(Name(artName, fallback));

    /// <summary>
    /// Searches all of Sprites, not just the "hud/" names, and gives null for an unknown one.
    /// </summary>
    public static Sprite? Find(string name)
    {
        Ensure();
        return Sprites.TryGet(name, out var s) ? s : null;
    }

    private static void Icon(string name, Action<SKCanvas> draw) => Bake(name, 64, draw);

    private static void Bake(string name, int size, Action<SKCanvas> draw) =>
        Sprites.BakeNow(name, size, size, 0.5f, 0.5f, 100f, draw);

    /// <summary>
    /// The caller owns the returned paint and must dispose it, as the drawing methods do with
    /// using; the same holds for Line.
    /// </summary>
    private static SKPaint Fill(uint rgb, byte a = 255) => new() { IsAntialias = true, Color = Hex(rgb, a) };

    private static SKPaint Line(uint rgb, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = Hex(rgb),
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// 0xd9a441 becomes red 0xd9, green 0xa4 and blue 0x41. The casts drop higher bits, so opacity
    /// comes only from the second argument.
    /// </summary>
    private static SKColor Hex(uint rgb, byte a = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, a);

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
        // The stroke is centred on the path and the fill then covers its inner half, so a width of
        // 6 leaves a rim of 3 outside the shape. Filling first would let the rim eat into the
        // body.
        using var edge = Line(rim, width);
        c.DrawPath(path, edge);
        using var body = Fill(fill);
        c.DrawPath(path, body);
    }

    private static void Bar(SKCanvas c, float x, float y, float w, float h)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), 3, 3);
        Outlined(c, path, 0xfff3d6);
    }

    /// <summary>
    /// The x is the left edge: 22 gives a triangle from 22 to 42, centred in the icon.
    /// </summary>
    private static void Arrow(SKCanvas c, float x)
    {
        using var path = new SKPath();
        path.MoveTo(x, 16); path.LineTo(x + 20, 32); path.LineTo(x, 48); path.Close();
        Outlined(c, path, 0xfff3d6);
    }

    private static void DrawTick(SKCanvas c)
    {
        // The tick is an open path, which Outlined would fill as a triangle, so two strokes make
        // it: 14 wide below 8 leaves a rim of 3 on each side.
        using var rim = Line(0x1f4a10, 14);
        using var body = Line(0x9be35c, 8);
        using var path = new SKPath();
        path.MoveTo(14, 34); path.LineTo(27, 47); path.LineTo(51, 18);
        c.DrawPath(path, rim);
        c.DrawPath(path, body);
    }

    private static void DrawSell(SKCanvas c)
    {
        using var rim = Fill(0x6e3c06);
        c.DrawCircle(32, 32, 22, rim);
        using var coin = new SKPaint { IsAntialias = true };
        // Centred up and left of the coin's own centre to place the highlight there. The far edge
        // of the coin is about 8.5 + 19 = 27.5 away, beyond the radius of 24, and Clamp keeps the
        // darker colour there.
        coin.Shader = SKShader.CreateRadialGradient(new SKPoint(26, 26), 24, new[] { Hex(0xfff0a0), Hex(0xe0a020) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(32, 32, 19, coin);
        using var mark = Line(0x8a5208, 4);
        c.DrawLine(32, 20, 32, 44, mark);
        using var s = new SKPath();
        s.MoveTo(39, 25); s.CubicTo(30, 20, 22, 27, 30, 31); s.CubicTo(40, 34, 34, 44, 25, 39);
        c.DrawPath(s, mark);
    }

    private static void DrawUpgrade(SKCanvas c)
    {
        using var path = new SKPath();
        // Mirrored about x = 32: the head spans 10 to 54 and the shaft 23 to 41, so move points in
        // pairs.
        path.MoveTo(32, 8); path.LineTo(54, 32); path.LineTo(41, 32); path.LineTo(41, 54);
        path.LineTo(23, 54); path.LineTo(23, 32); path.LineTo(10, 32); path.Close();
        Outlined(c, path, 0x8fe04f, 0x1f4a10);
        using var shine = Fill(0xffffff, 90);
        c.DrawRect(new SKRect(26, 34, 30, 50), shine);
    }

    private static void DrawFlag(SKCanvas c)
    {
        using var pole = Line(0x2e1a0c, 6);
        c.DrawLine(20, 10, 20, 56, pole);
        using var path = new SKPath();
        path.MoveTo(22, 12); path.LineTo(52, 20); path.LineTo(22, 30); path.Close();
        Outlined(c, path, 0x3f86d8, 0x123a66, 4);
        using var foot = Fill(0x6e4524);
        c.DrawOval(new SKRect(12, 52, 30, 58), foot);
    }

    private static void DrawSword(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(48, 10); path.LineTo(54, 16); path.LineTo(26, 44); path.LineTo(20, 38); path.Close();
        Outlined(c, path, 0xe6eef5, 0x2a3440, 5);
        // Guard and grip come after the blade so that they cover its lower end; 9 under 5 leaves a
        // dark edge of 2 around the gold.
        using var guard = Line(0x2e1a0c, 9);
        c.DrawLine(16, 34, 30, 48, guard);
        using var gold = Line(0xd9a441, 5);
        c.DrawLine(16, 34, 30, 48, gold);
        using var grip = Line(0x6e4524, 7);
        c.DrawLine(20, 44, 12, 52, grip);
    }

    private static void DrawRange(SKCanvas c)
    {
        using var rim = Line(0x2e1a0c, 7);
        using var ring = Line(0x9ad6ff, 4);
        // Each circle is stroked 7 dark, then 4 light on the same radius, leaving 1.5 of dark on
        // both sides of the light line.
        c.DrawCircle(32, 32, 21, rim);
        c.DrawCircle(32, 32, 21, ring);
        c.DrawCircle(32, 32, 10, rim);
        c.DrawCircle(32, 32, 10, ring);
        using var dot = Fill(0xffffff);
        c.DrawCircle(32, 32, 3.5f, dot);
    }

    private static void DrawClock(SKCanvas c)
    {
        RimmedDisc(c, 0x2e1a0c, 23, 0xfff3d6, 19);
        using var hand = Line(0x2e1a0c, 4);
        c.DrawLine(32, 32, 32, 19, hand);
        c.DrawLine(32, 32, 42, 36, hand);
    }

    private static void DrawHeart(SKCanvas c)
    {
        using var path = new SKPath();
        // Starts and ends at the bottom point, with the notch at (32, 22). The right half mirrors
        // the left about x = 32 (19 and 45, 26 and 38), so both must change together.
        path.MoveTo(32, 52);
        path.CubicTo(10, 38, 8, 22, 19, 16);
        path.CubicTo(26, 12, 31, 17, 32, 22);
        path.CubicTo(33, 17, 38, 12, 45, 16);
        path.CubicTo(56, 22, 54, 38, 32, 52);
        path.Close();
        Outlined(c, path, 0xe8413c, 0x5e130e);
        using var shine = Fill(0xffffff, 110);
        c.DrawOval(new SKRect(17, 20, 25, 27), shine);
    }

    private static void DrawCrystal(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(32, 6); path.LineTo(48, 24); path.LineTo(32, 58); path.LineTo(16, 24); path.Close();
        Outlined(c, path, 0xb07cff, 0x3a1a6e);
        using var facet = Fill(0xe8d6ff, 170);
        // The facet covers only a strip right of the centre line, and its alpha of 170 lets the
        // violet body show through.
        using var f = new SKPath();
        f.MoveTo(32, 8); f.LineTo(40, 24); f.LineTo(32, 52); f.Close();
        c.DrawPath(f, facet);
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

    private static void DrawLock(SKCanvas c)
    {
        using var shackle = Line(0x2e1a0c, 10);
        // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 is the upper
        // half. The ends stop at y = 24, and the body, drawn later from y = 26 with its outline,
        // hides them.
        c.DrawArc(new SKRect(20, 10, 44, 38), 180, 180, false, shackle);
        using var steel = Line(0xc9c4bb, 5);
        c.DrawArc(new SKRect(20, 10, 44, 38), 180, 180, false, steel);
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(14, 26, 50, 54), 6, 6);
        Outlined(c, path, 0xe0a020, 0x6e3c06);
        using var hole = Fill(0x6e3c06);
        c.DrawCircle(32, 38, 4, hole);
        c.DrawRect(new SKRect(30, 38, 34, 47), hole);
    }

    /// <summary>A compact wooden plate for the in-level bars: dark rim, gold line, warm wood face.</summary>
    private static void DrawPlate(SKCanvas c)
    {
        // Layers run from back to front. The shadow reaches y = 78 and the rim 76, so 2 pixels
        // plus the blur show below the plate.
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 80), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f) };
        c.DrawRoundRect(new SKRect(3, 5, 93, 78), 16, 16, shadow);
        using var rim = Fill(0x2e1a0c);
        c.DrawRoundRect(new SKRect(2, 2, 94, 76), 16, 16, rim);
        using var wood = new SKPaint { IsAntialias = true };
        // With no positions given the three colours are spread evenly, at y = 4, 39 and 74.
        wood.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 74),
            new[] { Hex(0x9a6a3e), Hex(0x7a4e2a), Hex(0x5e3a1e) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(5, 5, 91, 73), 13, 13, wood);
        using var gold = Line(0xd9a441, 2f);
        c.DrawRoundRect(new SKRect(9, 9, 87, 69), 10, 10, gold);
        using var shine = Fill(0xffffff, 28);
        c.DrawRoundRect(new SKRect(12, 11, 84, 30), 8, 8, shine);
    }

    private static void DrawRing(SKCanvas c)
    {
        using var shade = Fill(0x000000, 70);
        c.DrawCircle(64, 64, 62, shade);
        // Both strokes share radius 58; the dark one reaches 61.5, just inside the shade's 62 and
        // the picture's edge at 64.
        using var rim = Line(0x2e1a0c, 7);
        c.DrawCircle(64, 64, 58, rim);
        using var gold = Line(0xd9a441, 3.5f);
        c.DrawCircle(64, 64, 58, gold);
    }
}
