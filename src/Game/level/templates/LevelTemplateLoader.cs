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

    /// <summary>
    /// Reads every campaign template once, so a broken file stops the start-up with its own line instead of
    /// failing when the player opens that level. Returns the number of levels found.
    /// </summary>
    public static int CheckAll()
    {
        int level = 1;
        for (; File.Exists(FileOf(level)); level++)
        {
            var data = LevelTemplateJson.Load(FileOf(level));
            if (data.Name != "Level_" + level)
                throw new LevelTemplateJson.LevelTemplateException($"{FileOf(level)}: $.level: expected {level} (the file's own number)");
        }
        return level - 1;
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
