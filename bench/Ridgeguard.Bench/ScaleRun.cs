using System.Diagnostics;
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// How the engine's bookkeeping grows with the crowd: for each live-enemy count a fresh level gets a pool of
/// exactly that many enemies, all of them are sent down the roads, and the run reports the frame update per live
/// enemy, the cost of one spawn once the map is nearly full, and how long leaving the level takes.
/// </summary>
internal static class ScaleRun
{
    private const string EmptyScene = "BenchEmpty";
    private static int MeasuredFrames = 90;
    private static readonly int[] DefaultCounts = { 1000, 5000, 20000 };

    public static int Run(string[] args)
    {
        int level = Program.ArgInt(args, "--level", 45);
        int seed = Program.ArgInt(args, "--seed", 1);
        int only = Program.ArgInt(args, "--enemies", 0);
        MeasuredFrames = Math.Max(10, Program.ArgInt(args, "--frames", MeasuredFrames));
        var counts = only > 0 ? new[] { only } : DefaultCounts;
        var ci = CultureInfo.InvariantCulture;
        // Unreported rounds first, with pauses for the JIT's background recompiles, so that the smallest count is
        // not measured on cold, unoptimised code.
        int frames = MeasuredFrames;
        MeasuredFrames = 400;
        for (int round = 0; round < 2; round++)
        {
            Measure(level, seed, Math.Min(counts[0], 1000));
            Thread.Sleep(500);
        }
        MeasuredFrames = frames;
        foreach (int count in counts)
        {
            var r = Measure(level, seed, count);
            Console.WriteLine(string.Format(ci,
                "scale: enemies={0} us_per_enemy={1:0.000} spawn_us={2:0.00} teardown_ms={3:0.0} (pool {4}, live {5}, pool made in {6:0} ms)",
                count, r.UsPerEnemy, r.SpawnUs, r.TeardownMs, r.Pool, r.Live, r.PoolMs));
        }
        return 0;
    }

    private readonly record struct Result(double UsPerEnemy, double SpawnUs, double TeardownMs, int Pool, int Live, double PoolMs);

    private static Result Measure(int level, int seed, int count)
    {
        using var runtime = new Runtime(seed: seed, paths: DataPaths.Temporary());
        GameBoot.CreateHeadless(runtime);
        runtime.Scenes.RegisterScene(EmptyScene, _ => { });
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level - 1;
        data.PLAYER_DATA.eDifficuft = TheEnumManager.DIFFICUFT.Hard;
        var analytics = TheGameplayAnalytics.Instance ?? throw new InvalidOperationException("no gameplay analytics");

        runtime.Random.Reseed(seed);

        var poolClock = Stopwatch.StartNew();
        var scene = GameplayScene.Build(level);
        var levelController = ThePrefabLevel.Instance ?? throw new InvalidOperationException($"level {level} did not start");
        // The pools hold two unit waves of every kind of the level's roster: size one unit wave so they hold `count`.
        int roster = Math.Max(1, levelController.LIST_ENEMY_IN_LEVEL.Count);
        analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = (count + 2 * roster - 1) / (2 * roster);
        // The level's first frame makes the enemy pools; its wave set-up follows after a short delay.
        while (scene.Gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing) runtime.Step(Program.FRAME);
        poolClock.Stop();

        var characters = scene.Characters;
        var pools = characters.ENEMY_POOL.LIST_POOL;
        int pooled = 0;
        for (int i = 0; i < pools.Count; i++) pooled += pools[i].iTotalEnemy;

        // Spawn everyone at once (no wave routine), timing the last tenth: the spawns with the fullest map.
        var spawnClock = new Stopwatch();
        int timedFrom = count - Math.Max(1, count / 10);
        for (int i = 0; i < count; i++)
        {
            var pool = pools[i % pools.Count];
            var road = levelController.LIST_ROAD[i % levelController.LIST_ROAD.Count];
            if (i == timedFrom) spawnClock.Start();
            var enemy = pool.GetEnemy();
            if (enemy == null) continue;
            enemy.SetRoad(road);
            enemy.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
            enemy.gameObject.SetActive(true);
        }
        spawnClock.Stop();
        double spawnUs = spawnClock.Elapsed.TotalMicroseconds / (count - timedFrom);

        // Frames with everyone walking; hearts never run out so the crowd stays in play.
        var frameTimes = new double[MeasuredFrames];
        var frameClock = new Stopwatch();
        for (int f = 0; f < 10; f++) { levelController.iCurrentHeart = int.MaxValue / 2; runtime.Step(Program.FRAME); }
        for (int f = 0; f < MeasuredFrames; f++)
        {
            levelController.iCurrentHeart = int.MaxValue / 2;
            frameClock.Restart();
            runtime.Step(Program.FRAME);
            frameClock.Stop();
            frameTimes[f] = frameClock.Elapsed.TotalMicroseconds;
        }
        int live = characters.iTotalEnemyInGameplay;
        // The lower quartile of the frames: a typical frame that the machine's other work did not interrupt.
        Array.Sort(frameTimes);
        double median = frameTimes[MeasuredFrames / 4];

        var teardownClock = Stopwatch.StartNew();
        runtime.Scenes.LoadNow(EmptyScene);
        teardownClock.Stop();
        return new Result(median / Math.Max(1, live), spawnUs, teardownClock.Elapsed.TotalMilliseconds, pooled, live,
            poolClock.Elapsed.TotalMilliseconds);
    }
}
