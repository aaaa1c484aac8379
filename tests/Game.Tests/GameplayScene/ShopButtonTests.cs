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
