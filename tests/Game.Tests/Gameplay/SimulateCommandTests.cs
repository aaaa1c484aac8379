/*
 * Runs the simulate command and the level simulation behind it from start to finish and checks
 * exit codes, printed lines and totals. The Simulate helpers parse the arguments as the command
 * line would, catch the output in memory and return it as lines. Two tests go around them, one to
 * read the result object and one to read the error text.
 */
using Ridgeguard.App;

using Xunit.Abstractions;

namespace Ridgeguard.Game.Tests.Gameplay;

public class SimulateCommandTests
{
    private readonly ITestOutputHelper log;
    public SimulateCommandTests(ITestOutputHelper log) { this.log = log; }

    /// <summary>
    /// Passes null for the autoplay, which leaves the choice of player to the command.
    /// </summary>
    private static (int code, string[] lines) Simulate(params string[] args) => Simulate(null, args);

    /// <summary>
    /// Error text is collected but not returned, so a test that needs it must call
    /// SimulateCommand.Run itself. Empty entries are dropped, which makes the last element the last
    /// printed line.
    /// </summary>
    private static (int code, string[] lines) Simulate(IAutoplay? autoplay, params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = CommandLine.Parse(args);
        int code = SimulateCommand.Run(options, output, error, autoplay);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Level_one_without_towers_ends_in_game_over_with_every_enemy_through()
    {
        var (code, lines) = Simulate(new GateCallerAutoplay(), "simulate", "--level", "1", "--seed", "1");
        foreach (var line in lines) log.WriteLine(line);
        Assert.Equal(0, code);
        Assert.StartsWith("result: gameover stars=0 hearts=0/20 ", lines[0]);
        // No kills confirms that the gate caller builds nothing that shoots.
        Assert.Contains(" killed=0 ", lines[0]);
        Assert.StartsWith("timing: ", lines[^1]);
    }

    [Fact]
    public void The_same_seed_gives_the_same_result_line()
    {
        var first = Simulate("simulate", "--level", "2", "--seed", "5", "--enemies-per-unit-wave", "6");
        var again = Simulate("simulate", "--level", "2", "--seed", "5", "--enemies-per-unit-wave", "6");
        // Only the first two lines are compared. The timing line is left out because run time can
        // differ between equal runs.
        Assert.Equal(first.lines[0], again.lines[0]);
        Assert.Equal(first.lines[1], again.lines[1]);
    }

    [Fact]
    public void Every_enemy_released_is_killed_got_through_or_still_on_the_map()
    {
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 1 });
        Assert.Equal("gameover", result.Outcome);
        // The level stops as soon as the hearts run out, so enemies still walking must be counted
        // as OnMap or the sum falls short.
        Assert.Equal(result.Released, result.Killed + result.Escaped + result.OnMap);
        Assert.Equal(0, result.Hearts);
        Assert.True(result.Escaped > 0);
    }

    [Fact]
    public void A_level_that_does_not_exist_is_refused_with_one_line()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = SimulateCommand.Run(CommandLine.Parse(["simulate", "--level", "99"]), output, error);
        // A refused level gives exit code 2 with the message on the error stream. Standard output
        // stays empty, so a script reading results gets no partial line.
        Assert.Equal(2, code);
        Assert.StartsWith("ridgeguard: there is no level 99", error.ToString());
        Assert.Equal("", output.ToString());
    }
}
