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

    protected override void Start()
    {
        base.Start();
        buSetting?.onClick.AddListener(PressSetting);
        buReplay?.onClick.AddListener(PressReplay);
        buLevelSelecion?.onClick.AddListener(PressLevelSelection);
        buTutorial?.onClick.AddListener(PressTutorial);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The keys may have been rebound since the popup was last open.
        if (txtShortcuts != null) txtShortcuts.text = KeyboardShortcuts.HelpText();
    }

    private void PressSetting() => SetButton(buSetting);
    private void PressReplay() => SetButton(buReplay);
    private void PressLevelSelection() => SetButton(buLevelSelecion);
    private void PressTutorial() => SetButton(buTutorial);

    public void SetButton(Button? button)
    {
        if (button == null) return;
        PopupSound.Play(PopupSound.sfx_click);
        var ui = TheUIManager.Instance;
        if (button == buSetting) ui?.Show(TheUIManager.SCREEN.setting);
        else if (button == buReplay) ui?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Gameplay);
        else if (button == buLevelSelecion) ui?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
        else if (button == buTutorial) ui?.Show(TheUIManager.SCREEN.tutorial);
    }
}
