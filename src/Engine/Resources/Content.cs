namespace Ridgeguard.Engine;

/// <summary>The folder of authored content shipped beside the binaries (or the one <see cref="Variable"/> names).</summary>
public static class Content
{
    private static string? root;

    /// <summary>The environment variable that points the game at another content folder (the product's prefix and CONTENT).</summary>
    public static string Variable => Application.product.Variable("CONTENT");

    public static string Root => root ??= Find(Environment.GetEnvironmentVariable(Variable), AppContext.BaseDirectory);

    /// <summary>
    /// The content folder: the one <see cref="Variable"/> names (which must exist: a folder asked for by name is
    /// that folder or an error, never a silent fall-back), else the nearest "content" folder above the binaries.
    /// </summary>
    public static string Find(string? fromVariable, string binaries)
    {
        if (!string.IsNullOrEmpty(fromVariable))
        {
            if (!Directory.Exists(fromVariable)) throw new DirectoryNotFoundException($"{Variable} names '{fromVariable}', which is not a folder");
            return Path.GetFullPath(fromVariable);
        }
        for (var dir = new DirectoryInfo(binaries); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException($"the game's content folder was not found next to {binaries}");
    }

    /// <summary>A path inside the content folder, e.g. Content.PathOf("data", "towers.json").</summary>
    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);
}
