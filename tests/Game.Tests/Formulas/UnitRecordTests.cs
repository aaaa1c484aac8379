/*
 * Checks the values that tower, enemy and hero records work out from their tables, from bought
 * upgrades and from the player's profile. Tower and enemy records are built by hand with small
 * numbers, while upgrades, speeds and heroes come from a GameWorld. The records are not handed
 * that world: they look up upgrades in the running one, so it must exist before a value is read.
 * Buy prepares an upgrade for the tests that need one.
 */
using Ridgeguard.Game.Tests.Data;
using static Ridgeguard.Game.Core.TheEnumManager;
using Status = Ridgeguard.Game.Units.TheEnemy.SPECIAL_STATUS;

namespace Ridgeguard.Game.Tests.Formulas;

public class UnitRecordTests
{
    /// <summary>
    /// Each table holds one entry per level, level_1 first, and the entries differ so that reading
    /// the wrong level shows up.
    /// </summary>
    private static DefenderData Tower(TOWER kind) => new()
    {
        eTower = kind,
        ArrayPrice = new[] { 70, 99, 125, 250 },
        ArrayDamage = new[] { 7, 20, 33, 12 },
        ArrayFireRate = new[] { 1.2f, 1f, 0.8f, 0.5f },
        ArrayRange = new[] { 2f, 2.5f, 3f, 3.5f },
        ArrayHP = new[] { 50, 80, 120, 180 },
        ArrayNumberOfAttacker = new[] { 1, 1, 2, 2 },
    };

    /// <summary>
    /// The upgrade price is the next level's entry in ArrayPrice, and 0 at level_4, which has no
    /// next. The refund is 40 percent of the current level's entry alone, not of the total spent,
    /// with the fraction dropped: 99 × 0.4 = 39.6 gives 39.
    /// </summary>
    [Theory]
    [InlineData(LEVEL.level_1, 99, 28)]
    [InlineData(LEVEL.level_2, 125, 39)]
    [InlineData(LEVEL.level_3, 250, 50)]
    [InlineData(LEVEL.level_4, 0, 100)]
    public void Upgrade_and_sell_prices(LEVEL level, int upgrade, int refund)
    {
        var tower = Tower(TOWER.archer);
        Assert.Equal(70, tower.GetBuildPrice());
        Assert.Equal(upgrade, tower.GetUpgradePrice(level));
        Assert.Equal(refund, tower.GetSellPrice(level));
    }

    /// <summary>
    /// Starts at 10 percent and gains 5 with each level.
    /// </summary>
    [Theory]
    [InlineData(LEVEL.level_1, 10f)]
    [InlineData(LEVEL.level_2, 15f)]
    [InlineData(LEVEL.level_3, 20f)]
    [InlineData(LEVEL.level_4, 25f)]
    public void Mage_neighbour_speed_up(LEVEL level, float percent) => Assert.Equal(percent, Tower(TOWER.mage).GetExtraExfectMageFirerate(level));

    /// <summary>
    /// An upgrade needs both halves: the manager's record says how much it gives, the profile says
    /// that it is owned. Writing the amount here keeps the expected numbers independent of the
    /// configured ones.
    /// </summary>
    private static void Buy(GameWorld world, UPGRADE upgrade, float percent)
    {
        var record = world.Manager.UPGRADE_MANAGER.Get(upgrade)!;
        record.isPercent = true;
        record.iValue = percent;
        world.Manager.PLAYER_DATA.UPGRADE.Get(upgrade).isUpgraded = true;
    }

    [Fact]
    public void Without_bought_upgrades_towers_use_their_tables()
    {
        using var world = new GameWorld();
        var archer = Tower(TOWER.archer);
        Assert.Equal(20, archer.GetDamage(LEVEL.level_2));
        Assert.Equal(1.2f, archer.GetFireRate(LEVEL.level_1));
        // ArrayHP is filled for this archer too, but the record gives hit points only to the
        // barrack.
        Assert.Equal(0, archer.GetHp(LEVEL.level_1));
        Assert.Equal(80, Tower(TOWER.barrack).GetHp(LEVEL.level_2));
    }

