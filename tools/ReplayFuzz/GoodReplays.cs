using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.ReplayFuzz;

/// <summary>The good recordings the edits start from: two bot games as `simulate` records them, one as the window does.</summary>
internal static class GoodReplays
{
    public static List<ReplayModel> Make(int seed)
    {
        var models = new List<ReplayModel>();
        foreach (int level in new[] { 1, 2 })
        {
            var run = LevelSimulation.Run(new LevelSimulation.Settings { Level = level, Seed = seed + level, Autoplay = new DefendingAutoplay(), Record = true });
            models.Add(ReplayModel.Of(run.Replay!));
        }
        models.Add(ReplayModel.Of(RecordInTheWholeGame(seed)));
        return models;
    }

    /// <summary>The whole game booted as the window boots it, level 2 played by the bot and kept as the window keeps it.</summary>
    private static ReplayFile RecordInTheWholeGame(int seed)
    {
        var paths = DataPaths.Temporary();
        try
        {
            using var runtime = new Runtime(new NullPlatform(), seed: seed, paths: paths);
            var kept = WholeGameRecording.Record(runtime, levelIndex: 1);
            return ReplayFileFormat.Load(kept ?? throw new InvalidOperationException("the window's level was not kept"));
        }
        finally
        {
            paths.RemoveTemporary("the fuzz's");
        }
    }
}
