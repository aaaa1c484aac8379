namespace Ridgeguard.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on a sprite renderer: bool and trigger parameters pick the state,
/// the state's clip sets the sprite frame by frame, and clip events call handlers registered by name.
/// Advances late in the frame with scaled time (× <see cref="speed"/>; speed 0 pauses).
/// </summary>
public sealed class Animator : GameBehaviour
{
    public AnimatorController? controller;
    /// <summary>The renderer whose sprite is driven (the one on the same object when not set).</summary>
    public SpriteRenderer? target;
    public float speed = 1f;
    public bool useUnscaledTime;

    private bool[] values = Array.Empty<bool>();
    private AnimatorController? valuesFor;
    private AnimatorState? state;
    private double time;
    private int firedFrame = -1;
    private List<(string name, Action handler)> handlers = new();

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // Handlers belong to the components of the copy; they register again when it wakes.
        handlers = new List<(string, Action)>();
        values = (bool[])values.Clone();
    }

    protected override void Awake()
    {
        target ??= GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        RenderWorld.Of(this).AddAnimator(this);
        if (state == null) EnterDefault();
        Apply();
    }

    protected override void OnDisable() => RenderWorld.Of(this).RemoveAnimator(this);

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

    public void SetBool(string name, bool value) => Values()[Controller().Require(name, AnimatorParameterType.Bool)] = value;
    public bool GetBool(string name) => Values()[Controller().Require(name, AnimatorParameterType.Bool)];
    public void SetTrigger(string name) => Values()[Controller().Require(name, AnimatorParameterType.Trigger)] = true;
    public void ResetTrigger(string name) => Values()[Controller().Require(name, AnimatorParameterType.Trigger)] = false;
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
    }

    internal void Advance(float scaledDt, float unscaledDt)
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
    private static int AbsoluteFrame(AnimatorState s, double t) => (int)Math.Floor(t * s.clip.framesPerSecond + 1e-4);

    private static int FrameAt(AnimatorState s, double t)
    {
        int f = AbsoluteFrame(s, t);
        int n = s.clip.frames.Length;
        return s.clip.loop ? ((f % n) + n) % n : Math.Clamp(f, 0, n - 1);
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
        target ??= GetComponent<SpriteRenderer>();
        if (target == null) return;
        target.sprite = state.clip.frames[FrameAt(state, time)];
    }
}
