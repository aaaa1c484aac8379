using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.TheEnumManager;

namespace Ridgeguard.Game.Tests.Services;

public class TheAnalyticsManagerTests
{
    private static (ShellWorld shell, RecordingAnalyticsBackend log) World()
    {
        var shell = new ShellWorld();
        var log = new RecordingAnalyticsBackend();
        TheAnalyticsManager.Instance!.Service = log;
        return (shell, log);
    }

    [Fact]
    public void Starting_level_3_on_Hard_with_250_gems_sends_the_total_then_the_difficulty()
    {
        var (shell, log) = World();
        using var _ = shell;
        shell.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 2;
        shell.Data.PLAYER_DATA.eDifficuft = DIFFICUFT.Hard;
        shell.Data.PLAYER_DATA.iPlayerGem = 250;
        TheEventManager.PostEvent_OnStartLevel();
        Assert.Equal(new[] { "START_LEVEL total=\"lvl3\"", "START_LEVEL Hard=\"lvl3 Gem: 250\"" }, log.Lines);
    }

    [Fact]
    public void A_game_over_on_level_1_sends_the_level_as_an_integer()
    {
        var (shell, log) = World();
        using var _ = shell;
        shell.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 0;
        shell.Data.PLAYER_DATA.eDifficuft = DIFFICUFT.Easy;
        TheEventManager.PostEvent_OnGameover();
        Assert.Equal(new[] { "GAMEOVER total=1", "GAMEOVER_MODE Easy=\"lvl1\"" }, log.Lines);
    }

    [Fact]
    public void A_victory_sends_the_total_then_the_mode()
    {
        var (shell, log) = World();
        using var _ = shell;
        shell.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 11;
        shell.Data.PLAYER_DATA.eDifficuft = DIFFICUFT.Normal;
        TheEventManager.PostEvent_OnVictory();
        Assert.Equal(new[] { "VICTORY total=\"lvl12\"", "VICTORY_MODE Normal=\"lvl12\"" }, log.Lines);
    }

    [Fact]
    public void In_debug_mode_the_events_name_the_test_level()
    {
        var (shell, log) = World();
        using var _ = shell;
        shell.Data.eMode = TheDataManager.MODE.debug;
        shell.Data.iLevelToTest = 7;
        shell.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 0;
        TheEventManager.PostEvent_OnVictory();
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
        TheEventManager.PostEvent_OnStartLevel();
        Assert.Empty(log.Lines);
        TheAnalyticsManager.Instance!.gameObject.SetActive(true);
        TheEventManager.PostEvent_OnStartLevel();
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void A_watched_video_gives_two_events_in_the_log_file()
    {
        using var w = new AdsWorld();
        GameServices.Current.Analytics = TheAnalyticsManager.Instance!;
        w.WatchToTheEnd("free_coin");
        var service = Assert.IsType<LocalEventLog>(TheAnalyticsManager.Instance!.Service);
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
        Log.Sink = (level, line) => { if (level == Log.Level.Error) lines.Add(line); };
        try
        {
            GameObject.Destroy(TheAnalyticsManager.Instance!.gameObject);
            shell.Step();
            var manager = new GameObject("analytics after a restart").AddComponent<TheAnalyticsManager>();
            manager.Service = log;
            shell.Step(2);
        }
        finally { Log.Sink = null!; }
        Assert.Single(lines, l => l.Contains("UnavailableMissing"));
        TheEventManager.PostEvent_OnGameover();
        Assert.Equal(2, log.Lines.Count);
    }
}
