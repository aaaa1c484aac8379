using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Data;

/// <summary>The string-table keys of the records' names that other texts quote (a mission names a tower or a power-up).</summary>
public static class WordKeys
{
    public static string TowerName(TOWER tower) => "tower." + tower + ".name";
    public static string TowerLevel(TOWER tower, int level) => "tower." + tower + ".level" + (level + 1);
    public static string PowerUpName(POWER_UP powerUp) => "powerup." + powerUp + ".name";
}
