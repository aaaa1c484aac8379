/*
 * Exercises the power-up bar from loading to effect. Loaded skips an element's wait, Choose makes
 * it the bar's current power-up if it is ready and in stock or free, and Actived spends it at a
 * point on the map. Hearts and coins need no point and take effect inside Choose. Record reaches
 * the data behind a button, whose computed numbers include the star upgrades, so tests buy those
 * before reading numbers or placing enemies by them.
 */
using System.Numerics;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Combat;

public class PowerUpTests
{
    /// <summary>
    /// Gives the record held by the fixture's own data, so a field changed on it, such as a range
    /// or a reset time, applies to the power-up used in that test. A wrong type for the id throws
    /// on the cast.
    /// </summary>
    private static T Record<T>(CombatFixture world, POWER_UP id) where T : PowerUpData =>
        (T)world.Data.SUPPORT_MANAGER.Get(id)!;

    /// <summary>
    /// Clears the remaining wait so that Choose can accept the element at once, without stepping
    /// time.
    /// </summary>
    private static TheSkillManager.SupportElement Loaded(CombatFixture world, POWER_UP id)
    {
        var element = world.Bar.Get(id)!;
        element.fCountTime = 0f;
        return element;
    }

    [Fact]
    public void Every_button_starts_the_level_fully_dark_and_unusable_until_loaded()
    {
        using var world = new CombatFixture();
        foreach (var element in world.Bar.thisSupportUI._list)
        {
            // The loading value runs from 1, fully dark, down to 0, ready to use.
            Assert.Equal(1f, element.fLOADING, 2);
            Assert.False(element.isReady);
        }
        var freeze = world.Bar.Get(POWER_UP.freeze)!;
        int stock = freeze.thisPowerUp!.iCurrentValue;
        // Choosing while it still loads must change nothing: no current power-up and no stock
        // spent.
        freeze.Choose(true);
        Assert.Null(world.Bar.CURRENT_POWER_UP);
        Assert.Equal(stock, freeze.thisPowerUp.iCurrentValue);
        world.Seconds(freeze.fTimDelay);
        Assert.True(freeze.isReady);
        Assert.Equal(0f, freeze.fLOADING, 3);
    }

