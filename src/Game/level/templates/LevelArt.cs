using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>The pictures a level's objects use, by their atlas names; a missing picture leaves the object bare.</summary>
public static partial class LevelArt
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
        return PaintBackdrop(name, data);
    }

    private static Sprite? PaintBackdrop(string name, LevelTemplateData data)
    {
        int width = (int)(LevelTemplateData.VIEW_HALF_WIDTH * 2f * BACKDROP_PIXELS_PER_UNIT);
        int height = (int)(LevelTemplateData.VIEW_HALF_HEIGHT * 2f * BACKDROP_PIXELS_PER_UNIT);
        var roads = new List<IReadOnlyList<Vector2>>(data.roads.Count);
        for (int i = 0; i < data.roads.Count; i++) roads.Add(data.roads[i]);
        var origin = new Vector2(-LevelTemplateData.VIEW_HALF_WIDTH, LevelTemplateData.VIEW_HALF_HEIGHT);
        Sprite? painted = null;
        PaintWith(name, width, height, data.land.ToString(), roads, origin, data.seed, ref painted);
        return painted;
    }

    /// <summary>The ground painter of the art set fills this in; without it the level has no backdrop picture.</summary>
    static partial void PaintWith(string name, int width, int height, string terrain,
        IReadOnlyList<IReadOnlyList<Vector2>> roads, Vector2 origin, int seed, ref Sprite? painted);
}
