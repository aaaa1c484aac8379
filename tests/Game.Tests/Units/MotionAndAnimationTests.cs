/*
 * Tests the small building blocks of movement, animation, draw order and health on a bare Runtime,
 * with no level loaded. Each test makes its own objects, and those that depend on time advance it
 * by hand through the runtime, so the expected numbers follow from speed times step length.
 * NewMover and NewAnimated supply the objects for the stepping and animation tests.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Units;

public class MotionAndAnimationTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with a fresh runtime, which
    /// Dispose ends afterwards.
    /// </summary>
    private readonly Runtime runtime = new(seed: 3);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Counts calls of the arrival hook, which is the only way these tests can see that MoveForward
    /// reported an arrival.
    /// </summary>
    private sealed class Mover : BaseTransform
    {
        public int Arrivals;
        public override void Complete() => Arrivals++;
    }

    private static Mover NewMover(Vector2 at)
    {
        var go = new GameObject("Mover");
        // Starts at depth 3 so that a later depth of 0 can only come from the move.
        go.transform.position = new Vector3(at.X, at.Y, 3f);
        return go.AddComponent<Mover>();
    }

    [Fact]
    public void A_step_never_overshoots_lands_exactly_and_calls_the_arrival_hook_in_that_step()
    {
        var mover = NewMover(Vector2.Zero);
        var target = new Vector2(1f, 0f);
        // Sets the frame time that MoveForward multiplies by: speed 2 gives 2 × 0.25 = 0.5 units.
        // The later speed of 10 would give 2.5 with only 0.5 left, so the step is cut to land on
        // the target.
        runtime.Step(0.25f);
        mover.MoveForward(mover.transform, target, 2f);
        Assert.Equal(new Vector2(0.5f, 0f), mover.vCurrentPos);
        Assert.Equal(0f, mover.transform.position.Z);
        Assert.Equal(0, mover.Arrivals);
        mover.MoveForward(mover.transform, target, 10f);
        Assert.Equal(target, mover.transform.position2D);
        Assert.Equal(1, mover.Arrivals);
        // Already there: arrival again in the same step.
        mover.MoveForward(mover.transform, target, 0f);
        Assert.Equal(2, mover.Arrivals);
    }

    [Fact]
    public void A_speed_of_zero_never_arrives()
    {
        var mover = NewMover(Vector2.Zero);
        for (int i = 0; i < 10; i++)
        {
            runtime.Step(0.1f);
            mover.MoveForward(mover.transform, new Vector2(1f, 1f), 0f);
        }
        Assert.Equal(0, mover.Arrivals);
        Assert.Equal(Vector2.Zero, mover.transform.position2D);
    }

    [Fact]
    public void The_arc_leaves_from_the_start_peaks_at_half_its_height_and_reaches_the_target()
    {
        var from = new Vector2(-2f, 1f);
        var to = new Vector2(4f, 3f);
        Assert.Equal(from, Bezier.GetBezierPos(from, to, 0f, 3f));
        Assert.Equal(to, Bezier.GetBezierPos(from, to, 1f, 3f));
        var mid = Bezier.GetBezierPos(from, to, 0.5f, 3f);
        // The midpoint of the ends is (1, 2). The control point lies the full height of 3 above
        // it, at (1, 5), and the curve passes at half that height, (1, 3.5).
        Assert.Equal((from + to) / 2f + new Vector2(0f, 1.5f), mid);
        // vHigh and vBezier are static and hold the values of the latest call, so they are read
        // before another arc is computed.
        Assert.Equal((from + to) / 2f + new Vector2(0f, 3f), Bezier.vHigh);
        Assert.Equal(mid, Bezier.vBezier);
        Assert.Equal("right", BaseTransform.GetDirection(new Vector2(0f, 0f), new Vector2(0.1f, 0f)));
        // Only x decides the direction, and an equal x counts as left, however far apart the
        // heights are.
        Assert.Equal("left", BaseTransform.GetDirection(new Vector2(0f, 0f), new Vector2(0f, 5f)));
    }

    [Fact]
    public void A_spinner_turns_anticlockwise_at_a_random_rate_between_10_and_25_unless_fixed()
    {
        var go = new GameObject("Fan");
        var spin = go.AddComponent<Rotation>();
        spin.thisTranToTurn = go.transform;
        runtime.Step(0.5f);
        runtime.Step(0.5f);
        Assert.InRange(spin.fSpeed, 10f, 25f);
        Assert.True(go.transform.localEulerZ > 0f);

        var fixedGo = new GameObject("Fixed");
        var fixedSpin = fixedGo.AddComponent<Rotation>();
        // With bFixHard set before the first step the given speed is kept: 40 × 0.5 s = 20.
        // Without it the component picks its own rate, as the first spinner does.
        fixedSpin.bFixHard = true;
        fixedSpin.fSpeed = 40f;
        fixedSpin.thisTranToTurn = fixedGo.transform;
        runtime.Step(0.5f);
        Assert.Equal(40f, fixedSpin.fSpeed);
        Assert.Equal(20f, fixedGo.transform.localEulerZ, 3);
    }

    /// <summary>
    /// The renderer, the animator and its controller are in place before the manager is added, so
    /// the manager can find them on the object from the start.
    /// </summary>
    private static CharacterAnimationManager NewAnimated(out Animator animator)
    {
        var go = new GameObject("Unit");
        go.AddComponent<SpriteRenderer>();
        animator = go.AddComponent<Animator>();
        animator.controller = UnitAnimation.Controller("enemy/creepy");
        return go.AddComponent<CharacterAnimationManager>();
    }

    [Fact]
    public void Skills_above_the_first_all_fire_the_second_skill_and_resume_restores_the_chosen_speed()
    {
        var unit = NewAnimated(out var animator);
        unit.PlaySkill(1);
        // A frame is played after each request so that the animator has entered the new state
        // before its name is read.
        runtime.Step(1f / 60f);
        Assert.Equal(UnitAnimation.STATE_SKILL_2, animator.currentStateName);
        unit.PlaySkill(0);
        runtime.Step(1f / 60f);
        Assert.Equal(UnitAnimation.STATE_SKILL_1, animator.currentStateName);

        // A speed other than 1 shows that Resume brings back the chosen value and not a default.
        unit.SPEED_ANIMATION = 0.5f;
        unit.Pause();
        Assert.Equal(0f, animator.speed);
        unit.Resume();
        Assert.Equal(0.5f, animator.speed);
    }

    [Fact]
    public void The_attack_clip_calls_the_attack_point_once_per_blow_and_the_game_over_freezes_the_unit()
    {
        var unit = NewAnimated(out var animator);
        // No handler yet: the clip's event does nothing.
        unit.PostEventAnimation_AttackPoint();
        int blows = 0;
        unit.OnAnimationAttackPoint += () => blows++;
        unit.PlayMove();
        unit.PlayAttack();
        // One second is enough for the attack clip to pass its attack point once and fall back to
        // walking.
        runtime.StepSeconds(1f);
        Assert.Equal(1, blows);
        Assert.Equal(UnitAnimation.STATE_WALK, animator.currentStateName);

        // No step follows the event, so the freeze has to happen while the event is being posted.
        TheEventManager.Instance.PostEvent_OnGameover();
        Assert.Equal(0f, animator.speed);
    }

    [Fact]
    public void Mirroring_turns_the_left_facing_art_towards_a_point_at_the_same_x_or_to_the_right()
    {
        var unit = NewAnimated(out _);
        var sprite = unit.thiSpriteRenderder!;
        // A flipped sprite faces right. Equal x flips it too, unlike GetDirection, which calls
        // that case left.
        unit.SetFlipX(new Vector2(1f, 0f), new Vector2(1f, 5f));
        Assert.True(sprite.flipX);
        unit.SetFlipX(new Vector2(1f, 0f), new Vector2(0f, 0f));
        Assert.False(sprite.flipX);
        unit.SetFlipX(new Vector2(1f, 0f), new Vector2(2f, 0f));
        Assert.True(sprite.flipX);
    }

    /// <summary>
    /// The three rows fit 10000 − 250 × y: 2.0 gives 10000 − 500 = 9500, and −1.3 gives 10325.
    /// Lower scenery gets the higher order and so is drawn in front.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 9500)]
    [InlineData(0.5f, 9875)]
    [InlineData(-1.3f, 10325)]
    public void Scenery_gets_the_draw_order_of_its_height_when_shown(float y, int order)
    {
        var go = new GameObject("Tree");
        // Kept inactive until position and renderer are set, because the order is taken when the
        // object is shown.
        go.SetActive(false);
        go.transform.position = new Vector3(0f, y, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        go.AddComponent<OrderLayer>();
        go.SetActive(true);
        Assert.Equal(order, sprite.sortingOrder);
    }

    [Fact]
    public void A_new_hearth_counts_as_dead_and_never_leaves_its_bounds()
    {
        var h = new Hearth();
        Assert.True(h.isDie);
        h.Init(10);
        Assert.True(h.isFull);
        // 10 − 25 stops at 0; further down, 10 − 4 + 100 stops at 10.
        h.Reduce(25);
        Assert.Equal(0f, h.fCURRENT);
        h.Init(10);
        h.Reduce(4);
        h.Add(100);
        Assert.Equal(10f, h.fCURRENT);
        // Assigning isDie on a full hearth makes it read as dead, even when the assigned value is
        // false.
        h.isDie = false;
        Assert.True(h.isDie);
    }
}
