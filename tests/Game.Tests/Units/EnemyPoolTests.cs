/*
 * Follows an enemy pool from its first filling, with the enemies parked and inactive, through
 * handing out, reuse of the fallen and growth when nothing is free. The last test turns to the
 * list of enemies in play, which an enemy joins when it spawns and leaves when it dies. Each test
 * builds its own level, and enemiesPerUnitWave sets the size of a pool to twice its value.
 */
using System.Numerics;
using Ridgeguard.Game.Tests.Level;

namespace Ridgeguard.Game.Tests.Units;

public class EnemyPoolTests
{
    private static readonly TheEnumManager.ENEMY_ID[] Roster = { TheEnumManager.ENEMY_ID.creepy, TheEnumManager.ENEMY_ID.banshee };

    [Fact]
    public void The_level_makes_twice_a_unit_wave_of_every_roster_kind_parked_off_the_map()
    {
        using var f = new LevelFixture(LevelFixture.Data(roster: Roster), enemiesPerUnitWave: 4).PoolsReady();
        var pools = f.Characters.ENEMY_POOL.LIST_POOL;
        // Sequences are compared in order, so the pools must stand in roster order and not merely
        // cover the roster.
        Assert.Equal(Roster, pools.Select(p => p.eEnemyId));
        foreach (var pool in pools)
        {
            Assert.Equal(8, pool.iTotalEnemy);
            Assert.Equal(8, pool.LIST_ENEMY.Count);
            Assert.All(pool.LIST_ENEMY, e =>
            {
                Assert.False(e.gameObject.activeSelf);
                Assert.True(e.thisHearth.isDie);
                Assert.Equal(TheCharacterInGameplayManager.HIDE_POS_DEFAULT, e.POS);
                Assert.Equal(pool.eEnemyId, e.eEnemy);
            });
        }
        // A kind outside the roster has no pool, and asking for one gives null instead of
        // throwing.
        Assert.Null(f.Characters.ENEMY_POOL.GetUnitPool(TheEnumManager.ENEMY_ID.dire));
    }

    [Fact]
    public void A_pool_hands_out_free_enemies_first_reuses_the_fallen_and_grows_by_one_when_all_are_out()
    {
        // One to a unit wave makes a pool of two, so the third spawn is the one that finds nobody
        // free.
        using var f = new LevelFixture(LevelFixture.Data(), enemiesPerUnitWave: 1).PoolsReady();
        var pool = f.Characters.ENEMY_POOL.GetUnitPool(TheEnumManager.ENEMY_ID.creepy)!;
        var a = f.Spawn(TheEnumManager.ENEMY_ID.creepy, new Vector2(0, 0));
        var b = f.Spawn(TheEnumManager.ENEMY_ID.creepy, new Vector2(1, 0));
        Assert.NotSame(a, b);
        Assert.Equal(2, pool.iTotalEnemy);

        var c = f.Spawn(TheEnumManager.ENEMY_ID.creepy, new Vector2(2, 0));
        Assert.Equal(3, pool.iTotalEnemy);
        // The new enemy is added at the end, so the indexes of the earlier ones stay as they were.
        Assert.Same(c, pool.LIST_ENEMY[2]);

        b.HitButllet(100000);
        Assert.False(b.gameObject.activeSelf);
        // Both a and c are still out, so b is the only free one; the count staying at 3 shows
        // reuse and not growth.
        Assert.Same(b, pool.GetEnemy());
        Assert.Equal(3, pool.iTotalEnemy);
    }

    [Fact]
    public void Enemies_in_play_are_listed_once_in_the_order_they_entered_and_dropped_when_they_leave()
    {
        using var f = new LevelFixture(LevelFixture.Data(roster: Roster)).PoolsReady();
        var a = f.Spawn(TheEnumManager.ENEMY_ID.creepy, new Vector2(0, 0));
        var b = f.Spawn(TheEnumManager.ENEMY_ID.banshee, new Vector2(1, 0));
        // Spawning has already entered a; announcing it a second time must neither list it twice
        // nor move it behind b.
        TestLevel.Events.PostEnemyEvent_OnEnemyBorned(a);
        Assert.Equal(new[] { a, b }, f.InPlay);
        Assert.Equal(2, f.Characters.iTotalEnemyInGameplay);
        Assert.True(TheDataManager.Instance!.PLAYER_DATA.ENEMY.CheckAppearedBefore(TheEnumManager.ENEMY_ID.banshee));

        a.HitButllet(100000);
        Assert.Equal(new[] { b }, f.InPlay);
        Assert.Equal(1, f.Characters.iTotalEnemyInGameplay);
    }
}
