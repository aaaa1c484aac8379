namespace Ridgeguard.Engine;

/// <summary>The ordered sorting layers; a renderer on a later layer draws in front of every renderer on an earlier one.</summary>
public static class SortingLayers
{
    private static string[] names = { "Background", "Default", "Foreground", "Effects", "UI" };

    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the layer list (at start-up, before renderers pick layers by name).</summary>
    public static void Define(params string[] ordered)
    {
        if (ordered.Length == 0) throw new ArgumentException("At least one sorting layer is needed");
        if (Array.IndexOf(ordered, "Default") < 0) throw new ArgumentException("The sorting layers must include \"Default\"");
        names = (string[])ordered.Clone();
    }

    public static int IndexOf(string name)
    {
        int i = Array.IndexOf(names, name);
        if (i < 0) throw new ArgumentException($"Unknown sorting layer \"{name}\"; the layers are {string.Join(", ", names)}");
        return i;
    }

    public static int DefaultIndex => Array.IndexOf(names, "Default");
}
