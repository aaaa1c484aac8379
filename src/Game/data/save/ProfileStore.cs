using System.Globalization;
using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The profile's save file: Base64 text of the AES-enciphered XML document, plus the "firsttime" marker in the
/// settings store. A file that cannot be read is kept beside under a time-stamped name before a fresh profile
/// replaces it; when no such copy can be made the file is left alone and nothing is saved over it. Every write goes
/// through a temporary file and an atomic replace, so a failed or interrupted save leaves the previous file whole.
/// Generations of good saves spanning time are kept as backups (<see cref="ProfileBackups"/>).
/// </summary>
public sealed class ProfileStore
{
    public const string FirstTimeKey = "firsttime";
    /// <summary>A profile is a few kilobytes; a save file above this size is refused unread.</summary>
    public const long MaxFileBytes = 2L << 20;

    private readonly SettingsStore settings;
    /// <summary>The bytes of the last save (or load) whose file read back into a profile.</summary>
    private byte[]? lastGoodSave;
    /// <summary>The profile before a won level whose save failed: it becomes a generation once a save is written.</summary>
    private byte[]? pendingWonLevel;
    private bool warnedNotSaving;

    /// <summary>Writes the file's bytes: temporary file in the same folder, flush, atomic replace, owner-only.</summary>
    internal Action<string, byte[]> WriteFile = AtomicFile.WritePrivateBytes;
    /// <summary>Copies an unreadable file aside the same way (never over an existing file).</summary>
    internal Action<string, string> CopyAside = AtomicFile.CopyPrivate;

    public string SavePath { get; }
    public ProfileBackups Backups { get; }

    /// <summary>
    /// Why the progress of this run is not being saved (the save file could not be kept aside, or the data folder
    /// cannot be written), or null while saves work. The game tells the player this once, in a note.
    /// </summary>
    public string? NotSavingReason { get; private set; }

    /// <summary>True while an unreadable save file that could not be copied aside must not be overwritten.</summary>
    public bool ProtectsUnreadableFile { get; private set; }

    // The key of this data folder's save file (two games in one process may each have their own).
    private readonly string key;

    public ProfileStore(string savePath, SettingsStore settings, string? configFolder)
    {
        SavePath = savePath;
        this.settings = settings;
        Backups = new ProfileBackups(savePath);
        key = SaveKeySetting.Resolve(configFolder);
    }

    /// <summary>
    /// Start-up: the save file's profile when there is a file that reads; a fresh profile (saved) when there is no
    /// file or it cannot be read. Only a folder without a save file is a first run; the marker is set after.
    /// </summary>
    public ThePlayerData Load()
    {
        AtomicFile.SweepStaleTemporaries(SavePath);
        ThePlayerData? profile = null;
        if (File.Exists(SavePath)) profile = Deserialize();
        else TheDataManager.DebugLog("SERIALZER: NO FILE EXITS");
        if (profile == null)
        {
            profile = CreateFresh();
            Save(profile);
        }
        else
        {
            // The file as this start found it is the last save of the run before.
            if (lastGoodSave != null) KeepBackup(ProfileBackups.Kind.Start, lastGoodSave);
            ReportStandingAchievements(profile);
        }
        if (settings.GetInt(FirstTimeKey) == 0) settings.SetInt(FirstTimeKey, 1);
        return profile;
    }

