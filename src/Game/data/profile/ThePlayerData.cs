using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Everything the game remembers about the player between runs. The save file writes exactly this tree of public
/// fields and read-write properties, in declaration order, so the order of the members below is the file's order.
/// </summary>
public sealed partial class ThePlayerData
{
    public DIFFICUFT eDifficuft;
    /// <summary>Number of app starts; 0 only before the first start was counted.</summary>
    public int iPlayingTime;
    public bool bSoundMuted;
    public bool bMusicMuted;
    public string? strPLAYER_NAME;
    /// <summary>Key of the country flag picture.</summary>
    public string? strPlayerCountry;
    public int iPlayerGem;
    public int iPlayerCrytal;
    public int iPlayerScore;
    public StorageLevelDataManager LEVEL = new();
    public StorageUpgradeDataManager UPGRADE = new();
    public StorageSupportDataManager POWER_UP = new();
    public StorageMisisonDataManager MISSION = new();
    public StorageEnemyDataManager ENEMY = new();
    public StoragHeroDataManager HERO = new();
    public StorageDataWatcher DATA_WATCHER = new();
    public StorageDailyGift DAILY_GIFT = new();
    public DynamicDifficultyAdjustment DDA = new();

    public bool IS_FIRSTTME => iPlayingTime == 0;

    /// <summary>The name of a fresh profile, until the player chooses one.</summary>
    public const string DEFAULT_PLAYER_NAME = "PLAYER NAME";
    /// <summary>The flag key of a fresh profile.</summary>
    public const string DEFAULT_PLAYER_COUNTRY = "vietnam";

    /// <summary>
    /// True while the player has never chosen a name: the profile still has the fresh one (or none). The save keeps
    /// no mark for it, so a save from any build reads the same way.
    /// </summary>
    public bool IS_NAME_UNCHOSEN => string.IsNullOrWhiteSpace(strPLAYER_NAME) || strPLAYER_NAME.Trim() == DEFAULT_PLAYER_NAME;

    /// <summary>
    /// A signed-in account's name becomes the player's name only while the player has never chosen one; the live
    /// profile is saved when that changes its name.
    /// </summary>
    public void TakeAccountName(string? account)
    {
        if (!IS_NAME_UNCHOSEN || string.IsNullOrWhiteSpace(account) || strPLAYER_NAME == account.Trim()) return;
        strPLAYER_NAME = account.Trim();
        var manager = TheDataManager.Instance;
        if (manager != null && ReferenceEquals(manager.PLAYER_DATA, this)) manager.SaveDataPlayer();
    }

    /// <summary>Fresh-profile values: name, flag, starting gems and crystals, and every power-up's starting stock.</summary>
    public void Init()
    {
        TheDataManager.DebugLog("INIT PLAYER DATA");
        if (iPlayingTime != 0) return;
        strPLAYER_NAME = DEFAULT_PLAYER_NAME;
        var manager = TheDataManager.Instance;
        if (manager != null)
        {
            iPlayerGem = manager.GAME_CONFIG.iFISRT_GEM;
            iPlayerCrytal = manager.GAME_CONFIG.iFISRT_CRYTAL;
            foreach (var powerUp in manager.SUPPORT_MANAGER._list)
                POWER_UP.Get(powerUp._powerUp).iValue = powerUp.iInitValue;
            TheDataManager.DebugLog("INIT PLAYER DATA FOR FISRT TIME");
        }
        bSoundMuted = false;
        bMusicMuted = false;
        eDifficuft = DIFFICUFT.Easy;
        strPlayerCountry = DEFAULT_PLAYER_COUNTRY;
    }

    /// <summary>The live profile's country flag picture ("flags/" + key); none when there is no such flag.</summary>
    public Sprite? GetCurrentCountryFlag()
    {
        string key = TheDataManager.Instance?.PLAYER_DATA.strPlayerCountry ?? strPlayerCountry ?? "";
        return Resources.TryLoad<Sprite>("flags/" + key);
    }

    /// <summary>Stars per level and difficulty: the record at position i is level index i; a level has one once won.</summary>
    public sealed class StorageLevelDataManager : TheGeneric<StorageUnitData.Level>
    {
        private int iCurrentlevel;

        /// <summary>The level index last picked; in debug mode the data manager's test level.</summary>
        public int iCURRENT_LEVEL
        {
            get
            {
                var manager = TheDataManager.Instance;
                return manager != null && manager.eMode == TheDataManager.MODE.debug ? manager.iLevelToTest : iCurrentlevel;
            }
            set => iCurrentlevel = value;
        }

        /// <summary>The stored level, whatever the debug mode plays (the save file's checks read it).</summary>
        internal int StoredCurrentLevel { get => iCurrentlevel; set => iCurrentlevel = value; }

        /// <summary>
        /// Records a victory at the level's own position; each difficulty keeps its best result. A level won before
        /// the ones ahead of it (started from the command line) leaves them starless: they stay unwon.
        /// </summary>
        public void Set(DIFFICUFT dif, int level, int star)
        {
            if (level < 0) return;
            while (_list.Count <= level) _list.Add(new StorageUnitData.Level());
            var record = _list[level];
            if (record.GetStar(dif) < star) record.SetStar(dif, star);
        }

        /// <summary>True when the level has a star at any difficulty.</summary>
        public bool IsWon(int level) => level >= 0 && level < _list.Count && _list[level].IsWon;

        /// <summary>The levels with a star at any difficulty.</summary>
        public int WonCount
        {
            get
            {
                int count = 0;
                foreach (var record in _list) if (record.IsWon) count++;
                return count;
            }
        }

        public int GetTotalStar(DIFFICUFT dif)
        {
            int total = 0;
            foreach (var record in _list) total += record.GetStar(dif);
            return total;
        }

