/*
 * Checks how the window check turns a failed start into a problem with a kind, one line of advice
 * and the loader's own detail. Check is driven through two substitutes, a library loader that
 * fails on request and a made-up environment, while Explain is given loader messages directly. The
 * order of the checks matters throughout: libraries come before the display, so a test about the
 * display needs the libraries to load. Tests that call Check return early, and so pass, on systems
 * other than Linux, except the one about the window library.
 */
using System.Reflection;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Backends;

/// <summary>What the window check says on a computer where the game window cannot open.</summary>
public class WindowPreflightTests
{
    /// <summary>The real loader, except for the libraries it is told to report as missing, in the loader's own words.</summary>
    private sealed class LoaderWithout : INativeLibraries
    {
        /// <summary>
        /// File names of system libraries that TryLoad reports as missing; other names go to the
        /// real loader.
        /// </summary>
        private readonly HashSet<string> missing;
        /// <summary>
        /// The error given for a bundled library, or null when bundled libraries are to count as
        /// loaded.
        /// </summary>
        private readonly string? bundledError;

        public LoaderWithout(string[] missing, string? bundledError = null)
        {
            this.missing = new HashSet<string>(missing);
            this.bundledError = bundledError;
        }

        public bool TryLoad(string fileName, out IntPtr handle, out string error)
        {
            if (!missing.Contains(fileName)) return SystemNativeLibraries.Instance.TryLoad(fileName, out handle, out error);
            handle = IntPtr.Zero;
            // The wording follows the Linux loader, because the text ends up in the problem's
            // Detail, where a test looks for it.
            error = $"{fileName}: cannot open shared object file: No such file or directory";
            return false;
        }

        /// <summary>
        /// Nothing is really loaded here: the result depends only on bundledError, whatever name is
        /// asked for.
        /// </summary>
        public bool TryLoadBundled(string name, Assembly caller, out string error)
        {
            error = bundledError ?? "";
            return bundledError == null;
        }

        /// <summary>
        /// Handles from successful loads belong to the real loader, so lookups and releases go back
        /// to it.
        /// </summary>
        public IntPtr Export(IntPtr handle, string function) => SystemNativeLibraries.Instance.Export(handle, function);
        public void Free(IntPtr handle) => SystemNativeLibraries.Instance.Free(handle);
    }

