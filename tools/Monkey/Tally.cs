/*
 * Folds one report per seed into running totals, sets of names reached and a dictionary of
 * failures keyed by signature; Print then writes a Markdown table and a block for each signature.
 * Signatures that Failure.IsMachine accepts are kept and printed, but left out of the failed-seed
 * and distinct-failure figures. Nothing here locks, so adds from several threads need the caller's
 * lock, as the parent's reader tasks have.
 */
using System.Globalization;

namespace Ridgeguard.Monkey;

/// <summary>Adds up the seeds' reports and prints the table and each distinct failure.</summary>
internal sealed class Tally
{
    private sealed class Found
    {
        public int Seeds;
        /// <summary>
        /// Moves to a later report's seed together with its shorter list, because that list is only
        /// known to show the failure on that seed's game.
        /// </summary>
        public int FirstSeed;
        public string Message = "";
        public List<string> Shortest = new();
        public int FailedAfter;
    }

    public long Events, Frames;
    public int Seeds;
    public double Seconds;
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal), popups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Found> failures = new(StringComparer.Ordinal);

    public int DistinctFailures => failures.Keys.Count(s => !Failure.IsMachine(s));
    /// <summary>Seeds stopped by the machine (its disk full), not by the game.</summary>
    public int MachineStops => failures.Where(f => Failure.IsMachine(f.Key)).Sum(f => f.Value.Seeds);
    public int FailedSeeds { get; private set; }

    public void Add(SeedReport r)
    {
        Seeds++;
        Events += r.Events;
        Frames += r.Frames;
        Seconds += r.Seconds;
        screens.UnionWith(r.Screens);
        popups.UnionWith(r.Popups);
        if (r.Signature == null) return;
        if (!Failure.IsMachine(r.Signature)) FailedSeeds++;
        // A list replaces the kept one only if it is shorter or none was kept: with 9 events kept,
        // a report with 0 just counts, while one with 5 brings its seed and message along.
        if (!failures.TryGetValue(r.Signature, out var f))
            failures[r.Signature] = f = new Found { FirstSeed = r.Seed, Message = r.Message ?? "", Shortest = r.Shortest, FailedAfter = r.FailedAfter };
        else if (r.Shortest.Count > 0 && (f.Shortest.Count == 0 || r.Shortest.Count < f.Shortest.Count))
        {
            f.Shortest = r.Shortest;
            f.FirstSeed = r.Seed;
            f.Message = r.Message ?? f.Message;
            f.FailedAfter = r.FailedAfter;
        }
        f.Seeds++;
    }

    public void Print(TextWriter o)
    {
        o.WriteLine("| events | seeds | frames (game time) | screens reached | popups reached | seeds failed | distinct failures |");
        o.WriteLine("|---:|---:|---:|---|---|---:|---:|");
        // Game time takes 60 frames a second, so 216,000 frames print as 1.0 h.
        o.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {Events:N0} | {Seeds:N0} | {Frames:N0} ({Frames / 60.0 / 3600.0:0.0} h) | {screens.Count}: {string.Join(", ", screens)} | {popups.Count}: {string.Join(", ", popups)} | {FailedSeeds} | {DistinctFailures} |"));
        if (MachineStops > 0) o.WriteLine($"seeds stopped by the machine's full disk (not counted): {MachineStops}");
        o.WriteLine(string.Create(CultureInfo.InvariantCulture, $"worker time {Seconds:0} s"));
        foreach (var (signature, f) in failures.OrderByDescending(x => x.Value.Seeds))
        {
            o.WriteLine();
            o.WriteLine($"FAILURE ({f.Seeds} seeds) {signature}");
            // FailedAfter counts from 0 and is -1 for a failure before the first event, which
            // prints as event 0.
            o.WriteLine($"  seed {f.FirstSeed}, after event {f.FailedAfter + 1}: {f.Message.Split('\n')[0]}");
            if (f.Shortest.Count == 0) o.WriteLine("  (not shrunk)");
            else
            {
                o.WriteLine($"  shortest list ({f.Shortest.Count} events, on a fresh game of seed {f.FirstSeed}):");
                foreach (string e in f.Shortest) o.WriteLine("    " + e);
            }
        }
    }
}
