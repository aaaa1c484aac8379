/*
 * Replays recorded draw lists straight through rlgl. The constructor turns each entry into a
 * texture id, a quad and a premultiplied colour, uploading a page the first time it appears, so
 * Frame only issues draw calls. Textures are created and unloaded through raylib, so its window
 * must be open from construction until Dispose.
 */
using Ridgeguard.Engine;
using R = Raylib_cs;

namespace Ridgeguard.Bench;

/// <summary>
/// A run of recorded frames drawn again, one a call and in order, by a bare Raylib-cs loop: its own textures of the
/// same pages (made before the first frame is drawn), one batch call per corner, premultiplied blending.
/// </summary>
internal sealed class BareFrames : IDisposable
{
    private readonly record struct Draw(uint Texture, Quad Quad, R.Color Color);

    private readonly Draw[][] frames;
    private readonly Dictionary<AtlasPage, R.Texture2D> textures = new();
    private int next;

    public BareFrames(List<DrawRecorder.Entry[]> recorded)
    {
        frames = new Draw[recorded.Count][];
        for (int f = 0; f < recorded.Count; f++)
        {
            var entries = recorded[f];
            var draws = new Draw[entries.Length];
            for (int i = 0; i < entries.Length; i++)
            {
                var e = entries[i];
                // Colour is multiplied by alpha here because the blend mode expects it: red 0.5 at
                // alpha 0.5 becomes 0.25, stored as 64, with alpha 128.
                float a = Math.Clamp(e.color.a, 0f, 1f);
                draws[i] = new Draw(TextureOf(e.page), e.quad, new R.Color(Byte(e.color.r * a), Byte(e.color.g * a), Byte(e.color.b * a), Byte(a)));
            }
            frames[f] = draws;
        }
    }

    private uint TextureOf(AtlasPage page)
    {
        if (textures.TryGetValue(page, out var t)) return t.Id;
        unsafe
        {
            // The image only borrows the page's pixels for the upload, so it is not unloaded
            // afterwards.
            var image = new R.Image { Data = (void*)page.PixelAddress, Width = page.width, Height = page.height, Mipmaps = 1, Format = R.PixelFormat.UncompressedR8G8B8A8 };
            t = R.Raylib.LoadTextureFromImage(image);
        }
        R.Raylib.SetTextureFilter(t, R.TextureFilter.Bilinear);
        textures[page] = t;
        return t.Id;
    }

    /// <summary>Draws the next recorded frame (from the first again after the last).</summary>
    public void Frame()
    {
        var draws = frames[next];
        next = (next + 1) % frames.Length;
        R.Raylib.BeginDrawing();
        R.Raylib.ClearBackground(R.Color.Black);
        R.Raylib.BeginBlendMode(R.BlendMode.AlphaPremultiply);
        // A mirrored quad has its corners wound the other way and would be culled.
        R.Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < draws.Length; i++)
        {
            ref readonly var d = ref draws[i];
            var q = d.Quad;
            // Flushes first if four more vertices would not fit, so that a quad is not split
            // between batches.
            R.Rlgl.CheckRenderBatchLimit(4);
            R.Rlgl.SetTexture(d.Texture);
            R.Rlgl.Begin((int)R.DrawMode.Quads);
            R.Rlgl.Color4ub(d.Color.R, d.Color.G, d.Color.B, d.Color.A);
            // The corners go round as p0, p3, p2, p1, each with its own texture corner.
            R.Rlgl.TexCoord2f(q.u0, q.v0); R.Rlgl.Vertex2f(q.p0.X, q.p0.Y);
            R.Rlgl.TexCoord2f(q.u0, q.v1); R.Rlgl.Vertex2f(q.p3.X, q.p3.Y);
            R.Rlgl.TexCoord2f(q.u1, q.v1); R.Rlgl.Vertex2f(q.p2.X, q.p2.Y);
            R.Rlgl.TexCoord2f(q.u1, q.v0); R.Rlgl.Vertex2f(q.p1.X, q.p1.Y);
            R.Rlgl.End();
        }
        R.Rlgl.SetTexture(0);
        R.Raylib.EndBlendMode();
        R.Raylib.EndDrawing();
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest, as the cast alone truncates.
    /// </summary>
    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public void Dispose()
    {
        foreach (var t in textures.Values) R.Raylib.UnloadTexture(t);
        textures.Clear();
    }
}
