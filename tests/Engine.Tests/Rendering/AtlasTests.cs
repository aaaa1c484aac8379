/*
 * Covers how SpriteAtlas places pictures on pages and what it records about them. The tests bake
 * pictures from small drawing callbacks, then read the sprite's rectangle and the page's pixels
 * back to check packing, padding, clipping, page sizes and the opaque flag. The last ones cover
 * the error for an unknown name, and baking a name again, which releases the page it had. Each
 * test makes its own atlas, so page counts and sizes start afresh.
 */
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

public class AtlasTests
{
    [Fact]
    public void Pictures_are_packed_without_overlap_with_padding_and_keep_their_pixels()
    {
        var atlas = new SpriteAtlas(256);
        // These cover 32,796 pixels in all, while the first shared page of a 256 atlas has 128 x
        // 128 = 16,384, so they cannot fit on one such page.
        var sizes = new[] { (30, 40), (100, 20), (64, 64), (10, 90), (120, 30), (50, 50), (90, 90), (20, 20), (100, 100) };
        var sprites = new List<Sprite>();
        for (int i = 0; i < sizes.Length; i++)
        {
            // Shades run from 10 to 170 in steps of 20, which fits a byte and gives each picture
            // its own red.
            byte shade = (byte)(20 * i + 10);
            sprites.Add(atlas.Bake("p" + i, sizes[i].Item1, sizes[i].Item2, 0.5f, 0f, 100, c => c.Clear(new SKColor(shade, 0, 0))));
        }
        for (int i = 0; i < sprites.Count; i++)
        {
            var a = sprites[i];
            Assert.True(a.rect.x >= 0 && a.rect.y >= 0 && a.rect.x + a.rect.width <= a.texture.width && a.rect.y + a.rect.height <= a.texture.height);
            Assert.Equal(sizes[i], (a.rect.width, a.rect.height));
            var px = a.texture.GetPixel(a.rect.x + a.rect.width / 2, a.rect.y + a.rect.height / 2);
            // Neighbouring shades differ by 20/255, about 0.08, so two decimals are enough to tell
            // a picture from one drawn over it.
            Assert.Equal((20 * i + 10) / 255f, px.r, 2);
            for (int j = i + 1; j < sprites.Count; j++)
            {
                var b = sprites[j];
                // Positions on different pages have nothing to do with each other.
                if (a.texture != b.texture) continue;
                // Two pictures are apart when, on at least one axis, one of them ends a full
                // Padding before the other begins.
                bool apart = a.rect.x + a.rect.width + SpriteAtlas.Padding <= b.rect.x || b.rect.x + b.rect.width + SpriteAtlas.Padding <= a.rect.x
                    || a.rect.y + a.rect.height + SpriteAtlas.Padding <= b.rect.y || b.rect.y + b.rect.height + SpriteAtlas.Padding <= a.rect.y;
                Assert.True(apart, $"{a} and {b} overlap or touch");
            }
        }
        Assert.True(sprites.Select(s => s.texture).Distinct().Count() >= 2, "a full page opens another");
    }

    public static TheoryData<string, int, int, bool> Opacity => new()
    {
        { "a ground picture painted edge to edge", 200, 150, true },
        { "a ground picture with one clear pixel", 200, 150, false },
        { "a small opaque picture on a shared page", 40, 40, false },
    };

