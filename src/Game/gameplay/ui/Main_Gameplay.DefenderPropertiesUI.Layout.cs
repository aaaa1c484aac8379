using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class Main_Gameplay
{
    public partial class DefenderPropertiesUI
    {
        internal void BuildWidgets(RectTransform canvas, Transform colliders)
        {
            var panel = HudKit.Ring(canvas, "objPropertiesButtons");
            buUpgrade = HudKit.RoundSlot(panel, "buUpgrade", 0, 84, 80, UiSkin.Get(HudArt.Upgrade), 0.66f);
            txtUpgradePrice = HudKit.PriceTag(buUpgrade.transform.parent!, "txtUpgradePrice", "", 0, -40);
            buSell = HudKit.RoundSlot(panel, "buSell", 0, -84, 80, UiSkin.Get("icons/coin"), 0.66f);
            txtSellPrice = HudKit.PriceTag(buSell.transform.parent!, "txtSellPrice", "", 0, -40);
            buCallSoldier = UiKit.IconButton(panel, "buCallSoldier", "marker/rally_flag", 90, 0, 74);
            objPropertiesButtons = panel.gameObject;
            tranCircleCollider2D = HudKit.TapCircle(colliders, "TowerPanelCircle", HudKit.RING_PANEL_RADIUS);
        }
    }
}
