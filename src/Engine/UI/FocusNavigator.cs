using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ridgeguard.Engine;

/// <summary>
/// A focus that keys and pads move between the widgets of the front interface root (the game says which root is in
/// front): the enabled, shown, interactable buttons and other selectables under it. The arrows, the d-pad and the
/// left stick move it to the nearest widget that way (or along a <see cref="FocusOrder"/>), Tab to the next one;
/// Enter, Space or the pad's confirm button press it as a click would; Escape or the pad's back button is "back" and
/// the shoulders "previous / next tab", for the game to act on. A focus inside a scroll view scrolls it into sight.
/// Moving the mouse hides the focus until a key is pressed again, and that first key only shows it. While a text
/// field has the keyboard the focus leaves the keys to it.
/// </summary>
public sealed class FocusNavigator : IFrameHook
{
    private static readonly ConditionalWeakTable<Runtime, FocusNavigator> navigators = new();

    public FocusControls controls = new();
    public FocusRingStyle ringStyle = new();
    /// <summary>A held d-pad or stick moves again after this long, then every <see cref="repeatInterval"/> (real seconds).</summary>
    public float repeatDelay = 0.4f, repeatInterval = 0.12f;
    /// <summary>Room kept between a focused widget and the edge of the scroll view it is in (canvas units).</summary>
    public float scrollMargin = 8f;

    /// <summary>Back (Escape or the pad's back button) was pressed this frame; also told through <see cref="onBack"/>.</summary>
    public bool backPressed { get; private set; }
    public bool previousTabPressed { get; private set; }
    public bool nextTabPressed { get; private set; }
    /// <summary>The focus acted on a key or button this frame (moved, pressed, or showed itself).</summary>
    public bool tookInput { get; private set; }
    public readonly UIEvent onBack = new(), onPreviousTab = new(), onNextTab = new();

    private readonly RenderWorld world;
    private RectTransform? root, rootSeen;
    private Selectable? focus;
    private bool visible;
    private Rect lastRect;
    private Vector2 lastPointer;
    private bool pointerSeen;
    private bool fieldHadKeys;
    private FocusDirection heldDirection;
    private bool holding;
    private float repeatIn;
    /// <summary>Frames left in which a root just come to the front, while the focus shows, gets its first widget focused.</summary>
    private int settleFrames;
    private readonly List<FocusCandidate> candidates = new();
    private readonly Dictionary<RectTransform, Selectable> remembered = new();
    private readonly FocusRingView ring = new();

    private FocusNavigator(Runtime runtime)
    {
        world = RenderWorld.For(runtime);
        runtime.AddFrameHook(this);
    }

    /// <summary>The navigator of a runtime (made, after the UI's pointer handling, the first time it is asked for).</summary>
    public static FocusNavigator For(Runtime runtime) => navigators.GetValue(runtime, static r => new FocusNavigator(r));
    public static FocusNavigator current => For(Runtime.Current);

    /// <summary>The interface root in front (a screen, or the popup over it); null leaves the keys alone.</summary>
    public RectTransform? frontRoot
    {
        get => root;
        set => root = value;
    }

    /// <summary>Puts a root in front, with the widget the focus starts on there (else the one it had last there, else the first).</summary>
    public void SetFront(RectTransform? front, Selectable? first = null)
    {
        root = front;
        if (front == null || first == null) return;
        Adopt(front);
        // The widget may be new this frame and not laid out yet: it is checked when a key first asks for the focus.
        focus = first;
        lastRect = first.rectTransform.GetCanvasRect();
    }

    public Selectable? focused => focus.IsAlive() ? focus : null;
    /// <summary>The focus shows (a key moved it since the mouse last moved).</summary>
    public bool focusVisible => visible && focused != null;
    /// <summary>The ring's object while one exists (it is a child of the front canvas).</summary>
    public GameObject? ringObject => ring.gameObject;

    /// <summary>Gives the focus to a widget of the front root (nothing when it cannot take it now).</summary>
    public bool Focus(Selectable target)
    {
        Gather();
        int i = IndexOf(target);
        if (i < 0) return false;
        Take(i);
        return true;
    }

    /// <summary>Moves the focus as a push that way would, and shows it.</summary>
    public bool Move(FocusDirection direction)
    {
        visible = true;
        int current = EnsureFocus();
        if (current < 0) return false;
        int next = Along(current, direction);
        if (next < 0) next = FocusSearch.Nearest(candidates, candidates[current].rect, direction);
        if (next < 0) return false;
        Take(next);
        return true;
    }

    /// <summary>Shows the focus now, on the front root's first widget when it has none there, as a key would.</summary>
    public bool ShowFocus()
    {
        visible = true;
        return EnsureFocus() >= 0;
    }

