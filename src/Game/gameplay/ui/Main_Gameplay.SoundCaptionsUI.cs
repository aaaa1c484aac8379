using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public SoundCaptionsUI SOUND_CAPTIONS = new();

    /// <summary>
    /// With the option on, the sounds that tell the player something are also written at the top of the map for a
    /// moment: a wave starting, the last wave, a heart lost, a boss arriving.
    /// </summary>
    public sealed partial class SoundCaptionsUI
    {
        /// <summary>How long a caption stays (real seconds).</summary>
        public const float CAPTION_SECONDS = 2.5f;

        /// <summary>The captions' keys in the string table.</summary>
        public const string WAVE_STARTS = "caption.wave", LAST_WAVE = "caption.last_wave", HEART_LOST = "caption.heart", BOSS_ARRIVES = "caption.boss";

        public Text? txtCaption;
        private float shownUntil = -1f;

        /// <summary>The key of the caption on screen now, or none.</summary>
        public string? SHOWN { get; private set; }

        /// <summary>The caption a sound carries, or none for the sounds that only colour the battle.</summary>
        public static string? CaptionOf(SOUND sound) => sound switch
        {
            SOUND.lvl_start_wave => WAVE_STARTS,
            SOUND.lvl_last_wave => LAST_WAVE,
            SOUND.lost_heart => HEART_LOST,
            _ => null,
        };

        public void Heard(SOUND sound)
        {
            if (CaptionOf(sound) is { } caption) Show(caption);
        }

        /// <param name="caption">the caption's key</param>
        public void Show(string caption)
        {
            if (!PlayOptions.SoundCaptions || txtCaption == null) return;
            SHOWN = caption;
            txtCaption.text = Words.Text(caption);
            txtCaption.gameObject.SetActive(true);
            shownUntil = Time.unscaledTime + CAPTION_SECONDS;
        }

        /// <summary>A boss walking onto the map is a cue with no sound of its own: it is written all the same.</summary>
        public void Enable(LevelEvents events) => events.OnEnemyBorned += HandleEnemyBorned;
        public void Disable(LevelEvents events) => events.OnEnemyBorned -= HandleEnemyBorned;

        private void HandleEnemyBorned(TheEnemy enemy)
        {
            if (enemy.IS_BOSS) Show(BOSS_ARRIVES);
        }

        public void Update()
        {
            if (txtCaption == null || !txtCaption.gameObject.activeSelf) return;
            if (Time.unscaledTime < shownUntil) return;
            txtCaption.gameObject.SetActive(false);
            SHOWN = null;
        }
    }
}
