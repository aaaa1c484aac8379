/*
 * Repairs a loaded profile in place and reports what it changed through the warning callback.
 * Repair first replaces missing sections with fresh ones, then hands each section to its own
 * method, which dereferences it without a further null check. Those methods share a few helpers at
 * the end: one fills in missing objects, some limit numbers, and two drop duplicates from lists.
 * The helpers return the value to keep instead of writing it, so each caller must assign the
 * result back. Lists are shortened before the indexes into them are checked, because the permitted
 * range depends on the final count.
 */
namespace Ridgeguard.Game.Data;

/// <summary>
/// Brings a profile read from a save file back inside the values the game can play with: every value outside its
/// range is set to the nearest sound one, with one warning line naming the field and what was done. The rules, field
/// by field, are listed in the README of this folder.
/// </summary>
public sealed class ProfileRepair
{
    /// <summary>The levels of the campaign (a profile cannot have won more).</summary>
    public required int LevelsInGame { get; init; }
    /// <summary>
    /// Must not exceed MaxEnemiesPerUnitWave: both go to Math.Clamp as bounds, and it throws when
    /// the lower one is greater. ForGame ensures this by raising the maximum to at least the
    /// minimum.
    /// </summary>
    public required int MinEnemiesPerUnitWave { get; init; }
    public required int MaxEnemiesPerUnitWave { get; init; }
    /// <summary>The latest date a stored daily-gift date may hold (the machine's day plus a little).</summary>
    public required DateOnly LatestDate { get; init; }

    /// <summary>
    /// Receives one finished message per problem found. The repair goes on after calling it, so one
    /// profile can produce many lines.
    /// </summary>
    private readonly Action<string> warn;

    public ProfileRepair(Action<string> warn) => this.warn = warn;

    /// <summary>The rules with the game's configuration and today's machine date.</summary>
    public static ProfileRepair ForGame(GameConfgData config, Action<string> warn) => new(warn)
    {
        LevelsInGame = Math.Max(1, config.TOTAL_LEVEL_IN_GAME),
        MinEnemiesPerUnitWave = config.iMIN_SPAWNED_ENEMIES_EACH_WAVE,
        MaxEnemiesPerUnitWave = Math.Max(config.iMIN_SPAWNED_ENEMIES_EACH_WAVE, config.iMAX_SPAWNED_ENEMIES_EACH_WAVE),
        LatestDate = DateOnly.FromDateTime(DateTime.UtcNow).AddDays(TheDataManager.TimeManager.MaxDaysAheadOfClock),
    };

    /// <summary>
    /// Changes the given object itself and returns nothing. A new section in the profile needs its
    /// Present line before its repair call, or a nil section in the file ends in a null
    /// dereference.
    /// </summary>
    public void Repair(ThePlayerData p)
    {
        p.iPlayingTime = NotNegative(nameof(p.iPlayingTime), p.iPlayingTime);
        p.iPlayerGem = NotNegative(nameof(p.iPlayerGem), p.iPlayerGem);
        p.iPlayerCrytal = NotNegative(nameof(p.iPlayerCrytal), p.iPlayerCrytal);
        p.iPlayerScore = NotNegative(nameof(p.iPlayerScore), p.iPlayerScore);
        p.LEVEL = Present(nameof(p.LEVEL), p.LEVEL);
        p.UPGRADE = Present(nameof(p.UPGRADE), p.UPGRADE);
        p.POWER_UP = Present(nameof(p.POWER_UP), p.POWER_UP);
        p.MISSION = Present(nameof(p.MISSION), p.MISSION);
        p.ENEMY = Present(nameof(p.ENEMY), p.ENEMY);
        p.HERO = Present(nameof(p.HERO), p.HERO);
        p.DATA_WATCHER = Present(nameof(p.DATA_WATCHER), p.DATA_WATCHER);
        p.DAILY_GIFT = Present(nameof(p.DAILY_GIFT), p.DAILY_GIFT);
        p.DDA = Present(nameof(p.DDA), p.DDA);
        RepairLevels(p.LEVEL);
        RepairUpgrades(p.UPGRADE);
        RepairPowerUps(p.POWER_UP);
        // Present runs first, as the inner call, because Distinct reads the list's count and would
        // fail on null.
        p.MISSION.LIST_MISSION_RECIEVED_GIFT = Distinct("MISSION.LIST_MISSION_RECIEVED_GIFT", Present("MISSION.LIST_MISSION_RECIEVED_GIFT", p.MISSION.LIST_MISSION_RECIEVED_GIFT));
        p.ENEMY.LIST_APPEARED_BEFORE = Distinct("ENEMY.LIST_APPEARED_BEFORE", Present("ENEMY.LIST_APPEARED_BEFORE", p.ENEMY.LIST_APPEARED_BEFORE));
        RepairHeroes(p.HERO);
        RepairStatistics(p.DATA_WATCHER);
        RepairDailyGift(p.DAILY_GIFT);
        RepairDifficultyAdjustment(p.DDA);
    }

