/*
 * Feeds spoiled copies of the shipped content to the loaders and checks the refusal, down to the
 * file, the JSON path and the offending value. For data files, CopyOf makes a scratch folder, Edit
 * rewrites one file in it, and GameContent.Load or ContentPictures.Check must then throw. Level
 * templates are mostly changed in memory and handed to LevelTemplateJson.Parse as text, while
 * CheckFolder is tried on whole folders of levels. The scratch folders belong to the test
 * instance, and xUnit makes a new instance for each case, so one case's edits do not reach
 * another.
 */
using System.Text.Json.Nodes;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>Content is refused at load when it goes past what the engine and the game can play.</summary>
public sealed class ContentLimitTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    private static string ShippedData => Path.Combine(Content.Root, "data");
    private static string ShippedLevels => Path.Combine(Content.Root, "levels");

    /// <summary>
    /// Copies the matching files of the top folder only, without subfolders, and returns the copy's
    /// path, so a test can spoil or delete files while the shipped ones stay as they are.
    /// </summary>
    private string CopyOf(string shipped, string pattern = "*.json")
    {
        string folder = temp.NewFolder("ridgeguard-content-");
        foreach (var file in Directory.GetFiles(shipped, pattern))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    /// <summary>
    /// Parses the file, lets the change alter the tree in place and writes the whole tree back. A
    /// missing parent node makes the change itself throw, but a missing last property would simply
    /// be added, so a misspelt name there shows up only as a different message or none.
    /// </summary>
    private static void Edit(string folder, string file, Action<JsonNode> change)
    {
        string path = Path.Combine(folder, file);
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        change(root);
        File.WriteAllText(path, root.ToJsonString());
    }

    /// <summary>
    /// Each row holds the file, the edit and the whole expected message. A bad entry of a table is
    /// told by its index counted from 0, so ArrayDamage[2] = 0 reads "(entry 2 is 0)", while a
    /// single field ends in "found" and the value. Both zero and negative values appear, since the
    /// limit is above 0 and not merely at 0.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> BadValues => new()
    {
        { "towers.json", r => r["towers"]![0]!["ArrayDamage"]![2] = 0, "content/data/towers.json: $.towers[0].ArrayDamage: expected damage above 0 (entry 2 is 0)" },
        { "towers.json", r => r["towers"]![3]!["ArrayHP"]![0] = -5, "content/data/towers.json: $.towers[3].ArrayHP: expected soldiers' hit points above 0 (entry 0 is -5)" },
        { "towers.json", r => r["towers"]![1]!["ArrayFireRate"]![3] = 0, "content/data/towers.json: $.towers[1].ArrayFireRate: expected pauses above 0 (entry 3 is 0)" },
        { "enemies.json", r => r["enemies"]![4]!["LIST_HP"]![1] = 0, "content/data/enemies.json: $.enemies[4].LIST_HP: expected hit points above 0 (entry 1 is 0)" },
        { "enemies.json", r => r["enemies"]![0]!["iDamage"] = -1, "content/data/enemies.json: $.enemies[0].iDamage: expected damage above 0, found -1" },
        { "enemies.json", r => r["enemies"]![2]!["fFireRate"] = 0, "content/data/enemies.json: $.enemies[2].fFireRate: expected a pause above 0, found 0" },
        { "enemies.json", r => r["enemies"]![1]!["iHomeHeartLoss"] = 0, "content/data/enemies.json: $.enemies[1].iHomeHeartLoss: expected at least 1 heart lost when it gets through, found 0" },
        { "heroes.json", r => r["heroes"]![0]!["Array_Hp"]![9] = 0, "content/data/heroes.json: $.heroes[0].Array_Hp: expected hit points above 0 (entry 9 is 0)" },
        { "heroes.json", r => r["heroes"]![1]!["Array_Firerate"]![0] = -0.5, "content/data/heroes.json: $.heroes[1].Array_Firerate: expected pauses above 0 (entry 0 is -0.5)" },
        { "game.json", r => r["config"]!["_originalHeart"] = 0, "content/data/game.json: $.config._originalHeart: expected at least 1 heart, found 0" },
    };

    /// <summary>
    /// The rest of the folder stays as shipped, so the one edited value is the only cause for the
    /// refusal. The message is compared whole, which also pins its wording.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadValues))]
    public void Damage_hit_points_fire_rates_and_hearts_must_be_positive(string file, Action<JsonNode> spoil, string expected)
    {
        string folder = CopyOf(ShippedData);
        Edit(folder, file, spoil);
        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.Equal(expected, error.Message);
    }

    [Fact]
    public void An_oversized_content_file_is_refused_with_its_name_before_it_is_read()
    {
        string folder = CopyOf(ShippedData);
        // Stretches the copied file to one byte past the limit without writing any text: 2097153
        // in the message means a limit of 2097152. The block closes the stream before the load
        // opens the folder. Expecting the size message and not a JSON error pins the size check
        // ahead of the parsing.
        using (var stream = new FileStream(Path.Combine(folder, "tips.json"), FileMode.Append))
            stream.SetLength(GameContent.MaxFileBytes + 1);
        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.StartsWith("content/data/tips.json: $: the file holds 2097153 bytes, more than a content file may", error.Message);
    }

    [Fact]
    public void Every_picture_the_content_names_is_drawn_and_a_misspelt_one_is_refused_with_its_place()
    {
        // Comes first, because the checks below ask Sprites.Contains for each picture name and can
        // only pass once the art is drawn.
        GameBoot.DrawArt();
        ContentPictures.Check(ShippedData, Sprites.Contains);

        string folder = CopyOf(ShippedData);
        Edit(folder, "enemies.json", r => r["enemies"]![3]!["sprIcon"] = "enemies/no_such_picture");
        var error = Assert.Throws<ContentException>(() => ContentPictures.Check(folder, Sprites.Contains));
        Assert.Equal("content/data/enemies.json: $.enemies[3].sprIcon: expected a picture the game draws, but there is none named 'enemies/no_such_picture'", error.Message);

        // Takes the misspelt name out again, so the next Check has only the fault in sprites.json
        // left to report.
        Edit(folder, "enemies.json", r => r["enemies"]![3]!["sprIcon"] = Sprites.Contains("ui/logo") ? "ui/logo" : "");
        Edit(folder, "sprites.json", r => r["buttonLevelSprites"]![1]!["array"]![2] = "ui/level_button_normal_9");
        error = Assert.Throws<ContentException>(() => ContentPictures.Check(folder, Sprites.Contains));
        Assert.Equal("content/data/sprites.json: $.buttonLevelSprites[1].array[2]: expected a picture the game draws, but there is none named 'ui/level_button_normal_9'", error.Message);
    }

    /// <summary>
    /// The first column only names the case when an assertion fails, and the last is the start of
    /// the message after the file name. Index 0 of a point is x and index 1 is y. The first row
    /// scales the x of each point in the road, and the refusal names point 0, the first one met.
    /// Walkable areas have a wider limit than roads, spots and gates: they may reach up to 2
    /// outside the map.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> OffTheMap => new()
    {
        { "a road scaled by 1e30", r => { foreach (var p in r["roads"]![0]!.AsArray()) { p![0] = p[0]!.GetValue<double>() * 1e30; } }, "$.roads[0][0]: expected a point inside the map" },
        { "a road leaving the map", r => r["roads"]![0]![3]![1] = 7.5, "$.roads[0][3]: expected a point inside the map" },
        { "a spot off the map", r => r["spots"]![2]!["pos"]![0] = -9.5, "$.spots[2].pos: expected a point inside the map" },
        { "a gate off the map", r => r["gates"]![0]!["pos"]![1] = 5.01, "$.gates[0].pos: expected a point inside the map" },
        { "a walkable area far outside", r => r["walkable"]!["polygons"]![1]![2]![0] = 40, "$.walkable.polygons[1][2]: expected a point at most 2 outside the map" },
    };

    [Theory]
    [MemberData(nameof(OffTheMap))]
    public void Roads_spots_and_gates_lie_inside_the_map(string why, Action<JsonNode> spoil, string expected)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedLevels, "Level_1.json")))!;
        // The untouched template must parse first, so that the refusal below can only come from
        // the edit.
        LevelTemplateJson.Parse(root.ToJsonString(), "content/levels/Level_1.json");
        spoil(root);
        var error = Assert.Throws<LevelTemplateJson.LevelTemplateException>(() => LevelTemplateJson.Parse(root.ToJsonString(), "content/levels/Level_1.json"));
        Assert.True(error.Message.StartsWith("content/levels/Level_1.json: " + expected, StringComparison.Ordinal), why + ": " + error.Message);
    }

    /// <summary>
    /// The later point of an equal pair is the one told. In the second road points 1 and 2 are both
    /// (0, 0), so the place is $.roads[0][2]; in the first, points 0 and 1 are equal and the place
    /// is $.roads[0][1].
    /// </summary>
    [Theory]
    [InlineData("[[1, 1], [1, 1]]", "$.roads[0][1]")]
    [InlineData("[[-6, 0], [0, 0], [0, 0], [6, 0]]", "$.roads[0][2]")]
    public void A_road_with_a_step_of_no_length_is_refused(string road, string place)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedLevels, "Level_1.json")))!;
        root["roads"]![0] = JsonNode.Parse(road);
        var error = Assert.Throws<LevelTemplateJson.LevelTemplateException>(() => LevelTemplateJson.Parse(root.ToJsonString(), "content/levels/Level_1.json"));
        Assert.StartsWith($"content/levels/Level_1.json: {place}: expected a point other than the one before it", error.Message);
    }

    [Fact]
    public void Every_level_number_has_its_file_and_the_count_matches_the_campaign()
    {
        string folder = CopyOf(ShippedLevels, "Level_*.json");
        Assert.Equal(45, LevelTemplateLoader.CheckFolder(folder, 45));

        // Without the last file the numbers still run from 1 to 44 with no gap, so only the
        // comparison with the campaign's count can notice the loss.
        File.Delete(Path.Combine(folder, "Level_45.json"));
        var short_ = Assert.Throws<LevelTemplateJson.LevelTemplateException>(() => LevelTemplateLoader.CheckFolder(folder, 45));
        Assert.Equal($"{folder}: expected level files 1 to 45 (the campaign's TOTAL_LEVEL_IN_GAME), found up to 44", short_.Message);

        // Level 45 is still gone here, so the highest number is 44. The call leaves the campaign's
        // count out, which leaves the gap at 17 as the thing to report.
        File.Delete(Path.Combine(folder, "Level_17.json"));
        var gap = Assert.Throws<LevelTemplateJson.LevelTemplateException>(() => LevelTemplateLoader.CheckFolder(folder));
        Assert.Equal($"{Path.Combine(folder, "Level_17.json")}: the file is missing (levels 1 to 44 must each have one)", gap.Message);
    }

    [Fact]
    public void Of_several_broken_levels_the_lowest_numbered_is_told()
    {
        string folder = CopyOf(ShippedLevels, "Level_*.json");
        // Levels 31 and 7 are not valid JSON, and level 12 becomes a well-formed copy of level 3.
        // Sorted as text, Level_12 and Level_31 come before Level_7, so expecting level 7 shows
        // that the files are ranked by number and not by name.
        File.WriteAllText(Path.Combine(folder, "Level_31.json"), "{ broken");
        File.WriteAllText(Path.Combine(folder, "Level_7.json"), "{ broken");
        File.Copy(Path.Combine(folder, "Level_3.json"), Path.Combine(folder, "Level_12.json"), overwrite: true);

        var error = Assert.Throws<LevelTemplateJson.LevelTemplateException>(() => LevelTemplateLoader.CheckFolder(folder, 45));

        Assert.StartsWith(Path.Combine(folder, "Level_7.json") + ": ", error.Message);
    }

    [Fact]
    public void An_oversized_level_template_is_refused_unread()
    {
        string folder = CopyOf(ShippedLevels, "Level_1.json");
        string file = Path.Combine(folder, "Level_1.json");
        // One byte past the limit of 1048576. Load names the path it was given, unlike Parse,
        // which uses the label passed beside the text.
        using (var stream = new FileStream(file, FileMode.Append)) stream.SetLength(LevelTemplateJson.MaxFileBytes + 1);
        var error = Assert.Throws<LevelTemplateJson.LevelTemplateException>(() => LevelTemplateJson.Load(file));
        Assert.Equal($"{file}: the file holds 1048577 bytes, more than a level template may (1048576)", error.Message);
    }

    /// <summary>
    /// Find takes the variable's value as an argument, so no environment has to be changed. A named
    /// folder that is missing throws instead of falling back, null falls back to the usual root,
    /// and an existing folder is returned as given, even though this copy holds the data files
    /// directly with no "data" folder inside.
    /// </summary>
    [Fact]
    public void A_content_folder_named_by_the_variable_must_exist()
    {
        string nowhere = temp.NewPath("ridgeguard-no-content-");
        var error = Assert.Throws<DirectoryNotFoundException>(() => Content.Find(nowhere, AppContext.BaseDirectory));
        Assert.Equal($"RIDGEGUARD_CONTENT names '{nowhere}', which is not a folder", error.Message);
        Assert.Equal(Content.Root, Content.Find(null, AppContext.BaseDirectory));
        string elsewhere = CopyOf(ShippedData);
        Assert.Equal(elsewhere, Content.Find(elsewhere, AppContext.BaseDirectory));
    }
}
