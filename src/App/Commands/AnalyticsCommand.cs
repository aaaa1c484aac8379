using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// <c>ridgeguard analytics [--data-dir DIR]</c>: reads the event log of the data folder and prints, per level and
/// difficulty, how often it was started, won and lost, and the win rate.
/// </summary>
public static class AnalyticsCommand
{
    public static int Run(CommandOptions options, TextWriter output, TextWriter error)
    {
        var paths = DataPaths.ForUser(options.DataDir);
        string path = Path.Combine(paths.DataPath, GameContent.Shared.Analytics.strFileName);
        if (!File.Exists(path) && !File.Exists(path + ".1"))
        {
            output.WriteLine($"no events logged yet ({path} does not exist)");
            return 0;
        }
        var report = new AnalyticsReport(GameContent.Shared.PowerUps._list);
        AnalyticsLogReader.Counts read;
        try
        {
            read = AnalyticsLogReader.ReadEach(path, report.Add);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"ridgeguard: the event log could not be read: {e.Message}");
            return 1;
        }
        report.SortRows();
        output.WriteLine($"events: {read.Records} in {path}" + (read.BadLines > 0 ? $" ({read.BadLines} unreadable lines skipped)" : ""));
        if (report.Rows.Count == 0) output.WriteLine("no level was started yet");
        else output.Write(report.ToTable());
        output.Write(report.ToSummary());
        return 0;
    }
}
