using System.Numerics;

namespace Ridgeguard.Game.Units;

/// <summary>Quadratic arc for lobbed projectiles: control point is the midpoint raised by a height.</summary>
public static class Bezier
{
    // The last arc's control point and point, per game thread (every game steps on its own thread).
    [ThreadStatic] public static Vector2 vHigh;
    [ThreadStatic] public static Vector2 vBezier;

    public static Vector2 GetBezierPos(Vector2 from, Vector2 to, float t, float high)
    {
        vHigh = (from + to) / 2f + new Vector2(0f, high);
        float u = 1f - t;
        vBezier = u * u * from + 2f * u * t * vHigh + t * t * to;
        return vBezier;
    }
}
