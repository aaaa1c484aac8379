using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class VictoryDoubleGiftTests
{
    [Fact]
    public void Watching_the_x2_GIFT_video_doubles_the_victory_gift_once_and_leaving_asks_for_an_interstitial()
    {
        using var scene = new SceneFixture(levelIndex: 0);
        var settings = HouseAdPlayer.Instance!.SETTINGS;
        settings.First.fFillRate = 1f;
        settings.First.fLoadSeconds = 0.1f;
        settings.fRewardedSeconds = 1f;
        settings.fInterstitialSeconds = 0.1f;
        var ads = TheAdsManager.Instance!;
        // A load asked for at start-up may still be on its way; ask until a video is there.
        scene.Until(() => { ads.RequestRewardedVideo(); return ads.isReadyRewardedVideoAd(); }, 10f);

        var profile = TheDataManager.Instance!.PLAYER_DATA;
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
        scene.Seconds(2.5f);
        Assert.Equal(gems + 2 * gift, profile.iPlayerGem);
        Assert.Equal((2 * gift).ToString(), victory.txtGiftgem!.text);

        // The video's close locks interstitials for 30 s, so leaving at once shows none; later it would.
        int opened = 0;
        void Count() => opened++;
        TheEventManager.OnAdsOpened += Count;
        try
        {
            scene.Ui.HideAll();
            ads.ShowFullAds();
            scene.Seconds(0.1f);
            Assert.Equal(0, opened);
        }
        finally { TheEventManager.OnAdsOpened -= Count; }
    }
}
