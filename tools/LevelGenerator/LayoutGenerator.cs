using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game;
using R = Ridgeguard.Game.LevelLayoutRules;

namespace Ridgeguard.LevelGenerator;

/// <summary>
/// Lays out one level: one to three winding roads from entries on the map's edges to a shared exit,
/// a gate at each entry, building positions beside the roads and the heroes' walkable ground.
/// Later levels get more roads, longer and more winding ones, and more building positions.
/// </summary>
internal sealed class LayoutGenerator
{
    private enum Side { Left, Right, Bottom, Top }

    private const float ROAD_POINT_SPACING = 1.1f;
    private const float SAME_ROAD_CLEARANCE = 2.1f;
    private const float GATE_INSET = 0.45f;
    private const float WALK_HALF_WIDTH = 1.3f;
    private const int MAX_ATTEMPTS = 400;

    private readonly RandomSource rng;
    private readonly int level;

    public LayoutGenerator(int level, int seed)
    {
        this.level = level;
        rng = new RandomSource(seed ^ 0x5A17);
    }

    private static float MaxX => LevelTemplateData.VIEW_HALF_WIDTH - R.ROAD_MARGIN_X;

    public static int RoadCountFor(int level) => level switch
    {
        <= 3 => 1,
        <= 9 => level % 2 == 0 ? 2 : 1,
        <= 24 => 2,
        <= 34 => level % 3 == 0 ? 3 : 2,
        _ => level % 4 == 0 ? 2 : 3,
    };

    public void Fill(LevelTemplateData data)
    {
        int roads = RoadCountFor(level);
        for (int attempt = 0; attempt < MAX_ATTEMPTS; attempt++)
        {
            float relax = 1f - 0.5f * attempt / MAX_ATTEMPTS;
            var layout = TryRoads(roads, relax);
            if (layout == null) continue;
            var gates = GatesFor(layout);
            if (gates == null) continue;
            var spots = SpotsFor(layout, gates);
            if (spots.Count < SpotTarget(roads) - 2) continue;
            data.roads = layout;
            data.gates = gates.Select(g => new LevelTemplateData.GateData { pos = g, delay = CallingWave.DEFAULT_DELAY }).ToList();
            data.spots = spots;
            LockSome(data.spots);
            data.walkable.polygons = WalkableFor(layout);
            data.heroPositions = layout.Select(r => r[r.Count / 2]).ToList();
            return;
        }
        throw new InvalidOperationException($"level {level}: no layout found in {MAX_ATTEMPTS} attempts");
    }

    private int SpotTarget(int roads) => Math.Clamp(5 + level / 3 + roads, 6, 19);

    private float Rand(float min, float max) => rng.Range(min, max);

    private Vector2 PointOn(Side side)
    {
        return side switch
        {
            Side.Left => new Vector2(-MaxX, Rand(-3.4f, 2.6f)),
            Side.Right => new Vector2(MaxX, Rand(-3.4f, 2.6f)),
            Side.Bottom => new Vector2(Rand(-6.5f, 6.5f), R.ROAD_MIN_Y),
            _ => new Vector2(Rand(-6.5f, 6.5f), R.ROAD_MAX_Y),
        };
    }

    private List<List<Vector2>>? TryRoads(int count, float relax)
    {
        var sides = new[] { Side.Left, Side.Right, Side.Bottom };
        var exitSide = sides[rng.Range(0, sides.Length)];
        var exit = PointOn(exitSide);
        var entrySides = new List<Side> { Side.Left, Side.Right, Side.Bottom, Side.Top };
        entrySides.Remove(exitSide);
        // The opposite side first: the longest walk.
        var opposite = exitSide switch { Side.Left => Side.Right, Side.Right => Side.Left, _ => Side.Top };
        entrySides.Remove(opposite);
        Shuffle(entrySides);
        entrySides.Insert(0, opposite);

        var roads = new List<List<Vector2>>();
        for (int r = 0; r < count; r++)
        {
            Vector2 start = Vector2.Zero;
            bool found = false;
            for (int tries = 0; tries < 20 && !found; tries++)
            {
                start = PointOn(entrySides[r % entrySides.Count]);
                found = Vector2.Distance(start, exit) > 8f && roads.All(o => Vector2.Distance(o[0], start) > 3.5f);
            }
            if (!found) return null;
            var road = Wind(start, exit, relax);
            if (road == null) return null;
            roads.Add(road);
        }
        return roads;
    }

    /// <summary>A winding road from start to end: anchors swing alternately to either side, then are smoothed.</summary>
    private List<Vector2>? Wind(Vector2 start, Vector2 end, float relax)
    {
        int anchors = 2 + level / 9 + rng.Range(0, 2);
        float amplitude = MathF.Min(1.2f + level * 0.06f, 3.6f) * relax;
        Vector2 dir = Vector2.Normalize(end - start);
        Vector2 normal = new(-dir.Y, dir.X);
        float sign = rng.Range(0, 2) == 0 ? -1f : 1f;
        var points = new List<Vector2> { start };
        // A short straight stretch out of the entry so the gate sits on a clear road.
        points.Add(start + InwardOf(start) * 1.2f);
        for (int i = 1; i <= anchors; i++)
        {
            float t = i / (float)(anchors + 1) + Rand(-0.06f, 0.06f);
            Vector2 p = Vector2.Lerp(start, end, t) + normal * sign * amplitude * Rand(0.55f, 1f);
            sign = -sign;
            p.X = Math.Clamp(p.X, -MaxX + 0.9f, MaxX - 0.9f);
            p.Y = Math.Clamp(p.Y, R.ROAD_MIN_Y + 0.9f, R.ROAD_MAX_Y - 0.7f);
            points.Add(p);
        }
        points.Add(end + InwardOf(end) * 1.0f);
        points.Add(end);
        var smooth = Geometry.Resample(Geometry.Chaikin(points, 3), ROAD_POINT_SPACING);
        smooth[0] = start;
        smooth[^1] = end;
        return IsFollowable(smooth) ? smooth : null;
    }

