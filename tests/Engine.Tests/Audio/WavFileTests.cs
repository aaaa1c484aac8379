/*
 * Checks that WavFile and AudioClip keep sample data intact and refuse malformed input. A clip
 * goes through a real temporary file and back, while broken bytes go straight to Decode, whose
 * error text must start with the source name it was given.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Audio;

public class WavFileTests
{
    [Fact]
    public void A_stereo_clip_survives_writing_and_reading_back()
    {
        float[] samples = { 0f, 0.5f, -0.5f, 1f, -1f, 0.25f };
        var clip = AudioClip.FromSamples("duet", samples, 22050, 2);
        // The random part keeps parallel runs from sharing a file.
        string path = Path.Combine(Path.GetTempPath(), $"ridgeguard-wav-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(path, clip);
            var back = WavFile.Read(path);
            Assert.Equal(2, back.channels);
            Assert.Equal(22050, back.frequency);
            // Six interleaved samples over two channels make three per channel.
            Assert.Equal(3, back.samplesPerChannel);
            for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], back.Samples[i], 3);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Three bytes cannot hold a header; the second case has a complete RIFF WAVE header with no
    /// chunk after it.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, "not a RIFF WAVE file")]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 4, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' }, "no data chunk")]
    public void Broken_data_is_refused_with_a_message_naming_the_source(byte[] data, string fault)
    {
        var e = Assert.Throws<InvalidDataException>(() => WavFile.Decode(data, "x", "content/audio/horn.wav"));
        Assert.Equal($"content/audio/horn.wav: {fault}", e.Message);
    }

    [Fact]
    public void A_clip_must_split_evenly_into_its_channels()
    {
        var e = Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("odd", new float[3], 44100, 2));
        Assert.Contains("odd", e.Message);
    }
}
