using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Ridgeguard.Monkey;

/// <summary>
/// monkey [--events N] [--per-seed E] [--seed S] [--jobs J] [--shrink-seconds T]: boots the whole game headless once
/// per seed and plays E random events on it (taps on what can be tapped and anywhere, drags, keys, Escape, the focus
/// going away, the speed key, resizes, waits), checking the game's rules after each; seeds S, S+1 … until N events
/// have run, split over J worker processes. Each failure is shrunk to a short event list that still shows it. Prints
/// the table and the failures; exit 1 when any was found.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        long events = 1_000_000;
        int perSeed = 2000, seed = 1, jobs = 4, shrinkSeconds = 120, step = 1, count = 0;
        bool child = false;
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            if (name == "--child") { child = true; continue; }
            if (i + 1 >= args.Length || !long.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out long value) || value < 1 || value > int.MaxValue)
                return Usage();
            i++;
            switch (name)
            {
                case "--events": events = value; break;
                case "--per-seed": perSeed = (int)value; break;
                case "--seed": seed = (int)value; break;
                case "--jobs": jobs = (int)value; break;
                case "--shrink-seconds": shrinkSeconds = (int)value; break;
                case "--step": step = (int)value; break;
                case "--count": count = (int)value; break;
                default: return Usage();
            }
        }
        if (child) return RunChild(seed, step, count, perSeed, TimeSpan.FromSeconds(shrinkSeconds));
        int seeds = (int)Math.Max(1, (events + perSeed - 1) / perSeed);
        var tally = RunParallel(seed, seeds, perSeed, Math.Max(1, Math.Min(jobs, seeds)), shrinkSeconds);
        tally.Print(Console.Out);
        return tally.DistinctFailures == 0 ? 0 : 1;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: monkey [--events N] [--per-seed E] [--seed S] [--jobs J] [--shrink-seconds T]");
        return 2;
    }

    /// <summary>Worker j plays seeds first+j, first+j+jobs …; their reports are added up as they come.</summary>
    private static Tally RunParallel(int first, int seeds, int perSeed, int jobs, int shrinkSeconds)
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("the monkey cannot find its own program");
        var tally = new Tally();
        var gate = new object();
        var workers = new List<Process>();
        var readers = new List<Task>();
        for (int j = 0; j < jobs; j++)
        {
            int share = seeds / jobs + (j < seeds % jobs ? 1 : 0);
            if (share == 0) continue;
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (string a in new[] { "--child", "--seed", (first + j).ToString(CultureInfo.InvariantCulture), "--step", jobs.ToString(CultureInfo.InvariantCulture),
                         "--count", share.ToString(CultureInfo.InvariantCulture), "--per-seed", perSeed.ToString(CultureInfo.InvariantCulture),
                         "--shrink-seconds", shrinkSeconds.ToString(CultureInfo.InvariantCulture) })
                start.ArgumentList.Add(a);
            var worker = Process.Start(start)!;
            workers.Add(worker);
            readers.Add(Task.Run(() =>
            {
                string? line;
                while ((line = worker.StandardOutput.ReadLine()) != null)
                {
                    if (!line.StartsWith('{')) continue;
                    var report = JsonSerializer.Deserialize<SeedReport>(line);
                    if (report == null) continue;
                    lock (gate)
                    {
                        tally.Add(report);
                        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                            $"seed {report.Seed}: {report.Events} events, {report.Seconds:0.0} s{(report.Signature != null ? ", FAILED: " + report.Signature : "")}  [{tally.Events:N0} events, {tally.Seeds} seeds]"));
                    }
                }
            }));
        }
        foreach (var w in workers) w.WaitForExit();
        Task.WaitAll(readers.ToArray());
        return tally;
    }

    private static int RunChild(int first, int step, int count, int perSeed, TimeSpan shrinkBudget)
    {
        var shrunk = new HashSet<string>(StringComparer.Ordinal);
        for (int n = 0; n < count; n++)
        {
            int seed = first + n * step;
            var clock = Stopwatch.StartNew();
            var result = Trial.Random(seed, perSeed);
            var report = new SeedReport
            {
                Seed = seed,
                Events = result.EventsRun,
                Frames = result.Frames,
                Screens = result.Screens.ToList(),
                Popups = result.Popups.ToList(),
                FailedAfter = result.FailedAt,
            };
            if (result.Failure is { } failure)
            {
                report.Signature = failure.Signature;
                report.Message = failure.Message;
                // Each fault is shrunk once per worker; later seeds showing it only count.
                if (!Failure.IsMachine(failure.Signature) && shrunk.Add(failure.Signature))
                {
                    var upTo = result.Events.GetRange(0, result.FailedAt + 1);
                    var shortest = Shrinker.Shrink(seed, upTo, failure, shrinkBudget, out int replays);
                    report.Shortest = shortest.Select(e => e.ToString()).ToList();
                    report.Replays = replays;
                }
            }
            report.Seconds = clock.Elapsed.TotalSeconds;
            Console.Out.WriteLine(JsonSerializer.Serialize(report));
            Console.Out.Flush();
        }
        return 0;
    }
}