    /// <summary>A fresh profile, saved; the file it replaces is set aside first and never rotated away.</summary>
    public ThePlayerData Reset()
    {
        var fresh = CreateFresh();
        if (RegularFileProblem(SavePath) == null)
        {
            try { CopyAside(SavePath, AsideName("reset")); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"the profile before the reset could not be set aside beside '{SavePath}' ({e.Message}); the backups still hold earlier saves");
            }
        }
        Save(fresh);
        return fresh;
    }

    public static ThePlayerData CreateFresh()
    {
        var profile = new ThePlayerData();
        profile.Init();
        return profile;
    }

    /// <summary>The file's profile, or none when there is no file or it cannot be read (then it is kept aside).</summary>
    public ThePlayerData? Deserialize()
    {
        if (!File.Exists(SavePath))
        {
            TheDataManager.DebugLog("SERIALZER: NO FILE EXITS");
            return null;
        }
        string reason;
        try
        {
            byte[] bytes = ReadBounded(SavePath);
            var profile = ProfileXml.Read(TheEncryptionManager.DecryptData(Encoding.ASCII.GetString(bytes), key));
            if (profile != null)
            {
                Repairs.Repair(profile);
                lastGoodSave = bytes;
                TheDataManager.DebugLog("SERIALZER: GET PLAYER DATA DONE!");
                return profile;
            }
            reason = "the document holds no profile";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            reason = e.GetBaseException().Message;
        }
        KeepAside(reason);
        return null;
    }

    /// <summary>The deciphered document of the file as it is, or none when there is no file.</summary>
    public string? ReadDocument() =>
        File.Exists(SavePath) ? TheEncryptionManager.DecryptData(Encoding.ASCII.GetString(ReadBounded(SavePath)), key) : null;

    /// <summary>
    /// Writes the profile. A failed write is logged, leaves the previous file intact and returns false; so does a
    /// save while an unreadable file that could not be kept aside is being protected.
    /// </summary>
    public bool Save(ThePlayerData profile)
    {
        if (string.IsNullOrEmpty(SavePath)) return false;
        if (ProtectsUnreadableFile)
        {
            if (!warnedNotSaving) Log.Warning($"progress is not being saved: {NotSavingReason}");
            warnedNotSaving = true;
            return false;
        }
        byte[] bytes;
        try
        {
            bytes = Encoding.ASCII.GetBytes(TheEncryptionManager.EncryptData(ProfileXml.Write(profile), key));
            WriteFile(SavePath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the profile could not be saved to '{SavePath}' ({e.Message}); the previous save file is unchanged and the progress stays in memory");
            NotSavingReason ??= FolderProblem(Path.GetDirectoryName(SavePath) ?? SavePath, e);
            return false;
        }
        if (!ProtectsUnreadableFile) NotSavingReason = null;
        if (pendingWonLevel != null)
        {
            KeepBackup(ProfileBackups.Kind.WonLevel, pendingWonLevel);
            pendingWonLevel = null;
        }
        lastGoodSave = FileHolds(bytes) ? bytes : null;
        TheDataManager.DebugLog("SERIALZER: SAVE DONE!!!!");
        return true;
    }

    /// <summary>
    /// Saves the profile of a level just won; once the save is safely written, the save it replaced (the profile
    /// before the level) becomes the newest won-level backup.
    /// </summary>
    public bool SaveWonLevel(ThePlayerData profile)
    {
        byte[]? before = lastGoodSave;
        if (!Save(profile))
        {
            pendingWonLevel ??= before;
            return false;
        }
        if (before != null) KeepBackup(ProfileBackups.Kind.WonLevel, before);
        return true;
    }

    /// <summary>
    /// Puts backup <paramref name="n"/> back as the save file, after checking it reads; the file it replaces is kept
    /// aside first. Returns null when done, else one line saying why not.
    /// </summary>
    public string? Restore(int n)
    {
        if (n < 1 || n > ProfileBackups.MaxNumber) return $"there are backups 1 to {ProfileBackups.MaxNumber}, not {n}";
        var entry = Backups.Find(n);
        if (entry == null)
            return n <= ProfileBackups.Count ? $"there is no backup {n} ('{Backups.PathOf(n)}')" : $"there is no backup {n} ('profile dump' lists them)";
        string backup = entry.Path;
        if (new FileInfo(backup).LinkTarget != null) return $"backup {n} ('{backup}') is a link, not a file the game wrote";
        byte[] bytes;
        try { bytes = ReadBounded(backup); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return $"backup {n} could not be read ({e.Message})"; }
        if (!ReadsBack(bytes)) return $"backup {n} ('{backup}') does not hold a readable profile";
        try
        {
            if (File.Exists(SavePath)) CopyAside(SavePath, AsideName("replaced"));
            WriteFile(SavePath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the backup could not be put back in '{Path.GetDirectoryName(SavePath)}' ({e.Message})";
        }
        lastGoodSave = bytes;
        return null;
    }

    /// <summary>
    /// The achievements the loaded statistics stand on go to the play services once the file has been read. A
    /// service that fails is that service's fault: it is logged and the profile is kept.
    /// </summary>
    private static void ReportStandingAchievements(ThePlayerData profile)
    {
        foreach (string achievement in profile.DATA_WATCHER.StandingAchievements())
        {
            try { GameFeedback.UnlockAchievement(achievement); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Warning($"the play services could not take the achievement '{achievement}' ({e.GetBaseException().Message}); the profile is kept as it was read");
            }
        }
    }

    /// <summary>Why the data folder takes no save, in the player's words where the cause is plain.</summary>
    private static string FolderProblem(string folder, Exception e)
    {
        if (File.Exists(folder)) return $"the data folder '{folder}' cannot be made: a file of that name is in its place";
        return $"the data folder '{folder}' cannot be written ({e.Message})";
    }

    private ProfileRepair Repairs => ProfileRepair.ForGame(TheDataManager.Instance?.GAME_CONFIG ?? new GameConfgData(),
        line => Log.Warning($"the save file '{SavePath}': {line}"));

    /// <summary>
    /// Null when the path holds a file with something in it; else why not. Every pipe, socket and device reports a
    /// size of 0, so none of them is ever opened (opening a pipe waits for a writer that may never come).
    /// </summary>
    internal static string? RegularFileProblem(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists) return Directory.Exists(path) ? "it is a folder, not a file" : "there is no such file";
        if (info.Length == 0) return "it is empty, or not a regular file (a pipe or a device)";
        return null;
    }

    private static byte[] ReadBounded(string path)
    {
        if (RegularFileProblem(path) is string problem) throw new IOException(problem);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (!stream.CanSeek) throw new IOException("it is not a regular file");
        if (stream.Length > MaxFileBytes)
            throw new IOException($"the file holds {stream.Length} bytes, more than a profile can ({MaxFileBytes})");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>True when the save file, read back from the disk, is these bytes and they read as a profile.</summary>
    private bool FileHolds(byte[] bytes)
    {
        try { return ReadBounded(SavePath).AsSpan().SequenceEqual(bytes) && ReadsBack(bytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private bool ReadsBack(byte[] bytes)
    {
        try { return ProfileXml.Read(TheEncryptionManager.DecryptData(Encoding.ASCII.GetString(bytes), key)) != null; }
        catch (Exception e) when (e is not OutOfMemoryException) { return false; }
    }

    private void KeepBackup(ProfileBackups.Kind kind, byte[] goodSave)
    {
        try { Backups.Push(kind, goodSave, WriteFile); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"a backup of the save could not be written beside '{SavePath}' ({e.Message}); the backups stay as they were");
        }
    }

    /// <summary>Levels won, gems, crystals and the player's name of a backup, in one phrase; why not when it does not read.</summary>
    public string Describe(string path)
    {
        try
        {
            var profile = ProfileXml.Read(TheEncryptionManager.DecryptData(Encoding.ASCII.GetString(ReadBounded(path)), key));
            if (profile == null) return "holds no profile";
            return string.Format(CultureInfo.InvariantCulture, "{0} level{1} won, {2} gems, {3} crystals",
                profile.LEVEL._list.Count, profile.LEVEL._list.Count == 1 ? "" : "s", profile.iPlayerGem, profile.iPlayerCrytal);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return "does not read as a profile (" + e.GetBaseException().Message + ")";
        }
    }

    private string AsideName(string why)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string kept = SavePath + "." + why + "-" + stamp;
        for (int n = 2; File.Exists(kept); n++) kept = SavePath + "." + why + "-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        return kept;
    }

    private void KeepAside(string reason)
    {
        if (RegularFileProblem(SavePath) is string nothing)
        {
            // A pipe, a device or an empty file holds nothing of the player's to keep; it is replaced by the fresh save.
            Log.Warning($"the save file '{SavePath}' could not be read ({reason}); {nothing}, so a fresh profile is started in its place");
            return;
        }
        string kept = AsideName("unreadable");
        try
        {
            CopyAside(SavePath, kept);
            Log.Warning($"the save file '{SavePath}' could not be read ({reason}); it is kept as '{kept}' and a fresh profile is started");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ProtectsUnreadableFile = true;
            NotSavingReason = $"the save file '{SavePath}' could not be read ({reason}) and no copy of it could be made ({e.Message}); it is left as it is and this game's progress is not saved";
            Log.Error(NotSavingReason);
        }
    }
}
