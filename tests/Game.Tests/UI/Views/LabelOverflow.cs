/*
 * Finds labels that are drawn but do not fit their boxes, for tests to report. Under walks each
 * root, drops the labels IsShown rejects, asks the rest for their Fit and records each overflow
 * under the path from PathOf. How turns the flags of the fit into words, and ToString joins path,
 * text and measurements into one entry of a failure message.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI.Views;

/// <summary>A label whose text runs over its box as it is drawn, and how.</summary>
public sealed record LabelOverflow(string Path, string Text, TextFit Fit)
{
    /// <summary>Every shown label under the roots whose laid-out text runs over its box.</summary>
    public static List<LabelOverflow> Under(IEnumerable<Transform> roots)
    {
        var found = new List<LabelOverflow>();
        var labels = new List<Text>();
        foreach (var root in roots)
        {
            labels.Clear();
            root.gameObject.GetComponentsInChildren(labels, true);
            foreach (var label in labels)
            {
                if (!IsShown(label)) continue;
                var fit = label.Fit();
                if (fit.Overflows) found.Add(new LabelOverflow(PathOf(label.transform), label.text, fit));
            }
        }
        return found;
    }

    /// <summary>
    /// Transparency is looked for in two places, the label's own colour and the CanvasGroups above
    /// it; only zero alpha hides, so a label at 0.01 is still checked.
    /// </summary>
    private static bool IsShown(Text label) =>
        label.enabled && label.gameObject.activeInHierarchy && !string.IsNullOrWhiteSpace(label.text) && label.color.a > 0f
        && !UnderInvisibleGroup(label.transform);

    private static bool UnderInvisibleGroup(Transform t)
    {
        // The walk starts at the label's own object, and one group at zero alpha anywhere up the
        // chain is enough, whatever the nearer groups say.
        for (var at = t; at != null; at = at.parent)
            if (at.gameObject.GetComponent<CanvasGroup>() is { } group && group.alpha <= 0f) return true;
        return false;
    }

    /// <summary>The label's object names from its root down, as the layouts name them.</summary>
    public static string PathOf(Transform label)
    {
        var names = new List<string>();
        for (var t = label; t != null; t = t.parent) names.Add(t.gameObject.name);
        // The climb collects txtPlanted, imaFrame, Setting, so the names are turned round to read
        // Setting/imaFrame/txtPlanted.
        names.Reverse();
        return string.Join("/", names);
    }

    public string How()
    {
        // The flags do not exclude each other: a fit that runs wide and cuts a word gives "runs
        // wider than its box, breaks a word", and one with no flag set gives an empty string.
        var ways = new List<string>();
        if (Fit.RunsWide) ways.Add("runs wider than its box");
        if (Fit.RunsTall) ways.Add("wraps past its box height");
        if (Fit.CutsWord) ways.Add("breaks a word");
        return string.Join(", ", ways);
    }

    /// <summary>
    /// Line breaks in the text are escaped so that each overflow stays on one line of the message.
    /// </summary>
    public override string ToString() =>
        $"{Path} \"{Text.Replace("\n", "\\n")}\": {How()} ({Fit.Lines} lines {Fit.Width:0}x{Fit.Height:0} at size {Fit.Size:0.#} in a {Fit.BoxWidth:0}x{Fit.BoxHeight:0} box)";
}
