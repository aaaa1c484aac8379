namespace Ridgeguard.Engine;

/// <summary>The folders the game writes to: its data folder (profile, settings, logs) and a cache folder.</summary>
public sealed class DataPaths
{
    public enum OperatingSystemKind { Linux, Windows, MacOS }

    public string DataPath { get; }
    public string CachePath { get; }

    public DataPaths(string dataPath, string? cachePath = null)
    {
        DataPath = Path.GetFullPath(dataPath);
        CachePath = Path.GetFullPath(cachePath ?? Path.Combine(DataPath, "cache"));
    }

    /// <summary>The usual place for game data on this platform, or the folder given on the command line.</summary>
    public static DataPaths ForUser(string? dataDirOverride)
    {
        if (!string.IsNullOrEmpty(dataDirOverride)) return new DataPaths(dataDirOverride);
        return ForPlatform(Application.product, CurrentSystem, Environment.GetEnvironmentVariable, Environment.GetFolderPath);
    }

    public static OperatingSystemKind CurrentSystem =>
        OperatingSystem.IsWindows() ? OperatingSystemKind.Windows
        : OperatingSystem.IsMacOS() ? OperatingSystemKind.MacOS
        : OperatingSystemKind.Linux;

    /// <summary>
    /// Linux: the XDG data and cache folders. Windows: the roaming application data folder (the profile follows the
    /// user) with the cache in the local one. macOS: Application Support, with the cache in Library/Caches.
    /// </summary>
    public static DataPaths ForPlatform(ProductIdentity product, OperatingSystemKind system, Func<string, string?> environment,
        Func<Environment.SpecialFolder, string> folders)
    {
        string home = folders(Environment.SpecialFolder.UserProfile);
        switch (system)
        {
            case OperatingSystemKind.Windows:
            {
                string roaming = NonEmpty(folders(Environment.SpecialFolder.ApplicationData)) ?? Path.Combine(home, "AppData", "Roaming");
                string local = NonEmpty(folders(Environment.SpecialFolder.LocalApplicationData)) ?? Path.Combine(home, "AppData", "Local");
                return new DataPaths(Path.Combine(roaming, product.SystemFolderName), Path.Combine(local, product.SystemFolderName, "cache"));
            }
            case OperatingSystemKind.MacOS:
            {
                string library = Path.Combine(home, "Library");
                return new DataPaths(Path.Combine(library, "Application Support", product.SystemFolderName), Path.Combine(library, "Caches", product.SystemFolderName));
            }
            default:
            {
                string dataHome = NonEmpty(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share");
                string cacheHome = NonEmpty(environment("XDG_CACHE_HOME")) ?? Path.Combine(home, ".cache");
                return new DataPaths(Path.Combine(dataHome, product.FolderName), Path.Combine(cacheHome, product.FolderName));
            }
        }
    }

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;

    /// <summary>A fresh folder under the system temp folder (tests and headless runs).</summary>
    public static DataPaths Temporary() =>
        new(Path.Combine(Path.GetTempPath(), Application.product.FolderName + "-" + Guid.NewGuid().ToString("N")));

    /// <summary>Removes a throw-away data folder; a folder that cannot be removed is logged as <paramref name="whose"/>'s, never thrown.</summary>
    public void RemoveTemporary(string whose)
    {
        try { if (Directory.Exists(DataPath)) Directory.Delete(DataPath, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"{whose} temporary folder '{DataPath}' could not be removed ({e.Message})"); }
    }
}
