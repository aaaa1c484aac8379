using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>The enemy component; its behaviour lives in the other part of this class.</summary>
public partial class TheEnemy : GameBehaviour
{
    /// <summary>How an enemy was spawned: the wave formulas, the unit waves and the enemy records all read it.</summary>
    public enum SPECIAL_STATUS { normal, stronger, giand, boss }
}
