/*
 * Builds the unlock panel and fills the fields the rest of the class works on; it has to run
 * before Init, which reads the button's picture and the price's colour.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class UnlockBuildingPosUI
    {
        private static readonly Box PanelBox = Box.Square(0, 0, 140);
        private static readonly Box UnlockBox = Box.Square(0, 8, 96);
        private const float PRICE_Y = -46;

        /// <summary>The unlock panel of a locked building position: the lock button and its price.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders)
        {
            var panel = UiKit.Node(canvas, "objUnlockBuildingPos", PanelBox);
            buUnlock = HudKit.RoundSlot(panel, "buUnlock", UnlockBox, UiSkin.Get(UiIcons.Lock), 0.66f);
            txtPrice = HudKit.PriceTag(buUnlock.transform, "txtPrice", PRICE_Y);
            sprTick = UiSkin.Get(UiIcons.Check);
            objUI = panel.gameObject;
            // The circle hangs under the colliders, not the panel, so it must be placed and hidden
            // separately.
            tranCircleCollider2D = HudKit.TapCircle(colliders, "UnlockPanelCircle", HudKit.UNLOCK_PANEL_RADIUS);
        }
    }
}
