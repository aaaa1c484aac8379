/*
 * Damages one file at a time in a temporary copy of the shipped string tables and loads the copy
 * with StringTables.Load. A fault in a translation must end up in Problems while loading goes on;
 * a fault in en.json or languages.json must throw a ContentException. Either way the message names
 * the file and the place in it, on a single line.
 */
namespace Ridgeguard.Game.Tests.Strings;

/// <summary>A broken translation is told in one line and shows English where it fails; a broken English table stops the start.</summary>
public sealed class StringTableFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each has its own folders,
    /// removed again by Dispose.
    /// </summary>
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Works on a copy because the shipped tables in the output folder are also read by other
    /// tests.
    /// </summary>
    private string ShippedCopy()
    {
        string folder = temp.NewFolder("ridgeguard-strings-");
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "strings"), "*.json"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    /// <summary>
    /// The second text is only the start of the expected message, as the test compares with
    /// StartsWith. In the last row the entry is refused because "dual" is not an accepted plural
    /// form.
    /// </summary>
    public static TheoryData<string, string> BrokenFrench => new()
    {
        { "{ \"@language\": { \"name\": \"Français\" }, \"tower.archer.name\": ", "content/strings/fr.json: $: expected valid JSON" },
        { "[ \"tower.archer.name\" ]", "content/strings/fr.json: $: expected an object of keys and texts" },
        { "{ \"tower.archer.name\": 5, \"tower.mage.name\": \"Tour des mages\" }", "content/strings/fr.json: $.tower.archer.name: expected a text" },
        { "{ \"tower.archer.name\": { \"one\": \"Archer\", \"dual\": \"Archers\" } }", "content/strings/fr.json: $.tower.archer.name: expected a text" },
    };

    [Theory]
    [MemberData(nameof(BrokenFrench))]
    public void A_broken_translation_gives_one_line_and_English_for_what_it_lacks(string french, string told)
    {
        string folder = ShippedCopy();
        File.WriteAllText(Path.Combine(folder, "fr.json"), french);

        var tables = StringTables.Load(folder);

        string problem = Assert.Single(tables.Problems);
        Assert.StartsWith(told, problem);
        Assert.DoesNotContain('\n', problem);
        var fr = tables.Find("fr")!;
        // The broken file gives no usable archer name, so the lookup through the French table has
        // to fall back to the English text.
        Assert.Equal(Words.Text(tables.English, "tower.archer.name"), Words.Text(fr, "tower.archer.name"));
        // A table that failed to load must still be listed only once.
        Assert.Equal(tables.Languages.Count, tables.Languages.Select(t => t.Code).Distinct().Count());
    }

    [Fact]
    public void The_good_entries_of_a_partly_broken_translation_are_kept()
    {
        string folder = ShippedCopy();
        // There are two faults here, the number and the array. The problem line tells one and
        // counts the other, hence "1 more", while the sound entry between them is kept.
        File.WriteAllText(Path.Combine(folder, "fr.json"), "{ \"tower.archer.name\": 5, \"tower.mage.name\": \"Tour des mages\", \"x\": [] }");
        var tables = StringTables.Load(folder);
        Assert.Equal("Tour des mages", Words.Text(tables.Find("fr")!, "tower.mage.name"));
        Assert.Contains("(and 1 more fault(s))", Assert.Single(tables.Problems));
    }

    [Fact]
    public void A_translation_too_large_to_be_a_table_is_not_read()
    {
        string folder = ShippedCopy();
        // The filler alone is as long as the limit, and the JSON around it adds 11 bytes, so the
        // file is just over.
        File.WriteAllText(Path.Combine(folder, "de.json"), "{ \"k\": \"" + new string('x', (int)StringTableFile.MaxFileBytes) + "\" }");
        var tables = StringTables.Load(folder);
        Assert.Contains("more than a string table may", Assert.Single(tables.Problems));
        // The language stays findable, with an empty table, instead of vanishing from the list.
        Assert.Empty(tables.Find("de")!.Entries);
    }

    /// <summary>
    /// Array positions in the message count from zero, so languages[1] is the second code. It is
    /// refused for its form, before any file of that name matters.
    /// </summary>
    [Theory]
    [InlineData("en.json", "{ \"tower.archer.name\": ", "content/strings/en.json: $: expected valid JSON")]
    [InlineData("languages.json", "{ \"languages\": [ \"fr\", \"en\" ] }", "content/strings/languages.json: $.languages: expected 'en' first")]
    [InlineData("languages.json", "{ \"languages\": [ \"en\", \"../data/game\" ] }", "content/strings/languages.json: $.languages[1]: expected a language code")]
    public void A_broken_English_table_or_language_list_stops_the_start_with_one_line(string file, string text, string told)
    {
        string folder = ShippedCopy();
        File.WriteAllText(Path.Combine(folder, file), text);
        var error = Assert.Throws<ContentException>(() => StringTables.Load(folder));
        Assert.StartsWith(told, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
