using System.Numerics;
using System.Runtime.InteropServices;
using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// The frame's quads written straight into one vertex array and handed to the GPU a whole buffer at a time: one
/// upload, then one draw per run of quads on the same texture with the same blending. It draws with Raylib's own
/// default shader and matrices, the corners and triangles in the order Raylib's quad batch gives them, so the
/// pixels are the ones Raylib's batch draws, without a native call per corner.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    // 16-bit indices reach 65,536 corners: 16,384 quads; half that keeps the upload small and still few per frame.
    private const int Capacity = 8192;
    private const int Stride = 24; // x, y, z, u, v as floats and the colour as four bytes
    // Between the orthographic projection's near (0) and far (1) planes, well clear of both.
    private const float Depth = -0.5f;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private struct Vertex
    {
        public float x, y, z, u, v;
        public uint rgba;
    }

    private struct Run
    {
        public uint texture;
        public bool opaque;
        public int first, count;
    }

    private readonly Vertex* vertices;
    private readonly uint vao, vbo, ebo;
    private readonly Run[] runs = new Run[Capacity];
    private int quads, runCount;

    public QuadBatch()
    {
        vertices = (Vertex*)NativeMemory.AllocZeroed((nuint)(Capacity * 4 * Stride));
        var indices = new ushort[Capacity * 6];
        for (int q = 0; q < Capacity; q++)
        {
            // Raylib's own quad split: (0, 1, 2) and (0, 2, 3).
            int v = q * 4, i = q * 6;
            indices[i] = (ushort)v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        vao = R.Rlgl.LoadVertexArray();
        R.Rlgl.EnableVertexArray(vao);
        vbo = R.Rlgl.LoadVertexBuffer(vertices, Capacity * 4 * Stride, true);
        var locs = R.Rlgl.GetShaderLocsDefault();
        const int Float = 0x1406, UnsignedByte = 0x1401;
        Attribute(locs[(int)R.ShaderLocationIndex.VertexPosition], 3, Float, false, 0);
        Attribute(locs[(int)R.ShaderLocationIndex.VertexTexcoord01], 2, Float, false, 12);
        Attribute(locs[(int)R.ShaderLocationIndex.VertexColor], 4, UnsignedByte, true, 20);
        fixed (ushort* p = indices) ebo = R.Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), false);
        R.Rlgl.DisableVertexArray();
    }

    private static void Attribute(int location, int size, int type, bool normalized, int offset)
    {
        if (location < 0) return;
        R.Rlgl.SetVertexAttribute((uint)location, size, type, normalized, Stride, offset);
        R.Rlgl.EnableVertexAttribute((uint)location);
    }

    public int Pending => quads;

    /// <summary>Adds one quad (four corners in drawing order) on a texture; a full buffer is drawn first.</summary>
    public void Add(uint texture, bool opaque, uint rgba,
        Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, Vector2 d, Vector2 ud)
    {
        if (quads == Capacity) Flush();
        if (runCount == 0 || runs[runCount - 1].texture != texture || runs[runCount - 1].opaque != opaque)
            runs[runCount++] = new Run { texture = texture, opaque = opaque, first = quads, count = 0 };
        runs[runCount - 1].count++;
        var v = vertices + quads * 4;
        v[0] = new Vertex { x = a.X, y = a.Y, z = Depth, u = ua.X, v = ua.Y, rgba = rgba };
        v[1] = new Vertex { x = b.X, y = b.Y, z = Depth, u = ub.X, v = ub.Y, rgba = rgba };
        v[2] = new Vertex { x = c.X, y = c.Y, z = Depth, u = uc.X, v = uc.Y, rgba = rgba };
        v[3] = new Vertex { x = d.X, y = d.Y, z = Depth, u = ud.X, v = ud.Y, rgba = rgba };
        quads++;
    }

    /// <summary>Draws what is waiting: anything Raylib's own batch holds first, then the runs in order.</summary>
    public void Flush()
    {
        if (quads == 0) return;
        R.Rlgl.DrawRenderBatchActive();
        uint shader = R.Rlgl.GetShaderIdDefault();
        var locs = R.Rlgl.GetShaderLocsDefault();
        R.Rlgl.EnableShader(shader);
        var mvp = R.Raymath.MatrixMultiply(R.Rlgl.GetMatrixModelview(), R.Rlgl.GetMatrixProjection());
        R.Rlgl.SetUniformMatrix(locs[(int)R.ShaderLocationIndex.MatrixMvp], mvp);
        var white = new Vector4(1f, 1f, 1f, 1f);
        R.Rlgl.SetUniform(locs[(int)R.ShaderLocationIndex.ColorDiffuse], &white, (int)R.ShaderUniformDataType.Vec4, 1);
        int sampler = 0;
        R.Rlgl.SetUniform(locs[(int)R.ShaderLocationIndex.MapAlbedo], &sampler, (int)R.ShaderUniformDataType.Int, 1);
        R.Rlgl.EnableVertexArray(vao);
        R.Rlgl.UpdateVertexBuffer(vbo, vertices, quads * 4 * Stride, 0);
        R.Rlgl.ActiveTextureSlot(0);
        bool blending = true;
        for (int i = 0; i < runCount; i++)
        {
            ref var run = ref runs[i];
            // A picture without a clear pixel, drawn untinted, covers what is under it: blending would change nothing.
            if (run.opaque == blending)
            {
                blending = !run.opaque;
                if (blending) R.Rlgl.EnableColorBlend();
                else R.Rlgl.DisableColorBlend();
            }
            R.Rlgl.EnableTexture(run.texture);
            R.Rlgl.DrawVertexArrayElements(run.first * 6, run.count * 6, null);
        }
        if (!blending) R.Rlgl.EnableColorBlend();
        R.Rlgl.DisableVertexArray();
        R.Rlgl.DisableTexture();
        R.Rlgl.DisableShader();
        quads = 0;
        runCount = 0;
    }

    public void Dispose()
    {
        R.Rlgl.UnloadVertexArray(vao);
        R.Rlgl.UnloadVertexBuffer(vbo);
        R.Rlgl.UnloadVertexBuffer(ebo);
        NativeMemory.Free(vertices);
    }
}
