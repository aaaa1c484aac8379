namespace Ridgeguard.Engine;

/// <summary>Base of the drawn UI widgets (image, text). Several on one object draw in the order they were added.</summary>
public abstract class Graphic : GameBehaviour
{
    public Color color = Color.white;
    /// <summary>Whether the pointer can hit this widget (and so is kept from the map below).</summary>
    public bool raycastTarget = true;

    /// <summary>The button whose press/disabled tint applies to this graphic.</summary>
    internal Selectable? tintOwner;

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on \"{gameObject.name}\" needs a UI object (GameObject.CreateUI)");

    protected override void Awake() => Attach();
    protected override void OnEnable() => Attach();

    protected override void OnDestroy()
    {
        if (transform is not RectTransform rt) return;
        if (rt.graphic == this)
        {
            rt.graphic = null;
            if (rt.moreGraphics is { Count: > 0 } more) { rt.graphic = more[0]; more.RemoveAt(0); }
        }
        else rt.moreGraphics?.Remove(this);
    }

    private void Attach()
    {
        if (transform is RectTransform rt)
        {
            if (rt.graphic == null || rt.graphic.isDestroyed) rt.graphic = this;
            else if (rt.graphic != this)
            {
                rt.moreGraphics ??= new List<Graphic>();
                if (!rt.moreGraphics.Contains(this)) rt.moreGraphics.Add(this);
            }
            if (rt.selectable != null && rt.selectable.targetGraphic == null) rt.selectable.targetGraphic = this;
        }
        else Log.Error($"{GetType().Name} on \"{gameObject.name}\" is not on a UI object; create it with GameObject.CreateUI");
    }

    /// <summary>The colour drawn this frame: own colour times the button state tint.</summary>
    internal Color DrawColor => tintOwner != null ? color * tintOwner.CurrentTint : color;

    /// <summary>The draw colour faded by the canvas groups above.</summary>
    internal Color NodeColor(in UINode node)
    {
        var c = DrawColor;
        c.a *= node.alpha;
        return c;
    }

    internal abstract void Draw(in UIDrawContext ctx, in UINode node);
}
