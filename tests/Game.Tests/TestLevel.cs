namespace Ridgeguard.Game.Tests;

/// <summary>The level in play of the test's game.</summary>
internal static class TestLevel
{
    /// <summary>The events of the level being played (there must be one).</summary>
    public static LevelEvents Events => Main_Gameplay.Instance!.LEVEL_CONTEXT.Events;
}
