using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary><c>ridgeguard screenshot --scene NAME [--frames K] --out FILE.png</c>: one rendered frame of a scene, saved as PNG.</summary>
public static class ScreenshotCommand
{
    public const int DefaultFrames = 30;

    public static int Run(CommandOptions options, TextWriter output, TextWriter error)
    {
        using var platform = new RaylibPlatform();
        using var runtime = new Runtime(platform, seed: 1, paths: DataPaths.ForUser(options.DataDir));
        PlaceholderSplash.RegisterIfMissing(runtime);
        string scene = options.Scene!;
        if (!runtime.Scenes.HasScene(scene))
        {
            error.WriteLine($"ridgeguard: there is no scene named '{scene}'");
            return Program.ExitUsage;
        }
        runtime.Scenes.LoadNow(scene);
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
