using System.Buffers.Binary;
using System.Text;

namespace Ridgeguard.Tools.ArtSheet;

/// <summary>
/// A macOS icon file (.icns): "icns" and the file's length, then one block per picture, each a four-letter type, its
/// length and a PNG of the type's size (the @2x types hold twice the pixels of the size they stand for).
/// </summary>
public static class IcnsFile
{
    public static readonly (string Type, int Pixels)[] Pictures =
    {
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    };

    public static byte[] Build(Func<int, byte[]> pngOfSize)
    {
        var drawn = new Dictionary<int, byte[]>();
        var blocks = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        foreach (var (type, pixels) in Pictures)
        {
            if (!drawn.TryGetValue(pixels, out var png)) drawn[pixels] = png = pngOfSize(pixels);
            blocks.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteUInt32BigEndian(length, (uint)(8 + png.Length));
            blocks.Write(length);
            blocks.Write(png);
        }
        var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("icns"));
        BinaryPrimitives.WriteUInt32BigEndian(length, (uint)(8 + blocks.Length));
        file.Write(length);
        blocks.WriteTo(file);
        return file.ToArray();
    }
}
