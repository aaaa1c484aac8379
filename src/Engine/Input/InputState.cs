using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// What the player did this frame. Screen positions are in window pixels, origin at the top-left, y down.
/// Filled once per frame by the platform's input source (real devices or a script).
/// </summary>
public sealed class InputState
{
    public Vector2 PointerPosition;
    /// <summary>The primary button (left mouse button, or a touch) is held.</summary>
    public bool PointerHeld;
    /// <summary>The primary button went down this frame.</summary>
    public bool PointerPressed;
    /// <summary>The primary button went up this frame.</summary>
    public bool PointerReleased;
    /// <summary>The secondary button (right mouse button) is held.</summary>
    public bool SecondaryHeld;
    /// <summary>The secondary button went down this frame.</summary>
    public bool SecondaryPressed;
    /// <summary>The secondary button went up this frame.</summary>
    public bool SecondaryReleased;
    /// <summary>The middle button (the wheel pressed) is held.</summary>
    public bool MiddleHeld;
    /// <summary>Scroll wheel movement this frame (positive = away from the player).</summary>
    public float Wheel;
    /// <summary>The back key (Escape) was released this frame.</summary>
    public bool BackReleased;
    /// <summary>Keys released this frame, by key name ("Space", "1" … "9", "Enter", "Backspace", "F12").</summary>
    public readonly List<string> KeysReleased = new();
    /// <summary>Text typed this frame.</summary>
    public readonly System.Text.StringBuilder TypedText = new();
    /// <summary>The app went to the background (window minimised or lost focus) this frame.</summary>
    public bool AppPaused;
    /// <summary>The app came back to the foreground this frame.</summary>
    public bool AppResumed;
    /// <summary>The pads: buttons, sticks, triggers, plugging in and out.</summary>
    public readonly PadState Pad = new();

    /// <summary>
    /// What the player used last (for hints to show keys or pad buttons): a pad button or stick pushed, or a pad
    /// plugged in, is the pad; a key, a click, the wheel or the mouse moving is the keyboard and mouse.
    /// </summary>
    public InputDevice LastDevice { get; private set; }
    private Vector2 devicePointer;
    private bool devicePointerKnown;

    /// <summary>Works out <see cref="LastDevice"/> once the frame's input is in.</summary>
    public void NoteDevice()
    {
        bool moved = devicePointerKnown && Vector2.DistanceSquared(PointerPosition, devicePointer) > 4f;
        devicePointer = PointerPosition;
        devicePointerKnown = true;
        if (Pad.Pressed != 0 || Pad.PluggedIn) LastDevice = InputDevice.Pad;
        else if (KeysReleased.Count > 0 || TypedText.Length > 0 || PointerPressed || SecondaryPressed || Wheel != 0 || moved) LastDevice = InputDevice.KeyboardMouse;
        else if (!Pad.Connected) LastDevice = InputDevice.KeyboardMouse;
    }

    public void ClearFrameEvents()
    {
        PointerPressed = false;
        PointerReleased = false;
        SecondaryPressed = false;
        SecondaryReleased = false;
        Wheel = 0;
        BackReleased = false;
        KeysReleased.Clear();
        TypedText.Clear();
        AppPaused = false;
        AppResumed = false;
        Pad.ClearFrameEvents();
    }

    public bool KeyReleased(string key)
    {
        for (int i = 0; i < KeysReleased.Count; i++)
            if (KeysReleased[i] == key) return true;
        return false;
    }
}
