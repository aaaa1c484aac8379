/*
 * Tests a point by its distance from the world centre on each axis against half the scaled size.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>An axis-aligned box (rotation is ignored).</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var s = transform.lossyScale;
        // Abs keeps the extents positive when the object is mirrored by a negative scale.
        var half = new Vector2(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y)) * 0.5f;
        var d = Vector2.Abs(worldPoint - WorldCentre);
        return d.X <= half.X && d.Y <= half.Y;
    }
}
