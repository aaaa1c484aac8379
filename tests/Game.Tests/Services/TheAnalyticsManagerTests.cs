/*
 * Checks which lines TheAnalyticsManager sends to its backend for level events, shop and button
 * posts, and rewarded videos. World puts a recording backend in the manager's Service; a test then
 * posts through TheEventManager or calls the manager directly and reads the lines in order. Two
 * tests go further: one reads the real log file back, the other starts a new manager whose
 * dependency check fails.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Services;

public class TheAnalyticsManagerTests
{
    /// <summary>
    /// The shell comes first because it brings up the manager whose Service is then replaced. The
    /// caller owns the returned shell and must dispose of it, which each test does through a using
    /// variable.
    /// </summary>
    private static (ShellWorld shell, RecordingAnalyticsBackend log) World()
    {
        var shell = new ShellWorld();
        var log = new RecordingAnalyticsBackend();
        TheAnalyticsManager.Instance!.Service = log;
        return (shell, log);
    }

    /// <summary>
    /// Has to be public because it appears in the signature of a public test method.
    /// </summary>
    public enum LEVEL_EVENT { start, victory, gameover }

    /// <summary>
    /// Level indexes start at zero and the names at one, so index 2 is sent as lvl3. Only the start
    /// event carries the gems, and only the game over total is a bare number, without quotes.
    /// </summary>
    public static TheoryData<LEVEL_EVENT, int, DIFFICUFT, int, string[]> LevelEvents => new()
    {
        { LEVEL_EVENT.start, 2, DIFFICUFT.Hard, 250, new[] { "START_LEVEL total=\"lvl3\"", "START_LEVEL Hard=\"lvl3 Gem: 250\"" } },
        { LEVEL_EVENT.gameover, 0, DIFFICUFT.Easy, 15, new[] { "GAMEOVER total=1", "GAMEOVER_MODE Easy=\"lvl1\"" } },
        { LEVEL_EVENT.victory, 11, DIFFICUFT.Normal, 15, new[] { "VICTORY total=\"lvl12\"", "VICTORY_MODE Normal=\"lvl12\"" } },
    };

    /// <summary>Each level event sends the total first, then the difficulty's event; only a game over sends an integer.</summary>
    [Theory]
    [MemberData(nameof(LevelEvents))]
    public void A_level_event_sends_its_two_events_in_order(LEVEL_EVENT happened, int levelIndex, DIFFICUFT difficulty, int gems, string[] expected)
    {
        var (shell, log) = World();
        using var _ = shell;
        shell.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = levelIndex;
        shell.Data.PLAYER_DATA.eDifficuft = difficulty;
        shell.Data.PLAYER_DATA.iPlayerGem = gems;
        switch (happened)
        {
            case LEVEL_EVENT.start: TheEventManager.Instance.PostEvent_OnStartLevel(); break;
            case LEVEL_EVENT.victory: TheEventManager.Instance.PostEvent_OnVictory(); break;
            default: TheEventManager.Instance.PostEvent_OnGameover(); break;
        }
        Assert.Equal(expected, log.Lines);
    }

    [Fact]
    public void In_debug_mode_the_events_name_the_test_level()
    {
        var (shell, log) = World();
        using var _ = shell;
        shell.Data.eMode = TheDataManager.MODE.debug;
        // Index 7 gives lvl8. The player's own level is set to 0, which would give lvl1, so the
        // two sources can't be confused.
        shell.Data.iLevelToTest = 7;
        shell.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 0;
        TheEventManager.Instance.PostEvent_OnVictory();
        Assert.Equal("VICTORY total=\"lvl8\"", log.Lines[0]);
    }

    [Fact]
    public void The_posts_of_other_screens_send_one_event_each()
    {
        var (shell, log) = World();
        using var _ = shell;
        var analytics = TheAnalyticsManager.Instance!;
        analytics.PostEvent_BuyItemInShop("freeze");
        analytics.PostEvent_ClickButton("buShop");
        analytics.PostEvent_VideoRewarded("Billboard + free_coin");
        Assert.Equal(new[] { "BUY_ITEMS item=\"freeze\"", "CLICK_BUTTON button=\"buShop\"", "VIDEO_REWARDED reward=\"Billboard + free_coin\"" }, log.Lines);
    }

    [Fact]
    public void A_disabled_manager_hears_no_level_events()
    {
        var (shell, log) = World();
        using var _ = shell;
        TheAnalyticsManager.Instance!.gameObject.SetActive(false);
        // The first post must leave no trace, and the one after reactivation must give exactly two
        // lines; a manager that subscribed again without having unsubscribed would give more.
        TheEventManager.Instance.PostEvent_OnStartLevel();
        Assert.Empty(log.Lines);
        TheAnalyticsManager.Instance!.gameObject.SetActive(true);
        TheEventManager.Instance.PostEvent_OnStartLevel();
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void A_watched_video_gives_two_events_in_the_log_file()
    {
        using var w = new AdsWorld();
        // The world's own recorder would otherwise receive the video events, so the real manager
        // is put in its place before the video is watched.
        GameServices.Current.Analytics = TheAnalyticsManager.Instance!;
        w.WatchToTheEnd("free_coin");
        var service = Assert.IsType<LocalEventLog>(TheAnalyticsManager.Instance!.Service);
        // The events have to be flushed to the file before the reader opens it.
        service.Flush();
        var records = AnalyticsLogReader.Read(service.FilePath).Records;
        Assert.Equal(new[] { ("VIDEO_REWARDED", "reward", "Billboard + free_coin"), ("VIDEO_REWARDED", "reward", "free_coin") },
            records.Select(r => (r.Event, r.Parameter, r.Value)).ToArray());
    }

    [Fact]
    public void A_failed_start_up_check_writes_one_error_line_and_the_game_goes_on()
    {
        using var shell = new ShellWorld();
        var lines = new List<string>();
        var log = new RecordingAnalyticsBackend { Status = DependencyStatus.UnavailableMissing };
        // The sink is shared by the whole program, so the finally block clears it even when a step
        // throws.
        Log.Sink = (level, line) => { if (level == Log.Level.Error) lines.Add(line); };
        try
        {
            GameObject.Destroy(TheAnalyticsManager.Instance!.gameObject);
            shell.Step();
            var manager = new GameObject("analytics after a restart").AddComponent<TheAnalyticsManager>();
            // The backend with the failing status is set before the next step, so that the
            // manager's start-up check meets it and not a default one.
            manager.Service = log;
            shell.Step(2);
        }
        finally { Log.Sink = null!; }
        Assert.Single(lines, l => l.Contains("UnavailableMissing"));
        TheEventManager.Instance.PostEvent_OnGameover();
        // Both game over lines still arrive, so a failed check is reported but does not silence
        // the manager.
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void A_backend_put_aside_finishes_its_writing_before_the_next_one_takes_over()
    {
        var (shell, first) = World();
        using var _ = shell;
        var second = new RecordingAnalyticsBackend();
        // Assigning Service flushes the backend being replaced, once, and leaves the new one
        // untouched. Without that flush, events still held by the old one could be lost.
        TheAnalyticsManager.Instance!.Service = second;
        Assert.Equal(1, first.Flushes);
        Assert.Equal(0, second.Flushes);
    }
}
