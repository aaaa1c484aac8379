namespace Ridgeguard.Engine;

/// <summary>
/// How the window check reaches the system's native libraries: the real loader, or a stand-in that pretends a
/// library is missing.
/// </summary>
public interface INativeLibraries
{
    /// <summary>Loads a system library by its file name; on failure <paramref name="error"/> holds the loader's words.</summary>
    bool TryLoad(string fileName, out IntPtr handle, out string error);

    /// <summary>Loads a library that ships with the game, found as the assembly that calls it finds it.</summary>
    bool TryLoadBundled(string name, System.Reflection.Assembly caller, out string error);

    /// <summary>A function of a loaded library, or zero when it has none by that name.</summary>
    IntPtr Export(IntPtr handle, string function);

    void Free(IntPtr handle);
}
