using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The tab buttons of a screen or popup in their order along the tab row: the pad's shoulders (and the keys bound to
/// them) press the one before or after the tab shown, round again at the ends, as a tap on it would.
/// </summary>
public sealed class FocusTabs : GameBehaviour
{
    public readonly List<Button> tabs = new();
    /// <summary>The index in <see cref="tabs"/> of the tab shown now.</summary>
    public Func<int>? shown;

    /// <returns>false when there is no other tab to go to</returns>
    public bool Step(int delta)
    {
        int n = tabs.Count;
        if (n < 2 || shown == null) return false;
        int at = Math.Clamp(shown(), 0, n - 1);
        for (int k = 1; k < n; k++)
        {
            var tab = tabs[(((at + delta * k) % n) + n) % n];
            if (tab == null || !tab.gameObject.activeInHierarchy || !tab.IsInteractable()) continue;
            tab.Click();
            return true;
        }
        return false;
    }

    /// <summary>Puts a tab row on <paramref name="host"/>: each item's button, the shown one told by <paramref name="isShown"/>.</summary>
    public static FocusTabs On<T>(GameObject host, IReadOnlyList<T> items, Func<T, Button?> button, Func<T, bool> isShown)
    {
        var buttons = new List<Button>();
        var owners = new List<T>();
        foreach (var item in items)
        {
            if (button(item) is not { } b) continue;
            buttons.Add(b);
            owners.Add(item);
        }
        return On(host, () => Math.Max(0, owners.FindIndex(o => isShown(o))), buttons);
    }

    /// <summary>Puts a tab row on <paramref name="host"/>.</summary>
    public static FocusTabs On(GameObject host, Func<int> shown, IEnumerable<Button> tabs)
    {
        var row = host.GetComponent<FocusTabs>() ?? host.AddComponent<FocusTabs>();
        row.tabs.Clear();
        row.tabs.AddRange(tabs);
        row.shown = shown;
        return row;
    }
}
