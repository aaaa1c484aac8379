/*
 * Two round trips from the level map, driven by the KeyWalker helpers: PressByKeys tabs to a named
 * button and sends Enter, Key sends a single key and runs two frames. After a press the tests step
 * some time, and call FinishSwitch where the scene changes, before they read which popup or scene
 * is up. Both end by checking that the input holds neither a pointer press nor a release.
 */
using Ridgeguard.Engine;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI.Focus;

/// <summary>Into a level, its pause popup and back, and into the workshop and the player's levels, by keys alone.</summary>
public class KeysOnlyLevelWalkTests
{
    [Fact]
    public void A_level_is_entered_paused_resumed_and_left_by_keys_alone()
    {
        using var w = new ShellWorld();
        w.ShowScene(SCENE.LevelSelection);
        w.FinishSwitch();

        w.PressByKeys("buLevel1");
        w.StepSeconds(0.5f);
        Assert.True(w.UI.IsShowing(SCREEN.level_info));
        w.PressByKeys("buFight");
        w.StepSeconds(1f);
        w.FinishSwitch();
        Assert.Equal(SCENE.Gameplay, w.UI.thisSceneManager.eCurrentScene);

        w.Key("Escape");
        w.StepSeconds(0.5f);
        Assert.True(w.UI.IsShowing(SCREEN.pause), "Escape pauses the level");
        w.Key("Escape");
        w.StepSeconds(0.5f);
        Assert.False(w.UI.IsShowing(SCREEN.pause), "Escape again resumes it");

        // The pause was just resumed, so it is opened once more: the button back to the map is
        // reached by Tab from that popup.
        w.Key("Escape");
        w.StepSeconds(0.5f);
        w.PressByKeys("buLevelSelecion");
        w.StepSeconds(1f);
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
        Assert.False(w.Runtime.Input.PointerPressed || w.Runtime.Input.PointerReleased);
    }

    [Fact]
    public void The_workshop_and_the_players_levels_open_and_close_by_keys_alone()
    {
        using var w = new ShellWorld();
        w.ShowScene(SCENE.LevelSelection);
        w.FinishSwitch();

        w.PressByKeys("buCustom");
        w.StepSeconds(0.5f);
        var custom = Main_LevelSelection.Instance?.CUSTOM_LEVELS;
        Assert.True(custom != null && custom.gameObject.activeInHierarchy, "CUSTOM opens the player's levels");
        w.Key("Escape");
        w.StepSeconds(0.5f);
        // The assertion above has already failed the test on null, so custom can be used here
        // without another check.
        Assert.False(custom!.gameObject.activeInHierarchy, "Escape closes them");

        w.PressByKeys("buWorkshop");
        w.StepSeconds(0.5f);
        w.FinishSwitch();
        Assert.Equal(SCENE.Workshop, w.UI.thisSceneManager.eCurrentScene);
        // Here Escape changes the scene rather than closing something over the map, hence the
        // FinishSwitch before the scene is read.
        w.Key("Escape");
        w.StepSeconds(0.5f);
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
        Assert.False(w.Runtime.Input.PointerPressed || w.Runtime.Input.PointerReleased);
    }
}
