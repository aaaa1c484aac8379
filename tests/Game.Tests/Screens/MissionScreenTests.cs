/*
 * Checks the Mission scene: how progress is worded and measured, when a gift can be taken, how
 * rows are sorted into tabs, and when the gift markers light. Most tests build missions with the
 * small factories, put them in place of the catalogue through World, set the player's counters,
 * and then call Open, which brings up the screen with rows for those missions. Row finds the row
 * of a given mission so that a test can read it or click its button. The last two tests use the
 * authored catalogue instead, to check its content and wording.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using KIND = Ridgeguard.Game.Screens.MainCode_Mission.KIND_OF_MISSON;

namespace Ridgeguard.Game.Tests.Screens;

public class MissionScreenTests
{
    private static MissionData_Items FreezeUses(int goal = 10, int gems = 30) => new()
    {
        eMission = MISSION.used_items, eKindOfMission = KIND.other, ePowerUp = POWER_UP.freeze, iGiftgem = gems, iRequestValue = goal,
    };

    /// <summary>
    /// The level here is numbered from 1, as in the row's text, while LEVEL.Set counts from 0: a
    /// mission for level 2 reads the stars stored at index 1. The requested value is a number of
    /// stars.
    /// </summary>
    private static MissionData_Level Level(int level, DIFFICUFT difficulty, int stars = 3) => new()
    {
        eMission = MISSION.completed_level, eKindOfMission = KIND.level, iLevel = level, eDifficuft = difficulty, iGiftgem = 20, iRequestValue = stars,
    };

    private static MissionData_TowerDetroys ArcherKills(int goal) => new()
    {
        eMission = MISSION.tower_destroy_enemies, eKindOfMission = KIND.enemy, eTower = TOWER.archer, iGiftgem = 25, iRequestValue = goal,
    };

    /// <summary>A world whose mission catalogue is just the given missions.</summary>
    private static ShellWorld World(bool withAudio, params MissionData[] missions)
    {
        // The list is emptied and refilled in place after the world has started and before Open is
        // called, so the rows come from these missions alone. Their order matters, because mission
        // ids follow the position in the list.
        var w = new ShellWorld(withAudio: withAudio);
        var list = w.Data.MISSION_DATA_MANAGER._list;
        list.Clear();
        list.AddRange(missions);
        return w;
    }

    /// <summary>
    /// Loads the scene directly and sets eCurrentScene by hand, so that the UI's record of the
    /// current scene agrees with it before the first step runs. Each call returns the screen
    /// instance of that moment; fetch it again after visiting another scene.
    /// </summary>
    private static MainCode_Mission Open(ShellWorld w)
    {
        w.Runtime.Scenes.LoadNow("Mission");
        w.UI.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Mission;
        w.Step();
        return MainCode_Mission.Instance!;
    }

    /// <summary>
    /// Single throws when a mission has no row or more than one, so each lookup also checks that
    /// its row is unique.
    /// </summary>
    private static MainCode_Mission.ElementMissionUI Row(MainCode_Mission screen, MissionData mission) =>
        screen.LIST_MISSION_UI.Single(r => r.thisMisisonData == mission);

    private static string Label(Button button) => button.transform.Find("txtLabel")!.gameObject.GetComponent<Text>()!.text;

    [Fact]
    public void Twelve_uses_of_a_goal_of_ten_show_full_progress_and_pay_once()
    {
        var mission = FreezeUses();
        using var w = World(withAudio: true, mission);
        // Twelve uses go past the goal of ten. The text, percentage and bar must all stop at the
        // goal: 10/10, 100% and a fill of 1.
        w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iUsedTimes = 12;
        int gems = w.Data.PLAYER_DATA.iPlayerGem;
        var row = Row(Open(w), mission);

        Assert.Equal("Use Freezing 10 times.         10/10", row.txtContent!.text);
        Assert.Equal("100%", row.txtCompleteValue!.text);
        Assert.Equal(1f, row.imaCompleteBar!.fillAmount);
        Assert.Equal("30", row.txtGiftgem!.text);
        Assert.Equal(Color.white, row.buGet!.GetComponent<Image>()!.color);
        Assert.False(row.imaRecived!.activeSelf);

        row.buGet.Click();
        Assert.Equal(gems + 30, w.Data.PLAYER_DATA.iPlayerGem);
        Assert.True(row.imaRecived.activeSelf);
        Assert.Equal(MainCode_Mission.ElementMissionUI.ReceivedLabel, Label(row.buGet));
        Assert.Equal(MainCode_Mission.ElementMissionUI.IdleTint, row.buGet.GetComponent<Image>()!.color);
        // Id 0 is the mission's position in a catalogue of one. Looking in the deserialized player
        // data, not in PLAYER_DATA, checks that the receipt was written out when the gift was
        // taken.
        Assert.Contains(0, w.Data.DeserialzerPlayerData()!.MISSION.LIST_MISSION_RECIEVED_GIFT);

        // The count is taken just before the second click, so earlier back sounds don't matter.
        // That click must add no gems and play the back sound once.
        int backs = w.Sounds.Started("sfx_back");
        row.buGet.Click();
        Assert.Equal(gems + 30, w.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal(backs + 1, w.Sounds.Started("sfx_back"));
        // The coin sound is looked for only after a second of steps, and its number of plays is
        // left open.
        w.StepSeconds(1f);
        Assert.True(w.Sounds.Started("sfx_coin") >= 1);
    }

    /// <summary>
    /// Two of three is 66.67%, shown as "66%", so the percentage is cut down and not rounded. Only
    /// the 3/3 case adds the 25 gems and marks the mission received.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "66%", false)]
    [InlineData(0, 3, "0%", false)]
    [InlineData(3, 3, "100%", true)]
    public void Progress_shows_as_a_whole_percent_and_only_a_full_bar_may_be_taken(int kills, int goal, string percent, bool takeable)
    {
        var mission = ArcherKills(goal);
        using var w = World(withAudio: false, mission);
        w.Data.PLAYER_DATA.DATA_WATCHER.iTotalDetroyedEnemy_byTowerArcher = kills;
        int gems = w.Data.PLAYER_DATA.iPlayerGem;
        var row = Row(Open(w), mission);
        Assert.Equal(percent, row.txtCompleteValue!.text);
        Assert.Equal("Destroy " + goal + " enemies with the Archer Tower.         " + kills + "/" + goal, row.txtContent!.text);
        row.buGet!.Click();
        Assert.Equal(takeable ? gems + 25 : gems, w.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal(takeable, mission.isReceived);
    }

    [Fact]
    public void A_level_never_won_shows_no_progress_and_a_won_one_counts_its_stars_on_its_own_difficulty()
    {
        var never = Level(12, DIFFICUFT.Hard);
        var won = Level(2, DIFFICUFT.Normal);
        using var w = World(withAudio: false, never, won);
        // Level 2 has three stars on Easy and two on Normal. Its mission asks for Normal, so the
        // row must read 2/3; taking the best difficulty would give 3/3.
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Easy, 0, 3);
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Easy, 1, 3);
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Normal, 1, 2);
        var screen = Open(w);
        Assert.Equal("Pass level 12 in Hard mode with 3 stars.         0/3", Row(screen, never).txtContent!.text);
        Assert.Equal("0%", Row(screen, never).txtCompleteValue!.text);
        Assert.Equal("Pass level 2 in Normal mode with 3 stars.         2/3", Row(screen, won).txtContent!.text);
    }

    [Fact]
    public void Rows_go_to_their_tabs_numbered_in_order_and_the_level_tab_shows_first()
    {
        // The kinds are interleaved on purpose. Ids run 0 to 3 across the whole catalogue, while
        // row numbers restart in each tab, so l2 has id 2 but is labelled "2." in the level tab.
        var l1 = Level(1, DIFFICUFT.Easy);
        var kills = ArcherKills(100);
        var l2 = Level(2, DIFFICUFT.Easy);
        var uses = FreezeUses();
        using var w = World(withAudio: false, l1, kills, l2, uses);
        var screen = Open(w);
        var tabs = screen.MISSION_CONFIG_MANAGER;
        var level = tabs.GetPanelMissionUI(KIND.level)!;
        var enemy = tabs.GetPanelMissionUI(KIND.enemy)!;
        Assert.Equal(new MissionData[] { l1, l2 }, level.LIST_TRACK.Select(r => r.thisMisisonData));
        Assert.Equal(new[] { "1.", "2." }, level.LIST_TRACK.Select(r => r.txtID!.text));
        Assert.Equal("1.", enemy.LIST_TRACK.Single().txtID!.text);
        Assert.Equal(new[] { 0, 1, 2, 3 }, w.Data.MISSION_DATA_MANAGER._list.Select(m => m.iMissionID));
        Assert.All(level.LIST_TRACK, r => Assert.Same(level.tranContainer, r.thisTranTrack.parent));
        var frame = screen.GROUP_CONTAINER!;
        Assert.All(Enumerable.Range(0, frame.childCount), i => Assert.StartsWith("objPanel_", frame.GetChild(i).gameObject.name));
        Assert.True(level.objPanel!.activeSelf);
        Assert.False(enemy.objPanel!.activeSelf);
        Assert.Equal(w.UI.colTextOn, level.Label!.color);

        enemy.buCall!.Click();
        Assert.True(enemy.objPanel.activeSelf);
        Assert.False(level.objPanel.activeSelf);
        Assert.Equal(w.UI.colTextOn, enemy.Label!.color);
        Assert.Equal(w.UI.colTextOff, level.Label.color);
        Assert.Equal(MainCode_Mission.PanelMissionUI.OffTint, level.buCall!.GetComponent<Image>()!.color);
    }

    [Fact]
    public void Each_row_stands_below_the_one_before_on_widgets_of_its_own()
    {
        using var w = World(withAudio: false, Level(1, DIFFICUFT.Easy), Level(2, DIFFICUFT.Easy), Level(3, DIFFICUFT.Easy));
        var rows = Open(w).MISSION_CONFIG_MANAGER.GetPanelMissionUI(KIND.level)!.LIST_TRACK;
        Assert.Equal(3, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var own = row.thisTranTrack;
            // A row copied from another could still point at the other's widgets, and writing to
            // it would then change the wrong row. Each widget must therefore sit under its own
            // row's transform; a missing one fails too.
            Assert.All(new Component?[] { row.txtID, row.txtContent, row.imaCompleteBar, row.txtCompleteValue, row.txtGiftgem, row.buGet, row.imaRecived?.transform, row.imaGiftIcon?.transform },
                c => Assert.True(c != null && c.transform.IsChildOf(own), "row " + i + " wears another's widget"));
            if (i == 0) continue;
            // The gap runs from the bottom edge of the upper row to the top edge of this one,
            // compared to two decimals. The first row is skipped because nothing stands above it.
            var above = rows[i - 1].thisTranTrack.rectTransform.GetCanvasRect();
            var rect = own.rectTransform.GetCanvasRect();
            Assert.Equal(MainCode_Mission.RowGap, above.yMin - rect.yMax, 2);
        }
    }

    [Fact]
    public void Tab_markers_show_where_a_gift_waits_and_the_map_marker_goes_out_once_none_waits()
    {
        // Both freeze missions read the same use counter, so ten uses complete the goals of 10 and
        // 5 together. The archer mission stays unfinished and must not light its tab.
        var first = FreezeUses(goal: 10);
        var second = FreezeUses(goal: 5);
        var unfinished = ArcherKills(100);
        using var w = World(withAudio: false, first, second, unfinished);
        w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iUsedTimes = 10;
        var screen = Open(w);
        var tabs = screen.MISSION_CONFIG_MANAGER;
        Assert.True(tabs.GetPanelMissionUI(KIND.other)!.objNote!.activeSelf);
        Assert.False(tabs.GetPanelMissionUI(KIND.enemy)!.objNote!.activeSelf);
        Assert.False(tabs.GetPanelMissionUI(KIND.level)!.objNote!.activeSelf);

        Row(screen, first).buGet!.Click();
        // Taking the first gift leaves the second waiting, so the map marker stays lit. The visit
        // to the map replaces the mission scene, so the screen is opened again before the second
        // gift is taken.
        Assert.True(OpenMapMarker(w));
        screen = Open(w);
        Row(screen, second).buGet!.Click();
        Assert.False(OpenMapMarker(w));
    }

    private static bool OpenMapMarker(ShellWorld w)
    {
        w.Runtime.Scenes.LoadNow("LevelSelection");
        w.Step();
        return Main_LevelSelection.Instance!.objMissionMarker!.activeSelf;
    }

    [Fact]
    public void The_authored_missions_offer_one_within_reach_of_the_first_ten_levels_on_every_tab()
    {
        using var w = new ShellWorld();
        var missions = w.Data.MISSION_DATA_MANAGER._list;
        Assert.Contains(missions, m => m is MissionData_Level l && l.iLevel <= 3 && l.eDifficuft == DIFFICUFT.Easy);
        Assert.Contains(missions, m => m is MissionData_Level l && l.iLevel >= 40);
        Assert.Contains(missions, m => m is MissionData_TowerDetroys t && t.iRequestValue <= 100);
        Assert.Contains(missions, m => m.eKindOfMission == KIND.other && m is MissionData_Items i && i.eMission == MISSION.used_items && i.iRequestValue <= 10);
        Assert.All(missions, m => Assert.False(string.IsNullOrWhiteSpace(m.GetRequestContent())));
    }

    [Fact]
    public void Every_authored_mission_row_reads_in_the_game_s_words()
    {
        using var w = new ShellWorld();
        var screen = Open(w);
        var missions = w.Data.MISSION_DATA_MANAGER._list;
        Assert.Equal(missions.Count, screen.LIST_MISSION_UI.Count);
        foreach (var mission in missions)
        {
            string text = Row(screen, mission).txtContent!.text;
            PlayerText.AssertReadable(text);
            // The word each row must contain depends on the mission's type: the power-up's name,
            // the tower's name or the difficulty. Other missions must contain the text found under
            // their content key.
            string named = mission switch
            {
                MissionData_Items items => w.Data.SUPPORT_MANAGER.Get(items.ePowerUp)!.strName,
                MissionData_TowerDetroys tower => w.Data.TOWER_DATA_MANAGER.Get(tower.eTower)!.DATA.strName,
                MissionData_Level level => level.eDifficuft.ToString(),
                _ => Words.Text(mission.ContentKey),
            };
            Assert.Contains(named, text);
        }
    }
}
