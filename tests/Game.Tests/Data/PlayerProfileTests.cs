/*
 * Pins down the rules of the player's profile: stars, unlocks, heroes, enemies, the daily gift and
 * what gems can buy. Tests of plain records build ThePlayerData or a Level directly, while those
 * that need content, prices or saving run in a GameWorld and work on its manager's PLAYER_DATA.
 * Where storing matters, the profile is read back with DeserialzerPlayerData and checked apart
 * from the live one. Steps inside a test build on each other, because gems, heroes and upgrades
 * carry over from one assertion to the next.
 */
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Data;

public class PlayerProfileTests
{
    [Fact]
    public void A_victory_keeps_each_difficultys_best_result()
    {
        var levels = new ThePlayerData().LEVEL;
        levels.Set(DIFFICUFT.Normal, 0, 2);
        // The first result for a level creates its record, and later results for level 0 change
        // this same object, so the reference stays valid below.
        var record = Assert.Single(levels._list);
        Assert.Equal((0, 2, 0), (record._iEasyStar, record._iNormalStar, record._iHardStar));
        // A worse result is ignored: 1 after 2 leaves 2, while the 3 that follows replaces it.
        levels.Set(DIFFICUFT.Normal, 0, 1);
        Assert.Equal(2, record._iNormalStar);
        levels.Set(DIFFICUFT.Normal, 0, 3);
        Assert.Equal(3, record._iNormalStar);
        levels.Set(DIFFICUFT.Easy, 1, 1);
        Assert.Equal(2, levels.iTotalItem);
        // Level 0 gives 3 Normal stars and level 1 gives 1 Easy star, so 3 + 1 = 4.
        Assert.Equal(4, levels.GetTotalStar(DIFFICUFT.Normal) + levels.GetTotalStar(DIFFICUFT.Easy));
        // The colour overload must agree with the difficulty one: yellow with Hard (0 here) and
        // blue with Normal (3).
        Assert.Equal(levels.GetTotalStar(DIFFICUFT.Hard), levels.GetTotalStar(KIND_OF_STAR.yellow));
        Assert.Equal(levels.GetTotalStar(DIFFICUFT.Normal), levels.GetTotalStar(KIND_OF_STAR.blue));
        // This count does not follow IsUnlocked: neither record has three Easy stars, yet level 0,
        // which has Normal stars, counts as 1.
        Assert.Equal(1, levels.GetTotalUnlockedLevel(DIFFICUFT.Normal));
    }

    /// <summary>
    /// Normal looks at the Easy stars and Hard at the Normal stars alone, so (0, 3) opens Hard
    /// without any Easy star. Easy is open from the start, and an undefined value such as 5 stays
    /// closed even with full stars.
    /// </summary>
    [Theory]
    [InlineData(2, 0, DIFFICUFT.Normal, false)]
    [InlineData(3, 0, DIFFICUFT.Normal, true)]
    [InlineData(3, 2, DIFFICUFT.Hard, false)]
    [InlineData(0, 3, DIFFICUFT.Hard, true)]
    [InlineData(0, 0, DIFFICUFT.Easy, true)]
    [InlineData(3, 3, (DIFFICUFT)5, false)]
    public void Harder_difficulties_open_with_three_stars_on_the_one_before(int easy, int normal, DIFFICUFT dif, bool open) =>
        Assert.Equal(open, new StorageUnitData.Level { _iEasyStar = easy, _iNormalStar = normal }.IsUnlocked(dif));

    [Fact]
    public void Upgrade_and_power_up_lookups_create_missing_records_once()
    {
        var profile = new ThePlayerData();
        var first = profile.UPGRADE.Get(UPGRADE.TuretTower_DamageUp_15per);
        Assert.False(first.isUpgraded);
        // Get must hand back the stored object and not a copy, because callers switch an upgrade
        // on by setting isUpgraded on what it returns.
        Assert.Same(first, profile.UPGRADE.Get(UPGRADE.TuretTower_DamageUp_15per));
        Assert.Equal(0, profile.POWER_UP.Get(POWER_UP.freeze).iValue);
        // Asking for the value was enough to add the record, though its value is 0.
        Assert.Equal(1, profile.POWER_UP.iTotalItem);
    }

