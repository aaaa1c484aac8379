using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ridgeguard.Engine;

/// <summary>
/// Opens a log file to add lines at its end without ever following a link at its name: a new file is created
/// exclusively (owner-only), an existing one is opened with the system's no-follow flag, so a symbolic link
/// standing there makes the open fail instead of adding lines to whatever it points at. Pipes and devices are
/// refused too (a write to a pipe nobody reads would wait for ever).
/// </summary>
public static class AppendFile
{
    public static FileStream Open(string path)
    {
        var create = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows()) create.UnixCreateMode = PrivateFolder.FileMode;
        try { return new FileStream(path, create); }
        // It exists (or something else stands there): open what is there, never through a link.
        catch (IOException) when (Path.Exists(path) || new FileInfo(path).LinkTarget != null) { }
        var stream = OpenFlags.Current is { } flags ? OpenExistingNoFollow(path, flags) : OpenExistingChecked(path);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException($"'{path}' is not a regular file; nothing is written to it");
        }
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    private static FileStream OpenExistingChecked(string path)
    {
        if (new FileInfo(path).LinkTarget != null) throw LinkRefused(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    private static FileStream OpenExistingNoFollow(string path, OpenFlags flags)
    {
        int fd = open(path, flags.WriteOnly | flags.Append | flags.NoFollow | flags.NonBlocking | flags.CloseOnExec);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno == flags.TooManyLinks) throw LinkRefused(path);
            if (errno == flags.NoReader) throw new IOException($"'{path}' is a pipe, not a file; nothing is written to it");
            throw new IOException($"'{path}' could not be opened ({Marshal.GetPInvokeErrorMessage(errno)})");
        }
        SafeFileHandle? handle = new(fd, ownsHandle: true);
        try
        {
            // A log left by an older build may be readable by others: from now on it is the player's only.
            if ((File.GetUnixFileMode(handle) & ~PrivateFolder.FileMode) != 0) File.SetUnixFileMode(handle, PrivateFolder.FileMode);
            var stream = new FileStream(handle, FileAccess.Write);
            handle = null;
            return stream;
        }
        finally
        {
            handle?.Dispose();
        }
    }

    private static IOException LinkRefused(string path) =>
        new($"'{path}' is a symbolic link; nothing is written through it");

    /// <summary>The flag and error numbers of the C library's open, which differ between systems (none where unknown).</summary>
    private readonly record struct OpenFlags(int WriteOnly, int Append, int NoFollow, int NonBlocking, int CloseOnExec, int TooManyLinks, int NoReader)
    {
        public static OpenFlags? Current =>
            OperatingSystem.IsMacOS() ? new(0x1, 0x8, 0x100, 0x4, 0x1000000, 62, 6)
            : !OperatingSystem.IsLinux() ? null
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? new(0x1, 0x400, 0x8000, 0x800, 0x80000, 40, 6)
            : new(0x1, 0x400, 0x20000, 0x800, 0x80000, 40, 6);
    }

    // Called with no mode argument (the file is never created here), so the call is the same on every system.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
