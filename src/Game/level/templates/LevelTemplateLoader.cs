using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Serves "Levels/Level_n" from content/levels/Level_n.json as a ready level template.</summary>
public static class LevelTemplateLoader
{
    public const string RESOURCE_PREFIX = "Levels/";
    public const string CONTENT_FOLDER = "levels";

    public static string FileOf(int level) => Content.PathOf(CONTENT_FOLDER, "Level_" + level + ".json");

    /// <summary>Registers the loader on the running runtime. Headless runs may skip painting the backdrops.</summary>
    public static void Register(bool paintBackdrops = true)
    {
        Resources.Register(RESOURCE_PREFIX, path => Load(path, paintBackdrops));
    }

    private static object? Load(string path, bool paintBackdrops)
    {
        string name = path.Substring(RESOURCE_PREFIX.Length);
        string file = Content.PathOf(CONTENT_FOLDER, name + ".json");
        if (!File.Exists(file)) return null;
        var data = LevelTemplateJson.Load(file);
        if (data.Name != name)
            throw new LevelTemplateJson.LevelTemplateException($"{file}: $.level: expected {name.Substring(6)} (the file's own number)");
        return LevelTemplateBuilder.Build(data, paintBackdrops);
    }
}
