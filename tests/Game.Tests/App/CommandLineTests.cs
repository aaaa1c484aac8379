/*
 * Pins what the command line accepts and the exact words it uses to refuse the rest. Some tests go
 * through Program.Run, which turns a parse error into a prefixed line, the usage and exit code 2;
 * the others call CommandLine.Parse and compare the CommandOptions it returns or the exception it
 * throws. A message changed in the parser has to be changed in the rows here as well.
 */
using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.App;

public class CommandLineTests
{
    /// <summary>
    /// Each row holds the arguments and the message without its "ridgeguard: " prefix. Several sit
    /// right at a limit: 36001 frames is one above the most allowed, and 99999999999 does not fit
    /// an int and gets the same answer as 0. An option followed by another option counts as lacking
    /// its value, so `--scene --out x.png` does not take `--out` as a scene name. An option that
    /// exists is still refused under a command that does not use it, as `--seed` is for `play`.
    /// </summary>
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
    [InlineData(new[] { "--level", "3" }, "option '--level' is not known to 'ridgeguard' without a command (see the usage below)")]
    [InlineData(new[] { "window", "--level", "3" }, "option '--level' is not known to 'window'")]
    [InlineData(new[] { "profile", "dump", "--level", "3" }, "option '--level' is not known to 'profile dump'")]
    [InlineData(new[] { "screenshot", "--scene", "--out", "x.png" }, "option '--scene' needs a value, not the option '--out'")]
    [InlineData(new[] { "screenshot", "--scene", "Splash", "--out", "--frames", "9" }, "option '--out' needs a value, not the option '--frames'")]
    [InlineData(new[] { "profile", "show" }, "unknown profile command 'show' (expected 'profile dump' or 'profile restore')")]
    [InlineData(new[] { "profile", "restore", "100" }, "'profile restore' takes a backup number from 1 to 99 ('profile dump' lists them), not '100'")]
    [InlineData(new[] { "profile", "restore", "0" }, "'profile restore' takes a backup number from 1 to 99 ('profile dump' lists them), not '0'")]
    [InlineData(new[] { "--data-dir", "/" }, "option '--data-dir' cannot be the root folder '/'; give a folder of its own to the game")]
    [InlineData(new[] { "profile", "dump", "--data-dir", "//" }, "option '--data-dir' cannot be the root folder '//'; give a folder of its own to the game")]
    [InlineData(new[] { "screenshot", "--scene", "Splash", "--out", "a.png", "--frames", "36001" }, "option '--frames' needs a whole number from 1 to 36000, not '36001'")]
    [InlineData(new[] { "simulate", "--level", "99999999999" }, "option '--level' needs a whole number above 0, not '99999999999'")]
    [InlineData(new[] { "screenshot", "--scene", "Gameplay", "--bot", "idle", "--out", "x.png" }, "option '--bot' needs defend or gates, not 'idle'")]
    [InlineData(new[] { "simulate", "--level", "2", "--bot", "gates" }, "option '--bot' is not known to 'simulate'")]
    [InlineData(new[] { "screenshot", "--scene", "LevelSelection", "--mission-tab", "enemy", "--out", "x.png" }, "option '--mission-tab' needs --scene Mission")]
    [InlineData(new[] { "screenshot", "--scene", "Mission", "--encyclopedia-tab", "tips", "--out", "x.png" }, "option '--encyclopedia-tab' needs --scene Encyclopedia")]
    [InlineData(new[] { "screenshot", "--scene", "Gameplay", "--stage", "wave-card:0", "--out", "x.png" }, "unknown stage 'wave-card:0' (wave-card[:WAVE[:ROAD]], frozen-enemy, edge-ring, cursor-spot, cursor-tower)")]
    [InlineData(new[] { "screenshot", "--scene", "Gameplay", "--stage", "boss", "--out", "x.png" }, "unknown stage 'boss' (wave-card[:WAVE[:ROAD]], frozen-enemy, edge-ring, cursor-spot, cursor-tower)")]
    [InlineData(new[] { "screenshot", "--scene", "Splash", "--stage", "edge-ring", "--out", "x.png" }, "option '--stage' needs --scene Gameplay")]
    [InlineData(new[] { "screenshot", "--scene", "Splash", "--text-size", "120", "--out", "x.png" }, "option '--text-size' needs 100, 125 or 150, not '120'")]
    public void A_wrong_argument_prints_one_line_and_the_usage_and_exits_with_2(string[] args, string expected)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        // Run returns the exit code instead of ending the process, which is what lets a test call
        // it with its own writers.
        int code = Program.Run(args, output, error);
        Assert.Equal(2, code);
        var lines = error.ToString().Split('\n');
        // The split is on '\n' alone, so on Windows a '\r' stays at the end of the line and has to
        // be trimmed.
        Assert.Equal($"ridgeguard: {expected}", lines[0].TrimEnd('\r'));
        // The usage starts on the very next line, which also proves that the message takes up one
        // line only.
        Assert.StartsWith("usage:", lines[1]);
        // Errors stay out of the normal output, so a script that reads it gets nothing it could
        // mistake for a result.
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void Options_are_read_with_their_values()
    {
        // Two values here need care: "hard" comes back as "Hard", so the difficulty ignores case,
        // and "-3" is taken as a seed although it starts with a dash.
        var o = CommandLine.Parse(["simulate", "--level", "7", "--difficulty", "hard", "--seed", "-3", "--enemies-per-unit-wave", "12", "--data-dir", "/tmp/x"]);
        // The two objects are separate instances, so this holds only because CommandOptions
        // compares by value. Options left out have to keep their defaults, or the comparison
        // fails.
        Assert.Equal(new CommandOptions { Command = "simulate", Level = 7, Difficulty = "Hard", Seed = -3, EnemiesPerUnitWave = 12, DataDir = "/tmp/x" }, o);
        // The two words are joined into one command name, the same form that error messages such
        // as "not known to 'profile dump'" use.
        Assert.Equal("profile dump", CommandLine.Parse(["profile", "dump"]).Command);
        Assert.Equal("level_info", CommandLine.Parse(["screenshot", "--scene", "LevelSelection", "--popup", "level_info", "--out", "x.png"]).Popup);
        // No arguments at all means a plain start of the game in its window.
        Assert.Equal("window", CommandLine.Parse([]).Command);
        Assert.Equal(new CommandOptions { Command = "profile restore", Backup = 2, DataDir = "/tmp/x" }, CommandLine.Parse(["profile", "restore", "2", "--data-dir", "/tmp/x"]));
        // Null tells "no number given" apart from a chosen backup; 0 could not serve, as it is
        // refused as a number.
        Assert.Null(CommandLine.Parse(["profile", "restore"]).Backup);
        // The stage is checked by the parser but kept as the text given, with its wave and road
        // still inside.
        var shot = CommandLine.Parse(["screenshot", "--scene", "Gameplay", "--level", "44", "--seed", "8", "--stage", "wave-card:29:1", "--text-size", "150", "--out", "x.png"]);
        Assert.Equal(("wave-card:29:1", 150, 8), (shot.Stage, shot.TextSize, shot.Seed));
    }

