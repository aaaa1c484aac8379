using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>
/// Tells the player why the window did not open: one line on stderr, a crash report to send with a bug report, and a
/// desktop notice for a player who started the game from a menu and has no terminal to read.
/// </summary>
internal static class WindowRefusal
{
    public static void Tell(WindowProblem problem, string? dataDir, TextWriter error, Func<string, string, bool> notice)
    {
        string folder;
        try { folder = DataPaths.ForUser(dataDir).DataPath; }
        catch (Exception) { folder = Path.GetTempPath(); }
        string? report = CrashReport.Write(folder, new WindowUnavailableException(problem), DateTime.UtcNow);
        string written = report != null ? $" (report: {report})" : "";
        error.WriteLine($"ridgeguard: cannot open the game window: {problem.Line}{written}");
        string where = report != null ? $"\n\nA report was written to {report}." : "";
        notice(Application.productName, $"{Application.productName} cannot open its window: {problem.Line}{where}");
    }
}
