using System.Numerics;

namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>Small workshop levels the tests build and break.</summary>
public static class WorkshopLevels
{
    /// <summary>One road across the map, three building spots beside it, a hero point and two composed waves.</summary>
    public static LevelTemplateData Small()
    {
        var d = new LevelTemplateData
        {
            level = 1,
            seed = 7,
            title = "Small Pass",
            author = "Tester",
            land = TheEnumManager.LAND.glass,
            coins = 300,
            hearts = 20,
        };
        d.roadPoints.Add(new List<Vector2> { new(-8.4f, 0f), new(-3f, 1f), new(3f, -1f), new(8.4f, 0f) });
        d.spots.Add(new LevelTemplateData.SpotData { pos = new Vector2(-3f, 2.6f) });
        d.spots.Add(new LevelTemplateData.SpotData { pos = new Vector2(0f, 1.5f) });
        d.spots.Add(new LevelTemplateData.SpotData { pos = new Vector2(3f, -2.6f) });
        d.heroPositions.Add(new Vector2(0f, 0f));
        d.scenery.Add(new LevelTemplateData.SceneryData { kind = SceneryKind.tree, pos = new Vector2(-6f, -3.5f) });
        d.waves.Add(Wave(TheEnumManager.ENEMY_ID.knit, 4));
        d.waves.Add(Wave(TheEnumManager.ENEMY_ID.wofl, 3));
        LevelDerivation.Refresh(d);
        return d;
    }

    public static LevelTemplateData.WaveData Wave(TheEnumManager.ENEMY_ID enemy, int count, int road = 0, bool boss = false) =>
        new() { groups = { new LevelTemplateData.GroupData { road = road, enemy = enemy, count = count, boss = boss } } };

    /// <summary>A copy through the file format, as a save and a load make it.</summary>
    public static LevelTemplateData Copy(LevelTemplateData d) => LevelTemplateJson.Parse(LevelTemplateJson.Write(d), "copy");
}
