using Ridgeguard.Engine;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Scenes;

public static partial class GameplayScene
{
    public const string CANVAS_NAME = "GameplayCanvas";
    public const int CANVAS_SORTING_ORDER = 100;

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
        // A gate's card comes after the rings: it is read over an open ring, never hidden under it.
        gameplay.POINTER_HINTS.BuildWidgets(canvasRoot);
        gameplay.LEVEL_CURSOR.BuildWidgets(canvasRoot);
        gameplay.SOUND_CAPTIONS.BuildWidgets(canvasRoot);
        gameplay.UNLOCK_BUILDING_POS.BuildWidgets(canvasRoot, colliders);
        gameplay.BUILD_DEFENDER_UI.BuildWidgets(canvasRoot, colliders);
        gameplay.DEFENDER_PROPERTIES_UI.BuildWidgets(canvasRoot, colliders);
        gameplay.WAVE_PREVIEW_UI.BuildWidgets(canvasRoot);
        gameplay.GAMEPLAY_UI.BuildWidgets(canvasRoot, colliders, camera);
        gameplay.COMBAT_INFO_UI.BuildWidgets(canvasRoot);
        gameplay.HERO_UI.BuildWidgets(canvasRoot, colliders, camera);
        gameplay.POWER_UP_UI.BuildWidgets(canvasRoot, colliders, camera).JoinLevel(gameplay.LEVEL_CONTEXT);
        Wordings.Bind(canvasRoot);

        gameplay.HUD = gameplay.GAMEPLAY_UI;
        gameplay.PANEL_PLACER = new MapPanelPlacer(camera, colliders);

        var ui = TheUIManager.Instance;
        if (ui != null)
        {
            GamePopups.EnsureGameplayPopups(ui);
            gameplay.POPUPS = new UiManagerGameplayPopups(ui);
        }
    }
}
