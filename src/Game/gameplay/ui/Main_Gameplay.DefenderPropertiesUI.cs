/*
 * Runs the panel for one selected tower, held in CURRENT_TOWER from Active until Hide. Active
 * places the panel and its tap circle, fills in the prices and brings up the combat figures and
 * range circle. The Press methods reach the tower through ActedOn, so they do nothing without a
 * selection or once the level is decided. UpdateUIStatus is also run by the status bar's
 * SetCoinText, which keeps the upgrade button in step with the player's coins.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    /// <summary>The tower panel on a built tower: sell, upgrade and, for a barrack, move the rally point.</summary>
    public partial class DefenderPropertiesUI
    {
        public const string MAX_TEXT = "hud.max";

        public Transform? tranCircleCollider2D;
        public GameObject? objPropertiesButtons;
        public Button? buSell;
        public Button? buUpgrade;
        public Button? buCallSoldier;
        public Text? txtSellPrice;
        public Text? txtUpgradePrice;
        /// <summary>The coin before the upgrade price, left out once the tag reads "MAX".</summary>
        public GameObject? objUpgradeCoin;
        /// <summary>
        /// Null while no tower is selected; SetCoinText checks this before refreshing the panel.
        /// </summary>
        public TheDefender? CURRENT_TOWER;

        internal Main_Gameplay? owner;
        /// <summary>
        /// The price's normal colour, taken from the label in Init so that it can be put back after
        /// the too-expensive colour.
        /// </summary>
        private Color upgradeColor = Color.white;

        public bool IsShowing => objPropertiesButtons != null && objPropertiesButtons.activeSelf;
        /// <summary>
        /// Counts as 0 when no level is loaded.
        /// </summary>
        private static int Coins => ThePrefabLevel.Instance?.COIN ?? 0;

        public void Init()
        {
            if (txtUpgradePrice != null) upgradeColor = txtUpgradePrice.color;
            Hide();
        }

        public void Active(TheDefender tower)
        {
            // Hide clears CURRENT_TOWER, so it has to come before the new tower is stored.
            Hide();
            CURRENT_TOWER = tower;
            var pos = TowerPoint(tower);
            // PlacePanel returns the centre it used, and the tap circle follows that; the range
            // circle below stays on the tower's own point. Without an owner both points are the
            // same.
            var centre = owner?.PlacePanel(objPropertiesButtons, pos) ?? pos;
            buCallSoldier?.gameObject.SetActive(tower.eTower == TheEnumManager.TOWER.barrack);
            owner?.PlaceTapCircle(tranCircleCollider2D, centre);
            UpdateUIStatus(tower);
            owner?.COMBAT_INFO_UI.Show(tower);
            owner?.UNLOCK_BUILDING_POS.Hide();
            owner?.GAME_EFFECT_MANAGER.ShowTowerCircleOfRange(pos, tower.fRANGE);
        }

        public void Hide()
        {
            tranCircleCollider2D?.gameObject.SetActive(false);
            CURRENT_TOWER = null;
            objPropertiesButtons?.SetActive(false);
        }

        public void UpdateUIStatus(TheDefender tower)
        {
            var data = tower.DATA;
            if (tower.isMaxLevel)
            {
                ButtonLook.SetTint(buUpgrade, Color.gray);
                // The colour is reset because the last price may have been shown as too expensive.
                if (txtUpgradePrice != null) { txtUpgradePrice.text = Data.Words.Text(MAX_TEXT); txtUpgradePrice.color = upgradeColor; }
                objUpgradeCoin?.SetActive(false);
            }
            else if (data != null)
            {
                int price = data.GetUpgradePrice(tower.eLevel);
                if (txtUpgradePrice != null) txtUpgradePrice.text = NumberTexts.Of(price);
                objUpgradeCoin?.SetActive(true);
                // Having exactly the price is enough: at a price of 120, 119 coins give a grey
                // button and 120 a white one, the same test PressUpgrade makes.
                ButtonLook.SetTint(buUpgrade, Coins < price ? Color.gray : Color.white);
                if (txtUpgradePrice != null) txtUpgradePrice.color = Coins < price ? GameColours.TooExpensive : upgradeColor;
            }
            if (txtSellPrice != null && data != null) txtSellPrice.text = NumberTexts.Of(data.GetSellPrice(tower.eLevel));
        }

        /// <summary>Presses one of the panel's buttons from code (the pointed hotkeys): what that button does.</summary>
        public void SetButton(Button? button) => button?.Action?.Invoke();

        /// <summary>The tower the panel's buttons act on; none once the level is decided.</summary>
        private TheDefender? ActedOn => IsLevelDecided ? null : CURRENT_TOWER;

        private void PressSell()
        {
            // The tower is kept in a local, since Hide clears CURRENT_TOWER.
            if (ActedOn is not { } tower) return;
            tower.Sell();
            Hide();
            // The sold tower's strip of numbers goes with it.
            owner?.COMBAT_INFO_UI.Active(false);
        }

        private void PressUpgrade()
        {
            var level = ThePrefabLevel.Instance;
            if (ActedOn is not { } tower || tower.isMaxLevel || tower.DATA == null || level == null) return;
            // The price depends on the present level, so it is read before Upgrade; the panel and
            // figures are refreshed after it to show the new level.
            int price = tower.DATA.GetUpgradePrice(tower.eLevel);
            if (level.COIN < price) return;
            level.COIN -= price;
            tower.Upgrade();
            UpdateUIStatus(tower);
            owner?.COMBAT_INFO_UI.Show(tower);
        }

        private void PressCallSoldier()
        {
            if (ActedOn is not { } tower) return;
            (tower as DefenderBarrack)?.AllowSetNewSoldierPos();
            // Choosing the new rally point goes on without the panel; a tower that is not a
            // barrack only closes it.
            Hide();
        }

        private static Vector2 TowerPoint(TheDefender tower)
        {
            var p = tower.transform.position;
            return new Vector2(p.X, p.Y);
        }
    }
}
