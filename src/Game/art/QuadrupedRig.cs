/*
 * Paints one frame of a four-legged beast from a Look, which holds its colours and build, and a
 * UnitPose, which holds its moment in the animation. Draw first sets up the canvas for dying,
 * scale and fading, then derives the body's height and lunge from the pose. It paints back to
 * front: tail, far legs, body, armour, mane, near legs, head. Leg and Head work in the same
 * coordinates and leave the canvas state as they found it, so the saves and restores in Draw must
 * stay paired.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Four-legged beasts (wolves, horned rams) facing right, feet at the origin.</summary>
public static class QuadrupedRig
{
    /// <summary>
    /// The defaults describe a grey, hornless beast without mane or armour. Being init-only, a Look
    /// can be shared between frames, and a variant is made with a "with" expression.
    /// </summary>
    public sealed record Look
    {
        public float Scale { get; init; } = 1f;
        public SKColor Fur { get; init; } = ArtColor.Hex("#7a7f8c");
        public SKColor Belly { get; init; } = ArtColor.Hex("#c8c8cc");
        public SKColor EyeColor { get; init; } = ArtColor.Hex("#ffd23a");
        /// <summary>
        /// Chooses between the two heads in Head and also darkens the tail slightly.
        /// </summary>
        public bool Horns { get; init; }
        public bool Mane { get; init; }
        /// <summary>
        /// Null means no saddle and no rivets.
        /// </summary>
        public SKColor? Armor { get; init; }
        /// <summary>
        /// Stretches the body and the places where legs, mane and head attach, while leg length and
        /// head size stay fixed. Scale, by contrast, enlarges the whole drawing, outlines included.
        /// </summary>
        public float Bulk { get; init; } = 1f;
    }

    public static void Draw(SKCanvas c, Look look, UnitPose pose)
    {
        c.Save();
        if (pose.IsDie)
        {
            // Frame 0 tips the front up by 8 degrees and frame 1 pitches it down by 20. Later
            // frames flip the beast onto its back with a negative y scale, squashed to 85 percent.
            // The shift upwards brings the flipped body back above the ground, and it multiplies
            // by look.Scale itself because that scale is applied only afterwards.
            if (pose.Frame <= 1) c.RotateDegrees(pose.Frame == 0 ? -8 : 20, 0, -10);
            else { c.Translate(0, -36 * look.Scale * look.Bulk); c.Scale(1, -0.85f); }
        }
        c.Scale(look.Scale, look.Scale);
        // Opens a second saved state that the matching test near the end of the method must close;
        // change both conditions together.
        if (pose.Alpha < 1f) ArtKit.SaveFaded(c, pose.Alpha);
        // While walking the body moves between 0 and 4 units up, rising twice in each full turn of
        // the phase because of the absolute value.
        float bob = pose.IsWalk ? -MathF.Abs(MathF.Cos(pose.Phase)) * 4 : pose.Bob;
        float lunge = pose.IsAttack ? pose.Swing * 6 : 0;
        float bodyY = -22 * look.Bulk + bob;
        float bw = 26 * look.Bulk, bh = 13 * look.Bulk;
        var fur = look.Fur;
        var dark = ArtColor.Darken(fur, 0.25f);
        float legLen = 20;
        float sw = pose.LegSwing;
        // tail
        using (var tail = new SKPath())
        {
            // Runs at twice the phase rate and moves the tail's end by at most 5 units up or down,
            // while its root stays fixed to the body.
            float wag = MathF.Sin(pose.Phase * 2) * 5;
            tail.MoveTo(-bw + 4, bodyY - 4);
            tail.QuadTo(-bw - 14, bodyY - 14 + wag, -bw - 20, bodyY - 4 + wag);
            tail.QuadTo(-bw - 10, bodyY + 2, -bw + 4, bodyY + 4);
            tail.Close();
            ArtKit.Shape(c, tail, look.Horns ? ArtColor.Darken(fur, 0.1f) : fur, 2.2f);
        }
        // far legs
        Leg(c, new SKPoint(-bw * 0.6f, bodyY + 4), 90 + sw, legLen, dark);
        // An angle of 90 points straight down. The far pair swings in opposite directions and the
        // near pair reverses the signs, so diagonal legs move together as in a trot. Only the
        // forelegs take the lunge; the hind feet stay planted.
        Leg(c, new SKPoint(bw * 0.55f + lunge, bodyY + 4), 90 - sw, legLen, dark);
        // body
        using (var body = ArtKit.Ellipse(lunge * 0.5f, bodyY, bw, bh))
        {
            ArtKit.Shape(c, body, fur, 2.6f, gloss: true);
            // The belly ellipse reaches 1.3 times bh below the centre, past the body's own edge,
            // so it is clipped to the body. The inner save and restore end the clip before the
            // armour is painted.
            c.Save(); c.ClipPath(body, SKClipOperation.Intersect, true);
            using (var belly = ArtKit.Ellipse(lunge * 0.5f, bodyY + bh * 0.8f, bw * 0.8f, bh * 0.5f)) ArtKit.Flat(c, belly, look.Belly);
            c.Restore();
        }
        if (look.Armor is { } armor)
        {
            // Uses half the lunge, as the body does, so the saddle and its rivets stay in place
            // during an attack.
            using var saddle = ArtKit.RoundRect(-bw * 0.45f + lunge * 0.5f, bodyY - bh - 2, bw * 0.9f, bh * 0.9f, 5);
            ArtKit.Shape(c, saddle, armor, 2f, gloss: true);
            BuildingKit.Rivets(c, -bw * 0.35f + lunge * 0.5f, bw * 0.35f + lunge * 0.5f, bodyY - bh + 3, 4, ArtColor.Hex("#d8d0c0"));
        }
        if (look.Mane)
        {
            using var mane = ArtKit.Poly(bw * 0.2f + lunge, bodyY - bh, bw * 0.5f + lunge, bodyY - bh - 8, bw * 0.7f + lunge, bodyY - bh - 2,
                bw * 0.95f + lunge, bodyY - bh - 6, bw * 1.0f + lunge, bodyY, bw * 0.4f + lunge, bodyY);
            ArtKit.Shape(c, mane, ArtColor.Darken(fur, 0.3f), 2f);
        }
        // near legs
        Leg(c, new SKPoint(-bw * 0.5f, bodyY + 6), 90 - sw, legLen, fur);
        Leg(c, new SKPoint(bw * 0.62f + lunge, bodyY + 6), 90 + sw, legLen, fur);
        // head
        var head = new SKPoint(bw * 0.95f + lunge * 1.6f, bodyY - bh * 0.9f + (pose.IsAttack && pose.Frame == 2 ? 6 : 0));
        Head(c, look, head, pose);
        if (pose.Alpha < 1f) c.Restore();
        c.Restore();
    }

    private static void Leg(SKCanvas c, SKPoint hip, float angle, float len, SKColor color)
    {
        var foot = ArtKit.Polar(hip, len, angle);
        using var a = ArtKit.Taper(hip, foot, 10, 5.5f);
        ArtKit.Shape(c, a, color, 2f);
        // The paw sits 2 units ahead of the leg's end because the beast faces right.
        using var paw = ArtKit.Ellipse(foot.X + 2, foot.Y, 5, 3.2f);
        ArtKit.Shape(c, paw, ArtColor.Darken(color, 0.25f), 1.6f);
    }

    private static void Head(SKCanvas c, Look look, SKPoint h, UnitPose pose)
    {
        var fur = look.Fur;
        // The mouth opens only on attack frames 1 and 2, and only the hornless head uses this.
        bool bite = pose.IsAttack && pose.Frame >= 1 && pose.Frame <= 2;
        if (!look.Horns)
        {
            // wolf: pointed ears and a long snout
            using (var ear = ArtKit.Poly(h.X - 8, h.Y - 6, h.X - 6, h.Y - 22, h.X + 2, h.Y - 9)) ArtKit.Shape(c, ear, ArtColor.Darken(fur, 0.15f), 2f);
            using (var skull = ArtKit.Ellipse(h.X, h.Y, 12, 10.5f)) ArtKit.Shape(c, skull, fur, 2.4f, gloss: true);
            // Painted before the snout, which covers its upper edge. A bite lowers the tip by 5
            // units, from 5 to 10, and makes room for the fang.
            using (var jaw = ArtKit.Poly(h.X + 4, h.Y + 2, h.X + 22, h.Y + (bite ? 10 : 5), h.X + 20, h.Y + (bite ? 13 : 8), h.X + 4, h.Y + 9)) ArtKit.Shape(c, jaw, look.Belly, 1.8f);
            using (var snout = ArtKit.Poly(h.X + 2, h.Y - 5, h.X + 20, h.Y - 1, h.X + 24, h.Y + 3, h.X + 4, h.Y + 5)) ArtKit.Shape(c, snout, fur, 2f);
            ArtKit.Dot(c, h.X + 23, h.Y + 0.5f, 2.8f, ArtColor.Hex("#1a1218"));
            if (bite) { using var fang = ArtKit.Poly(h.X + 12, h.Y + 4, h.X + 14, h.Y + 9, h.X + 16, h.Y + 4); ArtKit.Flat(c, fang, SKColors.White); }
            // The near ear comes after the skull and overlaps it, while the far ear was painted
            // before and is partly hidden.
            using (var ear2 = ArtKit.Poly(h.X - 2, h.Y - 7, h.X + 2, h.Y - 21, h.X + 7, h.Y - 6)) ArtKit.Shape(c, ear2, fur, 2f);
            ArtKit.Eye(c, h.X + 6, h.Y - 3, 2.6f, look.EyeColor, glow: true);
        }
        else
        {
            // ram-beast: broad face, curled horns, nose ring
            using (var skull = ArtKit.RoundRect(h.X - 10, h.Y - 10, 26, 22, 9)) ArtKit.Shape(c, skull, fur, 2.4f, gloss: true);
            using (var muzzle = ArtKit.RoundRect(h.X + 6, h.Y - 2, 16, 14, 7)) ArtKit.Shape(c, muzzle, look.Belly, 2f);
            ArtKit.Dot(c, h.X + 17, h.Y + 3, 1.8f, ArtColor.Hex("#3a2020"));
            using (var ring = ArtKit.StrokePaint(ArtColor.Hex("#f2c23a"), 2f)) c.DrawCircle(h.X + 19, h.Y + 9, 3.5f, ring);
            using var horn = new SKPath();
            horn.MoveTo(h.X - 4, h.Y - 9);
            // The first curve sweeps back and down along the outer edge, and the second returns
            // along the inner edge to the brow, so the closed shape is a thick curl.
            horn.CubicTo(h.X - 24, h.Y - 22, h.X - 30, h.Y + 4, h.X - 14, h.Y + 6);
            horn.CubicTo(h.X - 22, h.Y - 2, h.X - 16, h.Y - 12, h.X + 2, h.Y - 4);
            horn.Close();
            ArtKit.Shape(c, horn, ArtColor.Hex("#e8dcc0"), 2f, gloss: true);
            ArtKit.Eye(c, h.X + 4, h.Y - 3, 2.6f, look.EyeColor, glow: true);
            using var brow = ArtKit.StrokePaint(ArtColor.Darken(fur, 0.6f), 2f);
            c.DrawLine(h.X, h.Y - 7, h.X + 8, h.Y - 5, brow);
        }
    }
}
