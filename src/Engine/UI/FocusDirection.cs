namespace Ridgeguard.Engine;

/// <summary>Where the player pushed the focus: on the screen, up is up.</summary>
public enum FocusDirection { Up, Down, Left, Right }
