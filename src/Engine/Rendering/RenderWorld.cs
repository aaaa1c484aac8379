using System.Runtime.CompilerServices;

namespace Ridgeguard.Engine;

/// <summary>
/// Per-runtime registry of what is drawn and animated: cameras, renderers, canvases, animators, particle bursts,
/// and the UI event system. Components enter it when enabled and leave when disabled.
/// It runs as a frame hook: UI pointer dispatch at the start of the frame, animation and particles late in the frame.
/// </summary>
public sealed class RenderWorld : IFrameHook
{
    private static readonly ConditionalWeakTable<Runtime, RenderWorld> worlds = new();
    private static long sequenceCounter;

    private readonly Runtime runtime;
    internal readonly DrawOrder renderers = new();
    internal readonly List<Camera> cameras = new();
    internal readonly List<Canvas> canvases = new();
    // Many units animate and switch on and off all the time: these keep their order with constant-time changes.
    internal readonly AnimatorPass animators = new();
    internal readonly OrderedRegistry<ParticleBurst> particles = new();
    private readonly List<OrderTrack> orderTracks = new();
    public readonly EventSystem eventSystem;

    private static readonly Comparison<Camera> cameraOrder = (a, b) =>
    {
        int c = a.depth.CompareTo(b.depth);
        return c != 0 ? c : a.sequence.CompareTo(b.sequence);
    };
    private static readonly Comparison<Canvas> canvasOrder = (a, b) =>
    {
        int c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.sequence.CompareTo(b.sequence);
    };

    private RenderWorld(Runtime runtime)
    {
        this.runtime = runtime;
        eventSystem = new EventSystem(this);
        RuntimeBridge.AddFrameHook(runtime, this);
    }

    public static RenderWorld For(Runtime runtime) => worlds.GetValue(runtime, r => new RenderWorld(r));
    public static RenderWorld Current => For(Runtime.Current);
    /// <summary>The world of the runtime a component lives in.</summary>
    public static RenderWorld Of(Component c) => For(c.gameObject.runtime ?? Runtime.Current);

    internal static long NextSequence() => Interlocked.Increment(ref sequenceCounter);

    /// <summary>Window size in pixels, as the platform reports it.</summary>
    public int screenWidth => Math.Max(1, runtime.Platform.ScreenWidth);
    public int screenHeight => Math.Max(1, runtime.Platform.ScreenHeight);

    /// <summary>The letterboxed 16:9 region the UI canvases fill.</summary>
    public PixelRect canvasViewport => Letterbox.Fit(screenWidth, screenHeight);

    public InputState input => RuntimeBridge.Input(runtime);

    /// <summary>How many renderers the last frame drew in order.</summary>
    public int RendererCount => renderers.Count;

    internal void AddRenderer(Renderer2D r) => renderers.Add(r);
    internal void RemoveRenderer(Renderer2D r) => renderers.Remove(r);

    internal void AddCamera(Camera c) { if (!cameras.Contains(c)) cameras.Add(c); }
    internal void RemoveCamera(Camera c) => cameras.Remove(c);
    internal void AddCanvas(Canvas c) { if (!canvases.Contains(c)) canvases.Add(c); }
    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);
    /// <summary>The animator joins the pass with its clock (it leaves through its own record).</summary>
    internal void AddAnimator(Animator a, double time) => animators.Add(a, time);
    internal void AddOrderTrack(OrderTrack t) => orderTracks.Add(t);
    internal void RemoveOrderTrack(OrderTrack t) => orderTracks.Remove(t);
    internal void AddParticles(ParticleBurst p) => particles.Add(p);
    internal void RemoveParticles(ParticleBurst p) => particles.Remove(p);

    /// <summary>Renderers in draw order, with the joins, leaves and key changes since the last frame worked in.</summary>
    internal DrawOrder SortedRenderers()
    {
        for (int i = 0; i < orderTracks.Count; i++) orderTracks[i].Tell();
        renderers.Settle();
        return renderers;
    }

    internal List<Camera> SortedCameras()
    {
        cameras.Sort(cameraOrder);
        return cameras;
    }

    internal List<Canvas> SortedCanvases()
    {
        canvases.Sort(canvasOrder);
        return canvases;
    }

    internal Camera? MainCamera()
    {
        var sorted = SortedCameras();
        foreach (var c in sorted)
            if (c.enabled && c.gameObject.tag == "MainCamera") return c;
        foreach (var c in sorted)
            if (c.enabled) return c;
        return null;
    }

    void IFrameHook.BeginFrame(Runtime r)
    {
        eventSystem.Process(input, RuntimeBridge.UnscaledDeltaTime);
        // A hand over whatever takes a press; the game may ask for one over its own tappable things later in the frame.
        r.Cursor = eventSystem.pointerOverSelectable ? PointerCursor.Hand : PointerCursor.Arrow;
    }

    void IFrameHook.LateFrame(Runtime r)
    {
        float dt = RuntimeBridge.DeltaTime, udt = RuntimeBridge.UnscaledDeltaTime;
        animators.Compact();
        particles.Compact();
        if (renderers.Overdue) renderers.Settle();
        animators.Advance(dt, udt);
        for (int i = 0; i < particles.SlotCount; i++) particles[i]?.Advance(dt, udt);
    }

    /// <summary>Draws the frame: cameras by depth with their renderers in order, then the canvases.</summary>
    public void Render(IDrawSink sink) => SceneRenderer.Render(this, sink);
}
