/*
 * Plays the shell in one long walk: splash, map, each scene in MapScreens, then each popup path in
 * MapPopups, coming back to the map after each. The tables name the buttons to press and what must
 * open; PressByKeys does the tabbing, and LeaveByKeys returns from a scene. One flag carried
 * through both loops alternates Escape and the pad's East button, so the order of the rows decides
 * which of the two closes what.
 */
using Ridgeguard.Engine;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI.Focus;

/// <summary>The whole shell played from the splash with keys and the pad alone: no pointer event is ever sent.</summary>
public class KeysOnlyWalkTests
{
    /// <summary>The map's buttons and the screen each one opens.</summary>
    public static readonly TheoryData<string, SCENE> MapScreens = new()
    {
        { "buUpgrade", SCENE.Upgrade },
        { "buHero", SCENE.Hero },
        { "buMission", SCENE.Mission },
        { "buEnciclopedia", SCENE.Encyclopedia },
        { "buAvatar", SCENE.Profile },
    };

    /// <summary>Popups opened from the map (and from the settings), each with the button that opens it.</summary>
    private static readonly (string[] path, SCREEN popup)[] MapPopups =
    {
        (["buShop"], SCREEN.shop),
        (["buSetting"], SCREEN.setting),
        (["buSetting", "buOptions"], SCREEN.play_options),
        (["buSetting", "buLanguage"], SCREEN.language),
        (["buSetting", "buAboutUs"], SCREEN.about_us),
        (["buSetting", "buLeaderboard"], SCREEN.leaderboard),
        (["buSetting", "buArchievement"], SCREEN.achievements),
        (["buReplays"], SCREEN.replays),
        (["buLevel1"], SCREEN.level_info),
    };

    [Fact]
    public void From_the_splash_every_screen_and_popup_opens_and_closes_by_keys_alone()
    {
        using var w = new ShellWorld(firstScene: "Splash");
        w.ShowScene(SCENE.Splash);
        // The continue button comes once the game has loaded, and the focus starts on it.
        for (int i = 0; i < 600 && w.FocusedNameAfterAKey() != "buContinue"; i++) w.StepSeconds(0.1f);
        // The wait above gives up quietly after 600 steps of 0.1 s, a minute of game time; this
        // line is what fails if the button never came.
        Assert.Equal("buContinue", w.FocusedName());
        w.Key("Enter");
        w.StepSeconds(1f);
        w.FinishSwitch();
        // The daily gift may or may not stand between the splash and the map, so it is left only
        // when it is the current scene.
        if (w.UI.thisSceneManager.eCurrentScene == SCENE.DailyGift) LeaveByKeys(w, useEscape: true);
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);

        // Flipped before each use, so the five map screens are left by pad, Escape, pad, Escape,
        // pad, and the first popup is then closed by Escape.
        bool escape = true;
        foreach (var row in MapScreens)
        {
            // A TheoryData row is an array of objects, so the cells are cast by position: button
            // name first, scene second.
            var (button, scene) = ((string)row[0], (SCENE)row[1]);
            w.PressByKeys(button);
            w.FinishSwitch();
            Assert.Equal(scene, w.UI.thisSceneManager.eCurrentScene);
            Assert.Equal(scene + "Canvas", w.UI.FocusFront()?.gameObject.name);
            LeaveByKeys(w, escape = !escape);
        }

        foreach (var (path, popup) in MapPopups)
        {
            foreach (var button in path) w.PressByKeys(button);
            w.StepSeconds(0.5f);
            Assert.True(w.UI.IsShowing(popup), $"{string.Join(" > ", path)} opens {popup}");
            // The front must be the popup itself; otherwise Tab would walk the buttons of whatever
            // lies beneath it.
            Assert.Same(w.UI.GetPopup(popup)!.transform, w.UI.FocusFront());
            // One back press for each button in the path: buSetting then buOptions leaves two
            // popups to close, so it takes two.
            for (int i = 0; i < path.Length; i++)
            {
                if (escape = !escape) w.Key("Escape");
                else w.Pad(PadButton.East);
                w.StepSeconds(0.5f);
            }
            Assert.False(w.UI.IsShowing(), $"back from {popup} reaches the map");
            Assert.Equal("LevelSelectionCanvas", w.UI.FocusFront()?.gameObject.name);
        }
        Assert.False(w.Runtime.Input.PointerPressed || w.Runtime.Input.PointerReleased);
    }

    private static void LeaveByKeys(ShellWorld w, bool useEscape)
    {
        // Read before leaving, because the failure message needs the old scene after the switch
        // has happened.
        var from = w.UI.thisSceneManager.eCurrentScene;
        if (useEscape) w.Key("Escape");
        else
        {
            // The popup loop sends pad buttons without plugging a pad in, so it relies on this
            // call having run for the map screens.
            w.Platform.Script.PlugPad();
            w.Pad(PadButton.East);
        }
        w.StepSeconds(0.2f);
        w.FinishSwitch();
        Assert.True(w.UI.thisSceneManager.eCurrentScene == SCENE.LevelSelection, $"back from {from} returns to the map");
    }
}
