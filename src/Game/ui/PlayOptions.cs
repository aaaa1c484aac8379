using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>The player's choices of how the game plays, kept in the settings store of the data folder.</summary>
public static class PlayOptions
{
    public const string CONFIRM_EARLY_CALLS_KEY = "confirm_early_calls";

    /// <summary>A first tap on a waiting gate shows its next wave; only a second tap calls it.</summary>
    public static bool ConfirmEarlyCalls
    {
        get => Application.settings.GetInt(CONFIRM_EARLY_CALLS_KEY, 0) != 0;
        set => Application.settings.SetInt(CONFIRM_EARLY_CALLS_KEY, value ? 1 : 0);
    }
}
