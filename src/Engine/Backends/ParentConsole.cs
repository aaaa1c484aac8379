using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ridgeguard.Engine;

/// <summary>
/// The Windows build is a window program, which starts without a console. Started from a console (cmd, PowerShell,
/// a terminal), it takes that console for its output, unless the output was sent to a file or a pipe already.
/// </summary>
[SupportedOSPlatform("windows")]
public static partial class ParentConsole
{
    private const int AttachParentProcess = -1;
    private const int StdOutput = -11;
    private const int StdError = -12;

    public static void Attach()
    {
        bool redirected = GetStdHandle(StdOutput) != IntPtr.Zero || GetStdHandle(StdError) != IntPtr.Zero;
        if (!redirected) AttachConsole(AttachParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial IntPtr GetStdHandle(int handle);
}
