/*
 * Checks that best-fit text finds a size for its box, keeps it without allocating while nothing
 * changes, and draws inside the box in several scripts. Each test builds a DrawWorld first, then a
 * canvas and labels, and runs frames before it measures. Two tests render through RenderWorld into
 * a CountingSink, which notes quad counts and heights in place of real drawing; the third reads
 * the draws a frame returns. The allocation checks count the current thread only, after a first
 * render has made the glyphs.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.Rendering;

public class TextFitTests
{
    /// <summary>
    /// Totals run on across renders and are not reset, so a reading for a single render needs a new
    /// sink. Triangles add to quads but not to tallest.
    /// </summary>
    private sealed class CountingSink : IDrawSink
    {
        public int quads;
        public float tallest;
        public void BeginView(PixelRect viewport, bool clear, Color clearColor) { }
        public void Draw(AtlasPage page, in Quad quad, Color color)
        {
            quads++;
            // Y grows downwards here, so p3 minus p0 is the height of an upright quad in pixels.
            tallest = MathF.Max(tallest, quad.p3.Y - quad.p0.Y);
        }
        public void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color) => quads++;
        public void SetClip(PixelRect? clip) { }
    }

    private static float TallestGlyph(RenderWorld world)
    {
        var sink = new CountingSink();
        world.Render(sink);
        return sink.tallest;
    }

    [Fact]
    public void A_best_fit_text_keeps_its_fit_until_its_text_or_box_changes_and_measuring_it_makes_nothing()
    {
        using var w = new DrawWorld();
        var canvas = UI.UIBuilder.Canvas();
        var label = UI.UIBuilder.Box("label", canvas.transform, 100, 100, 200, 40).AddComponent<Text>();
        label.fontSize = 40f;
        label.bestFit = true;
        label.wrap = false;
        label.text = "A rather long briefing line";
        w.Frames(2);
        var world = RenderWorld.For(w.Runtime);
        float shrunk = TallestGlyph(world);

        // The sink is made before the baseline is read, so its own allocation stays out of the
        // count; the render above has already made this text's glyphs.
        var quiet = new CountingSink();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) world.Render(quiet);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(shrunk, quiet.tallest, 3);

        label.text = "Go";
        float big = TallestGlyph(world);
        Assert.True(big > shrunk * 1.3f, $"short text {big} px against {shrunk} px");

        label.text = "A rather long briefing line";
        Assert.Equal(shrunk, TallestGlyph(world), 3);
        label.rectTransform.sizeDelta = new Vector2(600, 40);
        Assert.True(TallestGlyph(world) > shrunk, "a wider box fits a larger size");

        // This first read lets the size be worked out for the new box before the counted reads
        // begin.
        var measured = label.preferredSize;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) measured = label.preferredSize;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(measured.X > 0);
    }

    [Theory]
    [InlineData("王小明 さくら 김민준 Дмитрий")]
    [InlineData("Nguye\u0302\u0303n Vie\u0323\u0302t \u043E\u0301")]
    public void Drawing_text_of_any_script_allocates_nothing_once_its_glyphs_are_made(string words)
    {
        using var w = new DrawWorld();
        var canvas = UI.UIBuilder.Canvas();
        foreach (bool bold in new[] { false, true })
        {
            var label = UI.UIBuilder.Box("label", canvas.transform, 100, bold ? 100 : 300, 600, 80).AddComponent<Text>();
            label.text = words;
            label.bold = bold;
            label.bestFit = true;
        }
        w.Frames(2);
        var world = RenderWorld.For(w.Runtime);
        var sink = new CountingSink();
        world.Render(sink);
        // The first case has 19 chars, 16 of them letters: two labels give 32 quads at one per
        // letter, while a single label would fall short.
        Assert.True(sink.quads > words.Length, $"{sink.quads} quads");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) world.Render(sink);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("我们必须守住山口，不让敌人通过。建造箭塔和法师塔！", true)]
    [InlineData("山の峠を守れ。敵を一人も通すな！タワーを建てよう。", true)]
    [InlineData("Оборона перевала: стройте башни, пока враг не пришёл", true)]
    [InlineData("守住山口不让敌人通过", false)]
    public void A_best_fit_label_in_any_script_draws_every_glyph_inside_its_box(string words, bool wrap)
    {
        using var w = new DrawWorld();
        var canvas = UI.UIBuilder.Canvas();
        var label = UI.UIBuilder.Box("label", canvas.transform, 300, 300, 220, 70).AddComponent<Text>();
        label.fontSize = 40f;
        label.bestFit = true;
        label.minFontSize = 8f;
        label.wrap = wrap;
        label.text = words;
        var draws = w.Frame();
        var box = label.rectTransform.GetCanvasRect();
        // An empty frame would pass the loop below without checking anything.
        Assert.NotEmpty(draws);
        foreach (var d in draws)
        {
            var q = d.quad;
            // y flips: the canvas counts up from the bottom of the 720-pixel window, the quads down from its top
            Assert.InRange(MathF.Min(q.p0.X, q.p3.X), box.xMin - 1f, box.xMax + 1f);
            Assert.InRange(MathF.Max(q.p1.X, q.p2.X), box.xMin - 1f, box.xMax + 1f);
            // For a box reaching from 300 to 370 up the canvas, a quad's Y must lie between 348
            // and 422, which allows 2 pixels over at each edge.
            Assert.InRange(q.p0.Y, 720 - box.yMax - 2f, 720 - box.yMin + 2f);
            Assert.InRange(q.p3.Y, 720 - box.yMax - 2f, 720 - box.yMin + 2f);
        }
    }
}
