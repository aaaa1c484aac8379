/*
 * Builds one curve in two forms, both in the constructor: Path, cubic Béziers for drawing, and
 * Samples, points along those same Béziers for measuring. The instance DistanceTo walks Samples
 * and does not read Path, so changing one without the other would separate the drawn road from the
 * measured one. The static DistanceTo takes the smallest answer over several roads.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Turns a road polyline into a smooth path (Catmull-Rom through the points) and answers distance questions.</summary>
public sealed class RoadPath : IDisposable
{
    public void Dispose() => Path.Dispose();

    public readonly SKPath Path;
    public readonly List<SKPoint> Samples = new();

    public RoadPath(IReadOnlyList<SKPoint> points)
    {
        Path = new SKPath();
        if (points.Count == 0) return;
        Path.MoveTo(points[0]);
        Samples.Add(points[0]);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var p0 = points[Math.Max(0, i - 1)];
            var p1 = points[i];
            var p2 = points[i + 1];
            var p3 = points[Math.Min(points.Count - 1, i + 2)];
            // A sixth of the neighbours' span sets each handle: for X values 0, 6, 12 the first
            // segment gets handles at 1 and 4.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f);
            Path.CubicTo(c1, c2, p2);
            for (int k = 1; k <= 16; k++)
            {
                float t = k / 16f, u = 1 - t;
                Samples.Add(new SKPoint(
                    u * u * u * p1.X + 3 * u * u * t * c1.X + 3 * u * t * t * c2.X + t * t * t * p2.X,
                    u * u * u * p1.Y + 3 * u * u * t * c1.Y + 3 * u * t * t * c2.Y + t * t * t * p2.Y));
            }
        }
    }

    public float DistanceTo(SKPoint p)
    {
        // With fewer than two samples the loop is skipped and the result is a huge number, about
        // 1.8e19.
        float best = float.MaxValue;
        for (int i = 0; i + 1 < Samples.Count; i++)
        {
            var a = Samples[i]; var b = Samples[i + 1];
            float dx = b.X - a.X, dy = b.Y - a.Y;
            float len2 = dx * dx + dy * dy;
            // Clamping keeps the nearest point on the segment; near-zero lengths use its start,
            // avoiding division by zero.
            float t = len2 < 1e-6f ? 0 : Math.Clamp(((p.X - a.X) * dx + (p.Y - a.Y) * dy) / len2, 0, 1);
            float ex = a.X + dx * t - p.X, ey = a.Y + dy * t - p.Y;
            best = MathF.Min(best, ex * ex + ey * ey);
        }
        return MathF.Sqrt(best);
    }

    public static float DistanceTo(IReadOnlyList<RoadPath> roads, SKPoint p)
    {
        float best = float.MaxValue;
        foreach (var r in roads) best = MathF.Min(best, r.DistanceTo(p));
        return best;
    }
}
