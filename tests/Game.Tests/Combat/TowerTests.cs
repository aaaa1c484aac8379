/*
 * Covers how towers choose, keep and drop targets, and how levels, prices, taps and the mage bonus
 * change them. Each test builds its own CombatFixture world, places towers and enemies at chosen
 * points, advances simulated time and reads the towers' public state. Targeting and icons refresh
 * on timers rather than at once, so the short waits between an action and its assertion are part
 * of the test. Enemies stay where they are put unless Hold moves them, which makes the distances
 * exact.
 */
using System.Numerics;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Combat;

public class TowerTests
{
    [Fact]
    public void A_tower_takes_the_nearest_enemy_in_range_and_keeps_it_while_it_walks_out_of_range()
    {
        using var world = new CombatFixture();
        var tower = world.Tower<DefenderCannon>(TOWER.turret, new Vector2(0f, 1.5f));
        // The farther enemy is spawned first, so spawn order cannot explain the choice. From the
        // tower at (0, 1.5) it is about 2.12 units away and the nearer one about 1.58.
        var far = world.Enemy(ENEMY_ID.dire, new Vector2(1.5f, 0f));
        var near = world.Enemy(ENEMY_ID.dire, new Vector2(0.5f, 0f));
        world.Seconds(0.45f);
        Assert.Same(near, tower.CURRENT_ENEMY);

        // Out of range but alive: still the target at the next ticks, until a shot finds it out of range.
        CombatFixture.Hold(near, new Vector2(6f, 0f));
        world.Seconds(0.41f);
        // A pending shot shows the tower still means to fire at the enemy that has left. The
        // target is dropped by that shot, and a later tick then picks the remaining enemy.
        Assert.True(tower.IsInvoking(nameof(TheDefender.Shot)));
        world.Until(() => tower.CURRENT_ENEMY != near, 3f);
        world.Seconds(0.41f);
        Assert.Same(far, tower.CURRENT_ENEMY);
    }

