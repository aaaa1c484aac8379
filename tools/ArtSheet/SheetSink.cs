/*
 * Runs each draw callback at once on a fresh transparent bitmap and keeps the result in Entries,
 * in the order of the Add calls.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Tools.ArtSheet;

/// <summary>Collects the pictures as bitmaps so they can be laid out on a contact sheet.</summary>
public sealed class SheetSink : ISpriteSink
{
    public sealed record Entry(string Name, SKBitmap Bitmap, float PivotX, float PivotY, float PixelsPerUnit);

    public List<Entry> Entries { get; } = new();

    public void Add(string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Only the canvas is disposed here; the bitmap must outlive this call because the sheets
        // read it later.
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        Entries.Add(new Entry(name, bmp, pivotX, pivotY, pixelsPerUnit));
    }
}
