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
            GameBoot.CreateGame(paintBackdrops: false);
            HouseAdScreen.Attach();
            runtime.Step(LevelSimulation.FRAME);
            TheDataManager.Instance!.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = 1;
            TheUIManager.Instance!.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
            var recording = LevelRecording.Start(runtime);
            var scene = GameplayScene.Build(0);
            var bot = new DefendingAutoplay();
            bot.Begin(scene.Gameplay, ThePrefabLevel.Instance!);
            for (int frame = 0; frame < 60 * 60 * 10 && recording.KeptAt == null; frame++)
            {
                runtime.Step(LevelSimulation.FRAME);
                bot.OnFrame(scene.Gameplay, ThePrefabLevel.Instance!);
            }
            return ReplayFileFormat.Load(recording.KeptAt ?? throw new InvalidOperationException("the window's level was not kept"));
        }
        finally
        {
            paths.RemoveTemporary("the fuzz's");
        }
    }
}
