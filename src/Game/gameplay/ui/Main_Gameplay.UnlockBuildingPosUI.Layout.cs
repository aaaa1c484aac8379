using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class Main_Gameplay
{
    public partial class UnlockBuildingPosUI
    {
        internal void BuildWidgets(RectTransform canvas, Transform colliders)
        {
            var panel = UiKit.Node(canvas, "objUnlockBuildingPos", 0, 0, 140, 140);
            var button = HudKit.RoundSlot(panel, "buUnlock", 0, 8, 96, UiSkin.Get("icons/lock"), 0.66f);
            HudKit.PriceTag(button.transform, "txtPrice", "", 0, -46);
            buUnlock = button;
            sprTick = UiSkin.Get("icons/check");
            objUI = panel.gameObject;
            tranCircleCollider2D = HudKit.TapCircle(colliders, "UnlockPanelCircle", HudKit.UNLOCK_PANEL_RADIUS);
        }
    }
}
