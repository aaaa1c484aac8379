namespace Ridgeguard.Game.Tests.Combat;

/// <summary>
/// The early boss levels stay winnable for a fresh profile on the hardest difficulty: the boss (thirty times the
/// hit points, a hundred hearts at the gate) must die to the towers and the bombs the level's coins can pay for.
/// </summary>
public class BossLevelBalanceTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void The_bot_beats_an_early_boss_level_on_hard(int level)
    {
        var result = LevelSimulation.Run(new LevelSimulation.Settings
        {
            Level = level,
            Difficulty = TheEnumManager.DIFFICUFT.Hard,
            Seed = 1,
            Autoplay = new DefendingAutoplay(),
        });
        Assert.Equal("victory", result.Outcome);
        Assert.Equal(0, result.OnMap);
    }
}
