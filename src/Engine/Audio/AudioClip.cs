namespace Ridgeguard.Engine;

/// <summary>
/// A piece of sound held in memory as float samples in -1..1, mono or interleaved stereo.
/// Clips are immutable once made, so the mixer may read them from the audio thread.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    public string name { get; }

    /// <summary>Samples per second of each channel.</summary>
    public int frequency { get; }

    /// <summary>1 (mono) or 2 (interleaved stereo).</summary>
    public int channels { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int samplesPerChannel { get; }

    /// <summary>Duration in seconds.</summary>
    public float length { get; }

    private AudioClip(string name, float[] samples, int frequency, int channels)
    {
        this.name = name;
        this.samples = samples;
        this.frequency = frequency;
        this.channels = channels;
        samplesPerChannel = samples.Length / channels;
        length = samplesPerChannel / (float)frequency;
    }

    /// <summary>The samples, interleaved when the clip is stereo.</summary>
    public ReadOnlySpan<float> Samples => samples;

    internal float[] RawSamples => samples;

    /// <summary>Makes a clip from samples; the array is copied so later changes to it do not reach the clip.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "a clip needs a positive sample rate");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono (1) or stereo (2)");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"clip '{name}': {samples.Length} samples do not split into {channels} channels", nameof(samples));
        return new AudioClip(name, samples.ToArray(), sampleRate, channels);
    }

    /// <summary>Wraps an array the caller hands over and will not touch again (no copy).</summary>
    internal static AudioClip Adopt(string name, float[] samples, int sampleRate, int channels)
    {
        if (samples.Length % channels != 0) throw new ArgumentException($"clip '{name}': samples do not split into {channels} channels");
        return new AudioClip(name, samples, sampleRate, channels);
    }

    /// <summary>Largest absolute sample value.</summary>
    public float Peak()
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            float a = MathF.Abs(s);
            if (a > peak) peak = a;
        }
        return peak;
    }

    public override string ToString() => $"{name} ({length:0.###} s, {channels} ch, {frequency} Hz)";
}
