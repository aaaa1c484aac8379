using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary><c>ridgeguard</c>: the game in its window.</summary>
public static class WindowCommand
{
    public static int Run(CommandOptions options, TextWriter error)
    {
        using var platform = new RaylibPlatform();
        using var runtime = new Runtime(platform, seed: Environment.TickCount, paths: DataPaths.ForUser(options.DataDir));
        PlaceholderSplash.RegisterIfMissing(runtime);
        runtime.Scenes.LoadNow(PlaceholderSplash.SceneName);
        WindowHost.Run(runtime);
        return 0;
    }
}
