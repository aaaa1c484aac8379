using System.Diagnostics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// A fresh headless level whose enemy pools hold a given number of enemies, all of them sent down the roads at once
/// (no wave routine); hearts never run out so the crowd stays in play.
/// </summary>
internal sealed class Crowd : IDisposable
{
    public readonly Runtime Runtime;
    public readonly ThePrefabLevel Level;
    public readonly TheCharacterInGameplayManager Characters;
    public readonly int Pooled;
    public readonly double PoolMs;
    /// <summary>Time of one spawn over the last tenth of the spawns: the ones onto the fullest map.</summary>
    public readonly double SpawnUs;

    public Crowd(int level, int seed, int count, string? emptyScene = null)
    {
        Runtime = new Runtime(seed: seed, paths: DataPaths.Temporary());
        GameBoot.CreateHeadless(Runtime);
        if (emptyScene != null) Runtime.Scenes.RegisterScene(emptyScene, _ => { });
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level - 1;
        data.PLAYER_DATA.eDifficuft = TheEnumManager.DIFFICUFT.Hard;
        var analytics = TheGameplayAnalytics.Instance ?? throw new InvalidOperationException("no gameplay analytics");

        Runtime.Random.Reseed(seed);

        var poolClock = Stopwatch.StartNew();
        var scene = GameplayScene.Build(level);
        Level = ThePrefabLevel.Instance ?? throw new InvalidOperationException($"level {level} did not start");
        // The pools hold two unit waves of every kind of the level's roster: size one unit wave so they hold `count`.
        int roster = Math.Max(1, Level.LIST_ENEMY_IN_LEVEL.Count);
        analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = (count + 2 * roster - 1) / (2 * roster);
        // The level's first frame makes the enemy pools; its wave set-up follows after a short delay.
        while (scene.Gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing) Runtime.Step(Program.FRAME);
        poolClock.Stop();
        PoolMs = poolClock.Elapsed.TotalMilliseconds;

        Characters = scene.Characters;
        var pools = Characters.ENEMY_POOL.LIST_POOL;
        for (int i = 0; i < pools.Count; i++) Pooled += pools[i].iTotalEnemy;

        var spawnClock = new Stopwatch();
        int timedFrom = count - Math.Max(1, count / 10);
        for (int i = 0; i < count; i++)
        {
            var pool = pools[i % pools.Count];
            var road = Level.LIST_ROAD[i % Level.LIST_ROAD.Count];
            if (i == timedFrom) spawnClock.Start();
            var enemy = pool.GetEnemy();
            if (enemy == null) continue;
            enemy.SetRoad(road);
            enemy.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
            enemy.gameObject.SetActive(true);
        }
        spawnClock.Stop();
        SpawnUs = spawnClock.Elapsed.TotalMicroseconds / (count - timedFrom);
    }

    public int Live => Characters.iTotalEnemyInGameplay;

    /// <summary>One 60 Hz frame of the crowd walking.</summary>
    public void Step()
    {
        Level.iCurrentHeart = int.MaxValue / 2;
        Runtime.Step(Program.FRAME);
    }

    public void Dispose() => Runtime.Dispose();
}
