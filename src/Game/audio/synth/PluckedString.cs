using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>A plucked string (Karplus–Strong): harp, pizzicato, bow string.</summary>
internal static class PluckedString
{
    // A pluck that starts at full level clicks; two milliseconds of attack keep its bite without the click.
    private const int AttackSamples = 88;

    /// <param name="brightness">0..1: 1 keeps the pluck's bite, lower softens it.</param>
    /// <param name="sustain">0..1 loop gain: near 1 rings long.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> target, int start, double frequency, double seconds, float amplitude,
        float brightness, float sustain, uint seed)
    {
        // Averaging with the next-older sample shortens the loop by half a sample; an all-pass adds the fraction
        // the whole-sample line cannot hold, so the string is in tune at every pitch.
        double exact = SynthDsp.Rate / frequency + 0.5;
        int period = Math.Max(2, (int)Math.Floor(exact - 0.1));
        float fraction = (float)(exact - period);
        float tune = (1f - fraction) / (1f + fraction);
        float apIn = 0f, apOut = 0f;
        float[] line = new float[period];
        var noise = new SynthNoise(seed);
        var smooth = new StateVariableFilter(400f + 9000f * brightness);
        for (int i = 0; i < period; i++) line[i] = smooth.Process(noise.Next());
        float mean = 0f;
        foreach (float v in line) mean += v;
        mean /= period;
        for (int i = 0; i < period; i++) line[i] -= mean;
        int count = Math.Min(SynthDsp.Samples(seconds), target.Length - start);
        int idx = 0;
        float previous = 0f;
        // The string is damped over its last stretch rather than cut, so a note's end never clicks.
        int release = Math.Max(1, Math.Min(count / 3, SynthDsp.Samples(0.08)));
        for (int n = 0; n < count; n++)
        {
            float current = line[idx];
            int next = idx + 1 == period ? 0 : idx + 1;
            float averaged = sustain * 0.5f * (current + line[next]);
            float tuned = tune * averaged + apIn - tune * apOut;
            apIn = averaged;
            apOut = tuned;
            line[idx] = tuned;
            idx = next;
            float fadeOut = n >= count - release ? 0.5f + 0.5f * MathF.Cos(MathF.PI * (n - (count - release)) / release) : 1f;
            float fadeIn = n < AttackSamples ? n / (float)AttackSamples : 1f;
            target[start + n] += amplitude * 0.5f * (current + previous) * fadeOut * fadeIn;
            previous = current;
        }
    }
}
