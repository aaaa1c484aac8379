using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// The last line of defence: an error that escapes the game writes a crash report to the data folder, keeps the
/// player's progress when the profile is still sound, and tells the player where the report is.
/// </summary>
public static class CrashGuard
{
    /// <summary>The exit code of a run that ended in an error (the usual "internal software error").</summary>
    public const int ExitCrashed = 70;

    /// <summary>Runs a game on its live runtime, which is still current when the error is caught.</summary>
    /// <param name="tellPlayer">shows the message where the player is looking (the window), besides stderr</param>
    public static int RunGame(Runtime runtime, TextWriter error, Action play, Action<string>? tellPlayer = null)
    {
        try
        {
            play();
            return 0;
        }
        catch (Exception e)
        {
            bool kept = ProfileRescue.SaveIfSound();
            IReadOnlyList<string> platformFacts;
            try { platformFacts = runtime.Platform.CrashFacts; }
            catch (Exception) { platformFacts = []; /* the window may be what broke */ }
            string message = Report(runtime.Paths.DataPath, e, error, kept, platformFacts);
            TryTell(tellPlayer, message);
            return ExitCrashed;
        }
    }

    /// <summary>Runs a command that has no game of its own to rescue.</summary>
    public static int Run(string? dataDir, TextWriter error, Func<int> body)
    {
        try
        {
            return body();
        }
        catch (Exception e)
        {
            string folder;
            try { folder = DataPaths.ForUser(dataDir).DataPath; }
            catch (Exception) { folder = Path.GetTempPath(); }
            Report(folder, e, error, profileKept: false, []);
            return ExitCrashed;
        }
    }

    private static string Report(string dataFolder, Exception e, TextWriter error, bool profileKept, IReadOnlyList<string> platformFacts)
    {
        Log.Error($"the game stopped: {e.GetType().Name}: {e.Message}");
        string? path = CrashReport.Write(dataFolder, e, DateTime.UtcNow, Facts(dataFolder, platformFacts));
        string where = path != null ? $"a crash report was written to {path}" : "no crash report could be written";
        string progress = profileKept ? "; your progress was saved" : "";
        string message = $"Ridgeguard stopped because of an error: {where}{progress}. Please send it with a bug report.";
        error.WriteLine($"ridgeguard: {message}");
        return message;
    }

    /// <summary>What a bug report needs besides the error: how the game was started, where its files are, the screen.</summary>
    private static IEnumerable<string> Facts(string dataFolder, IReadOnlyList<string> platformFacts)
    {
        yield return CrashReport.CommandLineFact(Environment.GetCommandLineArgs().Skip(1));
        yield return $"data folder: {dataFolder}";
        foreach (string fact in platformFacts) yield return fact;
    }

    private static void TryTell(Action<string>? tellPlayer, string message)
    {
        if (tellPlayer == null) return;
        try { tellPlayer(message); }
        catch (Exception) { /* the window itself may be what broke; stderr has the message */ }
    }
}
