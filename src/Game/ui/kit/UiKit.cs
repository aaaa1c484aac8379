using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Builds the widgets of the game's screens and dialogs in code, each placed by a named <see cref="Box"/> (canvas
/// units, 1280x720, y up) and its text shaped by a <see cref="TextStyle"/>. The pieces the kit lays out inside its
/// own widgets (a button's caption and icon, a frame's ribbon, a slider's knob) are placed by number, privately.
/// </summary>
public static class UiKit
{
    /// <summary>A node placed by a named box.</summary>
    public static RectTransform Node(Transform parent, string name, Box box) => box.Apply(GameObject.CreateUI(name, parent).rectTransform);

    public static Text Label(Transform parent, string name, string text, Box box, TextStyle style) => Label(Node(parent, name, box), text, style);

    /// <summary>A label on a node already placed.</summary>
    public static Text Label(RectTransform node, string text, TextStyle style) =>
        Label(node, text, style.Size, style.Color, style.Align, style.Bold, style.Outline);

    /// <summary>
    /// A null sprite gives a plain coloured rectangle. Slicing is switched off when no picture is
    /// found, since there is nothing to slice.
    /// </summary>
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
        // The label is never null here, because FrameOn makes one whenever the title is not null.
        // The ribbon's width comes from this first title and does not follow later changes of the
        // text.
        var frame = FrameOn(Node(parent, name, box), title, out var label);
        titleLabel = label!;
        return frame;
    }

    public static Image FillBar(Transform parent, string name, string fillName, Box box, float border, out RectTransform frame)
    {
        frame = Node(parent, name, box);
        return FillOn(frame, fillName, border);
    }

    private static RectTransform Node(Transform parent, string name, float x, float y, float w, float h) => Node(parent, name, new Box(x, y, w, h));

    public static RectTransform Stretch(Transform parent, string name)
    {
        var go = GameObject.CreateUI(name, parent);
        return go.rectTransform.Stretch();
    }

    /// <summary>
    /// The picture helpers all end here. Raycast is off unless asked for, so decoration does not
    /// catch presses meant for the button or frame under it.
    /// </summary>
    public static Image Image(RectTransform node, Sprite? sprite, Color color, bool sliced = false, bool raycast = false)
    {
        var image = node.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.raycastTarget = raycast;
        return image;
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
        var handle = Node(node, "imaHandle", new Box(0, 0, knob, knob, Anchor.Left, CentredOnAnchor: true));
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

    /// <summary>
    /// Insets the fill by the border on each side: a 200x30 frame with border 4 leaves 192x22.
    /// Image sets the type to Simple or Sliced, so Filled has to be assigned after that call.
    /// </summary>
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

    private static Image Icon(Transform parent, string name, string sprite, float x, float y, float size) =>
        Icon(parent, name, sprite, Box.Square(x, y, size));

    private static Text Label(Transform parent, string name, string text, float x, float y, float w, float h, float size, Color color, bool outline) =>
        Label(Node(parent, name, x, y, w, h), text, size, color, TextAnchor.MiddleCenter, true, outline);

    private static Text Label(RectTransform node, string text, float size, Color color, TextAnchor align, bool bold, bool outline)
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

    private static Button ButtonOn(RectTransform node, string label, UiSkin.ButtonStyle style, string? icon, float fontSize)
    {
        float w = node.sizeDelta.X, h = node.sizeDelta.Y;
        var image = Image(node, UiSkin.Get(UiSkin.ButtonName(style)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        float textLeft = 0;
        var caption = icon != null || label.Length > 0 ? node.gameObject.AddComponent<ButtonCaption>() : null;
        if (icon != null)
        {
            float s = Math.Min(h - 18f, 44f);
            caption!.icon = Icon(node, "imaIcon", icon, -w / 2f + 14f + s / 2f, 3f, s);
            textLeft = s + 8f;
        }
        if (label.Length > 0)
        {
            var text = Label(node, "txtLabel", label, textLeft / 2f, 3f, w - 24f - textLeft, h - 16f, fontSize, Palette.Cream, outline: true);
            caption!.label = text;
            text.raycastTarget = false;
            text.wrap = false;
        }
        return button;
    }

    /// <summary>
    /// Reads only the node's width, so the box should be square. If a round picture is found for
    /// the icon, it is used alone. Otherwise the plain ring gets a child icon at 55% of the width:
    /// 80 gives 44.
    /// </summary>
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
        // The centre sits 14 units in from both edges, so a 600x400 frame puts it at (286, 186).
        // At 76 units wide the button therefore sticks out 38 - 14 = 24 past the corner each way.
        var size = frame.sizeDelta;
        var node = Node(frame, "buBack", size.X / 2f - 14f, size.Y / 2f - 14f, CLOSE_SIZE, CLOSE_SIZE);
        var image = Image(node, UiSkin.Get(CLOSE_PICTURE), Color.white, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    private static readonly string CLOSE_PICTURE = UiSkinArt.RoundName("close");
    private const float CLOSE_SIZE = 76f;

    /// <summary>The root of a dialog: a full-screen shade that keeps taps off the scene below.</summary>
    public static RectTransform PopupRoot(Transform parent, string name, float shade = 0.62f)
    {
        var go = GameObject.CreateUI(name, parent);
        // Hidden before anything is added, so the dialog can be filled out of sight; the caller
        // has to activate it.
        go.SetActive(false);
        var root = go.rectTransform.Stretch();
        Image(root, null, new Color(0, 0, 0, shade), raycast: true);
        return root;
    }

    private static RectTransform FrameOn(RectTransform frame, string? title) => FrameOn(frame, title, out _);

    private static RectTransform FrameOn(RectTransform frame, string? title, out Text? titleLabel)
    {
        titleLabel = null;
        float w = frame.sizeDelta.X, h = frame.sizeDelta.Y;
        Image(frame, UiSkin.Get(UiSkin.Panel), Color.white, sliced: true, raycast: true);
        if (title != null)
        {
            // A layout may give the title's key: the ribbon is sized for the words it stands for.
            string shown = Words.Has(title) ? Words.Text(title) : title;
            var ribbon = Node(frame, "imaTitle", 0, h / 2f + 4f, Math.Min(w - 40f, Math.Max(300f, shown.Length * 22f + 120f)), 70);
            Image(ribbon, UiSkin.Get(UiSkin.Ribbon), Color.white, sliced: true);
            titleLabel = Label(ribbon, "txtTitle", title, 0, 2, ribbon.sizeDelta.X - 70, 50, 32, Palette.Cream, outline: true);
        }
        return frame;
    }

    /// <summary>The caption of a skinned button made with a label, or none.</summary>
    public static Text? CaptionOf(Button? button) => button?.GetComponent<ButtonCaption>()?.label;

    /// <summary>The icon beside a skinned button's caption, or none.</summary>
    public static Image? IconOf(Button? button) => button?.GetComponent<ButtonCaption>()?.icon;

    /// <summary>
    /// Does nothing for a null button or one without a caption, such as an icon button.
    /// </summary>
    public static void SetLabel(Button? button, string text)
    {
        var t = CaptionOf(button);
        if (t != null) t.text = text;
    }

    /// <summary>A vertical scroll view in its box of a frame; returns its content, anchored to the top.</summary>
    public static RectTransform ScrollList(Transform frame, Box box, float contentHeight)
    {
        var view = Node(frame, "scrollView", box);
        Image(view, null, Palette.ListWell, raycast: true);
        var scroll = view.gameObject.AddComponent<ScrollView>();
        scroll.vertical = true;
        scroll.horizontal = false;
        var content = Node(view, "content", new Box(0, 0, box.W, contentHeight, Anchor.Top));
        scroll.content = content;
        return content;
    }
}
