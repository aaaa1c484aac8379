/*
 * Drives the level's cursor with a scripted pad and reads back where it stands and what the game
 * shows for it. Drive plugs in the pad and hands back the script, and the tests append stick
 * pushes, buttons or mouse moves to that same script, stepping frames after each so that the game
 * can react. MoveTo puts the cursor at a known starting point, which makes the result of the next
 * push predictable.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>The level's cursor for keys and pads: where it jumps, what it shows, what its buttons do.</summary>
public class LevelCursorTests
{
    /// <summary>
    /// Returns the script already installed in the runtime, so steps a caller adds later are played
    /// without setting it again.
    /// </summary>
    private static ScriptedInput Drive(SceneFixture scene)
    {
        var input = new ScriptedInput().PlugPad();
        scene.Runtime.InputOverride = input;
        scene.Frames(2);
        return input;
    }

    /// <summary>
    /// One push and release. The stick goes back to the centre so that the next flick counts as a
    /// new push, and the frames stepped leave room for the whole script to play.
    /// </summary>
    private static void Flick(SceneFixture scene, ScriptedInput input, Vector2 stick)
    {
        input.Stick(stick).Idle(1).Stick(Vector2.Zero).Idle(1);
        scene.Frames(5);
    }

    [Fact]
    public void The_stick_jumps_between_the_spots_the_gate_and_a_tower_and_the_cards_follow()
    {
        using var scene = new SceneFixture();
        var tower = scene.BuildArcher();
        scene.Gameplay.CancelWithSecondaryClick();
        var input = Drive(scene);
        var cursor = scene.Gameplay.LEVEL_CURSOR;
        // The first push only shows the cursor.
        Flick(scene, input, Vector2.UnitX);
        Assert.True(cursor.IS_ACTIVE);

        cursor.MoveTo(SceneFixture.LockedSpot);
        // Up and to the left of the locked spot stands the archer (on the free spot), far to the left the gate.
        Flick(scene, input, new Vector2(0f, -1f));
        Assert.Equal(tower.POS2, cursor.WORLD);
        Assert.Same(tower, scene.Gameplay.POINTER_HINTS.HOVERED_TOWER);
        Flick(scene, input, new Vector2(-1f, 0f));
        Assert.Equal(scene.Gate.POS, cursor.WORLD);
        Assert.Same(scene.Gate, scene.Gameplay.WAVE_PREVIEW_UI.SHOWN_FOR);
        // Nothing lies further left: the cursor stays.
        Flick(scene, input, new Vector2(-1f, 0f));
        Assert.Equal(scene.Gate.POS, cursor.WORLD);
    }

    [Fact]
    public void The_pads_confirm_button_opens_the_spots_ring_with_the_focus_on_it_and_back_closes_it()
    {
        using var scene = new SceneFixture();
        var input = Drive(scene);
        var cursor = scene.Gameplay.LEVEL_CURSOR;
        cursor.MoveTo(SceneFixture.FreeSpot);
        input.Pad(PadButton.South);
        scene.Frames(8);
        var ring = scene.Gameplay.BUILD_DEFENDER_UI;
        Assert.True(ring.IsShowing);
        Assert.True(scene.Ui.Focus.focusVisible);
        // Any button of the ring will do: what matters is that the focus landed inside it, ready
        // for the next confirm.
        Assert.Contains(ring.LIST_UI, e => ReferenceEquals(e.buBuild, scene.Ui.Focus.focused));
        input.Pad(PadButton.East);
        scene.Frames(4);
        Assert.False(ring.IsShowing);
    }

    [Fact]
    public void A_chosen_power_up_is_aimed_freely_and_the_back_button_puts_it_away()
    {
        using var scene = new SceneFixture();
        scene.ChoosePowerUp(TheEnumManager.POWER_UP.fire_rain);
        var input = Drive(scene);
        var cursor = scene.Gameplay.LEVEL_CURSOR;
        cursor.MoveTo(SceneFixture.OpenMap);
        // With a power-up chosen the cursor is free: it glides with the stick instead of jumping
        // from target to target.
        Assert.True(cursor.IS_FREE);
        input.Stick(new Vector2(1f, 0f)).Idle(30).Stick(Vector2.Zero);
        // Four frames more than the 30 for which the stick is held, so the release is played too
        // before the distance is read.
        scene.Frames(34);
        // Half a second at full push: about half the free speed, to the right, wherever the targets are.
        Assert.InRange(cursor.WORLD.X - SceneFixture.OpenMap.X, 0.3f * Main_Gameplay.LevelCursorUI.FREE_SPEED, 0.7f * Main_Gameplay.LevelCursorUI.FREE_SPEED);
        // A push purely to the right must not drift up or down; a snap to a nearby target would
        // show here.
        Assert.Equal(SceneFixture.OpenMap.Y, cursor.WORLD.Y, 3);
        input.Pad(PadButton.East);
        scene.Frames(3);
        Assert.Null(TheSkillManager.Instance!.CURRENT_POWER_UP);
    }

    [Fact]
    public void Moving_the_mouse_hides_the_cursor_and_the_cards_follow_the_mouse_again()
    {
        using var scene = new SceneFixture();
        var input = Drive(scene);
        var cursor = scene.Gameplay.LEVEL_CURSOR;
        // The cursor starts on the gate and its card is checked first, so the empty hover at the
        // end proves a change.
        cursor.MoveTo(scene.Gate.POS);
        scene.Frames(2);
        Assert.Same(scene.Gate, scene.Gameplay.WAVE_PREVIEW_UI.SHOWN_FOR);
        input.Hover(new Vector2(5f, 5f)).Idle(1);
        scene.Frames(3);
        Assert.False(cursor.IS_ACTIVE);
        Assert.Null(scene.Gameplay.POINTER_HINTS.HOVERED_GATE);
    }
}