    /// <summary>Moves the focus to the next widget in order (round to the first after the last), and shows it.</summary>
    public bool Next()
    {
        visible = true;
        int current = EnsureFocus();
        if (current < 0) return false;
        int next = InOrder(current);
        if (next < 0) next = FocusSearch.NextInReadingOrder(candidates, current);
        if (next < 0 || next == current) return false;
        Take(next);
        return true;
    }

    /// <summary>Presses the focused widget as a click on it would.</summary>
    public bool Press()
    {
        var target = focused;
        if (target == null || !target.enabled || !target.IsInteractable() || !target.gameObject.activeInHierarchy) return false;
        target.OnPointerClick();
        return true;
    }

    void IFrameHook.BeginFrame(Runtime runtime)
    {
        backPressed = previousTabPressed = nextTabPressed = tookInput = false;
        var input = runtime.Input;
        if (!ReferenceEquals(root, rootSeen)) Adopt(root);
        WatchPointer(input);
        bool fieldHasKeys = world.eventSystem.focusedInputField != null;
        bool keysToField = fieldHasKeys || fieldHadKeys;
        fieldHadKeys = fieldHasKeys;
        if (root == null || !root.gameObject.activeInHierarchy || keysToField)
        {
            holding = false;
            return;
        }

        var pad = input.Pad;
        var c = controls;
        if (input.BackReleased || pad.WasReleased(c.back))
        {
            backPressed = tookInput = true;
            onBack.Invoke();
        }
        if (pad.WasReleased(c.previousTab))
        {
            previousTabPressed = tookInput = true;
            onPreviousTab.Invoke();
        }
        if (pad.WasReleased(c.nextTab))
        {
            nextTabPressed = tookInput = true;
            onNextTab.Invoke();
        }

        bool pushed = DirectionThisFrame(input, RuntimeBridge.UnscaledDeltaTime, out var direction);
        bool next = input.KeyReleased(c.next);
        bool confirm = pad.WasReleased(c.confirm);
        foreach (string key in c.confirmKeys) confirm |= input.KeyReleased(key);
        if (!pushed && !next && !confirm) return;
        tookInput = true;
        if (!visible || focused == null)
        {
            // The first key after the mouse only shows where the focus is.
            visible = true;
            EnsureFocus();
            return;
        }
        if (pushed)
        {
            if (focus is Slider slider && direction is FocusDirection.Left or FocusDirection.Right)
                slider.Step(direction == FocusDirection.Right ? 1 : -1);
            else Move(direction);
        }
        if (next) Next();
        if (confirm) Press();
    }

    void IFrameHook.LateFrame(Runtime runtime)
    {
        var target = focused;
        if (target == null && visible && settleFrames > 0 && root != null)
        {
            // A keyboard or pad player sees where the focus starts on a screen or popup come to the front.
            settleFrames--;
            if (EnsureFocus() >= 0) settleFrames = 0;
            target = focused;
        }
        if (target != null && visible && !StillUsable(target))
        {
            // The focused widget went away or was switched off: the focus goes to the nearest one left.
            Gather();
            int i = FocusSearch.Closest(candidates, lastRect.center);
            if (i >= 0) Take(i);
            else focus = null;
            target = focused;
        }
        var canvas = root != null && root.gameObject.activeInHierarchy ? CanvasOf(root) : null;
        if (target == null || !visible || canvas == null || !canvas.enabled || !StillUsable(target))
        {
            ring.Hide();
            return;
        }
        lastRect = target.rectTransform.GetCanvasRect();
        ring.Show(canvas, lastRect, ringStyle);
    }

    private bool StillUsable(Selectable s) =>
        !s.isDestroyed && s.enabled && s.gameObject.activeInHierarchy && s.IsInteractable() && root != null && IsUnder(s.rectTransform, root);

    private void WatchPointer(InputState input)
    {
        var at = input.PointerPosition;
        bool moved = pointerSeen && Vector2.DistanceSquared(at, lastPointer) > 1f;
        lastPointer = at;
        pointerSeen = true;
        if (moved || input.PointerPressed || input.SecondaryPressed || input.Wheel != 0) visible = false;
        // A click moves the focus (unseen) to what it pressed, so the next key carries on from there.
        if (input.PointerPressed && root != null && world.eventSystem.SelectableAt(at) is { } pressed && IsUnder(pressed.rectTransform, root))
            focus = pressed;
    }

