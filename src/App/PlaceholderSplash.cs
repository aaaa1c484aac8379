using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>A title card shown when the game's own splash screen is not part of this build.</summary>
internal static class PlaceholderSplash
{
    /// <summary>
    /// WindowCommand starts the game at this same name, spelled there as a literal, so the two must
    /// change together.
    /// </summary>
    public const string SceneName = "Splash";

    public static void RegisterIfMissing(Runtime runtime)
    {
        // The test sees just the scenes registered so far, so the game's own must be registered
        // before this call.
        if (!runtime.Scenes.HasScene(SceneName)) runtime.Scenes.RegisterScene(SceneName, Build);
    }

    private static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.AddComponent<Camera>().backgroundColor = new Color(0.08f, 0.12f, 0.1f);

        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.rectTransform.Stretch();
        canvasObject.AddComponent<Canvas>();

        var backdrop = GameObject.CreateUI("Backdrop", canvasObject.transform);
        backdrop.rectTransform.Stretch();
        backdrop.AddComponent<Image>().color = new Color(0.11f, 0.2f, 0.16f);

        AddLabel(canvasObject.transform, "Title", "Ridgeguard", 110f, new Vector2(0, 60), new Color(1f, 0.86f, 0.45f));
        AddLabel(canvasObject.transform, "Subtitle", "Hold the ridge. Guard the roads.", 34f, new Vector2(0, -40), new Color(0.9f, 0.94f, 0.88f));
    }

    private static void AddLabel(Transform parent, string name, string text, float size, Vector2 offset, Color colour)
    {
        var go = GameObject.CreateUI(name, parent);
        // The box grows with the type: size 110 gives a height of 154, size 34 gives 47.6.
        go.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), offset, new Vector2(1200, size * 1.4f));
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.bold = true;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = colour;
        label.shadow = true;
    }
}
