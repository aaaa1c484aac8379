using System.Numerics;

namespace Ridgeguard.Engine.Tests.UI;

/// <summary>Small helpers to lay out test widgets in canvas units (bottom-left origin).</summary>
internal static class UIBuilder
{
    public static GameObject Canvas(int sortingOrder = 0)
    {
        var go = GameObject.CreateUI("Canvas");
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go;
    }

    /// <summary>A widget whose lower-left corner sits at (x, y) of its parent, with a given size.</summary>
    public static GameObject Box(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent);
        go.rectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return go;
    }

    public static Button Button(string name, Transform parent, float x, float y, float w, float h, List<string> clicks)
    {
        var go = Box(name, parent, x, y, w, h);
        go.AddComponent<Image>();
        var b = go.AddComponent<Button>();
        b.onClick.AddListener(() => clicks.Add(name));
        return b;
    }

    /// <summary>Window pixel of a canvas point on a 1280x720 window.</summary>
    public static Vector2 Px(float x, float y) => new(x, 720 - y);
}
