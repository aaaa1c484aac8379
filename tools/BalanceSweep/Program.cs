using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// Plays the campaign headless with the autoplay bot over levels × difficulties × seeds, in several worker
/// processes, and prints how often each level is won, with how many stars and hearts left.
/// Fixed mode plays every level at one enemy count per unit wave (5 is a fresh profile); campaign mode plays the
/// levels in order per difficulty and seed, letting the difficulty adjustment carry the count as it would for a player.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        SweepOptions options;
        try { options = SweepOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("balance-sweep: " + e.Message);
            Console.Error.WriteLine(SweepOptions.USAGE);
            return 2;
        }
        if (options.Worker) return SweepWorker.Run(Console.In, Console.Out);
        if (options.Trace is float period)
        {
            var result = LevelSimulation.Run(new LevelSimulation.Settings
            {
                Level = options.Levels[0], Difficulty = options.Difficulties[0], Seed = options.Seeds[0],
                EnemiesPerUnitWave = options.PerWave, Autoplay = new TracingAutoplay(Console.Out, period),
            });
            Console.WriteLine(result.ResultLine);
            return 0;
        }

        var jobs = new List<SweepJob>();
        foreach (var d in options.Difficulties)
            foreach (int seed in options.Seeds)
            {
                if (options.Campaign)
                    jobs.Add(new SweepJob(true, options.Levels.ToArray(), d, seed, options.PerWave, options.Retries, options.Rewards ? options.LevelsPerDay : 0));
                else foreach (int level in options.Levels) jobs.Add(new SweepJob(false, [level], d, seed, options.PerWave, 0));
            }
        var started = DateTime.UtcNow;
        var records = new List<ProgressRecord>();
        var runs = SweepRunner.Run(jobs, options.Workers, Console.Error, records);
        runs.Sort((a, b) => (a.Difficulty, a.Seed, a.Level, a.Attempt).CompareTo((b.Difficulty, b.Seed, b.Level, b.Attempt)));
        if (options.CsvPath != null)
            File.WriteAllLines(options.CsvPath, runs.Select(r => r.Csv).Prepend(LevelRun.CsvHeader));
        Console.WriteLine(options.Campaign
            ? $"campaign from {options.PerWave} enemies per unit wave, {options.Retries} retries per lost level, seeds {string.Join(',', options.Seeds)}"
            : $"{options.PerWave} enemies per unit wave, seeds {string.Join(',', options.Seeds)}");
        Console.Write(SweepReport.Table(runs, options.Difficulties, options.Campaign, options.Every));
        if (options.Rewards)
        {
            Console.WriteLine();
            Console.WriteLine($"one profile per player carried through the levels, a daily gift every {options.LevelsPerDay} levels played, no videos");
            Console.WriteLine();
            Console.Write(RewardReport.Tables(records, options.Difficulties, GameContent.Shared));
        }
        Console.Error.WriteLine($"{runs.Count} levels played in {(DateTime.UtcNow - started).TotalSeconds:0} s");
        return 0;
    }
}
