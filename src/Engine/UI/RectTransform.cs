using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// The transform of a UI object: a rectangle placed against its parent's rectangle by anchors, a pivot,
/// a size delta and an offset. Canvas units: 1280 x 720, origin at the bottom-left, y up.
/// <see cref="Transform.localScale"/> scales the rectangle (and its children) about the pivot.
/// </summary>
public class RectTransform : Transform
{
    /// <summary>Anchors as fractions of the parent rectangle, (0, 0) bottom-left.</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    /// <summary>The point the rectangle is positioned and scaled about, as a fraction of its size.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    /// <summary>Size added to the anchors' span (the plain size when both anchors coincide).</summary>
    public Vector2 sizeDelta = new(100f, 100f);
    /// <summary>Offset of the pivot from the anchors' reference point.</summary>
    public Vector2 anchoredPosition;

    // Widgets on this object, filled in by the widgets themselves so the UI passes need no component lookups.
    internal Graphic? graphic;
    /// <summary>Further graphics on the same object (an image and a label together), drawn after the first.</summary>
    internal List<Graphic>? moreGraphics;
    internal Selectable? selectable;
    internal ScrollView? scrollView;
    internal InputField? inputField;
    internal Canvas? canvas;
    internal CanvasGroup? canvasGroup;
    /// <summary>Children are clipped to this rectangle (a scroll view's viewport).</summary>
    internal bool clipChildren;
    /// <summary>No canvas group above switches buttons off (as of the last layout).</summary>
    internal bool groupInteractable = true;

    /// <summary>Anchors stretched over the whole parent with no margin.</summary>
    public RectTransform Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors, pivot and position in one call; size is the plain size when the anchors coincide.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = anchor;
        this.pivot = pivot;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Distance of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = this.offsetMax;
            sizeDelta = offsetMax - value;
            anchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>Distance of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = this.offsetMin;
            sizeDelta = value - offsetMin;
            anchoredPosition = offsetMin + sizeDelta * pivot;
        }
    }

    /// <summary>The rectangle in its own units relative to the pivot (x, y = lower-left corner).</summary>
    public Rect rect
    {
        get
        {
            var size = Size();
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Unscaled size: the anchors' span over the parent plus the size delta.</summary>
    public Vector2 Size()
    {
        if (canvas != null) return Canvas.ReferenceSize;
        var parentSize = ParentRect() is RectTransform p ? p.Size() : Canvas.ReferenceSize;
        return parentSize * (anchorMax - anchorMin) + sizeDelta;
    }

    /// <summary>Sets the size along the anchors' span so the rectangle gets the given width/height.</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = ParentRect() is RectTransform p ? p.Size() : Canvas.ReferenceSize;
        sizeDelta = size - parentSize * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in canvas units (scale applied), computed through the parents.</summary>
    public Rect GetCanvasRect()
    {
        ComputeFrame(out var r, out _);
        return r;
    }

    /// <summary>The rectangle in window pixels (top-left origin).</summary>
    public Rect GetScreenRect()
    {
        var r = GetCanvasRect();
        var vp = RenderWorld.Of(this).canvasViewport;
        float s = vp.height / Canvas.ReferenceHeight;
        return new Rect(vp.x + r.x * s, vp.y + (Canvas.ReferenceHeight - r.yMax) * s, r.width * s, r.height * s);
    }

    /// <summary>Moves the pivot onto a window pixel (e.g. a panel over a tapped map point).</summary>
    public void PlaceAtScreenPoint(Vector2 screenPixel)
    {
        var vp = RenderWorld.Of(this).canvasViewport;
        float s = vp.height / Canvas.ReferenceHeight;
        var target = new Vector2((screenPixel.X - vp.x) / s, Canvas.ReferenceHeight - (screenPixel.Y - vp.y) / s);
        PlaceAtCanvasPoint(target);
    }

    /// <summary>Moves the pivot onto a point in canvas units.</summary>
    public void PlaceAtCanvasPoint(Vector2 canvasPoint)
    {
        ComputeFrame(out var r, out var scale);
        var pivotNow = new Vector2(r.x + r.width * pivot.X, r.y + r.height * pivot.Y);
        var parentScale = new Vector2(scale.X / NonZero(localScale.X), scale.Y / NonZero(localScale.Y));
        anchoredPosition += (canvasPoint - pivotNow) / new Vector2(NonZero(parentScale.X), NonZero(parentScale.Y));
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-6f ? 1e-6f : v;

    private RectTransform? ParentRect() => parent as RectTransform;

    internal void ComputeFrame(out Rect canvasRect, out Vector2 scale)
    {
        var full = new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        if (canvas != null) { canvasRect = full; scale = Vector2.One; return; }
        if (ParentRect() is RectTransform p)
        {
            p.ComputeFrame(out var pr, out var ps);
            canvasRect = ChildFrame(pr, ps, out scale);
            return;
        }
        canvasRect = ChildFrame(full, Vector2.One, out scale);
    }

    /// <summary>This rectangle in canvas units, given the parent's canvas rectangle and accumulated scale.</summary>
    internal Rect ChildFrame(Rect parentRect, Vector2 parentScale, out Vector2 scale)
    {
        float pw = parentScale.X != 0 ? parentRect.width / parentScale.X : 0;
        float ph = parentScale.Y != 0 ? parentRect.height / parentScale.Y : 0;
        float ax0 = pw * anchorMin.X, ax1 = pw * anchorMax.X;
        float ay0 = ph * anchorMin.Y, ay1 = ph * anchorMax.Y;
        float w = ax1 - ax0 + sizeDelta.X, h = ay1 - ay0 + sizeDelta.Y;
        float px = ax0 + (ax1 - ax0) * pivot.X + anchoredPosition.X;
        float py = ay0 + (ay1 - ay0) * pivot.Y + anchoredPosition.Y;
        scale = new Vector2(parentScale.X * localScale.X, parentScale.Y * localScale.Y);
        float cx = parentRect.x + px * parentScale.X, cy = parentRect.y + py * parentScale.Y;
        float sw = w * scale.X, sh = h * scale.Y;
        return new Rect(cx - sw * pivot.X, cy - sh * pivot.Y, sw, sh);
    }
}
