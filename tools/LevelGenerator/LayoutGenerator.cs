/*
 * Builds a level by trial and rejection: Fill draws random roads, gates and building positions in
 * turn and starts again from nothing whenever a stage fails its tests. TryRoads lays a main road
 * and joins branches to it, both shaped by Wind and judged by IsFollowable; GatesFor and SpotsFor
 * then work from the finished roads. The stages share the level number, which sets counts, lengths
 * and bends, and one random source. The caller's data is written only once a whole layout has
 * passed.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game;
using R = Ridgeguard.Game.Level.LevelLayoutRules;

namespace Ridgeguard.LevelGenerator;

/// <summary>
/// Lays out one level: one to three winding roads from entries on the map's edges to a shared exit,
/// a gate at each entry, building positions beside the roads and the heroes' walkable ground.
/// Later levels get more roads, longer and more winding ones, and more building positions.
/// </summary>
internal sealed class LayoutGenerator
{
    private enum Side { Left, Right, Bottom, Top }

    /// <summary>
    /// Least distance between points of one road that lie four or more places apart in its list;
    /// Branch adds 0.2 to it for the gap between different roads.
    /// </summary>
    private const float SAME_ROAD_CLEARANCE = 2.1f;
    private const float GATE_INSET = 0.45f;
    private const int MAX_ATTEMPTS = 400;

    /// <summary>
    /// Every draw comes from this one source, so adding, removing or reordering a draw shifts the
    /// ones after it and changes the layout a given seed yields.
    /// </summary>
    private readonly RandomSource rng;
    private readonly int level;

    public LayoutGenerator(int level, int seed)
    {
        this.level = level;
        rng = new RandomSource(seed ^ 0x5A17);
    }

    /// <summary>
    /// Left and right entries and exits lie exactly at this distance from the centre, and Wind and
    /// InwardOf recognise a side edge by comparing X with it.
    /// </summary>
    private static float MaxX => LevelTemplateData.VIEW_HALF_WIDTH - R.ROAD_MARGIN_X;

    /// <summary>
    /// The arms are tried from the top, so each range starts where the last ended. Within a range
    /// the count alternates: level 6 has two roads and level 7 one, level 27 three and level 28
    /// two, level 36 two and level 37 three.
    /// </summary>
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
            // Falls from 1 on the first attempt to 0.75 at attempt 200 and just above 0.5 at the
            // last. It shrinks the bends and the length asked of the main road; clearances and
            // spacings stay as strict as before.
            float relax = 1f - 0.5f * attempt / MAX_ATTEMPTS;
            var layout = TryRoads(roads, relax);
            if (layout == null) continue;
            var gates = GatesFor(layout);
            if (gates == null) continue;
            var spots = SpotsFor(layout, gates);
            // Up to two positions short of the target is accepted; fewer sends the loop back to
            // draw new roads.
            if (spots.Count < SpotTarget(roads) - 2) continue;
            data.roads = layout;
            data.gates = gates.Select(g => new LevelTemplateData.GateData { pos = g, delay = CallingWave.DEFAULT_DELAY }).ToList();
            data.spots = spots;
            LockSome(data.spots);
            data.walkable.polygons = RoadShape.WalkableFor(layout);
            data.heroPositions = layout.Select(r => r[r.Count / 2]).ToList();
            return;
        }
        throw new InvalidOperationException($"level {level}: no layout found in {MAX_ATTEMPTS} attempts");
    }

    /// <summary>
    /// Whole-number division adds one position per three levels: level 1 with one road gives 6,
    /// level 30 with three gives 18, and level 40 with two gives 20, cut to 19.
    /// </summary>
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

    /// <summary>
    /// Runs from 0 at level 1 through 0.5 at level 23 to 1 at level 45, and stays there.
    /// </summary>
    private float Progress => Math.Clamp((level - 1) / 44f, 0f, 1f);

    private List<List<Vector2>>? TryRoads(int count, float relax)
    {
        // Top is left out, so the exit is never there, and the fallback arm for the opposite side
        // below serves only Bottom.
        var sides = new[] { Side.Left, Side.Right, Side.Bottom };
        var exitSide = sides[rng.Range(0, sides.Length)];
        var exit = PointOn(exitSide);
        var entrySides = new List<Side> { Side.Left, Side.Right, Side.Bottom, Side.Top };
        entrySides.Remove(exitSide);
        // The opposite side first: the longest walk.
        var opposite = exitSide switch { Side.Left => Side.Right, Side.Right => Side.Left, _ => Side.Top };
        entrySides.Remove(opposite);
        Shuffle(entrySides);
        // The main road takes index 0 and the branches 1 and 2. Three sides remain once the exit's
        // is removed, so with at most three roads each enters from a side of its own.
        entrySides.Insert(0, opposite);

        var roads = new List<List<Vector2>>();
        var main = MainRoad(PointOn(opposite), exit, relax);
        if (main == null) return null;
        roads.Add(main);
        for (int r = 1; r < count; r++)
        {
            var branch = Branch(entrySides[r % entrySides.Count], roads, relax);
            if (branch == null) return null;
            roads.Add(branch);
        }
        return roads;
    }

    /// <summary>The first road: entry to exit with broad bends, more of them and a detour on later levels.</summary>
    private List<Vector2>? MainRoad(Vector2 start, Vector2 end, float relax)
    {
        var via = new List<Vector2>();
        // The chance is 42 in 100 at level 8 and 85 from level 45. Below level 8 the test stops
        // early and draws no number.
        if (level >= 8 && rng.Range(0, 100) < 35 + (int)(50 * Progress))
        {
            // A detour through another part of the map makes the walk longer.
            via.Add(new Vector2(Rand(-5.5f, 5.5f), Rand(R.ROAD_MIN_Y + 1.6f, R.ROAD_MAX_Y - 1.4f)));
        }
        var road = Wind(start, via, end, relax);
        return road != null && IsFollowable(road) && RoadGeometry.Length(road) >= MinMainLength() * relax ? road : null;
    }

    private float MinMainLength() => 16f + 10f * Progress;

    /// <summary>A later road: from its own entry to a junction on the latter half of a road already laid, then along it.</summary>
    private List<Vector2>? Branch(Side side, List<List<Vector2>> roads, float relax)
    {
        // Branches join the main road only, so they all share its last stretch and its exit.
        var host = roads[0];
        for (int tries = 0; tries < 12; tries++)
        {
            var start = PointOn(side);
            if (roads.Any(o => Vector2.Distance(o[0], start) < 4f)) continue;
            if (RoadGeometry.DistanceToRoads(start, roads) < 2.6f) continue;
            // Picks a point between the middle and four fifths of the list: with 40 points, an
            // index from 20 to 31. Math.Max keeps the range from being empty on a very short host.
            int junction = rng.Range(host.Count / 2, Math.Max(host.Count / 2 + 1, host.Count * 4 / 5));
            var join = host[junction];
            var own = Wind(start, new List<Vector2>(), join, relax);
            if (own == null) continue;
            // Away from the junction the new road keeps clear of every other road.
            bool clear = true;
            for (int i = 0; i < own.Count && clear; i++)
                if (Vector2.Distance(own[i], join) > 3f && RoadGeometry.DistanceToRoads(own[i], roads) < SAME_ROAD_CLEARANCE + 0.2f) clear = false;
            if (!clear) continue;
            var road = new List<Vector2>(own);
            // The host's tail begins with the join itself, so the branch's own last point is
            // dropped to avoid listing it twice. The joined road is then tested as a whole, which
            // also covers the turn at the junction.
            road.RemoveAt(road.Count - 1);
            road.AddRange(host.Skip(junction));
            if (IsFollowable(road)) return road;
        }
        return null;
    }

    /// <summary>A smooth road through broad alternating bends: anchors every few units, swinging to either side.</summary>
    private List<Vector2>? Wind(Vector2 start, List<Vector2> via, Vector2 end, float relax)
    {
        var legs = new List<Vector2> { start };
        legs.AddRange(via);
        legs.Add(end);
        // The second anchor lies straight inward from the edge, so the road enters the map
        // squarely before it starts to bend.
        var anchors = new List<Vector2> { start, start + InwardOf(start) * 1.3f };
        float spacing = 5.2f - 1.8f * Progress;
        float sign = rng.Range(0, 2) == 0 ? -1f : 1f;
        for (int leg = 0; leg + 1 < legs.Count; leg++)
        {
            Vector2 a = leg == 0 ? anchors[^1] : legs[leg], b = legs[leg + 1];
            float length = Vector2.Distance(a, b);
            // Skips a leg too short to bend, which also keeps the division below away from zero.
            if (length < 0.5f) continue;
            Vector2 dir = (b - a) / length;
            Vector2 normal = new(-dir.Y, dir.X);
            // A leg of 16 at the level 1 spacing of 5.2 gives two bends, at about one and two
            // thirds of the way; a leg under two spacings gets none.
            int bends = Math.Max(0, (int)(length / spacing) - 1);
            // The cap tied to spacing matters on late levels, where bends sit closer: level 1
            // swings up to 0.9, while level 45 is held to 1.53 instead of 2.5.
            float amplitude = MathF.Min(spacing * 0.45f, 0.9f + 1.6f * Progress) * relax;
            for (int i = 1; i <= bends; i++)
            {
                float t = i / (float)(bends + 1) + Rand(-0.05f, 0.05f);
                Vector2 p = Vector2.Lerp(a, b, t) + normal * sign * amplitude * Rand(0.6f, 1f);
                sign = -sign;
                anchors.Add(Clamp(p));
            }
            if (leg + 1 < legs.Count - 1) anchors.Add(Clamp(b));
        }
        // True for an exit on the map's edge, which gets an approach anchor just inside it; a
        // junction inside the map is reached without one.
        bool toEdge = MathF.Abs(end.X) >= MaxX - 0.01f || end.Y <= R.ROAD_MIN_Y + 0.01f || end.Y >= R.ROAD_MAX_Y - 0.01f;
        if (toEdge) anchors.Add(end + InwardOf(end) * 1.2f);
        anchors.Add(end);
        return RoadShape.Smooth(anchors);
    }

    /// <summary>
    /// Holds bend anchors further in than the road area's limits, leaving the smoothed curve some
    /// room; IsFollowable tests the resulting points against the limits themselves.
    /// </summary>
    private static Vector2 Clamp(Vector2 p) => new(
        Math.Clamp(p.X, -MaxX + 1.2f, MaxX - 1.2f),
        Math.Clamp(p.Y, R.ROAD_MIN_Y + 1.1f, R.ROAD_MAX_Y - 0.9f));

    /// <summary>
    /// Expects a point on an edge. The side edges are tested first; anything else is taken as top
    /// or bottom by the sign of Y.
    /// </summary>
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
        // Starts two segments on, because neighbouring segments share a point and would always
        // touch.
        for (int i = 0; i + 1 < road.Count; i++)
            for (int j = i + 2; j + 1 < road.Count; j++)
                if (RoadGeometry.SegmentsCross(road[i], road[i + 1], road[j], road[j + 1])) return false;
        // Nearer neighbours are close by nature and are skipped. Four steps must still span 2.1,
        // so a road with points less than 0.525 apart would fail even when straight.
        for (int i = 0; i < road.Count; i++)
            for (int j = i + 4; j < road.Count; j++)
                if (Vector2.Distance(road[i], road[j]) < SAME_ROAD_CLEARANCE) return false;
        for (int i = 1; i + 1 < road.Count; i++)
        {
            // No hairpins: a walker never turns by more than about 60 degrees at a point.
            var a = Vector2.Normalize(road[i] - road[i - 1]);
            var b = Vector2.Normalize(road[i + 1] - road[i]);
            if (Vector2.Dot(a, b) < 0.5f) return false;
        }
        return true;
    }

    /// <summary>
    /// Sets one gate per road, in road order, slightly inside the entry along the first segment.
    /// Null, when two gates come too close, makes Fill draw new roads.
    /// </summary>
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
        // Sampled road by road, so a stretch shared by several roads counts once for each and
        // draws positions towards it.
        var samples = roads.SelectMany(r => RoadGeometry.Samples(r, 0.5f)).ToList();
        var candidates = new List<(Vector2 p, float score)>();
        foreach (var road in roads)
        {
            foreach (var (point, normal) in RoadGeometry.Samples(road, 0.45f))
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    float d = Rand(R.SPOT_MIN_ROAD_DISTANCE + 0.1f, R.TOWER_REACH - 0.25f);
                    var p = point + normal * side * d;
                    // The offset was measured from one point of one road; a bend or another road
                    // may lie nearer, so the distance is tested again against them all.
                    if (!SpotFits(p, roads, gates)) continue;
                    // Positions that overlook more road are worth more; a little noise breaks ties.
                    int covered = samples.Count(s => Vector2.DistanceSquared(s.point, p) <= 2.6f * 2.6f);
                    // The noise can outweigh almost six covered samples, so the ranking favours
                    // coverage without following it strictly.
                    candidates.Add((p, covered + Rand(0f, 6f)));
                }
            }
        }
        candidates.Sort((a, b) => b.score.CompareTo(a.score));
        var chosen = new List<Vector2>();
        int target = SpotTarget(roads.Count);
        foreach (var (p, _) in candidates)
        {
            // Takes the best first and skips those too near a chosen one, so the list can end
            // below the target; Fill decides whether that is enough.
            if (chosen.Count >= target) break;
            if (chosen.Any(c => Vector2.Distance(c, p) < R.SPOT_MIN_SPACING + 0.1f)) continue;
            chosen.Add(p);
        }
        // Left to right, top to bottom, so the file reads in map order.
        chosen.Sort((a, b) => a.Y != b.Y ? b.Y.CompareTo(a.Y) : a.X.CompareTo(b.X));
        return chosen.Select(p => new LevelTemplateData.SpotData { pos = Round(p) }).ToList();
    }

    private static Vector2 Round(Vector2 p) => new(MathF.Round(p.X, 3), MathF.Round(p.Y, 3));

    /// <summary>
    /// The extra 0.02 on the distance limits exceeds what Round can move a point, at most 0.0005 on
    /// each axis, so the limits still hold for the stored position.
    /// </summary>
    private static bool SpotFits(Vector2 p, List<List<Vector2>> roads, List<Vector2> gates)
    {
        if (!LevelTemplateData.InsideView(p, R.SPOT_MARGIN) || p.Y > R.SPOT_MAX_Y) return false;
        float road = RoadGeometry.DistanceToRoads(p, roads);
        if (road < R.SPOT_MIN_ROAD_DISTANCE + 0.02f || road > R.TOWER_REACH - 0.02f) return false;
        if (roads.Any(r => Vector2.Distance(r[0], p) < R.SPOT_MIN_ENTRANCE_DISTANCE + 0.02f)) return false;
        return gates.All(g => Vector2.Distance(g, p) >= R.SPOT_MIN_GATE_DISTANCE + 0.02f);
    }

    /// <summary>From the fourth level on, a few positions must be bought before building.</summary>
    private void LockSome(List<LevelTemplateData.SpotData> spots)
    {
        int locked = level < 4 ? 0 : level < 12 ? 1 : level < 24 ? 2 : 3;
        var order = Enumerable.Range(0, spots.Count).ToList();
        Shuffle(order);
        // The cap leaves at least four positions open: with five, only one could be locked
        // whatever the level.
        foreach (int i in order.Take(Math.Min(locked, Math.Max(0, spots.Count - 4)))) spots[i].locked = true;
    }

    private void Shuffle<T>(List<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            // The upper bound is i + 1 so that an item may also stay in place, which an even
            // shuffle needs.
            int j = rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
