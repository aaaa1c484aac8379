using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>Shared numbers and small buffer tools of the sound maker.</summary>
internal static class SynthDsp
{
    public const int Rate = 44100;

    /// <summary>Highest peak any finished clip may reach.</summary>
    public const float PeakCeiling = 0.89f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Buffer(double seconds) => new float[Samples(seconds)];

    /// <summary>Frequency of a MIDI note (69 = A4 = 440 Hz).</summary>
    public static double Hz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    public static float Peak(ReadOnlySpan<float> x)
    {
        float peak = 0f;
        foreach (float s in x)
        {
            float a = MathF.Abs(s);
            if (a > peak) peak = a;
        }
        return peak;
    }

    /// <summary>Scales so the peak lands on <paramref name="target"/> (silence stays silence).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Normalise(Span<float> x, float target)
    {
        float peak = Peak(x);
        if (peak < 1e-9f) return;
        float gain = target / peak;
        for (int i = 0; i < x.Length; i++) x[i] *= gain;
    }

    /// <summary>Gentle saturation that rounds peaks above <paramref name="knee"/> instead of cutting them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftLimit(Span<float> x, float knee = 0.6f)
    {
        float room = 1f - knee;
        for (int i = 0; i < x.Length; i++)
        {
            float s = x[i];
            float a = MathF.Abs(s);
            if (a <= knee) continue;
            float over = (a - knee) / room;
            x[i] = MathF.CopySign(knee + room * MathF.Tanh(over), s);
        }
    }

    /// <summary>Removes any steady offset (a 20 Hz high pass).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveDc(Span<float> x, int channels = 1)
    {
        float r = 1f - (MathF.Tau * 20f / Rate);
        for (int c = 0; c < channels; c++)
        {
            float prevIn = 0f, prevOut = 0f;
            for (int i = c; i < x.Length; i += channels)
            {
                float y = x[i] - prevIn + r * prevOut;
                prevIn = x[i];
                prevOut = y;
                x[i] = y;
            }
        }
    }

    /// <summary>Short fades at both ends so a one-shot never starts or stops with a click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FadeEdges(Span<float> x, double fadeIn = 0.002, double fadeOut = 0.015)
    {
        int n = Math.Min(Samples(fadeIn), x.Length / 2);
        for (int i = 0; i < n; i++) x[i] *= i / (float)n;
        int m = Math.Min(Samples(fadeOut), x.Length / 2);
        for (int i = 0; i < m; i++) x[x.Length - 1 - i] *= i / (float)m;
    }

    /// <summary>Cuts trailing near-silence so a clip is no longer than it is heard.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] TrimTail(float[] x, float threshold = 0.0005f, double keep = 0.02)
    {
        int last = x.Length - 1;
        while (last > 0 && MathF.Abs(x[last]) < threshold) last--;
        int length = Math.Min(x.Length, last + 1 + Samples(keep));
        return length == x.Length ? x : x.AsSpan(0, length).ToArray();
    }

    /// <summary>Finishes a one-shot: offset removed, peaks rounded, level set to <paramref name="level"/> × ceiling, edges faded.</summary>
    public static float[] FinishEffect(float[] x, float level)
    {
        RemoveDc(x);
        x = TrimTail(x);
        Normalise(x, 1f);
        SoftLimit(x, 0.7f);
        Normalise(x, PeakCeiling * Math.Clamp(level, 0.05f, 1f));
        FadeEdges(x);
        return x;
    }

    /// <summary>Adds a feedback echo in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Echo(Span<float> x, double delaySeconds, float feedback, float mix)
    {
        int d = Math.Max(1, Samples(delaySeconds));
        for (int i = d; i < x.Length; i++) x[i] += x[i - d] * feedback * mix;
    }
}
