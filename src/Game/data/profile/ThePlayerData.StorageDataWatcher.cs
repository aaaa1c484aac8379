/*
 * Counts what the player has done over all runs and turns five of the totals into achievement ids.
 * A property setter stores the new total, asks that total's threshold function for an id and
 * passes the result to Report, which unlocks it. StandingAchievements runs the same functions over
 * the stored fields but only returns the ids, leaving the unlocking to its caller.
 */
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

public sealed partial class ThePlayerData
{
    /// <summary>
    /// Lifetime statistics. The five totals that unlock achievements change only through their properties, whose
    /// setters report the achievement when the new value reaches its threshold. Reading a save file sets them
    /// quietly; the load reports what the totals stand on once the file has been read.
    /// </summary>
    public sealed class StorageDataWatcher
    {
        /// <summary>
        /// These public fields are part of the save, which follows declaration order, so moving one
        /// changes the order of the file.
        /// </summary>
        public int iWatchedVideoRewarded;
        public int iTotalDetroyedEnemy_byTowerArcher;
        public int iTotalDetroyedEnemy_byTowerMage;
        public int iTotalDetroyedEnemy_byTowerTurret;
        public int iTotalDetroyedEnemy_byTowerBarract;
        /// <summary>
        /// Holds the value behind TOTAL_KILLED_ENEMY; assigning the field directly changes the
        /// total without reporting an achievement.
        /// </summary>
        public int _totalDetroyedEnemy;
        public int _totalDestroyedBoss;
        public int _totalSurvivedEnemy;
        public int _totalUsedPowerUp;
        public int _totalUpgradedTime;
        public int _totalFullyUpgradedTower;
        public int iTotalOrHeroUses;
        public int iTotalHeroesOwned;

        /// <summary>Enemies killed that were not bosses.</summary>
        public int TOTAL_KILLED_ENEMY
        {
            get => _totalDetroyedEnemy;
            // The total is stored before the report, and the id depends on the new value alone:
            // going from 199 to 200 reports the 200-kill achievement, and setting 200 again
            // reports it again.
            set { _totalDetroyedEnemy = value; Report(KilledEnemyAchievement(value)); }
        }

        public int TOTAL_DESTROYED_BOSS
        {
            get => _totalDestroyedBoss;
            set { _totalDestroyedBoss = value; Report(DestroyedBossAchievement(value)); }
        }

        public int TOTAL_USED_POWER_UP
        {
            get => _totalUsedPowerUp;
            set { _totalUsedPowerUp = value; Report(UsedPowerUpAchievement(value)); }
        }

        public int TOTAL_UPGRADED_TIME
        {
            get => _totalUpgradedTime;
            set { _totalUpgradedTime = value; Report(UpgradedAchievement(value)); }
        }

        public int TOTAL_FULLY_UPGRADED_TOWER
        {
            get => _totalFullyUpgradedTower;
            set { _totalFullyUpgradedTower = value; Report(FullyUpgradedAchievement(value)); }
        }

        /// <summary>The achievements the five totals stand on, as their setters reported them when the totals reached them.</summary>
        public List<string> StandingAchievements()
        {
            var standing = new List<string>();
            // Each total gives at most one id, so the list holds from zero to five, in this order.
            foreach (string? id in new[]
            {
                KilledEnemyAchievement(_totalDetroyedEnemy), DestroyedBossAchievement(_totalDestroyedBoss),
                UsedPowerUpAchievement(_totalUsedPowerUp), UpgradedAchievement(_totalUpgradedTime),
                FullyUpgradedAchievement(_totalFullyUpgradedTower),
            })
                if (id != null) standing.Add(id);
            return standing;
        }

        /// <summary>
        /// Only a total of exactly 1 gives an id; 0 and 2 both give null.
        /// </summary>
        private static string? DestroyedBossAchievement(int total) => total == 1 ? "achievement_defeat_the_first_boss" : null;
        private static string? UpgradedAchievement(int total) => total == 1 ? "achievement_first_upgrade" : null;
        private static string? FullyUpgradedAchievement(int total) => total == 1 ? "achievement_fully_upgrade_a_tower_for_the_first_time" : null;

        /// <summary>
        /// Thresholds match by equality, so callers must raise the total one at a time: a step from
        /// 199 to 201 passes 200 unreported.
        /// </summary>
        internal static string? KilledEnemyAchievement(int total) => total switch
        {
            1 => "achievement_first_blood",
            200 => "achievement_killed_200_enemies",
            500 => "achievement_killed_500_enemies",
            1000 => "achievement_killed_1000_enemies",
            1500 => "achievement_killed_1500_enemies",
            2000 => "achievement_killed_2000_enemies",
            3000 => "achievement_killed_3000_enemies",
            _ => null,
        };

        /// <summary>
        /// Follows the same exact-match rule: 50 gives an id, 51 gives null.
        /// </summary>
        internal static string? UsedPowerUpAchievement(int total) => total switch
        {
            10 => "achievement_used_10_powerups",
            50 => "achievement_used_50_powerups",
            100 => "achievement_used_100_powerups",
            200 => "achievement_used_200_powerups",
            _ => null,
        };

        private static void Report(string? achievement)
        {
            // Null means the new total sits on no threshold, so nothing is unlocked.
            if (achievement != null) GameFeedback.UnlockAchievement(achievement);
        }
    }
}
