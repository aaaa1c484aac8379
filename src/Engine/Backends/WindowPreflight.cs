using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Ridgeguard.Engine;

/// <summary>
/// Checks, before the window library is asked for a window, that one can be had here: a display to open (X11, or
/// Wayland through XWayland), OpenGL on it, and the native libraries the window and its drawing load. The window
/// library itself would crash the process on any of these; this says what is missing instead.
/// </summary>
public static partial class WindowPreflight
{
    /// <summary>The oldest C library the bundled window library runs on (its newest versioned symbol).</summary>
    public const string OldestGlibc = "2.35";

    /// <summary>A system library the window needs on Linux, and the packages that bring it.</summary>
    public sealed record SystemLibrary(string FileName, string What, string DebianPackage, string FedoraPackage);

    public static readonly IReadOnlyList<SystemLibrary> LinuxLibraries = new[]
    {
        new SystemLibrary("libX11.so.6", "the X11 client library (libX11.so.6)", "libx11-6", "libX11"),
        new SystemLibrary("libGL.so.1", "OpenGL (libGL.so.1)", "libgl1", "mesa-libGL"),
        new SystemLibrary("libfontconfig.so.1", "the font library fontconfig (libfontconfig.so.1)", "libfontconfig1", "fontconfig"),
    };

    /// <summary>A library that ships beside the game, and the assembly whose calls load it.</summary>
    public sealed record BundledLibrary(string Name, string What, Assembly Caller);

    public static IReadOnlyList<BundledLibrary> BundledLibraries { get; } = new[]
    {
        new BundledLibrary("libSkiaSharp", "the picture library (SkiaSharp)", typeof(SkiaSharp.SKCanvas).Assembly),
        new BundledLibrary(Raylib_cs.Raylib.NativeLibName, "the window library (raylib)", typeof(Raylib_cs.Raylib).Assembly),
    };

