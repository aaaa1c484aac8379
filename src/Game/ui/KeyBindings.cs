using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Which key presses which gameplay button. Every action has one key and no key serves two actions; the player's
/// choices live in the settings store. Escape (pause / close) and F11 (full screen) are the window's own and fixed.
/// </summary>
public static class KeyBindings
{
    public enum ACTION
    {
        speed, power_up_1, power_up_2, power_up_3, power_up_4, power_up_5, skill_1, skill_2,
        build_archer, build_turret, build_mage, build_barrack, upgrade, sell, call_wave,
    }

    public const string SETTINGS_PREFIX = "key_";
    public static readonly ACTION[] ALL = Enum.GetValues<ACTION>();
    private static readonly string[] Defaults = { "Space", "1", "2", "3", "4", "5", "6", "7", "Q", "W", "E", "R", "U", "X", "N" };

    /// <summary>The keys a player may choose (the names the window reports).</summary>
    public static readonly string[] BINDABLE = BuildBindable();

    private static string[] BuildBindable()
    {
        var keys = new List<string> { "Space", "Enter", "Tab", "Left", "Right", "Up", "Down" };
        for (int i = 0; i <= 9; i++) keys.Add(i.ToString());
        for (int i = 0; i < 26; i++) keys.Add(((char)('A' + i)).ToString());
        for (int i = 1; i <= 12; i++) if (i != 11) keys.Add("F" + i);
        for (int i = 0; i <= 9; i++) keys.Add("Numpad" + i);
        keys.AddRange(["NumpadDecimal", "NumpadDivide", "NumpadMultiply", "NumpadSubtract", "NumpadAdd"]);
        return keys.ToArray();
    }

    // A cache of what the current game's settings say, per thread like the game's runtime.
    [ThreadStatic] private static string[]? _keys;
    [ThreadStatic] private static SettingsStore? _readFrom;

    /// <summary>The key of an action (read once per settings store; no allocation per call).</summary>
    public static string KeyOf(ACTION action) => Keys()[(int)action];

    public static string DefaultOf(ACTION action) => Defaults[(int)action];

    /// <summary>
    /// Gives an action a new key. A key another action had moves over and that action takes this one's old key, so
    /// nothing is left without a key. False, with nothing changed, for a key the game does not let the player bind.
    /// </summary>
    public static bool Rebind(ACTION action, string key)
    {
        if (Array.IndexOf(BINDABLE, key) < 0) return false;
        var keys = Keys();
        string old = keys[(int)action];
        for (int i = 0; i < keys.Length; i++)
            if (i != (int)action && keys[i] == key) Store((ACTION)i, old);
        Store(action, key);
        return true;
    }

    public static void ResetAll()
    {
        foreach (var action in ALL) Store(action, DefaultOf(action));
    }

    /// <summary>What the options and the pause popup call an action.</summary>
    public static string Label(ACTION action) => action switch
    {
        ACTION.speed => Words.Text("keys.speed"),
        ACTION.skill_1 => Words.Format("keys.skill", WordArg.Count("number", 1)),
        ACTION.skill_2 => Words.Format("keys.skill", WordArg.Count("number", 2)),
        >= ACTION.build_archer and <= ACTION.build_barrack => Words.Format("keys.build", WordArg.Key("tower", WordKeys.TowerName(BuiltBy(action)))),
        ACTION.upgrade => Words.Text("keys.upgrade"),
        ACTION.sell => Words.Text("keys.sell"),
        ACTION.call_wave => Words.Text("keys.call_wave"),
        _ => Words.Format("keys.power_up", WordArg.Count("number", (int)action - (int)ACTION.power_up_1 + 1)),
    };

    /// <summary>The tower kind a build key builds.</summary>
    public static TheEnumManager.TOWER BuiltBy(ACTION action) => (TheEnumManager.TOWER)(action - ACTION.build_archer);

    /// <summary>
    /// A key as the player's keyboard prints it, in capitals: keys are bound by where they sit, so the key bound as
    /// "Q" shows "A" on a French keyboard. The same string comes back for the same label (no text made per frame).
    /// </summary>
    public static string Shown(string key)
    {
        var labels = Runtime.CurrentOrNull?.Platform.KeyLabels ?? UsKeyLabels.Instance;
        string label = labels.LabelOf(key);
        var capitals = _capitals ??= new Dictionary<string, string>(StringComparer.Ordinal);
        if (!capitals.TryGetValue(label, out string? shown))
        {
            shown = label.ToUpperInvariant();
            if (capitals.Count < 256) capitals[label] = shown;
        }
        return shown;
    }

    [ThreadStatic] private static Dictionary<string, string>? _capitals;

    /// <summary>The pause popup's list of the chosen keys.</summary>
    public static string[] HelpLines()
    {
        string powerUps = Shown(KeyOf(ACTION.power_up_1));
        for (var a = ACTION.power_up_2; a <= ACTION.power_up_5; a++) powerUps += " " + Shown(KeyOf(a));
        return new[]
        {
            Shown(KeyOf(ACTION.speed)) + "  " + Words.Text("keys.help_speed"),
            powerUps + "  " + Words.Text("keys.help_power_ups"),
            Shown(KeyOf(ACTION.skill_1)) + " " + Shown(KeyOf(ACTION.skill_2)) + "  " + Words.Text("keys.help_skills"),
            Shown(KeyOf(ACTION.build_archer)) + " " + Shown(KeyOf(ACTION.build_turret)) + " " + Shown(KeyOf(ACTION.build_mage)) + " "
                + Shown(KeyOf(ACTION.build_barrack)) + "  " + Words.Text("keys.help_build"),
            Shown(KeyOf(ACTION.upgrade)) + "  " + Words.Text("keys.help_upgrade") + "   " + Shown(KeyOf(ACTION.sell)) + "  " + Words.Text("keys.help_sell") + "   "
                + Shown(KeyOf(ACTION.call_wave)) + "  " + Words.Text("keys.help_call"),
            "ESC  " + Words.Text("keys.help_escape"),
        };
    }

    private static void Store(ACTION action, string key)
    {
        Keys()[(int)action] = key;
        Application.settings.SetString(SETTINGS_PREFIX + action, key);
    }

    private static string[] Keys()
    {
        var settings = Application.settings;
        if (_keys != null && ReferenceEquals(settings, _readFrom)) return _keys;
        var keys = new string[Defaults.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            string stored = settings.GetString(SETTINGS_PREFIX + (ACTION)i, Defaults[i]);
            keys[i] = Array.IndexOf(BINDABLE, stored) >= 0 ? stored : Defaults[i];
        }
        _keys = keys;
        _readFrom = settings;
        return keys;
    }
}
