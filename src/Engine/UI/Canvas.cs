/*
 * Turns a UI tree into a flat list of rectangles once per layout, then draws from that list and
 * finds what lies under the pointer. Layout walks the transforms parent first and fills nodes and
 * clips, which Draw reads forwards and HitTest backwards, so the last thing drawn is the first
 * hit. Both see the tree as it stood at the last Layout, so Layout has to run before them;
 * EventSystem.Process does so for enabled canvases before it tests the pointer.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// Root of a UI tree, laid out at the reference resolution 1280 x 720 and scaled to the window's letterboxed
/// 16:9 viewport. Canvases draw over the world in increasing <see cref="sortingOrder"/>.
/// </summary>
public sealed class Canvas : GameBehaviour
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;
    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    public int sortingOrder;
    internal long sequence = RenderWorld.NextSequence();

    internal readonly List<UINode> nodes = new();
    /// <summary>
    /// Clip rectangles in canvas units; a node refers to one by its index here, and -1 means
    /// unclipped.
    /// </summary>
    internal readonly List<Rect> clips = new();

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas on \"{gameObject.name}\" needs a UI object (GameObject.CreateUI)");

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // A clone takes a number of its own instead of sharing the original's.
        sequence = RenderWorld.NextSequence();
    }

    protected override void Awake()
    {
        if (transform is RectTransform rt) rt.canvas = this;
        else Log.Error($"Canvas on \"{gameObject.name}\" is not on a UI object; create it with GameObject.CreateUI");
    }

    protected override void OnEnable()
    {
        // The upward search in EventSystem stops at the transform that has this set, so a widget
        // never finds a button or scroll view beyond its own canvas.
        if (transform is RectTransform rt) rt.canvas = this;
        RenderWorld.Of(this).AddCanvas(this);
    }

    protected override void OnDisable() => RenderWorld.Of(this).RemoveCanvas(this);

    /// <summary>Pixels per canvas unit in the current window.</summary>
    public float scaleFactor => RenderWorld.Of(this).canvasViewport.height / ReferenceHeight;

    /// <summary>
    /// Screen y grows downwards and canvas y upwards, hence the flip. With a viewport at (0, 0) and
    /// 1080 high, s is 1.5 and screen (960, 270) becomes canvas (640, 540).
    /// </summary>
    public static Vector2 ScreenToCanvas(Vector2 screen, PixelRect viewport)
    {
        float s = viewport.height / ReferenceHeight;
        return new Vector2((screen.X - viewport.x) / s, ReferenceHeight - (screen.Y - viewport.y) / s);
    }

    public static Vector2 CanvasToScreen(Vector2 canvasPoint, PixelRect viewport)
    {
        float s = viewport.height / ReferenceHeight;
        return new Vector2(viewport.x + canvasPoint.X * s, viewport.y + (ReferenceHeight - canvasPoint.Y) * s);
    }

    /// <summary>Computes the rectangles of every active object of this canvas in draw order.</summary>
    internal void Layout(PixelRect viewport)
    {
        nodes.Clear();
        clips.Clear();
        if (transform is not RectTransform root) return;
        var full = new Rect(0, 0, ReferenceWidth, ReferenceHeight);
        // A disabled group counts as none: full alpha, pointer taken, widgets usable.
        var g = root.canvasGroup is { enabled: true } cg ? cg : null;
        float alpha = g?.alpha ?? 1f;
        bool blocks = g?.blocksRaycasts ?? true, usable = g?.interactable ?? true;
        nodes.Add(new UINode { rt = root, rect = full, scale = Vector2.One, clip = -1, alpha = alpha, blocksRaycasts = blocks, interactable = usable });
        VisitChildren(root, full, Vector2.One, -1, alpha, blocks, usable);
    }

    private void VisitChildren(Transform parent, Rect parentRect, Vector2 parentScale, int clip, float alpha, bool blocks, bool usable)
    {
        int n = parent.childCount;
        for (int i = 0; i < n; i++)
        {
            var child = parent.GetChild(i);
            // Skips the whole subtree, so nothing below an inactive object is drawn or hit.
            if (!child.gameObject.activeSelf) continue;
            if (child is RectTransform rt)
            {
                var r = rt.ChildFrame(parentRect, parentScale, out var scale);
                float a = alpha;
                bool b = blocks, u = usable;
                if (rt.canvasGroup is { enabled: true } g)
                {
                    // Groups combine downwards: alpha 0.5 inside alpha 0.5 gives 0.25, and a flag
                    // switched off by an outer group cannot be switched on again by an inner one.
                    a *= g.alpha;
                    b &= g.blocksRaycasts;
                    u &= g.interactable;
                }
                rt.groupInteractable = u;
                // Added before its children so that they draw over it. It carries the clip it
                // inherited, not the one it may create below, so an object never clips itself.
                nodes.Add(new UINode { rt = rt, rect = r, scale = scale, clip = clip, alpha = a, blocksRaycasts = b, interactable = u });
                int childClip = clip;
                if (rt.clipChildren)
                {
                    // Intersecting with the inherited clip lets one rectangle stand for all the
                    // clipping ancestors, so Draw and HitTest need a single lookup per node.
                    var c = clip >= 0 ? Rect.Intersect(clips[clip], r) : r;
                    clips.Add(c);
                    childClip = clips.Count - 1;
                }
                VisitChildren(rt, r, scale, childClip, a, b, u);
            }
            else
            {
                // A plain transform has no rectangle: it gets no node, and its children are laid
                // out against the nearest UI ancestor's frame.
                VisitChildren(child, parentRect, parentScale, clip, alpha, blocks, usable);
            }
        }
    }

    internal void Draw(IDrawSink sink, PixelRect viewport)
    {
        var ctx = new UIDrawContext(sink, viewport);
        int currentClip = -1;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var g = node.rt.graphic;
            if (g == null || node.alpha <= 0f) continue;
            // The sink's clip is changed only when a node about to be drawn needs another one, so
            // runs of nodes under the same clip share one call.
            if (node.clip != currentClip)
            {
                currentClip = node.clip;
                sink.SetClip(currentClip >= 0 ? ctx.ToPixels(clips[currentClip]) : null);
            }
            if (currentClip >= 0 && !clips[currentClip].Overlaps(node.rect)) continue;
            DrawOne(g, ctx, node);
            var more = node.rt.moreGraphics;
            if (more != null)
                for (int k = 0; k < more.Count; k++) DrawOne(more[k], ctx, node);
        }
        // Takes the last clip off again, or it would still apply to whatever the sink draws next.
        if (currentClip >= 0) sink.SetClip(null);
    }

    private static void DrawOne(Graphic g, in UIDrawContext ctx, in UINode node)
    {
        if (!g.enabled) return;
        // A graphic that throws is logged and passed over, so the rest of the canvas still draws.
        try { g.Draw(ctx, node); }
        catch (Exception e) { Log.Error($"{g.GetType().Name} on \"{g.gameObject.name}\" failed to draw: {e.Message}"); }
    }

    private static bool TakesPointer(RectTransform rt)
    {
        if (rt.graphic is { } g && g.enabled && g.raycastTarget) return true;
        if (rt.moreGraphics is { } more)
            for (int k = 0; k < more.Count; k++)
                if (more[k].enabled && more[k].raycastTarget) return true;
        // An enabled scroll view takes the pointer even without a graphic, so a drag can start in
        // the gaps between its items.
        return rt.scrollView is { } sv && sv.enabled;
    }

    /// <summary>The top-most hit target under a canvas point: a raycast-target graphic or a scroll view's viewport.</summary>
    internal bool HitTest(Vector2 p, out UINode hit)
    {
        // A node that fails a test is passed over and the search goes on to those beneath it.
        // Alpha plays no part: a subtree faded to zero still takes the pointer until its group's
        // blocksRaycasts is off.
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            var rt = node.rt;
            if (!TakesPointer(rt) || !node.blocksRaycasts || !node.rect.Contains(p)) continue;
            if (node.clip >= 0 && !clips[node.clip].Contains(p)) continue;
            hit = node;
            return true;
        }
        hit = default;
        return false;
    }
}
