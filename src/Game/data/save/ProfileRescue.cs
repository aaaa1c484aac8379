namespace Ridgeguard.Game.Data;

/// <summary>Keeps the player's progress when the game is about to stop on an error.</summary>
public static class ProfileRescue
{
    /// <summary>Saves the live profile if there is one the data manager loaded; false when nothing was kept.</summary>
    public static bool SaveIfSound()
    {
        var data = TheDataManager.Instance;
        if (data == null || data.PLAYER_DATA == null) return false;
        try
        {
            return data.SaveDataPlayer();
        }
        catch (Exception)
        {
            // A profile that cannot be written is left as the last save had it.
            return false;
        }
    }
}
