using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>2D world matrices of transforms (scale, then rotation about z, then translation; parents applied after).</summary>
internal static class TransformMath
{
    public static Matrix3x2 Local(Transform t)
    {
        var s = t.localScale;
        var p = t.localPosition;
        float rad = t.localEulerZ * (MathF.PI / 180f);
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        if (rad != 0) m *= Matrix3x2.CreateRotation(rad);
        m.M31 += p.X;
        m.M32 += p.Y;
        return m;
    }

    public static Matrix3x2 World(Transform t)
    {
        var m = Local(t);
        for (var p = t.parent; p != null; p = p.parent) m *= Local(p);
        return m;
    }
}
