/*
 * Exercises the static event hub TheEventManager by subscribing handlers, posting events and
 * checking which handlers ran and in what order. Handlers record into the calls list or into
 * counters on small helper objects, and assertions read those records after the post returns. The
 * hub's events are static, so subscriptions outlive a test instance; tests that subscribe
 * therefore unsubscribe in a finally block. Besides ordering and duplicates, the tests cover
 * changes made to the list while a post is running and changes made from several threads at once.
 */
namespace Ridgeguard.Game.Tests.Core;

public class EventHubTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty even though the events
    /// themselves are shared.
    /// </summary>
    private readonly List<string> calls = new();

    private void A() => calls.Add("A");
    private void B() => calls.Add("B");

    [Fact]
    public void Posting_with_no_subscriber_does_nothing()
    {
        TheEventManager.PostEvent_OnStartEarlyWave();
        TheEventManager.PostEvent_OnClickBG(new System.Numerics.Vector2(1, 2));
    }

    [Fact]
    public void Handlers_run_in_subscription_order_and_twice_subscribed_runs_twice()
    {
        TheEventManager.OnStartEarlyWave += A;
        TheEventManager.OnStartEarlyWave += B;
        // A is now held twice around B, so a single post must record A, B, A.
        TheEventManager.OnStartEarlyWave += A;
        try
        {
            TheEventManager.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "A", "B", "A" }, calls);

            // One unsubscription removes the last occurrence only.
            calls.Clear();
            // Delegate removal takes out the last match: A, B, A becomes A, B. Removing the first
            // match would have left B, A, which the next assertion would reject.
            TheEventManager.OnStartEarlyWave -= A;
            TheEventManager.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "A", "B" }, calls);
        }
        finally
        {
            // One A and one B are still subscribed here; left in place, they would run on posts
            // made by later tests.
            TheEventManager.OnStartEarlyWave -= A;
            TheEventManager.OnStartEarlyWave -= B;
        }
    }

    [Fact]
    public void Unsubscribing_a_handler_never_subscribed_leaves_the_list_unchanged()
    {
        TheEventManager.OnStartEarlyWave += A;
        try
        {
            // Removing a delegate that is not in the list is a no-op, not an error, so A must
            // survive it.
            TheEventManager.OnStartEarlyWave -= B;
            TheEventManager.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "A" }, calls);
        }
        finally { TheEventManager.OnStartEarlyWave -= A; }
    }

    [Fact]
    public void The_same_method_of_two_objects_counts_as_two_handlers()
    {
        // Two delegates are equal only when both method and target object match. Removing first.A
        // must therefore leave second.A subscribed, although both name the same method.
        var first = new EventHubTests();
        var second = new EventHubTests();
        TheEventManager.OnStartEarlyWave += first.A;
        TheEventManager.OnStartEarlyWave += second.A;
        try
        {
            TheEventManager.OnStartEarlyWave -= first.A;
            TheEventManager.PostEvent_OnStartEarlyWave();
            Assert.Empty(first.calls);
            Assert.Single(second.calls);
        }
        finally { TheEventManager.OnStartEarlyWave -= second.A; }
    }

    private sealed class SelfRemover
    {
        public int Calls;
        /// <summary>
        /// Removes itself while the post is still walking its handlers. Delegate lists are
        /// immutable, so the removal builds a new list and B, next in line, is still reached.
        /// </summary>
        public void Handle() { Calls++; TheEventManager.OnStartEarlyWave -= Handle; }
    }

    [Fact]
    public void A_handler_that_unsubscribes_during_a_post_is_still_called_for_that_post_only()
    {
        var remover = new SelfRemover();
        TheEventManager.OnStartEarlyWave += remover.Handle;
        TheEventManager.OnStartEarlyWave += B;
        try
        {
            TheEventManager.PostEvent_OnStartEarlyWave();
            TheEventManager.PostEvent_OnStartEarlyWave();
            Assert.Equal(1, remover.Calls);
            Assert.Equal(new[] { "B", "B" }, calls);
        }
        finally { TheEventManager.OnStartEarlyWave -= B; }
    }

    [Fact]
    public void A_handler_subscribed_during_a_post_hears_only_the_next_post()
    {
        void Late() => calls.Add("late");
        // Late joins from inside a running post, which must not pick it up: the first post records
        // only "adder".
        void Adder() { calls.Add("adder"); TheEventManager.OnStartEarlyWave += Late; }
        TheEventManager.OnStartEarlyWave += Adder;
        try
        {
            TheEventManager.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "adder" }, calls);
            // Adder has to go before the second post, or it would record "adder" again and
            // subscribe Late a second time.
            TheEventManager.OnStartEarlyWave -= Adder;
            TheEventManager.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "adder", "late" }, calls);
        }
        finally
        {
            TheEventManager.OnStartEarlyWave -= Adder;
            TheEventManager.OnStartEarlyWave -= Late;
        }
    }

    [Fact]
    public void Payloads_reach_the_handlers_as_posted()
    {
        (TheEnumManager.POWER_UP, System.Numerics.Vector2)? heard = null;
        // Copies both arguments into heard, which stays null if the handler is not called, so the
        // comparison also fails for a lost event.
        void Handler(TheEnumManager.POWER_UP p, System.Numerics.Vector2 at) => heard = (p, at);
        TheEventManager.OnPowerUpActived += Handler;
        try
        {
            TheEventManager.PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP.freeze, new(3, -1));
            Assert.Equal((TheEnumManager.POWER_UP.freeze, new System.Numerics.Vector2(3, -1)), heard);
        }
        finally { TheEventManager.OnPowerUpActived -= Handler; }
    }

    private sealed class Counter
    {
        public int Calls;
        public void Handle() => Interlocked.Increment(ref Calls);
    }

    [Fact]
    public void Concurrent_subscriptions_and_unsubscriptions_lose_no_change()
    {
        var stayers = Enumerable.Range(0, 400).Select(_ => new Counter()).ToArray();
        var leavers = Enumerable.Range(0, 400).Select(_ => new Counter()).ToArray();
        // Subscribed up front so that the parallel loop has something to remove while it adds the
        // stayers.
        foreach (var leaver in leavers) TheEventManager.OnLogOut += leaver.Handle;
        try
        {
            // Even numbers add and odd ones remove, with i / 2 as the index: 6 adds stayers[3] and
            // 7 removes leavers[3]. Numbers 0 to 799 thus touch every counter of both arrays once,
            // with additions and removals interleaved.
            Parallel.For(0, 800, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
            {
                if (i % 2 == 0) TheEventManager.OnLogOut += stayers[i / 2].Handle;
                else TheEventManager.OnLogOut -= leavers[i / 2].Handle;
            });
            // Parallel.For has returned, so all changes are finished. A lost addition would show
            // as a stayer with 0 calls, a lost removal as a leaver with 1.
            TheEventManager.PostEvent_OnLogOut();
            Assert.All(stayers, s => Assert.Equal(1, s.Calls));
            Assert.All(leavers, l => Assert.Equal(0, l.Calls));
        }
        finally
        {
            foreach (var s in stayers) TheEventManager.OnLogOut -= s.Handle;
            foreach (var l in leavers) TheEventManager.OnLogOut -= l.Handle;
        }
    }
}
