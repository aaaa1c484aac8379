using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public static partial class GameplayScene
{
    public const string CANVAS_NAME = "GameplayCanvas";
    public const int CANVAS_SORTING_ORDER = 100;
    /// <summary>Map panels keep this far (canvas units) inside the screen's edges.</summary>
    public const float PANEL_EDGE_MARGIN = 4f;

    /// <summary>The panel and HUD objects of the scene, set on the controller before it wakes.</summary>
    private static void BuildPanels(Main_Gameplay gameplay)
    {
        UiSkin.Ensure();
        var camera = Camera.main ?? throw new InvalidOperationException("the gameplay scene has no camera");
        gameplay.thisMainCamera ??= camera;

        var canvasObject = GameObject.CreateUI(CANVAS_NAME);
        var canvasRoot = canvasObject.rectTransform.Stretch();
        canvasObject.AddComponent<Canvas>().sortingOrder = CANVAS_SORTING_ORDER;

        var colliders = new GameObject(HudKit.COLLIDERS_NAME).transform;

        // Map panels first, so the fixed panels draw above them; the pointer's enemy card lies under them all.
        gameplay.POINTER_HINTS.BuildWidgets(canvasRoot);
        gameplay.WAVE_PREVIEW_UI.BuildWidgets(canvasRoot);
        gameplay.UNLOCK_BUILDING_POS.BuildWidgets(canvasRoot, colliders);
        gameplay.BUILD_DEFENDER_UI.BuildWidgets(canvasRoot, colliders);
        gameplay.DEFENDER_PROPERTIES_UI.BuildWidgets(canvasRoot, colliders);
        gameplay.GAMEPLAY_UI.BuildWidgets(canvasRoot, colliders, camera);
        gameplay.COMBAT_INFO_UI.BuildWidgets(canvasRoot);
        gameplay.HERO_UI.BuildWidgets(canvasRoot, colliders, camera);
        gameplay.POWER_UP_UI.BuildWidgets(canvasRoot, colliders, camera);

        gameplay.HUD = gameplay.GAMEPLAY_UI;
        gameplay.panelPlacer = (panel, world) => PlaceOverMap(gameplay, panel, world);

        var ui = TheUIManager.Instance;
        if (ui != null)
        {
            GamePopups.EnsureGameplayPopups(ui);
            gameplay.POPUPS = new UiManagerGameplayPopups(ui);
        }
    }

    /// <summary>Centres a map panel over a world point, kept inside the screen; returns the world point of its centre.</summary>
    private static Vector2 PlaceOverMap(Main_Gameplay gameplay, GameObject panel, Vector2 world)
    {
        var camera = gameplay.thisMainCamera ?? Camera.main;
        if (camera == null || panel.transform is not RectTransform rt) return world;
        var canvasCentre = new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
        var canvasPoint = camera.WorldToCanvasPoint(world) - canvasCentre;
        var half = rt.sizeDelta / 2f;
        float maxX = canvasCentre.X - half.X - PANEL_EDGE_MARGIN;
        float maxY = canvasCentre.Y - half.Y - PANEL_EDGE_MARGIN;
        canvasPoint = new Vector2(Math.Clamp(canvasPoint.X, -maxX, maxX), Math.Clamp(canvasPoint.Y, -maxY, maxY));
        new Box(canvasPoint.X, canvasPoint.Y, rt.sizeDelta.X, rt.sizeDelta.Y).Apply(rt);
        return camera.CanvasToWorldPoint(canvasPoint + canvasCentre);
    }
}
