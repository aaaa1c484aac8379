using System.Diagnostics;
using System.Globalization;
using Ridgeguard.Engine;

namespace Ridgeguard.Bench;

/// <summary>
/// The walk over the scene that makes a frame's drawing (draw order, world matrices, quads), without the window:
/// a level with a crowd walking, each frame's scene drawn into a recorder. Reports the walk's time beside the
/// frame's update for 100 and 5,000 live enemies, and a digest of the recorded draw stream so that two builds can
/// be checked for drawing the same frames.
/// </summary>
internal static class WalkRun
{
    private static readonly int[] DefaultCounts = { 100, 5000 };

    public static int Run(string[] args)
    {
        int level = Program.ArgInt(args, "--level", 45);
        int seed = Program.ArgInt(args, "--seed", 1);
        int only = Program.ArgInt(args, "--enemies", 0);
        int frames = Math.Max(10, Program.ArgInt(args, "--frames", 240));
        var counts = only > 0 ? new[] { only } : DefaultCounts;
        var ci = CultureInfo.InvariantCulture;
        // An unreported round first, so that the first count is not measured on cold code.
        Measure(level, seed, counts[0], 120);
        Thread.Sleep(500);
        foreach (int count in counts)
        {
            var r = Measure(level, seed, count, frames);
            Console.WriteLine(string.Format(ci,
                "walk: enemies={0} walk_ms={1:0.000} update_ms={2:0.000} ratio={3:0.00} renderers={4} quads={5} stream={6:x16}",
                r.Live, r.WalkMs, r.UpdateMs, r.WalkMs / r.UpdateMs, r.Renderers, r.Quads, r.Digest));
        }
        return 0;
    }

    private readonly record struct Result(int Live, double WalkMs, double UpdateMs, int Renderers, int Quads, ulong Digest);

    private static Result Measure(int level, int seed, int count, int frames)
    {
        using var crowd = new Crowd(level, seed, count);
        var world = RenderWorld.For(crowd.Runtime);
        var recorder = new DrawRecorder();
        for (int f = 0; f < 10; f++) crowd.Step();
        var walk = new double[frames];
        var update = new double[frames];
        var clock = new Stopwatch();
        ulong digest = 14695981039346656037UL;
        for (int f = 0; f < frames; f++)
        {
            clock.Restart();
            crowd.Step();
            update[f] = clock.Elapsed.TotalMilliseconds;
            recorder.Clear();
            clock.Restart();
            world.Render(recorder);
            walk[f] = clock.Elapsed.TotalMilliseconds;
            digest = DrawDigest.Fold(digest, recorder);

        }
        // The lower quartile of the frames: a typical frame that the machine's other work did not interrupt.
        Array.Sort(walk);
        Array.Sort(update);
        return new Result(crowd.Live, walk[frames / 4], update[frames / 4], world.RendererCount, recorder.Draws.Count, digest);
    }
}

