using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Audio;

public sealed partial class TheAudioManager
{
    /// <summary>The music: a list of looping tracks, one picked at random each time a scene asks for music.</summary>
    public sealed class MusicManager : TheGeneric<AudioClip>
    {
        /// <summary>The music player (looping).</summary>
        public AudioSource? _audioSource;

        /// <summary>The player's authored volume, taken at start-up: no later change goes above it.</summary>
        public float fMaxVolume = 1f;

        internal TheAudioManager? owner;

        /// <summary>
        /// When set, a track whose sound is still being made starts once it is ready instead of holding up the
        /// frame that asked for it (the game's first scene starts its music this way).
        /// </summary>
        public bool bStartsWhenReady;

        /// <summary>The track asked for that starts once its sound is ready.</summary>
        private AudioClip? waiting;

        /// <summary>True while a track plays or waits for its sound to start.</summary>
        public bool isPlaying => _audioSource != null && (waiting != null || _audioSource.isPlaying);

        /// <summary>Stops the music and starts a track drawn uniformly at random (which becomes the current one).</summary>
        public void Play()
        {
            if (_audioSource == null) return;
            Stop();
            if (iTotalItem == 0) return;
            Start(Get(owner != null ? owner.SoundRandom.Range(0, iTotalItem) : 0));
        }

        /// <summary>Stops the music and starts the track at <paramref name="_index"/>, clamped into the list.</summary>
        public void Play(int _index)
        {
            if (_audioSource == null || iTotalItem == 0) return;
            Stop();
            Start(Get(Math.Clamp(_index, 0, iTotalItem - 1)));
        }

        private void Start(AudioClip? track)
        {
            if (track == null || _audioSource == null) return;
            _audioSource.clip = track;
            if (bStartsWhenReady && !track.isReady)
            {
                waiting = track;
                _ = track.PrepareInBackground();
                return;
            }
            _audioSource.Play();
        }

        /// <summary>Starts the waiting track once its sound is ready (each frame).</summary>
        internal void StartWaitingTrack()
        {
            if (waiting == null || !waiting.isReady) return;
            var track = waiting;
            waiting = null;
            if (_audioSource != null && ReferenceEquals(_audioSource.clip, track)) _audioSource.Play();
        }

        public void Stop()
        {
            waiting = null;
            _audioSource?.Stop();
        }

        /// <summary>0..<see cref="fMaxVolume"/>: a request of 1 gives back the authored volume.</summary>
        public void SetVolume(float _volume)
        {
            if (_audioSource != null) _audioSource.volume = Math.Clamp(_volume, 0f, fMaxVolume);
        }

        /// <summary>The player's music mute, kept in the profile. Muted music keeps running silently.</summary>
        public bool Mute
        {
            get => Profile?.bMusicMuted ?? false;
            set
            {
                if (_audioSource != null) _audioSource.mute = value;
                var profile = Profile;
                if (profile != null) profile.bMusicMuted = value;
                TheEventManager.Instance.PostEvent_SoundTurnOnOff();
            }
        }

        internal void Init()
        {
            ApplyMuteFromProfile();
            if (_audioSource != null) fMaxVolume = _audioSource.volume;
            Play();
        }

        internal void ApplyMuteFromProfile()
        {
            if (_audioSource != null) _audioSource.mute = Mute;
        }
    }
}
