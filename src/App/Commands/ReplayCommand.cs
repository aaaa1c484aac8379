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
        return options.Headless ? Headless(replay, output, error) : InWindow(replay, options, output, error);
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

    /// <summary>
    /// The replay in the viewer, in a world of its own; once the player leaves it, the player's own game starts
    /// from its folder at the map (the replay's profile never becomes the player's).
    /// </summary>
    private static int InWindow(ReplayFile replay, CommandOptions options, TextWriter output, TextWriter error)
    {
        int exit = 0;
        int window = WindowCommand.Run(options, error, StartupWork.Begin(),
            new WindowCommand.ReplayOpening(replay, viewer => exit = Report(replay, viewer, output, error)));
        return window != 0 ? window : exit;
    }

    /// <summary>The lines the replay ends with: where it stopped matching this build, or its result line.</summary>
    private static int Report(ReplayFile replay, ReplayViewer? viewer, TextWriter output, TextWriter error)
    {
        if (viewer == null) return Program.ExitUsage;
        if (viewer.Playback.Mismatch != null)
        {
            Say(error, viewer.Playback.MismatchLine);
            return ExitNoLongerMatches;
        }
        if (viewer.FinalResult is not { } result) return 0;
        output.WriteLine(result.ResultLine);
        return Differs(replay, result, error) ? ExitNoLongerMatches : 0;
    }
}
