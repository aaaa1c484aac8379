namespace Ridgeguard.Game.Gameplay;

/// <summary>What the level tells the in-level panel: texts, the lost-heart marker and the wave board.</summary>
public interface IGameplayHud
{
    void SetWaveText(string text);
    void SetHeartText(int hearts);
    void ShowLostHeart();
    /// <summary>Shows the coins and re-checks which towers the build panel can afford.</summary>
    void SetCoinText(int coins);
    /// <summary>The board shown when a wave is released; the last wave also gets its banner and a new track.</summary>
    void ShowWaveBoard(bool lastWave);
}

/// <summary>Used while no panel is up (headless runs, tests).</summary>
public sealed class NullGameplayHud : IGameplayHud
{
    public static readonly NullGameplayHud Shared = new();
    public void SetWaveText(string text) { }
    public void SetHeartText(int hearts) { }
    public void ShowLostHeart() { }
    public void SetCoinText(int coins) { }
    public void ShowWaveBoard(bool lastWave) { }
}
