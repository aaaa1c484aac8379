using System.Text.RegularExpressions;

namespace Ridgeguard.Game.Tests.Architecture;

/// <summary>
/// A game file's namespace is its area's, named after the area's folder, also in the area's sub-folders (which the
/// build's own folder check leaves alone): the layers are read by namespace, so a file in the wrong one would slip
/// past them.
/// </summary>
public partial class AreaNamespaceTests
{
    [Fact]
    public void Every_game_file_is_in_the_namespace_of_its_area()
    {
        string game = Path.Combine(RepositoryFolder.Root(), "src", "Game");
        var wrong = new List<string>();
        int read = 0;
        foreach (string relative in RepositoryFolder.SourceFiles(game))
        {
            var folders = relative.Split(Path.DirectorySeparatorChar);
            if (folders.Length < 2) continue;
            string area = char.ToUpperInvariant(folders[0][0]) + folders[0][1..];
            var declared = FileNamespace().Match(File.ReadAllText(Path.Combine(game, relative)));
            string expected = "Ridgeguard.Game." + area;
            read++;
            if (!declared.Success || declared.Groups[1].Value != expected)
                wrong.Add($"{relative}: {(declared.Success ? declared.Groups[1].Value : "no namespace")}, not {expected}");
        }
        Assert.True(read > 100, $"only {read} game files were found under {game}");
        Assert.Empty(wrong);
    }

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();
}
