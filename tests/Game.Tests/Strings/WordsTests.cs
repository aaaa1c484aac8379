/*
 * Checks how a string table's entries become displayed text, mostly with small tables written
 * inline in each test. The Table helper wraps a JSON fragment in a language header and reads it
 * through StringTableFile; the test then passes the table to Words and compares exact strings.
 * Plural categories are checked straight on PluralRules by language code. The date test parses its
 * own header, because the helper sets no date pattern.
 */
using System.Text.Json;

namespace Ridgeguard.Game.Tests.Strings;

/// <summary>How a table's texts become the words on screen: placeholders, plural forms, numbers, English fallback.</summary>
public class WordsTests
{
    /// <summary>
    /// The json argument is the inside of an object, without its outer braces, and needs at least
    /// one entry: an empty one would leave a trailing comma that JsonDocument rejects. Both json
    /// and group go in unescaped.
    /// </summary>
    private static StringTable Table(string code, string json, string group = ",")
    {
        using var doc = JsonDocument.Parse("{ \"@language\": { \"name\": \"x\", \"numberGroup\": \"" + group + "\" }, " + json + " }");
        var (table, problem) = StringTableFile.Read(doc.RootElement, code);
        // Read hands a problem back as a value, so a bad fixture stops here and not in a later
        // text comparison.
        Assert.Null(problem);
        return table;
    }

    /// <summary>
    /// Russian goes by the last digits: 21 ends in 1 and takes one, 24 takes few, but 11, 12 and
    /// 111 take many. Zero is one in French and Brazilian Portuguese, yet other in English and
    /// Spanish.
    /// </summary>
    [Theory]
    [InlineData("en", 0, PluralCategory.other)]
    [InlineData("en", 1, PluralCategory.one)]
    [InlineData("de", 2, PluralCategory.other)]
    [InlineData("fr", 0, PluralCategory.one)]
    [InlineData("fr", 1, PluralCategory.one)]
    [InlineData("fr", 2, PluralCategory.other)]
    [InlineData("pt-BR", 0, PluralCategory.one)]
    [InlineData("es", 0, PluralCategory.other)]
    [InlineData("ru", 1, PluralCategory.one)]
    [InlineData("ru", 21, PluralCategory.one)]
    [InlineData("ru", 11, PluralCategory.many)]
    [InlineData("ru", 2, PluralCategory.few)]
    [InlineData("ru", 24, PluralCategory.few)]
    [InlineData("ru", 12, PluralCategory.many)]
    [InlineData("ru", 5, PluralCategory.many)]
    [InlineData("ru", 111, PluralCategory.many)]
    [InlineData("ru", 0, PluralCategory.many)]
    [InlineData("ja", 1, PluralCategory.other)]
    [InlineData("zh-Hans", 1, PluralCategory.other)]
    [InlineData("vi", 1, PluralCategory.other)]
    public void A_count_takes_its_languages_plural_form(string language, long count, PluralCategory expected) =>
        Assert.Equal(expected, PluralRules.Of(language, count));

    [Theory]
    [InlineData(1, "1 звезда")]
    [InlineData(3, "3 звезды")]
    [InlineData(5, "5 звёзд")]
    [InlineData(21, "21 звезда")]
    public void A_counted_entry_is_filled_with_the_form_its_count_asks_for(long stars, string expected)
    {
        // No "other" form is given, so each count must land on one of these three: 1 and 21 on
        // one, 3 on few, 5 on many.
        var ru = Table("ru", "\"stars\": { \"one\": \"{count} звезда\", \"few\": \"{count} звезды\", \"many\": \"{count} звёзд\" }");
        Assert.Equal(expected, Words.Format(ru, "stars", WordArg.Count("count", stars)));
    }

    [Fact]
    public void The_count_placeholder_picks_the_form_even_after_other_numbers()
    {
        // The level comes first and is a count too. Were the form chosen by it, 5 would give
        // "Level 5: 1 stars".
        var en = Table("en", "\"pass\": { \"one\": \"Level {level}: {count} star\", \"other\": \"Level {level}: {count} stars\" }");
        Assert.Equal("Level 5: 1 star", Words.Format(en, "pass", WordArg.Count("level", 5), WordArg.Count("count", 1)));
    }

    [Fact]
    public void Placeholders_take_numbers_names_and_other_entries_in_the_same_language()
    {
        // The group separator is a no-break space, so 12500 must come out with that character and
        // not an ordinary space. The tower argument is a key, looked up in this same French table.
        var fr = Table("fr", "\"tower.mage.name\": \"Tour de mage\", \"kills\": \"{name} : {count} ennemis avec la {tower}\"", group: "\u00A0");
        string text = Words.Format(fr, "kills", WordArg.Plain("name", "Zoé"), WordArg.Count("count", 12500), WordArg.Key("tower", "tower.mage.name"));
        Assert.Equal("Zoé : 12\u00A0500 ennemis avec la Tour de mage", text);
    }

    [Fact]
    public void A_placeholder_without_a_value_stays_visible()
    {
        var en = Table("en", "\"gems\": \"{gems} gems, {crystals} crystals\"");
        Assert.Equal("5 gems, {crystals} crystals", Words.Format(en, "gems", WordArg.Count("gems", 5)));
    }

    /// <summary>
    /// With "." as separator 1234 stays whole and 12500 is grouped, while "," already groups 1234.
    /// A minus sign stays in front of the first group.
    /// </summary>
    [Theory]
    [InlineData(",", 999, "999")]
    [InlineData(",", 1234, "1,234")]
    [InlineData(",", -1234567, "-1,234,567")]
    [InlineData(".", 1234, "1234")]
    [InlineData(".", 12500, "12.500")]
    [InlineData("\u00A0", 1000000, "1\u00A0000\u00A0000")]
    public void Numbers_are_grouped_the_languages_way(string group, long value, string expected) =>
        Assert.Equal(expected, Words.Number(Table("xx", "\"k\": \"v\"", group), value));

    [Fact]
    public void A_key_the_language_lacks_reads_English_and_an_unknown_key_shows_as_itself()
    {
        var de = Table("de", "\"only.german\": \"Nur Deutsch\"");
        // Takes whichever ordinary English key comes first, so the test depends on no particular
        // entry. Keys starting with @, like the language header, are passed over.
        string someEnglishKey = Words.Tables.English.Entries.Keys.First(k => !k.StartsWith('@'));
        Assert.Equal(Words.Text(Words.Tables.English, someEnglishKey), Words.Text(de, someEnglishKey));
        Assert.Equal("Nur Deutsch", Words.Text(de, "only.german"));
        Assert.Equal("no.such.key", Words.Text(de, "no.such.key"));
    }

    [Fact]
    public void Dates_follow_the_languages_order_of_day_month_and_year()
    {
        using var doc = JsonDocument.Parse("{ \"@language\": { \"name\": \"Deutsch\", \"date\": \"dd.MM.yyyy\" } }");
        var (de, _) = StringTableFile.Read(doc.RootElement, "de");
        // The invariant culture keeps the machine's own settings out of the result. Day 4 and
        // month 1 differ, so a swapped order would show as 01.04.2027.
        Assert.Equal("04.01.2027", new DateTime(2027, 1, 4).ToString(de.DatePattern, System.Globalization.CultureInfo.InvariantCulture));
    }
}
