/*
 * Checks when winning levels unlocks the half and full campaign achievements, first through the
 * bare rule and then through a real victory popup with a play services object in the scene.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class CampaignAchievementTests
{
    /// <summary>
    /// For 45 levels half is 22.5, so 23 wins are needed; an empty campaign never counts as half
    /// won.
    /// </summary>
    [Theory]
    [InlineData(22, 45, false)]
    [InlineData(23, 45, true)]
    [InlineData(19, 40, false)]
    [InlineData(20, 40, true)]
    [InlineData(0, 0, false)]
    public void Half_the_campaign_is_half_the_level_count_rounded_up(int won, int total, bool half) =>
        Assert.Equal(half, Victory.ReachesHalfOfCampaign(won, total));

    /// <param name="levelIndex">the level won</param>
    [Theory]
    [InlineData(21, false, false)]
    [InlineData(22, true, false)]
    [InlineData(44, true, true)]
    public void The_victory_that_brings_the_won_levels_to_half_the_campaign_unlocks_its_achievement(int levelIndex, bool half, bool all)
    {
        using var scene = new SceneFixture(levelIndex: levelIndex);
        var services = new GameObject("Services").AddComponent<ThePlayServices>();
        scene.Frames(2);
        var levels = TheDataManager.Instance!.PLAYER_DATA.LEVEL;
        // Levels before this one are already won and the victory adds its own: index 22 makes 23,
        // index 44 makes all 45.
        for (int i = 0; i < levelIndex; i++) levels.Set(DIFFICUFT.Normal, i, 3);

        scene.Ui.Show(TheUIManager.SCREEN.victory);
        scene.Frames(2);

        Assert.Equal(half, services.STORE.IsUnlocked(Victory.ACHIEVEMENT_HALF));
        Assert.Equal(all, services.STORE.IsUnlocked(Victory.ACHIEVEMENT_ALL));
    }
}
