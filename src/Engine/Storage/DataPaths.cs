namespace Ridgeguard.Engine;

/// <summary>The data and cache folders of one run.</summary>
public sealed class DataPaths
{
    public string DataPath { get; }
    public string CachePath { get; }

    public DataPaths(string dataPath, string? cachePath = null)
    {
        DataPath = Path.GetFullPath(dataPath);
        CachePath = Path.GetFullPath(cachePath ?? Path.Combine(DataPath, "cache"));
    }

    /// <summary>The XDG folders of the desktop user, or the folder given on the command line.</summary>
    public static DataPaths ForUser(string? dataDirOverride)
    {
        if (!string.IsNullOrEmpty(dataDirOverride)) return new DataPaths(dataDirOverride);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } d ? d : Path.Combine(home, ".local", "share");
        string cacheHome = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".cache");
        return new DataPaths(Path.Combine(dataHome, "ridgeguard"), Path.Combine(cacheHome, "ridgeguard"));
    }

    /// <summary>A fresh folder under the system temp folder (tests and headless runs).</summary>
    public static DataPaths Temporary() =>
        new(Path.Combine(Path.GetTempPath(), "ridgeguard-" + Guid.NewGuid().ToString("N")));
}
