/*
 * Paints one frame of a spider or a scorpion straight onto a canvas, with the motion worked out
 * from the UnitPose alone and no state kept between calls. Each method first sets up the transform
 * for a death pose, then the scale, then an optional fade, and after that draws from back to
 * front, since later shapes cover earlier ones. Coordinates are unscaled, with y = 0 as the ground
 * and negative y upwards. Body parts hang off one height, by, so a walking bob carries them
 * together while the feet stay on the ground.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Many-legged crawlers: the spider and the venomous scorpion, facing right, feet at the origin.</summary>
public static class CrawlerRig
{
    public static void Spider(SKCanvas c, float scale, UnitPose pose)
    {
        c.Save();
        // From the third death frame the spider lies on its back. The flip runs about y = 0, so
        // the lift is needed to bring it back up: the body centre at -22 becomes 17.6 and then
        // -6.4, both times scale.
        if (pose.IsDie && pose.Frame >= 2) { c.Translate(0, -24 * scale); c.Scale(1, -0.8f); }
        c.Scale(scale, scale);
        if (pose.Alpha < 1f) ArtKit.SaveFaded(c, pose.Alpha);
        var body = ArtColor.Hex("#3a2f4a");
        float bob = pose.IsWalk ? MathF.Sin(pose.Phase * 2) * 1.5f : 0;
        float by = -22 + bob;
        // Pass 0 draws the far legs, darker and slightly offset, so that the near legs of pass 1
        // overlap them.
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < 4; i++)
            {
                // Half a turn between passes makes the two legs of a pair swing opposite ways, and
                // 1.6 radians between neighbours sends the step along the body.
                float phase = pose.Phase + i * 1.6f + pass * MathF.PI;
                float swing = pose.IsWalk ? MathF.Sin(phase) * 12 : (pose.IsDie ? 30 : 0);
                float baseX = -6 + i * 6;
                var hip = new SKPoint(baseX, by);
                float ang = -150 + i * 40 + swing;
                if (pass == 0) ang += 8;
                var knee = ArtKit.Polar(hip, 20, ang + (i < 2 ? 0 : 0));
                // Only the X from Polar survives. A fixed knee height keeps the joints level
                // however far the leg swings.
                knee.Y = by - 14 + (pass == 0 ? 2 : 0);
                // Rear legs reach back and front legs forward, plus 0.3 of the swing, so a swing
                // of 12 moves the foot 3.6. On its back the feet fold to just below by instead of
                // standing on the ground.
                var foot = new SKPoint(knee.X + (i < 2 ? -8 : 8) + swing * 0.3f, pose.IsDie && pose.Frame >= 2 ? by + 4 : 0);
                var col = pass == 0 ? ArtColor.Darken(body, 0.3f) : body;
                using var a = ArtKit.Taper(hip, knee, 5, 4); ArtKit.Shape(c, a, col, 1.6f);
                using var b = ArtKit.Taper(knee, foot, 4, 2); ArtKit.Shape(c, b, col, 1.6f);
            }
        using (var abdomen = ArtKit.Ellipse(-14, by - 6, 19, 16))
        {
            ArtKit.Shape(c, abdomen, body, 2.6f, gloss: true);
            using var mark = ArtKit.Poly(-14, by - 16, -9, by - 6, -14, by + 4, -19, by - 6);
            ArtKit.Flat(c, mark, ArtColor.Hex("#e0403a"));
        }
        using (var head = ArtKit.Ellipse(8, by - 2, 11, 9.5f)) ArtKit.Shape(c, head, ArtColor.Lighten(body, 0.08f), 2.4f, gloss: true);
        for (int i = 0; i < 3; i++) ArtKit.Eye(c, 9 + i * 4, by - 6 + (i == 1 ? -2 : 0), 1.8f, ArtColor.Hex("#ff4a3a"), glow: true);
        bool bite = pose.IsAttack && pose.Frame == 2;
        using (var fang = ArtKit.Poly(14, by + 3, 19, by + (bite ? 12 : 8), 16, by + 3)) ArtKit.Shape(c, fang, ArtColor.Hex("#e8e0d0"), 1.2f);
        // This must repeat the test made before SaveFaded, or saves and restores no longer pair
        // up.
        if (pose.Alpha < 1f) c.Restore();
        c.Restore();
    }

    public static void Scorpion(SKCanvas c, float scale, UnitPose pose)
    {
        c.Save();
        // The roll runs 0, 40, then 170 degrees. It comes before Scale, so its pivot of 14 above
        // the ground is in canvas pixels and does not grow with scale.
        if (pose.IsDie) c.RotateDegrees(pose.Frame >= 2 ? 170 : pose.Frame * 40, 0, -14);
        // This shift happens inside the rotated axes. At 170 degrees local down points almost
        // straight up, so the scorpion moves about 21.7 pixels up the canvas.
        if (pose.IsDie && pose.Frame >= 2) c.Translate(0, 22);
        c.Scale(scale, scale);
        if (pose.Alpha < 1f) ArtKit.SaveFaded(c, pose.Alpha);
        var shell = ArtColor.Hex("#5aa83a");
        var glow = ArtColor.Hex("#c6ff4a");
        float by = -14 + (pose.IsWalk ? MathF.Sin(pose.Phase * 2) : 0);
        for (int i = 0; i < 3; i++)
        {
            float sw = pose.IsWalk ? MathF.Sin(pose.Phase + i * 2) * 10 : 0;
            foreach (int side in new[] { -1, 1 })
            {
                var hip = new SKPoint(-10 + i * 9, by + 2);
                var knee = new SKPoint(hip.X + side * 6 + sw * 0.4f, by - 6);
                var foot = new SKPoint(hip.X + side * 10 + sw, 0);
                var col = side < 0 ? ArtColor.Darken(shell, 0.35f) : ArtColor.Darken(shell, 0.1f);
                using var a = ArtKit.Taper(hip, knee, 4, 3); ArtKit.Shape(c, a, col, 1.4f);
                using var b = ArtKit.Taper(knee, foot, 3, 1.6f); ArtKit.Shape(c, b, col, 1.4f);
            }
        }
        // tail: segments arching over the back, stinger forward
        float strike = pose.IsAttack ? pose.Swing : 0;
        var pts = new SKPoint[5];
        for (int i = 0; i < 5; i++)
        {
            float t = i / 4f;
            // At rest the tail sweeps from 180 to 330 degrees. A Swing of 1 takes the tip to 360,
            // which moves it about 2.4 forward and 9 down.
            float ang = 180 + t * (150 + strike * 30);
            pts[i] = ArtKit.Polar(new SKPoint(-10, by - 14), 16 + t * 2, ang);
        }
        for (int i = 0; i < 5; i++)
        {
            using var seg = ArtKit.Circle(pts[i].X, pts[i].Y, 6.5f - i * 0.6f);
            ArtKit.Shape(c, seg, shell, 1.8f, gloss: true);
        }
        var tipBase = pts[4];
        using (var sting = ArtKit.Poly(tipBase.X - 3, tipBase.Y - 2, tipBase.X + 10 + strike * 4, tipBase.Y + 6 + strike * 6, tipBase.X + 2, tipBase.Y + 5))
            ArtKit.Shape(c, sting, glow, 1.6f);
        ArtKit.Glow(c, tipBase.X + 6, tipBase.Y + 4, 9, glow, 0.6f);
        using (var body = ArtKit.Ellipse(-2, by - 2, 19, 9.5f))
        {
            ArtKit.Shape(c, body, shell, 2.4f, gloss: true);
            using var bands = ArtKit.StrokePaint(ArtColor.Darken(shell, 0.35f), 1.5f);
            for (int i = -1; i <= 1; i++) c.DrawLine(-2 + i * 7, by - 10, -2 + i * 7, by + 6, bands);
            for (int i = 0; i < 3; i++) ArtKit.Dot(c, -10 + i * 8, by - 6, 2, glow);
        }
        // claws
        float pinch = pose.IsAttack && pose.Frame == 2 ? 8 : 0;
        var arm = new SKPoint(14, by);
        var claw = new SKPoint(28 + pinch, by - 4);
        using (var a = ArtKit.Taper(arm, claw, 6, 5)) ArtKit.Shape(c, a, shell, 1.8f);
        using (var pincer = ArtKit.Poly(claw.X - 2, claw.Y - 5, claw.X + 10, claw.Y - 6, claw.X + 4, claw.Y - 1, claw.X + 10, claw.Y + 3, claw.X - 2, claw.Y + 5))
            ArtKit.Shape(c, pincer, ArtColor.Lighten(shell, 0.1f), 1.8f, gloss: true);
        using (var head = ArtKit.Ellipse(14, by - 3, 7, 6)) ArtKit.Shape(c, head, shell, 2f);
        ArtKit.Eye(c, 16, by - 5, 1.8f, ArtColor.Hex("#ff4a3a"), glow: true);
        if (pose.Alpha < 1f) c.Restore();
        c.Restore();
    }
}