    private static Vector2 InwardOf(Vector2 edgePoint)
    {
        if (MathF.Abs(edgePoint.X) >= MaxX - 0.01f) return new Vector2(-MathF.Sign(edgePoint.X), 0f);
        return new Vector2(0f, edgePoint.Y > 0 ? -1f : 1f);
    }

    /// <summary>Inside the road area, never crossing itself and never doubling back close to itself.</summary>
    private static bool IsFollowable(List<Vector2> road)
    {
        foreach (var p in road)
            if (MathF.Abs(p.X) > MaxX + 1e-3f || p.Y < R.ROAD_MIN_Y - 1e-3f || p.Y > R.ROAD_MAX_Y + 1e-3f) return false;
        for (int i = 0; i + 1 < road.Count; i++)
            for (int j = i + 2; j + 1 < road.Count; j++)
                if (Geometry.SegmentsCross(road[i], road[i + 1], road[j], road[j + 1])) return false;
        for (int i = 0; i < road.Count; i++)
            for (int j = i + 4; j < road.Count; j++)
                if (Vector2.Distance(road[i], road[j]) < SAME_ROAD_CLEARANCE) return false;
        return true;
    }

    private List<Vector2>? GatesFor(List<List<Vector2>> roads)
    {
        var gates = new List<Vector2>();
        foreach (var road in roads)
        {
            Vector2 dir = Vector2.Normalize(road[1] - road[0]);
            var gate = road[0] + dir * GATE_INSET;
            if (gates.Any(g => Vector2.Distance(g, gate) < R.GATE_MIN_SPACING)) return null;
            gates.Add(gate);
        }
        return gates;
    }

    private List<LevelTemplateData.SpotData> SpotsFor(List<List<Vector2>> roads, List<Vector2> gates)
    {
        var samples = roads.SelectMany(r => Geometry.Samples(r, 0.5f)).ToList();
        var candidates = new List<(Vector2 p, float score)>();
        foreach (var road in roads)
        {
            foreach (var (point, normal) in Geometry.Samples(road, 0.45f))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    float d = Rand(R.SPOT_MIN_ROAD_DISTANCE + 0.1f, R.TOWER_REACH - 0.25f);
                    var p = point + normal * side * d;
                    if (!SpotFits(p, roads, gates)) continue;
                    // Positions that overlook more road are worth more; a little noise breaks ties.
                    int covered = samples.Count(s => Vector2.DistanceSquared(s.point, p) <= 2.6f * 2.6f);
                    candidates.Add((p, covered + Rand(0f, 6f)));
                }
            }
        }
        candidates.Sort((a, b) => b.score.CompareTo(a.score));
        var chosen = new List<Vector2>();
        int target = SpotTarget(roads.Count);
        foreach (var (p, _) in candidates)
        {
            if (chosen.Count >= target) break;
            if (chosen.Any(c => Vector2.Distance(c, p) < R.SPOT_MIN_SPACING + 0.1f)) continue;
            chosen.Add(p);
        }
        // Left to right, top to bottom, so the file reads in map order.
        chosen.Sort((a, b) => a.Y != b.Y ? b.Y.CompareTo(a.Y) : a.X.CompareTo(b.X));
        return chosen.Select(p => new LevelTemplateData.SpotData { pos = Round(p) }).ToList();
    }

    private static Vector2 Round(Vector2 p) => new(MathF.Round(p.X, 3), MathF.Round(p.Y, 3));

    private static bool SpotFits(Vector2 p, List<List<Vector2>> roads, List<Vector2> gates)
    {
        if (!LevelTemplateData.InsideView(p, R.SPOT_MARGIN) || p.Y > R.SPOT_MAX_Y) return false;
        float road = Geometry.DistanceToRoads(p, roads);
        if (road < R.SPOT_MIN_ROAD_DISTANCE + 0.02f || road > R.TOWER_REACH - 0.02f) return false;
        return gates.All(g => Vector2.Distance(g, p) >= R.SPOT_MIN_GATE_DISTANCE + 0.02f);
    }

    /// <summary>From the fourth level on, a few positions must be bought before building.</summary>
    private void LockSome(List<LevelTemplateData.SpotData> spots)
    {
        int locked = level < 4 ? 0 : level < 12 ? 1 : level < 24 ? 2 : 3;
        var order = Enumerable.Range(0, spots.Count).ToList();
        Shuffle(order);
        foreach (int i in order.Take(Math.Min(locked, Math.Max(0, spots.Count - 4)))) spots[i].locked = true;
    }

    private static List<List<Vector2>> WalkableFor(List<List<Vector2>> roads)
    {
        var polygons = new List<List<Vector2>>();
        foreach (var road in roads)
        {
            for (int i = 0; i + 1 < road.Count; i++) polygons.Add(Geometry.Corridor(road[i], road[i + 1], WALK_HALF_WIDTH));
            foreach (var p in road) polygons.Add(Geometry.Disc(p, WALK_HALF_WIDTH));
        }
        return polygons.Select(poly => poly.Select(Round).ToList()).ToList();
    }

    private void Shuffle<T>(List<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
