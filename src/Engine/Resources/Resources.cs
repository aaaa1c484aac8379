/*
 * Gives typed access to the current runtime's resource registry. Load throws when the path yields
 * nothing or an object of another type, while TryLoad answers both cases with null.
 */
namespace Ridgeguard.Engine;

public sealed class ResourceNotFoundException : Exception
{
    public string ResourcePath { get; }
    public ResourceNotFoundException(string path, string? detail = null)
        : base(detail == null ? $"no resource at '{path}'" : $"no resource at '{path}': {detail}") => ResourcePath = path;
}

/// <summary>Content looked up by path, such as "Levels/Level_3" or "flags/vietnam".</summary>
public static class Resources
{
    public static void Register(string prefix, Func<string, object?> loader) => Runtime.Current.ResourceProviders.Register(prefix, loader);

    public static T Load<T>(string path) where T : class
    {
        var value = Runtime.Current.ResourceProviders.TryLoad(path);
        // The type mismatch gets its own detail naming both types, so it can be told from a
        // missing path.
        return value switch
        {
            T match => match,
            null => throw new ResourceNotFoundException(path),
            _ => throw new ResourceNotFoundException(path, $"it is a {value.GetType().Name}, not a {typeof(T).Name}"),
        };
    }

    /// <summary>
    /// An exception thrown by the loader itself still reaches the caller.
    /// </summary>
    public static T? TryLoad<T>(string path) where T : class => Runtime.Current.ResourceProviders.TryLoad(path) as T;
}
