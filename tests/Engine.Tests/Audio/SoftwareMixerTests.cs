/*
 * Exercises SoftwareMixer by starting voices from generated clips, mixing into a plain float
 * buffer and checking samples and voice state. Start hands back a number that IsPlaying and Stop
 * take, and time passes for a voice only while Mix fills a buffer. Output is interleaved stereo,
 * so index 2 * n is the first channel of frame n.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Audio;

public class SoftwareMixerTests
{
    [Fact]
    public void A_loop_wraps_without_a_gap_and_a_one_shot_ends_at_its_last_sample()
    {
        var mixer = new SoftwareMixer(8000);
        var ramp = new float[100];
        for (int i = 0; i < ramp.Length; i++) ramp[i] = 0.005f * i;
        mixer.Start(AudioClip.FromSamples("ramp", ramp, 8000), 1f, loop: true);
        int once = mixer.Start(AudioClip.FromSamples("ramp", ramp, 8000), 1f, loop: false);

        var out1 = new float[2 * 250];
        mixer.Mix(out1);
        // At frame 60 both voices add up to 0.6; by frame 130 the one-shot is over and the loop
        // has wrapped to sample 30.
        Assert.Equal(2 * 0.005f * 60, out1[2 * 60], 4);
        Assert.Equal(0.005f * 30, out1[2 * 130], 4);
        Assert.Equal(0.005f * 49, out1[2 * 249], 4);
        Assert.False(mixer.IsPlaying(once));
        Assert.Equal(1, mixer.ActiveVoices);
    }

    [Fact]
    public void Many_loud_voices_are_rounded_off_below_full_scale()
    {
        var mixer = new SoftwareMixer(8000);
        var clip = TestClips.Level(0.8f, 1f);
        for (int i = 0; i < 10; i++) mixer.Start(clip, 1f, loop: false);
        var output = new float[2 * 400];
        mixer.Mix(output);
        Assert.All(output, s => Assert.InRange(s, -1f, 1f));
        // Ten voices at 0.8 sum far past 1, so the result must sit close to full scale without
        // crossing it.
        Assert.True(output[100] > 0.95f);
    }

    [Fact]
    public void When_every_voice_is_busy_the_oldest_one_shot_makes_room_but_loops_are_kept()
    {
        var mixer = new SoftwareMixer(8000);
        var clip = TestClips.Level(0.01f, 10f);
        int music = mixer.Start(clip, 1f, loop: true);
        int first = mixer.Start(clip, 1f, loop: false);
        // With the music and the first one-shot this fills exactly MaxVoices, so the next Start
        // has to evict.
        for (int i = 0; i < SoftwareMixer.MaxVoices - 2; i++) mixer.Start(clip, 1f, loop: false);

        int extra = mixer.Start(clip, 1f, loop: false);

        Assert.True(mixer.IsPlaying(music));
        Assert.False(mixer.IsPlaying(first));
        Assert.True(mixer.IsPlaying(extra));
    }

    [Fact]
    public void A_stopped_voice_fades_out_over_one_block_instead_of_cutting()
    {
        var mixer = new SoftwareMixer(8000);
        int voice = mixer.Start(TestClips.Level(0.5f, 1f), 1f, loop: false);
        mixer.Stop(voice);
        var output = new float[2 * 100];
        mixer.Mix(output);
        // The fade spans the 100 frames of this block: about 0.5 at first, 0.25 halfway, near zero
        // at the end.
        Assert.InRange(output[0], 0.45f, 0.5f);
        Assert.InRange(output[2 * 50], 0.2f, 0.3f);
        Assert.InRange(output[2 * 99], 0f, 0.01f);
        Assert.False(mixer.IsPlaying(voice));
    }

    [Fact]
    public void Clips_at_another_rate_play_at_their_own_speed()
    {
        var mixer = new SoftwareMixer(8000);
        var clip = AudioClip.FromSamples("fast", new float[4000], 16000);
        int voice = mixer.Start(clip, 1f, loop: false);
        // 4000 samples at 16000 Hz last 0.25 s, or 2000 frames at 8000 Hz, so 1990 frames stop
        // just short.
        var output = new float[2 * 1990];
        mixer.Mix(output);
        Assert.True(mixer.IsPlaying(voice));
        mixer.Mix(new float[2 * 20]);
        Assert.False(mixer.IsPlaying(voice));
    }
}
