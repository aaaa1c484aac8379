/*
 * Follows the shop into and out of a level: opened from the end popups and the HUD's gem board,
 * held back by its gem tab while a level is undecided, and the last level's way on to the map. The
 * fixture's interface manager starts without popups, so each shop test builds and adds what it
 * needs before showing it. Scene changes are read from thisSceneManager: isLoadingScene tells that
 * a load began, eCurrentScene where it ended.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class ShopButtonTests
{
    [Theory]
    [InlineData(TheUIManager.SCREEN.victory)]
    [InlineData(TheUIManager.SCREEN.gameover)]
    public void The_end_popups_show_their_shop_button_and_it_opens_the_shop(TheUIManager.SCREEN end)
    {
        using var scene = new SceneFixture();
        scene.Ui.AddPopup(Shop.Build(scene.Ui.PopupParent));

        scene.Ui.Show(end);
        scene.Frames(2);
        // A popup of any other type gives null, and the next line then throws, so the test can't
        // pass without a real button.
        var shopButton = scene.Ui.GetPopup(end) switch
        {
            Victory victory => victory.buShop,
            Gameover gameover => gameover.buShop,
            _ => null,
        };
        Assert.True(shopButton!.gameObject.activeInHierarchy);

        shopButton.Click();

        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.shop));
    }

    [Fact]
    public void The_gem_board_of_the_level_opens_the_shop()
    {
        using var scene = new SceneFixture();
        scene.Ui.AddPopup(Shop.Build(scene.Ui.PopupParent));
        var gems = GameObject.Find("objGemBoard")!.GetComponent<Board>()!;
        Assert.Equal(Board.KIND_OF_BOARD.gem, gems.eKindOfBoard);
        Assert.True(gems.gameObject.activeInHierarchy);
        // Compared with the profile's own count, because the fixture sets no gem amount.
        Assert.Equal(TheDataManager.Instance!.PLAYER_DATA.iPlayerGem.ToString(), gems.txtValue!.text);

        gems.buThisButton!.Click();

        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.shop));
    }
}

public class ShopDuringALevelTests
{
    [Fact]
    public void The_gem_tab_does_not_leave_a_level_being_played_and_says_why_but_does_once_it_is_won()
    {
        using var scene = new SceneFixture();
        var ui = scene.Ui;
        ui.AddPopup(Shop.Build(ui.PopupParent));
        ui.AddPopup(Note.Build(ui.PopupParent));
        // Gives the load at the end of the test a target: a scene of one empty object under the
        // Mission name.
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Mission), missions => _ = new GameObject("missions"));
        ui.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
        ui.Show(TheUIManager.SCREEN.shop);
        scene.Frames(1);
        var earn = ((Shop)ui.GetPopup(TheUIManager.SCREEN.shop)!).EARN_GEMS;
        Assert.False(scene.Gameplay.GAME_STATUS.IsDecided);

        // Refused while the status is undecided: no load starts and the note gives the reason.
        earn.buMissions!.Click();
        Assert.False(ui.thisSceneManager.isLoadingScene);
        Assert.True(ui.IsShowing(TheUIManager.SCREEN.note));
        Assert.Equal(Shop.EarnGems.LEAVE_LEVEL_FIRST, Note.Instance!.txtContent!.text);
        ui.Hide(TheUIManager.SCREEN.note);

        // The play button closes the shop and stays in the level, so the shop has to be shown
        // again below.
        earn.buPlay!.Click();
        Assert.False(ui.IsShowing(TheUIManager.SCREEN.shop));
        Assert.False(ui.thisSceneManager.isLoadingScene);

        // Victory decides the level, so the same button that was refused above now starts the
        // load.
        scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
        ui.Show(TheUIManager.SCREEN.shop);
        earn.buMissions.Click();
        Assert.True(ui.thisSceneManager.isLoadingScene);
    }
}

public class LastLevelVictoryTests
{
    [Fact]
    public void Continuing_from_the_last_level_goes_to_the_map_while_the_game_has_no_closing_screen()
    {
        using var scene = new SceneFixture(levelIndex: 44);
        // The test only means something on the last level, so it fails here if index 44 stops
        // being that.
        Assert.True(scene.Level.isLAST_LEVEL);
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.LevelSelection), scene => _ = new GameObject("map"));
        Assert.False(SceneManager.HasRegistered(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Complete)));

        scene.Ui.Show(TheUIManager.SCREEN.victory);
        scene.Frames(2);
        var victory = (Victory)scene.Ui.GetPopup(TheUIManager.SCREEN.victory)!;
        victory.SetButton(victory.buLevelSelecion);
        Assert.True(scene.Ui.thisSceneManager.isLoadingScene);

        // A started load is not yet an arrival, so frames are stepped, 600 at most, until the map
        // is current.
        scene.Until(() => scene.Ui.thisSceneManager.eCurrentScene == TheUIManager.MySceneManager.SCENE.LevelSelection, 10f);
    }
}
