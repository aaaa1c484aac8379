/*
 * Exercises an enemy from its spawn to its death or the end of its road: damage, variants,
 * movement, freezing, blasts and fights. Each test starts its own LevelFixture, acts on the enemy
 * directly or by posting to TestLevel.Events, and steps time where movement or a timer matters.
 * Listen records the order in which an enemy's leaving is announced, and StandInSoldier gives it
 * an opponent that only notes the blows.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.Level;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Units;

/// <summary>A soldier stand-in: stands where it is put and counts the blows it takes.</summary>
internal sealed class StandInSoldier : Human
{
    public readonly List<int> Blows = new();
    public override void Hit(int damage) => Blows.Add(damage);

    public static StandInSoldier At(Vector2 p)
    {
        var go = new GameObject("StandIn");
        var s = go.AddComponent<StandInSoldier>();
        s.thisHearth.Init(100);
        s.POS = p;
        return s;
    }
}

public class EnemyTests
{
    /// <summary>
    /// The kinds spawned below; a kind missing from the roster would have no pool to come from.
    /// </summary>
    private static readonly ENEMY_ID[] Roster = { ENEMY_ID.creepy, ENEMY_ID.wofl, ENEMY_ID.gloomy, ENEMY_ID.banshee };

    private static LevelFixture Start() => new LevelFixture(LevelFixture.Data(roster: Roster)).PoolsReady();

    /// <summary>
    /// Runs the action with handlers on three enemy events and returns their names in the order
    /// heard, so a test can check order and repeats together. What is raised before or after the
    /// action is not in the list.
    /// </summary>
    private static List<string> Listen(Action act)
    {
        var heard = new List<string>();
        // The handlers are kept in variables because the same delegates are needed for removal; a
        // lambda written out again would be a different delegate and leave the first subscribed.
        LevelEvents.EnemyEvent killed = e => heard.Add("killed"), completed = e => heard.Add("completed"), destroyed = e => heard.Add("destroyed");
        TestLevel.Events.OnEnemyWasKilled += killed;
        TestLevel.Events.OnEnemyCompletedRoad += completed;
        TestLevel.Events.OnEnemyDestroy += destroyed;
        try { act(); }
        finally
        {
            TestLevel.Events.OnEnemyWasKilled -= killed;
            TestLevel.Events.OnEnemyCompletedRoad -= completed;
            TestLevel.Events.OnEnemyDestroy -= destroyed;
        }
        return heard;
    }

    [Fact]
    public void Damage_beyond_the_hit_points_leaves_zero_kills_once_and_empties_the_bar()
    {
        using var f = Start();
        var enemy = f.Spawn(ENEMY_ID.creepy, new Vector2(0, 0));
        var bar = enemy.transform.Find("HpBar/Fill")!;
        enemy.HitButllet(5);
        // The fill shrinks through its X scale: with 20 hit points, a hit of 5 would leave 15 / 20
        // = 0.75.
        Assert.Equal((enemy.iHP - 5f) / enemy.iHP, bar.localScale.X, 4);

        var heard = Listen(() =>
        {
            enemy.HitButllet(100000);
            // This blow lands on an enemy that is already dead and must raise no further event.
            enemy.HitButllet(100000);
        });
        Assert.Equal(new[] { "killed", "destroyed" }, heard);
        Assert.Equal(0f, enemy.thisHearth.fCURRENT);
        Assert.Equal(0f, bar.localScale.X);
        // No frame has been stepped since the blow, so the enemy must be switched off and parked
        // within the hit itself.
        Assert.False(enemy.gameObject.activeSelf);
        Assert.Equal(TheCharacterInGameplayManager.HIDE_POS_DEFAULT, enemy.POS);
    }

    [Fact]
    public void An_enemy_reaching_the_end_of_its_road_posts_completed_then_destroyed_and_is_never_paid_for()
    {
        using var f = Start();
        var enemy = f.Spawn(ENEMY_ID.wofl, new Vector2(0, 0));
        var profile = TheDataManager.Instance!.PLAYER_DATA.DATA_WATCHER;
        // The total lives in the player's profile, so the test measures the change and not the
        // absolute number.
        int survived = profile._totalSurvivedEnemy;
        var heard = Listen(() => f.Until(() => !enemy.gameObject.activeSelf, 60f));
        Assert.Equal(new[] { "completed", "destroyed" }, heard);
        Assert.Equal(survived + 1, profile._totalSurvivedEnemy);
        Assert.Equal(1, f.Level.iEnemyMissed);
        // The destroyed event is raised at the road's end too, so a kill count taken from that
        // event would wrongly include this enemy.
        Assert.Equal(0, f.Level.iEnemyKilled);
    }

    [Fact]
    public void Killing_a_boss_counts_a_destroyed_boss_and_not_a_killed_enemy()
    {
        using var f = Start();
        var watcher = TheDataManager.Instance!.PLAYER_DATA.DATA_WATCHER;
        int bosses = watcher.TOTAL_DESTROYED_BOSS, killed = watcher.TOTAL_KILLED_ENEMY;
        f.Spawn(ENEMY_ID.creepy, Vector2.Zero, TheEnemy.SPECIAL_STATUS.boss).HitButllet(1000000);
        Assert.Equal(bosses + 1, watcher.TOTAL_DESTROYED_BOSS);
        Assert.Equal(killed, watcher.TOTAL_KILLED_ENEMY);
        // An ordinary kill follows to show that the counter does move, which gives the unchanged
        // value above its meaning.
        f.Spawn(ENEMY_ID.creepy, Vector2.Zero).HitButllet(1000000);
        Assert.Equal(killed + 1, watcher.TOTAL_KILLED_ENEMY);
    }

    /// <summary>
    /// The wofl drops from fast to average as stronger or boss, and to slow as giand; the gloomy is
    /// slow both as stronger and as boss. The animation speed is 1 in the normal row and 0.5 in the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(ENEMY_ID.wofl, TheEnemy.SPECIAL_STATUS.normal, 1f, SPEED.fast, 1f)]
    [InlineData(ENEMY_ID.wofl, TheEnemy.SPECIAL_STATUS.stronger, 1.4f, SPEED.average, 0.5f)]
    [InlineData(ENEMY_ID.wofl, TheEnemy.SPECIAL_STATUS.giand, 2.5f, SPEED.slow, 0.5f)]
    [InlineData(ENEMY_ID.wofl, TheEnemy.SPECIAL_STATUS.boss, 2f, SPEED.average, 0.5f)]
    [InlineData(ENEMY_ID.gloomy, TheEnemy.SPECIAL_STATUS.stronger, 1.4f, SPEED.slow, 0.5f)]
    [InlineData(ENEMY_ID.gloomy, TheEnemy.SPECIAL_STATUS.boss, 2f, SPEED.slow, 0.5f)]
    public void Variants_take_their_size_speed_and_numbers(ENEMY_ID id, TheEnemy.SPECIAL_STATUS status, float scale, SPEED speed, float animationSpeed)
    {
        using var f = Start();
        var enemy = f.Spawn(id, Vector2.Zero, status);
        var record = f.Record(id);
        Assert.Equal(scale, enemy.transform.localScale.X);
        Assert.Equal(f.SpeedOf(speed), enemy.fSPEED_MOVEMENT);
        // The speed is held by the enemy and by its movement component, and a variant has to
        // change both.
        Assert.Equal(f.SpeedOf(speed), enemy.thisMovement.fSPEED);
        Assert.Equal(animationSpeed, enemy.thisAnimation!.SPEED_ANIMATION);
        // Hit points depend on the difficulty as well as the status, so the expected value is read
        // for Easy; damage and fire rate are read by status alone.
        Assert.Equal(record.GetHp(DIFFICUFT.Easy, status), enemy.iHP);
        Assert.Equal(record.GetDamage(status), enemy.iDAMAGE);
        Assert.Equal(record.GetFirerate(status), enemy.fFIRERATE);
        Assert.Equal(status == TheEnemy.SPECIAL_STATUS.boss, enemy.IS_BOSS);
    }

    [Fact]
    public void A_boss_carries_the_boss_mark_and_drops_it_when_reused_as_an_ordinary_enemy()
    {
        using var f = new LevelFixture(LevelFixture.Data(), enemiesPerUnitWave: 1).PoolsReady();
        var boss = f.Spawn(ENEMY_ID.creepy, Vector2.Zero, TheEnemy.SPECIAL_STATUS.boss);
        var mark = TheObjPoolingManager.Instance!.thisPoolManager._list[(int)POOL.icon_boss]._obj!;
        Assert.True(mark.activeInHierarchy);
        Assert.Same(boss.transform, mark.transform.parent);
        boss.HitButllet(1000000);
        var again = f.Characters.ENEMY_POOL.GetEnemy(ENEMY_ID.creepy)!;
        // The pool of two still holds an enemy that was never out, but the fallen boss stands
        // before it and is handed out again.
        Assert.Same(boss, again);
        // Taken straight from the pool, the enemy is set up by hand: road and status first,
        // activation last, so it is already an ordinary enemy when it is switched on.
        again.SetRoad(f.Level.LIST_ROAD[0]);
        again.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
        again.gameObject.SetActive(true);
        Assert.False(mark.activeSelf);
    }

    [Fact]
    public void Waypoints_are_scattered_per_enemy_so_a_wave_spreads_across_the_road()
    {
        using var f = Start();
        var a = f.Spawn(ENEMY_ID.creepy, Vector2.Zero);
        var b = f.Spawn(ENEMY_ID.creepy, Vector2.Zero);
        var road = f.Level.LIST_ROAD[0];
        // Both enemies spawned at the same point, so their next waypoints differ only through the
        // scatter.
        Assert.NotEqual(a.thisMovement.pNextPoision, b.thisMovement.pNextPoision);
        // Waypoint 1 is the point the enemy first walks to, and the scatter may not carry it
        // further from there than the offset radius.
        Assert.InRange(Vector2.Distance(a.thisMovement.pNextPoision, road.GetPos(1)), 0f, isRoad.RANDOM_OFFSET_RADIUS);
    }

    [Fact]
    public void A_walking_enemy_is_drawn_in_front_of_what_stands_higher_on_the_map()
    {
        using var f = Start();
        var enemy = f.Spawn(ENEMY_ID.creepy, new Vector2(-8f, 0f));
        f.Playing();
        f.Frames(30);
        var sprite = enemy.thisAnimation!.thiSpriteRenderder!;
        // The order is taken from the height at the start of the frame's step.
        float y = enemy.transform.position.Y;
        f.Frames(1);
        // The enemy must change height within this frame; otherwise the height before the step and
        // the one after it would give the same order and the next check could not tell them apart.
        Assert.NotEqual(y, enemy.transform.position.Y);
        // A height of 2 gives 10000 - 500 = 9500 and a height of -2 gives 10500, so whoever stands
        // lower gets the higher order and is drawn in front. The cast drops the fraction.
        Assert.Equal(10000 - (int)(y * 250f), sprite.sortingOrder);
    }

    [Fact]
    public void Freezing_stops_an_enemy_for_the_effect_time_once_and_thawing_lets_it_walk_on()
    {
        using var f = Start();
        var freeze = (PowerUpData_Freezing)TheDataManager.Instance!.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
        var enemy = f.Spawn(ENEMY_ID.creepy, new Vector2(-8f, 0f));
        // Stands 0.1 beyond the range as measured from the first enemy, whose position is where
        // the freeze is set off.
        var outside = f.Spawn(ENEMY_ID.creepy, new Vector2(-8f, freeze.fRANGE + 0.1f));
        f.Playing();
        var at = enemy.POS;

        TestLevel.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.freeze, at);
        Assert.Equal(TheEnemy.STATUS.freeze, enemy.eCurrentStatus);
        Assert.True(enemy.thisEnemyEffect.isfreezing);
        Assert.False(outside.thisEnemyEffect.isfreezing);
        var ice = enemy.thisEnemyEffect.objEffectFreeze!;
        Assert.True(ice.activeSelf);
        // The ice sorts one layer above its enemy so that it covers the body.
        Assert.Equal(enemy.thisAnimation!.ORDER_LAYER + 1, ice.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.Equal(0f, enemy.thisAnimation.thisAnimator!.speed);

        f.Seconds(freeze.fEFFECT_TIME / 2f);
        // A second freeze neither restarts nor lengthens the first.
        TestLevel.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.freeze, enemy.POS);
        Assert.Equal(at, enemy.POS);
        // With an effect time of 4, this point lies 4.05 seconds after the first freeze but only
        // 2.05 after the second, so a restarted or lengthened freeze would still be holding the
        // enemy.
        f.Seconds(freeze.fEFFECT_TIME / 2f + 0.05f);
        Assert.False(enemy.thisEnemyEffect.isfreezing);
        Assert.False(ice.activeSelf);
        Assert.Equal(TheEnemy.STATUS.move, enemy.eCurrentStatus);
        f.Frames(5);
        Assert.NotEqual(at, enemy.POS);

        // The one outside the first freeze can still be frozen later.
        TestLevel.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.freeze, outside.POS);
        Assert.True(outside.thisEnemyEffect.isfreezing);
    }

    [Fact]
    public void An_enemy_killed_while_frozen_loses_its_ice_at_once_and_a_dead_enemy_ignores_every_strike()
    {
        using var f = Start();
        var enemy = f.Spawn(ENEMY_ID.creepy, Vector2.Zero);
        TestLevel.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.freeze, Vector2.Zero);
        var ice = enemy.thisEnemyEffect.objEffectFreeze!;
        enemy.HitButllet(1000000);
        // No time has been stepped since the freeze, so its timer cannot have ended it; the death
        // itself has to clear the ice.
        Assert.False(ice.activeSelf);
        Assert.False(enemy.thisEnemyEffect.isfreezing);

        int killed = f.Level.iEnemyKilled;
        // Dying moved the enemy to its parking place, so it is put back at the centre of the
        // strikes; otherwise they would miss it by distance and not because it is dead.
        enemy.POS = Vector2.Zero;
        TestLevel.Events.PostDefenderBullet_OnDefenderBulletHit(Vector2.Zero, 5f, 1000);
        TestLevel.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.tiny_bomb, Vector2.Zero);
        TestLevel.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.freeze, Vector2.Zero);
        Assert.Equal(killed, f.Level.iEnemyKilled);
        Assert.False(enemy.thisEnemyEffect.isfreezing);
    }

    [Fact]
    public void Bursts_hurt_everyone_in_their_radius_and_bombs_take_a_share_of_a_boss()
    {
        using var f = Start();
        var bomb = (PowerUp_SmallBoom)TheDataManager.Instance!.SUPPORT_MANAGER.Get(POWER_UP.tiny_bomb)!;
        var inside = f.Spawn(ENEMY_ID.banshee, new Vector2(0.3f, 0f));
        // Exactly one radius from the centre, this enemy still counts as hit, while the next one
        // at 0.51 is just outside.
        var edge = f.Spawn(ENEMY_ID.banshee, new Vector2(0f, 0.5f));
        var outside = f.Spawn(ENEMY_ID.banshee, new Vector2(0.51f, 0f));
        TestLevel.Events.PostDefenderBullet_OnDefenderBulletHit(Vector2.Zero, 0.5f, 7);
        Assert.Equal(inside.iHP - 7, inside.thisHearth.fCURRENT);
        Assert.Equal(edge.iHP - 7, edge.thisHearth.fCURRENT);
        Assert.Equal(outside.iHP, outside.thisHearth.fCURRENT);

        var boss = f.Spawn(ENEMY_ID.creepy, new Vector2(5f, 0f), TheEnemy.SPECIAL_STATUS.boss);
        TestLevel.Events.PostPowerUpEvent_OnPowerUpActived(POWER_UP.tiny_bomb, boss.POS);
        // A boss loses a share of its full hit points, cut down to a whole number: with 250 hit
        // points and a share of 0.15 it would lose 37, not 37.5.
        Assert.Equal(boss.iHP - (int)(boss.iHP * bomb.PERCENT_BLOOD_FOR_BOSS), boss.thisHearth.fCURRENT);
    }

    [Fact]
    public void An_engaged_enemy_stands_and_fights_its_soldier_and_walks_on_when_the_soldier_is_gone()
    {
        using var f = Start();
        var enemy = f.Spawn(ENEMY_ID.creepy, new Vector2(-8f, 0f));
        f.Playing();
        var soldier = StandInSoldier.At(enemy.ATTACKING_HUMAN_POS);
        enemy.ATTACKING_HUMAN = soldier;
        f.Until(() => enemy.eCurrentStatus == TheEnemy.STATUS.attack, 2f);
        var stoppedAt = enemy.POS;
        // The enemy may have walked on before it stopped, so the soldier is brought to the
        // fighting position as it stands now.
        soldier.POS = enemy.ATTACKING_HUMAN_POS;
        f.Until(() => soldier.Blows.Count > 0, 5f);
        Assert.Equal(enemy.iDAMAGE, soldier.Blows[0]);
        // The first blow has already fallen by now, so an unchanged position shows that the enemy
        // stood still while it fought.
        Assert.Equal(stoppedAt, enemy.POS);

        TestLevel.Events.PostSoldierEvent_OnHumanDie(soldier);
        Assert.Null(enemy.ATTACKING_HUMAN);
        Assert.Equal(TheEnemy.STATUS.move, enemy.eCurrentStatus);
        f.Frames(3);
        Assert.NotEqual(stoppedAt, enemy.POS);
    }

    [Fact]
    public void An_engaging_soldier_more_than_two_units_away_is_forgotten_at_the_next_check()
    {
        using var f = Start();
        var enemy = f.Spawn(ENEMY_ID.creepy, new Vector2(-8f, 0f));
        f.Playing();
        var soldier = StandInSoldier.At(enemy.POS + new Vector2(2.5f, 0f));
        enemy.ATTACKING_HUMAN = soldier;
        // No death is announced here, unlike in the fight above: within 1.1 seconds the enemy has
        // to drop the soldier 2.5 units away by itself.
        f.Seconds(1.1f);
        Assert.Null(enemy.ATTACKING_HUMAN);
        Assert.Equal(TheEnemy.STATUS.move, enemy.eCurrentStatus);
        // No blow was recorded, so the enemy gave the soldier up without having fought it.
        Assert.Empty(soldier.Blows);
    }
}
