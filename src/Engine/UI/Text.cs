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
    /// <summary>The labels this one reads as a row with: all of them draw at the smallest size any of them fits.</summary>
    public TextSizeGroup? sizeGroup { get; internal set; }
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
    /// <summary>The size the lines in <see cref="lines"/> were laid out at (a group may draw below the label's own fit).</summary>
    private float linesSize = -1f;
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

    /// <summary>How the text sits in its rectangle as it is drawn now (see <see cref="TextFit"/>).</summary>
    public TextFit Fit()
    {
        var f = ActiveFont;
        var box = rectTransform.Size();
        float size = LaidOut(f, box.X, box.Y);
        return new TextFit(size, lines.Count, Widest(), lines.Count == 0 ? 0f : BlockHeight(f, size, lines.Count), box.X, box.Y, CutsWord());
    }

    /// <summary>
    /// Whether a line break fell inside a word too long for its line (a break between two Chinese or Japanese
    /// characters takes nothing out and cuts no word).
    /// </summary>
    private bool CutsWord()
    {
        for (int i = 0; i < lines.Count - 1; i++)
            if (lines[i].cut) return true;
        return false;
    }

    private float BlockHeight(Font f, float size, int count) =>
        (count - 1) * f.lineHeight * size * lineSpacing + (f.ascent + f.descent) * size;

    /// <summary>The size drawn: the label's own size times the game's text size.</summary>
    private float ScaledSize => fontSize * (Runtime.CurrentOrNull?.TextScale ?? 1f);

    /// <summary>The size the label fits at on its own, in its own rectangle (what its group compares).</summary>
    internal float OwnFit()
    {
        var box = rectTransform.Size();
        return Layout(ActiveFont, box.X, box.Y);
    }

    /// <summary>The size drawn, its group's if it has one, with <see cref="lines"/> laid out at it.</summary>
    private float LaidOut(Font f, float width, float height)
    {
        float size = Layout(f, width, height);
        if (sizeGroup != null)
        {
            size = MathF.Min(size, sizeGroup.Smallest());
            if (size != linesSize)
            {
                TextLayout.Layout(text ?? "", f, size, width, wrap, lines);
                linesSize = size;
            }
        }
        return size;
    }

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
            while (size > minFontSize && (BlockHeight(f, size, lines.Count) > height || Widest() > width + 0.01f || CutsWord()))
            {
                size = MathF.Max(minFontSize, size - 1f);
                TextLayout.Layout(t, f, size, width, wrap, lines);
            }
        }
        laidText = t; laidSize = drawnSize; laidWidth = width; laidWrap = wrap; laidFont = f;
        laidBestFit = bestFit; laidHeight = height; laidMin = minFontSize; laidSpacing = lineSpacing; laidFit = size;
        linesSize = size;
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
        if (sizeGroup != null)
        {
            // A group compares its members in their own rectangles, so a member is laid out in its own too.
            var own = rectTransform.Size();
            width = own.X;
            height = own.Y;
        }
        float size = LaidOut(f, width, height);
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
