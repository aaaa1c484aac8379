namespace Ridgeguard.Engine;

/// <summary>How the focus ring looks (the game's own): a frame of plain bars, or a sliced picture of one.</summary>
public sealed class FocusRingStyle
{
    public Color color = new(1f, 0.84f, 0.25f, 1f);
    /// <summary>Width of the frame's bars (canvas units).</summary>
    public float thickness = 4f;
    /// <summary>Room between the widget's edge and the frame (canvas units).</summary>
    public float padding = 5f;
    /// <summary>A sliced picture stretched over the padded rectangle instead of the bars.</summary>
    public Sprite? sprite;
}
