/*
 * Saves, loads, imports, exports and lists levels through a CustomLevelStore on a real temporary
 * folder. xUnit builds a new instance for each test, so the tests share no store and may run in
 * any order. They start from WorkshopLevels.Small, change it or its JSON text, pass it to the
 * store, and compare the written JSON, the content hash or the refusal message. The refusal tests
 * also look at the folder afterwards, because a refused level must leave nothing behind.
 */
using System.Numerics;
using Ridgeguard.Tests;

namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>The levels/ folder of the data folder: saving, reading back, importing and exporting.</summary>
public sealed class CustomLevelStoreTests : IDisposable
{
    private readonly TempFolders temp = new();
    private readonly CustomLevelStore store;

    public CustomLevelStoreTests() { store = new CustomLevelStore(temp.NewFolder("rg-levels-")); }

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_saved_level_reads_back_equal_with_its_content_hash()
    {
        // The name comes from the title: "Small Pass" becomes small-pass. Save must also put the
        // hash into the object it is given, because Small leaves it unset and the two JSON texts
        // below, which include the hash, have to match.
        var level = WorkshopLevels.Small();
        string name = store.Save(level);
        Assert.Equal("small-pass", name);
        var back = store.Load(name);
        Assert.Equal(LevelTemplateJson.Write(level), LevelTemplateJson.Write(back));
        Assert.Equal(LevelHash.Of(back), back.hash);
        Assert.Equal(LevelHash.TEXT_LENGTH, back.hash.Length);
        Assert.Equal("Small Pass", back.title);
        Assert.Equal("Tester", back.author);
        Assert.Equal(2, back.waves.Count);
    }

    [Fact]
    public void One_moved_point_gives_another_hash()
    {
        var a = WorkshopLevels.Small();
        var b = WorkshopLevels.Small();
        // A shift of 0.01 must survive into what is hashed. The last assertion is the counterpart:
        // two levels built separately with the same content share one hash.
        b.spots[0].pos += new Vector2(0.01f, 0f);
        Assert.NotEqual(LevelHash.Of(a), LevelHash.Of(b));
        Assert.Equal(LevelHash.Of(a), LevelHash.Of(WorkshopLevels.Small()));
    }

    [Fact]
    public void A_level_that_breaks_a_rule_is_not_saved()
    {
        var level = WorkshopLevels.Small();
        level.spots.Clear();
        var e = Assert.Throws<LevelFileException>(() => store.Save(level));
        Assert.Equal("the level is not saved: Place at least one building spot.", e.Message);
        // A missing folder and an empty one both count as nothing written. The existence check
        // comes first because enumerating a missing directory throws.
        Assert.False(Directory.Exists(store.Folder) && Directory.EnumerateFileSystemEntries(store.Folder).Any());
    }

