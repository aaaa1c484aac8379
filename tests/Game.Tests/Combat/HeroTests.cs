/*
 * Drives a hero through its whole time in play on the headless fixture level: entering, engaging,
 * using skills, walking, healing, falling and reviving. Tests that need a fight start from
 * Fighting, which links hero and enemy by hand, then fire a skill or a blow and step game time
 * until its result can be read. Skills can bring an enemy to zero hit points without ending it, so
 * several tests follow how that death is later settled and paid once. Every test builds its own
 * CombatFixture and disposes of it at the end.
 */
using System.Numerics;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Combat;

public class HeroTests
{
    /// <summary>
    /// Sets up a melee without waiting for the hero to find its enemy. The hero comes first because
    /// the enemy's place is measured from it, 0.5 to the right. Both references are set before the
    /// hero's status changes, so the attack status never stands without an enemy. The enemy is
    /// held, so it does not walk off along the road.
    /// </summary>
    private static (Hero hero, TheEnemy enemy) Fighting(CombatFixture world, ENEMY_ID id = ENEMY_ID.dire)
    {
        var hero = world.Hero();
        var enemy = world.Enemy(id, hero.POS + new Vector2(0.5f, 0f));
        hero.ATTACKING_ENEMY = enemy;
        enemy.ATTACKING_HUMAN = hero;
        hero.SetStatus(Human.STATUS.attack);
        return (hero, enemy);
    }

    /// <summary>
    /// The lookup result is taken as present, so a hero lacking the skill makes the calling test
    /// fail on a null reference.
    /// </summary>
    private static Hero.HeroSkill Skill(Hero hero, Hero.SKILL id) => hero.HERO_SKILL_MANAGER.Find(id)!;

    [Fact]
    public void A_hero_enters_play_at_the_middle_of_the_first_road_and_is_listed()
    {
        using var world = new CombatFixture();
        var hero = world.Hero();
        Assert.Contains(hero, world.Gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO);
        Assert.Equal(world.Level.LIST_ROAD[0].GetMidPos(), hero.POS);
        // The standing point may lie up to 2 units from the entry point; the extra 0.01 absorbs
        // float error.
        Assert.True(Vector2.Distance(hero.vStandingPos, hero.POS) <= 2.01f);
        Assert.Equal(Human.STATUS.idie, hero.eStatus);
        Assert.True(hero.thisHearth.isFull);
        Assert.Equal(3, hero.HERO_SKILL_MANAGER.iTotalItem);
    }

    [Theory]
    [InlineData(HERO_ID.soldier_mercenary)]
    [InlineData(HERO_ID.hushmode)]
    [InlineData(HERO_ID.jumper)]
    public void A_hero_that_has_just_entered_takes_on_an_enemy_reaching_it_without_being_moved(HERO_ID id)
    {
        using var world = new CombatFixture();
        var hero = world.Hero(id);
        var spot = hero.POS;
        // With its standing point equal to its position the hero has nowhere to walk, so any
        // engagement comes from the enemy arriving.
        Assert.Equal(spot, hero.vStandingPos);
        // Neither side is linked here, unlike in Fighting: the hero has to pick the enemy up by
        // itself within the next 60 frames.
        var enemy = world.Enemy(ENEMY_ID.dire, spot + new Vector2(0.3f, 0f));
        world.Seconds(1f);
        Assert.Same(enemy, hero.ATTACKING_ENEMY);
    }

    [Fact]
    public void One_blow_of_a_hero_lands_twice()
    {
        using var world = new CombatFixture();
        var (hero, enemy) = Fighting(world);
        float hp = enemy.thisHearth.fCURRENT;
        // The attack point of the animation is raised directly, so exactly one blow is measured
        // and no swing timing matters. With a damage of 10 the enemy would lose 20.
        hero.thisAnimationManager!.PostEventAnimation_AttackPoint();
        Assert.Equal(hp - 2 * hero.iDAMAGE, enemy.thisHearth.fCURRENT);
    }

