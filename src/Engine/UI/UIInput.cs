namespace Ridgeguard.Engine;

/// <summary>What the game's tap routing asks before it treats the pointer as a map tap.</summary>
public static class UIInput
{
    /// <summary>The pointer is over a widget that takes the pointer.</summary>
    public static bool IsPointerOverUI => RenderWorld.Current.eventSystem.pointerOverUI;

    /// <summary>The UI took this frame's press, hold, release or wheel.</summary>
    public static bool PointerConsumedThisFrame => RenderWorld.Current.eventSystem.pointerConsumedThisFrame;
}
