using System.Text;
using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>Reads the window's mouse, wheel, keyboard, pads and focus into the frame's input.</summary>
internal sealed class RaylibInput : IInputSource, IDisposable
{
    private X11ClickWatcher? clicks;
    private bool clicksOpened;
    private readonly QuickClickLatch left = new(), right = new();
    private static readonly (R.KeyboardKey key, string name)[] Keys = BuildKeys();
    private bool everFocused;
    private bool inBackground;

    private static (R.KeyboardKey, string)[] BuildKeys()
    {
        var list = new List<(R.KeyboardKey, string)>
        {
            (R.KeyboardKey.Space, "Space"), (R.KeyboardKey.Enter, "Enter"), (R.KeyboardKey.KpEnter, "Enter"),
            (R.KeyboardKey.Backspace, "Backspace"), (R.KeyboardKey.Tab, "Tab"), (R.KeyboardKey.Delete, "Delete"),
            (R.KeyboardKey.Left, "Left"), (R.KeyboardKey.Right, "Right"), (R.KeyboardKey.Up, "Up"), (R.KeyboardKey.Down, "Down"),
            (R.KeyboardKey.Escape, "Escape"),
        };
        for (int i = 0; i <= 9; i++) list.Add((R.KeyboardKey.Zero + i, i.ToString()));
        for (int i = 0; i < 26; i++) list.Add((R.KeyboardKey.A + i, ((char)('A' + i)).ToString()));
        for (int i = 0; i < 12; i++) list.Add((R.KeyboardKey.F1 + i, "F" + (i + 1)));
        for (int i = 0; i <= 9; i++) list.Add((R.KeyboardKey.Kp0 + i, "Numpad" + i));
        list.Add((R.KeyboardKey.KpDecimal, "NumpadDecimal"));
        list.Add((R.KeyboardKey.KpDivide, "NumpadDivide"));
        list.Add((R.KeyboardKey.KpMultiply, "NumpadMultiply"));
        list.Add((R.KeyboardKey.KpSubtract, "NumpadSubtract"));
        list.Add((R.KeyboardKey.KpAdd, "NumpadAdd"));
        return list.ToArray();
    }

    /// <summary>
    /// A click that came and went between two frames is invisible to per-frame button state; the raw button events
    /// of the X server still show it, and the latches play it as a press now and a release next frame.
    /// </summary>
    private void CatchQuickClicks(InputState state)
    {
        if (!clicksOpened)
        {
            clicksOpened = true;
            clicks = X11ClickWatcher.TryOpen();
        }
        var counts = default(X11ClickWatcher.Counts);
        clicks?.Drain(out counts);
        bool ours = InsideWindow(state.PointerPosition) && OursToClick();
        left.Frame(ref state.PointerHeld, ref state.PointerPressed, ref state.PointerReleased, counts.LeftPresses, counts.LeftReleases, ours);
        right.Frame(ref state.SecondaryHeld, ref state.SecondaryPressed, ref state.SecondaryReleased, counts.RightPresses, counts.RightReleases, ours);
    }

    // The raw events are the whole desktop's: a click counts only while the game has the focus (or, on a bare
    // display without a window manager, before any focus was ever given).
    private bool OursToClick() => R.Raylib.IsWindowFocused() || !everFocused;

    private static bool InsideWindow(System.Numerics.Vector2 p) =>
        p.X >= 0 && p.Y >= 0 && p.X < R.Raylib.GetScreenWidth() && p.Y < R.Raylib.GetScreenHeight();

    public void Dispose() => clicks?.Dispose();

    // Keys read by state once per frame miss a tap whose press and release land between two frames; the
    // window library's queue of pressed keys still holds the press, so such a key counts as released now.
    private readonly bool[] tappedThisFrame = new bool[512];

    private void GatherKeyTaps()
    {
        Array.Clear(tappedThisFrame);
        for (int key = R.Raylib.GetKeyPressed(); key != 0; key = R.Raylib.GetKeyPressed())
            if ((uint)key < (uint)tappedThisFrame.Length) tappedThisFrame[key] = true;
    }

    /// <summary>A key went down this frame, however quickly it came back up (the window's own keys, like F11).</summary>
    public bool KeyPressedThisFrame(R.KeyboardKey key)
    {
        int code = (int)key;
        return R.Raylib.IsKeyPressed(key) || ((uint)code < (uint)tappedThisFrame.Length && tappedThisFrame[code]);
    }

    private bool KeyReleased(R.KeyboardKey key)
    {
        if (R.Raylib.IsKeyReleased(key)) return true;
        int code = (int)key;
        return (uint)code < (uint)tappedThisFrame.Length && tappedThisFrame[code] && !R.Raylib.IsKeyDown(key);
    }

