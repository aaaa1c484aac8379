using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// The level's end popups for a profile carried through the campaign: the game's own victory and defeat popups
/// open (without a screen), so the level's stars, gems, crystals, score and achievements are recorded and the
/// profile saved exactly as when a player reaches them.
/// </summary>
public sealed class ProfilePopups : IGameplayPopups
{
    public bool IsShowing() => false;
    public void ShowGameover() => Open<Gameover>();
    public void ShowVictory() => Open<Victory>();
    public void ShowTutorial() { }

    private static void Open<T>() where T : Popup, new() => new GameObject(typeof(T).Name).AddComponent<T>();
}
