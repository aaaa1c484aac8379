namespace Ridgeguard.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on a sprite renderer: bool and trigger parameters pick the state,
/// the state's clip sets the sprite frame by frame, and clip events call handlers registered by name.
/// Advances late in the frame with scaled time (× <see cref="speed"/>; speed 0 pauses).
/// </summary>
public sealed class Animator : GameBehaviour
{
    private AnimatorController? controllerPlayed;
    private SpriteRenderer? targetDriven;
    private float speedFactor = 1f;
    private bool unscaled;

    private bool[] values = Array.Empty<bool>();
    private AnimatorController? valuesFor;
    private AnimatorState? state;
    // The clock while the animator is off; while it is on, its world's pass keeps it.
    private double parkedTime;
    private int firedFrame = -1;
    private List<(string name, Action handler)> handlers = new();

    // Where the world's pass keeps this animator's record (none while it is off).
    internal AnimatorPass? pass;
    internal int slot = -1;

    public AnimatorController? controller
    {
        get => controllerPlayed;
        set { controllerPlayed = value; Wake(); }
    }

    /// <summary>The renderer whose sprite is driven (the one on the same object when not set).</summary>
    public SpriteRenderer? target
    {
        get => targetDriven;
        set { targetDriven = value; Wake(); }
    }

    public float speed
    {
        get => speedFactor;
        set { speedFactor = value; Wake(); }
    }

    public bool useUnscaledTime
    {
        get => unscaled;
        set { unscaled = value; Wake(); }
    }

    private double time
    {
        get => pass != null ? pass[slot].time : parkedTime;
        set
        {
            if (pass != null) pass[slot].time = value;
            else parkedTime = value;
        }
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // Handlers belong to the components of the copy; they register again when it wakes.
        handlers = new List<(string, Action)>();
        values = (bool[])values.Clone();
        parkedTime = original is Animator a ? a.time : parkedTime;
        pass = null;
        slot = -1;
    }

    /// <summary>Something that decides the next picture changed: the next step is a whole one.</summary>
    private void Wake()
    {
        if (pass != null) pass[slot].awake = true;
    }

    protected override void Awake()
    {
        targetDriven ??= GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        RenderWorld.Of(this).AddAnimator(this, parkedTime);
        if (state == null) EnterDefault();
        Apply();
    }

    protected override void OnDisable()
    {
        if (pass != null) parkedTime = pass.Remove(this);
    }

    public string? currentStateName => state?.name;
    public AnimatorState? currentState => state;
    /// <summary>Time in the current state over the clip's length (goes past 1 as a loop repeats).</summary>
    public float normalizedTime => state == null ? 0f : (float)(time / state.clip.length);
    public int currentFrame => state == null ? 0 : FrameAt(state, time);

    public bool IsInState(string name) => state?.name == name;

    public void AddEventHandler(string eventName, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        handlers.Add((eventName, handler));
    }

    public void RemoveEventHandler(string eventName, Action handler)
    {
        for (int i = 0; i < handlers.Count; i++)
            if (handlers[i].name == eventName && handlers[i].handler == handler) { handlers.RemoveAt(i); return; }
    }

    public void SetBool(string name, bool value) => Set(Controller().Require(name, AnimatorParameterType.Bool), value);
    public bool GetBool(string name) => Values()[Controller().Require(name, AnimatorParameterType.Bool)];
    public void SetTrigger(string name) => Set(Controller().Require(name, AnimatorParameterType.Trigger), true);
    public void ResetTrigger(string name) => Set(Controller().Require(name, AnimatorParameterType.Trigger), false);

    private void Set(int parameter, bool value)
    {
        var v = Values();
        if (v[parameter] == value) return;
        v[parameter] = value;
        Wake();
    }

    public bool HasParameter(string name) => controller != null && controller.IndexOf(name) >= 0;

    /// <summary>Jumps to a state now, from its first frame.</summary>
    public void Play(string stateName)
    {
        var s = Controller().FindState(stateName) ?? throw new ArgumentException($"The animator has no state \"{stateName}\"");
        Enter(s);
        Apply();
    }

    private AnimatorController Controller() =>
        controller ?? throw new InvalidOperationException($"Animator on \"{gameObject.name}\" has no controller");

    private bool[] Values()
    {
        var c = Controller();
        if (valuesFor != c || values.Length != c.ParameterCount)
        {
            var fresh = new bool[c.ParameterCount];
            if (valuesFor == c) Array.Copy(values, fresh, Math.Min(values.Length, fresh.Length));
            values = fresh;
            valuesFor = c;
        }
        return values;
    }

    private void EnterDefault()
    {
        if (controller?.defaultState is { } d) Enter(d);
    }

    private void Enter(AnimatorState s)
    {
        state = s;
        time = 0;
        firedFrame = -1;
        Wake();
    }

    /// <summary>The whole step: transitions, the clock, clip events and the picture.</summary>
    internal void Advance(float scaledDt, float unscaledDt)
    {
        Step(scaledDt, unscaledDt);
        Doze();
    }

