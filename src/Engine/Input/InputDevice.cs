namespace Ridgeguard.Engine;

/// <summary>What the player plays with: the keyboard and mouse, or a pad.</summary>
public enum InputDevice { KeyboardMouse, Pad }
