namespace Ridgeguard.Engine;

/// <summary>
/// How a label's text sits in its rectangle as it is drawn: the size used (after best fit and the game's text size),
/// the extent of the laid-out lines, and whether a line break had to cut a word.
/// </summary>
public readonly record struct TextFit(float Size, int Lines, float Width, float Height, float BoxWidth, float BoxHeight, bool CutsWord)
{
    /// <summary>Half a canvas unit of slack: rounding in the layout is not running over.</summary>
    public const float Slack = 0.5f;

    /// <summary>A line wider than the rectangle (a text that does not wrap, or one character too wide for it).</summary>
    public bool RunsWide => Width > BoxWidth + Slack;

    /// <summary>Wrapped onto more lines than the rectangle is tall.</summary>
    public bool RunsTall => Lines > 1 && Height > BoxHeight + Slack;

    public bool Overflows => RunsWide || RunsTall || CutsWord;
}
