/*
 * Checks that each pad button has a picture for each kind of pad, and that the level's speed hint
 * follows the device last used. The second test runs a scene on a scripted input, which first
 * plugs in a named pad and later presses a key, and reads the hint after each.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>The level's key hints show the pad button's picture, in the look of the pad in hand, while the pad is played.</summary>
public class PadGlyphHintTests
{
    [Fact]
    public void Every_pad_button_has_a_picture_in_both_looks_named_in_the_inputs_order()
    {
        UiSkin.Ensure();
        // The names are compared in order, so a button added or moved in the enum needs the same
        // place in BUTTONS.
        Assert.Equal(Enum.GetNames<PadButton>(), PadGlyphArt.BUTTONS);
        foreach (var kind in Enum.GetValues<PadKind>())
            foreach (var button in Enum.GetValues<PadButton>())
                Assert.NotNull(UiSkin.Find(BoundKeyLabel.GlyphName(button, kind)));
    }

    [Theory]
    [InlineData("Xbox Wireless Controller", "pad/xbox/North")]
    [InlineData("Sony DualSense Wireless Controller", "pad/playstation/North")]
    public void The_speed_hint_shows_the_pads_button_while_the_pad_is_played_and_the_key_after_a_key(string pad, string picture)
    {
        using var scene = new SceneFixture();
        var hint = scene.Gameplay.GAMEPLAY_UI.txtSpeedKey!.GetComponent<BoundKeyLabel>()!;
        var input = new ScriptedInput().PlugPad(pad);
        scene.Runtime.InputOverride = input;
        scene.Frames(3);
        Assert.Equal(picture, hint.GLYPH?.name);
        input.Key("F12");
        scene.Frames(3);
        Assert.Null(hint.GLYPH);
        Assert.Equal("SPACE", hint.txtKey!.text);
    }
}
