using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>What changed in the input on one recorded frame: the pointer's place or button, a tap, a key, the window.</summary>
public sealed class InputEvent
{
    [Flags]
    public enum Parts : ushort
    {
        None = 0,
        Position = 1 << 0,
        Held = 1 << 1,
        Pressed = 1 << 2,
        Released = 1 << 3,
        Secondary = 1 << 4,
        Wheel = 1 << 5,
        Back = 1 << 6,
        Keys = 1 << 7,
        Text = 1 << 8,
        AppPaused = 1 << 9,
        AppResumed = 1 << 10,
        Screen = 1 << 11,
        SecondaryPressed = 1 << 12,
        SecondaryHeld = 1 << 13,
        MiddleHeld = 1 << 14,
        /// <summary>The pads changed: the whole of their state follows (<see cref="PadFrame"/>).</summary>
        Pad = 1 << 15,
    }

    public int Frame;
    public Parts What;
    public Vector2 Position;
    public float Wheel;
    public string[] Keys = [];
    public string Text = "";
    public int ScreenWidth, ScreenHeight;
    /// <summary>The pads as they were read on this frame, when <see cref="Parts.Pad"/> is set.</summary>
    public PadFrame? Pad;

    public bool Has(Parts part) => (What & part) != 0;
}
