/*
 * Checks line breaking and text measuring with the default font at size 20 or scaled sizes.
 * Expected widths are measured from the font itself, so the breaking tests hold no fixed glyph
 * widths.
 */
namespace Ridgeguard.Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>
    /// Turns each laid-out line's start and length back into the text it covers, so tests compare
    /// strings.
    /// </summary>
    private static string[] Lines(string text, float width, bool wrap = true)
    {
        var lines = new List<TextLine>();
        TextLayout.Layout(text, Font.Default, 20f, width, wrap, lines);
        return lines.Select(l => text.Substring(l.start, l.length)).ToArray();
    }

    [Fact]
    public void Lines_break_at_spaces_to_fit_and_always_at_new_lines()
    {
        float word = Font.Default.Measure("Build towers", 20f);
        // The width fits the first two words with 1 to spare, and the space at each break belongs
        // to neither line.
        Assert.Equal(new[] { "Build towers", "to stop the", "orcs" }, Lines("Build towers to stop the orcs", word + 1f));
        Assert.Equal(new[] { "Wave 1", "", "Go!" }, Lines("Wave 1\n\nGo!", 1000f));
        Assert.Equal(new[] { "one line that runs past the edge" }, Lines("one line that runs past the edge", 10f, wrap: false));
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_and_every_line_fits()
    {
        float width = Font.Default.Measure("Dragon", 20f);
        var lines = Lines("Dragonslayer", width + 0.5f);
        // Joining the pieces gives the word back, so a cut neither drops nor adds a character.
        Assert.Equal("Dragonslayer", string.Concat(lines));
        Assert.All(lines, l => Assert.True(Font.Default.Measure(l, 20f) <= width + 0.5f));
    }

    [Fact]
    public void Text_measures_the_same_with_the_shipped_face_at_any_size()
    {
        float at10 = Font.Default.Measure("Ridgeguard", 10f);
        Assert.True(at10 > 30 && at10 < 80, $"width {at10}");
        Assert.Equal(at10 * 4, Font.Default.Measure("Ridgeguard", 40f), 3);
        Assert.NotEqual("DejaVuSans.ttf", Font.Default.name); // loaded from content/fonts, not the fallback
    }
}
