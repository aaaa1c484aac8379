using Ridgeguard.Engine;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Audio;

/// <summary>
/// Every clip the game plays, made by our own sound maker and kept for the rest of the run. A clip object is
/// handed out at once; its samples are rendered the first time they are read. <see cref="Prewarm"/> renders them
/// all on worker threads at start-up, without holding up the first frame; playing a clip still being rendered
/// simply waits for that one.
/// </summary>
public static class GameAudioClips
{
    public static readonly int SoundCount = Enum.GetValues<SOUND>().Length;

    private static readonly Lazy<AudioClip>[] Sounds = MakeSounds();
    private static readonly Lazy<AudioClip>[] Music = MakeMusic();
    private static readonly Lazy<AudioClip>[] EnemyDeaths = MakeEnemyDeaths();
    private static readonly Lazy<AudioClip> Battle = new(() => Stereo(BattleNoise.Name, BattleNoise.Render));
    private static readonly Dictionary<string, Lazy<AudioClip>> NamedClips = MakeNamed();
    private static readonly HashSet<string> ReportedMissing = new();

    public static int MusicCount => Music.Length;
    public static int EnemyDeathCount => EnemyDeaths.Length;

    public static AudioClip Sound(SOUND id) => Sounds[(int)id].Value;
    public static AudioClip MusicTrack(int index) => Music[index].Value;
    public static AudioClip EnemyDeath(int index) => EnemyDeaths[index].Value;
    public static AudioClip BattleNoiseLoop => Battle.Value;

    /// <summary>The names of the units' own clips (hero greetings, deaths and skill sounds).</summary>
    public static IEnumerable<string> ClipNames => NamedClips.Keys;

    /// <summary>A unit's own clip by the name its record gives; none (and one log line) for an unknown name.</summary>
    public static AudioClip? Named(string name)
    {
        if (NamedClips.TryGetValue(name, out Lazy<AudioClip>? clip)) return clip.Value;
        lock (ReportedMissing)
            if (ReportedMissing.Add(name)) Log.Warning($"no sound clip is called '{name}'");
        return null;
    }

    /// <summary>All sound clips in id order (the effects catalogue's content).</summary>
    public static List<AudioClip> AllSounds()
    {
        var list = new List<AudioClip>(Sounds.Length);
        foreach (Lazy<AudioClip> clip in Sounds) list.Add(clip.Value);
        return list;
    }

    public static List<AudioClip> AllMusic()
    {
        var list = new List<AudioClip>(Music.Length);
        foreach (Lazy<AudioClip> clip in Music) list.Add(clip.Value);
        return list;
    }

    public static List<AudioClip> AllEnemyDeaths()
    {
        var list = new List<AudioClip>(EnemyDeaths.Length);
        foreach (Lazy<AudioClip> clip in EnemyDeaths) list.Add(clip.Value);
        return list;
    }

    private static int _prewarmStarted;

    /// <summary>Starts <see cref="Prewarm"/> the first time it is called; later calls do nothing.</summary>
    public static void PrewarmOnce()
    {
        if (Interlocked.Exchange(ref _prewarmStarted, 1) == 0) Prewarm();
    }

    /// <summary>Starts rendering every clip on the thread pool, longest first; returns at once.</summary>
    public static Task Prewarm()
    {
        var jobs = new List<Lazy<AudioClip>>();
        jobs.AddRange(Music);
        jobs.Add(Battle);
        jobs.AddRange(Sounds);
        jobs.AddRange(EnemyDeaths);
        jobs.AddRange(NamedClips.Values);
        return Task.Run(() => Parallel.ForEach(jobs, job => job.Value.Prepare()));
    }

    private static Lazy<AudioClip>[] MakeSounds()
    {
        var clips = new Lazy<AudioClip>[Enum.GetValues<SOUND>().Length];
        for (int i = 0; i < clips.Length; i++)
        {
            SOUND id = (SOUND)i;
            clips[i] = new Lazy<AudioClip>(() => Mono(id.ToString(), () => SoundEffects.Render(id)));
        }
        return clips;
    }

    private static Lazy<AudioClip>[] MakeMusic()
    {
        var clips = new Lazy<AudioClip>[MusicTracks.Count];
        for (int i = 0; i < clips.Length; i++)
        {
            int index = i;
            clips[i] = new Lazy<AudioClip>(() => Stereo(MusicTracks.Names[index], () => MusicTracks.Render(index)));
        }
        return clips;
    }

    private static Lazy<AudioClip>[] MakeEnemyDeaths()
    {
        var clips = new Lazy<AudioClip>[SoundEffects.EnemyDeathCount];
        for (int i = 0; i < clips.Length; i++)
        {
            int variant = i;
            clips[i] = new Lazy<AudioClip>(() => Mono("enemy_die_" + (variant + 1), () => SoundEffects.EnemyDeath(variant)));
        }
        return clips;
    }

    private static Dictionary<string, Lazy<AudioClip>> MakeNamed()
    {
        var clips = new Dictionary<string, Lazy<AudioClip>>();
        foreach (string name in HeroSounds.Names())
            clips[name] = new Lazy<AudioClip>(() => Mono(name, () => HeroSounds.Render(name)!));
        return clips;
    }

    private static AudioClip Mono(string name, Func<float[]> render) => AudioClip.Deferred(name, render, SynthDsp.Rate, 1);
    private static AudioClip Stereo(string name, Func<float[]> render) => AudioClip.Deferred(name, render, SynthDsp.Rate, 2);
}
