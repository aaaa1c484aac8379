namespace Ridgeguard.Engine;

/// <summary>A button: a press and a release over it (without dragging a scroll view in between) is a click.</summary>
public sealed class Button : Selectable
{
    /// <summary>
    /// What pressing the button does, given to it where it is built. A tap, <see cref="Click"/> and anything else
    /// that presses the button run it, before the <see cref="onClick"/> listeners.
    /// </summary>
    public Action? Action;

    /// <summary>Further listeners of the button's clicks.</summary>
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
        if (Action != null) UIEvent.Run(Action);
        onClick.Invoke();
    }

    /// <summary>Presses the button from code, as a player's tap would (nothing when it is not interactable).</summary>
    public void Click() => OnPointerClick();
}
