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

    public static int Run(CommandOptions options, TextWriter error, StartupWork startup)
    {
        if (options.Level is int level && GameLaunch.CheckLevel(level) is string problem)
        {
            error.WriteLine($"ridgeguard: {problem}");
            return Program.ExitUsage;
        }
        using var platform = GameWindow.OpenOrExplain(error);
        if (platform == null) return 1;
        if (startup.ContentProblem() is string contentProblem)
        {
            error.WriteLine(contentProblem);
            FatalNotice.Show(contentProblem);
            return 1;
        }
        using var runtime = new Runtime(platform, seed: Environment.TickCount, paths: DataPaths.ForUser(options.DataDir));
        using var stopSignals = QuitOnSignals.Install(runtime);
        return CrashGuard.RunGame(runtime, error, () =>
        {
            bool atSplash = options.Command != "play";
            if (atSplash) GameLaunch.AtScene(runtime, "Splash");
            else GameLaunch.InLevel(runtime, options.Level!.Value, options.Difficulty);
            WindowHost.Run(runtime, frame => AfterFrame(frame, startup, atSplash));
        }, FatalNotice.Show);
    }
}
