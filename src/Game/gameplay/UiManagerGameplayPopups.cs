namespace Ridgeguard.Game;

/// <summary>The gameplay scene's popups, opened through the UI manager.</summary>
public sealed class UiManagerGameplayPopups : IGameplayPopups
{
    private readonly TheUIManager _ui;

    public UiManagerGameplayPopups(TheUIManager ui) => _ui = ui;

    public bool IsShowing() => _ui.IsShowing();
    public void ShowGameover() => _ui.Show(TheUIManager.SCREEN.gameover);
    public void ShowVictory() => _ui.Show(TheUIManager.SCREEN.victory);
    public void ShowTutorial() => _ui.Show(TheUIManager.SCREEN.tutorial);
}
