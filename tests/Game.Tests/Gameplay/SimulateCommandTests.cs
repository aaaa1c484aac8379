using Ridgeguard.App;

using Xunit.Abstractions;

namespace Ridgeguard.Game.Tests.Gameplay;

public class SimulateCommandTests
{
    private readonly ITestOutputHelper log;
    public SimulateCommandTests(ITestOutputHelper log) { this.log = log; }

    private static (int code, string[] lines) Simulate(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = CommandLine.Parse(args);
        int code = SimulateCommand.Run(options, output, error);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Level_one_without_towers_ends_in_game_over_with_every_enemy_through()
    {
        var (code, lines) = Simulate("simulate", "--level", "1", "--seed", "1");
        foreach (var line in lines) log.WriteLine(line);
        Assert.Equal(0, code);
        Assert.StartsWith("result: gameover stars=0 hearts=0/20 ", lines[0]);
        Assert.Contains(" killed=0 ", lines[0]);
        Assert.StartsWith("timing: ", lines[^1]);
    }
}
