using System.Runtime.InteropServices;
using System.Text;

namespace Ridgeguard.Engine;

/// <summary>
/// What is left behind when an error escapes the game: one text file in the data folder naming the build, the
/// platform, the last lines of the log and the stack, so a player can send it with a bug report.
/// </summary>
public static class CrashReport
{
    public const string FilePrefix = "crash-";

    /// <summary>Writes the report and returns its path, or null when even that could not be written.</summary>
    /// <param name="facts">lines about the run ("name: value"): the command line, the data folder, the screen and graphics</param>
    public static string? Write(string dataFolder, Exception error, DateTime utcNow, IEnumerable<string>? facts = null)
    {
        string text = Compose(error, utcNow, facts);
        string name = FilePrefix + utcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".txt";
        foreach (string folder in new[] { dataFolder, Path.GetTempPath() })
        {
            try
            {
                string path = Path.Combine(folder, name);
                AtomicFile.WriteAllText(path, text);
                return path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The data folder may be the very thing that failed: fall back to the temp folder.
            }
        }
        return null;
    }

    /// <summary>The command line as typed, each argument quoted when it holds a space.</summary>
    public static string CommandLineFact(IEnumerable<string> args)
    {
        var line = new StringBuilder("command line: ").Append(Application.product.FolderName);
        foreach (string arg in args) line.Append(' ').Append(arg.Contains(' ') || arg.Length == 0 ? "\"" + arg + "\"" : arg);
        return line.ToString();
    }

    public static string Compose(Exception error, DateTime utcNow, IEnumerable<string>? facts = null)
    {
        var text = new StringBuilder();
        text.AppendLine($"{Application.productName} stopped because of an error.");
        text.AppendLine($"version: {Application.versionWithCommit}");
        text.AppendLine($"time (UTC): {utcNow:yyyy-MM-dd HH:mm:ss}");
        text.AppendLine($"platform: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), .NET {Environment.Version}");
        if (facts != null)
            foreach (string fact in facts) text.AppendLine(fact);
        text.AppendLine();
        text.AppendLine("last log lines:");
        foreach (string line in RecentLog.Snapshot()) text.Append("  ").AppendLine(line);
        text.AppendLine();
        text.AppendLine("error:");
        text.AppendLine(error.ToString());
        return text.ToString();
    }
}
