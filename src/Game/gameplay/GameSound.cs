using Ridgeguard.Game.Audio;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Gameplay;

/// <summary>The sounds the level and its units ask the audio manager for; silent while there is none.</summary>
public static class GameSound
{
    public static void Play(SOUND sound)
    {
        TheAudioManager.Play(sound);
        Main_Gameplay.Instance?.SOUND_CAPTIONS.Heard(sound);
    }

    /// <summary>Stops the music and starts a track drawn at random.</summary>
    public static void PlayNewMusic() => TheAudioManager.Instance?.MUSIC.Play();

    public static void StopMusicAndSounds()
    {
        var audio = TheAudioManager.Instance;
        if (audio == null) return;
        audio.MUSIC.Stop();
        audio.SOUND.Stop();
    }

    /// <summary>The battle noise: one loop however many blows, only while the level plays.</summary>
    public static void StartBattleNoise() => TheAudioManager.Instance?.SWORD_BG.Play();

    public static void StopBattleNoise() => TheAudioManager.Instance?.SWORD_BG.Stop();
}
