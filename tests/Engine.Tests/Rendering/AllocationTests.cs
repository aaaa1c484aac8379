/*
 * Checks that drawing a settled, varied scene allocates no managed memory. The test builds
 * sprites, animators, a line, particles, world text and UI, runs a few ordinary frames, then
 * drives the frame hook and the render pass directly, thirty times, between two readings of the
 * thread's allocation counter. Drawing goes to NullSink, which only counts, so that no recorded
 * draw list adds allocations of its own.
 */
using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

[Collection(Ridgeguard.Tests.ProcessWide.Name)]
public class AllocationTests
{
    private sealed class NullSink : IDrawSink
    {
        /// <summary>
        /// A triangle adds one as well, so this is the number of draw calls, not strictly of quads.
        /// </summary>
        public int quads;
        public void BeginView(PixelRect viewport, bool clear, Color clearColor) { }
        public void Draw(AtlasPage page, in Quad quad, Color color) => quads++;
        public void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color) => quads++;
        public void SetClip(PixelRect? clip) { }
    }

    [Fact]
    public void Drawing_a_busy_frame_and_the_ui_and_animation_passes_allocate_nothing()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        var controller = new AnimatorController();
        controller.AddState("walk", new AnimationClip("walk", new[] { pic, pic, pic }, 12f).AddEvent(1, "Step"));
        int steps = 0;
        for (int i = 0; i < 200; i++)
        {
            // Lays out a grid of 20 columns and 10 rows: i = 45 lands at (-5, -3) with order 3.
            var r = DrawWorld.SpriteAt("u" + i, pic, new Vector2(i % 20 - 10, i / 20 - 5), order: i % 7);
            var a = r.gameObject.AddComponent<Animator>();
            a.controller = controller;
            a.AddEventHandler("Step", () => steps++);
        }
        var line = new GameObject("bolt").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-3, 0, 0), new Vector3(0, 2, 0), new Vector3(3, 0, 0) });
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        burst.count = 40;
        burst.lifetime = 100f;
        burst.Play();
        new GameObject("label").AddComponent<WorldText>().text = "+25";
        var canvas = UI.UIBuilder.Canvas();
        var scroll = UI.UIBuilder.Box("scroll", canvas.transform, 100, 100, 300, 300).AddComponent<ScrollView>();
        var content = GameObject.CreateUI("content", scroll.transform).rectTransform;
        content.sizeDelta = new Vector2(300, 1000);
        scroll.content = content;
        var clicks = new List<string>();
        for (int i = 0; i < 20; i++)
        {
            var b = UI.UIBuilder.Button("b" + i, content.transform, 0, i * 50, 280, 40, clicks);
            var t = GameObject.CreateUI("t", b.transform).AddComponent<Text>();
            t.rectTransform.Stretch();
            t.text = "Row " + i;
            t.outline = true;
        }
        var fill = UI.UIBuilder.Box("cool", canvas.transform, 600, 100, 80, 80).AddComponent<Image>();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 0.4f;
        w.Script.Drag(UI.UIBuilder.Px(200, 200), UI.UIBuilder.Px(200, 300), steps: 40);
        // Work done once, on first use, must happen before the first counter reading, or it would
        // be counted as a cost of each frame.
        w.Frames(3);

        var world = RenderWorld.For(w.Runtime);
        IFrameHook hook = world;
        var sink = new NullSink();
        // The counter covers this thread only. It is read after the sink is created, since the
        // sink is itself an allocation.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            hook.BeginFrame(w.Runtime);
            hook.LateFrame(w.Runtime);
            world.Render(sink);
        }
        // Read before the assertions, because building the message string below allocates too.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Guards against a pass that allocates nothing because it draws nothing. One quad for each
        // of the 200 sprites would give only 6,000 of the 9,000 that must be exceeded.
        Assert.True(sink.quads > 30 * 300, $"{sink.quads} quads");
        Assert.Equal(0, allocated);
    }
}
