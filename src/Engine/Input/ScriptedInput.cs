using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// Input from a script: taps, drags, keys and app pauses queued for the coming frames.
/// A tap presses on the next frame and releases on the one after, as a quick click does.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<Action<InputState>> frames = new();
    private Vector2 pointer;
    private bool held, secondaryHeld, middleHeld;

    /// <summary>Frames still queued.</summary>
    public int Pending => frames.Count;

    public void Poll(InputState state, int frame)
    {
        state.PointerPosition = pointer;
        state.PointerHeld = held;
        state.SecondaryHeld = secondaryHeld;
        state.MiddleHeld = middleHeld;
        if (frames.Count > 0) frames.Dequeue()(state);
        pointer = state.PointerPosition;
        held = state.PointerHeld;
        secondaryHeld = state.SecondaryHeld;
        middleHeld = state.MiddleHeld;
    }

    /// <summary>Press and release at a screen position over the next two frames.</summary>
    public ScriptedInput Tap(Vector2 screen)
    {
        frames.Enqueue(s => { s.PointerPosition = screen; s.PointerHeld = true; s.PointerPressed = true; });
        frames.Enqueue(s => { s.PointerPosition = screen; s.PointerHeld = false; s.PointerReleased = true; });
        return this;
    }

    /// <summary>Press at one point, move over <paramref name="steps"/> frames to another, release there.</summary>
    public ScriptedInput Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        frames.Enqueue(s => { s.PointerPosition = from; s.PointerHeld = true; s.PointerPressed = true; });
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            frames.Enqueue(s => { s.PointerPosition = p; s.PointerHeld = true; });
        }
        frames.Enqueue(s => { s.PointerPosition = to; s.PointerHeld = false; s.PointerReleased = true; });
        return this;
    }

    /// <summary>A right-click (secondary button released) at a screen position.</summary>
    public ScriptedInput RightClick(Vector2 screen)
    {
        frames.Enqueue(s => { s.PointerPosition = screen; s.SecondaryReleased = true; });
        return this;
    }

    /// <summary>
    /// The right button (or, with <paramref name="middle"/>, the middle one) pressed at one point, moved over
    /// <paramref name="steps"/> frames to another and let go there.
    /// </summary>
    public ScriptedInput SideDrag(Vector2 from, Vector2 to, bool middle = false, int steps = 6)
    {
        frames.Enqueue(s => { s.PointerPosition = from; SetSide(s, middle, true); });
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            frames.Enqueue(s => s.PointerPosition = p);
        }
        frames.Enqueue(s => { s.PointerPosition = to; SetSide(s, middle, false); });
        return this;
    }

    private static void SetSide(InputState s, bool middle, bool down)
    {
        if (middle) { s.MiddleHeld = down; return; }
        s.SecondaryHeld = down;
        if (down) s.SecondaryPressed = true;
        else s.SecondaryReleased = true;
    }

    /// <summary>The pointer moves to a screen position without pressing, and rests there for a frame.</summary>
    public ScriptedInput Hover(Vector2 screen)
    {
        frames.Enqueue(s => s.PointerPosition = screen);
        return this;
    }

    public ScriptedInput Wheel(Vector2 at, float amount)
    {
        frames.Enqueue(s => { s.PointerPosition = at; s.Wheel = amount; });
        return this;
    }

    public ScriptedInput Back()
    {
        frames.Enqueue(s => s.BackReleased = true);
        return this;
    }

    public ScriptedInput Key(string key)
    {
        frames.Enqueue(s => s.KeysReleased.Add(key));
        return this;
    }

    public ScriptedInput Type(string text)
    {
        frames.Enqueue(s => s.TypedText.Append(text));
        return this;
    }

    public ScriptedInput PauseApp()
    {
        frames.Enqueue(s => s.AppPaused = true);
        return this;
    }

    public ScriptedInput ResumeApp()
    {
        frames.Enqueue(s => s.AppResumed = true);
        return this;
    }

    /// <summary>A frame with nothing new.</summary>
    public ScriptedInput Idle(int count = 1)
    {
        for (int i = 0; i < count; i++) frames.Enqueue(static _ => { });
        return this;
    }

    /// <summary>Several things in one frame (e.g. two taps' presses in the same frame).</summary>
    public ScriptedInput Frame(Action<InputState> edit)
    {
        frames.Enqueue(edit);
        return this;
    }
}
