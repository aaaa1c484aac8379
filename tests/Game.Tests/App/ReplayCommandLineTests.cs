/*
 * Checks the arguments of the replay command and the --record option of simulate. Most tests stop
 * at CommandLine.Parse; the last one runs a simulation to see what happens when its recording
 * cannot be written.
 */
using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.App;

public class ReplayCommandLineTests
{
    /// <summary>
    /// --headless is a switch without a value, so in the third case the word after it is still the
    /// replay file.
    /// </summary>
    [Theory]
    [InlineData(new[] { "replay", "a.rgr" }, "a.rgr", false)]
    [InlineData(new[] { "replay", "a.rgr", "--headless" }, "a.rgr", true)]
    [InlineData(new[] { "replay", "--headless", "kept/b.rgr", "--data-dir", "/tmp/x" }, "kept/b.rgr", true)]
    public void A_replay_takes_its_file_and_may_play_headless(string[] args, string file, bool headless)
    {
        var options = CommandLine.Parse(args);
        Assert.Equal("replay", options.Command);
        Assert.Equal(file, options.File);
        Assert.Equal(headless, options.Headless);
    }

    /// <summary>
    /// Parse throws the bare message, without the 'ridgeguard: ' that Program.Run puts before it on
    /// the error stream. A second file is refused rather than replacing the first.
    /// </summary>
    [Theory]
    [InlineData(new[] { "replay" }, "'replay' needs the replay FILE to play")]
    [InlineData(new[] { "replay", "--headless" }, "'replay' needs the replay FILE to play")]
    [InlineData(new[] { "replay", "a.rgr", "b.rgr" }, "unexpected argument 'b.rgr'")]
    [InlineData(new[] { "replay", "a.rgr", "--level", "3" }, "option '--level' is not known to 'replay'")]
    [InlineData(new[] { "simulate", "--level", "1", "--record" }, "option '--record' needs a value")]
    [InlineData(new[] { "simulate", "--level", "1", "--headless" }, "option '--headless' is not known to 'simulate'")]
    public void A_wrong_replay_argument_is_one_line(string[] args, string expected) =>
        Assert.Equal(expected, Assert.Throws<CommandLineException>(() => CommandLine.Parse(args)).Message);

    [Fact]
    public void A_record_path_that_cannot_be_written_is_one_line_after_the_result()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        string blocked = Path.Combine(Path.GetTempPath(), "ridgeguard-not-a-folder-" + Guid.NewGuid().ToString("N"));
        // A path below an ordinary file can be neither opened nor created, on any platform, which
        // makes the write fail without touching permissions.
        File.WriteAllText(blocked, "a file where a folder should be");
        try
        {
            int code = SimulateCommand.Run(CommandLine.Parse(["simulate", "--level", "1", "--record", Path.Combine(blocked, "x.rgr")]), output, error);
            Assert.Equal(1, code);
            // The level's result is printed even though the recording fails, so a long run is not
            // lost; only the exit code and the error line tell of the failure.
            Assert.StartsWith("result: ", output.ToString());
            Assert.StartsWith("ridgeguard: the replay could not be written to ", error.ToString());
        }
        finally { File.Delete(blocked); }
    }
}
