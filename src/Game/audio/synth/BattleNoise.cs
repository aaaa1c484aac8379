/*
 * Renders the battle loop as interleaved stereo samples. Wind and clashes are added straight to
 * the left and right buffers, the rumble goes to a mono buffer later mixed equally into both, and
 * the clashes also feed a send buffer for the reverbs. All layers must be in place before the tail
 * is folded into the start, and levels are set last, on the finished loop.
 */
using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>
/// The far-off sound of melee: wind over the ridge, a low rumble of feet and distant clashes of steel,
/// eight seconds that loop by crossfading their end into their start.
/// </summary>
internal static class BattleNoise
{
    public const string Name = "battle_noise";
    private const double LoopSeconds = 8.0;
    private const double FadeSeconds = 0.6;

    /// <summary>
    /// Has the JIT optimise fully at the first call, since the long sample loops run inside a
    /// single render.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render()
    {
        int loop = SynthDsp.Samples(LoopSeconds);
        int fade = SynthDsp.Samples(FadeSeconds);
        // The extra 0.6 seconds past the loop's end exist only to be blended into its start.
        // Output sample 0 is then almost purely sample loop, the natural successor of the last
        // output sample, so the repeat has no jump.
        int total = loop + fade;
        float[] left = new float[total];
        float[] right = new float[total];
        float[] mono = new float[total];
        AddWind(left, right, total);
        AddRumble(mono, total);
        var send = new float[total];
        AddClashes(left, right, send, total);
        var reverbL = new Reverb(0.85f, 0.7f);
        var reverbR = new Reverb(0.85f, 0.7f, 23);
        reverbL.AddTo(send, left, 2.5f);
        reverbR.AddTo(send, right, 2.5f);
        for (int i = 0; i < total; i++)
        {
            left[i] += mono[i];
            right[i] += mono[i];
        }
        SynthDsp.RemoveDc(left);
        SynthDsp.RemoveDc(right);

        float[] stereo = new float[loop * 2];
        for (int i = 0; i < loop; i++)
        {
            float l = left[i], r = right[i];
            if (i < fade)
            {
                // Equal-power crossfade: the loop's start fades in while the sound just past its end fades out.
                float k = (i + 0.5f) / fade;
                // The squares of both gains add up to 1: halfway each is about 0.707, where a
                // linear fade's 0.5 would make unrelated noise dip.
                float fin = MathF.Sin(k * MathF.PI / 2), fout = MathF.Cos(k * MathF.PI / 2);
                l = l * fin + left[loop + i] * fout;
                r = r * fin + right[loop + i] * fout;
            }
            stereo[2 * i] = l;
            stereo[2 * i + 1] = r;
        }
        // Bringing the peak to 1 first gives the limiter a known level to work on; limiting
        // changes the peak, so the final level is set afterwards.
        SynthDsp.Normalise(stereo, 1f);
        SynthDsp.SoftLimit(stereo, 0.7f);
        SynthDsp.Normalise(stereo, SynthDsp.PeakCeiling * 0.5f);
        return stereo;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddWind(float[] left, float[] right, int total)
    {
        var noiseL = new SynthNoise(501);
        var noiseR = new SynthNoise(502);
        var gust = new SynthNoise(503);
        var gustSmooth = new StateVariableFilter(0.6f, 0.5f);
        var filterL = new StateVariableFilter(500f, 2.5f);
        var filterR = new StateVariableFilter(500f, 2.5f);
        for (int i = 0; i < total; i++)
        {
            float g = gustSmooth.Process(gust.Next()) * 30f;
            // Retunes every 32nd sample, including the first, to save work. With g at 1 the
            // cutoffs are 680 on the left and 782 on the right.
            if ((i & 31) == 0)
            {
                float cutoff = 420f + 260f * g;
                filterL.Set(cutoff, 2.5f);
                filterR.Set(cutoff * 1.15f, 2.5f);
            }
            filterL.Process(noiseL.Next());
            filterR.Process(noiseR.Next());
            float level = 0.22f + 0.12f * g;
            left[i] += filterL.Band * level;
            right[i] += filterR.Band * level;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRumble(float[] mono, int total)
    {
        var noise = new SynthNoise(511);
        var lp = new StateVariableFilter(90f, 0.7f);
        var sway = new Oscillator(0);
        for (int i = 0; i < total; i++)
            mono[i] += lp.Process(noise.Next()) * (0.5f + 0.15f * sway.Next(Waveform.Sine, 0.37));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddClashes(float[] left, float[] right, float[] send, int total)
    {
        var pick = new SynthNoise(521);
        float[] hit = new float[SynthDsp.Samples(0.5)];
        var dull = new StateVariableFilter(2500f, 0.6f);
        double at = 0.15;
        int k = 0;
        // Stops half a second before the end, the length of the hit buffer, so the last clash has
        // room to ring out.
        while (at < (total / (double)SynthDsp.Rate) - 0.5)
        {
            // The buffer is reused, so the previous clash must be wiped before the next is mixed
            // in.
            Array.Clear(hit);
            float pitch = pick.Range(900f, 2400f);
            Instruments.Bell(hit, 0, pitch, pick.Range(0.05f, 0.12f), 1f, 1.41 + pick.Range(0f, 0.4f), 2.5);
            SfxParts.Noise(hit, 0, 0.03, 3000, 2000, NoiseColour.Band, 0.6f, 0.0003, 0.006, (uint)(530 + k));
            float amp = pick.Range(0.03f, 0.1f);
            float pan = pick.Range(-0.8f, 0.8f);
            // Equal-power panning: a pan of 0.8 gives about 0.32 left and 0.95 right, and the
            // squares still add up to 1.
            float gl = MathF.Sqrt(0.5f * (1 - pan)), gr = MathF.Sqrt(0.5f * (1 + pan));
            int start = SynthDsp.Samples(at);
            for (int i = 0; i < hit.Length && start + i < total; i++)
            {
                float s = dull.Process(hit[i]) * amp;
                left[start + i] += s * gl;
                right[start + i] += s * gr;
                // The send takes the clash before panning, so both reverbs get the same input
                // wherever the blow sits.
                send[start + i] += s;
            }
            // Clashes come in little bursts of blows, with pauses between exchanges.
            at += pick.Next01() < 0.7f ? pick.Range(0.12f, 0.3f) : pick.Range(0.5f, 1.1f);
            k++;
        }
    }
}
