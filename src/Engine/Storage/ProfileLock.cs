namespace Ridgeguard.Engine;

/// <summary>
/// One game per data folder: the lock file is held open, unshared, for the life of the process. The operating
/// system lets go of it when the process ends, however it ends, so a lock file left by a killed game never blocks
/// the next start; a second game on the same folder is refused while the first runs.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    public static string FileName => Application.product.LockFileName;

    /// <summary>The open lock file; null when the folder could not hold one.</summary>
    private readonly FileStream? stream;

    private ProfileLock(FileStream? stream) => this.stream = stream;

    /// <summary>Whether the lock is really held (false when the folder could not hold a lock file).</summary>
    public bool IsHeld => stream != null;

    /// <summary>Takes the folder's lock, or returns null with the reason in <paramref name="refusal"/>.</summary>
    public static ProfileLock? TryTake(string dataFolder, out string? refusal)
    {
        string path = System.IO.Path.Combine(dataFolder, FileName);
        try
        {
            PrivateFolder.Create(dataFolder);
            // The lock file is the game's own: a link in its place is removed, never opened (and emptied) through.
            if (new FileInfo(path).LinkTarget != null) File.Delete(path);
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = PrivateFolder.FileMode;
            var stream = new FileStream(path, options);
            WriteOwner(stream);
            refusal = null;
            return new ProfileLock(stream);
        }
        catch (IOException) when (File.Exists(path))
        {
            refusal = AlreadyRunning(dataFolder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot hold the lock cannot hold the profile either; the game's own checks say so.
            Log.Warning($"the data folder '{dataFolder}' cannot be locked ({e.Message}); a second game on it is not stopped");
            refusal = null;
            return new ProfileLock(null);
        }
    }

    public static string AlreadyRunning(string dataFolder) =>
        $"{Application.productName} is already running with the data folder {dataFolder}. Switch to that window, or close it first " +
        "(start this one with --data-dir FOLDER to play a separate profile).";

    /// <summary>Who holds the lock, for a player who looks inside: the process id and when it started.</summary>
    private static void WriteOwner(FileStream stream)
    {
        var text = System.Text.Encoding.UTF8.GetBytes(
            $"process {Environment.ProcessId} since {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC\n");
        stream.SetLength(0);
        stream.Write(text);
        stream.Flush();
    }

    public void Dispose() => stream?.Dispose();
}
