namespace Ridgeguard.Game.Units;

/// <summary>How a projectile flies.</summary>
public enum KIND_OF_MOVEMENT
{
    bezier = 0,
    alignment = 1,
}
