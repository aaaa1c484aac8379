namespace Ridgeguard.Game.Data;

/// <summary>
/// The words of one language by key, with how the language writes numbers and dates. Read once; never changed.
/// </summary>
public sealed class StringTable
{
    /// <summary>The language's code ("en", "pt-BR", "zh-Hans"), which names its file and picks its plural rules.</summary>
    public readonly string Code;
    /// <summary>The language's name in itself, as the chooser shows it.</summary>
    public readonly string OwnName;
    /// <summary>Between each three digits of a large number ("," in English, a no-break space in French).</summary>
    public readonly string NumberGroup;
    /// <summary>A date as a .NET pattern of digits only ("dd.MM.yyyy"), so no month names are needed.</summary>
    public readonly string DatePattern;
    /// <summary>A date and time.</summary>
    public readonly string DateTimePattern;
    public readonly IReadOnlyDictionary<string, WordEntry> Entries;

    public StringTable(string code, string ownName, string numberGroup, string datePattern, string dateTimePattern,
        IReadOnlyDictionary<string, WordEntry> entries)
    {
        Code = code;
        OwnName = ownName;
        NumberGroup = numberGroup;
        DatePattern = datePattern;
        DateTimePattern = dateTimePattern;
        Entries = entries;
    }

    public static StringTable Empty(string code, string ownName) =>
        new(code, ownName, ",", "yyyy-MM-dd", "yyyy-MM-dd HH:mm", new Dictionary<string, WordEntry>());

    public bool TryGet(string key, out WordEntry entry) => Entries.TryGetValue(key, out entry!);
}
