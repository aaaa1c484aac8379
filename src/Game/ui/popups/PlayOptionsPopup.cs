using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The player's options: whether a gate needs two taps, colour-blind safe colours, the text size, pausing when the
/// window goes to the background, and the keys of the gameplay buttons (press one, then the new key).
/// </summary>
public partial class PlayOptionsPopup : Popup
{
    public const string WAITING_FOR_KEY = "PRESS A KEY…";

    public Button? buConfirmCalls, buColourBlind, buTextSize, buFocusPause, buResetKeys;
    public readonly List<Button> LIST_KEY_BUTTON = new();
    public Text? txtHint;

    /// <summary>The action waiting for its new key, if a key button was pressed.</summary>
    public KeyBindings.ACTION? WAITING { get; private set; }

    public PlayOptionsPopup() => ePopup = TheUIManager.SCREEN.play_options;

    protected override void Start()
    {
        base.Start();
        Refresh();
    }

    protected override void OnEnable()
    {
        WAITING = null;
        Refresh();
    }

    protected override void Update()
    {
        if (WAITING is not KeyBindings.ACTION action) return;
        var keys = KeyBindings.BINDABLE;
        for (int i = 0; i < keys.Length; i++)
        {
            if (Input.KeyReleased(keys[i]) && KeyBindings.Rebind(action, keys[i]))
            {
                WAITING = null;
                UiSound.Click();
                Refresh();
                return;
            }
        }
    }

    /// <summary>Escape while a key is awaited gives up the choice; otherwise it closes the popup.</summary>
    public override void PressBackKey()
    {
        if (WAITING != null)
        {
            WAITING = null;
            Refresh();
            return;
        }
        base.PressBackKey();
    }

    /// <summary>Presses one of the popup's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>An option button changes its option, then the game takes the options, clicks and shows them.</summary>
    private void Does(Button button, Action change) => button.Action = () =>
    {
        change();
        PlayOptions.Apply();
        UiSound.Click();
        Refresh();
    };

    private static void SwitchConfirmCalls() => PlayOptions.ConfirmEarlyCalls = !PlayOptions.ConfirmEarlyCalls;
    private static void SwitchColourBlind() => PlayOptions.ColourBlindPalette = !PlayOptions.ColourBlindPalette;
    private static void NextTextSize() => PlayOptions.TextSizePercent = PlayOptions.NextTextSize(PlayOptions.TextSizePercent);
    private static void SwitchFocusPause() => PlayOptions.PauseOnFocusLoss = !PlayOptions.PauseOnFocusLoss;
    private static void ResetKeys() => KeyBindings.ResetAll();
    private void AwaitKey(KeyBindings.ACTION action) => WAITING = action;

    public void Refresh()
    {
        UiKit.SetLabel(buConfirmCalls, PlayOptions.ConfirmEarlyCalls ? "GATES: TAP TWICE TO CALL" : "GATES: TAP ONCE TO CALL");
        UiKit.SetLabel(buColourBlind, PlayOptions.ColourBlindPalette ? "COLOUR-BLIND COLOURS: ON" : "COLOUR-BLIND COLOURS: OFF");
        UiKit.SetLabel(buTextSize, "TEXT SIZE: " + PlayOptions.TextSizePercent + " %");
        UiKit.SetLabel(buFocusPause, PlayOptions.PauseOnFocusLoss ? "PAUSE IN BACKGROUND: ON" : "PAUSE IN BACKGROUND: OFF");
        for (int i = 0; i < LIST_KEY_BUTTON.Count && i < KeyBindings.ALL.Length; i++)
        {
            var action = KeyBindings.ALL[i];
            string key = WAITING == action ? WAITING_FOR_KEY : KeyBindings.Shown(KeyBindings.KeyOf(action));
            UiKit.SetLabel(LIST_KEY_BUTTON[i], KeyBindings.Label(action) + ":  " + key);
        }
        if (txtHint != null)
            txtHint.text = WAITING != null ? "Press the new key (Esc keeps the old one)." : "Press a key's button to choose another key.";
    }
}
