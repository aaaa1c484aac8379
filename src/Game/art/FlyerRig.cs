/*
 * Draws the flying enemies around their body centre. Draw lifts the origin from the ground point
 * by the scaled HoverAt, turns and scales the canvas, fades it if needed and passes the pose to
 * the painter for the kind. The bat, bird and wyvern share Flap, WingAngle and Wing, and paint the
 * far wing first and the near wing over the body, while the ghost sways from the pose's phase
 * instead. Attack frame 2 is the strike, and HoverAt, Flap and Wyvern test for it separately, so a
 * change to the attack timing must reach all three.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Flying enemies, facing right. The picture's origin is the ground point under the flyer; the body hovers
/// <see cref="Hover"/> design pixels above it, and the ground shadow is a separate picture.
/// </summary>
public static class FlyerRig
{
    /// <summary>
    /// In design pixels, before scaling; Draw multiplies the height by the same scale as the body,
    /// so flyers of different sizes keep their proportions.
    /// </summary>
    public const float Hover = 58f;

    public enum Kind { Bat, Bird, Ghost, Wyvern }

    /// <summary>Height of the body above the ground for a frame: the flyer drops when it dies and dips to strike.</summary>
    public static float HoverAt(UnitPose pose)
    {
        // Falls in equal steps: frames 0 to 3 give 70.8, 59.2, 47.6 and 36. The 36 keeps the body
        // centre above the ground point at frame 3.
        if (pose.IsDie) return Hover * (1f - pose.Frame / 3f) * 0.6f + 36;
        // Bobs by 4 either way with the sine of the phase while Flap takes the cosine, so the
        // wings run a quarter cycle ahead of the body.
        float flap = pose.IsWalk || pose.IsIdle ? MathF.Sin(pose.Phase) * 4 : 0;
        // An attack sits at 54 and dips to 44 on frame 2, when Flap also swings the wings fully
        // down.
        return Hover + flap - (pose.IsAttack ? (pose.Frame == 2 ? 14 : 4) : 0);
    }

    /// <summary>Wing angle: +1 up, -1 down.</summary>
    private static float Flap(UnitPose pose) => pose.IsDie ? (pose.Frame % 2 == 0 ? 0.6f : -0.2f)
        : pose.IsAttack ? (pose.Frame switch { 0 => 1f, 1 => 0.8f, 2 => -1f, _ => 0f })
        : MathF.Cos(pose.Phase);

    /// <summary>
    /// The order of transforms matters. The lift comes before the scale and so is multiplied by
    /// hand, and the turn comes after the lift, so a dying flyer tumbles around its body, 30
    /// degrees a frame, and not around the ground point.
    /// </summary>
    public static void Draw(SKCanvas c, Kind kind, float scale, UnitPose pose)
    {
        c.Save();
        c.Translate(0, -HoverAt(pose) * scale);
        if (pose.IsDie) c.RotateDegrees(pose.Frame * 30);
        c.Scale(scale, scale);
        // The fade opens a further canvas level around the whole body, which needs its own
        // restore. The test after the switch must stay the same as this one, or saves and restores
        // no longer pair up.
        if (pose.Alpha < 1f) ArtKit.SaveFaded(c, pose.Alpha);
        switch (kind)
        {
            case Kind.Bat: Bat(c, pose); break;
            case Kind.Bird: Bird(c, pose); break;
            case Kind.Ghost: Ghost(c, pose); break;
            // Also catches any value outside the enum.
            default: Wyvern(c, pose); break;
        }
        if (pose.Alpha < 1f) c.Restore();
        c.Restore();
    }

    /// <summary>Wing direction in degrees for the near (back-spreading) or far (front-spreading) wing.</summary>
    private static float WingAngle(float flap, bool near)
    {
        // Maps the flap from -1..1 to 0..1, so the near wing swings from 172 to 230 degrees.
        float t = (flap + 1f) / 2f;
        float back = 172f + t * 58f; // 172 = spread back, 230 = raised up and back
        // Mirrors the angle left to right. Raised, 230 becomes 310, up and forward; lowered, 172
        // becomes 368, the same as 8 degrees. The added 360 keeps the result positive.
        return near ? back : 180f - back + 360f;
    }

    /// <summary>A scalloped membrane wing (bat, wyvern) or a feathered wing from a root on the back.</summary>
    private static SKPath Wing(SKPoint root, float length, float angle, bool near, bool feathered)
    {
        // Turns the fan of points so that the trailing edge hangs below the arm on either side.
        // For a near wing at 172 degrees, the end point lies at 172 - 85 = 87, almost straight
        // down.
        float sign = near ? -1f : 1f;
        var p = new SKPath();
        // The elbow sits 12 degrees to the upper side of the line from root to tip and serves as
        // the curve's control point, which bows the leading edge upwards.
        var elbow = ArtKit.Polar(root, length * 0.5f, angle - sign * 12f);
        var tip = ArtKit.Polar(root, length, angle);
        var f1 = ArtKit.Polar(root, length * 0.74f, angle + sign * 30f);
        var f2 = ArtKit.Polar(root, length * 0.5f, angle + sign * 58f);
        var end = ArtKit.Polar(root, length * 0.2f, angle + sign * 85f);
        p.MoveTo(root);
        p.QuadTo(elbow, tip);
        if (feathered)
        {
            SKPoint prev = tip;
            foreach (var q in new[] { f1, f2, end })
            {
                for (int k = 1; k <= 2; k++)
                {
                    // Two steps per stretch: the halfway point, then the point q itself. Going 12%
                    // towards the root before each one cuts the notches between feathers.
                    var m = new SKPoint(prev.X + (q.X - prev.X) * k / 2f, prev.Y + (q.Y - prev.Y) * k / 2f);
                    var inward = new SKPoint(m.X + (root.X - m.X) * 0.12f, m.Y + (root.Y - m.Y) * 0.12f);
                    p.LineTo(inward);
                    p.LineTo(m);
                }
                prev = q;
            }
        }
        else
        {
            SKPoint prev = tip;
            foreach (var q in new[] { f1, f2, end })
            {
                var mid = new SKPoint((prev.X + q.X) / 2f, (prev.Y + q.Y) / 2f);
                // The control point is pulled 30% towards the root, so the curve's middle sags by
                // half of that, 15%, and gives the membrane its scallops.
                var ctrl = new SKPoint(mid.X + (root.X - mid.X) * 0.3f, mid.Y + (root.Y - mid.Y) * 0.3f);
                p.QuadTo(ctrl, q);
                prev = q;
            }
        }
        p.Close();
        // The caller owns the path and must dispose it.
        return p;
    }

    /// <summary>
    /// Recomputes the elbow and the two rear points with the fractions and angles used in Wing.
    /// Change both together and pass the same root, length and angle, or the bones leave the
    /// membrane.
    /// </summary>
    private static void WingBones(SKCanvas c, SKPoint root, float length, float angle, bool near, SKColor color)
    {
        float sign = near ? -1f : 1f;
        using var bone = ArtKit.StrokePaint(color, 1.6f);
        var elbow = ArtKit.Polar(root, length * 0.5f, angle - sign * 12f);
        c.DrawLine(elbow, ArtKit.Polar(root, length * 0.74f, angle + sign * 30f), bone);
        c.DrawLine(elbow, ArtKit.Polar(root, length * 0.5f, angle + sign * 58f), bone);
    }

    private static void Bat(SKCanvas c, UnitPose pose)
    {
        var fur = ArtColor.Hex("#6a3a8a");
        var wing = ArtColor.Hex("#8a4aa8");
        float f = Flap(pose);
        var farRoot = new SKPoint(4, -8);
        // The far wing is shorter and 30% darker than the near one, which sets it behind the body.
        using (var far = Wing(farRoot, 42, WingAngle(f, false), false, false)) ArtKit.Shape(c, far, ArtColor.Darken(wing, 0.3f), 2.2f);
        using (var body = ArtKit.Ellipse(0, 0, 13, 15)) ArtKit.Shape(c, body, fur, 2.4f, gloss: true);
        using (var belly = ArtKit.Ellipse(3, 4, 7, 9)) ArtKit.Flat(c, belly, ArtColor.Hex("#b88ac8"));
        // The offsets of 3 and 4 shift both ears towards the facing side: the tips land at x = -5
        // and 13, not evenly about 0.
        for (int i = -1; i <= 1; i += 2) { using var ear = ArtKit.Poly(i * 6 + 3, -12, i * 9 + 4, -28, i * 1 + 4, -14); ArtKit.Shape(c, ear, fur, 2f); }
        ArtKit.Eye(c, 4, -4, 2.8f, ArtColor.Hex("#ff3a4a"), glow: true);
        ArtKit.Eye(c, 11, -4, 2.4f, ArtColor.Hex("#ff3a4a"), glow: true);
        using (var fang = ArtKit.Poly(6, 4, 8, 10, 10, 4)) ArtKit.Flat(c, fang, SKColors.White, 1f, ArtColor.Hex("#3a1a3a"));
        var nearRoot = new SKPoint(-4, -6);
        using (var near = Wing(nearRoot, 50, WingAngle(f, true), true, false)) ArtKit.Shape(c, near, wing, 2.4f, gloss: true);
        WingBones(c, nearRoot, 50, WingAngle(f, true), true, ArtColor.Darken(wing, 0.45f));
        // feet
        using (var feet = ArtKit.StrokePaint(ArtColor.Hex("#2a1a2a"), 2.4f)) { c.DrawLine(-3, 14, -5, 20, feet); c.DrawLine(3, 14, 4, 20, feet); }
    }

    private static void Bird(SKCanvas c, UnitPose pose)
    {
        var black = ArtColor.Hex("#2f3340");
        float f = Flap(pose);
        using (var far = Wing(new SKPoint(4, -6), 40, WingAngle(f, false), false, true)) ArtKit.Shape(c, far, ArtColor.Darken(black, 0.3f), 2f);
        using (var tail = ArtKit.Poly(-14, 0, -34, -6, -36, 4, -30, 10, -14, 7)) ArtKit.Shape(c, tail, black, 2f);
        using (var body = ArtKit.Ellipse(0, 0, 18, 11)) ArtKit.Shape(c, body, black, 2.4f, gloss: true);
        using (var head = ArtKit.Circle(16, -8, 10)) ArtKit.Shape(c, head, black, 2.4f, gloss: true);
        // From attack frame 1 the upper beak's tip rises by 2 and a lower half is added, so the
        // beak opens before the strike on frame 2.
        bool open = pose.IsAttack && pose.Frame >= 1;
        using (var beak = ArtKit.Poly(23, -12, 38, -6 + (open ? -2 : 0), 24, -5)) ArtKit.Shape(c, beak, ArtColor.Hex("#f2b23a"), 1.8f);
        if (open) { using var lower = ArtKit.Poly(23, -5, 35, 0, 24, -2); ArtKit.Shape(c, lower, ArtColor.Hex("#e09a2a"), 1.6f); }
        ArtKit.Eye(c, 18, -10, 2.6f, ArtColor.Hex("#ff3a3a"), glow: true);
        using (var brow = ArtKit.StrokePaint(ArtColor.Hex("#101018"), 2f)) c.DrawLine(13, -15, 22, -13, brow);
        using (var claws = ArtKit.StrokePaint(ArtColor.Hex("#f2b23a"), 2.2f)) { c.DrawLine(-2, 10, -4, 18, claws); c.DrawLine(4, 10, 6, 18, claws); }
        using (var near = Wing(new SKPoint(-4, -5), 46, WingAngle(f, true), true, true)) ArtKit.Shape(c, near, ArtColor.Lighten(black, 0.12f), 2.4f, gloss: true);
    }

    private static void Ghost(SKCanvas c, UnitPose pose)
    {
        var mist = ArtColor.Hex("#9fe6f0");
        // One tail tip adds the wave and the other subtracts it, so one stretches while the other
        // draws in.
        float wave = MathF.Sin(pose.Phase) * 4;
        float reach = pose.IsAttack ? pose.Swing * 8 : 0;
        ArtKit.Glow(c, 0, 0, 40, mist, 0.35f);
        using var body = new SKPath();
        body.MoveTo(-14, -18);
        body.QuadTo(-4, -34, 10, -26);
        body.QuadTo(18, -16, 14, 2);
        body.CubicTo(10, 14, -4, 22, -30 + wave, 30);
        body.QuadTo(-22, 16, -34 - wave, 20);
        body.QuadTo(-22, 8, -20, -4);
        body.Close();
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Runs from the head to the tail tips and drops from 0.95 to 0.1 opacity, so the tail
            // dissolves. Null positions space the three colours evenly.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -34), new SKPoint(-30, 30),
                new[] { ArtColor.WithAlpha(SKColors.White, 0.95f), ArtColor.WithAlpha(mist, 0.85f), ArtColor.WithAlpha(mist, 0.1f) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(body, fill);
        }
        using (var o = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#2a6a80"), 0.8f), 2f)) c.DrawPath(body, o);
        // flowing hair
        using (var hair = new SKPath())
        {
            hair.MoveTo(-4, -30);
            hair.QuadTo(-26, -30, -36 - wave, -14);
            hair.QuadTo(-24, -18, -16, -8);
            hair.Close();
            ArtKit.Shape(c, hair, ArtColor.Hex("#d8f6ff"), 1.8f);
        }
        // arms reaching forward
        using (var arm = ArtKit.Taper(new SKPoint(6, -8), new SKPoint(24 + reach, -2 + (pose.IsAttack ? -pose.Swing * 4 : wave * 0.5f)), 6, 3.5f))
            ArtKit.Shape(c, arm, ArtColor.Hex("#c8f4fa"), 1.6f);
        // hollow face with a wailing mouth
        ArtKit.Dot(c, 4, -19, 3.2f, ArtColor.Hex("#1a3040"));
        ArtKit.Dot(c, 11, -18, 2.6f, ArtColor.Hex("#1a3040"));
        ArtKit.Glow(c, 4, -19, 5, ArtColor.Hex("#4af0ff"), 0.6f);
        using (var mouth = ArtKit.Ellipse(8, -10, 2.8f, pose.IsAttack ? 5 : 3.5f)) ArtKit.Flat(c, mouth, ArtColor.Hex("#1a3040"));
    }

    private static void Wyvern(SKCanvas c, UnitPose pose)
    {
        // A colour here, not the size factor that Draw calls scale.
        var scale = ArtColor.Hex("#d8742a");
        var wing = ArtColor.Hex("#b8402a");
        float f = Flap(pose);
        var farRoot = new SKPoint(4, -8);
        using (var far = Wing(farRoot, 46, WingAngle(f, false), false, false)) ArtKit.Shape(c, far, ArtColor.Darken(wing, 0.3f), 2.2f);
        // tail
        using (var tail = new SKPath())
        {
            // Moves the tail's end but not its root points, so it stays attached to the body. The
            // barb adds the same offset and starts at the tail's end point, so the two swing as
            // one.
            float sw = MathF.Sin(pose.Phase) * 5;
            tail.MoveTo(-12, -2);
            tail.CubicTo(-28, 2 + sw, -36, 12 - sw, -46, 8 + sw);
            tail.LineTo(-40, 14 + sw);
            tail.CubicTo(-30, 14, -22, 10, -10, 6);
            tail.Close();
            ArtKit.Shape(c, tail, scale, 2f);
            using var barb = ArtKit.Poly(-46, 8 + sw, -54, 4 + sw, -48, 16 + sw);
            ArtKit.Shape(c, barb, wing, 1.6f);
        }
        using (var body = ArtKit.Ellipse(0, 0, 17, 12)) ArtKit.Shape(c, body, scale, 2.4f, gloss: true);
        using (var belly = ArtKit.Ellipse(4, 5, 11, 6)) ArtKit.Flat(c, belly, ArtColor.Hex("#f6d27a"));
        // talons hanging, open to strike
        bool strike = pose.IsAttack && pose.Frame == 2;
        for (int i = -1; i <= 1; i += 2)
        {
            var hip = new SKPoint(i * 6, 8);
            // On the strike frame the feet reach 10 forward and 4 lower than at rest, together
            // with the dip in HoverAt.
            var foot = new SKPoint(i * 6 + (strike ? 10 : 2), strike ? 24 : 20);
            using var leg = ArtKit.Taper(hip, foot, 6, 4);
            ArtKit.Shape(c, leg, scale, 1.8f);
            using var claw = ArtKit.StrokePaint(ArtColor.Hex("#f4eedc"), 2f);
            c.DrawLine(foot.X, foot.Y, foot.X + 5, foot.Y + 4, claw);
            c.DrawLine(foot.X, foot.Y, foot.X - 2, foot.Y + 5, claw);
        }
        // neck and head
        using (var neck = ArtKit.Taper(new SKPoint(10, -4), new SKPoint(22, -16), 12, 8)) ArtKit.Shape(c, neck, scale, 2f);
        using (var head = ArtKit.Poly(16, -24, 30, -22, 40, -16, 36, -10, 22, -10, 16, -14)) ArtKit.Shape(c, head, scale, 2.2f, gloss: true);
        using (var horn = ArtKit.Poly(18, -22, 8, -32, 22, -24)) ArtKit.Shape(c, horn, ArtColor.Hex("#f4eedc"), 1.6f);
        ArtKit.Eye(c, 27, -18, 2.4f, ArtColor.Hex("#ffe23a"), glow: true);
        // Lights up just ahead of the snout, whose tip is at x = 40, from the frame before the
        // strike onwards.
        if (pose.IsAttack && pose.Frame >= 1) ArtKit.Glow(c, 44, -13, 8, ArtColor.Hex("#ffb23a"), 0.8f);
        var nearRoot = new SKPoint(-4, -6);
        using (var near = Wing(nearRoot, 54, WingAngle(f, true), true, false)) ArtKit.Shape(c, near, wing, 2.4f, gloss: true);
        WingBones(c, nearRoot, 54, WingAngle(f, true), true, ArtColor.Darken(wing, 0.45f));
    }
}
