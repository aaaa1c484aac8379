/*
 * Wins a level, watches the rewarded video from the victory popup and checks the gems paid, then
 * asks for an interstitial straight after. SceneAds.VideoReady has to run first, so that a short
 * video is loaded when the button is clicked.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class VictoryDoubleGiftTests
{
    [Fact]
    public void Watching_the_x2_GIFT_video_doubles_the_victory_gift_and_its_close_keeps_the_next_interstitial_away()
    {
        using var scene = new SceneFixture(levelIndex: 0);
        var ads = SceneAds.VideoReady(scene);

        var profile = TheDataManager.Instance!.PLAYER_DATA;
        // Read before the victory pays anything: with 100 gems and a gift of 5 the end must be
        // 110, not 105 or 115.
        int gems = profile.iPlayerGem;
        scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;
        scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
        scene.Seconds(2.1f);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));
        var victory = (Victory)scene.Ui.GetPopup(TheUIManager.SCREEN.victory)!;
        Assert.True(victory.objMoreGiftGroup!.activeSelf);
        int gift = victory.iGiftgem;

        victory.buMoreGift!.Click();
        Assert.False(victory.objMoreGiftGroup.activeSelf);
        // Long enough for the 1 s video that VideoReady sets by default.
        scene.Seconds(2.5f);
        Assert.Equal(gems + 2 * gift, profile.iPlayerGem);
        Assert.Equal((2 * gift).ToString(), victory.txtGiftgem!.text);

        // The video's close locks interstitials for 30 s, so leaving at once shows none; later it would.
        int opened = 0;
        void Count() => opened++;
        // Counts ads opened from here on, so the rewarded video is left out.
        TheEventManager.Instance.OnAdsOpened += Count;
        try
        {
            scene.Ui.HideAll();
            ads.ShowFullAds();
            scene.Seconds(0.1f);
            Assert.Equal(0, opened);
        }
        finally { TheEventManager.Instance.OnAdsOpened -= Count; }
    }
}
