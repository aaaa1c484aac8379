/*
 * Compares the picture names the units build at play time with the names the art draws into
 * RecordingSink, and checks that the pools' prefabs carry a sprite. The first test needs only the
 * names; the second builds a game with its managers, because it creates the real pools.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Tests.Art;

/// <summary>
/// The pictures the level asks for by name are drawn: a missing picture draws nothing without an error, so a renamed
/// or forgotten one would only show as an invisible tower, shot or effect.
/// </summary>
public class GamePictureNamesTests
{
    /// <summary>
    /// Builds a new set on each read, so the test reads it once into a local. Names are compared by
    /// exact case.
    /// </summary>
    private static HashSet<string> Drawn => RecordingSink.All.Pictures.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void Every_tower_shot_soldier_hero_and_building_position_picture_the_units_ask_for_is_drawn()
    {
        var drawn = Drawn;
        var missing = new List<string>();
        void Need(string name) { if (!drawn.Contains(name)) missing.Add(name); }
        foreach (var level in Enum.GetValues<TheEnumManager.LEVEL>())
        {
            foreach (var tower in Enum.GetValues<TheEnumManager.TOWER>())
            {
                Need(CombatArt.Tower(tower, level));
                // The barrack is the one tower for which no shot picture is asked.
                if (tower != TheEnumManager.TOWER.barrack) Need(CombatArt.Bullet(tower, level));
            }
            foreach (var figure in new[] { TheEnumManager.TOWER.archer, TheEnumManager.TOWER.mage })
                foreach (bool attack in new[] { false, true }) Need(CombatArt.TowerUnit(figure, level, attack));
            // Only frame 0 is looked up here; PictureCatalogueTests goes through the remaining
            // frames.
            Need(CombatArt.SoldierFrames(level) + "/" + UnitAnimation.STATE_WALK + "/0");
        }
        foreach (var hero in Enum.GetValues<TheEnumManager.HERO_ID>()) Need(CombatArt.HeroFrames(hero) + "/" + UnitAnimation.STATE_IDLE + "/0");
        foreach (var enemy in Enum.GetNames<TheEnumManager.ENEMY_ID>()) Need(ArtNames.EnemyFrames(enemy) + "/" + UnitAnimation.STATE_WALK + "/0");
        foreach (var name in new[] { CombatArt.FIRE_BALL, CombatArt.LIGHTNING_SPARK, CombatArt.UPGRADE_ARROW, CombatArt.MAGE_BONUS, CombatArt.RANGE_CIRCLE, CombatArt.HP_BAR_BACK })
            Need(name);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_pooled_effect_icon_and_marker_of_a_level_has_its_picture()
    {
        using var game = TestGame.Create().WithManagers().Build();
        GameBoot.DrawArt();
        var pools = GameplayPools.Create();
        // A prefab without a SpriteRenderer also counts as bare, since the null carries through to
        // the comparison. The effInfoText pool is exempt.
        var bare = pools.thisPoolManager._list
            .Where(p => p.eKindOfPool != TheEnumManager.POOL.effInfoText && p.objPrefab!.GetComponent<SpriteRenderer>()?.sprite == null)
            .Select(p => p.eKindOfPool)
            .ToList();
        Assert.Empty(bare);
        // Requires one pool for each kind, in the order of the enum's values, so a kind that is
        // missing, doubled or out of place fails.
        Assert.Equal(Enum.GetValues<TheEnumManager.POOL>(), pools.thisPoolManager._list.Select(p => p.eKindOfPool));
    }
}
