/*
 * Parses the options, starts a headless game runtime, then handles the levels in order:
 * LevelAuthoring fills in the template, LayoutGenerator adds the geometry, and the result is
 * written as JSON with an optional picture. Levels are written one by one, so an exception from a
 * layout leaves the earlier levels' files in place.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.LevelGenerator;

/// <summary>
/// Writes the campaign's level templates: `LevelGenerator [--out DIR] [--seed S] [--levels N] [--preview DIR]`
/// (the preview folder gets a plain overview picture of each level).
/// The same seed always writes the same files.
/// </summary>
public static class Program
{
    public const int DEFAULT_SEED = 2026;
    public const int DEFAULT_LEVELS = 45;

    /// <summary>
    /// Returns 0 on success and 2 on a bad argument, before anything is written.
    /// </summary>
    public static int Main(string[] args)
    {
        string? outDir = null;
        string? previewDir = null;
        int seed = DEFAULT_SEED;
        int levels = DEFAULT_LEVELS;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Null after the last argument, so an option missing its value falls through to the
            // usage message.
            string? next = i + 1 < args.Length ? args[i + 1] : null;
            switch (a)
            {
                case "--out" when next != null: outDir = next; i++; break;
                case "--preview" when next != null: previewDir = next; i++; break;
                // A failed parse sets seed to 0, but the same argument then reaches the default
                // case and ends the run. The same holds for levels below.
                case "--seed" when next != null && int.TryParse(next, out seed): i++; break;
                case "--levels" when next != null && int.TryParse(next, out levels) && levels > 0: i++; break;
                default:
                    Console.Error.WriteLine($"LevelGenerator: unexpected argument '{a}'");
                    Console.Error.WriteLine("usage: LevelGenerator [--out DIR] [--seed S] [--levels N] [--preview DIR]");
                    return 2;
            }
        }
        outDir ??= Path.Combine(FindRepoRoot(), "content", "levels");
        Directory.CreateDirectory(outDir);

        using var runtime = new Runtime(seed: seed);
        GameBoot.CreateHeadless(runtime);
        for (int n = 1; n <= levels; n++)
        {
            // Gives each level its own seed: with the default 2026, level 7 gets 202607. A level's
            // layout thus does not depend on how many others are generated.
            var data = new LevelTemplateData { level = n, seed = seed * 100 + n };
            // The total goes in too, so changing --levels may alter what is authored for a level.
            LevelAuthoring.Author(data, levels);
            new LayoutGenerator(n, data.seed).Fill(data);
            string file = Path.Combine(outDir, data.Name + ".json");
            AtomicFile.WriteAllText(file, LevelTemplateJson.Write(data));
            if (previewDir != null)
            {
                Directory.CreateDirectory(previewDir);
                PreviewPainter.Write(data, Path.Combine(previewDir, data.Name + ".png"));
            }
            Console.WriteLine($"{data.Name}: {data.roads.Count} road(s), {data.spots.Count} spots " +
                              $"({data.spots.Count(s => s.locked)} locked), {data.maxWave} waves, " +
                              $"{data.enemies.Count} roster, {data.bosses} boss(es), {data.land}");
        }
        return 0;
    }

    /// <summary>
    /// Climbs from the program's own folder to the first one holding the solution file, so the
    /// default output does not depend on where the tool is started. Without such a folder the
    /// current directory is used.
    /// </summary>
    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ridgeguard.sln"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
