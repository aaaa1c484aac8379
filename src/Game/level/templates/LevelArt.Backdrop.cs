using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Level;

public static partial class LevelArt
{
    /// <summary>Only one level's ground is kept: painting another frees the last one (8 MB of pixels and a texture).</summary>
    public const string BACKDROP_SLOT = "level/backdrop";

    /// <summary>Paints the level's ground with the art set's painter; a failed painting leaves the level without a backdrop.</summary>
    private static Sprite? PaintWith(string name, int width, int height, string terrain,
        IReadOnlyList<IReadOnlyList<Vector2>> roads, IReadOnlyList<Vector2> spots, Vector2 origin, int seed)
    {
        try
        {
            LevelBackdropPainter.Draw(Sprites.Sink, BACKDROP_SLOT, name, width, height, terrain, roads, BACKDROP_PIXELS_PER_UNIT, origin, seed, spots);
            return Sprites.Get(name);
        }
        catch (Exception e)
        {
            Log.Warning($"{name}: the level's ground could not be painted ({e.Message})");
            return null;
        }
    }
}
