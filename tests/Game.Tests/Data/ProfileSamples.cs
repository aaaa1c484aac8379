/*
 * Builds one profile with known values in its stores, which the layout, round-trip and repair
 * tests turn into save text. Its values are matched literally elsewhere, by the fixture file and
 * by text patterns such as the gem count 1234, so a change here has to be made there too.
 */
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>A profile with something in every store, for the save-file layout tests.</summary>
public static class ProfileSamples
{
    public static ThePlayerData Full()
    {
        // The name holds markup characters and letters outside ASCII, so it survives a round trip
        // only if escaping and encoding both work.
        var p = new ThePlayerData
        {
            eDifficuft = DIFFICUFT.Normal,
            iPlayingTime = 7,
            bSoundMuted = true,
            strPLAYER_NAME = "Åsa <&> Đỗ",
            strPlayerCountry = "norway",
            iPlayerGem = 1234,
            iPlayerCrytal = 56,
            iPlayerScore = 7890,
        };
        // Three results make two level records: position 0 holds Easy 3 and Normal 2, position 1
        // holds Easy 1.
        p.LEVEL.Set(DIFFICUFT.Easy, 0, 3);
        p.LEVEL.Set(DIFFICUFT.Normal, 0, 2);
        p.LEVEL.Set(DIFFICUFT.Easy, 1, 1);
        p.LEVEL.iCURRENT_LEVEL = 1;
        p.UPGRADE.Get(UPGRADE.ArcherTower_RangeUp_25per).isUpgraded = true;
        // Called for its side effect: Get adds a record for an upgrade not yet listed, giving a
        // second one that is not upgraded.
        p.UPGRADE.Get(UPGRADE.powerup_small_boom_damage_up_80per);
        var freeze = p.POWER_UP.Get(POWER_UP.freeze);
        freeze.iValue = 3; freeze.iUsedTimes = 4; freeze.iBuyTimes = 1;
        // Deliberately below zero, to show that the layout carries it; the repair tests set it to
        // 0 first.
        p.POWER_UP.Get(POWER_UP.tiny_bomb).iValue = -1;
        p.MISSION.AddRecivedGiftMission(2);
        p.MISSION.AddRecivedGiftMission(11);
        p.ENEMY.Add(ENEMY_ID.knit);
        p.ENEMY.Add(ENEMY_ID.raven);
        p.HERO.Add(HERO_ID.jumper);
        p.HERO.Add(HERO_ID.hushmode);
        var jumper = p.HERO.Get(HERO_ID.jumper)!;
        jumper.eLevel = Hero.LEVEL.lvl3;
        jumper.GetSkillLvl(Hero.SKILL.skill_1).eSkillLvl = Hero.LEVEL.lvl2;
        jumper.GetSkillLvl(Hero.SKILL.normal);
        // Only jumper joins the line-up, so the document has a single HERO_ID element for him,
        // which the line-up repair row replaces.
        p.HERO.SetEquipHero(HERO_ID.jumper, true);
        p.DATA_WATCHER.iWatchedVideoRewarded = 2;
        p.DATA_WATCHER.iTotalDetroyedEnemy_byTowerMage = 40;
        p.DATA_WATCHER.TOTAL_KILLED_ENEMY = 321;
        p.DATA_WATCHER.TOTAL_DESTROYED_BOSS = 1;
        p.DATA_WATCHER._totalSurvivedEnemy = 9;
        p.DAILY_GIFT.iReceviedYear = 2019;
        p.DAILY_GIFT.iReceviedMouth = 5;
        p.DAILY_GIFT.iReceviedDay = 3;
        p.DAILY_GIFT.iReceivedDailyGiftIndex = 1;
        p.DDA.fDifficultiesPointGlobal = 14f;
        p.DDA.fStatusPoint = 2.26f;
        p.DDA.fStatusMultiplier = 1.13f;
        p.DDA.fGoldMultiplier = 0.91f;
        p.DDA.iNumberSpawnedEnemiesEachWave = 6;
        return p;
    }
}
