/*
 * Pins down engine behaviour that game code leans on: the two kinds of wait, destruction at the
 * end of the frame, one Awake per copy, and settings that outlive damage to their file. The timing
 * and lifetime tests step a TestRuntime by hand and read what Waiter, Probe and Killer noted on
 * the way. The settings tests work on a real file in a fresh temporary folder and catch warnings
 * through Log.Sink. That sink is shared static state, so both put it back and delete the folder in
 * a finally block.
 */
using System.Collections;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

internal sealed class Waiter : GameBehaviour
{
    public int awakes;
    /// <summary>
    /// Stay null until the wait ends, which lets a test tell a wait that never finished from one
    /// that finished late.
    /// </summary>
    public float? gameDoneAt, realDoneAt;
    private readonly WaitForSeconds twoSeconds = new(2f);
    private readonly WaitForSecondsRealtime twoRealSeconds = new(2f);

    protected override void Awake() => awakes++;

    public IEnumerator GameWait()
    {
        yield return twoSeconds;
        // Even the game-time wait is stamped with real time, so the effect of the time scale shows
        // as a number: 2 game seconds at scale 2 end after 1 real second.
        gameDoneAt = Time.realtimeSinceStartup;
    }

    public IEnumerator RealWait()
    {
        yield return twoRealSeconds;
        realDoneAt = Time.realtimeSinceStartup;
    }
}

