using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Screens;

/// <summary>The briefing's small picture of a level, drawn once from the level's template.</summary>
public static class LevelThumbnails
{
    public static string NameOf(int levelNumber) => "ui/level_thumb/" + levelNumber;

    public static Sprite For(ThePrefabLevel prefab, int levelNumber)
    {
        string name = NameOf(levelNumber);
        if (Sprites.TryGet(name, out var done)) return done;
        var roads = new List<isRoad>();
        prefab.gameObject.GetComponentsInChildren(roads, true);
        var lines = new List<Vector2[]>();
        foreach (var road in roads)
        {
            // A template never wakes, so its roads are read from their point objects.
            var t = road.transform;
            var pts = new Vector2[t.childCount];
            for (int i = 0; i < pts.Length; i++) { var p = t.GetChild(i).localPosition; pts[i] = new Vector2(p.X, p.Y); }
            if (pts.Length >= 2) lines.Add(pts);
        }
        LevelThumbnail.Draw(Sprites.Sink, name, prefab.eLand.ToString(), lines, levelNumber);
        return Sprites.Get(name);
    }
}
