/*
 * Builds one level's ambience in throwaway headless runtimes and prints its cost per frame. Run
 * times a runtime holding nothing, then one holding the ambience, and a third runtime only counts
 * the sprites. Each runtime is made current before any GameObject is created, and is disposed
 * before the next starts.
 */
using System.Diagnostics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// <c>--ambience</c>: what a level's ambient life (cloud shadows, birds, lake glints, swaying trees) costs a frame:
/// the same number of 60 Hz frames stepped headless with and without it, and the bytes it allocates.
/// </summary>
public static class AmbienceRun
{
    /// <summary>
    /// Five simulated minutes at 60 frames a second, 18,000 frames, long enough to average out
    /// single slow frames.
    /// </summary>
    private const int FRAMES = 60 * 60 * 5;

    public static int Run(string[] args)
    {
        int level = Program.ArgInt(args, "--level", 1);
        var data = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(level));
        // The bare run's byte count is dropped; only its mean serves, as the baseline to subtract.
        var (bare, _) = Time(null);
        var (alive, bytes) = Time(data);
        int objects = CountAmbience(data);
        Console.WriteLine($"level {level}: {objects} ambient sprites");
        Console.WriteLine($"mean frame without ambience: {bare * 1000:F2} us, with: {alive * 1000:F2} us (+{(alive - bare) * 1000:F2} us)");
        Console.WriteLine($"bytes allocated by {FRAMES} frames with ambience: {bytes}");
        return 0;
    }

    private static (double MeanMs, long Bytes) Time(LevelTemplateData? data)
    {
        using var runtime = new Runtime(seed: 1);
        runtime.MakeCurrent();
        if (data != null) LevelAmbience.Add(new GameObject("Level"), data);
        // One simulated second runs unmeasured, so first-frame work stays out of both the time and
        // the bytes.
        runtime.StepFrames(60, Program.FRAME);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        runtime.StepFrames(FRAMES, Program.FRAME);
        clock.Stop();
        return (clock.Elapsed.TotalMilliseconds / FRAMES, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static int CountAmbience(LevelTemplateData data)
    {
        using var runtime = new Runtime(seed: 1);
        runtime.MakeCurrent();
        var root = new GameObject("Level");
        LevelAmbience.Add(root, data);
        var sprites = new List<SpriteRenderer>();
        root.GetComponentsInChildren(sprites, true);
        return sprites.Count;
    }
}