    [Fact]
    public void Enemies_ten_units_away_are_never_targeted_and_ground_towers_ignore_flyers()
    {
        using var world = new CombatFixture();
        var turret = world.Tower<DefenderCannon>(TOWER.turret, new Vector2(0f, 0f));
        // The range is set above ten so that range alone would accept the enemy. Its offset of
        // (-7, -7.15) gives a distance of about 10.006, inside 12 but past the ten-unit limit.
        turret.fRANGE = 12f;
        var archer = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(3f, 1.5f));
        world.Enemy(ENEMY_ID.dire, new Vector2(-7f, -7.15f));   // just over 10 units from the turret
        var flyer = world.Enemy(ENEMY_ID.raven, new Vector2(3f, 0.5f));
        world.Seconds(1f);
        Assert.Null(turret.CURRENT_ENEMY);
        Assert.Same(flyer, archer.CURRENT_ENEMY);
        // The flyer is moved to half a unit from the turret, so distance can no longer be why the
        // turret ignores it.
        CombatFixture.Hold(flyer, new Vector2(0.5f, 0f));
        world.Seconds(1f);
        Assert.Null(turret.CURRENT_ENEMY);
    }

    [Fact]
    public void An_archer_volley_stops_when_the_target_leaves_range_and_the_next_tick_picks_another()
    {
        using var world = new CombatFixture();
        var archer = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(0f, 1.5f), LEVEL.level_3);
        // Two attackers make the volley last longer than one shot, which leaves time to move the
        // target away in the middle of it.
        Assert.Equal(2, archer.DATA.GetNumberOfAttacker(LEVEL.level_3));
        var first = world.Enemy(ENEMY_ID.dire, new Vector2(0f, 0f));
        var second = world.Enemy(ENEMY_ID.dire, new Vector2(1.5f, 0f));
        world.Until(() => archer.IS_SHOOTING, 3f);
        Assert.Same(first, archer.CURRENT_ENEMY);
        CombatFixture.Hold(first, new Vector2(7f, 0f));
        // This wait is shorter than the 0.41 seconds allowed for the next targeting tick, so the
        // empty target can be seen before the second enemy is picked.
        world.Seconds(0.12f);
        Assert.False(archer.IS_SHOOTING);
        Assert.Null(archer.CURRENT_ENEMY);
        world.Seconds(0.41f);
        Assert.Same(second, archer.CURRENT_ENEMY);
    }

    [Fact]
    public void Upgrades_run_to_the_fourth_level_and_stop_there()
    {
        using var world = new CombatFixture();
        var tower = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(0f, 1.5f));
        for (int i = 0; i < 3; i++) tower.Upgrade();
        Assert.Equal(LEVEL.level_4, tower.eLevel);
        Assert.True(tower.isMaxLevel);
        Assert.Equal(tower.DATA.GetDamage(LEVEL.level_4), tower.iDAMAGE);
        Assert.Equal(tower.DATA.GetRange(LEVEL.level_4), tower.fRANGE);
        Assert.Equal(0, tower.DATA.GetUpgradePrice(LEVEL.level_4));
        Assert.Equal(1, world.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_FULLY_UPGRADED_TOWER);
        // A fourth upgrade must change nothing, including the lifetime count of fully upgraded
        // towers, which would otherwise rise to 2.
        tower.Upgrade();
        Assert.Equal(LEVEL.level_4, tower.eLevel);
        Assert.Equal(1, world.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_FULLY_UPGRADED_TOWER);
        // With a price of 0 and plenty of coins, only the maximum level can keep the arrow hidden.
        world.Level.COIN = 100000;
        world.Seconds(0.5f);
        Assert.False(tower.objIconUP!.activeSelf);
    }

    [Fact]
    public void The_upgrade_arrow_needs_more_coins_than_the_price_equal_is_not_enough()
    {
        using var world = new CombatFixture();
        var tower = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(0f, 1.5f));
        int price = tower.DATA.GetUpgradePrice(LEVEL.level_1);
        world.Level.COIN = price;
        // The arrow follows the purse with a delay, so half a second passes after each change of
        // coins before it is read.
        world.Seconds(0.5f);
        Assert.False(tower.objIconUP!.activeSelf);
        world.Level.COIN = price + 1;
        world.Seconds(0.5f);
        Assert.True(tower.objIconUP.activeSelf);
    }

    [Theory]
    [InlineData(LEVEL.level_1)]
    [InlineData(LEVEL.level_3)]
    public void Selling_refunds_forty_percent_of_the_current_level_price_only(LEVEL level)
    {
        using var world = new CombatFixture(coins: 1000);
        var tower = world.Tower<DefenderCannon>(TOWER.turret, CombatFixture.Spots[0], level);
        // The level indexes the price table, and the cast drops the fraction: a price of 99 would
        // give 39.6 and refund 39. Prices paid for earlier levels are not added, which the level_3
        // row checks.
        int refund = (int)(tower.DATA.ArrayPrice[(int)level] * 0.4f);
        tower.Sell();
        world.Frames(1);
        Assert.Equal(1000 + refund, world.Level.COIN);
        Assert.True(tower.isDestroyed);
        Assert.DoesNotContain(tower, world.Gameplay.TOWER_IN_GAMEPLAY.LIST);
    }

    [Fact]
    public void Tapping_within_half_a_unit_or_on_its_walls_claims_the_tap_for_the_tower()
    {
        using var world = new CombatFixture();
        var tower = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(3f, 1.5f));
        world.Gameplay.bTouchBackground = true;
        // Beside the walls, and under the foot beyond half a unit, the tap is the map's.
        tower.HandleOnClickedBg(new Vector2(3.61f, 1.5f));
        // This tap is 0.51 below the tower's position, just past the limit. Both taps must leave
        // the flag true, since a tower claims a tap by clearing it.
        tower.HandleOnClickedBg(new Vector2(3f, 0.99f));
        Assert.True(world.Gameplay.bTouchBackground);
        // Exactly half a unit to the side is still claimed.
        tower.HandleOnClickedBg(new Vector2(3.5f, 1.5f));
        Assert.False(world.Gameplay.bTouchBackground);
    }

    [Fact]
    public void The_mage_bonus_comes_from_the_earlier_mage_never_buffs_a_mage_and_leaves_with_the_mage()
    {
        using var world = new CombatFixture();
        // The two mages give different bonuses, 15 percent at level_2 and 25 percent at level_4,
        // so the archer's pause tells which one is in effect. A base pause of 1 reads 0.85 with
        // both standing, 0.75 once the first is sold and 1 after the second. The bonuses never add
        // up, and the stronger does not win over the earlier.
        var mageA = world.Tower<DefenderMage>(TOWER.mage, new Vector2(-1f, 1.5f), LEVEL.level_2);
        var mageB = world.Tower<DefenderMage>(TOWER.mage, new Vector2(1f, 1.5f), LEVEL.level_4);
        var archer = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(0f, 2.5f));
        float basePause = archer.DATA.GetFireRate(LEVEL.level_1);
        Assert.Equal(basePause * (1f - 15f / 100f), archer.fFIRE_RATE, 5);
        Assert.True(archer.objIconMage!.activeSelf);
        Assert.Equal(mageA.DATA.GetFireRate(LEVEL.level_2), mageA.fFIRE_RATE);
        Assert.False(mageB.objIconMage!.activeSelf);

        mageA.Sell();
        world.Frames(1);
        Assert.Equal(basePause * (1f - 25f / 100f), archer.fFIRE_RATE, 5);
        mageB.Sell();
        world.Frames(1);
        // This comparison has no tolerance, so the pause must return to exactly the table value
        // after the bonuses have come and gone.
        Assert.Equal(basePause, archer.fFIRE_RATE);
        Assert.False(archer.objIconMage.activeSelf);
    }

    [Fact]
    public void An_upgrade_of_the_tower_or_of_its_mage_keeps_the_bonus_at_the_new_levels()
    {
        using var world = new CombatFixture();
        var mage = world.Tower<DefenderMage>(TOWER.mage, new Vector2(-1f, 1.5f));
        var archer = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(0f, 2.5f));
        // The archer is upgraded first and the mage second, so each upgrade is seen to recompute
        // the pause by itself: the new base times 0.9, then the same base times 0.85.
        archer.Upgrade();
        Assert.Equal(archer.DATA.GetFireRate(LEVEL.level_2) * 0.9f, archer.fFIRE_RATE, 5);
        mage.Upgrade();
        Assert.Equal(archer.DATA.GetFireRate(LEVEL.level_2) * 0.85f, archer.fFIRE_RATE, 5);
        Assert.True(archer.objIconMage!.activeSelf);
    }

    [Fact]
    public void A_level_two_mage_strikes_several_enemies_in_range_at_once_flyers_included()
    {
        using var world = new CombatFixture();
        var mage = world.Tower<DefenderMage>(TOWER.mage, new Vector2(0f, 1.5f), LEVEL.level_2);
        var a = world.Enemy(ENEMY_ID.dire, new Vector2(0f, 0f));
        var b = world.Enemy(ENEMY_ID.raven, new Vector2(0.5f, 0.5f));
        // At level_2 the mage strikes two enemies. The flyer is about 1.12 units away, the first
        // enemy 1.5 and this one about 1.58, so it is the one left out and its health must not
        // change.
        var c = world.Enemy(ENEMY_ID.dire, new Vector2(-0.5f, 0f));
        float hpA = a.thisHearth.fCURRENT, hpC = c.thisHearth.fCURRENT;
        world.Until(() => a.thisHearth.fCURRENT < hpA, 3f);
        Assert.Equal(2, mage.iNumberOrCurrentEnemy);
        Assert.Equal(hpA - mage.iDAMAGE, a.thisHearth.fCURRENT);
        // The flyer may not survive the strike, so lost health or death both count as being hit.
        Assert.True(b.thisHearth.fCURRENT < b.thisHearth.fORIGINAL || b.thisHearth.isDie);
        Assert.Equal(hpC, c.thisHearth.fCURRENT);
        Assert.True(mage.ARRAY_MAGE_LINE[0].isShowing);
        world.Seconds(0.55f);
        Assert.False(mage.ARRAY_MAGE_LINE[0].isShowing);
    }
}
