/*
 * Paints the flag pictures, with Draw handing SpriteBaker one painter per entry in Keys. Each
 * painter runs Flag, which lays down the shadow, clips to a rounded cloth, moves the origin to its
 * corner and has Design look the key up in Designs, then adds sheen and outline on top. The
 * designs see a cloth 138 wide and 86 high, size most shapes as fractions of it, and rely on the
 * clip to trim paint that runs over the edge. Keys and Designs are joined by the key text alone,
 * so a new flag needs an entry in both.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The country flags a player can pick, "flags/&lt;key&gt;", simplified but recognisable, on a waving cloth with a soft sheen.
/// </summary>
public static class FlagArt
{
    /// <summary>
    /// Picture size in pixels. Some designs use fixed pixel sizes, such as the 2.6 star radius in
    /// Usa, so changing these numbers scales the stripes but not those details.
    /// </summary>
    public const int Width = 150, Height = 100;

    /// <summary>Every flag key, in the order the chooser shows them; "vietnam" is the default of a new profile.</summary>
    public static readonly string[] Keys =
    {
        "vietnam", "usa", "united_kingdom", "france", "germany", "italy", "spain", "portugal", "netherlands", "belgium", "sweden", "norway",
        "finland", "denmark", "poland", "ukraine", "russia", "turkey", "japan", "korea", "china", "india", "indonesia",
        "thailand", "philippines", "malaysia", "singapore", "brazil", "argentina", "mexico", "canada", "australia", "egypt",
        "south_africa", "nigeria", "greece", "ireland", "switzerland", "austria", "czechia",
    };

    public static void Draw(ISpriteSink sink)
    {
        foreach (var key in Keys)
        {
            // The lambda captures this per-pass local, so a painter that runs after the loop has
            // moved on still draws its own flag.
            var k = key;
            SpriteBaker.Ui(sink, ArtNames.Flag(k), Width, Height, c => Flag(c, k));
        }
    }

    private static void Flag(SKCanvas c, string key)
    {
        // The inset leaves 150 - 12 = 138 by 100 - 14 = 86 for the cloth. The margin holds the
        // outer half of the outline and the shadow, with two extra pixels at the bottom.
        var cloth = new SKRect(6, 6, Width - 6, Height - 8);
        using var shape = new SKPath();
        shape.AddRoundRect(cloth, 8, 8);
        ArtKit.DropShadow(c, shape, 0, 3, 3, 0.4f);
        c.Save();
        // The clip must be set before the translate, because the shape is in picture coordinates;
        // the other way round it would land 6 pixels too far right and down. It also confines the
        // Clear calls in the designs, which fill the current clip, so the margin stays
        // transparent.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        c.Translate(cloth.Left, cloth.Top);
        Design(c, key, cloth.Width, cloth.Height);
        c.Restore();
        // waving sheen
        c.Save();
        // The restore above dropped both the clip and the shifted origin, so the sheen clips again
        // and draws in picture coordinates.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var sheen = new SKPaint { IsAntialias = true };
        // Both end points share y = 0, so the shade changes along x alone and the folds run
        // vertically: light at the left edge, dark near x = 54, light near x = 96, dark at the
        // right edge.
        sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(cloth.Left, 0), new SKPoint(cloth.Right, 0),
            new[] { ArtColor.WithAlpha(SKColors.White, 0.25f), ArtColor.WithAlpha(SKColors.Black, 0.12f), ArtColor.WithAlpha(SKColors.White, 0.2f), ArtColor.WithAlpha(SKColors.Black, 0.15f) },
            new[] { 0f, 0.35f, 0.65f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(cloth, sheen);
        c.Restore();
        // The outline comes after the restore because half of its 3 pixel stroke lies outside the
        // cloth and the clip would cut that half away.
        using var o = ArtKit.StrokePaint(ArtColor.Hex("#2a2030"), 3);
        c.DrawPath(shape, o);
    }

    /// <summary>
    /// Splits the cloth into equal bands, one per colour, from the left or the top. Repeating a
    /// colour widens its band: red, yellow, yellow, red in Spain gives a quarter, a half and a
    /// quarter. With no colours it paints nothing.
    /// </summary>
    private static void Bands(SKCanvas c, float w, float h, bool vertical, params string[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
        {
            using var p = ArtKit.FillPaint(ArtColor.Hex(colors[i]));
            // The extra pixel hides seams where a band ends on a fraction. The next band covers
            // it, and the last one's overrun falls outside the clip.
            if (vertical) c.DrawRect(w * i / colors.Length, 0, w / colors.Length + 1, h, p);
            else c.DrawRect(0, h * i / colors.Length, w, h / colors.Length + 1, p);
        }
    }

    /// <summary>
    /// Draws a cross whose upright sits left of centre, starting at 28% of the width. Bar thickness
    /// is taken from the height for both arms, so they match: 0.24 * 86 is about 20.6 pixels. Leave
    /// inner null for a cross of one colour.
    /// </summary>
    private static void NordicCross(SKCanvas c, float w, float h, string field, string cross, string? inner = null)
    {
        c.Clear(ArtColor.Hex(field));
        using var p = ArtKit.FillPaint(ArtColor.Hex(cross));
        c.DrawRect(w * 0.28f, 0, h * 0.24f, h, p);
        c.DrawRect(0, h * 0.38f, w, h * 0.24f, p);
        if (inner != null)
        {
            using var q = ArtKit.FillPaint(ArtColor.Hex(inner));
            // The inner cross is inset by 0.06 h on either side of the outer bars, so 0.24 - 2 *
            // 0.06 leaves 0.12 h, and the outer colour stays visible as an even border.
            c.DrawRect(w * 0.28f + h * 0.06f, 0, h * 0.12f, h, q);
            c.DrawRect(0, h * 0.44f, w, h * 0.12f, q);
        }
    }

    /// <summary>
    /// The second radius is 0.4 of the first, so stars keep the same pointedness at different
    /// sizes.
    /// </summary>
    private static void Star(SKCanvas c, float x, float y, float r, string color)
    {
        using var s = ArtKit.Star(x, y, r, r * 0.4f);
        ArtKit.Flat(c, s, ArtColor.Hex(color));
    }

    private static void Disc(SKCanvas c, float x, float y, float r, string color) => ArtKit.Dot(c, x, y, r, ArtColor.Hex(color));

    /// <summary>Each flag's design, drawn into a w by h cloth with its origin at the top-left corner.</summary>
    private static readonly Dictionary<string, Action<SKCanvas, float, float>> Designs = new()
    {
        ["vietnam"] = (c, w, h) => { c.Clear(ArtColor.Hex("#da251d")); Star(c, w / 2, h / 2 + 2, h * 0.32f, "#ffde00"); },
        ["usa"] = Usa,
        ["united_kingdom"] = UnitedKingdom,
        ["france"] = (c, w, h) => Bands(c, w, h, true, "#0055a4", "#ffffff", "#ef4135"),
        ["germany"] = (c, w, h) => Bands(c, w, h, false, "#000000", "#dd0000", "#ffce00"),
        ["italy"] = (c, w, h) => Bands(c, w, h, true, "#009246", "#ffffff", "#ce2b37"),
        ["spain"] = Spain,
        ["portugal"] = Portugal,
        ["netherlands"] = (c, w, h) => Bands(c, w, h, false, "#ae1c28", "#ffffff", "#21468b"),
        ["belgium"] = (c, w, h) => Bands(c, w, h, true, "#000000", "#fae042", "#ed2939"),
        ["sweden"] = (c, w, h) => NordicCross(c, w, h, "#006aa7", "#fecc00"),
        ["norway"] = (c, w, h) => NordicCross(c, w, h, "#ba0c2f", "#ffffff", "#00205b"),
        ["finland"] = (c, w, h) => NordicCross(c, w, h, "#ffffff", "#002f6c"),
        ["denmark"] = (c, w, h) => NordicCross(c, w, h, "#c8102e", "#ffffff"),
        ["poland"] = (c, w, h) => Bands(c, w, h, false, "#ffffff", "#dc143c"),
        ["ukraine"] = (c, w, h) => Bands(c, w, h, false, "#0057b7", "#ffd700"),
        ["russia"] = (c, w, h) => Bands(c, w, h, false, "#ffffff", "#0039a6", "#d52b1e"),
        ["turkey"] = Turkey,
        ["japan"] = (c, w, h) => { c.Clear(SKColors.White); Disc(c, w / 2, h / 2, h * 0.3f, "#bc002d"); },
        ["korea"] = Korea,
        ["china"] = China,
        ["india"] = India,
        ["indonesia"] = (c, w, h) => Bands(c, w, h, false, "#ce1126", "#ffffff"),
        ["thailand"] = (c, w, h) => Bands(c, w, h, false, "#a51931", "#f4f5f8", "#2d2a4a", "#2d2a4a", "#f4f5f8", "#a51931"),
        ["philippines"] = Philippines,
        ["malaysia"] = Malaysia,
        ["singapore"] = Singapore,
        ["brazil"] = Brazil,
        ["argentina"] = Argentina,
        ["mexico"] = Mexico,
        ["canada"] = Canada,
        ["australia"] = Australia,
        ["egypt"] = Egypt,
        ["south_africa"] = SouthAfrica,
        ["nigeria"] = (c, w, h) => Bands(c, w, h, true, "#008751", "#ffffff", "#008751"),
        ["greece"] = Greece,
        ["ireland"] = (c, w, h) => Bands(c, w, h, true, "#169b62", "#ffffff", "#ff883e"),
        ["switzerland"] = Switzerland,
        ["austria"] = (c, w, h) => Bands(c, w, h, false, "#ed2939", "#ffffff", "#ed2939"),
        ["czechia"] = Czechia,
    };

    /// <summary>
    /// The lookup is exact and case-sensitive. A key without a design falls through to Other, so a
    /// misspelt entry gives a plain grey flag instead of an exception.
    /// </summary>
    private static void Design(SKCanvas c, string key, float w, float h)
    {
        (Designs.TryGetValue(key, out var design) ? design : Other)(c, w, h);
    }

    private static void Usa(SKCanvas c, float w, float h)
    {
        // Even stripes are red, so the 13 start and end on red with 7 red and 6 white. The extra
        // pixel of height covers seams, as in Bands.
        for (int i = 0; i < 13; i++) { using var p = ArtKit.FillPaint(ArtColor.Hex(i % 2 == 0 ? "#b22234" : "#ffffff")); c.DrawRect(0, h * i / 13, w, h / 13 + 1, p); }
        // Seven stripes high, so the canton's lower edge meets a stripe boundary. It must follow
        // the stripes it covers.
        using (var canton = ArtKit.FillPaint(ArtColor.Hex("#3c3b6e"))) c.DrawRect(0, 0, w * 0.42f, h * 7 / 13f, canton);
        // A simplified field of 4 rows by 5 stars. The last centre is near (50, 37), which keeps
        // the stars inside the canton of about 58 by 46.
        for (int r = 0; r < 4; r++) for (int col = 0; col < 5; col++) Star(c, 6 + col * w * 0.08f, 6 + r * h * 0.12f, 2.6f, "#ffffff");
    }

    private static void UnitedKingdom(SKCanvas c, float w, float h)
    {
        c.Clear(ArtColor.Hex("#012169"));
        // The diagonals are 0.2 h white under 0.08 h red, which leaves a white edge of 0.06 h on
        // both sides of the red.
        using var white = ArtKit.StrokePaint(SKColors.White, h * 0.2f); white.StrokeCap = SKStrokeCap.Butt;
        using var red = ArtKit.StrokePaint(ArtColor.Hex("#c8102e"), h * 0.08f); red.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(0, 0, w, h, white); c.DrawLine(w, 0, 0, h, white);
        c.DrawLine(0, 0, w, h, red); c.DrawLine(w, 0, 0, h, red);
        // The upright cross goes over the diagonals and hides their crossing. White is 0.34 h
        // thick and red 0.2 h, leaving a 0.07 h border.
        using var wc = ArtKit.FillPaint(SKColors.White); c.DrawRect(w / 2 - h * 0.17f, 0, h * 0.34f, h, wc); c.DrawRect(0, h * 0.33f, w, h * 0.34f, wc);
        using var rc = ArtKit.FillPaint(ArtColor.Hex("#c8102e")); c.DrawRect(w / 2 - h * 0.1f, 0, h * 0.2f, h, rc); c.DrawRect(0, h * 0.4f, w, h * 0.2f, rc);
    }

    private static void Spain(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#aa151b", "#f1bf00", "#f1bf00", "#aa151b");
        // Spans 0.32 to 0.68 of the height, so it stays within the yellow, which runs from 0.25 to
        // 0.75.
        using (var crest = ArtKit.RoundRect(w * 0.22f, h * 0.32f, w * 0.12f, h * 0.36f, 4)) ArtKit.Flat(c, crest, ArtColor.Hex("#aa151b"), 1.5f, ArtColor.Hex("#7a5a0a"));
    }

    private static void Portugal(SKCanvas c, float w, float h)
    {
        // Red is listed twice, so green takes one third of the width and ends at x = 46. The
        // emblem centre at 0.38 w, about 52, sits just right of that seam.
        Bands(c, w, h, true, "#006600", "#ff0000", "#ff0000");
        Disc(c, w * 0.38f, h / 2, h * 0.2f, "#ffcc00");
        Disc(c, w * 0.38f, h / 2, h * 0.12f, "#ff0000");
    }

    private static void Turkey(SKCanvas c, float w, float h)
    {
        c.Clear(ArtColor.Hex("#e30a17"));
        Disc(c, w * 0.38f, h / 2, h * 0.26f, "#ffffff");
        // Cuts the crescent out of the white disc, so it must have the field's colour. It is
        // shifted right by 0.04 w, about 5.5, while its radius is 4.3 smaller, so it passes the
        // white disc's right edge and opens the crescent there.
        Disc(c, w * 0.42f, h / 2, h * 0.21f, "#e30a17");
        Star(c, w * 0.56f, h / 2, h * 0.12f, "#ffffff");
    }

    private static void Korea(SKCanvas c, float w, float h)
    {
        c.Clear(SKColors.White);
        // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 runs over the
        // top. Close adds the straight edge that the lower half, starting at 0, meets.
        using var top = new SKPath(); top.AddArc(new SKRect(w / 2 - h * 0.25f, h / 2 - h * 0.25f, w / 2 + h * 0.25f, h / 2 + h * 0.25f), 180, 180); top.Close();
        ArtKit.Flat(c, top, ArtColor.Hex("#cd2e3a"));
        using var bottom = new SKPath(); bottom.AddArc(new SKRect(w / 2 - h * 0.25f, h / 2 - h * 0.25f, w / 2 + h * 0.25f, h / 2 + h * 0.25f), 0, 180); bottom.Close();
        ArtKit.Flat(c, bottom, ArtColor.Hex("#0047a0"));
        using var bars = ArtKit.StrokePaint(ArtColor.Hex("#000000"), 3); bars.StrokeCap = SKStrokeCap.Butt;
        // Corners diagonally opposite share an angle, so the bars lean symmetrically about the
        // centre.
        foreach (var (x, y, a) in new[] { (w * 0.18f, h * 0.2f, -35f), (w * 0.82f, h * 0.8f, -35f), (w * 0.82f, h * 0.2f, 35f), (w * 0.18f, h * 0.8f, 35f) })
        {
            // Save and restore keep one corner's move and turn from adding to the next. The bars
            // can then be drawn around (0, 0), 20 long and 5 apart.
            c.Save(); c.Translate(x, y); c.RotateDegrees(a);
            for (int i = -1; i <= 1; i++) c.DrawLine(-10, i * 5, 10, i * 5, bars);
            c.Restore();
        }
    }

    private static void China(SKCanvas c, float w, float h)
    {
        c.Clear(ArtColor.Hex("#de2910"));
        Star(c, w * 0.17f, h * 0.27f, h * 0.15f, "#ffde00");
        // The pairs are fractions of w and h. The middle two lie further right, so the small stars
        // curve around the large one.
        foreach (var (x, y) in new[] { (0.33f, 0.1f), (0.4f, 0.2f), (0.4f, 0.35f), (0.33f, 0.45f) }) Star(c, w * x, h * y, h * 0.05f, "#ffde00");
    }

    private static void India(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#ff9933", "#ffffff", "#138808");
        // The ring reaches 0.12 h plus half its stroke, about 11.5 pixels from the centre, and so
        // fits the white band, which extends 14.3 either way.
        using (var wheel = ArtKit.StrokePaint(ArtColor.Hex("#000080"), 2.4f)) c.DrawCircle(w / 2, h / 2, h * 0.12f, wheel);
        Disc(c, w / 2, h / 2, 2.2f, "#000080");
    }

    private static void Philippines(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#0038a8", "#ce1126");
        using (var tri = ArtKit.Poly(0, 0, w * 0.45f, h / 2, 0, h)) ArtKit.Flat(c, tri, SKColors.White);
        // 0.15 w is the triangle's centroid, a third of its 0.45 w depth, so move the two
        // together.
        Disc(c, w * 0.15f, h / 2, h * 0.1f, "#fcd116");
    }

    private static void Malaysia(SKCanvas c, float w, float h)
    {
        for (int i = 0; i < 14; i++) { using var p = ArtKit.FillPaint(ArtColor.Hex(i % 2 == 0 ? "#cc0001" : "#ffffff")); c.DrawRect(0, h * i / 14, w, h / 14 + 1, p); }
        // Eight of the 14 stripes high, so the canton ends on a boundary with a red stripe
        // directly below.
        using (var canton = ArtKit.FillPaint(ArtColor.Hex("#010066"))) c.DrawRect(0, 0, w / 2, h * 8 / 14f, canton);
        // The second disc is in the canton's colour and shifted right by more than the difference
        // in radius, which leaves a crescent open to the right.
        Disc(c, w * 0.2f, h * 0.29f, h * 0.17f, "#ffcc00"); Disc(c, w * 0.24f, h * 0.29f, h * 0.14f, "#010066");
        Star(c, w * 0.36f, h * 0.29f, h * 0.1f, "#ffcc00");
    }

    private static void Singapore(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#ef3340", "#ffffff");
        Disc(c, w * 0.17f, h * 0.25f, h * 0.15f, "#ffffff"); Disc(c, w * 0.21f, h * 0.25f, h * 0.14f, "#ef3340");
        // Steps of 72 degrees spread five stars evenly around a circle, and the -90 starts them at
        // the top.
        for (int i = 0; i < 5; i++) { var p = ArtKit.Polar(new SKPoint(w * 0.27f, h * 0.25f), h * 0.09f, i * 72 - 90); Star(c, p.X, p.Y, 2.5f, "#ffffff"); }
    }

    private static void Brazil(SKCanvas c, float w, float h)
    {
        c.Clear(ArtColor.Hex("#009c3b"));
        using (var diamond = ArtKit.Poly(w / 2, h * 0.1f, w * 0.92f, h / 2, w / 2, h * 0.9f, w * 0.08f, h / 2)) ArtKit.Flat(c, diamond, ArtColor.Hex("#ffdf00"));
        Disc(c, w / 2, h / 2, h * 0.22f, "#002776");
        // The sweep runs from 200 to 340 degrees, symmetrical about the top at 270, so the band
        // arches over the disc's centre.
        using (var band = ArtKit.StrokePaint(SKColors.White, 3)) c.DrawArc(new SKRect(w / 2 - h * 0.3f, h * 0.38f, w / 2 + h * 0.3f, h * 0.9f), 200, 140, false, band);
    }

    private static void Argentina(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#74acdf", "#ffffff", "#74acdf");
        Disc(c, w / 2, h / 2, h * 0.1f, "#f6b40e");
    }

    private static void Mexico(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, true, "#006847", "#ffffff", "#ce1126");
        Disc(c, w / 2, h / 2, h * 0.12f, "#8a5a2a");
        // From 20 to 160 degrees the arc passes through the bottom. Its box is centred 0.03 h
        // below the disc, so the wreath cups it from beneath.
        using (var wreath = ArtKit.StrokePaint(ArtColor.Hex("#3a7a2a"), 2.4f)) c.DrawArc(new SKRect(w / 2 - h * 0.16f, h / 2 - h * 0.12f, w / 2 + h * 0.16f, h / 2 + h * 0.18f), 20, 140, false, wreath);
    }

    private static void Canada(SKCanvas c, float w, float h)
    {
        c.Clear(SKColors.White);
        using var red = ArtKit.FillPaint(ArtColor.Hex("#d80621"));
        c.DrawRect(0, 0, w / 4, h, red); c.DrawRect(w * 3 / 4, 0, w / 4, h, red);
        // The outline runs clockwise from the top tip, and the left half mirrors the right: a
        // point at 0.6 w has its twin at 0.4 w. Move such points in pairs to keep the leaf
        // symmetrical.
        using var leaf = ArtKit.Poly(w / 2, h * 0.15f, w * 0.54f, h * 0.3f, w * 0.6f, h * 0.26f, w * 0.58f, h * 0.45f, w * 0.66f, h * 0.4f, w * 0.63f, h * 0.56f,
        w * 0.52f, h * 0.62f, w * 0.52f, h * 0.8f, w * 0.48f, h * 0.8f, w * 0.48f, h * 0.62f, w * 0.37f, h * 0.56f, w * 0.34f, h * 0.4f,
        w * 0.42f, h * 0.45f, w * 0.4f, h * 0.26f, w * 0.46f, h * 0.3f);
        ArtKit.Flat(c, leaf, ArtColor.Hex("#d80621"));
    }

    private static void Australia(SKCanvas c, float w, float h)
    {
        c.Clear(ArtColor.Hex("#012169"));
        using var white = ArtKit.StrokePaint(SKColors.White, 5); white.StrokeCap = SKStrokeCap.Butt;
        using var red = ArtKit.StrokePaint(ArtColor.Hex("#e4002b"), 2.4f); red.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(0, 0, w / 2, h / 2, white); c.DrawLine(w / 2, 0, 0, h / 2, white);
        // The upright cross follows the white diagonals, and its red goes last so that no white
        // stroke cuts across it.
        c.DrawLine(w / 4, 0, w / 4, h / 2, white); c.DrawLine(0, h / 4, w / 2, h / 4, white);
        c.DrawLine(w / 4, 0, w / 4, h / 2, red); c.DrawLine(0, h / 4, w / 2, h / 4, red);
        Star(c, w / 4, h * 0.74f, h * 0.12f, "#ffffff");
        foreach (var (x, y) in new[] { (0.75f, 0.2f), (0.62f, 0.45f), (0.85f, 0.42f), (0.75f, 0.8f) }) Star(c, w * x, h * y, h * 0.07f, "#ffffff");
    }

    private static void Egypt(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#ce1126", "#ffffff", "#000000");
        Disc(c, w / 2, h / 2, h * 0.1f, "#c09300");
    }

    private static void SouthAfrica(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#e03c31", "#e03c31", "#001489", "#001489");
        using var white = ArtKit.StrokePaint(SKColors.White, h * 0.32f); white.StrokeCap = SKStrokeCap.Butt;
        using var green = ArtKit.StrokePaint(ArtColor.Hex("#007749"), h * 0.2f); green.StrokeCap = SKStrokeCap.Butt;
        // Two strokes that meet at (0.38 w, h / 2) form a sideways Y. Keeping them in one path
        // lets the whole shape be stroked white and then green, so no white edge crosses the green
        // at the junction.
        using var y = new SKPath(); y.MoveTo(0, 0); y.LineTo(w * 0.38f, h / 2); y.LineTo(w, h / 2); y.MoveTo(0, h); y.LineTo(w * 0.38f, h / 2);
        c.DrawPath(y, white); c.DrawPath(y, green);
        // The triangles cover the left ends of the Y. The black one is smaller, leaving the yellow
        // as a border along its slanted sides.
        using var tri = ArtKit.Poly(0, h * 0.18f, w * 0.28f, h / 2, 0, h * 0.82f);
        ArtKit.Flat(c, tri, ArtColor.Hex("#ffb81c"));
        using var tri2 = ArtKit.Poly(0, h * 0.28f, w * 0.2f, h / 2, 0, h * 0.72f);
        ArtKit.Flat(c, tri2, ArtColor.Hex("#000000"));
    }

    private static void Greece(SKCanvas c, float w, float h)
    {
        for (int i = 0; i < 9; i++) { using var p = ArtKit.FillPaint(ArtColor.Hex(i % 2 == 0 ? "#0d5eaf" : "#ffffff")); c.DrawRect(0, h * i / 9, w, h / 9 + 1, p); }
        // A square of five stripes' height, in the blue of the top stripe.
        using (var canton = ArtKit.FillPaint(ArtColor.Hex("#0d5eaf"))) c.DrawRect(0, 0, h * 5 / 9f, h * 5 / 9f, canton);
        using var cross = ArtKit.FillPaint(SKColors.White);
        // Arms are one stripe thick and start two stripes in, so 2 + 1 + 2 centres them in the
        // five-stripe canton.
        c.DrawRect(h * 2 / 9f, 0, h / 9f, h * 5 / 9f, cross); c.DrawRect(0, h * 2 / 9f, h * 5 / 9f, h / 9f, cross);
    }

    private static void Switzerland(SKCanvas c, float w, float h)
    {
        c.Clear(ArtColor.Hex("#da291c"));
        using var cross = ArtKit.FillPaint(SKColors.White);
        // Both arms are 0.6 h long and 0.18 h thick, measured from the height so that the cross
        // stays square on a wide cloth.
        c.DrawRect(w / 2 - h * 0.09f, h * 0.2f, h * 0.18f, h * 0.6f, cross);
        c.DrawRect(w / 2 - h * 0.3f, h / 2 - h * 0.09f, h * 0.6f, h * 0.18f, cross);
    }

    private static void Czechia(SKCanvas c, float w, float h)
    {
        Bands(c, w, h, false, "#ffffff", "#d7141a");
        using (var tri = ArtKit.Poly(0, 0, w / 2, h / 2, 0, h)) ArtKit.Flat(c, tri, ArtColor.Hex("#11457e"));
    }

    private static void Other(SKCanvas c, float w, float h)
    {
        c.Clear(SKColors.Gray);
    }
}
