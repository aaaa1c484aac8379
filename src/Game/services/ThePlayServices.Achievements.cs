/*
 * Holds the ids that the play services accept and the table that decides which of them count as
 * achievements. UnlockingAchievement asks IsKnownAchievement before it touches the store, and
 * PlayServicesDocument asks it again for each entry when the saved record is read. A new
 * achievement therefore needs both a constant and a row in ACHIEVEMENTS; with the constant alone
 * its unlocks are silently ignored.
 */
namespace Ridgeguard.Game.Services;

public partial class ThePlayServices
{
    /// <summary>
    /// These values are the keys of the saved record. If one is changed, entries stored under the
    /// old id are no longer known, so the next load leaves them out.
    /// </summary>
    public const string achievement_first_blood = "achievement_first_blood";
    /// <summary>
    /// The number is only part of the id. Nothing in this class counts kills: a known id is
    /// unlocked as soon as it is reported, so the caller must check the threshold.
    /// </summary>
    public const string achievement_killed_200_enemies = "achievement_killed_200_enemies";
    public const string achievement_killed_500_enemies = "achievement_killed_500_enemies";
    public const string achievement_killed_1000_enemies = "achievement_killed_1000_enemies";
    public const string achievement_killed_1500_enemies = "achievement_killed_1500_enemies";
    public const string achievement_killed_2000_enemies = "achievement_killed_2000_enemies";
    public const string achievement_killed_3000_enemies = "achievement_killed_3000_enemies";
    public const string achievement_defeat_the_first_boss = "achievement_defeat_the_first_boss";
    public const string achievement_used_10_powerups = "achievement_used_10_powerups";
    public const string achievement_used_50_powerups = "achievement_used_50_powerups";
    public const string achievement_used_100_powerups = "achievement_used_100_powerups";
    public const string achievement_used_200_powerups = "achievement_used_200_powerups";
    public const string achievement_first_upgrade = "achievement_first_upgrade";
    public const string achievement_fully_upgrade_a_tower_for_the_first_time = "achievement_fully_upgrade_a_tower_for_the_first_time";
    public const string achievement_complete_50_of_the_game = "achievement_complete_50_of_the_game";
    public const string achievement_complete_the_game = "achievement_complete_the_game";
    /// <summary>
    /// The starting value of LEADERBOARD_ID. It has no row in ACHIEVEMENTS, so passing it to
    /// UnlockingAchievement does nothing.
    /// </summary>
    public const string leaderboard_top_score = "leaderboard_top_score";

    /// <summary>Every achievement with the string-table keys of the title and line the achievement list shows, in list order.</summary>
    public static readonly (string id, string titleKey, string detailKey)[] ACHIEVEMENTS =
    {
        (achievement_first_blood, "achievement.first_blood.name", "achievement.first_blood.text"),
        (achievement_killed_200_enemies, "achievement.killed_200_enemies.name", "achievement.killed_200_enemies.text"),
        (achievement_killed_500_enemies, "achievement.killed_500_enemies.name", "achievement.killed_500_enemies.text"),
        (achievement_killed_1000_enemies, "achievement.killed_1000_enemies.name", "achievement.killed_1000_enemies.text"),
        (achievement_killed_1500_enemies, "achievement.killed_1500_enemies.name", "achievement.killed_1500_enemies.text"),
        (achievement_killed_2000_enemies, "achievement.killed_2000_enemies.name", "achievement.killed_2000_enemies.text"),
        (achievement_killed_3000_enemies, "achievement.killed_3000_enemies.name", "achievement.killed_3000_enemies.text"),
        (achievement_defeat_the_first_boss, "achievement.defeat_the_first_boss.name", "achievement.defeat_the_first_boss.text"),
        (achievement_used_10_powerups, "achievement.used_10_powerups.name", "achievement.used_10_powerups.text"),
        (achievement_used_50_powerups, "achievement.used_50_powerups.name", "achievement.used_50_powerups.text"),
        (achievement_used_100_powerups, "achievement.used_100_powerups.name", "achievement.used_100_powerups.text"),
        (achievement_used_200_powerups, "achievement.used_200_powerups.name", "achievement.used_200_powerups.text"),
        (achievement_first_upgrade, "achievement.first_upgrade.name", "achievement.first_upgrade.text"),
        (achievement_fully_upgrade_a_tower_for_the_first_time, "achievement.fully_upgrade_a_tower_for_the_first_time.name", "achievement.fully_upgrade_a_tower_for_the_first_time.text"),
        (achievement_complete_50_of_the_game, "achievement.complete_50_of_the_game.name", "achievement.complete_50_of_the_game.text"),
        (achievement_complete_the_game, "achievement.complete_the_game.name", "achievement.complete_the_game.text"),
    };

    /// <summary>
    /// Compares exactly, including case; a null or empty id matches no row and gives false.
    /// </summary>
    public static bool IsKnownAchievement(string id)
    {
        // A plain scan is enough for 16 rows: achievement_first_blood matches on the first, while
        // leaderboard_top_score passes all 16 and falls through to false.
        foreach (var entry in ACHIEVEMENTS)
            if (entry.id == id) return true;
        return false;
    }
}
