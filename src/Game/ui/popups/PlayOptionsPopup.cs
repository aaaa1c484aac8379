using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The player's options: whether a gate needs two taps, colour-blind safe colours, the text size, pausing when the
/// window goes to the background, and the keys of the gameplay buttons (press one, then the new key). The same rows
/// show the pad's buttons instead at the switch of <see cref="buKeysOrPad"/> (at once when a pad is plugged in),
/// and take a new pad button the same way.
/// </summary>
public partial class PlayOptionsPopup : Popup
{
    public const string WAITING_FOR_KEY = "options.press_a_key";
    public const string WAITING_FOR_PAD = "options.press_a_button";

    public Button? buConfirmCalls, buColourBlind, buTextSize, buFocusPause, buGameSpeed, buSoundCaptions, buResetKeys, buKeysOrPad;
    public readonly List<Button> LIST_KEY_BUTTON = new();
    public Text? txtHint, txtKeysTitle;

    /// <summary>The action waiting for its new key, if a key button was pressed.</summary>
    public KeyBindings.ACTION? WAITING { get; private set; }

    /// <summary>The rows show (and take) pad buttons rather than keys.</summary>
    public bool SHOWING_PAD { get; private set; }

    public PlayOptionsPopup() => ePopup = TheUIManager.SCREEN.play_options;

    protected override void Start()
    {
        base.Start();
        Refresh();
    }

    protected override void OnEnable()
    {
        WAITING = null;
        SHOWING_PAD = Runtime.CurrentOrNull?.Input.Pad.Connected ?? false;
        Refresh();
    }

    protected override void Update()
    {
        if (WAITING is not KeyBindings.ACTION action) return;
        if (SHOWING_PAD)
        {
            TakePadButton(action);
            return;
        }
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

    /// <summary>The first bindable pad button let go becomes the action's; the fixed ones (A, B, Start) are passed over.</summary>
    private void TakePadButton(KeyBindings.ACTION action)
    {
        uint released = Input.pad.Released;
        if (released == 0) return;
        for (var button = PadButton.South; button <= PadButton.RightStickRight; button++)
        {
            if ((released & PadState.Bit(button)) == 0 || !PadBindings.Rebind(action, button)) continue;
            WAITING = null;
            UiSound.Click();
            Refresh();
            return;
        }
    }

    /// <summary>Escape while a key is awaited gives up the choice; otherwise it closes the popup.</summary>
    public override void PressBackKey()
    {
        // The early return keeps the popup open: the first press of back ends the wait and the
        // next one closes it.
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
    private static void SwitchSoundCaptions() => PlayOptions.SoundCaptions = !PlayOptions.SoundCaptions;

    /// <summary>The next normal speed; a level paused under the options takes it as it goes on.</summary>
    private static void NextGameSpeed() => PlayOptions.GameSpeedPercent = PlayOptions.NextGameSpeed(PlayOptions.GameSpeedPercent);

    /// <summary>"1x", "0.75x", "0.5x", as the speed button writes its speeds.</summary>
    public static string SpeedText(int percent) => (percent / 100f).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + "x";
    private void ResetKeys()
    {
        if (SHOWING_PAD) PadBindings.ResetAll();
        else KeyBindings.ResetAll();
    }

    private void SwitchKeysOrPad()
    {
        SHOWING_PAD = !SHOWING_PAD;
        WAITING = null;
    }
    private void AwaitKey(KeyBindings.ACTION action) => WAITING = action;

    public void Refresh()
    {
        UiKit.SetLabel(buConfirmCalls, Words.Text(PlayOptions.ConfirmEarlyCalls ? "options.gates_twice" : "options.gates_once"));
        UiKit.SetLabel(buColourBlind, Words.Text(PlayOptions.ColourBlindPalette ? "options.colour_blind_on" : "options.colour_blind_off"));
        UiKit.SetLabel(buTextSize, Words.Format("options.text_size", WordArg.Count("percent", PlayOptions.TextSizePercent)));
        UiKit.SetLabel(buFocusPause, Words.Text(PlayOptions.PauseOnFocusLoss ? "options.focus_pause_on" : "options.focus_pause_off"));
        UiKit.SetLabel(buGameSpeed, Words.Format("options.game_speed", WordArg.Plain("speed", SpeedText(PlayOptions.GameSpeedPercent))));
        UiKit.SetLabel(buSoundCaptions, Words.Text(PlayOptions.SoundCaptions ? "options.captions_on" : "options.captions_off"));
        for (int i = 0; i < LIST_KEY_BUTTON.Count && i < KeyBindings.ALL.Length; i++)
        {
            var action = KeyBindings.ALL[i];
            string key = WAITING == action ? Words.Text(SHOWING_PAD ? WAITING_FOR_PAD : WAITING_FOR_KEY) : BoundTo(action);
            UiKit.SetLabel(LIST_KEY_BUTTON[i], KeyBindings.Label(action) + ":  " + key);
        }
        if (txtKeysTitle != null) txtKeysTitle.text = Words.Text(SHOWING_PAD ? "options.pad_buttons" : "options.keys");
        UiKit.SetLabel(buKeysOrPad, Words.Text(SHOWING_PAD ? "options.show_keys" : "options.show_pad"));
        UiKit.SetLabel(buResetKeys, Words.Text(SHOWING_PAD ? "options.reset_pad" : "options.reset_keys"));
        if (txtHint != null)
            txtHint.text = Words.Text((WAITING != null, SHOWING_PAD) switch
            {
                (true, false) => "options.hint_waiting",
                (true, true) => "options.hint_waiting_pad",
                (false, false) => "options.hint",
                _ => "options.hint_pad",
            });
    }

    /// <summary>What an action answers to in the rows shown: its key as the keyboard prints it, or its pad button as the pad names it.</summary>
    private string BoundTo(KeyBindings.ACTION action) => SHOWING_PAD
        ? PadGlyphs.NameOf(PadBindings.ButtonOf(action), Runtime.CurrentOrNull?.Input.Pad.Kind ?? PadKind.Xbox)
        : KeyBindings.Shown(KeyBindings.KeyOf(action));
}
