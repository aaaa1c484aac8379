using System.Numerics;

namespace Ridgeguard.Engine;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or a plain colour when there is none) stretched over the rectangle. Filled images show only
/// <see cref="fillAmount"/> of the picture: from the left/bottom (origin 0) or right/top (origin 1), or a
/// clockwise pie from the top for radial fills. Sliced images keep the sprite's border unstretched.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: ignored (starts at the top).</summary>
    public int fillOrigin;
    public bool fillClockwise = true;
    private float fill = 1f;
    public bool preserveAspect;

    public float fillAmount
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rectangle to the sprite's pixels (one pixel per canvas unit).</summary>
    public void SetNativeSize()
    {
        if (sprite == null) return;
        rectTransform.SetSize(new Vector2(sprite.width, sprite.height));
    }

    internal override void Draw(in UIDrawContext ctx, in UINode node)
    {
        var c = NodeColor(node);
        if (c.a <= 0f) return;
        var s = sprite ?? Sprites.White;
        var r = node.rect;
        if (preserveAspect && sprite != null && s.height > 0 && r.height > 0)
        {
            float sa = s.width / (float)s.height, ra = r.width / r.height;
            if (ra > sa) { float w = r.height * sa; r = new Rect(r.x + (r.width - w) * 0.5f, r.y, w, r.height); }
            else { float h = r.width / sa; r = new Rect(r.x, r.y + (r.height - h) * 0.5f, r.width, h); }
        }
        if (sprite == null)
        {
            DrawSolid(ctx, r, c);
            return;
        }
        if (type == ImageType.Filled)
        {
            if (fill <= 0f) return;
            if (fillMethod == FillMethod.Radial360) { DrawRadial(ctx, r, s, c); return; }
            if (s.border != Vector4.Zero)
            {
                // A bar with rounded ends: the filled part is drawn sliced, so its ends keep their shape.
                DrawSliced(ctx, FilledPart(r), s, c, node.scale);
                return;
            }
            DrawLinearFill(ctx, r, s, c);
            return;
        }
        if (type == ImageType.Sliced && sprite != null && s.border != Vector4.Zero)
        {
            DrawSliced(ctx, r, s, c, node.scale);
            return;
        }
        if (s.isEmpty) return;
        ctx.sink.Draw(s.texture, VisiblePart(ctx, r, s), c);
    }

    /// <summary>
    /// Only the part of the picture with something in it, at the place it has when the whole picture fills the
    /// rectangle: the layout is the whole picture's, the clear margins cost no fill.
    /// </summary>
    private static Quad VisiblePart(in UIDrawContext ctx, Rect r, Sprite s) => QuadMath.Box(
        ctx.X(r.x + s.trimXMin * r.width), ctx.Y(r.y + s.trimYMax * r.height),
        ctx.X(r.x + s.trimXMax * r.width), ctx.Y(r.y + s.trimYMin * r.height), s.tu0, s.tv0, s.tu1, s.tv1);

    /// <summary>A plain colour: one texel inside the white sprite, so edges stay sharp at any size.</summary>
    private void DrawSolid(in UIDrawContext ctx, Rect r, Color c)
    {
        Sprites.WhiteUv(out float u, out float v);
        var tex = Sprites.White.texture;
        if (type != ImageType.Filled || fill >= 1f) { ctx.sink.Draw(tex, ctx.Box(r, u, v, u, v), c); return; }
        if (fill <= 0f) return;
        if (fillMethod == FillMethod.Radial360) { DrawRadial(ctx, r, Sprites.White, c); return; }
        ctx.sink.Draw(tex, ctx.Box(FilledPart(r), u, v, u, v), c);
    }

    private Rect FilledPart(Rect r)
    {
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = r.width * fill;
            return fillOrigin == 0 ? new Rect(r.x, r.y, w, r.height) : new Rect(r.xMax - w, r.y, w, r.height);
        }
        float h = r.height * fill;
        return fillOrigin == 0 ? new Rect(r.x, r.y, r.width, h) : new Rect(r.x, r.yMax - h, r.width, h);
    }

    private void DrawLinearFill(in UIDrawContext ctx, Rect r, Sprite s, Color c)
    {
        float u0 = s.u0, u1 = s.u1, v0 = s.v0, v1 = s.v1;
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = r.width * fill, du = (u1 - u0) * fill;
            if (fillOrigin == 0) { r = new Rect(r.x, r.y, w, r.height); u1 = u0 + du; }
            else { r = new Rect(r.xMax - w, r.y, w, r.height); u0 = u1 - du; }
        }
        else
        {
            float h = r.height * fill, dv = (v1 - v0) * fill;
            // v grows downwards on the page while canvas y grows upwards
            if (fillOrigin == 0) { r = new Rect(r.x, r.y, r.width, h); v0 = v1 - dv; }
            else { r = new Rect(r.x, r.yMax - h, r.width, h); v1 = v0 + dv; }
        }
        ctx.sink.Draw(s.texture, ctx.Box(r, u0, v0, u1, v1), c);
    }

    private void DrawRadial(in UIDrawContext ctx, Rect r, Sprite s, Color c)
    {
        if (fill >= 1f) { ctx.sink.Draw(s.texture, ctx.Box(r, s.u0, s.v0, s.u1, s.v1), c); return; }
        // Pie from the top centre; the boundary is walked through the rectangle's corners.
        float sweep = fill * MathF.PI * 2f;
        var centre = r.center;
        Vector2 prev = PointAt(r, 0f);
        float angle = 0f;
        while (angle < sweep)
        {
            float next = NextCornerAngle(r, angle);
            if (next > sweep) next = sweep;
            var p = PointAt(r, next);
            EmitTriangle(ctx, r, s, c, centre, prev, p);
            prev = p;
            angle = next;
        }
    }

    /// <summary>Boundary point at an angle measured from straight up, clockwise (or anticlockwise when asked).</summary>
    private Vector2 PointAt(Rect r, float angle)
    {
        float dir = fillClockwise ? 1f : -1f;
        var d = new Vector2(MathF.Sin(angle) * dir, MathF.Cos(angle));
        float hx = r.width * 0.5f, hy = r.height * 0.5f;
        float tx = MathF.Abs(d.X) > 1e-6f ? hx / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? hy / MathF.Abs(d.Y) : float.MaxValue;
        return r.center + d * MathF.Min(tx, ty);
    }

    private static float NextCornerAngle(Rect r, float after)
    {
        float a = MathF.Atan2(r.width, r.height); // angle of the top-right corner from straight up
        Span<float> corners = stackalloc float[] { a, MathF.PI - a, MathF.PI + a, 2 * MathF.PI - a, 2 * MathF.PI };
        foreach (var k in corners)
            if (k > after + 1e-5f) return k;
        return 2 * MathF.PI;
    }

    private static void EmitTriangle(in UIDrawContext ctx, Rect r, Sprite s, Color c, Vector2 a, Vector2 b, Vector2 d)
    {
        // Texture coordinates follow the position inside the rectangle.
        Sprites.WhiteUv(out float wu, out float wv);
        bool solid = s == Sprites.White;
        Vector2 Uv(Vector2 p) => solid ? new Vector2(wu, wv)
            : new(s.u0 + (s.u1 - s.u0) * ((p.X - r.x) / r.width), s.v1 - (s.v1 - s.v0) * ((p.Y - r.y) / r.height));
        ctx.sink.DrawTriangle(s.texture,
            new Vector2(ctx.X(a.X), ctx.Y(a.Y)), new Vector2(ctx.X(b.X), ctx.Y(b.Y)), new Vector2(ctx.X(d.X), ctx.Y(d.Y)),
            Uv(a), Uv(b), Uv(d), c);
    }

    private static void DrawSliced(in UIDrawContext ctx, Rect r, Sprite s, Color c, Vector2 scale)
    {
        // border: left, bottom, right, top in sprite pixels; one sprite pixel is one canvas unit.
        var b = s.border;
        float l = b.X * scale.X, bt = b.Y * scale.Y, rt = b.Z * scale.X, tp = b.W * scale.Y;
        float k = MathF.Min(1f, MathF.Min(r.width / MathF.Max(1e-3f, l + rt), r.height / MathF.Max(1e-3f, bt + tp)));
        l *= k; bt *= k; rt *= k; tp *= k;
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l, r.xMax - rt, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + bt, r.yMax - tp, r.yMax };
        float du = 1f / s.texture.width, dv = 1f / s.texture.height;
        Span<float> us = stackalloc float[] { s.u0, s.u0 + b.X * du, s.u1 - b.Z * du, s.u1 };
        Span<float> vs = stackalloc float[] { s.v1, s.v1 - b.Y * dv, s.v0 + b.W * dv, s.v0 };
        for (int yi = 0; yi < 3; yi++)
            for (int xi = 0; xi < 3; xi++)
            {
                if (xs[xi + 1] - xs[xi] <= 0 || ys[yi + 1] - ys[yi] <= 0) continue;
                var cell = Rect.MinMax(xs[xi], ys[yi], xs[xi + 1], ys[yi + 1]);
                ctx.sink.Draw(s.texture, ctx.Box(cell, us[xi], vs[yi + 1], us[xi + 1], vs[yi]), c);
            }
    }
}
