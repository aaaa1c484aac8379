namespace Ridgeguard.Engine;

/// <summary>
/// Where a line may break besides at a space: between two characters of Chinese, Japanese or Korean (written
/// without spaces), but never before closing punctuation, small kana or the long-vowel mark, nor after opening
/// punctuation (the line-start and line-end rules of Japanese and Chinese typesetting).
/// </summary>
public static class LineBreaks
{
    /// <summary>Whether a line may end after <paramref name="before"/> and the next begin with <paramref name="after"/>.</summary>
    public static bool BetweenLetters(int before, int after)
    {
        if (before == ' ' || after == ' ') return false; // spaces are the layout's own break
        if (NoLineStart(after) || NoLineEnd(before)) return false;
        return Ideographic(before) || Ideographic(after);
    }

    /// <summary>Characters a line may not start with: closing brackets and stops, small kana, iteration marks.</summary>
    public static bool NoLineStart(int c) => c switch
    {
        ')' or ']' or '}' or ',' or '.' or ':' or ';' or '!' or '?' or '%' or '\u2019' or '\u201D' or '\u2026' or '\u2025' => true,
        '\u3001' or '\u3002' or '\u3009' or '\u300B' or '\u300D' or '\u300F' or '\u3011' or '\u3015' or '\u3017' or '\u3019' or '\u301B' => true,
        '\u301C' or '\u301E' or '\u301F' or '\u303B' or '\u3005' or '\u309D' or '\u309E' or '\u30FB' or '\u30FC' or '\u30FD' or '\u30FE' => true,
        '\u3041' or '\u3043' or '\u3045' or '\u3047' or '\u3049' or '\u3063' or '\u3083' or '\u3085' or '\u3087' or '\u308E' or '\u3095' or '\u3096' => true,
        '\u30A1' or '\u30A3' or '\u30A5' or '\u30A7' or '\u30A9' or '\u30C3' or '\u30E3' or '\u30E5' or '\u30E7' or '\u30EE' or '\u30F5' or '\u30F6' => true,
        '\uFF01' or '\uFF09' or '\uFF0C' or '\uFF0E' or '\uFF1A' or '\uFF1B' or '\uFF1F' or '\uFF3D' or '\uFF5D' or '\uFF60' or '\uFF61' or '\uFF63' or '\uFF64' => true,
        _ => c >= 0x31F0 && c <= 0x31FF, // small katakana for Ainu
    };

    /// <summary>Characters a line may not end with: opening brackets and quotes.</summary>
    public static bool NoLineEnd(int c) => c switch
    {
        '(' or '[' or '{' or '\u2018' or '\u201C' => true,
        '\u3008' or '\u300A' or '\u300C' or '\u300E' or '\u3010' or '\u3014' or '\u3016' or '\u3018' or '\u301A' or '\u301D' => true,
        '\uFF08' or '\uFF3B' or '\uFF5B' or '\uFF5F' or '\uFF62' => true,
        _ => false,
    };

    /// <summary>Ideographs, kana, Hangul syllables and their punctuation and fullwidth forms: each may stand at a line's end.</summary>
    public static bool Ideographic(int c) =>
        (c >= 0x2E80 && c <= 0x9FFF) // radicals, CJK punctuation, kana, Bopomofo, enclosed letters, ext. A, unified ideographs
        || (c >= 0xAC00 && c <= 0xD7A3) // Hangul syllables
        || (c >= 0xF900 && c <= 0xFAFF) // compatibility ideographs
        || (c >= 0xFE30 && c <= 0xFE4F) // compatibility forms
        || (c >= 0xFF00 && c <= 0xFF60) || (c >= 0xFFE0 && c <= 0xFFE6) // fullwidth forms
        || (c >= 0x20000 && c <= 0x3FFFF); // supplementary ideographs
}
