/*
 * Pins down the order and the counts that the enemy pools, the list of enemies in play and the
 * level's events must keep as enemies come and go. The tests spawn through a LevelFixture, kill
 * with a hit far above the hit points, and compare what the pool, the target searches and the kill
 * event then give. Free enemies and blasts follow the order in which enemies were made, while
 * searches for targets follow the order in which they entered play.
 */
using System.Numerics;
using Ridgeguard.Game.Tests.Level;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Units;

/// <summary>The pools' and the list's constant-time bookkeeping must answer exactly as a walk in order would.</summary>
public class CrowdBookkeepingTests
{
    /// <summary>
    /// Three to a unit wave makes six enemies of each kind, so indexes 0 to 5 exist in a pool.
    /// Creepy stands before banshee in the roster, which the blast test relies on.
    /// </summary>
    private static LevelFixture Start(int perWave = 3) =>
        new LevelFixture(LevelFixture.Data(roster: new[] { ENEMY_ID.creepy, ENEMY_ID.banshee }), enemiesPerUnitWave: perWave).PoolsReady();

    /// <summary>
    /// With { 4, 1, 2 }, enemy 1 is expected although 4 fell first; once it is back in play, 2 must
    /// be next, as the lowest index still free.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, 3)]
    [InlineData(new[] { 4, 1, 2 }, 1)]
    [InlineData(new[] { 5, 0 }, 0)]
    [InlineData(new[] { 2, 5, 4 }, 2)]
    public void The_pool_hands_out_the_first_fallen_enemy_whatever_order_they_fell_in(int[] fallen, int expected)
    {
        using var f = Start();
        var pool = f.Characters.ENEMY_POOL.GetUnitPool(ENEMY_ID.creepy)!;
        var all = new List<TheEnemy>();
        for (int i = 0; i < pool.iTotalEnemy; i++) all.Add(f.Spawn(ENEMY_ID.creepy, new Vector2(i - 4f, 0f)));
        // The whole pool is out and in pool order, so an index below means the same enemy in both
        // lists.
        Assert.Equal(pool.LIST_ENEMY, all);

        foreach (int i in fallen) all[i].HitButllet(100000);
        Assert.Same(all[expected], pool.GetEnemy());
        // Taken again before it is set up, it is still the first free one.
        Assert.Same(all[expected], pool.GetEnemy());
        var again = f.Spawn(ENEMY_ID.creepy, Vector2.Zero);
        Assert.Same(all[expected], again);
        // With a single fallen enemy nothing is left after the filter and Min would throw on the
        // empty sequence, so -1 marks that no further enemy is free.
        int next = fallen.Where(i => i != expected).DefaultIfEmpty(-1).Min();
        if (next >= 0) Assert.Same(all[next], pool.GetEnemy());
    }

    [Fact]
    public void After_enemies_leave_from_the_middle_ties_and_radius_lists_still_follow_the_order_of_entry()
    {
        using var f = Start();
        var a = f.Spawn(ENEMY_ID.creepy, new Vector2(5f, 0f));
        var b = f.Spawn(ENEMY_ID.creepy, new Vector2(0f, 1f));
        var c = f.Spawn(ENEMY_ID.banshee, new Vector2(6f, 0f));
        var d = f.Spawn(ENEMY_ID.creepy, new Vector2(1f, 0f));
        var e = f.Spawn(ENEMY_ID.banshee, new Vector2(0f, -1f));
        // The earliest entry leaves, so a removal that moved another enemy into its place would
        // show as a changed order in the queries below.
        a.HitButllet(100000);
        Assert.Equal(4, f.Characters.iTotalEnemyInGameplay);
        Assert.Equal(4, f.Characters.LIST_ENEMY_ON_GAMEPLAY.Count);
        Assert.DoesNotContain(a, f.Characters.LIST_ENEMY_ON_GAMEPLAY);

        // b, d and e are all one unit away: b entered first.
        Assert.Same(b, f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, Vector2.Zero, 3f));
        // The radius equals their distance exactly, so an enemy on the edge is in range.
        Assert.Equal(new[] { b, d, e }, f.Characters.GetListEnemyInRange(DEFENDER_CAN_KILL.all, Vector2.Zero, 1f));

