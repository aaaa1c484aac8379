using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Replays;

/// <summary>
/// A replay plays the same whether its frames are drawn or not. The window draws every frame from the game's first
/// one, a headless run never draws: a level recorded headless (`simulate --record`) plays to its recorded result in
/// the window's viewer, and a level recorded in the window plays to its result headless.
/// </summary>
public sealed class ReplaysDrawnOrNotTests : IDisposable
{
    private readonly DataPaths paths = DataPaths.Temporary();

    public void Dispose()
    {
        if (Directory.Exists(paths.DataPath)) Directory.Delete(paths.DataPath, recursive: true);
    }

    /// <summary>The platform of the window as far as the game can tell: it draws every frame it is given.</summary>
    private static NullPlatform Drawing() => new() { Sink = new DrawRecorder() };

    /// <summary>Watches the replay in the viewer at its fastest speed until every recorded frame has played or it stopped matching.</summary>
    private static LevelSimulation.Result? Watch(ReplayFile replay, NullPlatform platform, out string mismatch)
    {
        var controls = new ScriptedInput();
        controls.Key(ReplayViewer.SPEED_KEYS[^1]);
        using var viewer = ReplayViewer.Open(platform, replay, controls, paintBackdrops: true);
        for (int i = 0; i < 100_000 && !viewer.Ended; i++) viewer.Frame();
        Assert.True(viewer.Ended);
        mismatch = viewer.Playback.MismatchLine;
        return viewer.FinalResult;
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 7)]
    [InlineData(3, 4)]
    [InlineData(5, 2)]
    public void A_level_recorded_headless_plays_to_its_result_in_the_window(int level, int seed)
    {
        var replay = LevelSimulation.Run(new LevelSimulation.Settings
        {
            Level = level,
            Seed = seed,
            Record = true,
            Autoplay = new DefendingAutoplay(),
        }).Replay!;
        Assert.Equal(ReplayShell.Managers, replay.Shell);

        using var platform = Drawing();
        var result = Watch(replay, platform, out string mismatch);

        Assert.Equal("", mismatch);
        Assert.Equal(replay.ResultLine, result?.ResultLine);
        Assert.True(platform.FramesRendered >= replay.Input.FrameCount / ReplayViewer.SPEEDS[^1], $"{platform.FramesRendered} frames drawn");
    }

    /// <summary>The whole game booted as the window boots it on a platform that draws, then level 2 recorded while the bot plays it.</summary>
    private ReplayFile RecordInTheWindow(int seed)
    {
        using var platform = Drawing();
        using var runtime = new Runtime(platform, seed: seed, paths: paths);
        var kept = WholeGameRecording.Record(runtime, levelIndex: 1);
        Assert.True(kept != null, $"status {Main_Gameplay.Instance?.GAME_STATUS.eStatus} at frame {runtime.Clock.frameCount}");
        Assert.True(platform.FramesRendered > 0);
        return ReplayFileFormat.Load(kept!);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(23)]
    public void A_level_recorded_in_the_window_plays_to_its_result_headless_and_in_the_window(int seed)
    {
        var replay = RecordInTheWindow(seed);
        Assert.Equal(ReplayShell.WholeGame, replay.Shell);

        var headless = LevelReplay.PlayHeadless(replay);
        Assert.Null(headless.MismatchLine);
        Assert.Equal(replay.ResultLine, headless.Result.ResultLine);

        using var platform = Drawing();
        var watched = Watch(replay, platform, out string mismatch);
        Assert.Equal("", mismatch);
        Assert.Equal(replay.ResultLine, watched?.ResultLine);
    }
}
