/*
 * Checks how raw pad events become the state the game reads through Input: button edges, stick and
 * trigger travel, stick directions as buttons, unplugging, and the device used last. ScriptedInput
 * queues input frame by frame and each Step consumes one frame, so the number of steps has to
 * match the script. A pad must be plugged in by the script before its buttons count, and that
 * takes a frame of its own.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.InputDevices;

public class PadInputTests
{
    /// <summary>
    /// The script is handed to the platform as its input source. The caller disposes the runtime.
    /// </summary>
    private static (Runtime runtime, ScriptedInput script) Game()
    {
        var script = new ScriptedInput();
        return (new Runtime(new NullPlatform(input: script)), script);
    }

    /// <summary>
    /// An Xbox mark wins over a PlayStation one in the same name, and a name that tells nothing,
    /// even an empty one, falls back to Xbox.
    /// </summary>
    [Theory]
    [InlineData("Xbox Wireless Controller", PadKind.Xbox)]
    [InlineData("Microsoft X-Box 360 pad", PadKind.Xbox)]
    [InlineData("Sony Interactive Entertainment DualSense Wireless Controller", PadKind.PlayStation)]
    [InlineData("PS4 Controller", PadKind.PlayStation)]
    [InlineData("Wireless Controller", PadKind.PlayStation)]
    [InlineData("Xbox Wireless Controller (PS4 layout)", PadKind.Xbox)]
    [InlineData("Logitech Gamepad F310", PadKind.Xbox)]
    [InlineData("", PadKind.Xbox)]
    public void A_pads_kind_is_told_from_its_name(string name, PadKind kind) => Assert.Equal(kind, PadNames.KindOf(name));

    [Fact]
    public void Every_button_name_reads_back_as_its_button_and_strangers_are_refused()
    {
        foreach (var button in Enum.GetValues<PadButton>())
        {
            Assert.True(PadNames.TryParse(PadNames.Of(button), out var back));
            Assert.Equal(button, back);
        }
        // Names are matched with their exact case.
        Assert.False(PadNames.TryParse("south", out _));
        Assert.False(PadNames.TryParse(null, out _));
    }

    [Fact]
    public void A_button_goes_down_on_one_frame_and_up_on_the_next_and_a_flick_does_both_at_once()
    {
        var (runtime, script) = Game();
        using var _ = runtime;
        // Spreads over four frames: plugging in, South down, South up, then North down and up
        // within one frame.
        script.PlugPad().Pad(PadButton.South).PadFlick(PadButton.North);
        runtime.Step(1 / 60f);
        Assert.True(Input.pad.PluggedIn && Input.pad.Connected);
        runtime.Step(1 / 60f);
        Assert.True(Input.PadPressed(PadButton.South) && Input.PadHeld(PadButton.South) && !Input.PadReleased(PadButton.South));
        runtime.Step(1 / 60f);
        Assert.True(Input.PadReleased(PadButton.South) && !Input.PadHeld(PadButton.South) && !Input.PadPressed(PadButton.South));
        runtime.Step(1 / 60f);
        // A flick reports pressed and released together but never held, so code that only polls
        // PadHeld would miss it.
        Assert.True(Input.PadPressed(PadButton.North) && Input.PadReleased(PadButton.North) && !Input.PadHeld(PadButton.North));
        runtime.Step(1 / 60f);
        // Edges last one frame; the frame after the flick has to be blank.
        Assert.Equal(0u, Input.pad.Pressed | Input.pad.Released | Input.pad.Held);
    }

    /// <summary>
    /// The figures fit a dead zone of 0.2 on the stick's length: (0.6 - 0.2) / 0.8 = 0.5. The pair
    /// -0.19 and 0.05 has a length of about 0.197 and reads nothing, while 0.8 on both axes has
    /// about 1.13 and is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f, 0f)]        // a drifting stick at rest reads nothing
    [InlineData(-0.19f, 0.05f, 0f)]
    [InlineData(0.6f, 0f, 0.5f)]       // past the dead zone the travel starts again from 0
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.8f, 0.8f, 1f)]       // a corner is as far as a stick goes
    public void A_stick_has_a_round_dead_zone_and_reaches_one_at_its_edge(float x, float y, float travel)
    {
        var (runtime, script) = Game();
        using var _ = runtime;
        script.PlugPad().Stick(new Vector2(x, y));
        runtime.StepFrames(2);
        var stick = Input.pad.Stick(left: true);
        Assert.Equal(travel, stick.Length(), 3);
        // Only the length is reshaped; the direction must stay as it was. A stick at rest has no
        // angle to compare.
        if (travel > 0) Assert.Equal(MathF.Atan2(y, x), MathF.Atan2(stick.Y, stick.X), 3);
    }

    [Fact]
    public void A_stick_direction_is_a_button_that_does_not_flicker_near_its_threshold()
    {
        var (runtime, script) = Game();
        using var _ = runtime;
        // Raw values, y down: up past half way, back a little (still held), then under a third (let go).
        script.PlugPad().Stick(new Vector2(0, -0.7f)).Stick(new Vector2(0, -0.55f)).Stick(new Vector2(0, -0.6f)).Stick(new Vector2(0, -0.4f));
        runtime.Step(1 / 60f);
        runtime.Step(1 / 60f);
        Assert.True(Input.PadPressed(PadButton.LeftStickUp));
        runtime.Step(1 / 60f);
        runtime.Step(1 / 60f);
        // With the dead zone taken off, 0.55 and 0.6 are about 0.44 and 0.5 of the travel. The
        // direction must stay held through both, with no second press on the way back up.
        Assert.True(Input.PadHeld(PadButton.LeftStickUp) && !Input.PadPressed(PadButton.LeftStickUp));
        runtime.Step(1 / 60f);
        Assert.True(Input.PadReleased(PadButton.LeftStickUp));
        // Raw y points down, so a push up must not set the opposite direction.
        Assert.False(Input.PadHeld(PadButton.LeftStickDown));
    }

    [Fact]
    public void Pulling_out_the_last_pad_lets_go_of_its_buttons_without_a_release()
    {
        var (runtime, script) = Game();
        using var _ = runtime;
        script.PlugPad("PS5 Controller").PadHold(PadButton.East).Stick(new Vector2(1, 0)).UnplugPad();
        // Plugging in, holding East and pushing the stick take these three frames; the unplugging
        // comes on the fourth.
        runtime.StepFrames(3);
        Assert.Equal(PadKind.PlayStation, Input.pad.Kind);
        Assert.True(Input.PadHeld(PadButton.East) && Input.PadHeld(PadButton.LeftStickRight));
        runtime.Step(1 / 60f);
        Assert.True(Input.pad.Unplugged && !Input.pad.Connected);
        // A release would make the game act on a button nobody let go of, so the held bits vanish
        // without one.
        Assert.Equal(0u, Input.pad.Held | Input.pad.Released);
        Assert.Equal(Vector2.Zero, Input.pad.Stick(left: true));
    }

    [Theory]
    [InlineData("", InputDevice.KeyboardMouse)]
    [InlineData("plug", InputDevice.Pad)]                       // a pad plugged in is what the player will use
    [InlineData("plug,key", InputDevice.KeyboardMouse)]
    [InlineData("plug,key,south", InputDevice.Pad)]
    [InlineData("plug,key,stick", InputDevice.Pad)]
    [InlineData("plug,south,click", InputDevice.KeyboardMouse)]
    [InlineData("plug,south,nudge", InputDevice.Pad)]           // a hand brushing the mouse by a pixel is no switch
    [InlineData("plug,south,move", InputDevice.KeyboardMouse)]
    [InlineData("plug,south,unplug", InputDevice.KeyboardMouse)]
    public void The_device_used_last_is_the_one_hints_show(string steps, InputDevice device)
    {
        var (runtime, script) = Game();
        // Named game and not _ as in the other tests, because a variable called _ would turn the
        // discard in the loop below into an assignment to it.
        using var game = runtime;
        // Gives the mouse a starting place, so that later moves are measured from here: "nudge"
        // goes 1 pixel and "move" goes 60. "click" stays on the spot, so only its button can make
        // the switch.
        script.Hover(new Vector2(100, 100));
        foreach (string step in steps.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            _ = step switch
            {
                "plug" => script.PlugPad(),
                "key" => script.Key("Q"),
                "south" => script.Pad(PadButton.South),
                "stick" => script.Stick(new Vector2(0.9f, 0)).Idle(),
                "click" => script.Tap(new Vector2(100, 100)),
                "nudge" => script.Hover(new Vector2(101, 100)),
                "move" => script.Hover(new Vector2(160, 100)),
                _ => script.UnplugPad(),
            };
            script.Idle(3); // a quiet pad held still, or a mouse at rest, changes nothing
        }
        while (script.Pending > 0) runtime.Step(1 / 60f);
        Assert.Equal(device, Input.lastDevice);
    }

    [Fact]
    public void Triggers_read_from_zero_past_their_dead_zone()
    {
        var (runtime, script) = Game();
        using var _ = runtime;
        // The plug and the first value take two frames. 0.05 lies inside the dead zone, and 0.55
        // reading 0.5 fits one of 0.1: (0.55 - 0.1) / 0.9.
        script.PlugPad().PadAxis(PadAxis.LeftTrigger, 0.05f).PadAxis(PadAxis.LeftTrigger, 0.55f);
        runtime.StepFrames(2);
        Assert.Equal(0f, Input.GetPadAxis(PadAxis.LeftTrigger));
        runtime.Step(1 / 60f);
        Assert.Equal(0.5f, Input.GetPadAxis(PadAxis.LeftTrigger), 3);
    }
}
