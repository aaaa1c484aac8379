/*
 * Measures what a crowd of each requested size costs per frame and prints the medians over several
 * rounds. Run warms the code up, fills a table of results by count and round, then reports each
 * count and finally compares the last count with the first. Measure does one round on a fresh
 * level: it times the level without a crowd, lets the crowd settle, then counts time, spawns,
 * bytes and collections over the same frames.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ridgeguard.Bench;

/// <summary>
/// The crowd as in play (<see cref="ChurnedCrowd"/>): for each live-enemy count, the frame per live enemy (beyond
/// the same level's frame with its towers and no crowd), the cost
/// of one top-up spawn, and the garbage collections of the measured frames with their longest pause.
/// </summary>
internal static class ChurnRun
{
    private static readonly CultureInfo Ci = CultureInfo.InvariantCulture;

    public static int Run(string[] args, int[] counts)
    {
        int level = Program.ArgInt(args, "--level", 45);
        int seed = Program.ArgInt(args, "--seed", 1);
        int frames = Math.Max(60, Program.ArgInt(args, "--frames", 600));
        int rounds = Math.Max(1, Program.ArgInt(args, "--rounds", 3));
        // Set before the warm-up, so those rounds print their allocation lists too.
        if (Array.IndexOf(args, "--allocations") >= 0) Sampler = new AllocationSampler();
        // Unreported rounds first, so that the smallest count is not measured on code the runtime is still optimising.
        // Four: with two, the first measured round at 1,000 still ran at two to three times the later ones.
        for (int round = 0; round < 4; round++)
        {
            // Capped at 1,000 enemies, so a large first count does not draw out the warm-up.
            Measure(level, seed, Math.Min(counts[0], 1000), 600);
            Thread.Sleep(500);
        }
        var results = new Result[counts.Length, rounds];
        // Each round goes through all the counts, so a slow drift of the machine falls on every
        // count and not on one alone.
        for (int round = 0; round < rounds; round++)
            for (int c = 0; c < counts.Length; c++)
                results[c, round] = Measure(level, seed, counts[c], frames);
        var perEnemy = new double[counts.Length];
        var spawn = new double[counts.Length];
        for (int c = 0; c < counts.Length; c++)
        {
            var all = Enumerable.Range(0, rounds).Select(r => results[c, r]).ToArray();
            // With three rounds this takes the middle value; with an even number, the upper of the
            // middle two.
            double Median(Func<Result, double> f) => all.Select(f).Order().ElementAt(rounds / 2);
            perEnemy[c] = Median(r => r.UsPerEnemy);
            spawn[c] = Median(r => r.TopUpUs);
            Console.WriteLine(string.Format(Ci,
                "churn: enemies={0} us_per_enemy={1:0.000} topup_us={2:0.00} p99_frame_ms={3:0.00} (median of {4} rounds: {5})",
                counts[c], perEnemy[c], spawn[c], Median(r => r.P99Ms), rounds,
                string.Join(" ", all.Select(r => r.UsPerEnemy.ToString("0.000", Ci)))));
            foreach (var r in all)
                Console.WriteLine(string.Format(Ci,
                    "churn:   round: live {0:0} with {1} towers (their frame without the crowd {12:0} us), {2:0.0} top-ups a frame, {3} escaped and {4} fell in {5} frames; " +
                    "{6:0} bytes a frame ({13:0} a top-up in the sending itself); collections gen0 {7} gen1 {8} gen2 {9}, longest pause {10:0.0} ms, {11} frames paused over 5 ms",
                    r.Live, r.Towers, r.TopUpsPerFrame, r.Escaped, r.Killed, frames, r.BytesPerFrame, r.Gen0, r.Gen1, r.Gen2,
                    r.LongestPauseMs, r.PausesOver5Ms, r.EmptyUs, r.SpawnBytes));
        }
        if (counts.Length > 1)
            Console.WriteLine(string.Format(Ci, "churn: at {0} us per enemy is {1:0.00} and a top-up spawn {2:0.00} of those at {3}",
                counts[^1], perEnemy[^1] / perEnemy[0], spawn[^1] / spawn[0], counts[0]));
        return 0;
    }

    private readonly record struct Result(double UsPerEnemy, double EmptyUs, double TopUpUs, double P99Ms, double Live, int Towers,
        double TopUpsPerFrame, int Escaped, int Killed, double BytesPerFrame, int Gen0, int Gen1, int Gen2,
        double LongestPauseMs, int PausesOver5Ms, double SpawnBytes);

    internal static AllocationSampler? Sampler;

    private static Result Measure(int level, int seed, int count, int frames)
    {
        // The last round's level is collected now, not during this round's frames.
        GC.Collect();
        // Objects freed only once their finalizers have run are taken by the second collection.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var crowd = new ChurnedCrowd(level, seed, count);
        // Must come before Settle: these frames send no enemies, so the road has to be empty
        // still.
        double empty = crowd.EmptyFrameUs();
        // At most 3,600 frames; it ends sooner, once more than a twentieth of the wanted crowd has
        // escaped.
        crowd.Settle(60 * 60);
        // Drops the spawns made while settling, which would otherwise count towards the top-up
        // cost and rate.
        crowd.ClearCounters();
        Sampler?.Clear();
        Sampler?.Start();
        // The level and the collector keep running totals, so the starting values are kept and
        // subtracted at the end.
        int escaped = crowd.Level.iEnemyMissed, killed = crowd.Level.iEnemyKilled;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        long bytes = GC.GetTotalAllocatedBytes(false);
        var times = new double[frames];
        double live = 0, longestPause = 0;
        int pausesOver5 = 0;
        var clock = new Stopwatch();
        for (int f = 0; f < frames; f++)
        {
            // The pause total is read outside the timed span, so reading it adds nothing to the
            // frame time.
            var paused = GC.GetTotalPauseDuration();
            clock.Restart();
            crowd.Step();
            clock.Stop();
            double pause = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
            longestPause = Math.Max(longestPause, pause);
            if (pause > 5) pausesOver5++;
            times[f] = clock.Elapsed.TotalMicroseconds;
            live += crowd.Live;
        }
        // Taken before the sampler's printing, whose own allocations would otherwise be included.
        bytes = GC.GetTotalAllocatedBytes(false) - bytes;
        if (Sampler != null)
        {
            Sampler.Stop();
            Console.WriteLine($"churn: what {count} enemies allocated in {frames} frames (sampled):");
            foreach (var line in Sampler.Top(15)) Console.WriteLine("churn:   " + line);
        }
        live /= frames;
        Array.Sort(times);
        // The median frame less the empty one, shared among the mean live enemies: 2,600 us
        // against 600 us with 1,000 alive gives 2 us each.
        return new Result((times[frames / 2] - empty) / Math.Max(1, live), empty, crowd.SpawnUs / Math.Max(1, crowd.Spawns),
            times[Math.Min(frames - 1, frames * 99 / 100)] / 1000, live, crowd.Towers, crowd.Spawns / (double)frames,
            crowd.Level.iEnemyMissed - escaped, crowd.Level.iEnemyKilled - killed, bytes / (double)frames,
            GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2, longestPause, pausesOver5,
            crowd.SpawnBytes / (double)Math.Max(1, crowd.Spawns));
    }
}
