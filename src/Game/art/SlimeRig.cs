/*
 * Draws one frame of the slime with its base on y = 0 and its body rising into negative y. The
 * pose is first reduced to three numbers, width, height and lean, and the outline, insides, drips
 * and face are all placed from them, so they deform together. Painting runs from glow to body,
 * contents, gloss, outline, drips and face, inside one scaled and possibly faded canvas state.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>The oozing slime: a squashing, bubbling blob with a grin.</summary>
public static class SlimeRig
{
    public static void Draw(SKCanvas c, float scale, UnitPose pose)
    {
        var goo = ArtColor.Hex("#7ad63a");
        float squash = pose.IsWalk ? MathF.Sin(pose.Phase) * 0.16f : (pose.IsAttack ? pose.Swing * 0.2f : (pose.IsIdle ? pose.Frame * 0.06f : 0));
        if (pose.IsDie) squash = 0.2f + pose.Frame * 0.25f;
        // Width grows as height shrinks, which suggests a constant volume. At a walk's peak squash
        // of 0.16, w is 27.8 and h is 19.4; in the opposite phase they are 20.2 and 28.6.
        float w = 24 * (1 + squash), h = 24 * (1 - squash * 1.2f);
        // Death needs its own height: with squash at 0.95 in frame 3, the formula above would turn
        // negative and flip the body. Here frames 0 to 3 give 24, 17.3, 10.6 and the floor of 5.
        if (pose.IsDie) h = MathF.Max(5, 24 * (1 - pose.Frame * 0.28f));
        c.Save();
        c.Scale(scale, scale);
        if (pose.Alpha < 1f) ArtKit.SaveFaded(c, pose.Alpha);
        float lean = pose.IsWalk ? MathF.Cos(pose.Phase) * 4 : (pose.IsAttack ? pose.Swing * 6 : 0);
        using var blob = new SKPath();
        blob.MoveTo(-w, 0);
        // Lean moves only the upper points; the base stays at -w and w, so the slime sways without
        // sliding. The top lies at -2h, or -48 at rest.
        blob.CubicTo(-w, -h * 1.2f, lean - w * 0.3f, -h * 2.1f, lean + 2, -h * 2.0f);
        blob.CubicTo(lean + w * 0.6f, -h * 2.0f, w, -h * 1.1f, w, 0);
        blob.QuadTo(0, 4, -w, 0);
        blob.Close();
        ArtKit.Glow(c, 0, -h, w * 1.5f, goo, 0.25f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            var b = blob.Bounds;
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                new[] { ArtColor.WithAlpha(ArtColor.Lighten(goo, 0.35f), 0.92f), ArtColor.WithAlpha(goo, 0.92f), ArtColor.WithAlpha(ArtColor.Darken(goo, 0.3f), 0.95f) },
                new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(blob, fill);
        }
        // bubbles and a swallowed bone inside
        c.Save();
        // Keeps the bone and bubbles within the body when it flattens; the Restore after them
        // lifts the clip so gloss and outline are not cut.
        c.ClipPath(blob, SKClipOperation.Intersect, true);
        using (var bone = ArtKit.Capsule(new SKPoint(-10, -h * 0.6f), new SKPoint(4, -h * 0.9f), 4)) ArtKit.Flat(c, bone, ArtColor.WithAlpha(ArtColor.Hex("#f4eedc"), 0.7f));
        ArtKit.Dot(c, -12, -h * 1.2f, 3, ArtColor.WithAlpha(SKColors.White, 0.4f));
        ArtKit.Dot(c, 8, -h * 0.5f, 2.2f, ArtColor.WithAlpha(SKColors.White, 0.35f));
        c.Restore();
        ArtKit.Gloss(c, blob, 0.55f);
        using (var o = ArtKit.StrokePaint(ArtColor.Outline(goo), 2.6f)) c.DrawPath(blob, o);
        // drips
        for (int i = -1; i <= 1; i += 2)
        {
            using var drip = ArtKit.Ellipse(i * w * 0.7f, -2, 3.5f, 5);
            ArtKit.Shape(c, drip, goo, 1.6f);
        }
        // The face goes from death frame 2 on, when the body is too flat to carry it.
        if (!pose.IsDie || pose.Frame < 2)
        {
            float ey = -h * 1.35f;
            ArtKit.Eye(c, lean + 4, ey, 4.2f);
            ArtKit.Eye(c, lean + 14, ey + 1, 3.4f);
            using var mouth = new SKPath();
            bool open = pose.IsAttack && pose.Frame >= 1;
            mouth.MoveTo(lean - 2, ey + 9);
            mouth.QuadTo(lean + 9, ey + (open ? 22 : 15), lean + 18, ey + 8);
            if (open) { mouth.Close(); ArtKit.Flat(c, mouth, ArtColor.Hex("#2a4a10"), 1.6f, ArtColor.Outline(goo)); }
            else { using var mp = ArtKit.StrokePaint(ArtColor.Outline(goo), 2f); c.DrawPath(mouth, mp); }
        }
        // Pairs with SaveFaded, so both tests must stay identical or the canvas stack ends up
        // unbalanced.
        if (pose.Alpha < 1f) c.Restore();
        c.Restore();
    }
}