    [Fact]
    public void Without_stock_a_paid_power_up_is_refused_while_the_free_one_is_used_and_never_goes_below_zero()
    {
        using var world = new CombatFixture();
        var freeze = Loaded(world, POWER_UP.freeze);
        // The element is already loaded, so empty stock is the only ground left for refusing it.
        freeze.thisPowerUp!.iCurrentValue = 0;
        freeze.Choose(true);
        Assert.Null(world.Bar.CURRENT_POWER_UP);
        Assert.True(freeze.isReady);

        var bomb = Loaded(world, POWER_UP.tiny_bomb);
        Assert.True(bomb.thisPowerUp!.IS_FREE);
        bomb.thisPowerUp.iCurrentValue = 0;
        bomb.Choose(true);
        Assert.Same(bomb, world.Bar.CURRENT_POWER_UP);
        bomb.Actived(Vector2.Zero);
        // Stock stays at 0 instead of going to −1, both in the record and in the player's saved
        // data below.
        Assert.Equal(0, bomb.thisPowerUp.iCurrentValue);
        Assert.Equal(0, world.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.tiny_bomb).iValue);
        Assert.Equal(PowerUpData.ALWAYS_AT_HAND, bomb.thisPowerUp.StockText(bomb.thisPowerUp.iCurrentValue));
        Assert.Equal("+", freeze.thisPowerUp.StockText(0));
        // A free use still counts in the statistics. Both totals are 1 because the refused freeze
        // is not counted.
        Assert.Equal(1, world.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.tiny_bomb).iUsedTimes);
        Assert.Equal(1, world.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_USED_POWER_UP);
        Assert.Null(world.Bar.CURRENT_POWER_UP);
        Assert.False(bomb.isReady);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Freeze_stops_enemies_within_its_range_for_its_effect_time(bool upgraded)
    {
        using var world = new CombatFixture();
        if (upgraded)
        {
            // The value 0.5 is added to a base of 1, so time and range both grow by the factor
            // 1.5.
            world.Buy(UPGRADE.powerup_freeze_movetime_50per, 0.5f);
            world.Buy(UPGRADE.powerup_freeze_range_extra_50per, 0.5f);
        }
        var freeze = Record<PowerUpData_Freezing>(world, POWER_UP.freeze);
        float factor = upgraded ? 1.5f : 1f;
        Assert.Equal(freeze.fEffectTime * factor, freeze.fEFFECT_TIME, 4);
        Assert.Equal(freeze.fRange * factor, freeze.fRANGE, 4);
        // The enemies are placed from the upgraded range, one just within the edge and one just
        // beyond it.
        var inside = world.Enemy(ENEMY_ID.dire, new Vector2(freeze.fRANGE - 0.05f, 0f));
        var outside = world.Enemy(ENEMY_ID.dire, new Vector2(freeze.fRANGE + 0.1f, 0f));
        var element = Loaded(world, POWER_UP.freeze);
        element.Choose(true);
        element.Actived(Vector2.Zero);
        // Freezing happens within the Actived call; no frame has run yet.
        Assert.Equal(TheEnemy.STATUS.freeze, inside.eCurrentStatus);
        Assert.NotEqual(TheEnemy.STATUS.freeze, outside.eCurrentStatus);
        // The thaw is bracketed: still frozen 0.1 s before the effect time ends, free 0.1 s after
        // it.
        world.Seconds(freeze.fEFFECT_TIME - 0.1f);
        Assert.True(inside.thisEnemyEffect.isfreezing);
        world.Seconds(0.2f);
        Assert.False(inside.thisEnemyEffect.isfreezing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fire_rain_numbers_follow_its_upgrades(bool upgraded)
    {
        using var world = new CombatFixture();
        if (upgraded)
        {
            world.Buy(UPGRADE.powerup_godfire_damageup_50per, 0.5f);
            world.Buy(UPGRADE.powerup_godfire_explosion_radius_50per, 0.5f);
            // Bought without a value, because the upgraded count is a fixed 15 and not a multiple
            // of the base.
            world.Buy(UPGRADE.powerup_godfire_number_of_fire_is_15);
        }
        var fire = Record<PowerUp_GodFire>(world, POWER_UP.fire_rain);
        // Raised damage is cut to a whole number: a base of 25 would give 37.5 and so 37.
        Assert.Equal(upgraded ? (int)(fire.iDamage * 1.5f) : fire.iDamage, fire.iDAMAGE);
        Assert.Equal(upgraded ? fire.fRange * 1.5f : fire.fRange, fire.fRANGE, 4);
        Assert.Equal(upgraded ? 15 : fire.iNumberOfFire, fire.NUMBER_OF_FIRE);
        // A boss's share per ball is divided by the base number of balls, even when 15 fall. The
        // upgrade therefore adds to the total loss instead of spreading it thinner.
        Assert.Equal(fire.fBloodForBoss / 100f / fire.iNumberOfFire, fire.PERCENT_BLOOD_FOR_BOSS, 6);
    }

    [Fact]
    public void Fifteen_fire_balls_fall_over_three_and_a_half_seconds_and_a_boss_under_them_loses_one_and_a_half_shares()
    {
        using var world = new CombatFixture(seed: 11);
        world.Buy(UPGRADE.powerup_godfire_number_of_fire_is_15);
        var fire = Record<PowerUp_GodFire>(world, POWER_UP.fire_rain);
        fire.fRange = 5f;   // every ball reaches the boss
        var boss = world.Enemy(ENEMY_ID.dire, Vector2.Zero, status: TheEnemy.SPECIAL_STATUS.boss);
        var landings = new List<float>();
        // The event comes once for each ball, so the list holds the landing times. The delegate is
        // kept in a variable so that it can be removed afterwards.
        TheEventManager.PowerUpEvent record = (id, _) => { if (id == POWER_UP.fire_rain) landings.Add(Ridgeguard.Engine.Time.time); };
        TestLevel.Events.OnPowerUpActived += record;
        try
        {
            var element = Loaded(world, POWER_UP.fire_rain);
            element.Choose(true);
            element.Actived(Vector2.Zero);
            world.Seconds(5f);
        }
        finally { TestLevel.Events.OnPowerUpActived -= record; }
        Assert.Equal(15, landings.Count);
        // Fifteen landings have 14 gaps between them, so 3.5 s means 0.25 s a gap on average.
        Assert.Equal(3.5f, landings[^1] - landings[0], 1);
        // Each ball's loss is cut to a whole number before it is taken. With 1010 hit points and a
        // share of 0.02 a ball takes 20, not 20.2, and fifteen take 300, not 303.
        int share = (int)(boss.thisHearth.fORIGINAL * fire.PERCENT_BLOOD_FOR_BOSS);
        Assert.Equal(boss.thisHearth.fORIGINAL - 15 * share, boss.thisHearth.fCURRENT);
        Assert.Equal(1.5f * fire.fBloodForBoss / 100f, 15 * fire.PERCENT_BLOOD_FOR_BOSS, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_small_bomb_explodes_after_its_fuse_with_its_numbers(bool upgraded)
    {
        using var world = new CombatFixture();
        var bomb = Record<PowerUp_SmallBoom>(world, POWER_UP.tiny_bomb);
        // An odd reset time shows that the halved wait is a whole number: 12.5 becomes 12.
        bomb.fTimeReset = 25f;
        if (upgraded)
        {
            world.Buy(UPGRADE.powerup_small_boom_damage_up_80per, 0.8f);
            world.Buy(UPGRADE.powerup_small_boom_reduce_loading_time_50per, 0.5f);
        }
        Assert.Equal(upgraded ? 12f : 25f, bomb.GetLoadingTime());
        Assert.Equal(upgraded ? (int)(bomb.iDamage * 1.8f) : bomb.iDamage, bomb.iDAMAGE);
        var near = world.Enemy(ENEMY_ID.dire, new Vector2(bomb.RANGE - 0.05f, 0f));
        var element = Loaded(world, POWER_UP.tiny_bomb);
        element.Choose(true);
        element.Actived(Vector2.Zero);
        // The fuse must end between 0.8 s and 0.9 s: the enemy is unhurt here and hit after the
        // next 0.1 s.
        world.Seconds(0.8f);
        Assert.True(near.thisHearth.isFull);
        world.Seconds(0.1f);
        // The bomb can do more damage than the enemy has hit points, and these stop at 0.
        Assert.Equal(Math.Max(0, near.thisHearth.fORIGINAL - bomb.iDAMAGE), near.thisHearth.fCURRENT);
    }

    [Fact]
    public void Extra_hearts_raise_the_starting_hearts_too_and_extra_coins_add_coins_at_once()
    {
        using var world = new CombatFixture(coins: 100);
        var hearts = Record<PowerUpData_MoreHeart>(world, POWER_UP.more_heart);
        int start = world.Level.ORIGINAL_HEART, now = world.Level.CURRENT_HEART;
        Loaded(world, POWER_UP.more_heart).Choose(true);
        // The effect came with the choice itself, so nothing is left waiting for a point on the
        // map.
        Assert.Null(world.Bar.CURRENT_POWER_UP);
        // Starting and current hearts rise by the same amount, so the number already lost stays as
        // it was.
        Assert.Equal(start + hearts.iHeartValueToAdd, world.Level.ORIGINAL_HEART);
        Assert.Equal(now + hearts.iHeartValueToAdd, world.Level.CURRENT_HEART);

        var coins = Record<PowerUpData_MoreCoin>(world, POWER_UP.more_coin);
        Loaded(world, POWER_UP.more_coin).Choose(true);
        Assert.Equal(100 + coins.iCoinValueToAdd, world.Level.COIN);
    }

    [Fact]
    public void Choosing_another_power_up_replaces_the_choice_and_the_call_button_cancels_it()
    {
        using var world = new CombatFixture();
        var freeze = Loaded(world, POWER_UP.freeze);
        var rain = Loaded(world, POWER_UP.fire_rain);
        freeze.Choose(true);
        rain.Choose(true);
        Assert.Same(rain, world.Bar.CURRENT_POWER_UP);
        // With a choice pending this button drops it. The element stays ready because cancelling
        // starts no cool-down.
        world.Bar.ButtonCallSupport();
        Assert.Null(world.Bar.CURRENT_POWER_UP);
        Assert.True(rain.isReady);
    }
}
