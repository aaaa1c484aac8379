/*
 * Rasterises textured quads and triangles into an in-memory bitmap. A frame runs BeginFrame, then
 * BeginView, then any mix of SetClip, Draw and DrawTriangle; GetPixel and SavePng read whatever
 * has been drawn by then. The draw calls scale texture coordinates to page pixels, fetch the
 * page's shader from a cache and fill vertex arrays shared by all calls, so one instance serves
 * one caller at a time. The current view limits each later clip until the next BeginView.
 */
using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// Draws a frame's quads on the CPU with SkiaSharp: the same pictures, blending and clipping as the window,
/// for screenshots of headless runs and for pixel checks in tests.
/// </summary>
public sealed class SoftwareDrawSink : IDrawSink, IDisposable
{
    private readonly SKBitmap target;
    private readonly SKCanvas canvas;
    /// <summary>
    /// Holds one image and shader per atlas page with the page version they were made from. The
    /// sink owns both and frees them on replacement or in Dispose.
    /// </summary>
    private readonly Dictionary<AtlasPage, (SKImage image, SKShader shader, int version)> pages = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    /// <summary>
    /// The three vertex arrays are refilled by each draw call, which spares an allocation per quad.
    /// </summary>
    private readonly SKPoint[] positions = new SKPoint[4];
    private readonly SKPoint[] texture = new SKPoint[4];
    private readonly SKColor[] colours = new SKColor[4];
    /// <summary>
    /// Corners run around the quad, so the two triangles 0-1-2 and 0-2-3 share the diagonal from p0
    /// to p2.
    /// </summary>
    private static readonly ushort[] QuadIndices = { 0, 1, 2, 0, 2, 3 };
    private static readonly ushort[] TriangleIndices = { 0, 1, 2 };
    private PixelRect view;
    private int baseSave;

    public SoftwareDrawSink(int width, int height)
    {
        target = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new SKCanvas(target);
        // Save returns the depth before saving, so restoring to this count drops the current clip
        // along with its save level.
        baseSave = canvas.Save();
        view = new PixelRect(0, 0, width, height);
    }

    public int Width => target.Width;
    public int Height => target.Height;

    /// <summary>Starts a frame: black everywhere (the bars around the 16:9 view stay black).</summary>
    public void BeginFrame()
    {
        canvas.RestoreToCount(baseSave);
        baseSave = canvas.Save();
        canvas.Clear(SKColors.Black);
    }

    public void BeginView(PixelRect viewport, bool clear, Color clearColor)
    {
        view = viewport;
        Clip(viewport);
        // Src replaces the pixels instead of blending with them, and the clip set just before
        // keeps the fill inside the viewport.
        if (clear) canvas.DrawColor(ToSk(clearColor), SKBlendMode.Src);
    }

    public void SetClip(PixelRect? clip)
    {
        // Null lifts the clip only as far as the view, so drawing still cannot reach the bars
        // around it.
        if (clip is not { } c) { Clip(view); return; }
        Clip(PixelRect.Intersect(c, view));
    }

    private void Clip(PixelRect r)
    {
        // Skia clips can only shrink, so the old one is undone before the new one is set;
        // otherwise two panels side by side would leave an empty clip.
        canvas.RestoreToCount(baseSave);
        baseSave = canvas.Save();
        canvas.ClipRect(new SKRect(r.x, r.y, r.x + r.width, r.y + r.height));
    }

