/*
 * Boots the game headless on a saved profile, collects what is due, spends it by fixed rules,
 * saves, and returns a snapshot of the result. Gifts come before spending so that their gems count
 * in the same visit, and heroes come before crystals because crystals go to the hero then in use.
 * The profile holds what is left and the ledger what was spent; every purchase paid in gems or
 * crystals must update both, or the totals in the record drift.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// The player's visit to the map between two levels, through the game's own records on the saved profile: the day's
/// gift when a new day of play has begun, the gifts of every completed mission, then spending — star upgrades while
/// the stars last (cheapest first), the heroes in price order as soon as their gems are there (the newest one goes
/// into the next level), crystals on that hero's level and then its skills, and once every hero is owned one pack
/// of the power-up bought least often. No videos are watched.
/// </summary>
public static class PlayerVisit
{
    public const int HERO_LEVEL_PRICE = 10;

    /// <summary>
    /// The level, difficulty and cleared flag describe the level just played; they go into the
    /// record, and difficulty also picks the kind of star counted, but none of them changes what is
    /// bought.
    /// </summary>
    public static ProgressRecord Run(string dataDir, int seed, int level, DIFFICUFT difficulty, bool cleared, bool newDay,
        AchievementRecorder recorder, CampaignLedger ledger)
    {
        using var runtime = new Runtime(seed: seed, paths: new DataPaths(dataDir));
        GameBoot.CreateHeadless(runtime);
        recorder.Install();
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        var profile = data.PLAYER_DATA;

        if (newDay) TakeDailyGift(data, ledger);
        var completed = TakeMissionGifts(data);
        // Read after the gifts and before any purchase, so the record shows what the player had to
        // spend.
        int gemsAtVisit = profile.iPlayerGem;
        BuyStarUpgrades(data);
        BuyHeroes(data, ledger);
        SpendCrystals(data, ledger);
        // Checked after BuyHeroes, so buying the last hero can be followed by a power-up in the
        // same visit.
        if (OwnsEveryHero(data)) BuyPowerUp(data, ledger);
        data.SaveDataPlayer();

        var star = difficulty switch { DIFFICUFT.Normal => KIND_OF_STAR.blue, DIFFICUFT.Hard => KIND_OF_STAR.yellow, _ => KIND_OF_STAR.white };
        var heroes = profile.HERO.LIST_UNLOCKED.Select(h => (int)h.eHeroId).ToArray();
        // What is left plus what the ledger says was spent gives the gems and crystals received so
        // far.
        return new ProgressRecord(level, difficulty, seed, cleared, profile.iPlayerGem, gemsAtVisit, profile.iPlayerGem + ledger.GemsSpent,
            profile.iPlayerCrytal, profile.iPlayerCrytal + ledger.CrystalsSpent, profile.LEVEL.GetTotalStar(star),
            data.UPGRADE_MANAGER.GetTotalUsedStar(star), ledger.DailyGifts, ledger.PowerUpsBought, ledger.HeroLevels, heroes,
            completed.ToArray(), recorder.Unlocked.ToArray());
    }

    private static void TakeDailyGift(TheDataManager data, CampaignLedger ledger)
    {
        var track = data.DAILY_GIFT_MANAGER._list;
        // Numbers the gifts from 1 before one is received, while the profile's index counts from
        // 0: at index 2 the gift numbered 3 is taken. Past the end of the track nothing is given
        // or counted.
        for (int i = 0; i < track.Count; i++) track[i].iGiftIndex = i + 1;
        int next = data.PLAYER_DATA.DAILY_GIFT.iReceivedDailyGiftIndex;
        if (next >= track.Count) return;
        track[next].Receive();
        ledger.DailyGifts++;
    }

    /// <returns>the ids of every mission completed by now</returns>
    private static List<int> TakeMissionGifts(TheDataManager data)
    {
        var completed = new List<int>();
        var missions = data.MISSION_DATA_MANAGER._list;
        for (int i = 0; i < missions.Count; i++)
        {
            var mission = missions[i];
            // The id is set to the list position before the mission is asked anything, and the
            // same number is what the record reports.
            mission.iMissionID = i;
            if (!mission.IsCompleted) continue;
            completed.Add(i);
            if (!mission.isReceived) mission.GetGift();
        }
        return completed;
    }

    private static void BuyStarUpgrades(TheDataManager data)
    {
        foreach (var upgrade in data.UPGRADE_MANAGER._list.OrderBy(u => u.iStarRequest))
        {
            // Worked out anew for each upgrade, because an earlier purchase may have used stars of
            // the same kind. With 5 stars and 3 used, an upgrade asking for 3 is passed over, but
            // one paid in another kind can still be bought.
            int free = data.PLAYER_DATA.LEVEL.GetTotalStar(upgrade.eKindOfStar) - data.UPGRADE_MANAGER.GetTotalUsedStar(upgrade.eKindOfStar);
            if (!upgrade.IsUpgraded && free >= upgrade.iStarRequest) upgrade.Upgrade();
        }
    }

    /// <summary>
    /// A hero without a pack, or with no gem price, gets price 0 and drops out, so it is neither
    /// bought nor needed for OwnsEveryHero.
    /// </summary>
    private static IEnumerable<(HeroData hero, int price)> HeroesByPrice(TheDataManager data) =>
        data.HERO_DATA_MANAGER._list.Where(h => h.isHero)
            .Select(h => (hero: h.DATA, price: data.IAP_MANAGER.GetHeroPack(h._id)?.iGEM_PRICE ?? 0))
            .Where(h => h.price > 0)
            .OrderBy(h => h.price);

    public static bool OwnsEveryHero(TheDataManager data) => HeroesByPrice(data).All(h => h.hero.UNLOCKED);

    private static void BuyHeroes(TheDataManager data, CampaignLedger ledger)
    {
        var profile = data.PLAYER_DATA;
        foreach (var (hero, price) in HeroesByPrice(data))
        {
            if (hero.UNLOCKED) continue;
            // Prices rise along the list, so nothing later is affordable either. With 100 gems and
            // prices 80 and 150, the first is bought and the remaining 20 are kept towards the
            // second.
            if (profile.iPlayerGem < price) return;
            profile.iPlayerGem -= price;
            ledger.GemsSpent += price;
            hero.UNLOCKED = true;
            profile.HERO.SetEquipHero(hero.eHeroID, true);
        }
    }

    private static void SpendCrystals(TheDataManager data, CampaignLedger ledger)
    {
        var profile = data.PLAYER_DATA;
        // Only the first hero in use gets crystals; with none in use they are kept.
        if (profile.HERO.LIST_USED_HERO.Count == 0) return;
        var entry = data.HERO_DATA_MANAGER.Get(profile.HERO.LIST_USED_HERO[0]);
        if (entry == null || !entry.DATA.UNLOCKED) return;
        // At 10 crystals a level, 35 crystals buy three levels and leave 5, unless the top level
        // comes first.
        while (!entry.DATA.IsMaxLevel && profile.iPlayerCrytal >= HERO_LEVEL_PRICE)
        {
            Pay(profile, ledger, HERO_LEVEL_PRICE);
            entry.DATA.CURRENT_LVL = entry.DATA.CURRENT_LVL + 1;
            ledger.HeroLevels++;
        }
        // Skills wait until the hero is at its top level, then each rises at most one level per
        // visit. One that costs too much is skipped, as a later one may be cheaper.
        if (!entry.DATA.IsMaxLevel) return;
        foreach (var skill in entry.ArraySkillData)
        {
            if (skill.eSkillId == Hero.SKILL.normal || skill.eCurrentLevel == Hero.LEVEL.lvl10) continue;
            if (profile.iPlayerCrytal < skill.iUpgradePrice) continue;
            Pay(profile, ledger, skill.iUpgradePrice);
            skill.eCurrentLevel = skill.eCurrentLevel + 1;
            ledger.HeroLevels++;
        }
    }

    /// <summary>
    /// Does not check the balance; callers compare it with the price first.
    /// </summary>
    private static void Pay(ThePlayerData profile, CampaignLedger ledger, int crystals)
    {
        profile.iPlayerCrytal -= crystals;
        ledger.CrystalsSpent += crystals;
    }

    private static void BuyPowerUp(TheDataManager data, CampaignLedger ledger)
    {
        var profile = data.PLAYER_DATA;
        // The strict comparison keeps the earlier power-up on a tie, and free ones are passed
        // over.
        PowerUpData? choice = null;
        foreach (var powerUp in data.SUPPORT_MANAGER._list)
            if (!powerUp.IS_FREE && (choice == null || profile.POWER_UP.Get(powerUp._powerUp).iBuyTimes < profile.POWER_UP.Get(choice._powerUp).iBuyTimes))
                choice = powerUp;
        if (choice == null || profile.iPlayerGem < choice.iPriceInShop) return;
        // Noted before Buy runs, so the ledger gets the price that was compared with the gems; a
        // refused purchase leaves the ledger as it was.
        int price = choice.iPriceInShop;
        if (!choice.Buy()) return;
        ledger.GemsSpent += price;
        ledger.PowerUpsBought++;
    }
}
