namespace Ridgeguard.Engine;

/// <summary>The desktop side of the game window: full screen, frame pacing, and where the window sits.</summary>
public interface IWindowDisplay
{
    /// <summary>False for a run without a window: the switches below then change nothing.</summary>
    bool HasWindow { get; }

    /// <summary>Whether the window is in the desktop's full-screen state.</summary>
    bool IsFullScreen { get; }

    void SetFullScreen(bool on);

    /// <summary>Waits for the screen's refresh before showing each frame (no tearing) or not.</summary>
    void SetVSync(bool on);

    /// <summary>The window's place and size as a window (also while it fills the screen), and whether it fills it.</summary>
    WindowPlacement Placement { get; }
}
