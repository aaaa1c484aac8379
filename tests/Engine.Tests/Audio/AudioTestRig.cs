using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Audio;

/// <summary>A platform whose sound goes into the real mixer, which the test drains by hand.</summary>
internal sealed class MixerPlatform : IPlatform, IInputSource, IAudioDevice
{
    public readonly SoftwareMixer Mixer = new(8000);

    public int ScreenWidth => 1280;
    public int ScreenHeight => 720;
    public bool ShouldClose => false;
    public IInputSource Input => this;
    public IAudioDevice Audio => this;
    public bool HasDevice => true;
    public void Poll(InputState state, int frame) { }
    public void Render(Runtime runtime) { }
    public bool CaptureScreenshot(string pngPath) => false;
    public LinkOutcome OpenUrl(string url) => LinkOutcome.Opened;
    public void OpenFolder(string path) { }
    public void Dispose() { }

    public int StartVoice(AudioClip clip, float gain, bool loop) => Mixer.Start(clip, gain, loop);
    public void SetVoiceGain(int voice, float gain) => Mixer.SetGain(voice, gain);
    public void SetVoiceLoop(int voice, bool loop) => Mixer.SetLoop(voice, loop);
    public void StopVoice(int voice) => Mixer.Stop(voice);
    public bool IsVoicePlaying(int voice) => Mixer.IsPlaying(voice);

    /// <summary>Mixes <paramref name="frames"/> frames and returns the left channel.</summary>
    public float[] Drain(int frames)
    {
        var stereo = new float[frames * 2];
        Mixer.Mix(stereo);
        var left = new float[frames];
        for (int i = 0; i < frames; i++) left[i] = stereo[2 * i];
        return left;
    }
}

internal static class TestClips
{
    /// <summary>A constant-level mono clip at 8 kHz: easy to read back out of the mixer.</summary>
    public static AudioClip Level(float level, float seconds, string name = "level")
    {
        var samples = new float[(int)(seconds * 8000)];
        Array.Fill(samples, level);
        return AudioClip.FromSamples(name, samples, 8000);
    }

    public static float Peak(float[] x)
    {
        float p = 0;
        foreach (float s in x) p = MathF.Max(p, MathF.Abs(s));
        return p;
    }
}

/// <summary>A fresh runtime on this thread with the given platform (the silent bare one by default).</summary>
internal sealed class AudioRuntime : IDisposable
{
    public readonly Runtime Runtime;
    public readonly List<string> Logs = new();

    public AudioRuntime(IPlatform? platform = null)
    {
        Runtime = new Runtime(platform);
        Log.Sink = (level, msg) => Logs.Add($"{level}: {msg}");
    }

    public AudioSource Source(string name = "speaker")
    {
        var go = new GameObject(name);
        return go.AddComponent<AudioSource>();
    }

    public void Seconds(float s) => Runtime.StepSeconds(s);

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Sink = null!;
    }
}
