using Ridgeguard.Engine;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The colours that carry a meaning in play, in the usual palette or the colour-blind safe one (chosen in the
/// options). The safe colours stay apart for red-green colour blindness, and each cue also has a shape: a price
/// that cannot be paid greys its button, a hit-point bar shrinks.
/// </summary>
public static class GameColours
{
    public const string HP_FILL = "hpbar/fill_red";
    public const string HP_FILL_COLOUR_BLIND = "hpbar/fill_amber";

    public static readonly Color TOO_EXPENSIVE = new(1f, 0.45f, 0.4f, 1f);
    public static readonly Color TOO_EXPENSIVE_COLOUR_BLIND = new(0.45f, 0.7f, 1f, 1f);

    /// <summary>A price the player cannot pay yet.</summary>
    public static Color TooExpensive => PlayOptions.ColourBlindPalette ? TOO_EXPENSIVE_COLOUR_BLIND : TOO_EXPENSIVE;

    /// <summary>The picture of a hit-point bar's fill.</summary>
    public static string HpFill => PlayOptions.ColourBlindPalette ? HP_FILL_COLOUR_BLIND : HP_FILL;
}
