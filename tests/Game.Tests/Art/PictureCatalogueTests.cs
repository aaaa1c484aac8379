/*
 * Checks the drawn pictures as a catalogue: each one's own properties, its fit inside its edges,
 * and its name against the game's enums and the JSON content. The tests read the pictures from
 * RecordingSink.All, and the name checks gather what is missing into a list so that one failure
 * shows the whole of it. Strings and Objects walk the JSON at any depth for the two tests that
 * read content.
 */
using System.Text.Json;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Tests.Art;

public class PictureCatalogueTests
{
    private static HashSet<string> Names => RecordingSink.All.Pictures.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void Every_picture_has_a_unique_name_a_size_a_pivot_and_something_visible()
    {
        var pictures = RecordingSink.All.Pictures;
        // Looked for in the list itself, because the name sets used by other tests would swallow a
        // duplicate.
        var duplicates = pictures.GroupBy(p => p.Name).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(duplicates);
        foreach (var p in pictures)
        {
            Assert.True(p.Width > 0 && p.Height > 0, $"{p.Name} has no size");
            // The pivot is a share of the picture's size, with both edges allowed.
            Assert.InRange(p.PivotX, 0f, 1f);
            Assert.InRange(p.PivotY, 0f, 1f);
            Assert.True(p.PixelsPerUnit > 0, $"{p.Name} has no scale");
            Assert.True(RecordingSink.OpaquePixels(p.Bitmap) > 0, $"{p.Name} draws nothing");
        }
    }

    [Fact]
    public void Units_and_towers_fit_inside_their_pictures_without_being_cut_at_an_edge()
    {
        var prefixes = new[] { "tower/", "enemy/", "hero/", "soldier/", "gate/", "marker/", "projectile/" };
        var cut = new List<string>();
        foreach (var p in RecordingSink.All.Pictures)
        {
            if (!prefixes.Any(x => p.Name.StartsWith(x, StringComparison.Ordinal)) || p.Name.Contains("/shadow")) continue;
            if (p.Name == "projectile/lightning") continue; // a strip meant to be stretched end to end
            var b = p.Bitmap;
            // Scans the top and bottom rows, then the left and right columns below. An alpha of 40
            // out of 255 is let through as a faint edge, while 41 counts as cut. The loop
            // condition stops at the first hit, so a picture is listed only once.
            for (int x = 0; x < b.Width && !cut.Contains(p.Name); x++)
                if (b.GetPixel(x, 0).Alpha > 40 || b.GetPixel(x, b.Height - 1).Alpha > 40) cut.Add(p.Name);
            for (int y = 0; y < b.Height && !cut.Contains(p.Name); y++)
                if (b.GetPixel(0, y).Alpha > 40 || b.GetPixel(b.Width - 1, y).Alpha > 40) cut.Add(p.Name);
        }
        Assert.Empty(cut);
    }

    [Fact]
    public void The_engine_atlas_takes_every_picture_under_its_own_name()
    {
        var atlas = new SpriteAtlas();
        GameArt.DrawAll(atlas);
        // Equal counts show that no picture was lost or merged with another on the way into the
        // atlas.
        Assert.Equal(RecordingSink.All.Pictures.Count, atlas.Count);
        var tower = atlas.Get(ArtNames.Tower("mage", 4));
        Assert.NotNull(tower);
    }

    [Fact]
    public void The_picture_vocabulary_matches_the_game_enumerations()
    {
        // These comparisons cover order as well as content, and GetNames goes by the enum's
        // values. A member that is added, renamed or moved needs the same change in ArtKeys.
        Assert.Equal(Enum.GetNames<TheEnumManager.TOWER>(), ArtKeys.Towers);
        Assert.Equal(Enum.GetNames<TheEnumManager.ENEMY_ID>(), ArtKeys.Enemies);
        Assert.Equal(Enum.GetNames<TheEnumManager.HERO_ID>(), ArtKeys.Heroes);
        Assert.Equal(Enum.GetNames<TheEnumManager.POWER_UP>(), ArtKeys.PowerUps);
        Assert.Equal(Enum.GetNames<TheEnumManager.DIFFICUFT>(), ArtKeys.Difficulties);
        Assert.Equal(Enum.GetNames<TheEnumManager.LAND>(), ArtKeys.Lands);
        Assert.Equal(Enum.GetNames<TheEnumManager.KIND_OF_STAR>(), ArtKeys.StarKinds);
        Assert.Equal(Enum.GetNames<TheEnumManager.IAP_PACKAGE>(), ArtKeys.Packs);
        Assert.Equal(ArtKeys.TowerLevels, Enum.GetNames<TheEnumManager.LEVEL>().Length);
    }

    [Fact]
    public void Every_enemy_kind_has_one_drawing_and_every_drawing_is_a_kind()
    {
        var kinds = Enum.GetNames<TheEnumManager.ENEMY_ID>();
        var drawn = EnemyArt.All.Select(d => d.Id).ToList();
        Assert.Empty(kinds.Except(drawn));
        Assert.Empty(drawn.Except(kinds));
        // Except works on sets and hides repeats, so doubles need their own check: kinds a, b
        // against drawings a, a, b pass both lines above, but here 3 is not 2.
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
    }

