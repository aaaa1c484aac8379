/*
 * Drives the simulate and replay commands in process, from their argument strings, and checks exit
 * codes, printed lines and error text. Run parses the arguments and picks the command, while
 * Recorded uses it to leave a genuine recording in the temporary folder. The tests then replay
 * that recording untouched, copy it into a data folder, or damage its bytes before replaying it.
 * The folder is made per test instance and removed in Dispose, so a recording has to be read
 * before its test ends.
 */
using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.Replays;

public sealed class ReplayCommandTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ridgeguard-replay-tests-" + Guid.NewGuid().ToString("N"));

    public ReplayCommandTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Any command other than "simulate" goes to ReplayCommand. Empty lines are dropped from the
    /// output, so output[0] is the first line with text, while the error text is returned whole for
    /// the tests to split themselves.
    /// </summary>
    private static (int code, string[] output, string error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = CommandLine.Parse(args);
        int code = options.Command == "simulate" ? SimulateCommand.Run(options, output, error) : ReplayCommand.Run(options, output, error);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), error.ToString());
    }

    /// <summary>
    /// The exit code is asserted here with the command's own error as the message, so a failed
    /// recording shows up as such and not as a puzzling replay failure later.
    /// </summary>
    private string Recorded(string level, string seed, string difficulty = "Easy")
    {
        string path = Path.Combine(folder, $"level-{level}.rgr");
        var (code, _, error) = Run("simulate", "--level", level, "--seed", seed, "--difficulty", difficulty, "--record", path);
        Assert.True(code == 0, error);
        return path;
    }

    [Theory]
    [InlineData("1", "3", "Easy")]
    [InlineData("4", "11", "Hard")]
    public void A_recorded_bot_game_replayed_headless_prints_the_same_result_and_enemy_lines(string level, string seed, string difficulty)
    {
        string path = Path.Combine(folder, "game.rgr");
        var simulated = Run("simulate", "--level", level, "--seed", seed, "--difficulty", difficulty, "--record", path);
        Assert.Equal(0, simulated.code);

        var replayed = Run("replay", path, "--headless");
        Assert.True(replayed.code == 0, replayed.error);
        // simulate prints its result first and its enemy line second, and replay has to print the
        // same two in the same places.
        Assert.Equal(simulated.output[0], replayed.output[0]);
        Assert.Equal(simulated.output[1], replayed.output[1]);
        Assert.Equal("", replayed.error);
    }

    [Fact]
    public void A_replay_kept_in_the_data_folder_is_found_by_its_bare_name()
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(Path.Combine(data, ReplayStore.FOLDER));
        File.Copy(Recorded("1", "2"), Path.Combine(data, ReplayStore.FOLDER, "level-01-Easy-victory.rgr"));
        var replayed = Run("replay", "level-01-Easy-victory.rgr", "--headless", "--data-dir", data);
        Assert.True(replayed.code == 0, replayed.error);
        Assert.StartsWith("result: ", replayed.output[0]);
    }

    public enum Damage { FlippedContentByte, CutShort, CutInsideTheContent, NotAReplay, NewerFormat, Empty, Missing }

    [Theory]
    [InlineData(Damage.FlippedContentByte, "is damaged or was edited: its checksum does not match its contents")]
    [InlineData(Damage.CutShort, "is cut short")]
    [InlineData(Damage.CutInsideTheContent, "is damaged or was edited")]
    [InlineData(Damage.NotAReplay, "is not a Ridgeguard replay")]
    [InlineData(Damage.NewerFormat, "is in format 9; this build reads format 3")]
    [InlineData(Damage.Empty, "is not a Ridgeguard replay")]
    [InlineData(Damage.Missing, "there is no replay file")]
    public void A_damaged_or_edited_replay_is_refused_with_one_line_and_exit_code_2(Damage damage, string says)
    {
        string path = Recorded("1", "4");
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            // The XOR turns over one bit, so the byte is certain to change while the file keeps
            // its length.
            case Damage.FlippedContentByte: bytes[^10] ^= 0x20; break;
            // Twenty bytes end inside the 32-byte checksum that starts at offset 9, so not even
            // the header is whole.
            case Damage.CutShort: bytes = bytes[..20]; break;
            // The header stays whole here and only the last five content bytes go, which is why
            // the expected message differs from CutShort.
            case Damage.CutInsideTheContent: bytes = bytes[..(bytes.Length - 5)]; break;
            case Damage.NotAReplay: bytes = "<?xml version=\"1.0\"?><ThePlayerData/>"u8.ToArray(); break;
            // Offset 8, just before the checksum, holds the format number that the message quotes
            // back as 9.
            case Damage.NewerFormat: bytes[8] = 9; break;
            case Damage.Empty: bytes = []; break;
        }
        if (damage == Damage.Missing) File.Delete(path);
        else File.WriteAllBytes(path, bytes);

        var (code, output, error) = Run("replay", path, "--headless");
        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.Contains(says, error);
        Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_checksum_made_again_over_edited_contents_still_cannot_pass_off_a_broken_recording()
    {
        // Someone who rewrites the checksum gets past it, but contents that do not read are still refused cleanly.
        string path = Recorded("1", "5");
        var bytes = File.ReadAllBytes(path);
        // The packed contents are cut in half: a flipped byte alone can land where the contents still read.
        var content = bytes[41..][..((bytes.Length - 41) / 2)];
        var edited = bytes[..41];
        System.Security.Cryptography.SHA256.HashData(content).CopyTo(edited, 9);
        File.WriteAllBytes(path, [.. edited, .. content]);
        var (code, _, error) = Run("replay", path, "--headless");
        Assert.Contains(code, new[] { 1, 2 });
        Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // .NET stack trace lines begin with this text, so its absence shows that no raw exception
        // was printed.
        Assert.DoesNotContain("   at ", error);
    }
}
