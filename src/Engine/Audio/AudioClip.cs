namespace Ridgeguard.Engine;

/// <summary>
/// A piece of sound held in memory as float samples in -1..1, mono or interleaved stereo.
/// Clips are immutable once made, so the mixer may read them from the audio thread. A clip may be made
/// before its samples (<see cref="Deferred"/>): they are rendered the first time anything reads them.
/// </summary>
public sealed class AudioClip
{
    private float[]? samples;
    private Func<float[]>? render;
    private readonly object renderGate = new();

    public string name { get; }

    /// <summary>Samples per second of each channel.</summary>
    public int frequency { get; }

    /// <summary>1 (mono) or 2 (interleaved stereo).</summary>
    public int channels { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int samplesPerChannel => Data.Length / channels;

    /// <summary>Duration in seconds.</summary>
    public float length => samplesPerChannel / (float)frequency;

    /// <summary>True once the samples exist (always, for a clip made from samples).</summary>
    public bool isReady => Volatile.Read(ref samples) != null;

    private AudioClip(string name, float[]? samples, Func<float[]>? render, int frequency, int channels)
    {
        this.name = name;
        this.samples = samples;
        this.render = render;
        this.frequency = frequency;
        this.channels = channels;
    }

    /// <summary>The samples, interleaved when the clip is stereo.</summary>
    public ReadOnlySpan<float> Samples => Data;

    internal float[] RawSamples => Data;

    private float[] Data => Volatile.Read(ref samples) ?? RenderNow();

    /// <summary>Renders a deferred clip's samples now (on this thread) unless they exist already.</summary>
    public void Prepare() => _ = Data;

    /// <summary>Renders a deferred clip's samples on the thread pool unless they exist already; returns at once.</summary>
    public Task PrepareInBackground() => isReady ? Task.CompletedTask : Task.Run(Prepare);

    private float[] RenderNow()
    {
        lock (renderGate)
        {
            if (samples != null) return samples;
            var made = render!();
            if (made.Length % channels != 0) throw new InvalidOperationException($"clip '{name}': samples do not split into {channels} channels");
            Volatile.Write(ref samples, made);
            render = null;
            return made;
        }
    }

    /// <summary>Makes a clip from samples; the array is copied so later changes to it do not reach the clip.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "a clip needs a positive sample rate");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono (1) or stereo (2)");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"clip '{name}': {samples.Length} samples do not split into {channels} channels", nameof(samples));
        return new AudioClip(name, samples.ToArray(), null, sampleRate, channels);
    }

    /// <summary>A clip whose samples <paramref name="render"/> makes the first time they are needed (once, on any thread).</summary>
    public static AudioClip Deferred(string name, Func<float[]> render, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(render);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "a clip needs a positive sample rate");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono (1) or stereo (2)");
        return new AudioClip(name, null, render, sampleRate, channels);
    }

    /// <summary>Wraps an array the caller hands over and will not touch again (no copy).</summary>
    internal static AudioClip Adopt(string name, float[] samples, int sampleRate, int channels)
    {
        if (samples.Length % channels != 0) throw new ArgumentException($"clip '{name}': samples do not split into {channels} channels");
        return new AudioClip(name, samples, null, sampleRate, channels);
    }

    /// <summary>Largest absolute sample value.</summary>
    public float Peak()
    {
        float peak = 0f;
        foreach (float s in Data)
        {
            float a = MathF.Abs(s);
            if (a > peak) peak = a;
        }
        return peak;
    }

    public override string ToString() => $"{name} ({length:0.###} s, {channels} ch, {frequency} Hz)";
}
