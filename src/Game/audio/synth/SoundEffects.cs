/*
 * Synthesises the game's sound effects as sample buffers. Render picks a recipe by sound id, while
 * enemy deaths are asked for by variant through EnemyDeath. A recipe makes a silent buffer, adds
 * layers to it at offsets in seconds, in many cases runs reverb or echo over the sum, and ends
 * with FinishEffect, which takes the effect's level. That order matters, because reverb and echo
 * act only on what is already in the buffer. Nothing is cached here, so each call renders the
 * sound again.
 */
using System.Runtime.CompilerServices;
using static Ridgeguard.Game.Audio.SfxParts;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Audio;

/// <summary>
/// Makes every effect of the game from oscillators, filtered noise and formant calls. Each effect has its own
/// seed, so the same sound comes out on every start. Levels keep quiet interface sounds below the battle ones.
/// </summary>
internal static class SoundEffects
{
    /// <summary>
    /// EnemyDeath wraps its variant by this number, so it has to match the number of cases there.
    /// </summary>
    public const int EnemyDeathCount = 3;

    /// <summary>
    /// An id without a recipe throws instead of returning silence. Some ids do not match their
    /// recipe's name, such as remove_hero, which plays EquipHero, so follow this table when
    /// changing a sound.
    /// </summary>
    public static float[] Render(SOUND id) => id switch
    {
        SOUND.sfx_click => Click(),
        SOUND.sfx_back => Back(),
        SOUND.sfx_coin => Coin(),
        SOUND.victory => Victory(),
        SOUND.gameover => GameOver(),
        SOUND.upgrade_hero => UpgradeHero(),
        SOUND.remove_hero => EquipHero(),
        SOUND.upgrade_hero_skill => UpgradeHeroSkill(),
        SOUND.star_1 => Star(0),
        SOUND.star_2 => Star(1),
        SOUND.star_3 => Star(2),
        SOUND.building_tower => BuildTower(),
        SOUND.tower_upgrade => UpgradeTower(),
        SOUND.lost_heart => LostHeart(),
        SOUND.lvl_last_wave => LastWave(),
        SOUND.lvl_start => LevelStart(),
        SOUND.lvl_start_wave => WaveStart(),
        SOUND.powerup_ice_crack => IceCrack(),
        SOUND.powerup_mercenray => ExtraHearts(),
        SOUND.powerup_morehp => MoreHp(),
        SOUND.sfx_explosion => Explosion(),
        SOUND.bullet_hit_rock => RockHit(),
        SOUND.boss_die => BossDie(),
        SOUND.touch_building_pos => TouchBuildingPos(),
        SOUND.voice_tower_mage => MageVoice(),
        SOUND.voice_tower_barrack => BarrackVoice(),
        SOUND.voice_tower_archer => ArcherVoice(),
        SOUND.voice_tower_turrect => TurretVoice(),
        SOUND.tw_archer_attack => ArcherShot(),
        SOUND.tw_mage_attack_thunder => Thunder(),
        SOUND.tw_mage_attack_ball => MagicBall(),
        SOUND.tw_turrect_attack_throw => CatapultThrow(),
        SOUND.tw_turrect_attack_laucher => CannonLaunch(),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "no effect is made for this sound id"),
    };

    /// <summary>
    /// Three layers start together: a falling sine for the body, a quieter and shorter triangle
    /// above it, and 6 ms of high noise for the contact. The decays are far shorter than the tones,
    /// so it reads as a tick and not as a pitch.
    /// </summary>
    private static float[] Click()
    {
        float[] x = SynthDsp.Buffer(0.08);
        Tone(x, 0, 0.06, 1500, 900, Waveform.Sine, 1f, 0.001, 0.012);
        Tone(x, 0, 0.03, 3200, 2600, Waveform.Triangle, 0.25f, 0.0005, 0.006);
        Noise(x, 0, 0.006, 6000, 6000, NoiseColour.High, 0.3f, 0.0003, 0.0015, 11);
        return SynthDsp.FinishEffect(x, 0.45f);
    }

    /// <summary>
    /// The second, lower tone enters at 45 ms while the first still sounds until 70 ms, so the two
    /// falls join into one downward gesture.
    /// </summary>
    private static float[] Back()
    {
        float[] x = SynthDsp.Buffer(0.16);
        Tone(x, 0, 0.07, 900, 520, Waveform.Triangle, 1f, 0.002, 0.025);
        Tone(x, 0.045, 0.1, 620, 380, Waveform.Triangle, 0.75f, 0.002, 0.03);
        return SynthDsp.FinishEffect(x, 0.45f);
    }

    private static float[] Coin()
    {
        float[] x = SynthDsp.Buffer(0.6);
        // Equal start and end pitches make the glide factor 1, so the tone holds still. The last
        // argument switches on the low-pass filter, which takes the edge off the square wave.
        Tone(x, 0, 0.075, 988, 988, Waveform.Square, 0.6f, 0.001, 0.2, 5000);
        Tone(x, 0.07, 0.45, 1319, 1319, Waveform.Square, 0.6f, 0.001, 0.12, 5000);
        // Rings with the second note and about an octave above it (2637 against 1319 Hz).
        Instruments.Bell(x, SynthDsp.Samples(0.07), 2637, 0.08, 0.15f, 2.0, 0.8);
        // The echo comes after both notes and the bell so that it repeats all of them.
        SynthDsp.Echo(x, 0.09, 0.3f, 1f);
        return SynthDsp.FinishEffect(x, 0.55f);
    }

    /// <summary>
    /// Three short brass notes 0.15 s apart lead to a held chord at 0.45 s, where the next note of
    /// that rhythm would fall. Brass, pad, drum and cymbal share that time, so move them together.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Victory()
    {
        float[] x = SynthDsp.Buffer(3.2);
        int[] fanfare = { 72, 76, 79 };
        for (int i = 0; i < fanfare.Length; i++)
            Instruments.Brass(x, SynthDsp.Samples(i * 0.15), SynthDsp.Hz(fanfare[i]), 0.12, 0.6f);
        Instruments.Brass(x, SynthDsp.Samples(0.45), SynthDsp.Hz(84), 1.2, 0.7f);
        Instruments.Brass(x, SynthDsp.Samples(0.45), SynthDsp.Hz(79), 1.2, 0.45f);
        Instruments.Brass(x, SynthDsp.Samples(0.45), SynthDsp.Hz(76), 1.2, 0.4f);
        foreach (int note in new[] { 48, 60, 64, 67 })
            Instruments.Pad(x, SynthDsp.Samples(0.45), SynthDsp.Hz(note), 1.2, 0.5f);
        // Six strokes, two for each fanfare note, grow from 0.15 to 0.40. The last falls at 0.375
        // s, so the roll runs straight into the chord at 0.45 s.
        for (int i = 0; i < 6; i++) Instruments.Snare(x, SynthDsp.Samples(i * 0.075), 0.15f + 0.05f * i, (uint)(40 + i));
        Instruments.Taiko(x, SynthDsp.Samples(0.45), 65, 0.7f, 7);
        Instruments.Cymbal(x, SynthDsp.Samples(0.45), 0.25f, 0.9, 8);
        Chimes(x, 0.5, 0.06, 0.12f, 0.4, 84, 88, 91, 96);
        Reverb.ApplyMono(x, 0.7f, 0.4f, 1.6f);
        return SynthDsp.FinishEffect(x, 0.85f);
    }

    /// <summary>
    /// A falling line an octave below the listed notes (55, 53, 51) steps every 0.45 s, and the
    /// minor chord lands on the next step, 3 × 0.45 = 1.35 s. Each 0.38 s note leaves a short gap
    /// before the next.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] GameOver()
    {
        float[] x = SynthDsp.Buffer(3.6);
        int[] fall = { 67, 65, 63 };
        for (int i = 0; i < fall.Length; i++)
            Instruments.Brass(x, SynthDsp.Samples(i * 0.45), SynthDsp.Hz(fall[i] - 12), 0.38, 0.55f);
        foreach (int note in new[] { 48, 51, 55, 60 })
        {
            Instruments.Pad(x, SynthDsp.Samples(1.35), SynthDsp.Hz(note), 1.3, 0.55f);
            Instruments.Brass(x, SynthDsp.Samples(1.35), SynthDsp.Hz(note), 1.1, 0.22f);
        }
        Instruments.Taiko(x, SynthDsp.Samples(1.35), 55, 0.8f, 9);
        // The buffer is much longer than the notes need, which leaves the reverb room to die away.
        Reverb.ApplyMono(x, 0.8f, 0.5f, 1.8f);
        return SynthDsp.FinishEffect(x, 0.8f);
    }

    /// <summary>
    /// Five chimes 0.07 s apart end at 0.28 s, and the brass chord enters at 0.35 s, in the place
    /// of a sixth. The noise starts slightly earlier with a slow attack, so it swells into the
    /// chord.
    /// </summary>
    private static float[] UpgradeHero()
    {
        float[] x = SynthDsp.Buffer(1.4);
        Chimes(x, 0, 0.07, 0.4f, 0.35, 72, 76, 79, 84, 88);
        foreach (int note in new[] { 60, 64, 67 })
            Instruments.Brass(x, SynthDsp.Samples(0.35), SynthDsp.Hz(note), 0.35, 0.35f);
        Noise(x, 0.3, 0.6, 5000, 12000, NoiseColour.High, 0.12f, 0.1, 0.15, 21);
        Reverb.ApplyMono(x, 0.6f, 0.4f, 1.2f);
        return SynthDsp.FinishEffect(x, 0.7f);
    }

    /// <summary>A hero joins the line-up: a sword drawn with a bright ring.</summary>
    private static float[] EquipHero()
    {
        float[] x = SynthDsp.Buffer(0.9);
        // The band sweeps upwards for the scrape of the blade. The bells and the low thump start
        // at 0.16 s, before the sweep ends at 0.22 s, so the ring grows out of it.
        Noise(x, 0, 0.22, 1800, 8000, NoiseColour.Band, 0.6f, 0.08, 0.06, 31, 2f);
        Instruments.Bell(x, SynthDsp.Samples(0.16), 1250, 0.18, 0.45f, 1.41, 2.0);
        Instruments.Bell(x, SynthDsp.Samples(0.16), 1870, 0.12, 0.2f, 1.41, 1.5);
        Tone(x, 0.16, 0.2, 140, 90, Waveform.Sine, 0.5f, 0.002, 0.05);
        Reverb.ApplyMono(x, 0.5f, 0.4f, 0.8f);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    private static float[] UpgradeHeroSkill()
    {
        float[] x = SynthDsp.Buffer(1.3);
        Chimes(x, 0, 0.045, 0.35f, 0.3, 79, 81, 84, 86, 88, 91, 93);
        // The glide is exponential, so it covers equal musical steps in equal times: from 500 Hz
        // it passes 1000 Hz halfway and nears 2000 Hz at 0.5 s, under the rising chimes.
        Tone(x, 0, 0.5, 500, 2000, Waveform.Sine, 0.25f, 0.2, 0.2);
        Noise(x, 0, 0.5, 3000, 11000, NoiseColour.Band, 0.15f, 0.25, 0.1, 41, 1.5f);
        Reverb.ApplyMono(x, 0.6f, 0.3f, 1.3f);
        return SynthDsp.FinishEffect(x, 0.7f);
    }

    /// <summary>
    /// Each further star is higher and a little louder (0.6, 0.65, 0.7). Any value other than 0 or
    /// 1 gets the top note, but the extra bell needs exactly 2.
    /// </summary>
    private static float[] Star(int which)
    {
        float[] x = SynthDsp.Buffer(1.2);
        int note = which switch { 0 => 88, 1 => 91, _ => 96 };
        Instruments.Bell(x, 0, SynthDsp.Hz(note), 0.35, 0.7f, 2.0, 1.5);
        Instruments.Bell(x, 0, SynthDsp.Hz(note - 12), 0.3, 0.3f, 2.0, 1.0);
        if (which == 2) Instruments.Bell(x, SynthDsp.Samples(0.06), SynthDsp.Hz(note + 7), 0.35, 0.35f, 2.0, 1.2);
        Noise(x, 0, 0.3, 7000, 12000, NoiseColour.High, 0.1f, 0.01, 0.08, (uint)(50 + which));
        Reverb.ApplyMono(x, 0.6f, 0.3f, 1.2f);
        return SynthDsp.FinishEffect(x, 0.6f + 0.05f * which);
    }

    /// <summary>
    /// Adds one hammer blow to the caller's buffer and leaves reverb and level to the caller. The
    /// amp scales all three layers together; the seed reaches only the noise, so blows with other
    /// seeds differ slightly in texture.
    /// </summary>
    private static void Knock(Span<float> x, double at, float amp, uint seed)
    {
        Noise(x, at, 0.06, 900, 700, NoiseColour.Band, amp, 0.0005, 0.02, seed, 1.5f);
        Tone(x, at, 0.12, 190, 120, Waveform.Sine, amp * 0.9f, 0.001, 0.04);
        Instruments.Bell(x, SynthDsp.Samples(at), 420, 0.04, amp * 0.35f, 2.3, 1.0);
    }

    /// <summary>
    /// Three knocks 0.16 s apart set a beat, and the low thud lands on its fourth count at 0.48 s.
    /// Changing the spacing means moving the thud and the chimes as well.
    /// </summary>
    private static float[] BuildTower()
    {
        float[] x = SynthDsp.Buffer(1.2);
        Knock(x, 0, 0.8f, 61);
        Knock(x, 0.16, 0.7f, 62);
        Knock(x, 0.32, 0.9f, 63);
        Tone(x, 0.48, 0.3, 110, 55, Waveform.Sine, 0.8f, 0.003, 0.08);
        Noise(x, 0.48, 0.4, 1200, 300, NoiseColour.Low, 0.4f, 0.005, 0.1, 64);
        Chimes(x, 0.55, 0.06, 0.2f, 0.25, 79, 84);
        Reverb.ApplyMono(x, 0.4f, 0.5f, 0.7f);
        return SynthDsp.FinishEffect(x, 0.75f);
    }

    /// <summary>
    /// The four chimes start at 0.30, 0.38, 0.46 and 0.54 s, so the brass note arrives with the
    /// last one, an octave below it.
    /// </summary>
    private static float[] UpgradeTower()
    {
        float[] x = SynthDsp.Buffer(1.3);
        Knock(x, 0, 0.8f, 71);
        Knock(x, 0.14, 0.8f, 72);
        Chimes(x, 0.3, 0.08, 0.35f, 0.3, 72, 76, 79, 84);
        Instruments.Brass(x, SynthDsp.Samples(0.54), SynthDsp.Hz(72), 0.3, 0.3f);
        Reverb.ApplyMono(x, 0.5f, 0.4f, 1.0f);
        return SynthDsp.FinishEffect(x, 0.75f);
    }

    /// <summary>
    /// Two falling tones, the second delayed by 20 ms and dropping a full octave. It stays dry,
    /// without reverb, so it is short and close.
    /// </summary>
    private static float[] LostHeart()
    {
        float[] x = SynthDsp.Buffer(0.6);
        Tone(x, 0, 0.4, 300, 110, Waveform.Sine, 0.9f, 0.002, 0.15);
        Tone(x, 0.02, 0.3, 440, 220, Waveform.Square, 0.35f, 0.002, 0.1, 1800);
        Noise(x, 0, 0.2, 600, 200, NoiseColour.Low, 0.5f, 0.001, 0.05, 81);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    /// <summary>
    /// The three arrays run in parallel and the notes set the count, so starts and lengths need at
    /// least as many entries, and at least one. The last blast should be the one that ends latest,
    /// because it alone sizes the buffer: for LastWave 0.8 + 1.0 + 2.0 = 3.8 s.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] WarHorn(double[] starts, double[] lengths, int[] notes, float level)
    {
        float[] x = SynthDsp.Buffer(starts[^1] + lengths[^1] + 2.0);
        for (int i = 0; i < notes.Length; i++)
        {
            int s = SynthDsp.Samples(starts[i]);
            Instruments.Brass(x, s, SynthDsp.Hz(notes[i]), lengths[i], 0.7f);
            // A second horn an octave down and 0.3 % sharp, so its overtones drift slowly against
            // the first instead of merging into one tone.
            Instruments.Brass(x, s, SynthDsp.Hz(notes[i] - 12) * 1.003, lengths[i], 0.5f);
            Instruments.Taiko(x, s, 60, 0.6f, (uint)(90 + i));
        }
        Reverb.ApplyMono(x, 0.85f, 0.5f, 2.0f);
        return SynthDsp.FinishEffect(x, level);
    }

    /// <summary>
    /// A rising fifth (50 to 57), with 0.1 s of silence between the blasts.
    /// </summary>
    private static float[] LastWave() => WarHorn(new[] { 0.0, 0.8 }, new[] { 0.7, 1.0 }, new[] { 50, 57 }, 0.85f);

    /// <summary>
    /// One blast on the upper note of the last-wave call, and quieter, which leaves the two-note
    /// call as the stronger warning.
    /// </summary>
    private static float[] WaveStart() => WarHorn(new[] { 0.0 }, new[] { 0.9 }, new[] { 57 }, 0.75f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] LevelStart()
    {
        float[] x = SynthDsp.Buffer(2.4);
        int[] call = { 55, 60, 64, 67 };
        // The first three calls last 0.14 s inside 0.18 s steps and so stay separate; the fourth
        // is held for 0.8 s and gets the drum.
        double[] at = { 0, 0.18, 0.36, 0.54 };
        for (int i = 0; i < call.Length; i++)
            Instruments.Brass(x, SynthDsp.Samples(at[i]), SynthDsp.Hz(call[i]), i == 3 ? 0.8 : 0.14, 0.6f);
        // Seven strokes rise from 0.12 to 0.36 and stop at 0.45 s, just ahead of the held note at
        // 0.54 s.
        for (int i = 0; i < 7; i++) Instruments.Snare(x, SynthDsp.Samples(i * 0.075), 0.12f + 0.04f * i, (uint)(100 + i));
        Instruments.Taiko(x, SynthDsp.Samples(0.54), 70, 0.7f, 108);
        Reverb.ApplyMono(x, 0.7f, 0.4f, 1.5f);
        return SynthDsp.FinishEffect(x, 0.8f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] IceCrack()
    {
        float[] x = SynthDsp.Buffer(1.5);
        // One seeded generator feeds both loops in turn, so an added or removed draw in the first
        // loop changes the bell pitches in the second.
        var pick = new SynthNoise(1701);
        for (int i = 0; i < 9; i++)
        {
            // The random shift stays below the 35 ms step, so the cracks sound irregular but keep
            // their order. Their level drops from 0.8 to 0.4 over the nine.
            double at = i * 0.035 + pick.Range(0f, 0.02f);
            Noise(x, at, 0.05, 5000, 3000, NoiseColour.High, 0.8f - i * 0.05f, 0.0003, 0.008, (uint)(170 + i));
        }
        for (int i = 0; i < 5; i++)
            Instruments.Bell(x, SynthDsp.Samples(0.05 + i * 0.07), pick.Range(2000f, 4200f), 0.2, 0.25f, 2.76, 1.2);
        // A long falling hiss under the cracks binds them into one sound.
        Noise(x, 0, 1.0, 9000, 2500, NoiseColour.High, 0.25f, 0.05, 0.3, 179);
        Reverb.ApplyMono(x, 0.6f, 0.2f, 1.2f);
        return SynthDsp.FinishEffect(x, 0.8f);
    }

    private static float[] ExtraHearts()
    {
        float[] x = SynthDsp.Buffer(1.8);
        // Two low thumps 0.18 s apart, the second softer and lower, in the manner of a heartbeat.
        // The chord follows at 0.38 s, just as the second one ends.
        Tone(x, 0, 0.2, 90, 60, Waveform.Sine, 0.9f, 0.004, 0.06);
        Tone(x, 0.18, 0.2, 85, 55, Waveform.Sine, 0.7f, 0.004, 0.06);
        foreach (int note in new[] { 60, 64, 67, 72 })
            Instruments.Brass(x, SynthDsp.Samples(0.38), SynthDsp.Hz(note), 0.6, 0.35f);
        Chimes(x, 0.4, 0.05, 0.15f, 0.35, 84, 88, 91);
        Reverb.ApplyMono(x, 0.6f, 0.4f, 1.2f);
        return SynthDsp.FinishEffect(x, 0.8f);
    }

    /// <summary>
    /// Built from pads and chimes alone, without noise or drums, which keeps it soft. The chimes
    /// climb over the held chord, starting at 0.05 s and then every 0.09 s.
    /// </summary>
    private static float[] MoreHp()
    {
        float[] x = SynthDsp.Buffer(1.6);
        foreach (int note in new[] { 67, 72, 76 })
            Instruments.Pad(x, 0, SynthDsp.Hz(note), 0.6, 0.5f);
        Chimes(x, 0.05, 0.09, 0.3f, 0.35, 79, 84, 88, 91);
        Reverb.ApplyMono(x, 0.7f, 0.3f, 1.4f);
        return SynthDsp.FinishEffect(x, 0.7f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Explosion()
    {
        float[] x = SynthDsp.Buffer(1.4);
        // The closing low-pass filter turns a bright blast into a dull rumble, while the sine
        // below sinks from 95 to 32 Hz for weight.
        Noise(x, 0, 1.1, 3500, 180, NoiseColour.Low, 1f, 0.002, 0.3, 201, 0.6f);
        Tone(x, 0, 0.6, 95, 32, Waveform.Sine, 0.9f, 0.002, 0.22);
        Noise(x, 0, 0.25, 6000, 3000, NoiseColour.High, 0.35f, 0.0005, 0.04, 202);
        var pick = new SynthNoise(203);
        // Six bits of debris fall at random moments between 0.08 and 0.48 s. The times are drawn
        // from a seeded generator, so they are the same on each rendering.
        for (int i = 0; i < 6; i++)
            Noise(x, 0.08 + pick.Range(0f, 0.4f), 0.04, 2500, 1500, NoiseColour.Band, 0.2f, 0.0005, 0.01, (uint)(204 + i));
        Reverb.ApplyMono(x, 0.5f, 0.6f, 0.6f);
        // The highest level given to any effect here.
        return SynthDsp.FinishEffect(x, 0.89f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] RockHit()
    {
        float[] x = SynthDsp.Buffer(0.5);
        Tone(x, 0, 0.2, 150, 60, Waveform.Sine, 1f, 0.001, 0.06);
        Noise(x, 0, 0.15, 1300, 400, NoiseColour.Band, 0.7f, 0.0005, 0.04, 211, 1.2f);
        var pick = new SynthNoise(212);
        // Seven fragments follow the impact, one per 30 ms slot and up to 15 ms late, fading from
        // 0.25 to 0.10. The last is over by about 0.27 s, well inside the buffer.
        for (int i = 0; i < 7; i++)
            Noise(x, 0.04 + i * 0.03 + pick.Range(0f, 0.015f), 0.03, 2000, 1200, NoiseColour.Band, 0.25f - i * 0.025f, 0.0003, 0.006, (uint)(213 + i), 1.5f);
        return SynthDsp.FinishEffect(x, 0.7f);
    }

    private static float[] BossDie()
    {
        float[] x = SynthDsp.Buffer(2.2);
        VoiceSynth.Call(x, 0, 0.95, 115, 52, VoiceSynth.Vowel.A, VoiceSynth.Vowel.U, 1f, 0.7f, 221);
        // A second cry 20 ms later and about a fourth lower (86 against 115 Hz) thickens the first
        // and makes the creature seem larger.
        VoiceSynth.Call(x, SynthDsp.Samples(0.02), 0.9, 86, 40, VoiceSynth.Vowel.O, VoiceSynth.Vowel.U, 0.6f, 0.5f, 222);
        // The collapse starts at 0.35 s, while the cries are still falling, so the two parts
        // overlap without a gap.
        Noise(x, 0.35, 1.2, 1800, 150, NoiseColour.Low, 0.8f, 0.01, 0.35, 223, 0.6f);
        Tone(x, 0.35, 0.7, 70, 30, Waveform.Sine, 0.7f, 0.003, 0.25);
        Reverb.ApplyMono(x, 0.7f, 0.5f, 1.2f);
        return SynthDsp.FinishEffect(x, 0.85f);
    }

    /// <summary>
    /// The lowest level of the effects here, and only 80 ms of tone, since it merely confirms a
    /// touch.
    /// </summary>
    private static float[] TouchBuildingPos()
    {
        float[] x = SynthDsp.Buffer(0.15);
        Tone(x, 0, 0.08, 640, 520, Waveform.Sine, 1f, 0.001, 0.02);
        Instruments.Bell(x, 0, 910, 0.03, 0.3f, 2.7, 1.0);
        Noise(x, 0, 0.01, 3000, 3000, NoiseColour.Band, 0.3f, 0.0003, 0.002, 231);
        return SynthDsp.FinishEffect(x, 0.4f);
    }

    private static float[] MageVoice()
    {
        float[] x = SynthDsp.Buffer(1.1);
        // The pitch rises through the call, unlike the falling barrack and turret voices, and the
        // three chimes all start while it sounds.
        VoiceSynth.Call(x, 0, 0.5, 215, 262, VoiceSynth.Vowel.U, VoiceSynth.Vowel.O, 1f, 0.3f, 241);
        Chimes(x, 0.1, 0.07, 0.12f, 0.3, 88, 91, 95);
        Reverb.ApplyMono(x, 0.7f, 0.3f, 1.5f);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    private static float[] BarrackVoice()
    {
        float[] x = SynthDsp.Buffer(0.8);
        // Three calls with their own pitches, seeds and starts (0, 25 and 12 ms) sound like a
        // small group; starting them together would blend them into one voice.
        VoiceSynth.Call(x, 0, 0.32, 135, 108, VoiceSynth.Vowel.A, VoiceSynth.Vowel.Schwa, 1f, 0.8f, 251);
        VoiceSynth.Call(x, SynthDsp.Samples(0.025), 0.3, 101, 82, VoiceSynth.Vowel.A, VoiceSynth.Vowel.Schwa, 0.7f, 0.8f, 252);
        VoiceSynth.Call(x, SynthDsp.Samples(0.012), 0.3, 160, 130, VoiceSynth.Vowel.A, VoiceSynth.Vowel.O, 0.5f, 0.8f, 253);
        Reverb.ApplyMono(x, 0.4f, 0.5f, 0.7f);
        return SynthDsp.FinishEffect(x, 0.65f);
    }

    private static float[] ArcherVoice()
    {
        float[] x = SynthDsp.Buffer(0.7);
        // A single short call with a rising pitch.
        VoiceSynth.Call(x, 0, 0.3, 185, 215, VoiceSynth.Vowel.E, VoiceSynth.Vowel.I, 1f, 0.5f, 261);
        Reverb.ApplyMono(x, 0.4f, 0.5f, 0.6f);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    private static float[] TurretVoice()
    {
        float[] x = SynthDsp.Buffer(0.9);
        VoiceSynth.Call(x, 0, 0.2, 102, 95, VoiceSynth.Vowel.O, VoiceSynth.Vowel.U, 1f, 0.6f, 271);
        // The first call ends at 0.2 s, so this one follows after a 40 ms gap and is heard as a
        // second syllable.
        VoiceSynth.Call(x, SynthDsp.Samples(0.24), 0.26, 100, 88, VoiceSynth.Vowel.O, VoiceSynth.Vowel.U, 1f, 0.6f, 272);
        Reverb.ApplyMono(x, 0.4f, 0.5f, 0.6f);
        return SynthDsp.FinishEffect(x, 0.65f);
    }

    private static float[] ArcherShot()
    {
        float[] x = SynthDsp.Buffer(0.45);
        // The string loses 3 % per trip round its loop. At 196 Hz, 0.3 s is about 59 trips, and
        // 0.97 to that power leaves about a sixth of the level, before the string's own averaging
        // dulls it further.
        PluckedString.Add(x, 0, 196, 0.3, 0.9f, 0.6f, 0.97f, 281);
        // The slow attack makes the rising noise swell after the string's snap, as the arrow
        // leaves.
        Noise(x, 0.02, 0.25, 1500, 4500, NoiseColour.Band, 0.5f, 0.05, 0.06, 282, 1.2f);
        return SynthDsp.FinishEffect(x, 0.55f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Thunder()
    {
        float[] x = SynthDsp.Buffer(1.2);
        var pick = new SynthNoise(291);
        var osc = new Oscillator(0);
        var lp = new StateVariableFilter(3500f, 0.9f);
        int n = SynthDsp.Samples(0.38);
        double hz = 200;
        for (int i = 0; i < n; i++)
        {
            // Jumps to a new random pitch every 441 samples. The first pass already draws one, so
            // the starting 200 is not heard. The oscillator keeps its phase across a jump, so only
            // the pitch breaks and the wave does not restart.
            if (i % 441 == 0) hz = pick.Range(70f, 420f);
            double t = i / (double)SynthDsp.Rate;
            // Most samples are held at 0.15 of their level and a few pass in full, which gives
            // sparse snaps over a faint hiss. Pitch, noise and this choice draw from one
            // generator, so reordering the draws changes the whole sound.
            float crackle = pick.Next() * (pick.Next01() < 0.08f ? 1f : 0.15f);
            x[i] += (lp.Process(osc.Next(Waveform.Saw, hz)) * 0.6f + crackle * 0.5f) * Envelope.Percussive(t, 0.002, 0.12);
        }
        Noise(x, 0, 0.05, 8000, 4000, NoiseColour.High, 0.9f, 0.0003, 0.012, 292);
        // The low rumble enters once the 50 ms strike is over and outlasts the crackle.
        Noise(x, 0.05, 1.0, 900, 120, NoiseColour.Low, 0.7f, 0.05, 0.3, 293, 0.6f);
        Reverb.ApplyMono(x, 0.6f, 0.5f, 0.8f);
        return SynthDsp.FinishEffect(x, 0.8f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] MagicBall()
    {
        float[] x = SynthDsp.Buffer(0.7);
        var osc = new Oscillator(0);
        int n = SynthDsp.Samples(0.35);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SynthDsp.Rate;
            // The pitch triples over 0.35 s, with a 4 % wobble 14 times a second on top: 320 Hz at
            // the start, about 554 Hz halfway and 960 Hz at the end before the wobble. Tone offers
            // only a plain glide, hence the loop of its own.
            double hz = 320 * Math.Pow(3.0, t / 0.35) * (1 + 0.04 * Math.Sin(Math.Tau * 14 * t));
            x[i] += osc.Next(Waveform.Sine, hz) * Envelope.Percussive(t, 0.03, 0.12) * 0.6f;
        }
        // Lasts as long as the tone, and its band climbs along with it.
        Noise(x, 0, 0.35, 800, 3200, NoiseColour.Band, 0.5f, 0.06, 0.1, 301, 1.5f);
        Instruments.Bell(x, SynthDsp.Samples(0.05), 1760, 0.12, 0.2f, 2.0, 1.0);
        Reverb.ApplyMono(x, 0.5f, 0.3f, 0.8f);
        return SynthDsp.FinishEffect(x, 0.6f);
    }

    private static float[] CatapultThrow()
    {
        float[] x = SynthDsp.Buffer(0.55);
        // The high resonance narrows the noise almost to a pitch, for the creak of the arm. The
        // thud comes at 0.05 s, before the creak ends, and the falling whoosh follows from 0.08 s.
        Noise(x, 0, 0.08, 420, 380, NoiseColour.Band, 0.5f, 0.005, 0.03, 311, 3f);
        Tone(x, 0.05, 0.15, 125, 70, Waveform.Sine, 1f, 0.001, 0.05);
        Noise(x, 0.05, 0.06, 900, 600, NoiseColour.Band, 0.5f, 0.0005, 0.015, 312, 1.2f);
        Noise(x, 0.08, 0.3, 700, 280, NoiseColour.Band, 0.35f, 0.06, 0.08, 313, 1.0f);
        return SynthDsp.FinishEffect(x, 0.65f);
    }

    private static float[] CannonLaunch()
    {
        float[] x = SynthDsp.Buffer(1.0);
        Noise(x, 0, 0.35, 5000, 300, NoiseColour.Low, 1f, 0.001, 0.09, 321, 0.7f);
        Tone(x, 0, 0.35, 130, 40, Waveform.Sine, 0.9f, 0.001, 0.1);
        Noise(x, 0.03, 0.8, 900, 200, NoiseColour.Low, 0.5f, 0.02, 0.25, 322, 0.6f);
        // Echoes the finished shot, blast and rumble together; there is no reverb here.
        SynthDsp.Echo(x, 0.16, 0.25f, 1f);
        return SynthDsp.FinishEffect(x, 0.8f);
    }

    /// <summary>A generic enemy's last cry; three variants so a crowd does not sound cloned.</summary>
    public static float[] EnemyDeath(int variant)
    {
        float[] x = SynthDsp.Buffer(0.6);
        // Variants wrap round, so 4 plays the same cry as 1. A negative variant gives a remainder
        // of zero or below, which lands in the first or the default case.
        switch (variant % EnemyDeathCount)
        {
            case 0: VoiceSynth.Call(x, 0, 0.36, 165, 92, VoiceSynth.Vowel.A, VoiceSynth.Vowel.U, 1f, 0.5f, 401); break;
            case 1: VoiceSynth.Call(x, 0, 0.32, 140, 72, VoiceSynth.Vowel.O, VoiceSynth.Vowel.U, 1f, 0.6f, 402); break;
            default: VoiceSynth.Call(x, 0, 0.3, 195, 112, VoiceSynth.Vowel.E, VoiceSynth.Vowel.Schwa, 1f, 0.5f, 403); break;
        }
        // The seed takes the unwrapped variant, so 1 and 4 share a cry but differ in this short
        // burst.
        Noise(x, 0, 0.08, 700, 300, NoiseColour.Low, 0.4f, 0.001, 0.03, (uint)(410 + variant));
        return SynthDsp.FinishEffect(x, 0.55f);
    }
}
