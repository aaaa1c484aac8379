using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>A text label laid out in its rectangle: size in canvas units, alignment, wrapping, optional outline or shadow.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    public float fontSize = 24f;
    public Font? font;
    public bool bold;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    /// <summary>Break lines at spaces to fit the width (otherwise lines run past the edge).</summary>
    public bool wrap = true;
    /// <summary>Shrink the size (down to <see cref="minFontSize"/>) until the text fits the rectangle.</summary>
    public bool bestFit;
    public float minFontSize = 10f;
    public float lineSpacing = 1f;
    public bool outline;
    public Color outlineColor = new(0, 0, 0, 0.8f);
    public float outlineWidth = 1.5f;
    public bool shadow;
    public Color shadowColor = new(0, 0, 0, 0.5f);
    public Vector2 shadowOffset = new(2f, -2f);

    /// <summary>Caret shown before this character (set by an input field; -1 = none).</summary>
    internal int caretIndex = -1;

    private readonly List<TextLine> lines = new();
    private List<TextLine>? measured;
    private string? laidText;
    private float laidSize, laidWidth, laidHeight, laidFit, laidMin, laidSpacing;
    private bool laidWrap, laidBestFit;
    private Font? laidFont;

    public Text()
    {
        raycastTarget = false;
    }

    internal Font ActiveFont => font ?? (bold ? Font.Bold : Font.Default);

    /// <summary>Width and height the text needs at its size, wrapped to the current rectangle width when wrapping.</summary>
    public Vector2 preferredSize
    {
        get
        {
            var f = ActiveFont;
            float width = wrap ? rectTransform.Size().X : float.PositiveInfinity;
            var tmp = measured ??= new List<TextLine>();
            float size = ScaledSize;
            TextLayout.Layout(text ?? "", f, size, width, wrap, tmp);
            float w = 0;
            foreach (var l in tmp) w = MathF.Max(w, l.width);
            return new Vector2(w, BlockHeight(f, size, Math.Max(1, tmp.Count)));
        }
    }

    private float BlockHeight(Font f, float size, int count) =>
        (count - 1) * f.lineHeight * size * lineSpacing + (f.ascent + f.descent) * size;

    /// <summary>The size drawn: the label's own size times the game's text size.</summary>
    private float ScaledSize => fontSize * (Runtime.CurrentOrNull?.TextScale ?? 1f);

    private float Layout(Font f, float width, float height)
    {
        string t = text ?? "";
        float drawnSize = ScaledSize;
        // Laid out again only when something it depends on changed (best-fit texts too: their fit is kept).
        if (ReferenceEquals(t, laidText) && laidSize == drawnSize && laidWidth == width && laidWrap == wrap && laidFont == f
            && laidBestFit == bestFit && (!bestFit || (laidHeight == height && laidMin == minFontSize && laidSpacing == lineSpacing)))
            return laidFit;
        float size = drawnSize;
        TextLayout.Layout(t, f, size, width, wrap, lines);
        if (bestFit)
        {
            while (size > minFontSize && (BlockHeight(f, size, lines.Count) > height || Widest() > width + 0.01f))
            {
                size = MathF.Max(minFontSize, size - 1f);
                TextLayout.Layout(t, f, size, width, wrap, lines);
            }
        }
        laidText = t; laidSize = drawnSize; laidWidth = width; laidWrap = wrap; laidFont = f;
        laidBestFit = bestFit; laidHeight = height; laidMin = minFontSize; laidSpacing = lineSpacing; laidFit = size;
        return size;
    }

    private float Widest()
    {
        float w = 0;
        foreach (var l in lines) w = MathF.Max(w, l.width);
        return w;
    }

    internal override void Draw(in UIDrawContext ctx, in UINode node)
    {
        var c = NodeColor(node);
        var f = ActiveFont;
        var r = node.rect;
        float unit = node.scale.Y; // canvas units per text unit (scaled popups scale their text)
        if (unit <= 0) return;
        float width = r.width / unit, height = r.height / unit;
        float size = Layout(f, width, height);
        float px = ctx.scale * unit;
        float left = ctx.X(r.xMin), top = ctx.Y(r.yMax);
        float bw = r.width * ctx.scale, bh = r.height * ctx.scale;
        string t = text ?? "";
        if (lines.Count > 0 && c.a > 0)
        {
            if (shadow)
                TextPainter.Paint(ctx.sink, t, lines, f, size, px, left, top, bw, bh, alignment, lineSpacing,
                    shadowColor.WithAlpha(shadowColor.a * c.a), new Vector2(shadowOffset.X, -shadowOffset.Y) * px);
            if (outline)
            {
                float o = outlineWidth * px;
                for (int k = 0; k < 8; k++)
                {
                    var off = new Vector2(MathF.Cos(k * MathF.PI / 4) * o, MathF.Sin(k * MathF.PI / 4) * o);
                    TextPainter.Paint(ctx.sink, t, lines, f, size, px, left, top, bw, bh, alignment, lineSpacing,
                        outlineColor.WithAlpha(outlineColor.a * c.a), off);
                }
            }
            TextPainter.Paint(ctx.sink, t, lines, f, size, px, left, top, bw, bh, alignment, lineSpacing, c, Vector2.Zero);
        }
        if (caretIndex >= 0)
        {
            var caret = TextPainter.Caret(t, lines, f, size, px, left, top, bw, bh, alignment, lineSpacing, caretIndex);
            Sprites.WhiteUv(out float u, out float v);
            float w = MathF.Max(1f, 2f * ctx.scale);
            ctx.sink.Draw(Sprites.White.texture, QuadMath.Box(caret.X, caret.Y, caret.X + w, caret.Y + caret.Z, u, v, u, v), c.WithAlpha(1f));
        }
    }
}
