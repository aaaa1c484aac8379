namespace Ridgeguard.Game.Tests.App;

/// <summary>The engine knows nothing of the game: no line of its code names the product, its namespaces aside.</summary>
public class EngineNamesNoProductTests
{
    [Fact]
    public void No_engine_source_line_names_the_product()
    {
        string engine = Path.Combine(RepositoryRoot(), "src", "Engine");
        var named = new List<string>();
        foreach (string file in Directory.EnumerateFiles(engine, "*.cs", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(engine, file);
            if (relative.StartsWith("obj", StringComparison.Ordinal) || relative.StartsWith("bin", StringComparison.Ordinal)) continue;
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].Replace("Ridgeguard.Engine", "", StringComparison.Ordinal);
                if (line.Contains(GameProduct.Identity.FolderName, StringComparison.OrdinalIgnoreCase)
                    || line.Contains(GameProduct.Identity.EnvironmentPrefix, StringComparison.OrdinalIgnoreCase))
                    named.Add($"{relative}:{i + 1}: {lines[i].Trim()}");
            }
        }
        Assert.Empty(named);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ridgeguard.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository: no Ridgeguard.sln above " + AppContext.BaseDirectory);
    }
}