    [Fact]
    public void An_area_skill_strikes_every_enemy_in_its_radius_twice_and_starts_its_cool_down()
    {
        using var world = new CombatFixture();
        var (hero, enemy) = Fighting(world);
        // This one stands on the hero's other side, about 0.82 away, while the next stands 4 away.
        // The skill's radius must take in the first and leave out the second.
        var other = world.Enemy(ENEMY_ID.dire, hero.POS + new Vector2(-0.8f, 0.2f));
        var far = world.Enemy(ENEMY_ID.dire, hero.POS + new Vector2(-4f, 0f));
        var skill = Skill(hero, Hero.SKILL.skill_2);
        Assert.True(skill.SKILL_DATA!.isMultiTarget);
        int damage = skill.SKILL_DATA.GetDamage(skill.eSkillLevel);
        skill.Actived();
        Assert.Equal(Human.STATUS.using_skill, hero.eStatus);
        // The cool-down starts at its full length on activation, before a strike has landed and
        // before a frame has run.
        Assert.Equal(skill.SKILL_DATA.fReviveTime, skill.fCountTime);
        // 27 frames are enough for both strikes but must not let an ordinary blow in, because the
        // checks below expect exactly two times the skill's damage.
        world.Seconds(0.45f);
        Assert.Equal(enemy.thisHearth.fORIGINAL - 2 * damage, enemy.thisHearth.fCURRENT);
        Assert.Equal(other.thisHearth.fORIGINAL - 2 * damage, other.thisHearth.fCURRENT);
        Assert.Equal(far.thisHearth.fORIGINAL, far.thisHearth.fCURRENT);
    }

    [Fact]
    public void A_single_target_skill_leaves_its_enemy_at_zero_until_the_next_blow_which_pays_the_coins()
    {
        using var world = new CombatFixture();
        var (hero, enemy) = Fighting(world, ENEMY_ID.creepy);
        var skill = Skill(hero, Hero.SKILL.skill_1);
        Assert.False(skill.SKILL_DATA!.isMultiTarget);
        int coins = world.Level.COIN;
        skill.Actived();
        world.Seconds(0.45f);
        // The skill only empties the hit points. The enemy stays active and listed and pays
        // nothing yet, so code that walks the enemy list can meet units with isDie already true.
        Assert.True(enemy.thisHearth.isDie);
        Assert.True(enemy.gameObject.activeSelf);
        Assert.Equal(coins, world.Level.COIN);
        Assert.Contains(enemy, world.Characters.LIST_ENEMY_ON_GAMEPLAY);
        // The hero is still fighting this enemy, so its next ordinary blow ends it, and only then
        // are the coins and the kill counted.
        world.Until(() => !enemy.gameObject.activeSelf, 5f);
        Assert.Equal(coins + enemy.DATA!.iCOIN, world.Level.COIN);
        Assert.Equal(1, world.Level.iEnemyKilled);
    }

    [Fact]
    public void An_enemy_a_skill_leaves_at_zero_is_not_handed_out_to_a_spawn_of_the_same_moment_and_falls_to_the_next_blow()
    {
        using var world = new CombatFixture();
        var (hero, bled) = Fighting(world, ENEMY_ID.creepy);
        var skill = Skill(hero, Hero.SKILL.skill_1);
        int coins = world.Level.COIN;
        int destroyed = 0;
        // The handler has a name so that the same one can be removed in the finally block. It
        // counts this enemy alone, since the event also reports others.
        void CountDestroy(TheEnemy e) { if (ReferenceEquals(e, bled)) destroyed++; }
        TestLevel.Events.OnEnemyDestroy += CountDestroy;
        try
        {
            skill.Actived();
            // Waiting on the condition rather than a fixed time stops before the following blow,
            // while the enemy is at zero but still in play.
            world.Until(() => bled.thisHearth.isDie, 2f);
            var where = bled.POS;
            // A wave's spawn in the same frame as the strike.
            var spawned = world.Enemy(ENEMY_ID.creepy, Vector2.Zero, hold: false);

            // The pool must pass over a unit at zero hit points that is still in play. Handing it
            // out would revive and move an enemy whose kill has not been counted.
            Assert.NotSame(bled, spawned);
            Assert.True(bled.thisHearth.isDie);
            Assert.Equal(where, bled.POS);
            Assert.Contains(bled, world.Characters.LIST_ENEMY_ON_GAMEPLAY);

            world.Until(() => !bled.gameObject.activeSelf, 5f);
            // Four separate tallies and the coins must each record this death once: the event, the
            // level, the player's saved total and the hero's kills. A death settled twice would
            // show as 2 in one of them.
            Assert.Equal(1, destroyed);
            Assert.Equal(1, world.Level.iEnemyKilled);
            Assert.Equal(1, world.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_KILLED_ENEMY);
            Assert.Equal(coins + bled.DATA!.iCOIN, world.Level.COIN);
            Assert.Equal(1, world.Gameplay.BATTLE_RECORDER.iHeroKills);
            // Once it has left play its pool may hand it out again.
            Assert.Same(bled, world.Characters.ENEMY_POOL.GetUnitPool(ENEMY_ID.creepy)!.GetEnemy());
        }
        finally
        {
            // Detached even when a check above fails, so the handler does not outlive the test.
            TestLevel.Events.OnEnemyDestroy -= CountDestroy;
        }
    }

