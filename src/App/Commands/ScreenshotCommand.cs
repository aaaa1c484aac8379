using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary><c>ridgeguard screenshot --scene NAME [--level N] [--frames K] --out FILE.png</c>: one rendered frame of a scene, saved as PNG.</summary>
public static class ScreenshotCommand
{
    public const int DefaultFrames = 30;

    public static int Run(CommandOptions options, TextWriter output, TextWriter error)
    {
        string scene = options.Scene!;
        bool inLevel = scene == GameplayScene.SCENE_NAME;
        if (inLevel && GameLaunch.CheckLevel(options.Level ?? 1) is string problem)
        {
            error.WriteLine($"ridgeguard: {problem}");
            return Program.ExitUsage;
        }
        using var platform = GameWindow.OpenOrExplain(error);
        if (platform == null) return 1;
        using var runtime = new Runtime(platform, seed: 1, paths: DataPaths.ForUser(options.DataDir));
        GameBoot.RegisterScenes();
        if (!runtime.Scenes.HasScene(scene))
        {
            error.WriteLine($"ridgeguard: there is no scene named '{scene}'");
            return Program.ExitUsage;
        }
        if (inLevel) GameLaunch.InLevel(runtime, options.Level ?? 1, options.Difficulty);
        else GameLaunch.AtScene(runtime, scene);
        string path = Path.GetFullPath(options.Out!);
        if (!WindowHost.RunAndCapture(runtime, options.Frames ?? DefaultFrames, path))
        {
            error.WriteLine($"ridgeguard: the picture could not be saved to '{path}'");
            return 1;
        }
        output.WriteLine($"saved {path}");
        return 0;
    }
}
