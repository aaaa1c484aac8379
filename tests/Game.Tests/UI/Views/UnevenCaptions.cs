using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI.Views;

/// <summary>
/// Buttons side by side (one parent, boxes of one height, captions written at one size), or a row of labels (one
/// parent, one box size, one height on the screen, written at one size), drawn at different sizes: a long text shrinks
/// to fit and leaves its neighbours looking larger.
/// </summary>
public sealed record UnevenCaptions(string Row, IReadOnlyList<(string Caption, float Size)> Captions)
{
    /// <summary>The largest difference of drawn sizes in a row that still reads as one size.</summary>
    public const float SAME_SIZE = 1f;

    public static List<UnevenCaptions> Under(IEnumerable<Transform> roots)
    {
        var found = new List<UnevenCaptions>();
        var buttons = new List<Button>();
        var labels = new List<Text>();
        foreach (var root in roots)
        {
            buttons.Clear();
            root.gameObject.GetComponentsInChildren(buttons, true);
            foreach (var row in buttons.Where(Shown).GroupBy(b => (b.transform.parent, Height(b), Caption(b)!.fontSize)))
                Check(row.Select(b => Caption(b)!), LabelOverflow.PathOf(row.Key.parent!) + " (buttons " + row.Key.Item2 + " high)", found);

            labels.Clear();
            root.gameObject.GetComponentsInChildren(labels, true);
            var plain = labels.Where(l => Shown(l) && l.GetComponentInParent<ButtonCaption>() == null);
            foreach (var row in plain.GroupBy(l => (l.transform.parent, l.rectTransform.Size(), l.rectTransform.anchoredPosition.Y, l.fontSize)))
                Check(row, LabelOverflow.PathOf(row.Key.parent!) + " (labels in a row)", found);
        }
        return found;
    }

    private static void Check(IEnumerable<Text> row, string name, List<UnevenCaptions> found)
    {
        var sizes = row.Select(t => (t.text, t.Fit().Size)).ToList();
        if (sizes.Count > 1 && sizes.Max(s => s.Size) - sizes.Min(s => s.Size) > SAME_SIZE)
            found.Add(new UnevenCaptions(name, sizes));
    }

    private static bool Shown(Text t) => t.gameObject.activeInHierarchy && !string.IsNullOrWhiteSpace(t.text);

    private static Text? Caption(Button b) => b.GetComponent<ButtonCaption>()?.label;

    private static float Height(Button b) => b.rectTransform.Size().Y;

    private static bool Shown(Button b) =>
        b.gameObject.activeInHierarchy && Caption(b) is { } c && c.gameObject.activeInHierarchy && !string.IsNullOrWhiteSpace(c.text);

    public override string ToString() =>
        Row + ": " + string.Join(", ", Captions.Select(c => $"\"{c.Caption}\" at {c.Size:0.#}"));
}