    public void Draw(AtlasPage page, in Quad q, Color color)
    {
        if (page.released) return;
        var shader = ShaderOf(page);
        float w = page.width, h = page.height;
        positions[0] = new SKPoint(q.p0.X, q.p0.Y); texture[0] = new SKPoint(q.u0 * w, q.v0 * h);
        positions[1] = new SKPoint(q.p1.X, q.p1.Y); texture[1] = new SKPoint(q.u1 * w, q.v0 * h);
        positions[2] = new SKPoint(q.p2.X, q.p2.Y); texture[2] = new SKPoint(q.u1 * w, q.v1 * h);
        positions[3] = new SKPoint(q.p3.X, q.p3.Y); texture[3] = new SKPoint(q.u0 * w, q.v1 * h);
        // Solid fills and lines sample one texel row or column; Skia needs a texture triangle with an area.
        if (q.u0 == q.u1) { texture[1].X += 0.5f; texture[2].X += 0.5f; }
        // The shift is in texels: with v0 = v1 = 0.25 on a page 64 high, the top edge samples at
        // 16 and the bottom edge at 16.5.
        if (q.v0 == q.v1) { texture[2].Y += 0.5f; texture[3].Y += 0.5f; }
        var c = ToSk(color);
        colours[0] = colours[1] = colours[2] = colours[3] = c;
        paint.Shader = shader;
        // Modulate multiplies the texel by the vertex colour, so a white texel takes the tint
        // unchanged.
        canvas.DrawVertices(SKVertexMode.Triangles, positions, texture, colours, SKBlendMode.Modulate, QuadIndices, paint);
    }

    public void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 cc, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color)
    {
        if (page.released) return;
        var shader = ShaderOf(page);
        float w = page.width, h = page.height;
        positions[0] = new SKPoint(a.X, a.Y); texture[0] = new SKPoint(uvA.X * w, uvA.Y * h);
        positions[1] = new SKPoint(b.X, b.Y); texture[1] = new SKPoint(uvB.X * w, uvB.Y * h);
        positions[2] = new SKPoint(cc.X, cc.Y); texture[2] = new SKPoint(uvC.X * w, uvC.Y * h);
        // The arrays keep four entries while the indices name three; repeating the last corner
        // leaves no point of an earlier quad behind.
        positions[3] = positions[2]; texture[3] = texture[2];
        if (uvA == uvB && uvB == uvC) { texture[1].X += 0.5f; texture[2].Y += 0.5f; }
        var c = ToSk(color);
        colours[0] = colours[1] = colours[2] = colours[3] = c;
        paint.Shader = shader;
        canvas.DrawVertices(SKVertexMode.Triangles, positions, texture, colours, SKBlendMode.Modulate, TriangleIndices, paint);
    }

    private SKShader ShaderOf(AtlasPage page)
    {
        // A change to the page's bitmap shows here only once its version differs from the cached
        // one. For a page not seen before, e is all nulls and the disposals below do nothing.
        if (pages.TryGetValue(page, out var e) && e.version == page.version) return e.shader;
        e.shader?.Dispose();
        e.image?.Dispose();
        // a copy, so later drawing on the page (new glyphs) cannot change what this frame samples
        var image = SKImage.FromBitmap(page.bitmap);
        var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        pages[page] = (image, shader, page.version);
        return shader;
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128, and 1
    /// gives 255.5, cut to 255.
    /// </summary>
    private static SKColor ToSk(Color c) => new(
        (byte)(Math.Clamp(c.r, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.g, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.b, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.a, 0f, 1f) * 255f + 0.5f));

    /// <summary>Colour of a pixel of the picture drawn so far (straight alpha).</summary>
    public Color GetPixel(int x, int y)
    {
        canvas.Flush();
        var c = target.GetPixel(x, y);
        return Color.FromBytes(c.Red, c.Green, c.Blue, c.Alpha);
    }

    /// <summary>Writes the picture as an opaque PNG.</summary>
    public bool SavePng(string path)
    {
        canvas.Flush();
        try
        {
            // The full path gives a bare file name a folder too, the current directory.
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using var image = SKImage.FromBitmap(target);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            data.SaveTo(file);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"the picture could not be written to {path}: {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so the bitmap goes last.
        foreach (var (_, e) in pages) { e.shader.Dispose(); e.image.Dispose(); }
        pages.Clear();
        paint.Dispose();
        canvas.Dispose();
        target.Dispose();
    }
}
