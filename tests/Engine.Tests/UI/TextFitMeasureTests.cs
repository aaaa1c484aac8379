/*
 * Checks what Text.Fit reports about laid-out text: its size, its line count and whether it runs
 * wide, runs tall or cuts a word. Single labels come from Label, and their boxes are chosen so
 * that a given text does or doesn't fit. The later tests join labels in a TextSizeGroup, where the
 * member needing the smallest size sets the size of all shown members, and check that repeated
 * rendering of such a group allocates nothing.
 */
namespace Ridgeguard.Engine.Tests.UI;

public class TextFitMeasureTests
{
    /// <summary>
    /// Discards every draw call, so the allocation test counts only what rendering itself allocates
    /// and nothing from recording the draws.
    /// </summary>
    private sealed class QuietSink : IDrawSink
    {
        public void BeginView(PixelRect viewport, bool clear, Color clearColor) { }
        public void Draw(AtlasPage page, in Quad quad, Color color) { }
        public void DrawTriangle(AtlasPage page, System.Numerics.Vector2 a, System.Numerics.Vector2 b, System.Numerics.Vector2 c,
            System.Numerics.Vector2 uvA, System.Numerics.Vector2 uvB, System.Numerics.Vector2 uvC, Color color)
        { }
        public void SetClip(PixelRect? clip) { }
    }

    private static Text Label(string text, float w, float h, bool wrap, bool bestFit, float size = 20f)
    {
        var canvas = UIBuilder.Canvas();
        var label = UIBuilder.Box("label", canvas.transform, 100, 100, w, h).AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.wrap = wrap;
        label.bestFit = bestFit;
        // The lower limit for best fit; shrinking from the default size of 20 can go no further
        // than half.
        label.minFontSize = 10f;
        return label;
    }

    [Theory]
    // text, box width and height, wrap, best fit, text scale -> runs wide, runs tall, cuts a word
    [InlineData("Build towers", 300, 30, true, false, 1.0f, false, false, false)]
    [InlineData("Build towers to stop the orcs on the ridge", 120, 30, true, false, 1.0f, false, true, false)]
    [InlineData("Dragonslayer", 60, 200, true, false, 1.0f, false, false, true)]
    [InlineData("one line that runs past the edge", 60, 30, false, false, 1.0f, true, false, false)]
    [InlineData("A rather long briefing line", 200, 40, false, true, 1.0f, false, false, false)]
    [InlineData("Build towers to stop", 250, 30, true, false, 1.0f, false, false, false)]
    [InlineData("Build towers to stop", 250, 30, true, false, 1.5f, false, true, false)]
    // Chinese and Japanese wrap between characters without cutting a word; a run with no break allowed is cut.
    [InlineData("守住山口不让敌人通过", 100, 200, true, false, 1.0f, false, false, false)]
    [InlineData("タワーを建てよう", 100, 200, true, false, 1.0f, false, false, false)]
    [InlineData("。。。。。。。。", 100, 200, true, false, 1.0f, false, false, true)]
    public void A_label_says_how_its_laid_out_text_sits_in_its_box(string text, float w, float h, bool wrap, bool bestFit,
        float textScale, bool wide, bool tall, bool cut)
    {
        using var world = new Rendering.DrawWorld();
        world.Runtime.TextScale = textScale;
        var fit = Label(text, w, h, wrap, bestFit).Fit();
        Assert.Equal((wide, tall, cut), (fit.RunsWide, fit.RunsTall, fit.CutsWord));
        // Overflows must be true exactly when at least one of the three flags is.
        Assert.Equal(wide || tall || cut, fit.Overflows);
        Assert.Equal((w, h), (fit.BoxWidth, fit.BoxHeight));
    }