    [Fact]
    public void One_hero_at_a_time_goes_into_the_next_level()
    {
        using var world = new GameWorld();
        var heroes = world.Manager.PLAYER_DATA.HERO;
        heroes.SetEquipHero(HERO_ID.hushmode, true);
        // Equipping a second hero pushes out the first instead of being refused.
        heroes.SetEquipHero(HERO_ID.jumper, true);
        Assert.Equal(new[] { HERO_ID.jumper }, heroes.LIST_USED_HERO);
        // Taking off a hero who is no longer equipped must not touch the one who is.
        heroes.SetEquipHero(HERO_ID.hushmode, false);
        Assert.True(heroes.IsEquiped(HERO_ID.jumper));
        heroes.RemoveUseHeroInNextLevel(HERO_ID.jumper);
        Assert.Empty(heroes.LIST_USED_HERO);
        // Nothing here saves explicitly, so the empty list in the stored profile comes from the
        // hero calls themselves.
        Assert.Empty(world.Manager.DeserialzerPlayerData()!.HERO.LIST_USED_HERO);
    }

    [Fact]
    public void Heroes_and_enemies_met_are_listed_once_in_order()
    {
        using var world = new GameWorld();
        var profile = world.Manager.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.jumper);
        profile.HERO.Add(HERO_ID.jumper);
        Assert.Single(profile.HERO.LIST_UNLOCKED);
        Assert.Equal(Hero.LEVEL.lvl1, profile.HERO.Get(HERO_ID.jumper)!.eLevel);
        Assert.True(world.Manager.DeserialzerPlayerData()!.HERO.IsUnlocked(HERO_ID.jumper));   // adding saves

