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

    // A level made in the workshop also keeps these; the campaign's files leave them out.

    /// <summary>The level's name as its maker gave it; empty for a campaign level.</summary>
    public string title = "";
    public string author = "";
    /// <summary>The content hash the file was saved with (<see cref="LevelHash"/>); empty when it has none.</summary>
    public string hash = "";
    /// <summary>Starting coins and hearts; 0 takes the campaign's numbers for the level.</summary>
    public int coins;
    public int hearts;
    /// <summary>The points the maker placed on each road, which the walked road is smoothed through.</summary>
    public List<List<Vector2>> roadPoints = new();
    public List<SceneryData> scenery = new();
    /// <summary>The composed waves; none means the waves come from the level formulas.</summary>
    public List<WaveData> waves = new();

    public string Name => "Level_" + level;

    /// <summary>A level of the workshop, not of the campaign.</summary>
    public bool IsCustom => title.Length > 0;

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

    /// <summary>A picture standing on the ground for looks only.</summary>
    public sealed class SceneryData
    {
        public SceneryKind kind;
        public Vector2 pos;
    }

    /// <summary>One composed wave: every group starts with it, each down its own road.</summary>
    public sealed class WaveData
    {
        public List<GroupData> groups = new();
    }

    /// <summary>A run of one enemy kind down one road.</summary>
    public sealed class GroupData
    {
        public int road;
        public TheEnumManager.ENEMY_ID enemy;
        public int count = 5;
        /// <summary>Seconds between two enemies of the group.</summary>
        public float pause = UnitWave.SHORT_PAUSE;
        /// <summary>The group's last enemy comes as a boss.</summary>
        public bool boss;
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
