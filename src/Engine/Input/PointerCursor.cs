namespace Ridgeguard.Engine;

/// <summary>The shape of the mouse pointer the game asks for: a hand over something that takes a tap.</summary>
public enum PointerCursor { Arrow, Hand }