        profile.ENEMY.Add(ENEMY_ID.wofl);
        profile.ENEMY.Add(ENEMY_ID.knit);
        // The repeat neither adds an entry nor moves the first one: wofl, knit, wofl gives wofl,
        // knit.
        profile.ENEMY.Add(ENEMY_ID.wofl);
        Assert.Equal(new[] { ENEMY_ID.wofl, ENEMY_ID.knit }, profile.ENEMY.LIST_APPEARED_BEFORE);
        // Adding to the profile also sets the flag on the enemy's own data, which the manager
        // holds.
        Assert.True(world.Manager.ENEMY_DATA_MANAGER.Get(ENEMY_ID.knit)!.DATA.bAppearedBefor);
    }

    /// <summary>
    /// Allowed and received today are opposites in these rows. The first row crosses a year end,
    /// where both month and day become smaller (12/31 to 1/1), so comparing those alone as "greater
    /// than" would wrongly refuse the gift.
    /// </summary>
    [Theory]
    [InlineData(2019, 12, 31, 2020, 1, 1, true, false)]
    [InlineData(2019, 5, 3, 2019, 5, 3, false, true)]
    [InlineData(2019, 5, 3, 2019, 5, 10, true, false)]
    [InlineData(0, 0, 0, 0, 0, 0, false, true)]    // date not read yet: counts as taken today
    public void The_daily_gift_day_test(int y, int m, int d, int ty, int tm, int td, bool allowed, bool today)
    {
        using var world = new GameWorld();
        // The world-time request is off in a GameWorld, so the test sets the current date itself.
        world.Manager.TIME_MANAGER.CURRENT_TIME = new TheDataManager.TimeManager.TimeData { iYear = ty, iMouth = tm, iDay = td };
        var gift = world.Manager.PLAYER_DATA.DAILY_GIFT;
        gift.iReceviedYear = y; gift.iReceviedMouth = m; gift.iReceviedDay = d;
        Assert.Equal(allowed, gift.AllowReceiveDailygift());
        Assert.Equal(today, gift.TODAY_RECEIVED);
    }

    [Fact]
    public void Taking_the_days_gift_pays_it_and_stores_the_date()
    {
        using var world = new GameWorld();
        world.Manager.TIME_MANAGER.CURRENT_TIME = new TheDataManager.TimeManager.TimeData { iYear = 2019, iMouth = 5, iDay = 3 };
        var track = world.Manager.DAILY_GIFT_MANAGER._list;
        Assert.True(track[0].isCurrent);
        Assert.False(track[1].isCurrent);
        // Read before receiving, since a profile may already hold gems and only the difference is
        // the gift.
        int gems = world.Manager.PLAYER_DATA.iPlayerGem;
        track[0].Receive();
        Assert.Equal(gems + track[0].GIFT_VALUE, world.Manager.PLAYER_DATA.iPlayerGem);
        Assert.True(track[0].isReceived);
        // The next gift becomes current at once, although the date has not moved on.
        Assert.True(track[1].isCurrent);
        var stored = world.Manager.DeserialzerPlayerData()!.DAILY_GIFT;
        Assert.Equal((2019, 5, 3, 1), (stored.iReceviedYear, stored.iReceviedMouth, stored.iReceviedDay, stored.iReceivedDailyGiftIndex));
    }

    [Fact]
    public void Buying_a_power_up_needs_its_gem_price()
    {
        using var world = new GameWorld();
        var freeze = world.Manager.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
        var profile = world.Manager.PLAYER_DATA;
        // One gem short is the largest amount that must still be refused.
        profile.iPlayerGem = freeze.iPriceInShop - 1;
        int stock = freeze.iCurrentValue;
        Assert.False(freeze.Buy());
        // A refused purchase changes neither the gems nor the stock.
        Assert.Equal((freeze.iPriceInShop - 1, stock), (profile.iPlayerGem, freeze.iCurrentValue));

        // The exact price is enough, and it leaves 0 gems.
        profile.iPlayerGem = freeze.iPriceInShop;
        Assert.True(freeze.Buy());
        Assert.Equal(0, profile.iPlayerGem);
        Assert.Equal(stock + freeze.iValueToAddInShop, freeze.iCurrentValue);
        // Only the successful purchase is counted: two attempts, one buy.
        Assert.Equal(1, profile.POWER_UP.Get(POWER_UP.freeze).iBuyTimes);
    }

    [Fact]
    public void A_bundle_is_paid_for_in_gems_and_a_gem_pack_credits_nothing()
    {
        using var world = new GameWorld();
        var combo = (IAPdata_Combo)world.Manager.IAP_MANAGER.Get(IAP_PACKAGE.combo_2)!;
        var profile = world.Manager.PLAYER_DATA;
        // The 7 spare gems show that the price is subtracted and the gift added: price + 7 - price
        // + gift = 7 + gift.
        profile.iPlayerGem = combo.iGEM_PRICE + 7;
        int freeze = profile.POWER_UP.Get(POWER_UP.freeze).iValue;
        Assert.True(combo.Buy());
        Assert.Equal(7 + combo.iGIFT_GEM, profile.iPlayerGem);
        Assert.Equal(freeze + combo.iFREEZE, profile.POWER_UP.Get(POWER_UP.freeze).iValue);
        // The second purchase is refused because 7 + gift is below the price. This relies on the
        // authored bundle costing over 7 gems more than it gives.
        Assert.False(combo.Buy());
        Assert.Equal(7 + combo.iGIFT_GEM, profile.iPlayerGem);

        foreach (var pack in world.Manager.IAP_MANAGER._list.OfType<IAPdata_GemPackage>())
        {
            pack.Get();
            Assert.Equal(7 + combo.iGIFT_GEM, profile.iPlayerGem);
        }
        Assert.Equal("+30%", ((IAPdata_GemPackage)world.Manager.IAP_MANAGER.Get(IAP_PACKAGE.gem_pack_4)!).GetStringSaleOff());
        Assert.Equal("", ((IAPdata_GemPackage)world.Manager.IAP_MANAGER.Get(IAP_PACKAGE.gem_pack_1)!).GetStringSaleOff());
    }

    [Fact]
    public void Every_authored_bundle_costs_more_gems_than_it_holds()
    {
        using var world = new GameWorld();
        var combos = world.Manager.IAP_MANAGER._list.OfType<IAPdata_Combo>().ToList();
        Assert.NotEmpty(combos);
        // A bundle that gave back its whole price in gems could be bought again and again, with
        // its power-ups free.
        Assert.All(combos, c => Assert.True(c.iGEM_PRICE > c.iGIFT_GEM, c.strName));
    }

    [Fact]
    public void Power_up_upgrades_change_their_derived_values()
    {
        using var world = new GameWorld();
        var bomb = (PowerUp_SmallBoom)world.Manager.SUPPORT_MANAGER.Get(POWER_UP.tiny_bomb)!;
        var rain = (PowerUp_GodFire)world.Manager.SUPPORT_MANAGER.Get(POWER_UP.fire_rain)!;
        // A fixed time makes the expected result independent of the authored content.
        bomb.fTimeReset = 25f;
        Assert.Equal(25f, bomb.GetLoadingTime());
        world.Manager.PLAYER_DATA.UPGRADE.Get(UPGRADE.powerup_small_boom_reduce_loading_time_50per).isUpgraded = true;
        // Half of 25 is 12.5, and the result comes out as the whole number 12.
        Assert.Equal(12f, bomb.GetLoadingTime());

        Assert.Equal(rain.iNumberOfFire, rain.NUMBER_OF_FIRE);
        world.Manager.PLAYER_DATA.UPGRADE.Get(UPGRADE.powerup_godfire_number_of_fire_is_15).isUpgraded = true;
        Assert.Equal(15, rain.NUMBER_OF_FIRE);
        // The divisor is still the authored number of fires and not the upgraded 15, so the
        // upgrade adds fires without shrinking the share of each.
        Assert.Equal(rain.fBloodForBoss / 100f / rain.iNumberOfFire, rain.PERCENT_BLOOD_FOR_BOSS);
    }
}