    [Fact]
    public void A_campaign_level_saved_as_a_copy_plays_as_its_source()
    {
        var source = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(12));
        // Loaded a second time so that the edits to the copy cannot reach the source it is
        // compared with.
        var copy = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(12));
        copy.title = "Level 12 tuned";
        copy.author = "Team";
        LevelDerivation.Refresh(copy);
        var back = store.Load(store.Save(copy));
        // Title, author and hash are what the copy and its save set, so they are blanked; the
        // remaining text must match the campaign level exactly.
        back.title = back.author = back.hash = "";
        Assert.Equal(LevelTemplateJson.Write(source), LevelTemplateJson.Write(back));
        Assert.Equal(File.ReadAllText(LevelTemplateLoader.FileOf(12)), LevelTemplateJson.Write(source));
    }

    [Fact]
    public void Imports_take_a_free_name_and_an_export_is_the_file_as_kept()
    {
        string outside = temp.NewFolder("rg-outside-");
        string file = Path.Combine(outside, "mine.json");
        File.WriteAllText(file, LevelTemplateJson.Write(WorkshopLevels.Small()));
        // The stored name follows the level's title, not the file name mine.json. The second
        // import of the same file must not overwrite the first, so it gets the suffix -2.
        Assert.Equal("small-pass", store.Import(file));
        Assert.Equal("small-pass-2", store.Import(file));
        string exported = Path.Combine(outside, "out.json");
        store.Export("small-pass-2", exported);
        Assert.Equal(File.ReadAllText(store.PathOf("small-pass-2")), File.ReadAllText(exported));
        Assert.Equal(new[] { "small-pass", "small-pass-2" }, store.List().Select(l => l.Name));
        // Unix file modes are not supported on Windows. Elsewhere a stored file must be readable
        // and writable by its owner alone.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store.PathOf("small-pass")));
    }

    [Fact]
    public void A_damaged_file_dropped_into_the_folder_is_listed_with_its_refusal()
    {
        store.Save(WorkshopLevels.Small());
        // Written straight into the folder, so no import check sees it; List itself has to cope
        // with the cut-off JSON and still return the good level.
        File.WriteAllText(Path.Combine(store.Folder, "broken.json"), "{ \"level\": 1");
        var listed = store.List();
        Assert.Equal(new[] { "broken", "small-pass" }, listed.Select(l => l.Name));
        Assert.Null(listed[0].Data);
        Assert.StartsWith("'broken.json' is not a level the game can play: not valid JSON", listed[0].Refusal);
        Assert.NotNull(listed[1].Data);
    }

    /// <summary>
    /// Pairs a kind, which selects a case in HostileFile, with a fragment its refusal must contain.
    /// The two lists must stay in step: a kind without a case would leave no file written.
    /// </summary>
    public static TheoryData<string, string> Hostile() => new()
    {
        { "huge", "holds 1048577 bytes, more than 1048576" },
        { "deep", "is not a level the game can play: not valid JSON" },
        { "out of range", "is not a level the game can play: $.coins: expected a whole number in 1 … 100000" },
        { "off the map", "is not a level the game can play: $.roadPoints[0][2]: expected a point inside the map" },
        { "wrong format", "is not a level the game can play: not valid JSON" },
        { "not text", "is not a level file: it is not UTF-8 text" },
        { "edited after saving", "is refused: its content hash does not match what it holds (changed after it was saved, or damaged)" },
        { "too many spots", "is not a level the game can play: $.spots: expected at most 30 building positions" },
        { "wave down a missing road", "is not a level the game can play: $.waves[0].groups[0].road: expected a road of the level (0 … 0)" },
        { "a spot on the road", "is refused: This building spot stands on the road." },
        { "empty", "is empty or not a regular file" },
        { "control characters in the title", "is not a level the game can play: $.title: expected a text without control characters" },
    };

    private string HostileFile(string kind)
    {
        string file = Path.Combine(temp.NewFolder("rg-hostile-"), "level.json");
        // The cases that use Replace depend on the writer's exact spacing. If that changes,
        // Replace finds nothing, the file stays good and the expected refusal does not come.
        string good = LevelTemplateJson.Write(WorkshopLevels.Small());
        switch (kind)
        {
            // Trailing spaces keep the JSON valid, so size alone is at fault. A text of 1000
            // characters gets 1047577 spaces and ends at 1048577 bytes, one over the limit.
            case "huge": File.WriteAllText(file, good + new string(' ', (int)LevelTemplateJson.MaxFileBytes + 1 - good.Length)); break;
            // The brackets balance, so the nesting depth is what has to be refused.
            case "deep": File.WriteAllText(file, new string('[', 100000) + new string(']', 100000)); break;
            case "out of range": File.WriteAllText(file, good.Replace("\"coins\": 300", "\"coins\": 1000000000")); break;
            case "off the map": File.WriteAllText(file, good.Replace("[3, -1]", "[3, -1e30]")); break;
            case "wrong format": File.WriteAllText(file, "level: 1\nroads: none\n"); break;
            // Raw bytes are needed because WriteAllText would encode valid UTF-8; the byte 0xff
            // occurs in no UTF-8 text.
            case "not text": File.WriteAllBytes(file, new byte[] { 0x7b, 0xff, 0xfe, 0x7d }); break;
            case "edited after saving":
                // The hash is taken at 300 coins and the text is then changed to 90000. That is
                // still within 1 to 100000, so the range check passes and the hash has to catch
                // it.
                var signed = WorkshopLevels.Small();
                signed.hash = LevelHash.Of(signed);
                File.WriteAllText(file, LevelTemplateJson.Write(signed).Replace("\"coins\": 300", "\"coins\": 90000"));
                break;
            case "too many spots":
                var crowded = WorkshopLevels.Small();
                // 40 more on top of the three in Small makes 43 spots, over the limit of 30.
                for (int i = 0; i < 40; i++) crowded.spots.Add(new LevelTemplateData.SpotData { pos = new Vector2(-8f + i * 0.4f, -4f) });
                File.WriteAllText(file, LevelTemplateJson.Write(crowded));
                break;
            case "wave down a missing road": File.WriteAllText(file, good.Replace("{ \"road\": 0", "{ \"road\": 3")); break;
            case "a spot on the road":
                var onRoad = WorkshopLevels.Small();
                onRoad.spots[1].pos = new Vector2(0f, 0.1f);
                File.WriteAllText(file, LevelTemplateJson.Write(onRoad));
                break;
            case "empty": File.WriteAllText(file, ""); break;
            // The doubled backslash puts a JSON escape into the file. The text therefore parses,
            // and the control character appears only in the decoded title.
            case "control characters in the title": File.WriteAllText(file, good.Replace("Small Pass", "Small\\u0007Pass")); break;
        }
        return file;
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_file_is_refused_in_one_line_and_nothing_changes(string kind, string said)
    {
        // One good level is saved first, so that Snapshot has a folder to read and the refused
        // import has something it could damage.
        store.Save(WorkshopLevels.Small());
        var before = Snapshot();
        var e = Assert.Throws<LevelFileException>(() => store.Import(HostileFile(kind)));
        Assert.Contains(said, e.Message);
        Assert.DoesNotContain('\n', e.Message);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_link_is_refused_unread()
    {
        // Returns early on Windows, where creating a symbolic link can need extra rights.
        if (OperatingSystem.IsWindows()) return;
        string folder = temp.NewFolder("rg-link-");
        string target = Path.Combine(folder, "target.json");
        File.WriteAllText(target, LevelTemplateJson.Write(WorkshopLevels.Small()));
        string link = Path.Combine(folder, "link.json");
        File.CreateSymbolicLink(link, target);
        var e = Assert.Throws<LevelFileException>(() => store.Import(link));
        Assert.Equal("'link.json' is a link; the game reads no file through a link", e.Message);
        // The target is a good level, so the link is the one ground for refusal, and it must come
        // before the store creates its folder.
        Assert.False(Directory.Exists(store.Folder));
    }

    /// <summary>
    /// A path that climbs out of the folder, a title instead of its file name form, and an empty
    /// name must fail before any path is handed out.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("Small Pass")]
    [InlineData("")]
    public void Only_plain_level_names_are_taken(string name) =>
        Assert.Throws<LevelFileException>(() => store.PathOf(name));

    /// <summary>
    /// Sorted because the file system promises no order; paths and contents together reveal an
    /// added, removed or altered file.
    /// </summary>
    private string Snapshot() => string.Join("\n", Directory.EnumerateFileSystemEntries(store.Folder).Order().Select(f => f + ":" + File.ReadAllText(f)));
}
