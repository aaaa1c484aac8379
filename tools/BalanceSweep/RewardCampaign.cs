using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// A campaign chain played as a player plays it: one profile carried from the first level to the last, so the
/// stars, gems, crystals, kill counts, missions and achievements add up as in the game. A lost level is played again
/// (up to the job's retries); a player who still has not won it cannot open the next one, so the chain ends there.
/// A won level with fewer stars than one of its missions asks for is
/// played again up to <see cref="STAR_REPLAYS"/> times. Between levels the player visits the map
/// (<see cref="PlayerVisit"/>); a new day of play, and with it the next daily gift, begins every
/// <see cref="SweepJob.LevelsPerDay"/> levels played (the first before level 1).
/// </summary>
public static class RewardCampaign
{
    public const int STAR_REPLAYS = 2;

    public static IEnumerable<string> Play(SweepJob job)
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "ridgeguard-rewards-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N"));
        var recorder = new AchievementRecorder();
        var ledger = new CampaignLedger();
        try
        {
            SwitchOffVideos(dataDir);
            yield return PlayerVisit.Run(dataDir, job.Seed, 0, job.Difficulty, true, true, recorder, ledger).Encode();
            int perWave = job.PerWave;
            foreach (int level in job.Levels)
            {
                int stars = 0, losses = 0, replays = 0;
                bool cleared = false;
                for (int attempt = 0; ; attempt++)
                {
                    var run = SweepWorker.PlayLevel(level, job.Difficulty, job.Seed + 7919 * attempt, perWave, attempt, dataDir,
                        new ReportingAutoplay(recorder));
                    ledger.LevelsPlayed++;
                    yield return run.Encode();
                    perWave = SweepWorker.NextPerWave(perWave, run);
                    if (run.Won)
                    {
                        cleared = true;
                        stars = Math.Max(stars, run.Stars);
                        if (stars >= MissionStars(level, job.Difficulty) || replays++ >= STAR_REPLAYS) break;
                    }
                    else if (cleared ? replays++ >= STAR_REPLAYS : losses++ >= job.Retries) break;
                }
                bool newDay = ledger.LevelsPlayed / job.LevelsPerDay + 1 > ledger.DailyGifts;
                yield return PlayerVisit.Run(dataDir, job.Seed, level, job.Difficulty, cleared, newDay, recorder, ledger).Encode();
                if (!cleared) yield break;
            }
        }
        finally
        {
            try { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// This player watches no video: with both ad networks off in the profile's settings none is ever ready, so
    /// nothing (not even a tap that lands on a free-gem button) starts one.
    /// </summary>
    private static void SwitchOffVideos(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var settings = new SettingsStore(Path.Combine(dataDir, "settings.json"));
        settings.SetInt("ads_first_on", 0);
        settings.SetInt("ads_second_on", 0);
    }

    /// <summary>The most stars a mission asks for on this level and difficulty (0 when none does).</summary>
    public static int MissionStars(int level, TheEnumManager.DIFFICUFT difficulty)
    {
        int most = 0;
        foreach (var mission in GameContent.Shared.Missions._list)
            if (mission is MissionData_Level m && m.iLevel == level && m.eDifficuft == difficulty) most = Math.Max(most, m.iRequestValue);
        return most;
    }
}
