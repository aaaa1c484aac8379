/*
 * Decides which behaviours get Start, FixedUpdate, Update and LateUpdate, and calls them. Register
 * sorts a behaviour into one list per callback that its class overrides, so RunUpdates walks just
 * the list it needs. QueueStart and RunStarts give a behaviour its Start, and RunUpdates passes
 * over it until that has happened. Unregister only marks a behaviour; CompactBehaviours takes the
 * marked ones out of the lists later, outside the passes that walk them by index.
 */
namespace Ridgeguard.Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// Shared by all runtimes, hence the lock in CallbacksOf; the reflection runs once per type.
    /// </summary>
    private static readonly Dictionary<Type, BehaviourCallbacks> callbackCache = new();

    private readonly List<GameBehaviour> behaviours = new();
    // The behaviours that have each per-frame callback, so a pass skips the many (pooled, inactive or
    // callback-less) behaviours that never take it.
    private readonly List<GameBehaviour> fixedUpdaters = new();
    private readonly List<GameBehaviour> updaters = new();
    private readonly List<GameBehaviour> lateUpdaters = new();
    private readonly List<GameBehaviour> startQueue = new();
    private bool behavioursDirty;
    private double fixedAccumulator;

    /// <summary>Number of behaviours that woke and are not destroyed.</summary>
    public int BehaviourCount => behaviours.Count;

    internal void Register(GameBehaviour b)
    {
        if (b.registered) return;
        b.registered = true;
        b.runtime = this;
        b.callbacks = CallbacksOf(b.GetType());
        behaviours.Add(b);
        if ((b.callbacks & BehaviourCallbacks.FixedUpdate) != 0) fixedUpdaters.Add(b);
        if ((b.callbacks & BehaviourCallbacks.Update) != 0) updaters.Add(b);
        if ((b.callbacks & BehaviourCallbacks.LateUpdate) != 0) lateUpdaters.Add(b);
    }

    /// <summary>
    /// The entry stays in the lists, and in BehaviourCount, until CompactBehaviours runs.
    /// </summary>
    internal void Unregister(GameBehaviour b)
    {
        if (!b.registered) return;
        b.registered = false;
        behavioursDirty = true;
    }

    internal void QueueStart(GameBehaviour b)
    {
        if (b.startQueued) return;
        b.startQueued = true;
        startQueue.Add(b);
    }

    private static BehaviourCallbacks CallbacksOf(Type type)
    {
        lock (callbackCache)
        {
            if (callbackCache.TryGetValue(type, out var flags)) return flags;
            flags = BehaviourCallbacks.None;
            if (Overrides(type, "FixedUpdate")) flags |= BehaviourCallbacks.FixedUpdate;
            if (Overrides(type, "Update")) flags |= BehaviourCallbacks.Update;
            if (Overrides(type, "LateUpdate")) flags |= BehaviourCallbacks.LateUpdate;
            callbackCache[type] = flags;
            return flags;
        }
    }

    private static bool Overrides(Type type, string method)
    {
        // Finds the most derived non-public method without parameters. If GameBehaviour itself
        // declares it, the class did not override it.
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(GameBehaviour);
    }

    private void RunStarts()
    {
        // Starts queued by other Starts run in the same pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            b.startQueued = false;
            // A behaviour that is not live at this moment leaves the queue without starting, and
            // needs another QueueStart to get its Start.
            if (b.started || !b.isLive || b.isDestroyed) continue;
            // Set before the call, so a behaviour queued again from inside its own Start is not
            // started twice.
            b.started = true;
            b.CallStart();
        }
        startQueue.Clear();
    }

    private void RunFixedUpdates()
    {
        // Carries the unused part of a step to the next frame: with a step of 0.02, a frame of
        // 0.05 runs two steps and leaves 0.01.
        fixedAccumulator += Clock.deltaTime;
        float step = Clock.fixedDeltaTime;
        if (step <= 0) return;
        if (fixedUpdaters.Count == 0)
        {
            // With nobody to call, whole steps are thrown away, so the first behaviour to register
            // later does not face a burst of saved-up steps.
            fixedAccumulator %= step;
            return;
        }
        int guard = 0;
        while (fixedAccumulator >= step && guard++ < 8)
        {
            fixedAccumulator -= step;
            RunUpdates(BehaviourCallbacks.FixedUpdate);
        }
        // After eight steps the remaining time is dropped, so one slow frame does not burden the
        // next ones. With a step of 0.02, a frame of 0.5 runs 0.16 worth of steps and forgets
        // 0.34.
        if (guard >= 8) fixedAccumulator = 0;
    }

    private void RunUpdates(BehaviourCallbacks which)
    {
        // Behaviours added during the pass wait for the next frame (they have not started yet).
        var list = which switch
        {
            BehaviourCallbacks.Update => updaters,
            BehaviourCallbacks.LateUpdate => lateUpdaters,
            _ => fixedUpdaters,
        };
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (!b.isLive || !b.started) continue;
            switch (which)
            {
                case BehaviourCallbacks.Update: b.CallUpdate(); break;
                case BehaviourCallbacks.LateUpdate: b.CallLateUpdate(); break;
                case BehaviourCallbacks.FixedUpdate: b.CallFixedUpdate(); break;
            }
        }
    }

    private void CompactBehaviours()
    {
        if (!behavioursDirty) return;
        behavioursDirty = false;
        behaviours.RemoveAll(static b => !b.registered);
        fixedUpdaters.RemoveAll(static b => !b.registered);
        updaters.RemoveAll(static b => !b.registered);
        lateUpdaters.RemoveAll(static b => !b.registered);
    }
}
