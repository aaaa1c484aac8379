using System.Text.Json;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Every language's table, read once from content/strings: the languages the index lists in the chooser's order
/// (English first: every other table falls back to it key by key), then the pseudo-language made from English.
/// A broken English table stops the start-up like any content file; a broken translation is told in
/// <see cref="Problems"/> and shows English where it fails.
/// </summary>
public sealed class StringTables
{
    public const string EnglishCode = "en";
    public const string IndexFile = "languages.json";

    public readonly StringTable English;
    /// <summary>The player's languages in the chooser's order, English first; the pseudo-language is not among them.</summary>
    public readonly IReadOnlyList<StringTable> Languages;
    public readonly StringTable Pseudo;
    /// <summary>One line per translation that could not be read whole.</summary>
    public readonly IReadOnlyList<string> Problems;

    private static StringTables? shared;
    private static readonly object sharedLock = new();

    private StringTables(StringTable english, IReadOnlyList<StringTable> languages, IReadOnlyList<string> problems)
    {
        English = english;
        Languages = languages;
        Pseudo = PseudoLocale.From(english);
        Problems = problems;
    }

    /// <summary>The tables shipped with the game (content/strings next to the binaries), read on first use.</summary>
    public static StringTables Shared
    {
        get
        {
            lock (sharedLock) return shared ??= Load(Content.PathOf("strings"));
        }
    }

    /// <summary>The table of a language code (a player's language or the pseudo-language), or null for one the game has not.</summary>
    public StringTable? Find(string code)
    {
        if (string.Equals(code, PseudoLocale.Code, StringComparison.OrdinalIgnoreCase)) return Pseudo;
        foreach (var table in Languages)
            if (string.Equals(table.Code, code, StringComparison.OrdinalIgnoreCase)) return table;
        return null;
    }

    public static StringTables Load(string folder)
    {
        var codes = ReadIndex(folder);
        var (english, englishProblem) = StringTableFile.Read(Path.Combine(folder, EnglishCode + ".json"), EnglishCode);
        if (englishProblem != null) throw new ContentException(englishProblem.File, englishProblem.Path, englishProblem.Expectation);
        var languages = new List<StringTable> { english };
        var problems = new List<string>();
        foreach (string code in codes)
        {
            if (code == EnglishCode) continue;
            var (table, problem) = StringTableFile.Read(Path.Combine(folder, code + ".json"), code);
            if (problem != null) problems.Add(problem.Line);
            languages.Add(table);
        }
        return new StringTables(english, languages, problems);
    }

    private static List<string> ReadIndex(string folder)
    {
        const string shown = "content/strings/" + IndexFile;
        string path = Path.Combine(folder, IndexFile);
        if (!File.Exists(path)) throw new ContentException(shown, "$", "the file is missing (expected it at " + path + ")");
        if (new FileInfo(path).Length > StringTableFile.MaxFileBytes) throw new ContentException(shown, "$", "the file is too large for a list of languages");
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var node = new ContentNode(shown, "$", document.RootElement);
            var codes = new List<string>();
            foreach (var item in node["languages"].Items(minCount: 1))
            {
                string code = item.AsString();
                if (code.Length == 0 || code.Length > 16 || code.Any(c => !(char.IsAsciiLetterOrDigit(c) || c == '-')))
                    throw item.Error("expected a language code of letters, digits and dashes (it names the table's file)");
                if (codes.Contains(code)) throw item.Error($"'{code}' is listed twice (expected each language once)");
                codes.Add(code);
            }
            if (codes[0] != EnglishCode) throw node["languages"].Error($"expected '{EnglishCode}' first: every table falls back to English");
            return codes;
        }
        catch (JsonException e)
        {
            throw new ContentException(shown, "$", "expected valid JSON: " + e.Message.Split('\n')[0].Trim());
        }
    }
}
