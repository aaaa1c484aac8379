using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The shell's way to the sound player: button sounds by id, the level map's music and the two mute switches.
/// Silent while no audio manager exists; the mutes then still reach the profile.
/// </summary>
public static class UiSound
{
    public const string sfx_click = "sfx_click";
    public const string sfx_back = "sfx_back";
    public const string sfx_coin = "sfx_coin";
    public const string lvl_start = "lvl_start";

    public static void Play(string sound) => GameFeedback.PlaySound(sound);
    public static void Click() => Play(sfx_click);
    public static void Back() => Play(sfx_back);

    /// <summary>Starts a random track when no music is playing (the level map's arrival).</summary>
    public static void EnsureMusic()
    {
        var audio = TheAudioManager.Instance;
        if (audio != null && !audio.MUSIC.isPlaying) audio.MUSIC.Play();
    }

    /// <summary>The music mute, kept in the profile; the sound player applies it at once.</summary>
    public static bool MusicMuted
    {
        get => TheDataManager.Instance?.PLAYER_DATA.bMusicMuted ?? false;
        set
        {
            var audio = TheAudioManager.Instance;
            var data = TheDataManager.Instance;
            if (audio != null) audio.MUSIC.Mute = value;
            else if (data != null)
            {
                data.PLAYER_DATA.bMusicMuted = value;
                TheEventManager.Instance.PostEvent_SoundTurnOnOff();
            }
            data?.SaveDataPlayer();
        }
    }

    public static bool SoundMuted
    {
        get => TheDataManager.Instance?.PLAYER_DATA.bSoundMuted ?? false;
        set
        {
            var audio = TheAudioManager.Instance;
            var data = TheDataManager.Instance;
            if (audio != null) audio.SOUND.Mute = value;
            else if (data != null)
            {
                data.PLAYER_DATA.bSoundMuted = value;
                TheEventManager.Instance.PostEvent_SoundTurnOnOff();
            }
            data?.SaveDataPlayer();
        }
    }
}
