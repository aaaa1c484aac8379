using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Base of every dialog and overlay. A popup lies under the UI manager's canvas and is open exactly while its
/// object is active; its optional close button closes it through the manager.
/// </summary>
public class Popup : GameBehaviour
{
    public TheUIManager.SCREEN ePopup;
    public Button? buBack;

    /// <summary>First-frame set-up; every popup overrides it and calls the base first.</summary>
    protected override void Start()
    {
        buBack?.onClick.AddListener(OnBackPressed);
    }

    private void OnBackPressed()
    {
        TheUIManager.Instance?.Hide(ePopup);
        UiSound.Back();
    }

    /// <summary>
    /// The back key while this popup is the newest one open: closes it. Popups that must not simply vanish (a
    /// decided level's victory or defeat) do what their main button does instead.
    /// </summary>
    public virtual void PressBackKey() => TheUIManager.Instance?.Hide(ePopup);

    /// <summary>Where the keys' and pad's focus starts each time the popup opens; none starts on its first button.</summary>
    public virtual Selectable? FocusStart => null;

    /// <summary>Shows or hides the popup without touching the manager's lists or posting events.</summary>
    public void Active(bool active) => gameObject.SetActive(active);
}
