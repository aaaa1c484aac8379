/*
 * Synthesises single notes and drum hits, adding them to what the caller's buffer already holds,
 * so parts can overlap. Most methods share one pattern: work out how many samples the sound needs,
 * cut that to the room left after start, then sum oscillators or filtered noise under an envelope.
 * Harp and Pizzicato hand the work to PluckedString instead. Oscillators, filters and noise are
 * created per call, so notes share nothing but the buffer. The start must not be negative; in the
 * loops here, a start at or past the end writes nothing.
 */
using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>
/// The band: each instrument adds one note into a mono buffer at a sample offset.
/// Amplitudes are roughly comparable so parts can be balanced by their velocity.
/// </summary>
internal static class Instruments
{
    private const double Tau = Math.PI * 2;

    /// <summary>
    /// A sine with two weaker harmonics, plus filtered noise for breath. Both go through the same
    /// envelope, so the air dies away with the tone.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Flute(Span<float> x, int start, double hz, double length, float amp, uint seed)
    {
        var noise = new SynthNoise(seed);
        // The filter follows the note at twice its frequency, so the breath colour moves with the
        // pitch.
        var breath = new StateVariableFilter((float)hz * 2f, 1.5f);
        // The extra 0.25 s holds the 0.2 s release in Adsr; a tail shorter than the release would
        // cut the note off while it still sounds.
        int n = Math.Min(SynthDsp.Samples(length + 0.25), x.Length - start);
        float phase = 0f, baseStep = (float)(hz / SynthDsp.Rate), step = baseStep;
        for (int i = 0; i < n; i++)
        {
            float t = i * (1f / SynthDsp.Rate);
            // Vibrato is refreshed every 32 samples to save work. It swings 0.4% either way at 5.2
            // Hz, reaching full depth after 0.35 s; for 440 Hz that is about 1.8 Hz.
            if ((i & 31) == 0) step = baseStep * (1f + 0.004f * MathF.Sin(MathF.Tau * 5.2f * t) * MathF.Min(1f, t / 0.35f));
            // Phase counts cycles, not radians. One subtraction is enough while a step is below
            // one cycle, and it keeps the float small and precise.
            phase += step; if (phase >= 1f) phase -= 1f;
            float env = Envelope.Adsr(t, length, 0.07, 0.15, 0.8f, 0.2);
            float tone = SineTable.Sin(phase) + 0.22f * SineTable.Sin(2 * phase) + 0.06f * SineTable.Sin(3 * phase);
            // The breath share starts at 0.35 and falls to 0.10 over the first 0.08 s, which gives
            // the note its puffed attack.
            float air = breath.Process(noise.Next()) * (0.10f + 0.25f * MathF.Max(0f, 1f - t / 0.08f));
            x[start + i] += amp * env * (tone * 0.8f + air);
        }
    }

    /// <summary>A soft chiptune lead (narrow pulse, gentle low pass, late vibrato).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Lead(Span<float> x, int start, double hz, double length, float amp)
    {
        var osc = new Oscillator(0);
        var lp = new StateVariableFilter(2600f, 0.6f);
        double vib = 1.0;
        int n = Math.Min(SynthDsp.Samples(length + 0.2), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            // SineTable.Sin takes cycles, so 5.5 * t is a 5.5 Hz wobble with no Tau. Clamp keeps
            // it at zero until 0.15 s and brings it to full depth at 0.45 s.
            if ((i & 31) == 0) vib = 1.0 + 0.005 * SineTable.Sin((float)(5.5 * t)) * Math.Clamp((t - 0.15) / 0.3, 0, 1);
            float env = Envelope.Adsr(t, length, 0.01, 0.12, 0.65f, 0.12);
            x[start + i] += amp * env * lp.Process(osc.Next(Waveform.Pulse, hz * vib, 0.3f)) * 0.6f;
        }
    }

    /// <summary>A brass section stab or held note: a saw whose filter opens at the attack.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Brass(Span<float> x, int start, double hz, double length, float amp)
    {
        var a = new Oscillator(0);
        var b = new Oscillator(0.37);
        var lp = new StateVariableFilter(500f, 0.8f);
        // The note starts 2% flat and slides up to pitch with a 0.03 s time constant: 440 Hz
        // begins at 431.2. Multiplying by scoopDecay per sample avoids an Exp call in the loop.
        double scoopDepth = 0.02, scoopDecay = Math.Exp(-1.0 / (0.03 * SynthDsp.Rate));
        int n = Math.Min(SynthDsp.Samples(length + 0.2), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            double scoop = 1.0 - scoopDepth;
            scoopDepth *= scoopDecay;
            float env = Envelope.Adsr(t, length, 0.03, 0.2, 0.7f, 0.15);
            // The cutoff climbs from 500 to 3100 over 0.05 s, then settles at 1670 while the note
            // is held. Setting it every 16 samples is cheaper than for each one.
            if ((i & 15) == 0) lp.Set(500f + 2600f * Envelope.Adsr(t, length, 0.05, 0.3, 0.45f, 0.15), 0.8f);
            // The second saw runs 0.4% sharp, so the pair beats slowly, about 1.8 times a second
            // at 440 Hz.
            float s = a.Next(Waveform.Saw, hz * scoop) + 0.6f * b.Next(Waveform.Saw, hz * scoop * 1.004);
            x[start + i] += amp * env * lp.Process(s) * 0.45f;
        }
    }