    /// <summary>The problem that stops the window here, or null when it can open.</summary>
    public static WindowProblem? Check(INativeLibraries libraries, Func<string, string?> environment)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            string? display = NonEmpty(environment("DISPLAY"));
            if (display == null) return NoDisplay(NonEmpty(environment("WAYLAND_DISPLAY")) != null);
            if (MissingSystemLibrary(libraries) is WindowProblem missing) return missing;
            if (MissingBundledLibrary(libraries) is WindowProblem bundled) return bundled;
            return CheckDisplay(libraries, display);
        }
        return MissingBundledLibrary(libraries);
    }

    public static WindowProblem? Check() => Check(SystemNativeLibraries.Instance, Environment.GetEnvironmentVariable);

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;

    private static WindowProblem NoDisplay(bool wayland) => wayland
        ? new WindowProblem(WindowProblemKind.WaylandWithoutX,
            "this Wayland desktop offers no X display (DISPLAY is not set) and the game window needs one: install XWayland (Debian/Ubuntu: sudo apt install xwayland) or log in to an X11 session")
        : new WindowProblem(WindowProblemKind.NoDisplay,
            "there is no display to open the game window on (DISPLAY is not set): start the game from a desktop session (X11, or Wayland with XWayland), or under xvfb-run");

    private static WindowProblem? MissingSystemLibrary(INativeLibraries libraries)
    {
        foreach (var library in LinuxLibraries)
        {
            if (libraries.TryLoad(library.FileName, out IntPtr handle, out string error))
            {
                libraries.Free(handle);
                continue;
            }
            return new WindowProblem(WindowProblemKind.MissingLibrary,
                $"{library.What} is missing or broken: install it (Debian/Ubuntu: sudo apt install {library.DebianPackage}; Fedora: sudo dnf install {library.FedoraPackage})", error);
        }
        return null;
    }

    private static WindowProblem? MissingBundledLibrary(INativeLibraries libraries)
    {
        foreach (var library in BundledLibraries)
        {
            if (libraries.TryLoadBundled(library.Name, library.Caller, out string error)) continue;
            return Explain(library, error);
        }
        return null;
    }

    /// <summary>The loader's words turned into what the player can do: a newer system, or the library it lacks.</summary>
    public static WindowProblem Explain(BundledLibrary library, string loaderError)
    {
        var glibc = GlibcVersion().Match(loaderError);
        if (glibc.Success)
            return new WindowProblem(WindowProblemKind.OldCLibrary,
                $"this system's C library is older than the game needs: {library.What} needs glibc {glibc.Groups[1].Value} or newer (Debian 12, Ubuntu 22.04, Fedora 36 or later)", loaderError);
        var needed = NeededLibrary().Match(loaderError);
        string file = needed.Groups[1].Value;
        // The library's own file missing means an incomplete folder, not a package to install.
        bool itself = file.StartsWith(library.Name + ".", StringComparison.Ordinal) || file.StartsWith("lib" + library.Name + ".", StringComparison.Ordinal);
        if (needed.Success && !itself)
        {
            var known = LinuxLibraries.FirstOrDefault(l => l.FileName == file);
            string install = known != null ? $"install it (Debian/Ubuntu: sudo apt install {known.DebianPackage}; Fedora: sudo dnf install {known.FedoraPackage})" : "install the package that holds it";
            return new WindowProblem(WindowProblemKind.MissingLibrary, $"{library.What} needs {file}, which is missing: {install}", loaderError);
        }
        return new WindowProblem(WindowProblemKind.WindowLibrary,
            $"{library.What} could not be loaded: the game's folder may be incomplete, unpack the archive again", loaderError);
    }

    [GeneratedRegex(@"GLIBC_(\d+\.\d+)'? not found")]
    private static partial Regex GlibcVersion();

    [GeneratedRegex(@"(lib[\w.+-]+\.so[.\d]*): cannot open shared object file")]
    private static partial Regex NeededLibrary();

    /// <summary>
    /// Opens the X display once and asks it for GLX, the way the window library will reach OpenGL. The X and GL
    /// libraries stay loaded afterwards: the window loads them next anyway, and unloading the X library after a
    /// refused connection brings the process down at exit.
    /// </summary>
    private static unsafe WindowProblem? CheckDisplay(INativeLibraries libraries, string display)
    {
        if (!libraries.TryLoad("libX11.so.6", out IntPtr x11, out _)) return MissingSystemLibrary(libraries);
        var open = (delegate* unmanaged<byte*, IntPtr>)libraries.Export(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<IntPtr, int>)libraries.Export(x11, "XCloseDisplay");
        var query = (delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int>)libraries.Export(x11, "XQueryExtension");
        if (open == null || close == null || query == null)
            return new WindowProblem(WindowProblemKind.MissingLibrary, "the X11 client library (libX11.so.6) is broken: reinstall it (Debian/Ubuntu: sudo apt install --reinstall libx11-6)");
        IntPtr connection;
        IntPtr name = Marshal.StringToCoTaskMemUTF8(display);
        try { connection = open((byte*)name); }
        finally { Marshal.FreeCoTaskMem(name); }
        if (connection == IntPtr.Zero)
            return new WindowProblem(WindowProblemKind.DisplayRefused,
                $"the X display '{display}' cannot be opened: is its X server (or XWayland) running, and may this user use it (XAUTHORITY)?");
        try
        {
            int opcode, firstEvent, firstError, major, minor;
            int hasGlx;
            IntPtr glx = Marshal.StringToCoTaskMemUTF8("GLX");
            try { hasGlx = query(connection, (byte*)glx, &opcode, &firstEvent, &firstError); }
            finally { Marshal.FreeCoTaskMem(glx); }
            bool versioned = hasGlx != 0 && libraries.TryLoad("libGL.so.1", out IntPtr gl, out _) && QueryGlxVersion(libraries, gl, connection, &major, &minor);
            if (versioned) return null;
            return new WindowProblem(WindowProblemKind.NoOpenGL,
                $"the X display '{display}' offers no OpenGL (no GLX): the game draws with OpenGL 3.3; install the graphics driver (Debian/Ubuntu: sudo apt install libgl1-mesa-dri) or use an X server with GLX");
        }
        finally { close(connection); }
    }

    private static unsafe bool QueryGlxVersion(INativeLibraries libraries, IntPtr gl, IntPtr connection, int* major, int* minor)
    {
        var version = (delegate* unmanaged<IntPtr, int*, int*, int>)libraries.Export(gl, "glXQueryVersion");
        return version != null && version(connection, major, minor) != 0;
    }
}
