using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Audio;

public sealed partial class TheAudioManager
{
    /// <summary>A table of voice lines by kind, played through the effects player.</summary>
    public sealed class CharacterVoice
    {
        public sealed class Voice
        {
            public TheEnumManager.CHARACTER_VOICE eVoice;
            public AudioClip? audioClip;
        }

        public List<Voice> LIST_VOICE = new();

        /// <summary>Plays the clip of the first line of that kind, if it has one.</summary>
        public void Play(TheEnumManager.CHARACTER_VOICE _voice)
        {
            foreach (Voice voice in LIST_VOICE)
            {
                if (voice.eVoice != _voice) continue;
                if (voice.audioClip != null) Instance?.SOUND.PlayOneShot(voice.audioClip);
                return;
            }
        }
    }
}
