namespace Ridgeguard.Game.Gameplay;

/// <summary>A replay file that cannot be played: missing, damaged, edited or not a replay. The message is one line.</summary>
public sealed class ReplayFileException(string message) : Exception(message);
