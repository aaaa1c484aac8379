using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Scenes;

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

    /// <summary>
    /// A full screen of the meta-game: its camera, and a canvas built while inactive by the screen's layout, so the
    /// controller wakes with every widget in place.
    /// </summary>
    public static T BuildScreen<T>(string canvasName, Color background, Func<RectTransform, T> layout)
    {
        CreateCamera(background);
        var canvas = CreateCanvas(canvasName);
        canvas.gameObject.SetActive(false);
        var controller = layout(canvas);
        Wordings.Bind(canvas);
        canvas.gameObject.SetActive(true);
        return controller;
    }

    public static RectTransform CreateCanvas(string name, int sortingOrder = 0)
    {
        var go = GameObject.CreateUI(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        TheUIManager.Instance?.SetScreen(go.rectTransform);
        return go.rectTransform;
    }
}
