using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// A scrollable area: its own rectangle is the viewport (children are clipped to it) and <see cref="content"/>
/// moves inside it by dragging and the wheel, kept within range. Normalised position: vertical 1 = top,
/// horizontal 0 = left. A drag that starts on a button scrolls instead of clicking.
/// </summary>
public sealed class ScrollView : GameBehaviour
{
    public RectTransform? content;
    public bool horizontal;
    public bool vertical = true;
    /// <summary>Canvas units per wheel step.</summary>
    public float scrollSensitivity = 40f;
    /// <summary>Keep gliding after a flick, slowing down.</summary>
    public bool inertia = true;
    /// <summary>Fraction of the speed left after one second of gliding.</summary>
    public float decelerationRate = 0.135f;
    public UIEvent onValueChanged = new();

    private Vector2 velocity;
    internal bool dragging;

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"ScrollView on \"{gameObject.name}\" needs a UI object (GameObject.CreateUI)");

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = onValueChanged.Copy();
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void Awake() => Attach();

    protected override void OnEnable() => Attach();

    protected override void OnDisable()
    {
        velocity = Vector2.Zero;
        dragging = false;
    }

    protected override void OnDestroy()
    {
        if (transform is RectTransform rt && rt.scrollView == this) rt.scrollView = null;
    }

    private void Attach()
    {
        if (transform is RectTransform rt)
        {
            rt.scrollView = this;
            rt.clipChildren = true;
        }
        else Log.Error($"ScrollView on \"{gameObject.name}\" is not on a UI object; create it with GameObject.CreateUI");
    }

    protected override void Update()
    {
        if (content == null) return;
        if (!dragging && inertia && velocity != Vector2.Zero)
        {
            float dt = RuntimeBridge.UnscaledDeltaTime;
            MoveBy(velocity * dt);
            velocity *= MathF.Pow(decelerationRate, dt);
            if (velocity.LengthSquared() < 1f) velocity = Vector2.Zero;
        }
        Clamp();
    }

    /// <summary>How far the content reaches past the viewport on each axis (canvas units, never negative).</summary>
    private void Range(out Rect view, out Rect cont, out Vector2 overflow)
    {
        view = rectTransform.GetCanvasRect();
        cont = content!.GetCanvasRect();
        overflow = new Vector2(MathF.Max(0, cont.width - view.width), MathF.Max(0, cont.height - view.height));
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { horizontalNormalizedPosition = value.X; verticalNormalizedPosition = value.Y; }
    }

    /// <summary>1 = content's top at the viewport's top; 0 = content's bottom at the viewport's bottom.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            if (content == null) return 1f;
            Range(out var view, out var cont, out var over);
            if (over.Y <= 0) return 1f;
            return Math.Clamp(1f - (cont.yMax - view.yMax) / over.Y, 0f, 1f);
        }
        set
        {
            if (content == null) return;
            Range(out var view, out var cont, out var over);
            float wantTop = view.yMax + (1f - Math.Clamp(value, 0f, 1f)) * over.Y;
            ShiftContent(new Vector2(0, wantTop - cont.yMax));
            velocity.Y = 0;
        }
    }

    /// <summary>0 = content's left at the viewport's left; 1 = content's right at the viewport's right.</summary>
    public float horizontalNormalizedPosition
    {
        get
        {
            if (content == null) return 0f;
            Range(out var view, out var cont, out var over);
            if (over.X <= 0) return 0f;
            return Math.Clamp((view.xMin - cont.xMin) / over.X, 0f, 1f);
        }
        set
        {
            if (content == null) return;
            Range(out var view, out var cont, out var over);
            float wantLeft = view.xMin - Math.Clamp(value, 0f, 1f) * over.X;
            ShiftContent(new Vector2(wantLeft - cont.xMin, 0));
            velocity.X = 0;
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>Pointer drag by a distance in canvas units.</summary>
    internal void Drag(Vector2 delta, float dt)
    {
        var d = new Vector2(horizontal ? delta.X : 0, vertical ? delta.Y : 0);
        MoveBy(d);
        if (dt > 0) velocity = Vector2.Lerp(velocity, d / dt, 0.5f);
    }

    internal void EndDrag(bool stillMoving)
    {
        dragging = false;
        if (!stillMoving) velocity = Vector2.Zero;
    }

    internal void Wheel(float steps)
    {
        velocity = Vector2.Zero;
        // Wheel away from the player shows what is above (content moves down) or, for sideways lists, what is left.
        if (vertical) MoveBy(new Vector2(0, -steps * scrollSensitivity));
        else if (horizontal) MoveBy(new Vector2(steps * scrollSensitivity, 0));
    }

    private void MoveBy(Vector2 d)
    {
        if (d == Vector2.Zero) return;
        ShiftContent(d);
        Clamp();
    }

    private void ShiftContent(Vector2 canvasDelta)
    {
        if (content == null || canvasDelta == Vector2.Zero) return;
        content.ComputeFrame(out _, out var scale);
        var parentScale = new Vector2(scale.X / NonZero(content.localScale.X), scale.Y / NonZero(content.localScale.Y));
        content.anchoredPosition += new Vector2(canvasDelta.X / NonZero(parentScale.X), canvasDelta.Y / NonZero(parentScale.Y));
        onValueChanged.Invoke();
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-6f ? 1e-6f : v;

    /// <summary>Keeps the content within range: top-aligned and left-aligned when it is smaller than the viewport.</summary>
    internal void Clamp()
    {
        if (content == null) return;
        Range(out var view, out var cont, out var over);
        var fix = Vector2.Zero;
        if (vertical) fix.Y = Math.Clamp(cont.yMax, view.yMax, view.yMax + over.Y) - cont.yMax;
        if (horizontal)
        {
            float left = Math.Clamp(cont.xMin, view.xMin - over.X, view.xMin);
            fix.X = left - cont.xMin;
        }
        if (MathF.Abs(fix.X) > 1e-3f || MathF.Abs(fix.Y) > 1e-3f)
        {
            ShiftContent(fix);
            if (fix.X != 0) velocity.X = 0;
            if (fix.Y != 0) velocity.Y = 0;
        }
    }
}
