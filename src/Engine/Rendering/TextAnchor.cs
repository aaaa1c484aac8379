namespace Ridgeguard.Engine;

/// <summary>Where a text block sits in its box.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

public enum TextAlignment { Left, Center, Right }

internal static class TextAnchorExtensions
{
    /// <summary>0 = left, 0.5 = centre, 1 = right.</summary>
    public static float Horizontal(this TextAnchor a) => ((int)a % 3) * 0.5f;
    /// <summary>0 = top, 0.5 = middle, 1 = bottom.</summary>
    public static float Vertical(this TextAnchor a) => ((int)a / 3) * 0.5f;
}
