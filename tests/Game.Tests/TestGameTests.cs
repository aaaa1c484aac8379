/*
 * Checks the test harness itself: that TestGame reports component failures, and that nothing one
 * game changes reaches the next. Components are added to a game already built, frames are stepped,
 * and the exceptions caught on the way surface only at disposal. The record test builds a game in
 * one of four ways, alters a power-up in it, then compares the shared records and a new headless
 * game. A separate reflection check looks for static Instance fields in the game's assembly.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests;

public class TestGameTests
{
    /// <summary>
    /// Throws on every update, so the number of caught exceptions equals the number of frames
    /// stepped: two frames give "2 exception(s)".
    /// </summary>
    private sealed class CrackedTower : GameBehaviour
    {
        protected override void Update() => throw new InvalidOperationException("the beam split");
    }

    [Fact]
    public void A_component_that_throws_fails_the_game_test_naming_the_component()
    {
        var game = TestGame.Create().WithData().Build();
        new GameObject("watchtower").AddComponent<CrackedTower>();
        game.Frames(2);

        // Dispose is the call under test, so the game is not held in a using. It tears the runtime
        // down before it fails, which leaves no runtime behind even here.
        var failure = Assert.ThrowsAny<Xunit.Sdk.XunitException>(game.Dispose);
        Assert.Contains("2 exception(s)", failure.Message);
        Assert.Contains("CrackedTower.Update on 'watchtower'", failure.Message);
        Assert.Contains("the beam split", failure.Message);
    }

    [Fact]
    public void A_test_that_expects_a_component_to_throw_ends_cleanly()
    {
        var game = TestGame.Create().WithData().Build();
        game.ExpectsComponentExceptions = true;
        new GameObject("watchtower").AddComponent<CrackedTower>();
        game.Frames(1);
        game.Dispose();
        Assert.False(Runtime.HasCurrent);
    }

    [Fact]
    public void The_next_game_starts_without_the_managers_of_the_last()
    {
        using (var withInterface = TestGame.Create(seed: 4).WithUi().Build())
        {
            Assert.NotNull(TheUIManager.Instance);
            Assert.NotNull(TheDataManager.Instance);
        }
        // Read after the first game has ended and before the second is built, so a manager that
        // outlived its runtime would show here.
        Assert.Null(TheUIManager.Instance);
        Assert.Null(TheDataManager.Instance);

        using var dataOnly = TestGame.Create(seed: 4).WithData().Build();
        Assert.NotNull(TheDataManager.Instance);
        Assert.Null(TheUIManager.Instance);
        Assert.Null(ThePlayServices.Instance);
    }

    public static TheoryData<string> Builds => new() { "data", "managers", "interface", "level" };

    /// <summary>
    /// A level comes from CombatFixture and the rest from TestGame, so the two share only
    /// IDisposable and the data manager is returned beside it. The default arm serves "interface";
    /// a new name in Builds needs an arm of its own.
    /// </summary>
    private static (IDisposable game, TheDataManager data) Build(string parts)
    {
        if (parts == "level")
        {
            var level = new Combat.CombatFixture();
            return (level, level.Data);
        }
        var builder = TestGame.Create(seed: 3);
        var game = (parts switch { "data" => builder.WithData(), "managers" => builder.WithManagers(), _ => builder.WithUi() }).Build();
        return (game, game.Data);
    }

    private static PowerUp_GodFire FireRain(TheDataManager.SupportDataManager records) =>
        (PowerUp_GodFire)records.Get(TheEnumManager.POWER_UP.fire_rain)!;

    [Theory]
    [MemberData(nameof(Builds))]
    public void A_record_a_test_game_changes_is_its_own_and_the_next_headless_game_reads_the_shipped_one(string parts)
    {
        // This is the shared object itself, not a copy. Its range is noted before any game is
        // built, as the value to compare with and to restore.
        var shipped = FireRain(GameContent.Shared.PowerUps);
        float range = shipped.fRange;
        try
        {
            var (game, data) = Build(parts);
            using (game)
            {
                Assert.NotSame(shipped, FireRain(data.SUPPORT_MANAGER));
                FireRain(data.SUPPORT_MANAGER).fRange = range + 5f;
            }
            Assert.Equal(range, shipped.fRange);
            // A simulated or replayed level starts like this and must play as the shipped records say.
            using var next = new Runtime(seed: 3);
            GameBoot.CreateHeadless(next);
            Assert.Equal(range, FireRain(TheDataManager.Instance!.SUPPORT_MANAGER).fRange);
        }
        finally
        {
            // The shared records outlive this test. If a game did write through to them, the extra
            // 5 would otherwise carry over into later tests.
            shipped.fRange = range;
        }
    }
}

public class SingletonPlacementTests
{
    [Fact]
    public void Every_manager_keeps_its_instance_in_the_running_game_not_in_a_static_field()
    {
        // Only writable static fields match: constants and readonly fields are let through, and a
        // property named Instance is not a field, so GetField does not return it.
        var offenders = typeof(TheDataManager).Assembly.GetTypes()
            .Where(t => t.GetField("Instance", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static) is { IsLiteral: false, IsInitOnly: false })
            .Select(t => t.FullName)
            .ToList();
        Assert.True(offenders.Count == 0, "static Instance fields (use Singleton<T>.Value): " + string.Join(", ", offenders));
    }
}
