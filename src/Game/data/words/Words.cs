using System.Globalization;
using System.Text;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Every word the player reads, by key, in the running game's language: a key its table lacks is read from
/// English, and a key no table has shows as itself (so a slip shows on screen, and in the tests). Texts carry
/// {placeholders} filled by name; a counted entry takes the plural form its {count} (else its first number) asks for. Without a
/// running game (the command line) the words are English.
/// </summary>
public static class Words
{
    public static StringTables Tables => StringTables.Shared;

    public static StringTable Current => Singleton<LanguageInUse>.Value?.Table ?? Tables.English;

    /// <summary>The code of the language shown.</summary>
    public static string Language => Current.Code;

    /// <summary>Shows the language from now on; every open label relabels. False (and nothing changes) for a code the game has not.</summary>
    public static bool Use(string code)
    {
        if (Tables.Find(code) is not StringTable table) return false;
        var inUse = Singleton<LanguageInUse>.Value;
        if (inUse == null) Singleton<LanguageInUse>.Value = new LanguageInUse(table);
        else inUse.Switch(table);
        return true;
    }

    /// <summary>Calls the handler after each change of language in this game, until it is taken off.</summary>
    public static void OnChange(Action handler)
    {
        var inUse = Singleton<LanguageInUse>.Value;
        if (inUse == null) Singleton<LanguageInUse>.Value = inUse = new LanguageInUse(Tables.English);
        inUse.Changed += handler;
    }

    public static void OffChange(Action handler)
    {
        if (Singleton<LanguageInUse>.Value is LanguageInUse inUse) inUse.Changed -= handler;
    }

    public static bool Has(string key) => Tables.English.TryGet(key, out _);

    /// <summary>The text of a key (a counted entry's "other" form).</summary>
    public static string Text(string key) => Text(Current, key);

    public static string Text(StringTable table, string key) => Entry(table, key) is WordEntry entry ? entry.For(table.Code, 2) : key;

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string key, params WordArg[] args) => Format(Current, key, args);

    public static string Format(StringTable table, string key, params WordArg[] args)
    {
        if (Entry(table, key) is not WordEntry entry) return key;
        long count = CountOf(args);
        return Fill(table, entry.For(table.Code, count), args);
    }

    /// <summary>The number that picks a counted entry's form: the one named "count", else the first number.</summary>
    private static long CountOf(WordArg[] args)
    {
        long? first = null;
        foreach (var arg in args)
        {
            if (!arg.IsNumber) continue;
            if (arg.Name == "count") return arg.Number;
            first ??= arg.Number;
        }
        return first ?? 2;
    }

    /// <summary>A whole number the language's way ("12,500", "12 500", "12.500").</summary>
    public static string Number(long value) => Number(Current, value);

    public static string Number(StringTable table, long value)
    {
        string digits = value.ToString(CultureInfo.InvariantCulture);
        int start = value < 0 ? 1 : 0;
        if (digits.Length - start <= 4 && table.NumberGroup != ",") return digits; // 1234, not 1 234, where groups are spaces or dots
        if (digits.Length - start <= 3) return digits;
        var sb = new StringBuilder(digits.Length + digits.Length / 3 * table.NumberGroup.Length);
        sb.Append(digits, 0, start);
        int first = (digits.Length - start) % 3;
        if (first == 0) first = 3;
        sb.Append(digits, start, first);
        for (int i = start + first; i < digits.Length; i += 3) sb.Append(table.NumberGroup).Append(digits, i, 3);
        return sb.ToString();
    }

    /// <summary>A calendar date in the language's order of day, month and year.</summary>
    public static string Date(DateTime when) => when.ToString(Current.DatePattern, CultureInfo.InvariantCulture);

    public static string DateAndTime(DateTime when) => when.ToString(Current.DateTimePattern, CultureInfo.InvariantCulture);

    private static WordEntry? Entry(StringTable table, string key)
    {
        if (table.TryGet(key, out var entry)) return entry;
        return Tables.English.TryGet(key, out entry) ? entry : null;
    }

    private static string Fill(StringTable table, string text, WordArg[] args)
    {
        if (args.Length == 0 || text.IndexOf('{') < 0) return text;
        var sb = new StringBuilder(text.Length + 16);
        int at = 0;
        while (at < text.Length)
        {
            int open = text.IndexOf('{', at);
            int close = open < 0 ? -1 : text.IndexOf('}', open + 1);
            if (close < 0) { sb.Append(text, at, text.Length - at); break; }
            sb.Append(text, at, open - at);
            var name = text.AsSpan(open + 1, close - open - 1);
            bool filled = false;
            foreach (var arg in args)
            {
                if (!name.SequenceEqual(arg.Name)) continue;
                sb.Append(arg.IsNumber ? Number(table, arg.Number) : arg.IsKey ? Text(table, arg.Text!) : arg.Text);
                filled = true;
                break;
            }
            if (!filled) sb.Append(text, open, close - open + 1);
            at = close + 1;
        }
        return sb.ToString();
    }

    /// <summary>The names of a text's placeholders, in order of appearance.</summary>
    public static IEnumerable<string> PlaceholdersOf(string text)
    {
        int at = 0;
        while (true)
        {
            int open = text.IndexOf('{', at);
            if (open < 0) yield break;
            int close = text.IndexOf('}', open + 1);
            if (close < 0) yield break;
            yield return text.Substring(open + 1, close - open - 1);
            at = close + 1;
        }
    }
}
