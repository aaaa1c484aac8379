using Ridgeguard.Engine;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Tests.Audio;

public class TheAudioManagerTests
{
    [Fact]
    public void Start_up_plays_a_track_and_keeps_one_manager_across_scenes()
    {
        using var world = new AudioWorld();
        Assert.True(world.Audio.MUSIC.isPlaying);
        Assert.Equal(TheAudioManager.MusicVolume, world.Audio.MUSIC.fMaxVolume);
        Assert.False(world.Noise.isPlaying);
        Assert.Same(world.Audio, TheAudioManager.Create());

        // The duplicate is checked only after a frame has been stepped. Instance must still be the
        // first manager, or callers would end up holding a destroyed one.
        var duplicate = new GameObject("second audio").AddComponent<TheAudioManager>();
        world.Frames(1);
        Assert.True(duplicate.isDestroyed);
        Assert.Same(world.Audio, TheAudioManager.Instance);

        // The registered scene builds nothing, so a manager found after the load is one that
        // survived it, not one the new scene made.
        SceneManager.Register("Empty", _ => { });
        SceneManager.LoadScene("Empty");
        world.Frames(2);
        Assert.Same(world.Audio, TheAudioManager.Instance);
        Assert.True(world.Audio.MUSIC.isPlaying);
    }

    [Fact]
    public void Mutes_are_kept_in_the_profile_and_survive_a_restart()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        using (var first = new AudioWorld(paths))
        {
            int posts = 0;
            TheEventManager.GameEvent count = () => posts++;
            TheEventManager.Instance.OnSoundTurnOnOff += count;
            first.Audio.SOUND.Mute = true;
            first.Audio.MUSIC.Mute = true;
            TheEventManager.Instance.OnSoundTurnOnOff -= count;

            Assert.Equal(2, posts);
            Assert.True(first.Profile.bSoundMuted);
            Assert.True(first.Profile.bMusicMuted);
            Assert.True(first.Effects.mute && first.Noise.mute && first.Music.mute);
        }

