/*
 * Pins how a finished level moves the numbers that set the difficulty: hearts lost change the
 * enemies per wave, and the share of enemy hit points that got through changes the points.
 * Analytics adds the component to a GameWorld, Play starts a level and fills the hit point
 * counters, and EndOfLevel takes the hearts at the start and at the end. The results land in
 * PLAYER_DATA.DDA, while the component keeps a working copy of its own. The order counts: the copy
 * must be loaded before a level is played, and the start event clears the counters, so hit points
 * are added after it.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

public class DifficultyAdjustmentTests
{
    /// <summary>
    /// Call it once per world, since a second component removes itself. A test that skipped the
    /// wait would work on values not yet taken from the profile.
    /// </summary>
    private static TheGameplayAnalytics Analytics(GameWorld world)
    {
        var analytics = new GameObject(nameof(TheGameplayAnalytics)).AddComponent<TheGameplayAnalytics>();
        world.Runtime.StepSeconds(1.1f);   // the working copy loads 1 s after the first frame
        return analytics;
    }

    /// <summary>
    /// The start event must come first because it zeroes both counters. Kills are taken off what
    /// remains, so 1000 spawned and 970 killed leave 30, or 3 % through. The level is left open;
    /// the caller ends it.
    /// </summary>
    private static void Play(TheGameplayAnalytics analytics, int spawnedHp, int killedHp)
    {
        TheEventManager.Instance.PostEvent_OnStartLevel();
        analytics.AddEnemiesHp(spawnedHp);
        analytics.RemoveKilledEnemyHp(killedHp);
    }

    /// <summary>
    /// From the starting values, 5 × 1.3 = 6.5 is cut to 6 enemies. The status point is raised from
    /// 1 to 2 and then multiplied by the new multiplier: 2 × 1.13 = 2.26. With nothing through, the
    /// global points go from 10 to 14.
    /// </summary>
    [Fact]
    public void A_flawless_victory_grows_the_waves_by_30_percent_and_moves_the_points()
    {
        using var world = new GameWorld();
        var analytics = Analytics(world);
        Assert.Equal(5, analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE);
        Play(analytics, 500, 500);
        analytics.EndOfLevel(20, 20);

        var dda = world.Manager.PLAYER_DATA.DDA;
        Assert.Equal(6, dda.iNumberSpawnedEnemiesEachWave);
        Assert.Equal(2.26f, dda.fStatusPoint, 5);
        Assert.Equal(1.13f, dda.fStatusMultiplier, 5);
        Assert.Equal(14f, dda.fDifficultiesPointGlobal);
        Assert.Equal(0f, analytics.fEnemiesHpRemainingMultiplier);
    }

    /// <summary>
    /// The product is cut, not rounded: 6 × 1.3 = 7.8 gives 7, and 9 × 1.3 = 11.7 gives 11. The
    /// clamp to 5 … 100 comes after the cut, so 5 × 0.9 = 4.5 becomes 4 and is then lifted to 5.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 20, 6)]      // flawless, × 1.3
    [InlineData(6, 20, 20, 7)]
    [InlineData(7, 20, 20, 9)]
    [InlineData(9, 20, 20, 11)]
    [InlineData(100, 20, 20, 100)]  // clamped to the maximum
    [InlineData(10, 20, 18, 12)]    // 1 … 3 hearts lost, × 1.2
    [InlineData(10, 20, 14, 11)]    // 4 … 7, × 1.1
    [InlineData(10, 20, 10, 10)]    // 8 … 10, unchanged
    [InlineData(10, 20, 0, 9)]      // 11 or more, × 0.9
    [InlineData(5, 20, 0, 5)]       // 4, clamped up to the minimum
    [InlineData(20, 20, 25, 15)]    // more hearts than at the start, × 0.75
    public void The_enemies_per_unit_wave_follow_the_hearts_lost(int n, int start, int end, int expected)
    {
        using var world = new GameWorld();
        var analytics = Analytics(world);
        // Sets the working copy directly, so a row can start from any number without playing
        // levels up to it. The hit points are the same in all rows, which leaves the hearts as the
        // only difference.
        analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = n;
        Play(analytics, 100, 50);
        analytics.EndOfLevel(start, end);
        Assert.Equal(expected, analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE);
        Assert.Equal(expected, world.Manager.PLAYER_DATA.DDA.iNumberSpawnedEnemiesEachWave);
    }

    /// <summary>
    /// The points start at 10, so the rows stand for +4, -2, -4, -6 and -8. The hearts are the same
    /// throughout, which leaves the hit points to decide. With nothing spawned there is no share to
    /// work out, and the result is that of the row with half through.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 14f)]   // nothing through
    [InlineData(1000, 970, 8f)]     // 3 % through
    [InlineData(1000, 950, 6f)]     // 5 %
    [InlineData(1000, 850, 4f)]     // 15 %
    [InlineData(1000, 500, 2f)]     // half
    [InlineData(0, 0, 2f)]          // no enemy at all takes the last row
    public void The_escaped_share_moves_the_difficulty_points(int spawned, int killed, float points)
    {
        using var world = new GameWorld();
        var analytics = Analytics(world);
        Play(analytics, spawned, killed);
        analytics.EndOfLevel(20, 0);
        Assert.Equal(points, world.Manager.PLAYER_DATA.DDA.fDifficultiesPointGlobal);
    }

    [Fact]
    public void A_game_over_with_half_the_hit_points_through_shrinks_and_clamps()
    {
        using var world = new GameWorld();
        var analytics = Analytics(world);
        Play(analytics, 1000, 500);
        analytics.EndOfLevel(20, 0);
        var dda = world.Manager.PLAYER_DATA.DDA;
        Assert.Equal(5, dda.iNumberSpawnedEnemiesEachWave);
        Assert.Equal(2f, dda.fDifficultiesPointGlobal);
        // The multiplier drops from 1 to 0.7. The point is lowered first and multiplied
        // afterwards: (1 - 4) × 0.7 = -2.1.
        Assert.Equal(1f - 0.2f - 0.1f, dda.fStatusMultiplier, 5);
        Assert.Equal((1f - 4f) * (1f - 0.2f - 0.1f), dda.fStatusPoint, 5);
    }

    /// <summary>
    /// A product beyond the float range is held at the nearest end instead of becoming infinite:
    /// 3e38 × 2 = 6e38 passes the largest float, about 3.4e38. The last row shows why this matters,
    /// since a held value can shrink again, while infinity times 0.5 stays infinite.
    /// </summary>
    [Theory]
    [InlineData(2f, 1.13f, 2.26f)]                           // an ordinary level keeps the plain product
    [InlineData(-3f, 0.7f, -2.1f)]
    [InlineData(1e30f, -0.5f, -5e29f)]
    [InlineData(3e38f, 2f, float.MaxValue)]                  // would pass the largest float: held there
    [InlineData(3e38f, -2f, float.MinValue)]
    [InlineData(-3e38f, 1.5f, float.MinValue)]
    [InlineData(float.MaxValue, 1f, float.MaxValue)]
    [InlineData(float.MaxValue, 0.5f, float.MaxValue / 2)]   // and comes down again with a multiplier below 1
    public void A_point_follows_its_multiplier_without_leaving_the_floats(float point, float multiplier, float expected)
    {
        Assert.Equal(expected, TheGameplayAnalytics.Scaled(point, multiplier), 5);
    }

    [Theory]
    [InlineData(20, 20, 1000, 1000)]   // flawless: the status and spawn multipliers climb, the gold one sinks below -1
    [InlineData(20, 18, 1000, 970)]    // a few hearts lost: the gold multiplier climbs
    [InlineData(20, 14, 1000, 850)]
    [InlineData(20, 0, 1000, 500)]     // game over: status and spawn multipliers sink below -1
    public void Hundreds_of_alike_levels_leave_every_value_finite_and_the_save_keeps_it(int start, int end, int spawned, int killed)
    {
        // Declared outside the first world's block, so the data folder outlives that world and the
        // second one can open the same save.
        using var temp = new TempFolders();
        var paths = temp.NewData();
        float[] played;
        using (var world = new GameWorld(paths: paths))
        {
            var analytics = Analytics(world);
            for (int level = 0; level < 300; level++)
            {
                Play(analytics, spawned, killed);
                analytics.EndOfLevel(start, end);
                // Checks after each level and not only at the end, so a failure names the first
                // level that left the finite range.
                foreach (float value in Values(world.Manager.PLAYER_DATA.DDA))
                    Assert.True(float.IsFinite(value), $"level {level + 1}: {string.Join(", ", Values(world.Manager.PLAYER_DATA.DDA))}");
            }
            played = Values(world.Manager.PLAYER_DATA.DDA);
            Assert.Contains(played, value => Math.Abs(value) == float.MaxValue);   // the run did reach the edge
            world.Manager.SaveDataPlayer();
        }

        using var again = new GameWorld(paths: paths);
        // Compared without tolerance: values at the very edge of the float range must come through
        // saving and loading unchanged.
        Assert.Equal(played, Values(again.Manager.PLAYER_DATA.DDA));
        Assert.Equal(played[5], Analytics(again).fGP);   // the working copy starts from it too
    }

    /// <summary>
    /// The order is part of the contract, because the caller reads the gold point as index 5. The
    /// enemies per wave are left out, being a whole number.
    /// </summary>
    private static float[] Values(ThePlayerData.DynamicDifficultyAdjustment dda) =>
        [dda.fDifficultiesPointGlobal, dda.fStatusPoint, dda.fStatusMultiplier, dda.fSpawnPoint, dda.fSpawnMultiplier, dda.fGoldPoint, dda.fGoldMultiplier];

    [Fact]
    public void Starting_a_level_clears_the_hit_point_counters()
    {
        using var world = new GameWorld();
        var analytics = Analytics(world);
        analytics.AddEnemiesHp(300);
        TheEventManager.Instance.PostEvent_OnStartLevel();
        Assert.Equal(0, analytics.iEnemiesHpTotal);
        Assert.Equal(0, analytics.iEnemiesHpRemaining);
    }

    [Fact]
    public void A_reset_restores_the_start_saves_and_reloads_the_working_copy()
    {
        using var world = new GameWorld();
        var analytics = Analytics(world);
        // A level is played first so that the stored numbers have moved and the reset has
        // something to undo.
        Play(analytics, 10, 10);
        analytics.EndOfLevel(20, 20);
        world.Manager.ResetDDA();

        var dda = world.Manager.PLAYER_DATA.DDA;
        Assert.Equal(new[] { 10f, 1f, 1f, 1f, 1f, 1f, 1f },
            new[] { dda.fDifficultiesPointGlobal, dda.fStatusPoint, dda.fStatusMultiplier, dda.fSpawnPoint, dda.fSpawnMultiplier, dda.fGoldPoint, dda.fGoldMultiplier });
        // The working copy must already hold the start values here, with no frame stepped since
        // the reset. The last check looks for the value in the stored document, which shows that
        // the reset reached the save too.
        Assert.Equal(5, analytics.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE);
        Assert.Equal(10f, analytics.fDPG);
        Assert.Contains("<iNumberSpawnedEnemiesEachWave>5</iNumberSpawnedEnemiesEachWave>", world.Manager.PROFILE_STORE!.ReadDocument());
    }

    /// <summary>
    /// The component that came first stays the Instance, and one frame is enough for the second to
    /// take its whole game object away.
    /// </summary>
    [Fact]
    public void A_second_analytics_component_removes_itself()
    {
        using var world = new GameWorld();
        var first = Analytics(world);
        var second = new GameObject("again").AddComponent<TheGameplayAnalytics>();
        world.Runtime.Step(1f / 60f);
        Assert.Same(first, TheGameplayAnalytics.Instance);
        Assert.False(second.gameObject.IsAlive());
    }
}
