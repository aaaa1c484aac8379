/*
 * Carries the gameplay controller's popup requests to the UI manager, mapping each to its screen,
 * so the controller depends only on IGameplayPopups and can also run with the headless version.
 */
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>The gameplay scene's popups, opened through the UI manager.</summary>
public sealed class UiManagerGameplayPopups : IGameplayPopups
{
    private readonly TheUIManager ui;

    public UiManagerGameplayPopups(TheUIManager ui) => this.ui = ui;

    public bool IsShowing() => this.ui.IsShowing();
    public void ShowGameover() => this.ui.Show(TheUIManager.SCREEN.gameover);
    public void ShowVictory() => this.ui.Show(TheUIManager.SCREEN.victory);
    public void ShowTutorial() => this.ui.Show(TheUIManager.SCREEN.tutorial);
}
