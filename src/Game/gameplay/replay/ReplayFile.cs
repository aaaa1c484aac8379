using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// One recorded level: the build that played it, how the game around it was started, the level and difficulty,
/// the seed the level's draws started from, the clocks and the profile document as the level saw them, every
/// frame's input, periodic state fingerprints and the result line the run ended with.
/// </summary>
public sealed record ReplayFile
{
    public required string Build { get; init; }
    public required ReplayShell Shell { get; init; }
    public required int Level { get; init; }
    public required TheEnumManager.DIFFICUFT Difficulty { get; init; }
    public required int Seed { get; init; }
    public required ClockReading Clock { get; init; }
    /// <summary>The profile document (XML) at the level's start.</summary>
    public required string Profile { get; init; }
    /// <summary>The play options and chosen keys set at the level's start (<see cref="ReplayedSettings"/>).</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
    public required InputRecording Input { get; init; }
    public required IReadOnlyList<StateFingerprint> Fingerprints { get; init; }
    /// <summary>The content hash of the workshop level played (<see cref="Level.LevelHash"/>); empty for a campaign level.</summary>
    public string LevelHash { get; init; } = "";
    /// <summary>The original run's result line; empty when the run did not finish.</summary>
    public string ResultLine { get; init; } = "";
}
