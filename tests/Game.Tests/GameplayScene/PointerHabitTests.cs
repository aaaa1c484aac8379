using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.Combat;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>The mouse habits of a desktop player: pointing shows, the right button cancels, the pointer says what takes a tap.</summary>
public class PointerHabitTests
{
    private static Vector2 ScreenOf(Main_Gameplay gameplay, Vector2 world)
    {
        var s = gameplay.thisMainCamera!.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        return new Vector2(s.X, s.Y);
    }

    private static void Point(Runtime runtime, Main_Gameplay gameplay, Vector2 world)
    {
        runtime.InputOverride = new ScriptedInput().Hover(ScreenOf(gameplay, world));
        runtime.StepFrames(2, HeadlessLevel.DT);
    }

    [Fact]
    public void Pointing_at_a_tower_shows_its_range_circle_and_a_hand_until_the_pointer_moves_away()
    {
        using var world = new CombatFixture();
        var tower = world.Tower<DefenderArcher>(TheEnumManager.TOWER.archer, CombatFixture.Spots[0], TheEnumManager.LEVEL.level_3);
        var hints = world.Gameplay.POINTER_HINTS;

        Point(world.Runtime, world.Gameplay, tower.POS2 + new Vector2(0.2f, 0f));
        Assert.Same(tower, hints.HOVERED_TOWER);
        Assert.True(hints.objHoverRange!.activeSelf);
        Assert.Equal(tower.fRANGE, hints.objHoverRange.transform.localScale.X, 4);
        Assert.Equal(tower.POS2.X, hints.objHoverRange.transform.position.X, 4);
        Assert.Equal(PointerCursor.Hand, world.Runtime.Cursor);

        Point(world.Runtime, world.Gameplay, new Vector2(-6f, 3.5f));
        Assert.Null(hints.HOVERED_TOWER);
        Assert.False(hints.objHoverRange.activeSelf);
        Assert.Equal(PointerCursor.Arrow, world.Runtime.Cursor);
    }

    [Fact]
    public void Pointing_at_an_enemy_shows_its_name_hit_points_and_speed()
    {
        using var world = new CombatFixture();
        var enemy = world.Enemy(TheEnumManager.ENEMY_ID.creepy, new Vector2(-2f, 0f));
        world.Frames(1);
        var hints = world.Gameplay.POINTER_HINTS;

        Point(world.Runtime, world.Gameplay, enemy.HIT_POS);
        Assert.Same(enemy, hints.HOVERED_ENEMY);
        Assert.True(hints.objEnemyCard!.activeSelf);
        Assert.Equal(enemy.DATA!.strName, hints.txtEnemyName!.text);
        int hp = (int)MathF.Ceiling(enemy.thisHearth.fCURRENT);
        Assert.Equal(Main_Gameplay.PointerHintsUI.EnemyFigures(hp, hp, enemy.DATA.GetSpeedMovement()), hints.txtEnemyFigures!.text);
        Assert.StartsWith("HP " + hp + "/", hints.txtEnemyFigures.text);

        enemy.thisHearth.fCurrent -= 5f;
        world.Frames(1);
        Assert.StartsWith("HP " + (hp - 5) + "/", hints.txtEnemyFigures.text);
    }

    [Fact]
    public void An_enemy_walking_under_a_still_pointer_is_pointed_at_within_a_few_frames_and_let_go_once_it_leaves()
    {
        using var world = new CombatFixture();
        var enemy = world.Enemy(TheEnumManager.ENEMY_ID.creepy, new Vector2(-2f, 0f));
        world.Frames(1);
        var hints = world.Gameplay.POINTER_HINTS;
        var aside = new Vector3(3f, 0f, 0f);

        Point(world.Runtime, world.Gameplay, enemy.HIT_POS + new Vector2(aside.X, aside.Y));
        Assert.Null(hints.HOVERED_ENEMY);
        enemy.transform.position += aside;
        int frames = 0;
        while (hints.HOVERED_ENEMY == null && frames < Main_Gameplay.PointerHintsUI.ENEMY_REPICK_FRAMES)
        {
            world.Frames(1);
            frames++;
        }
        Assert.Same(enemy, hints.HOVERED_ENEMY);
        Assert.True(hints.objEnemyCard!.activeSelf);

        enemy.transform.position += aside;
        world.Frames(1);
        Assert.Null(hints.HOVERED_ENEMY);
        Assert.False(hints.objEnemyCard.activeSelf);
    }

    [Fact]
    public void A_right_click_closes_the_open_panel()
    {
        using var scene = new SceneFixture();
        scene.Tap(SceneFixture.FreeSpot);
        Assert.True(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);

        scene.Runtime.InputOverride = new ScriptedInput().RightClick(new Vector2(40f, 40f));
        scene.Frames(2);
        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
    }

    [Fact]
    public void A_right_click_cancels_a_chosen_power_up_without_spending_it()
    {
        using var scene = new SceneFixture();
        var freeze = scene.ChoosePowerUp(TheEnumManager.POWER_UP.freeze);

        scene.Runtime.InputOverride = new ScriptedInput().RightClick(new Vector2(40f, 40f));
        scene.Frames(2);
        Assert.Null(TheSkillManager.Instance!.CURRENT_POWER_UP);
        Assert.Equal(3, freeze.thisPowerUp!.iCurrentValue);
    }
}
