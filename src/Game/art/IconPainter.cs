/*
 * Draws game emblems such as hearts, coins, gems and swords straight onto a caller's SKCanvas.
 * Each method except Badge calls Begin, which saves the canvas and moves its origin to the
 * emblem's centre, then draws with fixed coordinates around (0, 0) and finishes with the matching
 * Restore. Badge works in the canvas's own units and sizes its parts from a radius instead. Layers
 * go on from back to front, so the order of the calls inside a method decides what covers what. No
 * state is kept between calls apart from the shared colours.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Small emblem pictures drawn around a centre at a given scale (1 = about 64 pixels across).</summary>
public static class IconPainter
{
    /// <summary>
    /// Trophy and Crown spell out the same gold and red as hex literals, so a change to these
    /// fields does not reach them.
    /// </summary>
    public static readonly SKColor CoinGold = ArtColor.Hex("#f7c531");
    public static readonly SKColor HeartRed = ArtColor.Hex("#e8344a");
    public static readonly SKColor GemBlue = ArtColor.Hex("#3ac0ff");
    public static readonly SKColor CrystalPurple = ArtColor.Hex("#b44aff");

    /// <summary>
    /// Leaves one Save open, which the caller must close with Restore or the shift and scale leak
    /// into whatever is drawn next. Translating before scaling keeps cx and cy in the caller's
    /// units: at s = 0.5 a point drawn at (10, 0) lands at cx + 5.
    /// </summary>
    private static void Begin(SKCanvas c, float cx, float cy, float s) { c.Save(); c.Translate(cx, cy); c.Scale(s); }

    public static void Heart(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        using var h = ArtKit.Heart(0, 2, 64);
        // The shadow goes down before the shape so that the heart covers all but the part that
        // sticks out.
        ArtKit.DropShadow(c, h, 0, 3, 2, 0.35f);
        ArtKit.Shape(c, h, HeartRed, 3.5f, 0.35f, 0.25f, gloss: true);
        using var shine = ArtKit.Ellipse(-12, -8, 6, 4);
        ArtKit.Flat(c, shine, ArtColor.WithAlpha(SKColors.White, 0.8f));
        c.Restore();
    }

    public static void Coin(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        using var rim = ArtKit.Circle(0, 0, 28);
        ArtKit.DropShadow(c, rim, 0, 3, 2, 0.35f);
        ArtKit.Shape(c, rim, ArtColor.Hex("#e0a020"), 3.5f, 0.3f, 0.3f);
        // A face of radius 21 on a rim of radius 28 leaves a ring 7 units wide showing.
        using var face = ArtKit.Circle(0, 0, 21);
        ArtKit.Shape(c, face, CoinGold, 2f, 0.45f, 0.1f, gloss: true);
        using var star = ArtKit.Star(0, 1, 12, 5.5f);
        ArtKit.Flat(c, star, ArtColor.Hex("#e09a1a"), 1.4f, ArtColor.Hex("#b8780a"));
        c.Restore();
    }

    /// <summary>
    /// With filled false the color argument is ignored: a dull star is drawn with a smaller, darker
    /// one inside it, which reads as an empty slot.
    /// </summary>
    public static void Star(SKCanvas c, float cx, float cy, float s, SKColor color, bool filled = true)
    {
        Begin(c, cx, cy, s);
        using var st = ArtKit.SoftStar(0, 2, 32, 14);
        ArtKit.DropShadow(c, st, 0, 3, 2, 0.35f);
        if (filled) ArtKit.Shape(c, st, color, 3.5f, 0.45f, 0.2f, gloss: true);
        else
        {
            ArtKit.Flat(c, st, ArtColor.Hex("#5a4a5a"), 3.5f, ArtColor.Hex("#2a1e2a"));
            using var inner = ArtKit.SoftStar(0, 4, 22, 10);
            ArtKit.Flat(c, inner, ArtColor.Hex("#3a2e3a"));
        }
        c.Restore();
    }

    /// <summary>
    /// The facets are flat polygons laid over one shaded body. The lower middle triangle, from
    /// (-10, -10) and (10, -10) down to (0, 26), is not covered by any facet, so it keeps the
    /// body's own colour.
    /// </summary>
    public static void Gem(SKCanvas c, float cx, float cy, float s, SKColor? color = null)
    {
        var g = color ?? GemBlue;
        Begin(c, cx, cy, s);
        using var outline = ArtKit.Poly(-24, -10, -12, -24, 12, -24, 24, -10, 0, 26);
        ArtKit.DropShadow(c, outline, 0, 3, 2, 0.35f);
        ArtKit.Shape(c, outline, g, 3.5f, 0.4f, 0.2f);
        using var top = ArtKit.Poly(-24, -10, -12, -24, 12, -24, 24, -10);
        ArtKit.Flat(c, top, ArtColor.Lighten(g, 0.45f));
        using var table = ArtKit.Poly(-10, -10, -5, -24, 5, -24, 10, -10);
        ArtKit.Flat(c, table, ArtColor.Lighten(g, 0.7f));
        using var left = ArtKit.Poly(-24, -10, -10, -10, 0, 26);
        ArtKit.Flat(c, left, ArtColor.Lighten(g, 0.15f));
        using var right = ArtKit.Poly(24, -10, 10, -10, 0, 26);
        ArtKit.Flat(c, right, ArtColor.Darken(g, 0.25f));
        // The facets reach the edge of the body and cover the inner half of its outline, so the
        // outline is stroked again on top.
        using var o = ArtKit.StrokePaint(ArtColor.Outline(g), 3.5f);
        c.DrawPath(outline, o);
        ArtKit.Dot(c, -8, -17, 3, ArtColor.WithAlpha(SKColors.White, 0.9f));
        c.Restore();
    }

    public static void Crystal(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        ArtKit.Glow(c, 0, 0, 34, CrystalPurple, 0.35f);
        (float x, float h, float w, float tilt)[] shards = { (-13, 30, 11, -14), (13, 28, 11, 14), (0, 42, 14, 0) };
        // The two side shards come first and the tall middle one last, so it overlaps them both.
        foreach (var (x, h, w, tilt) in shards)
        {
            c.Save();
            // Moving to the foot of the shard before turning makes it pivot on its base. Negative
            // tilts lean left, so the shard at x = -13 with tilt -14 leans outwards.
            c.Translate(x, 22);
            c.RotateDegrees(tilt);
            // Points run from the lower left over the tip to the lower right. The shoulders sit
            // 0.6 of the width below the tip: for h = 42 and w = 14 the tip is at -42 and the
            // shoulders at -33.6.
            using var p = ArtKit.Poly(-w / 2, 0, -w / 2, -h + w * 0.6f, 0, -h, w / 2, -h + w * 0.6f, w / 2, 0);
            ArtKit.Shape(c, p, CrystalPurple, 3f, 0.5f, 0.2f, gloss: true);
            using var facet = ArtKit.Poly(0, -h, w / 2, -h + w * 0.6f, w / 2, 0, 0, 0);
            ArtKit.Flat(c, facet, ArtColor.WithAlpha(ArtColor.Darken(CrystalPurple, 0.3f), 0.5f));
            c.Restore();
        }
        c.Restore();
    }

    public static void Padlock(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        using var shackle = ArtKit.StrokePaint(ArtColor.Hex("#3a3e4a"), 10);
        using var shackleIn = ArtKit.StrokePaint(ArtColor.Hex("#b8bcc8"), 5);
        using var arc = new SKPath();
        arc.MoveTo(-13, -2);
        arc.LineTo(-13, -14);
        // Starts at the left of a circle 26 across and sweeps 180 degrees clockwise, over the top
        // to the right side. Passing false joins the arc to the leg already drawn, which keeps the
        // shackle one unbroken stroke.
        arc.ArcTo(new SKRect(-13, -28, 13, -2), 180, 180, false);
        arc.LineTo(13, -2);
        c.DrawPath(arc, shackle);
        c.DrawPath(arc, shackleIn);
        // Drawn after the shackle so that the body, whose top is at -6, hides the shackle's ends
        // at -2.
        using var body = ArtKit.RoundRect(-21, -6, 42, 32, 7);
        ArtKit.DropShadow(c, body, 0, 3, 2, 0.35f);
        ArtKit.Shape(c, body, ArtColor.Hex("#f2b23a"), 3.5f, 0.4f, 0.25f, gloss: true);
        ArtKit.Dot(c, 0, 6, 5, ArtColor.Hex("#4a2a10"));
        using var slot = ArtKit.RoundRect(-2.2f, 6, 4.4f, 11, 2);
        ArtKit.Flat(c, slot, ArtColor.Hex("#4a2a10"));
        c.Restore();
    }

    /// <summary>
    /// One path is stroked several times, each narrower than the last: 16 wide, then 9, leaves a
    /// dark border of 3.5 on either side.
    /// </summary>
    public static void Check(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        using var p = new SKPath();
        p.MoveTo(-22, 0); p.LineTo(-8, 16); p.LineTo(22, -18);
        using var o = ArtKit.StrokePaint(ArtColor.Hex("#1e5a1a"), 16);
        using var f = ArtKit.StrokePaint(ArtColor.Hex("#6ad43a"), 9);
        using var h = ArtKit.StrokePaint(ArtColor.Hex("#b8f08a"), 3);
        // The shift for the shadow has its own Save and Restore, so the strokes that follow are
        // not moved down with it.
        c.Save(); c.Translate(0, 3); using (var sh = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.Black, 0.3f), 16)) c.DrawPath(p, sh); c.Restore();
        c.DrawPath(p, o); c.DrawPath(p, f);
        c.Save(); c.Translate(-1, -2); c.DrawPath(p, h); c.Restore();
        c.Restore();
    }

    public static void Cross(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        Begin(c, cx, cy, s);
        using var p = new SKPath();
        // The second MoveTo starts a separate bar in the same path. Both bars get their outline
        // before either gets its fill, so no dark line cuts through the crossing.
        p.MoveTo(-16, -16); p.LineTo(16, 16); p.MoveTo(16, -16); p.LineTo(-16, 16);
        using var o = ArtKit.StrokePaint(ArtColor.Outline(color), 15);
        using var f = ArtKit.StrokePaint(color, 8);
        c.DrawPath(p, o); c.DrawPath(p, f);
        c.Restore();
    }

    public static void Trophy(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        var gold = ArtColor.Hex("#f7c531");
        using var handles = ArtKit.StrokePaint(ArtColor.Outline(gold), 9);
        using var handlesIn = ArtKit.StrokePaint(gold, 4.5f);
        // Handles are whole ovals drawn before the cup, which hides their inner parts. Both
        // outlines precede both fills, as the wide stroke would otherwise spread over a finished
        // fill.
        c.DrawOval(new SKRect(-30, -22, -8, 0), handles); c.DrawOval(new SKRect(8, -22, 30, 0), handles);
        c.DrawOval(new SKRect(-30, -22, -8, 0), handlesIn); c.DrawOval(new SKRect(8, -22, 30, 0), handlesIn);
        using var cup = new SKPath();
        cup.MoveTo(-20, -26); cup.LineTo(20, -26); cup.QuadTo(20, 4, 0, 8); cup.QuadTo(-20, 4, -20, -26); cup.Close();
        ArtKit.Shape(c, cup, gold, 3.5f, 0.45f, 0.25f, gloss: true);
        using var stem = ArtKit.Rect(-5, 6, 10, 10); ArtKit.Shape(c, stem, gold, 3f);
        using var bas = ArtKit.RoundRect(-16, 15, 32, 10, 3); ArtKit.Shape(c, bas, ArtColor.Hex("#8a5a32"), 3f);
        using var st = ArtKit.Star(0, -12, 8, 3.5f); ArtKit.Flat(c, st, ArtColor.Hex("#fff4c0"));
        c.Restore();
    }

    public static void Skull(SKCanvas c, float cx, float cy, float s, SKColor? bone = null)
    {
        Begin(c, cx, cy, s);
        var b = bone ?? ArtColor.Hex("#f4efe0");
        using var head = new SKPath();
        head.AddCircle(0, -4, 20);
        head.AddRoundRect(new SKRect(-12, 6, 12, 22), 5, 5);
        // Merges the overlapping skull and jaw into one contour, so the outline does not run
        // through the place where they meet. Simplify gives null when it fails, and then the
        // unmerged path is used.
        using var simple = head.Simplify() ?? head;
        ArtKit.Shape(c, simple, b, 3.2f, 0.3f, 0.2f);
        using var eyeL = ArtKit.Ellipse(-8, -2, 6, 7); ArtKit.Flat(c, eyeL, ArtColor.Hex("#2a1a2a"));
        using var eyeR = ArtKit.Ellipse(8, -2, 6, 7); ArtKit.Flat(c, eyeR, ArtColor.Hex("#2a1a2a"));
        using var nose = ArtKit.Poly(0, 6, -3, 11, 3, 11); ArtKit.Flat(c, nose, ArtColor.Hex("#2a1a2a"));
        using var teeth = ArtKit.StrokePaint(ArtColor.Hex("#6a5a50"), 1.6f);
        // Three lines at x = -5, 0 and 5, kept inside the jaw, which spans -12 to 12 and ends at y
        // = 22.
        for (int i = -1; i <= 1; i++) c.DrawLine(i * 5, 15, i * 5, 22, teeth);
        c.Restore();
    }

    public static void Crown(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        using var p = ArtKit.Poly(-26, 14, -30, -14, -14, 0, 0, -22, 14, 0, 30, -14, 26, 14);
        ArtKit.Shape(c, p, ArtColor.Hex("#f7c531"), 3.2f, 0.45f, 0.25f, gloss: true);
        // Puts a bead 2 units above each of the three tips, which are at y = -14, -22 and -14. The
        // exact test against 0 works because x comes straight from the literals.
        foreach (var x in new[] { -30f, 0f, 30f }) ArtKit.Dot(c, x, x == 0 ? -24 : -16, 4.5f, ArtColor.Hex("#fff0a0"));
        using var band = ArtKit.RoundRect(-27, 6, 54, 9, 3); ArtKit.Shape(c, band, ArtColor.Hex("#e0a020"), 2.4f);
        ArtKit.Dot(c, 0, 10.5f, 3.5f, ArtColor.Hex("#e8344a"));
        c.Restore();
    }

    /// <summary>A round badge background: rim, inner face with a soft gradient, gloss.</summary>
    public static void Badge(SKCanvas c, float cx, float cy, float r, SKColor face, SKColor? rimColor = null)
    {
        // Takes cx, cy and r in canvas units without a Begin, so there is nothing to restore.
        // Widths are fractions of r to keep the proportions at any size: r = 50 gives an inner
        // face of radius 40 and a ring of 10.
        using var rim = ArtKit.Circle(cx, cy, r);
        ArtKit.DropShadow(c, rim, 0, r * 0.08f, r * 0.08f, 0.4f);
        ArtKit.Shape(c, rim, rimColor ?? ArtColor.Hex("#8a5a32"), r * 0.08f, 0.3f, 0.3f);
        using var inner = ArtKit.Circle(cx, cy, r * 0.8f);
        ArtKit.Shape(c, inner, face, r * 0.05f, 0.35f, 0.3f, gloss: true);
    }

    public static void Snowflake(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        Begin(c, cx, cy, s);
        using var o = ArtKit.StrokePaint(ArtColor.Outline(color), 8);
        using var f = ArtKit.StrokePaint(color, 4);
        using var p = new SKPath();
        // Six arms 60 degrees apart, the first pointing up because -90 is up when y grows
        // downwards. Each arm is 24 long and carries two twigs of length 8 that fork 45 degrees to
        // either side from a point 14 out.
        for (int i = 0; i < 6; i++)
        {
            var a = ArtKit.Polar(new SKPoint(0, 0), 24, i * 60 - 90);
            p.MoveTo(0, 0); p.LineTo(a);
            var m = ArtKit.Polar(new SKPoint(0, 0), 14, i * 60 - 90);
            p.MoveTo(m); p.LineTo(ArtKit.Polar(m, 8, i * 60 - 90 + 45));
            p.MoveTo(m); p.LineTo(ArtKit.Polar(m, 8, i * 60 - 90 - 45));
        }
        // Holding the arms and twigs in a single path lets the outline and the fill each be drawn
        // in one go, so the joins stay clean.
        c.DrawPath(p, o); c.DrawPath(p, f);
        c.Restore();
    }

    public static void Fireball(SKCanvas c, float cx, float cy, float s, float angleDeg = -90)
    {
        Begin(c, cx, cy, s);
        // The picture is drawn flying up with its tail below, which is why 90 is added: -90 gives
        // no turn, 0 turns it clockwise to fly right, and 90 sends it down.
        c.RotateDegrees(angleDeg + 90);
        ArtKit.Glow(c, 0, 4, 30, ArtColor.Hex("#ff7a1a"), 0.55f);
        using var tail = new SKPath();
        tail.MoveTo(-14, 2); tail.QuadTo(-12, 22, 0, 36); tail.QuadTo(12, 22, 14, 2); tail.Close();
        // The tail fades to full transparency at y = 36, exactly its tip, so it has no hard end.
        ArtKit.ShadedFill(c, tail, SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 36),
            new[] { ArtColor.Hex("#ffb21a"), ArtColor.WithAlpha(ArtColor.Hex("#ff3a0a"), 0.0f) }, null, SKShaderTileMode.Clamp));
        using var ball = ArtKit.Circle(0, 0, 14);
        ArtKit.ShadedFill(c, ball, SKShader.CreateRadialGradient(new SKPoint(-3, -4), 16, new[] { ArtColor.Hex("#fffbe0"), ArtColor.Hex("#ffd23a"), ArtColor.Hex("#ff6a1a") }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp));
        using var o = ArtKit.StrokePaint(ArtColor.Hex("#c0300a"), 2.5f);
        c.DrawPath(ball, o);
        c.Restore();
    }

    public static void Bomb(SKCanvas c, float cx, float cy, float s, bool lit = true)
    {
        Begin(c, cx, cy, s);
        using var body = ArtKit.Circle(0, 4, 20);
        ArtKit.DropShadow(c, body, 0, 3, 2, 0.35f);
        ArtKit.Shape(c, body, ArtColor.Hex("#3a3e4c"), 3.2f, 0.35f, 0.3f, gloss: true);
        using var cap = ArtKit.RoundRect(-7, -20, 14, 9, 2);
        ArtKit.Shape(c, cap, ArtColor.Hex("#9aa4b4"), 2.4f);
        using var fuse = ArtKit.StrokePaint(ArtColor.Hex("#8a5a32"), 3.5f);
        using var fp = new SKPath(); fp.MoveTo(0, -20); fp.QuadTo(4, -30, 12, -28);
        c.DrawPath(fp, fuse);
        // The spark is centred at (13, -29), next to the fuse's end at (12, -28); moving one means
        // moving the other. An unlit bomb still shows its fuse.
        if (lit)
        {
            ArtKit.Glow(c, 13, -29, 12, ArtColor.Hex("#ffb21a"), 0.9f);
            using var spark = ArtKit.Star(13, -29, 7, 2.5f, 6);
            ArtKit.Flat(c, spark, ArtColor.Hex("#fff4a0"));
        }
        c.Restore();
    }

    public static void Arrow(SKCanvas c, float cx, float cy, float s, SKColor color, float angleDeg = -90)
    {
        Begin(c, cx, cy, s);
        // Same angle rule as Fireball: the polygon points up, so -90 leaves it alone and 0 turns
        // it to the right.
        c.RotateDegrees(angleDeg + 90);
        using var p = ArtKit.Poly(0, -26, 22, -2, 9, -2, 9, 24, -9, 24, -9, -2, -22, -2);
        ArtKit.DropShadow(c, p, 0, 3, 2, 0.35f);
        ArtKit.Shape(c, p, color, 3.2f, 0.4f, 0.2f, gloss: true);
        c.Restore();
    }

    public static void Swords(SKCanvas c, float cx, float cy, float s)
    {
        Begin(c, cx, cy, s);
        for (int i = -1; i <= 1; i += 2)
        {
            c.Save();
            // Each sword is drawn upright and turned about the emblem's centre, which lies on the
            // blade, so the two cross there. The Save and Restore around each one matter: without
            // them the second turn would add to the first, -40 + 40 = 0, and leave that sword
            // upright.
            c.RotateDegrees(i * 40);
            using var blade = ArtKit.Poly(-4, 12, -4, -22, 0, -30, 4, -22, 4, 12);
            ArtKit.Shape(c, blade, ArtColor.Hex("#e0e6f0"), 2.4f, 0.5f, 0.1f);
            using var guard = ArtKit.RoundRect(-11, 11, 22, 5, 2);
            ArtKit.Shape(c, guard, ArtColor.Hex("#f2c23a"), 2f);
            using var grip = ArtKit.RoundRect(-3, 16, 6, 11, 2);
            ArtKit.Shape(c, grip, ArtColor.Hex("#6a3a1a"), 2f);
            c.Restore();
        }
        c.Restore();
    }
}
