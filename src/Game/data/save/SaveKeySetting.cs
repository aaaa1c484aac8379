using System.Text;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Where the save file's key comes from: the environment variable, else the "save_key" entry of the config file
/// in the data folder, else the game's standard key (the one every existing save file uses). The key itself is
/// never written to a log.
/// </summary>
public static class SaveKeySetting
{
    public const string EnvironmentVariable = "RIDGEGUARD_SAVE_KEY";
    public const string ConfigFileName = "ridgeguard.conf";
    public const string ConfigEntry = "save_key";
    internal const string StandardKey = "brovintakelmu90785621";

    public static string Resolve(string? dataFolder)
    {
        string? key = Runtime.EnvironmentVariable(EnvironmentVariable);
        string source = EnvironmentVariable;
        if (string.IsNullOrEmpty(key) && dataFolder != null)
        {
            key = ReadConfigEntry(Path.Combine(dataFolder, ConfigFileName));
            source = ConfigFileName + " entry " + ConfigEntry;
        }
        if (string.IsNullOrEmpty(key)) return StandardKey;
        if (Encoding.UTF8.GetByteCount(key) < 16)
            throw new InvalidOperationException($"the save key from {source} is too short: it must be at least 16 bytes of UTF-8 text");
        return key;
    }

    /// <summary>The value of the entry in a "name = value" file ('#' starts a comment); none when absent.</summary>
    private static string? ReadConfigEntry(string path)
    {
        if (!File.Exists(path)) return null;
        foreach (string raw in File.ReadAllLines(path))
        {
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int equals = line.IndexOf('=');
            if (equals <= 0) continue;
            if (line[..equals].Trim() == ConfigEntry) return line[(equals + 1)..].Trim();
        }
        return null;
    }
}
