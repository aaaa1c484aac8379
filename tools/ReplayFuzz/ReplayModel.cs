/*
 * Turns a recorded replay into a loose, editable model and back into file bytes. Of unpacks a
 * ReplayFile into plain fields and lists, Copy gives an edit its own lists to change, and Content
 * writes the fields out in file order. Seal compresses those bytes and hands them to SealPacked,
 * which puts the header in front. Nothing here checks that the values agree with one another.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.ReplayFuzz;

/// <summary>
/// A replay's contents laid out field by field as the file holds them, every count and length free to lie: the
/// fuzz edits one of them and writes the contents back with a fresh checksum, as anyone can.
/// </summary>
internal sealed class ReplayModel
{
    public string Build = "";
    public byte Shell;
    public int Level;
    public byte Difficulty;
    public int Seed;
    public ClockReading Clock;
    public string Profile = "";
    public List<(string key, string value)> Settings = new();
    public string ResultLine = "";
    public int Frames;
    /// <summary>
    /// Frame steps in run-length form, dt repeated for length frames. Frames is held apart, so the
    /// lengths need not add up to it.
    /// </summary>
    public List<(float dt, int length)> Runs = new();
    public List<InputEvent> Events = new();
    public List<StateFingerprint> Fingerprints = new();

    /// <summary>Counts and lengths written in place of the true ones (null: the true one).</summary>
    public int? SettingsCount, RunsCount, EventsCount, FingerprintsCount, KeysCount;
    /// <summary>
    /// Counted in UTF-8 bytes, not characters: the true length of "é" is 2.
    /// </summary>
    public int? BuildLength, ProfileLength, ResultLength;

    public static ReplayModel Of(ReplayFile replay)
    {
        var model = new ReplayModel
        {
            Build = replay.Build, Shell = (byte)replay.Shell, Level = replay.Level, Difficulty = (byte)replay.Difficulty,
            Seed = replay.Seed, Clock = replay.Clock, Profile = replay.Profile, ResultLine = replay.ResultLine,
            Frames = replay.Input.FrameCount,
        };
        foreach (var (key, value) in replay.Settings) model.Settings.Add((key, value));
        var steps = replay.Input.Steps;
        for (int i = 0; i < steps.Count;)
        {
            // Steps 0.02, 0.02, 0.05 become (0.02, 2) and (0.05, 1). Comparing bits keeps 0 and -0
            // apart and lets identical NaNs share a run, so the runs expand to exactly the
            // recorded steps.
            int j = i + 1;
            while (j < steps.Count && BitConverter.SingleToUInt32Bits(steps[j]) == BitConverter.SingleToUInt32Bits(steps[i])) j++;
            model.Runs.Add((steps[i], j - i));
            i = j;
        }
        model.Events.AddRange(replay.Input.Events);
        model.Fingerprints.AddRange(replay.Fingerprints);
        return model;
    }

    public ReplayModel Copy()
    {
        // MemberwiseClone copies only the references to the lists; without fresh ones, adding or
        // removing an entry in the copy would change the source model too.
        var copy = (ReplayModel)MemberwiseClone();
        copy.Settings = new(Settings);
        copy.Runs = new(Runs);
        copy.Events = new(Events);
        copy.Fingerprints = new(Fingerprints);
        return copy;
    }

    /// <summary>
    /// The fields carry no tags, so their order is the format, and a false count shifts the meaning
    /// of what follows: SettingsCount 3 over two settings puts the result line where the third key
    /// would be.
    /// </summary>
    public byte[] Content()
    {
        using var buffer = new MemoryStream();
        using (var w = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            Text(w, Build, BuildLength);
            w.Write(Shell);
            w.Write7BitEncodedInt(Level);
            w.Write(Difficulty);
            w.Write(Seed);
            w.Write(Clock.Time);
            w.Write(Clock.UnscaledTime);
            w.Write(Clock.FrameCount);
            w.Write(Clock.TimeScale);
            Text(w, Profile, ProfileLength);
            w.Write7BitEncodedInt(SettingsCount ?? Settings.Count);
            foreach (var (key, value) in Settings) { w.Write(key); w.Write(value); }
            Text(w, ResultLine, ResultLength);
            WriteInput(w);
            w.Write7BitEncodedInt(FingerprintsCount ?? Fingerprints.Count);
            foreach (var p in Fingerprints)
            {
                w.Write7BitEncodedInt(p.Frame);
                w.Write(p.Hearts);
                w.Write(p.Coins);
                w.Write(p.EnemiesAlive);
                w.Write(p.WaveIndex);
            }
        }
        return buffer.ToArray();
    }

    private void WriteInput(BinaryWriter w)
    {
        w.Write7BitEncodedInt(Frames);
        w.Write7BitEncodedInt(RunsCount ?? Runs.Count);
        foreach (var (dt, length) in Runs) { w.Write(dt); w.Write7BitEncodedInt(length); }
        w.Write7BitEncodedInt(EventsCount ?? Events.Count);
        int last = 0;
        foreach (var e in Events)
        {
            // Frames are stored as the gap from the event before: 3, 3, 10 gives 3, 0, 7. An event
            // that goes back gets gap 0 while last still moves back, so 10, 4, 6 gives 10, 0, 2.
            w.Write7BitEncodedInt(Math.Max(0, e.Frame - last));
            last = e.Frame;
            w.Write((ushort)e.What);
            if (e.Has(InputEvent.Parts.Position)) { w.Write(e.Position.X); w.Write(e.Position.Y); }
            if (e.Has(InputEvent.Parts.Wheel)) w.Write(e.Wheel);
            if (e.Has(InputEvent.Parts.Keys))
            {
                w.Write7BitEncodedInt(KeysCount ?? e.Keys.Length);
                foreach (var key in e.Keys) w.Write(key);
            }
            if (e.Has(InputEvent.Parts.Text)) w.Write(e.Text);
            if (e.Has(InputEvent.Parts.Screen)) { w.Write7BitEncodedInt(e.ScreenWidth); w.Write7BitEncodedInt(e.ScreenHeight); }
        }
    }

    /// <summary>A string as the file holds it: its UTF-8 length (or a false one) then its bytes.</summary>
    private static void Text(BinaryWriter w, string text, int? claimedLength)
    {
        if (claimedLength is not int claimed) { w.Write(text); return; }
        w.Write7BitEncodedInt(claimed);
        w.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The file around contents: the mark, the format, the SHA-256 of the packed contents, the packed contents.</summary>
    public static byte[] Seal(byte[] content)
    {
        using var packed = new MemoryStream();
        // The Brotli stream writes its last block when disposed, so it must be closed before
        // packed is read.
        using (var brotli = new BrotliStream(packed, CompressionLevel.Fastest, leaveOpen: true)) brotli.Write(content);
        return SealPacked(packed.ToArray());
    }

    /// <summary>
    /// The hash covers the packed bytes as given, so even bytes that are not valid Brotli get a
    /// matching checksum.
    /// </summary>
    public static byte[] SealPacked(byte[] packed)
    {
        var file = new byte[Header + packed.Length];
        "RGREPLAY"u8.CopyTo(file);
        file[8] = ReplayFileFormat.FormatNumber;
        SHA256.HashData(packed).CopyTo(file, 9);
        packed.CopyTo(file, Header);
        return file;
    }

    /// <summary>
    /// 41 bytes: the mark at 0 to 7, the format number at 8, the hash at 9 to 40.
    /// </summary>
    public const int Header = 8 + 1 + 32;
}
