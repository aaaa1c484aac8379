using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI.Focus;

/// <summary>Plays a shell world with keys and pad buttons only: presses one, lets the frame run, reads the focus.</summary>
public static class KeyWalker
{
    /// <summary>Tab goes round every button of the front once: more presses than that means the button cannot be reached.</summary>
    private const int MAX_TABS = 80;

    /// <summary>A key let go; Escape comes as the window reports it, the back key.</summary>
    public static void Key(this ShellWorld w, string key)
    {
        if (key == "Escape") w.Platform.Script.Back();
        else w.Platform.Script.Key(key);
        w.Step(2);
    }

    public static void Pad(this ShellWorld w, PadButton button)
    {
        w.Platform.Script.Pad(button);
        w.Step(3);
    }

    public static void Keys(this ShellWorld w, string keys)
    {
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) w.Key(key);
    }

    public static string? FocusedName(this ShellWorld w) => w.UI.Focus.focusVisible ? w.UI.Focus.focused?.gameObject.name : null;

    /// <summary>The focus once it shows: a hidden focus is shown by the first key (Tab), which moves nothing.</summary>
    public static string? FocusedNameAfterAKey(this ShellWorld w)
    {
        if (!w.UI.Focus.focusVisible) w.Key("Tab");
        return w.FocusedName();
    }

    /// <summary>Tabs to the first button of the front with that name and shows it; fails the test when Tab never gets there.</summary>
    public static Selectable TabTo(this ShellWorld w, string name)
    {
        var seen = new List<string>();
        for (int i = 0; i < MAX_TABS; i++)
        {
            var at = w.UI.Focus.focusVisible ? w.UI.Focus.focused : null;
            if (at != null && at.gameObject.name == name) return at;
            if (at != null) seen.Add(at.gameObject.name);
            w.Key("Tab");
        }
        throw new Xunit.Sdk.XunitException($"Tab never reached {name} on {w.UI.FocusFront()?.gameObject.name}; it went by {string.Join(", ", seen.Distinct())}");
    }

    /// <summary>Tabs to a button and presses it with Enter.</summary>
    public static void PressByKeys(this ShellWorld w, string name)
    {
        w.TabTo(name);
        w.Key("Enter");
    }
}
