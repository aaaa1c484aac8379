/*
 * Checks the victory popup: when it opens, how its parts are revealed, and what it writes to the
 * player's profile. Tests of timing step the scene by seconds and compare before and after a
 * threshold. Tests of rewards read the profile first, show the popup directly without playing a
 * win, and compare the totals, since showing it is what pays the gift.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class VictoryPopupTests
{
    private static Victory VictoryPopup(SceneFixture scene) => (Victory)scene.Ui.GetPopup(TheUIManager.SCREEN.victory)!;

    [Fact]
    public void The_victory_popup_opens_two_real_seconds_after_the_win_with_time_at_normal_speed()
    {
        using var scene = new SceneFixture();
        // Double speed is switched on first, so that the return to 1 at the win is a visible
        // change.
        scene.Gameplay.GAMEPLAY_UI.buFaster!.Click();
        Assert.Equal(2f, Time.timeScale);

        scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
        Assert.Equal(1f, Time.timeScale);
        // The two steps straddle the two-second mark: closed at 1.9, open at 2.1. Had the speed
        // stayed at 2, scaled time would have reached it after one second.
        scene.Seconds(1.9f);
        Assert.False(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));
        scene.Seconds(0.2f);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_reveal_runs_on_real_time_with_its_timings()
    {
        using var scene = new SceneFixture();
        // Full hearts earn the three stars asserted below, so the reveal has all of them to show.
        scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;
        scene.Ui.Show(TheUIManager.SCREEN.victory);
        var victory = VictoryPopup(scene);
        // With scaled time stopped, a reveal that depended on it would never get past the first
        // row of the table.
        Time.timeScale = 0f;
        Assert.Equal(3, victory.iStar);

        // (seconds since shown, stars shown, board shown, gem label is the gift, level button shown)
        var checks = new (float At, int Stars, bool Board, bool Gems, bool Leave)[]
        {
            (0.9f, 0, false, false, false),
            (1.1f, 0, true, false, false),
            (2.7f, 1, true, false, false),
            (3.3f, 2, true, false, false),
            (3.9f, 3, true, false, false),
            (4.4f, 3, true, true, false),
            (5.0f, 3, true, true, false),
            (5.2f, 3, true, true, true),
        };
        float elapsed = 0f;
        foreach (var check in checks)
        {
            // The table holds times since the popup was shown, so each step covers just the
            // difference from the row before: from 0.9 to 1.1 it advances 0.2 seconds.
            scene.Seconds(check.At - elapsed);
            elapsed = check.At;
            Assert.Equal(check.Stars, victory.ARRAY_STAR_IMAGE.Count(s => s.gameObject.activeSelf));
            Assert.Equal(check.Board, victory.objStarBoard!.activeSelf);
            // The label reads 0 until the gift is revealed, although the amount is already settled
            // in iGiftgem.
            Assert.Equal(check.Gems ? victory.iGiftgem.ToString() : "0", victory.txtGiftgem!.text);
            Assert.Equal(check.Leave, victory.buLevelSelecion!.gameObject.activeSelf);
        }
        // Level indexes count from zero: the fixture's default index 3 is shown as level 4.
        Assert.Equal("LEVEL 4", victory.txtLevel!.text);
        Assert.Equal(victory.iGiftCrytal.ToString(), victory.txtGiftCrytal!.text);
    }

    [Fact]
    public void Stars_gems_crystals_and_score_are_recorded_once()
    {
        using var scene = new SceneFixture(levelIndex: 0);
        var profile = TheDataManager.Instance!.PLAYER_DATA;
        int gems = profile.iPlayerGem, crystals = profile.iPlayerCrytal, score = profile.iPlayerScore;
        scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;

        scene.Ui.Show(TheUIManager.SCREEN.victory);
        var victory = VictoryPopup(scene);
        // Hiding and showing again must not pay twice. The totals below allow for a single gift.
        scene.Ui.Hide(TheUIManager.SCREEN.victory);
        scene.Ui.Show(TheUIManager.SCREEN.victory);

        // The amounts hold for this setup: level index 0, normal difficulty and full hearts.
        // Changing any of these, or the reward formula, can change 142 and 2880.
        Assert.Equal(142, victory.iGiftgem);
        Assert.Equal(gems + 142, profile.iPlayerGem);
        Assert.Equal(crystals + victory.iGiftCrytal, profile.iPlayerCrytal);
        Assert.Equal(score + 2880, profile.iPlayerScore);
        Assert.Equal(3, profile.LEVEL.Get(0)!.GetStar(TheEnumManager.DIFFICUFT.Normal));
    }

    [Fact]
    public void Doubling_the_gift_leaves_the_player_with_twice_the_gift()
    {
        using var scene = new SceneFixture();
        var profile = TheDataManager.Instance!.PLAYER_DATA;
        int gems = profile.iPlayerGem, crystals = profile.iPlayerCrytal;
        scene.Ui.Show(TheUIManager.SCREEN.victory);
        var victory = VictoryPopup(scene);
        int gift = victory.iGiftgem, crystalGift = victory.iGiftCrytal;

        // Called directly, without a video. The first gift was already paid by showing the popup,
        // so this adds one more of each: a gift of 100 would bring the total gain to 200.
        victory.GetMoreGift();

        Assert.Equal((2 * gift).ToString(), victory.txtGiftgem!.text);
        Assert.Equal(gems + 2 * gift, profile.iPlayerGem);
        Assert.Equal(crystals + 2 * crystalGift, profile.iPlayerCrytal);
    }

    [Fact]
    public void In_debug_mode_the_result_shows_but_the_profile_keeps_its_stars_and_gems()
    {
        using var scene = new SceneFixture(levelIndex: 3);
        // The mode must be set before the popup is shown, because the rewards are recorded at that
        // moment.
        TheDataManager.Instance!.eMode = TheDataManager.MODE.debug;
        var profile = TheDataManager.Instance.PLAYER_DATA;
        int gems = profile.iPlayerGem, score = profile.iPlayerScore, levels = profile.LEVEL.iTotalItem;

        scene.Ui.Show(TheUIManager.SCREEN.victory);

        Assert.Equal(gems, profile.iPlayerGem);
        // An unchanged number of level records shows that no result was stored for this level. The
        // score is the exception in debug mode and still grows, as the next assert requires.
        Assert.Equal(levels, profile.LEVEL.iTotalItem);
        Assert.True(profile.iPlayerScore > score);
    }
}
