/*
 * Bakes the set of 64x64 icons held in the `Icons` table and gives dialogs the string names under
 * which icons are looked up. `Draw` walks the table and hands each name and drawing routine to
 * `SpriteBaker.Ui`, so a routine runs on a canvas whose middle is (32, 32). The routines build
 * their pictures from a few helpers (`P`, `PathOf`, `Stroke`, `Fill`, `Disc`, `Dot`), painting
 * back to front, so the order of calls decides what covers what. `RoundButton` takes the other
 * path: it maps an icon name to the name of a ready round button picture and draws nothing.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The small icons of the dialogs' buttons and rows, by name. The currencies, lock, tick, trophy and stars are the
/// art set's own pictures; the rest are 64x64 icons drawn here with outlines so they read on wood and on parchment.
/// </summary>
public static class UiIcons
{
    /// <summary>
    /// These names have no row in `Icons`, so `Draw` bakes nothing for them; the pictures must
    /// reach the sprite set by another route.
    /// </summary>
    public const string Heart = "icons/heart", Coin = "icons/coin", Gem = "icons/gem", Lock = "icons/lock", Check = "icons/check",
        Trophy = "icons/trophy", Star = "ui/star_yellow", StarEmpty = "ui/star_empty";

    /// <summary>The stars of the easy and normal difficulties (<see cref="Star"/> is the hard one's).</summary>
    public const string StarWhite = "ui/star_white", StarBlue = "ui/star_blue";

    public const string Crystal = "icons/crystal", DailyGem = "icons/daily/gem", DailyCoin = "icons/daily/coin", Skull = "icons/skull";

    /// <summary>The combat figures' rows: damage, range, fire rate and hit points.</summary>
    public const string Damage = "icons/damage", Range = "icons/range", FireRate = "icons/firerate", HitPoints = "icons/hp";

    /// <summary>
    /// Each name here is paired with a routine in `Icons`. A new `ui/icon/` constant needs a row
    /// there too, or `Draw` produces no sprite under it.
    /// </summary>
    public const string Gear = "ui/icon/gear", Wave = "ui/icon/wave", ArrowLeft = "ui/icon/arrow_left", ArrowRight = "ui/icon/arrow_right",
        Music = "ui/icon/music", Sound = "ui/icon/sound", Mail = "ui/icon/mail", Share = "ui/icon/share", Medal = "ui/icon/medal",
        Info = "ui/icon/info", Like = "ui/icon/like", Globe = "ui/icon/globe", More = "ui/icon/more", Marker = "ui/icon/marker",
        Shield = "ui/icon/shield", Play = "ui/icon/play", Bug = "ui/icon/bug", Privacy = "ui/icon/privacy", Sparkle = "ui/icon/sparkle";

    /// <summary>The round button that carries an icon's meaning, for the icons that have one.</summary>
    private static readonly Dictionary<string, string> RoundButtons = new()
    {
        [Gear] = "ui/round/settings",
        [ArrowLeft] = "ui/round/prev",
        [ArrowRight] = "ui/round/next",
        [Share] = "ui/round/share",
        [Mail] = "ui/round/mail",
        [Info] = "ui/round/info",
    };

    /// <summary>The whole round button picture for <paramref name="icon"/>, or null when it is shown on a plain ring.</summary>
    public static string? RoundButton(string icon) => RoundButtons.TryGetValue(icon, out var name) ? name : null;

    private static SKColor Hex(uint rgb, byte a = 255) => ArtColor.Rgb(rgb, a);

    /// <summary>
    /// Rows are independent, so their order matters only for the order of baking. Lambdas serve
    /// where a routine needs an extra argument or the icon is a short mix of helpers, such as
    /// `Privacy`, which strokes a white tick over the finished shield.
    /// </summary>
    private static readonly (string name, Action<SKCanvas> draw)[] Icons =
    {
        (Gear, DrawGear),
        (Wave, DrawWaveFlag),
        (ArrowLeft, c => DrawArrow(c, true)),
        (ArrowRight, c => DrawArrow(c, false)),
        (Music, DrawMusic),
        (Sound, DrawSound),
        (Mail, DrawMail),
        (Share, DrawShare),
        (Medal, DrawMedal),
        (Info, c => DrawLetterDisc(c, "i", 0x2a6fb8)),
        (Like, c => DrawLetterDisc(c, "\u2665", 0xd6453a)),
        (Globe, DrawGlobe),
        (More, c => { Disc(c, 0x3f8a24); foreach (var x in new[] { 20f, 32f, 44f }) Dot(c, x, 32, 5, 0xffffff); }),
        (Marker, DrawMarker),
        (Shield, DrawShield),
        (Play, c => { Disc(c, 0x3f8a24); Fill(c, 0xffffff, P(25, 18, 47, 32, 25, 46)); }),
        (Bug, DrawBug),
        (Privacy, c => { DrawShield(c); Stroke(c, 0xffffff, 5, P(22, 32, 29, 39, 42, 25)); }),
        (Sparkle, c => Fill(c, 0xffffff, P(32, 4, 37, 27, 60, 32, 37, 37, 32, 60, 27, 37, 4, 32, 27, 27))),
    };

    public static void Draw(ISpriteSink sink)
    {
        foreach (var (name, draw) in Icons) SpriteBaker.Ui(sink, name, 64, 64, draw);
    }

    /// <summary>
    /// Lets callers write a point list as plain numbers, x and y alternating: `P(25, 18, 47, 32)`
    /// is the points (25, 18) and (47, 32).
    /// </summary>
    private static float[] P(params float[] xy) => xy;

    /// <summary>
    /// Needs at least one x, y pair, since the first two numbers are read unchecked. The caller
    /// owns the returned path and disposes it.
    /// </summary>
    private static SKPath PathOf(float[] xy, bool close)
    {
        var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        // Testing `i + 1` drops a lone trailing number: with five numbers the loop adds the point
        // at index 2 and stops at index 4.
        for (int i = 2; i + 1 < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        if (close) path.Close();
        return path;
    }

    /// <summary>
    /// Draws each array as its own open line, so separate strokes, like the bug's legs, can share
    /// one paint. Round caps extend half the width past the end points.
    /// </summary>
    private static void Stroke(SKCanvas c, uint colour, float width, params float[][] lines)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = Hex(colour), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var l in lines) { using var path = PathOf(l, false); c.DrawPath(path, p); }
    }

    /// <summary>
    /// Closes the shape before filling, so callers don't repeat the first point.
    /// </summary>
    private static void Fill(SKCanvas c, uint colour, float[] xy, uint? outline = null)
    {
        using var path = PathOf(xy, true);
        using var p = new SKPaint { IsAntialias = true, Color = Hex(colour) };
        c.DrawPath(path, p);
        // The outline is nullable so that 0, which is black, still counts as a colour; only null
        // leaves the edge bare. The 3 wide stroke is centred on the edge and reaches 1.5 beyond
        // the given points, which outlined shapes must leave free.
        if (outline is uint o)
        {
            using var e = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(o), StrokeJoin = SKStrokeJoin.Round };
            c.DrawPath(path, e);
        }
    }

    /// <summary>
    /// The rim sits one pixel lower than the face and is 3 larger in radius, covering y 5 to 61
    /// against 7 to 57. It therefore shows 2 pixels above and 4 below, which makes the disc look
    /// raised. Whatever a caller paints next lies over the shine.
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

    private static void DrawLetterDisc(SKCanvas c, string letter, uint colour)
    {
        Disc(c, colour);
        // A null family picks the platform's default typeface, so the exact shape of the glyph
        // depends on the machine that bakes the icons.
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 34);
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The y of 44 is the text's baseline, not its middle: a capital in size 34 is roughly 24
        // high, so it spans about 20 to 44 around the disc's centre.
        c.DrawText(letter, 32, 44, SKTextAlign.Center, font, p);
    }

    private static void DrawGear(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xe8e0d0) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x3c3730) };
        using var path = new SKPath();
        // Sixteen points, 22.5 degrees apart, alternate between radius 28 and 21 and so form eight
        // teeth. Point 0 lies at (60, 32), point 1 at about (51.4, 40).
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
        // The hub is a painted brown dot, not a hole, so the background doesn't show through it.
        Dot(c, 32, 32, 9, 0x6e4524);
    }

    private static void DrawWaveFlag(SKCanvas c)
    {
        Stroke(c, 0x3a2412, 6, P(16, 8, 16, 58));
        using var path = new SKPath();
        // The lower edge repeats the upper curve in reverse with 22 added to each y, which keeps
        // the cloth equally high along the wave. Change both curves together. Its left side at x
        // 18 overlaps the pole, which covers 13 to 19.
        path.MoveTo(18, 10); path.CubicTo(30, 4, 38, 18, 54, 12); path.LineTo(54, 34); path.CubicTo(38, 40, 30, 26, 18, 32); path.Close();
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xd6453a) };
        c.DrawPath(path, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x5e130e) };
        c.DrawPath(path, edge);
    }

    private static void DrawArrow(SKCanvas c, bool left)
    {
        // The right arrow is the left one mirrored by x to 64 - x (14 becomes 50), so a change to
        // one list needs the same change in the other.
        var pts = left ? P(44, 8, 14, 32, 44, 56, 44, 42, 54, 42, 54, 22, 44, 22) : P(20, 8, 50, 32, 20, 56, 20, 42, 10, 42, 10, 22, 20, 22);
        Fill(c, 0xffd23f, pts, 0x5a3a10);
    }

    private static void DrawMusic(SKCanvas c)
    {
        // The dark line is twice as wide as the white one over it, leaving an outline of 2.5 on
        // either side. The note heads come last and cover the lower ends of the stems.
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
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = SKColors.White, StrokeCap = SKStrokeCap.Round };
        // Angles run clockwise from the right, so -50 with a sweep of 100 ends at +50 and the arc
        // bulges away from the speaker. Passing false leaves out the lines to the oval's centre.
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
        // The links go first so that the nodes cover their ends.
        Stroke(c, 0xffffff, 5, P(20, 32, 44, 18), P(20, 32, 44, 46));
        foreach (var (x, y) in new[] { (20f, 32f), (44f, 18f), (44f, 46f) }) { Dot(c, x, y, 9, 0x2e1a0c); Dot(c, x, y, 6.5f, 0xffffff); }
    }

    private static void DrawMedal(SKCanvas c)
    {
        Fill(c, 0xd6453a, P(20, 4, 30, 4, 36, 28, 26, 28));
        Fill(c, 0x2a6fb8, P(34, 4, 44, 4, 38, 28, 28, 28));
        // The medal's top reaches y 25, so it hides the ribbon ends at y 28.
        Dot(c, 32, 42, 17, 0x7a4a0a);
        Dot(c, 32, 42, 14, 0xffd23f);
        Dot(c, 32, 42, 8, 0xffe58a);
    }

    private static void DrawGlobe(SKCanvas c)
    {
        Disc(c, 0x2a8fc8);
        Fill(c, 0x6cc04a, P(20, 18, 32, 14, 36, 22, 28, 30, 30, 40, 22, 44, 16, 32));
        Fill(c, 0x6cc04a, P(40, 34, 50, 32, 48, 44, 40, 48));
    }

    private static void DrawMarker(SKCanvas c)
    {
        using var path = new SKPath();
        // One closed outline: up the left side from the tip, over the top by a half turn, and down
        // the mirrored right side. The false argument joins the arc to the curve with a short line
        // instead of starting a new contour, which would break the fill.
        path.MoveTo(32, 60); path.CubicTo(10, 34, 8, 26, 8, 24); path.ArcTo(new SKRect(8, 2, 56, 48), 180, 180, false); path.CubicTo(56, 26, 54, 34, 32, 60); path.Close();
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, 60), new[] { Hex(0xffe27a), Hex(0xe08a10) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, Color = Hex(0x5a3a10) };
        c.DrawPath(path, edge);
        Dot(c, 32, 24, 16, 0x8a5a10);
        Dot(c, 32, 24, 14, 0xfff4c8);
    }

    /// <summary>
    /// `Privacy` also draws on this shape, so moving or resizing it means moving that tick.
    /// </summary>
    private static void DrawShield(SKCanvas c)
    {
        Fill(c, 0x2a6fb8, P(32, 6, 54, 14, 52, 36, 32, 58, 12, 36, 10, 14), 0x123a66);
        Fill(c, 0x6cc0f0, P(32, 12, 48, 18, 32, 24, 16, 18));
    }

    private static void DrawBug(SKCanvas c)
    {
        // Legs and feelers come before the body, whose oval then hides the inner ends of the legs.
        Stroke(c, 0x2e1a0c, 3, P(14, 24, 24, 30), P(50, 24, 40, 30), P(12, 40, 22, 40), P(52, 40, 42, 40), P(16, 54, 24, 48), P(48, 54, 40, 48), P(26, 12, 30, 20), P(38, 12, 34, 20));
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0xd6453a) };
        c.DrawOval(new SKRect(20, 20, 44, 56), p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x2e1a0c) };
        c.DrawOval(new SKRect(20, 20, 44, 56), edge);
        Stroke(c, 0x2e1a0c, 3, P(32, 22, 32, 55));
        Dot(c, 27, 32, 3, 0x2e1a0c); Dot(c, 37, 44, 3, 0x2e1a0c);
    }
}
