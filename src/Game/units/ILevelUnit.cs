namespace Ridgeguard.Game.Units;

/// <summary>A part of the level in play (a unit, a building position, a gate), handed its level before it wakes.</summary>
public interface ILevelUnit
{
    void JoinLevel(LevelContext level);
}
