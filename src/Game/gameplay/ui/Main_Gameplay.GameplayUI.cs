using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The status bar: waves, coins, hearts, the speed and pause buttons, the lost-heart marker and the last-wave banner.</summary>
    public partial class GameplayUI : IGameplayHud
    {
        public const float WAVE_BOARD_DELAY = 1f;

        public Button? buFaster;
        public Button? buPause;
        public Sprite? sprFaster1;
        public Sprite? sprFaster2;
        public Text? m_txtWave;
        public Text? m_txtCurrentCoin;
        public Text? m_txtCurrentHeart;
        public GameObject? objLastWaveBoard;
        /// <summary>Free gems for a video, shown while one can be watched.</summary>
        public Board? thisFreeGemBoard;
        public GameObject? objUILostHeart;
        /// <summary>The key of the speed button, under it.</summary>
        public Text? txtSpeedKey;

        internal Main_Gameplay? owner;
        /// <summary>
        /// One wait object is reused for each wave instead of making a new one every time.
        /// </summary>
        private readonly WaitForSeconds waitWaveBoard = new(WAVE_BOARD_DELAY);

        public void Init()
        {
            objLastWaveBoard?.SetActive(false);
            objUILostHeart?.SetActive(false);
            RefreshSpeedLook();
            if (ReplayPlayback.Current != null) HideSpeedBadge();
        }

        /// <summary>
        /// A replay plays at the viewer's speed, which the viewer's own panel shows, so the level's speed badge and its
        /// key step out of sight rather than claim another. They stay in place, taking the recorded presses as before.
        /// </summary>
        private void HideSpeedBadge()
        {
            if (buFaster != null) MakeUnseen(buFaster.gameObject);
            if (txtSpeedKey != null) MakeUnseen(txtSpeedKey.gameObject);
        }

        private static void MakeUnseen(GameObject widget) => (widget.GetComponent<CanvasGroup>() ?? widget.AddComponent<CanvasGroup>()).alpha = 0f;

        /// <summary>Presses one of the bar's buttons from code (the speed key): what that button does.</summary>
        public void SetButton(Button? button) => button?.Action?.Invoke();

        /// <summary>Normal and double speed take turns, only while the level is being played.</summary>
        private void PressFaster()
        {
            var status = owner?.GAME_STATUS;
            if (status != null && status.eStatus == GameStatus.STATUS.playing)
            {
                status.SetSpeed(status.CURRENT_SPEED == GameStatus.GAME_SPEED.normal
                    ? GameStatus.GAME_SPEED.fastter
                    : GameStatus.GAME_SPEED.normal);
                RefreshSpeedLook();
            }
            GameSound.Play(SOUND.sfx_click);
        }

        private void PressPause()
        {
            TheUIManager.Instance?.Show(TheUIManager.SCREEN.pause);
            GameSound.Play(SOUND.sfx_click);
        }

        /// <summary>The speed button shows the speed in force.</summary>
        public void RefreshSpeedLook()
        {
            // Without an owner the comparison is with null and gives false, so the first picture
            // is shown.
            bool fast = owner?.GAME_STATUS.CURRENT_SPEED == GameStatus.GAME_SPEED.fastter;
            var sprite = fast ? sprFaster2 : sprFaster1;
            ButtonLook.SetSprite(buFaster, sprite);
        }

        public void ShowWaveBoard(bool lastWave)
        {
            if (owner == null) return;
            // The coroutine runs on the owner, as this class is a plain object and not a
            // component.
            owner.StartCoroutine(WaveBoardLater(lastWave));
        }

        private IEnumerator WaveBoardLater(bool lastWave)
        {
            yield return waitWaveBoard;
            // Before the last wave nothing is shown: only the last one starts new music and the
            // banner, one second after the call.
            if (!lastWave) yield break;
            GameSound.PlayNewMusic();
            objLastWaveBoard?.SetActive(true);
        }

        public void ShowUiLortHeart()
        {
            // Hearts lost while the marker is up share that one showing: three lost in quick
            // succession do not restart it.
            if (objUILostHeart == null || objUILostHeart.activeSelf) return;
            objUILostHeart.SetActive(true);
        }

        void IGameplayHud.ShowLostHeart() => ShowUiLortHeart();

        public void SetWaveText(string text)
        {
            if (m_txtWave != null) m_txtWave.text = text;
        }

        public void SetHeartText(int hearts)
        {
            if (m_txtCurrentHeart != null) m_txtCurrentHeart.text = NumberTexts.Of(hearts);
        }

        public void SetCoinText(int coins)
        {
            if (m_txtCurrentCoin != null) m_txtCurrentCoin.text = NumberTexts.Of(coins);
            owner?.BUILD_DEFENDER_UI.UpdateUI();
            owner?.UNLOCK_BUILDING_POS.UpdateUI();
            // CURRENT_TOWER is null while the tower panel is hidden, so its prices are worked out
            // only when it is open on a tower.
            if (owner != null && owner.DEFENDER_PROPERTIES_UI.CURRENT_TOWER != null)
                owner.DEFENDER_PROPERTIES_UI.UpdateUIStatus(owner.DEFENDER_PROPERTIES_UI.CURRENT_TOWER);
        }
    }
}
