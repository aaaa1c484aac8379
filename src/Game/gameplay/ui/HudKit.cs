using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

/// <summary>Small builders shared by the in-level panels: round slots whose button carries the icon, labels, tap shields.</summary>
public static class HudKit
{
    public static readonly Color CoinColor = new(1f, 0.86f, 0.3f, 1f);
    public static readonly Color HeartColor = new(1f, 0.55f, 0.5f, 1f);
    /// <summary>Radius of the build and tower panels' tap circles, in world units (covers their buttons and tags).</summary>
    public const float RING_PANEL_RADIUS = 1.75f;
    public const float UNLOCK_PANEL_RADIUS = 1.0f;
    public const float RING_SIZE = 250f;
    public const float RING_BUTTON = 86f;
    public const float RING_OFFSET = 66f;

    public const string HUD_TAG = "isHud";
    /// <summary>Tap shields sit in front of the map, like the panels' circles.</summary>
    public const float SHIELD_DEPTH = -1f;
    /// <summary>The object the panels' tap colliders hang under, at the world's origin.</summary>
    public const string COLLIDERS_NAME = "HudTapColliders";

    /// <summary>The ring behind a map panel (build, tower) centred on its parent.</summary>
    public static RectTransform Ring(RectTransform canvas, string name)
    {
        var panel = UiKit.Node(canvas, name, 0, 0, RING_SIZE, RING_SIZE);
        UiKit.Image(panel, UiSkin.Get(HudArt.Ring), new Color(1f, 1f, 1f, 0.9f));
        return panel;
    }

    /// <summary>A price in coins under a map panel's button.</summary>
    public static Text PriceTag(Transform parent, string name, string text, float x, float y) =>
        Tag(parent, name, text, x, y, 74, 26, 18, CoinColor);

    public static Sprite? Art(string? name) => string.IsNullOrEmpty(name) ? null : UiSkin.Find(name);

    /// <summary>
    /// A round slot: a skinned ring behind, and on top a button whose own image is the icon
    /// (so swapping the button's picture swaps the icon, and its first child is free for an overlay).
    /// </summary>
    public static Button RoundSlot(Transform parent, string name, float x, float y, float size, Sprite? icon, float iconScale = 0.72f)
    {
        var slot = UiKit.Node(parent, name + "Slot", x, y, size, size);
        UiKit.Image(slot, UiSkin.Get(UiSkin.Round), Color.white, raycast: true);
        return PictureButton(slot, name, 0, 1, size * iconScale, icon);
    }

    /// <summary>A round button drawn whole by the art set (ring and icon in one picture): its own image is the picture.</summary>
    public static Button PictureButton(Transform parent, string name, float x, float y, float size, Sprite? picture)
    {
        var node = UiKit.Node(parent, name, x, y, size, size);
        var image = UiKit.Image(node, picture, Color.white, raycast: true);
        image.preserveAspect = true;
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }


    /// <summary>A dark radial overlay that covers a button while it loads (fill 1 = fully dark).</summary>
    public static Image LoadingOverlay(Transform button, float size)
    {
        var node = UiKit.Node(button, "imaBlack", 0, 0, size, size);
        var image = UiKit.Image(node, UiSkin.Get("ui/slot/cooldown"), Color.white);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillAmount = 0f;
        return image;
    }

    /// <summary>A small number in a dark bubble (price tags, stock counts, key hints).</summary>
    public static Text Tag(Transform parent, string name, string text, float x, float y, float w, float h, float size, Color color)
    {
        var bubble = UiKit.Node(parent, name + "Bg", x, y, w, h);
        UiKit.Image(bubble, UiSkin.Get(UiSkin.Bar), new Color(1f, 1f, 1f, 0.92f), sliced: true);
        var label = UiKit.Label(bubble, text, size, color, TextAnchor.MiddleCenter, bold: true, outline: true);
        label.gameObject.name = name;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// A collider in front of the map under a fixed screen panel, so a press on the panel is never a map tap.
    /// The canvas rectangle is given in canvas units (1280x720, origin bottom-left).
    /// </summary>
    public static GameObject TapShield(Transform parent, string name, Camera camera, Rect canvasRect)
    {
        float unitsPerCanvas = 2f * camera.orthographicSize / Canvas.ReferenceHeight;
        var centre = new Vector2(canvasRect.x + canvasRect.width / 2f - Canvas.ReferenceWidth / 2f,
            canvasRect.y + canvasRect.height / 2f - Canvas.ReferenceHeight / 2f) * unitsPerCanvas;
        var camPos = camera.transform.position;
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.tag = HUD_TAG;
        go.layer = Main_Gameplay.TAP_LAYER;
        go.transform.position = new Vector3(camPos.X + centre.X, camPos.Y + centre.Y, SHIELD_DEPTH);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(canvasRect.width, canvasRect.height) * unitsPerCanvas;
        return go;
    }

    /// <summary>A map panel's tap circle: switched on at the panel's position while it is open.</summary>
    public static Transform TapCircle(Transform parent, string name, float radius)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.tag = HUD_TAG;
        go.layer = Main_Gameplay.TAP_LAYER;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        go.SetActive(false);
        return go.transform;
    }
}
