/*
 * Checks how TheAdsManager chooses a network, refuses interstitials after an ad closes, and pays
 * for rewarded videos. Most tests build an AdsWorld, ask the manager for an ad, move time on, and
 * then compare the world's Opened, Closed and Succeeded counts, the player's stock and the
 * recorded analytics events. Time is moved in two ways: StepRealSeconds for the interstitial lock,
 * and Shell.StepSeconds for videos and the delayed payment. Values such as gems are read before
 * the video starts, because the checks are on the difference or on no change at all.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Services;

public class TheAdsManagerTests
{
    [Fact]
    public void The_boot_installs_the_ads_and_analytics_managers_as_the_games_services()
    {
        using var w = new AdsWorld();
        Assert.Same(TheAdsManager.Instance, GameServices.Current.Ads);
        Assert.True(w.Ads.bIsInit);
        Assert.True(w.Ads.isReadyRewardedVideoAd());
        Assert.True(w.Loaded > 0);
    }

    [Fact]
    public void Initialisation_waits_a_fifth_of_a_second_and_every_load_carries_the_test_device()
    {
        using var shell = new Ridgeguard.Game.Tests.UI.ShellWorld();
        var ads = TheAdsManager.Instance!;
        // The device id has to be set before the wait runs out, because the loads made at
        // initialisation are the ones checked for it below.
        ads.strTestDeviceId = "desk-42";
        // 0.15 seconds is short of the 0.2 second wait; the further 0.1 brings the total to 0.25
        // and passes it.
        shell.StepSeconds(0.15f);
        Assert.False(ads.bIsInit);
        shell.StepSeconds(0.1f);
        Assert.True(ads.bIsInit);
        var first = (LocalFirstNetwork)ads.FirstNetwork!;
        Assert.Equal(3, first.LoadRequests);
        Assert.Equal("desk-42", first.LastTestDeviceId);
        // The banner exists once initialisation is done but stays hidden, so creating it and
        // showing it are separate steps.
        Assert.NotNull(ads.m_BannerView);
        Assert.False(ads.isShowingBannger);
        Assert.False(ads.m_BannerView!.IsShown);
    }

    /// <summary>
    /// A gap of 10 seconds falls inside the thirty-second lock, so only the first show opens; 31
    /// seconds falls outside it and the second opens too.
    /// </summary>
    [Theory]
    [InlineData(10f, 1)]
    [InlineData(31f, 2)]
    public void A_second_interstitial_moment_waits_thirty_seconds_after_the_last_close(float gap, int expectedShows)
    {
        using var w = new AdsWorld();
        w.Ads.ShowFullAds();
        w.StepRealSeconds(gap);
        w.Ads.ShowFullAds();
        w.StepRealSeconds(1f);
        Assert.Equal(expectedShows, w.Opened);
    }

    [Fact]
    public void Closes_at_0_and_20_seconds_keep_interstitials_refused_until_50_seconds()
    {
        using var w = new AdsWorld();
        TheEventManager.Instance.PostEvent_OnAdsClosed();
        w.StepRealSeconds(20f);
        TheEventManager.Instance.PostEvent_OnAdsClosed();
        // The time is now 20 + 29 = 49 seconds. A lock counted from the first close would have
        // ended at 30, so being locked here proves that the second close started the thirty
        // seconds again.
        w.StepRealSeconds(29f);
        Assert.True(w.Ads.bIS_LOCKED_REWARED);
        w.Ads.ShowFullAds();
        w.Shell.Step();
        Assert.Equal(0, w.Opened);
        // 49 + 1.2 = 50.2 seconds, just past 20 + 30, so the lock has to be gone.
        w.StepRealSeconds(1.2f);
        Assert.False(w.Ads.bIS_LOCKED_REWARED);
        w.Ads.ShowFullAds();
        w.Shell.Step();
        Assert.Equal(1, w.Opened);
    }

    [Fact]
    public void The_lock_does_not_stop_a_rewarded_video()
    {
        using var w = new AdsWorld();
        // Posting the close event starts the interstitial lock without any ad having been shown.
        TheEventManager.Instance.PostEvent_OnAdsClosed();
        int gems = w.Profile.iPlayerGem;
        w.WatchToTheEnd(nameof(TheAdsManager.REWARED_VIDEO.free_coin));
        Assert.Equal(gems + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS, w.Profile.iPlayerGem);
    }

    [Fact]
    public void The_once_per_run_interstitial_is_spent_even_when_the_lock_refuses_it()
    {
        using var w = new AdsWorld();
        TheEventManager.Instance.PostEvent_OnAdsClosed();
        w.Ads.ShowFullAdsOneTimeInGame();
        Assert.True(w.Ads.bShowOneTime);
        // By 31 seconds the lock is over, so the second call can only be refused by bShowOneTime,
        // which the first, refused call had already set.
        w.StepRealSeconds(31f);
        w.Ads.ShowFullAdsOneTimeInGame();
        w.Shell.Step();
        Assert.Equal(0, w.Opened);
    }

    [Fact]
    public void With_the_first_network_empty_the_second_serves_interstitials_and_videos()
    {
        // A fill rate of zero leaves the first network without ads. Its own video object is
        // therefore not loaded, yet the manager still reports a video ready, which has to come
        // from the second network.
        using var w = new AdsWorld(configure: s => s.First.fFillRate = 0f);
        Assert.False(w.Ads.m_RewardBasedVideo!.IsLoaded());
        Assert.True(w.Ads.isReadyRewardedVideoAd());
        int gems = w.Profile.iPlayerGem;
        w.WatchToTheEnd(nameof(TheAdsManager.REWARED_VIDEO.free_coin));
        Assert.Equal(gems + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS, w.Profile.iPlayerGem);
        Assert.Equal(new[] { "video:Showcase + free_coin", "video:free_coin" }, w.Analytics.Events);
        // The first network was asked for a new video at the start, and interstitials come from the second network.
        Assert.True(((LocalFirstNetwork)w.Ads.FirstNetwork!).LoadRequests > 3);
        // The video that just closed locks interstitials as well, so the thirty seconds must pass
        // before one can show.
        w.StepRealSeconds(31f);
        w.Ads.ShowFullAds();
        w.Shell.Step();
        Assert.True(w.Stage.IsShowing);
    }

    [Fact]
    public void A_video_of_the_first_network_reports_its_start_with_the_network_tag_and_its_payment_without()
    {
        using var w = new AdsWorld();
        w.WatchToTheEnd("powerUp_freeze");
        // The order counts: the tagged event belongs to the start and the untagged one to the
        // payment. The tag tells the networks apart, Billboard for the first and Showcase for the
        // second.
        Assert.Equal(new[] { "video:Billboard + powerUp_freeze", "video:powerUp_freeze" }, w.Analytics.Events);
        Assert.Equal(1, w.Opened);
        Assert.Equal(1, w.Closed);
        Assert.Equal(1, w.Succeeded);
        // The id of the running video is cleared after payment, so it can't be paid again under
        // the same id.
        Assert.Equal("", w.Ads.strIDRewaredVideo);
    }

    /// <summary>
    /// Each row gives the expected change in the five stocks. For example, watch_ad_to_get_gift_4
    /// adds two hearts, one freeze and one fire rain and leaves gems and more_coin alone. The last
    /// two ids change none of the five, yet still count as watched.
    /// </summary>
    [Theory]
    [InlineData("free_coin", 20, 0, 0, 0, 0)]
    [InlineData("watch_ad_to_get_gift_1", 0, 1, 1, 0, 0)]
    [InlineData("watch_ad_to_get_gift_2", 0, 1, 1, 1, 0)]
    [InlineData("watch_ad_to_get_gift_3", 0, 1, 1, 1, 0)]
    [InlineData("watch_ad_to_get_gift_4", 0, 2, 1, 1, 0)]
    [InlineData("powerUp_freeze", 0, 0, 1, 0, 0)]
    [InlineData("powerUp_more_heart", 0, 1, 0, 0, 0)]
    [InlineData("more_coin", 0, 0, 0, 0, 1)]
    [InlineData("fire_rain", 0, 0, 0, 1, 0)]
    [InlineData("powerUp_extra_coin", 0, 0, 0, 0, 0)]
    [InlineData("gifl_life", 0, 0, 0, 0, 0)]
    public void A_watched_video_pays_by_the_ending_of_its_id(string id, int gems, int hearts, int freezes, int fireRains, int moreCoins)
    {
        using var w = new AdsWorld();
        // The 20 gems in the free_coin row are this setting, so that row does not depend on the
        // shipped configuration.
        w.Shell.Data.GAME_CONFIG._watchAdGems = 20;
        var before = Stock(w.Profile);
        int watched = w.Profile.DATA_WATCHER.iWatchedVideoRewarded;
        w.WatchToTheEnd(id);
        var after = Stock(w.Profile);
        Assert.Equal((gems, hearts, freezes, fireRains, moreCoins),
            (after.gems - before.gems, after.hearts - before.hearts, after.freezes - before.freezes, after.fireRains - before.fireRains, after.moreCoins - before.moreCoins));
        // Paid or not, the video counts and the congratulation follows.
        Assert.Equal(watched + 1, w.Profile.DATA_WATCHER.iWatchedVideoRewarded);
        Assert.True(w.Shell.UI.IsShowing(TheUIManager.SCREEN.note));
        Assert.Equal(Note.NOTE.rewarded_video_congratulation, Note.Instance!.eCurrentNote);
        Assert.Equal(1, w.Succeeded);
    }

    /// <summary>
    /// Takes the five stocks as one tuple, in the same order as the theory's columns, so that a
    /// reading before and one after can be subtracted member by member.
    /// </summary>
    private static (int gems, int hearts, int freezes, int fireRains, int moreCoins) Stock(ThePlayerData p) =>
        (p.iPlayerGem, p.POWER_UP.Get(POWER_UP.more_heart).iValue, p.POWER_UP.Get(POWER_UP.freeze).iValue,
         p.POWER_UP.Get(POWER_UP.fire_rain).iValue, p.POWER_UP.Get(POWER_UP.more_coin).iValue);

    [Fact]
    public void The_payment_waits_eight_tenths_of_a_second_of_game_time_after_the_video()
    {
        using var w = new AdsWorld();
        int gems = w.Profile.iPlayerGem;
        w.Ads.WatchRewardedVideo("free_coin");
        // 0.6 seconds after the video is still short of the 0.8 second delay; the next 0.3 makes
        // 0.9 and passes it.
        w.Shell.StepSeconds(AdsWorld.VideoSeconds + 0.6f);
        Assert.Equal(gems, w.Profile.iPlayerGem);
        w.Shell.StepSeconds(0.3f);
        Assert.True(w.Profile.iPlayerGem > gems);
    }

    [Fact]
    public void The_free_gem_note_closes_with_its_OK()
    {
        using var w = new AdsWorld();
        w.WatchToTheEnd("free_coin");
        var note = Note.Instance!;
        // With the back button hidden, OK is the button left to test for closing this note.
        Assert.False(note.buBack!.gameObject.activeSelf);
        note.buOK!.Click();
        w.Shell.Step();
        Assert.False(w.Shell.UI.IsShowing(TheUIManager.SCREEN.note));
    }

    [Fact]
    public void A_first_network_video_closed_before_its_end_pays_nothing()
    {
        using var w = new AdsWorld();
        int gems = w.Profile.iPlayerGem;
        w.Ads.WatchRewardedVideo("free_coin");
        w.Shell.StepSeconds(AdsWorld.VideoSeconds / 2f);
        Assert.True(w.Stage.PressClose());
        // Two seconds is well past the 0.8 second payment delay, so a payment that was merely late
        // would show up here.
        w.Shell.StepSeconds(2f);
        Assert.Equal(gems, w.Profile.iPlayerGem);
        Assert.Equal(0, w.Succeeded);
        Assert.Equal(1, w.Closed);
        Assert.Equal(new[] { "video:Billboard + free_coin" }, w.Analytics.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skipped_or_failed_second_network_video_pays_nothing_and_still_closes(bool skipped)
    {
        // With the first network off, the request goes to the second. A show-fail rate of 0 lets
        // the video start so that it can be skipped; a rate of 1 makes each show fail.
        using var w = new AdsWorld(first: false, configure: s => s.Second.fShowFailRate = skipped ? 0f : 1f);
        int gems = w.Profile.iPlayerGem;
        int watched = w.Profile.DATA_WATCHER.iWatchedVideoRewarded;
        // A show that fails at once is told to the caller and never counts as opened.
        Assert.Equal(skipped, w.Ads.WatchRewardedVideo("free_coin"));
        if (skipped)
        {
            w.Shell.StepSeconds(0.5f);
            Assert.True(w.Stage.PressClose());
        }
        w.Shell.StepSeconds(AdsWorld.VideoSeconds + 1f);
        Assert.Equal(gems, w.Profile.iPlayerGem);
        Assert.Equal(watched, w.Profile.DATA_WATCHER.iWatchedVideoRewarded);
        Assert.Equal(0, w.Succeeded);
        Assert.Equal(skipped ? 1 : 0, w.Opened);
        // Even the failed show reports one close without an open, so code that waits for the close
        // event is not left hanging.
        Assert.Equal(1, w.Closed);
        Assert.False(w.Stage.IsShowing);
    }

    [Fact]
    public void With_no_video_anywhere_nothing_starts_and_nothing_is_said()
    {
        using var w = new AdsWorld(configure: s => { s.First.fFillRate = 0f; s.Second.fFillRate = 0f; });
        Assert.False(w.Ads.isReadyRewardedVideoAd());
        w.Ads.WatchRewardedVideo("free_coin");
        w.Shell.StepSeconds(3f);
        Assert.Equal(0, w.Opened);
        // An id left behind here would look like a video still waiting for its payment.
        Assert.Equal("", w.Ads.strIDRewaredVideo);
        Assert.False(w.Shell.UI.IsShowing(TheUIManager.SCREEN.note));
        Assert.Empty(w.Analytics.Events);
    }

    [Fact]
    public void The_game_stands_still_under_an_ad_and_plays_on_after_it()
    {
        using var w = new AdsWorld();
        // A pace of 2 rather than the normal 1 tells restoring the old pace apart from simply
        // setting it to 1.
        Time.timeScale = 2f;
        w.Ads.WatchRewardedVideo("gifl_life");
        w.Shell.Step();
        Assert.Equal(0f, Time.timeScale);
        w.Shell.StepSeconds(AdsWorld.VideoSeconds);
        Assert.Equal(2f, Time.timeScale);
    }

    [Fact]
    public void A_screen_switch_under_an_ad_keeps_the_pace_it_set_once_the_ad_is_over()
    {
        using var w = new AdsWorld();
        Time.timeScale = 2f;
        w.Ads.WatchRewardedVideo("gifl_life");
        w.Shell.Step();
        Assert.Equal(0f, Time.timeScale);
        // Leaving the level for the map while the ad is on sets the map's normal pace.
        Time.timeScale = 1f;
        w.Shell.StepSeconds(AdsWorld.VideoSeconds);
        Assert.False(w.Stage.IsShowing);
        // The pace before the ad was 2, so ending at 1 shows that a value written during the ad
        // wins over the remembered one.
        Assert.Equal(1f, Time.timeScale);
    }
}
