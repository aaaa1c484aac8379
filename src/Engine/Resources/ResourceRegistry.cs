/*
 * Finds a loader whose prefix starts the path, runs it and keeps the result under the full path,
 * so later lookups skip the loader until ClearCache.
 */
namespace Ridgeguard.Engine;

/// <summary>Resource loaders by path prefix ("Levels/", "flags/"), with a cache of what they returned.</summary>
public sealed class ResourceRegistry
{
    private readonly List<(string prefix, Func<string, object?> loader)> loaders = new();
    private readonly Dictionary<string, object> cache = new();

    public void Register(string prefix, Func<string, object?> loader)
    {
        loaders.RemoveAll(l => l.prefix == prefix);
        loaders.Add((prefix, loader));
        // Longest first, so a "Levels/Boss/" loader is tried before a "Levels/" one.
        loaders.Sort(static (a, b) => b.prefix.Length.CompareTo(a.prefix.Length));
    }

    public object? TryLoad(string path)
    {
        if (cache.TryGetValue(path, out var hit)) return hit;
        foreach (var (prefix, loader) in loaders)
        {
            if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var value = loader(path);
            // A null is returned but not kept, so the next lookup runs the loader again.
            if (value != null) cache[path] = value;
            return value;
        }
        return null;
    }

    public void ClearCache() => cache.Clear();
}
