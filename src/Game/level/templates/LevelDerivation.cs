using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Level;

/// <summary>
/// Brings what follows from a level's placed points and composed waves up to date: the walked roads, their gates,
/// the heroes' ground, the roster, the wave and boss counts. A road its maker never moved (a campaign road opened in
/// the workshop) keeps its walked points and its gate.
/// </summary>
public static class LevelDerivation
{
    public static void Refresh(LevelTemplateData d)
    {
        while (d.roads.Count < d.roadPoints.Count) d.roads.Add(new());
        for (int i = 0; i < d.roadPoints.Count; i++)
            if (d.roadPoints[i].Count > 0) d.roads[i] = RoadShape.Smooth(d.roadPoints[i]);

        var gates = new List<LevelTemplateData.GateData>();
        for (int i = 0; i < d.roads.Count; i++)
        {
            if (d.roads[i].Count < 2) continue;
            bool moved = i < d.roadPoints.Count && d.roadPoints[i].Count > 0;
            if (!moved && i < d.gates.Count) gates.Add(d.gates[i]);
            else gates.Add(new LevelTemplateData.GateData { pos = RoadShape.GateOf(d.roads[i]), delay = i < d.gates.Count ? d.gates[i].delay : CallingWave.DEFAULT_DELAY });
        }
        d.gates = gates;

        var walked = new List<List<System.Numerics.Vector2>>();
        foreach (var road in d.roads) if (road.Count >= 2) walked.Add(road);
        d.walkable.polygons = RoadShape.WalkableFor(walked);

        if (d.waves.Count == 0) return;
        var roster = new List<TheEnumManager.ENEMY_ID>();
        int bosses = 0;
        foreach (var wave in d.waves)
            foreach (var group in wave.groups)
            {
                if (!roster.Contains(group.enemy)) roster.Add(group.enemy);
                if (group.boss) bosses++;
            }
        d.enemies = roster;
        d.maxWave = d.waves.Count;
        d.bosses = bosses;
    }
}
