using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Builds the widgets of the game's screens and dialogs in code. Positions are canvas units (1280x720, y up)
/// of the widget's centre relative to its parent's centre unless an anchor is given.
/// </summary>
public static class UiKit
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Shade = Palette.Shade;

    /// <summary>A node placed by a named box.</summary>
    public static RectTransform Node(Transform parent, string name, Box box) => box.Apply(GameObject.CreateUI(name, parent).rectTransform);

    public static Text Label(Transform parent, string name, string text, Box box, TextStyle style) =>
        Label(Node(parent, name, box), text, style.Size, style.Color, style.Align, style.Bold, style.Outline);

    public static Image Image(Transform parent, string name, string? sprite, Box box, Color? color = null, bool sliced = false)
    {
        var s = sprite == null ? null : UiSkin.Find(sprite);
        return Image(Node(parent, name, box), s, color ?? Color.white, sliced && s != null);
    }

    /// <summary>An icon that keeps its picture's proportions inside the box.</summary>
    public static Image Icon(Transform parent, string name, string sprite, Box box)
    {
        var image = Image(parent, name, sprite, box);
        image.preserveAspect = true;
        return image;
    }

    public static Button Button(Transform parent, string name, string label, Box box,
        UiSkin.ButtonStyle style = UiSkin.ButtonStyle.Green, string? icon = null, float fontSize = 26f) =>
        ButtonOn(Node(parent, name, box), label, style, icon, fontSize);

    public static Button IconButton(Transform parent, string name, string icon, Box box) => IconButtonOn(Node(parent, name, box), icon);

    public static RectTransform Frame(Transform parent, string name, Box box, string? title) => FrameOn(Node(parent, name, box), title);

    /// <summary>A frame with a ribbon title, handing back the title's label for a title that changes.</summary>
    public static RectTransform Frame(Transform parent, string name, Box box, string title, out Text titleLabel)
    {
        var frame = FrameOn(Node(parent, name, box), title, out var label);
        titleLabel = label!;
        return frame;
    }

    public static Image FillBar(Transform parent, string name, string fillName, Box box, float border, out RectTransform frame)
    {
        frame = Node(parent, name, box);
        return FillOn(frame, fillName, border);
    }

    public static RectTransform Node(Transform parent, string name, float x = 0, float y = 0, float w = 100, float h = 100)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(w, h));
        return rt;
    }

    /// <summary>A node anchored to a point of its parent (0..1 each way), positioned by its own pivot.</summary>
    public static RectTransform Anchored(Transform parent, string name, Vector2 anchor, Vector2 pivot, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.Place(anchor, pivot, new Vector2(x, y), new Vector2(w, h));
        return rt;
    }

    public static RectTransform Stretch(Transform parent, string name)
    {
        var go = GameObject.CreateUI(name, parent);
        return go.rectTransform.Stretch();
    }

    public static Image Image(RectTransform node, Sprite? sprite, Color color, bool sliced = false, bool raycast = false)
    {
        var image = node.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.raycastTarget = raycast;
        return image;
    }

    public static Image Image(Transform parent, string name, string? sprite, float x, float y, float w, float h, Color? color = null, bool sliced = false)
    {
        var node = Node(parent, name, x, y, w, h);
        var s = sprite == null ? null : UiSkin.Find(sprite);
        return Image(node, s, color ?? Color.white, sliced && s != null);
    }

    /// <summary>A framed progress bar: the frame node, and inside it, a border away, the filled picture to set the amount of.</summary>
    public static Image FillBar(Transform parent, string name, string fillName, float x, float y, float w, float h, float border,
        out RectTransform frame)
    {
        frame = Node(parent, name, x, y, w, h);
        return FillOn(frame, fillName, border);
    }

    /// <summary>
    /// A slider in the look of the progress bars: the framed bar (which takes the presses), its fill showing the
    /// value, and a round knob riding on it; whole numbers from <paramref name="min"/> to <paramref name="max"/>.
    /// </summary>
    public static Slider Slider(Transform parent, string name, Box box, float min = 0f, float max = 100f)
    {
        var node = Node(parent, name, box);
        var fill = FillOn(node, "imaFill", ShellSkinArt.BAR_BORDER * 0.5f);
        fill.fillMethod = FillMethod.Horizontal;
        node.gameObject.GetComponent<Image>()!.raycastTarget = true;
        float knob = box.H + 18f;
        var handle = Anchored(node, "imaHandle", new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), 0, 0, knob, knob);
        Image(handle, UiSkin.Get(UiSkin.Round), Color.white);
        var slider = node.gameObject.AddComponent<Slider>();
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = true;
        slider.fillImage = fill;
        slider.handleRect = handle;
        slider.SetValueWithoutNotify(max);
        return slider;
    }

    private static Image FillOn(RectTransform frame, string fillName, float border)
    {
        Image(frame, UiSkin.Get(UiSkin.Bar), Color.white, sliced: true);
        var fillNode = Stretch(frame, fillName);
        fillNode.offsetMin = new Vector2(border, border);
        fillNode.offsetMax = new Vector2(-border, -border);
        var fill = Image(fillNode, UiSkin.Get(UiSkin.BarFill), Color.white);
        fill.type = ImageType.Filled;
        return fill;
    }

    /// <summary>An icon that keeps its picture's proportions inside the box.</summary>
    public static Image Icon(Transform parent, string name, string sprite, float x, float y, float size)
    {
        var image = Image(parent, name, sprite, x, y, size, size);
        image.preserveAspect = true;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float x, float y, float w, float h, float size,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, bool bold = true, bool outline = false)
    {
        var node = Node(parent, name, x, y, w, h);
        return Label(node, text, size, color ?? Ink, align, bold, outline);
    }

    public static Text Label(RectTransform node, string text, float size, Color color, TextAnchor align = TextAnchor.MiddleCenter, bool bold = true, bool outline = false)
    {
        var t = node.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = align;
        t.bold = bold;
        t.outline = outline;
        t.outlineColor = new Color(0.18f, 0.09f, 0.03f, 0.9f);
        t.outlineWidth = 1.6f;
        t.bestFit = true;
        t.minFontSize = Math.Min(size, 12f);
        return t;
    }

    /// <summary>A skinned button with a label "txtLabel" and, when given, an icon "imaIcon" left of it.</summary>
    public static Button Button(Transform parent, string name, string label, float x, float y, float w, float h,
        UiSkin.ButtonStyle style = UiSkin.ButtonStyle.Green, string? icon = null, float fontSize = 26f) =>
        ButtonOn(Node(parent, name, x, y, w, h), label, style, icon, fontSize);

    private static Button ButtonOn(RectTransform node, string label, UiSkin.ButtonStyle style, string? icon, float fontSize)
    {
        float w = node.sizeDelta.X, h = node.sizeDelta.Y;
        var image = Image(node, UiSkin.Get(UiSkin.ButtonName(style)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        float textLeft = 0;
        if (icon != null)
        {
            float s = Math.Min(h - 18f, 44f);
            Icon(node, "imaIcon", icon, -w / 2f + 14f + s / 2f, 3f, s);
            textLeft = s + 8f;
        }
        if (label.Length > 0)
        {
            var text = Label(node, "txtLabel", label, textLeft / 2f, 3f, w - 24f - textLeft, h - 16f, fontSize, Cream, outline: true);
            node.gameObject.AddComponent<ButtonCaption>().label = text;
            text.raycastTarget = false;
            text.wrap = false;
        }
        return button;
    }

    /// <summary>A round button showing an icon: the icon's own round button picture, or the icon on a plain ring.</summary>
    public static Button IconButton(Transform parent, string name, string icon, float x, float y, float size = 80f) =>
        IconButtonOn(Node(parent, name, x, y, size, size), icon);

    private static Button IconButtonOn(RectTransform node, string icon)
    {
        float size = node.sizeDelta.X;
        var roundName = UiIcons.RoundButton(icon);
        var round = roundName == null ? null : UiSkin.Get(roundName);
        var image = Image(node, round ?? UiSkin.Get(UiSkin.Round), Color.white, raycast: true);
        image.preserveAspect = true;
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        if (round == null) Icon(node, "imaIcon", icon, 0, 1, size * 0.55f);
        return button;
    }

    /// <summary>The red close button in a frame's top-right corner.</summary>
    public static Button CloseButton(RectTransform frame)
    {
        var size = frame.sizeDelta;
        var node = Node(frame, "buBack", size.X / 2f - 14f, size.Y / 2f - 14f, CLOSE_SIZE, CLOSE_SIZE);
        var image = Image(node, UiSkin.Get(CLOSE_PICTURE), Color.white, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    private const string CLOSE_PICTURE = "ui/round/close";
    private const float CLOSE_SIZE = 76f;

    /// <summary>The root of a dialog: a full-screen shade that keeps taps off the scene below.</summary>
    public static RectTransform PopupRoot(Transform parent, string name, float shade = 0.62f)
    {
        var go = GameObject.CreateUI(name, parent);
        go.SetActive(false);
        var root = go.rectTransform.Stretch();
        Image(root, null, new Color(0, 0, 0, shade), raycast: true);
        return root;
    }

    /// <summary>A wooden frame with a parchment face and, when given, a ribbon title.</summary>
    public static RectTransform Frame(Transform parent, string name, float w, float h, string? title, float x = 0, float y = 0) =>
        FrameOn(Node(parent, name, x, y, w, h), title);

    private static RectTransform FrameOn(RectTransform frame, string? title) => FrameOn(frame, title, out _);

    private static RectTransform FrameOn(RectTransform frame, string? title, out Text? titleLabel)
    {
        titleLabel = null;
        float w = frame.sizeDelta.X, h = frame.sizeDelta.Y;
        Image(frame, UiSkin.Get(UiSkin.Panel), Color.white, sliced: true, raycast: true);
        if (title != null)
        {
            var ribbon = Node(frame, "imaTitle", 0, h / 2f + 4f, Math.Min(w - 40f, Math.Max(300f, title.Length * 22f + 120f)), 70);
            Image(ribbon, UiSkin.Get(UiSkin.Ribbon), Color.white, sliced: true);
            titleLabel = Label(ribbon, "txtTitle", title, 0, 2, ribbon.sizeDelta.X - 70, 50, 32, Cream, outline: true);
        }
        return frame;
    }

    /// <summary>The caption of a skinned button made with a label, or none.</summary>
    public static Text? CaptionOf(Button? button) => button?.GetComponent<ButtonCaption>()?.label;

    public static void SetLabel(Button? button, string text)
    {
        var t = CaptionOf(button);
        if (t != null) t.text = text;
    }

    /// <summary>A vertical scroll view inside a frame; returns its content, anchored to the top.</summary>
    public static RectTransform ScrollList(Transform frame, Vector2 size, float y, float contentHeight)
    {
        var view = UiKit.Node(frame, "scrollView", 0, y, size.X, size.Y);
        UiKit.Image(view, null, new Color(0.35f, 0.22f, 0.1f, 0.12f), raycast: true);
        var scroll = view.gameObject.AddComponent<ScrollView>();
        scroll.vertical = true;
        scroll.horizontal = false;
        var content = UiKit.Anchored(view, "content", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), 0, 0, size.X, contentHeight);
        scroll.content = content;
        return content;
    }
}
