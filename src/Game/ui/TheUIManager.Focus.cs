using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

public partial class TheUIManager
{
    private RectTransform? screenRoot;
    private RectTransform? levelPanel;
    private bool revealOnLevelPanel;
    private Selectable? screenFirst;
    private FocusNavigator? navigator;
    private static readonly string[] MenuConfirmKeys = ["Enter", "Space"], LevelConfirmKeys = ["Enter"];

    /// <summary>The canvas of the screen now up: the keys and the pad move the focus among its buttons while no popup is open.</summary>
    public void SetScreen(RectTransform? canvas)
    {
        screenRoot = canvas;
        screenFirst = null;
    }

    /// <summary>
    /// The level's map panel open now (a build ring, a tower's panel), or none: the focus moves among its buttons
    /// while it is open; with <paramref name="reveal"/> (the level's cursor opened it) the focus shows at once.
    /// </summary>
    public void SetLevelPanel(RectTransform? panel, bool reveal = false)
    {
        if (!ReferenceEquals(panel, levelPanel)) revealOnLevelPanel = reveal;
        levelPanel = panel;
    }

    /// <summary>Where the focus starts on the screen now up, when its first button in reading order is not the one the player wants.</summary>
    public void FocusFirst(Selectable? first) => screenFirst = first;

    /// <summary>The keys' and pad's focus, in the game's gold ring; the shoulders step through the front's tabs.</summary>
    public FocusNavigator Focus => navigator ??= MakeNavigator();

    private FocusNavigator MakeNavigator()
    {
        var focus = FocusNavigator.current;
        focus.ringStyle.sprite = UiSkin.Find(ShellSkinArt.FocusRing);
        focus.ringStyle.color = Color.white;
        focus.ringStyle.padding = 7f;
        focus.onPreviousTab.AddListener(() => StepTab(-1));
        focus.onNextTab.AddListener(() => StepTab(1));
        return focus;
    }

    /// <summary>
    /// What the focus moves in: the popup in front, else the screen; nothing behind a curtain or an advert, nor in a
    /// level without a popup (the level's cursor has the keys there).
    /// </summary>
    public RectTransform? FocusFront()
    {
        if (thisSceneManager.isLoadingScene || IsShowing(SCREEN.loading) || IsShowing(SCREEN.loading_scene)) return null;
        if (HouseAdPlayer.Instance is { } ads && ads.STAGE.IsShowing) return null;
        if (FrontPopup() is { } popup) return popup.transform as RectTransform;
        if (levelPanel.IsAlive() && levelPanel!.gameObject.activeInHierarchy) return levelPanel;
        return screenRoot.IsAlive() && screenRoot!.gameObject.activeInHierarchy ? screenRoot : null;
    }

    private void UpdateFocusFront()
    {
        var front = FocusFront();
        if (front != null && !ReferenceEquals(front, Focus.frontRoot) && front.GetComponent<Popup>() is { FocusStart: { } start })
        {
            Focus.SetFront(front, start);
            return;
        }
        if (screenFirst != null && front != null && ReferenceEquals(front, screenRoot))
        {
            Focus.SetFront(front, screenFirst);
            screenFirst = null;
            return;
        }
        Focus.frontRoot = front;
        // In a level Space is the speed key: only Enter presses a map panel's focused button.
        Focus.controls.confirmKeys = front != null && ReferenceEquals(front, levelPanel) ? LevelConfirmKeys : MenuConfirmKeys;
        if (revealOnLevelPanel && front != null && ReferenceEquals(front, levelPanel))
        {
            revealOnLevelPanel = false;
            Focus.ShowFocus();
        }
    }

    private void StepTab(int delta)
    {
        var front = Focus.frontRoot;
        front?.gameObject.GetComponentInChildren<FocusTabs>()?.Step(delta);
    }
}
