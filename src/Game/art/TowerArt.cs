/*
 * Paints the four tower kinds at each level and answers where things sit on them: the top, the
 * figure's feet and the point projectiles leave from. Draw bakes every body through
 * SpriteBaker.World, plus four spark frames for the level 4 mage tower, while DrawBody paints the
 * same bodies straight onto a canvas. The tables at the top are indexed by level - 1 and link
 * pictures to game positions, so a change to a shape may need a matching change there. Bodies are
 * painted from back to front, with the foot first.
 */
using System.Numerics;
using Ridgeguard.Engine;
using SkiaSharp;
using static Ridgeguard.Game.Art.BuildingKit;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The tower bodies, four per kind, each level a bigger and richer building. Bodies face left like the units;
/// muzzle points and figure stands are given in world units from the tower's pivot (the centre of its foot), y up.
/// </summary>
public static class TowerArt
{
    /// <summary>
    /// With a pivot at 0.13 from the bottom, SpriteBaker.World puts the origin at x 110 and y 261,
    /// leaving 261 pixels above the foot and 39 below it. Taller drawings need a larger Height.
    /// </summary>
    public const int Width = 220, Height = 300;
    public const float PivotX = 0.5f, PivotY = 0.13f;

    // Design-pixel points (relative to the pivot, y down) per kind and level.
    private static readonly float[] ArcherStandY = { -96, -120, -134, -156 };
    /// <summary>
    /// These values place the figure and also set the tower's height, because Mage derives its h
    /// from them. Archer differs: its platforms are written as plain numbers, so changing
    /// ArcherStandY alone would leave the figure off its platform.
    /// </summary>
    private static readonly float[] MageStandY = { -92, -114, -134, -156 };
    /// <summary>
    /// Read by both Turret and MuzzleOffset, as are the barrel lengths and the angle, so the shot
    /// leaves from the drawn mouth after any change.
    /// </summary>
    private static readonly float[] TurretPivotY = { -50, -72, -92, -108 };
    private static readonly float[] TurretBarrel = { 34, 40, 46, 54 };
    private const float TurretAngle = -128f;

    /// <summary>How high the drawn tower reaches above its foot, figure included (world units), per level.</summary>
    private static readonly float[] ArcherTop = { 1.70f, 1.94f, 2.05f, 2.27f };
    /// <summary>
    /// The tops are entered by hand, not worked out from the drawing, so they must be updated when
    /// a shape or stand changes.
    /// </summary>
    private static readonly float[] TurretTop = { 0.90f, 1.19f, 1.45f, 1.69f };
    /// <summary>
    /// Each mage value is the stand height plus 0.84: level 1 has 0.92 + 0.84 = 1.76, level 4 has
    /// 1.56 + 0.84 = 2.40.
    /// </summary>
    private static readonly float[] MageTop = { 1.76f, 1.98f, 2.18f, 2.40f };
    /// <summary>
    /// Level 3 is lower than level 2 here, so tops do not always rise with the level.
    /// </summary>
    private static readonly float[] BarrackTop = { 1.05f, 1.25f, 1.20f, 1.81f };
    /// <summary>Half the width of a tower's walls, which every level's body covers (world units).</summary>
    public const float BodyHalfWidth = 0.6f;

    /// <summary>The top of the drawn tower of a level, figure on top included, in world units above its foot.</summary>
    public static float BodyTop(string kind, int level)
    {
        // Checked before the kind, so a bad level is reported clearly instead of as a failed array
        // index, even when the kind is unknown too.
        if (level < 1 || level > ArtKeys.TowerLevels) throw new ArgumentOutOfRangeException(nameof(level), level, "tower levels are 1 to 4");
        return kind switch
        {
            "archer" => ArcherTop[level - 1],
            "turret" => TurretTop[level - 1],
            "mage" => MageTop[level - 1],
            "barrack" => BarrackTop[level - 1],
            _ => throw new ArgumentException($"unknown tower kind '{kind}'", nameof(kind)),
        };
    }

