namespace Ridgeguard.Game.Units;

public partial class TheEnemy
{
    /// <summary>How an enemy was spawned: the wave formulas, the unit waves and the enemy records all read it.</summary>
    public enum SPECIAL_STATUS { normal, stronger, giand, boss }
}
