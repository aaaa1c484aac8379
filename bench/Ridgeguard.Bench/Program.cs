/*
 * Entry point of the benchmarks: Main hands over to another run when its flag is present, and
 * otherwise plays the stress level itself. That run boots the game headless, writes the level,
 * difficulty and hero into the profile, builds the scene, and then alternates a timed engine step
 * with an untimed turn of StressAutoplay until victory, defeat or the time limit. Per-frame
 * figures go into arrays made beforehand and are summarised only after the loop. The other runs
 * share FRAME and the argument readers below.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>
/// The gameplay stress benchmark: level 45 on Hard with 100 enemies per unit wave, a fourth-level tower on every
/// building position, the hero in play and the power-ups fired as they load. It steps 60 Hz frames headless and
/// reports simulated seconds per wall second, the mean and 99th-percentile frame update time, and the managed
/// bytes allocated per frame once the last wave is out.
/// </summary>
public static class Program
{
    /// <summary>
    /// One simulated frame in seconds; the loop below both steps by it and adds it to the simulated
    /// time.
    /// </summary>
    public const float FRAME = 1f / 60f;

    public static int Main(string[] args)
    {
        Application.Use(GameProduct.Identity);
        // The flags are tested in this order and the first match wins, wherever it stands on the
        // command line: with both --walk and --scale given, the scale run is the one that starts.
        if (Array.IndexOf(args, "--scale") >= 0) return ScaleRun.Run(args);
        if (Array.IndexOf(args, "--walk") >= 0) return WalkRun.Run(args);
        if (Array.IndexOf(args, "--art") >= 0) return ArtRun.Run();
        if (Array.IndexOf(args, "--ambience") >= 0) return AmbienceRun.Run(args);
        if (Array.IndexOf(args, "--fill") >= 0) return FillRun.Run(args);
        if (Array.IndexOf(args, "--pages") >= 0) return PageSwitchRun.Run(args);
        if (Array.IndexOf(args, "--trim") >= 0) return TrimReport.Run(args);
        if (Array.IndexOf(args, "--window") >= 0) return WindowRuns.Window(args);
        if (Array.IndexOf(args, "--memory") >= 0) return WindowRuns.Memory(args);
        if (Array.IndexOf(args, "--startup") >= 0) return WindowRuns.Startup(args);
        if (Array.IndexOf(args, "--bare-window") >= 0) return WindowRuns.BareWindow(args);
        if (Array.IndexOf(args, "--glyphs") >= 0) return GlyphRun.Run(args);
        int level = ArgInt(args, "--level", 45);
        int perWave = ArgInt(args, "--enemies-per-unit-wave", 100);
        int seed = ArgInt(args, "--seed", 1);
        // Read as a whole number, so 2.5 is not accepted and leaves the limit at 7200 simulated
        // seconds.
        float maxSeconds = ArgInt(args, "--max-seconds", 7200);
        var difficulty = TheEnumManager.DIFFICUFT.Hard;

        // The run changes the player's profile below, so it works on temporary data paths.
        var paths = DataPaths.Temporary();
        using var runtime = new Runtime(seed: seed, paths: paths);
        // Must come before the data manager is read, which the next statement treats as a failed
        // start when absent.
        GameBoot.CreateHeadless(runtime);
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        // The profile counts levels from zero, while the scene takes the number as given: level 45
        // is stored as 44. The profile is filled in before the scene is built.
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level - 1;
        data.PLAYER_DATA.eDifficuft = difficulty;
        data.PLAYER_DATA.HERO.Add(TheEnumManager.HERO_ID.soldier_mercenary);
        data.PLAYER_DATA.HERO.SetEquipHero(TheEnumManager.HERO_ID.soldier_mercenary, true);
        if (TheGameplayAnalytics.Instance != null) TheGameplayAnalytics.Instance.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = perWave;
        // Seeded again just before the level is built, so random numbers drawn during startup do
        // not shift the level's own sequence.
        runtime.Random.Reseed(seed);

        var scene = GameplayScene.Build(level);
        var gameplay = scene.Gameplay;
        var levelController = ThePrefabLevel.Instance ?? throw new InvalidOperationException($"level {level} did not start");
        var player = new StressAutoplay();
        player.Begin(gameplay, levelController);

        // One slot for each frame up to the time limit, plus two to absorb rounding: 7200 s at 60
        // Hz needs about 432,000. Allocating up front keeps the recording itself from allocating
        // during the loop.
        int capacity = (int)(maxSeconds / FRAME) + 2;
        var frameTimes = new float[capacity];
        var tailAllocations = new long[capacity];
        var tailActing = new bool[capacity];
        int frames = 0, tailFrames = 0, peakEnemies = 0;
        double simulated = 0;
        string outcome = "timeout";
        var frameClock = new Stopwatch();
        var wall = Stopwatch.StartNew();
        // Asks the collector to avoid blocking full collections while the frames are timed.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        int gen0 = GC.CollectionCount(0);
        while (simulated < maxSeconds)
        {
            // Both flags are taken before the step, so a frame is classed by the state it began
            // in, even if the step releases the last enemy or finishes an action.
            bool tail = LastWaveOut(levelController);
            bool acting = player.IsActing;
            // Counts this thread's allocations only. The readings enclose the step alone, so
            // neither the bookkeeping after it nor the player's own decisions are charged to the
            // frame.
            long before = GC.GetAllocatedBytesForCurrentThread();
            frameClock.Restart();
            runtime.Step(FRAME);
            frameClock.Stop();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            frameTimes[frames++] = (float)frameClock.Elapsed.TotalMilliseconds;
            if (tail)
            {
                // Both arrays share one index, so it advances only after the second write.
                tailActing[tailFrames] = acting;
                tailAllocations[tailFrames++] = allocated;
            }
            simulated += FRAME;
            peakEnemies = Math.Max(peakEnemies, TheCharacterInGameplayManager.Instance?.iTotalEnemyInGameplay ?? 0);
            // Checked before the player's turn, so the loop ends on the deciding frame without
            // another action.
            var status = gameplay.GAME_STATUS.eStatus;
            if (status == Main_Gameplay.GameStatus.STATUS.victory) { outcome = "victory"; break; }
            if (status == Main_Gameplay.GameStatus.STATUS.gameover) { outcome = "gameover"; break; }
            // The player decides outside the timed span, but what it sets going is played out and
            // measured in the following steps.
            player.OnFrame(gameplay, levelController);
        }
        wall.Stop();

        // Copies only the frames that ran; the unused zeros of the array would otherwise sort
        // first and pull the percentile down.
        var sorted = frameTimes.AsSpan(0, frames).ToArray();
        Array.Sort(sorted);
        double mean = 0;
        foreach (var t in sorted) mean += t;
        mean /= Math.Max(1, frames);
        // With 1000 frames this reads index 990 of the ascending times, so nine frames are slower
        // or equal.
        double p99 = frames > 0 ? sorted[Math.Min(frames - 1, (int)(frames * 0.99))] : 0;
        long tailTotal = 0, tailMax = 0, tailNonZero = 0, quietFrames = 0, quietTotal = 0, quietNonZero = 0;
        for (int i = 0; i < tailFrames; i++)
        {
            tailTotal += tailAllocations[i];
            tailMax = Math.Max(tailMax, tailAllocations[i]);
            if (tailAllocations[i] > 0) tailNonZero++;
            // Frames that began during a player action count in the totals above but not in the
            // quiet ones, which separates the game's steady allocation from the cost of taps.
            if (tailActing[i]) continue;
            quietFrames++;
            quietTotal += tailAllocations[i];
            if (tailAllocations[i] > 0) quietNonZero++;
        }
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine($"scenario: level {level} {difficulty}, {perWave} enemies per unit wave, seed {seed}, " +
            $"{gameplay.TOWER_IN_GAMEPLAY.LIST.Count} towers, heroes {gameplay.HERO_IN_GAMEPLAY_MANAGER.iTotal}, " +
            $"{runtime.BehaviourCount} live behaviours at the end");
        Console.WriteLine($"outcome: {outcome} waves={levelController.iWavesReleased}/{levelController.MAX_WAVE} " +
            $"killed={levelController.iEnemyKilled} escaped={levelController.iEnemyMissed} peak-enemies={peakEnemies}");
        Console.WriteLine(string.Format(ci, "speed: {0:0.0} simulated s over {1:0.00} wall s = {2:0.0} sim-s per wall-s",
            simulated, wall.Elapsed.TotalSeconds, simulated / wall.Elapsed.TotalSeconds));
        Console.WriteLine(string.Format(ci, "frame update: mean {0:0.000} ms, p99 {1:0.000} ms, max {2:0.000} ms over {3} frames",
            mean, p99, frames > 0 ? sorted[^1] : 0, frames));
        // The byte figures cover the tail frames only, while the collection count runs from just
        // before the first frame of the loop.
        Console.WriteLine(string.Format(ci, "after the last wave is out: {0} frames, {1:0.0} bytes allocated per frame " +
            "(max {2}, {3} frames allocating), gen0 collections in the run: {4}",
            tailFrames, tailFrames > 0 ? tailTotal / (double)tailFrames : 0, tailMax, tailNonZero, GC.CollectionCount(0) - gen0));
        Console.WriteLine(string.Format(ci, "  of which {0} frames without a player action: {1:0.0} bytes per frame ({2} frames allocating)",
            quietFrames, quietFrames > 0 ? quietTotal / (double)quietFrames : 0, quietNonZero));
        return 0;
    }

    /// <summary>The last wave has been called and every one of its unit waves has released all its enemies.</summary>
    private static bool LastWaveOut(ThePrefabLevel level)
    {
        // With no current wave or unit wave the answer is false, and the frame stays out of the
        // allocation figures.
        var wave = level.CURRENT_WAVE;
        return wave != null && wave.isLastWave && wave.CURRENT_UNIT_WAVE != null && wave.isCompleted;
    }

    /// <summary>
    /// Returns the argument after the first occurrence of the name, or the fallback when the name
    /// is absent or comes last. The value is not checked, so a following flag would be returned as
    /// text.
    /// </summary>
    internal static string ArgText(string[] args, string name, string fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
    }

    /// <summary>
    /// Falls back silently when the name is absent, comes last or is followed by something other
    /// than a whole number: "--top x" gives the default. Zero and negative values pass through, so
    /// callers that need a minimum clamp the result themselves.
    /// </summary>
    internal static int ArgInt(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out var v) ? v : fallback;
    }
}
