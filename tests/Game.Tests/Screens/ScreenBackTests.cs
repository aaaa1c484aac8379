/*
 * Loads the upgrade, mission or daily gift scene directly, leaves it by the on-screen back button,
 * then loads it again and presses the back key, checking the active scene both times. Open has to
 * run before BackButtonOf, which reads the button from the loaded scene's Instance.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Tests.Screens;

public class ScreenBackTests
{
    private static Button BackButtonOf(SCENE scene) => scene switch
    {
        SCENE.Upgrade => MainCode_Upgrade.Instance!.buBack!,
        SCENE.Mission => MainCode_Mission.Instance!.buBack!,
        _ => MainCode_DailyGift.Instance!.buBack!,
    };

    private static void Open(ShellWorld w, SCENE scene)
    {
        w.Runtime.Scenes.LoadNow(scene.ToString());
        // LoadNow goes straight to the runtime, so the UI's scene manager is told by hand which
        // scene is up.
        w.UI.thisSceneManager.eCurrentScene = scene;
        w.StepSeconds(0.5f);
    }

    [Theory]
    [InlineData(SCENE.Upgrade, true)]
    [InlineData(SCENE.Mission, true)]
    [InlineData(SCENE.DailyGift, true)]
    public void The_back_button_returns_to_the_level_map_and_so_does_the_back_key_where_it_counts(SCENE scene, bool keyLeaves)
    {
        using var w = new ShellWorld();
        Open(w, scene);
        BackButtonOf(scene).Click();
        w.FinishSwitch();
        Assert.Equal("LevelSelection", SceneManager.activeSceneName);

        Open(w, scene);
        w.Back();
        w.FinishSwitch();
        w.Step();
        Assert.Equal(keyLeaves ? "LevelSelection" : scene.ToString(), SceneManager.activeSceneName);
    }
}
