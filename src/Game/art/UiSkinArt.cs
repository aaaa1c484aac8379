/*
 * Paints the interface skin and bakes it into named sprites. `Draw` is the entry point: it passes
 * each picture's name, size and painter to `SpriteBaker`, looping over `ButtonColors` and
 * `RoundIcons` for the families that differ only in colour or glyph. Painters called through `Ui`
 * measure from the top left corner, while those called through `UiCentered` draw around (0, 0), so
 * a painter can't be switched from one call to the other without new coordinates. Most painters
 * layer from back to front: shadow, body, outline, then shine or inner shadow. No state is kept
 * between pictures, so their order in `Draw` is free.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The interface skin: nine-slice panels, coloured buttons with pressed looks, round icon buttons, bars and slots.
/// Panel borders are <see cref="PanelInset"/> pixels on every side of the baked picture.
/// </summary>
public static partial class UiSkinArt
{
    /// <summary>
    /// With borders of 56 on both sides, 192 - 2 * 56 leaves a middle of 80 pixels to stretch.
    /// Corner details such as bolts and curves must stay within the outer 56, or they stretch with
    /// it.
    /// </summary>
    public const int PanelSize = 192;
    public const int PanelInset = 56;
    public const int ButtonW = 240, ButtonH = 88, ButtonInset = 40;
    /// <summary>
    /// `RoundButton` derives its radius from this constant, not from the canvas it is given, so the
    /// baked size and the drawing change together.
    /// </summary>
    public const int RoundSize = 104;

    /// <summary>A soft round glow and a burst of light rays behind a featured picture; the slot behind a list badge.</summary>
    public const string GlowName = "ui/glow", RaysName = "ui/rays", SlotName = "ui/slot";
    /// <summary>The frame around a chosen slot; the small plate that carries a price.</summary>
    public const string SlotSelectedName = "ui/slot/selected", PriceTagName = "ui/price_tag";
    /// <summary>The sunken plate of a text field.</summary>
    public const string InputName = "ui/input";

    /// <summary>The round button of an icon (<c>back</c>, <c>close</c>, <c>speed_x2</c> …).</summary>
    public static string RoundName(string icon) => $"ui/round/{icon}";

    /// <summary>
    /// The name becomes part of the sprite path, so a row yields `ui/button/green/normal` and
    /// `ui/button/green/pressed`; a new colour needs only a new row.
    /// </summary>
    public static readonly (string Name, SKColor Color)[] ButtonColors =
    {
        ("green", ArtColor.Hex("#5cc23a")), ("orange", ArtColor.Hex("#f59a23")), ("red", ArtColor.Hex("#e8453a")),
        ("blue", ArtColor.Hex("#3a8ee8")), ("gray", ArtColor.Hex("#9098a4")), ("purple", ArtColor.Hex("#9a5ae0")),
    };

    /// <summary>
    /// Each name serves twice: as the sprite's name through `RoundName` and as the key `Glyph`
    /// draws by. `UiIcons.RoundButton` also refers to settings, prev, next, share, mail and info by
    /// their sprite names, so renaming one of these means changing that table as well.
    /// </summary>
    public static readonly string[] RoundIcons =
    {
        "pause", "play", "speed_x1", "speed_x2", "settings", "close", "back", "sound_on", "sound_off", "music_on", "music_off",
        "replay", "map", "shop", "info", "plus", "next", "prev", "share", "hero", "upgrade", "mission", "book", "profile", "video", "mail",
        "sell", "rally", "check", "lock", "build",
    };

    public static void Draw(ISpriteSink sink)
    {
        SpriteBaker.Ui(sink, "ui/panel/wood", PanelSize, PanelSize, c => WoodPanel(c, PanelSize, PanelSize));
        SpriteBaker.Ui(sink, "ui/panel/parchment", PanelSize, PanelSize, c => ParchmentPanel(c, PanelSize, PanelSize));
        SpriteBaker.Ui(sink, "ui/panel/dark", PanelSize, PanelSize, c => DarkPanel(c, PanelSize, PanelSize));
        SpriteBaker.Ui(sink, "ui/panel/inset", PanelSize, PanelSize, c => InsetPanel(c, PanelSize, PanelSize));
        SpriteBaker.Ui(sink, "ui/ribbon/title", 420, 104, c => TitleRibbon(c, 420, 104, ArtColor.Hex("#d8402f")));
        SpriteBaker.Ui(sink, "ui/ribbon/title_blue", 420, 104, c => TitleRibbon(c, 420, 104, ArtColor.Hex("#3a7ae0")));
        foreach (var (name, color) in ButtonColors)
        {
            var col = color;
            SpriteBaker.Ui(sink, $"ui/button/{name}/normal", ButtonW, ButtonH, c => Button(c, ButtonW, ButtonH, col, false));
            SpriteBaker.Ui(sink, $"ui/button/{name}/pressed", ButtonW, ButtonH, c => Button(c, ButtonW, ButtonH, col, true));
        }
        foreach (var icon in RoundIcons)
        {
            var i = icon;
            // Colour groups the buttons by kind, and an icon without an arm, such as pause or
            // mail, falls through to blue.
            var face = i switch
            {
                "close" or "sound_off" or "music_off" => ArtColor.Hex("#e8453a"),
                "play" or "next" or "replay" or "speed_x1" or "speed_x2" => ArtColor.Hex("#5cc23a"),
                "shop" or "video" or "upgrade" or "sell" or "build" => ArtColor.Hex("#f59a23"),
                "check" => ArtColor.Hex("#5cc23a"),
                "lock" => ArtColor.Hex("#8a8a94"),
                _ => ArtColor.Hex("#3a8ee8"),
            };
            // The normal look has the bare name and only the pressed one a suffix, unlike the
            // coloured buttons, which have both `/normal` and `/pressed`.
            SpriteBaker.UiCentered(sink, RoundName(i), RoundSize, RoundSize, c => RoundButton(c, i, face, false));
            SpriteBaker.UiCentered(sink, RoundName(i) + "/pressed", RoundSize, RoundSize, c => RoundButton(c, i, face, true));
        }
        // The frame's well begins 12 pixels in and is 320 - 24 = 296 wide, the same width as the
        // fills below; change these sizes together.
        SpriteBaker.Ui(sink, "ui/bar/frame", 320, 44, c => BarFrame(c, 320, 44));
        foreach (var (name, color) in new[] { ("green", ArtColor.Hex("#6ad43a")), ("orange", ArtColor.Hex("#f7b531")), ("blue", ArtColor.Hex("#3ac0ff")), ("red", ArtColor.Hex("#e8453a")) })
        {
            var col = color;
            // bar fills are drawn to the full inner width; set the image's fill amount (horizontal) to show progress
            SpriteBaker.Ui(sink, $"ui/bar/fill_{name}", 296, 24, c => BarFill(c, 296, 24, col));
        }
        SpriteBaker.Ui(sink, SlotName, 120, 120, c => Slot(c, 120, 120, false));
        SpriteBaker.Ui(sink, SlotSelectedName, 120, 120, c => Slot(c, 120, 120, true));
        SpriteBaker.UiCentered(sink, "ui/slot/cooldown", 120, 120, c =>
        {
            // The shade is 108 wide with corners of 20, like the plate `Slot` paints on its 120
            // wide picture, so it covers the slot from side to side.
            using var p = ArtKit.RoundRect(-54, -54, 108, 108, 20);
            ArtKit.Flat(c, p, ArtColor.WithAlpha(SKColors.Black, 0.6f));
        });
        SpriteBaker.Ui(sink, InputName, 360, 72, c => InputField(c, 360, 72));
        // the little plate under a build or upgrade button that carries its price
        SpriteBaker.UiCentered(sink, PriceTagName, 120, 44, c =>
        {
            // A corner radius of half the height, 18 of 36, turns the plate into a pill. The coin
            // sits left of the middle at x -36, which leaves the right part free.
            using var p = ArtKit.RoundRect(-56, -18, 112, 36, 18);
            ArtKit.DropShadow(c, p, 0, 2, 2, 0.4f);
            ArtKit.Shape(c, p, ArtColor.Hex("#3a2a1a"), 3f, 0.25f, 0.2f);
            IconPainter.Coin(c, -36, 0, 0.5f);
        });
        SpriteBaker.Ui(sink, "ui/tab/on", 200, 72, c => Tab(c, 200, 72, true));
        SpriteBaker.Ui(sink, "ui/tab/off", 200, 72, c => Tab(c, 200, 72, false));
        SpriteBaker.UiCentered(sink, "ui/divider", 300, 20, c =>
        {
            using var p = ArtKit.RoundRect(-140, -3, 280, 6, 3);
            ArtKit.Flat(c, p, ArtColor.Hex("#8a5a32"));
            // The diamond is 16 high on a bar 6 high and is drawn second, so it covers the bar's
            // middle.
            using var d = ArtKit.Poly(0, -8, 8, 0, 0, 8, -8, 0);
            ArtKit.Shape(c, d, ArtColor.Hex("#f2c23a"), 2f);
        });
        SpriteBaker.UiCentered(sink, GlowName, 256, 256, c =>
        {
            using var p = new SKPaint { IsAntialias = true };
            // The last stop is fully transparent at 128, half the picture's width, so the glow
            // fades out before the edge and shows no square border. The middle stop lies at 0.45 *
            // 128, about 58 pixels from the centre.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 128, new[] { ArtColor.WithAlpha(ArtColor.Hex("#fff4b0"), 0.9f), ArtColor.WithAlpha(ArtColor.Hex("#ffd84a"), 0.35f), SKColors.Transparent }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(0, 0, 128, p);
        });
        SpriteBaker.UiCentered(sink, RaysName, 320, 320, c => Rays(c, 160));
        // `Clear` sets every pixel, with no softened edge, so the sprite stays plain white at
        // whatever size it is stretched to.
        SpriteBaker.Ui(sink, "ui/white", 16, 16, c => c.Clear(SKColors.White));
    }

    /// <summary>
    /// Paints a plank frame with a parchment coloured well in it, the well laid over the planks and
    /// the bolts last.
    /// </summary>
    public static void WoodPanel(SKCanvas c, float w, float h)
    {
        // The margin is 12 below but only 6 above, leaving room for the shadow that falls
        // downwards.
        var outer = new SKRect(8, 6, w - 8, h - 12);
        using var frame = new SKPath();
        frame.AddRoundRect(outer, 26, 26);
        ArtKit.DropShadow(c, frame, 0, 5, 5, 0.5f);
        BuildingKit.Planks(c, frame, ArtColor.Hex("#9a6232"), 18, true);
        using (var rim = ArtKit.StrokePaint(ArtColor.Hex("#4a2a12"), 5)) c.DrawPath(frame, rim);
        using (var hl = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#e8b27a"), 0.7f), 2))
        {
            using var inner = new SKPath();
            inner.AddRoundRect(new SKRect(outer.Left + 5, outer.Top + 5, outer.Right - 5, outer.Bottom - 5), 22, 22);
            c.DrawPath(inner, hl);
        }
        // At 192 pixels the well spans 38 to 154 across and 36 to 150 down. Its lower corner
        // curves begin at 150 - 14 = 136, exactly where the 56 pixel border starts, so a larger
        // inset or radius would push them into the stretched middle.
        var well = new SKRect(outer.Left + 30, outer.Top + 30, outer.Right - 30, outer.Bottom - 30);
        using var wp = new SKPath();
        wp.AddRoundRect(well, 14, 14);
        ArtKit.ShadedFill(c, wp, SKShader.CreateLinearGradient(new SKPoint(0, well.Top), new SKPoint(0, well.Bottom),
            new[] { ArtColor.Hex("#f6e6c0"), ArtColor.Hex("#ead2a0") }, null, SKShaderTileMode.Clamp));
        using (var inset = ArtKit.StrokePaint(ArtColor.Hex("#6a3e1a"), 4)) c.DrawPath(wp, inset);
        using (var innerShadow = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.Black, 0.18f), 6))
        {
            // The inner shadow is the well's own outline moved down by 4 and clipped to the well.
            // The 6 wide stroke then darkens 1 to 7 pixels below the top edge, while its bottom
            // part falls outside the clip. `Restore` must come before the bolts, which lie outside
            // the well and would otherwise be clipped away.
            c.Save(); c.ClipPath(wp, SKClipOperation.Intersect, true); c.Translate(0, 4); c.DrawPath(wp, innerShadow); c.Restore();
        }
        // The frame is 30 wide, so bolts of radius 7 placed 14 in from the edges sit close to the
        // middle of its corners.
        foreach (var (x, y) in new[] { (outer.Left + 14, outer.Top + 14), (outer.Right - 14, outer.Top + 14), (outer.Left + 14, outer.Bottom - 14), (outer.Right - 14, outer.Bottom - 14) })
        {
            using var bolt = ArtKit.Circle(x, y, 7);
            ArtKit.Shape(c, bolt, ArtColor.Hex("#c8ccd8"), 2.4f, gloss: true);
        }
    }

    /// <summary>
    /// Shared by the painter and `ParchmentDashInset`, so that the text limits follow the picture.
    /// The resulting insets are 24 left, 28 bottom, 24 right and 22 top.
    /// </summary>
    private const float PARCHMENT_SIDE = 10, PARCHMENT_TOP = 8, PARCHMENT_BOTTOM = 14, PARCHMENT_DASH_INSET = 14;

    /// <summary>
    /// How far the parchment's dashed inner frame lies inside the picture's edges (left, bottom, right, top), in pixels
    /// of the picture, which its nine-slice borders draw one to one: text on a parchment keeps inside it.
    /// </summary>
    public static readonly System.Numerics.Vector4 ParchmentDashInset = new(
        PARCHMENT_SIDE + PARCHMENT_DASH_INSET, PARCHMENT_BOTTOM + PARCHMENT_DASH_INSET,
        PARCHMENT_SIDE + PARCHMENT_DASH_INSET, PARCHMENT_TOP + PARCHMENT_DASH_INSET);

    public static void ParchmentPanel(SKCanvas c, float w, float h)
    {
        var r = new SKRect(PARCHMENT_SIDE, PARCHMENT_TOP, w - PARCHMENT_SIDE, h - PARCHMENT_BOTTOM);
        using var p = new SKPath();
        p.AddRoundRect(r, 18, 18);
        ArtKit.DropShadow(c, p, 0, 5, 5, 0.45f);
        // The radius of 0.7 * w is about 134 at 192 pixels. The middle of a side, 86 away, is
        // still short of the second stop, while the corners, some 120 away, come near the darkest
        // colour, so the sheet looks aged at its corners.
        ArtKit.ShadedFill(c, p, SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w * 0.7f,
            new[] { ArtColor.Hex("#fbf0d2"), ArtColor.Hex("#f0dcaa"), ArtColor.Hex("#d8b878") }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp));
        using (var o = ArtKit.StrokePaint(ArtColor.Hex("#8a5a2a"), 5)) c.DrawPath(p, o);
        using (var inner = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#b8864a"), 0.8f), 2))
        {
            // Dashes of 10 with gaps of 6 belong to the paint, so they must be set before
            // `StrokeInset` uses it.
            inner.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 6f }, 0);
            StrokeInset(c, r, PARCHMENT_DASH_INSET, 10, inner);
        }
    }

    /// <summary>
    /// The fill is 92 percent opaque, so a little of the scene shows through, whereas the gold
    /// frame is solid.
    /// </summary>
    public static void DarkPanel(SKCanvas c, float w, float h)
    {
        var r = new SKRect(6, 6, w - 6, h - 10);
        using var p = new SKPath();
        p.AddRoundRect(r, 24, 24);
        ArtKit.DropShadow(c, p, 0, 4, 4, 0.4f);
        ArtKit.ShadedFill(c, p, SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            new[] { ArtColor.WithAlpha(ArtColor.Hex("#3a3450"), 0.92f), ArtColor.WithAlpha(ArtColor.Hex("#1e1a2e"), 0.92f) }, null, SKShaderTileMode.Clamp));
        using (var o = ArtKit.StrokePaint(ArtColor.Hex("#f2c23a"), 3.5f)) c.DrawPath(p, o);
        using (var o2 = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#fff4c0"), 0.35f), 1.5f)) StrokeInset(c, r, 7, 18, o2);
    }

    /// <summary>Strokes a round rectangle lying a distance inside a panel's edge.</summary>
    private static void StrokeInset(SKCanvas c, SKRect r, float inset, float radius, SKPaint paint)
    {
        // The inset is taken off both sides, so it must stay below half the shorter side or the
        // edges cross. The paint remains the caller's to dispose.
        using var ip = new SKPath();
        ip.AddRoundRect(new SKRect(r.Left + inset, r.Top + inset, r.Right - inset, r.Bottom - inset), radius, radius);
        c.DrawPath(ip, paint);
    }

    /// <summary>
    /// Has no drop shadow and only a thin wash of brown, so it reads as a hollow in the panel
    /// beneath it, whose colour shows through.
    /// </summary>
    public static void InsetPanel(SKCanvas c, float w, float h)
    {
        var r = new SKRect(6, 6, w - 6, h - 6);
        using var p = new SKPath();
        p.AddRoundRect(r, 18, 18);
        ArtKit.Flat(c, p, ArtColor.WithAlpha(ArtColor.Hex("#6a3e1a"), 0.25f));
        using (var o = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#6a3e1a"), 0.6f), 3)) c.DrawPath(p, o);
        // Same inner shadow as in `WoodPanel`: clipping and then moving the outline down by 4
        // darkens the top edge and drops the bottom one.
        c.Save(); c.ClipPath(p, SKClipOperation.Intersect, true); c.Translate(0, 4);
        using (var sh = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.Black, 0.2f), 6)) c.DrawPath(p, sh);
        c.Restore();
    }

    public static void TitleRibbon(SKCanvas c, float w, float h, SKColor color)
    {
        float top = 14, bottom = h - 26;
        // The side factor mirrors one set of offsets: the tail's inner end is at x 70 on the left
        // and w - 70 on the right.
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side < 0 ? 0 : w;
            // The notch lies 22 in from the tail's end and halfway down it: at a height of 104 the
            // tail runs from 30 to 92 and the notch is at 61.
            using var tail = ArtKit.Poly(x, top + 16, x - side * 70, top + 16, x - side * 70, bottom + 14, x, bottom + 14, x - side * 22, (top + bottom) / 2 + 15);
            ArtKit.Shape(c, tail, ArtColor.Darken(color, 0.25f), 3f);
            // This dark triangle links the tail's lower corner to the band's end at 46, making the
            // ribbon seem to fold behind. The 46 here and in the band below must stay equal.
            using var fold = ArtKit.Poly(x - side * 70, bottom + 14, x - side * 46, bottom, x - side * 70, bottom);
            ArtKit.Flat(c, fold, ArtColor.Darken(color, 0.55f));
        }
        using var band = new SKPath();
        // Both long edges bend by the same control offset of -10, which lifts their middle by 5,
        // so the band keeps one height. The stitches repeat that bend 7 pixels inside each edge.
        band.MoveTo(46, top); band.QuadTo(w / 2, top - 10, w - 46, top);
        band.LineTo(w - 46, bottom); band.QuadTo(w / 2, bottom - 10, 46, bottom); band.Close();
        ArtKit.DropShadow(c, band, 0, 4, 3, 0.4f);
        ArtKit.Shape(c, band, color, 3.5f, 0.35f, 0.25f, gloss: true);
        using var stitch = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Lighten(color, 0.6f), 0.8f), 2);
        stitch.PathEffect = SKPathEffect.CreateDash(new[] { 8f, 6f }, 0);
        using var s1 = new SKPath(); s1.MoveTo(52, top + 7); s1.QuadTo(w / 2, top - 3, w - 52, top + 7); c.DrawPath(s1, stitch);
        using var s2 = new SKPath(); s2.MoveTo(52, bottom - 7); s2.QuadTo(w / 2, bottom - 17, w - 52, bottom - 7); c.DrawPath(s2, stitch);
    }

    /// <summary>
    /// Pressing lowers the face without resizing it. At a height of 88 the face spans 4 to 78
    /// normally and 10 to 84 pressed, 74 pixels either way.
    /// </summary>
    public static void Button(SKCanvas c, float w, float h, SKColor color, bool pressed)
    {
        float drop = pressed ? 2 : 8;
        var body = new SKRect(6, 4 + (pressed ? 6 : 0), w - 6, h - drop - 2 + (pressed ? 0 : 0));
        using var basePath = new SKPath();
        // Adding `drop` to the face's bottom gives 86 in both looks (78 + 8 and 84 + 2), so the
        // base stands still while the face sinks towards it. Changing one of the offsets alone
        // makes the button jump when pressed.
        basePath.AddRoundRect(new SKRect(body.Left, body.Top + 6, body.Right, body.Bottom + drop), 26, 26);
        if (!pressed) ArtKit.DropShadow(c, basePath, 0, 3, 3, 0.35f);
        ArtKit.Flat(c, basePath, ArtColor.Darken(color, 0.45f), 3.5f, ArtColor.Darken(color, 0.7f));
        using var face = new SKPath();
        face.AddRoundRect(body, 24, 24);
        // The top stop is lighter than the button's colour when raised and darker when pressed, so
        // the light seems to leave the face.
        var top = pressed ? ArtColor.Darken(color, 0.08f) : ArtColor.Lighten(color, 0.22f);
        ArtKit.ShadedFill(c, face, SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom),
            new[] { top, color, ArtColor.Darken(color, 0.15f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp));
        using (var shine = new SKPath())
        {
            // The shine ends at 45 percent of the face's height and is measured from `body`, so it
            // travels down with a pressed face.
            shine.AddRoundRect(new SKRect(body.Left + 12, body.Top + 6, body.Right - 12, body.Top + body.Height * 0.45f), 16, 16);
            ArtKit.Flat(c, shine, ArtColor.WithAlpha(SKColors.White, pressed ? 0.12f : 0.3f));
        }
        using (var o = ArtKit.StrokePaint(ArtColor.Darken(color, 0.7f), 3.5f)) c.DrawPath(face, o);
    }

    public static void RoundButton(SKCanvas c, string icon, SKColor face, bool pressed)
    {
        // Half of 104 less 8 gives a radius of 44. The margin holds the base, which sits 4 lower
        // and ends at 48 of the 52 available.
        float r = RoundSize / 2f - 8;
        float dy = pressed ? 3 : 0;
        using (var rimBase = ArtKit.Circle(0, 4, r))
        {
            if (!pressed) ArtKit.DropShadow(c, rimBase, 0, 3, 3, 0.4f);
            ArtKit.Flat(c, rimBase, ArtColor.Hex("#4a2a12"));
        }
        c.Save();
        // Only what follows moves, so rim, face, shine and glyph sink together while the base
        // stays. A shift of 3 against the base's 4 leaves one pixel of it showing.
        c.Translate(0, dy);
        using (var rim = ArtKit.Circle(0, 0, r)) ArtKit.Shape(c, rim, ArtColor.Hex("#c8864a"), 3.5f, 0.35f, 0.3f);
        using (var inner = ArtKit.Circle(0, 0, r * 0.8f))
        {
            ArtKit.Shape(c, inner, pressed ? ArtColor.Darken(face, 0.12f) : face, 3f, 0.35f, 0.25f);
            using var shine = ArtKit.Ellipse(0, -r * 0.38f, r * 0.55f, r * 0.28f);
            ArtKit.Flat(c, shine, ArtColor.WithAlpha(SKColors.White, 0.3f));
        }
        // Drawn after the shine, so the glyph isn't washed out, and inside the translation, so it
        // follows the pressed face.
        Glyph(c, icon, r * 0.5f);
        c.Restore();
    }

    public static void BarFrame(SKCanvas c, float w, float h)
    {
        using var p = ArtKit.RoundRect(3, 3, w - 6, h - 8, (h - 8) / 2);
        ArtKit.DropShadow(c, p, 0, 3, 2, 0.4f);
        ArtKit.Shape(c, p, ArtColor.Hex("#6a3e1a"), 3.5f, 0.25f, 0.25f);
        // Radii of half the height make both frame and well pills; at 320 by 44 the well is 296 by
        // 22.
        using var well = ArtKit.RoundRect(12, 10, w - 24, h - 22, (h - 22) / 2);
        ArtKit.Flat(c, well, ArtColor.Hex("#2a1a10"));
    }

    /// <summary>
    /// The shape fills the picture from edge to edge with an outline width of 0, so a cut at a
    /// given share of the width shows that share of the bar.
    /// </summary>
    public static void BarFill(SKCanvas c, float w, float h, SKColor color)
    {
        using var p = ArtKit.RoundRect(0, 0, w, h, h / 2);
        ArtKit.Shape(c, p, color, 0, 0.4f, 0.25f);
        using var shine = ArtKit.RoundRect(6, 3, w - 12, h * 0.35f, h * 0.17f);
        ArtKit.Flat(c, shine, ArtColor.WithAlpha(SKColors.White, 0.4f));
    }

    public static void Slot(SKCanvas c, float w, float h, bool selected)
    {
        using var p = ArtKit.RoundRect(6, 6, w - 12, h - 14, 20);
        ArtKit.DropShadow(c, p, 0, 4, 3, 0.4f);
        ArtKit.Shape(c, p, ArtColor.Hex("#5a3a6a"), 4f, 0.2f, 0.3f);
        // Lies 8 pixels inside the plate on every side, and that strip remains visible as the
        // slot's frame.
        using var inner = ArtKit.RoundRect(14, 14, w - 28, h - 30, 14);
        ArtKit.ShadedFill(c, inner, SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2 - 4), w * 0.5f, new[] { ArtColor.Hex("#4a6aa0"), ArtColor.Hex("#22304a") }, null, SKShaderTileMode.Clamp));
        if (selected)
        {
            using var glow = ArtKit.StrokePaint(ArtColor.Hex("#ffe04a"), 6);
            // A solid blur keeps the stroke itself opaque and adds a haze around it. It is drawn
            // last, so the highlight lies over the frame.
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 4);
            c.DrawPath(p, glow);
        }
    }

    public static void InputField(SKCanvas c, float w, float h)
    {
        using var p = ArtKit.RoundRect(4, 4, w - 8, h - 8, 16);
        ArtKit.Flat(c, p, ArtColor.Hex("#fff8e6"), 4, ArtColor.Hex("#8a5a2a"));
        // The shadow under the top edge makes the field look sunken; it is drawn with the clip and
        // shift used in `InsetPanel`.
        c.Save(); c.ClipPath(p, SKClipOperation.Intersect, true); c.Translate(0, 4);
        using (var sh = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.Black, 0.18f), 6)) c.DrawPath(p, sh);
        c.Restore();
    }

    public static void Tab(SKCanvas c, float w, float h, bool on)
    {
        using var p = new SKPath();
        // The shape runs 20 past the bottom, as much as its corner radius, so the lower curves
        // begin right at h. The clip then cuts them off together with the bottom outline, leaving
        // straight sides and an open lower edge that can meet a panel.
        p.AddRoundRect(new SKRect(4, 4, w - 4, h + 20), 20, 20);
        c.Save(); c.ClipRect(new SKRect(0, 0, w, h));
        var color = on ? ArtColor.Hex("#f0d8a0") : ArtColor.Hex("#a87a4a");
        ArtKit.Shape(c, p, color, 4f, 0.3f, 0.1f);
        c.Restore();
    }

    /// <summary>
    /// Needs the origin at the picture's centre, because both the rays and their fading gradient
    /// start at (0, 0).
    /// </summary>
    public static void Rays(SKCanvas c, float r)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), r, new[] { ArtColor.WithAlpha(ArtColor.Hex("#fff4b0"), 0.85f), SKColors.Transparent }, null, SKShaderTileMode.Clamp);
        for (int i = 0; i < 12; i++)
        {
            // Each of the twelve rays is 12 degrees wide, 6 on either side of a multiple of 30,
            // which leaves gaps of 18. The ray for i = 1 runs from 24 to 36 degrees.
            using var ray = ArtKit.Poly(0, 0, r * MathF.Cos((i * 30 - 6) * MathF.PI / 180), r * MathF.Sin((i * 30 - 6) * MathF.PI / 180),
                r * MathF.Cos((i * 30 + 6) * MathF.PI / 180), r * MathF.Sin((i * 30 + 6) * MathF.PI / 180));
            c.DrawPath(ray, p);
        }
    }
}
