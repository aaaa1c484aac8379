/*
 * Appends each draw to a list, stamped with the clip in force at that moment. SetClip and
 * BeginView therefore affect later draws only, and Clear empties both lists so one recorder can be
 * used again.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>A draw sink that keeps what was drawn, in order: for tests and headless checks.</summary>
public sealed class DrawRecorder : IDrawSink
{
    public readonly record struct Entry(AtlasPage page, Quad quad, Color color, PixelRect? clip);

    public readonly List<Entry> Draws = new();
    public readonly List<PixelRect> Views = new();
    private PixelRect? clip;

    public void Clear()
    {
        Draws.Clear();
        Views.Clear();
        clip = null;
    }

    public void BeginView(PixelRect viewport, bool clear, Color clearColor)
    {
        Views.Add(viewport);
        // A clip set during the previous view must not carry over into this one.
        clip = null;
    }

    public void Draw(AtlasPage page, in Quad quad, Color color) => Draws.Add(new Entry(page, quad, color, clip));

    /// <summary>
    /// The third corner fills both p2 and p3, so a triangle fits the same entry as a quad.
    /// </summary>
    public void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color) =>
        Draws.Add(new Entry(page, new Quad { p0 = a, p1 = b, p2 = c, p3 = c, u0 = uvA.X, v0 = uvA.Y, u1 = uvB.X, v1 = uvB.Y }, color, clip));

    public void SetClip(PixelRect? rect) => clip = rect;

    /// <summary>Centre of a recorded quad in pixels.</summary>
    public static Vector2 Centre(in Quad q) => (q.p0 + q.p1 + q.p2 + q.p3) * 0.25f;
}
