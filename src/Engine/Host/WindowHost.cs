using System.Diagnostics;

namespace Ridgeguard.Engine;

/// <summary>Runs a runtime in the game window with real frame times until the window closes or the game quits.</summary>
public static class WindowHost
{
    /// <summary>The longest frame the game is told about; a stall (dragging the window, a debugger) does not jump time.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <param name="afterFrame">called after each frame with the frame number; returning false ends the run</param>
    public static void Run(Runtime runtime, Func<int, bool>? afterFrame = null)
    {
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        // The first frame's time: one frame at the cap, or at 60 a second without one.
        float dt = 1f / (runtime.TargetFrameRate > 0 ? runtime.TargetFrameRate : 60);
        int frame = 0;
        while (!runtime.Platform.ShouldClose && !runtime.QuitRequested)
        {
            runtime.Step(dt);
            frame++;
            if (afterFrame != null && !afterFrame(frame)) break;
            double now = clock.Elapsed.TotalSeconds;
            dt = (float)Math.Clamp(now - last, 0.0, MaxFrameTime);
            last = now;
        }
        FarewellFrame(runtime);
    }

    /// <summary>
    /// One last frame in which the app goes to the background, as on a phone before it is closed: the game keeps
    /// its progress the way it does when minimised.
    /// </summary>
    public static void FarewellFrame(Runtime runtime)
    {
        var previous = runtime.InputOverride;
        runtime.InputOverride = new GoingAway(previous ?? runtime.Platform.Input);
        try { runtime.Step(0f); }
        finally { runtime.InputOverride = previous; }
    }

    private sealed class GoingAway(IInputSource inner) : IInputSource
    {
        public void Poll(InputState state, int frame)
        {
            inner.Poll(state, frame);
            state.PointerPressed = state.PointerReleased = state.PointerHeld = false;
            state.AppPaused = true;
            state.AppResumed = false;
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames in the window and saves the last one as PNG.</summary>
    public static bool RunAndCapture(Runtime runtime, int frames, string pngPath, float? fixedDt = null)
    {
        for (int i = 0; i < frames && !runtime.Platform.ShouldClose; i++)
            runtime.Step(fixedDt ?? 1f / 60f);
        return runtime.Platform.CaptureScreenshot(pngPath);
    }
}
