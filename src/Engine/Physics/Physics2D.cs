using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>Point queries over the enabled colliders of the running game.</summary>
public static class Physics2D
{
    internal static void Register(Collider2D c) => Runtime.Current.Colliders.Add(c);
    internal static void Unregister(Collider2D c) => Runtime.Current.Colliders.Remove(c);

    /// <summary>
    /// The front-most collider (smallest z; among equals the one enabled last) whose object's layer is in
    /// <paramref name="layerMask"/> and that contains the point; null when none does.
    /// </summary>
    public static Collider2D? OverlapPoint(Vector2 worldPoint, int layerMask = ~0)
    {
        var list = Runtime.Current.Colliders.Items;
        Collider2D? best = null;
        float bestZ = float.MaxValue;
        int bestOrder = -1;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            var go = c.gameObject;
            if ((layerMask & (1 << go.layer)) == 0) continue;
            if (!c.OverlapPoint(worldPoint)) continue;
            float z = c.transform.position.Z;
            if (best == null || z < bestZ || (z == bestZ && c.registrationOrder > bestOrder))
            {
                best = c;
                bestZ = z;
                bestOrder = c.registrationOrder;
            }
        }
        return best;
    }

    /// <summary>Every collider containing the point, front-most first.</summary>
    public static void OverlapPointAll(Vector2 worldPoint, List<Collider2D> results, int layerMask = ~0)
    {
        results.Clear();
        var list = Runtime.Current.Colliders.Items;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if ((layerMask & (1 << c.gameObject.layer)) != 0 && c.OverlapPoint(worldPoint)) results.Add(c);
        }
        results.Sort(static (a, b) =>
        {
            int byZ = a.transform.position.Z.CompareTo(b.transform.position.Z);
            return byZ != 0 ? byZ : b.registrationOrder.CompareTo(a.registrationOrder);
        });
    }

    /// <summary>A mask with the given layers set.</summary>
    public static int Mask(params int[] layers)
    {
        int mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }
}
