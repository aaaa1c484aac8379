/*
 * Stands in for the engine's atlas so that tests can examine each picture's pixels and the numbers
 * declared with it. GameArt.DrawAll calls Add once per picture, and Add runs the drawing
 * immediately.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using SkiaSharp;

namespace Ridgeguard.Game.Tests.Art;

/// <summary>Draws every picture into its own bitmap and keeps what it was told, for inspection.</summary>
internal sealed class RecordingSink : ISpriteSink
{
    public sealed record Picture(string Name, int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit, SKBitmap Bitmap);

    public List<Picture> Pictures { get; } = new();

    public void Add(string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        // A bitmap gets at least one pixel each way, while the record keeps the declared size, so
        // a picture declared with no size can still be reported by name.
        var bmp = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bmp))
        {
            c.Clear(SKColors.Transparent);
            draw(c);
        }
        Pictures.Add(new Picture(name, width, height, pivotX, pivotY, pixelsPerUnit, bmp));
    }

    /// <summary>
    /// Set only after DrawAll has finished, so a failed run is not kept. There is no lock, as tests
    /// in this assembly do not run in parallel. The tests share these bitmaps and must not alter or
    /// dispose them.
    /// </summary>
    private static RecordingSink? _all;

    /// <summary>Every picture of the game, drawn once for the whole test run.</summary>
    public static RecordingSink All
    {
        get
        {
            if (_all != null) return _all;
            var sink = new RecordingSink();
            GameArt.DrawAll(sink);
            return _all = sink;
        }
    }

    /// <summary>
    /// Looks at every second pixel in every second row, so a 10 by 10 picture gives 25 at most.
    /// </summary>
    public static int OpaquePixels(SKBitmap bmp)
    {
        int n = 0;
        for (int y = 0; y < bmp.Height; y += 2)
            for (int x = 0; x < bmp.Width; x += 2)
                if (bmp.GetPixel(x, y).Alpha > 24) n++;
        return n;
    }
}
