using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The replay file: a mark, the format number, a SHA-256 checksum of the contents, then the contents compressed.
/// A file whose checksum does not match (damaged or edited) is refused, as is anything that is not a replay. The
/// checksum is no seal (anyone can make it again), so every count and length in the contents is checked against
/// what a recording of one level can hold before anything of that size is made.
/// </summary>
public static class ReplayFileFormat
{
    public const string Extension = ".rgr";
    public const byte FormatNumber = 3;
    private static readonly byte[] Mark = "RGREPLAY"u8.ToArray();
    private const int ChecksumBytes = 32;
    private static int HeaderBytes => Mark.Length + 1 + ChecksumBytes;
    /// <summary>Far more than hours of play need; a bigger file (or one that unpacks bigger) is not ours.</summary>
    public const int MaxFileBytes = 16 << 20;
    public const int MaxContentBytes = 32 << 20;
    /// <summary>A build is named like "1.0.0 (commit abc1234)"; a result line is one short line.</summary>
    public const int MaxBuildBytes = 128;
    public const int MaxResultLineBytes = 512;
    public const int MaxSettingKeyBytes = 128;
    /// <summary>The profile document as a save file may hold it (a profile is a few kilobytes).</summary>
    public const int MaxProfileBytes = (int)ProfileStore.MaxFileBytes;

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

    /// <summary>
    /// Writes the file whole or not at all, owner-only: through a new temporary file of a name no one can guess and
    /// a rename, so a link standing at the file's name (or at any name beside it) is replaced, never written through.
    /// </summary>
    public static void Save(ReplayFile replay, string path) => AtomicFile.WriteAllBytes(path, ToBytes(replay));

    /// <summary>Reads a regular file of at most <see cref="MaxFileBytes"/>; devices and pipes are refused unread.</summary>
    public static ReplayFile Load(string path)
    {
        byte[] bytes;
        try { bytes = BoundedReads.ReadRegularFile(path, MaxFileBytes); }
        catch (FileNotFoundException)
        {
            throw new ReplayFileException(Directory.Exists(path) ? $"'{path}' is a folder, not a replay file" : $"there is no replay file '{path}'");
        }
        catch (BoundedReads.EmptyOrSpecialFileException) { throw new ReplayFileException($"'{path}' is not a Ridgeguard replay: it is empty or not a regular file"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ReplayFileException($"the replay file '{path}' could not be read ({e.Message})");
        }
        return FromBytes(bytes, path);
    }

    public static ReplayFile FromBytes(byte[] bytes, string name)
    {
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
            if (content.Position != content.Length && reader.ReadByte() == WorkshopLevelMark)
                replay = replay with { LevelHash = ReadLevelHash(reader) };
            if (content.Position != content.Length) throw new InvalidDataException("it goes on after its last frame");
            return replay;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException or FormatException or InvalidOperationException)
        {
            throw new ReplayFileException($"the replay '{name}' is damaged or was edited: it does not read as a recording ({e.Message})");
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
        // A workshop level's hash follows the last check, so a campaign level's replay reads as it always did.
        if (replay.LevelHash.Length > 0)
        {
            writer.Write(WorkshopLevelMark);
            writer.Write(replay.LevelHash);
        }
    }

    private const byte WorkshopLevelMark = 0x57;

    private static string ReadLevelHash(BinaryReader reader)
    {
        string hash = BoundedReads.ReadString(reader, Level.LevelHash.TEXT_LENGTH, "the workshop level's hash");
        if (hash.Length != Level.LevelHash.TEXT_LENGTH || !hash.All(Uri.IsHexDigit)) throw new InvalidDataException("a workshop level's hash that is not one");
        return hash;
    }

    /// <summary>Only the settings a replay carries: a file cannot set anything else in the store.</summary>
    private static Dictionary<string, string> ReadSettings(BinaryReader reader)
    {
        int count = reader.Read7BitEncodedInt();
        if (count < 0 || count > ReplayedSettings.Count) throw new InvalidDataException($"{count} settings (a replay carries at most {ReplayedSettings.Count})");
        var settings = new Dictionary<string, string>(count);
        for (int i = 0; i < count; i++)
        {
            string key = BoundedReads.ReadString(reader, MaxSettingKeyBytes, "a setting's name");
            string value = BoundedReads.ReadString(reader, ReplayedSettings.MaxTextLength * 4, $"the setting '{key}'");
            if (ReplayedSettings.Problem(key, value) is string problem) throw new InvalidDataException(problem);
            if (!settings.TryAdd(key, value)) throw new InvalidDataException($"the setting '{key}' comes twice");
        }
        return settings;
    }

    private static ReplayFile ReadContent(BinaryReader reader)
    {
        string build = BoundedReads.ReadString(reader, MaxBuildBytes, "the build's name");
        byte shell = reader.ReadByte();
        if (!Enum.IsDefined((ReplayShell)shell)) throw new InvalidDataException($"unknown game start {shell}");
        int level = reader.Read7BitEncodedInt();
        if (level < 1) throw new InvalidDataException($"level {level}");
        byte difficulty = reader.ReadByte();
        if (!Enum.IsDefined((TheEnumManager.DIFFICUFT)difficulty)) throw new InvalidDataException($"unknown difficulty {difficulty}");
        int seed = reader.ReadInt32();
        var clock = new ClockReading(reader.ReadDouble(), reader.ReadDouble(), reader.ReadInt32(), reader.ReadSingle());
        if (!double.IsFinite(clock.Time) || !double.IsFinite(clock.UnscaledTime) || !float.IsFinite(clock.TimeScale) || clock.FrameCount < 0)
            throw new InvalidDataException("the clocks at the start are not times");
        string profile = BoundedReads.ReadString(reader, MaxProfileBytes, "the profile");
        var settings = ReadSettings(reader);
        string result = BoundedReads.ReadString(reader, MaxResultLineBytes, "the result line");
        var input = InputRecordingFormat.Read(reader);
        // The recorder checks the state on every sixtieth frame: a frame total that does not match its checks was edited.
        int expected = input.FrameCount / LevelRecorder.FINGERPRINT_FRAMES;
        int count = reader.Read7BitEncodedInt();
        if (count < expected - 1 || count > expected) throw new InvalidDataException($"{count} state checks for {input.FrameCount} frames (a recording checks every {LevelRecorder.FINGERPRINT_FRAMES}th frame)");
        var prints = new StateFingerprint[count];
        for (int i = 0; i < count; i++)
        {
            var print = new StateFingerprint(reader.Read7BitEncodedInt(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            if (print.Frame != (i + 1) * LevelRecorder.FINGERPRINT_FRAMES) throw new InvalidDataException($"a state check at frame {print.Frame}");
            prints[i] = print;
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
