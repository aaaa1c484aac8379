using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary><c>ridgeguard</c> and <c>ridgeguard play --level N</c>: the game in its window.</summary>
public static class WindowCommand
{
    /// <summary>
    /// Once the splash's first frame is up, its pictures are noted for the next start; once the popups are built over
    /// the next frames, what start-up made and dropped is collected and its memory handed back.
    /// </summary>
    private static bool AfterFrame(int frame, StartupWork startup, bool atSplash)
    {
        if (frame == 1) startup.FirstFrameDrawn(notePictures: atSplash);
        if (frame == TrimFrame) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }

    /// <summary>The frame after which start-up's leftovers are collected: the popups are built by then.</summary>
    public static readonly int TrimFrame = GamePopups.All.Count + 4;

    /// <summary>The exit code of a start refused because the game already runs on the same data folder ("try again later").</summary>
    public const int ExitAlreadyRunning = 75;

    /// <summary>A replay shown before the player's game starts (`ridgeguard replay FILE`), and who hears how it ended.</summary>
    public sealed record ReplayOpening(ReplayFile Replay, Action<ReplayViewer?> OnEnd);

    /// <param name="opening">a replay to show first; the player's game then starts at the map once it is left</param>
    public static int Run(CommandOptions options, TextWriter error, StartupWork startup, ReplayOpening? opening = null)
    {
        if (options.Level is int level && GameLaunch.CheckLevel(level) is string problem)
        {
            error.WriteLine($"ridgeguard: {problem}");
            return Program.ExitUsage;
        }
        var paths = DataPaths.ForUser(options.DataDir);
        // Nothing of the data folder is touched before its lock is ours: a second game leaves the first one's files alone.
        using var profileLock = ProfileLock.TryTake(paths.DataPath, out string? refusal);
        if (profileLock == null)
        {
            error.WriteLine($"ridgeguard: {refusal}");
            GameWindow.ShowNotice("Ridgeguard is already running", refusal!);
            return ExitAlreadyRunning;
        }
        using var logFile = LogFile.Open(paths.DataPath);
        Log.File = logFile;
        try
        {
            Log.Info($"Ridgeguard {Application.versionWithCommit}; {CrashReport.CommandLineFact(Environment.GetCommandLineArgs().Skip(1))}; data folder {paths.DataPath}");
            return RunWithLock(options, error, startup, paths, opening);
        }
        finally
        {
            Log.File = null;
        }
    }

    private static int RunWithLock(CommandOptions options, TextWriter error, StartupWork startup, DataPaths paths, ReplayOpening? opening)
    {
        var settings = new SettingsStore(Path.Combine(paths.DataPath, Runtime.SettingsFileName));
        using var platform = GameWindow.OpenOrExplain(error, options.DataDir, GameWindow.AsLastTime(settings));
        if (platform == null) return GameWindow.ExitNoWindow;
        if (startup.ContentProblem() is string contentProblem)
        {
            error.WriteLine(contentProblem);
            FatalNotice.Show(contentProblem);
            return 1;
        }
        DataFolderPrivacy.Apply(paths, platformFolder: options.DataDir == null, GameContent.Shared.Analytics.strFileName);
        using var runtime = new Runtime(platform, seed: Environment.TickCount, paths: paths, makeCurrent: opening == null) { Settings = settings };
        return CrashGuard.RunGame(runtime, error, () =>
        {
            try
            {
                if (opening != null)
                {
                    // The replay first, in a world of its own; the player's game after it, at the map.
                    var watched = PlayerGame.Watch(platform, opening.Replay, error, opening.OnEnd);
                    if (watched.Viewer == null || !watched.WindowStaysOpen) return;
                    PlayerGame.Run(platform, runtime, game => GameLaunch.AtScene(game, nameof(TheUIManager.MySceneManager.SCENE.LevelSelection)), null, error);
                    return;
                }
                bool atSplash = options.Command != "play";
                PlayerGame.Run(platform, runtime, game =>
                {
                    if (atSplash) GameLaunch.AtScene(game, "Splash");
                    else GameLaunch.InLevel(game, options.Level!.Value, options.Difficulty);
                }, frame => AfterFrame(frame, startup, atSplash), error);
            }
            finally { platform.Display.Placement.Write(settings); }
        }, FatalNotice.Show);
    }
}
