using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Audio;

public sealed partial class TheAudioManager
{
    /// <summary>The effects: one clip per <see cref="SOUND"/> id in id order, played over each other on one player.</summary>
    public sealed partial class SoundManager : TheGeneric<AudioClip>
    {
        /// <summary>The effects player.</summary>
        public AudioSource? _audioSource;

        /// <summary>Death cries for enemies without one of their own.</summary>
        public List<AudioClip> LIST_ENEMY_DIE = new();

        /// <summary>Index of the last death cry drawn.</summary>
        public int _rand;

        internal TheAudioManager? owner;

        /// <summary>Plays the id's clip once over whatever plays; an id past the end of the list plays nothing.</summary>
        public void PlaySound(SOUND _sound)
        {
            AudioClip? clip = Get((int)_sound);
            if (clip != null) _audioSource?.PlayOneShot(clip);
        }

        /// <summary>The same after <paramref name="_timeDelay"/> seconds of real time (heard even while the game is paused).</summary>
        public void PlaySound(SOUND _sound, float _timeDelay)
        {
            if (owner == null || !owner.isActiveAndEnabled) return;
            owner.PlaySoundLater(_sound, _timeDelay);
        }

        public void PlayOneShot(AudioClip? _au)
        {
            if (_au != null) _audioSource?.PlayOneShot(_au);
        }

        /// <summary>A random generic death cry.</summary>
        public void PlayEnemyDieSound()
        {
            if (LIST_ENEMY_DIE.Count == 0) return;
            _rand = owner != null ? owner.SoundRandom.Range(0, LIST_ENEMY_DIE.Count) : 0;
            PlayOneShot(LIST_ENEMY_DIE[_rand]);
        }

        /// <summary>Stops the battle noise and every effect.</summary>
        public void Stop()
        {
            owner?.SWORD_BG.Stop();
            _audioSource?.Stop();
        }

        /// <summary>0..1 for the effects and the battle noise.</summary>
        public void SetVolume(float _volume)
        {
            float v = Math.Clamp(_volume, 0f, 1f);
            if (_audioSource != null) _audioSource.volume = v;
            owner?.SWORD_BG.SetVolume(v);
        }

        /// <summary>The player's effects mute, kept in the profile; it also silences the battle noise.</summary>
        public bool Mute
        {
            get => Profile?.bSoundMuted ?? false;
            set
            {
                ApplyMute(value);
                var profile = Profile;
                if (profile != null) profile.bSoundMuted = value;
                TheEventManager.Instance.PostEvent_SoundTurnOnOff();
            }
        }

        internal void Init()
        {
            ApplyMuteFromProfile();
            owner?.SWORD_BG.Stop();
        }

        internal void ApplyMuteFromProfile() => ApplyMute(Mute);

        private void ApplyMute(bool muted)
        {
            if (_audioSource != null) _audioSource.mute = muted;
            if (owner != null) owner.SWORD_BG.MUTE = muted;
        }
    }
}
