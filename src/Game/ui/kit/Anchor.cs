using System.Numerics;

namespace Ridgeguard.Game.Ui;

/// <summary>Where a widget hangs on its parent: a point of the parent's rectangle, which is also the widget's own pivot.</summary>
public enum Anchor { Center, Top, Bottom, Left, Right, TopLeft, TopRight, BottomLeft, BottomRight }

public static class AnchorPoints
{
    /// <summary>The anchor as a point of a rectangle (0..1 each way, y up).</summary>
    public static Vector2 Point(this Anchor anchor) => anchor switch
    {
        Anchor.Top => new Vector2(0.5f, 1f),
        Anchor.Bottom => new Vector2(0.5f, 0f),
        Anchor.Left => new Vector2(0f, 0.5f),
        Anchor.Right => new Vector2(1f, 0.5f),
        Anchor.TopLeft => new Vector2(0f, 1f),
        Anchor.TopRight => new Vector2(1f, 1f),
        Anchor.BottomLeft => new Vector2(0f, 0f),
        Anchor.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
