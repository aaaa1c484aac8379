/*
 * Frames the level's map inside the free area between the workshop's panels and connects the
 * screen's controller to that map. Build first sizes and shifts the camera from the panel
 * measurements, then builds the canvas, the map view and the verdict starter. The returned
 * controller holds the map, and the map holds the controller's overlay.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// Builds the workshop's scene: a camera that shows the level's map in the part of the screen the panels leave free,
/// the map's drawing, and the workshop's canvas.
/// </summary>
public static class WorkshopScene
{
    public const string SCENE_NAME = "Workshop";
    private static readonly Color Background = new(0.1f, 0.07f, 0.04f, 1f);

    public static MainCode_Workshop Build(Scene scene, bool paintGround = true)
    {
        var camera = SceneBasics.CreateCamera(Background);
        // World units per canvas unit, chosen so the level's full width, twice VIEW_HALF_WIDTH,
        // spans exactly MAP_WIDTH.
        float worldPerCanvas = 2f * LevelTemplateData.VIEW_HALF_WIDTH / MainCode_Workshop.MAP_WIDTH;
        camera.orthographicSize = Canvas.ReferenceHeight / 2f * worldPerCanvas;
        var mapCentre = new Vector2(MainCode_Workshop.MAP_LEFT + MainCode_Workshop.MAP_WIDTH / 2f,
            Canvas.ReferenceHeight - MainCode_Workshop.MAP_TOP - MainCode_Workshop.MAP_HEIGHT / 2f);
        // The camera moves opposite to the map area's displacement: an area left of the screen's
        // centre pushes the camera right, which puts the world's origin in the area's middle.
        var offset = (new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f) - mapCentre) * worldPerCanvas;
        camera.transform.position = new Vector3(offset.X, offset.Y, camera.transform.position.Z);

        var canvas = SceneBasics.CreateCanvas("WorkshopCanvas");
        // The canvas stays inactive until MAP and StartVerdict are assigned below, so the screen
        // does not go live half wired.
        canvas.gameObject.SetActive(false);
        var controller = MainCode_Workshop.Build(canvas);
        var map = new GameObject("WorkshopMap").AddComponent<WorkshopMapView>();
        map.thisCamera = camera;
        map.overlay = controller.overlay;
        map.paintGround = paintGround;
        controller.MAP = map;
        controller.StartVerdict = level => new WorkshopVerdict(level).Start();
        canvas.gameObject.SetActive(true);
        return controller;
    }
}
