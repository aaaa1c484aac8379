namespace Ridgeguard.Game.Level;

/// <summary>
/// How large a level may be, whoever made it: a file past these is refused as it is read, and the workshop shows
/// the same numbers to its maker before saving.
/// </summary>
public static class LevelLimits
{
    public const int MAX_ROADS = 4;
    public const int MAX_ROAD_POINTS = 120;
    public const int MAX_PLACED_ROAD_POINTS = 40;
    public const int MAX_SPOTS = 30;
    public const int MAX_SCENERY = 60;
    public const int MAX_HERO_POINTS = 4;
    public const int MAX_WAVES = 50;
    public const int MAX_GROUPS_PER_WAVE = 4;
    public const int MAX_GROUP_COUNT = 200;
    public const float MIN_GROUP_PAUSE = 0.2f;
    public const float MAX_GROUP_PAUSE = 10f;
    public const int MAX_COINS = 100000;
    public const int MAX_HEARTS = 100;
    public const int MAX_TITLE_LENGTH = 40;
    public const int MAX_AUTHOR_LENGTH = 40;
    public const int MAX_WALKABLE_POLYGONS = 2000;
}
