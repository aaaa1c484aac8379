using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The names a player reads for the game's ids: the catalogue's display name ("Fire Rain", "Mage Tower"), or,
/// without a catalogue entry, the id with spaces for its underscores.
/// </summary>
public static class DisplayNames
{
    public static string Of(TheEnumManager.POWER_UP powerUp) =>
        Named(TheDataManager.Instance?.SUPPORT_MANAGER.Get(powerUp)?.strName, powerUp.ToString());

    public static string Of(TheEnumManager.TOWER tower) =>
        Named(TheDataManager.Instance?.TOWER_DATA_MANAGER.Get(tower)?.DATA.strName, tower.ToString());

    private static string Named(string? name, string id) => string.IsNullOrWhiteSpace(name) ? id.Replace('_', ' ') : name;
}
