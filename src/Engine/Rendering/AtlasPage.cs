using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// One texture of baked pictures: premultiplied RGBA pixels kept in memory. A backend with a GPU uploads the
/// page when <see cref="version"/> changes; the null backend never does.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    private static int nextId;

    public readonly int id = Interlocked.Increment(ref nextId);
    public readonly int width;
    public readonly int height;
    /// <summary>Bumped every time pixels change.</summary>
    public int version { get; private set; }
    public bool released { get; private set; }

    internal readonly SKBitmap bitmap;
    private SKCanvas? canvas;

    internal AtlasPage(int width, int height)
    {
        this.width = width;
        this.height = height;
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        version = 1;
    }

    /// <summary>Premultiplied RGBA bytes, rows top to bottom (none once the page is released).</summary>
    public IntPtr PixelAddress => released ? IntPtr.Zero : bitmap.GetPixels();
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>Reads one pixel as straight (non-premultiplied) colour; for tests and tools.</summary>
    public Color GetPixel(int x, int y)
    {
        var c = bitmap.GetPixel(x, y); // Skia hands back unpremultiplied colour
        return Color.FromBytes(c.Red, c.Green, c.Blue, c.Alpha);
    }

    /// <summary>Draws into a region of the page; the canvas origin is the region's top-left and drawing is clipped to it.</summary>
    internal void DrawRegion(int x, int y, int w, int h, Action<SKCanvas> draw)
    {
        canvas ??= new SKCanvas(bitmap);
        int save = canvas.Save();
        try
        {
            canvas.ClipRect(new SKRect(x, y, x + w, y + h));
            canvas.Translate(x, y);
            draw(canvas);
        }
        finally
        {
            canvas.RestoreToCount(save);
            canvas.Flush();
            version++;
        }
    }

    /// <summary>Frees the page's pixels; its texture goes with the backend's next frame.</summary>
    internal void Release()
    {
        released = true;
        Dispose();
        bitmap.Dispose();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        canvas = null;
    }

    public override string ToString() => $"AtlasPage#{id} {width}x{height}";
}
