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
    private int pads;
    private string padName = "";
    private uint padHeld, padTapped;
    private readonly float[] padAxes = new float[PadNames.AxisCount];

    /// <summary>Frames still queued.</summary>
    public int Pending => frames.Count;

    public void Poll(InputState state, int frame)
    {
        state.PointerPosition = pointer;
        state.PointerHeld = held;
        state.SecondaryHeld = secondaryHeld;
        state.MiddleHeld = middleHeld;
        padTapped = 0;
        if (frames.Count > 0) frames.Dequeue()(state);
        state.Pad.SetConnection(pads, padName, PadNames.KindOf(padName));
        if (pads > 0) state.Pad.Apply(padHeld, padTapped, padAxes);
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

    /// <summary>A pad is plugged in (named as its driver would name it, which tells its kind).</summary>
    public ScriptedInput PlugPad(string name = "Xbox Wireless Controller")
    {
        frames.Enqueue(_ => { pads++; padName = name; });
        return this;
    }

    /// <summary>A pad is pulled out; with the last one go the buttons and sticks it held.</summary>
    public ScriptedInput UnplugPad()
    {
        frames.Enqueue(_ =>
        {
            pads = Math.Max(0, pads - 1);
            if (pads > 0) return;
            padHeld = 0;
            Array.Clear(padAxes);
        });
        return this;
    }

    /// <summary>A pad button pushed down on the next frame and let go on the one after.</summary>
    public ScriptedInput Pad(PadButton button)
    {
        frames.Enqueue(_ => padHeld |= PadState.Bit(button));
        frames.Enqueue(_ => padHeld &= ~PadState.Bit(button));
        return this;
    }

    /// <summary>A pad button pushed and let go between two frames (seen only as a press and a release on one frame).</summary>
    public ScriptedInput PadFlick(PadButton button)
    {
        frames.Enqueue(_ => padTapped |= PadState.Bit(button));
        return this;
    }

    /// <summary>A pad button held down (<paramref name="down"/>) or let go from the next frame on.</summary>
    public ScriptedInput PadHold(PadButton button, bool down = true)
    {
        frames.Enqueue(_ => padHeld = down ? padHeld | PadState.Bit(button) : padHeld & ~PadState.Bit(button));
        return this;
    }

    /// <summary>An axis held at a raw value from the next frame on (sticks -1..1 with y down, triggers 0..1).</summary>
    public ScriptedInput PadAxis(PadAxis axis, float value)
    {
        frames.Enqueue(_ => padAxes[(int)axis] = value);
        return this;
    }

    /// <summary>A stick held at a raw position from the next frame on (y down; zero lets it go).</summary>
    public ScriptedInput Stick(System.Numerics.Vector2 at, bool left = true)
    {
        frames.Enqueue(_ =>
        {
            padAxes[(int)(left ? Engine.PadAxis.LeftX : Engine.PadAxis.RightX)] = at.X;
            padAxes[(int)(left ? Engine.PadAxis.LeftY : Engine.PadAxis.RightY)] = at.Y;
        });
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
