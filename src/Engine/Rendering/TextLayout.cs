/*
 * Splits text into lines stored as ranges of the original string, in one pass that keeps a running
 * width and the last space seen on the current line. The caller's list is cleared and refilled;
 * empty text leaves it empty.
 */
namespace Ridgeguard.Engine;

/// <summary>One laid-out line: a run of the text and its width.</summary>
public struct TextLine
{
    public int start, length;
    public float width;
}

/// <summary>Breaks text into lines: at '\n' always, and at spaces (or inside a too-long word) when wrapping.</summary>
public static class TextLayout
{
    public static void Layout(string text, Font font, float size, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        if (string.IsNullOrEmpty(text)) return;
        int lineStart = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        int n = text.Length;
        for (int i = 0; i < n; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                lines.Add(new TextLine { start = lineStart, length = i - lineStart, width = width });
                lineStart = i + 1; lastSpace = -1; width = 0;
                continue;
            }
            // NextCodepoint can move i, so the character's first index is kept for breaking before
            // it.
            int at = i;
            int cp = Font.NextCodepoint(text, ref i, n);
            float adv = font.Advance(cp) * size;
            if (c == ' ') { lastSpace = at; widthAtSpace = width; }
            // Spaces never cause a break, and a line's first character stays even when wider than
            // maxWidth.
            if (wrap && c != ' ' && width + adv > maxWidth && at > lineStart)
            {
                if (lastSpace >= lineStart && lastSpace > lineStart - 1 && lastSpace != -1)
                {
                    // With advances of 1 and maxWidth 4, "ab cd" overflows at d: "ab" is stored
                    // with width 2, the space is dropped, and c is measured again to start the
                    // next line.
                    lines.Add(new TextLine { start = lineStart, length = lastSpace - lineStart, width = widthAtSpace });
                    lineStart = lastSpace + 1;
                    width = font.Measure(text, lineStart, at - lineStart, size);
                }
                else
                {
                    lines.Add(new TextLine { start = lineStart, length = at - lineStart, width = width });
                    lineStart = at;
                    width = 0;
                }
                lastSpace = -1;
            }
            width += adv;
        }
        // Text ending in '\n' gets a final line of length 0.
        lines.Add(new TextLine { start = lineStart, length = n - lineStart, width = width });
    }
}
