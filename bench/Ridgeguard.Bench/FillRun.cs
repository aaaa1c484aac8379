using System.Globalization;
using Ridgeguard.Engine;

namespace Ridgeguard.Bench;

/// <summary>
/// <c>--fill</c>: the window run's busy level played headless, its frames recorded and measured: the pixels its quads
/// cover and how many of those sample only clear texels, and the pictures that spend the most on clear margins.
/// </summary>
internal static class FillRun
{
    public static int Run(string[] args)
    {
        int frames = Program.ArgInt(args, "--frames", 60);
        int wantEnemies = Program.ArgInt(args, "--enemies", 90);
        int top = Program.ArgInt(args, "--top", 15);
        var platform = new NullPlatform(1280, 720);
        using var runtime = new Runtime(platform, seed: 1, paths: DataPaths.Temporary());
        var busy = BusyLevel.Play(runtime, wantEnemies);
        var recorder = new DrawRecorder();
        platform.Sink = recorder;
        var fill = new FillFigures();
        for (int i = 0; i < frames; i++)
        {
            recorder.Clear();
            runtime.Step(Program.FRAME);
            fill.Add(recorder.Draws);
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "fill: level 45, {0} towers, {1} enemies, means of {2} frames at 1280x720",
            busy.Towers, busy.Enemies, frames));
        Console.WriteLine(fill.Summary(1280, 720));
        foreach (var line in fill.Worst(top)) Console.WriteLine(line);
        return 0;
    }
}
