/*
 * Wraps .NET's NativeLibrary so that a library that is absent or of the wrong format comes back as
 * false with the loader's message, while other exceptions still reach the caller.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Ridgeguard.Engine;

/// <summary>The operating system's own library loader.</summary>
public sealed class SystemNativeLibraries : INativeLibraries
{
    public static readonly SystemNativeLibraries Instance = new();

    /// <summary>
    /// On true the caller owns the handle and gives it back through Free; on false the handle is
    /// zero and error holds the loader's words.
    /// </summary>
    public bool TryLoad(string fileName, out IntPtr handle, out string error)
    {
        try
        {
            handle = NativeLibrary.Load(fileName);
            error = "";
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            handle = IntPtr.Zero;
            error = e.Message;
            return false;
        }
    }

    public bool TryLoadBundled(string name, Assembly caller, out string error)
    {
        try
        {
            // Loaded once for the check; the window library keeps it loaded for the game.
            NativeLibrary.Load(name, caller, null);
            error = "";
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Gives zero when the library lacks the function, so test the address before calling through
    /// it.
    /// </summary>
    public IntPtr Export(IntPtr handle, string function) =>
        NativeLibrary.TryGetExport(handle, function, out IntPtr address) ? address : IntPtr.Zero;

    public void Free(IntPtr handle) => NativeLibrary.Free(handle);
}