        // a runs again: it entered last now.
        var back = f.Spawn(ENEMY_ID.creepy, new Vector2(-1f, 0f));
        Assert.Same(a, back);
        b.HitButllet(100000);
        Assert.Same(d, f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, Vector2.Zero, 3f));
        Assert.Equal(new[] { d, e, a }, f.Characters.GetListEnemyInRange(DEFENDER_CAN_KILL.all, Vector2.Zero, 1f));
        // Compared as sets: the raw order of the list is left open, while the two queries above
        // must answer in order of entry.
        Assert.Equal(new[] { c, d, e, a }.ToHashSet(), f.Characters.LIST_ENEMY_ON_GAMEPLAY.ToHashSet());

        // Leaving twice (the level controller drops it too) changes nothing more.
        f.Characters.HandleOnEnemyDestroy(b);
        Assert.Equal(4, f.Characters.iTotalEnemyInGameplay);
    }

    [Fact]
    public void Blasts_reach_the_enemies_in_play_in_the_order_they_were_made_and_never_the_parked_ones()
    {
        using var f = Start();
        var pools = f.Characters.ENEMY_POOL;
        // Nobody is in play yet, so the enlisted count has to cover the parked enemies too.
        Assert.Equal(pools.LIST_POOL.Sum(p => p.iTotalEnemy), f.Characters.EnlistedEnemyCount);
        // The banshee enters first on purpose: a blast that followed the order of entry would kill
        // it first and fail the check below.
        var banshee = f.Spawn(ENEMY_ID.banshee, Vector2.Zero);
        var creepy = f.Spawn(ENEMY_ID.creepy, Vector2.Zero);
        var killed = new List<TheEnemy>();
        LevelEvents.EnemyEvent heard = killed.Add;
        TestLevel.Events.OnEnemyWasKilled += heard;
        int blood = BloodShown();
        // The handler comes off even if the blast throws, so it hears nothing after this block.
        try { TestLevel.Events.PostDefenderBullet_OnDefenderBulletHit(Vector2.Zero, 1f, 100000); }
        finally { TestLevel.Events.OnEnemyWasKilled -= heard; }
        // The creepy pool was made before the banshee pool.
        Assert.Equal(new[] { creepy, banshee }, killed);
        // Two kills show two more blood effects; a parked enemy caught by the blast would raise
        // the count further.
        Assert.Equal(blood + 2, BloodShown());
    }

    [Fact]
    public void Losing_the_level_pauses_the_pooled_enemies_and_a_destroyed_level_hears_nothing_more()
    {
        // Held without using, because the test disposes of the fixture halfway through and goes on
        // afterwards.
        var f = Start();
        var enemy = f.Spawn(ENEMY_ID.creepy, Vector2.Zero);
        f.Frames(2);
        // Both event sources are kept in locals so that they can still be posted to once the level
        // is gone.
        var hub = TheEventManager.Instance;
        var level = TestLevel.Events;
        hub.PostEvent_OnGameover();
        Assert.Equal(0f, enemy.thisAnimation!.thisAnimator!.speed);

        f.Dispose();
        // Nothing of the old level is still subscribed.
        level.PostDefenderBullet_OnDefenderBulletHit(Vector2.Zero, 5f, 1);
        hub.PostEvent_OnGameover();
        Assert.True(enemy.isDestroyed);
    }

    /// <summary>
    /// Counts the active objects of the blood effect's pool, found by its POOL value as an index.
    /// Callers compare with a count taken earlier, so effects already showing do not matter.
    /// </summary>
    private static int BloodShown()
    {
        var pool = TheObjPoolingManager.Instance!.thisPoolManager._list[(int)POOL.eff_enemy_blood];
        return pool.LIST_OBJ.Count(o => o.activeSelf);
    }
}
