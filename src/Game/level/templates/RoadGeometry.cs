/*
 * Measures, smooths and outlines lines held as lists of plane points, keeping no state between
 * calls. Distance queries narrow from a set of roads to one polyline to one segment.
 * RoadShape.Smooth passes CatmullRom's dense curve to Resample for even steps, and
 * RoadShape.WalkableFor turns each step into a Corridor and each point into a Disc. CatmullRom and
 * Resample read the first or last point directly, so they need at least one point.
 */
using System.Numerics;

namespace Ridgeguard.Game.Level;

/// <summary>Plane helpers for laying out roads and building positions, shared by the level generator and the workshop.</summary>
public static class RoadGeometry
{
    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float len = ab.LengthSquared();
        // len is the squared length, so t is the fraction along the segment nearest to p, clamped
        // to its ends. With a (0,0), b (4,0) and p (6,1), 24 / 16 = 1.5 becomes 1 and the distance
        // is taken to b. A segment of no length measures to a.
        float t = len == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    public static float DistanceToPolyline(Vector2 p, IReadOnlyList<Vector2> line)
    {
        // A line with fewer than two points has no segment, so it stays at float.MaxValue and
        // never wins a minimum.
        float best = float.MaxValue;
        for (int i = 0; i + 1 < line.Count; i++) best = MathF.Min(best, DistanceToSegment(p, line[i], line[i + 1]));
        return best;
    }

    public static float DistanceToRoads(Vector2 p, IReadOnlyList<List<Vector2>> roads)
    {
        float best = float.MaxValue;
        foreach (var r in roads) best = MathF.Min(best, DistanceToPolyline(p, r));
        return best;
    }

    public static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float d1 = Cross(d - c, a - c), d2 = Cross(d - c, b - c);
        float d3 = Cross(b - a, c - a), d4 = Cross(b - a, d - a);
        // Each segment's ends must lie strictly on opposite sides of the other, so touching ends
        // and overlaps along one line do not count as crossing.
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    /// <summary>
    /// Positive when b points counter-clockwise from a: (1,0) and (0,1) give 1; parallel vectors
    /// give 0.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Length(IReadOnlyList<Vector2> line)
    {
        float sum = 0f;
        for (int i = 0; i + 1 < line.Count; i++) sum += Vector2.Distance(line[i], line[i + 1]);
        return sum;
    }

    /// <summary>Corner cutting: each pass replaces every inner corner by two points a quarter along its edges.</summary>
    public static List<Vector2> Chaikin(List<Vector2> points, int passes)
    {
        // With zero passes the caller's own list is returned, not a copy.
        var current = points;
        for (int pass = 0; pass < passes; pass++)
        {
            // The ends are re-added because the quarter points leave them out; n points become 2n,
            // so 3 become 6.
            var next = new List<Vector2> { current[0] };
            for (int i = 0; i + 1 < current.Count; i++)
            {
                Vector2 a = current[i], b = current[i + 1];
                next.Add(Vector2.Lerp(a, b, 0.25f));
                next.Add(Vector2.Lerp(a, b, 0.75f));
            }
            next.Add(current[^1]);
            current = next;
        }
        return current;
    }

    /// <summary>Points spaced evenly (about <paramref name="spacing"/>) along a polyline, both ends kept.</summary>
    public static List<Vector2> Resample(IReadOnlyList<Vector2> line, float spacing)
    {
        float total = Length(line);
        // The spacing bends to fit whole steps: a total of 10 at 1.1 gives 9 steps of about 1.11.
        // At least one step remains, so a short line still yields both ends.
        int segments = Math.Max(1, (int)MathF.Round(total / spacing));
        float step = total / segments;
        var result = new List<Vector2> { line[0] };
        int seg = 0;
        // The targets only grow, so the segment and its start distance carry over from one to the
        // next and the line is walked once.
        float segStart = 0f;
        for (int k = 1; k < segments; k++)
        {
            float target = k * step;
            while (seg + 1 < line.Count)
            {
                float segLen = Vector2.Distance(line[seg], line[seg + 1]);
                if (segStart + segLen >= target)
                {
                    float t = segLen == 0f ? 0f : (target - segStart) / segLen;
                    result.Add(Vector2.Lerp(line[seg], line[seg + 1], t));
                    break;
                }
                segStart += segLen;
                seg++;
            }
        }
        result.Add(line[^1]);
        return result;
    }

    /// <summary>Samples along a polyline every <paramref name="step"/> units with the left-hand normal there.</summary>
    public static IEnumerable<(Vector2 point, Vector2 normal)> Samples(IReadOnlyList<Vector2> line, float step)
    {
        for (int i = 0; i + 1 < line.Count; i++)
        {
            Vector2 a = line[i], b = line[i + 1];
            float len = Vector2.Distance(a, b);
            if (len == 0f) continue;
            Vector2 dir = (b - a) / len;
            Vector2 normal = new(-dir.Y, dir.X);
            // Sampling restarts at each segment's start, so a length of 2.5 with step 1 gives 0, 1
            // and 2, and the line's last point is not given. The step must be above zero for the
            // loop to end.
            for (float s = 0f; s < len; s += step) yield return (a + dir * s, normal);
        }
    }

    /// <summary>A regular polygon approximating a disc.</summary>
    public static List<Vector2> Disc(Vector2 centre, float radius, int sides = 8)
    {
        var list = new List<Vector2>(sides);
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            list.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
        return list;
    }

    /// <summary>The rectangle around a segment, widened by a half-width on both sides.</summary>
    public static List<Vector2> Corridor(Vector2 a, Vector2 b, float halfWidth)
    {
        Vector2 dir = b - a;
        float len = dir.Length();
        // Without a length there is no direction, so the X axis stands in and avoids a division by
        // zero.
        dir = len == 0f ? Vector2.UnitX : dir / len;
        Vector2 n = new Vector2(-dir.Y, dir.X) * halfWidth;
        return new List<Vector2> { a + n, b + n, b - n, a - n };
    }

    /// <summary>A Catmull-Rom curve through the points (ends kept), sampled finely.</summary>
    public static List<Vector2> CatmullRom(IReadOnlyList<Vector2> points, int samplesPerSpan = 12)
    {
        var result = new List<Vector2>();
        for (int i = 0; i + 1 < points.Count; i++)
        {
            // The first and last spans lack an outer neighbour, so the end point is used twice.
            Vector2 p0 = points[Math.Max(0, i - 1)], p1 = points[i], p2 = points[i + 1], p3 = points[Math.Min(points.Count - 1, i + 2)];
            // t stops short of 1 because the next span starts on that point; 3 points give 2 * 12
            // + 1 = 25 samples.
            for (int s = 0; s < samplesPerSpan; s++)
            {
                float t = s / (float)samplesPerSpan, t2 = t * t, t3 = t2 * t;
                result.Add(0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3));
            }
        }
        result.Add(points[^1]);
        return result;
    }
}
