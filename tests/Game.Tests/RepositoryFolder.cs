namespace Ridgeguard.Game.Tests;

/// <summary>The repository the tests were built in, for the tests that read its sources.</summary>
internal static class RepositoryFolder
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ridgeguard.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository: no Ridgeguard.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>The C# files under <paramref name="folder"/>, as paths relative to it, without the build's output.</summary>
    public static IEnumerable<string> SourceFiles(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(folder, file);
            if (relative.StartsWith("obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                || relative.StartsWith("bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal)) continue;
            yield return relative;
        }
    }
}
