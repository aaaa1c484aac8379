/*
 * Reads the positions of a road object's children into a list of 2D points in Awake and answers
 * position queries from that list, so a child moved later changes nothing until Awake runs again.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Level;

/// <summary>A road: the polyline through its children's positions, walked in child order.</summary>
public class isRoad : GameBehaviour
{
    /// <summary>Radius of the scatter around each road point so a wave does not march in single file.</summary>
    public const float RANDOM_OFFSET_RADIUS = 0.8f;

    public Transform thisTran = null!;
    public List<Vector2> LIST_ROAD = new();

    public int iTotalPoint => LIST_ROAD.Count;

    protected override void Awake()
    {
        thisTran = transform;
        LIST_ROAD.Clear();
        // A road with fewer than two children stays empty and is not added to a level.
        if (thisTran.childCount < 2) return;
        for (int i = 0; i < thisTran.childCount; i++)
        {
            var p = thisTran.GetChild(i).position;
            LIST_ROAD.Add(new Vector2(p.X, p.Y));
        }
        var level = GetComponentInParents<ThePrefabLevel>(thisTran) ?? ThePrefabLevel.Instance;
        // The Contains test keeps a repeated Awake from listing the road twice.
        if (level != null && !level.LIST_ROAD.Contains(this)) level.LIST_ROAD.Add(this);
    }

    public Vector2 GetPos(int i)
    {
        // An out-of-range index is clamped: with 5 points, -1 gives point 0 and 9 gives point 4.
        if (LIST_ROAD.Count == 0) return Vector2.Zero;
        return LIST_ROAD[Math.Clamp(i, 0, LIST_ROAD.Count - 1)];
    }

    public Vector2 GetRandomPos(int i) => GetPos(i) + GameRandom.insideUnitCircle * RANDOM_OFFSET_RADIUS;

    public Vector2 GetMidPos() => GetPos(iTotalPoint / 2);

    public bool IsLastIndex(int i) => i + 1 == iTotalPoint;

    /// <summary>
    /// The search starts at the given transform itself, then climbs its parents.
    /// </summary>
    internal static T? GetComponentInParents<T>(Transform? t) where T : Component
    {
        for (var cur = t; cur != null; cur = cur.parent)
        {
            var c = cur.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }
}
