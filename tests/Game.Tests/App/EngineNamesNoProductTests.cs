/*
 * Reads the source files under src/Engine line by line and collects those that contain the
 * product's folder name or environment prefix. The test fails with the whole list, as path, line
 * number and text.
 */
namespace Ridgeguard.Game.Tests.App;

/// <summary>The engine knows nothing of the game: no line of its code names the product, its namespaces aside.</summary>
public class EngineNamesNoProductTests
{
    [Fact]
    public void No_engine_source_line_names_the_product()
    {
        string engine = Path.Combine(RepositoryFolder.Root(), "src", "Engine");
        var named = new List<string>();
        foreach (string relative in RepositoryFolder.SourceFiles(engine))
        {
            var lines = File.ReadAllLines(Path.Combine(engine, relative));
            for (int i = 0; i < lines.Length; i++)
            {
                // Only the exact namespace is cut out, so `namespace Ridgeguard.Engine.UI;`
                // passes, while the name in any other place or casing is still found.
                string line = lines[i].Replace("Ridgeguard.Engine", "", StringComparison.Ordinal);
                if (line.Contains(GameProduct.Identity.FolderName, StringComparison.OrdinalIgnoreCase)
                    || line.Contains(GameProduct.Identity.EnvironmentPrefix, StringComparison.OrdinalIgnoreCase))
                    named.Add($"{relative}:{i + 1}: {lines[i].Trim()}");
            }
        }
        Assert.Empty(named);
    }
}