    /// <summary>The push of this frame: an arrow key let go, or the d-pad or stick pushed (and again while held).</summary>
    private bool DirectionThisFrame(InputState input, float dt, out FocusDirection direction)
    {
        var c = controls;
        direction = FocusDirection.Up;
        if (input.KeyReleased(c.up)) { direction = FocusDirection.Up; holding = false; return true; }
        if (input.KeyReleased(c.down)) { direction = FocusDirection.Down; holding = false; return true; }
        if (input.KeyReleased(c.left)) { direction = FocusDirection.Left; holding = false; return true; }
        if (input.KeyReleased(c.right)) { direction = FocusDirection.Right; holding = false; return true; }
        var pad = input.Pad;
        for (var d = FocusDirection.Up; d <= FocusDirection.Right; d++)
        {
            if ((pad.Pressed & PadBits(d)) == 0) continue;
            direction = heldDirection = d;
            holding = true;
            repeatIn = repeatDelay;
            return true;
        }
        if (!holding) return false;
        if ((pad.Held & PadBits(heldDirection)) == 0) { holding = false; return false; }
        repeatIn -= dt;
        if (repeatIn > 0) return false;
        repeatIn += MathF.Max(0.02f, repeatInterval);
        direction = heldDirection;
        return true;
    }

    private static uint PadBits(FocusDirection d) => d switch
    {
        FocusDirection.Up => PadState.Bit(PadButton.DpadUp) | PadState.Bit(PadButton.LeftStickUp),
        FocusDirection.Down => PadState.Bit(PadButton.DpadDown) | PadState.Bit(PadButton.LeftStickDown),
        FocusDirection.Left => PadState.Bit(PadButton.DpadLeft) | PadState.Bit(PadButton.LeftStickLeft),
        _ => PadState.Bit(PadButton.DpadRight) | PadState.Bit(PadButton.LeftStickRight),
    };

    // A popup built this frame is laid out from the next: a few frames' grace to find its widgets.
    private const int SettleFrames = 10;

    /// <summary>A new root in front: the focus it had there last time, else none until a key asks for one.</summary>
    private void Adopt(RectTransform? front)
    {
        if (rootSeen.IsAlive() && focused != null) Remember(rootSeen!, focus!);
        rootSeen = front;
        holding = false;
        settleFrames = SettleFrames;
        focus = front != null && remembered.TryGetValue(front, out var last) && last.IsAlive() ? last : null;
    }

    private void Remember(RectTransform at, Selectable what)
    {
        if (remembered.Count >= 32)
        {
            // Screens come and go: forget the ones that are gone before keeping one more.
            foreach (var key in remembered.Keys.ToArray())
                if (!key.IsAlive() || !remembered[key].IsAlive()) remembered.Remove(key);
        }
        remembered[at] = what;
    }

    /// <summary>The index of the focus among the candidates, choosing one first when it has none that can take it.</summary>
    private int EnsureFocus()
    {
        Gather();
        if (candidates.Count == 0) { focus = null; return -1; }
        int i = focus != null ? IndexOf(focus) : -1;
        if (i >= 0) return i;
        // A focus that can no longer be had goes to the nearest widget; none yet starts at the root's first.
        if (focus != null) i = FocusSearch.Closest(candidates, lastRect.center);
        else if ((i = FirstOfOrder()) < 0) i = FocusSearch.First(candidates);
        Take(i);
        return i;
    }

    private void Take(int index)
    {
        var s = candidates[index].selectable;
        bool changed = !ReferenceEquals(s, focus);
        focus = s;
        lastRect = candidates[index].rect;
        if (changed || visible) Reveal(s);
    }

    private int IndexOf(Selectable s)
    {
        for (int i = 0; i < candidates.Count; i++)
            if (ReferenceEquals(candidates[i].selectable, s)) return i;
        return -1;
    }

    /// <summary>The first item of the front root's own order that can take the focus.</summary>
    private int FirstOfOrder()
    {
        var order = root?.gameObject.GetComponent<FocusOrder>();
        if (order == null) return -1;
        foreach (var item in order.items)
        {
            int i = item != null ? IndexOf(item) : -1;
            if (i >= 0) return i;
        }
        return -1;
    }

    /// <summary>A step along the order the focused widget is in, or -1 when it is in none or steps off its edge.</summary>
    private int Along(int current, FocusDirection direction)
    {
        var order = OrderOf(candidates[current].selectable, out int at);
        if (order == null) return -1;
        int columns = Math.Clamp(order.columns, 1, Math.Max(1, order.items.Count));
        int step = direction switch
        {
            FocusDirection.Up => -columns,
            FocusDirection.Down => columns,
            FocusDirection.Left => -1,
            _ => 1,
        };
        bool sideways = direction is FocusDirection.Left or FocusDirection.Right;
        if (sideways && columns == 1) return -1;
        int n = order.items.Count;
        for (int k = 1, i = at + step; k <= n; k++, i += step)
        {
            if (order.wrap) i = ((i % n) + n) % n;
            else if (i < 0 || i >= n || (sideways && i / columns != at / columns)) return -1;
            if (i == at) return -1;
            int found = order.items[i] != null ? IndexOf(order.items[i]) : -1;
            if (found >= 0) return found;
        }
        return -1;
    }

