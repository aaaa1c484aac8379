/*
 * Compares pixels drawn from a trimmed picture with those drawn from its whole twin, for sprites,
 * particles and interface images. Each comparison shoots the scene with the trimmed sprite, swaps
 * in the twin on the same component and shoots again. Shoot steps the runtime once, so the scene
 * must look the same one frame later. Further tests check the trimmed rectangle itself and that an
 * empty picture gives no draws.
 */
using System.Numerics;
using SkiaSharp;
using Ridgeguard.Engine.Tests.UI;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>
/// World and interface drawing covers only the visible part of a picture: these compare each frame, drawn on the CPU,
/// with the same frame drawn from an untrimmed twin of the picture (same page, same place, whole rectangle).
/// </summary>
public class TrimmedSpriteTests
{
    /// <summary>
    /// A small window keeps reading back and comparing each pixel quick; pixel index i stands for x
    /// = i % W and y = i / W.
    /// </summary>
    private const int W = 320, H = 180;

    /// <summary>
    /// 60x40 with wide, uneven clear margins: a soft red disc near the right and a small blue square near the bottom
    /// left, so the visible box sits off-centre and a misplaced quad shows.
    /// </summary>
    private static Sprite Picture(SpriteAtlas atlas, float pivotX = 0.2f, float pivotY = 0.1f) =>
        atlas.Bake("margins", 60, 40, pivotX, pivotY, 10, c =>
        {
            using var red = new SKPaint { IsAntialias = true, Color = new SKColor(230, 40, 30) };
            c.DrawCircle(44, 12, 6.5f, red);
            using var blue = new SKPaint { Color = new SKColor(20, 60, 220, 200) };
            c.DrawRect(18, 27, 3, 3, blue);
        });

    /// <summary>
    /// The twin shares the page and the rectangle, so filtering reads the same texels and any
    /// difference comes from the trimming. The border is not passed on; a caller that needs it
    /// copies it.
    /// </summary>
    private static Sprite UntrimmedTwin(Sprite s) => new(s.name + "/whole", s.texture, s.rect, s.pivot, s.pixelsPerUnit);