    /// <summary>
    /// The order matters: cut at the first hole, cut to the campaign's length, then check the stars
    /// and finally the two positions, whose limits come from the count that is left.
    /// </summary>
    private void RepairLevels(ThePlayerData.StorageLevelDataManager levels)
    {
        var list = levels._list = Present("LEVEL._list", levels._list);
        // Gives the position of the first null record, or -1 when there is none. With records at 0
        // and 1 and a null at 2 in a list of five, positions 2 to 4 go and two records stay.
        int firstMissing = list.IndexOf(null!);
        if (firstMissing >= 0)
        {
            // Records are read by position: a hole cannot be closed without moving later levels onto wrong numbers.
            warn($"LEVEL._list has an empty record at position {firstMissing}; the levels from there on are dropped");
            list.RemoveRange(firstMissing, list.Count - firstMissing);
        }
        // Counts what the cut above left, so a list that was too long only behind a hole is not
        // reported a second time.
        if (list.Count > LevelsInGame)
        {
            warn($"LEVEL._list holds {list.Count} levels but the campaign has {LevelsInGame}; the extra records are dropped");
            list.RemoveRange(LevelsInGame, list.Count - LevelsInGame);
        }
        for (int i = 0; i < list.Count; i++)
        {
            var record = list[i];
            record._iEasyStar = Stars($"LEVEL._list[{i}]._iEasyStar", record._iEasyStar);
            record._iNormalStar = Stars($"LEVEL._list[{i}]._iNormalStar", record._iNormalStar);
            record._iHardStar = Stars($"LEVEL._list[{i}]._iHardStar", record._iHardStar);
        }
        // For an empty list, Count - 1 would be -1, and Math.Clamp throws when the maximum is
        // below the minimum; Math.Max keeps the range at 0 to 0.
        levels.iIndex = InRange("LEVEL.iIndex", levels.iIndex, 0, Math.Max(0, list.Count - 1));
        // The level played next is at most the first level not yet won.
        int current = levels.StoredCurrentLevel;
        // Positions count from 0, so list.Count is the first level without a record. In a campaign
        // of 20 levels, 5 records allow 0 to 5, while 20 records allow only 0 to 19. LevelsInGame
        // must be at least 1, or the upper limit turns negative and the clamp throws.
        int fixedCurrent = InRange("LEVEL.iCURRENT_LEVEL", current, 0, Math.Min(list.Count, LevelsInGame - 1));
        levels.StoredCurrentLevel = fixedCurrent;
    }

    private void RepairUpgrades(ThePlayerData.StorageUpgradeDataManager upgrades)
    {
        upgrades._list = DistinctRecords("UPGRADE._list", Present("UPGRADE._list", upgrades._list), r => r.eUpgrade);
        // Uses the count after duplicates were dropped, so an index that pointed into the removed
        // tail is pulled back to the last record.
        upgrades.iIndex = InRange("UPGRADE.iIndex", upgrades.iIndex, 0, Math.Max(0, upgrades._list.Count - 1));
    }

    private void RepairPowerUps(ThePlayerData.StorageSupportDataManager powerUps)
    {
        powerUps._list = DistinctRecords("POWER_UP._list", Present("POWER_UP._list", powerUps._list), r => r._eSupport);
        powerUps.iIndex = InRange("POWER_UP.iIndex", powerUps.iIndex, 0, Math.Max(0, powerUps._list.Count - 1));
        // Null records are already gone here, so each record can be read directly. Its key is
        // unique by now, which makes the key enough to identify it in a warning.
        foreach (var record in powerUps._list)
        {
            string at = $"POWER_UP {record._eSupport}";
            record.iValue = NotNegative(at + " iValue", record.iValue);
            record.iUsedTimes = NotNegative(at + " iUsedTimes", record.iUsedTimes);
            record.iBuyTimes = NotNegative(at + " iBuyTimes", record.iBuyTimes);
        }
    }

    private void RepairHeroes(ThePlayerData.StoragHeroDataManager heroes)
    {
        heroes.LIST_UNLOCKED = DistinctRecords("HERO.LIST_UNLOCKED", Present("HERO.LIST_UNLOCKED", heroes.LIST_UNLOCKED), r => r.eHeroId);
        // A hero without a skill list keeps null and causes no warning, unlike the lists passed
        // through Present.
        foreach (var hero in heroes.LIST_UNLOCKED)
            if (hero.LIST_SKILL != null)
                hero.LIST_SKILL = DistinctRecords($"HERO {hero.eHeroId} LIST_SKILL", hero.LIST_SKILL, r => r.eSkill);
        // The list may be a new one made by Present, so it is stored back at the end even when
        // nothing was cut.
        var lineUp = Present("HERO.LIST_USED_HERO", heroes.LIST_USED_HERO);
        // The line-up takes one hero (choosing a hero replaces the one chosen before).
        if (lineUp.Count > 1)
        {
            warn($"HERO.LIST_USED_HERO names {lineUp.Count} heroes but the line-up takes one; only {lineUp[0]} is kept");
            lineUp.RemoveRange(1, lineUp.Count - 1);
        }
        heroes.LIST_USED_HERO = lineUp;
    }

