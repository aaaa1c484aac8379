using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// Routes the pointer to the UI at the start of every frame: the top-most raycast target under it (highest canvas
/// sort order, then the last drawn) receives the press; a press and release on the same button is a click;
/// a drag that starts inside a scroll view scrolls it. Whatever the UI takes is marked consumed so the game does
/// not also treat it as a map tap.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Pointer travel (pixels) after which a press inside a scroll view becomes a drag.</summary>
    public float dragThresholdPixels = 12f;

    private readonly RenderWorld world;
    private Selectable? pressTarget;
    private ScrollView? pressScroll;
    private bool pressActive;
    private bool dragging;
    private Vector2 pressScreen, lastCanvas;
    private InputField? focused;
    private ScrollView? sideScroll;
    private bool sideHeld, sideDragging;
    private Vector2 sidePressScreen, sideLastCanvas;

    internal EventSystem(RenderWorld world) => this.world = world;

    /// <summary>The event system of the running runtime.</summary>
    public static EventSystem current => RenderWorld.Current.eventSystem;

    /// <summary>The UI took the pointer this frame (a press, hold or release that began on a widget, or a wheel over one).</summary>
    public bool pointerConsumedThisFrame { get; private set; }

    /// <summary>The pointer is over a raycast-target widget this frame.</summary>
    public bool pointerOverUI { get; private set; }

    /// <summary>The object of the widget under the pointer this frame, if any.</summary>
    public GameObject? hoveredObject { get; private set; }

    /// <summary>The pointer rests on a widget that takes a press (an enabled, interactable button or the like).</summary>
    public bool pointerOverSelectable { get; private set; }

    public bool IsPointerOverGameObject() => pointerOverUI;

    public InputField? focusedInputField => focused;

    /// <summary>
    /// The widget a press at a window pixel would land on as the last frame laid the canvases out: the top-most
    /// enabled, interactable selectable under it, or null when the press would reach none (covered, disabled, empty).
    /// </summary>
    public Selectable? SelectableAt(Vector2 screen)
    {
        var canvasPoint = Canvas.ScreenToCanvas(screen, world.canvasViewport);
        if (!HitTest(world.SortedCanvases(), canvasPoint, out var hit)) return null;
        var target = FindUp<Selectable>(hit.rt, static rt => rt.selectable);
        return target != null && target.enabled && target.IsInteractable() && target.gameObject.activeInHierarchy ? target : null;
    }

    /// <summary>True when a press at a window pixel would land on any widget (and so not reach the map).</summary>
    public bool IsOverUI(Vector2 screen) =>
        HitTest(world.SortedCanvases(), Canvas.ScreenToCanvas(screen, world.canvasViewport), out _);

    internal void Process(InputState input, float unscaledDt)
    {
        pointerConsumedThisFrame = false;
        var vp = world.canvasViewport;
        var canvases = world.SortedCanvases();
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].enabled) canvases[i].Layout(vp);

        var screen = input.PointerPosition;
        var canvasPoint = Canvas.ScreenToCanvas(screen, vp);
        bool hitAny = HitTest(canvases, canvasPoint, out var hit);
        pointerOverUI = hitAny;
        hoveredObject = hitAny ? hit.rt.gameObject : null;
        var hovered = hitAny ? FindUp<Selectable>(hit.rt, static rt => rt.selectable) : null;
        pointerOverSelectable = hovered != null && hovered.enabled && hovered.IsInteractable();

        if (input.PointerPressed)
        {
            if (hitAny)
            {
                pressActive = true;
                dragging = false;
                pressScreen = screen;
                lastCanvas = canvasPoint;
                pressTarget = FindUp<Selectable>(hit.rt, static rt => rt.selectable);
                pressScroll = FindUp<ScrollView>(hit.rt, static rt => rt.scrollView);
                if (pressTarget != null && (!pressTarget.IsInteractable() || !pressTarget.enabled)) pressTarget = null;
                if (pressScroll != null && !pressScroll.enabled) pressScroll = null;
                // A slider inside a scroll view slides; it never scrolls the view.
                if (pressTarget != null && pressTarget.TracksDrag)
                {
                    pressScroll = null;
                    pressTarget.OnPointerDrag(canvasPoint);
                }
                pointerConsumedThisFrame = true;
            }
            if (focused != null && pressTarget != focused) Unfocus(focused, notify: true);
        }

        if (pressActive && (input.PointerHeld || input.PointerReleased))
        {
            pointerConsumedThisFrame = true;
            var delta = canvasPoint - lastCanvas;
            lastCanvas = canvasPoint;
            if (!dragging && pressScroll != null && Vector2.Distance(screen, pressScreen) > dragThresholdPixels)
            {
                dragging = true;
                pressScroll.dragging = true;
                if (pressTarget != null) pressTarget.pressed = false;
                pressTarget = null; // a drag is never a click
            }
            if (dragging && pressScroll != null) pressScroll.Drag(delta, unscaledDt);
            if (pressTarget != null && pressTarget.TracksDrag)
            {
                pressTarget.pressed = !input.PointerReleased;
                if (!input.PointerPressed && delta != Vector2.Zero) pressTarget.OnPointerDrag(canvasPoint);
            }
            else if (pressTarget != null)
            {
                bool over = hitAny && FindUp<Selectable>(hit.rt, static rt => rt.selectable) == pressTarget;
                pressTarget.pressed = over && !input.PointerReleased;
            }
        }

        if (pressActive && input.PointerReleased)
        {
            var target = pressTarget;
            bool clickOver = target != null && hitAny && FindUp<Selectable>(hit.rt, static rt => rt.selectable) == target;
            if (dragging && pressScroll != null) pressScroll.EndDrag(stillMoving: true);
            if (target != null) target.pressed = false;
            ClearPress();
            if (clickOver && target!.IsInteractable() && target.enabled && target.gameObject.activeInHierarchy)
                target.OnPointerClick();
        }
        else if (pressActive && !input.PointerHeld && !input.PointerPressed)
        {
            // The button was let go without a release event (focus lost): drop the press quietly.
            if (pressTarget != null) pressTarget.pressed = false;
            if (pressScroll != null) pressScroll.EndDrag(stillMoving: false);
            ClearPress();
        }

        SideDrag(input, screen, canvasPoint, hitAny ? hit.rt : null, unscaledDt);

        if (input.Wheel != 0 && hitAny)
        {
            pointerConsumedThisFrame = true;
            if (hovered is Slider slider) slider.Step(input.Wheel > 0 ? 1 : -1);
            else FindUp<ScrollView>(hit.rt, static rt => rt.scrollView)?.Wheel(input.Wheel);
        }

        if (focused != null)
        {
            if (!focused.gameObject.activeInHierarchy || !focused.enabled) Unfocus(focused, notify: true);
            else
            {
                bool backspace = input.KeyReleased("Backspace");
                if (input.TypedText.Length > 0 || backspace) focused.Type(input.TypedText, backspace);
                if (input.KeyReleased("Enter")) Unfocus(focused, notify: true);
            }
        }
    }

    /// <summary>
    /// The right or middle button held down over a scroll view drags it, as the wheel scrolls it. A right-click
    /// that became such a drag is no click: its release is taken here, and only a short right-click reaches the game.
    /// </summary>
    private void SideDrag(InputState input, Vector2 screen, Vector2 canvasPoint, RectTransform? under, float unscaledDt)
    {
        bool held = input.SecondaryHeld || input.MiddleHeld;
        if (held && !sideHeld && under != null)
        {
            sideScroll = FindUp<ScrollView>(under, static rt => rt.scrollView);
            if (sideScroll != null && !sideScroll.enabled) sideScroll = null;
            sidePressScreen = screen;
            sideLastCanvas = canvasPoint;
            sideDragging = false;
        }
        sideHeld = held;
        if (sideScroll == null) return;
        var delta = canvasPoint - sideLastCanvas;
        sideLastCanvas = canvasPoint;
        if (!sideDragging && Vector2.Distance(screen, sidePressScreen) > dragThresholdPixels)
        {
            sideDragging = true;
            sideScroll.dragging = true;
        }
        if (sideDragging)
        {
            pointerConsumedThisFrame = true;
            input.SecondaryReleased = false;
            if (held) sideScroll.Drag(delta, unscaledDt);
        }
        if (!held)
        {
            if (sideDragging) sideScroll.EndDrag(stillMoving: true);
            sideScroll = null;
            sideDragging = false;
        }
    }

    private void ClearPress()
    {
        pressActive = false;
        pressTarget = null;
        pressScroll = null;
        dragging = false;
    }

    internal void Focus(InputField field)
    {
        if (focused == field) return;
        if (focused != null) Unfocus(focused, notify: true);
        focused = field;
        field.SetFocused(true);
    }

    internal void Unfocus(InputField field, bool notify)
    {
        if (focused != field) return;
        focused = null;
        field.SetFocused(false);
        if (notify) field.EndEdit();
    }

    private static bool HitTest(List<Canvas> canvases, Vector2 p, out UINode hit)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (c.enabled && c.HitTest(p, out hit)) return true;
        }
        hit = default;
        return false;
    }

    private static T? FindUp<T>(RectTransform from, Func<RectTransform, T?> pick) where T : GameBehaviour
    {
        for (Transform? t = from; t != null; t = t.parent)
        {
            if (t is not RectTransform rt) continue;
            var found = pick(rt);
            if (found != null && found.enabled) return found;
            if (rt.canvas != null) break;
        }
        return null;
    }
}
