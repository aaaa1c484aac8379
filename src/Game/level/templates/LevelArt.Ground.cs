using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Level;

public static partial class LevelArt
{
    /// <summary>A terrain's bare ground, as a level's backdrop is painted but without roads: the workshop draws its roads live over it.</summary>
    public static Sprite? Ground(Core.TheEnumManager.LAND land)
    {
        string name = "level/backdrop/workshop/" + land;
        if (Sprites.TryGet(name, out var done)) return done;
        int width = (int)(LevelTemplateData.VIEW_HALF_WIDTH * 2f * BACKDROP_PIXELS_PER_UNIT);
        int height = (int)(LevelTemplateData.VIEW_HALF_HEIGHT * 2f * BACKDROP_PIXELS_PER_UNIT);
        var origin = new Vector2(-LevelTemplateData.VIEW_HALF_WIDTH, -LevelTemplateData.VIEW_HALF_HEIGHT);
        return PaintWith(name, width, height, land.ToString(), Array.Empty<IReadOnlyList<Vector2>>(), Array.Empty<Vector2>(), origin, 1);
    }
}
