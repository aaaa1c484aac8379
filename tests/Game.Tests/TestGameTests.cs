/*
 * Tests the test harness itself: that disposing a TestGame reports exceptions thrown by
 * components, that a test can opt out of this, and that managers do not carry over from one game
 * to the next. A separate reflection test scans the game's assembly for settable static Instance
 * fields, which would let a manager outlive its runtime.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests;

public class TestGameTests
{
    private sealed class CrackedTower : GameBehaviour
    {
        protected override void Update() => throw new InvalidOperationException("the beam split");
    }

    [Fact]
    public void A_component_that_throws_fails_the_game_test_naming_the_component()
    {
        // No `using` here, because Dispose is the call expected to throw and is made inside the
        // assertion below.
        var game = TestGame.Create().WithData().Build();
        new GameObject("watchtower").AddComponent<CrackedTower>();
        // Two frames give two exceptions, which shows that a throwing component is still updated
        // on the next frame.
        game.Frames(2);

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
        // The block form disposes the first game at its closing brace, so the null checks below
        // see the state between two games.
        using (var withInterface = TestGame.Create(seed: 4).WithUi().Build())
        {
            Assert.NotNull(TheUIManager.Instance);
            Assert.NotNull(TheDataManager.Instance);
        }
        Assert.Null(TheUIManager.Instance);
        Assert.Null(TheDataManager.Instance);

        using var dataOnly = TestGame.Create(seed: 4).WithData().Build();
        Assert.NotNull(TheDataManager.Instance);
        Assert.Null(TheUIManager.Instance);
        Assert.Null(ThePlayServices.Instance);
    }
}

public class SingletonPlacementTests
{
    [Fact]
    public void Every_manager_keeps_its_instance_in_the_running_game_not_in_a_static_field()
    {
        // The pattern also fails on null, so types without such a field drop out. Constants and
        // readonly fields pass, and a static Instance property is not seen by GetField at all.
        var offenders = typeof(TheDataManager).Assembly.GetTypes()
            .Where(t => t.GetField("Instance", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static) is { IsLiteral: false, IsInitOnly: false })
            .Select(t => t.FullName)
            .ToList();
        Assert.True(offenders.Count == 0, "static Instance fields (use Singleton<T>.Value): " + string.Join(", ", offenders));
    }
}
