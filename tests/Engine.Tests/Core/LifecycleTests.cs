/*
 * Fixes the order in which a GameBehaviour receives its callbacks and how activity, templates and
 * exceptions affect it. Probe components write their callbacks to a journal while the tests step
 * frames and switch objects on and off. Awake and OnEnable run as soon as an object is active,
 * whereas Start and Update wait for a frame.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_run_in_order_and_start_precedes_the_first_update()
    {
        using var t = new TestRuntime();
        var go = new GameObject("unit");
        var p = go.AddComponent<Probe>();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, p.journal);
        t.Frames(2);
        go.SetActive(false);
        go.SetActive(true);
        // Destroy only marks the object here; the next frame still runs its Update before
        // OnDisable and OnDestroy.
        GameObject.Destroy(go);
        t.Frames(1);
        // Start appears once, although the object was enabled twice.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.Update", "p.OnDisable", "p.OnEnable",
            "p.Update", "p.OnDisable", "p.OnDestroy" }, p.journal);
        Assert.True(go.isDestroyed);
    }

    [Fact]
    public void A_template_stays_dormant_and_its_copies_wake_when_first_active()
    {
        using var t = new TestRuntime();
        var template = GameObject.CreateTemplate("enemy");
        var probe = template.AddComponent<Probe>();
        t.Frames(1);
        Assert.Empty(probe.journal);

        // The copy takes over this switched-off state, so not even Awake may run until
        // SetActive(true).
        template.SetActive(false);
        var copy = GameObject.Instantiate(template);
        var copyProbe = copy.GetComponent<Probe>()!;
        Assert.NotSame(probe, copyProbe);
        Assert.NotSame(probe.journal, copyProbe.journal);
        Assert.Empty(copyProbe.journal);
        copy.SetActive(true);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, copyProbe.journal);
        Assert.Empty(probe.journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_updates_skip_them()
    {
        using var t = new TestRuntime();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var p = child.AddComponent<Probe>();
        t.Frames(1);
        parent.SetActive(false);
        t.Frames(3);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.OnDisable" }, p.journal);
        Assert.False(child.activeInHierarchy);
        // The child's own switch stays on; only the parent makes it inactive in the hierarchy.
        Assert.True(child.activeSelf);
    }

    [Fact]
    public void Updates_follow_creation_order()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            var p = new GameObject("o" + i).AddComponent<Probe>();
            // Awake and OnEnable already ran inside AddComponent and went to the probe's own list,
            // so the shared journal sees only what comes from here on.
            p.label = "o" + i;
            p.journal = journal;
        }
        journal.Clear();
        t.Frames(1);
        // Starts run for the whole group before the first Update, not in pairs per object.
        Assert.Equal(new[] { "o0.Start", "o1.Start", "o2.Start", "o0.Update", "o1.Update", "o2.Update" }, journal);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_the_component_and_the_frame_goes_on()
    {
        using var t = new TestRuntime();
        var bad = new GameObject("cursed tower").AddComponent<Thrower>();
        var good = new GameObject("ok").AddComponent<Probe>();
        t.Frames(3);
        // Three calls in three frames show that a throwing component is not switched off.
        Assert.Equal(3, bad.updates);
        Assert.Equal(3, good.journal.Count(j => j == "p.Update"));
        Assert.Equal(3, t.Runtime.CaughtExceptions);
        Assert.Contains(t.Logs, l => l.Contains("Thrower.Update") && l.Contains("cursed tower") && l.Contains("boom"));
    }
}
