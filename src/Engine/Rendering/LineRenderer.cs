/*
 * Draws a line through a list of points as one textured quad per segment. Draw walks the points in
 * screen pixels, asks JointNormal for the direction and reach of the edge at each one, and joins
 * that edge to the previous point's. Neighbouring quads share their corners, so bends show no
 * gaps. Width varies from point to point, whereas colour is constant within a segment.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>A polyline of solid colour with mitred joints (lightning bolts, rally lines).</summary>
public sealed class LineRenderer : Renderer2D
{
    private Vector3[] points = new Vector3[4];
    private int count;
    /// <summary>Widths in world units at the first and the last point.</summary>
    public float startWidth = 0.1f, endWidth = 0.1f;
    public Color startColor = Color.white, endColor = Color.white;
    /// <summary>Points are world positions (true) or in the object's local space.</summary>
    public bool useWorldSpace = true;

    public float widthMultiplier { set { startWidth = endWidth = value; } }
    public Color color { set { startColor = endColor = value; } }

    public int positionCount
    {
        get => count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            // Grows at least twofold and never shrinks, so points beyond a lowered count keep
            // their old values and reappear if the count is raised again.
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"Line point {index} of {count}");
        points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"Line point {index} of {count}");
        return points[index];
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        // Sets the count first, which makes the array large enough for the copy.
        positionCount = positions.Length;
        positions.CopyTo(points);
    }

    internal override void Draw(in CameraView view, IDrawSink sink)
    {
        // A segment needs two points; this also keeps count - 1 from being zero in the divisions
        // below.
        if (count < 2) return;
        var m = useWorldSpace ? Matrix3x2.Identity : transform.localToWorldMatrix;
        var strip = Sprites.LineStrip;
        var tex = strip.texture;
        // One u for the whole line: the texture varies only across the width, through v.
        float u = (strip.u0 + strip.u1) * 0.5f;
        Vector2 prevL = default, prevR = default;
        for (int i = 0; i < count; i++)
        {
            var p = Screen(view, m, i);
            float t = i / (float)(count - 1);
            // the strip's soft rows take about a pixel on each side: widen by as much
            float halfPx = (startWidth + (endWidth - startWidth) * t) * view.pixelsPerUnit * 0.5f + 0.75f;
            Vector2 n = JointNormal(view, m, i, p, halfPx, out float miter);
            var l = p + n * miter;
            var r = p - n * miter;
            if (i > 0)
            {
                var q = new Quad { p0 = prevL, p1 = l, p2 = r, p3 = prevR, u0 = u, v0 = strip.v0, u1 = u, v1 = strip.v1 };
                // Colour is taken at the segment's middle: with three points, the first segment
                // gets 0.5 / 2 = 0.25 and the second 0.75.
                float tm = (i - 0.5f) / (count - 1);
                sink.Draw(tex, q, Color.Lerp(startColor, endColor, tm));
            }
            prevL = l;
            prevR = r;
        }
    }

    private Vector2 Screen(in CameraView view, in Matrix3x2 m, int i)
    {
        var w = points[i];
        return view.ToScreen(Vector2.Transform(new Vector2(w.X, w.Y), m));
    }

    /// <summary>
    /// Returns the unit direction from the point to the left edge, and in miter the distance along
    /// it. End points use their only segment's normal; inner points use the average of both.
    /// </summary>
    private Vector2 JointNormal(in CameraView view, in Matrix3x2 m, int i, Vector2 p, float half, out float miter)
    {
        Vector2 nIn = default, nOut = default;
        if (i > 0) nIn = Normal(Screen(view, m, i - 1), p);
        if (i < count - 1) nOut = Normal(p, Screen(view, m, i + 1));
        if (i == 0) { miter = half; return nOut; }
        if (i == count - 1) { miter = half; return nIn; }
        var n = nIn + nOut;
        float len = n.Length();
        // The line doubles back on itself, so the normals cancel out and have no average to
        // normalise.
        if (len < 1e-4f) { miter = half; return nIn; }
        n /= len;
        float cos = Vector2.Dot(n, nIn);
        // Dividing by the cosine keeps the width even through a bend: a right-angle turn gives
        // about 0.707, so the edge reaches 1.41 times half. Sharp turns stop at 3 times half,
        // which keeps spikes short.
        miter = MathF.Min(half / MathF.Max(cos, 0.25f), half * 3f);
        return n;
    }

    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        float len = d.Length();
        // Coinciding points have no direction, so a fixed normal avoids dividing by zero.
        return len < 1e-5f ? new Vector2(0, 1) : new Vector2(-d.Y / len, d.X / len);
    }
}
