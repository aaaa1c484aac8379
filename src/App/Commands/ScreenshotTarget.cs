using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>The scene a screenshot shows, by its registered name, and the picture's full path; checked before any window opens.</summary>
public readonly record struct ScreenshotTarget(string Scene, string Path)
{
    /// <summary>The target, or null with one line saying what is wrong: an unknown scene (the known ones listed) or a missing folder.</summary>
    public static ScreenshotTarget? Resolve(string askedScene, string outFile, out string problem)
    {
        var names = SceneNames();
        string? scene = null;
        foreach (var name in names)
            if (string.Equals(name, askedScene, StringComparison.OrdinalIgnoreCase)) scene = name;
        if (scene == null)
        {
            problem = $"there is no scene named '{askedScene}' (scenes: {string.Join(", ", names)})";
            return null;
        }
        string path;
        try { path = System.IO.Path.GetFullPath(outFile); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            problem = $"option '--out' needs a file path, not '{outFile}' ({e.Message})";
            return null;
        }
        string? folder = System.IO.Path.GetDirectoryName(path);
        if (folder != null && !Directory.Exists(folder))
        {
            problem = $"the folder '{folder}' for the picture does not exist; make it first or choose another --out";
            return null;
        }
        problem = "";
        return new ScreenshotTarget(scene, path);
    }

    /// <summary>Every scene the game builds, in name order, read from a throwaway runtime.</summary>
    public static List<string> SceneNames()
    {
        using var probe = new Runtime();
        GameBoot.RegisterScenes();
        var names = new List<string>(probe.Scenes.sceneNames);
        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