    [Fact]
    public void Every_tower_enemy_hero_and_power_up_has_its_pictures()
    {
        var names = Names;
        var missing = new List<string>();
        void Need(string n) { if (!names.Contains(n)) missing.Add(n); }
        foreach (var tower in Enum.GetNames<TheEnumManager.TOWER>())
            for (int level = 1; level <= 4; level++)
            {
                Need(ArtNames.Tower(tower, level));
                Need(ArtNames.TowerIcon(tower, level));
            }
        foreach (var figure in new[] { "archer", "mage" })
            for (int level = 1; level <= 4; level++) { Need(ArtNames.TowerUnit(figure, level, false)); Need(ArtNames.TowerUnit(figure, level, true)); }
        // Each animation comes with its frame count, and frames are numbered from 0: a count of 3
        // asks for frames 0, 1 and 2 of each enemy and hero, and of the soldier at each of its
        // four levels.
        foreach (var (anim, frames) in ArtKeys.UnitAnimations)
            for (int f = 0; f < frames; f++)
            {
                foreach (var enemy in Enum.GetNames<TheEnumManager.ENEMY_ID>()) Need(ArtNames.EnemyFrame(enemy, anim, f));
                foreach (var hero in Enum.GetNames<TheEnumManager.HERO_ID>()) Need(ArtNames.HeroFrame(hero, anim, f));
                for (int level = 1; level <= 4; level++) Need(ArtNames.SoldierFrame(level, anim, f));
            }
        foreach (var enemy in Enum.GetNames<TheEnumManager.ENEMY_ID>()) Need(ArtNames.EnemyIcon(enemy));
        foreach (var hero in Enum.GetNames<TheEnumManager.HERO_ID>())
        {
            Need(ArtNames.Portrait(hero));
            Need(ArtNames.HeroIcon(hero));
            // Three icons for each hero, numbered 0 to 2, whereas only skill_1 and skill_2 have
            // frames.
            for (int s = 0; s <= 2; s++) Need(ArtNames.SkillIcon(hero, s));
            for (int f = 0; f < ArtKeys.SkillFrames; f++) { Need(ArtNames.HeroFrame(hero, "skill_1", f)); Need(ArtNames.HeroFrame(hero, "skill_2", f)); }
        }
        foreach (var p in Enum.GetNames<TheEnumManager.POWER_UP>()) Need(ArtNames.PowerUpIcon(p));
        foreach (var land in Enum.GetNames<TheEnumManager.LAND>())
        {
            Need(ArtNames.GroundBuildPos(land));
            Need(ArtNames.GroundLockedPos(land));
            Need(ArtNames.GroundGrass(land));
        }
        foreach (var u in Enum.GetNames<TheEnumManager.UPGRADE>()) Need($"icons/upgrade/{u}");
        foreach (var d in Enum.GetNames<TheEnumManager.DIFFICUFT>()) Need($"badge/difficulty/{d}");
        // Shadows are asked for only for the enemies in FlyingEnemies, a list that another test
        // here holds to the content.
        foreach (var flier in ArtKeys.FlyingEnemies) Need(ArtNames.EnemyShadow(flier));
        Need(ArtNames.Flag("vietnam"));
        foreach (var key in new[] { "japan", "france", "germany", "italy", "brazil", "usa", "united_kingdom", "canada", "thailand", "indonesia", "spain" })
            Need(ArtNames.Flag(key));
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_picture_named_in_the_authored_content_is_drawn()
    {
        var names = Names;
        var prefixes = new[] { "ui/", "icons/", "ground/", "portraits/", "tutorial/", "flags/", "tower/", "enemy/", "hero/", "soldier/", "fx/" };
        var missing = new List<string>();
        // Reads only the JSON files directly in the data folder, not those in folders below it.
        foreach (var file in Directory.GetFiles(Content.PathOf("data"), "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            // A text is taken for a picture name if it starts with a known prefix and has no
            // space, so prose that happens to begin like one is passed over. A new family of
            // pictures is checked only once its prefix is in the list above.
            foreach (var text in Strings(doc.RootElement))
                if (prefixes.Any(p => text.StartsWith(p, StringComparison.Ordinal)) && !text.Contains(' ') && !names.Contains(text))
                    missing.Add($"{Path.GetFileName(file)}: {text}");
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Flying_pictures_are_drawn_for_exactly_the_enemies_the_content_marks_as_flying()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Content.PathOf("data", "enemies.json")));
        var flying = new List<string>();
        foreach (var e in Objects(doc.RootElement))
            if (e.TryGetProperty("isAirforce", out var air) && air.GetBoolean() && e.TryGetProperty("eEnemy", out var id))
                flying.Add(id.GetString()!);
        // Both sides are sorted, so order does not matter, but an enemy listed twice on one side
        // still fails.
        Assert.Equal(flying.OrderBy(x => x), ArtKeys.FlyingEnemies.OrderBy(x => x));
    }

    /// <summary>
    /// Yields the string values at any depth; property names, numbers, booleans and nulls give
    /// nothing. The walk is lazy, so it has to be finished before the document is disposed.
    /// </summary>
    private static IEnumerable<string> Strings(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String: yield return e.GetString()!; break;
            case JsonValueKind.Array: foreach (var x in e.EnumerateArray()) foreach (var s in Strings(x)) yield return s; break;
            case JsonValueKind.Object: foreach (var p in e.EnumerateObject()) foreach (var s in Strings(p.Value)) yield return s; break;
        }
    }

    /// <summary>
    /// Yields an object before those nested in it, and looks through arrays without yielding them:
    /// [{"a":{"b":1}}] gives the outer object, then {"b":1}. Callers therefore need not know how
    /// deep the records lie, but must pick them out by their properties.
    /// </summary>
    private static IEnumerable<JsonElement> Objects(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Object)
        {
            yield return e;
            foreach (var p in e.EnumerateObject()) foreach (var o in Objects(p.Value)) yield return o;
        }
        else if (e.ValueKind == JsonValueKind.Array)
            foreach (var x in e.EnumerateArray()) foreach (var o in Objects(x)) yield return o;
    }
}
