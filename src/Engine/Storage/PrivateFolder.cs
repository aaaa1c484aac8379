namespace Ridgeguard.Engine;

/// <summary>
/// The data folder and what the game keeps in it belong to the player alone: folders the game makes are
/// owner-only (0700 on Unix) and so are its files (0600). Windows folders under the user's profile are private by
/// their own rights, so nothing is changed there.
/// </summary>
public static class PrivateFolder
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OthersBits = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Makes the folder (and any missing parent) owner-only; a folder that exists is left as it is.</summary>
    public static void Create(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        // The system call makes one level at a time; each missing level is made owner-only, from the top down.
        var missing = new Stack<string>();
        for (string? level = Path.GetFullPath(folder); level != null && !Directory.Exists(level); level = Path.GetDirectoryName(level))
            missing.Push(level);
        while (missing.Count > 0) Directory.CreateDirectory(missing.Pop(), FolderMode);
    }

    /// <summary>
    /// Takes the group's and others' rights off a file or folder the game keeps, when it is one and not a link
    /// (a link's target is not the game's to change). Returns true when something was changed.
    /// </summary>
    public static bool Tighten(string path)
    {
        if (OperatingSystem.IsWindows()) return false;
        FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!info.Exists || info.LinkTarget != null) return false;
        var mode = info.UnixFileMode;
        if ((mode & OthersBits) == 0) return false;
        info.UnixFileMode = mode & ~OthersBits;
        return true;
    }
}
