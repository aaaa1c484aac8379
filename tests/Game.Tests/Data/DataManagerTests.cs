/*
 * Exercises the player's data manager and what hangs on it: saving the profile, upgrade stars,
 * missions, tips, speeds and the date from the world-time endpoint. Most tests build a GameWorld,
 * change PLAYER_DATA through world.Manager and then compare either the live values or the profile
 * that DeserialzerPlayerData reads back from the save. The speed and date parsing tests need no
 * world and use the objects alone. The manager's Instance and Log.Sink are static, so a test that
 * replaces the sink has to put the old one back.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Data;

public class DataManagerTests
{
    /// <summary>The world-time endpoint as this game's environment names it.</summary>
    private static void UseEndpoint(Runtime runtime, string? endpoint) =>
        runtime.ReadEnvironment = name => name == TheDataManager.TimeManager.EndpointVariable ? endpoint : null;

    [Fact]
    public void A_second_data_manager_removes_itself_and_touches_neither_profile_nor_file()
    {
        using var world = new GameWorld();
        // The gems are changed and the file's bytes taken before the second component exists, so
        // that a reload by it would show in the gems and a save by it in the bytes.
        world.Manager.PLAYER_DATA.iPlayerGem = 444;
        byte[] file = File.ReadAllBytes(world.SavePath);

        var duplicate = new GameObject("again").AddComponent<TheDataManager>();
        // The duplicate is given two frames to start and remove itself before anything is
        // compared.
        world.Runtime.StepFrames(2);
        Assert.Same(world.Manager, TheDataManager.Instance);
        Assert.False(duplicate.gameObject.IsAlive());
        Assert.Equal(444, world.Manager.PLAYER_DATA.iPlayerGem);
        Assert.Equal(file, File.ReadAllBytes(world.SavePath));
    }

    [Fact]
    public void Going_to_the_background_saves_the_profile()
    {
        var input = new ScriptedInput();
        using var world = new GameWorld();
        world.Runtime.InputOverride = input;
        world.Manager.PLAYER_DATA.iPlayerGem = 321;
        // PauseApp only scripts the event; the step after it lets the runtime see the pause. The
        // gems are then read back from the save, because the live profile would hold 321 even if
        // nothing had been written.
        input.PauseApp();
        world.Runtime.Step(1f / 60f);
        Assert.Equal(321, world.Manager.DeserialzerPlayerData()!.iPlayerGem);
    }

    /// <summary>
    /// The fallback goes by position and not by nearness: medium is not in the list, so the entry
    /// at index 1 comes back, here the fast one. Assert.Same checks that it is that very object.
    /// </summary>
    [Fact]
    public void GetSpeed_falls_back_to_the_second_entry()
    {
        var config = new TheDataManager.SpeedConfig();
        config.LIST_SPEED.Add(new() { eSpeed = SPEED.slow, fSpeed = 1f });
        config.LIST_SPEED.Add(new() { eSpeed = SPEED.fast, fSpeed = 2f });
        Assert.Equal(1f, config.GetSpeed(SPEED.slow).fSpeed);
        Assert.Same(config.LIST_SPEED[1], config.GetSpeed(SPEED.medium));
    }

    [Fact]
    public void Used_stars_count_only_bought_upgrades_of_their_colour()
    {
        using var world = new GameWorld();
        var upgrades = world.Manager.UPGRADE_MANAGER;
        Assert.Equal(0, upgrades.GetTotalUsedStar(KIND_OF_STAR.blue));
        var archerRange = upgrades.Get(UPGRADE.ArcherTower_RangeUp_25per)!;     // blue
        var mageRate = upgrades.Get(UPGRADE.Magetower_FirerateUp_15per)!;       // blue
        var archerRate = upgrades.Get(UPGRADE.ArcherTower_FirerateUp_15per)!;   // white
        // Pins the colours first, because the sums below mean nothing if an upgrade changes its
        // colour: the blue total must be the two blue prices, without the white one.
        Assert.Equal((KIND_OF_STAR.blue, KIND_OF_STAR.blue, KIND_OF_STAR.white), (archerRange.eKindOfStar, mageRate.eKindOfStar, archerRate.eKindOfStar));
        archerRange.Upgrade();
        mageRate.Upgrade();
        archerRate.Upgrade();
        Assert.Equal(archerRange.iStarRequest + mageRate.iStarRequest, upgrades.GetTotalUsedStar(KIND_OF_STAR.blue));
        Assert.Equal(archerRate.iStarRequest, upgrades.GetTotalUsedStar(KIND_OF_STAR.white));
        Assert.Equal(0, upgrades.GetTotalUsedStar(KIND_OF_STAR.yellow));
        Assert.Equal(3, world.Manager.PLAYER_DATA.DATA_WATCHER.TOTAL_UPGRADED_TIME);

        archerRange.Remove();
        Assert.Equal(mageRate.iStarRequest, upgrades.GetTotalUsedStar(KIND_OF_STAR.blue));
        // Reads the saved profile and not the live one, so the removed upgrade must not come back
        // as bought after a reload.
        Assert.False(world.Manager.DeserialzerPlayerData()!.UPGRADE.Get(UPGRADE.ArcherTower_RangeUp_25per).isUpgraded);
    }

    /// <summary>
    /// One below the request lights nothing, and three above it does, with GetCurrentValue held at
    /// the request. Taking the gift adds iGIFTGEM to the gems and sets isReceived, which puts the
    /// marker out although the mission's count is still high enough.
    /// </summary>
    [Fact]
    public void A_waiting_mission_gift_lights_the_marker_until_taken()
    {
        using var world = new GameWorld();
        var missions = world.Manager.MISSION_DATA_MANAGER;
        Assert.False(missions.HasMissionNotRecievedYet());

        var videos = missions._list.First(m => m.eMission == MISSION.watched_video_rewards);
        world.Manager.PLAYER_DATA.DATA_WATCHER.iWatchedVideoRewarded = videos.iREQUEST_VALUE - 1;
        Assert.False(missions.HasMissionNotRecievedYet());
        world.Manager.PLAYER_DATA.DATA_WATCHER.iWatchedVideoRewarded = videos.iREQUEST_VALUE + 3;
        Assert.True(missions.HasMissionNotRecievedYet());
        Assert.Equal(videos.iREQUEST_VALUE, videos.GetCurrentValue());

        int gems = world.Manager.PLAYER_DATA.iPlayerGem;
        videos.GetGift();
        Assert.Equal(gems + videos.iGIFTGEM, world.Manager.PLAYER_DATA.iPlayerGem);
        Assert.True(videos.isReceived);
        Assert.False(missions.HasMissionNotRecievedYet());
    }

    [Fact]
    public void Mission_texts_and_progress()
    {
        using var world = new GameWorld();
        var level = new MissionData_Level { iLevel = 12, eDifficuft = DIFFICUFT.Hard, iRequestValue = 3 };
        Assert.Equal("Pass level 12 in Hard mode with 3 stars.", level.GetRequestContent());
        Assert.Equal(0, level.GetCurrentValue());

        var items = new MissionData_Items { eMission = MISSION.used_items, ePowerUp = POWER_UP.freeze, iRequestValue = 10 };
        world.Manager.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iUsedTimes = 12;
        // With 12 uses against a request of 10, GetCurrentValue is held at 10 while iCurrentValue
        // keeps the real 12.
        Assert.Equal(10, items.GetCurrentValue());
        Assert.Equal(12, items.iCurrentValue);
        Assert.True(items.IsCompleted);
        Assert.Equal("Use Freezing 10 times.", items.GetRequestContent());

        var tower = new MissionData_TowerDetroys { eTower = TOWER.mage, iRequestValue = 3 };
        world.Manager.PLAYER_DATA.DATA_WATCHER.iTotalDetroyedEnemy_byTowerMage = 2;
        // 2 of 3 is 0.666…, and the cast cuts 66.6… down to 66 where rounding would give 67.
        Assert.Equal(66, (int)(tower.fCompletedValue * 100));
        Assert.Equal("Destroy 3 enemies with the Mage Tower.", tower.GetRequestContent());
    }

    /// <summary>
    /// The date is taken as written, without applying the offset: 2020-01-01T00:00:01+01:00 is
    /// still 31 December in UTC, yet 1 January is expected. The place of "datetime" among the
    /// fields does not matter. A text that is no date, or a missing field, leaves year, month and
    /// day at 0.
    /// </summary>
    [Theory]
    [InlineData("{\"datetime\":\"2019-05-03T14:22:10.123456+07:00\",\"timezone\":\"Asia/Bangkok\"}", 2019, 5, 3)]
    [InlineData("{\"abbreviation\":\"CET\",\"datetime\":\"2020-01-01T00:00:01+01:00\"}", 2020, 1, 1)]
    [InlineData("{\"datetime\":\"Friday 3 May\"}", 0, 0, 0)]
    [InlineData("{\"utc_offset\":\"+00:00\"}", 0, 0, 0)]
    public void The_world_time_answer_gives_the_date_at_the_start_of_datetime(string body, int year, int month, int day)
    {
        var time = new TheDataManager.TimeManager();
        time.ApplyResponse(body);
        Assert.Equal((year, month, day), (time.CURRENT_TIME.iYear, time.CURRENT_TIME.iMouth, time.CURRENT_TIME.iDay));
    }

    /// <summary>
    /// An answer that is not JSON must neither throw nor clear the date taken from an earlier
    /// answer.
    /// </summary>
    [Fact]
    public void A_broken_world_time_answer_keeps_the_old_date()
    {
        var time = new TheDataManager.TimeManager();
        time.ApplyResponse("{\"datetime\":\"2019-05-03T10:00:00Z\"}");
        time.ApplyResponse("<html>busy</html>");
        Assert.Equal(2019, time.CURRENT_TIME.iYear);
    }

    [Fact]
    public void The_date_request_runs_in_the_background_and_lands_on_the_game_thread()
    {
        using var listener = new System.Net.HttpListener();
        // HttpListener needs a definite port in its prefix. Binding to port 0 lets the system
        // choose a free one, which is read and released before the listener takes it.
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        string prefix = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(prefix);
        listener.Start();
        // Answers a single request on a worker thread. It has to be waiting before Init, since the
        // test's own thread is then busy stepping the game.
        var serve = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            byte[] body = System.Text.Encoding.UTF8.GetBytes("{\"datetime\":\"2021-11-30T23:59:00+00:00\"}");
            context.Response.OutputStream.Write(body);
            context.Response.Close();
        });

        using var world = new GameWorld(startFrame: false);
        var time = new TheDataManager.TimeManager();
        // A headless run asks the network only when the variable names an endpoint.
        UseEndpoint(world.Runtime, prefix + "api/ip");
        try
        {
            // Init only starts the request. The year is still 0 right after it, because an answer
            // is applied by a later step of the runtime.
            time.Init(world.Manager);
            Assert.Equal(0, time.CURRENT_TIME.iYear);
            // The game keeps stepping while the answer travels; the routine applies it on a later frame.
            // The game thread is this test's thread: the runtime must stay on it, so wait here rather than await.
#pragma warning disable xUnit1031
            Assert.True(serve.Wait(TimeSpan.FromSeconds(10)));
#pragma warning restore xUnit1031
            // The answer is read on a worker thread: a busy machine may take longer than any number of frames.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!time.bRequestDone && waited.Elapsed < TimeSpan.FromSeconds(15)) world.Runtime.Step(1f / 60f);
            // The loop ends either on the flag or after 15 seconds; this tells the two apart
            // before the date is compared.
            Assert.True(time.bRequestDone);
            Assert.Equal((2021, 11, 30), (time.CURRENT_TIME.iYear, time.CURRENT_TIME.iMouth, time.CURRENT_TIME.iDay));
        }
        finally
        {
            // Takes the listener's address out of the runtime's environment while the world and
            // the listener still exist, also when an assertion has failed.
            UseEndpoint(world.Runtime, "off");
        }
    }

    [Fact]
    public void With_the_debug_log_off_no_debug_line_is_written()
    {
        var lines = new List<string>();
        var previous = Log.Sink;
        // Set before the world is built, so the lines written while the profile is first loaded
        // are caught as well.
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            using var world = new GameWorld();
            world.Manager.SaveDataPlayer();
            Assert.DoesNotContain(lines, l => l.StartsWith("SERIALZER") || l.StartsWith("INIT PLAYER DATA"));
            // The same save with the log on must give its line. Without this half, a sink that
            // received nothing at all would pass the check above.
            world.Manager.bShowDebugLog = true;
            world.Manager.SaveDataPlayer();
            Assert.Contains("SERIALZER: SAVE DONE!!!!", lines);
        }
        finally { Log.Sink = previous; }
    }

    [Fact]
    public void A_tip_is_a_tip_text_or_a_tower_description()
    {
        using var world = new GameWorld();
        var tips = world.Manager.TIP_MANAGER._list.Select(t => t.strContent).ToHashSet();
        // The two flags make sure that both sources turned up within the 200 draws; otherwise a
        // GetTipContent that gave only tips, or only towers, would pass. A text that is not a
        // known tip must start with a tower's name and a colon.
        bool sawTip = false, sawTower = false;
        for (int i = 0; i < 200; i++)
        {
            string text = world.Manager.TIP_MANAGER.GetTipContent();
            if (tips.Contains(text)) sawTip = true;
            else
            {
                Assert.Contains(world.Manager.TOWER_DATA_MANAGER._list, t => text.StartsWith(t.DATA.strName + ": ", StringComparison.Ordinal));
                sawTower = true;
            }
        }
        Assert.True(sawTip && sawTower);
    }
}
