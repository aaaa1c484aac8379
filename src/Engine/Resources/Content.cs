namespace Ridgeguard.Engine;

/// <summary>The folder of authored content shipped beside the binaries (or RIDGEGUARD_CONTENT when set).</summary>
public static class Content
{
    private static string? root;

    public static string Root
    {
        get
        {
            if (root != null) return root;
            var fromEnv = Environment.GetEnvironmentVariable("RIDGEGUARD_CONTENT");
            if (!string.IsNullOrEmpty(fromEnv) && Directory.Exists(fromEnv)) return root = Path.GetFullPath(fromEnv);
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (Directory.Exists(candidate)) return root = candidate;
            }
            throw new DirectoryNotFoundException($"the game's content folder was not found next to {AppContext.BaseDirectory}");
        }
    }

    /// <summary>A path inside the content folder, e.g. Content.PathOf("data", "towers.json").</summary>
    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);
}
