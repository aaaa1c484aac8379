using Ridgeguard.Engine;

namespace Ridgeguard.Tests;

/// <summary>The temp folders and files one test makes, all removed when the test is disposed.</summary>
public sealed class TempFolders : IDisposable
{
    private readonly List<string> made = new();

    /// <summary>A fresh path in the temp folder, not yet made: the test decides whether it becomes a folder or a file.</summary>
    public string NewPath(string prefix)
    {
        string path = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        made.Add(path);
        return path;
    }

    public string NewFolder(string prefix)
    {
        string path = NewPath(prefix);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>A data folder of its own for a game (made by the game when it first writes).</summary>
    public DataPaths NewData() => new(NewPath("ridgeguard-"));

    public void Dispose()
    {
        foreach (string path in made)
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
            else if (File.Exists(path)) File.Delete(path);
        }
        made.Clear();
    }
}
