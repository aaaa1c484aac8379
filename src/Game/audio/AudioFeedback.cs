/*
 * Turns sound requests made by name into playback through the audio manager. Effect ids are parsed
 * into the enum, while clip names are looked up among the units' own clips.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Audio;

/// <summary>The sound player's answers to the sounds records and units ask for.</summary>
public sealed class AudioFeedback : IGameSounds
{
    public static readonly AudioFeedback Shared = new();

    public void PlaySound(string soundId)
    {
        // Parsing is case-sensitive, so "Victory" does not match victory and ends in the warning.
        if (Enum.TryParse(soundId, out TheAudioManager.SoundManager.SOUND sound)) TheAudioManager.Play(sound);
        else Log.Warning($"no sound is called '{soundId}'");
    }

    public void PlayClip(string? clipName)
    {
        if (string.IsNullOrEmpty(clipName)) return;
        AudioClip? clip = GameAudioClips.Named(clipName);
        if (clip != null) TheAudioManager.Instance?.SOUND.PlayOneShot(clip);
    }

    /// <summary>
    /// An unknown name is logged by the lookup, then falls back to the generic cry like an empty
    /// one.
    /// </summary>
    public void PlayEnemyDeath(string? clipName)
    {
        var sound = TheAudioManager.Instance?.SOUND;
        if (sound == null) return;
        AudioClip? own = string.IsNullOrEmpty(clipName) ? null : GameAudioClips.Named(clipName);
        if (own != null) sound.PlayOneShot(own);
        else sound.PlayEnemyDieSound();
    }
}
