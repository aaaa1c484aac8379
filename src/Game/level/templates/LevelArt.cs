using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Level;

/// <summary>The pictures a level's objects use, by their atlas names; a missing picture leaves the object bare.</summary>
public static partial class LevelArt
{
    /// <summary>The art's own scale for world pictures.</summary>
    public const float BACKDROP_PIXELS_PER_UNIT = 100f;

    public static Sprite? Find(string name) => Sprites.TryGet(name, out var sprite) ? sprite : null;

    public static Sprite? Spot(TheEnumManager.LAND land) => Find(Art.ArtNames.GroundBuildPos(land.ToString()));
    public static Sprite? Lock(TheEnumManager.LAND land) => Find(Art.ArtNames.GroundLockedPos(land.ToString()));
    /// <summary>Construction bar: the fill's pivot is its left end, so it shrinks by its x scale.</summary>
    public static Sprite? BarBack() => Find("build/progress_frame");
    public static Sprite? BarFill() => Find("build/progress_fill");
    public static Sprite? Hammer() => Find("build/hammer");
    public static Sprite? HpBarBack() => Find("hpbar/frame");
    public static Sprite? HpBarFill() => Find(GameColours.HpFill);
    public static Sprite? GateEntrance() => Find("gate/entrance");
    public static Sprite? GateCount() => Find("wave/call_button/pressed") ?? Find("wave/call_button");
    public static Sprite? GateNoCount() => Find("wave/call_button");
    public static Sprite? PathMarker() => Find("wave/path_arrow");

    /// <summary>Half the width of the construction and hit-point bars' fills, in world units (fills start at their left end).</summary>
    public static float HalfWidthOf(Sprite? sprite) => sprite == null ? 0f : sprite.worldSize.X / 2f;

    /// <summary>The level's ground picture, painted once per level from its terrain and roads.</summary>
    public static Sprite? Backdrop(LevelTemplateData data)
    {
        // A workshop level is named by its content, so two levels of one number never share a ground.
        string name = data.IsCustom ? "level/backdrop/custom/" + LevelHash.Of(data) : "level/backdrop/" + data.level;
        if (Sprites.TryGet(name, out var done)) return done;
        return PaintBackdrop(name, data);
    }

    private static Sprite? PaintBackdrop(string name, LevelTemplateData data)
    {
        int width = (int)(LevelTemplateData.VIEW_HALF_WIDTH * 2f * BACKDROP_PIXELS_PER_UNIT);
        int height = (int)(LevelTemplateData.VIEW_HALF_HEIGHT * 2f * BACKDROP_PIXELS_PER_UNIT);
        var roads = new List<IReadOnlyList<Vector2>>(data.roads.Count);
        for (int i = 0; i < data.roads.Count; i++) roads.Add(data.roads[i]);
        // The painter takes the world point at the picture's bottom-left corner.
        var origin = new Vector2(-LevelTemplateData.VIEW_HALF_WIDTH, -LevelTemplateData.VIEW_HALF_HEIGHT);
        var spots = new List<Vector2>(data.spots.Count);
        for (int i = 0; i < data.spots.Count; i++) spots.Add(data.spots[i].pos);
        return PaintWith(name, width, height, data.land.ToString(), roads, spots, origin, data.seed);
    }
}
