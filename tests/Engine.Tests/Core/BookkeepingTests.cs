/*
 * Checks the runtime's records of delayed calls, coroutines, registry members and colliders, above
 * all that removing some entries leaves the others intact and in order. The call tests ask for
 * calls on behaviours, step the runtime past their due times and compare a shared journal, where
 * the order of lines is the order of execution. Due times are chosen to fall together, so that
 * only the order of asking can decide who runs first. The runtime is created before any game
 * objects, and stepping it is what makes calls and routines run.
 */
using System.Collections;
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

/// <summary>A behaviour whose named calls write its label into a shared journal.</summary>
internal sealed class Caller : GameBehaviour
{
    /// <summary>
    /// Replaced by the test's own list in Callers, so that several behaviours write into one
    /// sequence.
    /// </summary>
    public List<string> journal = new();
    public string label = "c";
    public readonly WaitForSeconds second = new(1f);

    public void Ping() => journal.Add(label + ".Ping");
    public void Pong() => journal.Add(label + ".Pong");

    public IEnumerator Wait()
    {
        yield return second;
        journal.Add(label + ".Waited");
    }
}

public class BookkeepingTests
{
    /// <summary>
    /// Makes behaviours labelled c0, c1 and so on, each on its own object, all writing to the given
    /// journal.
    /// </summary>
    private static List<Caller> Callers(int count, List<string> journal)
    {
        var list = new List<Caller>();
        for (int i = 0; i < count; i++)
        {
            var c = new GameObject("c" + i).AddComponent<Caller>();
            c.label = "c" + i;
            c.journal = journal;
            list.Add(c);
        }
        return list;
    }

    [Fact]
    public void Cancelling_one_behaviours_call_leaves_everybody_elses_running_in_the_order_they_were_asked_for()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        var c = Callers(3, journal);
        c[2].InvokeRepeating(c[2].Ping, 0.5f, 1f);
        c[0].InvokeRepeating(c[0].Ping, 0.5f, 1f);
        c[1].InvokeRepeating(c[1].Ping, 0.5f, 1f);
        c[1].InvokeRepeating(c[1].Pong, 0.5f, 1f);
        c[0].InvokeRepeating(c[0].Pong, 0.5f, 1f);

        // Only c1's Ping goes; its Pong was asked for separately and must keep its place between
        // c0's two calls.
        c[1].CancelInvoke(nameof(Caller.Ping));
        Assert.False(c[1].IsInvoking(nameof(Caller.Ping)));
        Assert.True(c[1].IsInvoking(nameof(Caller.Pong)));
        Assert.True(c[0].IsInvoking(nameof(Caller.Ping)));
        // Stepping 0.6 s passes the shared due time of 0.5 s but not the repeat at 1.5 s, so each
        // remaining call runs once.
        t.Runtime.StepSeconds(0.6f);
        Assert.Equal(new[] { "c2.Ping", "c0.Ping", "c1.Pong", "c0.Pong" }, journal);

