/*
 * Checks how actions are bound to keys and pad buttons, from the binding tables through scripted
 * input to the game's reaction and the hints on the HUD. Most tests build a level, rebind an
 * action through KeyBindings or PadBindings, feed a ScriptedInput to the runtime and step enough
 * frames for it to play out. The speed action serves as the probe, because each press flips a
 * state that is easy to read. The bindings are reached statically, so a scene or a current runtime
 * must exist before they are touched.
 */
using Ridgeguard.Engine;
using ACTION = Ridgeguard.Game.Ui.KeyBindings.ACTION;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class KeyRebindingTests
{
    [Fact]
    public void A_rebound_speed_key_works_and_the_old_key_no_longer_does()
    {
        using var scene = new SceneFixture();
        Assert.True(KeyBindings.Rebind(ACTION.speed, "F"));

        // Space comes first, while the speed is still normal: if the old key still worked, the
        // speed would already have changed here.
        scene.Runtime.InputOverride = new ScriptedInput().Key("Space");
        scene.Frames(2);
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.normal, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);

        scene.Runtime.InputOverride = new ScriptedInput().Key("F");
        scene.Frames(2);
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.fastter, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);

        scene.Ui.Show(TheUIManager.SCREEN.pause);
        var pause = (Pause)scene.Ui.GetPopup(TheUIManager.SCREEN.pause)!;
        Assert.StartsWith("F  normal / double speed", pause.txtShortcuts!.text);
    }

    [Fact]
    public void A_pad_button_presses_its_gameplay_button_and_a_rebound_one_takes_over()
    {
        using var scene = new SceneFixture();
        // North is the speed button before any rebinding, so this press takes the speed from
        // normal to double.
        scene.Runtime.InputOverride = new ScriptedInput().PlugPad().Pad(PadButton.North);
        scene.Frames(4);
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.fastter, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);

        Assert.True(PadBindings.Rebind(ACTION.speed, PadButton.RightStickPress));
        // A refused button returns false and must leave the binding just made in place.
        Assert.False(PadBindings.Rebind(ACTION.speed, PadButton.South));
        // Neither the old button nor the refused one may flip the speed, so it stays double; the
        // next script presses the new button and brings it back to normal.
        scene.Runtime.InputOverride = new ScriptedInput().PlugPad().Pad(PadButton.North).Pad(PadButton.South);
        scene.Frames(6);
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.fastter, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);
        scene.Runtime.InputOverride = new ScriptedInput().PlugPad().Pad(PadButton.RightStickPress);
        scene.Frames(4);
        Assert.Equal(Main_Gameplay.GameStatus.GAME_SPEED.normal, scene.Gameplay.GAME_STATUS.CURRENT_SPEED);
    }

    [Theory]
    [InlineData(1, true)]   // the only pad pulled out: the level waits
    [InlineData(2, false)]  // another pad is still in the player's hands
    public void Pulling_out_the_pad_pauses_the_level(int pads, bool paused)
    {
        using var scene = new SceneFixture();
        var script = new ScriptedInput();
        for (int i = 0; i < pads; i++) script.PlugPad();
        scene.Runtime.InputOverride = script.Idle(2).UnplugPad();
        // More pads mean more PlugPad calls in the script, so the frame count grows with them: 5
        // frames for one pad, 6 for two.
        scene.Frames(pads + 4);
        Assert.Equal(paused, scene.Ui.IsShowing(TheUIManager.SCREEN.pause));
        // One pad is gone in both cases: 1 leaves 0 and the level pauses, 2 leaves 1 and it plays
        // on.
        Assert.Equal(pads - 1, scene.Runtime.Input.Pad.Count);
    }

    [Fact]
    public void The_pads_start_button_pauses_the_level()
    {
        using var scene = new SceneFixture();
        scene.Runtime.InputOverride = new ScriptedInput().PlugPad().Pad(PadButton.Start);
        scene.Frames(4);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.pause));
    }

    /// <summary>Every key hint of the level's HUD with the action it names.</summary>
    private static List<BoundKeyLabel> Hints(SceneFixture scene)
    {
        var hints = new List<BoundKeyLabel>();
        // Going up from the speed button to its root reaches the whole canvas, not just the
        // button's own panel.
        var canvas = scene.Gameplay.GAMEPLAY_UI.buFaster!.transform.root;
        // Passing true includes inactive objects, so hints on panels that are still closed are in
        // the list before those panels open.
        canvas.gameObject.GetComponentsInChildren(hints, true);
        return hints;
    }

    [Theory]
    [InlineData(100)]
    [InlineData(150)]
    public void Every_key_hint_of_the_level_shows_the_bound_key_and_holds_it(int textSize)
    {
        using var scene = new SceneFixture(hero: TheEnumManager.HERO_ID.soldier_mercenary);
        PlayOptions.TextSizePercent = textSize;
        PlayOptions.Apply();
        scene.Frames(2);
        var hints = Hints(scene);
        // Sorting by action makes the check independent of the order in the hierarchy. Comparing
        // the full list also catches a missing hint or two hints for one action.
        Assert.Equal(new[] { ACTION.speed, ACTION.power_up_1, ACTION.power_up_2, ACTION.power_up_3, ACTION.power_up_4, ACTION.power_up_5, ACTION.skill_1, ACTION.skill_2 },
            hints.Select(h => h.eAction).OrderBy(a => a));
        Assert.Equal("SPACE", scene.Gameplay.GAMEPLAY_UI.txtSpeedKey!.text);

        KeyBindings.Rebind(ACTION.speed, "Enter");
        KeyBindings.Rebind(ACTION.power_up_1, "Q");
        // Speed has already moved to Enter, so Space is free and this rebinding swaps nothing.
        KeyBindings.Rebind(ACTION.skill_2, "Space");
        KeyBindings.Rebind(ACTION.power_up_5, "F10");
        scene.Frames(1);
        TheSkillManager.Instance!.VIEW.ShowPanel(true);
        scene.Frames(1);

        foreach (var hint in hints)
        {
            Assert.Equal(KeyBindings.Shown(KeyBindings.KeyOf(hint.eAction)), hint.txtKey!.text);
            var box = hint.tranBubble!.sizeDelta;
            // The label keeps its unscaled font size, so the text size is applied here before
            // measuring: at 150 a font size of 20 is measured as 30. The width must fit the bubble
            // as it is now laid out.
            float drawn = Font.Bold.Measure(hint.txtKey.text, hint.txtKey.fontSize * textSize / 100f);
            Assert.True(drawn <= box.X, $"'{hint.txtKey.text}' is {drawn} wide in a {box.X} bubble");
        }
        Assert.Equal("ENTER", scene.Gameplay.GAMEPLAY_UI.txtSpeedKey!.text);
        Assert.Contains(hints, h => h.eAction == ACTION.skill_2 && h.txtKey!.text == "SPACE");

        KeyBindings.ResetAll();
        scene.Frames(1);
        // These are the same label objects collected at the start, so the reset has to reach
        // existing hints without the HUD being built again.
        Assert.All(hints, h => Assert.Equal(KeyBindings.Shown(KeyBindings.DefaultOf(h.eAction)), h.txtKey!.text));
    }

    [Fact]
    public void The_hints_show_pad_buttons_while_the_player_plays_with_a_pad_and_keys_again_after_a_key()
    {
        using var scene = new SceneFixture(hero: TheEnumManager.HERO_ID.soldier_mercenary);
        scene.Frames(2);
        var hints = Hints(scene);
        var speed = scene.Gameplay.GAMEPLAY_UI.txtSpeedKey!;
        Assert.Equal("SPACE", speed.text);

        // No pad button is pressed: plugging the pad in is enough to change the hints. The
        // controller's name decides the wording, here TRIANGLE and L1.
        scene.Runtime.InputOverride = new ScriptedInput().PlugPad("PS4 Controller").Idle(2);
        scene.Frames(3);
        TheSkillManager.Instance!.VIEW.ShowPanel(true);
        scene.Frames(1);
        Assert.Equal("TRIANGLE", speed.text);
        Assert.Contains(hints, h => h.eAction == ACTION.power_up_1 && h.txtKey!.text == "L1");
        foreach (var hint in hints)
        {
            float drawn = Font.Bold.Measure(hint.txtKey!.text, hint.txtKey.fontSize);
            Assert.True(drawn <= hint.tranBubble!.sizeDelta.X, $"'{hint.txtKey.text}' is {drawn} wide in a {hint.tranBubble.sizeDelta.X} bubble");
        }

        // The new script plugs in no pad and sends a single key, after which the hints must name
        // keys again.
        scene.Runtime.InputOverride = new ScriptedInput().Key("F9");
        scene.Frames(2);
        Assert.Equal("SPACE", speed.text);
    }

    [Fact]
    public void Taking_a_key_another_action_has_swaps_the_two_so_no_key_serves_two_actions()
    {
        using var scene = new SceneFixture();
        // Key 2 belongs to the second power-up, so the two actions trade: the first gets 2 and the
        // second gets 1.
        Assert.True(KeyBindings.Rebind(ACTION.power_up_1, "2"));
        Assert.Equal("2", KeyBindings.KeyOf(ACTION.power_up_1));
        Assert.Equal("1", KeyBindings.KeyOf(ACTION.power_up_2));
        // As many different keys as actions means that no key is shared after the swap.
        Assert.Equal(KeyBindings.ALL.Length, KeyBindings.ALL.Select(KeyBindings.KeyOf).Distinct().Count());
    }

    /// <summary>
    /// Each name must be refused with false, and the action must keep its default key, so a failed
    /// rebinding changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Escape")]
    [InlineData("F11")]
    [InlineData("Banana")]
    public void The_windows_own_keys_and_unknown_names_cannot_be_bound(string key)
    {
        using var scene = new SceneFixture();
        Assert.False(KeyBindings.Rebind(ACTION.skill_1, key));
        Assert.Equal(KeyBindings.DefaultOf(ACTION.skill_1), KeyBindings.KeyOf(ACTION.skill_1));
    }

    [Fact]
    public void Chosen_keys_are_kept_in_the_settings_and_a_broken_entry_falls_back_to_the_default()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        // The first runtime is disposed at the end of this block, before the second opens the same
        // folders, so the second knows the choices only from what was stored.
        using (var first = new Runtime(seed: 1, paths: paths))
        {
            first.MakeCurrent();
            KeyBindings.Rebind(ACTION.skill_2, "Q");
            // Written straight into the settings, because Rebind refuses unknown names and could
            // not store this one.
            Application.settings.SetString(KeyBindings.SETTINGS_PREFIX + ACTION.speed, "NotAKey");
        }
        using var second = new Runtime(seed: 1, paths: paths);
        second.MakeCurrent();
        Assert.Equal("Q", KeyBindings.KeyOf(ACTION.skill_2));
        Assert.Equal("Space", KeyBindings.KeyOf(ACTION.speed));
    }
}
