/*
 * Builds the heroes' voice and skill clips in code, choosing a recipe by clip name. Render(name)
 * searches the hero and kind tables and passes the two matching indexes to a switch, which picks
 * one recipe. A recipe makes a buffer, layers voice, noise, tones or bells into it, in some cases
 * adds reverb, and takes its result from SynthDsp.FinishEffect, so that call comes last. Positions
 * in Heroes, Kinds and Voices are linked: reordering one table changes which sound a name gets.
 */
using static Ridgeguard.Game.Audio.SfxParts;

namespace Ridgeguard.Game.Audio;

/// <summary>
/// The heroes' own clips, named as the hero records name them: "voice/{hero}_hello", "voice/{hero}_die",
/// "skill/{hero}_normal", "skill/{hero}_skill_1" and "skill/{hero}_skill_2".
/// </summary>
internal static class HeroSounds
{
    /// <summary>
    /// The position is the hero index used by the switch, by Voices and in the voice seeds, so a
    /// new hero needs a Voices row and switch arms as well.
    /// </summary>
    public static readonly string[] Heroes = { "soldier_mercenary", "hushmode", "jumper" };
    /// <summary>
    /// Kinds 0 and 1 are voices and 2 to 4 are skills: "skill/jumper_skill_1" is hero 2, kind 3,
    /// which gives Leap.
    /// </summary>
    public static readonly string[] Kinds = { "voice/{0}_hello", "voice/{0}_die", "skill/{0}_normal", "skill/{0}_skill_1", "skill/{0}_skill_2" };

    public static IEnumerable<string> Names()
    {
        foreach (string hero in Heroes)
            foreach (string kind in Kinds)
                yield return string.Format(kind, hero);
    }

    /// <summary>The clip's samples, or null when no hero clip has this name.</summary>
    public static float[]? Render(string name)
    {
        // Names are rebuilt from the same templates that Names() uses, so the two can't drift
        // apart. The match is exact, including case.
        for (int h = 0; h < Heroes.Length; h++)
            for (int k = 0; k < Kinds.Length; k++)
                if (name == string.Format(Kinds[k], Heroes[h])) return Render(h, k);
        return null;
    }

    /// <summary>
    /// The last arm serves (2, 4) and any pair not listed above it, so an added skill plays Quake
    /// until it has its own arm.
    /// </summary>
    private static float[] Render(int hero, int kind) => (hero, kind) switch
    {
        (_, 0) => Hello(hero),
        (_, 1) => Die(hero),
        (0, 2) => SwordSwing(),
        (0, 3) => ShieldBash(),
        (0, 4) => GroundSlam(),
        (1, 2) => DaggerThrow(),
        (1, 3) => SmokeBurst(),
        (1, 4) => ShadowStrikes(),
        (2, 2) => Hop(),
        (2, 3) => Leap(),
        _ => Quake(),
    };

    /// <summary>
    /// One row per hero, in the order of Heroes. Hello and Die derive their pitches from From by
    /// ratios, so changing it shifts both clips.
    /// </summary>
    private static readonly (double From, double To, VoiceSynth.Vowel A, VoiceSynth.Vowel B, float Breath)[] Voices =
    {
        (118, 138, VoiceSynth.Vowel.A, VoiceSynth.Vowel.O, 0.6f),
        (175, 165, VoiceSynth.Vowel.U, VoiceSynth.Vowel.Schwa, 0.95f),
        (205, 250, VoiceSynth.Vowel.E, VoiceSynth.Vowel.A, 0.4f),
    };

