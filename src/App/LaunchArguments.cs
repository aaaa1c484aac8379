namespace Ridgeguard.App;

/// <summary>The arguments the player gave, without what a desktop adds on its own when it starts the game.</summary>
public static class LaunchArguments
{
    /// <summary>
    /// The Finder may hand an app it starts a process serial number ("-psn_0_12345"), above all the first time, when
    /// the start is being confirmed: it is no option of the game's and must not refuse the start.
    /// </summary>
    public static string[] FromPlayer(string[] args, bool macOS) =>
        macOS ? Array.FindAll(args, a => !a.StartsWith("-psn_", StringComparison.Ordinal)) : args;
}
