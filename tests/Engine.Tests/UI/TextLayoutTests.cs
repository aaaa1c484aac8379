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
    public void A_word_cut_before_a_closing_mark_takes_its_last_letter_down_with_the_mark()
    {
        float width = Font.Default.Measure("Dragon", 20f) + 0.5f;
        Assert.Equal(new[] { "Drago", "n!" }, Lines("Dragon!", width));
    }

    [Fact]
    public void Text_measures_the_same_with_the_shipped_face_at_any_size()
    {
        float at10 = Font.Default.Measure("Ridgeguard", 10f);
        Assert.True(at10 > 30 && at10 < 80, $"width {at10}");
        Assert.Equal(at10 * 4, Font.Default.Measure("Ridgeguard", 40f), 3);
        Assert.NotEqual("DejaVuSans.ttf", Font.Default.name); // loaded from content/fonts, not the fallback
    }

    [Theory]
    // Chinese and Japanese break between any two characters, never before closing punctuation, small kana or the
    // long-vowel mark, never after an opening bracket (width in ideographs).
    [InlineData("守住山口不让敌人通过", 4, new[] { "守住山口", "不让敌人", "通过" })]
    [InlineData("守住山口。敌人", 4, new[] { "守住山", "口。敌人" })]
    [InlineData("我说「走吧」", 3, new[] { "我说", "「走", "吧」" })]
    [InlineData("タワーを建てる", 2, new[] { "タ", "ワー", "を建", "てる" })]
    [InlineData("ちょっと待って", 2, new[] { "ちょ", "っと", "待っ", "て" })]
    [InlineData("第3关！好！", 3, new[] { "第3", "关！", "好！" })]
    // A run with no break allowed at all is cut where it runs over (not one mark a line).
    [InlineData("。。。。", 2, new[] { "。。", "。。" })]
    // Latin words beside ideographs still break at their spaces, and never inside a word that fits.
    [InlineData("Wave 波次", 3, new[] { "Wave", "波次" })]
    public void Chinese_and_japanese_lines_break_between_characters_by_the_line_start_and_end_rules(string text, int ideographs, string[] expected)
    {
        float width = Font.Default.Measure("守", 20f) * ideographs + 0.5f;
        var lines = Lines(text, width);
        Assert.Equal(expected, lines);
        Assert.All(lines, l => Assert.True(Font.Default.Measure(l, 20f) <= width, $"'{l}' is wider than {width}"));
    }
}
