using System.Collections;

namespace Ridgeguard.Engine;

/// <summary>
/// A component with a life: the engine calls its callbacks (see the engine README for their order), runs its
/// named invokes and its coroutines. Every callback is guarded: an exception is logged with the component's
/// name and the frame goes on.
/// </summary>
public abstract class GameBehaviour : Component
{
    private bool enabledFlag = true;
    internal bool awakened;
    internal bool started;
    internal bool isLive;          // OnEnable ran and OnDisable has not yet
    internal bool registered;      // in the runtime's update list
    internal bool startQueued;
    internal Runtime? runtime;
    internal BehaviourCallbacks callbacks;
    internal List<InvokeEntry>? ownInvokes;        // this behaviour's pending named calls
    internal List<Coroutine>? ownCoroutines;       // this behaviour's running routines

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            RefreshActivation();
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => isLive;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void CallAwake() { try { Awake(); } catch (Exception e) { Runtime.Report(this, nameof(Awake), e); } }
    internal void CallOnEnable() { try { OnEnable(); } catch (Exception e) { Runtime.Report(this, nameof(OnEnable), e); } }
    internal void CallStart() { try { Start(); } catch (Exception e) { Runtime.Report(this, nameof(Start), e); } }
    internal void CallFixedUpdate() { try { FixedUpdate(); } catch (Exception e) { Runtime.Report(this, nameof(FixedUpdate), e); } }
    internal void CallUpdate() { try { Update(); } catch (Exception e) { Runtime.Report(this, nameof(Update), e); } }
    internal void CallLateUpdate() { try { LateUpdate(); } catch (Exception e) { Runtime.Report(this, nameof(LateUpdate), e); } }
    internal void CallOnDisable() { try { OnDisable(); } catch (Exception e) { Runtime.Report(this, nameof(OnDisable), e); } }
    internal void CallOnDestroy() { try { OnDestroy(); } catch (Exception e) { Runtime.Report(this, nameof(OnDestroy), e); } }

    /// <summary>Wakes, enables or disables the behaviour so that it matches its object's state.</summary>
    internal void RefreshActivation()
    {
        var go = gameObject;
        bool objectActive = !isDestroyed && go.activeInHierarchy;
        if (objectActive && !awakened)
        {
            runtime ??= go.runtime ?? Runtime.Current;
            awakened = true;
            runtime.Register(this);
            CallAwake();
            // Awake may have switched things off again.
            objectActive = !isDestroyed && go.activeInHierarchy;
        }
        bool shouldBeLive = objectActive && enabledFlag && !isDestroyed;
        if (shouldBeLive && !isLive)
        {
            isLive = true;
            CallOnEnable();
            if (!started) runtime!.QueueStart(this);
        }
        else if (!shouldBeLive && isLive)
        {
            isLive = false;
            runtime?.StopCoroutinesOf(this);
            CallOnDisable();
        }
    }

    internal void DestroyComponentNow()
    {
        if (isLive) { isLive = false; runtime?.StopCoroutinesOf(this); CallOnDisable(); }
        runtime?.CancelInvokesOf(this, null);
        if (awakened) CallOnDestroy();
        isDestroyed = true;
        runtime?.Unregister(this);
    }

    protected internal override void OnCloned(Component original)
    {
        enabledFlag = ((GameBehaviour)original).enabledFlag;
        awakened = false;
        started = false;
        isLive = false;
        registered = false;
        startQueued = false;
        runtime = null;
        ownInvokes = null;
        ownCoroutines = null;
        isDestroyed = false;
    }

    private Runtime Rt => runtime ?? gameObject.runtime ?? Runtime.Current;

    // ---- Named invokes ---------------------------------------------------------------------

    /// <summary>Calls <paramref name="method"/> once after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action method, float delay) => Rt.AddInvoke(this, method, delay, -1f);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> s, then every <paramref name="period"/> s of scaled time.</summary>
    public void InvokeRepeating(Action method, float delay, float period) => Rt.AddInvoke(this, method, delay, period);

    /// <summary>Cancels the pending calls of this very method on its object (no method names looked up).</summary>
    public void CancelInvoke(Action method) => Rt.CancelCallsOf(this, method);
    public void CancelInvoke(string methodName) => Rt.CancelInvokesOf(this, methodName);
    public void CancelInvoke() => Rt.CancelInvokesOf(this, null);
    public bool IsInvoking(string methodName) => Rt.IsInvoking(this, methodName);
    public bool IsInvoking(Action method) => Rt.IsCalling(this, method);
    public bool IsInvoking() => Rt.IsInvoking(this, null);

    // ---- Coroutines ------------------------------------------------------------------------

    /// <summary>Runs the routine at once up to its first wait; it then resumes between frames.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        // Awake may start routines: the object is active although OnEnable has not run yet.
        if (isDestroyed || !gameObject.activeInHierarchy)
        {
            Log.Warning($"coroutine not started: {GetType().Name} on '{gameObject.name}' is inactive");
            return Coroutine.Finished;
        }
        return Rt.StartCoroutine(this, routine);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null && coroutine.Owner == this) coroutine.Stop();
    }

    public void StopAllCoroutines() => Rt.StopCoroutinesOf(this);
}

/// <summary>Which per-frame callbacks a behaviour type overrides, so the runtime skips the empty ones.</summary>
[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
