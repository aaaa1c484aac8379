using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

public partial class Main_Gameplay
{
    public partial class BuildDefenderUI
    {
        /// <summary>The tower kinds on the build panel, one per corner of its ring.</summary>
        public static readonly (TheEnumManager.TOWER Tower, float X, float Y)[] BuildLayout =
        {
            (TheEnumManager.TOWER.archer, -HudKit.RING_OFFSET, HudKit.RING_OFFSET),
            (TheEnumManager.TOWER.turret, HudKit.RING_OFFSET, HudKit.RING_OFFSET),
            (TheEnumManager.TOWER.mage, -HudKit.RING_OFFSET, -HudKit.RING_OFFSET),
            (TheEnumManager.TOWER.barrack, HudKit.RING_OFFSET, -HudKit.RING_OFFSET),
        };

        /// <summary>How far under a tower button's centre its price sits, as a share of the button's size.</summary>
        private const float PRICE_DROP = 0.42f;

        /// <summary>The build panel: one tower button with its price in each corner of the ring.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders)
        {
            var panel = HudKit.Ring(canvas, "objBuildDefender");
            sprTick = UiSkin.Get("icons/check");
            for (int i = 0; i < BuildLayout.Length; i++)
            {
                var (tower, x, y) = BuildLayout[i];
                string kind = ArtKeys.Towers[(int)tower];
                var button = HudKit.RoundSlot(panel, "bu_" + kind, Box.Square(x, y, HudKit.RING_BUTTON), HudKit.Art(ArtNames.TowerIcon(kind, 1)), 0.8f);
                HudKit.PriceTag(button.transform, "txtPrice", -HudKit.RING_BUTTON * PRICE_DROP);
                LIST_UI.Add(new UiElement { eTower = tower, buBuild = button });
            }
            objBuildDefender = panel.gameObject;
            tranCircleCollider2D = HudKit.TapCircle(colliders, "BuildPanelCircle", HudKit.RING_PANEL_RADIUS);
        }
    }
}
