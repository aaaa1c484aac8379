namespace Ridgeguard.Engine;

/// <summary>A button: a press and a release over it (without dragging a scroll view in between) is a click.</summary>
public sealed class Button : Selectable
{
    public UIEvent onClick = new();

    /// <summary>The image that shows the button (its target graphic), if it is one.</summary>
    public Image? image => targetGraphic as Image;

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onClick = onClick.Copy();
        pressed = false;
    }

    internal override void OnPointerClick()
    {
        if (!IsInteractable() || !enabled) return;
        onClick.Invoke();
    }

    /// <summary>Clicks the button from code, as a player's tap would (nothing when it is not interactable).</summary>
    public void Click() => OnPointerClick();
}
