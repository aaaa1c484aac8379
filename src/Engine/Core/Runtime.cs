namespace Ridgeguard.Engine;

/// <summary>
/// One running game: its objects, clocks, input, random source, scenes and platform.
/// <see cref="Step"/> runs exactly one frame; the window host calls it with real frame times,
/// tests and headless runs with a fixed time step.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? current;

    /// <summary>The runtime running on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("no game runtime is running on this thread");
    /// <summary>The runtime of this thread, or null outside a game.</summary>
    public static Runtime? CurrentOrNull => current;
    public static bool HasCurrent => current != null;

    public IPlatform Platform { get; }

    /// <summary>True when nothing is drawn or heard (tests, simulations, benchmarks): such runs go to no network on their own.</summary>
    public bool IsHeadless => Platform is BarePlatform or NullPlatform;
    public GameClock Clock { get; } = new();
    public InputState Input { get; } = new();
    public RandomSource Random { get; }
    public DataPaths Paths { get; }
    public SceneManager Scenes { get; }
    public ResourceRegistry ResourceProviders { get; } = new();
    public ColliderSet Colliders { get; } = new();
    public NavArea? ActiveNavArea { get; internal set; }
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>The pointer shape the game wants this frame; the window shows it, headless runs ignore it.</summary>
    public PointerCursor Cursor { get; set; } = PointerCursor.Arrow;
    /// <summary>Every label's size is multiplied by this (the player's text size); texts that fit their box shrink back to fit.</summary>
    public float TextScale { get; set; } = 1f;
    /// <summary>Set by the game or, from another thread, by a stop signal; the host ends the run after the frame.</summary>
    public bool QuitRequested { get => quitRequested; set => quitRequested = value; }
    private volatile bool quitRequested;

    /// <summary>False while frames are run without being drawn (a replay hurried on): only the frame that shows is drawn.</summary>
    public bool DrawsFrames { get; set; } = true;

    /// <summary>When set, input comes from here instead of the platform's devices (scripted taps, autoplay).</summary>
    public IInputSource? InputOverride { get; set; }

    /// <summary>When set, hears every frame's input as it reached the game, wherever it came from (a replay being recorded).</summary>
    public IInputRecorder? InputRecorder { get; set; }

    /// <summary>
    /// How this game reads an environment variable: the process's own, unless its host gives it others (two games
    /// in one process, or a test, each with their own settings).
    /// </summary>
    public Func<string, string?> ReadEnvironment { get; set; } = System.Environment.GetEnvironmentVariable;

    /// <summary>An environment variable as the game running on this thread sees it (the process's outside a game).</summary>
    public static string? EnvironmentVariable(string name) =>
        current != null ? current.ReadEnvironment(name) : System.Environment.GetEnvironmentVariable(name);

    /// <summary>The runtime's one-of-a-kind objects (the game's managers), emptied when it is disposed.</summary>
    public SingletonSlots Singletons { get; } = new();

    /// <summary>Number of exceptions callbacks threw and the engine caught.</summary>
    public int CaughtExceptions { get; private set; }

    /// <summary>What the first caught exception was about (callback, object and message), or null while none was caught.</summary>
    public string? FirstCaughtException { get; private set; }

    private SettingsStore? settings;
    private readonly List<GameObject> roots = new();
    private readonly List<IFrameHook> hooks = new();

    public IReadOnlyList<GameObject> RootObjects => roots;
    private readonly bool ownsPaths;

    public Runtime(IPlatform? platform = null, int seed = 1, DataPaths? paths = null, bool makeCurrent = true)
    {
        Platform = platform ?? new BarePlatform();
        Random = new RandomSource(seed);
        Paths = paths ?? DataPaths.Temporary();
        ownsPaths = paths == null;
        Scenes = new SceneManager(this);
        if (makeCurrent) MakeCurrent();
    }

    /// <summary>The settings store's file in the data folder.</summary>
    public const string SettingsFileName = "settings.json";

    /// <summary>The settings store of the data folder, opened on first use.</summary>
    public SettingsStore Settings
    {
        get => settings ??= new SettingsStore(Path.Combine(Paths.DataPath, SettingsFileName));
        set => settings = value;
    }

    public void MakeCurrent() => current = this;

    public void AddFrameHook(IFrameHook hook)
    {
        if (!hooks.Contains(hook)) hooks.Add(hook);
    }

    /// <summary>Adds the hook (or moves it) to run just before <paramref name="other"/>; last when that is no hook of this runtime.</summary>
    public void AddFrameHookBefore(IFrameHook hook, IFrameHook other)
    {
        if (ReferenceEquals(hook, other)) return;
        hooks.Remove(hook);
        int at = hooks.IndexOf(other);
        if (at < 0) hooks.Add(hook);
        else hooks.Insert(at, hook);
    }

    public void RemoveFrameHook(IFrameHook hook) => hooks.Remove(hook);

    public T? FindFrameHook<T>() where T : class, IFrameHook
    {
        for (int i = 0; i < hooks.Count; i++)
            if (hooks[i] is T match) return match;
        return null;
    }

    /// <summary>Runs one frame of <paramref name="dt"/> seconds of real time.</summary>
    public void Step(float dt)
    {
        var previous = current;
        current = this;
        try
        {
            Clock.Advance(dt);
            Input.ClearFrameEvents();
            (InputOverride ?? Platform.Input).Poll(Input, Clock.frameCount);
            Input.NoteDevice();
            InputRecorder?.Record(Input, Clock.unscaledDeltaTime, Platform.ScreenWidth, Platform.ScreenHeight);

            for (int i = 0; i < hooks.Count; i++) GuardHook(hooks[i], true);
            RunStarts();
            RunFixedUpdates();
            RunUpdates(BehaviourCallbacks.Update);
            RunInvokes();
            ResumeCoroutines(endOfFrame: false);
            RunUpdates(BehaviourCallbacks.LateUpdate);
            for (int i = 0; i < hooks.Count; i++) GuardHook(hooks[i], false);
            if (DrawsFrames) RunRender();
            ResumeCoroutines(endOfFrame: true);
            RunDestruction();
            CompactBehaviours();
            Scenes.ProcessPending();
        }
        finally
        {
            current = previous ?? this;
        }
    }

    /// <summary>Draws the scene as it stands, running no frame (a paused replay still shows, and its controls with it).</summary>
    public void Redraw()
    {
        var previous = current;
        current = this;
        try { RunRender(); }
        finally { current = previous ?? this; }
    }

    /// <summary>Runs <paramref name="frames"/> frames of a fixed length.</summary>
    public void StepFrames(int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Step(dt);
    }

    /// <summary>Steps fixed frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds, float dt = 1f / 60f)
    {
        int frames = (int)Math.Ceiling(seconds / dt - 1e-4);
        StepFrames(frames, dt);
    }

    private void GuardHook(IFrameHook hook, bool begin)
    {
        try
        {
            if (begin) hook.BeginFrame(this);
            else hook.LateFrame(this);
        }
        catch (Exception e)
        {
            NoteCaught($"{hook.GetType().Name} failed during the frame: {e}");
        }
    }

    private void RunRender()
    {
        try { Platform.Render(this); }
        catch (Exception e)
        {
            NoteCaught($"drawing the frame failed: {e}");
        }
    }

    internal static void Report(GameBehaviour behaviour, string callback, Exception e)
    {
        var rt = behaviour.runtime ?? (HasCurrent ? Current : null);
        string objectName = behaviour.isDestroyed ? "(destroyed)" : SafeName(behaviour);
        string message = $"{behaviour.GetType().Name}.{callback} on '{objectName}' threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}";
        if (rt != null) rt.NoteCaught(message);
        else Log.Error(message);
    }

    private void NoteCaught(string message)
    {
        CaughtExceptions++;
        FirstCaughtException ??= message;
        Log.Error(message);
    }

    private static string SafeName(GameBehaviour b)
    {
        try { return b.gameObject.name; } catch (InvalidOperationException) { return "?"; }
    }

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
        go.runtime ??= this;
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    /// <summary>Destroys every object at once (end of a test or of the game).</summary>
    public void Dispose()
    {
        var prev = current;
        current = this;
        for (int i = roots.Count - 1; i >= 0; i--)
            if (i < roots.Count) roots[i].DestroyNow();
        roots.Clear();
        Singletons.Clear();
        current = prev == this ? null : prev;
        // A runtime that made its own throw-away data folder takes it away again.
        if (ownsPaths) Paths.RemoveTemporary("the runtime's");
    }
}
