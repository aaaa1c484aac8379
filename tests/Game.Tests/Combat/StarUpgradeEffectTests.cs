/*
 * Plays the same short scene in two worlds, one plain and one with a star upgrade bought before
 * its scene starts, and compares a single figure between them. The theory takes its rows from the
 * UPGRADE enum, and Measure maps a row to the figure to read and the direction it should move.
 * Measure builds a tower, reads a power-up or kills an enemy in the world it is given, so a world
 * serves for one measurement. A separate fact checks the exact size of the archer range upgrade on
 * the circle drawn on the map.
 */
using System.Numerics;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Combat;

/// <summary>
/// Every star upgrade of the shipped catalogue, bought the way the upgrade screen buys it, changes the figure a
/// player meets in the next level: what the tower panel shows, the soldiers at a barrack, a power-up's reach or
/// load, the coins a kill pays.
/// </summary>
public class StarUpgradeEffectTests
{
    private static readonly Vector2 Spot = CombatFixture.Spots[0];

    /// <summary>The figure an upgrade names, measured in play, and whether the upgrade should raise or lower it.</summary>
    private static (float value, bool raises) Measure(CombatFixture w, UPGRADE upgrade)
    {
        switch (upgrade)
        {
            case UPGRADE.BarackTower_MoreHpForSoldier_10per: return (Squad(w)[0].thisHearth.fORIGINAL, true);
            case UPGRADE.BarackTower_Damage_up_30per: return (Squad(w)[0].iDAMAGE, true);
            case UPGRADE.BarackTower_3To4_soldiers: return (Squad(w).Count, true);
            // The fire rate is the pause between shots, so a faster tower has a smaller figure and
            // the expected direction is down. A pause of 1 cut by 15 percent reads 0.85.
            case UPGRADE.ArcherTower_FirerateUp_15per: return (w.Tower<DefenderArcher>(TOWER.archer, Spot).fFIRE_RATE, false);
            case UPGRADE.ArcherTower_RangeUp_25per: return (w.Tower<DefenderArcher>(TOWER.archer, Spot).fRANGE, true);
            case UPGRADE.ArcherTower_DamageUp_25per: return (w.Tower<DefenderArcher>(TOWER.archer, Spot, LEVEL.level_4).iDAMAGE, true);
            case UPGRADE.Magetower_RangeUp_15per: return (w.Tower<DefenderMage>(TOWER.mage, Spot).fRANGE, true);
            case UPGRADE.Magetower_FirerateUp_15per: return (w.Tower<DefenderMage>(TOWER.mage, Spot).fFIRE_RATE, false);
            case UPGRADE.Magetower_DamageUp_15per: return (w.Tower<DefenderMage>(TOWER.mage, Spot, LEVEL.level_4).iDAMAGE, true);
            case UPGRADE.TuretTower_DamageUp_15per: return (w.Tower<DefenderCannon>(TOWER.turret, Spot, LEVEL.level_4).iDAMAGE, true);
            case UPGRADE.TuretTower_FirerateUp_20per: return (w.Tower<DefenderCannon>(TOWER.turret, Spot).fFIRE_RATE, false);
            // The burst radius comes from a static call that takes only a level, so no tower is
            // built. The world passed in still matters, because it must already be running with or
            // without the upgrade when the radius is read.
            case UPGRADE.TuretTower_RangeOfExplosionBulletUp_15per: return (DefenderBullet.GetBurstRadius(LEVEL.level_4), true);
            case UPGRADE.powerup_freeze_movetime_50per: return (PowerUp<PowerUpData_Freezing>(w, POWER_UP.freeze).fEFFECT_TIME, true);
            case UPGRADE.powerup_freeze_range_extra_50per: return (PowerUp<PowerUpData_Freezing>(w, POWER_UP.freeze).fRANGE, true);
            case UPGRADE.powerup_godfire_damageup_50per: return (PowerUp<PowerUp_GodFire>(w, POWER_UP.fire_rain).iDAMAGE, true);
            case UPGRADE.powerup_godfire_explosion_radius_50per: return (PowerUp<PowerUp_GodFire>(w, POWER_UP.fire_rain).fRANGE, true);
            case UPGRADE.powerup_godfire_number_of_fire_is_15: return (PowerUp<PowerUp_GodFire>(w, POWER_UP.fire_rain).NUMBER_OF_FIRE, true);
            case UPGRADE.powerup_small_boom_reduce_loading_time_50per: return (PowerUp<PowerUp_SmallBoom>(w, POWER_UP.tiny_bomb).GetLoadingTime(), false);
            case UPGRADE.powerup_small_boom_damage_up_80per: return (PowerUp<PowerUp_SmallBoom>(w, POWER_UP.tiny_bomb).iDAMAGE, true);
            case UPGRADE.coin_from_dead_enemy_up_50per: return (KillPays(w), true);
            // The theory feeds in the whole enum, so an upgrade added there without a case here
            // fails its own row instead of going untested.
            default: throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade, "no measure for this upgrade");
        }
    }

    private static List<Soldier> Squad(CombatFixture w)
    {
        var barrack = w.Tower<DefenderBarrack>(TOWER.barrack, Spot);
        // The barrack fills its list over time, so the squad is read only after eight seconds of
        // play. The check for a non-empty list comes before callers index the first soldier.
        w.Seconds(8f);
        Assert.NotEmpty(barrack.LIST_SOLDIER);
        return barrack.LIST_SOLDIER;
    }

    private static T PowerUp<T>(CombatFixture w, POWER_UP id) where T : PowerUpData => (T)w.Data.SUPPORT_MANAGER.Get(id)!;

    private static float KillPays(CombatFixture w)
    {
        var enemy = w.Enemy(ENEMY_ID.creepy, new Vector2(-2f, 0f));
        // Coins are read after the enemy is placed and just before the hit, so the difference
        // holds only what the kill paid, not the starting purse.
        int before = w.Level.COIN;
        enemy.HitButllet(100000);
        w.Frames(2);
        return w.Level.COIN - before;
    }

    public static TheoryData<UPGRADE> EveryUpgrade()
    {
        var all = new TheoryData<UPGRADE>();
        foreach (var upgrade in Enum.GetValues<UPGRADE>()) all.Add(upgrade);
        return all;
    }

    [Theory]
    [MemberData(nameof(EveryUpgrade))]
    public void A_bought_upgrade_changes_what_it_names_in_the_next_level(UPGRADE upgrade)
    {
        float before;
        bool raises;
        // The plain world is disposed at the end of this statement, before the upgraded one is
        // created, so the two never run side by side.
        using (var plain = new CombatFixture()) (before, raises) = Measure(plain, upgrade);

        // The purchase runs in the callback before the scene, so whatever the scene builds
        // afterwards is created with the upgrade already owned.
        using var upgraded = new CombatFixture(beforeScene: data =>
        {
            var record = data.UPGRADE_MANAGER.Get(upgrade)!;
            Assert.False(string.IsNullOrWhiteSpace(record.strContent));
            record.Upgrade();
        });
        float after = Measure(upgraded, upgrade).value;
        // Both comparisons are strict: an upgrade that leaves its figure unchanged fails whichever
        // way it was meant to move it.
        if (raises) Assert.True(after > before, $"{upgrade}: {before} -> {after}");
        else Assert.True(after < before, $"{upgrade}: {before} -> {after}");
    }

    [Fact]
    public void The_archer_range_upgrade_widens_the_range_circle_and_the_panel_figure()
    {
        float Circle(CombatFixture w)
        {
            var tower = w.Tower<DefenderArcher>(TOWER.archer, Spot);
            var pool = TheObjPoolingManager.Instance!.thisPoolManager.Get((int)POOL.range_of_defender)!;
            // Building the tower leaves its range circle showing. Single throws if no circle or
            // more than one is active, so the scale read below can only belong to this tower.
            var circle = pool.LIST_OBJ.Single(o => o.activeSelf);
            Assert.Equal(tower.fRANGE, circle.transform.localScale.X, 3);
            return circle.transform.localScale.X;
        }
        float plain, bought;
        using (var w = new CombatFixture()) plain = Circle(w);
        using (var w = new CombatFixture(beforeScene: d => d.UPGRADE_MANAGER.Get(UPGRADE.ArcherTower_RangeUp_25per)!.Upgrade())) bought = Circle(w);
        // The factor is checked to three decimals: a plain circle of scale 2 would have to become
        // 2.5.
        Assert.Equal(plain * 1.25f, bought, 3);
    }
}
