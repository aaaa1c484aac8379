using Ridgeguard.Game.Core;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>One tower built in the level, as the battle report lists it.</summary>
public sealed class TowerRecord
{
    public TheDefender? Tower;
    public TheEnumManager.TOWER eTower;
    public TheEnumManager.LEVEL eLevel;
    public int iKills;
    public long lDamage;
    public bool isSold;

    /// <summary>Whether this record stands for the tower in play (a sold tower's object may stand again later as a new one).</summary>
    public bool IsFor(TheDefender tower) => !isSold && ReferenceEquals(Tower, tower);
}
