using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Audio;

/// <summary>A sound device that only remembers what it was asked to play.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public sealed class Voice
    {
        public int Id;
        public string Clip = "";
        public float Gain;
        public bool Loop;
        public bool Stopped;
    }

    public readonly List<Voice> Voices = new();

    public bool HasDevice => true;

    public int StartVoice(AudioClip clip, float gain, bool loop)
    {
        Voices.Add(new Voice { Id = Voices.Count + 1, Clip = clip.name, Gain = gain, Loop = loop });
        return Voices.Count;
    }

    public void SetVoiceGain(int voice, float gain) => Voices[voice - 1].Gain = gain;
    public void SetVoiceLoop(int voice, bool loop) => Voices[voice - 1].Loop = loop;
    public void StopVoice(int voice) => Voices[voice - 1].Stopped = true;

    public int Started(string clip) => Voices.Count(v => v.Clip == clip);
    public Voice Last(string clip) => Voices.Last(v => v.Clip == clip);
}

/// <summary>
/// A headless runtime in a fresh data folder with the data manager and the audio manager, sound going to a
/// recording device. The first frame has run (profile loaded, music started). Disposing clears the singletons.
/// </summary>
public sealed class AudioWorld : IDisposable
{
    public Runtime Runtime { get; }
    public DataPaths Paths { get; }
    public RecordingAudioDevice Device { get; } = new();
    public TheAudioManager Audio { get; }
    public readonly List<string> Logs = new();

    public AudioWorld(DataPaths? paths = null, int seed = 1)
    {
        Environment.SetEnvironmentVariable(TheDataManager.TimeManager.EndpointVariable, "off");
        Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, null);
        Paths = paths ?? DataPaths.Temporary();
        Runtime = new Runtime(new NullPlatform(audio: Device), seed: seed, paths: Paths);
        Log.Sink = (level, msg) => Logs.Add($"{level}: {msg}");
        new GameObject(nameof(TheDataManager)).AddComponent<TheDataManager>();
        Audio = TheAudioManager.Create();
        Runtime.Step(1f / 60f);
    }

    public AudioSource Effects => Audio.SOUND._audioSource!;
    public AudioSource Music => Audio.MUSIC._audioSource!;
    public AudioSource Noise => Audio.SWORD_BG._audioSource!;
    public ThePlayerData Profile => TheDataManager.Instance!.PLAYER_DATA;

    public void Frames(int n) => Runtime.StepFrames(n);
    public void Seconds(float s) => Runtime.StepSeconds(s);

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Sink = null!;
        TheAudioManager.Instance = null;
        TheDataManager.Instance = null;
        TheGameplayAnalytics.Instance = null;
        TheObjPoolingManager.Instance = null;
    }
}
