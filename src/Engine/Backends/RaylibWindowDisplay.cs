using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// The game window on the desktop. Full screen is the desktop's own full-screen state (the window handed to its
/// monitor, so the window manager hides its panels and knows the window fills the screen), at the monitor's
/// current resolution: the window first takes the monitor's size, so the screen's mode never changes. It keeps the
/// window's place as a window, so leaving full screen (and the next start) gives the same window back.
/// </summary>
internal sealed class RaylibWindowDisplay : IWindowDisplay
{
    private WindowPlacement windowed;
    private readonly List<Rect> screens = new();

    public RaylibWindowDisplay(WindowPlacement start) => windowed = start with { FullScreen = false };

    public bool HasWindow => true;
    public bool IsFullScreen => R.Raylib.IsWindowFullscreen();

    public WindowPlacement Placement => windowed with { FullScreen = IsFullScreen };

    /// <summary>The desktop's screens as they are now, in desktop coordinates.</summary>
    public IReadOnlyList<Rect> Screens()
    {
        screens.Clear();
        int count = R.Raylib.GetMonitorCount();
        for (int i = 0; i < count; i++)
        {
            var at = R.Raylib.GetMonitorPosition(i);
            screens.Add(new Rect(at.X, at.Y, R.Raylib.GetMonitorWidth(i), R.Raylib.GetMonitorHeight(i)));
        }
        return screens;
    }

    /// <summary>Puts the window where it was last time, moved onto today's screens.</summary>
    public void PlaceAtStart(WindowPlacement stored)
    {
        var fitted = stored.FitOnto(Screens());
        if (fitted.Width != R.Raylib.GetScreenWidth() || fitted.Height != R.Raylib.GetScreenHeight())
            R.Raylib.SetWindowSize(fitted.Width, fitted.Height);
        if (fitted.X is int x && fitted.Y is int y) R.Raylib.SetWindowPosition(x, y);
        windowed = fitted with { FullScreen = false };
        if (stored.FullScreen) SetFullScreen(true);
    }

    /// <summary>Notes the window's place while it is an ordinary window on screen (each frame; no allocation).</summary>
    public void Track()
    {
        if (IsFullScreen || R.Raylib.IsWindowMinimized() || R.Raylib.IsWindowState(R.ConfigFlags.MaximizedWindow)) return;
        var at = R.Raylib.GetWindowPosition();
        int w = R.Raylib.GetScreenWidth(), h = R.Raylib.GetScreenHeight();
        if (w <= 0 || h <= 0) return;
        windowed = new WindowPlacement((int)at.X, (int)at.Y, w, h, false);
    }

    public void Toggle() => SetFullScreen(!IsFullScreen);

    public void SetFullScreen(bool on)
    {
        if (on == IsFullScreen) return;
        if (on)
        {
            Track();
            int monitor = R.Raylib.GetCurrentMonitor();
            R.Raylib.SetWindowSize(R.Raylib.GetMonitorWidth(monitor), R.Raylib.GetMonitorHeight(monitor));
            R.Raylib.ToggleFullscreen();
            return;
        }
        R.Raylib.ToggleFullscreen();
        R.Raylib.SetWindowSize(windowed.Width, windowed.Height);
        if (windowed.X is int x && windowed.Y is int y) R.Raylib.SetWindowPosition(x, y);
    }

    public void SetVSync(bool on)
    {
        if (on) R.Raylib.SetWindowState(R.ConfigFlags.VSyncHint);
        else R.Raylib.ClearWindowState(R.ConfigFlags.VSyncHint);
    }
}
