using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>Draws a sprite at its object's transform, tinted, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer2D
{
    public Sprite? sprite;
    public Color color = Color.white;
    /// <summary>Mirrors the picture about the pivot.</summary>
    public bool flipX;
    public bool flipY;

    /// <summary>World-space rectangle covered by the sprite (axis-aligned around any rotation).</summary>
    public Rect bounds
    {
        get
        {
            if (sprite == null) { var p = transform.position; return new Rect(p.X, p.Y, 0, 0); }
            Corners(transform.localToWorldMatrix, 0f, 1f, 0f, 1f, out var a, out var b, out var c, out var d);
            float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            return Rect.MinMax(x0, y0, x1, y1);
        }
    }

    /// <summary>
    /// World corners (top-left, top-right, bottom-right, bottom-left as drawn) of the part of the picture between the
    /// given fractions of its size (x from the left, y from the bottom); 0, 1, 0, 1 is the whole picture.
    /// </summary>
    private void Corners(in Matrix3x2 m, float xMin, float xMax, float yMin, float yMax,
        out Vector2 tl, out Vector2 tr, out Vector2 br, out Vector2 bl)
    {
        var s = sprite!;
        var size = s.worldSize;
        float x = -s.pivot.X * size.X, y = -s.pivot.Y * size.Y;
        float left = x + xMin * size.X, right = x + xMax * size.X;
        float bottom = y + yMin * size.Y, top = y + yMax * size.Y;
        if (flipX) (left, right) = (-left, -right);
        if (flipY) (bottom, top) = (-bottom, -top);
        tl = Vector2.Transform(new Vector2(left, top), m);
        tr = Vector2.Transform(new Vector2(right, top), m);
        br = Vector2.Transform(new Vector2(right, bottom), m);
        bl = Vector2.Transform(new Vector2(left, bottom), m);
    }

    internal override void Draw(in CameraView view, IDrawSink sink)
    {
        var s = sprite;
        if (s == null || color.a <= 0f || s.isEmpty) return;
        // Only the visible part of the picture is covered: its clear margins would cost fill and show nothing.
        Corners(transform.localToWorldMatrix, s.trimXMin, s.trimXMax, s.trimYMin, s.trimYMax, out var tl, out var tr, out var br, out var bl);
        var q = new Quad
        {
            p0 = view.ToScreen(tl), p1 = view.ToScreen(tr), p2 = view.ToScreen(br), p3 = view.ToScreen(bl),
            u0 = s.tu0, v0 = s.tv0, u1 = s.tu1, v1 = s.tv1,
        };
        if (!QuadMath.Touches(q, view.viewport)) return;
        sink.Draw(s.texture, q, color);
    }
}
