using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>2D world matrices of transforms (scale, then rotation about z, then translation; parents applied after).</summary>
internal static class TransformMath
{
    public static Matrix3x2 Local(Transform t)
    {
        var p = t.localPosition;
        var m = Linear(t.localScale, t.localEulerZ);
        m.M31 += p.X;
        m.M32 += p.Y;
        return m;
    }

    /// <summary>Scale, then rotation about z (degrees), with no translation.</summary>
    public static Matrix3x2 Linear(Vector3 scale, float eulerZ)
    {
        float rad = eulerZ * (MathF.PI / 180f);
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (rad != 0) m *= Matrix3x2.CreateRotation(rad);
        return m;
    }

    /// <summary>Worked out through every parent, with nothing kept (drawing reads <see cref="Transform.localToWorldMatrix"/>).</summary>
    public static Matrix3x2 World(Transform t)
    {
        var m = Local(t);
        for (var p = t.parent; p != null; p = p.parent) m *= Local(p);
        return m;
    }
}
