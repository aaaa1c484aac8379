/*
 * Pins down how the event hubs treat their subscribers: order, duplicates, removal, changes made
 * during a post, concurrent changes, and one hub per running game. Most tests subscribe recording
 * handlers to a hub, post, and compare the recorded calls with the expected list. Handlers are
 * taken off again in finally blocks, so a failed assertion leaves no subscription behind. The last
 * test uses the engine's Runtime instead, because the current runtime decides which hub the static
 * Instance returns.
 */
namespace Ridgeguard.Game.Tests.Core;

public class EventHubTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the hub and the call list start
    /// empty every time.
    /// </summary>
    private readonly TheEventManager hub = new();
    private readonly List<string> calls = new();

    private void A() => calls.Add("A");
    private void B() => calls.Add("B");

    [Fact]
    public void Posting_with_no_subscriber_does_nothing()
    {
        // Raising a C# event without handlers means calling a null delegate, which throws unless
        // the post guards against it.
        hub.PostEvent_OnStartEarlyWave();
        var level = new LevelEvents();
        level.PostEvent_OnClickBG(new System.Numerics.Vector2(1, 2));
        level.PostDefenderBullet_OnDefenderBulletHit(new System.Numerics.Vector2(1, 2), 1f, 5);
    }

    [Fact]
    public void Handlers_run_in_subscription_order_and_twice_subscribed_runs_twice()
    {
        hub.OnStartEarlyWave += A;
        hub.OnStartEarlyWave += B;
        hub.OnStartEarlyWave += A;
        try
        {
            hub.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "A", "B", "A" }, calls);

            // One unsubscription removes the last occurrence only.
            calls.Clear();
            hub.OnStartEarlyWave -= A;
            hub.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "A", "B" }, calls);
        }
        finally
        {
            // One A is still subscribed here when the test passes, because the body removed only
            // one of the two.
            hub.OnStartEarlyWave -= A;
            hub.OnStartEarlyWave -= B;
        }
    }

    [Fact]
    public void Unsubscribing_a_handler_never_subscribed_leaves_the_list_unchanged()
    {
        hub.OnStartEarlyWave += A;
        try
        {
            hub.OnStartEarlyWave -= B;
            hub.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "A" }, calls);
        }
        finally { hub.OnStartEarlyWave -= A; }
    }

    [Fact]
    public void The_same_method_of_two_objects_counts_as_two_handlers()
    {
        // These instances serve only as two targets for the same method. Delegates are equal when
        // both target and method match, so removing the first one's handler must leave the second
        // one's in place.
        var first = new EventHubTests();
        var second = new EventHubTests();
        hub.OnStartEarlyWave += first.A;
        hub.OnStartEarlyWave += second.A;
        try
        {
            hub.OnStartEarlyWave -= first.A;
            hub.PostEvent_OnStartEarlyWave();
            Assert.Empty(first.calls);
            Assert.Single(second.calls);
        }
        finally { hub.OnStartEarlyWave -= second.A; }
    }

    private sealed class SelfRemover(TheEventManager hub)
    {
        public int Calls;
        /// <summary>
        /// Removing itself in the middle of a post must not disturb the list being walked: the
        /// handler after it still hears that same post.
        /// </summary>
        public void Handle() { Calls++; hub.OnStartEarlyWave -= Handle; }
    }

    [Fact]
    public void A_handler_that_unsubscribes_during_a_post_is_still_called_for_that_post_only()
    {
        var remover = new SelfRemover(hub);
        hub.OnStartEarlyWave += remover.Handle;
        hub.OnStartEarlyWave += B;
        try
        {
            hub.PostEvent_OnStartEarlyWave();
            hub.PostEvent_OnStartEarlyWave();
            Assert.Equal(1, remover.Calls);
            Assert.Equal(new[] { "B", "B" }, calls);
        }
        finally { hub.OnStartEarlyWave -= B; }
    }

    [Fact]
    public void A_handler_subscribed_during_a_post_hears_only_the_next_post()
    {
        void Late() => calls.Add("late");
        void Adder() { calls.Add("adder"); hub.OnStartEarlyWave += Late; }
        hub.OnStartEarlyWave += Adder;
        try
        {
            hub.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "adder" }, calls);
            // Adder has to go before the second post. If it stayed, it would record itself again
            // and the list would read adder, adder, late.
            hub.OnStartEarlyWave -= Adder;
            hub.PostEvent_OnStartEarlyWave();
            Assert.Equal(new[] { "adder", "late" }, calls);
        }
        finally
        {
            hub.OnStartEarlyWave -= Adder;
            hub.OnStartEarlyWave -= Late;
        }
    }

    [Fact]
    public void Payloads_reach_the_handlers_as_posted()
    {
        (TheEnumManager.POWER_UP, System.Numerics.Vector2)? heard = null;
        void Handler(TheEnumManager.POWER_UP p, System.Numerics.Vector2 at) => heard = (p, at);
        var level = new LevelEvents();
        level.OnPowerUpActived += Handler;
        level.PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP.freeze, new(3, -1));
        Assert.Equal((TheEnumManager.POWER_UP.freeze, new System.Numerics.Vector2(3, -1)), heard);
    }

    private sealed class Counter
    {
        public int Calls;
        /// <summary>
        /// The increment is atomic, so the count stays right even if handlers are called from
        /// several threads.
        /// </summary>
        public void Handle() => Interlocked.Increment(ref Calls);
    }

    [Fact]
    public void Concurrent_subscriptions_and_unsubscriptions_lose_no_change()
    {
        var stayers = Enumerable.Range(0, 400).Select(_ => new Counter()).ToArray();
        var leavers = Enumerable.Range(0, 400).Select(_ => new Counter()).ToArray();
        // The leavers are subscribed before the parallel part, so each removal there has something
        // to remove.
        foreach (var leaver in leavers) hub.OnLogOut += leaver.Handle;
        try
        {
            // Even indexes add a stayer and odd ones remove a leaver: 6 adds stayer 3 and 7
            // removes leaver 3. If the hub read and replaced its handler list without guarding it,
            // two threads could start from the same list and one change would vanish. A lost
            // addition shows as a stayer with no call, a lost removal as a leaver with one.
            Parallel.For(0, 800, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
            {
                if (i % 2 == 0) hub.OnLogOut += stayers[i / 2].Handle;
                else hub.OnLogOut -= leavers[i / 2].Handle;
            });
            hub.PostEvent_OnLogOut();
            Assert.All(stayers, s => Assert.Equal(1, s.Calls));
            Assert.All(leavers, l => Assert.Equal(0, l.Calls));
        }
        finally
        {
            foreach (var s in stayers) hub.OnLogOut -= s.Handle;
            foreach (var l in leavers) hub.OnLogOut -= l.Handle;
        }
    }

    [Fact]
    public void Each_running_game_has_its_own_hub_and_a_finished_game_leaves_none_behind()
    {
        int heardFirst = 0, heardSecond = 0;
        TheEventManager firstHub;
        using (var first = new Ridgeguard.Engine.Runtime())
        {
            firstHub = TheEventManager.Instance;
            firstHub.OnUpdateBoard += () => heardFirst++;
            // Creating a runtime makes it the current one, so Instance now gives another hub, and
            // a post on it must not reach the first game's handler.
            using (var second = new Ridgeguard.Engine.Runtime())
            {
                Assert.NotSame(firstHub, TheEventManager.Instance);
                TheEventManager.Instance.OnUpdateBoard += () => heardSecond++;
                TheEventManager.Instance.PostEvent_UpdateBoard();
            }
            // The first runtime has to be made current again after the second is disposed. Its hub
            // must be the same object as before, with its subscription intact.
            first.MakeCurrent();
            Assert.Same(firstHub, TheEventManager.Instance);
            TheEventManager.Instance.PostEvent_UpdateBoard();
        }
        Assert.Equal((1, 1), (heardFirst, heardSecond));
        using var next = new Ridgeguard.Engine.Runtime();
        Assert.NotSame(firstHub, TheEventManager.Instance);
    }
}