    [Fact]
    public void Bought_upgrades_raise_the_values_of_their_own_tower_only()
    {
        using var world = new GameWorld();
        Buy(world, UPGRADE.Magetower_DamageUp_15per, 15);
        Buy(world, UPGRADE.ArcherTower_DamageUp_25per, 25);
        Buy(world, UPGRADE.ArcherTower_FirerateUp_15per, 15);
        Buy(world, UPGRADE.TuretTower_FirerateUp_20per, 20);
        Buy(world, UPGRADE.BarackTower_MoreHpForSoldier_10per, 10);

        var mage = Tower(TOWER.mage);
        // Damage is raised and the fraction dropped: 7 × 1.15 = 8.05 gives 8, and 33 × 1.15 =
        // 37.95 gives 37.
        Assert.Equal(8, mage.GetDamage(LEVEL.level_1));
        Assert.Equal(23, mage.GetDamage(LEVEL.level_2));
        Assert.Equal(37, mage.GetDamage(LEVEL.level_3));
        Assert.Equal(15, Tower(TOWER.archer).GetDamage(LEVEL.level_4));
        // GetFireRate is a pause between shots, so a faster rate shortens it: 1.2 × 0.85 = 1.02
        // for the archer and 1.2 × 0.8 = 0.96 for the turret.
        Assert.Equal(1.02f, Tower(TOWER.archer).GetFireRate(LEVEL.level_1), 5);
        Assert.Equal(0.96f, Tower(TOWER.turret).GetFireRate(LEVEL.level_1), 5);
        // Only the turret's fire rate was bought, so its damage stays at the table's 7 despite the
        // mage and archer damage upgrades.
        Assert.Equal(7, Tower(TOWER.turret).GetDamage(LEVEL.level_1));
        Assert.Equal(55, Tower(TOWER.barrack).GetHp(LEVEL.level_1));
        Assert.Equal(0, mage.GetHp(LEVEL.level_1));
    }

    [Fact]
    public void Turret_range_and_barrack_range_and_pause_never_change()
    {
        using var world = new GameWorld();
        // Buying every upgrade at 50 percent means that any link from one of them to these values
        // would show.
        foreach (var upgrade in Enum.GetValues<UPGRADE>()) Buy(world, upgrade, 50);
        Assert.Equal(2f, Tower(TOWER.turret).GetRange(LEVEL.level_1));
        Assert.Equal(2f, Tower(TOWER.barrack).GetRange(LEVEL.level_1));
        Assert.Equal(1.2f, Tower(TOWER.barrack).GetFireRate(LEVEL.level_1));
        // The archer's range does grow, 2 × 1.5 = 3, which proves that the purchases took effect
        // and the unchanged values above mean something.
        Assert.Equal(3f, Tower(TOWER.archer).GetRange(LEVEL.level_1));
    }

    [Fact]
    public void A_missing_upgrade_record_counts_as_not_bought()
    {
        using var world = new GameWorld();
        // The profile owns the upgrade but its record is removed, so there is no amount to apply.
        // The lookup must fall back to the table's 20 and not throw.
        world.Manager.PLAYER_DATA.UPGRADE.Get(UPGRADE.Magetower_DamageUp_15per).isUpgraded = true;
        world.Manager.UPGRADE_MANAGER._list.RemoveAll(u => u.eUpgrade == UPGRADE.Magetower_DamageUp_15per);
        Assert.Equal(20, Tower(TOWER.mage).GetDamage(LEVEL.level_2));
    }

    /// <summary>
    /// Each variant multiplies the base values of 40 hit points on Hard, 4 damage and a 1.2 pause.
    /// A giand has 45 times the hit points, 5 times the damage and 8 times the pause, so it hits
    /// hard but seldom. A boss has 30, 10 and 3 times.
    /// </summary>
    [Theory]
    [InlineData(Status.normal, 40, 4, 1.2f, 1)]
    [InlineData(Status.stronger, 400, 12, 1.8f, 1)]
    [InlineData(Status.giand, 1800, 20, 9.6f, 3)]
    [InlineData(Status.boss, 1200, 40, 3.6f, 100)]
    public void Enemy_variants(Status status, int hardHp, int damage, float pause, int hearts)
    {
        var enemy = new EnemyConfigData { LIST_HP = new[] { 10, 20, 40 }, iDamage = 4, fFireRate = 1.2f, iHomeHeartLoss = 1 };
        Assert.Equal(hardHp, enemy.GetHp(DIFFICUFT.Hard, status));
        Assert.Equal(damage, enemy.GetDamage(status));
        Assert.Equal(pause, enemy.GetFirerate(status), 5);
        Assert.Equal(hearts, enemy.GetHeartLoss(status));
    }

