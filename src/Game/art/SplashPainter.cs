/*
 * Paints the whole title scene straight onto the caller's canvas, from the sky forward to the
 * vignette. Positions are fractions of width and height, while object sizes use one common factor,
 * so shapes keep their proportions on any aspect ratio. A single seeded generator feeds clouds,
 * ridges and trees in turn; adding or removing a draw anywhere changes everything random that
 * follows for the same seed.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>The title screen behind the logo: dawn sky, layered ridges, a guarded castle on the peak and a valley road.</summary>
public static class SplashPainter
{
    public static void Paint(SKCanvas c, int width, int height, int seed = 1)
    {
        float w = width, h = height;
        // The tighter side decides: 1280x720 gives 1, 1920x1080 gives 1.5, and 1280x1440 still
        // gives 1.
        float k = MathF.Min(w / 1280f, h / 720f);
        var rnd = new ArtRandom(seed);
        using (var sky = new SKPaint())
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.75f),
                new[] { ArtColor.Hex("#3a5ac8"), ArtColor.Hex("#7aa8f0"), ArtColor.Hex("#ffd8a0") }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, h, sky);
        }
        c.Save(); c.Translate(w * 0.5f, h * 0.62f); UiSkinArt.Rays(c, h * 0.9f); c.Restore();
        ArtKit.Glow(c, w * 0.5f, h * 0.62f, h * 0.35f, ArtColor.Hex("#fff4c0"), 0.8f);
        // clouds
        for (int i = 0; i < 6; i++)
        {
            float x = rnd.Range(0, w), y = rnd.Range(h * 0.05f, h * 0.35f), s = rnd.Range(0.7f, 1.3f) * k;
            using var cloud = new SKPath();
            cloud.AddCircle(x, y, 30 * s); cloud.AddCircle(x + 34 * s, y - 10 * s, 36 * s); cloud.AddCircle(x + 72 * s, y, 28 * s);
            cloud.AddRect(new SKRect(x, y, x + 72 * s, y + 24 * s));
            // Merges the overlapping circles and box into one outline, so shading follows the
            // cloud rather than each piece; Simplify returns null on failure, and then the raw
            // path is used.
            using var simple = cloud.Simplify() ?? cloud;
            ArtKit.Shape(c, simple, ArtColor.Hex("#f4f8ff"), 0, 0.2f, 0.15f);
        }
        // three ridges, far to near
        Ridge(c, w, h, h * 0.58f, h * 0.22f, ArtColor.Hex("#8a9ad0"), ref rnd, true);
        Ridge(c, w, h, h * 0.7f, h * 0.16f, ArtColor.Hex("#5a78a8"), ref rnd, true);
        // castle on the central peak
        SceneryPainter.Castle(c, w * 0.5f, h * 0.56f, 1.6f * k, ArtColor.Hex("#3a6ad0"));
        Ridge(c, w, h, h * 0.82f, h * 0.12f, ArtColor.Hex("#4f9a3a"), ref rnd, false);
        using (var road = new SKPath())
        {
            road.MoveTo(w * 0.5f, h * 0.75f);
            road.CubicTo(w * 0.62f, h * 0.85f, w * 0.3f, h * 0.9f, w * 0.45f, h * 1.05f);
            // The wide stroke goes under the narrow one, leaving a border of 5k on either side of
            // the road.
            using var edge = ArtKit.StrokePaint(ArtColor.Hex("#8a6a3a"), 46 * k); c.DrawPath(road, edge);
            using var bed = ArtKit.StrokePaint(ArtColor.Hex("#e8c88a"), 36 * k); c.DrawPath(road, bed);
        }
        for (int i = 0; i < 14; i++)
        {
            float x = rnd.Range(0, w), y = rnd.Range(h * 0.82f, h * 1.02f);
            // Keeps trees out of the road's band, 0.38w to 0.58w. Both random numbers are already
            // drawn, so a skipped tree does not shift the later ones.
            if (MathF.Abs(x - w * 0.48f) < w * 0.1f) continue;
            if (i % 2 == 0) SceneryPainter.PineTree(c, x, y, 1.2f * k, ArtColor.Hex("#2f7a3a"));
            else SceneryPainter.RoundTree(c, x, y, 1.1f * k, ArtColor.Hex("#4f9a34"));
        }
        using var vig = new SKPaint();
        // Clear up to 60% of the radius. At 1280x720 the radius is 896 and a corner lies 734 away,
        // which gives it a black alpha of about 0.19.
        vig.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), MathF.Max(w, h) * 0.7f,
            new[] { SKColors.Transparent, SKColors.Transparent, ArtColor.WithAlpha(SKColors.Black, 0.35f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, vig);
    }

    /// <summary>
    /// Takes the generator by ref so the next ridge or tree continues the same sequence.
    /// </summary>
    private static void Ridge(SKCanvas c, float w, float h, float baseY, float amp, SKColor color, ref ArtRandom rnd, bool snow)
    {
        using var p = new SKPath();
        p.MoveTo(0, h);
        p.LineTo(0, baseY);
        int peaks = 6;
        for (int i = 0; i <= peaks; i++)
        {
            float x = w * i / peaks;
            // The middle peak, at x = w / 2, takes a fixed 1.2 and no random draw; the others
            // reach at most 1, so the centre is the highest and can carry the castle.
            float top = baseY - amp * (i == peaks / 2 ? 1.2f : rnd.Range(0.4f, 1f));
            // The notch lies half a peak's spacing to the left, at 0.3 of amp, which is below even
            // the smallest peak of 0.4. For the first peak it falls at -w/12, outside the picture.
            p.LineTo(x - w / peaks / 2, baseY - amp * 0.3f);
            p.LineTo(x, top);
        }
        p.LineTo(w, baseY);
        p.LineTo(w, h);
        p.Close();
        ArtKit.Shape(c, p, color, 3f, 0.25f, 0.2f);
        if (snow)
        {
            using var shine = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.35f), 3);
            // Shifting the outline down by 4 and clipping to the ridge leaves a pale line just
            // under the crest.
            c.Save(); c.ClipPath(p, SKClipOperation.Intersect, true); c.Translate(0, 4); c.DrawPath(p, shine); c.Restore();
        }
    }
}
