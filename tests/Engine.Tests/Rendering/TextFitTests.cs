/*
 * Measures best-fit text by rendering it into a sink that notes glyph heights. The label is
 * rendered, then its text or box is changed and it is rendered again, to show that the fitted size
 * follows those changes. Repeated renders and size queries with nothing changed must allocate no
 * memory on the calling thread.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.Rendering;

public class TextFitTests
{
    /// <summary>
    /// Draws nothing; the height is the length of the quad's left side, with y growing downwards.
    /// </summary>
    private sealed class CountingSink : IDrawSink
    {
        public int quads;
        public float tallest;
        public void BeginView(PixelRect viewport, bool clear, Color clearColor) { }
        public void Draw(AtlasPage page, in Quad quad, Color color)
        {
            quads++;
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
        // Without wrapping the line cannot break, so the 200-wide box forces a smaller size.
        label.wrap = false;
        label.text = "A rather long briefing line";
        w.Frames(2);
        var world = RenderWorld.For(w.Runtime);
        float shrunk = TallestGlyph(world);

        // The sink is made before the allocation counter is read, and the world has already been
        // rendered once, so first-time work stays out of the measured loop.
        var quiet = new CountingSink();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) world.Render(quiet);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(shrunk, quiet.tallest, 3);

        label.text = "Go";
        float big = TallestGlyph(world);
        // The short text is no longer held back by the width, so its glyphs must be clearly
        // taller, not just different by rounding.
        Assert.True(big > shrunk * 1.3f, $"short text {big} px against {shrunk} px");

        label.text = "A rather long briefing line";
        Assert.Equal(shrunk, TallestGlyph(world), 3);
        label.rectTransform.sizeDelta = new Vector2(600, 40);
        Assert.True(TallestGlyph(world) > shrunk, "a wider box fits a larger size");

        // Asked once before counting, so that anything the first measurement sets up is not
        // charged to the loop.
        var measured = label.preferredSize;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) measured = label.preferredSize;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(measured.X > 0);
    }
}
