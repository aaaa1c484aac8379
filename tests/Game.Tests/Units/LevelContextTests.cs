/*
 * Checks that the parts of a running fight share one LevelContext and that events stay inside it.
 * The first test builds a tower, a hero and an enemy with CombatFixture, then compares their Level
 * references by identity. The second posts the same kind of hit through a foreign context and
 * through the enemy's own, and reads the enemy's health after each.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.Combat;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Units;

public class LevelContextTests
{
    [Fact]
    public void Every_part_of_a_level_is_handed_that_level_by_whoever_makes_it()
    {
        using var world = new CombatFixture();
        var level = world.Gameplay.LEVEL_CONTEXT;
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, CombatFixture.Spots[0]);
        // Gives the barrack time to put out soldiers; without any, the check over LIST_SOLDIER
        // would have nothing to compare.
        world.Seconds(3f);
        var hero = world.Hero();
        var enemy = world.Enemy(ENEMY_ID.creepy, new Vector2(1f, 0f));

        Assert.Same(level, world.Characters.Level);
        Assert.Same(world.Level, level.Controller);
        Assert.Same(level, world.Level.Level);
        var spots = new List<ThePlayerPos>();
        world.Level.GetComponentsInChildren(spots, includeInactive: true);
        // Assert.All passes on an empty list, so the search has to be shown to have found
        // something first.
        Assert.NotEmpty(spots);
        Assert.All(spots, p => Assert.Same(level, p.Level));
        Assert.All(world.Level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE, g => Assert.Same(level, g.Level));
        Assert.Same(level, barrack.Level);
        Assert.NotEmpty(barrack.LIST_SOLDIER);
        Assert.All(barrack.LIST_SOLDIER, s => Assert.Same(level, s.Level));
        Assert.Same(level, hero.Level);
        Assert.Same(level, enemy.Level);
        Assert.Same(level, world.Bar.Level);
        Assert.Same(world.Bar, level.PowerUps);
    }

    [Fact]
    public void A_level_hears_only_its_own_events()
    {
        using var world = new CombatFixture();
        var enemy = world.Enemy(ENEMY_ID.creepy, new Vector2(1f, 0f));
        float full = enemy.thisHearth.fCurrent;
        // Built on the same event manager instance and the same data as the fight, so only the
        // context itself separates the two.
        var elsewhere = new LevelContext(TheEventManager.Instance, world.Data, null);

        elsewhere.Events.PostDefenderBullet_OnDefenderBulletHit(enemy.POS, 1f, 5);
        elsewhere.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.tiny_bomb, enemy.POS);
        Assert.Equal(full, enemy.thisHearth.fCurrent);

        // The same position, radius and damage now cost exactly 5 health, which shows that the
        // earlier hit was ignored for its context and not because it missed.
        world.Gameplay.LEVEL_CONTEXT.Events.PostDefenderBullet_OnDefenderBulletHit(enemy.POS, 1f, 5);
        Assert.Equal(full - 5f, enemy.thisHearth.fCurrent);
    }
}
