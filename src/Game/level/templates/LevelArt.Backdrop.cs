using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

public static partial class LevelArt
{
    static partial void PaintWith(string name, int width, int height, string terrain,
        IReadOnlyList<IReadOnlyList<Vector2>> roads, Vector2 origin, int seed, ref Sprite? painted)
    {
        try
        {
            painted = Sprites.BakeNow(name, width, height, 0.5f, 0.5f, BACKDROP_PIXELS_PER_UNIT, canvas =>
                LevelBackdropPainter.Paint(canvas, width, height, terrain, roads, BACKDROP_PIXELS_PER_UNIT, origin, seed));
        }
        catch (Exception e)
        {
            Log.Warning($"{name}: the level's ground could not be painted ({e.Message})");
        }
    }
}
