/*
 * Replaces the game's music list with a single clip whose rendering waits on an event, so each
 * test decides when the sound becomes ready. Frames are stepped before and after that moment, and
 * the recording device shows whether a voice was started.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Audio;

/// <summary>The first scene's music starts once its sound is made, without holding up the frame that asked for it.</summary>
public class MusicWhenReadyTests
{
    /// <summary>The music list holds one track whose sound is made only once <paramref name="mayRender"/> is set.</summary>
    private static (TheAudioManager.MusicManager, AudioClip) WithOneSlowTrack(AudioWorld world, ManualResetEventSlim mayRender)
    {
        var slow = AudioClip.Deferred("slow track", () =>
        {
            // The time limit keeps a test that fails before setting the event from blocking the
            // rendering for good.
            mayRender.Wait(TimeSpan.FromSeconds(10));
            return new float[200];
        }, 100, 2);
        var music = world.Audio.MUSIC;
        music._list.Clear();
        music._list.Add(slow);
        music.bStartsWhenReady = true;
        return (music, slow);
    }

    [Fact]
    public void A_track_still_being_made_counts_as_playing_and_sounds_from_the_first_frame_it_is_ready()
    {
        using var world = new AudioWorld();
        using var mayRender = new ManualResetEventSlim();
        var (music, slow) = WithOneSlowTrack(world, mayRender);

        music.Play(0);
        world.Frames(2);

        Assert.True(music.isPlaying);
        Assert.Equal(0, world.Device.Started("slow track"));
        Assert.False(slow.isReady);

        // The event must be set before Prepare, because the rendering waits for it.
        mayRender.Set();
        slow.Prepare();
        world.Frames(1);

        Assert.Equal(1, world.Device.Started("slow track"));
        Assert.True(world.Music.isPlaying);
        // Further frames must not start the track a second time.
        world.Frames(3);
        Assert.Equal(1, world.Device.Started("slow track"));
    }

    [Fact]
    public void Stopping_a_waiting_track_keeps_it_silent_when_it_is_ready()
    {
        using var world = new AudioWorld();
        using var mayRender = new ManualResetEventSlim();
        var (music, slow) = WithOneSlowTrack(world, mayRender);

        music.Play(0);
        // Stop comes while the track is still waiting, so it has to cancel the pending start and
        // not just a sounding voice.
        music.Stop();
        mayRender.Set();
        slow.Prepare();
        world.Frames(2);

        Assert.False(music.isPlaying);
        Assert.Equal(0, world.Device.Started("slow track"));
    }
}
