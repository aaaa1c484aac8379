using System.Numerics;
using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// F11's switch between the window and a borderless window covering its monitor. It keeps its own state and the
/// window's place, so the first press always fills the screen and the next always gives the same window back.
/// </summary>
internal sealed class WindowFullScreen
{
    private bool filling;
    private Vector2 windowPosition;
    private int windowWidth, windowHeight;

    public void Toggle()
    {
        if (!filling)
        {
            windowPosition = R.Raylib.GetWindowPosition();
            windowWidth = R.Raylib.GetScreenWidth();
            windowHeight = R.Raylib.GetScreenHeight();
            int monitor = R.Raylib.GetCurrentMonitor();
            var origin = R.Raylib.GetMonitorPosition(monitor);
            R.Raylib.SetWindowState(R.ConfigFlags.UndecoratedWindow);
            R.Raylib.SetWindowPosition((int)origin.X, (int)origin.Y);
            R.Raylib.SetWindowSize(R.Raylib.GetMonitorWidth(monitor), R.Raylib.GetMonitorHeight(monitor));
            filling = true;
        }
        else
        {
            R.Raylib.ClearWindowState(R.ConfigFlags.UndecoratedWindow);
            R.Raylib.SetWindowSize(windowWidth, windowHeight);
            R.Raylib.SetWindowPosition((int)windowPosition.X, (int)windowPosition.Y);
            filling = false;
        }
    }
}
