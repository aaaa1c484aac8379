/*
 * Checks what sets the pace of a level: the speed button, its key, and popups that freeze time.
 * CURRENT_SPEED holds the player's choice while Time.timeScale is the pace in force, so the two
 * can differ while a popup is open. Key presses go in through Runtime.InputOverride and take
 * effect only once frames are stepped.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class SpeedAndPauseTests
{
    [Fact]
    public void The_speed_button_toggles_double_speed_only_while_playing()
    {
        using var scene = new SceneFixture();
        var bar = scene.Gameplay.GAMEPLAY_UI;

        bar.buFaster!.Click();
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.fastter, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);
        Assert.Equal(2f, Time.timeScale);
        Assert.Same(bar.sprFaster2, ButtonLook.SpriteOf(bar.buFaster));
        bar.buFaster.Click();
        Assert.Equal(1f, Time.timeScale);
        Assert.Same(bar.sprFaster1, ButtonLook.SpriteOf(bar.buFaster));

        // The speed is back to normal by now, so a click that still worked after game over would
        // show up as fastter.
        scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.gameover);
        bar.buFaster.Click();
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.normal, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_players_own_level_shows_its_speed_badge_and_key()
    {
        using var scene = new SceneFixture();
        scene.Frames(2);
        var hud = scene.Gameplay.GAMEPLAY_UI;
        // The visibility check belongs to the replay viewer tests, so a change there reaches this
        // test too.
        Assert.True(Ridgeguard.Game.Tests.Replays.ReplayViewerTests.Seen(hud.buFaster!.gameObject));
        Assert.True(Ridgeguard.Game.Tests.Replays.ReplayViewerTests.Seen(hud.txtSpeedKey!.gameObject));
    }

    [Fact]
    public void The_space_key_presses_the_speed_button()
    {
        using var scene = new SceneFixture();
        scene.Runtime.InputOverride = new ScriptedInput().Key(KeyboardShortcuts.SPEED_KEY);
        // Two frames run on one press: were it counted in both, the second toggle would bring the
        // speed back to normal.
        scene.Frames(2);
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.fastter, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);
    }

    [Fact]
    public void A_number_key_presses_its_power_up_button_and_does_nothing_while_a_popup_is_open()
    {
        using var scene = new SceneFixture();
        var bar = TheSkillManager.Instance!;
        var first = bar.thisSupportUI.Get(0)!;
        // The button needs stock and a finished load, or the key could fail for reasons other than
        // the popup.
        TheDataManager.Instance!.PLAYER_DATA.POWER_UP.Get(first.ePowerUp).iValue = 3;
        scene.Until(() => first.isReady, 120f);
        // The checks below need a power-up that stays chosen in CURRENT_POWER_UP, so one that acts
        // right away ends the test here.
        if (first.thisPowerUp!.bRIGHT_AWAY) return;

        scene.Ui.Show(TheUIManager.SCREEN.pause);
        scene.Runtime.InputOverride = new ScriptedInput().Key("1");
        scene.Frames(2);
        Assert.Null(bar.CURRENT_POWER_UP);

        scene.Ui.Hide(TheUIManager.SCREEN.pause);
        // The press is scripted anew, since the first one was given while the popup was open.
        scene.Runtime.InputOverride = new ScriptedInput().Key("1");
        scene.Frames(2);
        Assert.Same(first, bar.CURRENT_POWER_UP);
    }

    [Fact]
    public void Time_stays_frozen_until_the_last_popup_closes_and_then_runs_at_the_chosen_speed()
    {
        using var scene = new SceneFixture();
        // A bare popup filed under the setting screen, so that two popups can be open at once.
        var other = GameObject.CreateUI("OtherPopup");
        var popup = other.AddComponent<Popup>();
        popup.ePopup = TheUIManager.SCREEN.setting;
        scene.Ui.AddPopup(popup);
        // Double speed is chosen before the pause, so the final 2 proves the choice was restored
        // and not just reset to 1.
        scene.Gameplay.GAMEPLAY_UI.buFaster!.Click();

        scene.Gameplay.GAMEPLAY_UI.buPause!.Click();
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.pause));
        Assert.Equal(0f, Time.timeScale);
        scene.Ui.Show(TheUIManager.SCREEN.setting);
        // One popup closes while the other is still open, so time has to stay at 0.
        scene.Ui.Hide(TheUIManager.SCREEN.pause);
        Assert.Equal(0f, Time.timeScale);

        scene.Ui.Hide(TheUIManager.SCREEN.setting);
        Assert.Equal(2f, Time.timeScale);
        Assert.Equal(Main_Gameplay.GameStatus.STATUS.playing, scene.Gameplay.GAME_STATUS.eStatus);
    }

    [Fact]
    public void The_pause_popup_lists_the_keyboard_keys()
    {
        using var scene = new SceneFixture();
        scene.Ui.Show(TheUIManager.SCREEN.pause);
        scene.Frames(1);
        var pause = (Pause)scene.Ui.GetPopup(TheUIManager.SCREEN.pause)!;
        // The expected lines come from the bindings themselves, so changed keys need no edit here.
        foreach (var line in KeyBindings.HelpLines()) Assert.Contains(line, pause.txtShortcuts!.text);
    }
}
