/*
 * Builds a real save with a live game, then damages something beside it and starts a second game
 * on the same folder to see that the saved values come back. PlayedFolder supplies the folder to
 * both tests: one lets each row of Spoiled ruin a file before the second game starts, the other
 * swaps in FailingPlayServices before the first frame. Both collect log lines by replacing the
 * static Log.Sink, so each restores the earlier sink and deletes the folder in a finally block.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>
/// Broken settings and play-services records beside a good save: each costs its own values, with one warning line,
/// never the profile. The save's statistics sit on two achievement thresholds, so reading it would report them.
/// </summary>
public class FilesBesideTheSaveTests
{
    /// <summary>A folder with a good save of a played profile whose statistics stand on two achievements.</summary>
    private static DataPaths PlayedFolder()
    {
        var paths = DataPaths.Temporary();
        // Disposed on return, after the save below, so the caller's second game never runs beside
        // this one. The folder stays, and the caller removes it.
        using var world = new GameWorld(paths: paths);
        var profile = world.Manager.PLAYER_DATA;
        profile.iPlayerGem = 777;
        profile.LEVEL.Set(TheEnumManager.DIFFICUFT.Easy, 0, 2);
        // This 1 and the 10 below are the two values that stand on the achievements the tests look
        // for, so the second game has two to report.
        profile.DATA_WATCHER._totalFullyUpgradedTower = 1;
        profile.DATA_WATCHER._totalUsedPowerUp = 10;
        Assert.True(world.Manager.SaveDataPlayer());
        return paths;
    }

    /// <summary>A file of that size that takes no room on the disk.</summary>
    private static void Huge(string path, long bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.SetLength(bytes);
    }

    /// <summary>
    /// Just over 1 GiB (1,073,741,824 bytes) and still under int.MaxValue (2,147,483,647).
    /// </summary>
    private const long GigaAndABit = 1_100_000_000L;

    /// <summary>
    /// Each row holds a label for failure messages, the file's name, which is also looked for in
    /// the warning, and the action that ruins the file at the full path it is given. The texts are
    /// well-formed JSON of the wrong shape. The row "an int that is a text" has two bad values and
    /// must still give one warning.
    /// </summary>
    public static TheoryData<string, string, Action<string>> Spoiled => new()
    {
        { "ints null", "settings.json", p => File.WriteAllText(p, "{\"ints\":null}") },
        { "strings null", "settings.json", p => File.WriteAllText(p, "{\"ints\":{\"firsttime\":1},\"strings\":null}") },
        { "an int that is a text", "settings.json", p => File.WriteAllText(p, "{\"ints\":{\"firsttime\":\"one\",\"analytics_on\":1.5}}") },
        { "a text that is a list", "settings.json", p => File.WriteAllText(p, "{\"ints\":{\"firsttime\":1},\"strings\":{\"like\":[1]}}") },
        { "a list for settings", "settings.json", p => File.WriteAllText(p, "[1,2,3]") },
        { "1.1 GB of settings", "settings.json", p => Huge(p, GigaAndABit) },
        { "achievements null", "play_services.json", p => File.WriteAllText(p, "{\"achievements\":null}") },
        { "scores null", "play_services.json", p => File.WriteAllText(p, "{\"achievements\":{},\"scores\":null}") },
        { "an achievement that is a number", "play_services.json", p => File.WriteAllText(p, "{\"achievements\":{\"achievement_first_blood\":5}}") },
        { "a score without its number", "play_services.json", p => File.WriteAllText(p, "{\"scores\":[{\"name\":\"x\"},null]}") },
        { "1.1 GB of play services", "play_services.json", p => Huge(p, GigaAndABit) },
    };

    [Theory]
    [MemberData(nameof(Spoiled))]
    public void A_broken_file_beside_a_good_save_costs_its_own_values_with_one_warning_and_never_the_profile(string why, string file, Action<string> spoil)
    {
        var paths = PlayedFolder();
        var lines = new List<string>();
        var previous = Log.Sink;
        try
        {
            // The file is ruined before the second game exists, so that game meets it at its
            // start.
            spoil(Path.Combine(paths.DataPath, file));
            // Info lines are dropped, so the count further down sees only the other levels.
            Log.Sink = (level, line) => { if (level != Log.Level.Info) lines.Add(line); };
            using (var world = new ShellWorld(paths: paths))
            {
                world.Step(3);
                var profile = world.Data.PLAYER_DATA;
                Assert.True(777 == profile.iPlayerGem, why);
                Assert.Equal(2, profile.LEVEL.Get(0)!.GetStar(TheEnumManager.DIFFICUFT.Easy));
                Assert.Equal(10, profile.DATA_WATCHER.TOTAL_USED_POWER_UP);
                // A save judged unreadable would leave a file of this pattern, so none may exist.
                Assert.Empty(Directory.GetFiles(paths.DataPath, "PlayerData.xml.unreadable-*"));
                // The thresholds the statistics stand on reached the play services once the save was read.
                Assert.True(ThePlayServices.Instance!.STORE.IsUnlocked(ThePlayServices.achievement_used_10_powerups), why);
                Assert.True(ThePlayServices.Instance.STORE.IsUnlocked(ThePlayServices.achievement_fully_upgrade_a_tower_for_the_first_time), why);
            }
            // Counted after the world is disposed, so a second warning about the file during
            // shutdown would fail too. Warnings that do not name the file are allowed, and the
            // joined lines show them on failure.
            Assert.True(1 == lines.Count(l => l.Contains(file)), why + ": " + string.Join(" | ", lines));
            Assert.DoesNotContain(lines, l => l.Contains("PlayerData.xml"));
        }
        finally
        {
            Log.Sink = previous;
            paths.RemoveTemporary("the test's");
        }
    }

    /// <summary>A play-games service that fails at every report.</summary>
    private sealed class FailingPlayServices : IPlayServices
    {
        /// <summary>
        /// Raised before the throw, so failed reports are counted.
        /// </summary>
        public int Calls;
        public void UnlockingAchievement(string _id) { Calls++; throw new InvalidOperationException("the service is down"); }
        public void PostingScoreToLeaderboard(int _score) => throw new InvalidOperationException("the service is down");
    }

    [Fact]
    public void A_service_that_fails_while_the_save_is_loaded_is_its_own_fault_and_the_save_is_kept()
    {
        var paths = PlayedFolder();
        var failing = new FailingPlayServices();
        var lines = new List<string>();
        var previous = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            // Without the start frame the test can put its failing service in place before
            // anything is reported.
            using (var world = new GameWorld(paths: paths, startFrame: false))
            {
                GameServices.Current.PlayServices = failing;
                // Both achievements are reported during this single frame, so both exceptions are
                // thrown inside it.
                world.Runtime.Step(1f / 60f);
                Assert.Equal(777, world.Manager.PLAYER_DATA.iPlayerGem);
                Assert.Equal(1, world.Manager.PLAYER_DATA.DATA_WATCHER.TOTAL_FULLY_UPGRADED_TOWER);
                // Told once per standing achievement, after the read; nothing was set aside.
                Assert.Equal(2, failing.Calls);
                Assert.Empty(Directory.GetFiles(paths.DataPath, "PlayerData.xml.unreadable-*"));
            }
            // One line per failed report, each carrying the exception's own message: two
            // achievements, two lines.
            Assert.Equal(2, lines.Count(l => l.Contains("could not take the achievement") && l.Contains("the service is down")));
        }
        finally
        {
            Log.Sink = previous;
            paths.RemoveTemporary("the test's");
        }
    }
}
