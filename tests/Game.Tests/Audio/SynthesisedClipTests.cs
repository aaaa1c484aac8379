using Ridgeguard.Engine;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Tests.Audio;

public class SynthesisedClipTests
{
    /// <summary>
    /// Built from the enumeration, so a new sound id is tested without any change here.
    /// </summary>
    public static TheoryData<SOUND> Sounds()
    {
        var data = new TheoryData<SOUND>();
        foreach (SOUND id in Enum.GetValues<SOUND>()) data.Add(id);
        return data;
    }

    public static TheoryData<string> UnitClips()
    {
        var data = new TheoryData<string>();
        foreach (string name in GameAudioClips.ClipNames) data.Add(name);
        return data;
    }

    /// <summary>
    /// A one-shot must be mono, finite, audible without reaching full scale, and almost silent at
    /// both ends; a larger first or last sample would be heard as a click.
    /// </summary>
    private static void AssertCleanOneShot(AudioClip clip)
    {
        Assert.Equal(1, clip.channels);
        Assert.InRange(clip.length, 0.05f, 4f);
        ReadOnlySpan<float> s = clip.Samples;
        foreach (float v in s) Assert.True(float.IsFinite(v), $"{clip.name} holds a non-finite sample");
        Assert.InRange(clip.Peak(), 0.1f, 0.9f);
        Assert.InRange(MathF.Abs(s[0]), 0f, 0.01f);
        Assert.InRange(MathF.Abs(s[^1]), 0f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_id_has_its_own_clean_clip(SOUND id)
    {
        AudioClip clip = GameAudioClips.Sound(id);
        Assert.Equal(id.ToString(), clip.name);
        AssertCleanOneShot(clip);
    }

    [Theory]
    [MemberData(nameof(UnitClips))]
    public void Every_clip_a_hero_record_names_is_made(string name)
    {
        AssertCleanOneShot(GameAudioClips.Named(name)!);
    }

    [Fact]
    public void The_hero_records_name_only_clips_that_exist()
    {
        var named = new HashSet<string>(GameAudioClips.ClipNames);
        int checkedClips = 0;
        foreach (var hero in GameContent.Shared.Heroes._list)
        {
            var clips = new List<string?> { hero.DATA.auHello, hero.DATA.auDie };
            foreach (var skill in hero.ArraySkillData) clips.Add(skill.auSkillSound);
            foreach (string? clip in clips)
            {
                // A hero may leave a sound unnamed; the count checked at the end makes sure that
                // not all of them were skipped.
                if (string.IsNullOrEmpty(clip)) continue;
                Assert.Contains(clip, named);
                checkedClips++;
            }
        }
        Assert.True(checkedClips > 0);
    }

    [Fact]
    public void The_generic_death_cries_are_distinct()
    {
        var cries = GameAudioClips.AllEnemyDeaths();
        Assert.True(cries.Count >= 2);
        foreach (var cry in cries) AssertCleanOneShot(cry);
        // Only the first two cries are compared, sample by sample.
        Assert.NotEqual(cries[0].Samples.ToArray(), cries[1].Samples.ToArray());
    }

    public static TheoryData<int> Tracks() => new() { 0, 1, 2 };

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Music_tracks_loop_without_a_click(int index)
    {
        AudioClip track = GameAudioClips.MusicTrack(index);
        Assert.Equal(2, track.channels);
        Assert.InRange(track.length, 10f, 40f);
        Assert.InRange(track.Peak(), 0.3f, 0.9f);
        AssertSeamlessLoop(track);
    }

    [Fact]
    public void The_battle_noise_loops_without_a_click_and_sits_under_the_music()
    {
        AudioClip noise = GameAudioClips.BattleNoiseLoop;
        Assert.True(noise.length >= 4f);
        Assert.InRange(noise.Peak(), 0.1f, 0.6f);
        AssertSeamlessLoop(noise);
    }

    /// <summary>The jump from the last frame to the first is no bigger than the loop's ordinary sample steps.</summary>
    private static void AssertSeamlessLoop(AudioClip clip)
    {
        ReadOnlySpan<float> s = clip.Samples;
        int ch = clip.channels;
        for (int c = 0; c < ch; c++)
        {
            var steps = new List<float>(clip.samplesPerChannel);
            // Samples are interleaved, so a channel's previous sample lies ch places back. In
            // stereo, channel 1 starts by comparing s[3] with s[1], and its join compares s[1]
            // with the very last sample.
            for (int i = ch + c; i < s.Length; i += ch) steps.Add(MathF.Abs(s[i] - s[i - ch]));
            steps.Sort();
            // The 99th percentile is used instead of the largest step, so a few sharp attacks in
            // the music cannot excuse a jump at the join. Of 1000 sorted steps it is the one at
            // index 990.
            float typical = steps[(int)(steps.Count * 0.99)];
            float join = MathF.Abs(s[c] - s[s.Length - ch + c]);
            Assert.True(join <= typical, $"{clip.name} channel {c}: the loop jumps {join:0.0000} at its join, its 99th-percentile step is {typical:0.0000}");
            foreach (float v in s) Assert.True(float.IsFinite(v));
        }
    }

    [Fact]
    public void The_tracks_differ_and_every_start_makes_the_same_sound()
    {
        Assert.NotEqual(GameAudioClips.MusicTrack(0).length, GameAudioClips.MusicTrack(2).length);
        // Renders the effect again and expects identical samples, so any noise in it must come out
        // the same each time.
        float[] again = SoundEffects.Render(SOUND.sfx_explosion);
        Assert.Equal(GameAudioClips.Sound(SOUND.sfx_explosion).Samples.ToArray(), again);
    }

    [Fact]
    public void The_three_victory_stars_ring_higher_one_after_another()
    {
        float one = DominantHz(GameAudioClips.Sound(SOUND.star_1));
        float two = DominantHz(GameAudioClips.Sound(SOUND.star_2));
        float three = DominantHz(GameAudioClips.Sound(SOUND.star_3));
        Assert.True(one < two && two < three, $"stars at {one}, {two}, {three} Hz");
        Assert.InRange(one, 1200f, 1450f); // E6
    }

    [Fact]
    public void An_explosion_is_a_low_sound_and_a_click_a_high_one()
    {
        Assert.True(Centroid(GameAudioClips.Sound(SOUND.sfx_explosion)) < 600f);
        Assert.True(Centroid(GameAudioClips.Sound(SOUND.sfx_click)) > 900f);
    }

    /// <summary>The strongest frequency between 100 Hz and 5 kHz in the clip's first 4096 samples.</summary>
    private static float DominantHz(AudioClip clip)
    {
        float best = 0, bestHz = 0;
        // Steps of 5 Hz are finer than the window can resolve: at 44100 samples a second, 4096
        // samples separate about 11 Hz. On a tie the lower frequency stays, and a silent clip
        // gives 0.
        for (float hz = 100; hz < 5000; hz += 5)
        {
            float power = Power(clip.Samples, clip.frequency, hz, 4096);
            if (power > best) { best = power; bestHz = hz; }
        }
        return bestHz;
    }

    /// <summary>The power-weighted mean frequency over 50 Hz .. 8 kHz.</summary>
    private static float Centroid(AudioClip clip)
    {
        double sum = 0, weighted = 0;
        // Each probe lies 6 percent above the last, so the gap is 6 Hz at 100 Hz but 60 Hz at 1000
        // Hz. Multiplying by hz makes up for the wider gaps; without it the low end would count
        // too much. A silent clip gives NaN, which fails both comparisons that use this.
        for (float hz = 50; hz < 8000; hz *= 1.06f)
        {
            float p = Power(clip.Samples, clip.frequency, hz, 4096) * hz;   // log spacing: weight by bin width
            sum += p;
            weighted += p * hz;
        }
        return (float)(weighted / sum);
    }

    /// <summary>Goertzel power of one frequency over a Hann window.</summary>
    private static float Power(ReadOnlySpan<float> s, int rate, float hz, int n)
    {
        n = Math.Min(n, s.Length);
        double w = 2 * Math.PI * hz / rate, coeff = 2 * Math.Cos(w), q1 = 0, q2 = 0;
        for (int i = 0; i < n; i++)
        {
            // The window rises from 0 to 1 in the middle and falls back to 0, which keeps a strong
            // tone from leaking into distant frequencies where the stretch is cut off.
            double window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (n - 1));
            double q0 = coeff * q1 - q2 + s[i] * window;
            q2 = q1;
            q1 = q0;
        }
        // Gives the squared magnitude straight from the last two states, so the phase of the tone
        // does not matter.
        return (float)(q1 * q1 + q2 * q2 - coeff * q1 * q2);
    }
}
