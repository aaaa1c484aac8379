namespace Ridgeguard.Game.Data;

/// <summary>A level file refused or not written, with the one line that says why.</summary>
public sealed class LevelFileException(string message) : Exception(message);
