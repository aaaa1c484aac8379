using System.Text;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The developers' pseudo-language "qps", made from the English table: every text accented, lengthened by about
/// 40 % and bracketed, its {placeholders} and line breaks kept, so a label that would not hold a longer language,
/// a word left out of the tables (it shows unbracketed) or a text cut at its end shows at a glance.
/// </summary>
public static class PseudoLocale
{
    public const string Code = "qps";
    public const string OwnName = "[Ƥšéûđö]";
    private const double LENGTHENING = 0.4;

    private static readonly Dictionary<char, char> Accented = new()
    {
        ['a'] = 'á', ['b'] = 'ƀ', ['c'] = 'ç', ['d'] = 'đ', ['e'] = 'é', ['g'] = 'ĝ', ['h'] = 'ĥ', ['i'] = 'í', ['j'] = 'ĵ',
        ['k'] = 'ķ', ['l'] = 'ĺ', ['n'] = 'ñ', ['o'] = 'ö', ['r'] = 'ŕ', ['s'] = 'š', ['t'] = 'ţ', ['u'] = 'ü', ['w'] = 'ŵ',
        ['y'] = 'ý', ['z'] = 'ž',
        ['A'] = 'Å', ['C'] = 'Ç', ['D'] = 'Đ', ['E'] = 'É', ['G'] = 'Ĝ', ['H'] = 'Ĥ', ['I'] = 'Î', ['J'] = 'Ĵ', ['K'] = 'Ķ',
        ['L'] = 'Ĺ', ['N'] = 'Ñ', ['O'] = 'Ö', ['R'] = 'Ŕ', ['S'] = 'Š', ['T'] = 'Ţ', ['U'] = 'Û', ['W'] = 'Ŵ', ['Y'] = 'Ý',
        ['Z'] = 'Ž',
    };

    public static StringTable From(StringTable english)
    {
        var entries = new Dictionary<string, WordEntry>(english.Entries.Count, StringComparer.Ordinal);
        foreach (var (key, entry) in english.Entries)
        {
            if (entry.Forms == null) entries[key] = new WordEntry(Of(entry.Text!));
            else
            {
                var forms = new Dictionary<PluralCategory, string>();
                foreach (var (category, text) in entry.Forms) forms[category] = Of(text);
                entries[key] = new WordEntry(forms);
            }
        }
        return new StringTable(Code, OwnName, english.NumberGroup, english.DatePattern, english.DateTimePattern, entries);
    }

    /// <summary>One text in the pseudo-language.</summary>
    public static string Of(string text)
    {
        if (text.Length == 0) return text;
        int letters = 0;
        foreach (char c in text) if (char.IsLetter(c)) letters++;
        // The brackets count towards the 40 %.
        int extra = Math.Max(0, (int)Math.Ceiling(letters * LENGTHENING) - 2);
        var sb = new StringBuilder(text.Length + extra + 2);
        sb.Append('[');
        bool inPlaceholder = false;
        foreach (char c in text)
        {
            if (c == '{') inPlaceholder = true;
            if (inPlaceholder || !char.IsLetter(c))
            {
                sb.Append(c);
                if (c == '}') inPlaceholder = false;
                continue;
            }
            sb.Append(Accented.TryGetValue(c, out char accented) ? accented : c);
            // Vowels are doubled until the text is long enough, which keeps it readable.
            if (extra > 0 && "aeiouAEIOU".Contains(c)) { sb.Append(Accented.TryGetValue(c, out accented) ? accented : c); extra--; }
        }
        // A text with too few vowels makes up the rest at its end.
        if (extra > 0) sb.Append('~', extra);
        sb.Append(']');
        return sb.ToString();
    }
}
