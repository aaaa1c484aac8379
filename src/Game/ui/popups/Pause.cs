using Ridgeguard.Engine;
using Ridgeguard.Game.Gameplay;

namespace Ridgeguard.Game.Ui;

/// <summary>The pause popup: settings, restart, the level map and the tutorial; it also lists the keyboard keys.</summary>
public partial class Pause : Popup
{
    public Button? buSetting;
    public Button? buReplay;
    public Button? buLevelSelecion;
    public Button? buTutorial;
    public Text? txtShortcuts;

    public Pause() => ePopup = TheUIManager.SCREEN.pause;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The keys may have been rebound since the popup was last open.
        if (txtShortcuts != null) txtShortcuts.text = KeyboardShortcuts.HelpText();
    }

    /// <summary>Presses one of the popup's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    private void PressSetting()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.setting);
    }

    private void PressReplay()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Gameplay);
    }

    private void PressLevelSelection()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
    }

    private void PressTutorial()
    {
        PopupSound.Play(PopupSound.sfx_click);
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.tutorial);
    }
}
