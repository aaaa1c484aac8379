/*
 * Runs scene switches through the scene manager's OpenScene and checks which curtain covers them,
 * how long it holds and when the new scene counts as current. A switch goes through stages: the
 * curtain shows at once, the minimum time runs out, the scene is loaded, and a little later
 * eCurrentScene changes and the start event is counted. The tests step frame by frame to look
 * between those stages, and FinishSwitch runs the rest until both curtains are gone.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Tests.UI;

public class SceneSwitchTests
{
    [Fact]
    public void Two_requests_in_one_frame_load_only_the_first()
    {
        using var w = new ShellWorld();
        w.UI.thisSceneManager.OpenScene(SCENE.Hero);
        // Arrives while the switch to Hero is under way and is dropped, not queued: the single
        // start event shows that Upgrade was not loaded afterwards.
        w.UI.thisSceneManager.OpenScene(SCENE.Upgrade);
        w.FinishSwitch();
        Assert.Equal("Hero", SceneManager.activeSceneName);
        Assert.Equal(SCENE.Hero, w.UI.thisSceneManager.eCurrentScene);
        Assert.Equal(1, w.StartSceneEvents);
    }

    /// <summary>
    /// Going between LevelSelection and Gameplay takes the long loading screen for at least 3 s;
    /// the other pairs take the black curtain for at least 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(SCENE.LevelSelection, SCENE.Gameplay, SCREEN.loading_scene, 3f)]
    [InlineData(SCENE.Gameplay, SCENE.LevelSelection, SCREEN.loading_scene, 3f)]
    [InlineData(SCENE.LevelSelection, SCENE.Hero, SCREEN.loading, 0.5f)]
    [InlineData(SCENE.Gameplay, SCENE.Complete, SCREEN.loading, 0.5f)]
    public void The_curtain_and_its_minimum_time_follow_the_switch(SCENE from, SCENE to, SCREEN curtain, float minimum)
    {
        using var w = new ShellWorld(firstScene: from.ToString());
        var switcher = w.UI.thisSceneManager;
        switcher.OpenScene(to);
        Assert.True(w.UI.IsShowing(curtain));
        Assert.False(w.UI.IsShowing(curtain == SCREEN.loading ? SCREEN.loading_scene : SCREEN.loading));
        Assert.Equal(minimum, switcher.fCountTime);

        // The time is counted in fixed steps per frame; the scene may not come up before it has run out.
        int stepsToRunOut = (int)Math.Ceiling(minimum / Time.fixedDeltaTime);
        // Stops one frame short of the minimum. If the fixed step were 0.02 s, 0.5 s would need 25
        // frames and 24 would run here, with the old scene still up.
        w.Step(stepsToRunOut - 1);
        Assert.Equal(from.ToString(), SceneManager.activeSceneName);
        Assert.True(switcher.isLoadingScene);

        // Allows up to 60 more frames for the load, so a switch that hangs fails the next check
        // instead of looping forever.
        int frames = 0;
        while (SceneManager.activeSceneName == from.ToString() && frames++ < 60) w.Step();
        Assert.Equal(to.ToString(), SceneManager.activeSceneName);
        Assert.False(switcher.isLoadingScene);
        // The new scene is up but eCurrentScene still names the old one. Code that reads it in
        // this gap gets the scene being left.
        Assert.Equal(from, switcher.eCurrentScene);

        w.StepSeconds(0.25f);
        Assert.Equal(to, switcher.eCurrentScene);
        Assert.Equal(1, w.StartSceneEvents);
        // The long screen must be gone by now, while the black curtain may still be clearing and
        // is checked only after FinishSwitch.
        Assert.False(w.UI.IsShowing(SCREEN.loading_scene));
        w.FinishSwitch();
        Assert.False(w.UI.IsShowing(SCREEN.loading));
    }

    [Fact]
    public void A_switch_from_a_stopped_game_runs_and_restores_the_clock()
    {
        using var w = new ShellWorld(firstScene: "Gameplay");
        w.UI.Show(SCREEN.pause);
        Time.timeScale = 0f;
        w.UI.thisSceneManager.OpenScene(SCENE.LevelSelection);
        // The clock must run again as soon as OpenScene returns, before any frame is stepped.
        Assert.Equal(1f, Time.timeScale);
        w.FinishSwitch();
        Assert.Equal("LevelSelection", SceneManager.activeSceneName);
        Assert.False(w.UI.IsShowing(SCREEN.pause));
    }

    [Fact]
    public void The_black_curtain_darkens_then_clears_and_closes_itself()
    {
        using var w = new ShellWorld();
        var curtain = Loading.Instance ?? (Loading)w.UI.GetPopup(SCREEN.loading)!;
        w.UI.thisSceneManager.OpenScene(SCENE.Hero);
        // 20 frames are a third of a second, inside the curtain's 0.5 s minimum, so it must be
        // dark before the scene changes behind it.
        w.Step(20);
        Assert.True(curtain.imaLoading!.color.a >= 0.99f);
        w.FinishSwitch();
        Assert.False(w.UI.IsShowing(SCREEN.loading));
        Assert.True(curtain.imaLoading.color.a <= 0.01f);
    }

    [Fact]
    public void The_long_load_label_steps_with_its_animation()
    {
        using var w = new ShellWorld();
        var screen = (LoadingScene)w.UI.GetPopup(SCREEN.loading_scene)!;
        // The step is passed in directly, so no frames are needed. Step 3 gives three dots and
        // step 8 none, so the dots start over instead of growing with the number.
        screen.LoadingEffect(0);
        Assert.Equal("Loading", screen.txtLoading!.text);
        screen.LoadingEffect(3);
        Assert.Equal("Loading...", screen.txtLoading.text);
        screen.LoadingEffect(8);
        Assert.Equal("Loading", screen.txtLoading.text);
    }
}
