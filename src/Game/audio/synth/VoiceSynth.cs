/*
 * Mixes one synthesised vowel call into an existing sample buffer. A saw wave and seeded noise
 * form the source, three filters shape it in parallel, and their band outputs are summed,
 * enveloped and added from the start offset, so calls can overlap in one buffer. Noise and filter
 * state are local, so each call begins afresh.
 */
using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>Short wordless calls and grunts: a buzzing pulse through three vowel formants, gliding between two vowels.</summary>
internal static class VoiceSynth
{
    public readonly record struct Vowel(float F1, float F2, float F3)
    {
        public static readonly Vowel A = new(800, 1150, 2900);
        public static readonly Vowel O = new(450, 800, 2830);
        public static readonly Vowel U = new(325, 700, 2530);
        public static readonly Vowel E = new(400, 1900, 2700);
        public static readonly Vowel I = new(270, 2300, 3000);
        public static readonly Vowel Schwa = new(500, 1500, 2500);
    }

    /// <param name="breath">0..1: how much breathy "h" leads into the tone.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Call(Span<float> x, int start, double seconds, double pitchFrom, double pitchTo,
        Vowel from, Vowel to, float amp, float breath, uint seed)
    {
        var noise = new SynthNoise(seed);
        var osc = new Oscillator(0);
        var f1 = new StateVariableFilter(from.F1, 6f);
        var f2 = new StateVariableFilter(from.F2, 8f);
        var f3 = new StateVariableFilter(from.F3, 10f);
        var jitter = new StateVariableFilter(12f, 0.5f);
        // Cuts the call off at the buffer's end; a start past the end gives a negative count and
        // adds nothing. A negative start is not guarded against.
        int n = Math.Min(SynthDsp.Samples(seconds), x.Length - start);
        double breathTime = 0.05 * breath;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            float k = (float)(t / seconds);
            float shape = k * k * (3 - 2 * k);
            // Retuning every 32 samples, about 1,378 times a second, spares three tangents per
            // sample. Set replaces only coefficients, so the filters keep ringing through the
            // glide.
            if ((i & 31) == 0)
            {
                f1.Set(from.F1 + (to.F1 - from.F1) * shape, 6f);
                f2.Set(from.F2 + (to.F2 - from.F2) * shape, 8f);
                f3.Set(from.F3 + (to.F3 - from.F3) * shape, 10f);
            }
            double pitch = pitchFrom + (pitchTo - pitchFrom) * shape;
            pitch *= 1 + 0.03 * jitter.Process(noise.Next()) * 8;
            // With breath 0 the test already fails at t = 0, so nothing is divided by zero. With
            // breath 1 the noise weight falls from 0.75 to 0.15 over 50 ms.
            float voiced = t < breathTime ? (float)(t / breathTime) : 1f;
            float source = osc.Next(Waveform.Saw, pitch) * voiced + noise.Next() * (0.15f + breath * 0.6f * (1 - voiced));
            f1.Process(source);
            f2.Process(source);
            f3.Process(source);
            float formants = f1.Band + f2.Band * 0.6f + f3.Band * 0.25f;
            float env = Envelope.Adsr(t, seconds * 0.75, 0.02 + breathTime, 0.08, 0.8f, seconds * 0.25);
            x[start + i] += amp * env * formants;
        }
    }
}
