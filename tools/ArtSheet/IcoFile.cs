using System.Buffers.Binary;

namespace Ridgeguard.Tools.ArtSheet;

/// <summary>
/// A Windows icon file (.ico) holding the icon at several sizes, each stored as PNG (read by Windows since Vista):
/// a six-byte header, a sixteen-byte entry per picture, then the pictures.
/// </summary>
public static class IcoFile
{
    public static readonly int[] Sizes = { 16, 24, 32, 48, 64, 128, 256 };

    public static byte[] Build(Func<int, byte[]> pngOfSize)
    {
        var pictures = Sizes.Select(pngOfSize).ToArray();
        var file = new MemoryStream();
        void U16(int v) { Span<byte> field = stackalloc byte[2]; BinaryPrimitives.WriteUInt16LittleEndian(field, (ushort)v); file.Write(field); }
        void U32(int v) { Span<byte> field = stackalloc byte[4]; BinaryPrimitives.WriteUInt32LittleEndian(field, (uint)v); file.Write(field); }
        U16(0); U16(1); U16(Sizes.Length);
        int offset = 6 + 16 * Sizes.Length;
        for (int i = 0; i < Sizes.Length; i++)
        {
            // A width or height of 256 is written as 0.
            file.WriteByte((byte)(Sizes[i] % 256));
            file.WriteByte((byte)(Sizes[i] % 256));
            file.WriteByte(0);
            file.WriteByte(0);
            U16(1); U16(32);
            U32(pictures[i].Length); U32(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures) file.Write(picture);
        return file.ToArray();
    }
}
