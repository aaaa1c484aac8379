using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The level's status and game speed.</summary>
    public class GameStatus
    {
        public enum STATUS { loading, wait_user, playing, pause, victory, gameover }
        public enum GAME_SPEED { normal, fastter }

        internal Main_Gameplay? owner;
        private STATUS currentStatus = STATUS.loading;
        public GAME_SPEED CURRENT_SPEED = GAME_SPEED.normal;
        /// <summary>The fast button's time scale, whatever the normal speed chosen in the options.</summary>
        public const float FAST_SCALE = 2f;

        public STATUS eStatus => currentStatus;

        /// <summary>Victory or game over: popups no longer stop time.</summary>
        public bool IsDecided => currentStatus == STATUS.victory || currentStatus == STATUS.gameover;

        /// <summary>Sets the status of the open gameplay scene, if there is one.</summary>
        public static void SetStatusOf(STATUS status) => Instance?.GAME_STATUS.SetStatus(status);

        public void SetStatus(STATUS status)
        {
            // A decided level stays decided: its popup, sounds and timers are not started twice.
            if (IsDecided && (status == STATUS.victory || status == STATUS.gameover)) return;
            currentStatus = status;
            if (IsDecided) owner?.CloseMapPanels();
            switch (status)
            {
                case STATUS.gameover:
                    // The level's statistics are kept on the frame it is lost, before its popup.
                    TheDataManager.Instance?.SaveDataPlayer();
                    SetSpeed(GAME_SPEED.normal);
                    Time.timeScale = 1f;
                    GameSound.StopMusicAndSounds();
                    GameSound.Play(TheAudioManager.SoundManager.SOUND.gameover);
                    owner?.POPUPS.ShowGameover();
                    break;
                case STATUS.victory:
                    GameSound.StopMusicAndSounds();
                    SetSpeed(GAME_SPEED.normal);
                    Time.timeScale = 1f;
                    owner?.RecordVictory();
                    owner?.ShowVictoryLater();
                    break;
            }
        }

        /// <summary>Back to playing after the last popup closed, without the side effects of <see cref="SetStatus"/>.</summary>
        internal void SetPlayingQuietly() => currentStatus = STATUS.playing;

        public void SetSpeed(GAME_SPEED speed)
        {
            CURRENT_SPEED = speed;
            Time.timeScale = speed == GAME_SPEED.fastter ? FAST_SCALE : PlayOptions.GameSpeedPercent / 100f;
        }
    }
}
