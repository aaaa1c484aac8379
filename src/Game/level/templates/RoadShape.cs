using System.Numerics;

namespace Ridgeguard.Game.Level;

/// <summary>
/// How a road's walked points, its gate and the heroes' ground follow from the points its maker placed, the same for
/// the campaign's generator and the workshop.
/// </summary>
public static class RoadShape
{
    /// <summary>About this far apart stand the points enemies walk between.</summary>
    public const float POINT_SPACING = 1.1f;
    /// <summary>Half the width of the ground heroes may walk along a road.</summary>
    public const float WALK_HALF_WIDTH = 1.3f;
    /// <summary>A road's gate stands this far along it from its start.</summary>
    public const float GATE_INSET = 0.45f;

    /// <summary>A smooth curve through the placed points, walked at even steps, starting and ending where they do.</summary>
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> placed)
    {
        if (placed.Count < 2) return placed.Select(Round).ToList();
        var smooth = RoadGeometry.Resample(RoadGeometry.CatmullRom(placed), POINT_SPACING);
        smooth[0] = placed[0];
        smooth[^1] = placed[^1];
        var rounded = new List<Vector2>(smooth.Count);
        foreach (var p in smooth)
        {
            var r = Round(p);
            // Two placed points on one spot would make a step of no length.
            if (rounded.Count == 0 || rounded[^1] != r) rounded.Add(r);
        }
        return rounded;
    }

    public static Vector2 GateOf(IReadOnlyList<Vector2> road)
    {
        Vector2 dir = Vector2.Normalize(road[1] - road[0]);
        return Round(road[0] + dir * GATE_INSET);
    }

    /// <summary>The ground heroes walk: a corridor along each step of every road and a disc at each point.</summary>
    public static List<List<Vector2>> WalkableFor(IReadOnlyList<List<Vector2>> roads)
    {
        var polygons = new List<List<Vector2>>();
        foreach (var road in roads)
        {
            for (int i = 0; i + 1 < road.Count; i++) polygons.Add(RoadGeometry.Corridor(road[i], road[i + 1], WALK_HALF_WIDTH));
            foreach (var p in road) polygons.Add(RoadGeometry.Disc(p, WALK_HALF_WIDTH));
        }
        return polygons.Select(poly => poly.Select(Round).ToList()).ToList();
    }

    public static Vector2 Round(Vector2 p) => new(MathF.Round(p.X, 3), MathF.Round(p.Y, 3));
}
