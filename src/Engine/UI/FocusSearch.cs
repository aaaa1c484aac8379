using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// Where the focus goes among the candidates. A push goes to the nearest widget that way: one level with the focus
/// (overlapping it across the push) before any off to the side, then one within a wide cone of the push before one
/// further aside; among those the closest along the push, with distance to the side counting less. Canvas units, y up.
/// </summary>
internal static class FocusSearch
{
    public static int Nearest(List<FocusCandidate> candidates, Rect from, FocusDirection direction)
    {
        var d = Unit(direction);
        bool sideways = direction is FocusDirection.Left or FocusDirection.Right;
        var centre = from.center;
        int bestBeam = -1, bestOther = -1, bestWide = -1;
        float beamMajor = 0, beamMinor = 0, otherScore = 0, wideScore = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            var r = candidates[i].rect;
            var delta = r.center - centre;
            float along = Vector2.Dot(delta, d);
            if (along <= 0.5f) continue;
            float major = MathF.Max(0f, Gap(from, r, direction));
            float minor = MathF.Abs(sideways ? delta.Y : delta.X);
            bool beam = sideways ? r.yMin < from.yMax && r.yMax > from.yMin : r.xMin < from.xMax && r.xMax > from.xMin;
            if (beam)
            {
                if (bestBeam < 0 || major < beamMajor - 0.01f || (MathF.Abs(major - beamMajor) <= 0.01f && minor < beamMinor))
                {
                    bestBeam = i;
                    beamMajor = major;
                    beamMinor = minor;
                }
                continue;
            }
            float score = 13f * major * major + minor * minor;
            // Further to the side than twice as far along is "that way" only when nothing else is.
            if (2f * along < minor)
            {
                if (bestWide < 0 || score < wideScore) { bestWide = i; wideScore = score; }
                continue;
            }
            if (bestOther < 0 || score < otherScore)
            {
                bestOther = i;
                otherScore = score;
            }
        }
        return bestBeam >= 0 ? bestBeam : bestOther >= 0 ? bestOther : bestWide;
    }

    /// <summary>The next candidate after <paramref name="current"/> in reading order (rows top to bottom, then left to right), round again after the last.</summary>
    public static int NextInReadingOrder(List<FocusCandidate> candidates, int current)
    {
        if (candidates.Count == 0) return -1;
        if (current < 0) return First(candidates);
        int best = -1, first = -1;
        var from = candidates[current].rect;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (i == current) continue;
            var r = candidates[i].rect;
            if (first < 0 || ReadsBefore(r, candidates[first].rect)) first = i;
            if (ReadsBefore(from, r) && (best < 0 || ReadsBefore(r, candidates[best].rect))) best = i;
        }
        return best >= 0 ? best : first >= 0 ? first : current;
    }

    /// <summary>The first candidate in reading order: the top row's left-most.</summary>
    public static int First(List<FocusCandidate> candidates)
    {
        int first = -1;
        for (int i = 0; i < candidates.Count; i++)
            if (first < 0 || ReadsBefore(candidates[i].rect, candidates[first].rect)) first = i;
        return first;
    }

    /// <summary>The candidate whose centre is closest to a point (where a widget that went away was).</summary>
    public static int Closest(List<FocusCandidate> candidates, Vector2 point)
    {
        int best = -1;
        float bestDistance = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            float distance = Vector2.DistanceSquared(candidates[i].rect.center, point);
            if (best < 0 || distance < bestDistance) { best = i; bestDistance = distance; }
        }
        return best;
    }

    /// <summary>Whether <paramref name="a"/> reads before <paramref name="b"/>: a row higher up, or the same row further left.</summary>
    public static bool ReadsBefore(Rect a, Rect b)
    {
        float tolerance = MathF.Min(a.height, b.height) * 0.5f;
        if (a.center.Y > b.center.Y + tolerance) return true;
        if (b.center.Y > a.center.Y + tolerance) return false;
        if (a.xMin != b.xMin) return a.xMin < b.xMin;
        return a.center.Y > b.center.Y;
    }

    public static Vector2 Unit(FocusDirection direction) => direction switch
    {
        FocusDirection.Up => new Vector2(0f, 1f),
        FocusDirection.Down => new Vector2(0f, -1f),
        FocusDirection.Left => new Vector2(-1f, 0f),
        _ => new Vector2(1f, 0f),
    };

    /// <summary>From the focus's edge facing the push to the near edge of <paramref name="r"/>.</summary>
    private static float Gap(Rect from, Rect r, FocusDirection direction) => direction switch
    {
        FocusDirection.Up => r.yMin - from.yMax,
        FocusDirection.Down => from.yMin - r.yMax,
        FocusDirection.Left => from.xMin - r.xMax,
        _ => r.xMin - from.xMax,
    };
}