        using var second = new AudioWorld(paths);
        Assert.True(second.Audio.SOUND.Mute);
        Assert.True(second.Audio.MUSIC.Mute);
        Assert.True(second.Effects.mute);
        Assert.True(second.Noise.mute);
        Assert.True(second.Music.mute);
        Assert.True(second.Audio.MUSIC.isPlaying);
    }

    [Fact]
    public void Muted_sound_is_silent_and_unmuting_is_heard_without_restarting_anything()
    {
        using var world = new AudioWorld();
        // The battle noise starts only while this answers true, so it must be set before
        // SWORD_BG.Play.
        world.Audio.IsLevelPlaying = () => true;
        world.Audio.SOUND.Mute = true;
        world.Audio.SWORD_BG.Play();
        world.Audio.SOUND.PlaySound(SOUND.sfx_click);
        // A muted sound still gets a voice, at gain 0. That is what lets unmuting bring it back
        // without a new start.
        Assert.Equal(0f, world.Device.Last(nameof(SOUND.sfx_click)).Gain);
        Assert.Equal(0f, world.Device.Last(BattleNoise.Name).Gain);
        string track = world.Music.clip!.name;
        world.Audio.MUSIC.Mute = true;
        world.Seconds(2f);

        world.Audio.SOUND.Mute = false;
        world.Audio.MUSIC.Mute = false;

        // After unmuting, the gains return on the same voices: the start counts stay at 1, and the
        // track stands near 2 seconds because it ran on while muted. A restart would put its time
        // near 0.
        Assert.Equal(1f, world.Device.Last(BattleNoise.Name).Gain);
        Assert.Equal(TheAudioManager.MusicVolume, world.Device.Last(track).Gain);
        Assert.Equal(1, world.Device.Started(BattleNoise.Name));
        Assert.Equal(1, world.Device.Started(track));
        Assert.InRange(world.Music.time, 1.9f, 2.1f);
    }

    [Fact]
    public void A_new_profile_brings_its_own_mutes_to_the_players()
    {
        using var world = new AudioWorld();
        world.Audio.SOUND.Mute = true;
        world.Audio.MUSIC.Mute = true;

        // Nothing touches the Mute setters after the reset, so the sources can turn false only by
        // following the new profile.
        TheDataManager.Instance!.ResetAllData();
        world.Frames(1);

        Assert.False(world.Effects.mute);
        Assert.False(world.Music.mute);
        Assert.False(world.Noise.mute);
    }

    /// <summary>
    /// Each row is a list of steps and the effects volume expected after the last one. Hiding
    /// setting over an open pause popup keeps 0, as pause is still in the set. In the last row the
    /// closing ad brings back 1 although pause was never hidden.
    /// </summary>
    public static TheoryData<string[], float> PopupStories => new()
    {
        { new[] { "show pause" }, 0f },
        { new[] { "show pause", "show setting", "hide setting" }, 0f },
        { new[] { "show pause", "show setting", "hide setting", "hide pause" }, 1f },
        { new[] { "show setting" }, 1f },
        { new[] { "ads opened" }, 0f },
        { new[] { "ads opened", "ads closed" }, 1f },
        { new[] { "show pause", "ads opened", "ads closed" }, 1f },
    };

    /// <summary>Tells the manager about popups the way the UI shell does: the open set, then the event.</summary>
    [Theory]
    [MemberData(nameof(PopupStories))]
    public void Pause_popups_and_ads_turn_music_and_effects_down_and_back(string[] story, float expected)
    {
        using var world = new AudioWorld();
        var open = new List<string>();
        world.Audio.IsPausePopupShowing = () => open.Contains("pause");
        world.Audio.IsAnyPopupShowing = () => open.Count > 0;

        foreach (string step in story)
        {
            string[] words = step.Split(' ');
            switch (step)
            {
                case "ads opened": TheEventManager.Instance.PostEvent_OnAdsOpened(); break;
                case "ads closed": TheEventManager.Instance.PostEvent_OnAdsClosed(); break;
                default:
                    if (words[0] == "show") { open.Add(words[1]); TheEventManager.Instance.PostEvent_ShowPopup(); }
                    else { open.Remove(words[1]); TheEventManager.Instance.PostEvent_HidePopup(); }
                    break;
            }
        }

        Assert.Equal(expected, world.Effects.volume);
        Assert.Equal(expected * TheAudioManager.MusicVolume, world.Music.volume, 4);
        Assert.True(world.Audio.MUSIC.isPlaying);
    }

    [Fact]
    public void A_disabled_manager_hears_no_popup_events()
    {
        using var world = new AudioWorld();
        world.Audio.IsPausePopupShowing = () => true;
        world.Audio.enabled = false;
        TheEventManager.Instance.PostEvent_ShowPopup();
        Assert.Equal(1f, world.Effects.volume);
    }

    [Fact]
    public void Two_sounds_in_one_frame_are_both_played_and_ids_past_the_list_play_nothing()
    {
        using var world = new AudioWorld();
        // The start-up music already has a voice, so the total is compared with this count and not
        // with zero.
        int before = world.Device.Voices.Count;
        world.Audio.SOUND.PlaySound(SOUND.sfx_coin);
        world.Audio.SOUND.PlaySound(SOUND.sfx_coin);
        world.Audio.SOUND.PlaySound((SOUND)99);

        Assert.Equal(2, world.Device.Started(nameof(SOUND.sfx_coin)));
        Assert.Equal(before + 2, world.Device.Voices.Count);
        // The rejected id 99 leaves iIndex at the last sound that was played.
        Assert.Equal((int)SOUND.sfx_coin, world.Audio.SOUND.iIndex);
    }

    [Fact]
    public void A_delayed_sound_counts_real_time_and_plays_while_the_game_is_paused()
    {
        using var world = new AudioWorld();
        // Game time stands still at scale 0, so only real time can run the delay out. The checks
        // at 0.9 and 1.1 seconds enclose the 1 second asked for.
        Time.timeScale = 0f;
        world.Audio.SOUND.PlaySound(SOUND.star_2, 1f);
        world.Seconds(0.9f);
        Assert.Equal(0, world.Device.Started(nameof(SOUND.star_2)));
        world.Seconds(0.2f);
        Assert.Equal(1, world.Device.Started(nameof(SOUND.star_2)));
    }

    [Fact]
    public void The_battle_noise_runs_once_and_only_while_a_level_is_played()
    {
        using var world = new AudioWorld();
        bool playing = false;
        // The lambda reads the local at each call, so setting playing later changes the answer
        // without assigning it again.
        world.Audio.IsLevelPlaying = () => playing;

        world.Audio.SWORD_BG.Play();
        Assert.False(world.Noise.isPlaying);

        playing = true;
        world.Audio.SWORD_BG.Play();
        world.Seconds(0.5f);
        // A second Play half a second in must leave the running noise alone, so the start count
        // stays 1.
        world.Audio.SWORD_BG.Play();
        Assert.True(world.Noise.isPlaying);
        Assert.Equal(1, world.Device.Started(BattleNoise.Name));

        world.Audio.SOUND.Stop();
        Assert.False(world.Noise.isPlaying);
    }

    [Fact]
    public void Music_picks_tracks_by_clamped_index_and_volumes_keep_their_limits()
    {
        using var world = new AudioWorld();
        var music = world.Audio.MUSIC;
        // An index past the end takes the last track and a negative one takes the first.
        music.Play(99);
        Assert.Equal(music.iTotalItem - 1, music.iIndex);
        Assert.Same(music._list[^1], world.Music.clip);
        music.Play(-5);
        Assert.Same(music._list[0], world.Music.clip);

        // A full music volume ends at MusicVolume, while effects are capped at 1, so 3 becomes 1.
        // The effects volume also sets the battle noise, as the 0.25 shows.
        music.SetVolume(1f);
        Assert.Equal(TheAudioManager.MusicVolume, world.Music.volume);
        world.Audio.SOUND.SetVolume(3f);
        Assert.Equal(1f, world.Effects.volume);
        world.Audio.SOUND.SetVolume(0.25f);
        Assert.Equal(0.25f, world.Noise.volume);
    }

    [Fact]
    public void Enemies_without_a_cry_of_their_own_get_a_generic_one()
    {
        using var world = new AudioWorld();
        GameFeedback.PlayEnemyDeath(null);
        var generic = world.Audio.SOUND.LIST_ENEMY_DIE;
        // _rand keeps the index that was drawn, so the test can name the clip that should have
        // started. InRange includes both ends, hence Count - 1.
        Assert.InRange(world.Audio.SOUND._rand, 0, generic.Count - 1);
        Assert.Equal(1, world.Device.Started(generic[world.Audio.SOUND._rand].name));

        GameFeedback.PlayEnemyDeath("voice/jumper_die");
        Assert.Equal(1, world.Device.Started("voice/jumper_die"));
    }

    [Fact]
    public void Sound_draws_never_shift_the_games_seeded_draws()
    {
        // Returns the first game draw after seed 7, with or without sounds picked before it. If
        // music or death cries drew from GameRandom, the two results would differ.
        float Next(bool withSound)
        {
            using var world = new AudioWorld(seed: 7);
            if (withSound)
            {
                for (int i = 0; i < 5; i++)
                {
                    world.Audio.MUSIC.Play();
                    world.Audio.SOUND.PlayEnemyDieSound();
                }
            }
            return GameRandom.value;
        }

        Assert.Equal(Next(withSound: false), Next(withSound: true));
    }

    [Fact]
    public void Records_play_sounds_and_clips_by_name_and_unknown_names_say_so()
    {
        using var world = new AudioWorld();
        GameFeedback.PlaySound("sfx_back");
        GameFeedback.PlayClip("skill/hushmode_skill_2");
        GameFeedback.PlaySound("sfx_fanfare");
        GameFeedback.PlayClip("voice/dragon_roar");

        Assert.Equal(1, world.Device.Started(nameof(SOUND.sfx_back)));
        Assert.Equal(1, world.Device.Started("skill/hushmode_skill_2"));
        // Unknown names are logged in quotes and do not throw; an exception would end the test
        // before these checks.
        Assert.Contains(world.Logs, l => l.Contains("'sfx_fanfare'"));
        Assert.Contains(world.Logs, l => l.Contains("'voice/dragon_roar'"));
    }
}
