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
/// A headless game in a fresh data folder with the data manager and the audio manager, sound going to a
/// recording device. The first frame has run (profile loaded, music started). Disposing ends the game.
/// </summary>
public sealed class AudioWorld : IDisposable
{
    private readonly TestGame game;

    public Runtime Runtime => game.Runtime;
    public DataPaths Paths => game.Paths;
    public RecordingAudioDevice Device { get; } = new();
    public TheAudioManager Audio { get; }
    public readonly List<string> Logs = new();

    public AudioWorld(DataPaths? paths = null, int seed = 1)
    {
        Log.Sink = (level, msg) => Logs.Add($"{level}: {msg}");
        var builder = TestGame.Create(seed).OnPlatform(new NullPlatform(audio: Device)).WithAudio();
        if (paths != null) builder.InFolder(paths);
        game = builder.Build();
        Audio = TheAudioManager.Instance!;
    }

    public AudioSource Effects => Audio.SOUND._audioSource!;
    public AudioSource Music => Audio.MUSIC._audioSource!;
    public AudioSource Noise => Audio.SWORD_BG._audioSource!;
    public ThePlayerData Profile => TheDataManager.Instance!.PLAYER_DATA;

    public void Frames(int n) => Runtime.StepFrames(n);
    public void Seconds(float s) => Runtime.StepSeconds(s);

    public void Dispose()
    {
        try { game.Dispose(); }
        finally { Log.Sink = null!; }
    }
}