public class ContractTests
{
    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(2f, 1f)]
    public void Game_time_waits_follow_the_time_scale_and_real_time_waits_do_not(float scale, float expectedRealSeconds)
    {
        using var t = new TestRuntime();
        var w = new GameObject("w").AddComponent<Waiter>();
        t.Runtime.Clock.timeScale = scale;
        w.StartCoroutine(w.GameWait());
        w.StartCoroutine(w.RealWait());
        t.Runtime.StepSeconds(3f);
        // A wait can only end on a frame, so it may run over by up to one step of 1/60 s; the
        // extra 0.001 absorbs rounding.
        Assert.InRange(w.gameDoneAt!.Value, expectedRealSeconds - 0.001f, expectedRealSeconds + 1f / 60f + 0.001f);
        Assert.InRange(w.realDoneAt!.Value, 2f - 0.001f, 2f + 1f / 60f + 0.001f);
    }

    [Fact]
    public void At_time_scale_zero_game_waits_stop_and_real_waits_go_on()
    {
        using var t = new TestRuntime();
        var w = new GameObject("w").AddComponent<Waiter>();
        t.Runtime.Clock.timeScale = 0f;
        w.StartCoroutine(w.GameWait());
        w.StartCoroutine(w.RealWait());
        // Ten seconds is far beyond both two-second waits, so a null here means the game wait
        // stood still and was not merely slow.
        t.Runtime.StepSeconds(10f);
        Assert.Null(w.gameDoneAt);
        Assert.NotNull(w.realDoneAt);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        using var t = new TestRuntime();
        var victim = new GameObject("victim").AddComponent<Probe>();
        var killer = new GameObject("killer").AddComponent<Killer>();
        // Set before the first frame, so the victim's whole life, from Awake to OnDestroy, falls
        // inside the single frame stepped below.
        killer.target = victim.gameObject;
        t.Frames(1);
        // Destroyed mid-frame, the victim stays whole until the frame ends.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.OnDisable", "p.OnDestroy" }, victim.journal);
        Assert.True(killer.sawVictimAliveAfterDestroy);
        Assert.True(victim.gameObject.isDestroyed);
    }

    [Fact]
    public void Every_copy_runs_its_creation_hook_once_and_the_template_never()
    {
        using var t = new TestRuntime();
        var template = GameObject.CreateTemplate("arrow");
        var w = template.AddComponent<Waiter>();
        var a = GameObject.Instantiate(template).GetComponent<Waiter>()!;
        var b = GameObject.Instantiate(template).GetComponent<Waiter>()!;
        // Switching the copy off and on again must not bring a second Awake; only its first
        // activation counts.
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        t.Frames(2);
        // In the order template, first copy, second copy: the template stays at 0 because it never
        // wakes.
        Assert.Equal((0, 1, 1), (w.awakes, a.awakes, b.awakes));
    }

    [Fact]
    public void Settings_survive_a_restart_and_a_torn_file_is_kept_aside()
    {
        // A new Guid in the name keeps runs from meeting each other's files.
        string dir = Path.Combine(Path.GetTempPath(), "rg-settings-" + Guid.NewGuid().ToString("N"));
        string file = Path.Combine(dir, "settings.json");
        try
        {
            var first = new SettingsStore(file);
            first.SetInt("firsttime", 1);
            first.SetString("like", "done");
            // Nothing was explicitly saved or closed, so the values must already be in the file
            // when a second store opens the same path.
            var second = new SettingsStore(file);
            Assert.Equal(1, second.GetInt("firsttime"));
            Assert.Equal("done", second.GetString("like"));

            File.WriteAllText(file, "{\"ints\":{\"firsttime\":1");  // cut off mid-write
            var logs = new List<string>();
            Log.Sink = (_, m) => logs.Add(m);
            var third = new SettingsStore(file);
            // The torn text still shows firsttime as 1, yet none of it is used: a file that cannot
            // be parsed counts as empty and is set aside under another name.
            Assert.False(third.HasKey("firsttime"));
            Assert.Single(Directory.GetFiles(dir, "settings.json.unreadable-*"));
            Assert.Contains(logs, l => l.Contains("could not be read"));
            Assert.Empty(Directory.GetFiles(dir, "*.tmp", SearchOption.AllDirectories));
        }
        finally
        {
            Log.Sink = null!;
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
    /// <summary>
    /// Each file parses as JSON but holds a value of the wrong type or range. The neighbours of the
    /// bad value must still load, and the file is not set aside. 99999999999 is a number but
    /// exceeds the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"firsttime\":1,\"volume\":\"loud\"},\"strings\":{\"like\":\"done\"}}", "ints 'volume' is a text")]
    [InlineData("{\"ints\":{\"firsttime\":1,\"volume\":2.5},\"strings\":{\"like\":\"done\",\"name\":null}}", "strings 'name' is null")]
    [InlineData("{\"ints\":{\"firsttime\":1,\"volume\":99999999999},\"strings\":{\"like\":\"done\",\"name\":{}}}", "ints 'volume' is a number")]
    public void A_wrong_value_in_the_settings_costs_only_itself_with_one_warning_and_no_copy(string json, string named)
    {
        string dir = Path.Combine(Path.GetTempPath(), "rg-settings-" + Guid.NewGuid().ToString("N"));
        string file = Path.Combine(dir, "settings.json");
        try
        {
            Directory.CreateDirectory(dir);
            File.WriteAllText(file, json);
            var logs = new List<string>();
            Log.Sink = (_, m) => logs.Add(m);
            var store = new SettingsStore(file);
            Assert.Equal(1, store.GetInt("firsttime"));
            Assert.Equal("done", store.GetString("like"));
            Assert.False(store.HasKey("volume"));
            // The second and third cases hold two bad values each, yet there must be one warning
            // for the whole file; the text looked for names one of them.
            var line = Assert.Single(logs);
            Assert.Contains(named, line);
            Assert.Empty(Directory.GetFiles(dir, "settings.json.unreadable-*"));
        }
        finally
        {
            Log.Sink = null!;
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}

internal sealed class Killer : GameBehaviour
{
    public GameObject? target;
    public bool sawVictimAliveAfterDestroy;

    protected override void Update()
    {
        // The null check covers the frames after the kill, since target is cleared below and
        // Destroy is asked for once.
        if (target == null || target.isDestroyed) return;
        GameObject.Destroy(target);
        // Read straight after Destroy, in the same Update, to show that the call only marks the
        // object and leaves it active for the rest of the frame.
        sawVictimAliveAfterDestroy = !target.isDestroyed && target.activeInHierarchy;
        target = null;
    }
}
