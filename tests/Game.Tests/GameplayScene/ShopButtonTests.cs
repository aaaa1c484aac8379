using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class ShopButtonTests
{
    [Fact]
    public void Without_a_shop_the_end_popups_hide_their_shop_button_and_close_up_the_row()
    {
        using var scene = new SceneFixture();
        Assert.Null(scene.Ui.GetPopup(TheUIManager.SCREEN.shop));

        scene.Ui.Show(TheUIManager.SCREEN.victory);
        scene.Frames(2);
        var victory = (Victory)scene.Ui.GetPopup(TheUIManager.SCREEN.victory)!;
        Assert.False(victory.buShop!.gameObject.activeSelf);
        Assert.Equal(0f, victory.buLevelSelecion!.rectTransform.anchoredPosition.X);
        scene.Ui.Hide(TheUIManager.SCREEN.victory);

        scene.Ui.Show(TheUIManager.SCREEN.gameover);
        scene.Frames(2);
        var gameover = (Gameover)scene.Ui.GetPopup(TheUIManager.SCREEN.gameover)!;
        Assert.False(gameover.buShop!.gameObject.activeSelf);
        Assert.Equal(-gameover.buLevelSelecion!.rectTransform.anchoredPosition.X, gameover.buReplay!.rectTransform.anchoredPosition.X);
    }
}

public class LastLevelVictoryTests
{
    [Fact]
    public void Continuing_from_the_last_level_goes_to_the_map_while_the_game_has_no_closing_screen()
    {
        using var scene = new SceneFixture(levelIndex: 44);
        Assert.True(scene.Level.isLAST_LEVEL);
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.LevelSelection), _ => new GameObject("map"));
        Assert.False(SceneManager.HasRegistered(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Complete)));

        scene.Ui.Show(TheUIManager.SCREEN.victory);
        scene.Frames(2);
        var victory = (Victory)scene.Ui.GetPopup(TheUIManager.SCREEN.victory)!;
        victory.SetButton(victory.buLevelSelecion);
        Assert.True(scene.Ui.thisSceneManager.isLoadingScene);

        scene.Until(() => scene.Ui.thisSceneManager.eCurrentScene == TheUIManager.MySceneManager.SCENE.LevelSelection, 10f);
    }
}
