/*
 * Turns a play of many animators into text and compares two such texts per seed. Play spawns ten
 * units, makes at most one random change a frame for 900 frames, and writes fired events and the
 * state of all units to the trace. The random draws depend on the seed and the number of units,
 * never on animation results, so both modes receive the same script and a difference in the text
 * comes from the stepping itself.
 */
using System.Text;

namespace Ridgeguard.Engine.Tests.Animation;

/// <summary>
/// Most frames an animator only moves its clock on; the pass then skips the animator itself. These play the same
/// seeded script of parameter, speed, time-scale, on/off and copy changes twice, once with every animator taking the
/// whole step every frame, and require the two plays to match frame for frame.
/// </summary>
public class AnimatorShortStepTests
{
    /// <summary>
    /// Mixes the cases that matter for skipping: loops of different rates, a clip that ends, events
    /// on first and later frames, and a state with its own speed.
    /// </summary>
    private static AnimatorController Unit()
    {
        var c = new AnimatorController();
        c.AddBool("move");
        c.AddTrigger("attack");
        Sprite[] Frames(string clip, int n) =>
            Enumerable.Range(0, n).Select(i => Rendering.DrawWorld.Solid($"test/short/{clip}/{i}", new SkiaSharp.SKColor(0, (byte)(i * 30), 0))).ToArray();
        var idle = c.AddState("idle", new AnimationClip("idle", Frames("idle", 2), 4f));
        var walk = c.AddState("walk", new AnimationClip("walk", Frames("walk", 6), 10f).AddEvent(1, "Step"));
        var hit = c.AddState("attack", new AnimationClip("attack", Frames("attack", 4), 8f, loop: false).AddEvent(2, "Blow"));
        // Three frames at 30 fps last 0.1 s, and half speed stretches that to 0.2 s. No transition
        // leads here, so Play is the way in.
        var spin = c.AddState("spin", new AnimationClip("spin", Frames("spin", 3), 30f).AddEvent(0, "Tick"));
        spin.speed = 0.5f;
        c.AddTransition(idle, walk).When("move");
        c.AddTransition(walk, idle).WhenNot("move");
        c.AddAnyStateTransition(hit).When("attack");
        // The attack lasts 4 frames at 8 fps, or 0.5 s. The two exits have opposite conditions, so
        // exactly one applies at its end.
        c.AddTransition(hit, walk).AtExit().When("move");
        c.AddTransition(hit, idle).AtExit().WhenNot("move");
        return c;
    }

    private static string Play(int seed, bool wholeStepsOnly)
    {
        using var w = new Rendering.DrawWorld();
        // Set before any unit exists, so the whole play runs in one mode.
        RenderWorld.For(w.Runtime).animators.wholeStepsOnly = wholeStepsOnly;
        var random = new Random(seed);
        var controller = Unit();
        var trace = new StringBuilder();
        var units = new List<Animator>();
        Animator Spawn(string name)
        {
            var go = new GameObject(name);
            go.AddComponent<SpriteRenderer>();
            var a = go.AddComponent<Animator>();
            a.controller = controller;
            return a;
        }
        // Called for copies too, since a copied animator does not bring along the handlers of its
        // source. The modulo makes the last unit's blow reach the first.
        void Listen(Animator a)
        {
            foreach (var e in new[] { "Step", "Blow", "Tick" })
                a.AddEventHandler(e, () =>
                {
                    trace.Append(a.gameObject.name).Append(':').Append(e).Append(' ');
                    // A blow knocks the next unit over: a change made by another animator's event mid-pass.
                    if (e == "Blow") units[(units.IndexOf(a) + 1) % units.Count].SetBool("move", false);
                });
        }
        for (int i = 0; i < 10; i++)
        {
            var a = Spawn("u" + i);
            units.Add(a);
            Listen(a);
        }
        for (int frame = 0; frame < 900; frame++)
        {
            var a = units[random.Next(units.Count)];
            // Only 0 to 7 do anything, so about four frames in five bring no change, which gives
            // the skipping plenty to do.
            switch (random.Next(40))
            {
                case 0: a.SetBool("move", random.Next(2) == 0); break;
                case 1: a.SetTrigger("attack"); break;
                case 2: a.speed = new[] { 0f, 0.5f, 1f, 2f }[random.Next(4)]; break;
                case 3: a.gameObject.SetActive(!a.gameObject.activeSelf); break;
                case 4: a.Play(random.Next(2) == 0 ? "walk" : "spin"); break;
                case 5: a.useUnscaledTime = !a.useUnscaledTime; break;
                case 6: Time.timeScale = new[] { 0f, 1f, 1.5f, 3f }[random.Next(4)]; break;
                // Caps the total at 16, six copies at most; at the cap this draw does nothing.
                // Names continue the count, from c10 to c15.
                case 7 when units.Count < 16:
                    var copy = GameObject.Instantiate(a.gameObject).GetComponent<Animator>()!;
                    copy.gameObject.name = "c" + units.Count;
                    units.Add(copy);
                    Listen(copy);
                    break;
            }
            w.Frame();
            trace.Append('\n').Append(frame).Append(' ');
            // The "R" format keeps the full precision of the time, so even a tiny drift between
            // the modes shows up.
            foreach (var u in units)
                trace.Append(u.currentStateName).Append('/').Append(u.currentFrame).Append('/')
                    .Append(u.normalizedTime.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append('/')
                    .Append(u.GetComponent<SpriteRenderer>()!.sprite?.name).Append(' ');
        }
        // The script can end on a scale of 0 or 3, which must not carry over.
        Time.timeScale = 1f;
        return trace.ToString();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void Skipping_unchanged_frames_plays_exactly_like_whole_steps(int seed)
    {
        string whole = Play(seed, wholeStepsOnly: true);
        string skipping = Play(seed, wholeStepsOnly: false);
        // Two plays without events would also be equal, so these checks prove the script reached
        // the attack and spin clips.
        Assert.Contains("Blow", whole);
        Assert.Contains("Tick", whole);
        Assert.Equal(whole, skipping);
    }
}
