namespace Ridgeguard.Engine;

/// <summary>
/// Labels read from the desktop's keyboard layout for the keys of <see cref="KeyPositions"/>, kept until the layout
/// may have changed (looked at about once a second, as the player may switch layouts while playing); other keys have
/// their US labels.
/// </summary>
internal abstract class PolledKeyLabels : IKeyLabels
{
    private const long RecheckMilliseconds = 1000;
    private readonly Dictionary<string, string> labels = new(StringComparer.Ordinal);
    private long checkedAt = long.MinValue;
    private readonly Func<long> milliseconds;

    /// <param name="clock">Milliseconds of some steady clock (the system's tick count unless a test gives one).</param>
    protected PolledKeyLabels(Func<long>? clock = null) => milliseconds = clock ?? (static () => Environment.TickCount64);

    /// <summary>The character the layout gives a key unshifted, or 0 when it gives none.</summary>
    protected abstract int CharacterOf(KeyPositions.Position key);

    /// <summary>Whether the layout changed since the last look (the first look always reads it).</summary>
    protected abstract bool LayoutChanged();

    public string LabelOf(string key)
    {
        long now = milliseconds();
        if (checkedAt == long.MinValue || now - checkedAt >= RecheckMilliseconds)
        {
            bool first = checkedAt == long.MinValue;
            checkedAt = now;
            if (LayoutChanged() || first) Read();
        }
        return labels.TryGetValue(key, out string? label) ? label : UsKeyLabels.Instance.LabelOf(key);
    }

    private void Read()
    {
        labels.Clear();
        foreach (var key in KeyPositions.All)
        {
            int c;
            try { c = CharacterOf(key); }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return; }
            if (KeyPositions.Shown(key, c) is { } shown && shown != key.Name) labels[key.Name] = shown;
        }
    }
}
