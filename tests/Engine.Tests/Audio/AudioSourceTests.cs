/*
 * Checks how an audio source behaves over time and what actually comes out of the mixer. Two
 * clocks are in play: rig.Seconds steps the runtime, which moves isPlaying and time, while
 * platform.Drain mixes frames at 8000 per second and returns the left channel. Clips hold one
 * constant level, so a drained sample equals level times the gains in force. The runtime is made
 * first in each test, and disposing it also removes the log sink.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Audio;

public class AudioSourceTests
{
    public static TheoryData<bool> WithAndWithoutDevice => new() { false, true };

    /// <summary>
    /// A null platform gives the silent runtime, so the same timing assertions run with and without
    /// a mixer behind them.
    /// </summary>
    private static AudioRuntime Rig(bool device) => new(device ? new MixerPlatform() : null);

    [Theory]
    [MemberData(nameof(WithAndWithoutDevice))]
    public void A_clip_plays_for_its_length_in_stepped_time_even_when_the_game_is_paused(bool device)
    {
        using var rig = Rig(device);
        var source = rig.Source();
        source.clip = TestClips.Level(0.5f, 0.5f);
        rig.Seconds(0.1f);
        // With the time scale at zero the source must still advance, which shows that playback
        // follows the stepped seconds and not scaled game time.
        Time.timeScale = 0f;

        source.Play();
        Assert.True(source.isPlaying);
        rig.Seconds(0.4f);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.39f, 0.41f);
        // 0.4 s plus 0.12 s is 0.52 s, just past the 0.5 s clip, so the source has ended and its
        // time is back at zero.
        rig.Seconds(0.12f);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Theory]
    [MemberData(nameof(WithAndWithoutDevice))]
    public void A_looping_clip_plays_until_stopped_and_ends_its_cycle_when_looping_is_switched_off(bool device)
    {
        using var rig = Rig(device);
        var source = rig.Source();
        source.clip = TestClips.Level(0.5f, 0.5f);
        source.loop = true;
        source.Play();
        // 1.7 s is three full cycles of 0.5 s plus 0.2 s, so time reports the position within the
        // current cycle.
        rig.Seconds(1.7f);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.18f, 0.22f);

        source.loop = false;
        // The position goes from 0.2 s to 0.45 s, still inside the cycle; the next 0.1 s crosses
        // 0.5 s and ends it.
        rig.Seconds(0.25f);
        Assert.True(source.isPlaying);
        rig.Seconds(0.1f);
        Assert.False(source.isPlaying);

        source.loop = true;
        source.Play();
        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_muted_source_keeps_running_silently_and_is_heard_again_where_it_is_now()
    {
        var platform = new MixerPlatform();
        using var rig = new AudioRuntime(platform);
        var source = rig.Source();
        source.clip = TestClips.Level(0.5f, 2f);
        source.volume = 0.8f;
        source.mute = true;
        source.Play();
        platform.Drain(400);
        rig.Seconds(1f);

        Assert.True(source.isPlaying);
        Assert.Equal(0f, TestClips.Peak(platform.Drain(400)));
        Assert.InRange(source.time, 0.98f, 1.02f);

        source.mute = false;
        platform.Drain(400); // the gain glides up over one block
        // Clip level 0.5 times volume 0.8 gives 0.4. The last sample is read, and the single
        // active voice shows that unmuting did not start a second one.
        Assert.Equal(0.4f, platform.Drain(400)[^1], 3);
        Assert.Equal(1, platform.Mixer.ActiveVoices);
    }

    [Fact]
    public void Two_one_shots_in_the_same_frame_are_both_heard_and_end_on_their_own()
    {
        var platform = new MixerPlatform();
        using var rig = new AudioRuntime(platform);
        var source = rig.Source();
        source.PlayOneShot(TestClips.Level(0.3f, 0.2f, "coin"));
        source.PlayOneShot(TestClips.Level(0.2f, 0.4f, "click"), 0.5f);

        Assert.Equal(2, platform.Mixer.ActiveVoices);
        // 0.3 at full scale plus 0.2 at scale 0.5 sums to 0.4; frame 400 is 0.05 s in, when both
        // clips are sounding.
        Assert.Equal(0.4f, platform.Drain(800)[400], 3);
        // At 0.25 s the 0.2 s coin is over but the 0.4 s click keeps the source playing; at 0.45 s
        // both are done.
        rig.Seconds(0.25f);
        Assert.True(source.isPlaying);
        rig.Seconds(0.2f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Volume_is_clamped_and_reaches_one_shots_already_playing()
    {
        var platform = new MixerPlatform();
        using var rig = new AudioRuntime(platform);
        var source = rig.Source();
        source.volume = 3f;
        Assert.Equal(1f, source.volume);
        source.volume = -1f;
        Assert.Equal(0f, source.volume);

        source.volume = 1f;
        source.PlayOneShot(TestClips.Level(0.5f, 1f), 0.5f);
        platform.Drain(100);
        source.volume = 0.5f;
        platform.Drain(100);
        // Level 0.5, one-shot scale 0.5 and the new volume 0.5 multiply to 0.125. The drain before
        // it lets the gain change settle.
        Assert.Equal(0.125f, platform.Drain(100)[50], 3);
    }

    [Fact]
    public void The_channel_level_multiplies_with_the_volume_and_survives_the_volume_going_down_and_up()
    {
        var platform = new MixerPlatform();
        using var rig = new AudioRuntime(platform);
        var source = rig.Source();
        source.clip = TestClips.Level(0.5f, 5f);
        source.loop = true;
        source.Play();
        source.channelVolume = 0.4f;
        platform.Drain(100);
        Assert.Equal(0.2f, platform.Drain(100)[50], 3);

        // What the game does while a popup covers it: its own volume down to 0 and back.
        source.volume = 0f;
        platform.Drain(100);
        Assert.Equal(0f, platform.Drain(100)[50], 3);
        source.volume = 1f;
        platform.Drain(100);
        Assert.Equal(0.2f, platform.Drain(100)[50], 3);
        Assert.Equal(0.4f, source.channelVolume);

        source.PlayOneShot(TestClips.Level(0.25f, 1f));
        platform.Drain(100);
        // The looping clip gives 0.5 × 0.4 = 0.2 and the one-shot 0.25 × 0.4 = 0.1, so the channel
        // level applies to both.
        Assert.Equal(0.3f, platform.Drain(100)[50], 3);
        source.channelVolume = 2f;
        Assert.Equal(1f, source.channelVolume);
        // NaN fails ordinary range comparisons, so it needs its own case: it must read back as
        // zero.
        source.channelVolume = float.NaN;
        Assert.Equal(0f, source.channelVolume);
    }

    [Fact]
    public void Switching_the_object_off_stops_its_sounds()
    {
        var platform = new MixerPlatform();
        using var rig = new AudioRuntime(platform);
        var source = rig.Source();
        source.clip = TestClips.Level(0.5f, 5f);
        source.loop = true;
        source.Play();
        source.PlayOneShot(TestClips.Level(0.5f, 5f));

        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        platform.Drain(200);
        Assert.Equal(0, platform.Mixer.ActiveVoices);
    }

    [Fact]
    public void Playing_an_inactive_source_does_nothing_and_says_why()
    {
        using var rig = Rig(device: false);
        var source = rig.Source("muted speaker");
        source.clip = TestClips.Level(0.5f, 1f);
        source.gameObject.SetActive(false);

        source.Play();
        source.PlayOneShot(source.clip);

        Assert.False(source.isPlaying);
        // The message must carry the object's name, so that a log reader can find the silent
        // source.
        Assert.Contains(rig.Logs, l => l.Contains("muted speaker") && l.Contains("not active"));
    }
}
