using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>A glyph's picture on a glyph page at one pixel size.</summary>
internal readonly struct Glyph
{
    public readonly AtlasPage page;
    public readonly float u0, v0, u1, v1;
    /// <summary>Offset of the picture's top-left from the pen on the baseline, in pixels of the cache size (y down).</summary>
    public readonly float left, top;
    public readonly int width, height;

    public Glyph(AtlasPage page, int x, int y, int width, int height, float left, float top)
    {
        this.page = page;
        this.width = width;
        this.height = height;
        this.left = left;
        this.top = top;
        u0 = x / (float)page.width;
        v0 = y / (float)page.height;
        u1 = (x + width) / (float)page.width;
        v1 = (y + height) / (float)page.height;
    }

    public bool IsEmpty => width == 0 || page == null;
}

/// <summary>
/// Glyphs of one font at one pixel size, rasterised on first use (printable ASCII up front), each from the face of
/// the font's chain that has it; all faces share the glyph pages.
/// </summary>
internal sealed class GlyphCache : IDisposable
{
    /// <summary>
    /// Glyph pages are sized to the pixel size: printable ASCII fills a fair part of one page, so small type does
    /// not hold (nor upload) a mostly empty large texture.
    /// </summary>
    public static int PageSizeFor(int pixelSize) => pixelSize <= 20 ? 256 : pixelSize <= 48 ? 512 : 1024;
    private const int Pad = 2;

    public readonly int pixelSize;
    private readonly Font owner;
    /// <summary>Per face of the chain, made when a glyph of that face is first drawn.</summary>
    private readonly SKFont?[] fonts;
    private readonly SKPaint paint, boldPaint;
    private readonly Dictionary<int, Glyph> glyphs = new();
    private readonly Glyph[] latin = new Glyph[256];
    private readonly bool[] latinReady = new bool[256];
    private readonly List<(AtlasPage page, ShelfPacker packer)> pages = new();
    private readonly object gate = new();

    public GlyphCache(Font owner, int pixelSize)
    {
        this.pixelSize = pixelSize;
        this.owner = owner;
        fonts = new SKFont?[owner.Faces.Count];
        paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        boldPaint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = EmboldenWidth };
        for (int c = 33; c < 127; c++) Get(c);
    }

    public Glyph Get(int codepoint)
    {
        // The cast turns a negative code into a huge number, so one comparison guards both ends of
        // the arrays.
        if ((uint)codepoint < 256u && latinReady[codepoint]) return latin[codepoint];
        lock (gate)
        {
            if (!glyphs.TryGetValue(codepoint, out var g))
            {
                g = Rasterise(codepoint);
                glyphs[codepoint] = g;
            }
            if ((uint)codepoint < 256u)
            {
                latin[codepoint] = g;
                // Raised only after the glyph is stored: the volatile write keeps the struct's
                // fields from being published later than the flag that lets Get skip the lock.
                Volatile.Write(ref latinReady[codepoint], true);
            }
            return g;
        }
    }

    /// <summary>Outline stroke that draws an emboldened face about as heavy as the main face's bold.</summary>
    private float EmboldenWidth => pixelSize / 24f;

    private Glyph Rasterise(int codepoint)
    {
        var at = owner.Resolve(codepoint);
        var font = FontFor(at.face);
        if (font == null) return default;
        bool bold = owner.Face(at.face).embolden;
        Span<ushort> ids = stackalloc ushort[1] { at.glyph };
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths(ids, widths, bounds, null);
        var b = bounds[0];
        if (b.Width <= 0 || b.Height <= 0) return default;
        if (bold) b.Inflate(EmboldenWidth * 0.5f, EmboldenWidth * 0.5f);
        int left = (int)MathF.Floor(b.Left) - 1, top = (int)MathF.Floor(b.Top) - 1;
        int w = (int)MathF.Ceiling(b.Right) + 1 - left, h = (int)MathF.Ceiling(b.Bottom) + 1 - top;
        var (page, x, y) = Place(w + 2 * Pad, h + 2 * Pad);
        x += Pad;
        y += Pad;
        using var path = font.GetGlyphPath(at.glyph);
        var brush = bold ? boldPaint : paint;
        page.DrawRegion(x, y, w, h, c =>
        {
            c.Translate(-left, -top);
            if (path != null) c.DrawPath(path, brush);
        });
        return new Glyph(page, x, y, w, h, left, top);
    }

    private SKFont? FontFor(int face)
    {
        if (fonts[face] != null) return fonts[face];
        var tf = owner.Face(face).Typeface;
        if (tf == null) return null;
        return fonts[face] = new SKFont(tf, pixelSize) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, Subpixel = true };
    }

    private (AtlasPage, int, int) Place(int w, int h)
    {
        foreach (var (page, packer) in pages)
            if (packer.TryPlace(w, h, out int x, out int y)) return (page, x, y);
        // A box too big for the usual page gets a larger one: at pixel size 20, a side of 300
        // makes it 512 instead of 256.
        int size = Math.Max(PageSizeFor(pixelSize), NextPowerOfTwo(Math.Max(w, h)));
        var p = new AtlasPage(size, size);
        var pk = new ShelfPacker(size, size);
        pages.Add((p, pk));
        pk.TryPlace(w, h, out int fx, out int fy);
        return (p, fx, fy);
    }

    private static int NextPowerOfTwo(int n)
    {
        int p = 1;
        while (p < n) p <<= 1;
        return p;
    }

    public void Dispose()
    {
        foreach (var f in fonts) f?.Dispose();
        paint.Dispose();
        boldPaint.Dispose();
    }
}
