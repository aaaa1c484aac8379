using System.Numerics;

namespace Ridgeguard.Game.Units;

/// <summary>What the units ask of the level's controller: whether the level is being played, and the taps they claim.</summary>
public interface ILevelPlay
{
    /// <summary>True while the level's status is playing (not loading, paused, won or lost).</summary>
    bool IsPlaying { get; }
    /// <summary>True once the level is won or lost.</summary>
    bool IsDecided { get; }
    /// <summary>The towers in play, in the order they were built.</summary>
    IReadOnlyList<TheDefender> Towers { get; }
    void ClickedTower(TheDefender tower);
    void ClickedHero(Hero hero);
    /// <summary>The world point under a screen point.</summary>
    Vector2 ScreenToWorld(Vector2 screen);
}

/// <summary>No level controller: never playing, no towers, taps claimed by nobody.</summary>
public sealed class NullLevelPlay : ILevelPlay
{
    public static readonly NullLevelPlay Shared = new();
    private static readonly TheDefender[] none = [];

    public bool IsPlaying => false;
    public bool IsDecided => false;
    public IReadOnlyList<TheDefender> Towers => none;
    public void ClickedTower(TheDefender tower) { }
    public void ClickedHero(Hero hero) { }
    public Vector2 ScreenToWorld(Vector2 screen) => screen;
}
