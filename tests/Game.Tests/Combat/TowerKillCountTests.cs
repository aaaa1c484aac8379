/*
 * Stages kills and one escape in small combat worlds, then reads two tallies: the count a tower
 * keeps for itself and the lifetime counter for its kind in the player data. Towers either fire on
 * their own or stand by while the test deals a fatal hit in the name of a chosen tower. Where a
 * test depends on a tower aiming or a soldier fighting, it confirms that first, so a zero count
 * cannot come from a tower that was never involved.
 */
using System.Numerics;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Combat;

/// <summary>Who a kill counts for in the towers' lifetime statistics: the dealer of the last hit, once.</summary>
public class TowerKillCountTests
{
    /// <summary>
    /// Any kind not listed falls to the barrack counter, so a new tower kind needs its own arm
    /// here.
    /// </summary>
    private static int KillsOf(ThePlayerData.StorageDataWatcher watcher, TOWER kind) => kind switch
    {
        TOWER.archer => watcher.iTotalDetroyedEnemy_byTowerArcher,
        TOWER.turret => watcher.iTotalDetroyedEnemy_byTowerTurret,
        TOWER.mage => watcher.iTotalDetroyedEnemy_byTowerMage,
        _ => watcher.iTotalDetroyedEnemy_byTowerBarract,
    };

    [Theory]
    [InlineData(LEVEL.level_1)]   // a magic ball
    [InlineData(LEVEL.level_3)]   // lightning
    public void A_mage_kill_counts_for_the_mage(LEVEL level)
    {
        using var world = new CombatFixture();
        var mage = world.Tower<DefenderMage>(TOWER.mage, new Vector2(0f, 1.5f), level);
        var foe = world.Enemy(ENEMY_ID.dire, new Vector2(0.5f, 0f));
        // With one point of health left the first hit is fatal, so the test needs no particular
        // mage damage.
        foe.thisHearth.Init(1);
        world.Until(() => !foe.IS_ALIVE, 5f);

        Assert.Equal(1, mage.iTotalEnemiesKilledByMe);
        Assert.Equal(1, world.Data.PLAYER_DATA.DATA_WATCHER.iTotalDetroyedEnemy_byTowerMage);
    }

    [Fact]
    public void A_targeted_enemy_that_escapes_through_the_gate_is_no_kill()
    {
        // The road ends under the archer, so the runner is still its target when it gets through.
        var road = new List<Vector2> { new(-4f, 0f), new(-2f, 0f), new(0f, 0f) };
        using var world = new CombatFixture(road: road);
        var archer = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(0f, 1.5f));
        // Damage of 1 keeps the archer firing without killing the runner before it reaches the end
        // of the road.
        archer.iDAMAGE = 1;
        var runner = world.Enemy(ENEMY_ID.dire, Vector2.Zero, hold: false);
        bool targetedAtTheEnd = false;
        // The condition is also a recorder: while the runner lives it stores whether the archer
        // aims at it, and once the status is die it returns before storing. The flag therefore
        // keeps the last answer from before the escape.
        world.Until(() =>
        {
            if (runner.eCurrentStatus == TheEnemy.STATUS.die) return true;
            targetedAtTheEnd = ReferenceEquals(archer.CURRENT_ENEMY, runner);
            return false;
        }, 30f);

        Assert.True(targetedAtTheEnd);
        Assert.Equal(1, world.Level.iEnemyMissed);
        Assert.Null(archer.CURRENT_ENEMY);
        Assert.Equal(0, archer.iTotalEnemiesKilledByMe);
        // Selling must not credit the escaped target either, so the lifetime counter is read only
        // after the tower is gone.
        archer.Sell();
        world.Frames(1);
        Assert.Equal(0, world.Data.PLAYER_DATA.DATA_WATCHER.iTotalDetroyedEnemy_byTowerArcher);
    }

    [Theory]
    [InlineData(TOWER.turret)]
    [InlineData(TOWER.mage)]
    public void An_enemy_two_towers_aim_at_counts_once_for_the_one_whose_hit_killed_it(TOWER killer)
    {
        using var world = new CombatFixture();
        var archer = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(-1f, 1.5f));
        // The cast gives both branches the common base type, which the conditional needs to have a
        // single type.
        var other = killer == TOWER.turret
            ? (TheDefender)world.Tower<DefenderCannon>(TOWER.turret, new Vector2(1f, 1.5f))
            : world.Tower<DefenderMage>(TOWER.mage, new Vector2(1f, 1.5f));
        var foe = world.Enemy(ENEMY_ID.dire, new Vector2(0f, 0f));
        world.Seconds(0.45f);
        Assert.Same(foe, archer.CURRENT_ENEMY);

        // The hit is dealt directly in the other tower's name while the archer still aims at the
        // foe, so aiming alone must earn nothing.
        foe.HitButllet(100000, DamageDealer.OfTower(other));

        var watcher = world.Data.PLAYER_DATA.DATA_WATCHER;
        Assert.Equal((0, 1), (archer.iTotalEnemiesKilledByMe, other.iTotalEnemiesKilledByMe));
        Assert.Equal((0, 1), (KillsOf(watcher, TOWER.archer), KillsOf(watcher, killer)));
        Assert.Null(archer.CURRENT_ENEMY);
    }

    [Fact]
    public void An_enemy_a_soldier_fights_that_a_tower_finishes_counts_for_the_tower_not_the_barrack()
    {
        using var world = new CombatFixture();
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        var turret = world.Tower<DefenderCannon>(TOWER.turret, new Vector2(3f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        world.Seconds(2f);
        var foe = world.Enemy(ENEMY_ID.dire, barrack.vSoldierStandingPos);
        // The foe is placed at the soldiers' standing position and must be fighting one before the
        // turret's hit lands. Otherwise a barrack count of zero would prove nothing.
        world.Until(() => foe.ATTACKING_HUMAN != null, 3f);

        foe.HitButllet(100000, DamageDealer.OfTower(turret));

        var watcher = world.Data.PLAYER_DATA.DATA_WATCHER;
        Assert.Equal(0, watcher.iTotalDetroyedEnemy_byTowerBarract);
        Assert.Equal(1, watcher.iTotalDetroyedEnemy_byTowerTurret);
        Assert.Equal(0, barrack.iTotalEnemiesKilledByMe);
    }
}
