using Ridgeguard.Engine;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// A kept replay the player asked to watch. A replay brings its own profile, settings and clocks, so it is never
/// played inside the player's game: the window's host ends the player's frames (the game saves as it does when put
/// away), plays the replay in a world of its own and then starts the player's game again from its files.
/// </summary>
public static class ReplayTheatre
{
    private sealed record Asked(string Path);

    /// <summary>Asks the host to show the replay file once this frame is over.</summary>
    public static void Ask(string path) => Singleton<Asked>.Value = new Asked(path);

    /// <summary>The replay asked for on this runtime, if any.</summary>
    public static string? AskedOn(Runtime runtime) => runtime.Singletons.Get<Asked>()?.Path;
}
