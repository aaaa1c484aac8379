using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Services;

/// <summary>
/// A new player on the level map, with the ads on screen as in the window and nothing but taps: a video for gems,
/// then the four gift slots in order, each video watched to its end and closed with the close button.
/// </summary>
public class NewPlayerAdsStoryTests
{
    private static void Tap(AdsWorld w, Button? button)
    {
        var point = Main_Gameplay.ScreenPointOf(button);
        Assert.NotNull(point);
        w.Shell.Platform.Script.Tap(point!.Value);
        w.Shell.Step(3);
    }

    /// <summary>Watches the ad on the screen to its end, closes it and takes the congratulation.</summary>
    private static void WatchAndClose(AdsWorld w, HouseAdScreen screen)
    {
        Assert.True(screen.objRoot!.activeSelf);
        w.StepRealSeconds(AdsWorld.VideoSeconds + 0.3f);
        Tap(w, screen.buClose);
        Assert.False(screen.objRoot.activeSelf);
        w.Shell.StepSeconds(1f);
        Assert.True(w.Shell.UI.IsShowing(SCREEN.note));
        Tap(w, Note.Instance!.buOK);
        Assert.False(w.Shell.UI.IsShowing(SCREEN.note));
    }

    [Fact]
    public void Free_gems_then_the_four_gifts_in_order_and_every_video_is_logged()
    {
        using var w = new AdsWorld();
        GameServices.Current.Analytics = TheAnalyticsManager.Instance!;
        var screen = HouseAdScreen.Attach()!;
        w.Runtime.Scenes.LoadNow("LevelSelection");
        w.Shell.Step(2);
        var map = Main_LevelSelection.Instance!;
        var profile = w.Profile;
        int gems = profile.iPlayerGem;

        Tap(w, map.bufreeGem);
        Assert.True(w.Shell.UI.IsShowing(SCREEN.watch_ad));
        Tap(w, ((WatchAd)w.Shell.UI.GetPopup(SCREEN.watch_ad)!).buWatch);
        WatchAndClose(w, screen);
        Assert.Equal(gems + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS, profile.iPlayerGem);

        var before = (profile.POWER_UP.Get(POWER_UP.more_heart).iValue, profile.POWER_UP.Get(POWER_UP.freeze).iValue, profile.POWER_UP.Get(POWER_UP.fire_rain).iValue);
        w.Shell.StepSeconds(1f);
        Tap(w, map.buVideoReward);
        var gifts = (VideoReward)w.Shell.UI.GetPopup(SCREEN.video_rewarded)!;
        for (int slot = 0; slot < 4; slot++)
        {
            Assert.Equal(VideoReward.SLOT_CURRENT, gifts.LIST_BUTTON_WATCH_ADS[slot].targetGraphic!.color);
            Tap(w, gifts.LIST_BUTTON_WATCH_ADS[slot]);
            WatchAndClose(w, screen);
            // The next video loads and the slots light again.
            w.Shell.StepSeconds(2f);
        }
        Assert.Equal(4, VideoReward.iAdsIndex);
        Assert.Equal((before.Item1 + 5, before.Item2 + 4, before.Item3 + 3),
            (profile.POWER_UP.Get(POWER_UP.more_heart).iValue, profile.POWER_UP.Get(POWER_UP.freeze).iValue, profile.POWER_UP.Get(POWER_UP.fire_rain).iValue));

        var log = Assert.IsType<LocalEventLog>(TheAnalyticsManager.Instance!.Service);
        log.Flush();
        var videos = AnalyticsLogReader.Read(log.FilePath).Records.Where(r => r.Event == "VIDEO_REWARDED").Select(r => r.Value).ToArray();
        Assert.Equal(new[]
        {
            "Billboard + free_coin", "free_coin",
            "Billboard + watch_ad_to_get_gift_1", "watch_ad_to_get_gift_1",
            "Billboard + watch_ad_to_get_gift_2", "watch_ad_to_get_gift_2",
            "Billboard + watch_ad_to_get_gift_3", "watch_ad_to_get_gift_3",
            "Billboard + watch_ad_to_get_gift_4", "watch_ad_to_get_gift_4",
        }, videos);
    }
}
