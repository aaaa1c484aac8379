using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Scenes;

namespace Ridgeguard.Game.Gameplay;

/// <summary>Where the window keeps the replays of played levels: the last defeat and the last victory of each level.</summary>
public static class ReplayStore
{
    public const string FOLDER = "replays";

    public static string FileName(int level, TheEnumManager.DIFFICUFT difficulty, string outcome) =>
        $"level-{level:00}-{difficulty}-{(outcome == LevelSimulation.VICTORY ? "victory" : "defeat")}{ReplayFileFormat.Extension}";

    public static string PathOf(DataPaths paths, int level, TheEnumManager.DIFFICUFT difficulty, string outcome) =>
        Path.Combine(paths.DataPath, FOLDER, FileName(level, difficulty, outcome));

    /// <summary>"custom-twin-passes-Easy-victory.rgr": a workshop level's replay, by the level's name (the map's REPLAYS list shows campaign levels only).</summary>
    public static string WorkshopFileName(string name, TheEnumManager.DIFFICUFT difficulty, string outcome) =>
        $"custom-{name}-{difficulty}-{(outcome == LevelSimulation.VICTORY ? "victory" : "defeat")}{ReplayFileFormat.Extension}";

    public static string? KeepWorkshop(DataPaths paths, ReplayFile replay, string name, string outcome) =>
        KeepAt(Path.Combine(paths.DataPath, FOLDER, WorkshopFileName(name, replay.Difficulty, outcome)), replay);

    /// <summary>Keeps the replay in place of the level's last one with the same outcome; a failed write is logged, never thrown.</summary>
    public static string? Keep(DataPaths paths, ReplayFile replay, string outcome) =>
        KeepAt(PathOf(paths, replay.Level, replay.Difficulty, outcome), replay);

    private static string? KeepAt(string path, ReplayFile replay)
    {
        try
        {
            ReplayFileFormat.Save(replay, path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the replay of level {replay.Level} could not be kept in '{path}' ({e.Message})");
            return null;
        }
    }

    /// <summary>The kept replays, newest first; none when the folder is missing or cannot be read.</summary>
    public static List<KeptReplay> List(DataPaths paths)
    {
        var kept = new List<KeptReplay>();
        string folder = Path.Combine(paths.DataPath, FOLDER);
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*" + ReplayFileFormat.Extension))
            {
                if ((file.Attributes & FileAttributes.ReparsePoint) != 0) continue;
                if (KeptReplay.FromFile(file.FullName, file.LastWriteTime) is { } replay) kept.Add(replay);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            if (Directory.Exists(folder)) Log.Warning($"the kept replays in '{folder}' could not be listed ({e.Message})");
        }
        kept.Sort(static (a, b) => b.Written.CompareTo(a.Written));
        return kept;
    }
}
