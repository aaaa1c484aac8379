namespace Ridgeguard.Engine;

/// <summary>
/// The keys and pad buttons the focus answers to (key names as the window reports them). The d-pad and the left
/// stick always move the focus; the rest may be changed to follow the player's bindings.
/// </summary>
public sealed class FocusControls
{
    public string up = "Up", down = "Down", left = "Left", right = "Right";
    /// <summary>Steps to the next widget in order, round to the first after the last.</summary>
    public string next = "Tab";
    public string[] confirmKeys = ["Enter", "Space"];
    public PadButton confirm = PadButton.South;
    public PadButton back = PadButton.East;
    public PadButton previousTab = PadButton.LeftShoulder;
    public PadButton nextTab = PadButton.RightShoulder;
}
