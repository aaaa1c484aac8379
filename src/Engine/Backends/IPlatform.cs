namespace Ridgeguard.Engine;

/// <summary>
/// The native side of a run: window, drawing, input devices, sound and the desktop's opener.
/// The Raylib backend drives a real window; the null backend serves headless runs and tests.
/// </summary>
public interface IPlatform : IDisposable
{
    /// <summary>Window size in pixels (the null backend reports a fixed size, 1280x720 by default).</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>The player closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>Reads devices into the frame's input.</summary>
    IInputSource Input { get; }

    /// <summary>Plays sound; silent when there is no device, with the same observable state.</summary>
    IAudioDevice Audio { get; }

    /// <summary>Draws one frame of the runtime's scene graph and UI. The null backend draws nothing.</summary>
    void Render(Runtime runtime);

    /// <summary>Saves the last drawn frame as PNG. Returns false (and logs why) when nothing can be captured.</summary>
    bool CaptureScreenshot(string pngPath);

    /// <summary>Opens a web or mail link with the desktop's opener, with no shell in between.</summary>
    LinkOutcome OpenUrl(string url);

    /// <summary>Shows a folder in the desktop's file manager, with no shell in between.</summary>
    void OpenFolder(string path);

    /// <summary>Opens a file of the game (a text to read) with the desktop's program for it; false when it cannot.</summary>
    bool OpenFile(string path) => false;

    /// <summary>The window: full screen, frame pacing and its place on the desktop. Headless runs have none.</summary>
    IWindowDisplay Display => NoWindowDisplay.Instance;

    /// <summary>What the player's keyboard layout prints on each key (US labels where no layout can be read).</summary>
    IKeyLabels KeyLabels => UsKeyLabels.Instance;

    /// <summary>Lines about the screen and graphics for a crash report ("name: value"); none without a window.</summary>
    IReadOnlyList<string> CrashFacts => [];
}
