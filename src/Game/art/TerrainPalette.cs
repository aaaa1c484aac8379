/*
 * Picks one fixed set of seven ground colours for a terrain key and builds a new record on each
 * call.
 */
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Ground colours per terrain ("desert", "glass" = grassland, "land" = earthy highlands).</summary>
public sealed record TerrainPalette(SKColor Ground, SKColor GroundLight, SKColor GroundDark, SKColor Rim, SKColor Road, SKColor RoadEdge, SKColor Accent)
{
    /// <summary>
    /// The arms compare the result of NormalizeLand, not the raw key. A result other than "desert"
    /// or "glass", "land" included, gets the earthy colours and raises no error.
    /// </summary>
    public static TerrainPalette For(string terrain) => ArtKeys.NormalizeLand(terrain) switch
    {
        "desert" => new(ArtColor.Hex("#e6c27a"), ArtColor.Hex("#f4dca0"), ArtColor.Hex("#c89a52"), ArtColor.Hex("#b8864a"), ArtColor.Hex("#b87a48"), ArtColor.Hex("#7a4a28"), ArtColor.Hex("#7aa84a")),
        "glass" => new(ArtColor.Hex("#74b84a"), ArtColor.Hex("#9ad466"), ArtColor.Hex("#4f9a34"), ArtColor.Hex("#3f7a2a"), ArtColor.Hex("#d8b47a"), ArtColor.Hex("#9a7444"), ArtColor.Hex("#f2e05a")),
        _ => new(ArtColor.Hex("#9aa85a"), ArtColor.Hex("#b8c276"), ArtColor.Hex("#78823e"), ArtColor.Hex("#5a6030"), ArtColor.Hex("#a89078"), ArtColor.Hex("#6a5440"), ArtColor.Hex("#e87a5a")),
    };
}
