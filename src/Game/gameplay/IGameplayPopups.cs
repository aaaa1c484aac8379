using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Gameplay;

/// <summary>The popups the gameplay controller opens and asks about.</summary>
public interface IGameplayPopups
{
    /// <summary>Any popup other than the loading popup is open.</summary>
    bool IsShowing();
    void ShowGameover();
    void ShowVictory();
    void ShowTutorial();
}

/// <summary>Headless stand-in: no popup ever shows. The game-over "popup" still posts its event, as the real one does when shown.</summary>
public sealed class HeadlessGameplayPopups : IGameplayPopups
{
    public int GameoverShown, VictoryShown, TutorialShown;
    public bool IsShowing() => false;
    public void ShowGameover() { GameoverShown++; TheEventManager.Instance.PostEvent_OnGameover(); }
    public void ShowVictory() { VictoryShown++; TheEventManager.Instance.PostEvent_OnVictory(); }
    public void ShowTutorial() { TutorialShown++; }
}
