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
        Assert.Equal(1, replay.PlayOptions[PlayOptions.CONFIRM_EARLY_CALLS_KEY]);

        var read = ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(replay), "options.rgr");
        var played = LevelReplay.PlayHeadless(read);
        Assert.Null(played.MismatchLine);
        Assert.Equal(replay.ResultLine, played.Result.ResultLine);
    }

    [Fact]
    public void Without_its_play_options_the_same_taps_make_another_game()
    {
        var replay = RecordWithEarlyCallsConfirmed() with { PlayOptions = new Dictionary<string, int>() };
        var played = LevelReplay.PlayHeadless(replay);
        Assert.True(played.MismatchLine != null || played.Result.ResultLine != replay.ResultLine);
    }
}
