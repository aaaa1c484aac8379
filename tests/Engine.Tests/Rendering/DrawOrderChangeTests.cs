using System.Numerics;
using System.Runtime.CompilerServices;
using Ridgeguard.Engine.Tests.Core;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>
/// The draw order is kept between frames and mended where sorting keys changed: whatever changes, each frame draws
/// in exactly the order a full sort of the drawn renderers gives (layer, then order, then creation).
/// </summary>
public class DrawOrderChangeTests
{
    /// <summary>Sprites that tell themselves apart in the recording by their colour's red channel.</summary>
    private sealed class Crowd
    {
        private readonly Sprite pic;
        public readonly RandomSource random;
        public readonly List<SpriteRenderer> all = new();
        private readonly List<SpriteRenderer> dying = new();

        public Crowd(int seed, int count)
        {
            pic = DrawWorld.Solid("test/white", SKColors.White);
            random = new RandomSource(seed);
            for (int i = 0; i < count; i++) Make();
        }

        private SpriteRenderer Make()
        {
            var r = DrawWorld.SpriteAt("s" + all.Count, pic, new Vector2(random.Range(-8f, 8f), random.Range(-4.5f, 4.5f)),
                order: random.Range(-20, 20), layer: SortingLayers.Names[random.Range(0, SortingLayers.Names.Count)]);
            Tag(r);
            return r;
        }

        private void Tag(SpriteRenderer r)
        {
            r.color = new Color(all.Count, 0, 0);
            all.Add(r);
        }

        public void Change(int largestStep)
        {
            var r = all[random.Range(0, all.Count)];
            if (r.gameObject.isDestroyed || dying.Contains(r)) return;
            switch (random.Range(0, 12))
            {
                case 0: case 1: case 2: case 3: r.sortingOrder += random.Range(-largestStep, largestStep + 1); break;
                case 4: r.sortingOrder = random.Range(0, 3); break; // onto crowded keys: ties go by creation
                case 5: r.sortingLayerIndex = random.Range(0, SortingLayers.Names.Count); break;
                case 6: r.enabled = !r.enabled; break;
                case 7: r.gameObject.SetActive(!r.gameObject.activeSelf); break;
                case 8: // a new key while switched off, then back on within the frame
                    r.enabled = false;
                    r.sortingOrder += 7;
                    r.enabled = true;
                    break;
                case 9:
                    GameObject.Destroy(r.gameObject);
                    dying.Add(r); // still drawn this frame: destruction comes at the frame's end
                    break;
                case 10: Make(); break;
                default:
                    var copy = GameObject.Instantiate(r.gameObject).GetComponent<SpriteRenderer>()!;
                    Tag(copy);
                    break;
            }
        }

        /// <summary>Red channels of the sprites that draw this frame, in the order a full sort gives.</summary>
        public float[] ExpectedOrder()
        {
            var drawn = all.Where(r => !r.gameObject.isDestroyed && r.enabled && r.gameObject.activeInHierarchy).ToList();
            drawn.Sort(Renderer2D.Compare);
            return drawn.Select(r => r.color.r).ToArray();
        }

        public void FrameEnded() => dying.Clear();
    }

    [Theory]
    [InlineData(1, 2, 3)] // a few small moves: one at a time
    [InlineData(2, 6, 50000)] // a few long jumps
    [InlineData(3, 40, 3)] // many small moves, as walking units make
    [InlineData(4, 60, 50000)] // many long jumps: past what mending in place is worth
    [InlineData(5, 250, 5)] // more changes than renderers
    public void Every_frame_draws_in_the_order_of_a_full_sort(int seed, int changesPerFrame, int largestStep)
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var crowd = new Crowd(seed, 120);
        for (int frame = 0; frame < 40; frame++)
        {
            // anything from a quiet frame to twice the row's changes, so that frames of few and of many changes follow each other
            int changes = crowd.random.Range(0, 2 * changesPerFrame + 1);
            for (int c = 0; c < changes; c++) crowd.Change(largestStep);
            var expected = crowd.ExpectedOrder();
            var drawn = w.Frame().Select(d => d.color.r).ToArray();
            Assert.Equal(expected, drawn);
            crowd.FrameEnded();
        }
    }

    [Fact]
    public void A_renderer_that_leaves_its_key_and_comes_back_takes_its_creation_place_among_equals()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        var first = DrawWorld.SpriteAt("first", pic, Vector2.Zero, order: 5);
        var second = DrawWorld.SpriteAt("second", pic, Vector2.Zero, order: 5);
        var third = DrawWorld.SpriteAt("third", pic, Vector2.Zero, order: 5);
        first.color = new Color(1, 0, 0); second.color = new Color(2, 0, 0); third.color = new Color(3, 0, 0);
        w.Frame();

        second.sortingOrder = 9;
        Assert.Equal(new float[] { 1, 3, 2 }, w.Frame().Select(d => d.color.r));
        second.sortingOrder = 5;
        Assert.Equal(new float[] { 1, 2, 3 }, w.Frame().Select(d => d.color.r));

        first.sortingLayerName = "Foreground";
        second.gameObject.SetActive(false);
        Assert.Equal(new float[] { 3, 1 }, w.Frame().Select(d => d.color.r));
        first.sortingLayerName = "Default";
        second.gameObject.SetActive(true);
        Assert.Equal(new float[] { 1, 2, 3 }, w.Frame().Select(d => d.color.r));
    }

    [Fact]
    public void A_world_that_is_never_drawn_lets_go_of_the_renderers_that_came_and_went()
    {
        using var t = new TestRuntime(); // headless: no frame is ever drawn
        var first = SparkThatDies();
        for (int frame = 0; frame < 60; frame++)
        {
            for (int i = 0; i < 200; i++) SparkThatDies();
            t.Frames(1);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive, "a destroyed renderer is still held after 12,000 came and went");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SparkThatDies()
    {
        var go = new GameObject("spark");
        var r = go.AddComponent<SpriteRenderer>();
        r.sortingOrder = 3;
        GameObject.Destroy(go);
        return new WeakReference(r);
    }
}
