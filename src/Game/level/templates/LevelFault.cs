using System.Numerics;

namespace Ridgeguard.Game.Level;

/// <summary>One broken rule of a level, in the words shown to its maker, and where on the map it is broken (when it is somewhere).</summary>
public sealed record LevelFault(LevelRule Rule, string Words, Vector2? At = null);
