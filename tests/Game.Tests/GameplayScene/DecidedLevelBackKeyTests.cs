/*
 * Forces a level's status to victory or defeat, presses the back key and watches whether a scene
 * load begins. Both tests first register an empty scene under the level selection's name, so that
 * the load has a target without building the real map.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>The back key on a won or lost level never leaves the player on a decided level with no way on.</summary>
public class DecidedLevelBackKeyTests
{
    private static void PressBack(SceneFixture scene)
    {
        // A new ScriptedInput for each call makes it a new press, and the two frames let the game
        // read it and react.
        scene.Runtime.InputOverride = new ScriptedInput().Back();
        scene.Frames(2);
    }

    [Fact]
    public void Back_on_the_victory_popup_waits_for_its_continue_button_then_continues_to_the_map()
    {
        using var scene = new SceneFixture();
        scene.Runtime.Scenes.RegisterScene(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.LevelSelection), _ => { });
        scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
        // The victory popup comes up with a delay, unlike the defeat popup below, which is there
        // after two frames.
        scene.Seconds(2.2f);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));

        PressBack(scene);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));
        Assert.False(scene.Ui.thisSceneManager.isLoadingScene);

        // The first press came too early and had to do nothing; after this wait the same key must
        // start the load.
        scene.Seconds(5.5f);
        PressBack(scene);
        Assert.True(scene.Ui.thisSceneManager.isLoadingScene);
    }

    [Fact]
    public void Back_on_the_defeat_popup_goes_back_to_the_map()
    {
        using var scene = new SceneFixture();
        scene.Runtime.Scenes.RegisterScene(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.LevelSelection), _ => { });
        scene.Level.iCurrentHeart = 0;
        scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.gameover);
        scene.Frames(2);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.gameover));

        PressBack(scene);
        Assert.True(scene.Ui.thisSceneManager.isLoadingScene);
    }
}
