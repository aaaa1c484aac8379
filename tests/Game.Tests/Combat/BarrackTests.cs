using System.Numerics;
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Combat;

public class BarrackTests
{
    [Fact]
    public void The_first_soldier_comes_out_two_seconds_after_the_barrack_stands_and_the_third_after_four()
    {
        using var world = new CombatFixture();
        var template = world.Data.TOWER_DATA_MANAGER.Get(TOWER.barrack)!.objPrefab!;
        var copy = world.Gameplay.LEVEL_CONTEXT.Make(template, new Vector3(0f, 1.5f, 0f));
        copy.SetActive(true);
        world.Frames(1);   // its first frame
        var barrack = copy.GetComponent<DefenderBarrack>()!;
        Assert.Equal(new Vector2(0f, 0f), barrack.vSoldierStandingPos);
        float first = world.TimeUntil(() => barrack.LIST_SOLDIER.Count == 1, 5f);
        float third = first + world.TimeUntil(() => barrack.LIST_SOLDIER.Count == 3, 5f);
        Assert.Equal(2f, first, 2);
        Assert.Equal(4f, third, 2);
        world.Seconds(3f);
        Assert.Equal(3, barrack.LIST_SOLDIER.Count);
    }

    [Fact]
    public void A_soldier_killed_in_a_full_squad_is_replaced_ten_seconds_later()
    {
        using var world = new CombatFixture();
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        var fallen = barrack.LIST_SOLDIER[1];
        // The damage is far more than a soldier can take. The list and the active flag are read
        // before another frame runs, so death must update both at once.
        fallen.Hit(100000);
        Assert.Equal(2, barrack.LIST_SOLDIER.Count);
        Assert.False(fallen.gameObject.activeSelf);
        float wait = world.TimeUntil(() => barrack.LIST_SOLDIER.Count == 3, 15f);
        Assert.Equal(10f, wait, 1);
    }

    [Fact]
    public void The_soldier_count_upgrade_keeps_four_soldiers()
    {
        using var world = new CombatFixture(beforeScene: null);
        // Bought before the barrack is made, so that it applies to the squad from the start.
        world.Buy(UPGRADE.BarackTower_3To4_soldiers, 4f);
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Seconds(8f);
        Assert.Equal(4, barrack.iNUMBER_SOLDIER_TOBORN);
        Assert.Equal(4, barrack.LIST_SOLDIER.Count);
    }

