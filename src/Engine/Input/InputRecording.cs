using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// A run's input frame by frame: every frame's time step and, on the frames where something happened, what
/// changed (pointer moves and buttons, taps, wheel, back and other keys, typed text, app pauses, window size).
/// Frames where nothing changed cost only their time step, and runs of equal steps are stored once.
/// </summary>
public sealed class InputRecording : IInputRecorder
{
    private readonly List<float> steps = new();
    private readonly List<InputEvent> events = new();
    private Vector2 pointer;
    private bool held, secondaryHeld, middleHeld;
    private int screenWidth, screenHeight;
    private PadFrame? pad;

    public int FrameCount => steps.Count;
    public IReadOnlyList<float> Steps => steps;
    public IReadOnlyList<InputEvent> Events => events;

    public void Record(InputState state, float dt, int width, int height)
    {
        int frame = steps.Count;
        steps.Add(dt);
        var what = InputEvent.Parts.None;
        if (state.PointerPosition != pointer) what |= InputEvent.Parts.Position;
        if (state.PointerHeld != held) what |= InputEvent.Parts.Held;
        if (state.PointerPressed) what |= InputEvent.Parts.Pressed;
        if (state.PointerReleased) what |= InputEvent.Parts.Released;
        if (state.SecondaryReleased) what |= InputEvent.Parts.Secondary;
        if (state.SecondaryPressed) what |= InputEvent.Parts.SecondaryPressed;
        if (state.SecondaryHeld != secondaryHeld) what |= InputEvent.Parts.SecondaryHeld;
        if (state.MiddleHeld != middleHeld) what |= InputEvent.Parts.MiddleHeld;
        if (state.Wheel != 0) what |= InputEvent.Parts.Wheel;
        if (state.BackReleased) what |= InputEvent.Parts.Back;
        if (state.KeysReleased.Count > 0) what |= InputEvent.Parts.Keys;
        if (state.TypedText.Length > 0) what |= InputEvent.Parts.Text;
        if (state.AppPaused) what |= InputEvent.Parts.AppPaused;
        if (state.AppResumed) what |= InputEvent.Parts.AppResumed;
        if (width != screenWidth || height != screenHeight) what |= InputEvent.Parts.Screen;
        var p = state.Pad;
        bool padChanged = p.Pressed != 0 || p.Released != 0 || p.PluggedIn || p.Unplugged
            || (pad == null ? p.Count > 0 : !pad.SameLastingState(p));
        if (padChanged) what |= InputEvent.Parts.Pad;
        if (what == InputEvent.Parts.None) return;
        if (padChanged) pad = PadFrame.Of(p);

        pointer = state.PointerPosition;
        held = state.PointerHeld;
        secondaryHeld = state.SecondaryHeld;
        middleHeld = state.MiddleHeld;
        screenWidth = width;
        screenHeight = height;
        events.Add(new InputEvent
        {
            Frame = frame,
            // The held states are written whole on every event, so a reader needs no history to know them.
            What = WithHeld(what, state),
            Position = state.PointerPosition,
            Wheel = state.Wheel,
            Keys = state.KeysReleased.Count > 0 ? state.KeysReleased.ToArray() : [],
            Text = state.TypedText.Length > 0 ? state.TypedText.ToString() : "",
            ScreenWidth = width,
            ScreenHeight = height,
            Pad = padChanged ? pad : null,
        });
    }

    private static InputEvent.Parts WithHeld(InputEvent.Parts what, InputState state)
    {
        const InputEvent.Parts allHeld = InputEvent.Parts.Held | InputEvent.Parts.SecondaryHeld | InputEvent.Parts.MiddleHeld;
        what &= ~allHeld;
        if (state.PointerHeld) what |= InputEvent.Parts.Held;
        if (state.SecondaryHeld) what |= InputEvent.Parts.SecondaryHeld;
        if (state.MiddleHeld) what |= InputEvent.Parts.MiddleHeld;
        return what;
    }

    /// <summary>Adds a frame read back from a file (events in frame order, after their frame's step).</summary>
    internal void AddStep(float dt) => steps.Add(dt);
    internal void AddEvent(InputEvent e) => events.Add(e);
}
