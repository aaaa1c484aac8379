/*
 * Copies a level field by field, building new lists and new entries so that the two levels share
 * no list that can be edited. A field added to LevelTemplateData must be added to Of as well, or
 * copies will carry its default value.
 */
using System.Numerics;

namespace Ridgeguard.Game.Level;

/// <summary>A deep copy of a level, so an edit of one never shows in the other (the workshop's undo keeps copies).</summary>
public static class LevelCopy
{
    /// <summary>
    /// The hash is carried over as it stands, not worked out again. A null list in the source
    /// throws.
    /// </summary>
    public static LevelTemplateData Of(LevelTemplateData d) => new()
    {
        level = d.level,
        seed = d.seed,
        land = d.land,
        bosses = d.bosses,
        maxWave = d.maxWave,
        enemies = new(d.enemies),
        roads = Lines(d.roads),
        spots = d.spots.Select(static s => new LevelTemplateData.SpotData { pos = s.pos, locked = s.locked }).ToList(),
        gates = d.gates.Select(static g => new LevelTemplateData.GateData { pos = g.pos, delay = g.delay }).ToList(),
        walkable = new LevelTemplateData.WalkableData { cell = d.walkable.cell, polygons = Lines(d.walkable.polygons) },
        heroPositions = new(d.heroPositions),
        title = d.title,
        author = d.author,
        hash = d.hash,
        coins = d.coins,
        hearts = d.hearts,
        roadPoints = Lines(d.roadPoints),
        scenery = d.scenery.Select(static s => new LevelTemplateData.SceneryData { kind = s.kind, pos = s.pos }).ToList(),
        waves = d.waves.Select(static w => new LevelTemplateData.WaveData { groups = w.groups.Select(Group).ToList() }).ToList(),
    };

    public static LevelTemplateData.GroupData Group(LevelTemplateData.GroupData g) =>
        new() { road = g.road, enemy = g.enemy, count = g.count, pause = g.pause, boss = g.boss };

    /// <summary>
    /// Both the outer and the inner lists are new; the points are value types, so copying a list
    /// copies them too.
    /// </summary>
    private static List<List<Vector2>> Lines(List<List<Vector2>> lines) => lines.Select(static l => new List<Vector2>(l)).ToList();
}
