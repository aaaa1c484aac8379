using System.Text;

namespace Ridgeguard.Engine;

/// <summary>
/// Reads of outside files that never take more than a stated size: the length a file claims is checked before
/// anything of that length is allocated.
/// </summary>
public static class BoundedReads
{
    /// <summary>
    /// A string written by <see cref="BinaryWriter.Write(string)"/> (its UTF-8 length first) of at most
    /// <paramref name="maxBytes"/> bytes; a longer one throws <see cref="InvalidDataException"/> naming <paramref name="what"/>.
    /// </summary>
    public static string ReadString(BinaryReader reader, int maxBytes, string what)
    {
        int length = reader.Read7BitEncodedInt();
        if (length < 0 || length > maxBytes) throw new InvalidDataException($"{what} of {length} bytes (at most {maxBytes})");
        if (length == 0) return "";
        byte[] bytes = reader.ReadBytes(length);
        if (bytes.Length != length) throw new EndOfStreamException($"{what} is cut short");
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// The whole content of a regular file of at most <paramref name="maxBytes"/> bytes. Devices, pipes and other
    /// special files report no size and are refused unread (reading one could block or never end), as is a file
    /// over the limit. Throws <see cref="IOException"/> saying which.
    /// </summary>
    public static byte[] ReadRegularFile(string path, long maxBytes)
    {
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException($"there is no file '{path}'", path);
        long length = info.Length;
        if (length == 0) throw new EmptyOrSpecialFileException(path);
        if (length > maxBytes) throw new IOException($"'{path}' holds {length} bytes, more than {maxBytes}");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Only the size the file had is read: one that grows meanwhile is not followed.
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A file of no size: empty, or a device, pipe or other file that is not a regular one.</summary>
    public sealed class EmptyOrSpecialFileException(string path)
        : IOException($"'{path}' is empty or not a regular file");
}
