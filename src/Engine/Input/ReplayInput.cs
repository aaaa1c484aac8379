using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// Plays an <see cref="InputRecording"/> back frame by frame: the frame's pointer, buttons, keys and pauses as they
/// were recorded. Pointer positions recorded in a window of another size are carried over through the game's
/// letterboxed view, so a tap lands on the same thing.
/// </summary>
public sealed class ReplayInput : IInputSource
{
    private readonly InputRecording recording;
    private readonly IPlatform platform;
    private int frame;
    private int next;
    private Vector2 pointer;
    private bool held, secondaryHeld, middleHeld;
    private int recordedWidth, recordedHeight;
    private PadFrame? pad;
    // A run recorded with no pad plays with none, whatever is plugged in now.
    private static readonly PadFrame NoPad = new();

    public ReplayInput(InputRecording recording, IPlatform platform)
    {
        this.recording = recording;
        this.platform = platform;
    }

    /// <summary>Frames played so far.</summary>
    public int Frame => frame;
    public bool Finished => frame >= recording.FrameCount;

    /// <summary>The time step the coming frame was recorded with.</summary>
    public float NextStep => Finished ? 0f : recording.Steps[frame];

    /// <summary>The window size of the recorded run at the coming frame (after its own window event).</summary>
    public (int width, int height) ScreenAt(int atFrame)
    {
        int w = recordedWidth, h = recordedHeight;
        var events = recording.Events;
        for (int i = next; i < events.Count && events[i].Frame <= atFrame; i++)
            if (events[i].Has(InputEvent.Parts.Screen)) { w = events[i].ScreenWidth; h = events[i].ScreenHeight; }
        return (w, h);
    }

    public void Poll(InputState state, int engineFrame)
    {
        var events = recording.Events;
        if (next < events.Count && events[next].Frame == frame)
        {
            var e = events[next++];
            if (e.Has(InputEvent.Parts.Screen)) { recordedWidth = e.ScreenWidth; recordedHeight = e.ScreenHeight; }
            pointer = e.Position;
            held = e.Has(InputEvent.Parts.Held);
            secondaryHeld = e.Has(InputEvent.Parts.SecondaryHeld);
            middleHeld = e.Has(InputEvent.Parts.MiddleHeld);
            state.SecondaryPressed = e.Has(InputEvent.Parts.SecondaryPressed);
            state.PointerPressed = e.Has(InputEvent.Parts.Pressed);
            state.PointerReleased = e.Has(InputEvent.Parts.Released);
            state.SecondaryReleased = e.Has(InputEvent.Parts.Secondary);
            state.Wheel = e.Wheel;
            state.BackReleased = e.Has(InputEvent.Parts.Back);
            for (int k = 0; k < e.Keys.Length; k++) state.KeysReleased.Add(e.Keys[k]);
            state.TypedText.Append(e.Text);
            state.AppPaused = e.Has(InputEvent.Parts.AppPaused);
            state.AppResumed = e.Has(InputEvent.Parts.AppResumed);
            if (e.Has(InputEvent.Parts.Pad) && e.Pad != null)
            {
                pad = e.Pad;
                pad.RestoreInto(state.Pad, withEvents: true);
            }
            else (pad ?? NoPad).RestoreInto(state.Pad, withEvents: false);
        }
        else (pad ?? NoPad).RestoreInto(state.Pad, withEvents: false);
        state.PointerPosition = Carried(pointer);
        state.PointerHeld = held;
        state.SecondaryHeld = secondaryHeld;
        state.MiddleHeld = middleHeld;
        frame++;
    }

    /// <summary>The recorded point in this window: the same place of the letterboxed view.</summary>
    private Vector2 Carried(Vector2 recorded)
    {
        int w = platform.ScreenWidth, h = platform.ScreenHeight;
        if (recordedWidth <= 0 || recordedHeight <= 0 || (w == recordedWidth && h == recordedHeight)) return recorded;
        var from = Letterbox.Fit(recordedWidth, recordedHeight);
        var to = Letterbox.Fit(w, h);
        if (from.width <= 0 || from.height <= 0) return recorded;
        return new Vector2(
            to.x + (recorded.X - from.x) * to.width / from.width,
            to.y + (recorded.Y - from.y) * to.height / from.height);
    }
}
