/*
 * Steps a runtime by hand and checks when invokes and coroutines fire. Timers is the probe: its
 * callbacks append a label, usually with a clock reading, to calls, and the tests compare that
 * list after changing timeScale or deactivating or destroying the object. StartsInAwake covers a
 * routine begun while its component is being added.
 */
using System.Collections;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

internal sealed class Timers : GameBehaviour
{
    public List<string> calls = new();
    public readonly WaitForSeconds oneSecond = new(1f);

    public void Tick() => calls.Add($"tick@{Time.time:0.00}");
    public void Once() => calls.Add($"once@{Time.time:0.00}");

    /// <summary>
    /// Each yield waits on a different clock: a frame, then scaled game time, then real time. The
    /// last label in calls therefore tells which wait has ended.
    /// </summary>
    public IEnumerator Routine()
    {
        calls.Add("r0");
        yield return null;
        calls.Add($"r1@{Time.frameCount}");
        yield return oneSecond;
        calls.Add($"r2@{Time.time:0.00}");
        yield return new WaitForSecondsRealtime(0.5f);
        calls.Add($"r3@{Time.realtimeSinceStartup:0.00}");
    }
}

public class SchedulingTests
{
    [Fact]
    public void Repeating_invokes_count_scaled_time_and_run_while_inactive()
    {
        using var t = new TestRuntime();
        var go = new GameObject("gate");
        var timers = go.AddComponent<Timers>();
        timers.InvokeRepeating(timers.Tick, 0.5f, 1f);
        t.Runtime.StepSeconds(1f);
        go.SetActive(false);
        t.Runtime.Clock.timeScale = 2f;
        // At double speed this second covers game time 1 to 3, which brings the ticks due at 1.5
        // and 2.5 although the object is inactive.
        t.Runtime.StepSeconds(1f);
        Assert.Equal(new[] { "tick@0.50", "tick@1.50", "tick@2.50" }, timers.calls);
        // The invoke was scheduled with a delegate, yet it is found and cancelled by the method's
        // name.
        Assert.True(timers.IsInvoking(nameof(Timers.Tick)));
        timers.CancelInvoke(nameof(Timers.Tick));
        t.Runtime.StepSeconds(2f);
        Assert.Equal(3, timers.calls.Count);
    }

    [Fact]
    public void Invokes_end_when_the_object_is_destroyed_and_time_scale_zero_freezes_them()
    {
        using var t = new TestRuntime();
        var go = new GameObject("u");
        var timers = go.AddComponent<Timers>();
        timers.Invoke(timers.Once, 1f);
        t.Runtime.Clock.timeScale = 0f;
        // Scale zero adds no game time, so the one-second invoke is still pending when the object
        // is destroyed.
        t.Runtime.StepSeconds(5f);
        Assert.Empty(timers.calls);
        GameObject.Destroy(go);
        t.Runtime.Clock.timeScale = 1f;
        t.Runtime.StepSeconds(2f);
        Assert.Empty(timers.calls);
    }

    [Fact]
    public void Coroutines_resume_after_frames_game_seconds_and_real_seconds()
    {
        using var t = new TestRuntime();
        var timers = new GameObject("u").AddComponent<Timers>();
        t.Frames(1);
        timers.StartCoroutine(timers.Routine());
        // StartCoroutine runs the body up to its first yield before returning, so r0 is there
        // without a step.
        Assert.Equal(new[] { "r0" }, timers.calls);
        t.Runtime.Clock.timeScale = 0.5f;
        // At half speed the one-second wait takes about two real seconds, and the real half second
        // after it is not stretched.
        t.Runtime.StepSeconds(3f);
        t.Runtime.Clock.timeScale = 0f;
        t.Runtime.StepSeconds(1f);
        // One frame ran before the start, so the first resume falls in frame 2.
        Assert.Equal("r1@2", timers.calls[1]);
        Assert.StartsWith("r2@", timers.calls[2]);
        Assert.Equal(4, timers.calls.Count);
    }

    [Fact]
    public void Coroutines_stop_when_the_object_is_deactivated()
    {
        using var t = new TestRuntime();
        var go = new GameObject("u");
        var timers = go.AddComponent<Timers>();
        timers.StartCoroutine(timers.Routine());
        // Deactivation ends the routine instead of pausing it: switching the object back on does
        // not bring r1.
        go.SetActive(false);
        go.SetActive(true);
        t.Runtime.StepSeconds(3f);
        Assert.Equal(new[] { "r0" }, timers.calls);
    }
}

internal sealed class StartsInAwake : GameBehaviour
{
    public int resumed;
    protected override void Awake() => StartCoroutine(Wait());
    private System.Collections.IEnumerator Wait()
    {
        yield return null;
        resumed++;
    }
}

public class CoroutineStartTests
{
    [Fact]
    public void A_routine_started_in_awake_runs_and_one_on_an_inactive_object_does_not()
    {
        using var t = new TestRuntime();
        var woke = new GameObject("manager").AddComponent<StartsInAwake>();
        t.Frames(2);
        Assert.Equal(1, woke.resumed);

        var sleeping = new GameObject("off");
        sleeping.SetActive(false);
        var timers = sleeping.AddComponent<Timers>();
        // The returned handle is already done and the body was not entered, or calls would hold
        // r0.
        Assert.True(timers.StartCoroutine(timers.Routine()).isDone);
        Assert.Empty(timers.calls);
    }
}
