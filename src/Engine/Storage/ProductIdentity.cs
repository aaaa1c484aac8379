using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// The game the engine runs, as the application names it: the name players see (window title, notices, crash
/// reports), the lower-case name of its folders and files (data folder, log, lock, command line), the prefix of its
/// environment settings and the window icon. The application hands it over once at start
/// (<see cref="Application.Use"/>); until then the engine goes by <see cref="Unnamed"/>.
/// </summary>
public sealed record ProductIdentity(string Name, string FolderName, string EnvironmentPrefix)
{
    /// <summary>What the engine calls a game that has not named itself.</summary>
    public static readonly ProductIdentity Unnamed = new("Game", "game", "GAME_");

    /// <summary>Draws the window icon on a square canvas of the given size; null keeps the desktop's default icon.</summary>
    public Action<SKCanvas, int>? DrawIcon { get; init; }

    /// <summary>The environment variable of a setting: "AUDIO" is GAME_AUDIO for the prefix "GAME_".</summary>
    public string Variable(string setting) => EnvironmentPrefix + setting;

    /// <summary>Windows and macOS users expect the product's own spelling in their folders.</summary>
    public string SystemFolderName => Name;

    public string LogFileName => FolderName + ".log";

    public string LockFileName => FolderName + ".lock";
}
