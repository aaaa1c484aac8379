/*
 * Paints what a figure holds in its hand, as offsets from the hand point along a direction in
 * degrees, where 0 points right and 90 points down. WeaponAt looks the weapon up in a table and
 * hands over to one painter, which may serve two related weapons and tell them apart by
 * look.Weapon. The bow stays outside that table, because Draw calls Bow itself after the arm.
 * Painters lay their parts from back to front, and the swung weapons finish with SwingArc on
 * attack frame 2, the frame of the blow.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Weapons of the two-legged figures, held in the hand along a direction, with a swing streak on the blow.</summary>
public static partial class HumanoidRig
{
    /// <summary>How each weapon is drawn from the hand along the angle, in the weapon colour w (wood for hafts).</summary>
    private delegate void WeaponPainter(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood);

    /// <summary>
    /// Related weapons share a painter, so a new variant needs an entry here and, if it should look
    /// different, a test of look.Weapon inside that painter. A weapon with no entry, such as Bow,
    /// draws nothing through WeaponAt.
    /// </summary>
    private static readonly Dictionary<Weapon, WeaponPainter> Weapons = new()
    {
        [Weapon.Sword] = SwordWeapon,
        [Weapon.GreatSword] = SwordWeapon,
        [Weapon.Dagger] = DaggerWeapon,
        [Weapon.TwinDaggers] = DaggerWeapon,
        [Weapon.Axe] = AxeWeapon,
        [Weapon.Club] = ClubWeapon,
        [Weapon.Staff] = StaffWeapon,
        [Weapon.Broom] = StaffWeapon,
        [Weapon.Scythe] = ScytheWeapon,
        [Weapon.Spear] = SpearWeapon,
        [Weapon.Trident] = SpearWeapon,
    };

    /// <summary>
    /// Draw calls this for the front hand and, with twin daggers, once more for the back hand. Both
    /// colours are settled here so that a painter can pick the look's own colour or plain wood for
    /// each part.
    /// </summary>
    private static void WeaponAt(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand = false)
    {
        var w = look.WeaponColor;
        var wood = ArtColor.Hex("#8a5a32");
        if (Weapons.TryGetValue(look.Weapon, out var weapon)) weapon(c, look, hand, angle, pose, behindHand, w, wood);
    }

    /// <summary>
    /// The great sword is the same drawing with a blade reaching 36 units instead of 26 and a base
    /// width of 7 instead of 5. The reach also sets the streak radius, so the streak follows the
    /// tip.
    /// </summary>
    private static void SwordWeapon(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood)
    {
        float len = look.Weapon == Weapon.GreatSword ? 36 : 26;
        float width = look.Weapon == Weapon.GreatSword ? 7 : 5;
        var tip = ArtKit.Polar(hand, len, angle);
        // A negative distance lands on the opposite side of the hand, which puts the pommel end
        // behind the fist while the blade runs forward.
        var back = ArtKit.Polar(hand, -6, angle);
        using (var grip = ArtKit.Capsule(back, hand, 3.5f)) ArtKit.Shape(c, grip, ArtColor.Hex("#5a3a20"), 1.5f);
        var bladeStart = ArtKit.Polar(hand, 3, angle);
        using (var blade = ArtKit.Taper(bladeStart, tip, width, 1.5f)) ArtKit.Shape(c, blade, w, 2f, 0.5f, 0.1f, gloss: true);
        // The guard runs 7 units to either side of the blade's base, at right angles to it, and is
        // drawn after the blade to cover the joint.
        using (var guard = ArtKit.Capsule(ArtKit.Polar(bladeStart, 7, angle + 90), ArtKit.Polar(bladeStart, 7, angle - 90), 3.5f)) ArtKit.Shape(c, guard, ArtColor.Hex("#f2c23a"), 1.5f);
        if (pose.IsAttack && pose.Frame == 2) SwingArc(c, hand, len, angle);
    }

    /// <summary>
    /// Twin daggers need no test here, because Draw calls the painter once per hand with its own
    /// angle. The reach of 15 is used for both the tip and the streak, so change the two together.
    /// </summary>
    private static void DaggerWeapon(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood)
    {
        var tip = ArtKit.Polar(hand, 15, angle);
        using (var blade = ArtKit.Taper(ArtKit.Polar(hand, 2, angle), tip, 4.5f, 1f)) ArtKit.Shape(c, blade, w, 1.6f, 0.5f, 0.1f);
        using (var guard = ArtKit.Capsule(ArtKit.Polar(hand, 4, angle + 90), ArtKit.Polar(hand, 4, angle - 90), 2.6f)) ArtKit.Shape(c, guard, ArtColor.Hex("#8a6a3a"), 1.2f);
        if (pose.IsAttack && pose.Frame == 2) SwingArc(c, hand, 15, angle);
    }

    private static void AxeWeapon(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood)
    {
        var top = ArtKit.Polar(hand, 26, angle);
        using (var haft = ArtKit.Capsule(ArtKit.Polar(hand, -6, angle), top, 4)) ArtKit.Shape(c, haft, wood, 1.6f);
        var headBase = ArtKit.Polar(hand, 20, angle);
        using var head = new SKPath();
        var a = ArtKit.Polar(headBase, 5, angle);
        var b = ArtKit.Polar(headBase, -5, angle);
        // The edge flares from 10 units wide at the haft (a to b) to 18 at the corners (fa to fb).
        // It lies on the angle + 90 side, which leads the blow, since the weapon angle grows from
        // -130 to 25 between attack frames 1 and 2.
        var fa = ArtKit.Polar(ArtKit.Polar(headBase, 9, angle), 16, angle + 90);
        var fb = ArtKit.Polar(ArtKit.Polar(headBase, -9, angle), 16, angle + 90);
        head.MoveTo(a); head.LineTo(fa); head.QuadTo(ArtKit.Polar(headBase, 20, angle + 90), fb); head.LineTo(b); head.Close();
        ArtKit.Shape(c, head, w, 2f, gloss: true);
        if (pose.IsAttack && pose.Frame == 2) SwingArc(c, hand, 28, angle);
    }

    private static void ClubWeapon(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood)
    {
        var top = ArtKit.Polar(hand, 30, angle);
        using (var club = ArtKit.Taper(ArtKit.Polar(hand, -4, angle), top, 5, 14)) ArtKit.Shape(c, club, ArtColor.Hex("#9a6a3a"), 2f);
        for (int i = 0; i < 3; i++)
        {
            // The studs sit 20, 24 and 28 units along the club and alternate between its two
            // sides, 6 units off the centre line.
            var sp = ArtKit.Polar(ArtKit.Polar(hand, 20 + i * 4, angle), 6, angle + (i % 2 == 0 ? 90 : -90));
            ArtKit.Dot(c, sp.X, sp.Y, 2, ArtColor.Hex("#d8d0c0"));
        }
        if (pose.IsAttack && pose.Frame == 2) SwingArc(c, hand, 30, angle);
    }

    private static void StaffWeapon(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood)
    {
        var top = ArtKit.Polar(hand, 24, angle);
        var bottom = ArtKit.Polar(hand, -18, angle);
        using (var shaft = ArtKit.Capsule(bottom, top, 4)) ArtKit.Shape(c, shaft, wood, 1.6f);
        if (look.Weapon == Weapon.Broom)
        {
            // The bristles form a triangle at the lower end, with its apex 2 units inside the
            // shaft so no gap shows, and its far corners 14 units beyond the end and 7 to either
            // side.
            var b0 = ArtKit.Polar(bottom, 2, angle);
            using var bristle = ArtKit.Poly(b0.X, b0.Y, ArtKit.Polar(ArtKit.Polar(bottom, -14, angle), 7, angle + 90).X, ArtKit.Polar(ArtKit.Polar(bottom, -14, angle), 7, angle + 90).Y,
                ArtKit.Polar(ArtKit.Polar(bottom, -14, angle), 7, angle - 90).X, ArtKit.Polar(ArtKit.Polar(bottom, -14, angle), 7, angle - 90).Y);
            ArtKit.Shape(c, bristle, ArtColor.Hex("#d9b15a"), 1.6f);
        }
        var orb = look.Glow ?? ArtColor.Hex("#7fd6ff");
        // A staff has no swing streak; a wider, stronger halo marks the attack instead, on all of
        // its frames. The halo goes down before the gem so the gem stays crisp on top.
        ArtKit.Glow(c, top.X, top.Y, pose.IsAttack ? 16 : 10, orb, pose.IsAttack ? 0.9f : 0.6f);
        using (var gem = ArtKit.Circle(top.X, top.Y, 5)) ArtKit.Shape(c, gem, orb, 1.6f, 0.5f, 0.1f, gloss: true);
    }

    private static void ScytheWeapon(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood)
    {
        var top = ArtKit.Polar(hand, 28, angle);
        using (var haft = ArtKit.Capsule(ArtKit.Polar(hand, -14, angle), top, 4)) ArtKit.Shape(c, haft, ArtColor.Hex("#4a3a30"), 1.6f);
        using var blade = new SKPath();
        // At angle + 100 the blade point leans 10 degrees back towards the hand. The two curves
        // that follow bow outward by different amounts, which gives the crescent its thickness.
        var side = ArtKit.Polar(top, 26, angle + 100);
        blade.MoveTo(top);
        blade.QuadTo(ArtKit.Polar(ArtKit.Polar(top, 16, angle + 100), 10, angle), side);
        blade.QuadTo(ArtKit.Polar(ArtKit.Polar(top, 12, angle + 100), 3, angle), ArtKit.Polar(top, -4, angle));
        blade.Close();
        ArtKit.Shape(c, blade, w, 2f, gloss: true);
        if (pose.IsAttack && pose.Frame == 2) SwingArc(c, hand, 34, angle);
    }

    private static void SpearWeapon(SKCanvas c, HumanoidLook look, SKPoint hand, float angle, UnitPose pose, bool behindHand, SKColor w, SKColor wood)
    {
        var top = ArtKit.Polar(hand, 30, angle);
        using (var haft = ArtKit.Capsule(ArtKit.Polar(hand, -20, angle), top, 3.6f)) ArtKit.Shape(c, haft, look.Weapon == Weapon.Trident ? ArtColor.Hex("#3a2a2a") : wood, 1.5f);
        if (look.Weapon == Weapon.Spear)
        {
            using var head = ArtKit.Taper(top, ArtKit.Polar(top, 11, angle), 7, 1);
            ArtKit.Shape(c, head, w, 1.6f, gloss: true);
        }
        else
        {
            // Three prongs stand 5 units apart, the middle one 12 long and the outer ones 9. The
            // bar is drawn afterwards so that it covers their bases.
            for (int i = -1; i <= 1; i++)
            {
                var bs = ArtKit.Polar(top, 5 * i, angle + 90);
                using var prong = ArtKit.Taper(bs, ArtKit.Polar(bs, i == 0 ? 12 : 9, angle), 3.4f, 0.8f);
                ArtKit.Shape(c, prong, w, 1.4f);
            }
            using var bar = ArtKit.Capsule(ArtKit.Polar(top, 6, angle + 90), ArtKit.Polar(top, 6, angle - 90), 3);
            ArtKit.Shape(c, bar, w, 1.4f);
        }
        if (pose.IsAttack && pose.Frame == 2)
        {
            using var streak = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.7f), 2);
            // A thrust gets a straight streak rather than an arc. It runs from 48 to 58 units from
            // the hand, clear of the spear point at 41 and the middle prong at 42.
            var tip = ArtKit.Polar(top, 14, angle);
            c.DrawLine(ArtKit.Polar(tip, 4, angle), ArtKit.Polar(tip, 14, angle), streak);
        }
    }

    /// <summary>
    /// Draws the trail of a swing as part of a circle around the hand, with the weapon's reach as
    /// its radius.
    /// </summary>
    private static void SwingArc(SKCanvas c, SKPoint hand, float len, float angle)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        p.Color = ArtColor.WithAlpha(SKColors.White, 0.55f);
        var rect = new SKRect(hand.X - len, hand.Y - len, hand.X + len, hand.Y + len);
        using var path = new SKPath();
        // The sweep covers 100 degrees and stops 10 short of the weapon, so the trail lies behind
        // the blow. A sword at 25 degrees gets an arc from -85 to 15.
        path.AddArc(rect, angle - 110, 100);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// The bow stands upright whatever the arm angle is; only the hand position moves it. Its limbs
    /// end 2 units behind the hand and its belly curves forward to 5 units in front.
    /// </summary>
    private static void Bow(SKCanvas c, HumanoidLook look, SKPoint hand, UnitPose pose)
    {
        float r = 17;
        using var bow = new SKPath();
        var top = new SKPoint(hand.X - 2, hand.Y - r);
        var bottom = new SKPoint(hand.X - 2, hand.Y + r);
        bow.MoveTo(top);
        bow.QuadTo(hand.X + 12, hand.Y, bottom.X, bottom.Y);
        using var wood = ArtKit.StrokePaint(ArtColor.Outline(look.WeaponColor), 5.5f);
        using var woodIn = ArtKit.StrokePaint(look.WeaponColor, 3f);
        c.DrawPath(bow, wood);
        c.DrawPath(bow, woodIn);
        // The string is pulled back 8, then 16 units, snaps straight on frame 2 and is drawn 4
        // again afterwards. Outside an attack the pull is 0 and the two string halves form one
        // straight line.
        float pull = pose.IsAttack ? (pose.Frame switch { 0 => 8, 1 => 16, 2 => 0, _ => 4 }) : 0;
        using var str = ArtKit.StrokePaint(ArtColor.Hex("#f4efe0"), 1.2f);
        var mid = new SKPoint(hand.X - 2 - pull, hand.Y);
        c.DrawLine(top, mid, str);
        c.DrawLine(mid, bottom, str);
        // Frame 2 is the release, so the arrow is missing from the bow just then.
        if (pose.IsAttack && pose.Frame != 2)
        {
            using var shaft = ArtKit.StrokePaint(ArtColor.Hex("#8a5a32"), 2f);
            // The tail follows the string while the head stays put, so the visible shaft changes
            // length: 26 units on frame 0 and 34 at full draw on frame 1.
            c.DrawLine(mid.X, mid.Y, hand.X + 16, hand.Y, shaft);
            using var head = ArtKit.Poly(hand.X + 16, hand.Y - 3, hand.X + 22, hand.Y, hand.X + 16, hand.Y + 3);
            ArtKit.Flat(c, head, ArtColor.Hex("#cfd6e0"), 1f);
        }
    }
}
