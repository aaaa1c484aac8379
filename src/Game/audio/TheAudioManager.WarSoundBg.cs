using Ridgeguard.Engine;

namespace Ridgeguard.Game.Audio;

public sealed partial class TheAudioManager
{
    /// <summary>The looping noise of melee, kept running while fighting goes on during play.</summary>
    public sealed class WarSoundBg
    {
        /// <summary>The battle-noise player (looping clip).</summary>
        public AudioSource? _audioSource;

        internal TheAudioManager? owner;

        /// <summary>Starts the loop if a level is being played and it is not running yet: many blows, one loop.</summary>
        public void Play()
        {
            if (_audioSource == null || owner == null) return;
            if (!owner.IsLevelPlaying() || _audioSource.isPlaying) return;
            _audioSource.Play();
        }

        public void Stop() => _audioSource?.Stop();

        public void SetVolume(float _volume)
        {
            if (_audioSource != null) _audioSource.volume = _volume;
        }

        /// <summary>The noise player's mute, which follows the effects mute.</summary>
        public bool MUTE
        {
            get => _audioSource != null && _audioSource.mute;
            set
            {
                if (_audioSource != null) _audioSource.mute = value;
            }
        }
    }
}
