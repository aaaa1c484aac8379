namespace Ridgeguard.Engine;

/// <summary>
/// A pad's buttons named by where they sit, whatever is printed on them: the face buttons by compass point (South
/// is Xbox A or PlayStation cross), the d-pad, the shoulders, the middle buttons and the sticks. The sticks'
/// directions count as buttons too, so anything a button can be bound to a stick can be.
/// </summary>
public enum PadButton
{
    South, East, West, North,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    /// <summary>The left middle button (View, Back, Share, Select).</summary>
    Select,
    /// <summary>The right middle button (Menu, Start, Options).</summary>
    Start,
    /// <summary>The centre button with the maker's logo.</summary>
    Guide,
    LeftStickPress, RightStickPress,
    LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight,
    RightStickUp, RightStickDown, RightStickLeft, RightStickRight,
}
