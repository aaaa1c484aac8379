/*
 * Adds one plucked note to a buffer: a loop of filtered noise, one pitch period long, is read
 * round and round, and each pass averages neighbouring samples so the tone dulls as it fades.
 */
using System.Runtime.CompilerServices;
namespace Ridgeguard.Game;

/// <summary>A plucked string (Karplus–Strong): harp, pizzicato, bow string.</summary>
internal static class PluckedString
{
    /// <param name="brightness">0..1: 1 keeps the pluck's bite, lower softens it.</param>
    /// <param name="sustain">0..1 loop gain: near 1 rings long.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> target, int start, double frequency, double seconds, float amplitude,
        float brightness, float sustain, uint seed)
    {
        // Whole samples only, so high notes are tuned more coarsely.
        int period = Math.Max(2, (int)Math.Round(SynthDsp.Rate / frequency));
        float[] line = new float[period];
        var noise = new SynthNoise(seed);
        var smooth = new StateVariableFilter(400f + 9000f * brightness);
        for (int i = 0; i < period; i++) line[i] = smooth.Process(noise.Next());
        float mean = 0f;
        foreach (float v in line) mean += v;
        mean /= period;
        // Averaging leaves a constant offset untouched, so only sustain would wear it down.
        for (int i = 0; i < period; i++) line[i] -= mean;
        // A start past the buffer's end makes this negative, and nothing is written.
        int count = Math.Min(SynthDsp.Samples(seconds), target.Length - start);
        int idx = 0;
        float previous = 0f;
        for (int n = 0; n < count; n++)
        {
            float current = line[idx];
            int next = idx + 1 == period ? 0 : idx + 1;
            line[idx] = sustain * 0.5f * (current + line[next]);
            idx = next;
            // Ramps the last 200 samples down to 1/200; a 100-sample note starts at 0.5.
            float fadeOut = n > count - 200 ? (count - n) / 200f : 1f;
            target[start + n] += amplitude * 0.5f * (current + previous) * fadeOut;
            previous = current;
        }
    }
}
