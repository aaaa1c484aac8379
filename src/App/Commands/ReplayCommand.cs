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
        LevelTemplateData? workshopLevel = null;
        if (replay.LevelHash.Length > 0)
        {
            if (WorkshopLevelFor(replay, options, error) is not { } found) return Program.ExitUsage;
            workshopLevel = found;
            if (!options.Headless)
            {
                Say(error, "a workshop level's replay plays headless only in this build: add --headless");
                return Program.ExitUsage;
            }
        }
        else if (GameLaunch.CheckLevel(replay.Level) is string problem)
        {
            Say(error, $"the replay plays level {replay.Level}, but {problem}");
            return Program.ExitUsage;
        }
        return options.Headless ? Headless(replay, output, error, workshopLevel) : InWindow(replay, options, output, error);
    }

    /// <summary>The file as given, or a bare file name of the data folder's replays.</summary>
    private static string Locate(CommandOptions options)
    {
        string file = options.File!;
        if (File.Exists(file) || Path.GetFileName(file) != file) return file;
        string kept = Path.Combine(DataPaths.ForUser(options.DataDir).DataPath, ReplayStore.FOLDER, file);
        return File.Exists(kept) ? kept : file;
    }

    /// <summary>
    /// The workshop level a replay was played on: the --level-file given (which must be that level, by its content
    /// hash), else the level of the data folder's levels with that hash; null, and said why, when there is none.
    /// </summary>
    private static LevelTemplateData? WorkshopLevelFor(ReplayFile replay, CommandOptions options, TextWriter error)
    {
        string wanted = LevelHash.Short(replay.LevelHash);
        if (options.LevelFile is string given)
        {
            LevelTemplateData level;
            try { level = WorkshopLevelArgument.Load(given, options.DataDir); }
            catch (LevelFileException e)
            {
                Say(error, e.Message);
                return null;
            }
            if (LevelSimulation.HashOf(level) == replay.LevelHash) return level;
            Say(error, $"the replay was played on the workshop level {wanted}, but '{given}' is the level {LevelHash.Short(LevelSimulation.HashOf(level))} (another level, or the same one changed since)");
            return null;
        }
        if (WorkshopLevelArgument.WithHash(replay.LevelHash, options.DataDir) is { } kept) return kept;
        Say(error, $"the replay was played on the workshop level {wanted}, which is not in the data folder's levels: give its file with --level-file");
        return null;
    }

    private static int Headless(ReplayFile replay, TextWriter output, TextWriter error, LevelTemplateData? workshopLevel = null)
    {
        LevelReplay.Outcome outcome;
        try { outcome = LevelReplay.PlayHeadless(replay, workshopLevel); }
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
