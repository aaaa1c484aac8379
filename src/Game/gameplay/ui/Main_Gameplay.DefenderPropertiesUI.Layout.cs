/*
 * Builds the tower panel's ring of buttons with their price tags and stores them in the fields the
 * rest of the class works with. Each button's Action is bound to its Press method, so a tap and a
 * call through SetButton take the same path. The panel is not hidden here; Init does that
 * afterwards.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class DefenderPropertiesUI
    {
        private static readonly Box UpgradeBox = Box.Square(0, 84, 80);
        private static readonly Box SellBox = Box.Square(0, -84, 80);
        private static readonly Box RallyBox = Box.Square(90, 0, 74);
        private const float PRICE_Y = -40;

        /// <summary>The tower panel: upgrade above, sell below, the rally flag of a barrack at the side.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders)
        {
            var panel = HudKit.Ring(canvas, "objPropertiesButtons");
            buUpgrade = HudKit.RoundSlot(panel, "buUpgrade", UpgradeBox, UiSkin.Get(HudArt.Upgrade), 0.66f);
            // The tag hangs on the slot around the button, the button's parent, and hands back its
            // coin so that the coin can be hidden at the top level.
            txtUpgradePrice = HudKit.PriceTag(buUpgrade.transform.parent!, "txtUpgradePrice", PRICE_Y, out var upgradeCoin);
            objUpgradeCoin = upgradeCoin;
            buSell = HudKit.RoundSlot(panel, "buSell", SellBox, UiSkin.Get(HudKit.CoinIcon), 0.66f);
            txtSellPrice = HudKit.PriceTag(buSell.transform.parent!, "txtSellPrice", PRICE_Y);
            buCallSoldier = UiKit.IconButton(panel, "buCallSoldier", "marker/rally_flag", RallyBox);
            buUpgrade.Action = PressUpgrade;
            buSell.Action = PressSell;
            buCallSoldier.Action = PressCallSoldier;
            objPropertiesButtons = panel.gameObject;
            // The circle lives under the colliders, outside the panel, so Hide has to switch it
            // off separately.
            tranCircleCollider2D = HudKit.TapCircle(colliders, "TowerPanelCircle", HudKit.RING_PANEL_RADIUS);
        }
    }
}
