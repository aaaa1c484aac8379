/*
 * Starts a ShellWorld on the splash scene, feeds it scripted keys and taps, and reads fCountTime
 * to see whether the wait was skipped: above 0 it is still running, at 0 it is over. Whether the
 * player is a returning one is remembered under the DataPaths folder. Tests that need such a
 * player therefore run two worlds in turn on one temporary folder, and the folder is removed at
 * the end even after a failure.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;

namespace Ridgeguard.Game.Tests.Screens;

/// <summary>A player who has waited the splash through once may skip its wait on later starts, once the game has loaded.</summary>
public class SplashSkipTests
{
    private static readonly Vector2 EmptySpot = new(300, 500);
    /// <summary>
    /// Written as an offset from (640, 360), which gives the point (1220, 60).
    /// </summary>
    private static readonly Vector2 SettingsGear = new(640 + 580, 360 - 300);

    /// <summary>
    /// Sits through one whole splash so that the next world on the same paths finds a returning
    /// player. This world is disposed on return, before the caller opens its own.
    /// </summary>
    private static void ReturningPlayer(DataPaths paths)
    {
        using var w = new ShellWorld(paths, firstScene: "Splash");
        w.StepSeconds(5.5f);
    }

    [Fact]
    public void A_first_start_waits_the_splash_through_whatever_the_player_presses()
    {
        var paths = DataPaths.Temporary();
        try
        {
            using var w = new ShellWorld(paths, firstScene: "Splash");
            var splash = MainCode_Slash.instance!;
            Assert.False(splash.bReturningPlayer);
            w.StepSeconds(1.5f);
            w.Platform.Script.Key("Space").Tap(EmptySpot);
            w.Step(3);
            Assert.True(splash.fCountTime > 0f);
            Assert.False(splash.objButtonContinue!.activeSelf);

            w.StepSeconds(4f);
            Assert.True(splash.objButtonContinue.activeSelf);
            Assert.Equal(1, Application.settings.GetInt(MainCode_Slash.SEEN_KEY));
        }
        finally { paths.RemoveTemporary("the splash test's"); }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_player_skips_with_a_key_or_a_click_once_the_game_has_loaded(bool key)
    {
        var paths = DataPaths.Temporary();
        try
        {
            ReturningPlayer(paths);
            using var w = new ShellWorld(paths, firstScene: "Splash");
            var splash = MainCode_Slash.instance!;
            Assert.True(splash.bReturningPlayer);

            // Still loading (the logo is not in yet): nothing is skipped.
            w.Platform.Script.Key("Space");
            w.Step(2);
            Assert.True(splash.fCountTime > 0f);

            // After one more second loading is over, and a press now takes fCountTime to 0 at
            // once.
            w.StepSeconds(1f);
            if (key) w.Platform.Script.Key("Enter");
            else w.Platform.Script.Tap(EmptySpot);
            w.Step(2);
            Assert.Equal(0f, splash.fCountTime);

            // No further press is scripted: after the skip the splash moves on to the map by
            // itself.
            w.StepSeconds(1f);
            w.FinishSwitch();
            w.Step();
            Assert.Equal("LevelSelection", SceneManager.activeSceneName);
        }
        finally { paths.RemoveTemporary("the splash test's"); }
    }

    [Fact]
    public void A_click_on_the_settings_button_opens_the_settings_and_skips_nothing()
    {
        var paths = DataPaths.Temporary();
        try
        {
            ReturningPlayer(paths);
            using var w = new ShellWorld(paths, firstScene: "Splash");
            var splash = MainCode_Slash.instance!;
            w.StepSeconds(1f);

            // Loading is over and the player is a returning one, so this tap would skip if it had
            // not landed on a button.
            w.Platform.Script.Tap(SettingsGear);
            w.Step(3);

            Assert.True(w.UI.IsShowing(TheUIManager.SCREEN.setting));
            Assert.True(splash.fCountTime > 0f);
            // With the dialog open, keys belong to it.
            w.Platform.Script.Key("Space");
            w.Step(2);
            Assert.True(splash.fCountTime > 0f);
        }
        finally { paths.RemoveTemporary("the splash test's"); }
    }
}