    private void RepairStatistics(ThePlayerData.StorageDataWatcher w)
    {
        w.iWatchedVideoRewarded = NotNegative("DATA_WATCHER.iWatchedVideoRewarded", w.iWatchedVideoRewarded);
        w.iTotalDetroyedEnemy_byTowerArcher = NotNegative("DATA_WATCHER.iTotalDetroyedEnemy_byTowerArcher", w.iTotalDetroyedEnemy_byTowerArcher);
        w.iTotalDetroyedEnemy_byTowerMage = NotNegative("DATA_WATCHER.iTotalDetroyedEnemy_byTowerMage", w.iTotalDetroyedEnemy_byTowerMage);
        w.iTotalDetroyedEnemy_byTowerTurret = NotNegative("DATA_WATCHER.iTotalDetroyedEnemy_byTowerTurret", w.iTotalDetroyedEnemy_byTowerTurret);
        w.iTotalDetroyedEnemy_byTowerBarract = NotNegative("DATA_WATCHER.iTotalDetroyedEnemy_byTowerBarract", w.iTotalDetroyedEnemy_byTowerBarract);
        // The warning uses a different name from the member here and in several lines below;
        // search for the member when tracing such a message.
        w._totalDetroyedEnemy = NotNegative("DATA_WATCHER.TOTAL_KILLED_ENEMY", w._totalDetroyedEnemy);
        w._totalDestroyedBoss = NotNegative("DATA_WATCHER.TOTAL_DESTROYED_BOSS", w._totalDestroyedBoss);
        w._totalSurvivedEnemy = NotNegative("DATA_WATCHER._totalSurvivedEnemy", w._totalSurvivedEnemy);
        w._totalUsedPowerUp = NotNegative("DATA_WATCHER.TOTAL_USED_POWER_UP", w._totalUsedPowerUp);
        w._totalUpgradedTime = NotNegative("DATA_WATCHER.TOTAL_UPGRADED_TIME", w._totalUpgradedTime);
        w._totalFullyUpgradedTower = NotNegative("DATA_WATCHER.TOTAL_FULLY_UPGRADED_TOWER", w._totalFullyUpgradedTower);
        w.iTotalOrHeroUses = NotNegative("DATA_WATCHER.iTotalOrHeroUses", w.iTotalOrHeroUses);
        w.iTotalHeroesOwned = NotNegative("DATA_WATCHER.iTotalHeroesOwned", w.iTotalHeroesOwned);
    }

    private void RepairDailyGift(ThePlayerData.StorageDailyGift gift)
    {
        gift.iReceivedDailyGiftIndex = NotNegative("DAILY_GIFT.iReceivedDailyGiftIndex", gift.iReceivedDailyGiftIndex);
        // Three zeros mean that no gift date is stored. This is a valid state, so it returns
        // without a warning, before the date check that would reject it.
        bool never = gift.iReceviedYear == 0 && gift.iReceviedMouth == 0 && gift.iReceviedDay == 0;
        if (never) return;
        // Year and month are tested first because DateTime.DaysInMonth throws when either is out
        // of range. For 2023-2-29 it gives 28, so the day fails and the date counts as not real.
        bool real = gift.iReceviedYear is >= 1 and <= 9999 && gift.iReceviedMouth is >= 1 and <= 12
            && gift.iReceviedDay >= 1 && gift.iReceviedDay <= DateTime.DaysInMonth(gift.iReceviedYear, gift.iReceviedMouth);
        // The DateOnly constructor throws on an impossible date, so it is reached only when real
        // is true. A date equal to LatestDate is still accepted.
        if (real && new DateOnly(gift.iReceviedYear, gift.iReceviedMouth, gift.iReceviedDay) <= LatestDate) return;
        // A date in the far future would keep the gift locked for years; the gift counts as never taken.
        warn($"DAILY_GIFT holds the date {gift.iReceviedYear}-{gift.iReceviedMouth}-{gift.iReceviedDay}, which is not a real day before {LatestDate:yyyy-MM-dd}; it is cleared");
        // Writes the same three zeros that are read above as no date. The gift index is left
        // alone, so progress on the track is kept.
        gift.iReceviedYear = gift.iReceviedMouth = gift.iReceviedDay = 0;
    }

