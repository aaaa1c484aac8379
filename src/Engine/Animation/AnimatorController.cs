namespace Ridgeguard.Engine;

public enum AnimatorParameterType { Bool, Trigger }

/// <summary>How a transition tests one parameter.</summary>
public enum ConditionMode
{
    /// <summary>The bool is true, or the trigger is set.</summary>
    If,
    /// <summary>The bool is false.</summary>
    IfNot,
}

public readonly record struct AnimatorCondition(int parameter, ConditionMode mode);

/// <summary>A move to another state when every condition holds (and, with an exit time, once the clip has played through).</summary>
public sealed class AnimatorTransition
{
    public readonly AnimatorState destination;
    internal readonly List<AnimatorCondition> conditions = new();
    /// <summary>Wait until the clip has played to its end (once) before the transition may fire.</summary>
    public bool hasExitTime;
    /// <summary>Some condition is a trigger (known when the condition is added, so playback never asks).</summary>
    internal bool hasTrigger;

    internal AnimatorTransition(AnimatorState destination) => this.destination = destination;
}

/// <summary>A state: a clip with its speed, and the transitions out of it.</summary>
public sealed class AnimatorState
{
    public readonly string name;
    public readonly AnimationClip clip;
    public float speed = 1f;
    internal readonly List<AnimatorTransition> transitions = new();
    internal readonly int index;

    internal AnimatorState(string name, AnimationClip clip, int index)
    {
        this.name = name;
        this.clip = clip;
        this.index = index;
    }
}

/// <summary>
/// The authored animation graph shared by every unit of a kind: parameters, states and transitions.
/// Build it once (it is not changed while animators play it).
/// <code>
/// var c = new AnimatorController();
/// var idle = c.AddState("idle", idleClip);
/// var walk = c.AddState("walk", walkClip);
/// var attack = c.AddState("attack", attackClip);
/// c.AddBool("move"); c.AddTrigger("attack");
/// c.AddTransition(idle, walk).When("move");
/// c.AddTransition(walk, idle).WhenNot("move");
/// c.AddAnyStateTransition(attack).When("attack");
/// c.AddTransition(attack, idle).AtExit();
/// </code>
/// </summary>
public sealed class AnimatorController
{
    private readonly List<(string name, AnimatorParameterType type)> parameters = new();
    private readonly List<AnimatorState> states = new();
    internal readonly List<AnimatorTransition> anyState = new();
    public AnimatorState? defaultState { get; set; }

    public IReadOnlyList<AnimatorState> States => states;
    internal int ParameterCount => parameters.Count;
    internal AnimatorParameterType TypeOf(int p) => parameters[p].type;
    internal string NameOf(int p) => parameters[p].name;

    public int AddBool(string name) => AddParameter(name, AnimatorParameterType.Bool);
    public int AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger);

    private int AddParameter(string name, AnimatorParameterType type)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"Animator parameter \"{name}\" is declared twice");
        parameters.Add((name, type));
        return parameters.Count - 1;
    }

    public int IndexOf(string parameter)
    {
        for (int i = 0; i < parameters.Count; i++)
            if (parameters[i].name == parameter) return i;
        return -1;
    }

    internal int Require(string parameter, AnimatorParameterType? type = null)
    {
        int i = IndexOf(parameter);
        if (i < 0) throw new ArgumentException($"The animator has no parameter \"{parameter}\"");
        if (type != null && parameters[i].type != type)
            throw new ArgumentException($"Animator parameter \"{parameter}\" is a {parameters[i].type}, not a {type}");
        return i;
    }

    /// <summary>Adds a state; the first one added is the default.</summary>
    public AnimatorState AddState(string name, AnimationClip clip)
    {
        if (FindState(name) != null) throw new ArgumentException($"Animator state \"{name}\" exists already");
        var s = new AnimatorState(name, clip, states.Count);
        states.Add(s);
        defaultState ??= s;
        return s;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states)
            if (s.name == name) return s;
        return null;
    }

    public TransitionBuilder AddTransition(AnimatorState from, AnimatorState to)
    {
        var t = new AnimatorTransition(to);
        from.transitions.Add(t);
        return new TransitionBuilder(this, t);
    }

    /// <summary>A transition checked from every state (before the state's own), e.g. into an attack on its trigger.</summary>
    public TransitionBuilder AddAnyStateTransition(AnimatorState to)
    {
        var t = new AnimatorTransition(to);
        anyState.Add(t);
        return new TransitionBuilder(this, t);
    }

    public readonly struct TransitionBuilder
    {
        private readonly AnimatorController owner;
        public readonly AnimatorTransition transition;

        internal TransitionBuilder(AnimatorController owner, AnimatorTransition t)
        {
            this.owner = owner;
            transition = t;
        }

        /// <summary>Requires a bool to be true or a trigger to be set.</summary>
        public TransitionBuilder When(string parameter)
        {
            int p = owner.Require(parameter);
            transition.conditions.Add(new AnimatorCondition(p, ConditionMode.If));
            if (owner.TypeOf(p) == AnimatorParameterType.Trigger) transition.hasTrigger = true;
            return this;
        }

        /// <summary>Requires a bool to be false.</summary>
        public TransitionBuilder WhenNot(string parameter)
        {
            transition.conditions.Add(new AnimatorCondition(owner.Require(parameter, AnimatorParameterType.Bool), ConditionMode.IfNot));
            return this;
        }

        /// <summary>Fires only after the clip has played through once.</summary>
        public TransitionBuilder AtExit()
        {
            transition.hasExitTime = true;
            return this;
        }
    }
}
