namespace Ridgeguard.Game.Data;

/// <summary>
/// Which plural form a whole count takes in each of the game's languages, and which forms a language's
/// tables must therefore give (the common locale data's rules for whole numbers).
/// </summary>
public static class PluralRules
{
    private static readonly PluralCategory[] OnlyOther = { PluralCategory.other };
    private static readonly PluralCategory[] OneOther = { PluralCategory.one, PluralCategory.other };
    private static readonly PluralCategory[] OneFewMany = { PluralCategory.one, PluralCategory.few, PluralCategory.many };

    public static PluralCategory Of(string language, long count)
    {
        long n = Math.Abs(count);
        switch (Family(language))
        {
            case "ru":
                long last = n % 10, lastTwo = n % 100;
                if (last == 1 && lastTwo != 11) return PluralCategory.one;
                if (last is >= 2 and <= 4 && lastTwo is < 12 or > 14) return PluralCategory.few;
                return PluralCategory.many;
            case "fr":
            case "pt":
                // 0 and 1 are singular in French and Brazilian Portuguese.
                return n <= 1 ? PluralCategory.one : PluralCategory.other;
            case "vi":
            case "zh":
            case "ja":
                return PluralCategory.other;
            default:
                return n == 1 ? PluralCategory.one : PluralCategory.other;
        }
    }

    /// <summary>The forms a counted entry must give in this language.</summary>
    public static IReadOnlyList<PluralCategory> Needed(string language) => Family(language) switch
    {
        // Russian whole numbers are one, few or many; "other" is for fractions, which no count is.
        "ru" => OneFewMany,
        "vi" or "zh" or "ja" => OnlyOther,
        _ => OneOther,
    };

    private static string Family(string language)
    {
        int dash = language.IndexOf('-');
        return dash < 0 ? language : language[..dash];
    }
}
