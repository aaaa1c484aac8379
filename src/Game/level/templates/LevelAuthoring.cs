using Ridgeguard.Engine;

namespace Ridgeguard.Game.Level;

/// <summary>
/// The generated part of a level template: wave count and roster from the level formulas (drawn from the
/// template's own seed, so the roster can be drawn again and compared), terrain and boss count.
/// Needs a running runtime whose data manager holds the enemy catalogue.
/// </summary>
public static class LevelAuthoring
{
    public static void Author(LevelTemplateData data, int totalLevels = 45)
    {
        var authored = Configure(data.level, data.seed);
        data.maxWave = authored.MAX_WAVE;
        data.enemies = authored.LIST_ENEMY_IN_LEVEL;
        data.land = LevelLayoutRules.LandFor(data.level, totalLevels);
        data.bosses = LevelLayoutRules.BossCountFor(data.level);
    }

    /// <summary>Runs the controller's authoring steps on a bare template named after the level.</summary>
    public static ThePrefabLevel Configure(int level, int seed)
    {
        var template = GameObject.CreateTemplate("Level_" + level);
        var controller = template.AddComponent<ThePrefabLevel>();
        controller.ConfigNumberOfWave();
        Runtime.Current.Random.Reseed(seed);
        controller.ConfigEnemies();
        return controller;
    }
}
