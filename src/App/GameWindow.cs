using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>Opens the game window, or says in one line why it cannot be opened.</summary>
internal static class GameWindow
{
    public const int IconSize = 64;

    /// <summary>The exit code of a start that found no usable display, OpenGL or window library (the usual "unavailable").</summary>
    public const int ExitNoWindow = 69;

    /// <summary>The window, or null once the player has been told (stderr, a crash report, a desktop notice) why not.</summary>
    public static RaylibPlatform? OpenOrExplain(TextWriter error, string? dataDir, RaylibPlatformOptions? options = null) =>
        OpenOrExplain(error, dataDir, options, WindowPreflight.Check, DesktopNotice.Show);

    internal static RaylibPlatform? OpenOrExplain(TextWriter error, string? dataDir, RaylibPlatformOptions? options,
        Func<WindowProblem?> check, Func<string, string, bool> notice)
    {
        if (check() is WindowProblem problem)
        {
            WindowRefusal.Tell(problem, dataDir, error, notice);
            return null;
        }
        try
        {
            var platform = new RaylibPlatform(options);
            if (Application.product.DrawIcon is { } icon) platform.SetWindowIcon(IconSize, canvas => icon(canvas, IconSize));
            return platform;
        }
        catch (InvalidOperationException e)
        {
            WindowRefusal.Tell(new WindowProblem(WindowProblemKind.WindowLibrary, e.Message), dataDir, error, notice);
            return null;
        }
    }

    /// <summary>The window as the player left it last time: place, size, full screen and frame pacing from the settings.</summary>
    public static RaylibPlatformOptions AsLastTime(SettingsStore settings) => new()
    {
        Placement = WindowPlacement.Read(settings, out bool sized),
        PlacementSizeStored = sized,
        VSync = FramePacing.VSync(settings),
    };

    /// <summary>
    /// A small window saying why the game does not start, until a key or a click; where no window can open, the
    /// desktop's own notice instead.
    /// </summary>
    public static void ShowNotice(string title, string message)
    {
        if (WindowPreflight.Check() != null)
        {
            DesktopNotice.Show(title, message);
            return;
        }
        try
        {
            using var platform = new RaylibPlatform(new RaylibPlatformOptions { Width = 900, Height = 380, MinWidth = 900, MinHeight = 380, Resizable = false, Sound = false });
            FatalNotice.Show(message, title);
        }
        catch (InvalidOperationException) { DesktopNotice.Show(title, message); }
    }
}
