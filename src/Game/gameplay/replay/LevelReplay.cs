using System.Diagnostics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Scenes;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

/// <summary>Starts the game the way a recorded level's run had it, then plays the recording back.</summary>
public static class LevelReplay
{
    public sealed record Outcome(LevelSimulation.Result Result, string? MismatchLine);

    /// <summary>Boots the game on the runtime as the recording's run was booted and starts its level.</summary>
    public static ReplayPlayback Start(Runtime runtime, ReplayFile replay, bool paintBackdrops, LevelTemplateData? workshopLevel = null)
    {
        if (replay.LevelHash.Length > 0 && (workshopLevel == null || LevelSimulation.HashOf(workshopLevel) != replay.LevelHash))
            throw new ReplayFileException($"the replay was played on the workshop level {Level.LevelHash.Short(replay.LevelHash)}; give that level's file to play it");
        runtime.MakeCurrent();
        // Before anything reads them (the chosen keys and the text size are read once).
        ReplayedSettings.Apply(runtime.Settings, replay.Settings);
        if (replay.Shell == ReplayShell.Managers) GameBoot.CreateHeadless(runtime);
        else
        {
            GameBoot.CreateGame(paintBackdrops);
            HouseAdScreen.Attach();
            // The managers read the profile on their first frame.
            runtime.Step(LevelSimulation.FRAME);
        }
        var playback = new ReplayPlayback(runtime, replay) { WorkshopLevel = replay.LevelHash.Length > 0 ? workshopLevel : null };
        ReplayPlayback.Current = playback;
        playback.LoadProfile();
        if (replay.Shell == ReplayShell.Managers)
        {
            playback.Begin();
            if (workshopLevel != null && replay.LevelHash.Length > 0)
                GameplayScene.Build(replay.Level, g => LevelSimulation.PlayCustom(g, workshopLevel, replay.Difficulty));
            else GameplayScene.Build(replay.Level);
        }
        else
        {
            if (TheUIManager.Instance != null) TheUIManager.Instance.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
            runtime.Scenes.LoadNow(GameplayScene.SCENE_NAME);
        }
        if (ThePrefabLevel.Instance == null) throw new ReplayFileException($"level {replay.Level} of the replay did not start in this build");
        return playback;
    }

    /// <summary>Plays one frame of the recording, in the recorded window size when the platform can take it.</summary>
    public static void Step(Runtime runtime, ReplayPlayback playback)
    {
        if (runtime.Platform is NullPlatform headless)
        {
            var (width, height) = playback.Input.ScreenAt(playback.Input.Frame);
            if (width > 0 && height > 0 && (width != headless.ScreenWidth || height != headless.ScreenHeight)) headless.Resize(width, height);
        }
        runtime.Step(playback.Input.NextStep);
    }

    /// <summary>The level's result after the frames played so far.</summary>
    public static LevelSimulation.Result Measure(Main_Gameplay? gameplay, double simulated, double wallSeconds, string dataDir)
    {
        var level = ThePrefabLevel.Instance ?? throw new ReplayFileException("the replay's level is gone");
        var status = gameplay?.GAME_STATUS.eStatus;
        string outcome = status == Main_Gameplay.GameStatus.STATUS.victory ? LevelSimulation.VICTORY
            : status == Main_Gameplay.GameStatus.STATUS.gameover ? LevelSimulation.GAMEOVER
            : LevelSimulation.TIMEOUT;
        return LevelSimulation.Measure(level, outcome, simulated, wallSeconds, dataDir);
    }

    /// <summary>Plays the whole recording headless in a throw-away data folder (the player's profile is never touched).</summary>
    public static Outcome PlayHeadless(ReplayFile replay, LevelTemplateData? workshopLevel = null)
    {
        var clock = Stopwatch.StartNew();
        var paths = DataPaths.Temporary();
        try
        {
            (int width, int height) first;
            using (var probe = new NullPlatform()) first = new ReplayInput(replay.Input, probe).ScreenAt(0);
            using var platform = first.width > 0 && first.height > 0 ? new NullPlatform(first.width, first.height) : new NullPlatform();
            using var runtime = new Runtime(platform, seed: replay.Seed, paths: paths);
            var playback = Start(runtime, replay, paintBackdrops: false, workshopLevel);
            double simulated = 0;
            while (playback.Playing)
            {
                simulated += playback.Input.NextStep;
                Step(runtime, playback);
            }
            var result = Measure(Main_Gameplay.Instance, simulated, clock.Elapsed.TotalSeconds, paths.DataPath);
            playback.End();
            return new Outcome(result, playback.Mismatch != null ? playback.MismatchLine : null);
        }
        finally
        {
            paths.RemoveTemporary("the replay's");
        }
    }
}
