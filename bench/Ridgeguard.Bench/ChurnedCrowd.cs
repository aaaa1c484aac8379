using System.Diagnostics;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// A crowd as it is in play: a headless level with a fourth-level tower on every building position firing at it,
/// and a given number of enemies kept in play: whoever falls or escapes at the road's end is sent again from its
/// pool (a top-up spawn), a few per frame, so the crowd stands spread along the whole road. Hearts and coins never
/// run out.
/// </summary>
internal sealed class ChurnedCrowd : IDisposable
{
    public readonly Runtime Runtime;
    public readonly ThePrefabLevel Level;
    public readonly Main_Gameplay Gameplay;
    public readonly TheCharacterInGameplayManager Characters;
    public readonly int Wanted;
    private readonly StressAutoplay player = new(towersOnly: true);
    private readonly CrowdSender sender;
    private readonly int topUpPerFrame;
    private readonly Stopwatch spawnClock = new();

    /// <summary>Enemies sent since the counters were last cleared, and the time their sending took.</summary>
    public int Spawns { get; private set; }
    public double SpawnUs => spawnClock.Elapsed.TotalMicroseconds;
    /// <summary>Bytes the sending itself allocated since the counters were last cleared.</summary>
    public long SpawnBytes { get; private set; }

    public ChurnedCrowd(int level, int seed, int count)
    {
        Wanted = count;
        Runtime = new Runtime(seed: seed, paths: DataPaths.Temporary());
        GameBoot.CreateHeadless(Runtime);
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level - 1;
        data.PLAYER_DATA.eDifficuft = TheEnumManager.DIFFICUFT.Hard;
        var analytics = TheGameplayAnalytics.Instance ?? throw new InvalidOperationException("no gameplay analytics");
        Runtime.Random.Reseed(seed);
        var scene = GameplayScene.Build(level);
        Gameplay = scene.Gameplay;
        Level = ThePrefabLevel.Instance ?? throw new InvalidOperationException($"level {level} did not start");
        int roster = Math.Max(1, Level.LIST_ENEMY_IN_LEVEL.Count);
        // The game's own sizing: every kind's pool holds two unit waves, a unit wave here being the whole crowd shared
        // among the kinds (the fallen still lie on the road a moment before they are free again).
        analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = (count + roster - 1) / roster;
        while (Gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing) Runtime.Step(Program.FRAME);
        Characters = scene.Characters;
        sender = new CrowdSender(Characters, Level);

        player.Begin(Gameplay, Level);
        for (int guard = 0; guard < 60 * 600 && !player.TowersDone(Gameplay); guard++) Frame(topUp: false);
        // Sent a few a frame, the crowd spreads over about five seconds of road.
        topUpPerFrame = Math.Max(1, count / 300);
    }

    /// <summary>The level's frame with its towers and no crowd (median, us).</summary>
    public double EmptyFrameUs()
    {
        var times = new double[120];
        var clock = new Stopwatch();
        for (int f = 0; f < times.Length; f++)
        {
            clock.Restart();
            Frame(topUp: false);
            times[f] = clock.Elapsed.TotalMicroseconds;
        }
        Array.Sort(times);
        return times[times.Length / 2];
    }

    public int Live => Characters.iTotalEnemyInGameplay;
    public int Towers => Gameplay.TOWER_IN_GAMEPLAY.LIST.Count;

    /// <summary>Plays until the crowd is full and has been walking long enough for the first ones to escape.</summary>
    public void Settle(int maxFrames)
    {
        int escapedBefore = Level.iEnemyMissed;
        for (int f = 0; f < maxFrames; f++)
        {
            Step();
            if (Level.iEnemyMissed - escapedBefore > Wanted / 20) break;
        }
    }

    public void ClearCounters()
    {
        Spawns = 0;
        SpawnBytes = 0;
        spawnClock.Reset();
    }

    /// <summary>One 60 Hz frame: the fallen and the escaped are sent again, then the level steps.</summary>
    public void Step() => Frame(topUp: true);

    private void Frame(bool topUp)
    {
        if (topUp) TopUp();
        Runtime.Step(Program.FRAME);
        player.OnFrame(Gameplay, Level);
    }

    private void TopUp()
    {
        spawnClock.Start();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Spawns += sender.TopUp(Wanted, topUpPerFrame);
        SpawnBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        spawnClock.Stop();
    }

    public void Dispose() => Runtime.Dispose();
}
