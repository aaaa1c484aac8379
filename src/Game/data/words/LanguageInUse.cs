namespace Ridgeguard.Game.Data;

/// <summary>The language a running game shows, and who relabels when it changes. One per runtime.</summary>
public sealed class LanguageInUse
{
    public StringTable Table;
    /// <summary>Called after the language changed, so every open screen and popup can say its words again.</summary>
    public event Action? Changed;

    public LanguageInUse(StringTable table) => Table = table;

    public void Switch(StringTable table)
    {
        if (ReferenceEquals(table, Table)) return;
        Table = table;
        Changed?.Invoke();
    }
}
