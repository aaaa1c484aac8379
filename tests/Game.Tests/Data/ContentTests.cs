/*
 * Loads the shipped catalogues to pin their order and size, then spoils copies of them and checks
 * the message that stops the load. Each spoiling test takes a folder from CopyOfShipped, rewrites
 * one file as raw text and calls GameContent.Load on the folder. Because the edits are plain text
 * replacements, they depend on the spacing and line breaks of the shipped JSON. The folders are
 * released with the test instance.
 */
namespace Ridgeguard.Game.Tests.Data;

public sealed class ContentTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    private static string ShippedFolder => Path.Combine(Ridgeguard.Engine.Content.Root, "data");

    /// <summary>
    /// Enum.GetValues gives the members by ascending number, and the sequences are compared element
    /// by element. Each of these catalogues must therefore hold one record per member in that
    /// order: a new member without a record, a double record or two swapped ones fail here.
    /// </summary>
    [Fact]
    public void The_shipped_content_loads_with_every_catalogue_in_its_order()
    {
        var content = GameContent.Load(ShippedFolder);
        Assert.Equal(Enum.GetValues<TheEnumManager.TOWER>(), content.Towers._list.Select(t => t.eTower));
        Assert.Equal(Enum.GetValues<TheEnumManager.ENEMY_ID>(), content.Enemies._list.Select(e => e._id));
        Assert.Equal(Enum.GetValues<TheEnumManager.HERO_ID>(), content.Heroes._list.Select(h => h._id));
        Assert.Equal(Enum.GetValues<TheEnumManager.UPGRADE>(), content.Upgrades._list.Select(u => u.eUpgrade));
        Assert.Equal(45, content.GameConfig.TOTAL_LEVEL_IN_GAME);
        Assert.Equal(20, content.GameConfig.iORIGINAL_HEART);
        Assert.Equal(Enum.GetValues<TheEnumManager.POWER_UP>(), content.PowerUps._list.Select(p => p._powerUp));
        foreach (var hero in content.Heroes._list)
        {
            Assert.NotNull(hero.GetSkillData(Hero.SKILL.normal));
            Assert.NotNull(hero.DATA.thisIAPdata);
        }
        foreach (var kind in new[] { MainCode_Mission.KIND_OF_MISSON.level, MainCode_Mission.KIND_OF_MISSON.enemy, MainCode_Mission.KIND_OF_MISSON.other })
            Assert.Contains(content.Missions._list, m => m.eKindOfMission == kind);
        // Name and description are joined before the test, so an enemy fails only when both are
        // blank.
        Assert.All(content.Enemies._list, e => Assert.False(string.IsNullOrWhiteSpace(e.DATA.strName + e.DATA.strContent)));
    }

    /// <summary>
    /// Counts the enemies of each strength and compares them with the slots GetRosterSlots gives
    /// that strength for 40, so that a roster can be filled with different kinds. Flyers are
    /// counted apart and must number 3 to 6, both ends included.
    /// </summary>
    [Fact]
    public void The_enemy_catalogue_has_enough_kinds_of_every_strength_for_the_largest_roster()
    {
        var content = GameContent.Load(ShippedFolder);
        foreach (var strength in Enum.GetValues<TheEnumManager.STRENGTH>())
        {
            int have = content.Enemies._list.Count(e => e.DATA.eHPStrength == strength);
            Assert.True(have >= MyMath.GetRosterSlots(40, strength), $"{strength}: {have}");
        }
        Assert.InRange(content.Enemies._list.Count(e => e.DATA.isAirforce), 3, 6);
    }

    /// <summary>
    /// Replace changes every match, so the path in a message names the first bad record the load
    /// meets. The power-up row swaps two kinds in two steps: "freeze" becomes "more_coin", then the
    /// record with the more_coin icon becomes "freeze". Each kind still occurs once, but the record
    /// now called more_coin lacks its coin value. The tip renamed "flyer" is sound in tips.json
    /// itself, so the fault is told against the strings file, where its title is missing. A gem
    /// price of 0 fails because it must be above the gift of 0.
    /// </summary>
    public static TheoryData<string, Func<string, string>, string> BadFiles => new()
    {
        {
            "enemies.json", text => text.Replace("\"eSpeed\": \"fast\"", "\"eSpeed\": \"fastter\""),
            "content/data/enemies.json: $.enemies[10].eSpeed: unknown SPEED value 'fastter' (expected one of slow, medium, average, fast)"
        },
        {
            "towers.json", text => text.Replace("\"ArrayDamage\": [\n        8,", "\"ArrayDamage\": [\n"),
            "content/data/towers.json: $.towers[0].ArrayDamage: expected a table of 4 entries, found 3"
        },
        {
            "heroes.json", text => text.Replace("\"Array_Hp\"", "\"Array_HP\""),
            "content/data/heroes.json: $.heroes[0].Array_Hp: missing field (expected Array_Hp)"
        },
        {
            "powerups.json", text => text.Replace("\"_powerUp\": \"freeze\"", "\"_powerUp\": \"more_coin\"").Replace("\"_powerUp\": \"more_coin\",\n      \"sprIcon\": \"icons/powerup/more_coin\"", "\"_powerUp\": \"freeze\",\n      \"sprIcon\": \"icons/powerup/more_coin\""),
            "content/data/powerups.json: $.powerUps[1].iCoinValueToAdd: missing field (expected iCoinValueToAdd)"
        },
        {
            "tips.json", text => text.Replace("\"id\": \"flyers\"", "\"id\": \"flyer\""),
            "content/strings/en.json: $: expected an entry 'tip.flyer.title' (named by a record of content/data/tips.json)"
        },
        {
            "tips.json", text => text.Replace("\"id\": \"flyers\"", "\"id\": \"barrack\""),
            "content/data/tips.json: $.tips[1].id: 'barrack' is listed twice (expected each id once)"
        },
        {
            "shop.json", text => text.Replace("\"iGemPrice\": 110", "\"iGemPrice\": 0"),
            "content/data/shop.json: $.packs[7].iGemPrice: expected a gem price above the bundle's iGiftGem (0)"
        },
        {
            "game.json", text => text.Replace("\"config\"", "\"configuration\""),
            "content/data/game.json: $.config: missing field (expected config)"
        },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_stops_the_load_with_one_line_naming_file_path_and_expectation(string file, Func<string, string> spoil, string expected)
    {
        string folder = CopyOfShipped();
        string path = Path.Combine(folder, file);
        string original = File.ReadAllText(path);
        string spoiled = spoil(original);
        // Replace returns the text unchanged when it finds nothing. This stops a row whose search
        // text no longer matches the shipped file, which would otherwise look like a load that
        // failed to refuse.
        Assert.NotEqual(original, spoiled);
        File.WriteAllText(path, spoiled);

        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.Equal(expected, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_list_read_by_position_must_follow_its_enumeration()
    {
        string folder = CopyOfShipped();
        string path = Path.Combine(folder, "sprites.json");
        // Renaming "glass" to "land" puts the wrong kind at index 1. The other replacement only
        // alters a picture name, and the message must still be about the order.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"eLand\": \"glass\"", "\"eLand\": \"land\"").Replace("\"sprBuildPos\": \"ground/land_build_pos\"", "\"sprBuildPos\": \"x\""));
        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.Equal("content/data/sprites.json: $.buildingPosSprites[1]: expected LAND 'glass' at this position (the list follows the LAND order), found 'land'", error.Message);
    }

    [Fact]
    public void A_catalogue_without_an_enemy_of_some_strength_is_refused()
    {
        string folder = CopyOfShipped();
        string path = Path.Combine(folder, "enemies.json");
        // Turns each "average" enemy into a "strong" one. The records stay valid one by one, so
        // only a check over the whole catalogue can find that a strength has no enemy left.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"eHPStrength\": \"average\"", "\"eHPStrength\": \"strong\""));
        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.StartsWith("content/data/enemies.json: $.enemies: expected at least one enemy of strength 'average'", error.Message);
    }

    [Fact]
    public void Broken_json_names_the_file()
    {
        string folder = CopyOfShipped();
        // The text breaks off after a property name, so there is no tree to point into and the
        // path stays at the root, "$".
        File.WriteAllText(Path.Combine(folder, "tips.json"), "{ \"tips\": [ { \"strTitle\": ");
        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.StartsWith("content/data/tips.json: $: expected valid JSON", error.Message);
    }

    /// <summary>
    /// Gives the test a flat copy of the shipped data files, so that spoiling one leaves the
    /// shipped folder untouched.
    /// </summary>
    private string CopyOfShipped()
    {
        string folder = temp.NewFolder("ridgeguard-content-");
        foreach (var file in Directory.GetFiles(ShippedFolder, "*.json"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }
}