    /// <summary>Tab along the order the focus is in; off its end, -1 (reading order carries on).</summary>
    private int InOrder(int current)
    {
        var order = OrderOf(candidates[current].selectable, out int at);
        if (order == null) return -1;
        for (int i = at + 1; i < order.items.Count; i++)
        {
            int found = order.items[i] != null ? IndexOf(order.items[i]) : -1;
            if (found >= 0) return found;
        }
        if (!order.wrap) return -1;
        for (int i = 0; i < at; i++)
        {
            int found = order.items[i] != null ? IndexOf(order.items[i]) : -1;
            if (found >= 0) return found;
        }
        return -1;
    }

    /// <summary>The nearest order above a widget (up to the front root) that lists it.</summary>
    private FocusOrder? OrderOf(Selectable s, out int index)
    {
        for (Transform? t = s.transform; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<FocusOrder>() is { enabled: true } order)
            {
                index = order.items.IndexOf(s);
                if (index >= 0) return order;
            }
            if (ReferenceEquals(t, root)) break;
        }
        index = -1;
        return null;
    }

    /// <summary>Collects the widgets of the front root that can take the focus, as this frame laid them out.</summary>
    private void Gather()
    {
        candidates.Clear();
        if (root == null || !root.gameObject.activeInHierarchy) return;
        var canvas = CanvasOf(root);
        if (canvas == null || !canvas.enabled) return;
        var full = new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var nodes = canvas.nodes;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var s = node.rt.selectable;
            if (s == null || !s.enabled || !s.interactable || !node.interactable || !node.blocksRaycasts || node.alpha <= 0.01f) continue;
            if (node.rect.width <= 0 || node.rect.height <= 0) continue;
            if (!Within(node.rt, root, out bool scrolled)) continue;
            // Outside the screen or a clipping frame a widget is hidden, unless a scroll view can bring it into sight.
            if (!scrolled && (!node.rect.Overlaps(full) || (node.clip >= 0 && !canvas.clips[node.clip].Overlaps(node.rect)))) continue;
            candidates.Add(new FocusCandidate { selectable = s, rect = node.rect });
        }
    }

    private static bool Within(RectTransform rt, RectTransform ancestor, out bool inScrollView)
    {
        inScrollView = false;
        for (Transform? t = rt; t != null; t = t.parent)
        {
            if (ReferenceEquals(t, ancestor)) return true;
            if (t != rt && t is RectTransform r && r.scrollView is { enabled: true }) inScrollView = true;
            if (t is RectTransform { canvas: not null }) return false;
        }
        return false;
    }

    private static bool IsUnder(RectTransform rt, RectTransform ancestor) => Within(rt, ancestor, out _);

    private static Canvas? CanvasOf(RectTransform rt)
    {
        for (Transform? t = rt; t != null; t = t.parent)
            if (t is RectTransform { canvas: { } c }) return c;
        return null;
    }

    /// <summary>Scrolls the scroll views a widget is in so that all of it shows, with a margin.</summary>
    private void Reveal(Selectable s)
    {
        for (Transform? t = s.transform.parent; t != null; t = t.parent)
        {
            if (t is not RectTransform rt) continue;
            if (rt.scrollView is { enabled: true, content: not null } view) ScrollTo(view, s.rectTransform.GetCanvasRect());
            if (rt.canvas != null || ReferenceEquals(rt, root)) break;
        }
    }

    private void ScrollTo(ScrollView view, Rect target)
    {
        var port = view.rectTransform.GetCanvasRect();
        var content = view.content!.GetCanvasRect();
        float m = scrollMargin;
        if (view.vertical && content.height > port.height)
        {
            float dy = 0;
            if (target.yMax > port.yMax - m) dy = port.yMax - m - target.yMax;
            else if (target.yMin < port.yMin + m) dy = port.yMin + m - target.yMin;
            if (dy != 0) view.verticalNormalizedPosition = 1f - (content.yMax + dy - port.yMax) / (content.height - port.height);
        }
        if (view.horizontal && content.width > port.width)
        {
            float dx = 0;
            if (target.xMax > port.xMax - m) dx = port.xMax - m - target.xMax;
            else if (target.xMin < port.xMin + m) dx = port.xMin + m - target.xMin;
            if (dx != 0) view.horizontalNormalizedPosition = (port.xMin - (content.xMin + dx)) / (content.width - port.width);
        }
        view.StopMovement();
    }
}
