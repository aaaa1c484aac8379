namespace Ridgeguard.Engine;

/// <summary>A pressable widget: tints its target graphic while pressed and when not interactable.</summary>
public abstract class Selectable : GameBehaviour
{
    public bool interactable = true;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f, 1f);
    public Color disabledColor = new(0.62f, 0.62f, 0.62f, 0.75f);

    private Graphic? target;
    /// <summary>Held down by the pointer and the pointer is still over it.</summary>
    internal bool pressed;

    /// <summary>The graphic that shows the state tint (the graphic on the same object by default).</summary>
    public Graphic? targetGraphic
    {
        get => target;
        set
        {
            if (target != null && target.tintOwner == this) target.tintOwner = null;
            target = value;
            if (target != null) target.tintOwner = this;
        }
    }

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on \"{gameObject.name}\" needs a UI object (GameObject.CreateUI)");

    protected override void Awake() => Attach();
    protected override void OnEnable() => Attach();

    protected override void OnDisable() => pressed = false;

    protected override void OnDestroy()
    {
        if (transform is RectTransform rt && rt.selectable == this) rt.selectable = null;
    }

    private void Attach()
    {
        if (transform is not RectTransform rt)
        {
            Log.Error($"{GetType().Name} on \"{gameObject.name}\" is not on a UI object; create it with GameObject.CreateUI");
            return;
        }
        rt.selectable = this;
        if (target == null && rt.graphic != null) targetGraphic = rt.graphic;
        else if (target != null) target.tintOwner = this;
    }

    /// <summary>Interactable itself and not under a canvas group that switches buttons off.</summary>
    public bool IsInteractable() => interactable && (transform is not RectTransform rt || rt.groupInteractable);

    internal Color CurrentTint => !IsInteractable() ? disabledColor : pressed ? pressedColor : normalColor;

    /// <summary>Called by the event system when a press and release land on this widget.</summary>
    internal abstract void OnPointerClick();

    /// <summary>Whether the widget follows the pointer from its press to its release (a slider), wherever it goes.</summary>
    internal virtual bool TracksDrag => false;

    /// <summary>The pointer's canvas point on the press and on every frame it is held, for a widget that tracks drags.</summary>
    internal virtual void OnPointerDrag(System.Numerics.Vector2 canvasPoint) { }
}
