/*
 * Follows tower projectiles from the pool to their hit, above all when the target dies on the way.
 * Shot takes a bullet from a pool, aims it with Setup and then activates it; the bullet flies as
 * frames are stepped and turns inactive when it is done, which is what the tests wait for. Others
 * skip the flight and call Burst directly to measure its reach. ActiveIn shows which effects were
 * left behind by counting active objects in their pools.
 */
using System.Numerics;
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Combat;

public class ProjectileTests
{
    /// <summary>
    /// Setup comes before activation, so the bullet has its level, damage and target when its first
    /// frame runs. It returns false for a target it will not fly at, which here would fail the
    /// test.
    /// </summary>
    private static DefenderBullet Shot(CombatFixture world, POOL pool, LEVEL level, int damage, Vector2 start, TheEnemy target)
    {
        var obj = Main_Gameplay.GameEffectManager.TakeFromPool(pool, 1f)!;
        var bullet = obj.GetComponent<DefenderBullet>()!;
        Assert.True(bullet.Setup(level, damage, start, target));
        obj.SetActive(true);
        return bullet;
    }

    /// <summary>
    /// Pooled objects stay in the list when they are not in use, so only active ones count as
    /// present.
    /// </summary>
    private static int ActiveIn(POOL pool)
    {
        int n = 0;
        foreach (var obj in TheObjPoolingManager.Instance!.thisPoolManager.Get((int)pool)!.LIST_OBJ)
            if (obj.activeSelf) n++;
        return n;
    }

    [Fact]
    public void An_arrow_hits_its_living_target_and_goes_back_to_its_pool()
    {
        using var world = new CombatFixture();
        var enemy = world.Enemy(ENEMY_ID.dire, new Vector2(2f, 0f));
        float hp = enemy.thisHearth.fCURRENT;
        var arrow = Shot(world, POOL.bullet_archer, LEVEL.level_1, 7, new Vector2(0f, 1.5f), enemy);
        world.Until(() => !arrow.gameObject.activeSelf, 3f);
        Assert.Equal(hp - 7, enemy.thisHearth.fCURRENT);
        // A hit on a living target leaves no stuck arrow behind.
        Assert.Equal(0, ActiveIn(POOL.arrow_detail));
    }

    [Fact]
    public void A_target_dying_in_flight_leaves_a_stuck_arrow_and_takes_no_damage()
    {
        using var world = new CombatFixture();
        var enemy = world.Enemy(ENEMY_ID.dire, new Vector2(2f, 0f));
        var arrow = Shot(world, POOL.bullet_archer, LEVEL.level_1, 7, new Vector2(0f, 1.5f), enemy);
        world.Frames(3);
        // The hit point is read while the target still lives, because the arrow has to finish its
        // flight to the last place it knew.
        var lastHit = enemy.HIT_POS;
        enemy.HitButllet(100000);
        world.Until(() => !arrow.gameObject.activeSelf, 3f);
        Assert.Equal(1, ActiveIn(POOL.arrow_detail));
        Assert.True(Vector2.Distance(arrow.vCurrentPos, lastHit) < 0.3f);
    }

    [Fact]
    public void A_shell_still_bursts_with_its_splash_when_its_target_died_in_flight()
    {
        using var world = new CombatFixture();
        var target = world.Enemy(ENEMY_ID.dire, new Vector2(2f, 0f));
        var shell = Shot(world, POOL.bullet_turret, LEVEL.level_4, 30, new Vector2(0f, 1.5f), target);
        world.Frames(2);
        var lastPoint = target.HIT_POS;
        target.HitButllet(100000);
        // Bursts are collected from the event, which gives the point, radius and damage even
        // though the only enemy is already dead.
        var bursts = new List<(Vector2 point, float radius, int damage)>();
        LevelEvents.DefenderBullet record = (p, r, d, _) => bursts.Add((p, r, d));
        TestLevel.Events.OnDefenderBulletHit += record;
        try { world.Until(() => !shell.gameObject.activeSelf, 3f); }
        finally { TestLevel.Events.OnDefenderBulletHit -= record; }
        var burst = Assert.Single(bursts);
        Assert.Equal(0.5f, burst.radius);
        Assert.Equal(30, burst.damage);
        Assert.True(Vector2.Distance(burst.point, lastPoint) < 0.5f);
    }

    [Theory]
    [InlineData(LEVEL.level_2, 0.3f)]
    [InlineData(LEVEL.level_3, 0.35f)]
    [InlineData(LEVEL.level_4, 0.5f)]
    public void A_turret_burst_hits_everyone_within_its_level_radius_flyers_too(LEVEL level, float radius)
    {
        using var world = new CombatFixture();
        // The target stands far outside the burst. It is there only because Setup needs a living
        // enemy, and it must come out unhurt.
        var target = world.Enemy(ENEMY_ID.dire, new Vector2(5f, 3f));
        var bullet = Main_Gameplay.GameEffectManager.TakeFromPool(POOL.bullet_turret, 1f)!.GetComponent<DefenderBullet>()!;
        bullet.Setup(level, 10, new Vector2(0f, 1.5f), target);
        var inside = world.Enemy(ENEMY_ID.raven, new Vector2(radius - 0.01f, 0f));
        var outside = world.Enemy(ENEMY_ID.dire, new Vector2(-radius - 0.02f, 0f));
        // The bullet is never activated; it is put at the origin and burst by hand, so the two
        // enemies beside it measure the radius exactly.
        bullet.vCurrentPos = Vector2.Zero;
        bullet.Burst();
        Assert.Equal(radius, DefenderBullet.GetSplashRadius(level));
        Assert.Equal(inside.thisHearth.fORIGINAL - 10, Math.Max(0, inside.thisHearth.fCURRENT), 3);
        Assert.Equal(outside.thisHearth.fORIGINAL, outside.thisHearth.fCURRENT);
        Assert.Equal(target.thisHearth.fORIGINAL, target.thisHearth.fCURRENT);
    }

