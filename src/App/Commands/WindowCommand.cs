using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary><c>ridgeguard</c> and <c>ridgeguard play --level N</c>: the game in its window.</summary>
public static class WindowCommand
{
    /// <summary>
    /// Once the first frame is up, what start-up made and dropped is collected and its memory handed back.
    /// </summary>
    private static bool TrimAfterFirstFrame(int frame)
    {
        if (frame == 2) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }

    public static int Run(CommandOptions options, TextWriter error)
    {
        if (options.Level is int level && GameLaunch.CheckLevel(level) is string problem)
        {
            error.WriteLine($"ridgeguard: {problem}");
            return Program.ExitUsage;
        }
        GameLaunch.ReadContentWhileTheWindowOpens();
        using var platform = GameWindow.OpenOrExplain(error);
        if (platform == null) return 1;
        using var runtime = new Runtime(platform, seed: Environment.TickCount, paths: DataPaths.ForUser(options.DataDir));
        using var stopSignals = QuitOnSignals.Install(runtime);
        return CrashGuard.RunGame(runtime, error, () =>
        {
            if (options.Command == "play") GameLaunch.InLevel(runtime, options.Level!.Value, options.Difficulty);
            else GameLaunch.AtScene(runtime, "Splash");
            WindowHost.Run(runtime, TrimAfterFirstFrame);
        }, FatalNotice.Show);
    }
}
