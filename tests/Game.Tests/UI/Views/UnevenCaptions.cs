using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI.Views;

/// <summary>
/// Buttons side by side (one parent, boxes of one height, captions written at one size) whose captions are drawn at
/// different sizes: a long caption shrinks to fit and leaves its neighbours looking larger.
/// </summary>
public sealed record UnevenCaptions(string Row, IReadOnlyList<(string Caption, float Size)> Captions)
{
    /// <summary>The largest difference of drawn sizes in a row that still reads as one size.</summary>
    public const float SAME_SIZE = 1f;

    public static List<UnevenCaptions> Under(IEnumerable<Transform> roots)
    {
        var found = new List<UnevenCaptions>();
        var buttons = new List<Button>();
        foreach (var root in roots)
        {
            buttons.Clear();
            root.gameObject.GetComponentsInChildren(buttons, true);
            foreach (var row in buttons.Where(Shown).GroupBy(b => (b.transform.parent, Height(b), Caption(b)!.fontSize)))
            {
                var sizes = row.Select(b => (Caption(b)!.text, Caption(b)!.Fit().Size)).ToList();
                if (sizes.Count > 1 && sizes.Max(s => s.Size) - sizes.Min(s => s.Size) > SAME_SIZE)
                    found.Add(new UnevenCaptions(LabelOverflow.PathOf(row.Key.parent!) + " (" + row.Key.Item2 + " high)", sizes));
            }
        }
        return found;
    }

    private static Text? Caption(Button b) => b.GetComponent<ButtonCaption>()?.label;

    private static float Height(Button b) => b.rectTransform.Size().Y;

    private static bool Shown(Button b) =>
        b.gameObject.activeInHierarchy && Caption(b) is { } c && c.gameObject.activeInHierarchy && !string.IsNullOrWhiteSpace(c.text);

    public override string ToString() =>
        Row + ": " + string.Join(", ", Captions.Select(c => $"\"{c.Caption}\" at {c.Size:0.#}"));
}
