/*
 * Checks that the defending bot does not stall where its opening is difficult. One test plays
 * level 19 to an outcome at three difficulties; the other steps a scene without coins frame by
 * frame, calling the bot after each frame.
 */
namespace Ridgeguard.Game.Tests.Combat;

/// <summary>The bot always makes progress: a level whose opening it cannot afford, or whose gate is hard to reach, still ends.</summary>
public class AutoplayProgressTests
{
    [Theory]
    [InlineData(TheEnumManager.DIFFICUFT.Easy)]
    [InlineData(TheEnumManager.DIFFICUFT.Normal)]
    [InlineData(TheEnumManager.DIFFICUFT.Hard)]
    public void The_level_whose_gate_is_covered_at_its_centre_is_played_to_its_end(TheEnumManager.DIFFICUFT difficulty)
    {
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 19, Seed = 1, Difficulty = difficulty, Autoplay = new DefendingAutoplay() });
        Assert.Contains(result.Outcome, new[] { "victory", "gameover" });
        // Only a victory requires all waves to be out; a lost game can end sooner.
        if (result.Outcome == "victory") Assert.Equal(result.MaxWave, result.WavesReleased);
    }

    [Fact]
    public void Without_the_coins_for_an_opening_tower_the_bot_calls_the_first_wave_anyway()
    {
        using var scene = new GameplaySceneTests.SceneFixture(levelIndex: 0, coins: 0);
        var bot = new DefendingAutoplay();
        bot.Begin(scene.Gameplay, scene.Level);
        // Stops at the first released wave, or after 1200 frames (60 * 20), so that a stuck bot
        // fails the test instead of hanging it.
        for (int frame = 0; frame < 60 * 20 && scene.Level.iWavesReleased == 0; frame++)
        {
            scene.Frames(1);
            bot.OnFrame(scene.Gameplay, scene.Level);
        }
        Assert.Empty(scene.Gameplay.TOWER_IN_GAMEPLAY.LIST);
        Assert.True(scene.Level.iWavesReleased > 0);
    }
}
