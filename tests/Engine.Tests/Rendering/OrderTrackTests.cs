/*
 * Checks that draw order follows an OrderTrack whether an order is written to the slot or through
 * the renderer. A renderer is placed in a slot, orders are changed from either side, and the
 * sequence of a recorded frame is compared with the expected one. Other tests cover releasing a
 * renderer, copying one and placing one from a second world.
 */
using System.Numerics;
using Ridgeguard.Engine.Tests.Core;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>Renderers on a track draw by the orders their slots hold, told to the draw order before each frame is drawn.</summary>
public class OrderTrackTests
{
    /// <summary>
    /// The red channel serves as an identity number, so the returned array reads as the sequence of
    /// sprites drawn.
    /// </summary>
    private static float[] Drawn(DrawWorld w) => w.Frame().Select(d => d.color.r).ToArray();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_frame_draws_by_the_orders_in_the_slots_among_renderers_off_the_track(int seed)
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        var random = new RandomSource(seed);
        var track = new OrderTrack();
        var all = new List<SpriteRenderer>();
        for (int i = 0; i < 40; i++)
        {
            var r = DrawWorld.SpriteAt("s" + i, pic, Vector2.Zero, order: random.Range(-10, 10));
            r.color = new Color(i, 0, 0);
            all.Add(r);
            // Sprites with an even index go on the track, sprite i in slot i / 2 (sprite 6 in slot
            // 3); the odd ones stay off it and are sorted among them.
            if (i % 2 == 0) track.Place(r, i / 2);
        }
        for (int frame = 0; frame < 30; frame++)
        {
            int changes = random.Range(0, 30);
            for (int c = 0; c < changes; c++)
            {
                int i = random.Range(0, all.Count);
                int order = random.Range(-10, 10);
                if (i % 2 == 0 && random.Range(0, 2) == 0) track.Set(i / 2, order);
                else all[i].sortingOrder = order; // through the renderer, on the track or off it
                // Read back before any frame has run, so a slot write must show through the
                // renderer at once.
                Assert.Equal(order, all[i].sortingOrder);
            }
            // a full sort by what each renderer reads now: order, then creation
            var expected = all.Select((r, i) => (r.sortingOrder, i)).Order().Select(x => (float)x.i).ToArray();
            // Forty sprites share a small range of orders, so ties are common and the creation
            // index has to settle them.
            Assert.Equal(expected, Drawn(w));
        }
    }

    [Fact]
    public void A_released_renderer_keeps_its_last_order_and_a_copy_stands_off_the_track()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        var a = DrawWorld.SpriteAt("a", pic, Vector2.Zero, order: 1);
        var b = DrawWorld.SpriteAt("b", pic, Vector2.Zero, order: 2);
        a.color = new Color(1, 0, 0);
        b.color = new Color(2, 0, 0);
        var track = new OrderTrack();
        track.Place(a, 0);
        track.Set(0, 5);
        var copy = GameObject.Instantiate(a.gameObject).GetComponent<SpriteRenderer>()!;
        copy.color = new Color(3, 0, 0);
        Assert.Equal(5, copy.sortingOrder);
        // The copy took over order 5 and ties with a, which was created earlier: b at 2, then a,
        // then the copy.
        Assert.Equal(new float[] { 2, 1, 3 }, Drawn(w));

        track.Release(a);
        // After the release this write must not reach a, which keeps 5 and is drawn last below,
        // behind the copy at 0 and b at 2.
        track.Set(0, -5);
        Assert.Equal(5, a.sortingOrder);
        copy.sortingOrder = 0;
        Assert.Equal(new float[] { 3, 2, 1 }, Drawn(w));
    }

    [Fact]
    public void A_track_serves_one_world()
    {
        using var first = new TestRuntime();
        var track = new OrderTrack();
        // The first placement ties the track to this renderer's world, so the later one from the
        // second runtime throws.
        track.Place(new GameObject("here").AddComponent<SpriteRenderer>(), 0);
        using var second = new TestRuntime();
        second.Runtime.MakeCurrent();
        var elsewhere = new GameObject("there").AddComponent<SpriteRenderer>();
        Assert.Throws<InvalidOperationException>(() => track.Place(elsewhere, 1));
    }
}
