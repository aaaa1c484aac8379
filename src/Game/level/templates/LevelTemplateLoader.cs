using Ridgeguard.Engine;

namespace Ridgeguard.Game.Level;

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
    public static int CheckAll(int? levelsInGame = null) => CheckFolder(Content.PathOf(CONTENT_FOLDER), levelsInGame);

    /// <summary>
    /// Checks the Level_N.json files of a folder: numbered 1 to N without a gap (N = the campaign's level count when
    /// given), each one readable and naming its own number. Returns N.
    /// </summary>
    private static void CheckOne(string folder, int level, int last)
    {
        string file = Path.Combine(folder, "Level_" + level + ".json");
        if (!File.Exists(file))
            throw new LevelTemplateJson.LevelTemplateException($"{file}: the file is missing (levels 1 to {last} must each have one)");
        var data = LevelTemplateJson.Load(file);
        if (data.Name != "Level_" + level)
            throw new LevelTemplateJson.LevelTemplateException($"{file}: $.level: expected {level} (the file's own number)");
    }

    public static int CheckFolder(string folder, int? levelsInGame = null)
    {
        int last = LastNumbered(folder);
        if (levelsInGame is int wanted && last != wanted)
            throw new LevelTemplateJson.LevelTemplateException($"{folder}: expected level files 1 to {wanted} (the campaign's TOTAL_LEVEL_IN_GAME), found {(last == 0 ? "none" : "up to " + last)}");
        // Read side by side; the fault of the lowest-numbered level is the one told, as if read in turn.
        var faults = new Exception?[last + 1];
        Parallel.For(1, last + 1, level =>
        {
            try { CheckOne(folder, level, last); }
            catch (Exception e) { faults[level] = e; }
        });
        foreach (var fault in faults)
            if (fault != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        return last;
    }

    /// <summary>The highest N of the Level_N.json files in a folder (0 when there are none).</summary>
    private static int LastNumbered(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        int last = 0;
        foreach (string file in Directory.EnumerateFiles(folder, "Level_*.json"))
        {
            string number = Path.GetFileNameWithoutExtension(file)["Level_".Length..];
            if (int.TryParse(number, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) && n > last) last = n;
        }
        return last;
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