    [Theory]
    [MemberData(nameof(Opacity))]
    public void Only_a_page_of_one_picture_without_a_clear_pixel_is_opaque(string what, int width, int height, bool opaque)
    {
        var atlas = new SpriteAtlas(256);
        // The row's description also selects the drawing, so rewording "clear pixel" in the data
        // changes the test.
        bool hole = what.Contains("clear pixel", StringComparison.Ordinal);
        var s = atlas.Bake("p", width, height, 0.5f, 0.5f, 100, c =>
        {
            c.Clear(SKColors.DarkGreen);
            // Src replaces the pixel. Under the default blending a transparent point would leave
            // the green as it was.
            if (hole) c.DrawPoint(width - 1, height - 1, new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src });
        });
        Assert.Equal(opaque, s.texture.opaque);
    }

    [Fact]
    public void A_picture_drawn_again_in_a_slot_is_judged_again()
    {
        var atlas = new SpriteAtlas(256);
        var first = atlas.BakeInSlot("ground", "ground/1", 200, 150, 0.5f, 0.5f, 100, c => c.Clear(SKColors.DarkGreen));
        var second = atlas.BakeInSlot("ground", "ground/2", 200, 150, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Transparent));
        // Both flags are read after the second bake, so they can differ only if the first
        // picture's page was not reused for the second.
        Assert.True(first.texture.opaque);
        Assert.False(second.texture.opaque);
    }

    [Fact]
    public void The_first_shared_page_is_a_quarter_of_the_others()
    {
        var atlas = new SpriteAtlas(256);
        var small = atlas.Bake("small", 100, 100, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Red));
        // Two pictures 100 wide cannot share a page of 128 x 128, so this one opens the next page,
        // at full size.
        var next = atlas.Bake("next", 100, 100, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Lime));

        Assert.Equal((128, 128), (small.texture.width, small.texture.height));
        Assert.Equal((256, 256), (next.texture.width, next.texture.height));
        Assert.Equal(1f, next.texture.GetPixel(next.rect.x + 50, next.rect.y + 50).g, 2);
    }

    [Fact]
    public void Drawing_is_anti_aliased_and_clipped_to_the_picture()
    {
        var atlas = new SpriteAtlas(256);
        var s = atlas.Bake("disc", 40, 40, 0.5f, 0.5f, 100, c =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // Centre 20 with radius 30 reaches from -10 to 50, beyond the picture's 0 to 40 on all
            // sides.
            c.DrawCircle(20, 20, 30, p); // spills past the edges
            c.DrawCircle(-20, 60, 5, p);
        });
        // Draws nothing, so any colour found in it must have come from the disc's picture.
        var other = atlas.Bake("next", 10, 10, 0.5f, 0.5f, 100, c => { });
        var page = s.texture;
        // Samples the strip just right of the picture, where an unclipped disc would have left
        // white.
        Assert.Equal(0f, page.GetPixel(s.rect.x + s.rect.width + 1, s.rect.y + 5).a);
        Assert.Equal(0f, other.texture.GetPixel(other.rect.x + 5, other.rect.y + 5).a);
        var edge = new SpriteAtlas(256).Bake("soft", 40, 40, 0.5f, 0.5f, 100, c =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawCircle(20, 20, 15.5f, p);
        });
        float a = 0;
        // Walks the row through the disc's centre and keeps the last partly covered pixel; a stays
        // 0 if every pixel is either full or empty.
        for (int x = 0; x < 40; x++) { var v = edge.texture.GetPixel(edge.rect.x + x, edge.rect.y + 20).a; if (v > 0 && v < 1) a = v; }
        Assert.True(a > 0 && a < 1, "edge pixels are partly covered");
    }

    [Fact]
    public void A_missing_picture_is_named_in_the_error()
    {
        var atlas = new SpriteAtlas(256);
        var e = Assert.Throws<KeyNotFoundException>(() => atlas.Get("tower/archer/9"));
        Assert.Contains("\"tower/archer/9\"", e.Message);
    }

    [Fact]
    public void A_map_backdrop_gets_a_page_of_its_own_that_is_freed_when_replaced()
    {
        var atlas = new SpriteAtlas();
        var first = atlas.Bake("map", 1920, 1080, 0.5f, 0.5f, 108, c => c.Clear(SKColors.Green));
        Assert.Equal((1920, 1080), (first.texture.width, first.texture.height));
        var second = atlas.Bake("map", 1920, 1080, 0.5f, 0.5f, 108, c => c.Clear(SKColors.Blue));
        Assert.NotSame(first.texture, second.texture);
        Assert.True(first.texture.released);
        var released = new List<AtlasPage>();
        // Hands over the pages given up since they were last taken: here only the first
        // backdrop's, while the name already leads to the new sprite.
        atlas.TakeReleasedPages(released);
        Assert.Equal(new[] { first.texture }, released);
        Assert.Same(second, atlas.Get("map"));
        Assert.Equal(1f, second.texture.GetPixel(960, 540).b, 2);
    }
}