    [Fact]
    public void An_upgrade_replaces_the_squad_with_soldiers_of_the_new_level()
    {
        using var world = new CombatFixture();
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        // Copied because Upgrade empties the list, and the old soldiers are still needed to check
        // that they died.
        var old = barrack.LIST_SOLDIER.ToArray();
        barrack.Upgrade();
        Assert.Empty(barrack.LIST_SOLDIER);
        Assert.All(old, s => Assert.True(s.thisHearth.isDie));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 10f);
        Assert.All(barrack.LIST_SOLDIER, s => Assert.Equal(LEVEL.level_2, s.eLevel));
        Assert.All(barrack.LIST_SOLDIER, s => Assert.Equal(barrack.DATA.GetHp(LEVEL.level_2), s.thisHearth.fORIGINAL));
    }

    [Fact]
    public void Selling_kills_the_squad_first_and_then_refunds()
    {
        using var world = new CombatFixture(coins: 500);
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        var coinsAtDeaths = new List<int>();
        LevelEvents.HumanEvent died = _ => coinsAtDeaths.Add(world.Level.COIN);
        TestLevel.Events.OnHumanDie += died;
        try { barrack.Sell(); }
        finally { TestLevel.Events.OnHumanDie -= died; }
        Assert.Equal(new[] { 500, 500, 500 }, coinsAtDeaths);
        Assert.Equal(500 + barrack.DATA.GetSellPrice(LEVEL.level_1), world.Level.COIN);
    }

    [Fact]
    public void Soldiers_engage_within_one_unit_of_themselves_and_of_their_standing_point_never_a_flyer_and_one_each()
    {
        using var world = new CombatFixture();
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        // The soldiers must have settled first, so that the distances below are measured from
        // where they stand.
        world.Until(() => barrack.LIST_SOLDIER.TrueForAll(s => s.eStatus == Human.STATUS.idie), 5f);
        // The raven is put right on a soldier, so distance cannot be why it is ignored. The dire
        // stands 3 units from the squad point and is ignored for being too far.
        var flyer = world.Enemy(ENEMY_ID.raven, barrack.LIST_SOLDIER[0].POS);
        var outOfReach = world.Enemy(ENEMY_ID.dire, barrack.vSoldierStandingPos + new Vector2(3f, 0f));
        world.Seconds(1.1f);
        Assert.All(barrack.LIST_SOLDIER, s => Assert.Null(s.ATTACKING_ENEMY));
        Assert.Null(flyer.ATTACKING_HUMAN);
        Assert.Null(outOfReach.ATTACKING_HUMAN);

        var foe = world.Enemy(ENEMY_ID.dire, barrack.vSoldierStandingPos);
        world.Seconds(0.6f);
        // All three soldiers are near the foe, yet just one may take it, and the link must hold
        // from both sides.
        int engaged = barrack.LIST_SOLDIER.Count(s => s.ATTACKING_ENEMY == foe);
        Assert.Equal(1, engaged);
        Assert.Same(barrack.LIST_SOLDIER.First(s => s.ATTACKING_ENEMY == foe), foe.ATTACKING_HUMAN);
    }

    [Fact]
    public void Soldiers_stop_an_enemy_and_kill_it_in_a_fight()
    {
        using var world = new CombatFixture();
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        world.Seconds(2f);
        // With hold false the position is not used: the enemy walks the road and meets the squad
        // on its way.
        var foe = world.Enemy(ENEMY_ID.creepy, Vector2.Zero, hold: false);
        world.Until(() => foe.eCurrentStatus == TheEnemy.STATUS.attack, 20f);
        world.Until(() => foe.thisHearth.isDie, 30f);
        Assert.Equal(1, world.Level.iEnemyKilled);
        // The kill must also be credited to the barrack in the player's statistics, not only
        // counted for the level.
        Assert.Equal(1, world.Data.PLAYER_DATA.DATA_WATCHER.iTotalDetroyedEnemy_byTowerBarract);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.6f, false)]
    public void The_rally_flag_moves_the_squad_only_within_the_barrack_range(float distance, bool moved)
    {
        using var world = new CombatFixture();
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        var before = barrack.vSoldierStandingPos;
        // The distance is measured sideways from the barrack's own position: 1.5 lies inside its
        // range and 2.6 outside.
        var point = barrack.POS2 + new Vector2(distance, 0f);
        var input = new ScriptedInput();
        world.Runtime.InputOverride = input;
        barrack.AllowSetNewSoldierPos();
        world.Seconds(0.35f);
        Assert.True(barrack.bAllowSetNewSoldierPos);
        // Taps are given in screen coordinates when there is a camera; without one the world point
        // is passed as it is.
        input.Tap(world.Gameplay.thisMainCamera != null
            ? ToScreen(world, point)
            : point);
        world.Frames(3);
        // The tap ends flag placing whether or not the point was accepted.
        Assert.False(barrack.bAllowSetNewSoldierPos);
        if (moved)
        {
            Assert.Equal(point.X, barrack.vSoldierStandingPos.X, 2);
            // Soldiers spread around the new point by up to 1 unit; the extra 0.01 allows for
            // rounding.
            Assert.All(barrack.LIST_SOLDIER, s => Assert.True(Vector2.Distance(s.vStandingPos, barrack.vSoldierStandingPos) <= 1.01f));
        }
        else Assert.Equal(before, barrack.vSoldierStandingPos);
    }

    /// <summary>
    /// Needs the main camera, which the caller checks first. Depth is dropped, as a tap has only
    /// two coordinates.
    /// </summary>
    private static Vector2 ToScreen(CombatFixture world, Vector2 point)
    {
        var s = world.Gameplay.thisMainCamera!.WorldToScreenPoint(new Vector3(point.X, point.Y, 0f));
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void Building_any_tower_refills_every_soldier_and_a_fighting_soldier_keeps_its_enemy()
    {
        using var world = new CombatFixture();
        var barrack = world.Tower<DefenderBarrack>(TOWER.barrack, new Vector2(0f, 1.5f));
        world.Until(() => barrack.LIST_SOLDIER.Count == 3, 6f);
        world.Seconds(2f);
        var foe = world.Enemy(ENEMY_ID.dire, Vector2.Zero, hold: false);
        world.Until(() => barrack.LIST_SOLDIER.Exists(s => s.eStatus == Human.STATUS.attack), 20f);
        var fighter = barrack.LIST_SOLDIER.First(s => s.eStatus == Human.STATUS.attack);
        foreach (var s in barrack.LIST_SOLDIER) s.thisHearth.Reduce(10);
        // The fixture puts the archer straight on the map without a build panel or payment, so the
        // refill must come from the tower itself appearing.
        world.Tower<DefenderArcher>(TOWER.archer, new Vector2(3f, 1.5f));
        Assert.All(barrack.LIST_SOLDIER, s => Assert.True(s.thisHearth.isFull));
        Assert.Same(foe, fighter.ATTACKING_ENEMY);
        // Keeping the reference is not enough: the foe must go on losing health, which shows that
        // the refill did not break off the fight.
        float hp = foe.thisHearth.fCURRENT;
        world.Seconds(3f);
        Assert.True(foe.thisHearth.fCURRENT < hp);
    }
}
