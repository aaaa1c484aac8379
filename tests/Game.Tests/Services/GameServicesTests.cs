/*
 * Checks that the game reaches advertising, analytics and play services through
 * GameServices.Current, and that its screens send the right request to whichever service is
 * plugged in. Most tests put a recording service in place, act through a popup, board or purchase,
 * and then read the ids or events it recorded. The services belong to the running game, so a
 * recorder is installed after the runtime or world is created and before the action under test.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.GameplaySceneTests;
using Ridgeguard.Game.Tests.UI;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Services;

public class GameServicesTests
{
    [Fact]
    public void Each_game_has_its_own_services_and_a_new_game_starts_with_none()
    {
        var ads = new RecordingAds();
        // The first game is disposed before the second starts; the recorder set in the first must
        // not be carried over, and the second must begin with the null services.
        using (new Runtime(seed: 1))
        {
            GameServices.Current.Ads = ads;
            Assert.Same(ads, GameServices.Current.Ads);
        }
        using var next = new Runtime(seed: 1);
        Assert.IsType<NullAdsService>(GameServices.Current.Ads);
        Assert.IsType<NullAnalyticsService>(GameServices.Current.Analytics);
        Assert.IsType<NullPlayServices>(GameServices.Current.PlayServices);
    }

    [Fact]
    public void The_play_services_manager_takes_its_place_at_boot_and_leaves_it_when_destroyed()
    {
        using var w = new ShellWorld();
        var manager = ThePlayServices.Instance!;
        Assert.Same(manager, GameServices.Current.PlayServices);
        GameObject.Destroy(manager.gameObject);
        // The step lets the destruction take effect; the place must then fall back to the null
        // service and not keep a destroyed manager.
        w.Step();
        Assert.IsType<NullPlayServices>(GameServices.Current.PlayServices);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_victory_offers_the_double_gift_only_while_a_video_is_ready_and_asks_for_it(bool ready)
    {
        using var scene = new SceneFixture();
        var ads = new RecordingAds { Ready = ready };
        GameServices.Current.Ads = ads;
        // No heart is lost in either case, so the two runs differ in nothing but whether a video
        // is ready.
        scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;
        scene.Ui.Show(SCREEN.victory);
        var victory = (Victory)scene.Ui.GetPopup(SCREEN.victory)!;
        Assert.Equal(ready, victory.objMoreGiftGroup!.activeSelf);

        // SetButton is called directly, so the request goes out even when the group is hidden.
        // Readiness decides whether the gift is offered, not whether the handler asks for the
        // video.
        victory.SetButton(victory.buMoreGift);
        Assert.Equal(new[] { VictoryServices.DOUBLE_GIFT_VIDEO_ID }, ads.Watched);
        Assert.False(victory.objMoreGiftGroup.activeSelf);
    }

    [Fact]
    public void The_free_gem_board_asks_the_advertising_service_for_the_free_gem_video()
    {
        using var runtime = new Runtime(seed: 1);
        GameBoot.CreateHeadless(runtime);
        var ads = new RecordingAds();
        // Installed after the boot, so that the boot cannot replace the recorder.
        GameServices.Current.Ads = ads;
        var go = GameObject.CreateUI("Board");
        var button = go.AddComponent<Button>();
        go.AddComponent<Board>().eKindOfBoard = Board.KIND_OF_BOARD.button_free_gem;
        runtime.Step(1f / 60f);

        button.Click();
        Assert.Equal(new[] { Board.FREE_GEM_VIDEO_ID }, ads.Watched);
    }

    [Fact]
    public void A_power_up_bought_with_gems_is_reported_to_analytics_and_a_refused_one_is_not()
    {
        using var w = new ShellWorld();
        var analytics = new RecordingAnalytics();
        GameServices.Current.Analytics = analytics;
        var freeze = w.Data.SUPPORT_MANAGER.Get(TheEnumManager.POWER_UP.freeze)!;

        // One gem short is refused and leaves no event; further down, exactly the price is enough,
        // which fixes the boundary as inclusive.
        w.Data.PLAYER_DATA.iPlayerGem = freeze.iPriceInShop - 1;
        Assert.False(freeze.Buy());
        Assert.Empty(analytics.Events);

        w.Data.PLAYER_DATA.iPlayerGem = freeze.iPriceInShop;
        Assert.True(freeze.Buy());
        Assert.Equal(new[] { "buy:freeze" }, analytics.Events);
    }

    /// <summary>
    /// Without a service the whole group is hidden. With a service but no video the group shows
    /// under its lock, and with a ready video the lock is gone.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_briefing_offers_a_power_up_video_only_with_an_advertising_service(bool withAds, bool ready)
    {
        using var w = new ShellWorld();
        var ads = new RecordingAds { Ready = ready };
        GameServices.Current.Ads = withAds ? ads : NullAdsService.Shared;
        w.UI.Show(SCREEN.level_info);
        w.Step();
        var info = (LevelInfo)w.UI.GetPopup(SCREEN.level_info)!;
        w.Runtime.StepSeconds(0.2f);

        var offer = info.thisWatchAdsToGetPowerUp;
        Assert.Equal(withAds, offer.objGroup!.activeSelf);
        if (!withAds) return;
        Assert.Equal(!ready, offer.objLock!.activeSelf);
        var offered = offer.thisPowerUpGift!;
        // With bIsFree cleared the press has to go through an ad. The video id is the name of the
        // offered power-up, and it is asked for in the locked case too, because SetButton is
        // called directly.
        offered.bIsFree = false;
        offer.SetButton(offer.buWatch);
        Assert.Equal(new[] { offered._powerUp.ToString() }, ads.Watched);
    }
}
