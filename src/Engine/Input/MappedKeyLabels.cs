namespace Ridgeguard.Engine;

/// <summary>
/// A layout given as a table of the keys it names differently (a French keyboard: "Q" → "A", "W" → "Z"); every other
/// key keeps its US label. Tests play a player's layout with it.
/// </summary>
public sealed class MappedKeyLabels : IKeyLabels
{
    private readonly Dictionary<string, string> labels;

    public MappedKeyLabels(IReadOnlyDictionary<string, string> labels) => this.labels = new(labels, StringComparer.Ordinal);

    public string LabelOf(string key) => labels.TryGetValue(key, out string? label) ? label : UsKeyLabels.Instance.LabelOf(key);
}
