using System.Globalization;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The language the player reads, kept in the settings store. The first start takes the desktop's: on Linux the
/// locale variables in their order of precedence (LC_ALL, LC_MESSAGES, LANG), elsewhere the system's interface
/// culture; a language the game has not, or none, is English. The pseudo-language "qps" is accepted from the
/// settings file for developers.
/// </summary>
public static class LanguageChoice
{
    public const string LANGUAGE_KEY = "language";
    private static readonly string[] LocaleVariables = { "LC_ALL", "LC_MESSAGES", "LANG" };

    /// <summary>Puts the kept language into effect; on the first start, picks the desktop's and keeps it.</summary>
    public static void Apply()
    {
        foreach (string problem in Words.Tables.Problems) Log.Warning(problem);
        var settings = Application.settings;
        string? kept = settings.GetString(LANGUAGE_KEY, "");
        if (string.IsNullOrEmpty(kept) || Words.Tables.Find(kept) == null)
        {
            if (!string.IsNullOrEmpty(kept)) Log.Warning($"settings: '{kept}' is not a language of the game; the desktop's language is used");
            kept = FromDesktop(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name, OperatingSystem.IsLinux(), Words.Tables);
            settings.SetString(LANGUAGE_KEY, kept);
        }
        Words.Use(kept);
    }

    /// <summary>Shows the language from now on and keeps it for the next start.</summary>
    public static void Choose(string code)
    {
        if (!Words.Use(code)) return;
        Application.settings.SetString(LANGUAGE_KEY, Words.Language);
    }

    /// <summary>The desktop's language among the game's, else English.</summary>
    public static string FromDesktop(Func<string, string?> environment, string uiCulture, bool linux, StringTables tables)
    {
        string? locale = null;
        if (linux)
        {
            // The first variable set decides, even when it names a language the game has not ("C" is English).
            foreach (string variable in LocaleVariables)
                if (environment(variable) is { Length: > 0 } value) { locale = value; break; }
        }
        else locale = uiCulture;
        return Match(locale, tables) ?? StringTables.EnglishCode;
    }

    /// <summary>The game's language for a locale name ("pt_BR.UTF-8", "zh-Hans-CN", "de-AT"), or null.</summary>
    public static string? Match(string? locale, StringTables tables)
    {
        if (string.IsNullOrEmpty(locale)) return null;
        string name = locale;
        int cut = name.IndexOfAny(new[] { '.', '@' });
        if (cut >= 0) name = name[..cut];
        name = name.Replace('_', '-');
        if (name.Length == 0 || name is "C" or "POSIX") return null;
        string language = name.Split('-')[0];
        StringTable? exact = null, sameLanguage = null;
        foreach (var table in tables.Languages)
        {
            if (string.Equals(table.Code, name, StringComparison.OrdinalIgnoreCase)) exact = table;
            else if (sameLanguage == null && string.Equals(table.Code.Split('-')[0], language, StringComparison.OrdinalIgnoreCase)) sameLanguage = table;
        }
        // Any Portuguese reads the Brazilian table and any Chinese the Simplified one: the nearest the game has.
        return (exact ?? sameLanguage)?.Code;
    }
}
