namespace Ridgeguard.Engine;

/// <summary>One laid-out line: a run of the text and its width.</summary>
public struct TextLine
{
    public int start, length;
    public float width;
    /// <summary>The line ends inside a word too long for it: the next line goes on with the same word.</summary>
    public bool cut;
}

/// <summary>
/// Breaks text into lines: at '\n' always and, when wrapping, at the last place the line may break before it runs
/// past the width (a space, or between the characters of Chinese and Japanese text as <see cref="LineBreaks"/> allows;
/// inside a word only when it is longer than a line). Widths are the ones the painter draws with.
/// </summary>
public static class TextLayout
{
    public static void Layout(string text, Font font, float size, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        if (string.IsNullOrEmpty(text)) return;
        int lineStart = 0;
        // The last break seen on this line: the line would end at breakEnd (a space is left off) and the next begin at breakNext.
        int breakEnd = -1, breakNext = -1;
        float width = 0, widthAtBreak = 0;
        int previous = '\n', previousAt = -1;
        float widthBeforePrevious = 0;
        int n = text.Length;
        for (int i = 0; i < n; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                lines.Add(new TextLine { start = lineStart, length = i - lineStart, width = width });
                lineStart = i + 1; breakNext = -1; width = 0; previous = '\n'; previousAt = -1;
                continue;
            }
            int at = i;
            int cp = font.NextGlyph(text, ref i, n);
            float adv = font.Advance(cp) * size;
            if (c == ' ') { breakEnd = at; breakNext = at + 1; widthAtBreak = width; }
            else if (at > lineStart && LineBreaks.BetweenLetters(previous, cp)) { breakEnd = at; breakNext = at; widthAtBreak = width; }
            if (wrap && c != ' ' && width + adv > maxWidth && at > lineStart)
            {
                if (breakNext > lineStart)
                {
                    lines.Add(new TextLine { start = lineStart, length = breakEnd - lineStart, width = widthAtBreak });
                    lineStart = breakNext;
                    width = font.Measure(text, lineStart, at - lineStart, size);
                }
                else if (LineBreaks.NoLineStart(cp) && !LineBreaks.NoLineStart(previous) && previousAt > lineStart)
                {
                    // A word longer than the line is cut; where the cut would start a line with a closing mark, the
                    // character before the mark goes down with it.
                    lines.Add(new TextLine { start = lineStart, length = previousAt - lineStart, width = widthBeforePrevious, cut = true });
                    lineStart = previousAt;
                    width -= widthBeforePrevious;
                }
                else
                {
                    lines.Add(new TextLine { start = lineStart, length = at - lineStart, width = width, cut = true });
                    lineStart = at;
                    width = 0;
                }
                breakNext = -1;
            }
            previousAt = at;
            widthBeforePrevious = width;
            width += adv;
            previous = cp;
        }
        lines.Add(new TextLine { start = lineStart, length = n - lineStart, width = width });
    }
}