    [Fact]
    public void Best_fit_shrinks_a_word_too_long_for_its_line_rather_than_cut_it()
    {
        using var world = new Rendering.DrawWorld();
        float whole = Font.Default.Measure("README.txt", 30f);
        // The box is 80% of the word's width at size 30, so the word can't fit at full size
        // however the lines break. The width is measured from the font, so the test doesn't depend
        // on its exact metrics.
        var label = Label("See README.txt", whole * 0.8f, 200, wrap: true, bestFit: true, size: 30f);
        var fit = label.Fit();
        Assert.False(fit.CutsWord, $"{fit}");
        // "See" and "README.txt" take a line each: the text shrinks until the word fits, not until
        // everything fits on one line.
        Assert.Equal(2, fit.Lines);
        Assert.True(fit.Size < 30f);
    }

    [Fact]
    public void Best_fit_keeps_the_size_of_chinese_text_that_wraps_within_its_box()
    {
        using var world = new Rendering.DrawWorld();
        var fit = Label("我们必须守住山口，不让敌人通过。", 200, 200, wrap: true, bestFit: true, size: 30f).Fit();
        Assert.Equal(30f, fit.Size);
        Assert.True(fit.Lines > 1);
        Assert.False(fit.Overflows, $"{fit}");
    }

    [Fact]
    public void Labels_of_one_size_group_draw_at_the_smallest_size_any_shown_member_fits()
    {
        using var world = new Rendering.DrawWorld();
        var canvas = UIBuilder.Canvas();
        Text Caption(string text, float x)
        {
            var t = UIBuilder.Box(text, canvas.transform, x, 100, 120, 40).AddComponent<Text>();
            t.text = text;
            t.fontSize = 30f;
            t.wrap = false;
            t.bestFit = true;
            return t;
        }
        var shop = Caption("SHOP", 0);
        var upgrades = Caption("UPGRADES", 200);
        // Measured before the labels join a group, as the reference sizes for the checks below.
        float alone = shop.Fit().Size, longest = upgrades.Fit().Size;
        Assert.True(longest < alone, $"{longest} against {alone}");

        var row = new TextSizeGroup().Add(shop).Add(upgrades);
        world.Frames(1);
        // "SHOP" would fit at a larger size by itself, but is held to the size that "UPGRADES"
        // needs.
        Assert.Equal(longest, shop.Fit().Size);
        Assert.Equal(longest, upgrades.Fit().Size);
        Assert.Same(row, shop.sizeGroup);

        upgrades.gameObject.SetActive(false);
        // A hidden member no longer limits the others. No frame is run in between, so Fit has to
        // notice the change by itself.
        Assert.Equal(alone, shop.Fit().Size);
        upgrades.gameObject.SetActive(true);
        // With the shorter text this label needs less width than "SHOP", which now sets the size
        // for both.
        upgrades.text = "UP";
        Assert.Equal(alone, shop.Fit().Size);
        Assert.Equal(alone, upgrades.Fit().Size);
    }

    [Fact]
    public void A_size_group_draws_each_frame_without_allocating_once_laid_out()
    {
        using var world = new Rendering.DrawWorld();
        var canvas = UIBuilder.Canvas();
        var row = new TextSizeGroup();
        foreach (var (text, x) in new[] { ("MAIL US", 0f), ("COMMUNITY", 200f), ("SHARE", 400f) })
        {
            var t = UIBuilder.Box(text, canvas.transform, x, 100, 110, 40).AddComponent<Text>();
            t.text = text;
            t.fontSize = 30f;
            t.wrap = false;
            t.bestFit = true;
            row.Add(t);
        }
        world.Frames(2);
        var render = RenderWorld.For(world.Runtime);
        var sink = new QuietSink();
        // Two unmeasured renders let layout and any first-use buffers allocate before counting
        // starts.
        render.Render(sink);
        render.Render(sink);
        float size = row.Members[0].Fit().Size;
        // The counter covers this thread only, so work on other threads can't disturb the result.
        // Anything added between here and the assertion that allocates would fail the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) render.Render(sink);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The group must still agree on one size, the same as before the measured renders.
        Assert.All(row.Members, m => Assert.Equal(size, m.Fit().Size));
    }
}
