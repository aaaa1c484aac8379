using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>The pictures a level's objects use, by their atlas names; a missing picture leaves the object bare.</summary>
public static class LevelArt
{
    public const float BACKDROP_PIXELS_PER_UNIT = 72f;

    public static Sprite? Find(string name) => Sprites.TryGet(name, out var sprite) ? sprite : null;

    public static Sprite? Spot(TheEnumManager.LAND land) => Find("spot/" + land) ?? Find("spot/build");
    public static Sprite? Lock() => Find("spot/lock");
    public static Sprite? BarBack() => Find("bar/back");
    public static Sprite? BarFill() => Find("bar/fill");
    public static Sprite? Hammer() => Find("spot/hammer");
    public static Sprite? GateCount() => Find("gate/count");
    public static Sprite? GateNoCount() => Find("gate/nocount");
    public static Sprite? PathMarker() => Find("gate/marker");

    /// <summary>The level's ground picture, painted once per level from its terrain and roads.</summary>
    public static Sprite? Backdrop(LevelTemplateData data)
    {
        string name = "level/backdrop/" + data.level;
        if (Sprites.TryGet(name, out var done)) return done;
        int width = (int)(LevelTemplateData.VIEW_HALF_WIDTH * 2f * BACKDROP_PIXELS_PER_UNIT);
        int height = (int)(LevelTemplateData.VIEW_HALF_HEIGHT * 2f * BACKDROP_PIXELS_PER_UNIT);
        var roads = new List<IReadOnlyList<Vector2>>(data.roads.Count);
        for (int i = 0; i < data.roads.Count; i++) roads.Add(data.roads[i]);
        var origin = new Vector2(-LevelTemplateData.VIEW_HALF_WIDTH, LevelTemplateData.VIEW_HALF_HEIGHT);
        try
        {
            return Sprites.BakeNow(name, width, height, 0.5f, 0.5f, BACKDROP_PIXELS_PER_UNIT, canvas =>
                Ridgeguard.Game.Art.LevelBackdropPainter.Paint(canvas, width, height, data.land.ToString(), roads,
                    BACKDROP_PIXELS_PER_UNIT, origin, data.seed));
        }
        catch (Exception e)
        {
            Log.Warning($"level {data.level}: backdrop not painted ({e.Message})");
            return null;
        }
    }
}
