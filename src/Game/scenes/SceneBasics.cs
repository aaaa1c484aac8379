using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>What every scene starts with: its main camera fitted to 16:9 and a canvas for its screen.</summary>
public static class SceneBasics
{
    public const string MainCameraTag = "MainCamera";

    public static Camera CreateCamera(Color background)
    {
        var go = new GameObject("Main Camera") { tag = MainCameraTag };
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = background;
        go.AddComponent<SetViewOfCamera>();
        return camera;
    }

    public static RectTransform CreateCanvas(string name, int sortingOrder = 0)
    {
        var go = GameObject.CreateUI(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return go.rectTransform;
    }
}
