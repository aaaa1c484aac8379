using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// Four corners in screen pixels (y down) with the texture coordinates of the first and third corner:
/// p0 = (u0, v0), p1 = (u1, v0), p2 = (u1, v1), p3 = (u0, v1).
/// </summary>
public struct Quad
{
    public Vector2 p0, p1, p2, p3;
    public float u0, v0, u1, v1;
}

/// <summary>
/// Where a frame's drawing goes: the Raylib backend batches the quads on the GPU, tests record them.
/// Everything visible is a textured quad from an atlas page (lines and fills use the white sprite).
/// </summary>
public interface IDrawSink
{
    /// <summary>A camera begins: clear (when asked) and clip to its viewport in pixels.</summary>
    void BeginView(PixelRect viewport, bool clear, Color clearColor);

    void Draw(AtlasPage page, in Quad quad, Color color);

    /// <summary>A triangle with its own texture coordinates per corner (pie fills).</summary>
    void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color);

    /// <summary>Restricts drawing to a pixel rectangle (null lifts the restriction back to the current view).</summary>
    void SetClip(PixelRect? clip);
}
