namespace Ridgeguard.Game.Data;

/// <summary>One entry of a string table: a text, or the forms of a counted text by plural category.</summary>
public sealed class WordEntry
{
    public readonly string? Text;
    public readonly IReadOnlyDictionary<PluralCategory, string>? Forms;

    public WordEntry(string text) => Text = text;

    public WordEntry(IReadOnlyDictionary<PluralCategory, string> forms) => Forms = forms;

    public bool IsCounted => Forms != null;

    /// <summary>The text, or for a counted entry the form the count asks for in the language (else "other", else any).</summary>
    public string For(string language, long count)
    {
        if (Forms == null) return Text!;
        if (Forms.TryGetValue(PluralRules.Of(language, count), out var form)) return form;
        if (Forms.TryGetValue(PluralCategory.other, out form)) return form;
        foreach (var any in Forms.Values) return any;
        return "";
    }

    /// <summary>Every text the entry holds (one, or one per form).</summary>
    public IEnumerable<string> Texts => Forms?.Values ?? new[] { Text! };
}
