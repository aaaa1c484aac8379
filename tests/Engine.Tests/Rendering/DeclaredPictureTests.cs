/*
 * Tests pictures that are declared with Add and drawn later, when Get or BakeDeclared first needs
 * them. They check that late drawing gives the same pixels as Bake, that threads asking together
 * share one drawing, and that a picture stays known while it is drawn. The threaded tests hold a
 * drawing open with two events: one tells the test that drawing has begun, the other lets it
 * finish. The last test covers the record of names asked for.
 */
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>Declared pictures are drawn apart from the atlas's lock, on whichever thread asks first.</summary>
public class DeclaredPictureTests
{
    /// <summary>
    /// Half-transparent fill, soft edges and a shape past the corner make differences in blending,
    /// rounding or clipping show up in the pixels.
    /// </summary>
    private static void Rings(SKCanvas c)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(200, 60, 20, 180) };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White };
        c.DrawCircle(24, 20, 17.3f, fill);
        c.DrawCircle(10, 30, 12, line);
        c.DrawRect(-5, -5, 12, 8, line); // spills past the corner
    }

    /// <summary>
    /// Copies row by row because a page is usually wider than the sprite. At x = 3, y = 2 on a page
    /// 128 wide, the first row starts at byte (2 * 128 + 3) * 4 = 1036.
    /// </summary>
    private static byte[] PixelsOf(Sprite s)
    {
        var bytes = new byte[s.rect.width * s.rect.height * 4];
        var page = s.texture.Pixels;
        for (int row = 0; row < s.rect.height; row++)
            page.Slice(((s.rect.y + row) * s.texture.width + s.rect.x) * 4, s.rect.width * 4).CopyTo(bytes.AsSpan(row * s.rect.width * 4));
        return bytes;
    }

    [Theory]
    [InlineData(48, 40)]
    [InlineData(700, 300)] // a page of its own
    public void A_declared_picture_has_the_pixels_of_one_drawn_in_place(int width, int height)
    {
        var inPlace = new SpriteAtlas(1024).Bake("rings", width, height, 0.5f, 0.5f, 100, Rings);
        var atlas = new SpriteAtlas(1024);
        // Gives this atlas other contents than the first, so the pixels must match wherever the
        // picture lands.
        atlas.Bake("neighbour", 30, 30, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Blue));
        atlas.Add("rings", width, height, 0.5f, 0.5f, 100, Rings);

        var declared = atlas.Get("rings");

        Assert.Equal((width, height), (declared.rect.width, declared.rect.height));
        Assert.Equal(PixelsOf(inPlace), PixelsOf(declared));
        Assert.Equal(inPlace.pivot, declared.pivot);
    }

    [Fact]
    public async Task Threads_asking_for_a_picture_being_drawn_all_get_the_one_picture()
    {
        var atlas = new SpriteAtlas(512);
        using var drawingStarted = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        int draws = 0;
        atlas.Add("slow", 20, 20, 0.5f, 0.5f, 100, c =>
        {
            Interlocked.Increment(ref draws);
            drawingStarted.Set();
            // The time limit lets the drawing thread end even if the test fails before it sets the
            // event.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            c.Clear(SKColors.Red);
        });
        atlas.Add("quick", 10, 10, 0.5f, 0.5f, 100, c => c.Clear(SKColors.Green));

        var first = Task.Run(() => atlas.Get("slow"));
        // The other requests must start only once the drawing is under way, or one of them could
        // be the first.
        Assert.True(drawingStarted.Wait(TimeSpan.FromSeconds(10)));
        var others = Enumerable.Range(0, 4).Select(_ => Task.Run(() => atlas.Get("slow"))).ToArray();
        // The atlas is not held while "slow" draws: another picture is drawn meanwhile.
        var quick = atlas.Get("quick");
        Assert.Equal(10, quick.rect.width);
        mayFinish.Set();

        var sprite = await first;
        // Holds whether a task asked during the drawing or only got to run after it: both must
        // yield the same object.
        foreach (var other in others) Assert.Same(sprite, await other);
        Assert.Equal(1, draws);
    }

    [Fact]
    public async Task A_picture_being_drawn_on_another_thread_is_still_known()
    {
        var atlas = new SpriteAtlas(512);
        using var drawingStarted = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        atlas.Add("slow", 20, 20, 0.5f, 0.5f, 100, c =>
        {
            drawingStarted.Set();
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            c.Clear(SKColors.Red);
        });

        var drawing = Task.Run(() => atlas.Get("slow"));
        Assert.True(drawingStarted.Wait(TimeSpan.FromSeconds(10)));
        // Both answers are taken while the drawing is held open, but asserted only after it has
        // ended, so a failure does not leave the other thread waiting.
        bool known = atlas.Contains("slow"), listed = atlas.KnownNames().Contains("slow");
        mayFinish.Set();
        await drawing;

        Assert.True(known, "a picture being drawn must not read as unknown (a screen would draw it again, a check refuse it)");
        Assert.True(listed);
        Assert.True(atlas.Contains("slow"));
    }

    [Fact]
    public void A_list_is_drawn_side_by_side_passing_over_unknown_and_drawn_names()
    {
        var atlas = new SpriteAtlas(512);
        var names = new List<string>();
        for (int i = 0; i < 12; i++)
        {
            // Declared inside the loop because the callback runs later: a variable shared by all
            // rounds would give every picture the last shade.
            byte shade = (byte)(10 * i + 5);
            atlas.Add("p" + i, 16 + i, 16, 0.5f, 0.5f, 100, c => c.Clear(new SKColor(shade, 0, 0)));
            names.Add("p" + i);
        }
        var early = atlas.Get("p3");
        names.Add("never-declared");

        atlas.BakeDeclared(names, sideBySide: 4);

        // Eleven drawn by the list and "p3" drawn before it; the undeclared name adds nothing.
        Assert.Equal(12, atlas.BakedCount);
        Assert.Same(early, atlas.Get("p3"));
        for (int i = 0; i < 12; i++)
        {
            var s = atlas.Get("p" + i);
            Assert.Equal((10 * i + 5) / 255f, s.texture.GetPixel(s.rect.x + s.rect.width / 2, s.rect.y + 8).r, 2);
        }
    }

    [Fact]
    public void The_pictures_asked_for_are_noted_once_each_in_the_order_first_asked_until_taken()
    {
        var atlas = new SpriteAtlas(256);
        atlas.Add("a", 4, 4, 0.5f, 0.5f, 100, c => { });
        atlas.Bake("b", 4, 4, 0.5f, 0.5f, 100, c => { });
        atlas.Get("a");
        // The request for "a" just above comes before recording starts, so it does not put "a"
        // first.
        atlas.RecordAsked();

        atlas.TryGet("b", out _);
        atlas.Get("a");
        atlas.TryGet("missing", out _);
        atlas.Get("b");
        var asked = atlas.TakeAsked();
        atlas.Get("a");

        // From b, a, missing, b the repeat and the unknown name drop out. The request made after
        // taking is not noted, so taking also ends the recording.
        Assert.Equal(new[] { "b", "a" }, asked);
        Assert.Empty(atlas.TakeAsked());
    }
}
