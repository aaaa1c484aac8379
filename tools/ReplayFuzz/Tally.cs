/*
 * Gathers the outcomes of parallel runs into one row per kind of edit, with a total of failing
 * runs. Add does its work under one lock, since workers call it at the same time, and passes Note
 * a line for each fault it finds. Print reads the rows without the lock, so it belongs after the
 * last Add.
 */
using System.Globalization;

namespace Ridgeguard.ReplayFuzz;

/// <summary>Counts outcomes per kind of edit and prints the table.</summary>
internal sealed class Tally
{
    /// <summary>
    /// Both limits are exclusive: a run of exactly 5.0 s is not slow. Outcome.OnlySlow uses them
    /// too, so the choice to replay a run and the count here agree.
    /// </summary>
    public const double SlowSeconds = 5.0;
    public const double HeavyMegabytes = 300;

    private sealed class Row
    {
        public int Runs, Played, Drifted, Refused, Crashes, Slow, Heavy, RawControl, WrongBuild, ManyLines, PlayedAgain;
        public double Slowest, Heaviest, MostCpu;
    }

    /// <summary>
    /// Sorted, so the table's order does not depend on which worker finishes first.
    /// </summary>
    private readonly SortedDictionary<string, Row> rows = new(StringComparer.Ordinal);
    private readonly List<string> examples = new();
    private readonly Lock gate = new();

    /// <summary>
    /// Runs with at least one fault, not faults: a run that both crashes and is too heavy adds 1.
    /// </summary>
    public int Failures { get; private set; }

    /// <param name="playedAgain">the run was slow among the parallel runs and this is its second run, alone</param>
    public void Add(string kind, Outcome o, string keptAs, bool playedAgain = false)
    {
        lock (gate)
        {
            if (!rows.TryGetValue(kind, out var row)) rows[kind] = row = new Row();
            if (playedAgain) row.PlayedAgain++;
            row.Runs++;
            // Another exit code, such as 139, lands in none of the three, so they can sum to less
            // than Runs; Trial.Run reports it as a crash.
            if (o.Exit == 0) row.Played++; else if (o.Exit == 1) row.Drifted++; else if (o.Exit == 2) row.Refused++;
            bool bad = false;
            if (o.Crash != null) { row.Crashes++; bad = true; Note($"{kind}: crash ({o.Crash}) {keptAs}"); }
            if (o.Seconds > SlowSeconds) { row.Slow++; bad = true; Note($"{kind}: {o.Seconds:0.0} s {keptAs}"); }
            if (o.PeakMegabytes > HeavyMegabytes) { row.Heavy++; bad = true; Note($"{kind}: {o.PeakMegabytes:0} MB {keptAs}"); }
            if (o.RawControl) { row.RawControl++; bad = true; Note($"{kind}: raw control characters printed {keptAs}"); }
            if (o.WrongBuild) { row.WrongBuild++; bad = true; Note($"{kind}: another build blamed while naming this one {keptAs}"); }
            if (o.ManyLines) { row.ManyLines++; bad = true; Note($"{kind}: more than one line of error {keptAs}"); }
            row.Slowest = Math.Max(row.Slowest, o.Seconds);
            row.Heaviest = Math.Max(row.Heaviest, o.PeakMegabytes);
            row.MostCpu = Math.Max(row.MostCpu, o.CpuSeconds);
            if (bad) Failures++;
        }
    }

    /// <summary>
    /// Called with gate held. Past 30 lines the text is dropped, while the row counts go on.
    /// </summary>
    private void Note(string line)
    {
        if (examples.Count < 30) examples.Add(line);
    }

    public void Print(TextWriter output)
    {
        output.WriteLine("| edit | runs | played as recorded | drift told | refused | crashes | over 5 s | over 300 MB | slowest s | most CPU s | most MB | raw control chars | wrong build blamed | more than one line | slow in the crowd, played again alone |");
        output.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        var total = new Row();
        foreach (var (kind, r) in rows)
        {
            output.WriteLine(Line(kind, r));
            total.Runs += r.Runs; total.Played += r.Played; total.Drifted += r.Drifted; total.Refused += r.Refused;
            total.Crashes += r.Crashes; total.Slow += r.Slow; total.Heavy += r.Heavy; total.RawControl += r.RawControl;
            total.WrongBuild += r.WrongBuild; total.ManyLines += r.ManyLines; total.PlayedAgain += r.PlayedAgain;
            // Peaks combine by maximum, not sum: rows at 4.0 s and 7.5 s give 7.5.
            total.Slowest = Math.Max(total.Slowest, r.Slowest); total.Heaviest = Math.Max(total.Heaviest, r.Heaviest);
            total.MostCpu = Math.Max(total.MostCpu, r.MostCpu);
        }
        output.WriteLine(Line("**all**", total));
        foreach (string example in examples) output.WriteLine("  " + example);
    }

    /// <summary>
    /// The cells must follow the order of the headings in Print. The first and last cells carry the
    /// outer bars, which Join does not add.
    /// </summary>
    private static string Line(string kind, Row r) => string.Join(" | ",
        "| " + kind, r.Runs, r.Played, r.Drifted, r.Refused, r.Crashes, r.Slow, r.Heavy,
        r.Slowest.ToString("0.00", CultureInfo.InvariantCulture), r.MostCpu.ToString("0.00", CultureInfo.InvariantCulture),
        r.Heaviest.ToString("0", CultureInfo.InvariantCulture), r.RawControl, r.WrongBuild, r.ManyLines, r.PlayedAgain + " |");
}
