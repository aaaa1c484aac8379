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
    internal readonly List<Rect> clips = new();

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas on \"{gameObject.name}\" needs a UI object (GameObject.CreateUI)");

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        sequence = RenderWorld.NextSequence();
    }

    protected override void Awake()
    {
        if (transform is RectTransform rt) rt.canvas = this;
        else Log.Error($"Canvas on \"{gameObject.name}\" is not on a UI object; create it with GameObject.CreateUI");
    }

    protected override void OnEnable()
    {
        if (transform is RectTransform rt) rt.canvas = this;
        RenderWorld.Of(this).AddCanvas(this);
    }

    protected override void OnDisable() => RenderWorld.Of(this).RemoveCanvas(this);

    /// <summary>Pixels per canvas unit in the current window.</summary>
    public float scaleFactor => RenderWorld.Of(this).canvasViewport.height / ReferenceHeight;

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
        nodes.Add(new UINode { rt = root, rect = full, scale = Vector2.One, clip = -1 });
        VisitChildren(root, full, Vector2.One, -1);
    }

    private void VisitChildren(Transform parent, Rect parentRect, Vector2 parentScale, int clip)
    {
        int n = parent.childCount;
        for (int i = 0; i < n; i++)
        {
            var child = parent.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            if (child is RectTransform rt)
            {
                var r = rt.ChildFrame(parentRect, parentScale, out var scale);
                nodes.Add(new UINode { rt = rt, rect = r, scale = scale, clip = clip });
                int childClip = clip;
                if (rt.clipChildren)
                {
                    var c = clip >= 0 ? Rect.Intersect(clips[clip], r) : r;
                    clips.Add(c);
                    childClip = clips.Count - 1;
                }
                VisitChildren(rt, r, scale, childClip);
            }
            else
            {
                VisitChildren(child, parentRect, parentScale, clip);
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
            if (g == null || !g.enabled) continue;
            if (node.clip != currentClip)
            {
                currentClip = node.clip;
                sink.SetClip(currentClip >= 0 ? ctx.ToPixels(clips[currentClip]) : null);
            }
            if (currentClip >= 0 && !clips[currentClip].Overlaps(node.rect)) continue;
            try { g.Draw(ctx, node); }
            catch (Exception e) { Log.Error($"{g.GetType().Name} on \"{g.gameObject.name}\" failed to draw: {e.Message}"); }
        }
        if (currentClip >= 0) sink.SetClip(null);
    }

    /// <summary>The top-most hit target under a canvas point: a raycast-target graphic or a scroll view's viewport.</summary>
    internal bool HitTest(Vector2 p, out UINode hit)
    {
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            var rt = node.rt;
            bool target = (rt.graphic is { } g && g.enabled && g.raycastTarget) || (rt.scrollView is { } sv && sv.enabled);
            if (!target || !node.rect.Contains(p)) continue;
            if (node.clip >= 0 && !clips[node.clip].Contains(p)) continue;
            hit = node;
            return true;
        }
        hit = default;
        return false;
    }
}
