using System.Numerics;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Where the campaign's levels sit on the map: a trail that wanders east from the meadows through the forest
/// and the canyon to the snowy pass. Map units are canvas units, origin bottom-left, y up.
/// </summary>
public static class CampaignMapLayout
{
    public const int TileWidth = 1280, TileHeight = 720, Tiles = 4;
    public const float Width = TileWidth * Tiles, Height = TileHeight;

    /// <summary>The centre of level index i's button on the map, for a campaign of <paramref name="count"/> levels.</summary>
    public static Vector2 LevelPoint(int i, int count)
    {
        if (count <= 1) return new Vector2(160, Height / 2f);
        float t = i / (float)(count - 1);
        float x = 150f + t * (Width - 360f);
        float y = 350f + 190f * MathF.Sin(i * 0.62f) + 55f * MathF.Sin(i * 1.7f + 0.8f);
        return new Vector2(x, Math.Clamp(y, 120f, Height - 150f));
    }
}
