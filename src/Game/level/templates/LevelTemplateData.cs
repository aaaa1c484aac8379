using System.Numerics;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Level;

/// <summary>
/// One level template as stored in content/levels/Level_n.json: terrain, roads, building positions,
/// gates, the heroes' walkable area and the generated wave count, roster and boss count.
/// </summary>
public sealed class LevelTemplateData
{
    public const float VIEW_HALF_WIDTH = 8.8889f;
    public const float VIEW_HALF_HEIGHT = 5f;

    public int level;
    /// <summary>The seed the level was generated with; the roster draw replays from it.</summary>
    public int seed;
    public TheEnumManager.LAND land;
    public int bosses;
    public int maxWave;
    public List<TheEnumManager.ENEMY_ID> enemies = new();
    public List<List<Vector2>> roads = new();
    public List<SpotData> spots = new();
    public List<GateData> gates = new();
    public WalkableData walkable = new();
    /// <summary>Where heroes stand when the level starts.</summary>
    public List<Vector2> heroPositions = new();

    public string Name => "Level_" + level;

    public sealed class SpotData
    {
        public Vector2 pos;
        public bool locked;
    }

    public sealed class GateData
    {
        public Vector2 pos;
        /// <summary>Countdown of later waves at this gate, in seconds.</summary>
        public float delay = CallingWave.DEFAULT_DELAY;
    }

    /// <summary>The ground heroes may walk: the union of polygons, rasterised at the cell size.</summary>
    public sealed class WalkableData
    {
        public float cell = ThePrefabLevel.NAV_TILE_SIZE_UNITS;
        public List<List<Vector2>> polygons = new();
    }

    public static bool InsideView(Vector2 p, float margin = 0f) =>
        MathF.Abs(p.X) <= VIEW_HALF_WIDTH - margin && MathF.Abs(p.Y) <= VIEW_HALF_HEIGHT - margin;
}