    [Fact]
    public void A_level_one_shell_hits_only_its_target()
    {
        using var world = new CombatFixture();
        var target = world.Enemy(ENEMY_ID.dire, new Vector2(0f, 0f));
        // Only 0.1 from the target, well inside the smallest splash radius of the higher levels,
        // so any splash at level one would reach it.
        var next = world.Enemy(ENEMY_ID.dire, new Vector2(0.1f, 0f));
        var bullet = Main_Gameplay.GameEffectManager.TakeFromPool(POOL.bullet_turret, 1f)!.GetComponent<DefenderBullet>()!;
        bullet.Setup(LEVEL.level_1, 10, new Vector2(0f, 1.5f), target);
        // Burst without any flight: the bullet has not travelled to the target, so the damage goes
        // to the enemy given to Setup.
        bullet.Burst();
        Assert.Equal(target.thisHearth.fORIGINAL - 10, target.thisHearth.fCURRENT);
        Assert.Equal(next.thisHearth.fORIGINAL, next.thisHearth.fCURRENT);
    }

    [Fact]
    public void The_turret_burst_star_upgrade_widens_the_burst()
    {
        using var world = new CombatFixture();
        world.Buy(UPGRADE.TuretTower_RangeOfExplosionBulletUp_15per, 0.2f);
        // The bought value decides the result: 0.5 widened by 0.2 of itself is 0.6. GetBurstRadius
        // includes the upgrade, while GetSplashRadius gives the plain radius of the level.
        Assert.Equal(0.5f * 1.2f, DefenderBullet.GetBurstRadius(LEVEL.level_4), 5);
    }

    [Fact]
    public void A_fast_arc_bursts_on_the_second_frame_after_one_step_past_the_target()
    {
        using var world = new CombatFixture();
        var target = world.Enemy(ENEMY_ID.dire, new Vector2(2f, 0f));
        var obj = Main_Gameplay.GameEffectManager.TakeFromPool(POOL.bullet_turret, 1f)!;
        var shell = obj.GetComponent<DefenderBullet>()!;
        shell.fSpeed = 120f;   // 2 per 60 Hz frame, far above 0.95
        shell.Setup(LEVEL.level_1, 5, new Vector2(0f, 1.5f), target);
        obj.SetActive(true);
        world.Frames(1);
        Assert.True(obj.activeSelf);
        // The first frame carries the arc past its end, above 1, without bursting; the burst waits
        // for the next frame. Ending it in the same frame would change when damage lands.
        Assert.True(shell.fBezierTime > 1f);
        world.Frames(1);
        Assert.False(obj.activeSelf);
        Assert.Equal(target.thisHearth.fORIGINAL - 5, target.thisHearth.fCURRENT);
    }

    [Fact]
    public void A_magic_ball_explodes_with_its_effect_even_when_its_target_died()
    {
        using var world = new CombatFixture();
        var target = world.Enemy(ENEMY_ID.dire, new Vector2(2f, 0f));
        var ball = Shot(world, POOL.bullet_mage, LEVEL.level_1, 5, new Vector2(0f, 1.5f), target);
        world.Frames(1);
        // The target dies after one frame of flight, so the explosion cannot depend on a living
        // enemy.
        target.HitButllet(100000);
        world.Until(() => !ball.gameObject.activeSelf, 3f);
        Assert.Equal(1, ActiveIn(POOL.eff_explosion_magic_ball));
    }

    [Fact]
    public void A_shot_at_a_target_left_at_zero_hit_points_never_takes_off()
    {
        using var world = new CombatFixture();
        var target = world.Enemy(ENEMY_ID.dire, new Vector2(2f, 0f));
        // Reduce empties the hit points without taking the enemy out of play, the state a hero's
        // skill can leave it in.
        target.thisHearth.Reduce(100000);
        var bullet = Main_Gameplay.GameEffectManager.TakeFromPool(POOL.bullet_archer, 1f)!.GetComponent<DefenderBullet>()!;
        Assert.False(bullet.Setup(LEVEL.level_1, 5, Vector2.Zero, target));
        var archer = world.Tower<DefenderArcher>(TOWER.archer, new Vector2(2f, 1.5f));
        // The target is forced on the archer, which must let go of it when it shoots instead of
        // holding on to an enemy that cannot be hit.
        archer.CURRENT_ENEMY = target;
        archer.Shot();
        Assert.Null(archer.CURRENT_ENEMY);
        // The bullet taken above was never activated, and the archer's shot must not have
        // activated one either.
        Assert.Equal(0, ActiveIn(POOL.bullet_archer));
    }
}
