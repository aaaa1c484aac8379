using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// Sound through Raylib: one float stereo stream whose buffers the audio thread fills from our
/// <see cref="SoftwareMixer"/>, so any number of clips overlap, loops are seamless and volume changes glide.
/// Open it with <see cref="TryOpen"/>, which falls back to a <see cref="SilentAudioDevice"/> (with one log line)
/// when the machine has no sound output.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>"off" keeps the game silent; "on" opens the sound output even where none seems to exist.</summary>
    public static string EnvironmentVariable => Application.product.Variable("AUDIO");
    private const int BufferFrames = 1024;

    // Raylib's stream callback carries no user pointer: the one open device is reached through here.
    private static volatile RaylibAudioDevice? open;

    private readonly SoftwareMixer mixer = new(SampleRate);
    private AudioStream stream;
    private bool disposed;

    public bool HasDevice => !disposed;

    private RaylibAudioDevice() { }

    /// <summary>
    /// Opens the sound output. Never throws: without a usable device it returns a silent device and logs why.
    /// Call once, after the window is open; dispose the result when the window closes.
    /// </summary>
    public static IAudioDevice TryOpen()
    {
        if (open != null) return open;
        string? wish = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (string.Equals(wish, "off", StringComparison.OrdinalIgnoreCase))
        {
            Log.Info($"audio: switched off by {EnvironmentVariable}; playing silently");
            return new SilentAudioDevice();
        }
        bool forced = string.Equals(wish, "on", StringComparison.OrdinalIgnoreCase);
        if (!forced && !LooksLikeSoundIsAvailable(out string reason))
        {
            Log.Info($"audio: {reason}; playing silently");
            return new SilentAudioDevice();
        }
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                Log.Info("audio: the sound device could not be opened; playing silently");
                return new SilentAudioDevice();
            }
            var device = new RaylibAudioDevice();
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            device.stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
            open = device;
            Raylib.SetAudioStreamCallback(device.stream, &FillBuffer);
            Raylib.PlayAudioStream(device.stream);
            return device;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or InvalidOperationException)
        {
            Log.Info($"audio: {e.GetType().Name} opening the sound device ({e.Message}); playing silently");
            return new SilentAudioDevice();
        }
    }

    /// <summary>On Linux, a machine with neither sound cards nor a sound server cannot play; asking the
    /// sound library anyway only fills the console with its complaints.</summary>
    private static bool LooksLikeSoundIsAvailable(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        string? runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir)
            && (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"))))
            return true;
        reason = "no sound card and no sound server on this machine";
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void FillBuffer(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            var device = open;
            if (device == null) output.Clear();
            else device.mixer.Mix(output);
        }
        catch
        {
            // Nothing may escape into the native audio thread; a failed block is silence.
            output.Clear();
        }
    }

    public int StartVoice(AudioClip clip, float gain, bool loop) => disposed ? 0 : mixer.Start(clip, gain, loop);
    public void SetVoiceGain(int voice, float gain) => mixer.SetGain(voice, gain);
    public void SetVoiceLoop(int voice, bool loop) => mixer.SetLoop(voice, loop);
    public void StopVoice(int voice) => mixer.Stop(voice);
    public bool IsVoicePlaying(int voice) => mixer.IsPlaying(voice);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Raylib.StopAudioStream(stream);
        open = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
