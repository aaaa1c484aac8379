using Ridgeguard.Engine;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Makes what the game keeps in the data folder the player's only, including files an older build left readable
/// by others: the save and its backups, the settings, the save key, the play record, the event log, the game's log,
/// the lock, crash reports and the replays. Only the game's own files are touched (a folder given with --data-dir may hold others), and
/// the folder itself only when it is the platform's folder for the game's data.
/// </summary>
public static class DataFolderPrivacy
{
    /// <returns>how many files and folders were made owner-only</returns>
    public static int Apply(DataPaths paths, bool platformFolder, string analyticsFileName)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(paths.DataPath)) return 0;
        int changed = 0;
        try
        {
            if (platformFolder && PrivateFolder.Tighten(paths.DataPath)) changed++;
            if (platformFolder && PrivateFolder.Tighten(paths.CachePath)) changed++;
            string[] patterns =
            [
                TheDataManager.SAVE_FILE_NAME + "*", "settings.json*", SaveKeySetting.ConfigFileName, PlayServicesStore.FileName + "*",
                analyticsFileName + "*", CrashReport.FilePrefix + "*.txt", AtomicFile.TempPrefix + "*" + AtomicFile.TempSuffix,
                Application.product.FolderName + "*.log", ProfileLock.FileName, CustomLevelStars.FILE_NAME + "*",
            ];
            foreach (string pattern in patterns)
                foreach (string file in Directory.EnumerateFiles(paths.DataPath, pattern))
                    if (PrivateFolder.Tighten(file)) changed++;
            string replays = Path.Combine(paths.DataPath, ReplayStore.FOLDER);
            if (Directory.Exists(replays))
            {
                if (PrivateFolder.Tighten(replays)) changed++;
                foreach (string file in Directory.EnumerateFiles(replays, "*" + ReplayFileFormat.Extension + "*"))
                    if (PrivateFolder.Tighten(file)) changed++;
            }
            string levels = Path.Combine(paths.DataPath, CustomLevelStore.FOLDER);
            if (Directory.Exists(levels))
            {
                if (PrivateFolder.Tighten(levels)) changed++;
                foreach (string file in Directory.EnumerateFiles(levels, "*" + CustomLevelStore.EXTENSION + "*"))
                    if (PrivateFolder.Tighten(file)) changed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"the data folder '{paths.DataPath}' could not be made private throughout ({e.Message})");
        }
        if (changed > 0) Log.Info($"{changed} files and folders of the data folder '{paths.DataPath}' were made readable by their owner only");
        return changed;
    }
}
