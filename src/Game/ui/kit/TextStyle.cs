using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>How a label's text looks: size, colour, alignment, weight and outline.</summary>
public readonly record struct TextStyle(float Size, Color Color, TextAnchor Align = TextAnchor.MiddleCenter, bool Bold = true, bool Outline = false)
{
    /// <summary>Bold ink on parchment.</summary>
    public static TextStyle Ink(float size) => new(size, Palette.Ink);
    /// <summary>Regular-weight ink on parchment.</summary>
    public static TextStyle InkPlain(float size) => new(size, Palette.Ink, Bold: false);
    /// <summary>Outlined text over wood or pictures.</summary>
    public static TextStyle Outlined(float size, Color color) => new(size, color, Outline: true);

    public TextStyle Aligned(TextAnchor align) => this with { Align = align };
}