    private static Color[] Shoot(DrawWorld w)
    {
        // The step updates the scene and refills w.Recorder, whose draws the callers may read
        // until the next shot clears them.
        w.Frame();
        using var sink = new SoftwareDrawSink(W, H);
        sink.BeginFrame();
        RenderWorld.For(w.Runtime).Render(sink);
        var pixels = new Color[W * H];
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++) pixels[y * W + x] = sink.GetPixel(x, y);
        return pixels;
    }

    private static void AssertSamePixels(Color[] expected, Color[] actual)
    {
        int differing = 0;
        string first = "";
        for (int i = 0; i < expected.Length; i++)
        {
            var e = expected[i];
            var a = actual[i];
            float d = MathF.Max(MathF.Max(MathF.Abs(e.r - a.r), MathF.Abs(e.g - a.g)), MathF.Max(MathF.Abs(e.b - a.b), MathF.Abs(e.a - a.a)));
            // Allows one step of 255 per channel, which rounding can cause, and rejects two.
            if (d <= 1.5f / 255f) continue;
            if (differing++ == 0) first = $"({i % W}, {i / W}): whole picture {e}, trimmed {a}";
        }
        Assert.True(differing == 0, $"{differing} pixels differ, first {first}");
    }

    /// <summary>
    /// Shoelace formula: half the absolute sum of the cross products of neighbouring corners. It
    /// holds for turned quads, and the absolute value covers flips, which reverse the winding. A 36
    /// x 28 rectangle at the origin gives (1008 + 1008) / 2 = 1008.
    /// </summary>
    private static float QuadArea(in Quad q) => MathF.Abs(
        (q.p0.X * q.p1.Y - q.p1.X * q.p0.Y) + (q.p1.X * q.p2.Y - q.p2.X * q.p1.Y)
        + (q.p2.X * q.p3.Y - q.p3.X * q.p2.Y) + (q.p3.X * q.p0.Y - q.p0.X * q.p3.Y)) * 0.5f;

    [Fact]
    public void The_trimmed_rectangle_is_the_visible_box_with_one_clear_pixel_around_it()
    {
        var atlas = new SpriteAtlas(256);
        // Its opaque pixels on the same page would enlarge the box if the search for visible
        // pixels ever left the picture's own rectangle.
        var neighbour = atlas.Bake("opaque", 30, 60, 0.5f, 0.5f, 10, c => c.Clear(SKColors.Gray)); // packed beside it, taller
        var s = Picture(atlas);
        Assert.Same(neighbour.texture, s.texture);
        // the square covers x 18..20, y 27..29; the disc x 37.5..50.5, y 5.5..18.5 (anti-aliased edge pixels included)
        var t = s.trimmedRect;
        // The left edge comes from the square (18) and the top from the disc (pixel 5), each moved
        // out by the margin.
        Assert.Equal((17 - SpriteAtlas.TrimMargin + 1, 5 - SpriteAtlas.TrimMargin), (t.x - s.rect.x, t.y - s.rect.y));
        // The far edges are exclusive: the last touched pixels are x = 50 and y = 29, so the box
        // ends at 51 and 30 plus the margin.
        Assert.Equal((51 + SpriteAtlas.TrimMargin, 30 + SpriteAtlas.TrimMargin), (t.x - s.rect.x + t.width, t.y - s.rect.y + t.height));
        // Size and layout go by the full 60 x 40 picture, which at 10 px per unit is 6 x 4 units;
        // trimming must not change them.
        Assert.Equal((60, 40), (s.width, s.height));
        Assert.Equal(new Vector2(6, 4), s.worldSize);

        // The top row and the bottom-left pixel touch all four sides, so there is no room for a
        // margin and the box must stop at the picture's edge.
        var edgeToEdge = atlas.Bake("full", 8, 6, 0.5f, 0.5f, 10, c => { using var p = new SKPaint { Color = SKColors.White }; c.DrawRect(0, 0, 8, 1, p); c.DrawRect(0, 5, 1, 1, p); });
        Assert.Equal(edgeToEdge.rect, edgeToEdge.trimmedRect);

        var blank = atlas.Bake("blank", 20, 20, 0.5f, 0.5f, 10, c => { });
        Assert.True(blank.isEmpty);
        Assert.False(s.isEmpty);
    }

    /// <summary>
    /// The pivots lie off-centre in most rows, so a trimmed quad that is flipped, turned or scaled
    /// about the wrong point lands elsewhere and fails.
    /// </summary>
    public static TheoryData<float, float, float, float, bool, bool, float> Placements => new()
    {
        // pivot x, pivot y, scale, turn (degrees), flip x, flip y, tint alpha
        { 0.2f, 0.1f, 1f, 0f, false, false, 1f },
        { 0.5f, 0.5f, 1f, 0f, true, false, 1f },
        { 0.9f, 0.8f, 1f, 0f, false, true, 1f },
        { 0.7f, 0.6f, 3f, 0f, true, true, 1f },     // magnified: filtering at the trimmed edge
        { 0.2f, 0.1f, 0.35f, 0f, false, false, 1f }, // minified
        { 0.3f, 0.6f, 2.5f, 33f, true, false, 0.6f },
        { 0.5f, 0f, 1.4f, -120f, false, false, 1f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_trimmed_sprite_draws_the_same_pixels_at_the_same_place_as_the_whole_picture(
        float pivotX, float pivotY, float scale, float turn, bool flipX, bool flipY, float alpha)
    {
        using var w = new DrawWorld(W, H);
        DrawWorld.Camera();
        var trimmed = Picture(new SpriteAtlas(256), pivotX, pivotY);
        var r = DrawWorld.SpriteAt("s", trimmed, new Vector2(-1.3f, -0.7f));
        r.transform.localScale = new Vector3(scale, scale, 1);
        r.transform.localEulerZ = turn;
        r.flipX = flipX;
        r.flipY = flipY;
        r.color = new Color(0.9f, 1f, 0.7f, alpha);

        var drawnTrimmed = Shoot(w);
        // Read before the next shot, which clears the recorder.
        float trimmedArea = QuadArea(w.Recorder.Draws[0].quad);
        r.sprite = UntrimmedTwin(trimmed);
        var drawnWhole = Shoot(w);
        float wholeArea = QuadArea(w.Recorder.Draws[0].quad);

        AssertSamePixels(drawnWhole, drawnTrimmed);
        // Equal pixels alone would also pass if nothing were trimmed; the area ratio shows that
        // the quad really became smaller.
        Assert.InRange(trimmedArea / wholeArea, 0.2f, 0.45f); // (36 x 28) of (60 x 40) pixels
        // Two blank frames would also match, so something red must be visible.
        Assert.Contains(drawnWhole, c => c.r > 0.5f); // the picture is on screen at all
    }

    [Fact]
    public void A_picture_with_nothing_in_it_draws_no_quad()
    {
        using var w = new DrawWorld(W, H);
        DrawWorld.Camera();
        var blank = new SpriteAtlas(256).Bake("blank", 20, 20, 0.5f, 0.5f, 10, c => { });
        DrawWorld.SpriteAt("s", blank, Vector2.Zero);
        var burst = new GameObject("burst").AddComponent<ParticleBurst>();
        burst.sprite = blank;
        // All three ways to show a picture, the sprite, the particles and the interface image,
        // have to leave out a quad with nothing visible in it.
        burst.Play();
        var image = UIBuilder.Box("img", UIBuilder.Canvas().transform, 10, 10, 100, 100).AddComponent<Image>();
        image.sprite = blank;
        Assert.Empty(w.Frame());
    }

    [Fact]
    public void A_still_particle_of_a_trimmed_picture_draws_like_the_whole_one()
    {
        using var w = new DrawWorld(W, H);
        DrawWorld.Camera();
        var trimmed = Picture(new SpriteAtlas(256));
        var go = new GameObject("burst");
        go.transform.position = new Vector3(0.4f, -0.2f, 0);
        var burst = go.AddComponent<ParticleBurst>();
        // The two shots lie one step apart, so the particle must not change between them: no
        // speed, the same size and colour at start and end, and a life of 100 seconds.
        burst.count = 1;
        burst.speed = 0;
        burst.lifetime = 100;
        burst.lifetimeVariance = 0;
        burst.size = burst.endSize = 5f;
        burst.color = new Color(1, 1, 1, 0.8f);
        burst.endColor = burst.color;
        burst.sprite = trimmed;
        burst.Play();

        var drawnTrimmed = Shoot(w);
        burst.sprite = UntrimmedTwin(trimmed);
        var drawnWhole = Shoot(w);
        AssertSamePixels(drawnWhole, drawnTrimmed);
        Assert.Contains(drawnWhole, c => c.b > 0.5f);
    }

    /// <summary>
    /// Names the image settings to try. Simple leaves the image at its defaults, so it has no case
    /// in the switch below.
    /// </summary>
    public enum Fit { Simple, PreserveAspect, HorizontalFill, RadialFill, Sliced }

    [Theory]
    [InlineData(Fit.Simple)]
    [InlineData(Fit.PreserveAspect)]
    [InlineData(Fit.HorizontalFill)]
    [InlineData(Fit.RadialFill)]
    [InlineData(Fit.Sliced)]
    public void An_image_of_a_trimmed_picture_lays_out_and_draws_as_the_whole_one(Fit fit)
    {
        using var w = new DrawWorld(W, H);
        var trimmed = Picture(new SpriteAtlas(256));
        var canvas = UIBuilder.Canvas();
        var image = UIBuilder.Box("img", canvas.transform, 150, 90, 900, 520).AddComponent<Image>();
        image.color = new Color(1, 0.9f, 1, 0.9f);
        switch (fit)
        {
            case Fit.PreserveAspect: image.preserveAspect = true; break;
            // 0.81 of the picture's 60 px is 48.6, so a fill from the left ends inside the disc
            // (37.5 to 50.5) and not in a clear margin, where a wrong cut would go unseen.
            case Fit.HorizontalFill: image.type = ImageType.Filled; image.fillAmount = 0.81f; break;
            case Fit.RadialFill: image.type = ImageType.Filled; image.fillMethod = FillMethod.Radial360; image.fillAmount = 0.7f; break;
            case Fit.Sliced: image.type = ImageType.Sliced; break;
        }

        image.sprite = trimmed;
        // Border widths are measured on the whole picture, so the slices must not shift with the
        // trimmed box.
        if (fit == Fit.Sliced) trimmed.border = new Vector4(12, 8, 12, 8);
        var drawnTrimmed = Shoot(w);
        var twin = UntrimmedTwin(trimmed);
        // The twin is built without a border; unless it is copied, the sliced case would compare
        // two different layouts.
        twin.border = trimmed.border;
        image.sprite = twin;
        var drawnWhole = Shoot(w);
        AssertSamePixels(drawnWhole, drawnTrimmed);
        Assert.Contains(drawnWhole, c => c.r > 0.5f);
    }
}
