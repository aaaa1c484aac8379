/*
 * Sells a locked building position in two taps. Init remembers the button's normal look and
 * attaches the click handler, and Active places the panel for one position with nothing picked.
 * The first Clicked sets isChoosed and shows the tick; the second takes the coins, unlocks the
 * position and hides the panel.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The unlock panel on a locked building position: tap once to pick, twice to pay and open the spot.</summary>
    public partial class UnlockBuildingPosUI
    {
        public GameObject? objUI;
        public Transform? tranCircleCollider2D;
        public Button? buUnlock;
        public Sprite? sprTick;
        /// <summary>
        /// The button's picture before the tick, read at Init; with the widgets built by
        /// BuildWidgets that is the lock, whatever the name says.
        /// </summary>
        public Sprite? sprButtonCoin;
        public ThePlayerPos? thisPlayerPos;
        public bool isChoosed;

        internal Main_Gameplay? owner;
        private Text? txtPrice;
        private Color priceColor = Color.white;

        public int iPriceToUnlock => MyMath.GetCoinPriceToUnlockBuildingPos(CurrentLevelIndex);
        public bool IsShowing => objUI != null && objUI.activeSelf;
        /// <summary>
        /// Counts as 0 when there is no level, so a price above 0 then shows as too expensive.
        /// </summary>
        private static int Coins => ThePrefabLevel.Instance?.COIN ?? 0;

        public void Init()
        {
            // This picture and the price colour below must be read before UpdateUI first runs,
            // since it overwrites both and later goes back to these values.
            sprButtonCoin = ButtonLook.SpriteOf(buUnlock);
            var label = txtPrice;
            if (label != null) label.text = NumberTexts.Of(iPriceToUnlock);
            if (label != null) priceColor = label.color;
            // Init must run only once: a second listener would make one tap both pick and pay.
            buUnlock?.onClick.AddListener(Clicked);
            Hide();
        }

        public void Active(ThePlayerPos pos)
        {
            Hide();
            // The tap circle follows the point PlacePanel returns, which may differ from the
            // position's own.
            var centre = owner?.PlacePanel(objUI, pos.POS) ?? pos.POS;
            owner?.PlaceTapCircle(tranCircleCollider2D, centre);
            thisPlayerPos = pos;
            // Cleared for each opening, or a pick made on another position would let the first tap
            // here pay.
            isChoosed = false;
            UpdateUI();
            owner?.BUILD_DEFENDER_UI.Hide();
            owner?.DEFENDER_PROPERTIES_UI.Hide();
        }

        public void Hide()
        {
            tranCircleCollider2D?.gameObject.SetActive(false);
            objUI?.SetActive(false);
        }

        public void UpdateUI()
        {
            var sprite = isChoosed ? sprTick : sprButtonCoin;
            ButtonLook.SetSprite(buUnlock, sprite);
            bool tooExpensive = Coins < iPriceToUnlock;
            ButtonLook.SetTint(buUnlock, tooExpensive ? Color.gray : Color.white);
            if (txtPrice != null) txtPrice.color = tooExpensive ? GameColours.TooExpensive : priceColor;
        }

        public void Clicked()
        {
            GameSound.Play(SOUND.sfx_click);
            var level = ThePrefabLevel.Instance;
            // Checked on both taps, because the coins or the level's state can change between
            // them. Having exactly the price is enough.
            if (level == null || level.COIN < iPriceToUnlock || IsLevelDecided) return;
            if (!isChoosed)
            {
                isChoosed = true;
                UpdateUI();
                return;
            }
            level.COIN -= iPriceToUnlock;
            if (thisPlayerPos != null)
            {
                thisPlayerPos.IS_LOCKED = false;
                var obj = GameEffectManager.TakeFromPool(TheEnumManager.POOL.eff_smocking_of_build, 1f);
                if (obj != null)
                {
                    var p = thisPlayerPos.POS;
                    // Only x and y come from the position; the effect keeps its own depth.
                    obj.transform.position = new System.Numerics.Vector3(p.X, p.Y, obj.transform.position.Z);
                    obj.SetActive(true);
                }
            }
            Hide();
            GameSound.Play(SOUND.sfx_coin);
        }
    }
}
