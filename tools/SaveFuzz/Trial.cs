/*
 * Runs the game once on a damaged save in its own folder and reports what happened as an Outcome.
 * Run writes the file, times the first frame, lets Play touch the loaded profile, then saves and
 * reads it back. Exceptions become crash text instead of leaving the trial, and the backup is
 * compared before the folder is deleted. The manager's static Instance is shared between trials,
 * so they must run one after another within a process.
 */
using System.Diagnostics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.SaveFuzz;

/// <summary>What one damaged file did to the game.</summary>
/// <param name="Seconds">the start-up: the data manager's first frame, which loads the profile</param>
internal readonly record struct Outcome(bool Crashed, string? Crash, double Seconds, bool Read, bool KeptExactly, int Bytes);

/// <summary>One start of the game on one damaged save file, then a little play and a save.</summary>
internal static class Trial
{
    /// <summary>
    /// A settingsMarker of 1 writes valid settings, 2 writes cut-off JSON, and any other value
    /// leaves the settings file out.
    /// </summary>
    public static Outcome Run(string folder, byte[] file, int settingsMarker)
    {
        Directory.CreateDirectory(folder);
        string save = Path.Combine(folder, "PlayerData.xml");
        File.WriteAllBytes(save, file);
        // Sometimes the settings are missing or broken beside the file, as after a crash or a copied folder.
        if (settingsMarker == 1) File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"ints\":{\"firsttime\":1},\"strings\":{}}");
        else if (settingsMarker == 2) File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"ints\":");

        var clock = new Stopwatch();
        string? crash = null;
        bool read = false;
        try
        {
            using (var runtime = new Runtime(paths: new DataPaths(folder)))
            {
                var manager = new GameObject(nameof(TheDataManager)).AddComponent<TheDataManager>();
                clock.Start();
                // Only this step is timed, so set-up, play and saving do not count towards a
                // stall.
                runtime.Step(1f / 60f);
                clock.Stop();
                // Exceptions the runtime has caught do not reach the catch below, so its counter
                // is checked here. Play still runs afterwards, and the later checks use ??= to
                // keep this first cause.
                if (runtime.CaughtExceptions > 0) crash = "an exception in the first frame";
                Play(manager);
                // A file set aside under this name means the save could not be read. If an
                // exception comes before this line, read stays false and the file needs an exact
                // backup to count as kept.
                read = Directory.GetFiles(folder, "PlayerData.xml.unreadable-*").Length == 0;
                if (!manager.SaveDataPlayer()) crash ??= "the save after play failed";
                if (manager.DeserialzerPlayerData() == null) crash ??= "the saved profile does not read back";
            }
        }
        catch (Exception e)
        {
            crash = e.GetType().Name + ": " + e.Message;
        }
        finally
        {
            // Cleared even after a crash, so the next trial does not meet this one's manager.
            TheDataManager.Instance = null;
        }
        double seconds = clock.Elapsed.TotalSeconds;
        // Must come before the delete, which removes the backups too.
        bool kept = read || KeptExactly(folder, file);
        Directory.Delete(folder, recursive: true);
        // The variable names an existing folder for slow inputs. The bytes come from memory, as
        // the trial folder is already gone.
        if (seconds > Tally.StallSeconds && Environment.GetEnvironmentVariable("SAVE_FUZZ_KEEP_SLOW") is { Length: > 0 } keep)
            File.WriteAllBytes(Path.Combine(keep, $"slow-{Guid.NewGuid():N}.bin"), file);
        return new Outcome(crash != null, crash, seconds, read, kept, file.Length);
    }

    /// <summary>What a player's first minutes touch: stars, stocks, heroes, missions, the gift date.</summary>
    private static void Play(TheDataManager manager)
    {
        // Results are mostly discarded: what counts is whether a call throws, which Run records as
        // a crash.
        var p = manager.PLAYER_DATA;
        foreach (var difficulty in Enum.GetValues<TheEnumManager.DIFFICUFT>())
        {
            p.LEVEL.GetTotalStar(difficulty);
            p.LEVEL.GetTotalUnlockedLevel(difficulty);
        }
        for (int i = 0; i < p.LEVEL.iTotalItem; i++) p.LEVEL.Get(i)!.IsUnlocked(TheEnumManager.DIFFICUFT.Hard);
        // Uses the index just past those read above: with 5 items the loop reads 0 to 4 and this
        // sets 5.
        p.LEVEL.Set(p.eDifficuft, p.LEVEL.iTotalItem, 2);
        foreach (var powerUp in manager.SUPPORT_MANAGER._list) powerUp.iCurrentValue += 1;
        foreach (var upgrade in manager.UPGRADE_MANAGER._list) _ = upgrade.IsUpgraded;
        foreach (var hero in manager.HERO_DATA_MANAGER._list) _ = p.HERO.IsEquiped(hero._id) || p.HERO.IsUnlocked(hero._id);
        foreach (var unlocked in p.HERO.LIST_UNLOCKED) unlocked.GetSkillLvl(Hero.SKILL.skill_1);
        foreach (var mission in manager.MISSION_DATA_MANAGER._list) mission.GetCurrentValue();
        _ = p.DAILY_GIFT.AllowReceiveDailygift();
        _ = manager.UPGRADE_MANAGER.GetTotalUsedStar(TheEnumManager.KIND_OF_STAR.yellow);
        p.DDA.iNumberSpawnedEnemiesEachWave += 0;
    }

    private static bool KeptExactly(string folder, byte[] file)
    {
        // One backup with the same length and bytes is enough; with no backup the answer is false.
        foreach (string kept in Directory.GetFiles(folder, "PlayerData.xml.unreadable-*"))
            if (File.ReadAllBytes(kept).AsSpan().SequenceEqual(file)) return true;
        return false;
    }
}