    private void Step(float scaledDt, float unscaledDt)
    {
        if (!enabled || controller == null) return;
        if (state == null || state.clip == null) { EnterDefault(); if (state == null) return; }
        float rate = speed * state.speed;
        if (rate == 0f) return;
        var next = PickTransition();
        if (next != null) Enter(next);
        time += (useUnscaledTime ? unscaledDt : scaledDt) * rate;
        FireEvents();
        Apply();
    }

    /// <summary>
    /// Tells the pass what the next frames depend on, so that it can move the clock on alone until the picture
    /// changes, a transition waiting for the clip's end may fire, or something here changes (which wakes it).
    /// </summary>
    private void Doze()
    {
        if (pass == null) return; // a clip event switched it off
        ref var p = ref pass[slot];
        var s = state;
        if (!enabled || controllerPlayed == null || s == null || s.clip == null)
        {
            p.awake = true;
            return;
        }
        p.rate = speedFactor * s.speed;
        p.unscaled = unscaled;
        p.framesPerSecond = s.clip.framesPerSecond;
        p.frame = AbsoluteFrame(p.framesPerSecond, p.time);
        p.exitAt = WaitsForExit(s) ? s.clip.length - 1e-6 : double.PositiveInfinity;
        bool pictureOnly = s.clip.Events.Count == 0 && targetDriven != null;
        p.pictures = pictureOnly ? s.clip : null;
        p.target = pictureOnly ? targetDriven : null;
    }

    private bool WaitsForExit(AnimatorState s)
    {
        var any = controllerPlayed!.anyState;
        for (int i = 0; i < any.Count; i++)
            if (any[i].hasExitTime) return true;
        var own = s.transitions;
        for (int i = 0; i < own.Count; i++)
            if (own[i].hasExitTime) return true;
        return false;
    }

    private AnimatorState? PickTransition()
    {
        var v = Values();
        var any = controller!.anyState;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.destination == state && !t.hasTrigger) continue;
            if (Passes(t, v)) { Consume(t, v); return t.destination; }
        }
        var own = state!.transitions;
        for (int i = 0; i < own.Count; i++)
            if (Passes(own[i], v)) { Consume(own[i], v); return own[i].destination; }
        return null;
    }

    private bool Passes(AnimatorTransition t, bool[] v)
    {
        if (t.hasExitTime && time < state!.clip.length - 1e-6) return false;
        var conditions = t.conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            bool on = v[c.parameter];
            if (c.mode == ConditionMode.If ? !on : on) return false;
        }
        return true;
    }

    private void Consume(AnimatorTransition t, bool[] v)
    {
        if (!t.hasTrigger) return;
        var conditions = t.conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (controller!.TypeOf(conditions[i].parameter) == AnimatorParameterType.Trigger) v[conditions[i].parameter] = false;
    }

    /// <summary>Frame count reached since entering the state (not wrapped).</summary>
    private static int AbsoluteFrame(AnimatorState s, double t) => AbsoluteFrame(s.clip.framesPerSecond, t);

    internal static int AbsoluteFrame(float framesPerSecond, double t) => (int)Math.Floor(t * framesPerSecond + 1e-4);

    private static int FrameAt(AnimatorState s, double t) => Wrap(s.clip, AbsoluteFrame(s, t));

    /// <summary>The picture shown at a frame count: wrapped round a loop, held at the end otherwise.</summary>
    internal static int Wrap(AnimationClip clip, int frame)
    {
        int n = clip.frames.Length;
        return clip.loop ? ((frame % n) + n) % n : Math.Clamp(frame, 0, n - 1);
    }

    private void FireEvents()
    {
        var s = state!;
        var clip = s.clip;
        int n = clip.frames.Length;
        int reached = AbsoluteFrame(s, time);
        if (!clip.loop) reached = Math.Min(reached, n - 1);
        if (reached <= firedFrame) return;
        int from = Math.Max(firedFrame + 1, reached - 2 * n + 1); // never more than two loops of events per frame
        firedFrame = reached;
        if (clip.Events.Count == 0) return;
        for (int f = from; f <= reached; f++)
        {
            int local = clip.loop ? f % n : f;
            var events = clip.Events;
            for (int e = 0; e < events.Count; e++)
            {
                if (events[e].frame != local) continue;
                Raise(events[e].name);
                if (state != s) return; // a handler switched the state
            }
        }
    }

    private void Raise(string eventName)
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            if (handlers[i].name != eventName) continue;
            try { handlers[i].handler(); }
            catch (Exception e) { Log.Error($"Animation event \"{eventName}\" on \"{gameObject.name}\" failed: {e}"); }
        }
    }

    private void Apply()
    {
        if (state == null) return;
        targetDriven ??= GetComponent<SpriteRenderer>();
        if (targetDriven == null) return;
        targetDriven.sprite = state.clip.frames[FrameAt(state, time)];
    }
}
