namespace Ridgeguard.Game.Gameplay;

/// <summary>How much of the game ran around the recorded level, so a replay starts it the same way.</summary>
public enum ReplayShell : byte
{
    /// <summary>Only the managers a level needs, as `ridgeguard simulate` runs it.</summary>
    Managers = 0,
    /// <summary>The whole game with its interface and popups, as in the window.</summary>
    WholeGame = 1,
}
