using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.App;

public class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "fly" }, "unknown command 'fly'")]
    [InlineData(new[] { "simulate" }, "'simulate' needs --level N")]
    [InlineData(new[] { "simulate", "--level", "0" }, "option '--level' needs a whole number above 0, not '0'")]
    [InlineData(new[] { "simulate", "--level", "3", "--difficulty", "Insane" }, "unknown difficulty 'Insane' (choose Easy, Normal or Hard)")]
    [InlineData(new[] { "play", "--level", "2", "--seed", "4" }, "option '--seed' is not known to 'play'")]
    [InlineData(new[] { "screenshot", "--scene", "Splash" }, "'screenshot' needs --out FILE.png")]
    [InlineData(new[] { "--data-dir" }, "option '--data-dir' needs a value")]
    [InlineData(new[] { "screenshot", "--scene", "LevelSelection", "--popup", "briefing", "--out", "x.png" }, "unknown popup 'briefing' (popups go by their id names, such as level_info)")]
    [InlineData(new[] { "screenshot", "--scene", "LevelSelection", "--popup", "3", "--out", "x.png" }, "unknown popup '3' (popups go by their id names, such as level_info)")]
    [InlineData(new[] { "play", "--level", "2", "--popup", "shop" }, "option '--popup' is not known to 'play'")]
    [InlineData(new[] { "profile", "show" }, "unknown profile command 'show' (expected 'profile dump')")]
    public void A_wrong_argument_prints_one_line_and_the_usage_and_exits_with_2(string[] args, string expected)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Program.Run(args, output, error);
        Assert.Equal(2, code);
        var lines = error.ToString().Split('\n');
        Assert.Equal($"ridgeguard: {expected}", lines[0].TrimEnd('\r'));
        Assert.StartsWith("usage:", lines[1]);
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void Options_are_read_with_their_values()
    {
        var o = CommandLine.Parse(["simulate", "--level", "7", "--difficulty", "hard", "--seed", "-3", "--enemies-per-unit-wave", "12", "--data-dir", "/tmp/x"]);
        Assert.Equal(new CommandOptions { Command = "simulate", Level = 7, Difficulty = "Hard", Seed = -3, EnemiesPerUnitWave = 12, DataDir = "/tmp/x" }, o);
        Assert.Equal("profile dump", CommandLine.Parse(["profile", "dump"]).Command);
        Assert.Equal("level_info", CommandLine.Parse(["screenshot", "--scene", "LevelSelection", "--popup", "level_info", "--out", "x.png"]).Popup);
        Assert.Equal("window", CommandLine.Parse([]).Command);
    }
}
