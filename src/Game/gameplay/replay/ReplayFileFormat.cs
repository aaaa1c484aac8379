/*
 * Turns a recorded level into a compact, checksummed byte block and back. Saving goes from Save
 * through ToBytes to WriteContent, which lays the fields out in a fixed order under Brotli
 * compression. Loading runs the other way, from Load through FromBytes, Unpack and ReadContent,
 * with the header verified before the contents are unpacked. The stream holds no field names or
 * tags, so the writer and the reader must agree on order and width. Bad input surfaces as
 * ReplayFileException with a message naming the file.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// The replay file: a mark, the format number, a SHA-256 checksum of the contents, then the contents compressed.
/// A file whose checksum does not match (damaged or edited) is refused, as is anything that is not a replay.
/// </summary>
public static class ReplayFileFormat
{
    public const string Extension = ".rgr";
    /// <summary>
    /// Raise this whenever the layout in WriteContent changes: FromBytes accepts exactly this
    /// number, so files written under another one stop loading instead of being misread.
    /// </summary>
    public const byte FormatNumber = 3;
    private static readonly byte[] Mark = "RGREPLAY"u8.ToArray();
    private const int ChecksumBytes = 32;
    /// <summary>
    /// 8 mark bytes + 1 format byte + 32 checksum bytes = 41, the offset where the compressed
    /// contents begin.
    /// </summary>
    private static int HeaderBytes => Mark.Length + 1 + ChecksumBytes;
    /// <summary>Far more than hours of play need; a bigger file (or one that unpacks bigger) is not ours.</summary>
    public const int MaxFileBytes = 32 << 20;
    /// <summary>
    /// 256 &lt;&lt; 20 is 268,435,456 bytes; Unpack enforces it while decompressing, because a
    /// small compressed file can expand enormously.
    /// </summary>
    public const int MaxContentBytes = 256 << 20;

    public static byte[] ToBytes(ReplayFile replay)
    {
        using var content = new MemoryStream();
        // Both the writer and the compressor must be disposed before the bytes are taken, since
        // Brotli emits its last block on closing; copying earlier would give a truncated stream.
        using (var brotli = new BrotliStream(content, CompressionLevel.Optimal, leaveOpen: true))
        using (var writer = new BinaryWriter(brotli, Encoding.UTF8))
            WriteContent(writer, replay);
        byte[] packed = content.ToArray();
        var bytes = new byte[HeaderBytes + packed.Length];
        Mark.CopyTo(bytes, 0);
        bytes[Mark.Length] = FormatNumber;
        // The hash covers the compressed bytes, not the header, so FromBytes can check it without
        // unpacking anything.
        SHA256.HashData(packed).CopyTo(bytes, Mark.Length + 1);
        packed.CopyTo(bytes, HeaderBytes);
        return bytes;
    }

    /// <summary>Writes the file whole or not at all (through a temporary file beside it).</summary>
    public static void Save(ReplayFile replay, string path)
    {
        // A bare name such as "a.rgr" has no folder part; making it absolute first gives the
        // folder to create.
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        // Staying in the target's folder keeps the final move a rename on the same volume. A
        // leftover from an interrupted save is overwritten by the next save to that path. Write
        // failures reach the caller.
        string temporary = full + ".part";
        File.WriteAllBytes(temporary, ToBytes(replay));
        File.Move(temporary, full, overwrite: true);
    }

    public static ReplayFile Load(string path)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw new ReplayFileException($"there is no replay file '{path}'");
            // The size is checked from the file's metadata, before its bytes are brought into
            // memory. ReplayFileException is not in the filter below, so these two messages pass
            // through unwrapped.
            if (info.Length > MaxFileBytes) throw new ReplayFileException($"'{path}' is too big to be a replay ({info.Length} bytes)");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ReplayFileException($"the replay file '{path}' could not be read ({e.Message})");
        }
        return FromBytes(bytes, path);
    }

    public static ReplayFile FromBytes(byte[] bytes, string name)
    {
        // The checks run from the general to the specific: 5 bytes or a wrong mark is no replay, a
        // right mark with fewer than 41 bytes is cut short, and then the format byte can be
        // indexed.
        if (bytes.Length < Mark.Length || !bytes.AsSpan(0, Mark.Length).SequenceEqual(Mark))
            throw new ReplayFileException($"'{name}' is not a Ridgeguard replay");
        if (bytes.Length < HeaderBytes)
            throw new ReplayFileException($"the replay '{name}' is cut short ({bytes.Length} bytes)");
        if (bytes[Mark.Length] != FormatNumber)
            throw new ReplayFileException($"the replay '{name}' is in format {bytes[Mark.Length]}; this build reads format {FormatNumber}");
        var packed = bytes.AsSpan(HeaderBytes);
        if (!SHA256.HashData(packed).AsSpan().SequenceEqual(bytes.AsSpan(Mark.Length + 1, ChecksumBytes)))
            throw new ReplayFileException($"the replay '{name}' is damaged or was edited: its checksum does not match its contents");
        try
        {
            // The unpacker reports packing it cannot decode as an invalid operation.
            using var content = Unpack(packed.ToArray(), name);
            using var reader = new BinaryReader(content, Encoding.UTF8);
            var replay = ReadContent(reader);
            // Leftover bytes mean the reader and the contents disagree on the layout, so the file
            // is refused even though each field was readable.
            if (content.Position != content.Length) throw new InvalidDataException("it goes on after its last frame");
            return replay;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException or FormatException or InvalidOperationException)
        {
            throw new ReplayFileException($"the replay '{name}' does not read as a replay ({e.Message})");
        }
    }

    private static MemoryStream Unpack(byte[] packed, string name)
    {
        using var brotli = new BrotliStream(new MemoryStream(packed), CompressionMode.Decompress);
        var content = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = brotli.Read(buffer, 0, buffer.Length)) > 0)
        {
            // Tested before the write, so the buffer never holds more than the limit.
            if (content.Length + read > MaxContentBytes) throw new ReplayFileException($"the replay '{name}' unpacks to more than {MaxContentBytes} bytes");
            content.Write(buffer, 0, read);
        }
        // Writing left the position at the end; reading must start from the first byte. The caller
        // disposes the stream.
        content.Position = 0;
        return content;
    }

    /// <summary>
    /// ReadContent must mirror this order field by field. Levels and counts use the variable-length
    /// form (12 takes one byte, 300 two), while the seed keeps a fixed four bytes because it may be
    /// any int, negative ones included.
    /// </summary>
    private static void WriteContent(BinaryWriter writer, ReplayFile replay)
    {
        writer.Write(replay.Build);
        writer.Write((byte)replay.Shell);
        writer.Write7BitEncodedInt(replay.Level);
        writer.Write((byte)replay.Difficulty);
        writer.Write(replay.Seed);
        writer.Write(replay.Clock.Time);
        writer.Write(replay.Clock.UnscaledTime);
        writer.Write(replay.Clock.FrameCount);
        writer.Write(replay.Clock.TimeScale);
        writer.Write(replay.Profile);
        writer.Write7BitEncodedInt(replay.Settings.Count);
        foreach (var (key, value) in replay.Settings)
        {
            writer.Write(key);
            writer.Write(value);
        }
        writer.Write(replay.ResultLine);
        InputRecordingFormat.Write(writer, replay.Input);
        writer.Write7BitEncodedInt(replay.Fingerprints.Count);
        foreach (var print in replay.Fingerprints)
        {
            writer.Write7BitEncodedInt(print.Frame);
            writer.Write(print.Hearts);
            writer.Write(print.Coins);
            writer.Write(print.EnemiesAlive);
            writer.Write(print.WaveIndex);
        }
    }

    /// <summary>Only the settings a replay carries: a file cannot set anything else in the store.</summary>
    private static Dictionary<string, string> ReadSettings(BinaryReader reader)
    {
        int count = reader.Read7BitEncodedInt();
        // Bounds the count before it is used as the dictionary's capacity.
        if (count < 0 || count > ReplayedSettings.Count) throw new InvalidDataException($"{count} settings (a replay carries at most {ReplayedSettings.Count})");
        var settings = new Dictionary<string, string>(count);
        for (int i = 0; i < count; i++)
        {
            string key = reader.ReadString();
            string value = reader.ReadString();
            if (ReplayedSettings.Problem(key, value) is string problem) throw new InvalidDataException(problem);
            if (!settings.TryAdd(key, value)) throw new InvalidDataException($"the setting '{key}' comes twice");
        }
        return settings;
    }

    private static ReplayFile ReadContent(BinaryReader reader)
    {
        string build = reader.ReadString();
        byte shell = reader.ReadByte();
        // Casting a byte to an enum never fails, so the value is tested explicitly: 0 and 1 pass,
        // 2 is refused.
        if (!Enum.IsDefined((ReplayShell)shell)) throw new InvalidDataException($"unknown game start {shell}");
        int level = reader.Read7BitEncodedInt();
        // Levels count from 1; playback subtracts 1 to get the profile's current level.
        if (level < 1) throw new InvalidDataException($"level {level}");
        byte difficulty = reader.ReadByte();
        if (!Enum.IsDefined((TheEnumManager.DIFFICUFT)difficulty)) throw new InvalidDataException($"unknown difficulty {difficulty}");
        int seed = reader.ReadInt32();
        // C# evaluates arguments left to right, so these reads follow the order in which the
        // clocks were written.
        var clock = new ClockReading(reader.ReadDouble(), reader.ReadDouble(), reader.ReadInt32(), reader.ReadSingle());
        if (!double.IsFinite(clock.Time) || !double.IsFinite(clock.UnscaledTime) || !float.IsFinite(clock.TimeScale) || clock.FrameCount < 0)
            throw new InvalidDataException("the clocks at the start are not times");
        string profile = reader.ReadString();
        var settings = ReadSettings(reader);
        string result = reader.ReadString();
        var input = InputRecordingFormat.Read(reader);
        int count = reader.Read7BitEncodedInt();
        // The input is read first because its frame count bounds the checks, at most one per
        // frame.
        if (count < 0 || count > input.FrameCount) throw new InvalidDataException($"{count} state checks for {input.FrameCount} frames");
        var prints = new List<StateFingerprint>(count);
        for (int i = 0; i < count; i++)
        {
            var print = new StateFingerprint(reader.Read7BitEncodedInt(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            // Frames must rise strictly within 1 to the frame count, as 60, 120, 180 do in a
            // 200-frame recording. ReplayPlayback walks the list forward once and would skip a
            // check that came out of order.
            if (print.Frame < 1 || print.Frame > input.FrameCount || (i > 0 && print.Frame <= prints[i - 1].Frame))
                throw new InvalidDataException($"a state check at frame {print.Frame}");
            prints.Add(print);
        }
        return new ReplayFile
        {
            Build = build,
            Shell = (ReplayShell)shell,
            Level = level,
            Difficulty = (TheEnumManager.DIFFICUFT)difficulty,
            Seed = seed,
            Clock = clock,
            Profile = profile,
            Settings = settings,
            ResultLine = result,
            Input = input,
            Fingerprints = prints,
        };
    }
}
