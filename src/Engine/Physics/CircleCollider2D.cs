/*
 * Compares squared distances from the world centre, with the radius scaled by the larger axis so
 * it stays a circle.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var s = transform.lossyScale;
        float r = radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        return Vector2.DistanceSquared(worldPoint, WorldCentre) <= r * r;
    }
}
