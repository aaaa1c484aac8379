using System.Diagnostics;
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// How the engine's bookkeeping grows with the crowd: for each live-enemy count a fresh level gets a pool of
/// exactly that many enemies, all of them are sent down the roads, and the run reports the frame update per live
/// enemy, the cost of one spawn once the map is nearly full, and how long leaving the level takes.
/// </summary>
internal static class ScaleRun
{
    private const string EmptyScene = "BenchEmpty";
    private static int MeasuredFrames = 90;
    private static readonly int[] DefaultCounts = { 1000, 5000, 20000 };

    public static int Run(string[] args)
    {
        int level = Program.ArgInt(args, "--level", 45);
        int seed = Program.ArgInt(args, "--seed", 1);
        int only = Program.ArgInt(args, "--enemies", 0);
        MeasuredFrames = Math.Max(10, Program.ArgInt(args, "--frames", MeasuredFrames));
        var counts = only > 0 ? new[] { only } : Counts(Program.ArgText(args, "--counts", ""));
        if (counts == null)
        {
            Console.Error.WriteLine("scale: --counts takes whole numbers of enemies separated by commas, e.g. --counts 1000,10000,20000");
            return 2;
        }
        if (Array.IndexOf(args, "--churn") >= 0) return ChurnRun.Run(args, counts);
        var ci = CultureInfo.InvariantCulture;
        // Unreported rounds first, with pauses for the JIT's background recompiles, so that the smallest count is
        // not measured on cold, unoptimised code (with two, the first measured round still ran on code that was
        // gathering its profile).
        int frames = MeasuredFrames;
        MeasuredFrames = 400;
        for (int round = 0; round < 4; round++)
        {
            Measure(level, seed, Math.Min(counts[0], 1000));
            Thread.Sleep(500);
        }
        MeasuredFrames = frames;
        // The counts take turns, round after round, so the machine's other work falls on all of them alike; each
        // figure is the median of its rounds.
        int rounds = Math.Max(1, Program.ArgInt(args, "--rounds", 3));
        var results = new Result[counts.Length, rounds];
        for (int round = 0; round < rounds; round++)
            for (int c = 0; c < counts.Length; c++)
                results[c, round] = Measure(level, seed, counts[c]);
        var perEnemy = new double[counts.Length];
        for (int c = 0; c < counts.Length; c++)
        {
            var all = Enumerable.Range(0, rounds).Select(r => results[c, r]).ToArray();
            double Median(Func<Result, double> f) => all.Select(f).Order().ElementAt(rounds / 2);
            perEnemy[c] = Median(r => r.UsPerEnemy);
            var last = all[^1];
            Console.WriteLine(string.Format(ci,
                "scale: enemies={0} us_per_enemy={1:0.000} spawn_us={2:0.00} teardown_ms={3:0.0} (median of {4} rounds: {5}; pool {6}, live {7}, pool made in {8:0} ms)",
                counts[c], perEnemy[c], Median(r => r.SpawnUs), Median(r => r.TeardownMs), rounds,
                string.Join(" ", all.Select(r => r.UsPerEnemy.ToString("0.000", ci))), last.Pool, last.Live, Median(r => r.PoolMs)));
        }
        if (counts.Length > 1)
            Console.WriteLine(string.Format(ci, "scale: us per enemy at {0} is {1:0.00} of that at {2}",
                counts[^1], perEnemy[^1] / perEnemy[0], counts[0]));
        return 0;
    }

    /// <summary>A comma list of live-enemy counts, sorted (the ratio is to the smallest); the default three when empty.</summary>
    private static int[]? Counts(string list)
    {
        if (list.Length == 0) return DefaultCounts;
        var parts = list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var counts = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out counts[i]) || counts[i] <= 0) return null;
        Array.Sort(counts);
        return counts.Length > 0 ? counts : null;
    }

    private readonly record struct Result(double UsPerEnemy, double SpawnUs, double TeardownMs, int Pool, int Live, double PoolMs);

    private static Result Measure(int level, int seed, int count)
    {
        // The last round's level is collected now, not while this round's spawns and frames are timed.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var crowd = new Crowd(level, seed, count, EmptyScene);

        // Frames with everyone walking.
        var frameTimes = new double[MeasuredFrames];
        var frameClock = new Stopwatch();
        for (int f = 0; f < 10; f++) crowd.Step();
        for (int f = 0; f < MeasuredFrames; f++)
        {
            frameClock.Restart();
            crowd.Step();
            frameClock.Stop();
            frameTimes[f] = frameClock.Elapsed.TotalMicroseconds;
        }
        int live = crowd.Live;
        // The lower quartile of the frames: a typical frame that the machine's other work did not interrupt.
        Array.Sort(frameTimes);
        double median = frameTimes[MeasuredFrames / 4];

        var teardownClock = Stopwatch.StartNew();
        crowd.Runtime.Scenes.LoadNow(EmptyScene);
        teardownClock.Stop();
        return new Result(median / Math.Max(1, live), crowd.SpawnUs, teardownClock.Elapsed.TotalMilliseconds, crowd.Pooled, live,
            crowd.PoolMs);
    }
}
