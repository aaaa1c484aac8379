namespace Ridgeguard.Engine;

/// <summary>
/// Names noted once each, in the order first noted, while noting is on: what a start-up asked for, kept so the next
/// start can make it ahead. Its owner holds its own lock around every call.
/// </summary>
internal sealed class AskedNames
{
    private volatile List<string>? names;
    private HashSet<string>? seen;

    /// <summary>Whether names are being noted (may be read without the owner's lock, as a hint).</summary>
    public bool IsNoting => names != null;

    /// <summary>Starts noting afresh.</summary>
    public void Start()
    {
        seen = new HashSet<string>(StringComparer.Ordinal);
        names = new List<string>();
    }

    public void Note(string name)
    {
        if (seen != null && seen.Add(name)) names!.Add(name);
    }

    /// <summary>The names noted since <see cref="Start"/>; noting stops.</summary>
    public List<string> Take()
    {
        var taken = names ?? new List<string>();
        names = null;
        seen = null;
        return taken;
    }
}
