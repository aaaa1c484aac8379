using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

internal enum NoiseColour { Low, Band, High }

/// <summary>The two building blocks most effects are made of: a gliding tone and a swept noise burst.</summary>
internal static class SfxParts
{
    /// <summary>A tone gliding exponentially from one pitch to another, with a percussive envelope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tone(Span<float> x, double at, double seconds, double fromHz, double toHz, Waveform wave,
        float amp, double attack, double decay, float cutoff = 0f)
    {
        int start = SynthDsp.Samples(at);
        var osc = new Oscillator(0);
        var lp = new StateVariableFilter(cutoff > 0 ? cutoff : 18000f, 0.7f);
        int n = Math.Min(SynthDsp.Samples(seconds), x.Length - start);
        double hz = fromHz;
        double glide = Math.Pow(toHz / fromHz, 1.0 / Math.Max(1, n));
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            float s = osc.Next(wave, hz);
            hz *= glide;
            if (cutoff > 0) s = lp.Process(s);
            float fade = EndFade(i, n);
            x[start + i] += amp * Envelope.Percussive(t, attack, decay) * s * fade;
        }
    }

    /// <summary>Noise through a filter whose cutoff sweeps exponentially, with a percussive envelope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(Span<float> x, double at, double seconds, float fromHz, float toHz, NoiseColour colour,
        float amp, double attack, double decay, uint seed, float resonance = 0.8f)
    {
        int start = SynthDsp.Samples(at);
        var noise = new SynthNoise(seed);
        var filter = new StateVariableFilter(fromHz, resonance);
        int n = Math.Min(SynthDsp.Samples(seconds), x.Length - start);
        float ratio = toHz / fromHz;
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            if ((i & 7) == 0) filter.Set(fromHz * MathF.Pow(ratio, k), resonance);
            filter.Process(noise.Next());
            float s = colour switch { NoiseColour.Low => filter.Low, NoiseColour.Band => filter.Band, _ => filter.High };
            double t = i / (double)SynthDsp.Rate;
            float fade = EndFade(i, n);
            x[start + i] += amp * Envelope.Percussive(t, attack, decay) * s * fade;
        }
    }

    /// <summary>1 until the last stretch of a part (10 ms or a quarter of it), then a smooth fall to 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float EndFade(int i, int n)
    {
        int stretch = Math.Max(1, Math.Min(n / 4, SynthDsp.Samples(0.01)));
        int left = n - i;
        return left >= stretch ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * left / stretch);
    }

    /// <summary>A run of chimes, one every <paramref name="step"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Chimes(Span<float> x, double at, double step, float amp, double decay, params int[] midiNotes)
    {
        for (int i = 0; i < midiNotes.Length; i++)
            Instruments.Bell(x, SynthDsp.Samples(at + i * step), SynthDsp.Hz(midiNotes[i]), decay, amp, 2.0, 1.2);
    }
}
