using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// `ridgeguard replay FILE [--headless]`: plays a recorded level back, in the window or headless printing the same
/// result line the recorded run ended with. A file that cannot be played gives one line and exit code 2; a replay
/// this build no longer plays the same way says at which frame, with exit code 1. Text that comes from the file is
/// printed with its control characters escaped, so a file cannot send codes to the terminal.
/// </summary>
public static class ReplayCommand
{
    public const int ExitNoLongerMatches = 1;

    public static int Run(CommandOptions options, TextWriter output, TextWriter error)
    {
        ReplayFile replay;
        try { replay = ReplayFileFormat.Load(Locate(options)); }
        catch (ReplayFileException e)
        {
            Say(error, e.Message);
            return Program.ExitUsage;
        }
        if (GameLaunch.CheckLevel(replay.Level) is string problem)
        {
            Say(error, $"the replay plays level {replay.Level}, but {problem}");
            return Program.ExitUsage;
        }
        return options.Headless ? Headless(replay, output, error) : InWindow(replay, options.DataDir, output, error);
    }

    /// <summary>The file as given, or a bare file name of the data folder's replays.</summary>
    private static string Locate(CommandOptions options)
    {
        string file = options.File!;
        if (File.Exists(file) || Path.GetFileName(file) != file) return file;
        string kept = Path.Combine(DataPaths.ForUser(options.DataDir).DataPath, ReplayStore.FOLDER, file);
        return File.Exists(kept) ? kept : file;
    }

    private static int Headless(ReplayFile replay, TextWriter output, TextWriter error)
    {
        LevelReplay.Outcome outcome;
        try { outcome = LevelReplay.PlayHeadless(replay); }
        catch (ReplayFileException e)
        {
            Say(error, e.Message);
            return Program.ExitUsage;
        }
        if (outcome.MismatchLine is string mismatch)
        {
            Say(error, mismatch);
            return ExitNoLongerMatches;
        }
        output.WriteLine(outcome.Result.ResultLine);
        output.WriteLine(outcome.Result.EnemiesLine);
        return Differs(replay, outcome.Result, error) ? ExitNoLongerMatches : 0;
    }

    /// <summary>True (and said) when the run ended on another result line than the recorded one.</summary>
    private static bool Differs(ReplayFile replay, LevelSimulation.Result result, TextWriter error)
    {
        if (replay.ResultLine.Length == 0 || replay.ResultLine == result.ResultLine) return false;
        Say(error, ReplayDrift.Line(replay, $"at its end: it recorded \"{PrintableText.Of(replay.ResultLine)}\", now \"{result.ResultLine}\""));
        return true;
    }

    /// <summary>One line on the error stream, whatever the file put in it.</summary>
    private static void Say(TextWriter error, string message) => error.WriteLine($"ridgeguard: {PrintableText.Of(message, MaxLineChars)}");

    private const int MaxLineChars = 2000;

    private static int InWindow(ReplayFile replay, string? dataDir, TextWriter output, TextWriter error)
    {
        using var platform = GameWindow.OpenOrExplain(error, dataDir);
        if (platform == null) return GameWindow.ExitNoWindow;
        // The replay plays in a folder of its own: the player's profile is neither read nor changed.
        var paths = DataPaths.Temporary();
        int exit = 0;
        try
        {
            using var runtime = new Runtime(platform, seed: replay.Seed, paths: paths);
            using var stopSignals = QuitOnSignals.Install(runtime);
            int crashed = CrashGuard.RunGame(runtime, error, () => exit = PlayInWindow(runtime, platform, replay, output, error), FatalNotice.Show);
            return crashed != 0 ? crashed : exit;
        }
        finally
        {
            paths.RemoveTemporary("the replay's");
        }
    }

    private static int PlayInWindow(Runtime runtime, RaylibPlatform platform, ReplayFile replay, TextWriter output, TextWriter error)
    {
        ReplayPlayback playback;
        try { playback = LevelReplay.Start(runtime, replay, paintBackdrops: true); }
        catch (ReplayFileException e)
        {
            Say(error, e.Message);
            return Program.ExitUsage;
        }
        double played = 0;
        while (playback.Playing && !platform.ShouldClose && !runtime.QuitRequested)
        {
            played += playback.Input.NextStep;
            LevelReplay.Step(runtime, playback);
        }
        int exit = 0;
        if (playback.Mismatch != null)
        {
            Say(error, playback.MismatchLine);
            exit = ExitNoLongerMatches;
        }
        else if (playback.Input.Finished)
        {
            var result = LevelReplay.Measure(Main_Gameplay.Instance, played, 0, runtime.Paths.DataPath);
            output.WriteLine(result.ResultLine);
            if (Differs(replay, result, error)) exit = ExitNoLongerMatches;
        }
        // The recording is over: the player's own hands take the game from here until the window is closed.
        playback.End();
        if (!platform.ShouldClose && !runtime.QuitRequested) WindowHost.Run(runtime);
        return exit;
    }
}
