/*
 * Checks that a Singleton value belongs to the current Runtime and to its type argument, and that
 * exceptions thrown in a behaviour's Update are caught and counted. Constructing a runtime or
 * calling MakeCurrent changes which runtime is current, and Dispose can leave none, so the order
 * of these calls decides which slot a read or write reaches.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

public class SingletonSlotTests
{
    private sealed class Manager { }
    private sealed class OtherManager { }

    [Fact]
    public void Disposing_the_runtime_empties_its_singletons()
    {
        var runtime = new Runtime();
        var manager = new Manager();
        Singleton<Manager>.Value = manager;
        Assert.Same(manager, Singleton<Manager>.Value);
        runtime.Dispose();

        using var next = new TestRuntime();
        Assert.Null(Singleton<Manager>.Value);
    }

    [Fact]
    public void Each_runtime_keeps_its_own_singletons_and_each_type_its_own_slot()
    {
        using var first = new TestRuntime();
        var mine = new Manager();
        Singleton<Manager>.Value = mine;
        // The constructor makes the new runtime current, so the next read looks in its empty slot
        // while the first runtime keeps its manager.
        var second = new Runtime();
        Assert.Null(Singleton<Manager>.Value);
        Singleton<OtherManager>.Value = new OtherManager();
        first.Runtime.MakeCurrent();
        Assert.Same(mine, Singleton<Manager>.Value);
        Assert.Null(Singleton<OtherManager>.Value);
        second.Dispose();
        first.Runtime.MakeCurrent();
    }

    [Fact]
    public void Without_a_running_game_there_is_no_singleton_and_only_clearing_is_allowed()
    {
        var runtime = new Runtime();
        runtime.Dispose();
        Assert.False(Runtime.HasCurrent);
        Assert.Null(Singleton<Manager>.Value);
        // With no current runtime, writing null is accepted; a real value throws, with the type's
        // name in the message.
        Singleton<Manager>.Value = null;
        var error = Assert.Throws<InvalidOperationException>(() => Singleton<Manager>.Value = new Manager());
        Assert.Contains(nameof(Manager), error.Message);
    }

    [Fact]
    public void The_first_caught_exception_is_kept_for_the_test_to_report()
    {
        using var t = new TestRuntime();
        new GameObject("cursed tower").AddComponent<Thrower>();
        // Thrower does not fail on being added, but on each Update: two frames give two caught
        // exceptions.
        Assert.Null(t.Runtime.FirstCaughtException);
        t.Frames(2);
        Assert.Equal(2, t.Runtime.CaughtExceptions);
        Assert.Contains("Thrower.Update on 'cursed tower'", t.Runtime.FirstCaughtException);
    }
}