    [Theory]
    [InlineData(false)]   // the hero is sent elsewhere
    [InlineData(true)]    // the hero falls
    public void An_enemy_left_at_zero_by_a_skill_falls_as_the_hero_kill_when_the_hero_lets_go(bool heroFalls)
    {
        using var world = new CombatFixture();
        var (hero, bled) = Fighting(world, ENEMY_ID.creepy);
        int coins = world.Level.COIN;
        Skill(hero, Hero.SKILL.skill_1).Actived();
        // The hero lets go only after the skill has struck, so no ordinary blow is relied on to
        // finish the enemy.
        world.Until(() => bled.thisHearth.isDie, 2f);

        if (heroFalls) hero.Hit(100000);
        else hero.SetNewPos(hero.POS + new Vector2(-4f, 0f));
        world.Seconds(3f);

        Assert.False(bled.gameObject.activeSelf);
        Assert.DoesNotContain(bled, world.Characters.LIST_ENEMY_ON_GAMEPLAY);
        // The enemy counts as killed and not as missed, and pays its coins, whichever way the hero
        // let go.
        Assert.Equal(1, world.Level.iEnemyKilled);
        Assert.Equal(0, world.Level.iEnemyMissed);
        Assert.Equal(coins + bled.DATA!.iCOIN, world.Level.COIN);
    }

    [Fact]
    public void A_skill_without_an_enemy_strikes_nothing_but_spends_its_cool_down_and_a_cooling_skill_refuses()
    {
        using var world = new CombatFixture();
        var hero = world.Hero();
        var bystander = world.Enemy(ENEMY_ID.dire, hero.POS + new Vector2(0.3f, 0f));
        var skill = Skill(hero, Hero.SKILL.skill_2);
        var controls = new AutoplayControls(world.Runtime);
        // No frame runs between placing the bystander and this call, so the hero has not engaged
        // it yet and the skill starts with no enemy.
        skill.Actived();
        world.Seconds(1f);
        // The skill used here is the area one, yet it needs an enemy of the hero's own before it
        // strikes anyone, even a unit 0.3 away.
        Assert.Equal(bystander.thisHearth.fORIGINAL, bystander.thisHearth.fCURRENT);
        Assert.False(skill.IsReady);
        Assert.True(skill.fTimeFactor > 0f && skill.fTimeFactor < 1f);
        Assert.False(controls.UseSkill(skill));
        Assert.NotEqual(Human.STATUS.using_skill, hero.eStatus);
        // One second has already gone, so a whole further cool-down surely passes the end. The
        // factor must then rest at exactly 0 and not run below it.
        world.Seconds(skill.SKILL_DATA!.fReviveTime);
        Assert.True(skill.IsReady);
        Assert.Equal(0f, skill.fTimeFactor);
    }

    [Fact]
    public void When_a_skill_ends_with_its_enemy_alive_the_hero_fights_on()
    {
        using var world = new CombatFixture();
        var (hero, enemy) = Fighting(world);
        Skill(hero, Hero.SKILL.skill_2).Actived();
        world.Seconds(0.7f);
        Assert.False(hero.HERO_SKILL_MANAGER.isRunning);
        Assert.Equal(Human.STATUS.attack, hero.eStatus);
        // Read after the skill has ended, so a later drop can only come from ordinary blows.
        float hp = enemy.thisHearth.fCURRENT;
        world.Seconds(2.5f);
        Assert.True(enemy.thisHearth.fCURRENT < hp);
    }

    [Fact]
    public void A_tap_within_half_a_unit_selects_the_hero_and_a_farther_one_does_not()
    {
        using var world = new CombatFixture();
        var hero = world.Hero();
        // The miss is tried first because a selection would stay set and hide it. The limit is
        // inclusive: 0.5 selects, 0.51 does not.
        hero.HandleOnClickedBg(hero.POS + new Vector2(0.51f, 0f));
        Assert.False(hero.READY_TO_MOVE);
        hero.HandleOnClickedBg(hero.POS + new Vector2(0.5f, 0f));
        Assert.True(hero.READY_TO_MOVE);
    }

