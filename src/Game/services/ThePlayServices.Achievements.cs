namespace Ridgeguard.Game.Services;

public partial class ThePlayServices
{
    public const string achievement_first_blood = "achievement_first_blood";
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
    public const string leaderboard_top_score = "leaderboard_top_score";

    /// <summary>Every achievement with the title and line the achievement list shows, in list order.</summary>
    public static readonly (string id, string title, string detail)[] ACHIEVEMENTS =
    {
        (achievement_first_blood, "First Blood", "Defeat your first enemy."),
        (achievement_killed_200_enemies, "Ridge Warden", "Defeat 200 enemies."),
        (achievement_killed_500_enemies, "Pass Keeper", "Defeat 500 enemies."),
        (achievement_killed_1000_enemies, "Iron Wall", "Defeat 1000 enemies."),
        (achievement_killed_1500_enemies, "Stone Shield", "Defeat 1500 enemies."),
        (achievement_killed_2000_enemies, "Mountain Guard", "Defeat 2000 enemies."),
        (achievement_killed_3000_enemies, "Legend of the Ridge", "Defeat 3000 enemies."),
        (achievement_defeat_the_first_boss, "Giant Slayer", "Defeat your first boss."),
        (achievement_used_10_powerups, "Handy Tricks", "Use 10 power-ups."),
        (achievement_used_50_powerups, "Bag of Tricks", "Use 50 power-ups."),
        (achievement_used_100_powerups, "Tactician", "Use 100 power-ups."),
        (achievement_used_200_powerups, "Grand Tactician", "Use 200 power-ups."),
        (achievement_first_upgrade, "Builder", "Upgrade a tower for the first time."),
        (achievement_fully_upgrade_a_tower_for_the_first_time, "Master Builder", "Raise a tower to its last level."),
        (achievement_complete_50_of_the_game, "Halfway There", "Win half of the campaign's levels."),
        (achievement_complete_the_game, "Guardian of the Ridge", "Win the last level of the campaign."),
    };

    public static bool IsKnownAchievement(string id)
    {
        foreach (var entry in ACHIEVEMENTS)
            if (entry.id == id) return true;
        return false;
    }
}
