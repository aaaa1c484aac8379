/*
 * Compares the shipped tables with English and English with the program. The translation tests run
 * once per language code and collect their faults before asserting, so one run shows the whole
 * list. The usage tests work in both directions: UsedKeys gathers what records, source literals
 * and enum values refer to, and CodeLiterals finds key-like strings by searching the source files.
 * They therefore need the repository's src folder on disk, which RepositoryRoot finds from the
 * output folder.
 */
using System.Text.RegularExpressions;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Tests.Strings;

/// <summary>
/// The shipped tables, language by language: every English key translated, no key English lacks, the same
/// placeholders as English, the plural forms the language needs; and every English key in use by the records or
/// the code, every key the code names in the tables.
/// </summary>
public partial class StringTableTests
{
    private static StringTables Tables => Words.Tables;
    private static StringTable English => Tables.English;

    /// <summary>
    /// English is left out because it is the measure the others are compared with.
    /// </summary>
    public static TheoryData<string> Translations()
    {
        var codes = new TheoryData<string>();
        foreach (var table in Tables.Languages)
            if (table.Code != StringTables.EnglishCode) codes.Add(table.Code);
        return codes;
    }

    [Fact]
    public void Every_shipped_table_reads_without_a_fault() => Assert.Empty(Tables.Problems);

