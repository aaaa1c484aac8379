/*
 * Gathers trial outcomes into one row per kind of damage and carries them from child processes to
 * the parent as text. A child calls Add for each file and then Write once; the parent feeds each
 * child's output to Merge, calls Expect after the last merge, and ends with Print. Both sides
 * share the rows, the failure count and a short list of example lines. Write and Merge agree on a
 * line format, so they must change together.
 */
using System.Globalization;

namespace Ridgeguard.SaveFuzz;

/// <summary>Counts outcomes per kind of damage and prints the table.</summary>
internal sealed class Tally
{
    /// <summary>
    /// Exclusive limit: a start of exactly 1.0 s is no stall. Trial uses it too, and the heading in
    /// Print spells out "1 s" by hand.
    /// </summary>
    public const double StallSeconds = 1.0;

    private sealed class Row
    {
        /// <summary>
        /// Read and Unreadable add up to Files, but the last three overlap: one file can crash,
        /// stall and lack a backup at once.
        /// </summary>
        public int Files, Read, Unreadable, Crashes, Stalls, NotKept;
        public double Slowest;
    }

    private readonly Dictionary<MutationKind, Row> rows = new();
    private readonly List<string> examples = new();

    /// <summary>
    /// Only its being zero decides the exit code. A file that both crashes and stalls adds 1
    /// through Add but 2 through Merge, which sums the columns.
    /// </summary>
    public int Failures { get; private set; }
    /// <summary>Warning and error lines the game wrote (repairs, files kept aside).</summary>
    public int Warnings;

    public void Add(MutationKind kind, Outcome outcome)
    {
        if (!rows.TryGetValue(kind, out var row)) rows[kind] = row = new Row();
        row.Files++;
        if (outcome.Read) row.Read++; else row.Unreadable++;
        if (outcome.Crashed) { row.Crashes++; Note($"{kind}: crash: {outcome.Crash}"); }
        if (outcome.Seconds > StallSeconds) { row.Stalls++; Note($"{kind}: stall of {outcome.Seconds:0.00} s on a file of {outcome.Bytes} bytes"); }
        if (!outcome.KeptExactly) { row.NotKept++; Note($"{kind}: unreadable file without an exact backup"); }
        row.Slowest = Math.Max(row.Slowest, outcome.Seconds);
        if (outcome.Crashed || outcome.Seconds > StallSeconds || !outcome.KeptExactly) Failures++;
    }

    private void Note(string line)
    {
        // The cap holds in each child and again in the parent, so later examples are dropped while
        // the counts stay complete.
        if (examples.Count < 20) examples.Add(line);
    }

    /// <summary>A child's rows, one line each, for the parent to add up.</summary>
    public void Write(TextWriter output)
    {
        // Fields are split on spaces and found by position: tag, kind as a number, six counts,
        // then the slowest time.
        foreach (var (kind, r) in rows)
            output.WriteLine(string.Join(' ', "ROW", (int)kind, r.Files, r.Read, r.Unreadable, r.Crashes, r.Stalls, r.NotKept, r.Slowest.ToString("R", CultureInfo.InvariantCulture)));
        output.WriteLine("WARNINGS " + Warnings.ToString(CultureInfo.InvariantCulture));
        foreach (var example in examples) output.WriteLine("EXAMPLE " + example);
    }

    public void Merge(string childOutput)
    {
        // Trimming also removes the carriage return of Windows line ends. Lines with an unknown
        // first word are ignored.
        foreach (string line in childOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] f = line.Split(' ');
            if (f[0] == "ROW")
            {
                var kind = (MutationKind)int.Parse(f[1], CultureInfo.InvariantCulture);
                if (!rows.TryGetValue(kind, out var row)) rows[kind] = row = new Row();
                int Int(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
                row.Files += Int(2); row.Read += Int(3); row.Unreadable += Int(4); row.Crashes += Int(5); row.Stalls += Int(6); row.NotKept += Int(7);
                // Slowest is a maximum, so it is compared where the counts are added.
                row.Slowest = Math.Max(row.Slowest, double.Parse(f[8], CultureInfo.InvariantCulture));
                Failures += Int(5) + Int(6) + Int(7);
            }
            else if (f[0] == "WARNINGS") Warnings += int.Parse(f[1], CultureInfo.InvariantCulture);
            else if (f[0] == "EXAMPLE") Note(line["EXAMPLE ".Length..]);
        }
    }

    /// <summary>Files that were to be tried but have no outcome (a child process died) count as failures.</summary>
    public void Expect(int files)
    {
        // Children write rows only at their end, so one that dies loses its whole share. With 10
        // files over 3 jobs the shares are 4, 3 and 3; if the first dies, 6 are counted and 4 are
        // missing.
        int missing = files - rows.Values.Sum(r => r.Files);
        if (missing <= 0) return;
        Failures += missing;
        Note($"{missing} files have no outcome: a fuzz process ended early");
    }

    public void Print(TextWriter output)
    {
        output.WriteLine("| damage | files | read (repaired where needed) | unreadable, kept aside | crashes | stalls over 1 s | unreadable without an exact backup | slowest start (s) |");
        output.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|");
        var total = new Row();
        // Sorted because the dictionary's order depends on which rows arrived first.
        foreach (var (kind, row) in rows.OrderBy(r => r.Key))
        {
            output.WriteLine(Line(Name(kind), row));
            total.Files += row.Files; total.Read += row.Read; total.Unreadable += row.Unreadable; total.Crashes += row.Crashes;
            total.Stalls += row.Stalls; total.NotKept += row.NotKept; total.Slowest = Math.Max(total.Slowest, row.Slowest);
        }
        output.WriteLine(Line("**all**", total));
        output.WriteLine();
        output.WriteLine($"warning and error lines written by the game: {Warnings}");
        foreach (var example in examples) output.WriteLine("- " + example);
    }

    private static string Name(MutationKind kind) => kind switch
    {
        MutationKind.File => "file-level (bits, cuts, inserts, empty, random, oversized)",
        MutationKind.Cipher => "cipher-level (flipped, cut, added, moved blocks)",
        _ => "valid cipher, mangled XML (values, nil, repeats, depth, DTD, tags)",
    };

    private static string Line(string name, Row r) => string.Format(CultureInfo.InvariantCulture,
        "| {0} | {1} | {2} | {3} | {4} | {5} | {6} | {7:0.000} |", name, r.Files, r.Read, r.Unreadable, r.Crashes, r.Stalls, r.NotKept, r.Slowest);
}
