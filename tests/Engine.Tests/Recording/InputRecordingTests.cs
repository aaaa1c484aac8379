/*
 * Checks that recorded input, played back, gives the game the same frames again, that quiet frames
 * cost next to nothing, that taps survive a change of window size, and that damaged streams are
 * refused. RecordScript runs a scripted session with an InputRecording attached,
 * InputRecordingFormat carries it through bytes, and ReplayInput feeds it to a second runtime.
 * Watcher notes what the game could read on each frame, so two runs can be compared as lists.
 * During replay the caller sets the window size and the time step before each frame, since both
 * are part of the recording.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Recording;

public class InputRecordingTests
{
    /// <summary>What the game could read of one frame's input, and the frame's time step.</summary>
    private sealed record Seen(float Dt, Vector2 Pointer, bool Held, bool Pressed, bool Released, bool Secondary,
        bool SecondaryPressed, bool SecondaryHeld, bool MiddleHeld, float Wheel, bool Back, string Keys, string Text, bool Paused, bool Resumed,
        string Pad);

    private sealed class Watcher : IFrameHook
    {
        public readonly List<Seen> frames = new();

        public void BeginFrame(Runtime runtime)
        {
            // Read at the beginning of the frame, when the frame's input is already in place for
            // the game.
            var s = runtime.Input;
            frames.Add(new Seen(runtime.Clock.unscaledDeltaTime, s.PointerPosition, s.PointerHeld, s.PointerPressed, s.PointerReleased,
                s.SecondaryReleased, s.SecondaryPressed, s.SecondaryHeld, s.MiddleHeld, s.Wheel, s.BackReleased, string.Join(",", s.KeysReleased), s.TypedText.ToString(), s.AppPaused, s.AppResumed,
                PadSeen(s.Pad)));
        }
    }

    /// <summary>
    /// Button sets are written in hex and axes in the round-trip format, so even the smallest
    /// difference in a float changes the text.
    /// </summary>
    private static string PadSeen(PadState p) =>
        $"{p.Count} {p.Kind} {p.PluggedIn} {p.Unplugged} {p.Held:x} {p.Pressed:x} {p.Released:x} "
        + string.Join(",", Enum.GetValues<PadAxis>().Select(a => p.Axis(a).ToString("R")));

    /// <summary>A bit of everything a player does, with the window's frame times wandering and the window resized.</summary>
    private static ScriptedInput Script() => new ScriptedInput()
        .Hover(new Vector2(10, 20)).Tap(new Vector2(300, 200)).Idle(5)
        .Drag(new Vector2(100, 100), new Vector2(400, 300), steps: 4)
        .RightClick(new Vector2(50, 60)).SideDrag(new Vector2(60, 60), new Vector2(90, 40), steps: 2)
        .SideDrag(new Vector2(90, 40), new Vector2(30, 50), middle: true, steps: 2).Wheel(new Vector2(70, 80), -2.5f)
        .Back().Key("Space").Frame(s => { s.KeysReleased.Add("1"); s.KeysReleased.Add("F12"); })
        .Type("héllo").PauseApp().Idle(3).ResumeApp().Tap(new Vector2(640, 360))
        .PlugPad("Sony DualSense").Pad(PadButton.South).Stick(new Vector2(0.3f, -0.9f)).Idle(2).PadFlick(PadButton.East)
        .PadAxis(PadAxis.RightTrigger, 0.7f).Stick(Vector2.Zero).PlugPad("Xbox Controller").Pad(PadButton.West).UnplugPad().UnplugPad();

    /// <summary>
    /// Every seventh frame, starting with frame 3, is a slow one of 0.1 s. The others drift by
    /// 0.00001 s a frame, so neighbouring steps differ and a recording that rounded them would be
    /// caught.
    /// </summary>
    private static float StepOf(int frame) => frame % 7 == 3 ? 0.1f : 1f / 60f + frame * 1e-5f;

    private static (List<Seen> seen, InputRecording recording) RecordScript(NullPlatform platform, int frames)
    {
        using var runtime = new Runtime(platform);
        runtime.InputOverride = Script();
        var recording = new InputRecording();
        // Recorder and watcher are both in place before the first step, so the recording and the
        // list of seen frames start at the same frame.
        runtime.InputRecorder = recording;
        var watcher = new Watcher();
        runtime.AddFrameHook(watcher);
        for (int i = 0; i < frames; i++)
        {
            // A resize in the middle has to be recorded too, or the pointer positions after it
            // would be mapped from the wrong window size.
            if (i == 12) platform.Resize(1600, 900);
            runtime.Step(StepOf(i));
        }
        return (watcher.frames, recording);
    }

    private static InputRecording ThroughBytes(InputRecording recording)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, and leaveOpen keeps the buffer usable for reading back.
        using (var writer = new BinaryWriter(buffer, System.Text.Encoding.UTF8, leaveOpen: true))
            InputRecordingFormat.Write(writer, recording);
        // Writing left the position at the end, where the reader would find nothing.
        buffer.Position = 0;
        using var reader = new BinaryReader(buffer);
        return InputRecordingFormat.Read(reader);
    }

    [Fact]
    public void Played_back_from_its_bytes_the_game_reads_every_frame_exactly_as_recorded()
    {
        const int frames = 60;
        var (original, recording) = RecordScript(new NullPlatform(1280, 720), frames);
        var read = ThroughBytes(recording);
        Assert.Equal(frames, read.FrameCount);

        // Starts at the same size as the recorded window; the loop below applies the later resize
        // when its frame comes.
        var platform = new NullPlatform(1280, 720);
        using var runtime = new Runtime(platform);
        var replay = new ReplayInput(read, platform);
        runtime.InputOverride = replay;
        var watcher = new Watcher();
        runtime.AddFrameHook(watcher);
        while (!replay.Finished)
        {
            // The size has to be set before the step, because the replayed pointer is fitted to
            // the window as it is on that frame.
            var (w, h) = replay.ScreenAt(replay.Frame);
            platform.Resize(w, h);
            runtime.Step(replay.NextStep);
        }
        // Compares each frame exactly, with no tolerance, because small differences would build up
        // into a different game.
        Assert.Equal(original, watcher.frames);
    }

    [Fact]
    public void Frames_where_nothing_changed_store_no_event_and_equal_steps_share_one_run()
    {
        using var runtime = new Runtime(new NullPlatform());
        var recording = new InputRecording();
        runtime.InputRecorder = recording;
        // Idle fills frames 0 to 49, so the tap is pressed on frame 50 and released on 51. The
        // remaining frames have no script left and must be just as quiet.
        runtime.InputOverride = new ScriptedInput().Idle(50).Tap(new Vector2(5, 5));
        runtime.StepFrames(100);
        // The window's size on the first frame, then the tap's press and release.
        Assert.Equal([0, 50, 51], recording.Events.Select(e => e.Frame));
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer)) InputRecordingFormat.Write(writer, recording);
        // The writer has closed the buffer by now, but ToArray still works on a closed
        // MemoryStream. At under 40 bytes there is no room for even one byte per frame, so the
        // equal steps must share storage.
        Assert.True(buffer.ToArray().Length < 40, $"{buffer.ToArray().Length} bytes for a hundred quiet frames");
    }

    /// <summary>
    /// The view keeps a 16:9 shape inside the window. From 1920 wide to 1280, x 960 becomes 640. In
    /// a window 800 high the view is 720, with bars of 40, so y 50 becomes 90. A recorded width of
    /// 1440 has bars of 80, so x 80 is the view's left edge and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 960, 540, 640, 360)]   // same shape, bigger: scaled down
    [InlineData(1920, 1080, 0, 0, 0, 0)]
    [InlineData(1280, 720, 100, 50, 100, 90)]      // replayed in a taller window: bars above and below
    [InlineData(1440, 720, 80, 0, 0, 40)]          // recorded with bars left and right
    public void A_tap_recorded_in_another_window_size_lands_on_the_same_place_of_the_view(
        int recordedW, int recordedH, float x, float y, float expectedX, float expectedY)
    {
        using var recordRuntime = new Runtime(new NullPlatform(recordedW, recordedH));
        var recording = new InputRecording();
        recordRuntime.InputRecorder = recording;
        recordRuntime.InputOverride = new ScriptedInput().Tap(new Vector2(x, y));
        recordRuntime.StepFrames(2);

        var platform = new NullPlatform(1280, 800);
        // The first two cases replay in a window of the recorded shape, so only the scale is
        // tested; the others keep 1280 by 800 and its bars.
        if (recordedW == 1920) platform.Resize(1280, 720);
        using var runtime = new Runtime(platform);
        runtime.InputOverride = new ReplayInput(recording, platform);
        // One step is enough: the press is on the first recorded frame.
        runtime.Step(1f / 60f);
        Assert.True(runtime.Input.PointerPressed);
        Assert.Equal(new Vector2(expectedX, expectedY), runtime.Input.PointerPosition);
    }

    /// <summary>
    /// Each stream breaks one rule of the format, and the text beside it must appear in the
    /// message, so a stream refused for another reason does not pass. Counts and lengths are
    /// checked against limits, as with a key name that claims 2147483647 bytes in a stream of a
    /// few.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 200, 200, 200, 200, 15 }, "expected 0 to")]                 // absurd frame count
    [InlineData(new byte[] { 2, 1, 0, 0, 128, 127, 2, 0 }, "time step")]                 // an infinite time step
    [InlineData(new byte[] { 2, 1, 0, 0, 122, 68, 2, 0 }, "time step is 1000 s")]         // longer than any frame the window steps
    [InlineData(new byte[] { 2, 1, 137, 136, 136, 60, 1, 0 }, "cover 1 frames, not 2")] // steps do not add up
    [InlineData(new byte[] { 2, 1, 137, 136, 136, 60, 2, 1, 2, 0, 0 }, "after the last frame")]
    [InlineData(new byte[] { 2, 1, 137, 136, 136, 60, 2 }, "")]                          // cut short
    [InlineData(new byte[] { 1, 1, 137, 136, 136, 60, 1, 5 }, "5 input events (expected 0 to 1)")]
    [InlineData(new byte[] { 1, 1, 137, 136, 136, 60, 1, 1, 0, 128, 0, 1, 255, 255, 255, 255, 7 }, "a key name of 2147483647 bytes")]
    [InlineData(new byte[] { 1, 1, 137, 136, 136, 60, 1, 1, 0, 0, 1, 128, 128, 128, 128, 4 }, "typed on one frame of 1073741824 bytes")]
    [InlineData(new byte[] { 1, 1, 137, 136, 136, 60, 1, 1, 0, 0, 128, 16 }, "the pads' flags are 16")]
    [InlineData(new byte[] { 1, 1, 137, 136, 136, 60, 1, 1, 0, 0, 128, 0, 17 }, "17 pads (expected 0 to 16)")]
    [InlineData(new byte[] { 1, 1, 137, 136, 136, 60, 1, 1, 0, 0, 128, 8, 1, 0, 0, 0, 0, 0, 0, 64 }, "a pad's axis reads 2")]
    [InlineData(new byte[] { 1, 1, 137, 136, 136, 60, 1, 1, 0, 0, 128, 0, 1, 128, 128, 128, 16 }, "33554432 as a pad's buttons")]
    public void A_stream_that_does_not_add_up_is_refused(byte[] bytes, string says)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var e = Assert.ThrowsAny<Exception>(() => InputRecordingFormat.Read(reader));
        // Two kinds of failure are accepted: data that breaks a rule and data that ends too early.
        // Any other exception, such as running out of memory on a huge length, fails the test and
        // shows its full text.
        Assert.True(e is InvalidDataException or EndOfStreamException, e.ToString());
        Assert.Contains(says, e.Message);
    }
}