    private static float[] Hello(int hero)
    {
        var v = Voices[hero];
        float[] x = SynthDsp.Buffer(1.0);
        VoiceSynth.Call(x, 0, 0.22, v.From, v.From * 1.05, v.A, v.A, 1f, v.Breath, (uint)(600 + hero));
        // Starts 0.03 s after the first syllable ends. Hero 0 rises from 129.8 to 138, while hero
        // 1 falls from 192.5 to 165. Call takes its start in samples, hence the conversion.
        VoiceSynth.Call(x, SynthDsp.Samples(0.25), 0.3, v.From * 1.1, v.To, v.A, v.B, 1f, v.Breath * 0.5f, (uint)(610 + hero));
        Reverb.ApplyMono(x, 0.4f, 0.5f, 0.6f);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    private static float[] Die(int hero)
    {
        var v = Voices[hero];
        float[] x = SynthDsp.Buffer(1.1);
        // The pitch slides from 1.15 to 0.6 times From, for hero 0 from 135.7 down to 70.8.
        VoiceSynth.Call(x, 0, 0.6, v.From * 1.15, v.From * 0.6, v.A, VoiceSynth.Vowel.U, 1f, v.Breath, (uint)(620 + hero));
        // Noise takes its start in seconds, unlike Call and Bell. At 0.45 s it comes in under the
        // last 0.15 s of the voice.
        Noise(x, 0.45, 0.3, 500, 200, NoiseColour.Low, 0.5f, 0.002, 0.06, (uint)(630 + hero));
        Reverb.ApplyMono(x, 0.5f, 0.5f, 0.7f);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    private static float[] SwordSwing()
    {
        float[] x = SynthDsp.Buffer(0.6);
        Noise(x, 0, 0.2, 900, 4000, NoiseColour.Band, 0.6f, 0.07, 0.05, 641, 1.8f);
        // Bell would ring for 0.5 s from 0.13 s, past the 0.6 s buffer, so it stops at the
        // buffer's end, where it has faded below 1%.
        Instruments.Bell(x, SynthDsp.Samples(0.13), 1480, 0.1, 0.35f, 1.41, 2.5);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    private static float[] ShieldBash()
    {
        float[] x = SynthDsp.Buffer(1.0);
        VoiceSynth.Call(x, 0, 0.25, 125, 110, VoiceSynth.Vowel.A, VoiceSynth.Vowel.A, 0.6f, 0.7f, 651);
        // The tone, bell and noise share the 0.2 s start so that they land as one hit; move them
        // together.
        Tone(x, 0.2, 0.3, 120, 60, Waveform.Sine, 1f, 0.001, 0.07);
        Instruments.Bell(x, SynthDsp.Samples(0.2), 620, 0.2, 0.5f, 1.73, 3.0);
        Noise(x, 0.2, 0.1, 2500, 1200, NoiseColour.Band, 0.5f, 0.0005, 0.02, 652);
        return SynthDsp.FinishEffect(x, 0.75f);
    }

    private static float[] GroundSlam()
    {
        float[] x = SynthDsp.Buffer(1.4);
        Noise(x, 0, 0.2, 400, 1600, NoiseColour.Band, 0.3f, 0.15, 0.05, 661);
        // 0.18 s is the moment of impact for the tone, debris noise and bell; the noise before it
        // leads up to that point.
        Tone(x, 0.18, 0.6, 90, 30, Waveform.Sine, 1f, 0.002, 0.2);
        Noise(x, 0.18, 1.0, 2500, 150, NoiseColour.Low, 0.8f, 0.002, 0.25, 662, 0.6f);
        Instruments.Bell(x, SynthDsp.Samples(0.18), 510, 0.25, 0.3f, 1.41, 3.0);
        Reverb.ApplyMono(x, 0.6f, 0.6f, 0.8f);
        return SynthDsp.FinishEffect(x, 0.85f);
    }

    private static float[] DaggerThrow()
    {
        float[] x = SynthDsp.Buffer(0.4);
        Noise(x, 0, 0.15, 2500, 6000, NoiseColour.Band, 0.6f, 0.04, 0.03, 671, 2f);
        Noise(x, 0.15, 0.03, 3000, 2000, NoiseColour.High, 0.4f, 0.0003, 0.006, 672);
        return SynthDsp.FinishEffect(x, 0.5f);
    }

    private static float[] SmokeBurst()
    {
        float[] x = SynthDsp.Buffer(1.2);
        Noise(x, 0, 0.8, 3000, 300, NoiseColour.Low, 0.8f, 0.01, 0.2, 681, 0.6f);
        Chimes(x, 0.1, 0.05, 0.15f, 0.3, 86, 89, 93);
        Reverb.ApplyMono(x, 0.7f, 0.3f, 1.2f);
        return SynthDsp.FinishEffect(x, 0.7f);
    }

    private static float[] ShadowStrikes()
    {
        float[] x = SynthDsp.Buffer(1.0);
        for (int i = 0; i < 4; i++)
        {
            // Strikes come 0.11 s apart, each with its own seed and a higher start, 1500 up to
            // 2700. The bell follows its swish by 0.08 s, so the last one starts at 0.41 s.
            Noise(x, i * 0.11, 0.12, 1500 + 400 * i, 6000, NoiseColour.Band, 0.55f, 0.03, 0.03, (uint)(690 + i), 2f);
            Instruments.Bell(x, SynthDsp.Samples(i * 0.11 + 0.08), 1700 + 150 * i, 0.06, 0.2f, 1.41, 2.0);
        }
        Reverb.ApplyMono(x, 0.5f, 0.4f, 0.8f);
        return SynthDsp.FinishEffect(x, 0.7f);
    }

    private static float[] Hop()
    {
        float[] x = SynthDsp.Buffer(0.5);
        Tone(x, 0, 0.18, 220, 660, Waveform.Triangle, 0.6f, 0.005, 0.08);
        Tone(x, 0.2, 0.2, 140, 70, Waveform.Sine, 0.9f, 0.001, 0.05);
        return SynthDsp.FinishEffect(x, 0.55f);
    }

    private static float[] Leap()
    {
        float[] x = SynthDsp.Buffer(1.0);
        VoiceSynth.Call(x, 0, 0.25, 220, 280, VoiceSynth.Vowel.A, VoiceSynth.Vowel.A, 0.6f, 0.3f, 701);
        Noise(x, 0, 0.4, 600, 3000, NoiseColour.Band, 0.5f, 0.15, 0.1, 702, 1.4f);
        // The landing: tone and noise start together at 0.42 s, just after the 0.4 s rush of air
        // ends.
        Tone(x, 0.42, 0.35, 110, 45, Waveform.Sine, 1f, 0.001, 0.1);
        Noise(x, 0.42, 0.3, 1500, 300, NoiseColour.Low, 0.6f, 0.001, 0.08, 703);
        return SynthDsp.FinishEffect(x, 0.8f);
    }

    private static float[] Quake()
    {
        float[] x = SynthDsp.Buffer(1.8);
        Noise(x, 0, 1.4, 200, 80, NoiseColour.Low, 1f, 0.1, 0.45, 711, 0.8f);
        Tone(x, 0, 1.0, 55, 35, Waveform.Sine, 0.8f, 0.05, 0.35);
        // Draws the start times of the ten cracks, between 0.1 and 0.9 s. The fixed seed keeps
        // their pattern the same on each render.
        var pick = new SynthNoise(712);
        for (int i = 0; i < 10; i++)
            Noise(x, 0.1 + pick.Range(0f, 0.8f), 0.05, 1800, 900, NoiseColour.Band, 0.25f, 0.0005, 0.012, (uint)(713 + i), 1.3f);
        Reverb.ApplyMono(x, 0.6f, 0.6f, 0.7f);
        return SynthDsp.FinishEffect(x, 0.85f);
    }
}
