using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// The player's game in the window, and the replays watched from it. A replay never plays inside the player's
/// game: asking for one ends the player's frames (the game saves as it does when put away) and takes that game
/// down; the replay plays in a world of its own; once it is left, the player's game starts again from its own
/// folder at the map, with its profile, settings and saving as they were.
/// </summary>
internal static class PlayerGame
{
    /// <summary>What became of a replay watched in the window.</summary>
    public sealed record Watched(bool WindowStaysOpen, ReplayViewer? Viewer);

    /// <param name="game">the player's first runtime, over the player's folder, not started yet</param>
    /// <param name="start">starts the player's game on its first runtime (at the splash, or in a level)</param>
    /// <param name="afterFirstFrames">called after each frame of the first runtime (start-up work); false ends the run</param>
    public static void Run(RaylibPlatform platform, Runtime game, Action<Runtime> start, Func<int, bool>? afterFirstFrames, TextWriter error)
    {
        var runtime = game;
        start(runtime);
        var afterFrame = afterFirstFrames;
        while (true)
        {
            string? asked = null;
            var playing = runtime;
            using (QuitOnSignals.Install(playing))
                WindowHost.Run(playing, frame => (afterFrame?.Invoke(frame) ?? true) && (asked = ReplayTheatre.AskedOn(playing)) == null);
            bool over = platform.ShouldClose || playing.QuitRequested;
            playing.Dispose();
            if (asked == null || over) return;
            if (!Watch(platform, asked, error).WindowStaysOpen) return;
            runtime = AtTheMap(platform, game.Paths, game.Settings);
            afterFrame = null;
        }
    }

    /// <summary>The player's game started again from its folder, at the map, with the same settings store (the window's place is written from it).</summary>
    public static Runtime AtTheMap(IPlatform platform, DataPaths paths, SettingsStore settings)
    {
        var runtime = new Runtime(platform, seed: Environment.TickCount, paths: paths) { Settings = settings };
        GameLaunch.AtScene(runtime, nameof(TheUIManager.MySceneManager.SCENE.LevelSelection));
        return runtime;
    }

    /// <summary>Shows a replay file in the viewer until the player leaves it or the window closes.</summary>
    public static Watched Watch(RaylibPlatform platform, string path, TextWriter error)
    {
        ReplayFile replay;
        try { replay = ReplayFileFormat.Load(path); }
        catch (ReplayFileException e)
        {
            Say(error, e.Message);
            return new Watched(!platform.ShouldClose, null);
        }
        return Watch(platform, replay, error, onEnd: null);
    }

    private static void Say(TextWriter error, string message) => error.WriteLine($"ridgeguard: {PrintableText.Of(message)}");

    /// <param name="onEnd">
    /// hears the viewer once the player left it (or the window closed), before its world is taken down; hears null
    /// when the replay could not be started
    /// </param>
    public static Watched Watch(RaylibPlatform platform, ReplayFile replay, TextWriter error, Action<ReplayViewer?>? onEnd)
    {
        ReplayViewer viewer;
        try { viewer = ReplayViewer.Open(platform, replay, platform.Input, paintBackdrops: true); }
        catch (ReplayFileException e)
        {
            Say(error, e.Message);
            onEnd?.Invoke(null);
            return new Watched(!platform.ShouldClose, null);
        }
        using (viewer)
        {
            using (QuitOnSignals.Install(viewer.Runtime))
                while (!viewer.Left && !platform.ShouldClose && !viewer.Runtime.QuitRequested) viewer.Frame();
            onEnd?.Invoke(viewer);
            return new Watched(!platform.ShouldClose && !viewer.Runtime.QuitRequested, viewer);
        }
    }
}
