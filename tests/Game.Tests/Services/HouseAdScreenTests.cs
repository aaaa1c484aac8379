/*
 * Checks the on-screen ad: what it shows while it counts down, when it may be closed and when the
 * reward is paid. Each test attaches HouseAdScreen before starting an ad, and from then on the ad
 * stays up until the close button or the back key ends it. The countdown runs in real time while
 * the game stands still, so tests pass it with StepRealSeconds, and use StepSeconds after the
 * close for the payment delay, which runs in game time.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Tests.Services;

public class HouseAdScreenTests
{
    [Fact]
    public void On_screen_an_interstitial_waits_for_its_countdown_and_then_for_the_players_close()
    {
        // The configure callback runs after the world's defaults, so 3 s replaces the 0.1 s
        // interstitial and leaves a countdown to look at.
        using var w = new AdsWorld(configure: s => s.fInterstitialSeconds = 3f);
        var screen = HouseAdScreen.Attach()!;
        w.Ads.ShowFullAds();
        w.Shell.Step();
        Assert.True(screen.objRoot!.activeSelf);
        Assert.Equal("3", screen.txtCount!.text);
        Assert.Equal(w.Settings.TEXTS.strCloseIn, screen.txtState!.text);
        Assert.False(screen.buClose!.gameObject.activeSelf);
        // The stage itself refuses the close during the countdown, so hiding the button is not the
        // sole guard.
        Assert.False(w.Stage.PressClose());

        Assert.True(screen.imaTrack!.gameObject.activeSelf);

        // Five seconds outlast the 3 s countdown; the ad is still showing because it waits for the
        // player.
        w.StepRealSeconds(5f);
        Assert.True(w.Stage.IsShowing);
        Assert.True(screen.buClose.gameObject.activeSelf);
        // Once the countdown has run out no part of its ring stays behind.
        Assert.False(screen.imaRing!.gameObject.activeSelf);
        Assert.False(screen.imaTrack.gameObject.activeSelf);
        Assert.Equal("", screen.txtCount.text);
        screen.buClose.Click();
        w.Shell.Step();
        Assert.False(w.Stage.IsShowing);
        Assert.False(screen.objRoot.activeSelf);
        Assert.Equal(1, w.Closed);
    }

    [Fact]
    public void On_screen_a_rewarded_video_may_be_left_at_once_for_nothing_and_says_so()
    {
        using var w = new AdsWorld();
        var screen = HouseAdScreen.Attach()!;
        int gems = w.Profile.iPlayerGem;
        w.Ads.WatchRewardedVideo("free_coin");
        w.Shell.Step();
        // Unlike an interstitial, a rewarded video can be closed from its first frame, and the
        // warning is shown for as long as leaving would cost the reward.
        Assert.True(screen.buClose!.gameObject.activeSelf);
        Assert.True(screen.txtWarning!.gameObject.activeSelf);
        Assert.NotEqual("", screen.txtTitle!.text);
        screen.buClose.Click();
        // Two seconds exceed the 0.8 s payment delay, so a payment started by mistake would have
        // arrived by now.
        w.Shell.StepSeconds(2f);
        Assert.Equal(gems, w.Profile.iPlayerGem);
        Assert.Equal(0, w.Succeeded);
    }

    [Fact]
    public void On_screen_a_rewarded_video_watched_to_the_end_pays_after_the_player_closes_it()
    {
        using var w = new AdsWorld();
        var screen = HouseAdScreen.Attach()!;
        int gems = w.Profile.iPlayerGem;
        w.Ads.WatchRewardedVideo("free_coin");
        w.StepRealSeconds(AdsWorld.VideoSeconds + 0.5f);
        Assert.Equal(w.Settings.TEXTS.strRewardEarned, screen.txtState!.text);
        Assert.False(screen.txtWarning!.gameObject.activeSelf);
        // The game stands still under the ad, so the payment's 0.8 s start after the close.
        Assert.Equal(gems, w.Profile.iPlayerGem);
        screen.buClose!.Click();
        w.Shell.StepSeconds(1f);
        Assert.Equal(gems + w.Shell.Data.GAME_CONFIG.iWATCH_ADS_GEMS, w.Profile.iPlayerGem);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(150)]
    public void The_state_and_warning_lines_stay_inside_the_cards_text_well_at_every_text_size(int textSize)
    {
        using var w = new AdsWorld();
        // Turns the percentage into a factor, 125 into 1.25, before the screen is attached, so the
        // card is built at that text size.
        w.Runtime.TextScale = textSize / 100f;
        var screen = HouseAdScreen.Attach()!;
        w.Ads.WatchRewardedVideo("free_coin");
        w.Shell.Step();
        var card = (RectTransform)screen.txtState!.transform.parent!;
        var well = HouseAdArt.TextWell;
        foreach (var line in new[] { screen.txtState, screen.txtWarning! })
        {
            var r = line.rectTransform.GetCanvasRect();
            var c = card.GetCanvasRect().center;
            // The well is measured from the card's centre, so the canvas rectangle is moved there
            // first: a left edge at 300 on a card centred at 400 becomes -100.
            var onCard = new Rect(r.x - c.X, r.y - c.Y, r.width, r.height);
            Assert.True(onCard.xMin >= well.XMin && onCard.xMax <= well.XMax && onCard.yMin >= well.YMin && onCard.yMax <= well.YMax,
                $"{line.gameObject.name} at {onCard} leaves the well {well}");
            Assert.False(line.wrap);
        }
        w.StepRealSeconds(AdsWorld.VideoSeconds + 0.5f);
        string earned = screen.txtState.text;
        Assert.Equal(w.Settings.TEXTS.strRewardEarned, earned);
        // The line does not wrap, so the longer earned text must fit the width at the smallest
        // font size it may shrink to.
        Assert.True(Font.Bold.Measure(earned, screen.txtState.minFontSize) <= screen.txtState.rectTransform.GetCanvasRect().width);
    }

    [Fact]
    public void The_back_key_leaves_an_ad_that_may_be_left_and_opens_nothing_else()
    {
        using var w = new AdsWorld(configure: s => s.fInterstitialSeconds = 3f);
        HouseAdScreen.Attach();
        w.Ads.ShowFullAds();
        w.Shell.Step();
        // Back during the countdown must leave the ad up. After 3.5 s, past the 3 s countdown, the
        // same key closes it, and the press must not also open a popup underneath.
        w.Shell.Back();
        Assert.True(w.Stage.IsShowing);
        w.StepRealSeconds(3.5f);
        w.Shell.Back();
        Assert.False(w.Stage.IsShowing);
        Assert.False(w.Shell.UI.IsShowing());
    }
}
