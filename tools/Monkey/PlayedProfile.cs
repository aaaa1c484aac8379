using Ridgeguard.Engine;
using Ridgeguard.Game;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Monkey;

/// <summary>
/// The save of a player part of the way through the campaign, written into a data folder before the game starts
/// there, so the monkey also reaches what only such a player sees (star upgrades to buy, heroes, the last level).
/// </summary>
internal static class PlayedProfile
{
    /// <summary>How far the player of a seed is: a fresh start, or levels won so far (the last one only missing).</summary>
    public static int LevelsWonFor(int seed, int levelsInGame) => (seed % 4) switch
    {
        0 => 0,
        1 => 4,
        2 => levelsInGame / 2,
        _ => levelsInGame - 1,
    };

    /// <summary>Some of the seeds with all but the last level won start in it, as "play --level N" does.</summary>
    public static bool StartsInLastLevel(int seed) => seed % 8 == 7;

    public static void Write(DataPaths paths, int levels)
    {
        if (levels <= 0) return;
        using var runtime = new Runtime(paths: paths);
        GameBoot.CreateHeadless(runtime);
        var data = TheDataManager.Instance!;
        var p = data.PLAYER_DATA;
        for (int level = 0; level < levels; level++)
        {
            p.LEVEL.Set(DIFFICUFT.Easy, level, level % 3 == 2 ? 2 : 3);
            if (level % 2 == 0) p.LEVEL.Set(DIFFICUFT.Normal, level, 2);
            if (level % 5 == 0) p.LEVEL.Set(DIFFICUFT.Hard, level, 1);
        }
        p.LEVEL.iCURRENT_LEVEL = levels;
        p.iPlayerGem = 5000;
        p.iPlayerCrytal = 50;
        data.SaveDataPlayer();
    }
}
