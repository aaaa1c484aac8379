using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// A level played by the defending bot inside the whole game, booted as the window boots it, and kept by the
/// window's own recorder: the replays a player's window keeps, made without a player.
/// </summary>
public static class WholeGameRecording
{
    /// <summary>Ten minutes of play: more than any bot game of an early level needs.</summary>
    public const int MAX_FRAMES = 60 * 60 * 10;

    /// <summary>
    /// Plays level <paramref name="levelIndex"/> + 1 on <paramref name="runtime"/> with <paramref name="bot"/> (the
    /// defending bot when none), after <paramref name="profile"/> has shaped the booted profile; the kept replay's
    /// path, or null when the level did not end.
    /// </summary>
    public static string? Record(Runtime runtime, int levelIndex, IAutoplay? bot = null, Action<ThePlayerData>? profile = null)
    {
        GameBoot.CreateGame(paintBackdrops: false);
        HouseAdScreen.Attach();
        runtime.Step(LevelSimulation.FRAME);
        profile?.Invoke(TheDataManager.Instance!.PLAYER_DATA);
        TheDataManager.Instance!.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = levelIndex;
        TheUIManager.Instance!.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
        var recording = LevelRecording.Start(runtime);
        var scene = GameplayScene.Build(0);
        bot ??= new DefendingAutoplay();
        bot.Begin(scene.Gameplay, ThePrefabLevel.Instance!);
        for (int frame = 0; frame < MAX_FRAMES && recording.KeptAt == null; frame++)
        {
            runtime.Step(LevelSimulation.FRAME);
            bot.OnFrame(scene.Gameplay, ThePrefabLevel.Instance!);
        }
        return recording.KeptAt;
    }
}
