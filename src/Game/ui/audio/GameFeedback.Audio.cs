using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>The sound steps of the records' feedback, played through the audio manager.</summary>
public static partial class GameFeedback
{
    /// <summary>Plays a sound of the sound player by its id ("sfx_click", "sfx_back", "sfx_coin" …).</summary>
    public static void PlaySound(string soundId)
    {
        if (Enum.TryParse(soundId, out TheAudioManager.SoundManager.SOUND sound)) TheAudioManager.Play(sound);
        else Log.Warning($"no sound is called '{soundId}'");
    }

    /// <summary>Plays a record's own clip by name once (voices, skill sounds).</summary>
    public static void PlayClip(string? clipName)
    {
        if (string.IsNullOrEmpty(clipName)) return;
        AudioClip? clip = GameAudioClips.Named(clipName);
        if (clip != null) TheAudioManager.Instance?.SOUND.PlayOneShot(clip);
    }

    /// <summary>An enemy's death sound: its own clip, or the generic enemy death sound when it has none.</summary>
    public static void PlayEnemyDeath(string? clipName)
    {
        var sound = TheAudioManager.Instance?.SOUND;
        if (sound == null) return;
        AudioClip? own = string.IsNullOrEmpty(clipName) ? null : GameAudioClips.Named(clipName);
        if (own != null) sound.PlayOneShot(own);
        else sound.PlayEnemyDieSound();
    }
}
