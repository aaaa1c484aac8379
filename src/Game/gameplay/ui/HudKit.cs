using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>Small builders shared by the in-level panels: round slots whose button carries the icon, labels, tap shields.</summary>
public static class HudKit
{
    /// <summary>Radius of the build and tower panels' tap circles, in world units (covers their buttons and tags).</summary>
    public const float RING_PANEL_RADIUS = 1.75f;
    public const float UNLOCK_PANEL_RADIUS = 1.0f;
    public const float RING_SIZE = HudArt.RingSize;
    public const float RING_BUTTON = HudArt.RingButton;
    public const float RING_OFFSET = HudArt.RingOffset;
    /// <summary>A price tag under a map panel's button: the coin, as on the status board, then the number.</summary>
    public static readonly Box PriceTagBox = new(0, 0, HudArt.PriceTagWidth, HudArt.PriceTagHeight);
    public const string CoinIcon = "icons/coin";
    private static readonly Box PriceCoinBox = new(3, 0, 22, 22, Anchor.Left);
    private static readonly Box PriceTextBox = new(25, 0, 53, 26, Anchor.Left);
    /// <summary>A number-key hint on a slot's top-left edge, as a share of the slot's size.</summary>
    public const float KEY_HINT_REACH = 0.36f;
    public static readonly TextStyle KeyHintStyle = TextStyle.Outlined(16, Palette.Cream);
    public static readonly TextStyle PriceStyle = TextStyle.Outlined(18, Palette.Coin);

    public const string HUD_TAG = "isHud";
    /// <summary>Tap shields sit in front of the map, like the panels' circles.</summary>
    public const float SHIELD_DEPTH = -1f;
    /// <summary>The object the panels' tap colliders hang under, at the world's origin.</summary>
    public const string COLLIDERS_NAME = "HudTapColliders";

    /// <summary>The ring behind a map panel (build, tower) centred on its parent.</summary>
    public static RectTransform Ring(RectTransform canvas, string name)
    {
        var panel = UiKit.Node(canvas, name, Box.Square(0, 0, RING_SIZE));
        UiKit.Image(panel, UiSkin.Get(HudArt.Ring), new Color(1f, 1f, 1f, 0.9f));
        return panel;
    }

    /// <summary>A price in coins at a height under a map panel's button.</summary>
    public static Text PriceTag(Transform parent, string name, float y) => PriceTag(parent, name, y, out _);

    /// <summary>A price tag whose coin can be hidden when the tag shows a word instead of a price.</summary>
    public static Text PriceTag(Transform parent, string name, float y, out GameObject coin)
    {
        var bubble = UiKit.Node(parent, name + "Bg", PriceTagBox.Moved(0, y));
        UiKit.Image(bubble, UiSkin.Get(UiSkin.Bar), new Color(1f, 1f, 1f, 0.92f), sliced: true);
        coin = UiKit.Icon(bubble, "imaCoin", CoinIcon, PriceCoinBox).gameObject;
        var label = UiKit.Label(bubble, name, "", PriceTextBox, PriceStyle);
        label.raycastTarget = false;
        return label;
    }

    /// <summary>The key bound to a slot's action, on the slot's top-left edge.</summary>
    public static Text KeyHint(Transform slot, KeyBindings.ACTION action, float slotSize) =>
        BoundKey(slot, "txtKey", action, new Box(-slotSize * KEY_HINT_REACH, slotSize * KEY_HINT_REACH, 26, 24), KeyHintStyle);

    /// <summary>A tag showing the key bound to an action, kept to the binding and wide enough for its name.</summary>
    public static Text BoundKey(Transform parent, string name, KeyBindings.ACTION action, Box box, TextStyle style)
    {
        var label = Tag(parent, name, KeyBindings.Shown(KeyBindings.KeyOf(action)), box, style);
        label.wrap = false;
        var bound = label.gameObject.AddComponent<BoundKeyLabel>();
        bound.eAction = action;
        bound.txtKey = label;
        bound.tranBubble = label.rectTransform;
        bound.fMinWidth = box.W;
        bound.Refresh();
        return label;
    }

    public static Sprite? Art(string? name) => string.IsNullOrEmpty(name) ? null : UiSkin.Find(name);

    /// <summary>
    /// A round slot: a skinned ring behind, and on top a button whose own image is the icon
    /// (so swapping the button's picture swaps the icon, and its first child is free for an overlay).
    /// </summary>
    public static Button RoundSlot(Transform parent, string name, Box box, Sprite? icon, float iconScale = 0.72f)
    {
        var slot = UiKit.Node(parent, name + "Slot", box);
        UiKit.Image(slot, UiSkin.Get(UiSkin.Round), Color.white, raycast: true);
        return PictureButton(slot, name, Box.Square(0, 1, box.W * iconScale), icon);
    }

    /// <summary>A round button drawn whole by the art set (ring and icon in one picture): its own image is the picture.</summary>
    public static Button PictureButton(Transform parent, string name, Box box, Sprite? picture)
    {
        var node = UiKit.Node(parent, name, box);
        var image = UiKit.Image(node, picture, Color.white, raycast: true);
        image.preserveAspect = true;
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>A dark radial overlay that covers a button while it loads (fill 1 = fully dark).</summary>
    public static Image LoadingOverlay(Transform button, float size)
    {
        var node = UiKit.Node(button, "imaBlack", Box.Square(0, 0, size));
        var image = UiKit.Image(node, UiSkin.Get("ui/slot/cooldown"), Color.white);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillAmount = 0f;
        return image;
    }

    /// <summary>A small number in a dark bubble (price tags, stock counts, key hints).</summary>
    public static Text Tag(Transform parent, string name, string text, Box box, TextStyle style)
    {
        var bubble = UiKit.Node(parent, name + "Bg", box);
        UiKit.Image(bubble, UiSkin.Get(UiSkin.Bar), new Color(1f, 1f, 1f, 0.92f), sliced: true);
        var label = UiKit.Label(bubble, text, style);
        label.gameObject.name = name;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// A collider in front of the map under a fixed screen panel, covering the panel's own rectangle, so a press on
    /// the panel is never a map tap.
    /// </summary>
    public static GameObject TapShield(Transform parent, string name, Camera camera, RectTransform panel)
    {
        var canvasRect = panel.GetCanvasRect();
        var centre = camera.CanvasToWorldPoint(canvasRect.center);
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.tag = HUD_TAG;
        go.layer = Main_Gameplay.TAP_LAYER;
        go.transform.position = new Vector3(centre.X, centre.Y, SHIELD_DEPTH);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(canvasRect.width, canvasRect.height) * camera.worldUnitsPerCanvasUnit;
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