    /// <summary>
    /// Passes values through as given, so a null display means an unset variable and an empty one
    /// stays empty; other variable names read as unset.
    /// </summary>
    private static Func<string, string?> Environment(string? display, string? wayland = null) =>
        name => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null };

    /// <summary>A local display number no X server is listening on.</summary>
    private static string UnusedDisplay()
    {
        // Counts up from 917 until neither the socket nor the lock file exists: if display 917 has
        // either, 918 is tried next.
        int n = 917;
        while (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) n++;
        return ":" + n;
    }

    /// <summary>
    /// The empty DISPLAY in the second row must count as not set. In the third row a Wayland
    /// session alone changes the advice to installing XWayland.
    /// </summary>
    [Theory]
    [InlineData(null, null, WindowProblemKind.NoDisplay, "start the game from a desktop session (X11, or Wayland with XWayland)")]
    [InlineData("", null, WindowProblemKind.NoDisplay, "DISPLAY is not set")]
    [InlineData(null, "wayland-0", WindowProblemKind.WaylandWithoutX, "install XWayland (Debian/Ubuntu: sudo apt install xwayland)")]
    public void Without_an_X_display_it_says_which_desktop_is_needed(string? display, string? wayland, WindowProblemKind kind, string advice)
    {
        if (!OperatingSystem.IsLinux()) return;
        // No library is marked missing, so the machine's own system libraries must load for the
        // check to get as far as the display.
        var problem = WindowPreflight.Check(new LoaderWithout([]), Environment(display, wayland));
        Assert.NotNull(problem);
        Assert.Equal(kind, problem.Kind);
        Assert.Contains(advice, problem.Line);
        // The advice has to stay on a single line; the loader's text, which may span several, is
        // kept in Detail.
        Assert.DoesNotContain('\n', problem.Line);
    }

    [Fact]
    public void A_display_no_server_answers_on_is_named_and_refused()
    {
        if (!OperatingSystem.IsLinux()) return;
        string display = UnusedDisplay();
        var problem = WindowPreflight.Check(new LoaderWithout([]), Environment(display));
        Assert.NotNull(problem);
        Assert.Equal(WindowProblemKind.DisplayRefused, problem.Kind);
        Assert.Contains($"the X display '{display}' cannot be opened", problem.Line);
    }

    [Theory]
    [InlineData("libX11.so.6", "sudo apt install libx11-6; Fedora: sudo dnf install libX11")]
    [InlineData("libGL.so.1", "OpenGL (libGL.so.1) is missing or broken: install it (Debian/Ubuntu: sudo apt install libgl1; Fedora: sudo dnf install mesa-libGL)")]
    [InlineData("libfontconfig.so.1", "sudo apt install libfontconfig1")]
    public void A_missing_system_library_is_named_with_the_package_that_brings_it(string library, string advice)
    {
        if (!OperatingSystem.IsLinux()) return;
        // The display is never reached: the libraries are checked first, so this holds on a machine without one.
        var problem = WindowPreflight.Check(new LoaderWithout([library]), Environment(UnusedDisplay()));
        Assert.NotNull(problem);
        Assert.Equal(WindowProblemKind.MissingLibrary, problem.Kind);
        Assert.Contains(advice, problem.Line);
        Assert.Contains($"{library}: cannot open shared object file", problem.Detail);
    }

    /// <summary>
    /// Loader messages with the kind and advice expected from each. A version message yields the
    /// glibc number it names. A missing system library is named even when the message starts with
    /// another library, with a package if one is known (libfontconfig) and general advice if not
    /// (libXrandr). When the missing file is the bundled library itself, or the message names no
    /// file, as in the Windows wording, the advice is about the game's folder.
    /// </summary>
    public static TheoryData<string, WindowProblemKind, string> LoaderErrors => new()
    {
        { "/game/libraylib.so: /lib/x86_64-linux-gnu/libc.so.6: version `GLIBC_2.35' not found (required by /game/libraylib.so)",
            WindowProblemKind.OldCLibrary, "needs glibc 2.35 or newer (Debian 12, Ubuntu 22.04, Fedora 36 or later)" },
        { "Unable to load shared library 'libSkiaSharp' or one of its dependencies.\nlibfontconfig.so.1: cannot open shared object file: No such file or directory",
            WindowProblemKind.MissingLibrary, "needs libfontconfig.so.1, which is missing: install it (Debian/Ubuntu: sudo apt install libfontconfig1" },
        { "libXrandr.so.2: cannot open shared object file: No such file or directory",
            WindowProblemKind.MissingLibrary, "needs libXrandr.so.2, which is missing: install the package that holds it" },
        { "Unable to load shared library 'raylib' or one of its dependencies.\n/game/libraylib.so: cannot open shared object file: No such file or directory",
            WindowProblemKind.WindowLibrary, "the window library (raylib) could not be loaded: the game's folder may be incomplete" },
        { "Unable to load DLL 'raylib' or one of its dependencies: The specified module could not be found. (0x8007007E)",
            WindowProblemKind.WindowLibrary, "could not be loaded: the game's folder may be incomplete, unpack the archive again" },
    };

    [Theory]
    [MemberData(nameof(LoaderErrors))]
    public void A_bundled_library_that_will_not_load_is_explained_from_the_loaders_words(string loaderError, WindowProblemKind kind, string advice)
    {
        // The last entry has to be the window library, since two of the rows expect the advice to
        // name or describe it as such.
        var library = WindowPreflight.BundledLibraries[^1];
        var problem = WindowPreflight.Explain(library, loaderError);
        Assert.Equal(kind, problem.Kind);
        Assert.Contains(advice, problem.Line);
        Assert.Equal(loaderError, problem.Detail);
    }

    [Fact]
    public void A_window_library_that_will_not_load_stops_the_check_before_the_display_is_opened()
    {
        const string old = "/game/libraylib.so: /lib/libc.so.6: version `GLIBC_2.35' not found (required by /game/libraylib.so)";
        // The display is one that would be refused, so getting OldCLibrary rather than
        // DisplayRefused shows that the bundled libraries are tried first.
        var problem = WindowPreflight.Check(new LoaderWithout([], bundledError: old), Environment(UnusedDisplay()));
        Assert.NotNull(problem);
        Assert.Equal(WindowProblemKind.OldCLibrary, problem.Kind);
    }

    [Fact]
    public void The_bundled_libraries_of_this_build_load()
    {
        // Uses the real loader, and the loader's error becomes the failure message of the
        // assertion.
        foreach (var library in WindowPreflight.BundledLibraries)
            Assert.True(SystemNativeLibraries.Instance.TryLoadBundled(library.Name, library.Caller, out string error), error);
    }
}
