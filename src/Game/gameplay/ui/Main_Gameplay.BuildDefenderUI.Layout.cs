/*
 * Lays out the build panel and makes its widgets in code. The corner table fixes which tower kinds
 * appear and where; BuildWidgets turns each entry into a button, a price tag and a UiElement in
 * LIST_UI. It has to run before Init, which walks that list to fill in data, icons and click
 * handlers.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class BuildDefenderUI
    {
        /// <summary>The tower kinds on the build panel, one per corner of its ring.</summary>
        public static readonly (TheEnumManager.TOWER Tower, float X, float Y)[] BuildLayout =
        {
            Corner(TheEnumManager.TOWER.archer), Corner(TheEnumManager.TOWER.turret),
            Corner(TheEnumManager.TOWER.mage), Corner(TheEnumManager.TOWER.barrack),
        };

        private static (TheEnumManager.TOWER, float, float) Corner(TheEnumManager.TOWER tower)
        {
            var (x, y) = HudArt.BuildCorner(tower);
            return (tower, x * HudKit.RING_OFFSET, y * HudKit.RING_OFFSET);
        }

        /// <summary>The build panel: one tower button with its price in each corner of the ring.</summary>
        internal void BuildWidgets(RectTransform canvas, Transform colliders)
        {
            var panel = HudKit.Ring(canvas, "objBuildDefender");
            sprTick = UiSkin.Get(UiIcons.Check);
            for (int i = 0; i < BuildLayout.Length; i++)
            {
                var (tower, x, y) = BuildLayout[i];
                // The tower's enum number indexes the art keys, so both must keep the same order
                // or a button shows another kind's icon.
                string kind = ArtKeys.Towers[(int)tower];
                var button = HudKit.RoundSlot(panel, "bu_" + kind, Box.Square(x, y, HudKit.RING_BUTTON), HudKit.Art(ArtNames.TowerIcon(kind, 1)), 0.8f);
                var price = HudKit.PriceTag(button.transform, "txtPrice", -HudKit.RING_BUTTON * HudArt.RingPriceDrop);
                // Data, icon and owning panel stay null here until Init sets them.
                LIST_UI.Add(new UiElement { eTower = tower, buBuild = button, txtPrice = price });
            }
            objBuildDefender = panel.gameObject;
            // The circle hangs under the colliders, not the panel, so hiding the panel alone would
            // leave it catching taps.
            tranCircleCollider2D = HudKit.TapCircle(colliders, "BuildPanelCircle", HudKit.RING_PANEL_RADIUS);
        }
    }
}