    /// <summary>Where the archer or mage figure stands on the tower (its feet), world units from the pivot.</summary>
    public static Vector2 UnitStand(string kind, int level) => kind switch
    {
        "archer" => SpriteBaker.ToWorld(0, ArcherStandY[level - 1]),
        "mage" => SpriteBaker.ToWorld(0, MageStandY[level - 1]),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Where projectiles leave the tower facing left, world units from the pivot; mirror x for a tower facing right.
    /// Archer: the bow of the figure; turret: the mortar mouth; mage: the staff tip (the lightning start from level 2);
    /// barrack: the gate its soldiers come out of.
    /// </summary>
    public static Vector2 MuzzleOffset(string kind, int level)
    {
        // UnitStand indexes its tables without a check of its own, so this test also covers the
        // calls to it below.
        if (level < 1 || level > ArtKeys.TowerLevels) throw new ArgumentOutOfRangeException(nameof(level), level, "tower levels are 1 to 4");
        switch (kind)
        {
            // Both terms are in world units: at level 1 the stand is (0, 0.96), and the bow offset
            // is added to it. A new stand height therefore moves the muzzle along with the figure.
            case "archer": return UnitStand(kind, level) + TowerUnitArt.ArcherBowOffset;
            case "mage": return UnitStand(kind, level) + TowerUnitArt.MageStaffTipOffset;
            case "turret":
                // Repeats the calculation Mortar uses for its mouth, in design pixels with y down.
                // ToWorld then divides by 100 and flips y, so a pivot at -50 corresponds to a
                // height of 0.50.
                var mouth = ArtKit.Polar(new SKPoint(0, TurretPivotY[level - 1]), TurretBarrel[level - 1], TurretAngle);
                return SpriteBaker.ToWorld(mouth.X, mouth.Y);
            case "barrack": return SpriteBaker.ToWorld(0, -6);
            default: throw new ArgumentException($"unknown tower kind '{kind}'", nameof(kind));
        }
    }

    /// <summary>Draws a tower body around its pivot (design pixels, y down), for icons and illustrations.</summary>
    public static void DrawBody(SKCanvas c, string kind, int level)
    {
        // An unknown kind is drawn as a barrack here, while BodyTop and MuzzleOffset throw for it.
        // Levels differ as well: outside 1 to 4, Archer and Barrack fall back to the level 4 look,
        // but Turret and Mage fail on their table index.
        switch (kind)
        {
            case "archer": Archer(c, level); break;
            case "turret": Turret(c, level); break;
            case "mage": Mage(c, level); break;
            default: Barrack(c, level); break;
        }
    }

    public static void Draw(ISpriteSink sink)
    {
        for (int level = 1; level <= ArtKeys.TowerLevels; level++)
        {
            // The drawing lambdas capture this copy; the loop variable is shared and would be 5
            // for any drawing run after the loop.
            int l = level;
            SpriteBaker.World(sink, ArtNames.Tower("archer", l), Width, Height, PivotX, PivotY, c => Archer(c, l));
            SpriteBaker.World(sink, ArtNames.Tower("turret", l), Width, Height, PivotX, PivotY, c => Turret(c, l));
            SpriteBaker.World(sink, ArtNames.Tower("mage", l), Width, Height, PivotX, PivotY, c => Mage(c, l));
            SpriteBaker.World(sink, ArtNames.Tower("barrack", l), Width, Height, PivotX, PivotY, c => Barrack(c, l));
        }
        for (int f = 0; f < 4; f++)
        {
            // The name is built at once and can use f, but the lambda needs its own copy. Sparks
            // share the bodies' size and pivot, so a frame laid over the level 4 tower lines up
            // with it.
            int frame = f;
            SpriteBaker.World(sink, $"tower/mage/4/spark/{f}", Width, Height, PivotX, PivotY, c => MageSparks(c, frame));
        }
    }

    // ---------------- archer ----------------

    private static void Archer(SKCanvas c, int level)
    {
        // Each case is a complete building, not an addition to the level below, so a detail wanted
        // on several levels has to be written in each. Level 4 is the default.
        switch (level)
        {
            case 1:
                Footing(c, 60, 18, ArtColor.Hex("#8d7456"));
                // The step of 2 gives i the values -1 and 1 only, and multiplying x by it mirrors
                // one leg into a pair. The same loop form is used for beams, pipes, spikes and
                // side towers below.
                for (int i = -1; i <= 1; i += 2)
                {
                    using var leg = ArtKit.Capsule(new SKPoint(i * 38, 0), new SKPoint(i * 28, -86), 10);
                    ArtKit.Shape(c, leg, Wood, 2.5f);
                }
                using (var brace = ArtKit.Capsule(new SKPoint(-33, -10), new SKPoint(30, -70), 6)) ArtKit.Shape(c, brace, DarkWood, 2f);
                using (var brace = ArtKit.Capsule(new SKPoint(33, -10), new SKPoint(-30, -70), 6)) ArtKit.Shape(c, brace, DarkWood, 2f);
                using (var plat = ArtKit.RoundRect(-48, -100, 96, 16, 3)) Planks(c, plat, Wood, 12, true);
                using (var rail = ArtKit.RoundRect(-46, -86, 92, 12, 3)) Planks(c, rail, DarkWood, 12);
                Pennant(c, 40, -100, 38, ArtColor.Hex("#3aa04a"), 2);
                break;
            case 2:
                Footing(c, 64, 19, ArtColor.Hex("#8d7456"));
                using (var body = Trapezoid(0, 98, -104, 80)) Planks(c, body, Wood, 14);
                using (var band = ArtKit.RoundRect(-46, -70, 92, 8, 3)) ArtKit.Shape(c, band, DarkWood, 2f);
                ArchOpening(c, 0, 0, 26, 40, ArtColor.Hex("#2a1a10"));
                using (var plat = ArtKit.RoundRect(-54, -124, 108, 22, 4)) Planks(c, plat, ArtColor.Lighten(Wood, 0.08f), 12);
                for (int i = 0; i < 5; i++) { using var spike = ArtKit.Poly(-54 + i * 27, -124, -44 + i * 27, -124, -49 + i * 27, -134); ArtKit.Shape(c, spike, Wood, 2f); }
                Pennant(c, 46, -124, 44, ArtColor.Hex("#3aa04a"), 2);
                break;
            case 3:
                Footing(c, 70, 20, ArtColor.Hex("#8a8070"));
                using (var stone = Trapezoid(0, 112, -64, 100)) Masonry(c, stone, WarmStone, 22, 13, 7);
                ArchOpening(c, 0, 0, 28, 44, ArtColor.Hex("#2a1a10"));
                using (var body = Trapezoid(-60, 100, -120, 90)) Planks(c, body, Wood, 14);
                Banner(c, -26, -110, 20, 40, ArtColor.Hex("#2f8a3c"), Gold);
                Banner(c, 26, -110, 20, 40, ArtColor.Hex("#2f8a3c"), Gold);
                using (var plat = ArtKit.RoundRect(-60, -138, 120, 22, 4)) Planks(c, plat, DarkWood, 12);
                using (var beam = ArtKit.RoundRect(-64, -120, 128, 7, 3)) ArtKit.Shape(c, beam, Gold, 2f);
                Pennant(c, -54, -138, 50, ArtColor.Hex("#2f9a3c"), -2);
                Pennant(c, 54, -138, 50, ArtColor.Hex("#2f9a3c"), 2);
                break;
            default:
                Footing(c, 76, 22, ArtColor.Hex("#8a8070"));
                using (var stone = Trapezoid(0, 118, -140, 96)) Masonry(c, stone, ArtColor.Hex("#d8cdb8"), 22, 14, 9);
                using (var trim = ArtKit.RoundRect(-55, -78, 110, 8, 3)) ArtKit.Shape(c, trim, Gold, 2f, gloss: true);
                ArchOpening(c, 0, 0, 30, 50, ArtColor.Hex("#2a1a10"));
                ArchOpening(c, 0, -96, 14, 24, ArtColor.Hex("#ffd970"), true);
                Banner(c, -34, -74, 22, 52, ArtColor.Hex("#1f6fd0"), Gold);
                Banner(c, 34, -74, 22, 52, ArtColor.Hex("#1f6fd0"), Gold);
                Battlements(c, 0, -146, 124, 16, ArtColor.Hex("#e3d9c4"), 5);
                using (var trim = ArtKit.RoundRect(-64, -150, 128, 7, 3)) ArtKit.Shape(c, trim, Gold, 2f, gloss: true);
                Pennant(c, -60, -160, 58, ArtColor.Hex("#1f6fd0"), -2);
                Pennant(c, 60, -160, 58, ArtColor.Hex("#1f6fd0"), 2);
                break;
        }
    }

    // ---------------- turret ----------------

    private static void Turret(SKCanvas c, int level)
    {
        float top = TurretPivotY[level - 1];
        switch (level)
        {
            case 1:
                Footing(c, 62, 18, ArtColor.Hex("#8d7456"));
                using (var body = ArtKit.RoundRect(-50, -46, 100, 46, 12)) Masonry(c, body, Stone, 20, 12, 11);
                // Bags are 28 wide but placed 26 apart, so neighbours overlap by 2 pixels and
                // leave no gap. They run from x -52 to 54.
                for (int i = 0; i < 4; i++) { using var bag = ArtKit.RoundRect(-52 + i * 26, -14, 28, 16, 8); ArtKit.Shape(c, bag, ArtColor.Hex("#c8ad7a"), 2f); }
                break;
            case 2:
                Footing(c, 66, 19, ArtColor.Hex("#8d7456"));
                using (var body = Trapezoid(0, 108, -64, 96)) Masonry(c, body, Stone, 22, 13, 12);
                Battlements(c, 0, -64, 104, 14, ArtColor.Lighten(Stone, 0.08f), 4);
                ArchOpening(c, 0, 0, 24, 32, ArtColor.Hex("#2a1a10"));
                break;
            case 3:
                Footing(c, 72, 20, ArtColor.Hex("#8a8070"));
                using (var body = Trapezoid(0, 118, -84, 100)) Masonry(c, body, ArtColor.Hex("#9d9589"), 22, 13, 13);
                for (int i = -1; i <= 1; i += 2) { using var beam = ArtKit.Capsule(new SKPoint(i * 56, -4), new SKPoint(i * 48, -80), 9); ArtKit.Shape(c, beam, DarkWood, 2f); }
                Battlements(c, 0, -84, 112, 15, ArtColor.Hex("#b0a89c"), 4);
                ArchOpening(c, 0, 0, 26, 36, ArtColor.Hex("#2a1a10"));
                Banner(c, 0, -62, 22, 34, ArtColor.Hex("#c23b2f"), Gold);
                break;
            default:
                Footing(c, 78, 22, ArtColor.Hex("#7a7468"));
                using (var body = Trapezoid(0, 126, -100, 108)) Masonry(c, body, Slate, 24, 14, 14);
                using (var plate = ArtKit.RoundRect(-58, -60, 116, 16, 4)) ArtKit.Shape(c, plate, Iron, 2.5f, gloss: true);
                Rivets(c, -50, 50, -52, 8, Gold);
                using (var plate = ArtKit.RoundRect(-56, -100, 112, 12, 4)) ArtKit.Shape(c, plate, Gold, 2.5f, gloss: true);
                ArchOpening(c, 0, 0, 28, 40, ArtColor.Hex("#ff9a3a"), true);
                for (int i = -1; i <= 1; i += 2)
                {
                    // Subtracting 6, half the width of 12, centres the pipe on x -44 or 44, where
                    // the glow is placed as well.
                    using var pipe = ArtKit.RoundRect(i * 44 - 6, -128, 12, 30, 3);
                    ArtKit.Shape(c, pipe, Iron, 2f, gloss: true);
                    ArtKit.Glow(c, i * 44, -130, 8, ArtColor.Hex("#ff8a2a"), 0.6f);
                }
                Pennant(c, 60, -100, 48, ArtColor.Hex("#c23b2f"), 2);
                break;
        }
        // Drawn after the body at every level, so the mortar covers the wall tops around its
        // pivot.
        Mortar(c, top, TurretBarrel[level - 1], level);
    }

    private static void Mortar(SKCanvas c, float pivotY, float length, int level)
    {
        var metal = level switch { 1 => Iron, 2 => ArtColor.Hex("#3d4250"), 3 => ArtColor.Hex("#b87a3a"), _ => ArtColor.Hex("#2c303a") };
        // Barrel, rings, lip and hub are all sized from r, which is 21, 24, 27 and 30 for levels 1
        // to 4. Only the barrel's length comes from the table.
        float r = 18 + level * 3;
        // carriage
        using (var cradle = ArtKit.RoundRect(-r - 6, pivotY - 4, r * 2 + 12, 14, 5)) ArtKit.Shape(c, cradle, level >= 4 ? Gold : DarkWood, 2.5f);
        var pivot = new SKPoint(0, pivotY);
        var mouth = ArtKit.Polar(pivot, length, TurretAngle);
        using (var barrel = ArtKit.Taper(pivot, mouth, r * 1.25f, r * 0.95f)) ArtKit.Shape(c, barrel, metal, 3f, gloss: true);
        for (int i = 1; i <= 2; i++)
        {
            // Puts the rings at 0.65 and 0.95 of the barrel's length, which is about 22 and 32
            // pixels along the level 1 barrel of 34.
            var ringAt = ArtKit.Polar(pivot, length * (0.35f + 0.3f * i), TurretAngle);
            // The two ends lie at right angles to the barrel, r * 0.55 to each side of its axis,
            // so the band crosses it whatever the angle is.
            using var ring = ArtKit.Capsule(ArtKit.Polar(ringAt, r * 0.55f, TurretAngle + 90), ArtKit.Polar(ringAt, r * 0.55f, TurretAngle - 90), 5);
            ArtKit.Shape(c, ring, level >= 3 ? Gold : ArtColor.Lighten(metal, 0.2f), 1.5f);
        }
        using (var lip = ArtKit.Ellipse(mouth.X, mouth.Y, r * 0.56f, r * 0.56f)) ArtKit.Shape(c, lip, ArtColor.Lighten(metal, 0.1f), 2.5f);
        // The dark bore is smaller than the lip under it (0.34 against 0.56 of r), which leaves a
        // metal rim of about 6.6 pixels at level 4.
        ArtKit.Dot(c, mouth.X, mouth.Y, r * 0.34f, ArtColor.Hex("#141018"));
        // Painted last to cover the barrel's root at the pivot.
        using (var hub = ArtKit.Circle(0, pivotY, r * 0.5f)) ArtKit.Shape(c, hub, level >= 3 ? Gold : ArtColor.Lighten(metal, 0.15f), 2f, gloss: true);
    }

    // ---------------- mage ----------------

    private static void Mage(SKCanvas c, int level)
    {
        // Turns the negative stand coordinate into a positive height, 92 at level 1 and 156 at
        // level 4. Nearly every vertical position below is a share of h or an offset from it, so
        // the whole tower follows the stand table.
        float h = -MageStandY[level - 1];
        var stone = level switch { 1 => ArtColor.Hex("#9a90b8"), 2 => ArtColor.Hex("#8c7fb8"), 3 => ArtColor.Hex("#7a6cae"), _ => ArtColor.Hex("#e6e0f0") };
        var trim = level >= 4 ? Gold : ArtColor.Hex("#b58cff");
        // Base width is 82, 90, 98 and 106 for levels 1 to 4; side details are placed as shares of
        // it.
        float bw = 74 + level * 8;
        Footing(c, bw * 0.62f, 18 + level, ArtColor.Hex("#7d7590"));
        using (var body = Trapezoid(0, bw, -h + 8, bw * 0.78f)) Masonry(c, body, stone, 18, 12, 20 + level);
        ArchOpening(c, 0, 0, 22, 32, ArtColor.Hex("#2a1a30"));
        // Unlike the other kinds, this tower grows by adding parts: the upper window stays from
        // level 2, and the side windows and spikes from level 3.
        if (level >= 2) ArchOpening(c, 0, -h * 0.55f, 14, 24, ArtColor.Hex("#c79bff"), true);
        if (level >= 3)
        {
            ArchOpening(c, -bw * 0.24f, -h * 0.32f, 10, 18, ArtColor.Hex("#c79bff"), true);
            ArchOpening(c, bw * 0.24f, -h * 0.32f, 10, 18, ArtColor.Hex("#c79bff"), true);
        }
        using (var band = ArtKit.RoundRect(-bw * 0.42f, -h * 0.3f - 4, bw * 0.84f, 7, 3)) ArtKit.Shape(c, band, trim, 2f, gloss: true);
        // platform the mage stands on
        using (var plat = ArtKit.RoundRect(-bw * 0.5f, -h - 2, bw, 14, 5)) ArtKit.Shape(c, plat, ArtColor.Lighten(stone, 0.1f), 2.5f, gloss: true);
        // Starts 4 pixels above the platform's lower edge, so the coloured strip overlaps it
        // without a gap.
        using (var lip = ArtKit.RoundRect(-bw * 0.5f, -h + 8, bw, 6, 3)) ArtKit.Shape(c, lip, trim, 2f);
        // floating crystals grow with the level
        int crystals = level switch { 1 => 1, 2 => 2, 3 => 2, _ => 3 };
        for (int i = 0; i < crystals; i++)
        {
            // A single crystal floats on the right; with more, the even index goes left and the
            // odd one right.
            float side = crystals == 1 ? 1 : (i % 2 == 0 ? -1 : 1);
            // The third crystal, drawn at level 4 only, has its x multiplied by 0 and hangs over
            // the centre, 48 pixels above the stand at y -204. At level 1 the single one sits at x
            // 51, which is 41 + 10.
            float cx = side * (bw * 0.5f + 10) * (i == 2 ? 0 : 1);
            float cy = i == 2 ? -h - 48 : -h * 0.62f - i * 6;
            Crystal(c, cx, cy, 8 + level * 2.2f, level >= 4 ? ArtColor.Hex("#7fe6ff") : ArtColor.Hex("#c08cff"));
        }
        if (level >= 3)
        {
            for (int i = -1; i <= 1; i += 2)
            {
                // Every x offset is multiplied by i, so the left spike mirrors the right one. The
                // tip leans 4 pixels outward and rises 32 above the base.
                using var spike = ArtKit.Poly(i * bw * 0.5f, -h + 6, i * bw * 0.5f + i * 4, -h - 26, i * bw * 0.5f - i * 10, -h + 6);
                ArtKit.Shape(c, spike, level >= 4 ? Gold : ArtColor.Hex("#6a4fb0"), 2f, gloss: true);
            }
        }
        if (level >= 4)
        {
            Banner(c, -bw * 0.26f, -h * 0.86f, 18, 38, ArtColor.Hex("#6a2fc0"), Gold);
            Banner(c, bw * 0.26f, -h * 0.86f, 18, 38, ArtColor.Hex("#6a2fc0"), Gold);
            // lightning runes crackling around the body
            using var bolt = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#9ff0ff"), 0.9f), 2.2f);
            using var p = new SKPath();
            p.MoveTo(-bw * 0.5f - 4, -h * 0.2f); p.LineTo(-bw * 0.5f - 12, -h * 0.3f); p.LineTo(-bw * 0.5f - 4, -h * 0.36f); p.LineTo(-bw * 0.5f - 14, -h * 0.48f);
            // A second MoveTo starts a separate line in the same path, so one DrawPath strokes
            // both bolts without joining them across the tower.
            p.MoveTo(bw * 0.5f + 4, -h * 0.5f); p.LineTo(bw * 0.5f + 13, -h * 0.58f); p.LineTo(bw * 0.5f + 5, -h * 0.64f); p.LineTo(bw * 0.5f + 15, -h * 0.76f);
            c.DrawPath(p, bolt);
        }
    }

    /// <summary>
    /// Paints a kite-shaped gem around (cx, cy), reaching 1.5 sizes up, 1.2 down and 0.7 to each
    /// side. The glow goes first to stay behind it, and a half-transparent darker triangle over the
    /// right half gives the look of a cut face. Size 10.2, used at level 1, makes it about 27.5
    /// pixels tall.
    /// </summary>
    public static void Crystal(SKCanvas c, float cx, float cy, float size, SKColor color)
    {
        ArtKit.Glow(c, cx, cy, size * 2.4f, color, 0.55f);
        using var p = ArtKit.Poly(cx, cy - size * 1.5f, cx + size * 0.7f, cy - size * 0.2f, cx, cy + size * 1.2f, cx - size * 0.7f, cy - size * 0.2f);
        ArtKit.Shape(c, p, color, 2f, 0.45f, 0.15f, gloss: true);
        using var facet = ArtKit.Poly(cx, cy - size * 1.5f, cx + size * 0.7f, cy - size * 0.2f, cx, cy + size * 1.2f);
        ArtKit.Flat(c, facet, ArtColor.WithAlpha(ArtColor.Darken(color, 0.3f), 0.45f));
    }

    /// <summary>The crackling of the level-4 mage tower: a frame of small bolts dancing over the body.</summary>
    private static void MageSparks(SKCanvas c, int frame)
    {
        // Index 3 is level 4, so h is 156 and bolts start between y -186 and -20.
        float h = -MageStandY[3];
        // Each frame has its own seed, 300, 317, 334 or 351, giving the frames different bolts.
        // All three bolts draw from this one generator, so adding or reordering a Range call
        // changes everything that follows in the frame.
        var rnd = new ArtRandom(300 + frame * 17);
        using var glow = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#7fe6ff"), 0.35f), 7f);
        using var core = ArtKit.StrokePaint(ArtColor.Hex("#eaffff"), 2f);
        for (int b = 0; b < 3; b++)
        {
            using var p = new SKPath();
            float x = rnd.Range(-60, 60), y = rnd.Range(-h - 30, -20);
            p.MoveTo(x, y);
            for (int s = 0; s < 4; s++)
            {
                // Each of the four steps wanders sideways but goes down by 4 to 16 pixels, so a
                // bolt runs downward over 16 to 64 pixels in all.
                x += rnd.Range(-16, 16); y += rnd.Range(4, 16);
                p.LineTo(x, y);
            }
            // The wide faint stroke has to lie under the thin bright one to look like a halo.
            // After the loop, x and y hold the bolt's lower end, where the glow is put.
            c.DrawPath(p, glow);
            c.DrawPath(p, core);
            ArtKit.Glow(c, x, y, 9, ArtColor.Hex("#9ff0ff"), 0.7f);
        }
    }

    // ---------------- barrack ----------------

    private static void Barrack(SKCanvas c, int level)
    {
        switch (level)
        {
            case 1:
                Footing(c, 66, 19, ArtColor.Hex("#8d7456"));
                using (var tent = ArtKit.Poly(-46, -4, 0, -74, 46, -4)) ArtKit.Shape(c, tent, ArtColor.Hex("#d8c39a"), 3f);
                using (var flap = ArtKit.Poly(-12, -4, 0, -50, 12, -4)) ArtKit.Shape(c, flap, ArtColor.Hex("#5a3a20"), 2f);
                for (int i = 0; i < 8; i++)
                {
                    float x = -62 + i * 17.7f;
                    // Leaves out the stakes at x -8.9 and 8.8, so six of the eight are drawn and
                    // the tent's entrance stays open.
                    if (x > -20 && x < 20) continue;
                    using var stake = ArtKit.Poly(x - 6, 2, x + 6, 2, x + 6, -22, x, -32, x - 6, -22);
                    ArtKit.Shape(c, stake, Wood, 2f);
                }
                Pennant(c, 2, -74, 26, ArtColor.Hex("#c23b2f"), 2);
                break;
            case 2:
                Footing(c, 70, 20, ArtColor.Hex("#8d7456"));
                using (var body = ArtKit.RoundRect(-54, -56, 108, 56, 4)) Planks(c, body, Wood, 14);
                GableRoof(c, 0, -52, 128, 46, Thatch);
                ArchOpening(c, 0, 0, 28, 38, ArtColor.Hex("#2a1a10"));
                using (var sign = ArtKit.Circle(34, -32, 11)) ArtKit.Shape(c, sign, ArtColor.Hex("#c23b2f"), 2f, gloss: true);
                Pennant(c, 0, -98, 22, ArtColor.Hex("#c23b2f"), 2);
                break;
            case 3:
                Footing(c, 76, 21, ArtColor.Hex("#8a8070"));
                using (var body = ArtKit.RoundRect(-60, -70, 120, 70, 4)) Masonry(c, body, WarmStone, 22, 13, 31);
                GableRoof(c, 0, -66, 138, 52, RoofRed);
                ArchOpening(c, 0, 0, 32, 44, ArtColor.Hex("#2a1a10"));
                ArchOpening(c, -36, -34, 12, 20, ArtColor.Hex("#ffd970"), true);
                ArchOpening(c, 36, -34, 12, 20, ArtColor.Hex("#ffd970"), true);
                Banner(c, 0, -96, 20, 30, ArtColor.Hex("#c23b2f"), Gold);
                Pennant(c, -58, -70, 44, ArtColor.Hex("#c23b2f"), -2);
                break;
            default:
                Footing(c, 84, 23, ArtColor.Hex("#7a7468"));
                // The side towers come before the central body, which then covers their inner
                // edges. Each is drawn around x 0 and moved by Translate, so wall, roof and
                // pennant shift together, and Restore brings the origin back for the next one.
                for (int i = -1; i <= 1; i += 2)
                {
                    using var t = Trapezoid(0, 40, -112, 34);
                    c.Save(); c.Translate(i * 56, 0);
                    Masonry(c, t, ArtColor.Hex("#cfc4ae"), 16, 12, 40 + i);
                    ConeRoof(c, 0, -110, 48, 40, RoofBlue);
                    Pennant(c, 0, -150, 26, ArtColor.Hex("#1f6fd0"), i * 2);
                    c.Restore();
                }
                using (var body = ArtKit.RoundRect(-40, -84, 80, 84, 3)) Masonry(c, body, ArtColor.Hex("#ddd3bf"), 20, 13, 44);
                Battlements(c, 0, -84, 84, 14, ArtColor.Hex("#e3d9c4"), 4);
                ArchOpening(c, 0, 0, 36, 54, ArtColor.Hex("#2a1a10"));
                using (var gate = ArtKit.RoundRect(-18, -40, 36, 40, 2))
                {
                    using var bars = ArtKit.StrokePaint(ArtColor.Hex("#55504a"), 2.5f);
                    // Draws four upright bars at x -12, -4, 4 and 12 over the dark arch painted
                    // just before; one crossbar follows.
                    for (int x = -12; x <= 12; x += 8) c.DrawLine(x, -40, x, 0, bars);
                    c.DrawLine(-18, -24, 18, -24, bars);
                }
                Banner(c, 0, -78, 22, 26, ArtColor.Hex("#1f6fd0"), Gold);
                using (var trim = ArtKit.RoundRect(-44, -88, 88, 6, 3)) ArtKit.Shape(c, trim, Gold, 2f, gloss: true);
                break;
        }
    }
}
