using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using SkiaSharp;

namespace Ridgeguard.Game.Tests.Art;

/// <summary>Pictures are declared at start-up and drawn when first asked for: late drawing must paint the same.</summary>
public class DeferredBakingTests
{
    /// <summary>Keeps each picture's drawing to run it again after every picture has been declared.</summary>
    private sealed class DeclaringSink : ISpriteSink
    {
        public readonly List<(string name, int width, int height, Action<SKCanvas> draw)> Declared = new();
        public void Add(string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
            => Declared.Add((name, width, height, draw));
    }

    [Fact]
    public void Every_picture_drawn_late_matches_the_one_drawn_at_once()
    {
        var late = new DeclaringSink();
        GameArt.DrawAll(late);
        var atOnce = RecordingSink.All.Pictures.ToDictionary(p => p.Name);
        Assert.Equal(atOnce.Count, late.Declared.Count);
        var differing = new List<string>();
        // Drawn in the reverse order too: a picture must not depend on which were drawn before it.
        for (int i = late.Declared.Count - 1; i >= 0; i--)
        {
            var (name, width, height, draw) = late.Declared[i];
            using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var c = new SKCanvas(bmp))
            {
                c.Clear(SKColors.Transparent);
                draw(c);
            }
            if (!bmp.GetPixelSpan().SequenceEqual(atOnce[name].Bitmap.GetPixelSpan())) differing.Add(name);
        }
        Assert.Empty(differing);
    }

    [Fact]
    public void A_declared_picture_is_known_at_once_and_drawn_only_when_asked_for()
    {
        var atlas = new SpriteAtlas(256);
        int drawn = 0;
        atlas.Add("a", 10, 10, 0.5f, 0.5f, 100, c => { drawn++; c.Clear(SKColors.Red); });
        atlas.Add("b", 10, 10, 0.5f, 0.5f, 100, c => { drawn++; c.Clear(SKColors.Blue); });
        Assert.True(atlas.Contains("a"));
        Assert.Equal(2, atlas.Count);
        Assert.Equal(0, atlas.BakedCount);
        Assert.Equal(0, drawn);

        var a = atlas.Get("a");
        Assert.Equal(1, drawn);
        Assert.Same(a, atlas.Get("a"));
        Assert.Equal(1, drawn);
        Assert.Equal(Color.FromBytes(255, 0, 0, 255), a.texture.GetPixel(a.rect.x + 5, a.rect.y + 5));

        // A released declaration is gone before it was ever drawn.
        atlas.Release("b");
        Assert.False(atlas.Contains("b"));
        Assert.False(atlas.TryGet("b", out _));
        Assert.Equal(1, drawn);
        Assert.Throws<KeyNotFoundException>(() => atlas.Get("c"));
    }
}
