namespace Ridgeguard.Engine;

/// <summary>Where the game keeps its files, and facts about the running build.</summary>
public static class Application
{
    /// <summary>The game being run, as the application named it at start (<see cref="ProductIdentity.Unnamed"/> before).</summary>
    public static ProductIdentity product { get; private set; } = ProductIdentity.Unnamed;

    /// <summary>Called once by the application before anything else: the name, folders and settings the engine uses.</summary>
    public static void Use(ProductIdentity identity) => product = identity;

    public static string productName => product.Name;
    public static string version => typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>The commit this build was made from ("unknown" for a build outside git).</summary>
    public static string commit => BuildInfo.CommitOf(typeof(Application).Assembly);

    /// <summary>What the version command, the splash and crash reports print: "1.0.0 (commit abc1234)".</summary>
    public static string versionWithCommit => version + " (commit " + commit + ")";

    /// <summary>The data folder: the --data-dir folder when given, otherwise the platform's folder for the product's data.</summary>
    public static string persistentDataPath => Runtime.Current.Paths.DataPath;

    /// <summary>A cache folder for throw-away files (shared screenshots and the like).</summary>
    public static string temporaryCachePath => Runtime.Current.Paths.CachePath;

    /// <summary>The key/value settings store of the data folder.</summary>
    public static SettingsStore settings => Runtime.Current.Settings;

    /// <summary>Frames per second the window host aims for; headless runs ignore it.</summary>
    public static int targetFrameRate { get => Runtime.Current.TargetFrameRate; set => Runtime.Current.TargetFrameRate = value; }

    /// <summary>Opens a web or mail link with the desktop's opener, never through a shell.</summary>
    public static LinkOutcome OpenURL(string url) => Runtime.Current.Platform.OpenUrl(url);

    /// <summary>Asks the host to close the game at the end of the frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