    /// <summary>Short bowed-string note for ostinatos: two detuned saws, dark.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Strings(Span<float> x, int start, double hz, double length, float amp)
    {
        var a = new Oscillator(0);
        var b = new Oscillator(0.5);
        var lp = new StateVariableFilter(1700f, 0.7f);
        int n = Math.Min(SynthDsp.Samples(length + 0.12), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            float env = Envelope.Adsr(t, length, 0.012, 0.08, 0.55f, 0.08);
            // Detuning by 0.3% each way keeps the average on pitch; at 440 Hz the saws lie about
            // 2.6 Hz apart.
            float s = a.Next(Waveform.Saw, hz * 0.997) + b.Next(Waveform.Saw, hz * 1.003);
            x[start + i] += amp * env * lp.Process(s) * 0.35f;
        }
    }

    /// <summary>A slow, warm chord pad voice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Pad(Span<float> x, int start, double hz, double length, float amp)
    {
        var a = new Oscillator(0.1);
        var b = new Oscillator(0.6);
        var c = new Oscillator(0.3);
        var lp = new StateVariableFilter(1100f, 0.5f);
        // Lives outside the loop because it is refreshed every 16 samples and held between; sample
        // 0 sets it before its first use.
        float env = 0f;
        // The release lasts 0.6 s, so a pad sounds well into the following chord and needs this
        // longer tail.
        int n = Math.Min(SynthDsp.Samples(length + 0.7), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            if ((i & 15) == 0) env = Envelope.Adsr(t, length, 0.35, 0.5, 0.8f, 0.6);
            // Two saws 1% apart give the width, and a sine an octave below adds weight.
            float s = a.Next(Waveform.Saw, hz * 0.995) + b.Next(Waveform.Saw, hz * 1.005) + 0.7f * c.Next(Waveform.Sine, hz * 0.5);
            x[start + i] += amp * env * lp.Process(s) * 0.18f;
        }
    }

    /// <summary>
    /// The triangle carries the note unfiltered; the saw passes through the low cutoff and adds a
    /// little edge.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Bass(Span<float> x, int start, double hz, double length, float amp)
    {
        var tri = new Oscillator(0);
        var saw = new Oscillator(0);
        var lp = new StateVariableFilter(700f, 0.7f);
        int n = Math.Min(SynthDsp.Samples(length + 0.1), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            float env = Envelope.Adsr(t, length, 0.006, 0.25, 0.6f, 0.08);
            float s = tri.Next(Waveform.Triangle, hz) * 0.6f + lp.Process(saw.Next(Waveform.Saw, hz)) * 0.2f;
            x[start + i] += amp * env * s;
        }
    }

    /// <summary>
    /// The string gets at least 1.2 s however short the written note: a length of 0.5 gives 1.2, a
    /// length of 1.0 gives 1.6.
    /// </summary>
    public static void Harp(Span<float> x, int start, double hz, double length, float amp, uint seed) =>
        PluckedString.Add(x, start, hz, Math.Max(length + 0.6, 1.2), amp, 0.35f, 0.996f, seed);

    /// <summary>
    /// Takes no length: each pluck gets 0.35 s, whatever the score says.
    /// </summary>
    public static void Pizzicato(Span<float> x, int start, double hz, float amp, uint seed) =>
        PluckedString.Add(x, start, hz, 0.35, amp, 0.3f, 0.985f, seed);

    /// <summary>A bell or chime: two-operator FM with a fast-falling index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Bell(Span<float> x, int start, double hz, double decay, float amp, double ratio = 3.5, double index = 2.5)
    {
        // Decay is a time constant, not a duration. After five of them the level is about 0.7%,
        // low enough to stop.
        int n = Math.Min(SynthDsp.Samples(decay * 5), x.Length - start);
        float env = 1f, envStep = MathF.Exp(-1f / (float)(decay * SynthDsp.Rate));
        // The index falls 2.5 times as fast as the loudness, so the bell begins bright and ends
        // close to a pure sine.
        float mod = (float)index, modStep = MathF.Exp(-1f / (float)(decay * 0.4 * SynthDsp.Rate));
        float carrier = 0f, carrierStep = (float)(hz / SynthDsp.Rate);
        float modulator = 0f, modulatorStep = (float)(hz * ratio / SynthDsp.Rate);
        int attack = SynthDsp.Samples(0.002);
        for (int i = 0; i < n; i++)
        {
            float a = i < attack ? i / (float)attack : 1f;
            // The index is in radians and the sine table takes cycles, hence the division by Tau:
            // 2.5 becomes about 0.4 of a cycle.
            float m = mod * SineTable.Sin(modulator) * (1f / MathF.Tau);
            x[start + i] += amp * env * a * SineTable.Sin(carrier + m);
            env *= envStep;
            mod *= modStep;
            carrier += carrierStep; if (carrier >= 1f) carrier -= 1f;
            modulator += modulatorStep; if (modulator >= 1f) modulator -= 1f;
        }
    }

