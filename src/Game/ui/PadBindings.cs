using Ridgeguard.Engine;
using ACTION = Ridgeguard.Game.Ui.KeyBindings.ACTION;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Which pad button presses which gameplay button, beside the keys: every action has one pad button and no button
/// serves two; the player's choices live in the settings store. The pad's own buttons are fixed and never bound: South
/// taps and East cancels (A and B on an Xbox pad), Start pauses, the guide button is the system's, and the left stick
/// moves.
/// </summary>
public static class PadBindings
{
    public const string SETTINGS_PREFIX = "pad_";

    private static readonly PadButton[] Defaults =
    [
        PadButton.North,
        PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.LeftTrigger, PadButton.RightTrigger, PadButton.DpadLeft,
        PadButton.West, PadButton.DpadRight,
        PadButton.RightStickUp, PadButton.RightStickRight, PadButton.RightStickDown, PadButton.RightStickLeft,
        PadButton.DpadUp, PadButton.DpadDown, PadButton.Select,
    ];

    public static readonly PadButton[] FIXED =
    [
        PadButton.South, PadButton.East, PadButton.Start, PadButton.Guide,
        PadButton.LeftStickUp, PadButton.LeftStickDown, PadButton.LeftStickLeft, PadButton.LeftStickRight,
    ];

    private static readonly string[] ActionNames = Array.ConvertAll(KeyBindings.ALL, a => a.ToString());
    private static readonly string[] DefaultNames = Array.ConvertAll(Defaults, PadNames.Of);

    public static bool Bindable(PadButton button) => Array.IndexOf(FIXED, button) < 0;

    // What the current game's settings say, per thread like the game's runtime.
    [ThreadStatic] private static BindingTable? _table;
    [ThreadStatic] private static PadButton[]? _buttons;
    [ThreadStatic] private static SettingsStore? _readFrom;

    /// <summary>The pad button of an action (read once per settings store; no allocation per call).</summary>
    public static PadButton ButtonOf(ACTION action) => Buttons()[(int)action];

    public static PadButton DefaultOf(ACTION action) => Defaults[(int)action];

    /// <summary>The action's pad button was let go this frame.</summary>
    public static bool Released(ACTION action) => Input.PadReleased(ButtonOf(action));

    /// <summary>
    /// Gives an action a new pad button; the action that had it takes this one's old button. False, with nothing
    /// changed, for one of the pad's fixed buttons.
    /// </summary>
    public static bool Rebind(ACTION action, PadButton button)
    {
        Buttons();
        if (!_table!.Rebind((int)action, PadNames.Of(button))) return false;
        Reread();
        return true;
    }

    public static void ResetAll()
    {
        Buttons();
        _table!.ResetAll();
        Reread();
    }

    private static PadButton[] Buttons()
    {
        var settings = Application.settings;
        if (_buttons != null && ReferenceEquals(settings, _readFrom)) return _buttons;
        _table = new BindingTable(settings, SETTINGS_PREFIX, ActionNames, DefaultNames, static name => PadNames.TryParse(name, out var b) && Bindable(b));
        _readFrom = settings;
        _buttons = new PadButton[Defaults.Length];
        Reread();
        return _buttons;
    }

    private static void Reread()
    {
        for (int i = 0; i < _buttons!.Length; i++) _buttons[i] = PadNames.TryParse(_table![i], out var b) ? b : Defaults[i];
    }
}
