/*
 * Checks where buttons of the level lead: the end popups and the gem board to the shop, and the
 * victory popup of the last level to the map. The shop tests add the Shop popup themselves,
 * because the fixture's interface manager starts without popups, then click and ask whether the
 * shop is showing. The last-level test registers a target scene and waits until the scene manager
 * has arrived there.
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
        // The two popups keep their shop button in separate fields, so the popup's runtime type
        // decides which is read. Any other type gives null and fails the test at the next access.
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
        Assert.Equal(TheDataManager.Instance!.PLAYER_DATA.iPlayerGem.ToString(), gems.txtValue!.text);

        gems.buThisButton!.Click();

        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.shop));
    }
}

public class LastLevelVictoryTests
{
    [Fact]
    public void Continuing_from_the_last_level_goes_to_the_map_while_the_game_has_no_closing_screen()
    {
        using var scene = new SceneFixture(levelIndex: 44);
        // Guards the index chosen above: if level 44 stopped being the last, the test would no
        // longer exercise this route.
        Assert.True(scene.Level.isLAST_LEVEL);
        // An empty object stands for the map, enough for the load to complete. The closing scene
        // must stay unregistered, as the next assert confirms, since its absence is what sends the
        // player to the map.
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.LevelSelection), scene => _ = new GameObject("map"));
        Assert.False(SceneManager.HasRegistered(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Complete)));

        scene.Ui.Show(TheUIManager.SCREEN.victory);
        scene.Frames(2);
        var victory = (Victory)scene.Ui.GetPopup(TheUIManager.SCREEN.victory)!;
        // Handing the button to SetButton needs no wait for the popup's reveal, during which this
        // button is still hidden.
        victory.SetButton(victory.buLevelSelecion);
        Assert.True(scene.Ui.thisSceneManager.isLoadingScene);

        // The load takes several frames, so the arrival is awaited for at most 10 seconds.
        scene.Until(() => scene.Ui.thisSceneManager.eCurrentScene == TheUIManager.MySceneManager.SCENE.LevelSelection, 10f);
    }
}