    /// <summary>
    /// Each row gives the same call twice, with the data folder first and last, and both have to
    /// parse to equal options. In the last row no command follows the folder, so the result is the
    /// `window` command.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "/tmp/x", "play", "--level", "4" }, new[] { "play", "--level", "4", "--data-dir", "/tmp/x" })]
    [InlineData(new[] { "--data-dir", "/tmp/x", "profile", "restore", "2" }, new[] { "profile", "restore", "2", "--data-dir", "/tmp/x" })]
    [InlineData(new[] { "--data-dir", "/tmp/x", "replay", "a.rgr", "--headless" }, new[] { "replay", "a.rgr", "--headless", "--data-dir", "/tmp/x" })]
    [InlineData(new[] { "--data-dir", "/tmp/x" }, new[] { "window", "--data-dir", "/tmp/x" })]
    public void The_data_folder_may_come_before_the_command(string[] before, string[] after) =>
        Assert.Equal(CommandLine.Parse(after), CommandLine.Parse(before));

    /// <summary>
    /// With a leading option the parser could settle for a window start, so this makes sure the
    /// word after the folder is still read as a command. The message has no "ridgeguard: " prefix
    /// because that is added later, when Program.Run prints it.
    /// </summary>
    [Fact]
    public void A_leading_data_folder_does_not_hide_a_wrong_command() =>
        Assert.Equal("unknown command 'fly'", Assert.Throws<CommandLineException>(() => CommandLine.Parse(["--data-dir", "/tmp/x", "fly"])).Message);

    /// <summary>
    /// The last row leaves out `--level`, which `simulate` requires: help has to win over that
    /// complaint.
    /// </summary>
    [Theory]
    [InlineData("-h")]
    [InlineData("--help")]
    [InlineData("simulate", "--help")]
    public void Help_prints_the_usage_and_exits_with_0(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        Assert.Equal(0, Program.Run(args, output, error));
        // Help that was asked for goes to the normal output, whereas the usage after a wrong
        // argument goes to the error output.
        Assert.StartsWith("usage:", output.ToString());
        Assert.Contains("profile restore [N]", output.ToString());
        Assert.Equal("", error.ToString());
    }
}
