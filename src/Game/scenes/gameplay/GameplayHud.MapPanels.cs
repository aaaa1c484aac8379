/*
 * Lays out the in-level panels for building a tower, unlocking a building position and managing a
 * placed tower. Each public method creates a panel under the canvas and a tap circle under the
 * separate colliders transform, then stores both in the UI object passed in. The build and tower
 * panels share the Ring backing, and prices go through PriceTag with texts that start empty.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

public static partial class GameplayHud
{
    /// <summary>Radius of the build and tower panels' tap circles, in world units (covers their buttons and tags).</summary>
    public const float RING_PANEL_RADIUS = 1.75f;
    public const float UNLOCK_PANEL_RADIUS = 1.0f;
    /// <summary>
    /// In canvas units, unlike the tap radii above, so resizing the ring does not resize its tap
    /// area.
    /// </summary>
    public const float RING_SIZE = 250f;
    public const float RING_BUTTON = 86f;
    /// <summary>
    /// Button centres lie 2 * 66 = 132 apart, which leaves 46 between neighbouring slots of 86.
    /// </summary>
    public const float RING_OFFSET = 66f;

    /// <summary>The tower kinds on the build panel, one per corner of its ring.</summary>
    public static readonly (TheEnumManager.TOWER Tower, float X, float Y)[] BuildLayout =
    {
        (TheEnumManager.TOWER.archer, -RING_OFFSET, RING_OFFSET),
        (TheEnumManager.TOWER.turret, RING_OFFSET, RING_OFFSET),
        (TheEnumManager.TOWER.mage, -RING_OFFSET, -RING_OFFSET),
        (TheEnumManager.TOWER.barrack, RING_OFFSET, -RING_OFFSET),
    };

    public static void BuildBuildPanel(RectTransform canvas, Transform colliders, Main_Gameplay.BuildDefenderUI ui)
    {
        var panel = Ring(canvas, "objBuildDefender");
        ui.sprTick = UiSkin.Get("icons/check");
        for (int i = 0; i < BuildLayout.Length; i++)
        {
            var (tower, x, y) = BuildLayout[i];
            // The enum value serves as an index, so the order of ArtKeys.Towers must match the
            // numbering of TOWER.
            string kind = ArtKeys.Towers[(int)tower];
            var button = HudKit.RoundSlot(panel, "bu_" + kind, x, y, RING_BUTTON, HudKit.Art(ArtNames.TowerIcon(kind, 1)), 0.8f);
            PriceTag(button.transform, "txtPrice", "", 0, -RING_BUTTON * 0.42f);
            // Entries are appended without clearing the list, so each further call with the same
            // ui adds four more.
            ui.LIST_UI.Add(new Main_Gameplay.BuildDefenderUI.UiElement { eTower = tower, buBuild = button });
        }
        ui.objBuildDefender = panel.gameObject;
        ui.tranCircleCollider2D = HudKit.TapCircle(colliders, "BuildPanelCircle", RING_PANEL_RADIUS);
    }

    public static void BuildUnlockPanel(RectTransform canvas, Transform colliders, Main_Gameplay.UnlockBuildingPosUI ui)
    {
        var panel = UiKit.Node(canvas, "objUnlockBuildingPos", 0, 0, 140, 140);
        var button = HudKit.RoundSlot(panel, "buUnlock", 0, 8, 96, UiSkin.Get("icons/lock"), 0.66f);
        PriceTag(button.transform, "txtPrice", "", 0, -46);
        ui.buUnlock = button;
        ui.sprTick = UiSkin.Get("icons/check");
        ui.objUI = panel.gameObject;
        ui.tranCircleCollider2D = HudKit.TapCircle(colliders, "UnlockPanelCircle", UNLOCK_PANEL_RADIUS);
    }

    public static void BuildTowerPanel(RectTransform canvas, Transform colliders, Main_Gameplay.DefenderPropertiesUI ui)
    {
        var panel = Ring(canvas, "objPropertiesButtons");
        ui.buUpgrade = HudKit.RoundSlot(panel, "buUpgrade", 0, 84, 80, UiSkin.Get(HudArt.Upgrade), 0.66f);
        // Hung on the button's parent rather than on the button, unlike the build panel's tags.
        // The null-forgiving mark relies on RoundSlot having placed the button under a parent.
        ui.txtUpgradePrice = PriceTag(ui.buUpgrade.transform.parent!, "txtUpgradePrice", "", 0, -40);
        ui.buSell = HudKit.RoundSlot(panel, "buSell", 0, -84, 80, UiSkin.Get("icons/coin"), 0.66f);
        ui.txtSellPrice = PriceTag(ui.buSell.transform.parent!, "txtSellPrice", "", 0, -40);
        ui.buCallSoldier = UiKit.IconButton(panel, "buCallSoldier", "marker/rally_flag", 90, 0, 74);
        ui.objPropertiesButtons = panel.gameObject;
        ui.tranCircleCollider2D = HudKit.TapCircle(colliders, "TowerPanelCircle", RING_PANEL_RADIUS);
    }

    private static RectTransform Ring(RectTransform canvas, string name)
    {
        var panel = UiKit.Node(canvas, name, 0, 0, RING_SIZE, RING_SIZE);
        UiKit.Image(panel, UiSkin.Get(HudArt.Ring), new Color(1f, 1f, 1f, 0.9f));
        return panel;
    }

    private static Text PriceTag(Transform parent, string name, string text, float x, float y) =>
        HudKit.Tag(parent, name, text, x, y, 74, 26, 18, CoinColor);
}
