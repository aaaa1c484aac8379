/*
 * Builds a whole figure from a HumanoidLook, which gives its shape and colours, and a UnitPose,
 * which gives the moment of its movement. Draw works out the body measures from the ground up,
 * gets the front arm's angles from FrontArm, and then calls the part painters from back to front,
 * so the order of calls decides what covers what. Angles are in degrees, with 0 forward and 90
 * straight down. The painters keep no state between calls; what they share is the canvas
 * transform, so each Save has to be matched by a Restore.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Draws a two-legged figure facing right with its feet at the origin (design pixels, y down).
/// Callers mirror the canvas for the game's left-facing convention.
/// </summary>
public static partial class HumanoidRig
{
    /// <summary>
    /// Holds two independent directions: Arm points from shoulder to hand, and Weapon is measured
    /// from the same zero, not from the arm. Changing one therefore leaves the other as it is.
    /// </summary>
    private readonly struct ArmPose
    {
        public readonly float Arm, Weapon;
        public ArmPose(float arm, float weapon) { Arm = arm; Weapon = weapon; }
    }

    /// <summary>
    /// Weapons with their own way of moving are tested first and return early, and the rest fall
    /// through to the overhead swing. Attacks choose fixed angles by pose.Frame, while other poses
    /// sway with the sine of pose.Phase.
    /// </summary>
    private static ArmPose FrontArm(HumanoidLook look, UnitPose pose)
    {
        if (look.Weapon == Weapon.Bow)
            return pose.IsAttack ? new ArmPose(-8, -90) : new ArmPose(40 + MathF.Sin(pose.Phase) * 8, -80);
        if (look.Weapon is Weapon.Staff or Weapon.Broom)
            return pose.IsAttack
                ? pose.Frame switch { 0 => new ArmPose(-60, -100), 1 => new ArmPose(-80, -110), 2 => new ArmPose(-10, -40), _ => new ArmPose(20, -70) }
                : new ArmPose(55 + MathF.Sin(pose.Phase) * 10, -95);
        // These weapons thrust: the arm draws back past vertical to 100 degrees on frame 1, then
        // shoots out to 5 with the shaft almost level on frame 2.
        if (look.Weapon is Weapon.Spear or Weapon.Trident)
            return pose.IsAttack
                ? pose.Frame switch { 0 => new ArmPose(80, -10), 1 => new ArmPose(100, -20), 2 => new ArmPose(5, -2), _ => new ArmPose(40, -30) }
                : new ArmPose(60 + MathF.Sin(pose.Phase) * 10, -75);
        // The swing winds up behind the head and strikes on frame 2, when the arm jumps from -140
        // to 35 degrees, a turn of 175. Frame numbers above 2 share the follow-through pose.
        if (pose.IsAttack)
            return pose.Frame switch
            {
                0 => new ArmPose(-110, -170),
                1 => new ArmPose(-140, -130),
                2 => new ArmPose(35, 25),
                _ => new ArmPose(65, -20),
            };
        return new ArmPose(70 + MathF.Sin(pose.Phase) * 16, -60 + MathF.Sin(pose.Phase) * 10);
    }

    /// <summary>
    /// Draws the figure with its feet near the origin and leaves the canvas transform as it found
    /// it. Sizes below the c.Scale call are in unscaled units, so they must not be multiplied by
    /// look.Scale again.
    /// </summary>
    public static void Draw(SKCanvas c, HumanoidLook look, UnitPose pose)
    {
        float s = look.Scale;
        c.Save();
        if (pose.IsDie)
        {
            // The fall is applied before the scaling, so its distances carry s themselves. At a
            // FallAngle of 90 with scale and width 1, the body turns about a point 10 units behind
            // the feet and shifts 34 left and 16 down, which keeps the lying figure near its old
            // place.
            c.Translate(-pose.FallAngle / 90f * 34f * s, pose.FallAngle / 90f * 16f * s * look.BodyWidth);
            c.RotateDegrees(pose.FallAngle, -10 * s, 0);
        }
        c.Scale(s, s);
        // This opens a level on the canvas that the second-last Restore closes under the same
        // test. Both tests must stay alike, or the save stack goes out of balance.
        if (pose.Alpha < 1f) ArtKit.SaveFaded(c, pose.Alpha);

        float bw = look.BodyWidth;
        float bob = pose.Bob;
        bool bulky = look.Style is BodyStyle.Bulky or BodyStyle.Golem;
        float legLen = look.Style == BodyStyle.Robe ? 12 : (bulky ? 17 : 19);
        // Heights are negative because y grows downwards. An ordinary figure with no bob has legs
        // of 19, so its hip is at -21 and its shoulder at -45; a robed one has them at -14 and
        // -38.
        float hipY = -legLen - 2 + bob;
        float torsoH = bulky ? 28 : 24;
        float shoulderY = hipY - torsoH;
        float headR = 13.5f * look.HeadScale;
        // The centre sits less than one radius above the shoulder, so the head overlaps the torso
        // and no neck is needed. With a radius of 13.5 the chin comes about 3 units below the
        // shoulder line.
        float headY = shoulderY - headR * 0.78f;
        float headX = (pose.IsAttack ? pose.Swing * 2.5f : 0) + 2;
        float lean = pose.IsAttack ? pose.Swing * 5f : (pose.IsWalk ? 4f : 0f);

        var arm = FrontArm(look, pose);
        // For an archer's attack the back arm points straight backwards, at the string. Otherwise
        // it sways against the front arm, because the sine is subtracted here and added there, and
        // an attack raises it by 30 degrees.
        float backArmAngle = look.Weapon == Weapon.Bow && pose.IsAttack ? 180 : 100 - MathF.Sin(pose.Phase) * 16 - (pose.IsAttack ? 30 : 0);
        // This replaces the angle just computed, so the second dagger strikes on frame 2 together
        // with the front one.
        if (look.Weapon == Weapon.TwinDaggers && pose.IsAttack) backArmAngle = pose.Frame == 2 ? -40 : 20;

        var skinLimb = look.Style == BodyStyle.Skeleton ? ArtColor.Hex("#ece6d4") : look.Skin;
        var armColor = look.Armor ?? look.Tunic;

        // cape behind everything
        if (look.Cape is { } cape)
        {
            using var p = new SKPath();
            // The cape sways sideways only while walking. Its hem takes just 0.3 of the bob, so it
            // moves up and down less than the shoulders it hangs from.
            float sway = pose.IsWalk ? MathF.Sin(pose.Phase) * 4 : 0;
            p.MoveTo(-8 * bw, shoulderY + 2);
            p.QuadTo(-22 * bw - sway, hipY, -20 * bw - 4 - sway, -2 + bob * 0.3f);
            p.LineTo(-2, -4 + bob * 0.3f);
            p.LineTo(6 * bw, shoulderY + 4);
            p.Close();
            ArtKit.Shape(c, p, cape, 2.5f);
        }
        if (look.Tail)
        {
            using var t = new SKPath();
            t.MoveTo(-8, hipY + 2);
            t.CubicTo(-26, hipY + 4, -30, hipY - 18, -22, hipY - 22);
            // The outline comes from stroking the same curve twice, 6 wide in the dark tone and
            // then 3.4 in the skin tone, which leaves an edge of 1.3 on either side.
            using var tp = ArtKit.StrokePaint(ArtColor.Outline(look.Skin), 6f);
            c.DrawPath(t, tp);
            using var tf = ArtKit.StrokePaint(look.Skin, 3.4f);
            c.DrawPath(t, tf);
            using var tip = ArtKit.Poly(-22, hipY - 30, -16, hipY - 20, -27, hipY - 19);
            ArtKit.Shape(c, tip, look.Skin, 2f);
        }

        // back leg and back arm
        var hipBack = new SKPoint(-4 * bw, hipY);
        var hipFront = new SKPoint(4 * bw, hipY);
        // The legs turn by the same amount in opposite directions: a LegSwing of 20 puts them at
        // 70 and 110 degrees. A robe reaches the ground, so robed figures get no legs.
        if (look.Style != BodyStyle.Robe) Leg(c, look, hipBack, 90 - pose.LegSwing, legLen, true);
        var shoulderBack = new SKPoint(-6 * bw, shoulderY + 4);
        Arm(c, look, shoulderBack, backArmAngle, 15, skinLimb, ArtColor.Darken(armColor, 0.15f), true);
        // The hand point is worked out again with the arm length of 15 passed to Arm above; if the
        // two lengths differ, the dagger floats off the fist. Drawing it now lets the front leg
        // and torso cover it.
        if (look.Weapon == Weapon.TwinDaggers) WeaponAt(c, look, ArtKit.Polar(shoulderBack, 15, backArmAngle), backArmAngle - 80, pose);
        if (look.Style != BodyStyle.Robe) Leg(c, look, hipFront, 90 + pose.LegSwing, legLen, false);

        // torso
        c.Save();
        // The lean turns the torso and head about the hip, so the legs stay planted.
        c.RotateDegrees(lean, 0, hipY);
        Torso(c, look, hipY, shoulderY, bw, pose);
        // head
        Head(c, look, new SKPoint(headX, headY), headR, pose);
        c.Restore();

        // front arm with its weapon, drawn last
        var shoulderFront = new SKPoint(5 * bw + lean * 0.4f, shoulderY + 4);
        // Held weapons go under the arm so that the fist closes over the grip. The bow is the
        // exception and goes on top of the arm, two lines further down.
        if (look.Weapon != Weapon.Bow) WeaponAt(c, look, ArtKit.Polar(shoulderFront, 15, arm.Arm), arm.Weapon, pose, behindHand: true);
        Arm(c, look, shoulderFront, arm.Arm, 15, skinLimb, armColor, false);
        if (look.Weapon == Weapon.Bow) Bow(c, look, ArtKit.Polar(shoulderFront, 15, arm.Arm), pose);

        // the shield is held towards the viewer, in front of the sword hand
        c.Save();
        // The torso's transform has already been restored, so the same lean is applied again to
        // keep the shield in line with the body.
        c.RotateDegrees(lean, 0, hipY);
        if (look.Shield is { } shield)
        {
            float sy = (hipY + shoulderY) / 2 + 2;
            using var sp = new SKPath();
            float sx = 9 * bw;
            sp.MoveTo(sx - 9, sy - 13);
            sp.LineTo(sx + 9, sy - 13);
            sp.LineTo(sx + 9, sy + 2);
            sp.QuadTo(sx + 9, sy + 12, sx, sy + 16);
            sp.QuadTo(sx - 9, sy + 12, sx - 9, sy + 2);
            sp.Close();
            ArtKit.Shape(c, sp, shield, 2.4f, gloss: true);
            using var rim = ArtKit.StrokePaint(ArtColor.Lighten(look.ShieldEmblem, 0.1f), 1.6f);
            using var inner = new SKPath();
            inner.AddPath(sp);
            // Scaling between two opposite translations shrinks the outline about the shield's own
            // centre instead of the canvas origin. The rim is therefore inset evenly, and its
            // stroke shrinks too, from 1.6 to about 1.15.
            c.Save(); c.Translate(sx, sy); c.Scale(0.72f); c.Translate(-sx, -sy); c.DrawPath(inner, rim); c.Restore();
            using var em = ArtKit.Star(sx, sy, 5, 2.2f);
            ArtKit.Flat(c, em, look.ShieldEmblem);
        }
        c.Restore();

        // The restores run in reverse order of the saves: the fading level first, if it was
        // opened, then the outer transform.
        if (pose.Alpha < 1f) c.Restore();
        c.Restore();
    }

    /// <summary>
    /// The foot lies len units from the hip along the angle. The back flag selects darker tones,
    /// which separates the far leg from the near one.
    /// </summary>
    private static void Leg(SKCanvas c, HumanoidLook look, SKPoint hip, float angle, float len, bool back)
    {
        var foot = ArtKit.Polar(hip, len, angle);
        if (look.Style == BodyStyle.Skeleton)
        {
            using var bone = ArtKit.Capsule(hip, foot, 4.5f);
            ArtKit.Shape(c, bone, back ? ArtColor.Hex("#c9c2ae") : ArtColor.Hex("#ece6d4"), 2f);
        }
        else
        {
            var color = back ? ArtColor.Darken(look.Pants, 0.18f) : look.Pants;
            if (look.Style == BodyStyle.Golem) color = back ? ArtColor.Darken(look.Skin, 0.2f) : look.Skin;
            float w = look.Style is BodyStyle.Bulky or BodyStyle.Golem ? 12 : 8.5f;
            // Thickness follows BodyWidth but keeps a constant extra unit. At width 1 an ordinary
            // leg is 8.65 thick and a bulky one 11.8.
            using var leg = ArtKit.Capsule(hip, foot, w * look.BodyWidth * 0.9f + 1);
            ArtKit.Shape(c, leg, color, 2.2f);
        }
        var bootColor = look.Style == BodyStyle.Skeleton ? ArtColor.Hex("#d8d0bc") : (back ? ArtColor.Darken(look.Boots, 0.15f) : look.Boots);
        // The boot starts 5 units behind the ankle and is at least 13 long, so the toe points
        // forward by 8 or more. It grows with the body only once BodyWidth passes about 1.11.
        using var boot = ArtKit.RoundRect(foot.X - 5, foot.Y - 5, 13 * MathF.Max(1f, look.BodyWidth * 0.9f), 8, 4);
        ArtKit.Shape(c, boot, bootColor, 2f);
    }

    /// <summary>
    /// The arm is a straight line, and the elbow at 55 percent of it just marks where the sleeve
    /// gives way to skin. Draw computes the same hand point for the weapon, so len and angle must
    /// match there.
    /// </summary>
    private static void Arm(SKCanvas c, HumanoidLook look, SKPoint shoulder, float angle, float len, SKColor skin, SKColor sleeve, bool back)
    {
        var hand = ArtKit.Polar(shoulder, len, angle);
        var elbow = ArtKit.Polar(shoulder, len * 0.55f, angle);
        bool bulky = look.Style is BodyStyle.Bulky or BodyStyle.Golem;
        // The floor of 0.9 stops thin bodies from getting thread-like arms. At BodyWidth 1 the
        // factor 0.85 is below it, so an ordinary forearm is 6.75 thick.
        float w = (bulky ? 11 : 7.5f) * MathF.Max(0.9f, look.BodyWidth * 0.85f);
        if (look.Style == BodyStyle.Skeleton)
        {
            using var bone = ArtKit.Capsule(shoulder, hand, 4);
            ArtKit.Shape(c, bone, back ? ArtColor.Hex("#c9c2ae") : skin, 2f);
        }
        else
        {
            using var upper = ArtKit.Capsule(shoulder, elbow, w + 1.5f);
            ArtKit.Shape(c, upper, look.Style == BodyStyle.Golem ? skin : sleeve, 2f);
            using var fore = ArtKit.Capsule(elbow, hand, w);
            ArtKit.Shape(c, fore, back ? ArtColor.Darken(skin, 0.12f) : skin, 2f);
        }
        if (look.Style == BodyStyle.Golem && !back) ArtKit.Glow(c, hand.X, hand.Y, 12, look.Glow ?? ArtColor.Hex("#ff7a1a"), 0.6f);
        using var fist = ArtKit.Circle(hand.X, hand.Y, bulky ? 6.5f : 4.6f);
        ArtKit.Shape(c, fist, back ? ArtColor.Darken(skin, 0.12f) : skin, 2f);
    }

    /// <summary>
    /// The style selects the base shape, and armour and belt are then laid over it. Skeletons
    /// return before that stage, robes take no plate, and golems take no belt.
    /// </summary>
    private static void Torso(SKCanvas c, HumanoidLook look, float hipY, float shoulderY, float bw, UnitPose pose)
    {
        using var body = new SKPath();
        float wTop = 13 * bw, wBot = 11 * bw;
        if (look.Style == BodyStyle.Robe)
        {
            float sway = pose.IsWalk ? MathF.Sin(pose.Phase) * 3 : 0;
            body.MoveTo(-wTop + 2, shoulderY);
            body.LineTo(wTop - 2, shoulderY);
            body.QuadTo(wBot + 4, hipY, wBot + 8 + sway, -1);
            // The gown closes with a curve whose control point lies below ground level, giving a
            // rounded hem. Adding sway to both lower corners shifts the hem sideways without
            // changing its width.
            body.QuadTo(0, 3, -wBot - 8 + sway, -1);
            body.QuadTo(-wBot - 4, hipY, -wTop + 2, shoulderY);
            body.Close();
            ArtKit.Shape(c, body, look.Tunic, 2.6f);
            using var hem = ArtKit.StrokePaint(ArtColor.Lighten(look.Armor ?? look.Tunic, 0.35f), 2f);
            c.DrawLine(-wBot - 6 + sway, -4, wBot + 6 + sway, -4, hem);
        }
        else if (look.Style == BodyStyle.Skeleton)
        {
            using var spine = ArtKit.Capsule(new SKPoint(0, hipY), new SKPoint(0, shoulderY), 5);
            ArtKit.Shape(c, spine, ArtColor.Hex("#ece6d4"), 2f);
            for (int i = 0; i < 3; i++)
            {
                // Ribs sit 5, 11 and 17 units below the shoulder line, which fits the ordinary
                // torso height of 24.
                float y = shoulderY + 5 + i * 6;
                using var rib = ArtKit.Capsule(new SKPoint(-8, y), new SKPoint(8, y), 3.6f);
                ArtKit.Shape(c, rib, ArtColor.Hex("#ece6d4"), 1.8f);
            }
            using var pelvis = ArtKit.RoundRect(-8, hipY - 4, 16, 8, 4);
            ArtKit.Shape(c, pelvis, ArtColor.Hex("#ddd6c2"), 2f);
            // On a skeleton the armour colour becomes a torn cloth over the ribs, and the early
            // return keeps the plate from being drawn as well.
            if (look.Armor is { } rag)
            {
                using var cloth = ArtKit.Poly(-12, shoulderY - 2, 12, shoulderY - 2, 9, shoulderY + 10, 0, shoulderY + 14, -10, shoulderY + 10);
                ArtKit.Shape(c, cloth, rag, 2f);
            }
            return;
        }
        else
        {
            // The body reaches 4 units below the hip so that it overlaps the tops of the legs,
            // which are already drawn.
            body.AddRoundRect(new SKRect(-wTop, shoulderY - 2, wTop, hipY + 4), 9 * bw, 9);
            if (look.Style == BodyStyle.Golem)
            {
                ArtKit.Shape(c, body, look.Skin, 3f);
                RockCracks(c, body, look.Glow ?? ArtColor.Hex("#ff7a1a"));
            }
            else ArtKit.Shape(c, body, look.Tunic, 2.6f);
        }
        if (look.Armor is { } armor && look.Style != BodyStyle.Robe)
        {
            using var plate = new SKPath();
            plate.AddRoundRect(new SKRect(-wTop + 2, shoulderY, wTop - 2, hipY - 4), 8, 8);
            ArtKit.Shape(c, plate, armor, 2f, gloss: true);
            using var pad = ArtKit.Ellipse(5 * bw, shoulderY + 3, 8 * bw, 6);
            ArtKit.Shape(c, pad, ArtColor.Lighten(armor, 0.1f), 2f, gloss: true);
        }
        if (look.Belt is { } belt && look.Style != BodyStyle.Golem)
        {
            using var b = ArtKit.RoundRect(-wBot - 1, hipY - 6, wBot * 2 + 2, 6, 2);
            ArtKit.Shape(c, b, belt, 1.6f);
            ArtKit.Dot(c, 3, hipY - 3, 2.2f, ArtColor.Hex("#f2c23a"));
        }
    }

    /// <summary>
    /// Works on any outline, because the crack points are fractions of its bounds; Torso and Head
    /// both use it. It has to run after the shape is filled, or the fill would hide it.
    /// </summary>
    private static void RockCracks(SKCanvas c, SKPath shape, SKColor glow)
    {
        var b = shape.Bounds;
        c.Save();
        // The clip cuts the wide halo off at the body's edge. It stays in force until the Restore
        // at the end.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var crack = ArtKit.StrokePaint(ArtColor.Lighten(glow, 0.3f), 2.6f);
        using var halo = ArtKit.StrokePaint(ArtColor.WithAlpha(glow, 0.55f), 7f);
        using var p = new SKPath();
        p.MoveTo(b.Left + b.Width * 0.3f, b.Top); p.LineTo(b.Left + b.Width * 0.45f, b.Top + b.Height * 0.35f); p.LineTo(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.6f);
        // The second branch starts at the bend of the first, 45 percent across and 35 percent
        // down, so the two read as one forked crack.
        p.MoveTo(b.Left + b.Width * 0.45f, b.Top + b.Height * 0.35f); p.LineTo(b.Left + b.Width * 0.75f, b.Top + b.Height * 0.5f); p.LineTo(b.Left + b.Width * 0.7f, b.Bottom);
        c.DrawPath(p, halo);
        c.DrawPath(p, crack);
        c.Restore();
    }

    /// <summary>
    /// Layers the head from the back of the hood or hair to the face, with h as its centre and r as
    /// the unit for nearly all offsets, so a larger HeadScale keeps the proportions. Both the
    /// skeleton path and the normal one end in Gear, which puts headgear on top.
    /// </summary>
    private static void Head(SKCanvas c, HumanoidLook look, SKPoint h, float r, UnitPose pose)
    {
        if (look.Style == BodyStyle.Skeleton)
        {
            using var skull = new SKPath();
            skull.AddCircle(h.X, h.Y, r * 0.92f);
            skull.AddRoundRect(new SKRect(h.X - r * 0.2f, h.Y + r * 0.3f, h.X + r * 0.85f, h.Y + r * 0.95f), 4, 4);
            // Merging the round skull with the jaw gives a single contour, so no outline runs
            // through the overlap. If the merge returns null, the unmerged path is used.
            using var simple = skull.Simplify() ?? skull;
            ArtKit.Shape(c, simple, ArtColor.Hex("#f1ecdd"), 2.4f, gloss: true);
            ArtKit.Dot(c, h.X + r * 0.2f, h.Y - r * 0.05f, r * 0.26f, ArtColor.Hex("#1a1020"));
            ArtKit.Dot(c, h.X + r * 0.68f, h.Y - r * 0.05f, r * 0.2f, ArtColor.Hex("#1a1020"));
            if (look.GlowEyes)
            {
                ArtKit.Glow(c, h.X + r * 0.2f, h.Y - r * 0.05f, r * 0.5f, look.EyeColor, 0.9f);
                ArtKit.Glow(c, h.X + r * 0.68f, h.Y - r * 0.05f, r * 0.4f, look.EyeColor, 0.9f);
            }
            using var teeth = ArtKit.StrokePaint(ArtColor.Hex("#6a6050"), 1.2f);
            for (int i = 0; i < 3; i++) c.DrawLine(h.X + r * (0.1f + i * 0.25f), h.Y + r * 0.55f, h.X + r * (0.1f + i * 0.25f), h.Y + r * 0.9f, teeth);
            Gear(c, look, h, r, pose);
            return;
        }
        // The hood takes its colour from the cape, so this backing needs both. At 1.18 times the
        // head radius it shows as a rim around the face drawn over it.
        if (look.Gear == HeadGear.Hood && look.Cape is { } hoodBack)
        {
            using var back = ArtKit.Circle(h.X - 2, h.Y - 1, r * 1.18f);
            ArtKit.Shape(c, back, ArtColor.Darken(hoodBack, 0.1f), 2.4f);
        }
        if (look.PointyEars)
        {
            using var ear = ArtKit.Poly(h.X - r * 0.4f, h.Y - r * 0.1f, h.X - r * 1.55f, h.Y - r * 0.75f, h.X - r * 0.55f, h.Y + r * 0.35f);
            ArtKit.Shape(c, ear, look.Skin, 2f);
        }
        // The or belongs to the pattern on Gear, so hair has to be set and Gear has to be one of
        // these three. The ellipse is shifted backwards because the face looks right.
        if (look.Hair is { } hairBack && look.Gear is HeadGear.None or HeadGear.Crown or HeadGear.Bandana)
        {
            using var hb = ArtKit.Ellipse(h.X - r * 0.35f, h.Y + r * 0.1f, r * 0.85f, r * 1.05f);
            ArtKit.Shape(c, hb, hairBack, 2f);
        }
        using (var head = ArtKit.Circle(h.X, h.Y, r))
        {
            if (look.Style == BodyStyle.Golem) { ArtKit.Shape(c, head, look.Skin, 2.6f); RockCracks(c, head, look.Glow ?? ArtColor.Hex("#ff7a1a")); }
            else ArtKit.Shape(c, head, look.Skin, 2.4f, gloss: true);
        }
        if (look.Beard)
        {
            using var beard = new SKPath();
            beard.MoveTo(h.X - r * 0.3f, h.Y + r * 0.2f);
            beard.QuadTo(h.X + r * 0.4f, h.Y + r * 1.5f, h.X + r * 1.0f, h.Y + r * 0.25f);
            beard.Close();
            ArtKit.Shape(c, beard, look.Hair ?? ArtColor.Hex("#7a4a2a"), 2f);
        }
        // face, looking right
        float ex = h.X + r * 0.38f, ey = h.Y + r * 0.02f;
        if (look.GlowEyes)
        {
            ArtKit.Eye(c, ex, ey, r * 0.17f, look.EyeColor, glow: true);
            // The far eye is smaller and 0.42 of the radius further forward, which turns the face
            // slightly towards the viewer.
            ArtKit.Eye(c, ex + r * 0.42f, ey, r * 0.14f, look.EyeColor, glow: true);
        }
        else
        {
            ArtKit.Eye(c, ex, ey, r * 0.2f, look.EyeColor);
            ArtKit.Eye(c, ex + r * 0.42f, ey, r * 0.17f, look.EyeColor);
        }
        if (!pose.IsDie)
        {
            using var brow = ArtKit.StrokePaint(ArtColor.Outline(look.Skin), 1.8f);
            // The brow drops towards the nose, from 0.35 to 0.2 of the radius above the eye, which
            // gives a frown. Other living figures have no brow.
            if (look.GlowEyes || look.Tusks) { c.DrawLine(ex - r * 0.25f, ey - r * 0.35f, ex + r * 0.2f, ey - r * 0.2f, brow); }
        }
        else
        {
            // knocked out: x-eyes
            using var x = ArtKit.StrokePaint(ArtColor.Hex("#2a1e2a"), 1.8f);
            c.DrawLine(ex - 3, ey - 3, ex + 3, ey + 3, x); c.DrawLine(ex - 3, ey + 3, ex + 3, ey - 3, x);
        }
        // Tusks, mask and mouth exclude one another in that order, so a masked figure with tusks
        // shows just the tusks. A golem with neither has a blank lower face.
        if (look.Tusks)
        {
            using var t1 = ArtKit.Poly(h.X + r * 0.45f, h.Y + r * 0.55f, h.X + r * 0.55f, h.Y + r * 0.15f, h.X + r * 0.65f, h.Y + r * 0.55f);
            ArtKit.Shape(c, t1, ArtColor.Hex("#fff6dc"), 1.4f);
            using var t2 = ArtKit.Poly(h.X + r * 0.8f, h.Y + r * 0.5f, h.X + r * 0.88f, h.Y + r * 0.15f, h.X + r * 0.98f, h.Y + r * 0.48f);
            ArtKit.Shape(c, t2, ArtColor.Hex("#fff6dc"), 1.4f);
        }
        else if (look.Mask)
        {
            using var m = ArtKit.RoundRect(h.X - r * 0.1f, h.Y + r * 0.25f, r * 1.08f, r * 0.55f, 4);
            ArtKit.Shape(c, m, look.Cape ?? ArtColor.Hex("#2a3a2a"), 1.6f);
        }
        else if (look.Style != BodyStyle.Golem)
        {
            using var mouth = ArtKit.StrokePaint(ArtColor.Outline(look.Skin), 1.6f);
            if (pose.IsAttack) ArtKit.Dot(c, h.X + r * 0.6f, h.Y + r * 0.52f, r * 0.16f, ArtColor.Hex("#5a1a1a"));
            else c.DrawLine(h.X + r * 0.45f, h.Y + r * 0.5f, h.X + r * 0.75f, h.Y + r * 0.46f, mouth);
        }
        Gear(c, look, h, r, pose);
    }
}
