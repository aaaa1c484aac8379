/*
 * Checks an animator's state switches, clip events, speed, time scale, copies and refusals by
 * stepping a DrawWorld frame by frame. Most tests spawn one object on the controller from Unit,
 * set a parameter, step, then read the current state or frame. The expected numbers rest on steps
 * of 1/60 s, and the step that enters a state already counts towards its clip, so one frame to
 * enter plus 16 more makes 17/60 s.
 */
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Each frame gets its own name and shade, so a test can tell by reference which one is shown.
    /// </summary>
    private static Sprite[] Frames(string clip, int n)
    {
        var f = new Sprite[n];
        for (int i = 0; i < n; i++) f[i] = Rendering.DrawWorld.Solid($"test/anim/{clip}/{i}", new SKColor((byte)(i * 20), 0, 0));
        return f;
    }

    /// <summary>idle (loop) and walk (loop) on "move"; attack (10 fps, 6 frames, blow at frame 3) from anywhere on "attack", back to idle at its end.</summary>
    private static AnimatorController Unit(out AnimationClip attack)
    {
        var c = new AnimatorController();
        c.AddBool("move");
        c.AddTrigger("attack");
        var idle = c.AddState("idle", new AnimationClip("idle", Frames("idle", 4), 8f));
        var walk = c.AddState("walk", new AnimationClip("walk", Frames("walk", 4), 8f));
        // EndPoint sits on index 5, the last of six frames. The clip is handed out so that a test
        // can try to add events to it.
        attack = new AnimationClip("attack", Frames("attack", 6), 10f, loop: false).AddEvent(3, "AttackPoint").AddEvent(5, "EndPoint");
        var hit = c.AddState("attack", attack);
        c.AddTransition(idle, walk).When("move");
        c.AddTransition(walk, idle).WhenNot("move");
        c.AddAnyStateTransition(hit).When("attack");
        c.AddTransition(hit, idle).AtExit();
        return c;
    }

    /// <summary>
    /// No target is set on the animator, so it drives the SpriteRenderer on its own object.
    /// </summary>
    private static Animator Spawn(AnimatorController c)
    {
        var go = new GameObject("orc");
        go.AddComponent<SpriteRenderer>();
        var a = go.AddComponent<Animator>();
        a.controller = c;
        return a;
    }

    [Fact]
    public void Bool_parameters_switch_states_and_the_clip_drives_the_sprite()
    {
        using var w = new Rendering.DrawWorld();
        var c = Unit(out _);
        var a = Spawn(c);
        var r = a.GetComponent<SpriteRenderer>()!;
        w.Frame();
        Assert.Equal("idle", a.currentStateName);
        // No start state is named anywhere; idle is entered because it was added first.
        Assert.Same(c.FindState("idle")!.clip.frames[0], r.sprite);
        a.SetBool("move", true);
        w.Frames(1);
        Assert.Equal("walk", a.currentStateName);
        w.Frames(16); // 17/60 s at 8 fps: frame 2
        Assert.Same(c.FindState("walk")!.clip.frames[2], r.sprite);
        // 47/60 s at 8 fps is a little past 6 frames, so the four-frame clip has wrapped once and
        // the state must not have changed.
        w.Frames(30); // loops around
        Assert.Equal("walk", a.currentStateName);
        a.SetBool("move", false);
        w.Frame();
        Assert.Equal("idle", a.currentStateName);
    }

    [Fact]
    public void Clip_events_call_the_registered_handlers_at_their_frame_and_the_trigger_is_used_once()
    {
        using var w = new Rendering.DrawWorld();
        var a = Spawn(Unit(out _));
        var log = new List<(string, int)>();
        // The frame number is logged with the name, so an event that fires a step early or late
        // fails the test.
        a.AddEventHandler("AttackPoint", () => log.Add(("AttackPoint", Time.frameCount)));
        a.AddEventHandler("EndPoint", () => log.Add(("EndPoint", Time.frameCount)));
        w.Frame();
        a.SetTrigger("attack");
        // The number of the coming step, the one that enters the attack.
        int start = Time.frameCount + 1;
        w.Frame();
        Assert.Equal("attack", a.currentStateName);
        // 41 steps are about 0.68 s, longer than the 0.6 s clip. Frame 5 is due at 0.5 s, the 30th
        // step, hence start + 29 for EndPoint.
        w.Frames(40);
        // frame 3 at 10 fps is reached after 0.3 s: the 18th step at 1/60 s counted from the step that entered
        Assert.Equal(new[] { ("AttackPoint", start + 17), ("EndPoint", start + 29) }, log);
        Assert.Equal("idle", a.currentStateName); // back after the clip played through, and not again
    }

    [Fact]
    public void Speed_zero_pauses_and_resuming_goes_on_from_the_same_frame()
    {
        using var w = new Rendering.DrawWorld();
        var a = Spawn(Unit(out _));
        int blows = 0;
        a.AddEventHandler("AttackPoint", () => blows++);
        a.SetTrigger("attack");
        // 10 steps are about 0.17 s, before the blow at 0.3 s.
        w.Frames(10);
        int frame = a.currentFrame;
        a.speed = 0;
        w.Frames(60);
        Assert.Equal(frame, a.currentFrame);
        Assert.Equal(0, blows);
        a.speed = 1;
        // Ten steps before the pause and 20 after make 0.5 s: past the blow and short of the
        // clip's end. Had the pause restarted the clip, 20 steps would also reach the blow, so the
        // frame check above matters too.
        w.Frames(20);
        Assert.Equal(1, blows);
    }

    [Fact]
    public void Animations_follow_scaled_time()
    {
        using var w = new Rendering.DrawWorld();
        var a = Spawn(Unit(out _));
        a.SetBool("move", true);
        w.Frame();
        Time.timeScale = 0;
        int frame = a.currentFrame;
        w.Frames(60);
        Assert.Equal(frame, a.currentFrame);
        Time.timeScale = 2;
        // Together with the step that entered walk this makes 17/60 s, or 2.27 frames, hence frame
        // 2.
        w.Frames(8); // 16/60 s of game time at 8 fps
        Assert.Equal(2, a.currentFrame);
    }

    [Fact]
    public void Looping_clips_repeat_their_events_and_copies_keep_their_own_handlers()
    {
        using var w = new Rendering.DrawWorld();
        var c = new AnimatorController();
        c.AddState("spin", new AnimationClip("spin", Frames("spin", 4), 20f).AddEvent(0, "Tick"));
        var a = Spawn(c);
        int ticks = 0;
        a.AddEventHandler("Tick", () => ticks++);
        // Copied after the first handler was added: if the copy shared it, ticks would come to 12
        // instead of 6.
        var copy = GameObject.Instantiate(a.gameObject).GetComponent<Animator>()!;
        int copyTicks = 0;
        copy.AddEventHandler("Tick", () => copyTicks++);
        w.Frames(60); // one second at 20 fps: frame 0 on entering, then at every wrap (0.2 s, 0.4 s, … 1 s)
        Assert.Equal(6, ticks);
        Assert.Equal(6, copyTicks);
    }

    [Fact]
    public void Unknown_parameters_and_out_of_range_events_are_refused_by_name()
    {
        using var w = new Rendering.DrawWorld();
        var a = Spawn(Unit(out var attack));
        Assert.Contains("\"jump\"", Assert.Throws<ArgumentException>(() => a.SetTrigger("jump")).Message);
        // "attack" exists but is a trigger, so the message has to name the type it really has.
        Assert.Contains("Trigger", Assert.Throws<ArgumentException>(() => a.SetBool("attack", true)).Message);
        // Six frames allow indices 0 to 5, so 6 is the first one refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => attack.AddEvent(6, "Late"));
    }
}
