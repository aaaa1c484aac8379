using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// The ring drawn round the focused widget: an object of its own, last in the front canvas so it draws over what it
/// rings, that takes no pointer. Plain bars in the style's colour, or the style's sliced picture.
/// </summary>
internal sealed class FocusRingView
{
    private GameObject? ring;
    private Image? frame;
    private readonly Image?[] bars = new Image?[4];

    public bool shown => ring.IsAlive() && ring!.activeSelf;

    /// <summary>The ring's object (for tests and the game's screenshots), when one was made.</summary>
    public GameObject? gameObject => ring.IsAlive() ? ring : null;

    public void Show(Canvas canvas, Rect target, FocusRingStyle style)
    {
        var root = canvas.rectTransform;
        if (!ring.IsAlive()) Build(root);
        var rt = ring!.rectTransform;
        if (rt.parent != root) rt.SetParent(root, false);
        if (rt.GetSiblingIndex() != root.childCount - 1) rt.SetAsLastSibling();
        if (!ring!.activeSelf) ring.SetActive(true);

        float pad = style.padding, t = style.thickness;
        var outer = new Rect(target.x - pad, target.y - pad, target.width + 2 * pad, target.height + 2 * pad);
        rt.Place(Vector2.Zero, Vector2.Zero, new Vector2(outer.x, outer.y), new Vector2(outer.width, outer.height));
        bool picture = style.sprite != null;
        frame!.enabled = picture;
        frame.sprite = style.sprite;
        frame.color = style.color;
        // Bottom, top, left, right, each inside the padded rectangle.
        Bar(0, picture, style.color, new Vector2(0, 0), new Vector2(outer.width, t));
        Bar(1, picture, style.color, new Vector2(0, outer.height - t), new Vector2(outer.width, t));
        Bar(2, picture, style.color, new Vector2(0, t), new Vector2(t, MathF.Max(0, outer.height - 2 * t)));
        Bar(3, picture, style.color, new Vector2(outer.width - t, t), new Vector2(t, MathF.Max(0, outer.height - 2 * t)));
    }

    public void Hide()
    {
        if (ring.IsAlive() && ring!.activeSelf) ring.SetActive(false);
    }

    private void Bar(int i, bool picture, Color color, Vector2 at, Vector2 size)
    {
        var bar = bars[i]!;
        bar.enabled = !picture;
        bar.color = color;
        bar.rectTransform.Place(Vector2.Zero, Vector2.Zero, at, size);
    }

    private void Build(RectTransform root)
    {
        ring = GameObject.CreateUI("Focus ring", root);
        frame = ring.AddComponent<Image>();
        frame.type = ImageType.Sliced;
        frame.raycastTarget = false;
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = GameObject.CreateUI("Focus ring bar", ring.transform).AddComponent<Image>();
            bar.raycastTarget = false;
            bars[i] = bar;
        }
    }
}
