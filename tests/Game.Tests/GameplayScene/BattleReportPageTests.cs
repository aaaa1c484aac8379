/*
 * Drives the battle report popup inside a headless level, checking both its way in and out through
 * the result popups and the text it shows from the level's battle recorder. Page fetches the popup
 * by its screen id after a test has shown it, and the tests step a frame or two after each Show or
 * click before they look. The verdict is checked apart from the popup, by handing a fresh level's
 * recorder straight to BattleVerdict.
 */
namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class BattleReportPageTests
{
    private static BattleReport Page(SceneFixture scene) => (BattleReport)scene.Ui.GetPopup(TheUIManager.SCREEN.battle_report)!;

    [Theory]
    [InlineData(TheUIManager.SCREEN.victory)]
    [InlineData(TheUIManager.SCREEN.gameover)]
    public void The_result_popups_open_the_report_over_themselves_and_it_closes_back_to_them(TheUIManager.SCREEN result)
    {
        using var scene = new SceneFixture();
        scene.Ui.Show(result);
        scene.Frames(2);
        var report = result == TheUIManager.SCREEN.victory
            ? ((Victory)scene.Ui.GetPopup(result)!).buReport
            : ((Gameover)scene.Ui.GetPopup(result)!).buReport;

        report!.Click();
        scene.Frames(2);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.battle_report));
        var page = Page(scene);
        Assert.NotNull(page.imaChart!.sprite);
        Assert.StartsWith("Time played: ", page.txtSummaryLeft!.text);

        page.buBack!.Click();
        scene.Frames(2);
        Assert.False(scene.Ui.IsShowing(TheUIManager.SCREEN.battle_report));
        Assert.True(scene.Ui.IsShowing(result));
    }

    [Fact]
    public void The_page_shows_the_recorded_coins_leaks_and_uses()
    {
        using var scene = new SceneFixture();
        var recorder = scene.Gameplay.BATTLE_RECORDER;
        // Read first, so that the page is compared with a difference and whatever the level's
        // start already put into the totals drops out. The +40 and -15 must then show up
        // separately as earned and spent, not as a net 25.
        int earnedBefore = recorder.iCoinsEarned, spentBefore = recorder.iCoinsSpent;
        scene.Level.COIN += 40;
        scene.Level.COIN -= 15;
        TheEventManager.PostEvent_OnPowerUpUsed(TheEnumManager.POWER_UP.freeze);
        TheEventManager.PostEvent_OnPowerUpUsed(TheEnumManager.POWER_UP.tiny_bomb);
        TheEventManager.PostEvent_OnHeroSkillUsed(Hero.SKILL.skill_1);

        scene.Ui.Show(TheUIManager.SCREEN.battle_report);
        scene.Frames(1);
        var page = Page(scene);
        Assert.Contains("Coins earned: " + (earnedBefore + 40), page.txtSummaryRight!.text);
        Assert.Contains("Coins spent: " + (spentBefore + 15), page.txtSummaryRight.text);
        Assert.Contains("Power-ups used: 2", page.txtSummaryRight.text);
        Assert.Contains("Hero skills used: 1", page.txtSummaryRight.text);
        Assert.Equal("Road 1", page.txtRoadNames!.text);
        Assert.Equal("None built", page.txtTowerNames!.text);
    }

    [Theory]
    [InlineData(false, "Not one enemy got through!")]
    [InlineData(true, "The ridge fell.")]
    public void A_level_without_a_heart_lost_says_so(bool lost, string verdict)
    {
        using var scene = new SceneFixture();
        // Both cases pass a recorder in the same untouched state, so the lost flag alone decides
        // between the two verdicts.
        Assert.Equal(verdict, BattleVerdict.Of(scene.Gameplay.BATTLE_RECORDER, lost));
    }
}
