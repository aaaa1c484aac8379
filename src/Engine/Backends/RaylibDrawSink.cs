using System.Numerics;
using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// Draws the frame's quads through one vertex array (<see cref="QuadBatch"/>: one draw call per run of quads on the
/// same page), with premultiplied-alpha blending, and without it for pictures that have no clear pixel. Uploads atlas
/// pages when their pixels changed.
/// </summary>
internal sealed class RaylibDrawSink : IDrawSink, IDisposable
{
    private readonly Dictionary<AtlasPage, (R.Texture2D texture, int version)> textures = new();
    private readonly List<AtlasPage> released = new();
    private AtlasPage? lastPage;
    private uint lastTextureId;
    private PixelRect view;
    private QuadBatch? batch;
    private bool scissorOn;
    public int QuadCount { get; private set; }

    public void BeginFrame()
    {
        QuadCount = 0;
        lastPage = null;
        released.Clear();
        Sprites.Atlas.TakeReleasedPages(released);
        // Pages never drawn have no entry and are passed over; without this step the textures of
        // dropped pages would stay on the GPU until Dispose.
        foreach (var p in released)
            if (textures.Remove(p, out var t)) R.Raylib.UnloadTexture(t.texture);
    }

    public void EndFrame()
    {
        batch?.Flush();
        if (scissorOn) { R.Raylib.EndScissorMode(); scissorOn = false; }
        R.Rlgl.SetTexture(0);
        lastPage = null;
    }

    public void BeginView(PixelRect viewport, bool clear, Color clearColor)
    {
        view = viewport;
        Scissor(viewport);
        // Clearing obeys the scissor, so setting it first limits the clear to this view and keeps
        // the views around it.
        if (clear) R.Raylib.ClearBackground(ToRaylib(clearColor));
    }

    public void SetClip(PixelRect? clip)
    {
        // No clip means the whole view, not the whole window. A clip is cut to the view: 200x200
        // at (700, 500) in an 800x600 view at the origin leaves 100x100.
        if (clip is not { } c) { Scissor(view); return; }
        Scissor(PixelRect.Intersect(c, view));
    }

    private void Scissor(PixelRect r)
    {
        // The quads waiting are drawn first, so they keep the clip they were drawn with.
        batch?.Flush();
        R.Raylib.BeginScissorMode(r.x, r.y, r.width, r.height);
        scissorOn = true;
        lastPage = null;
    }

    public void Draw(AtlasPage page, in Quad q, Color color)
    {
        // A picture freed while something still shows it is skipped, never read from freed pixels.
        if (page.released) return;
        var c = color.ToPremultiplied32();
        uint texture = TextureOf(page);
        (batch ??= new QuadBatch()).Add(texture, page.opaque && c.a == 255, Pack(c),
            q.p0, new Vector2(q.u0, q.v0), q.p3, new Vector2(q.u0, q.v1),
            q.p2, new Vector2(q.u1, q.v1), q.p1, new Vector2(q.u1, q.v0));
        QuadCount++;
    }

    public void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 cc, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color)
    {
        // Drawn as a quad with its last corner repeated, so it stays in the same batch as the quads.
        if (page.released) return;
        var c = color.ToPremultiplied32();
        uint texture = TextureOf(page);
        (batch ??= new QuadBatch()).Add(texture, false, Pack(c), a, uvA, b, uvB, cc, uvC, cc, uvC);
        QuadCount++;
    }

    private static uint Pack(Color32 c) => c.r | (uint)c.g << 8 | (uint)c.b << 16 | (uint)c.a << 24;

    private uint TextureOf(AtlasPage page)
    {
        if (page == lastPage) return lastTextureId;
        if (!textures.TryGetValue(page, out var entry) || entry.version != page.version)
        {
            if (entry.texture.Id != 0 && entry.texture.Width == page.width && entry.texture.Height == page.height)
            {
                batch?.Flush();
                R.Rlgl.DrawRenderBatchActive();
                unsafe { R.Raylib.UpdateTexture(entry.texture, (void*)page.PixelAddress); }
                entry = (entry.texture, page.version);
            }
            else
            {
                batch?.Flush();
                if (entry.texture.Id != 0) R.Raylib.UnloadTexture(entry.texture);
                entry = (Upload(page), page.version);
            }
            textures[page] = entry;
        }
        lastPage = page;
        lastTextureId = entry.texture.Id;
        return lastTextureId;
    }

    private static R.Texture2D Upload(AtlasPage page)
    {
        unsafe
        {
            // The image only points at the page's own memory; it must not be unloaded, since that
            // would free the page's pixels.
            var image = new R.Image
            {
                Data = (void*)page.PixelAddress,
                Width = page.width,
                Height = page.height,
                Mipmaps = 1,
                Format = R.PixelFormat.UncompressedR8G8B8A8,
            };
            var tex = R.Raylib.LoadTextureFromImage(image);
            R.Raylib.SetTextureFilter(tex, R.TextureFilter.Bilinear);
            R.Raylib.SetTextureWrap(tex, R.TextureWrap.Clamp);
            return tex;
        }
    }

    /// <summary>
    /// Keeps alpha straight, unlike the quads' colours. Adding 0.5 rounds to nearest: 0.5 gives
    /// 128, and 1 gives 255.
    /// </summary>
    internal static R.Color ToRaylib(Color c) => new(
        (byte)(Math.Clamp(c.r, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.g, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.b, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.a, 0f, 1f) * 255f + 0.5f));

    public void Dispose()
    {
        batch?.Dispose();
        batch = null;
        foreach (var (_, t) in textures) R.Raylib.UnloadTexture(t.texture);
        textures.Clear();
    }
}
