using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>The player's input this frame. Screen positions: window pixels, origin top-left, y down.</summary>
public static class Input
{
    private static InputState State => Runtime.Current.Input;

    public static Vector2 mousePosition => State.PointerPosition;
    /// <summary>Only button 0 (the tap) exists.</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && State.PointerPressed;
    public static bool GetMouseButton(int button) => button == 0 && State.PointerHeld;
    /// <summary>Button 0 is the primary button (left, or a touch); button 1 the secondary (right).</summary>
    public static bool GetMouseButtonUp(int button) => button switch
    {
        0 => State.PointerReleased,
        1 => State.SecondaryReleased,
        _ => false,
    };
    public static bool backReleased => State.BackReleased;
    public static float wheel => State.Wheel;
    public static string typedText => State.TypedText.ToString();
    public static bool KeyReleased(string key) => State.KeyReleased(key);
    /// <summary>A key's label on the player's keyboard ("A" for the key named "Q" on a French one).</summary>
    public static string KeyLabel(string key) => Runtime.Current.Platform.KeyLabels.LabelOf(key);
    /// <summary>Any named key was released this frame (Space, Enter, the digits, the function keys…).</summary>
    public static bool anyKeyReleased => State.KeysReleased.Count > 0;
    /// <summary>The pads as one (see <see cref="PadState"/>).</summary>
    public static PadState pad => State.Pad;
    /// <summary>The keyboard and mouse, or the pad: whichever the player used last.</summary>
    public static InputDevice lastDevice => State.LastDevice;
    public static bool PadPressed(PadButton button) => State.Pad.WasPressed(button);
    public static bool PadReleased(PadButton button) => State.Pad.WasReleased(button);
    public static bool PadHeld(PadButton button) => State.Pad.IsHeld(button);
    public static float GetPadAxis(PadAxis axis) => State.Pad.Axis(axis);
    public static bool appPaused => State.AppPaused;
    public static bool appResumed => State.AppResumed;
}
