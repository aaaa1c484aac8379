using System.Diagnostics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

// Writes every clip the game makes as a WAV file, to listen to them outside the game:
//   dotnet run --project tools/AudioBaker -c Release -- --out DIR
// The game itself makes its clips at start-up and never reads these files.

string? outDir = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--out" && i + 1 < args.Length) outDir = args[++i];
    else
    {
        Console.Error.WriteLine($"unknown argument '{args[i]}'");
        Console.Error.WriteLine("usage: AudioBaker --out DIR");
        return 2;
    }
}
if (outDir == null)
{
    Console.Error.WriteLine("usage: AudioBaker --out DIR");
    return 2;
}

var watch = Stopwatch.StartNew();
GameAudioClips.Prewarm().Wait();
Console.WriteLine($"made every clip in {watch.ElapsedMilliseconds} ms");

Directory.CreateDirectory(outDir);
var clips = new List<AudioClip>();
clips.AddRange(GameAudioClips.AllSounds());
clips.AddRange(GameAudioClips.AllEnemyDeaths());
clips.AddRange(GameAudioClips.AllMusic());
clips.Add(GameAudioClips.BattleNoiseLoop);
foreach (string name in GameAudioClips.ClipNames) clips.Add(GameAudioClips.Named(name)!);

foreach (AudioClip clip in clips)
{
    string file = Path.Combine(outDir, clip.name.Replace('/', '_') + ".wav");
    WavFile.Write(file, clip);
    Console.WriteLine($"{clip.name,-32} {clip.length,6:0.00} s  {clip.channels} ch  peak {clip.Peak():0.000}  -> {file}");
}
return 0;
