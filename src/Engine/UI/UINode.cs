using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>One active UI object of a canvas in draw order, with its rectangle for this frame.</summary>
internal struct UINode
{
    public RectTransform rt;
    public Rect rect;
    public Vector2 scale;
    /// <summary>Index of the clip rectangle in force (-1: none).</summary>
    public int clip;
    /// <summary>Product of the alphas of the canvas groups above (and on) this object.</summary>
    public float alpha;
    /// <summary>False under a canvas group that lets the pointer through.</summary>
    public bool blocksRaycasts;
    /// <summary>False under a canvas group whose buttons are switched off.</summary>
    public bool interactable;
}

/// <summary>Maps canvas units to window pixels for one frame.</summary>
internal readonly struct UIDrawContext
{
    public readonly IDrawSink sink;
    public readonly PixelRect viewport;
    public readonly float scale;

    public UIDrawContext(IDrawSink sink, PixelRect viewport)
    {
        this.sink = sink;
        this.viewport = viewport;
        scale = viewport.height / Canvas.ReferenceHeight;
    }

    public float X(float canvasX) => viewport.x + canvasX * scale;
    public float Y(float canvasY) => viewport.y + (Canvas.ReferenceHeight - canvasY) * scale;

    /// <summary>Canvas rectangle to a pixel quad with the given texture coordinates.</summary>
    public Quad Box(Rect r, float u0, float v0, float u1, float v1) =>
        QuadMath.Box(X(r.xMin), Y(r.yMax), X(r.xMax), Y(r.yMin), u0, v0, u1, v1);

    public PixelRect ToPixels(Rect r)
    {
        int x0 = (int)MathF.Floor(X(r.xMin)), y0 = (int)MathF.Floor(Y(r.yMax));
        int x1 = (int)MathF.Ceiling(X(r.xMax)), y1 = (int)MathF.Ceiling(Y(r.yMin));
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
