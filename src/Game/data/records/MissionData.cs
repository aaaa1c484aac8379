using Ridgeguard.Game.Core;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Data;

/// <summary>
/// A lifetime goal that pays gems once. Progress is read live from the profile; only the taken gift is stored.
/// </summary>
public class MissionData
{
    public TheEnumManager.MISSION eMission;
    public MainCode_Mission.KIND_OF_MISSON eKindOfMission;
    /// <summary>Equals the mission's position in the catalogue (the missions screen sets it so).</summary>
    public int iMissionID;
    internal int iGiftgem;
    public int iRequestValue;
    /// <summary>The last progress read (or an authored value for counts that are not read live).</summary>
    public int iCurrentValue;
    /// <summary>The string-table key of an authored mission's description ("mission.21.text").</summary>
    public string ContentKey = "";

    public int iGIFTGEM => iGiftgem;
    public int iREQUEST_VALUE => iRequestValue;

    protected static ThePlayerData? Profile => TheDataManager.Instance?.PLAYER_DATA;

    /// <summary>Progress clamped to 0 … goal; the unclamped live count is kept in <see cref="iCurrentValue"/>.</summary>
    public virtual int GetCurrentValue()
    {
        var profile = Profile;
        if (profile != null)
        {
            if (eMission == TheEnumManager.MISSION.watched_video_rewards) iCurrentValue = profile.DATA_WATCHER.iWatchedVideoRewarded;
            else if (eMission == TheEnumManager.MISSION.had_heros) iCurrentValue = profile.HERO.LIST_UNLOCKED.Count;
        }
        return Clamped();
    }

    protected int Clamped() => Math.Clamp(iCurrentValue, 0, Math.Max(0, iRequestValue));

    /// <summary>The goal as the player reads it, in the language shown.</summary>
    public string GetRequestContent()
    {
        var (key, args) = RequestWords();
        return Words.Format(key, args);
    }

    /// <summary>The goal's key and the values of its placeholders.</summary>
    public virtual (string Key, WordArg[] Args) RequestWords() => (ContentKey, Array.Empty<WordArg>());

    public virtual void UpdateMissionState() { }

    public float fCompletedValue => (float)GetCurrentValue() / iRequestValue;

    public bool isReceived => Profile?.MISSION.IsRecivedGift(iMissionID) ?? false;

    public bool IsCompleted => fCompletedValue == 1f;

    /// <summary>Pays the gems, remembers the gift as taken and saves.</summary>
    public void GetGift()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.MISSION.AddRecivedGiftMission(iMissionID);
        manager.PLAYER_DATA.iPlayerGem += iGiftgem;
        manager.SaveDataPlayer();
        TheEventManager.Instance.PostEvent_UpdateBoard();
        GameFeedback.ShowGiftgemEffect();
    }
}

/// <summary>Win a level on a difficulty with enough stars.</summary>
public class MissionData_Level : MissionData
{
    /// <summary>Level number, counted from 1.</summary>
    public int iLevel;
    public TheEnumManager.DIFFICUFT eDifficuft;

    public override int GetCurrentValue()
    {
        var record = Profile?.LEVEL.Get(iLevel - 1);
        if (record != null && iLevel >= 1) iCurrentValue = record.GetStar(eDifficuft);
        return Clamped();
    }

    public override (string Key, WordArg[] Args) RequestWords() => ("mission.completed_level",
        new[] { WordArg.Count("count", iRequestValue), WordArg.Count("level", iLevel), WordArg.Key("difficulty", "difficulty." + eDifficuft) });
}

/// <summary>Kill enough enemies with one tower kind.</summary>
public class MissionData_TowerDetroys : MissionData
{
    public TheEnumManager.TOWER eTower;

    public override int GetCurrentValue()
    {
        var watcher = Profile?.DATA_WATCHER;
        if (watcher != null)
        {
            iCurrentValue = eTower switch
            {
                TheEnumManager.TOWER.archer => watcher.iTotalDetroyedEnemy_byTowerArcher,
                TheEnumManager.TOWER.turret => watcher.iTotalDetroyedEnemy_byTowerTurret,
                TheEnumManager.TOWER.mage => watcher.iTotalDetroyedEnemy_byTowerMage,
                _ => watcher.iTotalDetroyedEnemy_byTowerBarract,
            };
        }
        return Clamped();
    }

    public override (string Key, WordArg[] Args) RequestWords() => ("mission.tower_destroy_enemies",
        new[] { WordArg.Count("count", iRequestValue), WordArg.Key("tower", WordKeys.TowerName(eTower)) });
}

/// <summary>Use or buy a power-up enough times.</summary>
public class MissionData_Items : MissionData
{
    public TheEnumManager.POWER_UP ePowerUp;

    public override int GetCurrentValue()
    {
        var profile = Profile;
        if (profile != null)
        {
            if (eMission == TheEnumManager.MISSION.used_items) iCurrentValue = profile.POWER_UP.Get(ePowerUp).iUsedTimes;
            else if (eMission == TheEnumManager.MISSION.buy_items) iCurrentValue = profile.POWER_UP.Get(ePowerUp).iBuyTimes;
        }
        return Clamped();
    }

    public override (string Key, WordArg[] Args) RequestWords() => ("mission." + eMission,
        new[] { WordArg.Count("count", iRequestValue), WordArg.Key("powerup", WordKeys.PowerUpName(ePowerUp)) });
}
