/*
 * Tests what the mouse does without a left click: hovering over towers and enemies, and cancelling
 * with the right button. The hover tests build a CombatFixture, place towers or enemies by hand,
 * move the pointer with Point and read the game's POINTER_HINTS. The right-click tests use a
 * SceneFixture, open a panel or choose a power-up, and check that the click takes it back. Point
 * steps the runtime itself, so enemies may move before the hints are read.
 */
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
        // Each call puts a fresh script in place that holds just this hover. The pointer is left
        // there while later frames run, which the tests with a still pointer rely on.
        runtime.InputOverride = new ScriptedInput().Hover(ScreenOf(gameplay, world));
        runtime.StepFrames(2, HeadlessLevel.DT);
    }

    [Fact]
    public void Pointing_at_a_tower_shows_its_range_circle_and_a_hand_until_the_pointer_moves_away()
    {
        using var world = new CombatFixture();
        var tower = world.Tower<DefenderArcher>(TheEnumManager.TOWER.archer, CombatFixture.Spots[0], TheEnumManager.LEVEL.level_3);
        var hints = world.Gameplay.POINTER_HINTS;

        // A little beside the centre, to show that the circle is centred on the tower and not on
        // the pointer.
        Point(world.Runtime, world.Gameplay, tower.POS2 + new Vector2(0.2f, 0f));
        Assert.Same(tower, hints.HOVERED_TOWER);
        Assert.True(hints.objHoverRange!.activeSelf);
        // The circle's scale is the tower's range itself, so its picture must have a radius of one
        // unit.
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
        // Hit points are rounded up, so a remainder of 0.3 reads as 1. The enemy is unhurt, which
        // is why the same number serves as present and full value below.
        int hp = (int)MathF.Ceiling(enemy.thisHearth.fCURRENT);
        // Held where it stands by its fight, it walks at no speed.
        Assert.Equal(Main_Gameplay.PointerHintsUI.EnemyFigures(hp, hp, 0f, TheEnemy.PACE.fighting), hints.txtEnemyFigures!.text);
        Assert.StartsWith("HP " + hp + "/", hints.txtEnemyFigures.text);

        // Taking off a whole number lowers the rounded-up figure by exactly that number. The
        // pointer has not moved, so the card must refresh by itself.
        enemy.thisHearth.fCurrent -= 5f;
        world.Frames(1);
        Assert.StartsWith("HP " + (hp - 5) + "/", hints.txtEnemyFigures.text);
    }

    /// <summary>
    /// What the enemy is doing when the card is read: walking freely, frozen by an effect, or held
    /// by a fight.
    /// </summary>
    public enum Hold { walks, frozen, fights }

    [Theory]
    [InlineData(TheEnemy.SPECIAL_STATUS.normal, Hold.walks, "")]
    [InlineData(TheEnemy.SPECIAL_STATUS.boss, Hold.walks, "")]
    [InlineData(TheEnemy.SPECIAL_STATUS.giand, Hold.walks, "")]
    [InlineData(TheEnemy.SPECIAL_STATUS.normal, Hold.frozen, " (frozen)")]
    [InlineData(TheEnemy.SPECIAL_STATUS.boss, Hold.fights, " (fighting)")]
    public void The_enemy_card_reads_the_speed_it_walks_now(TheEnemy.SPECIAL_STATUS variant, Hold hold, string named)
    {
        using var world = new CombatFixture(roster: TheEnumManager.ENEMY_ID.wofl);
        var enemy = world.Enemy(TheEnumManager.ENEMY_ID.wofl, new Vector2(-2f, 0f), hold: hold == Hold.fights, status: variant);
        // Thirty seconds, far longer than the frames this case runs, so the ice cannot melt before
        // the card is read.
        if (hold == Hold.frozen) enemy.thisEnemyEffect.Freeze(30f);
        world.Frames(1);
        var hints = world.Gameplay.POINTER_HINTS;

        Point(world.Runtime, world.Gameplay, enemy.HIT_POS);
        Assert.Same(enemy, hints.HOVERED_ENEMY);
        // Takes what follows "Speed " on the card, the number and the state in brackets.
        string speed = hints.txtEnemyFigures!.text.Split("Speed ")[1];
        float walks = hold == Hold.walks ? enemy.thisMovement.fSpeed : 0f;
        // At most two decimals and a point whatever the system's language: 0.5 reads "0.5", and a
        // frozen enemy reads "0 (frozen)".
        Assert.Equal(walks.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + named, speed);
        // The boss and giand variants walk slower than their data says, so a card that showed the
        // data's speed would fail here.
        if (variant != TheEnemy.SPECIAL_STATUS.normal && hold == Hold.walks) Assert.True(walks < enemy.DATA!.GetSpeedMovement());
        if (hold != Hold.walks) return;
        var before = enemy.POS;
        world.Seconds(1f);
        // The speed shown must be the speed walked: after one second the distance equals it to
        // within 0.02. The distance is a straight line, so the enemy has to walk straight for that
        // second.
        Assert.InRange(Vector2.Distance(before, enemy.POS), walks - 0.02f, walks + 0.02f);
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
        // A still pointer looks for enemies at intervals, so finding one may take up to
        // ENEMY_REPICK_FRAMES frames.
        while (hints.HOVERED_ENEMY == null && frames < Main_Gameplay.PointerHintsUI.ENEMY_REPICK_FRAMES)
        {
            world.Frames(1);
            frames++;
        }
        Assert.Same(enemy, hints.HOVERED_ENEMY);
        Assert.True(hints.objEnemyCard!.activeSelf);

        enemy.transform.position += aside;
        // Letting go is quicker than finding: one frame after the enemy leaves, the card must be
        // gone.
        world.Frames(1);
        Assert.Null(hints.HOVERED_ENEMY);
        Assert.False(hints.objEnemyCard.activeSelf);
    }

    /// <summary>
    /// Compares the game's pick with a plain search through the whole list, over 30 probes in a
    /// crowd of mixed kinds and sizes. The seeds make each run repeatable.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void In_a_crowd_the_pointer_picks_the_enemy_a_search_of_every_hit_point_would(int seed)
    {
        using var world = new CombatFixture();
        var random = new RandomSource(seed);
        var statuses = new[] { TheEnemy.SPECIAL_STATUS.normal, TheEnemy.SPECIAL_STATUS.stronger, TheEnemy.SPECIAL_STATUS.giand, TheEnemy.SPECIAL_STATUS.boss };
        var kinds = new[] { TheEnumManager.ENEMY_ID.creepy, TheEnumManager.ENEMY_ID.raven, TheEnumManager.ENEMY_ID.dire };
        var crowd = new List<TheEnemy>();
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector2(random.Range(-3f, 3f), random.Range(-1.5f, 1.5f));
            crowd.Add(world.Enemy(kinds[i % kinds.Length], at, status: statuses[random.Range(0, statuses.Length)]));
        }
        // some leave play: the others take their places in the list
        for (int i = 0; i < 6; i++) crowd[random.Range(0, crowd.Count)].HitButllet(1000000);
        world.Frames(1);
        var hints = world.Gameplay.POINTER_HINTS;
        var listed = world.Characters.LIST_ENEMY_ON_GAMEPLAY;
        // Squared once, so that the search can compare squared distances without roots.
        float r2 = Main_Gameplay.PointerHintsUI.ENEMY_PICK_RADIUS * Main_Gameplay.PointerHintsUI.ENEMY_PICK_RADIUS;
        int picked = 0;
        for (int probe = 0; probe < 30; probe++)
        {
            // half the probes at the edge of an enemy's pick circle around its hit point, where a big one's body stands furthest
            var someone = listed[random.Range(0, listed.Count)];
            float turn = random.Range(0f, 2f * MathF.PI);
            var point = probe % 2 == 0
                ? someone.HIT_POS + 0.44f * new Vector2(MathF.Cos(turn), MathF.Sin(turn))
                : new Vector2(random.Range(-3.5f, 3.5f), random.Range(-2f, 2f));
            Point(world.Runtime, world.Gameplay, point);
            // The point goes to the screen and back, so the search measures from the same place as
            // the game, with the same rounding.
            var aim = world.Gameplay.ScreenToWorld(ScreenOf(world.Gameplay, point));
            TheEnemy? expected = null;
            float best = r2;
            foreach (var e in listed)
            {
                if (!e.IS_ALIVE) continue;
                float d = Vector2.DistanceSquared(e.HIT_POS, aim);
                // An enemy exactly at the radius still counts, and of two at equal distance the
                // later in the list wins. The game's pick must settle ties the same way.
                if (d <= best) { best = d; expected = e; }
            }
            // Where no enemy is near enough, both sides are null and the probe passes.
            Assert.Same(expected, hints.HOVERED_ENEMY);
            if (expected != null) picked++;
        }
        // Guards against a run that proves little because most probes met nobody.
        Assert.True(picked >= 10, $"only {picked} probes pointed at anyone");
    }

    [Fact]
    public void A_right_click_closes_the_open_panel()
    {
        using var scene = new SceneFixture();
        scene.Tap(SceneFixture.FreeSpot);
        Assert.True(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);

        // The click lands at a fixed place on the screen and is not aimed at the panel or its
        // buttons.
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
        // The stock is still 3: choosing a power-up takes nothing from it, and neither does
        // cancelling.
        Assert.Equal(3, freeze.thisPowerUp!.iCurrentValue);
    }
}
