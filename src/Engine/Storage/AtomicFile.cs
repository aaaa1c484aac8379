namespace Ridgeguard.Engine;

/// <summary>
/// Writes a file so that readers see either the old or the new content, never a torn one. The content goes into a
/// new temporary file of an unguessable name (created exclusively, so a link in its place fails the write instead
/// of being followed) and is renamed over the file's name (which replaces a link standing there, never writes
/// through it). Every file is readable and writable by its owner only, and a folder made for it is its owner's only:
/// they hold the player's profile, settings and play.
/// </summary>
public static class AtomicFile
{
    /// <summary>The name prefix and suffix of a write's temporary file, so a start-up can sweep what a crash left.</summary>
    public const string TempPrefix = ".";
    public const string TempSuffix = ".tmp";

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes, 0, bytes.Length), overwrite: true);

    /// <summary>The same as <see cref="WriteAllBytes"/> (every write is owner-only); kept for the callers that say so.</summary>
    public static void WritePrivateBytes(string path, byte[] bytes) => WriteAllBytes(path, bytes);

    /// <summary>
    /// Copies a file to a new name the way a save is written (temporary file, flush, rename), so a full disk
    /// never leaves a partial copy under the new name. Refuses to replace an existing file.
    /// </summary>
    public static void CopyPrivate(string source, string destination)
    {
        using var input = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read);
        Write(destination, input.CopyTo, overwrite: false);
    }

    /// <summary>The temporary name a write of <paramref name="path"/> uses; the pattern <see cref="TempPattern"/> matches it.</summary>
    public static string TempPattern(string path) => TempPrefix + Path.GetFileName(path) + ".*" + TempSuffix;

    private static void Write(string path, Action<Stream> fill, bool overwrite)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        PrivateFolder.Create(dir);
        string temp = Path.Combine(dir, TempPrefix + Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N") + TempSuffix);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = PrivateFolder.FileMode;
        try
        {
            using (var stream = new FileStream(temp, options))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }

    /// <summary>Removes the temporary files that interrupted writes of <paramref name="path"/> left behind; returns how many.</summary>
    public static int SweepStaleTemporaries(string path)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir == null || !Directory.Exists(dir)) return 0;
        int removed = 0;
        foreach (string stale in Directory.EnumerateFiles(dir, TempPattern(path)))
        {
            try { File.Delete(stale); removed++; }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return removed;
    }
}