    [Fact]
    public void The_nine_languages_are_offered_each_in_its_own_name()
    {
        // The order is part of the check, as both lists are compared position by position.
        Assert.Equal(["en", "fr", "de", "es", "pt-BR", "ru", "vi", "zh-Hans", "ja"], Tables.Languages.Select(t => t.Code));
        Assert.Equal(["English", "Français", "Deutsch", "Español", "Português (Brasil)", "Русский", "Tiếng Việt", "简体中文", "日本語"],
            Tables.Languages.Select(t => t.OwnName));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_gives_every_English_key_and_no_other(string code)
    {
        var table = Tables.Find(code)!;
        var missing = English.Entries.Keys.Where(k => !table.Entries.ContainsKey(k)).ToList();
        var strange = table.Entries.Keys.Where(k => !English.Entries.ContainsKey(k)).ToList();
        Assert.True(missing.Count == 0, $"{code} lacks: " + string.Join(", ", missing));
        Assert.True(strange.Count == 0, $"{code} has keys English has not: " + string.Join(", ", strange));
        Assert.All(table.Entries, e => Assert.All(e.Value.Texts, t => Assert.False(string.IsNullOrWhiteSpace(t), $"{code} {e.Key} is empty")));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_fills_the_same_placeholders_as_English(string code)
    {
        var faults = new List<string>();
        foreach (var (key, entry) in Tables.Find(code)!.Entries)
        {
            // A key that English lacks is reported by the test for missing and strange keys, so it
            // is passed over here.
            if (!English.TryGet(key, out var english)) continue;
            // The expected set is gathered from all English forms together, and each form of the
            // translation must match it alone. If English uses {n} in any form, a translated
            // singular that writes the number as a word and drops {n} is a fault.
            var expected = PlaceholderSet(english.Texts);
            foreach (string text in entry.Texts)
                if (!PlaceholderSet([text]).SetEquals(expected))
                    faults.Add($"{key}: \"{text}\" fills {{{string.Join("}, {", PlaceholderSet([text]))}}}, English {{{string.Join("}, {", expected)}}}");
        }
        Assert.True(faults.Count == 0, code + ":\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    [InlineData(StringTables.EnglishCode)]
    public void A_counted_entry_gives_every_form_its_language_needs(string code)
    {
        var faults = new List<string>();
        foreach (var (key, entry) in Tables.Find(code)!.Entries)
        {
            // For a key unknown to English this is false, so a counted entry under such a key is
            // reported as a mismatch.
            bool counted = English.TryGet(key, out var english) && english.IsCounted;
            if (counted != entry.IsCounted) faults.Add($"{key}: counted in English is {counted}, here {entry.IsCounted}");
            // Plain entries have no forms and skip this check. For counted ones, the language's
            // own rules say which forms are needed, so a language may need more forms than English
            // has.
            if (entry.Forms is { } forms)
                foreach (var needed in PluralRules.Needed(code))
                    if (!forms.ContainsKey(needed)) faults.Add($"{key}: no '{needed}' form");
        }
        Assert.True(faults.Count == 0, code + ":\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Every_English_key_is_used_by_a_record_or_the_code()
    {
        var used = UsedKeys();
        var unused = English.Entries.Keys.Where(k => !used.Contains(k)).ToList();
        Assert.True(unused.Count == 0, "English keys nothing uses: " + string.Join(", ", unused));
    }

    [Fact]
    public void Every_key_the_code_names_is_in_the_English_table()
    {
        // The namespace is the part before the first dot, "tower" in "tower.archer.name". An
        // English key without a dot would make this slice throw.
        var namespaces = English.Entries.Keys.Select(k => k[..k.IndexOf('.')]).ToHashSet();
        // Strings with dots that are not keys are dropped by their first part: a literal counts as
        // a key only if some English key shares its namespace.
        var unknown = CodeLiterals().Where(l => namespaces.Contains(l[..l.IndexOf('.')]) && !English.Entries.ContainsKey(l)).Distinct().ToList();
        Assert.True(unknown.Count == 0, "keys the code names that the table lacks: " + string.Join(", ", unknown));
    }

    /// <summary>
    /// A set, so the order of placeholders and their repetition in a sentence make no difference.
    /// </summary>
    private static HashSet<string> PlaceholderSet(IEnumerable<string> texts) => texts.SelectMany(Words.PlaceholdersOf).ToHashSet();

    /// <summary>The keys the records name, the literal keys of the code, and the families the code builds from ids.</summary>
    private static HashSet<string> UsedKeys()
    {
        var used = GameContent.Shared.WordKeys().Select(k => k.Key).ToHashSet();
        used.UnionWith(CodeLiterals());
        // The families from here on are built at run time, so no whole literal for them stands in
        // the source. A new family of built keys has to be added here, or its English entries are
        // reported as unused.
        foreach (var note in Enum.GetValues<Note.NOTE>()) used.Add(Note.KeyOf(note));
        foreach (var difficulty in Enum.GetValues<TheEnumManager.DIFFICUFT>())
        {
            used.Add("difficulty." + difficulty);
            // The two families differ in case: Hard gives "difficulty.Hard" but "briefing.hard".
            used.Add("briefing." + difficulty.ToString().ToLowerInvariant());
        }
        foreach (var trait in Enum.GetValues<WavePreview.TRAIT>()) used.Add("trait." + trait);
        foreach (var pace in Enum.GetValues<TheEnemy.PACE>()) used.Add("pace." + pace);
        foreach (var (_, title, detail) in ThePlayServices.ACHIEVEMENTS) used.UnionWith([title, detail]);
        // Page ids use slashes and keys use dots, so a page "a/b" needs "a.b.title" and
        // "a.b.text".
        foreach (string page in GameContent.Shared.TutorialPages._list)
            used.UnionWith([page.Replace('/', '.') + ".title", page.Replace('/', '.') + ".text"]);
        return used;
    }

    /// <summary>
    /// Searches the source as plain text, so a key quoted inside a comment is found too. The same
    /// key may be returned several times; callers remove the duplicates.
    /// </summary>
    private static IEnumerable<string> CodeLiterals()
    {
        string src = Path.Combine(RepositoryRoot(), "src");
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
            foreach (Match m in KeyLiteral().Matches(File.ReadAllText(file)))
                if (!FileNames.Contains(Path.GetExtension(m.Groups[1].Value))) yield return m.Groups[1].Value;
    }

    /// <summary>File names the code writes look like keys ("settings.json"); they are not.</summary>
    private static readonly HashSet<string> FileNames = [".json", ".txt", ".png", ".log", ".rgr", ".lock", ".xml", ".otf", ".ttf", ".md"];

    /// <summary>
    /// Matches a whole quoted string that starts with a lower-case letter and has at least one dot.
    /// "tower.archer.name" matches; "tower" has no dot, and a string with a space or a brace fails,
    /// which leaves out interpolated keys.
    /// </summary>
    [GeneratedRegex("\"([a-z][a-z0-9_]*(?:\\.[A-Za-z0-9_]+)+)\"")]
    private static partial Regex KeyLiteral();

    private static string RepositoryRoot()
    {
        // Climbs from the output folder towards the root until the solution file is found. Parent
        // is null at the root, which ends the loop and leads to the exception, so a wrong location
        // is not mistaken for a source tree without keys.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ridgeguard.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository: no Ridgeguard.sln above " + AppContext.BaseDirectory);
    }
}
