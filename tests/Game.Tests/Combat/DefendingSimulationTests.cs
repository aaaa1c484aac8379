using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.Combat;

public class DefendingSimulationTests
{
    [Fact]
    public void Simulate_defends_level_one_to_a_three_star_victory_on_easy()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = SimulateCommand.Run(CommandLine.Parse(["simulate", "--level", "1", "--seed", "1"]), output, error);
        Assert.Equal(0, code);
        var first = output.ToString().Split('\n')[0];
        Assert.StartsWith("result: victory stars=3 ", first);
    }

    [Fact]
    public void The_bot_builds_upgrades_calls_waves_and_fires_power_ups_through_its_controls()
    {
        var bot = new DefendingAutoplay();
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 3, Seed = 2, Autoplay = bot });
        Assert.Equal("victory", result.Outcome);
        Assert.True(bot.Builds >= 3);
        Assert.True(bot.Upgrades > 0);
        Assert.Equal(result.MaxWave, bot.Calls);
        Assert.True(bot.PowerUps > 0);
    }
}