    [Fact]
    public void A_sent_hero_walks_past_enemies_to_its_point_then_rests_and_can_engage_again()
    {
        using var world = new CombatFixture();
        var hero = world.Hero();
        var target = new Vector2(-4f, 0.3f);
        // The enemy stands halfway along the straight line to the target, so the hero has to pass
        // right by it.
        var onTheWay = world.Enemy(ENEMY_ID.dire, Vector2.Lerp(hero.POS, target, 0.5f));
        hero.SetNewPos(target);
        Assert.False(hero.READY_TO_MOVE);
        world.Until(() => Vector2.Distance(hero.POS, target) < 0.1f, 20f);
        Assert.Equal(onTheWay.thisHearth.fORIGINAL, onTheWay.thisHearth.fCURRENT);
        world.Until(() => hero.eStatus == Human.STATUS.idie, 2f);
        // The forced move has to be over before the hero may engage again, which the enemy placed
        // next to its point then shows.
        Assert.False(hero.bForcedmove);
        var next = world.Enemy(ENEMY_ID.dire, target + new Vector2(0.3f, 0f));
        world.Seconds(0.6f);
        Assert.Same(next, hero.ATTACKING_ENEMY);
    }

    [Fact]
    public void An_idle_hurt_hero_regains_hit_points_every_three_seconds()
    {
        using var world = new CombatFixture();
        var hero = world.Hero();
        hero.SetNewPos(hero.POS + new Vector2(0.2f, 0f));
        world.Seconds(1f);
        Assert.Equal(Human.STATUS.idie, hero.eStatus);
        hero.thisHearth.Reduce(50);
        float hurt = hero.thisHearth.fCURRENT;
        int regen = hero.DATA!.GetHpRegeneration(hero.eHeroLevel);
        // About 1 s has passed already, so this reaches roughly 5.1 s, and the next wait roughly
        // 11.1 s. Healing at 5, 8 and 11 s gives the three portions checked last.
        world.Seconds(4.1f);   // the first regeneration, 5 s after the hero's first frame
        Assert.Equal(hurt + regen, hero.thisHearth.fCURRENT);
        world.Seconds(6f);     // then one every 3 s
        Assert.Equal(hurt + 3 * regen, hero.thisHearth.fCURRENT);
    }

    [Fact]
    public void A_fallen_hero_is_back_after_its_revive_time_at_the_first_road_middle_with_full_hit_points()
    {
        using var world = new CombatFixture();
        var hero = world.Hero();
        int revive = hero.DATA!.GetTimeToRevive(hero.DATA.CURRENT_LVL);
        hero.Hit(100000);
        // The fall takes effect on the hero list only once a frame has run.
        world.Frames(1);
        Assert.True(hero.isDestroyed);
        Assert.Empty(world.Gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO);
        // The return is bracketed by 0.2 s on each side: with a revive time of 10 s the list is
        // still empty at 9.8 s and filled by about 10.2 s.
        world.Seconds(revive - 0.2f);
        Assert.Empty(world.Gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO);
        world.Seconds(0.4f);
        var back = Assert.Single(world.Gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO);
        // Revival makes a new Hero object, so a reference kept from before the fall no longer
        // points at the hero in play.
        Assert.NotSame(hero, back);
        Assert.True(back.thisHearth.isFull);
        Assert.Equal(world.Level.LIST_ROAD[0].GetMidPos(), back.POS);
    }

    [Fact]
    public void The_hero_panel_follows_the_hero_in_play_and_closes_while_none_is_left()
    {
        using var world = new CombatFixture();
        var hero = world.Hero();
        Assert.True(world.Gameplay.HERO_UI.IsShowing);
        Assert.Same(hero, world.Gameplay.HERO_UI.CURRENT_HERO);
        // Showing a hero in the panel does not select it for moving.
        Assert.False(hero.READY_TO_MOVE);
        hero.Hit(100000);
        world.Frames(1);
        Assert.False(world.Gameplay.HERO_UI.IsShowing);
        world.Seconds(hero.DATA!.GetTimeToRevive(hero.DATA.CURRENT_LVL) + 0.5f);
        Assert.True(world.Gameplay.HERO_UI.IsShowing);
        // The panel must take up the new object after revival instead of keeping the fallen one.
        Assert.NotSame(hero, world.Gameplay.HERO_UI.CURRENT_HERO);
    }
}