    private const int MaxPads = 4;
    private static readonly (R.GamepadButton theirs, PadButton ours)[] PadButtons =
    [
        (R.GamepadButton.RightFaceDown, PadButton.South), (R.GamepadButton.RightFaceRight, PadButton.East),
        (R.GamepadButton.RightFaceLeft, PadButton.West), (R.GamepadButton.RightFaceUp, PadButton.North),
        (R.GamepadButton.LeftFaceUp, PadButton.DpadUp), (R.GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (R.GamepadButton.LeftFaceLeft, PadButton.DpadLeft), (R.GamepadButton.LeftFaceRight, PadButton.DpadRight),
        (R.GamepadButton.LeftTrigger1, PadButton.LeftShoulder), (R.GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (R.GamepadButton.LeftTrigger2, PadButton.LeftTrigger), (R.GamepadButton.RightTrigger2, PadButton.RightTrigger),
        (R.GamepadButton.MiddleLeft, PadButton.Select), (R.GamepadButton.MiddleRight, PadButton.Start),
        (R.GamepadButton.Middle, PadButton.Guide),
        (R.GamepadButton.LeftThumb, PadButton.LeftStickPress), (R.GamepadButton.RightThumb, PadButton.RightStickPress),
    ];
    private readonly bool[] padIn = new bool[MaxPads];
    private readonly string[] padNames = ["", "", "", ""];
    private readonly PadKind[] padKinds = new PadKind[MaxPads];
    private readonly uint[] padHeld = new uint[MaxPads];
    private readonly float[] padAxes = new float[PadNames.AxisCount];
    private int speakingPad = -1;

    /// <summary>
    /// Every pad the window library knows, read as one: buttons held on any, the axis pushed furthest on any. The
    /// pad last pressed (or plugged in) names the kind of pictures the hints show.
    /// </summary>
    private void PollPads(InputState state)
    {
        int count = 0;
        uint held = 0;
        Array.Clear(padAxes);
        for (int i = 0; i < MaxPads; i++)
        {
            bool available = R.Raylib.IsGamepadAvailable(i);
            if (available != padIn[i])
            {
                padIn[i] = available;
                padNames[i] = available ? R.Raylib.GetGamepadName_(i) ?? "" : "";
                padKinds[i] = PadNames.KindOf(padNames[i]);
                padHeld[i] = 0;
                if (available) speakingPad = i;
                else if (speakingPad == i) speakingPad = FirstPad();
                Log.Info(available ? $"pad {i + 1} plugged in: \"{padNames[i]}\"" : $"pad {i + 1} unplugged");
            }
            if (!available) continue;
            count++;
            uint mine = 0;
            foreach (var (theirs, ours) in PadButtons)
                if (R.Raylib.IsGamepadButtonDown(i, theirs)) mine |= PadState.Bit(ours);
            if ((mine & ~padHeld[i]) != 0) speakingPad = i;
            padHeld[i] = mine;
            held |= mine;
            for (int a = 0; a < padAxes.Length; a++)
            {
                float v = R.Raylib.GetGamepadAxisMovement(i, (R.GamepadAxis)a);
                // The window library reads a trigger from -1 (at rest) to 1 (pulled all the way).
                if (a >= (int)PadAxis.LeftTrigger) v = (v + 1f) * 0.5f;
                if (MathF.Abs(v) > MathF.Abs(padAxes[a])) padAxes[a] = v;
            }
        }
        int speaking = speakingPad >= 0 && padIn[speakingPad] ? speakingPad : FirstPad();
        state.Pad.SetConnection(count, speaking >= 0 ? padNames[speaking] : "", speaking >= 0 ? padKinds[speaking] : PadKind.Xbox);
        if (count > 0) state.Pad.Apply(held, 0, padAxes);
    }

    private int FirstPad()
    {
        for (int i = 0; i < MaxPads; i++)
            if (padIn[i]) return i;
        return -1;
    }

    public void Poll(InputState state, int frame)
    {
        state.PointerPosition = R.Raylib.GetMousePosition();
        state.PointerHeld = R.Raylib.IsMouseButtonDown(R.MouseButton.Left);
        state.PointerPressed = R.Raylib.IsMouseButtonPressed(R.MouseButton.Left);
        state.PointerReleased = R.Raylib.IsMouseButtonReleased(R.MouseButton.Left);
        state.SecondaryHeld = R.Raylib.IsMouseButtonDown(R.MouseButton.Right);
        state.SecondaryPressed = R.Raylib.IsMouseButtonPressed(R.MouseButton.Right);
        state.SecondaryReleased = R.Raylib.IsMouseButtonReleased(R.MouseButton.Right);
        state.MiddleHeld = R.Raylib.IsMouseButtonDown(R.MouseButton.Middle);
        CatchQuickClicks(state);
        state.Wheel = R.Raylib.GetMouseWheelMove();
        GatherKeyTaps();
        state.BackReleased = KeyReleased(R.KeyboardKey.Escape);
        foreach (var (key, name) in Keys)
        {
            if (KeyReleased(key)) state.KeysReleased.Add(name);
            else if (key == R.KeyboardKey.Backspace && R.Raylib.IsKeyPressedRepeat(key)) state.KeysReleased.Add(name);
        }
        for (int cp = R.Raylib.GetCharPressed(); cp != 0; cp = R.Raylib.GetCharPressed())
        {
            if (cp < 32 || (cp >= 0xD800 && cp <= 0xDFFF) || cp > 0x10FFFF) continue;
            state.TypedText.Append(char.ConvertFromUtf32(cp));
        }

        PollPads(state);

        bool focused = R.Raylib.IsWindowFocused();
        if (focused) everFocused = true;
        // Without a window manager (a virtual display) focus may never arrive: only a loss after a gain counts.
        bool background = R.Raylib.IsWindowMinimized() || (everFocused && !focused);
        if (background != inBackground)
        {
            inBackground = background;
            if (background) state.AppPaused = true;
            else state.AppResumed = true;
        }
    }
}
