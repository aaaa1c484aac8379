/*
 * Checks that a recording carries the player's settings which affect play, and that the replay
 * file format accepts no others. Settings are written to settings.json in a temporary data folder,
 * a level is recorded with that folder as DataDir, and the replay is then read back, played, or
 * given a different Settings dictionary. The store must be written before LevelSimulation.Run,
 * because the run takes its options from that folder.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Replays;

public sealed class ReplayPlayOptionsTests : IDisposable
{
    private readonly DataPaths paths = DataPaths.Temporary();

    public void Dispose()
    {
        if (Directory.Exists(paths.DataPath)) Directory.Delete(paths.DataPath, recursive: true);
    }

    /// <summary>The bot plays level 1 for a player who asked that a first tap on a gate only shows its wave.</summary>
    private ReplayFile RecordWithEarlyCallsConfirmed()
    {
        Directory.CreateDirectory(paths.DataPath);
        new SettingsStore(Path.Combine(paths.DataPath, "settings.json")).SetInt(PlayOptions.CONFIRM_EARLY_CALLS_KEY, 1);
        return LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 12, DataDir = paths.DataPath, Autoplay = new DefendingAutoplay(), Record = true }).Replay!;
    }

    [Fact]
    public void The_play_options_a_level_was_played_with_are_carried_and_played_again()
    {
        var replay = RecordWithEarlyCallsConfirmed();
        // Settings travel as text, so the integer 1 stored above comes back as "1".
        Assert.Equal("1", replay.Settings[PlayOptions.CONFIRM_EARLY_CALLS_KEY]);

        var read = ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(replay), "options.rgr");
        var played = LevelReplay.PlayHeadless(read);
        Assert.Null(played.MismatchLine);
        Assert.Equal(replay.ResultLine, played.Result.ResultLine);
    }

    [Fact]
    public void Without_its_play_options_the_same_taps_make_another_game()
    {
        var replay = RecordWithEarlyCallsConfirmed() with { Settings = new Dictionary<string, string>() };
        var played = LevelReplay.PlayHeadless(replay);
        // Either sign of a different game will do: a fingerprint that fails on the way, or a run
        // that passes them and ends on another result line.
        Assert.True(played.MismatchLine != null || played.Result.ResultLine != replay.ResultLine);
    }

    [Fact]
    public void A_rebound_key_is_carried_with_the_recording()
    {
        Directory.CreateDirectory(paths.DataPath);
        // The enum member adds its name to the prefix, giving the "key_speed" that the last
        // assertion looks up.
        new SettingsStore(Path.Combine(paths.DataPath, "settings.json")).SetString(KeyBindings.SETTINGS_PREFIX + KeyBindings.ACTION.speed, "f");
        // No bot is set and two seconds are enough, since only the carried settings matter here
        // and not the outcome.
        var replay = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 2, DataDir = paths.DataPath, MaxSeconds = 2, Record = true }).Replay!;
        var read = ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(replay), "keys.rgr");
        Assert.Equal("f", read.Settings["key_speed"]);
    }

    /// <summary>
    /// The rows cover an unknown key, a number setting holding text, and a key name that is too
    /// long: the last value has exactly 38 characters, the count its message reports.
    /// </summary>
    [Theory]
    [InlineData("save_key", "secret", "the setting 'save_key' is not one a replay carries")]
    [InlineData(PlayOptions.TEXT_SIZE_KEY, "big", "the setting 'text_size_percent' needs a number, not 'big'")]
    [InlineData("key_speed", "a key name far longer than any key has", "is 38 characters long")]
    public void A_file_cannot_set_anything_else_in_the_settings_store(string key, string value, string says)
    {
        var replay = RecordWithEarlyCallsConfirmed() with { Settings = new Dictionary<string, string> { [key] = value } };
        // Writing and reading both sit inside the lambda, so a refusal from either one satisfies
        // the test.
        var e = Assert.Throws<ReplayFileException>(() => ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(replay), "edited.rgr"));
        Assert.Contains(says, e.Message);
    }
}
