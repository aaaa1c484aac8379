using System.Globalization;
using System.Text;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// The profile's save file: Base64 text of the AES-enciphered XML document, plus the "firsttime" marker in the
/// settings store. A file that cannot be read is kept beside under a time-stamped name before a fresh profile
/// replaces it; every write goes through a temporary file and an atomic replace, so a failed or interrupted save
/// leaves the previous file whole.
/// </summary>
public sealed class ProfileStore
{
    public const string FirstTimeKey = "firsttime";

    private readonly SettingsStore settings;

    /// <summary>Writes the file's bytes: temporary file in the same folder, flush, atomic replace.</summary>
    internal Action<string, byte[]> WriteFile = AtomicFile.WriteAllBytes;

    public string SavePath { get; }

    public ProfileStore(string savePath, SettingsStore settings, string? configFolder)
    {
        SavePath = savePath;
        this.settings = settings;
        TheEncryptionManager.UseKey(SaveKeySetting.Resolve(configFolder));
    }

    /// <summary>Start-up: a fresh saved profile on the first run, else the file's profile, else a fresh one saved over it.</summary>
    public ThePlayerData Load()
    {
        if (settings.GetInt(FirstTimeKey) == 0)
        {
            var fresh = CreateFresh();
            Save(fresh);
            settings.SetInt(FirstTimeKey, 1);
            settings.Save();
            return fresh;
        }
        return Deserialize() ?? Reset();
    }

    /// <summary>A fresh profile, saved.</summary>
    public ThePlayerData Reset()
    {
        var fresh = CreateFresh();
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
        string? reason;
        try
        {
            var profile = ProfileXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(SavePath, Encoding.ASCII)));
            if (profile != null)
            {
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
        File.Exists(SavePath) ? TheEncryptionManager.DecryptData(File.ReadAllText(SavePath, Encoding.ASCII)) : null;

    /// <summary>Writes the profile. A failed write is logged, leaves the previous file intact and returns false.</summary>
    public bool Save(ThePlayerData profile)
    {
        if (string.IsNullOrEmpty(SavePath)) return false;
        try
        {
            string cipherText = TheEncryptionManager.EncryptData(ProfileXml.Write(profile));
            WriteFile(SavePath, Encoding.ASCII.GetBytes(cipherText));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the profile could not be saved to '{SavePath}' ({e.Message}); the previous save file is unchanged and the progress stays in memory");
            return false;
        }
        TheDataManager.DebugLog("SERIALZER: SAVE DONE!!!!");
        return true;
    }

    private void KeepAside(string reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string kept = SavePath + ".unreadable-" + stamp;
        for (int n = 2; File.Exists(kept); n++) kept = SavePath + ".unreadable-" + stamp + "-" + n;
        try
        {
            File.Copy(SavePath, kept);
            Log.Warning($"the save file '{SavePath}' could not be read ({reason}); it is kept as '{kept}' and a fresh profile is started");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the save file '{SavePath}' could not be read ({reason}) and could not be kept aside ({e.Message}); a fresh profile is started");
        }
    }
}
