/*
 * Pins down how the level's character manager picks targets for attackers. Start makes a level
 * with a walking and a flying enemy type pooled, and each test spawns enemies at measured
 * distances and queries at once, without playing a frame, so the distances stay exact.
 * GetEnemyTarget returns one enemy by distance and kind, while GetListEnemyInRange goes by radius
 * alone.
 */
using System.Numerics;
using Ridgeguard.Game.Tests.Level;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Units;

public class TargetQueryTests
{
    private static LevelFixture Start() =>
        new LevelFixture(LevelFixture.Data(roster: new[] { ENEMY_ID.creepy, ENEMY_ID.banshee })).PoolsReady();

    [Fact]
    public void With_no_enemy_in_play_there_is_no_target_and_no_list()
    {
        using var f = Start();
        Assert.Null(f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, Vector2.Zero, 5f));
        // Callers must expect null here, not an empty list.
        Assert.Null(f.Characters.GetListEnemyInRange(DEFENDER_CAN_KILL.all, Vector2.Zero, 5f));
    }

    [Fact]
    public void The_nearest_enemy_in_range_is_chosen_and_a_tie_goes_to_the_one_that_came_first()
    {
        using var f = Start();
        // Spawned first but 3 away, so being early does not help it against the two enemies that
        // tie at 2.
        var far = f.Spawn(ENEMY_ID.creepy, new Vector2(3f, 0f));
        var first = f.Spawn(ENEMY_ID.creepy, new Vector2(0f, 2f));
        var second = f.Spawn(ENEMY_ID.creepy, new Vector2(0f, -2f));
        Assert.Same(first, f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, Vector2.Zero, 5f));
        // Exactly at the range counts; just beyond does not.
        Assert.Same(first, f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, Vector2.Zero, 2f));
        Assert.Null(f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, Vector2.Zero, 1.99f));
        // Far more damage than the enemy can take, so it drops out at once and the tie passes to
        // the second.
        first.HitButllet(100000);
        Assert.Same(second, f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, Vector2.Zero, 5f));
        Assert.NotNull(far);
    }

    /// <summary>
    /// The limit of 10 holds whatever the range: at distance 10 a range of 12 finds nothing, while
    /// 9.99 is still found.
    /// </summary>
    [Theory]
    [InlineData(9.99f, 12f, true)]
    [InlineData(10f, 12f, false)]
    [InlineData(10.5f, 20f, false)]
    public void No_enemy_ten_units_away_or_more_is_ever_chosen(float distance, float range, bool chosen)
    {
        using var f = Start();
        // The query point is x = −8, so a distance of 9.99 puts the enemy at x = 1.99.
        var enemy = f.Spawn(ENEMY_ID.creepy, new Vector2(distance - 8f, 0f));
        var found = f.Characters.GetEnemyTarget(DEFENDER_CAN_KILL.all, new Vector2(-8f, 0f), range);
        Assert.Equal(chosen ? enemy : null, found);
    }

    [Theory]
    [InlineData(DEFENDER_CAN_KILL.infantry_only, false)]
    [InlineData(DEFENDER_CAN_KILL.airforce_only, true)]
    [InlineData(DEFENDER_CAN_KILL.all, true)]
    public void Ground_only_attackers_never_pick_a_flyer_but_the_radius_list_holds_flyers(DEFENDER_CAN_KILL canKill, bool picksFlyer)
    {
        using var f = Start();
        var flyer = f.Spawn(ENEMY_ID.banshee, new Vector2(0.5f, 0f));
        var walker = f.Spawn(ENEMY_ID.creepy, new Vector2(1.5f, 0f));
        Assert.True(flyer.DATA!.IS_AIRFORCE);
        // The flyer at 0.5 is nearer than the walker at 1.5, so the walker is picked only when
        // flyers are barred.
        Assert.Same(picksFlyer ? flyer : walker, f.Characters.GetEnemyTarget(canKill, Vector2.Zero, 3f));
        // The list is the same for all three kinds of attacker. Its edge is inclusive: radius 1.5
        // holds the walker, 1.49 does not.
        Assert.Equal(new[] { flyer, walker }, f.Characters.GetListEnemyInRange(canKill, Vector2.Zero, 1.5f));
        Assert.Equal(new[] { flyer }, f.Characters.GetListEnemyInRange(canKill, Vector2.Zero, 1.49f));
    }
}