    private void RepairDifficultyAdjustment(ThePlayerData.DynamicDifficultyAdjustment dda)
    {
        // A new instance supplies the fallback values, so they follow the defaults of the class
        // and are not repeated here.
        var fresh = new ThePlayerData.DynamicDifficultyAdjustment();
        dda.fDifficultiesPointGlobal = Finite("DDA.fDifficultiesPointGlobal", dda.fDifficultiesPointGlobal, fresh.fDifficultiesPointGlobal);
        dda.fStatusPoint = Finite("DDA.fStatusPoint", dda.fStatusPoint, fresh.fStatusPoint);
        dda.fStatusMultiplier = Finite("DDA.fStatusMultiplier", dda.fStatusMultiplier, fresh.fStatusMultiplier);
        dda.fSpawnPoint = Finite("DDA.fSpawnPoint", dda.fSpawnPoint, fresh.fSpawnPoint);
        dda.fSpawnMultiplier = Finite("DDA.fSpawnMultiplier", dda.fSpawnMultiplier, fresh.fSpawnMultiplier);
        dda.fGoldPoint = Finite("DDA.fGoldPoint", dda.fGoldPoint, fresh.fGoldPoint);
        dda.fGoldMultiplier = Finite("DDA.fGoldMultiplier", dda.fGoldMultiplier, fresh.fGoldMultiplier);
        dda.iNumberSpawnedEnemiesEachWave = InRange("DDA.iNumberSpawnedEnemiesEachWave", dda.iNumberSpawnedEnemiesEachWave, MinEnemiesPerUnitWave, MaxEnemiesPerUnitWave);
    }

    /// <summary>
    /// Returns the same instance when there is one, so later edits reach the profile's own object.
    /// The new() constraint lets it build an empty replacement.
    /// </summary>
    private T Present<T>(string field, T? value) where T : class, new()
    {
        if (value != null) return value;
        warn($"{field} is empty (xsi:nil); it starts afresh");
        return new T();
    }

    /// <summary>
    /// With int.MaxValue as the maximum, only the lower limit can take effect; InRange then leaves
    /// the upper end blank in its message.
    /// </summary>
    private int NotNegative(string field, int value) => InRange(field, value, 0, int.MaxValue);

    private int Stars(string field, int value) => InRange(field, value, 0, 3);

    /// <summary>
    /// Both limits are inclusive. With limits 0 and 3, a value of 5 becomes 3 and -2 becomes 0,
    /// each with a warning; 3 passes silently.
    /// </summary>
    private int InRange(string field, int value, int min, int max)
    {
        int sound = Math.Clamp(value, min, max);
        if (sound != value) warn($"{field} was {value}, outside {min}…{(max == int.MaxValue ? "" : max.ToString(System.Globalization.CultureInfo.InvariantCulture))}; it is set to {sound}");
        return sound;
    }

    /// <summary>
    /// NaN and the infinities have no nearest sound value, and clamping NaN gives NaN again, so a
    /// fallback is used. Finite values pass unchanged, whatever their size or sign.
    /// </summary>
    private float Finite(string field, float value, float fallback)
    {
        if (float.IsFinite(value)) return value;
        warn($"{field} was {value}, not a number the game can use; it is set to {fallback}");
        return fallback;
    }

    /// <summary>
    /// Keeps the first occurrence and the order. The warning counts surplus entries: 4, 4, 4, 7
    /// becomes 4, 7 and reports 2. The result is a new list even when nothing was dropped.
    /// </summary>
    private List<T> Distinct<T>(string field, List<T> list)
    {
        var seen = new HashSet<T>();
        var kept = new List<T>(list.Count);
        foreach (var item in list) if (seen.Add(item)) kept.Add(item);
        if (kept.Count != list.Count) warn($"{field} named {list.Count - kept.Count} entries twice; each is kept once");
        return kept;
    }

    /// <summary>Empty (xsi:nil) records are dropped and a record whose key was already seen is dropped; the first one stays.</summary>
    private List<T> DistinctRecords<T, TKey>(string field, List<T> list, Func<T, TKey> key) where T : class
    {
        var seen = new HashSet<TKey>();
        var kept = new List<T>(list.Count);
        int empty = 0, twice = 0;
        foreach (var item in list)
        {
            // Tested before key is called, since the callers' key functions read a field of the
            // record. For A, null, A, B the result is A, B, with one empty and one repeated record
            // reported separately.
            if (item is null) { empty++; continue; }
            if (seen.Add(key(item))) kept.Add(item);
            else twice++;
        }
        if (empty > 0) warn($"{field} held {empty} empty (xsi:nil) records; they are dropped");
        if (twice > 0) warn($"{field} held {twice} records for an entry already listed; the first record of each is kept");
        return kept;
    }
}