    [Fact]
    public void The_kill_coin_upgrade_raises_the_reward_and_the_speed_comes_from_the_table()
    {
        using var world = new GameWorld();
        var enemy = new EnemyConfigData { iCoin = 9, eSpeed = SPEED.fast };
        Assert.Equal(9, enemy.iCOIN);
        Buy(world, UPGRADE.coin_from_dead_enemy_up_50per, 50);
        // The same object gave 9 before the purchase, so the reward is worked out at each read: 9
        // × 1.5 = 13.5, cut to 13.
        Assert.Equal(13, enemy.iCOIN);
        Assert.Equal(world.Manager.SPEED_CONFIG.GetSpeed(SPEED.fast).fSpeed, enemy.GetSpeedMovement());
    }

    [Fact]
    public void A_locked_hero_is_at_level_one_with_level_one_skills()
    {
        using var world = new GameWorld();
        var entry = world.Manager.HERO_DATA_MANAGER.Get(HERO_ID.jumper)!;
        Assert.False(entry.DATA.UNLOCKED);
        Assert.Equal(Hero.LEVEL.lvl1, entry.DATA.CURRENT_LVL);
        foreach (var skill in entry.ArraySkillData)
        {
            Assert.Equal(Hero.LEVEL.lvl1, skill.eCurrentLevel);
            Assert.Equal(52, skill.iUpgradePrice);
        }
        // Reading the level and skills of a locked hero must not add an entry for it to the
        // profile.
        Assert.Null(world.Manager.PLAYER_DATA.HERO.Get(HERO_ID.jumper));
    }

    [Fact]
    public void Hero_levels_rise_to_ten_and_stop_there_and_damage_comes_from_the_ordinary_blow()
    {
        using var world = new GameWorld();
        var entry = world.Manager.HERO_DATA_MANAGER.Get(HERO_ID.hushmode)!;
        entry.DATA.UNLOCKED = true;
        Assert.True(entry.DATA.UNLOCKED);
        // The setter does not store the value given: each assignment raises the level by one. From
        // lvl1 nine of them reach lvl10, and the rest must change nothing.
        for (int i = 0; i < 12; i++) entry.DATA.CURRENT_LVL = Hero.LEVEL.lvl1;
        Assert.Equal(Hero.LEVEL.lvl10, entry.DATA.CURRENT_LVL);
        Assert.True(entry.DATA.IsMaxLevel);

        var normal = entry.GetSkillData(Hero.SKILL.normal)!;
        Assert.Equal(normal.GetDamage(Hero.LEVEL.lvl3), entry.DATA.GetDamage(Hero.LEVEL.lvl3));
        Assert.Equal(normal.GetRange(Hero.LEVEL.lvl3), entry.DATA.GetRange(Hero.LEVEL.lvl3));

        var skill = entry.GetSkillData(Hero.SKILL.skill_2)!;
        // Unlike the hero's level, a skill's level takes the value assigned. At lvl4, three steps
        // above the first, the price is 52 + 3 × 2 = 58.
        skill.eCurrentLevel = Hero.LEVEL.lvl4;
        Assert.Equal(Hero.LEVEL.lvl4, skill.eCurrentLevel);
        Assert.Equal(58, skill.iUpgradePrice);

        // The saved file holds the hero at lvl10.
        var saved = world.Manager.DeserialzerPlayerData()!;
        // The test makes no save call, so the level can be in the file only because changing the
        // hero wrote it.
        Assert.Equal(Hero.LEVEL.lvl10, saved.HERO.Get(HERO_ID.hushmode)!.eLevel);
    }
}
