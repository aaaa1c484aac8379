/*
 * Converts between clips and WAVE bytes. Encode writes a fixed header followed by 16-bit samples.
 * Decode walks the chunks in file order, remembers the format fields from the fmt chunk and passes
 * the first data chunk to FromPcm, which checks them and builds the clip. The fmt chunk must
 * therefore come before the data chunk, and chunks with other ids are skipped.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ridgeguard.Engine;

/// <summary>Reads and writes RIFF WAVE data: 16-bit PCM or 32-bit float, mono or stereo.</summary>
public static class WavFile
{
    /// <summary>Encodes a clip as 16-bit PCM (samples beyond -1..1 are clamped).</summary>
    public static byte[] Encode(AudioClip clip)
    {
        ReadOnlySpan<float> samples = clip.Samples;
        int dataBytes = samples.Length * 2;
        // The header is 44 bytes: 12 for RIFF and WAVE, 24 for the fmt chunk and 8 for the data
        // chunk's id and size.
        byte[] bytes = new byte[44 + dataBytes];
        Span<byte> b = bytes;
        Encoding.ASCII.GetBytes("RIFF", b[0..4]);
        // The RIFF size leaves out its own id and size field, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVE", b[8..12]);
        Encoding.ASCII.GetBytes("fmt ", b[12..16]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], clip.frequency);
        // Bytes per second: 44100 Hz stereo gives 44100 × 2 × 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], clip.frequency * clip.channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], (short)(clip.channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        Encoding.ASCII.GetBytes("data", b[36..40]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            float s = Math.Clamp(samples[i], -1f, 1f);
            // Scaling by 32767 keeps +1 within a short. Decoding divides by 32768, so a full-scale
            // 1.0 comes back as about 0.99997.
            BinaryPrimitives.WriteInt16LittleEndian(b[(44 + i * 2)..], (short)MathF.Round(s * 32767f));
        }
        return bytes;
    }

    public static void Write(string path, AudioClip clip) => AtomicFile.WriteAllBytes(path, Encode(clip));

    /// <summary>
    /// The clip is named after the file without its extension, while the full path goes into error
    /// messages.
    /// </summary>
    public static AudioClip Read(string path) =>
        Decode(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path), path);

    /// <summary>Decodes WAVE data; a malformed file throws <see cref="InvalidDataException"/> naming the source and the fault.</summary>
    public static AudioClip Decode(ReadOnlySpan<byte> data, string name, string source = "wav data")
    {
        if (data.Length < 12 || !data[0..4].SequenceEqual("RIFF"u8) || !data[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{source}: not a RIFF WAVE file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        int pos = 12;
        while (pos + 8 <= data.Length)
        {
            ReadOnlySpan<byte> id = data.Slice(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(data[(pos + 4)..]);
            int body = pos + 8;
            // A data chunk that claims 2000 bytes when 956 remain is cut to 956, so a truncated
            // recording still loads what it has.
            if (size < 0 || body + size > data.Length) size = data.Length - body;
            // The 16 bytes cover the fields read below; the byte rate and block size at offsets 8
            // to 13 are not read.
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(data[body..]);
                channels = BinaryPrimitives.ReadInt16LittleEndian(data[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(data[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(data[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Format is still 0 when no fmt chunk has been read.
                if (format == 0) throw new InvalidDataException($"{source}: data chunk before the fmt chunk");
                return FromPcm(data.Slice(body, size), name, source, format, channels, rate, bits);
            }
            // Chunks are padded to an even length: a 5-byte body moves the position on by 6.
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException($"{source}: no data chunk");
    }

    private static AudioClip FromPcm(ReadOnlySpan<byte> pcm, string name, string source, int format, int channels, int rate, int bits)
    {
        if (channels is not (1 or 2)) throw new InvalidDataException($"{source}: {channels} channels, expected 1 or 2");
        if (rate <= 0) throw new InvalidDataException($"{source}: sample rate {rate}, expected a positive number");
        float[] samples;
        if (format == 1 && bits == 16)
        {
            // Rounds down to whole frames, as Adopt throws on a partial one. Seven bytes of stereo
            // hold 3 samples, of which 2 are kept.
            samples = new float[pcm.Length / 2 / channels * channels];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm[(i * 2)..]) / 32768f;
        }
        else if (format == 3 && bits == 32)
        {
            // Float samples are stored as read, without clamping to -1..1.
            samples = new float[pcm.Length / 4 / channels * channels];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = BinaryPrimitives.ReadSingleLittleEndian(pcm[(i * 4)..]);
        }
        else
        {
            throw new InvalidDataException($"{source}: format {format} with {bits} bits, expected 16-bit PCM or 32-bit float");
        }
        // The array was made here and is not kept, so the clip can take it without a copy.
        return AudioClip.Adopt(name, samples, rate, channels);
    }
}
