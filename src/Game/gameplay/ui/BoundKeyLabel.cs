using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// A key hint that shows the key the player bound to its action as the keyboard prints it (or its pad button while
/// the player plays with a pad), and follows a new binding, keyboard layout or device at once. Its bubble grows to hold a long key name ("SPACE", "ENTER") at the text
/// size in force.
/// </summary>
public sealed class BoundKeyLabel : GameBehaviour
{
    /// <summary>Room left and right of the key name inside its bubble (canvas units).</summary>
    public const float PADDING = 8f;

    public KeyBindings.ACTION eAction;
    public Text? txtKey;
    public RectTransform? tranBubble;
    public float fMinWidth;

    private string? shownLabel;
    private float shownScale = -1f;
    private Image? padGlyph;
    private Sprite? shownGlyph;

    /// <summary>The pad button's picture shown beside its name while the player plays with a pad (none otherwise).</summary>
    public Sprite? GLYPH => padGlyph != null && padGlyph.gameObject.activeSelf ? padGlyph.sprite : null;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    /// <summary>
    /// What the hint says: the action's pad button, named as the pad in use names it, while the player plays with a
    /// pad; otherwise its key as the keyboard prints it (the label, not only the key, as the player may switch
    /// keyboard layouts while playing). The same string comes back while nothing changes.
    /// </summary>
    public static string Shown(KeyBindings.ACTION action) => Input.lastDevice == InputDevice.Pad
        ? PadGlyphs.NameOf(PadBindings.ButtonOf(action), Input.pad.Kind)
        : KeyBindings.Shown(KeyBindings.KeyOf(action));

    /// <summary>Rewrites the hint when the binding, the device or the text size changed (nothing is made otherwise).</summary>
    public void Refresh()
    {
        var glyph = Input.lastDevice == InputDevice.Pad ? UiSkin.Find(GlyphName(PadBindings.ButtonOf(eAction), Input.pad.Kind)) : null;
        if (!ReferenceEquals(glyph, shownGlyph)) ShowGlyph(glyph);
        string label = Shown(eAction);
        float scale = Runtime.CurrentOrNull?.TextScale ?? 1f;
        if (ReferenceEquals(label, shownLabel) && scale == shownScale) return;
        shownLabel = label;
        shownScale = scale;
        if (txtKey == null) return;
        txtKey.text = label;
        if (tranBubble == null) return;
        var font = txtKey.bold ? Font.Bold : Font.Default;
        float width = MathF.Max(fMinWidth, font.Measure(txtKey.text, txtKey.fontSize * scale) + 2f * PADDING);
        float height = MathF.Max(tranBubble.sizeDelta.Y, (font.ascent + font.descent) * txtKey.fontSize * scale + 4f);
        tranBubble.sizeDelta = new Vector2(width, height);
    }

    /// <summary>The picture of a pad button in the look of the pad in use (named once, not each frame).</summary>
    public static string GlyphName(PadButton button, PadKind kind) => GlyphNames[kind == PadKind.PlayStation ? 1 : 0][(int)button];

    private static readonly string[][] GlyphNames =
    [
        Array.ConvertAll(PadGlyphArt.BUTTONS, b => PadGlyphArt.Name(PadGlyphArt.XBOX, b)),
        Array.ConvertAll(PadGlyphArt.BUTTONS, b => PadGlyphArt.Name(PadGlyphArt.PLAYSTATION, b)),
    ];

    /// <summary>Puts the pad button's picture at the left end of the hint, beside its name, or takes it away.</summary>
    private void ShowGlyph(Sprite? glyph)
    {
        shownGlyph = glyph;
        shownLabel = null;
        if (glyph != null && padGlyph == null && txtKey != null)
        {
            float size = MathF.Max(28f, (tranBubble ?? txtKey.rectTransform).sizeDelta.Y + 10f);
            var node = UiKit.Node(txtKey.transform, "imaPadGlyph", new Box(-size / 2f - 2f, 0, size, size, Anchor.Left, CentredOnAnchor: true));
            padGlyph = UiKit.Image(node, glyph, Color.white);
            padGlyph.preserveAspect = true;
        }
        if (padGlyph == null) return;
        padGlyph.sprite = glyph;
        padGlyph.gameObject.SetActive(glyph != null);
    }
}
