/*
 * Turns atlas quads and triangles into rlgl vertices and keeps one GPU texture per atlas page,
 * matched to the page's pixels by a version number. A frame runs BeginFrame, then BeginView,
 * SetClip and draws for its views, then EndFrame. Both draw methods go through BeginQuad, which
 * gets an up-to-date texture from TextureOf, and finish with EndQuad. The page drawn last is
 * remembered to skip that lookup until the page, the scissor or the frame changes. All of it needs
 * the window's graphics context to be open.
 */
using System.Numerics;
using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// Draws the frame's quads through Raylib's batch (one draw call per run of quads on the same page),
/// with premultiplied-alpha blending. Uploads atlas pages when their pixels changed.
/// </summary>
internal sealed class RaylibDrawSink : IDrawSink, IDisposable
{
    /// <summary>
    /// The version is the page.version whose pixels were last uploaded; a different number on the
    /// page means the texture is out of date.
    /// </summary>
    private readonly Dictionary<AtlasPage, (R.Texture2D texture, int version)> textures = new();
    private readonly List<AtlasPage> released = new();
    private AtlasPage? lastPage;
    private uint lastTextureId;
    private PixelRect view;
    private bool scissorOn;
    /// <summary>
    /// Triangles count too, and BeginFrame resets it, so drawing a screenshot replaces the number
    /// of the last window frame.
    /// </summary>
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
        // A scissor left on would also cut whatever is drawn next, including the next frame's full
        // clear.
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
        // Begin flushes the batch, so queued quads keep the clip they were drawn with.
        R.Raylib.BeginScissorMode(r.x, r.y, r.width, r.height);
        scissorOn = true;
        // Makes the next draw look its page up again, version included.
        lastPage = null;
    }

    public void Draw(AtlasPage page, in Quad q, Color color)
    {
        // A picture freed while something still shows it is skipped, never read from freed pixels.
        if (page.released) return;
        BeginQuad(page, color);
        // Corners go out in the order p0, p3, p2, p1; each texture coordinate must stay with its
        // corner or the picture twists.
        R.Rlgl.TexCoord2f(q.u0, q.v0); R.Rlgl.Vertex2f(q.p0.X, q.p0.Y);
        R.Rlgl.TexCoord2f(q.u0, q.v1); R.Rlgl.Vertex2f(q.p3.X, q.p3.Y);
        R.Rlgl.TexCoord2f(q.u1, q.v1); R.Rlgl.Vertex2f(q.p2.X, q.p2.Y);
        R.Rlgl.TexCoord2f(q.u1, q.v0); R.Rlgl.Vertex2f(q.p1.X, q.p1.Y);
        EndQuad();
    }

    public void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 cc, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color)
    {
        // Drawn as a quad with its last corner repeated, so it stays in the same batch as the quads.
        if (page.released) return;
        BeginQuad(page, color);
        R.Rlgl.TexCoord2f(uvA.X, uvA.Y); R.Rlgl.Vertex2f(a.X, a.Y);
        R.Rlgl.TexCoord2f(uvB.X, uvB.Y); R.Rlgl.Vertex2f(b.X, b.Y);
        R.Rlgl.TexCoord2f(uvC.X, uvC.Y); R.Rlgl.Vertex2f(cc.X, cc.Y);
        // A quad is split into corners 0-1-2 and 0-2-3; with the last two equal, the second half
        // has no area and only a, b, c shows.
        R.Rlgl.TexCoord2f(uvC.X, uvC.Y); R.Rlgl.Vertex2f(cc.X, cc.Y);
        EndQuad();
    }

    /// <summary>Opens one textured quad of the batch in a colour; four corners follow, then <see cref="EndQuad"/>.</summary>
    private void BeginQuad(AtlasPage page, Color color)
    {
        // Fetched before Begin, because it may flush the batch or upload pixels, which must not
        // happen amid a quad's vertices.
        uint id = TextureOf(page);
        var c = color.ToPremultiplied32();
        // Flushes first when four more vertices do not fit, so a quad is never split between two
        // batches.
        R.Rlgl.CheckRenderBatchLimit(4);
        R.Rlgl.SetTexture(id);
        R.Rlgl.Begin((int)R.DrawMode.Quads);
        R.Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        R.Rlgl.Normal3f(0, 0, 1);
    }

    private void EndQuad()
    {
        R.Rlgl.End();
        QuadCount++;
    }

    private uint TextureOf(AtlasPage page)
    {
        if (page == lastPage) return lastTextureId;
        if (!textures.TryGetValue(page, out var entry) || entry.version != page.version)
        {
            if (entry.texture.Id != 0 && entry.texture.Width == page.width && entry.texture.Height == page.height)
            {
                // Quads already queued must be drawn with the old pixels before the texture is
                // overwritten.
                R.Rlgl.DrawRenderBatchActive();
                unsafe { R.Raylib.UpdateTexture(entry.texture, (void*)page.PixelAddress); }
                entry = (entry.texture, page.version);
            }
            else
            {
                // UpdateTexture cannot change a texture's size, so a first use (Id 0 from the
                // default entry) or a resized page gets a new texture.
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
        foreach (var (_, t) in textures) R.Raylib.UnloadTexture(t.texture);
        textures.Clear();
    }
}
