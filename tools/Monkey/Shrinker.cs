using System.Diagnostics;

namespace Ridgeguard.Monkey;

/// <summary>
/// Finds a short list of events that still shows a failure: the list up to the failing event, then delta debugging
/// (drop halves, quarters … of it while the same failure still shows on a fresh game), within a time budget.
/// </summary>
internal static class Shrinker
{
    public static List<MonkeyEvent> Shrink(int seed, List<MonkeyEvent> events, Failure failure, TimeSpan budget, out int replays)
    {
        var clock = Stopwatch.StartNew();
        replays = 0;
        var current = new List<MonkeyEvent>(events);
        int parts = 2;
        while (current.Count >= 2 && clock.Elapsed < budget)
        {
            int size = (int)Math.Ceiling(current.Count / (double)parts);
            bool reduced = false;
            for (int start = 0; start < current.Count && clock.Elapsed < budget; start += size)
            {
                var without = new List<MonkeyEvent>(current.Count);
                for (int i = 0; i < current.Count; i++) if (i < start || i >= start + size) without.Add(current[i]);
                replays++;
                if (Shows(seed, without, failure, out var shorter))
                {
                    current = shorter;
                    parts = Math.Max(parts - 1, 2);
                    reduced = true;
                    break;
                }
            }
            if (reduced) continue;
            if (parts >= current.Count) break;
            parts = Math.Min(parts * 2, current.Count);
        }
        return current;
    }

    /// <summary>Whether the events show the same failure; the list is cut after the event where it shows.</summary>
    public static bool Shows(int seed, List<MonkeyEvent> events, Failure failure, out List<MonkeyEvent> upToFailure)
    {
        var result = Trial.Replay(seed, events);
        upToFailure = events;
        if (result.Failure == null || result.Failure.Signature != failure.Signature) return false;
        upToFailure = events.GetRange(0, Math.Max(0, result.FailedAt + 1));
        return true;
    }
}
