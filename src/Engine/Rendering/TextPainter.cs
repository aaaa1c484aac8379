/*
 * Paints laid-out text by walking its lines and sending one quad per visible glyph to the sink,
 * and finds where a caret stands in the same text. Both methods scale layout units to pixels and
 * place the block by the same formulas, so a change to one layout must be made in the other or the
 * caret drifts off the text. Neither keeps state between calls.
 */
using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>Turns laid-out lines into glyph quads in a pixel box (y down).</summary>
internal static class TextPainter
{
    /// <param name="size">text size in layout units</param>
    /// <param name="pxPerUnit">screen pixels per layout unit</param>
    public static void Paint(IDrawSink sink, string text, List<TextLine> lines, Font font, float size, float pxPerUnit,
        float boxLeft, float boxTop, float boxWidth, float boxHeight, TextAnchor anchor, float lineSpacing, Color color, Vector2 offsetPx)
    {
        if (lines.Count == 0 || color.a <= 0) return;
        float pixelSize = size * pxPerUnit;
        if (pixelSize < 1f) return;
        var cache = font.Cache(Font.BucketIndexFor(pixelSize));
        // Glyph boxes come at the cache's own pixel size; k stretches them to the wanted one, so
        // 30 px text from a 24 px cache gets 1.25.
        float k = pixelSize / cache.pixelSize;
        float lineAdvance = font.lineHeight * pixelSize * lineSpacing;
        // Line spacing counts only between lines: three lines take two advances plus one ascent
        // and descent.
        float blockHeight = (lines.Count - 1) * lineAdvance + (font.ascent + font.descent) * pixelSize;
        float top = boxTop + (boxHeight - blockHeight) * anchor.Vertical();
        float h = anchor.Horizontal();
        for (int li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            float baseline = MathF.Round(top + font.ascent * pixelSize + li * lineAdvance + offsetPx.Y);
            float pen = boxLeft + (boxWidth - line.width * pxPerUnit) * h + offsetPx.X;
            // Snap to whole pixels only when glyphs are drawn at nearly their cached size.
            if (k > 0.98f && k < 1.02f) pen = MathF.Round(pen);
            int end = line.start + line.length;
            for (int i = line.start; i < end; i++)
            {
                // Passed by ref, so the font can move i within the line when a glyph takes more
                // than one char.
                int cp = font.NextGlyph(text, ref i, end);
                var g = cp == ' ' ? default : cache.Get(cp);
                if (!g.IsEmpty)
                {
                    float x0 = pen + g.left * k, y0 = baseline + g.top * k;
                    float x1 = x0 + g.width * k, y1 = y0 + g.height * k;
                    var q = new Quad
                    {
                        p0 = new Vector2(x0, y0), p1 = new Vector2(x1, y0), p2 = new Vector2(x1, y1), p3 = new Vector2(x0, y1),
                        u0 = g.u0, v0 = g.v0, u1 = g.u1, v1 = g.v1,
                    };
                    sink.Draw(g.page, q, color);
                }
                // Advances scale by the full pixel size, not k, and spaces move the pen too.
                pen += font.Advance(cp) * pixelSize;
            }
        }
    }

    /// <summary>Pixel position (left, top, height) of a caret before character <paramref name="index"/>.</summary>
    public static Vector3 Caret(string text, List<TextLine> lines, Font font, float size, float pxPerUnit,
        float boxLeft, float boxTop, float boxWidth, float boxHeight, TextAnchor anchor, float lineSpacing, int index)
    {
        float pixelSize = size * pxPerUnit;
        float lineAdvance = font.lineHeight * pixelSize * lineSpacing;
        // Empty text still counts as one line, giving the caret a place.
        int count = Math.Max(1, lines.Count);
        float blockHeight = (count - 1) * lineAdvance + (font.ascent + font.descent) * pixelSize;
        float top = boxTop + (boxHeight - blockHeight) * anchor.Vertical();
        int li = 0;
        for (int i = 0; i < lines.Count; i++)
            if (index >= lines[i].start) li = i;
        float lineWidth = lines.Count > 0 ? lines[li].width : 0;
        int start = lines.Count > 0 ? lines[li].start : 0;
        float x = boxLeft + (boxWidth - lineWidth * pxPerUnit) * anchor.Horizontal();
        if (index > start) x += font.Measure(text, start, Math.Min(index, text.Length) - start, pixelSize);
        return new Vector3(x, top + li * lineAdvance, (font.ascent + font.descent) * pixelSize);
    }
}
