namespace Ridgeguard.Engine;

/// <summary>A sequence of sprite frames played at a fixed rate, with named events at authored frames.</summary>
public sealed class AnimationClip
{
    public readonly string name;
    public readonly Sprite[] frames;
    public float framesPerSecond;
    public bool loop;
    private readonly List<ClipEvent> events = new();

    public readonly record struct ClipEvent(int frame, string name);

    public AnimationClip(string name, Sprite[] frames, float framesPerSecond = 12f, bool loop = true)
    {
        if (frames.Length == 0) throw new ArgumentException($"Clip \"{name}\" has no frames");
        if (framesPerSecond <= 0) throw new ArgumentOutOfRangeException(nameof(framesPerSecond), $"Clip \"{name}\": frames per second must be positive");
        this.name = name;
        this.frames = frames;
        this.framesPerSecond = framesPerSecond;
        this.loop = loop;
    }

    /// <summary>Sprites "prefix0", "prefix1", … up to <paramref name="count"/> from the baked pictures.</summary>
    public static AnimationClip FromSprites(string name, string prefix, int count, float framesPerSecond = 12f, bool loop = true)
    {
        var f = new Sprite[count];
        for (int i = 0; i < count; i++) f[i] = Sprites.Get(prefix + i);
        return new AnimationClip(name, f, framesPerSecond, loop);
    }

    public int frameCount => frames.Length;
    public float length => frames.Length / framesPerSecond;
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>Calls the animator's handler named <paramref name="eventName"/> when playback reaches <paramref name="frame"/>.</summary>
    public AnimationClip AddEvent(int frame, string eventName)
    {
        if (frame < 0 || frame >= frames.Length)
            throw new ArgumentOutOfRangeException(nameof(frame), $"Clip \"{name}\" has frames 0..{frames.Length - 1}; an event cannot sit at {frame}");
        events.Add(new ClipEvent(frame, eventName));
        return this;
    }
}
