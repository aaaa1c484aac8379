namespace Ridgeguard.Game.Units;

/// <summary>The hero unit; its behaviour lives in the other part of this class (which also names its base class).</summary>
public partial class Hero
{
    /// <summary>A hero's level and each of its skills' levels; records hold one table entry per value.</summary>
    public enum LEVEL { lvl1, lvl2, lvl3, lvl4, lvl5, lvl6, lvl7, lvl8, lvl9, lvl10 }

    /// <summary>A hero's attacks: the ordinary blow and the two skills the player triggers.</summary>
    public enum SKILL { normal, skill_1, skill_2 }
}
