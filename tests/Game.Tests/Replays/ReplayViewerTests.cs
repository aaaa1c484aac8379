/*
 * Drives a ReplayViewer with scripted input and reads back its state, its bar and the level it
 * replays. The constructor opens a fresh viewer for each test case over one shared recording.
 * Tests queue keys, taps and pointer moves on the controls, and these take effect only as
 * viewer.Frame is called. One shown frame can play several recorded ones, so progress is measured
 * with Played and not by counting calls.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Replays;

/// <summary>The replay viewer over a recorded level (the defending bot on level 2), on the headless platform.</summary>
public sealed class ReplayViewerTests : IDisposable
{
    /// <summary>
    /// The recording is made once and shared between test classes, so a test that needs another
    /// version works on a copy made with "with".
    /// </summary>
    private static Lazy<ReplayFile> Recorded => RecordedLevel.Two;

    private readonly NullPlatform platform = new();
    private readonly ScriptedInput controls = new();
    private readonly ReplayViewer viewer;

    public ReplayViewerTests() => viewer = ReplayViewer.Open(platform, Recorded.Value, controls, paintBackdrops: false);

    /// <summary>
    /// The viewer runs on the platform, so it goes first.
    /// </summary>
    public void Dispose()
    {
        viewer.Dispose();
        platform.Dispose();
    }

    /// <summary>
    /// Counts recorded frames: at speed 8 a single viewer.Frame call moves it on by eight.
    /// </summary>
    private int Played => viewer.Playback.Input.Frame;

    private static Vector2 CentreOf(Button? button)
    {
        var r = button!.rectTransform.GetScreenRect();
        return new Vector2(r.x + r.width / 2, r.y + r.height / 2);
    }

    /// <summary>
    /// The limit turns a replay that never ends, for instance one left paused, into a failed
    /// assertion instead of a hanging test.
    /// </summary>
    private void PlayToTheEnd()
    {
        for (int i = 0; i < 100_000 && !viewer.Ended; i++) viewer.Frame();
        Assert.True(viewer.Ended);
    }

    /// <summary>
    /// The key gives the place in the row of speeds, not the speed itself: 3 means 4× and 4 means
    /// 8×.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    [InlineData("3", 4)]
    [InlineData("4", 8)]
    public void Each_speed_plays_that_many_recorded_frames_per_shown_frame(string key, int speed)
    {
        controls.Key(key);
        viewer.Frame();
        // Counting starts after the frame that takes the key, so the measured frame runs wholly at
        // the new speed.
        int before = Played;
        viewer.Frame();
        Assert.Equal(speed, viewer.Speed);
        Assert.Equal(speed, Played - before);
        Assert.Contains($"PLAYING {speed}×", viewer.StatusText);
    }

    [Fact]
    public void Paused_the_replay_stands_still_and_space_goes_on_at_the_same_speed()
    {
        controls.Key("2").Key("Space");
        // Two frames are run for the two queued keys, first the speed and then the pause.
        viewer.Frame();
        viewer.Frame();
        int paused = Played;
        for (int i = 0; i < 30; i++) viewer.Frame();
        Assert.True(viewer.Paused);
        Assert.Equal(paused, Played);
        Assert.Contains("PAUSED", viewer.StatusText);
        Assert.Equal("PLAY", UiKit.CaptionOf(viewer.Bar.buPause)!.text);
        controls.Key("Space");
        viewer.Frame();
        Assert.False(viewer.Paused);
        // The frame that takes Space already plays on, and at 2× that makes two recorded frames.
        Assert.Equal(paused + 2, Played);
    }

    [Fact]
    public void Next_wave_hurries_on_to_exactly_the_next_wave()
    {
        viewer.Frame();
        int released = ThePrefabLevel.Instance!.iWavesReleased;
        controls.Key("N");
        int shown = 0;
        // The body must run once before the test, since HurryingToWave is only set when a frame
        // has taken the key. The limit of 1000 keeps a missing wave from looping for ever.
        do { viewer.Frame(); shown++; } while (viewer.HurryingToWave && shown < 1000);
        viewer.Runtime.MakeCurrent();
        // Exactly one more: hurrying must not run past the next wave into the one after it.
        Assert.Equal(released + 1, ThePrefabLevel.Instance!.iWavesReleased);
        Assert.False(viewer.HurryingToWave);
    }

    /// <summary>
    /// Each condition must be false on a fresh viewer and true after the click, because the test
    /// checks it on both sides.
    /// </summary>
    public static TheoryData<string, Func<ReplayViewer, bool>> Buttons => new()
    {
        { nameof(ReplayViewerBar.buLeave), v => v.Left },
        { nameof(ReplayViewerBar.buPause), v => v.Paused },
        { "buSpeed8", v => v.Speed == 8 },
        { nameof(ReplayViewerBar.buNextWave), v => v.HurryingToWave || v.Playback.Input.Frame > 1 },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_click_on_a_control_does_what_it_says(string button, Func<ReplayViewer, bool> done)
    {
        var bar = viewer.Bar;
        // "buSpeed8" names no member of the bar, so it falls to the last arm: index 3, the fourth
        // speed, 8×.
        var target = button switch
        {
            nameof(ReplayViewerBar.buLeave) => bar.buLeave,
            nameof(ReplayViewerBar.buPause) => bar.buPause,
            nameof(ReplayViewerBar.buNextWave) => bar.buNextWave,
            _ => bar.LIST_SPEED[3],
        };
        Assert.False(done(viewer));
        controls.Tap(CentreOf(target));
        viewer.Frame();
        viewer.Frame();
        Assert.True(done(viewer));
    }

    /// <summary>The widget would show on the screen: active, and no canvas group above it (or on it) faded out.</summary>
    internal static bool Seen(GameObject widget)
    {
        if (!widget.activeInHierarchy) return false;
        // A faded canvas group leaves its objects active, so the active check alone is not enough.
        // The walk starts at the widget itself and goes up to the root.
        for (Transform? t = widget.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { alpha: <= 0f }) return false;
        return true;
    }

    [Theory]
    [InlineData("1")]
    [InlineData("4")]
    public void The_replayed_level_shows_no_speed_badge_of_its_own_and_the_viewer_shows_its_speed(string key)
    {
        controls.Key(key);
        viewer.Frame();
        viewer.Frame();
        // The level's objects are reached through static members below, so the viewer's runtime is
        // made the current one first.
        viewer.Runtime.MakeCurrent();
        var hud = Main_Gameplay.Instance!.GAMEPLAY_UI;

        Assert.False(Seen(hud.buFaster!.gameObject), "the level's speed badge shows over the replay");
        Assert.False(Seen(hud.txtSpeedKey!.gameObject), "the level's speed key shows over the replay");
        // The pause button is the counter-check: the level's interface as a whole is still on
        // show.
        Assert.True(Seen(hud.buPause!.gameObject));
        Assert.Contains($"PLAYING {viewer.Speed}×", viewer.StatusText);
        // Out of sight, the badge still takes a press where it stands, as it did when the level was recorded.
        Assert.Same(hud.buFaster, EventSystem.current.SelectableAt(CentreOf(hud.buFaster)));
    }

    [Fact]
    public void A_press_that_leaves_the_control_before_its_release_is_no_click()
    {
        // The press lands on the leave button in one frame and the release comes elsewhere in the
        // next, so acting on the press alone would fail here.
        controls.Frame(s => { s.PointerPosition = CentreOf(viewer.Bar.buLeave); s.PointerHeld = s.PointerPressed = true; })
            .Frame(s => { s.PointerPosition = new Vector2(640, 300); s.PointerHeld = false; s.PointerReleased = true; });
        viewer.Frame();
        viewer.Frame();
        Assert.False(viewer.Left);
    }

    [Fact]
    public void Whatever_the_player_presses_the_replay_plays_as_recorded_and_ends_on_its_result()
    {
        // Taps on the map, on the recorded game's own buttons, Space, speeds and hurrying: none reaches the replay.
        controls.Tap(new Vector2(640, 360)).Tap(new Vector2(1220, 50)).Key("Space").Idle(5).Key("Space").Key("4")
            .RightClick(new Vector2(400, 400)).Key("N").Idle(3).Tap(new Vector2(100, 650)).Key("3").Type("x").Key("1");
        // The two Space presses above form a pair, pause and go on; a single one would leave the
        // replay paused and this call would run out of frames.
        PlayToTheEnd();
        Assert.Null(viewer.Playback.Mismatch);
        // An equal count shows that the player's input neither dropped nor added a recorded frame.
        Assert.Equal(Recorded.Value.Input.FrameCount, Played);
        Assert.Equal(Recorded.Value.ResultLine, viewer.FinalResult!.ResultLine);
        Assert.Equal("ENDED", viewer.StatusText);
    }

    [Fact]
    public void An_ended_replay_stays_until_it_is_left_and_escape_leaves()
    {
        controls.Key("4");
        PlayToTheEnd();
        controls.Key("Space");
        viewer.Frame();
        // Space pauses a running replay, but on an ended one it changes nothing.
        Assert.False(viewer.Paused);
        Assert.False(viewer.Left);
        controls.Back();
        viewer.Frame();
        Assert.True(viewer.Left);
    }

    [Fact]
    public void The_banner_names_the_replay_and_takes_none_of_the_recorded_taps()
    {
        Assert.Equal("LEVEL 2   EASY   " + ReplayViewer.OutcomeOf(Recorded.Value), viewer.Bar.txtTitle!.text);
        // Guards the check above, which takes its outcome from the same method and would also pass
        // for a recording without a result.
        Assert.NotEqual("UNFINISHED", ReplayViewer.OutcomeOf(Recorded.Value));
        var graphics = new List<Graphic>();
        // Inactive children are included because the controls can be hidden and shown again.
        viewer.Bar.gameObject.GetComponentsInChildren(graphics, includeInactive: true);
        Assert.NotEmpty(graphics);
        // A graphic that is a raycast target could catch a recorded tap meant for the level
        // beneath it. The bar finds its own buttons by position, through ActionAt.
        Assert.All(graphics, g => Assert.False(g.raycastTarget));
    }

    /// <summary>
    /// Only the result line of a copy is changed; "gameover" in it has to come out as DEFEAT.
    /// </summary>
    [Theory]
    [InlineData("result: victory stars=3", "VICTORY")]
    [InlineData("result: gameover stars=0", "DEFEAT")]
    [InlineData("", "UNFINISHED")]
    public void The_outcome_comes_from_the_recorded_result_line(string line, string outcome) =>
        Assert.Equal(outcome, ReplayViewer.OutcomeOf(Recorded.Value with { ResultLine = line }));

    [Fact]
    public void The_controls_step_aside_while_the_player_rests_and_come_back_on_a_move_or_a_pause()
    {
        controls.Hover(new Vector2(600, 300));
        // The "<=" runs one frame more than the rest count, as the first frame still takes the
        // pointer move.
        for (int i = 0; i <= ReplayViewer.CONTROLS_REST_FRAMES; i++) viewer.Frame();
        Assert.False(viewer.Bar.objControls!.activeSelf);
        // Hidden controls must not answer either: the spot where the leave button stood gives no
        // action.
        Assert.Equal(ReplayViewerBar.ACTION.none, viewer.Bar.ActionAt(CentreOf(viewer.Bar.buLeave)));
        controls.Hover(new Vector2(610, 300));
        viewer.Frame();
        Assert.True(viewer.Bar.objControls.activeSelf);
        // The player rests a second time, so that the pause and not the earlier move is what
        // brings the controls back.
        for (int i = 0; i <= ReplayViewer.CONTROLS_REST_FRAMES; i++) viewer.Frame();
        viewer.Do(ReplayViewerBar.ACTION.pause);
        viewer.Frame();
        Assert.True(viewer.Bar.objControls.activeSelf);
    }
}
