/*
 * Checks that the gem and crystal boards show the profile's balances on four screens, and that the
 * gem board follows when a reward is taken while its screen is open. World sets the balances
 * before a scene is shown, and Boards then finds the two boards beneath that scene's controller.
 * The reward tests take their board first and claim the gift afterwards, so the same board object
 * has to change its text.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using KIND = Ridgeguard.Game.Screens.MainCode_Mission.KIND_OF_MISSON;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Tests.Screens;

/// <summary>The gem and crystal boards of the screens where rewards are taken.</summary>
public class BalanceBoardTests
{
    private static (Board gem, Board crystal) Boards(SCENE scene)
    {
        // The controllers' Instance is set only once their scene is up, so ShowScene must come
        // before this call.
        GameBehaviour controller = scene switch
        {
            SCENE.LevelSelection => Main_LevelSelection.Instance!,
            SCENE.Mission => MainCode_Mission.Instance!,
            SCENE.DailyGift => MainCode_DailyGift.Instance!,
            _ => MainCode_Hero.Instance!,
        };
        var boards = new List<Board>();
        controller.GetComponentsInChildren(boards);
        // Single throws when a board is missing or present twice, so a screen with duplicate
        // boards fails here.
        return (boards.Single(b => b.eKindOfBoard == Board.KIND_OF_BOARD.gem), boards.Single(b => b.eKindOfBoard == Board.KIND_OF_BOARD.crytal));
    }

    private static ShellWorld World(int gems, int crystals)
    {
        var w = new ShellWorld();
        w.Data.PLAYER_DATA.iPlayerGem = gems;
        w.Data.PLAYER_DATA.iPlayerCrytal = crystals;
        return w;
    }

    [Theory]
    [InlineData(SCENE.LevelSelection)]
    [InlineData(SCENE.Mission)]
    [InlineData(SCENE.DailyGift)]
    [InlineData(SCENE.Hero)]
    public void The_screen_shows_the_gem_and_crystal_balances(SCENE scene)
    {
        using var w = World(gems: 321, crystals: 47);
        w.ShowScene(scene);
        var (gem, crystal) = Boards(scene);
        Assert.Equal("321", gem.txtValue!.text);
        Assert.Equal("47", crystal.txtValue!.text);
        Assert.True(gem.gameObject.activeInHierarchy && crystal.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_mission_gift_shows_on_the_gem_board_as_it_is_taken()
    {
        var mission = new MissionData_Items
        {
            eMission = MISSION.used_items, eKindOfMission = KIND.level, ePowerUp = POWER_UP.freeze, iGiftgem = 30, iRequestValue = 2,
        };
        using var w = World(gems: 100, crystals: 5);
        // The shipped missions are cleared so that the list holds one entry with a known gift,
        // which Single relies on below.
        w.Data.MISSION_DATA_MANAGER._list.Clear();
        w.Data.MISSION_DATA_MANAGER._list.Add(mission);
        // Two uses meet the mission's iRequestValue of 2, which makes its gift ready to take.
        w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iUsedTimes = 2;
        w.ShowScene(SCENE.Mission);
        var (gem, _) = Boards(SCENE.Mission);

        MainCode_Mission.Instance!.LIST_MISSION_UI.Single().buGet!.Click();

        // 100 gems at the start plus the mission's 30.
        Assert.Equal("130", gem.txtValue!.text);
    }

    [Fact]
    public void A_daily_gift_of_gems_shows_on_the_gem_board_as_it_is_taken()
    {
        using var w = World(gems: 100, crystals: 5);
        // No time service runs in this world, so the date is set by hand; a gift needs a date
        // later than the profile's last one.
        var today = w.Data.TIME_MANAGER.CURRENT_TIME;
        (today.iYear, today.iMouth, today.iDay) = (2019, 5, 3);
        w.ShowScene(SCENE.DailyGift);
        var (gem, _) = Boards(SCENE.DailyGift);
        var first = MainCode_DailyGift.Instance!.LIST_TRACK[0];
        // The first day's gift must be gems, or the gem board would have no reason to change.
        Assert.IsType<DailyGiftData_Gem>(first.thisGiftData);

        first.buThis!.Click();

        Assert.Equal((100 + first.thisGiftData!.GIFT_VALUE).ToString(), gem.txtValue!.text);
    }

    [Fact]
    public void A_free_gem_video_watched_from_the_map_shows_on_the_map_s_gem_board()
    {
        using var w = World(gems: 100, crystals: 5);
        w.ShowScene(SCENE.LevelSelection);
        var (gem, _) = Boards(SCENE.LevelSelection);

        // The payment is made directly, without a press on the board, so the board has to pick up
        // the new balance by itself.
        Assert.True(RewardedVideoPayment.Pay(Board.FREE_GEM_VIDEO_ID, w.Data));

        Assert.Equal((100 + w.Data.GAME_CONFIG.iWATCH_ADS_GEMS).ToString(), gem.txtValue!.text);
    }
}
