namespace Ridgeguard.Monkey;

/// <summary>What the monkey does to the game in one event.</summary>
internal enum EventKind
{
    /// <summary>A tap on the centre of a button that takes it (found by its path in the object tree).</summary>
    TapButton,
    /// <summary>A tap on something in the world that takes taps (a building spot, a tower, a gate, an enemy).</summary>
    TapWorld,
    /// <summary>A tap anywhere in the window.</summary>
    TapAnywhere,
    Drag,
    RightClick,
    Wheel,
    Escape,
    Key,
    Type,
    /// <summary>The window loses the focus (the app goes to the background) and comes back some frames later.</summary>
    FocusLost,
    /// <summary>The speed key.</summary>
    Speed,
    /// <summary>The window takes another size.</summary>
    Resize,
    /// <summary>Nothing but time passing.</summary>
    Wait,
    /// <summary>Time passing with the game's bot defending the level (so levels are won and lost).</summary>
    Defend,
    /// <summary>Escape pressed until the level map shows with nothing open over it (a check, not only an input).</summary>
    EscapeToMap,
}
