namespace Ridgeguard.Tests;

/// <summary>
/// Gives one test run a temp folder of its own (so other programs writing to the system's temp folder at the same
/// time cannot blur the count) and, at the end, names every entry the tests left in it.
/// </summary>
public sealed class TempFolderWatch
{
    private const string Variable = "TMPDIR";
    private readonly string? previous;

    public string Folder { get; }
    public int EntriesBefore { get; }

    private TempFolderWatch(string folder, string? previous)
    {
        Folder = folder;
        this.previous = previous;
        EntriesBefore = Directory.EnumerateFileSystemEntries(folder).Count();
    }

    /// <summary>Points the temp folder of this process (and the programs it starts) at a fresh folder.</summary>
    public static TempFolderWatch Start()
    {
        string? previous = Environment.GetEnvironmentVariable(Variable);
        string folder = Path.Combine(Path.GetTempPath(), "ridgeguard-test-run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Environment.SetEnvironmentVariable(Variable, folder + Path.DirectorySeparatorChar);
        // Windows reads its temp folder from TMP.
        if (OperatingSystem.IsWindows()) Environment.SetEnvironmentVariable("TMP", folder);
        return new TempFolderWatch(folder, previous);
    }

    /// <summary>The entries the run left behind, then the run's folder is taken away whatever it held.</summary>
    public IReadOnlyList<string> Finish()
    {
        var left = Directory.EnumerateFileSystemEntries(Folder).Order(StringComparer.Ordinal).Select(Describe).ToList();
        Environment.SetEnvironmentVariable(Variable, previous);
        try { Directory.Delete(Folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { left.Add($"(the run's temp folder could not be removed: {e.Message})"); }
        return left;
    }

    /// <summary>A leftover's name, with the first few names inside a folder to tell which test made it.</summary>
    private static string Describe(string path)
    {
        string name = Path.GetFileName(path);
        if (!Directory.Exists(path)) return name;
        var inside = Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories).Take(4).Select(p => Path.GetRelativePath(path, p));
        return $"{name}/ ({string.Join(", ", inside)})";
    }
}
