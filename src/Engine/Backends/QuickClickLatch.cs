namespace Ridgeguard.Engine;

/// <summary>
/// One mouse button seen two ways: the window library's once-a-frame state and the raw presses and releases the
/// display server reported. A click that came and went between two frames shows only in the raw counts; it is
/// played as a press (held) now and a release on the next frame, so the game sees the whole click.
/// </summary>
internal sealed class QuickClickLatch
{
    private bool rawPressUnseen;     // the server reported a press the window library has not shown
    private bool releaseNextFrame;   // a whole click was played as a press; its release follows

    /// <param name="clickCounts">false while the click belongs to another window (the raw counts are the whole desktop's)</param>
    public void Frame(ref bool held, ref bool pressed, ref bool released, int rawPresses, int rawReleases, bool clickCounts)
    {
        if (releaseNextFrame)
        {
            releaseNextFrame = false;
            if (!pressed && !held) released = true;
        }
        if (pressed || held || released)
        {
            rawPressUnseen = false;
            return;
        }
        if (rawPresses > 0) rawPressUnseen = true;
        if (rawReleases > 0 && rawPressUnseen && clickCounts)
        {
            rawPressUnseen = false;
            pressed = true;
            held = true;
            releaseNextFrame = true;
        }
        else if (rawReleases > 0) rawPressUnseen = false;
    }
}