    /// <summary>
    /// A sine that drops from 155 Hz towards 45 Hz; after 0.03 s it is near 85 Hz.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Kick(Span<float> x, int start, float amp)
    {
        int n = Math.Min(SynthDsp.Samples(0.8), x.Length - start);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            double hz = 45 + 110 * Math.Exp(-t / 0.03);
            // The frequency changes as it goes, so phase has to be summed per sample; multiplying
            // hz by t would give the wrong pitch.
            phase += hz / SynthDsp.Rate;
            // The 1.5 ms ramp starts the hit from zero, which avoids a click.
            double env = Math.Exp(-t / 0.16) * Math.Min(1.0, t / 0.0015);
            x[start + i] += (float)(amp * env) * SineTable.Sin((float)phase);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Snare(Span<float> x, int start, float amp, uint seed)
    {
        var noise = new SynthNoise(seed);
        var band = new StateVariableFilter(2200f, 0.9f);
        int n = Math.Min(SynthDsp.Samples(0.45), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            // Process is called to advance the filter; its result is dropped and the Band and High
            // outputs are read below.
            band.Process(noise.Next());
            // The noise rattle has a 0.07 s time constant against 0.04 s for the 185 Hz body, so
            // the rattle outlasts the drum tone.
            float rattle = (band.Band + band.High * 0.4f) * MathF.Exp((float)(-t / 0.07));
            float body = SineTable.Sin((float)(185 * t)) * MathF.Exp((float)(-t / 0.04));
            float att = (float)Math.Min(1.0, t / 0.001);
            x[start + i] += amp * att * (rattle * 0.9f + body * 0.6f);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void HiHat(Span<float> x, int start, float amp, double decay, uint seed)
    {
        var noise = new SynthNoise(seed);
        var hp = new StateVariableFilter(7500f, 0.8f);
        // Six time constants bring the level to about 0.25%. A decay of 0.03 gives a hit of 0.18
        // s.
        int n = Math.Min(SynthDsp.Samples(decay * 6), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            hp.Process(noise.Next());
            x[start + i] += amp * hp.High * (float)(Math.Exp(-t / decay) * Math.Min(1.0, t / 0.0008));
        }
    }

    /// <summary>A soft shaker tick with a short swell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Shaker(Span<float> x, int start, float amp, uint seed)
    {
        var noise = new SynthNoise(seed);
        var band = new StateVariableFilter(6500f, 1.2f);
        int n = Math.Min(SynthDsp.Samples(0.09), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            band.Process(noise.Next());
            // Rises to its peak at 0.02 s, then decays. Max keeps the exponential at 1 during the
            // rise, so the two halves meet without a jump.
            float env = (float)(Math.Min(1.0, t / 0.02) * Math.Exp(-Math.Max(0, t - 0.02) / 0.02));
            x[start + i] += amp * band.Band * env;
        }
    }

    /// <summary>A big war drum: falling low tone with a skin thump.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Taiko(Span<float> x, int start, double hz, float amp, uint seed)
    {
        var noise = new SynthNoise(seed);
        var lp = new StateVariableFilter(900f, 0.7f);
        int n = Math.Min(SynthDsp.Samples(1.6), x.Length - start);
        float phase = 0f, baseStep = (float)(hz / SynthDsp.Rate);
        // The pitch starts at 1.5 times hz and falls back to it, so a 70 Hz drum begins at 105 Hz.
        // Bend, body and skin are decayed by multiplication and must be updated once per sample.
        float bend = 0.5f, bendDecay = MathF.Exp(-1f / (0.02f * SynthDsp.Rate));
        float body = 1f, bodyDecay = MathF.Exp(-1f / (0.28f * SynthDsp.Rate));
        float skin = 1f, skinDecay = MathF.Exp(-1f / (0.03f * SynthDsp.Rate));
        int attack = SynthDsp.Samples(0.001);
        for (int i = 0; i < n; i++)
        {
            phase += baseStep * (1f + bend);
            if (phase >= 1f) phase -= 1f;
            float a = i < attack ? i / (float)attack : 1f;
            float s = SineTable.Sin(phase) * body + lp.Process(noise.Next()) * skin * 0.8f;
            x[start + i] += amp * a * s;
            bend *= bendDecay;
            body *= bodyDecay;
            skin *= skinDecay;
        }
    }

    /// <summary>
    /// Like HiHat but with a lower cutoff and some of the band output mixed in, for a fuller wash.
    /// With decay 0.7 it needs 4.2 s of buffer.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cymbal(Span<float> x, int start, float amp, double decay, uint seed)
    {
        var noise = new SynthNoise(seed);
        var hp = new StateVariableFilter(4500f, 0.6f);
        int n = Math.Min(SynthDsp.Samples(decay * 6), x.Length - start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            hp.Process(noise.Next());
            x[start + i] += amp * (hp.High * 0.7f + hp.Band * 0.5f) * (float)(Math.Exp(-t / decay) * Math.Min(1.0, t / 0.002));
        }
    }
}
