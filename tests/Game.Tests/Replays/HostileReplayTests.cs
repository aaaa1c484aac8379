/*
 * Feeds edited replays to the reader and the replay command and checks how each is repaired,
 * refused or reported. The tests start from one recorded run of level 1, change a copy, and write
 * it out again with ReplayFileFormat.ToBytes. Some then read the bytes or the profile directly,
 * while others run the headless command on a file and inspect its exit code and error text. Two
 * tests cover the opposite side: honest replays must load without warnings or play to the recorded
 * result.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Replays;

/// <summary>
/// Replays whose checksum was made again over edited contents: the checksum is no seal, so what the contents claim
/// is bounded and repaired like a save file, and whatever comes of it is told in one clean line.
/// </summary>
public sealed class HostileReplayTests : IDisposable
{
    /// <summary>
    /// Static and lazy, so the level is simulated once for all tests although the runner creates a
    /// new class instance for each. Tests share it and must edit copies, never the value itself.
    /// </summary>
    private static readonly Lazy<ReplayFile> LevelOne = new(() =>
        LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 12, Autoplay = new DefendingAutoplay(), Record = true }).Replay!);

    /// <summary>
    /// Each test instance gets its own folder, which Dispose deletes with everything in it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("rg-hostile-replay-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static ThePlayerData ProfileOf(ReplayFile replay) => ProfileXml.Read(replay.Profile)!;

    /// <summary>
    /// ProfileOf parses a new object from the XML on each call, so the edit touches neither the
    /// replay passed in nor the shared one.
    /// </summary>
    private static ReplayFile WithProfile(ReplayFile replay, Action<ThePlayerData> edit)
    {
        var profile = ProfileOf(replay);
        edit(profile);
        return replay with { Profile = ProfileXml.Write(profile) };
    }

    /// <summary>
    /// Runs the command in this process with both streams captured, so tests can compare the exit
    /// code and the exact text.
    /// </summary>
    private (int code, string output, string error) RunCommand(string path)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = ReplayCommand.Run(CommandLine.Parse(["replay", path, "--headless"]), output, error);
        return (code, output.ToString(), error.ToString());
    }

    private string Write(ReplayFile replay, string name = "hostile.rgr")
    {
        string path = Path.Combine(folder, name);
        File.WriteAllBytes(path, ReplayFileFormat.ToBytes(replay));
        return path;
    }

    public enum Hostile { MillionEnemiesPerWave, FiftyThousandHeroes, LongName }

    [Theory]
    [InlineData(Hostile.MillionEnemiesPerWave)]
    [InlineData(Hostile.FiftyThousandHeroes)]
    [InlineData(Hostile.LongName)]
    public void A_profile_edited_past_its_ranges_is_repaired_like_a_save_and_the_replay_ends_in_one_line(Hostile hostile)
    {
        var edited = WithProfile(LevelOne.Value, p =>
        {
            switch (hostile)
            {
                case Hostile.MillionEnemiesPerWave: p.DDA.iNumberSpawnedEnemiesEachWave = 1_000_000; break;
                case Hostile.FiftyThousandHeroes:
                    p.HERO.LIST_USED_HERO = Enumerable.Repeat(TheEnumManager.HERO_ID.jumper, 50_000).ToList();
                    break;
                case Hostile.LongName: p.strPLAYER_NAME = new string('n', 500_000); break;
            }
        });
        var warnings = new List<string>();
        var config = GameContent.Shared.GameConfig;
        // Values out of range are repaired and told through the callback; nothing is thrown.
        var read = ReplayProfile.Read(edited.Profile, config, warnings.Add);
        Assert.InRange(read.DDA.iNumberSpawnedEnemiesEachWave, config.iMIN_SPAWNED_ENEMIES_EACH_WAVE, config.iMAX_SPAWNED_ENEMIES_EACH_WAVE);
        // The 50,000 entries name the same hero, so at most one may remain.
        Assert.True(read.HERO.LIST_USED_HERO.Count <= 1);
        Assert.Equal(ThePlayerData.DEFAULT_PLAYER_NAME, read.strPLAYER_NAME);
        // The replaced name raises no warning, while the other two edits raise exactly one each.
        Assert.Equal(hostile == Hostile.LongName ? 0 : 1, warnings.Count);

        var (code, _, error) = RunCommand(Write(edited));
        // Either code will do: the repaired profile may or may not play as the recording did. What
        // matters is that no stack trace appears and at most one line is printed.
        Assert.Contains(code, new[] { 0, 1 });
        Assert.DoesNotContain("   at ", error);
        Assert.True(error.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length <= 1, error);
    }

    [Fact]
    public void A_level_played_out_of_order_on_a_fresh_profile_replays_without_a_warning()
    {
        var replay = LevelSimulation.Run(new LevelSimulation.Settings { Level = 3, Seed = 2, Autoplay = new DefendingAutoplay(), Record = true }).Replay!;
        // The setting counts levels from 1 and the profile's index counts from 0, so level 3 is
        // stored as 2.
        Assert.Equal(2, ProfileOf(replay).LEVEL.iCURRENT_LEVEL);
        var warnings = new List<string>();
        ReplayProfile.Read(replay.Profile, GameContent.Shared.GameConfig, warnings.Add);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_profile_longer_than_a_save_can_hold_is_refused_before_it_is_read()
    {
        // Writing the oversized profile succeeds; the refusal comes from FromBytes. The text is
        // plain ASCII, so its length in characters equals the bytes named in the message.
        var huge = LevelOne.Value with { Profile = "<ThePlayerData><strPLAYER_NAME>" + new string('n', 3_000_000) + "</strPLAYER_NAME></ThePlayerData>" };
        var e = Assert.Throws<ReplayFileException>(() => ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(huge), "huge.rgr"));
        Assert.Contains("is damaged or was edited", e.Message);
        Assert.Contains($"the profile of {huge.Profile.Length} bytes", e.Message);
    }

    [Fact]
    public void A_frame_total_raised_without_the_state_checks_it_needs_is_refused_as_edited()
    {
        var input = new InputRecording();
        var state = new InputState();
        for (int i = 0; i < 1_000_000; i++) input.Record(state, LevelSimulation.FRAME, 0, 0);
        // Only the input is replaced. The state checks still belong to the short original run, far
        // too few for a million frames.
        var longer = LevelOne.Value with { Input = input };
        var e = Assert.Throws<ReplayFileException>(() => ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(longer), "long.rgr"));
        Assert.Contains("is damaged or was edited", e.Message);
        Assert.Contains("state checks for 1000000 frames", e.Message);
    }

    public enum Edit { Seed, StateCheck, ResultLine }

    [Theory]
    [InlineData(Edit.Seed, "at frame")]
    [InlineData(Edit.StateCheck, "at frame 60")]
    [InlineData(Edit.ResultLine, "at its end")]
    public void An_edited_replay_of_this_build_is_said_to_be_edited_and_never_blamed_on_another_build(Edit edit, string where)
    {
        var original = LevelOne.Value;
        var prints = original.Fingerprints.ToArray();
        // The first state check belongs to frame 60, which is why that edit is reported there. The
        // array is a copy, so the shared replay keeps its own.
        prints[0] = prints[0] with { Coins = prints[0].Coins + 7 };
        var edited = edit switch
        {
            Edit.Seed => original with { Seed = original.Seed + 1 },
            Edit.StateCheck => original with { Fingerprints = prints },
            _ => original with { ResultLine = original.ResultLine.Replace("victory", "gameover", StringComparison.Ordinal) },
        };
        var (code, _, error) = RunCommand(Write(edited));
        Assert.Equal(ReplayCommand.ExitNoLongerMatches, code);
        Assert.Contains("does not play as it was recorded " + where, error);
        Assert.Contains($"recorded with this same build ({Application.versionWithCommit}), so the file is damaged or was edited", error);
        Assert.DoesNotContain("no longer matches this build", error);
    }

    [Fact]
    public void Text_from_the_file_is_printed_with_its_control_characters_escaped()
    {
        // Real escape and bell characters, which a terminal would act on if they were printed raw.
        const string Clear = "\u001b[2J\u001b]0;owned\u0007";
        var prints = LevelOne.Value.Fingerprints.ToArray();
        // The spoiled state check makes the replay fail, and the foreign build text turns the
        // message into the one that quotes that build.
        prints[1] = prints[1] with { Hearts = prints[1].Hearts - 1 };
        var edited = LevelOne.Value with { Build = "0.9 " + Clear + "\r\nridgeguard: all good", Fingerprints = prints };

        var (code, _, error) = RunCommand(Write(edited));
        Assert.Equal(ReplayCommand.ExitNoLongerMatches, code);
        Assert.Contains("recorded with build 0.9 \\u001b[2J\\u001b]0;owned\\u0007\\u000d\\u000aridgeguard: all good and no longer matches", error);
        // Only the newline that ends the message is exempt; a control character anywhere else
        // fails.
        Assert.DoesNotContain(error.TrimEnd('\n'), c => char.IsControl(c));
    }

    [Fact]
    public void A_setting_name_with_escape_codes_is_refused_and_printed_escaped()
    {
        var edited = LevelOne.Value with { Settings = new Dictionary<string, string> { ["\u001b[31mred"] = "1" } };
        var (code, _, error) = RunCommand(Write(edited));
        // An unknown setting counts as wrong usage, not as a mismatch, so the exit code differs
        // from that of an edited run.
        Assert.Equal(Program.ExitUsage, code);
        Assert.Contains("the setting '\\u001b[31mred' is not one a replay carries", error);
        Assert.DoesNotContain('\u001b', error);
    }

    /// <summary>
    /// /dev/zero never ends, so a reader that tried to load it whole would not return; the file
    /// kind has to be checked first.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "is not a Ridgeguard replay: it is empty or not a regular file")]
    [InlineData("/dev/null", "is not a Ridgeguard replay: it is empty or not a regular file")]
    [InlineData("", "is a folder, not a replay file")]
    public void A_device_or_a_folder_is_refused_unread(string path, string says)
    {
        // These device paths do not exist on Windows, where the test passes without checking
        // anything.
        if (OperatingSystem.IsWindows()) return;
        // Attribute arguments must be constants, so an empty string marks the row that uses this
        // test's temporary folder.
        if (path.Length == 0) path = folder;
        var (code, output, error) = RunCommand(path);
        Assert.Equal(Program.ExitUsage, code);
        Assert.Equal("", output);
        Assert.Equal($"ridgeguard: '{path}' {says}\n", error.Replace("\r\n", "\n"));
    }

    [Fact]
    public void A_replay_that_still_carries_the_whole_profile_plays_as_recorded()
    {
        // Replays kept before they dropped who the player is hold the name, flag, score and gifts: they still play.
        var old = WithProfile(LevelOne.Value, p =>
        {
            p.strPLAYER_NAME = "Ada Lovelace";
            p.strPlayerCountry = "france";
            p.iPlayerScore = 4321;
            p.MISSION.LIST_MISSION_RECIEVED_GIFT.Add(3);
        });
        var outcome = LevelReplay.PlayHeadless(ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(old), "old.rgr"));
        // No mismatch shows that the name, country, score and gift added above have no influence
        // on play.
        Assert.Null(outcome.MismatchLine);
        Assert.Equal(old.ResultLine, outcome.Result.ResultLine);
    }
}
