using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// The worker side: reads jobs from standard input one line at a time, plays them in this process, writes one
/// result line per played level and an end marker per job. Game singletons are static, so one process plays one
/// level at a time; the parallelism is across processes.
/// </summary>
public static class SweepWorker
{
    public const string END = "@@end";

    public static int Run(TextReader input, TextWriter output)
    {
        string? line;
        while ((line = input.ReadLine()) != null)
        {
            if (line.Length == 0) continue;
            var job = SweepJob.Decode(line);
            if (job.CarriesProfile) foreach (var record in RewardCampaign.Play(job)) output.WriteLine(record);
            else foreach (var run in Play(job)) output.WriteLine(run.Encode());
            output.WriteLine(END);
            output.Flush();
        }
        return 0;
    }

    public static IEnumerable<LevelRun> Play(SweepJob job)
    {
        if (!job.Campaign)
        {
            foreach (int level in job.Levels) yield return PlayLevel(level, job.Difficulty, job.Seed, job.PerWave, 0);
            yield break;
        }
        int perWave = job.PerWave;
        foreach (int level in job.Levels)
        {
            for (int attempt = 0; attempt <= job.Retries; attempt++)
            {
                var run = PlayLevel(level, job.Difficulty, job.Seed + 7919 * attempt, perWave, attempt);
                yield return run;
                perWave = NextPerWave(perWave, run);
                if (run.Won) break;
            }
        }
    }

    /// <summary>The count the game's own difficulty adjustment sets after this level (a timeout counts as a loss with every heart gone).</summary>
    public static int NextPerWave(int perWave, LevelRun run)
    {
        var adjustment = new TheGameplayAnalytics { iNumberSpawnedEnemiesEachWave = perWave };
        adjustment.EndOfLevel(run.OriginalHearts, run.Outcome == "timeout" ? 0 : run.Hearts);
        return adjustment.iNumberSpawnedEnemiesEachWave;
    }

    private static LevelRun PlayLevel(int level, TheEnumManager.DIFFICUFT difficulty, int seed, int perWave, int attempt)
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "ridgeguard-sweep-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N"));
        try
        {
            return PlayLevel(level, difficulty, seed, perWave, attempt, dataDir, new DefendingAutoplay());
        }
        finally
        {
            try { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>One level on the profile in <paramref name="dataDir"/> (a fresh one when the folder holds none).</summary>
    public static LevelRun PlayLevel(int level, TheEnumManager.DIFFICUFT difficulty, int seed, int perWave, int attempt, string dataDir, IAutoplay autoplay)
    {
        var result = LevelSimulation.Run(new LevelSimulation.Settings
        {
            Level = level,
            Difficulty = difficulty,
            Seed = seed,
            EnemiesPerUnitWave = perWave,
            DataDir = dataDir,
            Autoplay = autoplay,
        });
        return new LevelRun(level, difficulty, seed, perWave, attempt, result.Outcome, result.Stars, result.Hearts,
            result.OriginalHearts, result.Killed, result.Escaped, result.SimulatedSeconds, result.WallSeconds);
    }
}