        /// <summary>Stars of a colour: white counts Easy, blue Normal, any other colour Hard.</summary>
        public int GetTotalStar(KIND_OF_STAR kind) => GetTotalStar(ToDifficulty(kind));

        public int GetTotalUnlockedLevel(DIFFICUFT dif)
        {
            int count = 0;
            foreach (var record in _list) if (record.GetStar(dif) > 0) count++;
            return count;
        }
    }

    public sealed class StorageUpgradeDataManager : KeyedCatalogue<StorageUnitData.Upgrade, UPGRADE>
    {
        protected override UPGRADE KeyOf(StorageUnitData.Upgrade record) => record.eUpgrade;

        /// <summary>The record of an upgrade, created unbought on first lookup (no save).</summary>
        public override StorageUnitData.Upgrade Get(UPGRADE id) =>
            GetOrAdd(id, static key => new StorageUnitData.Upgrade { eUpgrade = key });
    }

    public sealed class StorageSupportDataManager : KeyedCatalogue<StorageUnitData.Support, POWER_UP>
    {
        protected override POWER_UP KeyOf(StorageUnitData.Support record) => record._eSupport;

        /// <summary>The stock record of a power-up, created empty on first lookup (no save).</summary>
        public override StorageUnitData.Support Get(POWER_UP id) =>
            GetOrAdd(id, static key => new StorageUnitData.Support { _eSupport = key });
    }

    public sealed class StorageMisisonDataManager
    {
        public List<int> LIST_MISSION_RECIEVED_GIFT = new();

        public void AddRecivedGiftMission(int id)
        {
            if (!LIST_MISSION_RECIEVED_GIFT.Contains(id)) LIST_MISSION_RECIEVED_GIFT.Add(id);
        }

        public bool IsRecivedGift(int id) => LIST_MISSION_RECIEVED_GIFT.Contains(id);
    }

    public sealed class StorageEnemyDataManager
    {
        /// <summary>Enemy kinds met, in order of first appearance.</summary>
        public List<ENEMY_ID> LIST_APPEARED_BEFORE = new();

        public void Add(ENEMY_ID id)
        {
            if (!CheckAppearedBefore(id)) LIST_APPEARED_BEFORE.Add(id);
        }

        public bool CheckAppearedBefore(ENEMY_ID id) => LIST_APPEARED_BEFORE.Contains(id);
    }

    public sealed class StoragHeroDataManager
    {
        /// <summary>Heroes owned, in order of unlocking.</summary>
        public List<StorageUnitData.HeroData> LIST_UNLOCKED = new();
        /// <summary>The hero taken into the next level (at most one).</summary>
        public List<HERO_ID> LIST_USED_HERO = new();

        public bool IsUnlocked(HERO_ID id) => Get(id) != null;

        public StorageUnitData.HeroData? Get(HERO_ID id)
        {
            foreach (var record in LIST_UNLOCKED) if (record.eHeroId == id) return record;
            return null;
        }

        /// <summary>Unlocks a hero at lvl1 and saves; nothing when already owned.</summary>
        public void Add(HERO_ID id)
        {
            if (Get(id) != null) return;
            LIST_UNLOCKED.Add(new StorageUnitData.HeroData { eHeroId = id });
            TheDataManager.Instance?.SaveDataPlayer();
        }

        public bool IsEquiped(HERO_ID id) => LIST_USED_HERO.Contains(id);
        public bool UsedHeroInNextLevel(HERO_ID id) => LIST_USED_HERO.Contains(id);

        /// <summary>Chooses one hero for the next level (replacing any other), or takes it out. No save.</summary>
        public void SetEquipHero(HERO_ID id, bool equip)
        {
            if (equip)
            {
                LIST_USED_HERO.Clear();
                LIST_USED_HERO.Add(id);
            }
            else LIST_USED_HERO.Remove(id);
        }

        public void RemoveUseHeroInNextLevel(HERO_ID id)
        {
            if (!LIST_USED_HERO.Remove(id)) return;
            TheDataManager.Instance?.SaveDataPlayer();
        }
    }

    public sealed class StorageDailyGift
    {
        public int iReceviedYear;
        public int iReceviedMouth;
        public int iReceviedDay;
        /// <summary>Day number of the last gift taken (0 before the first).</summary>
        public int iReceivedDailyGiftIndex;

        private static TheDataManager.TimeManager.TimeData Today =>
            TheDataManager.Instance?.TIME_MANAGER.CURRENT_TIME ?? new TheDataManager.TimeManager.TimeData();

        public bool TODAY_RECEIVED
        {
            get
            {
                var today = Today;
                return iReceviedYear == today.iYear && iReceviedMouth == today.iMouth && iReceviedDay == today.iDay;
            }
        }

        public void SaveReceivedTime()
        {
            var today = Today;
            iReceviedYear = today.iYear;
            iReceviedMouth = today.iMouth;
            iReceviedDay = today.iDay;
            TheDataManager.Instance?.SaveDataPlayer();
        }

        /// <summary>
        /// True when today is a later calendar day than the day of the last gift. Whole dates are compared, so a
        /// stored date ahead of today (a world-time answer that went back, a hand-edited file) lets no gift through.
        /// </summary>
        public bool AllowReceiveDailygift()
        {
            var today = Today;
            return DayNumber(today.iYear, today.iMouth, today.iDay) > DayNumber(iReceviedYear, iReceviedMouth, iReceviedDay);
        }

        /// <summary>A number that grows with the calendar date: year, then month, then day.</summary>
        private static long DayNumber(int year, int month, int day) => (long)year * 10000 + (long)month * 100 + day;
    }
}
