using System.Globalization;
using System.Text;

namespace Ridgeguard.Engine;

/// <summary>
/// Text that came from a file, made safe to print on one terminal line: control characters (escape codes, line
/// breaks, bells), direction overrides and broken surrogates are shown as \u escapes, and long text is cut.
/// </summary>
public static class PrintableText
{
    public const int DefaultMaxChars = 400;

    public static string Of(string text, int maxChars = DefaultMaxChars)
    {
        bool clean = text.Length <= maxChars;
        for (int i = 0; clean && i < text.Length; i++) clean = !NeedsEscape(text, i);
        if (clean) return text;
        var printed = new StringBuilder(Math.Min(text.Length, maxChars) + 16);
        int shown = Math.Min(text.Length, maxChars);
        // A cut never splits a letter written as two halves.
        if (shown < text.Length && shown > 0 && char.IsHighSurrogate(text[shown - 1]) && char.IsLowSurrogate(text[shown])) shown--;
        for (int i = 0; i < shown; i++)
        {
            char c = text[i];
            if (!NeedsEscape(text, i)) { printed.Append(c); continue; }
            printed.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
        }
        if (shown < text.Length) printed.Append("… (").Append(text.Length - shown).Append(" more characters)");
        return printed.ToString();
    }

    private static bool NeedsEscape(string text, int i)
    {
        char c = text[i];
        if (char.IsControl(c)) return true;
        // Marks that turn the order of what follows around could make a line read as something it is not.
        if (c is >= '\u202a' and <= '\u202e' or >= '\u2066' and <= '\u2069' or '\u200e' or '\u200f' or '\u061c') return true;
        if (char.IsHighSurrogate(c)) return i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]);
        return char.IsLowSurrogate(c) && (i == 0 || !char.IsHighSurrogate(text[i - 1]));
    }
}
