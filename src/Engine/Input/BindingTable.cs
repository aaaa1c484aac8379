namespace Ridgeguard.Engine;

/// <summary>
/// Which control each of a game's actions answers to (a key name, or a pad button's name), kept in a settings store
/// as "prefix + action". Every action has one control and no control serves two: giving an action a control another
/// action had swaps the two, so nothing is left without one. A stored control the game no longer allows reads as the
/// action's default.
/// </summary>
public sealed class BindingTable
{
    private readonly SettingsStore store;
    private readonly string prefix;
    private readonly string[] actions;
    private readonly string[] defaults;
    private readonly Func<string, bool> allowed;
    private readonly string[] bound;

    /// <param name="actions">The actions' names as stored (one setting each).</param>
    /// <param name="defaults">Each action's control before the player changes it (all different).</param>
    /// <param name="allowed">Whether the player may bind a control.</param>
    public BindingTable(SettingsStore store, string prefix, IReadOnlyList<string> actions, IReadOnlyList<string> defaults, Func<string, bool> allowed)
    {
        if (actions.Count != defaults.Count) throw new ArgumentException($"{actions.Count} actions but {defaults.Count} default controls");
        if (defaults.Distinct(StringComparer.Ordinal).Count() != defaults.Count) throw new ArgumentException("two actions share a default control");
        this.store = store;
        this.prefix = prefix;
        this.actions = actions.ToArray();
        this.defaults = defaults.ToArray();
        this.allowed = allowed;
        bound = new string[this.actions.Length];
        Read();
    }

    /// <summary>A table of pad buttons: any <see cref="PadButton"/> may be bound.</summary>
    public static BindingTable ForPad(SettingsStore store, string prefix, IReadOnlyList<string> actions, IReadOnlyList<PadButton> defaults) =>
        new(store, prefix, actions, defaults.Select(PadNames.Of).ToArray(), static name => PadNames.TryParse(name, out _));

    public int Count => bound.Length;

    /// <summary>The control of an action (the same string every call until it is rebound).</summary>
    public string this[int action] => bound[action];

    public string DefaultOf(int action) => defaults[action];

    /// <summary>The action a control serves, or -1.</summary>
    public int ActionOf(string control)
    {
        for (int i = 0; i < bound.Length; i++)
            if (string.Equals(bound[i], control, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>
    /// Gives an action a control; the action that had it takes this one's old control. False, with nothing changed,
    /// for a control the game does not let the player bind.
    /// </summary>
    public bool Rebind(int action, string control)
    {
        if (!allowed(control)) return false;
        string old = bound[action];
        int other = ActionOf(control);
        if (other >= 0 && other != action) Store(other, old);
        Store(action, control);
        return true;
    }

    public void ResetAll()
    {
        for (int i = 0; i < bound.Length; i++) Store(i, defaults[i]);
    }

    private void Read()
    {
        for (int i = 0; i < bound.Length; i++)
        {
            string stored = store.GetString(prefix + actions[i], defaults[i]);
            bound[i] = allowed(stored) ? stored : defaults[i];
        }
        // A hand-edited file may give two actions one control: the later ones go back to their defaults, and one
        // whose default is taken as well keeps the first control nobody has.
        for (int i = 0; i < bound.Length; i++)
            for (int j = 0; j < i; j++)
                if (bound[j] == bound[i]) { bound[i] = Unused(i); break; }
    }

    private string Unused(int action)
    {
        if (ActionOf(defaults[action]) < 0) return defaults[action];
        foreach (string d in defaults)
            if (ActionOf(d) < 0) return d;
        return defaults[action];
    }

    private void Store(int action, string control)
    {
        bound[action] = control;
        store.SetString(prefix + actions[action], control);
    }
}
