using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Level;

/// <summary>
/// The layout rules every level template keeps: where roads may run, how far building positions
/// sit from the road, how far apart they stand, and where the gates are.
/// </summary>
public static class LevelLayoutRules
{
    /// <summary>Roads stay this far inside the left and right edges of the view.</summary>
    public const float ROAD_MARGIN_X = 0.35f;
    /// <summary>Lowest road point; the bottom edge is 5 units below the centre.</summary>
    public const float ROAD_MIN_Y = -4.6f;
    /// <summary>Highest road point: the top strip belongs to the panel of hearts, coins and waves.</summary>
    public const float ROAD_MAX_Y = 3.7f;

    /// <summary>Half the walked width of a road, scatter of the enemies included.</summary>
    public const float ROAD_HALF_WIDTH = 0.8f;
    /// <summary>A building position's centre stays at least this far from every road's centre line.</summary>
    public const float SPOT_MIN_ROAD_DISTANCE = 1.15f;
    /// <summary>...and at most this far from the nearest road, so that any tower built there reaches it.</summary>
    public const float TOWER_REACH = 2.1f;
    /// <summary>Two building positions' centres are at least this far apart (their pictures and taps never overlap).</summary>
    public const float SPOT_MIN_SPACING = 1.45f;
    /// <summary>A building position stays clear of the gates' tap circles.</summary>
    public const float SPOT_MIN_GATE_DISTANCE = 1.45f;
    /// <summary>...and clear of the skull gate standing at each road start.</summary>
    public const float SPOT_MIN_ENTRANCE_DISTANCE = 1.9f;
    /// <summary>Building positions stay this far inside the view and below the top panel.</summary>
    public const float SPOT_MARGIN = 0.55f;
    public const float SPOT_MAX_Y = 3.6f;
    /// <summary>A gate stands at most this far from the first point of the road it serves.</summary>
    public const float GATE_MAX_START_DISTANCE = 1.0f;
    /// <summary>Gates of different roads stand at least this far apart, so each road start has its own gate.</summary>
    public const float GATE_MIN_SPACING = 2.0f;

    /// <summary>Bosses on milestone levels (every fifth): one at first, more further on.</summary>
    public static int BossCountFor(int level) => level % 5 == 0 ? 1 + level / 20 : 0;

    /// <summary>Each third of the campaign has its own terrain.</summary>
    public static TheEnumManager.LAND LandFor(int level, int totalLevels = 45)
    {
        int third = Math.Max(1, totalLevels / 3);
        return ((level - 1) / third) switch
        {
            0 => TheEnumManager.LAND.glass,
            1 => TheEnumManager.LAND.desert,
            _ => TheEnumManager.LAND.land,
        };
    }
}
