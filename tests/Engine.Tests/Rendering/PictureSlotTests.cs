/*
 * Exercises the lifetime of pictures in a SpriteAtlas. The slot tests bake pictures under a slot
 * name, replace or release them, and check which pages are freed, reported and skipped when drawn.
 * The background test declares pictures with Add, starts the background bake and asks for one
 * while that work may still be running.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

public class PictureSlotTests
{
    [Fact]
    public void A_slot_keeps_one_picture_and_frees_the_page_of_the_one_it_replaces()
    {
        var atlas = new SpriteAtlas(256);
        var first = atlas.BakeInSlot("ground", "ground/1", 300, 200, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Green));
        var again = atlas.BakeInSlot("ground", "ground/1", 300, 200, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Green));
        Assert.True(atlas.Contains("ground/1"));
        Assert.True(first.texture.released);   // the same name drawn again replaces the picture
        Assert.False(again.texture.released);

        var other = atlas.BakeInSlot("ground", "ground/2", 300, 200, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Blue));
        Assert.False(atlas.Contains("ground/1"));
        Assert.True(again.texture.released);
        // A released page gives up its pixel memory, so code that still holds the sprite must
        // check released before reading pixels.
        Assert.Equal(IntPtr.Zero, again.texture.PixelAddress);
        Assert.False(other.texture.released);

        var freed = new List<AtlasPage>();
        atlas.TakeReleasedPages(freed);
        // Each bake here had a page of its own. The freed pages are handed over in the order they
        // were replaced, and GetPages lists just the live one.
        Assert.Equal(new[] { first.texture, again.texture }, freed);
        var pages = new List<AtlasPage>();
        atlas.GetPages(pages);
        Assert.Equal(new[] { other.texture }, pages);
    }

    [Fact]
    public void A_freed_picture_still_shown_is_skipped_by_the_software_sink()
    {
        var atlas = new SpriteAtlas(256);
        var sprite = atlas.BakeInSlot("ground", "ground/1", 300, 200, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Green));
        atlas.Release("ground/1");
        using var sink = new SoftwareDrawSink(8, 8);
        var q = new Quad { p0 = new(0, 0), p1 = new(8, 0), p2 = new(8, 8), p3 = new(0, 8), u0 = 0, v0 = 0, u1 = 1, v1 = 1 };
        sink.BeginView(new PixelRect(0, 0, 8, 8), true, Color.FromBytes(0, 0, 0, 255));
        // The sprite still points at its released page. The sink must leave the black clear colour
        // in place instead of reading freed pixels.
        sink.Draw(sprite.texture, q, Color.FromBytes(255, 255, 255, 255));
        Assert.Equal(Color.FromBytes(0, 0, 0, 255), sink.GetPixel(4, 4));
    }
}

public class BackgroundBakingTests
{
    [Fact]
    public async Task Declared_pictures_are_drawn_in_the_background_and_one_asked_for_meanwhile_is_drawn_at_once()
    {
        var atlas = new SpriteAtlas(256);
        var drawn = new System.Collections.Concurrent.ConcurrentQueue<string>();
        for (int i = 0; i < 40; i++)
        {
            // Declared inside the loop so that each drawing callback captures its own name and not
            // a shared, changing one.
            string name = "p" + i;
            atlas.Add(name, 16, 16, 0.5f, 0.5f, 100, c => { drawn.Enqueue(name); c.Clear(SKColors.Red); });
        }
        // A picture whose drawing throws must not fail the whole background task; it is left out
        // of the atlas and of BakedCount.
        atlas.Add("broken", 16, 16, 0.5f, 0.5f, 100, _ => throw new InvalidOperationException("no"));
        var work = atlas.BakeDeclaredInBackground();
        // p39 is declared last of the good pictures, so the worker may not have reached it yet.
        // Whichever side draws it, the pixels must be ready when Get returns.
        var asked = atlas.Get("p39");
        Assert.Equal(Color.FromBytes(255, 0, 0, 255), asked.texture.GetPixel(asked.rect.x + 8, asked.rect.y + 8));
        await work.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(40, atlas.BakedCount);
        Assert.Equal(40, drawn.Count);
        // 40 calls with 40 distinct names show that no picture was drawn twice, even the one both
        // sides may want.
        Assert.Equal(40, drawn.Distinct().Count());
        Assert.False(atlas.Contains("broken"));
    }
}
