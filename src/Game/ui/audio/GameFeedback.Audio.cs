using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>The sound steps of the records' feedback, played through the audio manager.</summary>
public static partial class GameFeedback
{
    static partial void PlaySoundCore(string soundId)
    {
        if (Enum.TryParse(soundId, out TheAudioManager.SoundManager.SOUND sound)) TheAudioManager.Play(sound);
        else Log.Warning($"no sound is called '{soundId}'");
    }

    static partial void PlayClipCore(string clipName)
    {
        AudioClip? clip = GameAudioClips.Named(clipName);
        if (clip != null) TheAudioManager.Instance?.SOUND.PlayOneShot(clip);
    }

    static partial void PlayEnemyDeathCore(string? clipName)
    {
        var sound = TheAudioManager.Instance?.SOUND;
        if (sound == null) return;
        AudioClip? own = string.IsNullOrEmpty(clipName) ? null : GameAudioClips.Named(clipName);
        if (own != null) sound.PlayOneShot(own);
        else sound.PlayEnemyDieSound();
    }
}
