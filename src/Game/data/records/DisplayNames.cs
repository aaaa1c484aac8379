using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The names a player reads for the game's ids: the string table's name ("Fire Rain", "Mage Tower"), or,
/// without an entry, the id with spaces for its underscores.
/// </summary>
public static class DisplayNames
{
    public static string Of(TheEnumManager.POWER_UP powerUp) => Named(WordKeys.PowerUpName(powerUp), powerUp.ToString());

    public static string Of(TheEnumManager.TOWER tower) => Named(WordKeys.TowerName(tower), tower.ToString());

    private static string Named(string key, string id) => Words.Has(key) ? Words.Text(key) : id.Replace('_', ' ');
}
