using System.Runtime.InteropServices;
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
    /// <summary>Every pixel is fully opaque (a page of one picture without a clear pixel: a level's ground).</summary>
    public bool opaque { get; private set; }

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

    /// <summary>The smallest rectangle inside <paramref name="region"/> holding every pixel with any alpha (zero size when none has).</summary>
    internal PixelRect VisibleBox(PixelRect region)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int right = region.x + region.width, bottom = region.y + region.height;
        int top = region.y;
        while (top < bottom && RowIsClear(pixels, top, region.x, right)) top++;
        if (top == bottom) return new PixelRect(region.x, region.y, 0, 0);
        int last = bottom - 1;
        while (RowIsClear(pixels, last, region.x, right)) last--;
        int x0 = right, x1 = region.x - 1;
        for (int y = top; y <= last; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (int x = region.x; x < x0; x++)
                if ((row[x] & AlphaMask) != 0) { x0 = x; break; }
            for (int x = right - 1; x > x1; x--)
                if ((row[x] & AlphaMask) != 0) { x1 = x; break; }
        }
        return new PixelRect(x0, top, x1 - x0 + 1, last - top + 1);
    }

    /// <summary>Notes whether every pixel of the page is fully opaque, for a page holding one picture.</summary>
    internal void NoteOpacity()
    {
        foreach (var p in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
            if ((p & AlphaMask) != AlphaMask) { opaque = false; return; }
        opaque = true;
    }

    // RGBA bytes read as one little-endian word: alpha is the high byte.
    private static readonly uint AlphaMask = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;

    private bool RowIsClear(ReadOnlySpan<uint> pixels, int y, int x0, int x1)
    {
        var row = pixels.Slice(y * width + x0, x1 - x0);
        foreach (var p in row)
            if ((p & AlphaMask) != 0) return false;
        return true;
    }

    /// <summary>Copies a picture's pixels (same layout: premultiplied RGBA) into the page with its top-left at (x, y).</summary>
    internal void CopyIn(int x, int y, SKBitmap picture)
    {
        int rowBytes = picture.Width * 4;
        if (x < 0 || y < 0 || x + picture.Width > width || y + picture.Height > height)
            throw new ArgumentOutOfRangeException(nameof(picture), $"a {picture.Width}x{picture.Height} picture at ({x}, {y}) leaves the {width}x{height} page");
        unsafe
        {
            byte* from = (byte*)picture.GetPixels();
            byte* to = (byte*)bitmap.GetPixels();
            for (int row = 0; row < picture.Height; row++)
                Buffer.MemoryCopy(from + (long)row * picture.RowBytes, to + (long)(y + row) * bitmap.RowBytes + x * 4L, rowBytes, rowBytes);
        }
        version++;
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
