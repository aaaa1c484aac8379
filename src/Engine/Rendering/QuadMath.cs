using System.Numerics;

namespace Ridgeguard.Engine;

internal static class QuadMath
{
    /// <summary>Whether a quad's bounding box touches a pixel rectangle (cheap culling).</summary>
    public static bool Touches(in Quad q, PixelRect r)
    {
        float x0 = MathF.Min(MathF.Min(q.p0.X, q.p1.X), MathF.Min(q.p2.X, q.p3.X));
        float x1 = MathF.Max(MathF.Max(q.p0.X, q.p1.X), MathF.Max(q.p2.X, q.p3.X));
        float y0 = MathF.Min(MathF.Min(q.p0.Y, q.p1.Y), MathF.Min(q.p2.Y, q.p3.Y));
        float y1 = MathF.Max(MathF.Max(q.p0.Y, q.p1.Y), MathF.Max(q.p2.Y, q.p3.Y));
        return x1 >= r.x && x0 <= r.x + r.width && y1 >= r.y && y0 <= r.y + r.height;
    }

    /// <summary>An axis-aligned solid or textured rectangle in pixels.</summary>
    public static Quad Box(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1) => new()
    {
        p0 = new Vector2(x0, y0), p1 = new Vector2(x1, y0), p2 = new Vector2(x1, y1), p3 = new Vector2(x0, y1),
        u0 = u0, v0 = v0, u1 = u1, v1 = v1,
    };
}
