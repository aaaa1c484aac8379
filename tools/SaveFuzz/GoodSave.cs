/*
 * Produces valid save bytes by running the real game code: it starts a runtime on a temporary data
 * folder, fills in the player data, saves it through TheDataManager and reads the file back.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.SaveFuzz;

/// <summary>The save file of a profile that has played a while: levels won, heroes, upgrades, missions, statistics.</summary>
internal static class GoodSave
{
    public static byte[] Make()
    {
        var paths = DataPaths.Temporary();
        try
        {
            using var runtime = new Runtime(paths: paths);
            var manager = new GameObject(nameof(TheDataManager)).AddComponent<TheDataManager>();
            // Runs one frame between adding the manager and reading its player data.
            runtime.Step(1f / 60f);
            var p = manager.PLAYER_DATA;
            // Stars cycle through 1, 2, 3, giving 24 over the twelve levels.
            for (int level = 0; level < 12; level++) p.LEVEL.Set(TheEnumManager.DIFFICUFT.Easy, level, 1 + level % 3);
            p.LEVEL.Set(TheEnumManager.DIFFICUFT.Normal, 0, 3);
            p.LEVEL.iCURRENT_LEVEL = 11;
            p.iPlayerGem = 7;
            p.POWER_UP.Get(TheEnumManager.POWER_UP.freeze).iValue = 7;
            p.UPGRADE.Get(TheEnumManager.UPGRADE.ArcherTower_RangeUp_25per).isUpgraded = true;
            p.HERO.Add(TheEnumManager.HERO_ID.jumper);
            p.HERO.Get(TheEnumManager.HERO_ID.jumper)!.GetSkillLvl(Hero.SKILL.skill_1);
            p.HERO.SetEquipHero(TheEnumManager.HERO_ID.jumper, true);
            p.MISSION.AddRecivedGiftMission(3);
            p.ENEMY.Add(TheEnumManager.ENEMY_ID.knit);
            p.DATA_WATCHER._totalDetroyedEnemy = 412;
            p.DAILY_GIFT.iReceviedYear = 2026; p.DAILY_GIFT.iReceviedMouth = 5; p.DAILY_GIFT.iReceviedDay = 3;
            manager.SaveDataPlayer();
            // The bytes must be in memory before the finally block deletes the folder.
            byte[] bytes = File.ReadAllBytes(manager.SavePath);
            TheDataManager.Instance = null;
            return bytes;
        }
        finally
        {
            // Repeated here for the case where an exception skips the line above. The runtime has
            // been disposed by now, as its scope ends with the try block, so the folder is deleted
            // after it has shut down.
            TheDataManager.Instance = null;
            if (Directory.Exists(paths.DataPath)) Directory.Delete(paths.DataPath, recursive: true);
        }
    }
}
