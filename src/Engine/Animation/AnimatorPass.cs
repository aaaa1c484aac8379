namespace Ridgeguard.Engine;

/// <summary>
/// The animators of a world in the order they were switched on, advanced once a frame. Each keeps a small record
/// here: its clock, and what it needs to know whether this frame can change anything. Most frames an animator only
/// moves its clock on within the same picture (a walk at 10 pictures a second shows each for six frames), and then
/// the pass touches only the record, never the animator, its parameters or its renderer: with thousands of units
/// on the map those are spread over far more memory than the processor keeps at hand. When only the picture is due
/// to change and the clip calls no events, the record sets it on the renderer. An animator whose parameters or
/// state changed, whose clip calls events, or whose clip reaches the end a transition waits for, takes the whole
/// step.
/// Join and leave are constant-time; the holes that leavers leave are closed once they outnumber the members.
/// </summary>
internal sealed class AnimatorPass
{
    internal struct Playback
    {
        public Animator? animator;
        /// <summary>The clip playing, and the renderer it shows on, when a new picture needs nothing else.</summary>
        public AnimationClip? pictures;
        public SpriteRenderer? target;
        /// <summary>Time in the current state (the animator's clock while it is a member).</summary>
        public double time;
        /// <summary>Transitions out of the state may fire once <see cref="time"/> reaches this.</summary>
        public double exitAt;
        /// <summary>The picture reached since entering the state, counted without wrapping.</summary>
        public int frame;
        public float framesPerSecond;
        /// <summary>The animator's speed times the state's: 0 pauses.</summary>
        public float rate;
        public bool unscaled;
        /// <summary>Something changed since the last whole step: the next one must be whole too.</summary>
        public bool awake;
    }

    private Playback[] slots = new Playback[64];
    private int slotCount;
    private int count;

    /// <summary>Every animator takes the whole step every frame (to check the short path against it).</summary>
    internal bool wholeStepsOnly;

    public int Count => count;

    public void Add(Animator a, double time)
    {
        if (a.pass != null) return;
        if (slotCount == slots.Length) Array.Resize(ref slots, slotCount * 2);
        slots[slotCount] = new Playback { animator = a, time = time, awake = true };
        a.pass = this;
        a.slot = slotCount++;
        count++;
    }

    /// <summary>Takes a member out; gives back its clock.</summary>
    public double Remove(Animator a)
    {
        ref var p = ref slots[a.slot];
        double time = p.time;
        p = default;
        a.pass = null;
        a.slot = -1;
        count--;
        return time;
    }

    public ref Playback this[int slot] => ref slots[slot];

    /// <summary>The members in order (allocates; for tests and tools).</summary>
    public List<Animator> ToList()
    {
        var list = new List<Animator>(count);
        for (int i = 0; i < slotCount; i++)
            if (slots[i].animator is { } a) list.Add(a);
        return list;
    }

    /// <summary>Closes the holes when they are many; never call it while advancing.</summary>
    public void Compact()
    {
        int holes = slotCount - count;
        if (holes == 0 || holes < count) return;
        int write = 0;
        for (int read = 0; read < slotCount; read++)
        {
            if (slots[read].animator is not { } a) continue;
            slots[write] = slots[read];
            a.slot = write++;
        }
        Array.Clear(slots, write, slotCount - write);
        slotCount = write;
    }

    /// <summary>Advances every member; animators that join during the pass are advanced by it too.</summary>
    public void Advance(float scaledDt, float unscaledDt)
    {
        for (int i = 0; i < slotCount; i++)
        {
            // Not held across the whole step: a clip event may add animators and move the records.
            ref var p = ref slots[i];
            var a = p.animator;
            if (a == null) continue;
            if (!p.awake && !wholeStepsOnly)
            {
                if (p.rate == 0f) continue;
                if (p.time < p.exitAt)
                {
                    double time = p.time + (p.unscaled ? unscaledDt : scaledDt) * p.rate;
                    int frame = Animator.AbsoluteFrame(p.framesPerSecond, time);
                    if (frame == p.frame)
                    {
                        p.time = time;
                        continue;
                    }
                    if (p.pictures != null)
                    {
                        p.time = time;
                        p.frame = frame;
                        p.target!.sprite = p.pictures.frames[Animator.Wrap(p.pictures, frame)];
                        continue;
                    }
                }
            }
            p.awake = false;
            a.Advance(scaledDt, unscaledDt);
        }
    }
}