        // A call asked for again after a cancel goes to the back of the order.
        journal.Clear();
        foreach (var caller in c) caller.CancelInvoke();
        foreach (var caller in c) caller.Invoke(caller.Pong, 1f);
        c[0].CancelInvoke(nameof(Caller.Pong));
        c[0].Invoke(c[0].Pong, 1f);
        t.Runtime.StepSeconds(1.1f);
        Assert.Equal(new[] { "c1.Pong", "c2.Pong", "c0.Pong" }, journal);
        // A single call is no longer pending once it has run.
        Assert.False(c[2].IsInvoking());
    }

    [Fact]
    public void Destroying_many_callers_ends_exactly_their_calls_and_routines()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        var c = Callers(40, journal);
        foreach (var caller in c)
        {
            caller.InvokeRepeating(caller.Ping, 0.1f, 0.5f);
            caller.StartCoroutine(caller.Wait());
        }
        // The even-numbered objects go before the first step, so none of their labels may appear
        // in the journal at all.
        for (int i = 0; i < c.Count; i += 2) GameObject.Destroy(c[i].gameObject);
        t.Runtime.StepSeconds(1.2f);
        // Takes the number between the leading letter and the dot: "c12.Ping" gives 12, which is
        // even and would fail the test.
        Assert.DoesNotContain(journal, line => int.Parse(line[1..line.IndexOf('.')]) % 2 == 0);
        for (int i = 1; i < c.Count; i += 2)
        {
            Assert.Contains($"c{i}.Ping", journal);
            Assert.Contains($"c{i}.Waited", journal);
            Assert.True(c[i].IsInvoking());
        }
        // Twenty callers survive, each with one repeating Ping.
        Assert.Equal(20, t.Runtime.PendingInvokeCount);
    }

    [Theory]
    [InlineData(3)]   // a few cancelled: they wait in the list, skipped
    [InlineData(9)]   // most cancelled: the list is closed up, the cancelled entries are used again
    public void Cancelled_calls_never_run_and_the_rest_keep_their_order_when_the_list_is_closed_up(int cancelled)
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        var c = Callers(12, journal);
        foreach (var caller in c) caller.InvokeRepeating(caller.Ping, 0.5f, 1f);
        for (int i = 0; i < cancelled; i++) c[i].CancelInvoke(nameof(Caller.Ping));
        // Asked for after the cancels: behind the ones still pending.
        c[1].InvokeRepeating(c[1].Pong, 0.5f, 1f);
        c[0].InvokeRepeating(c[0].Pong, 0.5f, 1f);
        // Twelve Pings plus two Pongs, less the cancelled ones: 11 pending for 3 cancelled, 5 for
        // 9. Cancelled entries must not be counted even while they are still in the list.
        Assert.Equal(14 - cancelled, t.Runtime.PendingInvokeCount);
        // One round is the surviving Pings in index order, then the late Pongs. Stepping 1.6 s
        // covers the due times 0.5 s and 1.5 s, hence two rounds.
        var round = Enumerable.Range(cancelled, 12 - cancelled).Select(i => $"c{i}.Ping").Concat(new[] { "c1.Pong", "c0.Pong" }).ToList();
        t.Runtime.StepSeconds(1.6f);
        Assert.Equal(round.Concat(round), journal);

        // Entries dropped with the cancelled ones are used again, run behind the others, and a cancel made after
        // the list was closed up ends exactly the call it names.
        for (int i = 0; i < 8; i++) c[i].Invoke(c[i].Ping, 0.9f); // due in the same frame as the others
        c[11].CancelInvoke(nameof(Caller.Ping));
        journal.Clear();
        t.Runtime.StepSeconds(1f);
        var once = Enumerable.Range(0, 8).Select(i => $"c{i}.Ping");
        Assert.Equal(round.Where(line => line != "c11.Ping").Concat(once), journal);
        // The eight single calls are used up and c11's Ping is cancelled, which leaves one fewer
        // than the earlier 14 − cancelled.
        Assert.Equal(13 - cancelled, t.Runtime.PendingInvokeCount);
    }

    [Fact]
    public void Cancelling_by_method_ends_that_objects_call_of_it_only()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        var c = Callers(2, journal);
        Action ping0 = c[0].Ping, pong0 = c[0].Pong;
        c[0].InvokeRepeating(ping0, 0.5f, 1f);
        c[0].InvokeRepeating(pong0, 0.5f, 1f);
        // The other object's call of the same method is asked for on the first one's behalf.
        c[0].InvokeRepeating(c[1].Ping, 0.5f, 1f);

        // A call is matched by both target object and method, so c1.Ping stays although c0 asked
        // for it and the method is the same.
        c[0].CancelInvoke(c[0].Ping); // a delegate made anew names the same call
        Assert.False(c[0].IsInvoking(ping0));
        Assert.True(c[0].IsInvoking(pong0));
        Assert.True(c[0].IsInvoking(c[1].Ping));
        t.Runtime.StepSeconds(0.6f);
        Assert.Equal(new[] { "c0.Pong", "c1.Ping" }, journal);
    }

    private sealed class Tally : GameBehaviour
    {
        public int pings, pongs, order;
        /// <summary>
        /// Shared by all the units and raised on each Ping, so comparing two units' order values
        /// tells which of them ran later.
        /// </summary>
        public static int calls;
        public void Ping() { pings++; order = ++calls; }
        public void Pong() => pongs++;
    }

    /// <summary>
    /// Delegates are made up front and room for both calls per unit is reserved, because converting
    /// a method to a delegate inside the loop would itself allocate and spoil the zero-byte
    /// measurement.
    /// </summary>
    [Fact]
    public void A_unit_that_cancels_and_asks_for_its_calls_again_on_every_run_keeps_them_without_garbage()
    {
        using var t = new TestRuntime();
        var units = Enumerable.Range(0, 30).Select(i => new GameObject("u" + i).AddComponent<Tally>()).ToArray();
        var pings = units.Select(u => (Action)u.Ping).ToArray();
        var pongs = units.Select(u => (Action)u.Pong).ToArray();
        t.Runtime.ReserveInvokes(2 * units.Length);
        for (int i = 0; i < units.Length; i++) units[i].InvokeRepeating(pongs[i], 0.05f, 0.05f);
        t.Runtime.Step(1f / 60f);
        // Measured from the units' very first run: what they need was made with them.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < 60; run++)
        {
            // Each run a unit comes back into play: its attack timer is cancelled and asked for again, backwards.
            for (int i = units.Length - 1; i >= 0; i--)
            {
                units[i].CancelInvoke(pings[i]);
                // Half a frame's delay makes the Ping due in the very next step, and the
                // one-second repeat is never reached because the call is cancelled first. That
                // gives exactly 60 pings in 60 runs.
                units[i].InvokeRepeating(pings[i], 1f / 120f, 1f);
            }
            t.Runtime.Step(1f / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2 * units.Length, t.Runtime.PendingInvokeCount);
        Assert.All(units, u => Assert.Equal(60, u.pings));
        // 61 steps of 1/60 s make about 1.02 s, which holds some 20 periods of 0.05 s; the range
        // leaves room for rounding to frames.
        Assert.All(units, u => Assert.InRange(u.pongs, 19, 22));
        // The calls run in the order they were last asked for.
        for (int i = 1; i < units.Length; i++) Assert.True(units[i - 1].order > units[i].order);
        for (int i = 0; i < units.Length; i++)
        {
            Assert.True(units[i].IsInvoking(pings[i]));
            Assert.True(units[i].IsInvoking(nameof(Tally.Pong)));
        }
    }

    /// <summary>
    /// The middle object is switched off before its one-second wait ends, so its routine must never
    /// reach the journal line, while its neighbours finish in the order they were started.
    /// </summary>
    [Fact]
    public void Switching_an_object_off_stops_only_its_own_routines()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        var c = Callers(3, journal);
        foreach (var caller in c) caller.StartCoroutine(caller.Wait());
        c[1].gameObject.SetActive(false);
        t.Runtime.StepSeconds(1.1f);
        Assert.Equal(new[] { "c0.Waited", "c2.Waited" }, journal);
    }

    [Theory]
    [InlineData(new[] { 1 }, new[] { 0, 2, 3, 4, 5 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 4, 5 })]
    [InlineData(new[] { 5, 0, 3 }, new[] { 1, 2, 4 })]
    public void A_registry_keeps_join_order_through_leaves_and_compaction(int[] leave, int[] expected)
    {
        var items = Enumerable.Range(0, 6).Select(i => new object()).ToArray();
        var registry = new OrderedRegistry<object>();
        foreach (var item in items) registry.Add(item);
        // Adding a member twice must neither count it again nor move it: in the first row item 0
        // still comes first.
        registry.Add(items[0]);
        foreach (int i in leave) registry.Remove(items[i]);
        Assert.Equal(expected.Length, registry.Count);
        // The order is checked before and after Compact, since enumeration has to skip departed
        // members whether or not their places have been closed up.
        Assert.Equal(expected.Select(i => items[i]), registry.ToList());
        registry.Compact();
        Assert.Equal(expected.Select(i => items[i]), registry.ToList());
        Assert.All(leave, i => Assert.False(registry.Contains(items[i])));

        // Rejoining puts the member at the end.
        registry.Add(items[leave[0]]);
        Assert.Same(items[leave[0]], registry.ToList()[^1]);
    }

    [Fact]
    public void The_front_collider_wins_after_others_switch_off_and_on_in_any_order()
    {
        using var t = new TestRuntime();
        var boxes = new List<BoxCollider2D>();
        for (int i = 0; i < 5; i++)
        {
            var go = new GameObject("b" + i);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2f, 2f);
            boxes.Add(box);
        }
        // Same depth everywhere: the one switched on last is in front.
        Assert.Same(boxes[4], Physics2D.OverlapPoint(Vector2.Zero));
        // With 4 and 1 off, 3 is the latest one still on. Switching 1 back on makes it the newest,
        // so it moves ahead of 3.
        boxes[4].gameObject.SetActive(false);
        boxes[1].gameObject.SetActive(false);
        Assert.Same(boxes[3], Physics2D.OverlapPoint(Vector2.Zero));
        boxes[1].gameObject.SetActive(true);
        Assert.Same(boxes[1], Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(4, t.Runtime.Colliders.Count);
        var all = new List<Collider2D>();
        Physics2D.OverlapPointAll(Vector2.Zero, all);
        // Front to back is the reverse of the order of switching on: 0, 2, 3 and then 1 again,
        // with 4 still off and absent.
        Assert.Equal(new Collider2D[] { boxes[1], boxes[3], boxes[2], boxes[0] }, all);
    }
}
