using Ridgeguard.Game;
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
        int crowd = Program.ArgInt(args, "--crowd", 0);
        var busy = BusyLevel.Play(runtime, wantEnemies, stopCallingWaves: crowd > 0);
        var characters = TheCharacterInGameplayManager.Instance!;
        var level = ThePrefabLevel.Instance!;
        var sender = new CrowdSender(characters, level);
        // With a crowd asked for: the towers stand, and that many enemies are sent and kept in play, as in the sweep.
        for (int f = 0; crowd > 0 && f < 300; f++)
        {
            level.iCurrentHeart = 1000000;
            sender.TopUp(crowd, Math.Max(1, crowd / 120));
            runtime.Step(Program.FRAME);
        }
        var recorder = new DrawRecorder();
        platform.Sink = recorder;
        var fill = new FillFigures();
        for (int i = 0; i < frames; i++)
        {
            recorder.Clear();
            if (crowd > 0)
            {
                level.iCurrentHeart = 1000000;
                sender.TopUp(crowd, Math.Max(1, crowd / 120));
            }
            runtime.Step(Program.FRAME);
            fill.Add(recorder.Draws);
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "fill: level 45, {0} towers, {1} enemies, means of {2} frames at 1280x720",
            busy.Towers, crowd > 0 ? characters.iTotalEnemyInGameplay : busy.Enemies, frames));
        Console.WriteLine(fill.Summary(1280, 720));
        foreach (var line in fill.Worst(top)) Console.WriteLine(line);
        return 0;
    }
}
