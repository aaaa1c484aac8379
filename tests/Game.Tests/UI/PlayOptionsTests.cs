/*
 * Exercises the options popup: binding keys and pad buttons, the switches and the text size, then
 * two of those options at work in a gameplay scene. Open reaches the popup through the settings'
 * button; a click on a row sets WAITING, and the next suitable input fills it. Results are read
 * twice, from KeyBindings, PadBindings or PlayOptions for what is stored, and from the button's
 * caption for what the player sees. Scripted input needs steps after it before either can be read.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

public class PlayOptionsTests
{
    /// <summary>
    /// Goes through the settings' own button, so a broken link between the two popups fails here;
    /// the settings must be stepped once before the click.
    /// </summary>
    private static PlayOptionsPopup Open(ShellWorld w)
    {
        w.UI.Show(SCREEN.setting);
        w.Step();
        ((Setting)w.UI.GetPopup(SCREEN.setting)!).buOptions!.Click();
        w.Step();
        Assert.True(w.UI.IsShowing(SCREEN.play_options));
        return (PlayOptionsPopup)w.UI.GetPopup(SCREEN.play_options)!;
    }

    [Fact]
    public void A_key_button_takes_the_next_key_pressed_and_Escape_keeps_the_old_one()
    {
        using var w = new ShellWorld();
        var options = Open(w);
        // The rows are indexed by the number of the action, so LIST_KEY_BUTTON must keep the order
        // of the ACTION enum.
        var speed = options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.speed];

        speed.Click();
        Assert.Equal(KeyBindings.ACTION.speed, options.WAITING);
        Assert.EndsWith(Words.Text(PlayOptionsPopup.WAITING_FOR_KEY), UiKit.CaptionOf(speed)!.text);
        // While a row waits, back only ends the waiting and the popup stays; the same call at the
        // end of the test, with nothing waiting, closes it.
        w.Back();
        Assert.Null(options.WAITING);
        Assert.True(w.UI.IsShowing(SCREEN.play_options));
        Assert.Equal("Space", KeyBindings.KeyOf(KeyBindings.ACTION.speed));

        speed.Click();
        w.Platform.Script.Key("G");
        w.Step(2);
        Assert.Null(options.WAITING);
        Assert.Equal("G", KeyBindings.KeyOf(KeyBindings.ACTION.speed));
        Assert.EndsWith(":  G", UiKit.CaptionOf(speed)!.text);

        w.Back();
        Assert.False(w.UI.IsShowing(SCREEN.play_options));
    }

    /// <summary>The letter keys a French keyboard prints differently.</summary>
    private static readonly Dictionary<string, string> French = new() { ["Q"] = "A", ["A"] = "Q", ["W"] = "Z", ["Z"] = "W", ["M"] = "," };

    /// <summary>
    /// Bindings hold the US name of a place and only the captions go through the French table: the
    /// archer's Q shows as A, the turret's W as Z.
    /// </summary>
    [Fact]
    public void Under_a_french_layout_keys_show_as_the_keyboard_prints_them_and_stay_bound_by_place()
    {
        using var w = new ShellWorld();
        w.Platform.KeyLabels = new MappedKeyLabels(French);
        var options = Open(w);
        var archer = options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.build_archer];
        var turret = options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.build_turret];
        Assert.EndsWith(":  A", UiKit.CaptionOf(archer)!.text);
        Assert.EndsWith(":  Z", UiKit.CaptionOf(turret)!.text);

        // The key marked Z on this keyboard sits where a US keyboard has W: choosing it binds that place.
        options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.speed].Click();
        w.Platform.Script.Key("W");
        w.Step(2);
        // W belonged to the turret and Space to the speed, so choosing W swaps them instead of
        // leaving one key with two actions.
        Assert.Equal("W", KeyBindings.KeyOf(KeyBindings.ACTION.speed));
        Assert.EndsWith(":  Z", UiKit.CaptionOf(options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.speed])!.text);
        Assert.EndsWith(":  SPACE", UiKit.CaptionOf(turret)!.text); // the swapped key is named as printed too

        w.Back();
        w.UI.Show(SCREEN.pause);
        w.Step();
        var help = ((Pause)w.UI.GetPopup(SCREEN.pause)!).txtShortcuts!.text;
        Assert.StartsWith("Z  normal / double speed", help);
        // Archer on Q prints A, the turret now has Space, and E and R are not in the table, so
        // they print as they are.
        Assert.Contains("A SPACE E R  build", help);
    }

    [Fact]
    public void A_numpad_key_can_be_chosen_and_is_named_as_the_numpad_key()
    {
        using var w = new ShellWorld();
        var options = Open(w);
        var power = options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.power_up_3];
        power.Click();
        w.Platform.Script.Key("Numpad3");
        w.Step(2);
        // The stored name stays Numpad3 and only the caption reads NUM 3, so the two must not be
        // compared with each other.
        Assert.Equal("Numpad3", KeyBindings.KeyOf(KeyBindings.ACTION.power_up_3));
        Assert.EndsWith(":  NUM 3", UiKit.CaptionOf(power)!.text);
    }

    [Fact]
    public void The_rows_switch_to_pad_buttons_which_take_the_next_button_but_never_the_fixed_ones()
    {
        using var w = new ShellWorld();
        // The captions below use this pad's own names, TRIANGLE for North and SQUARE for West. It
        // is plugged in before the popup opens, because that decides which rows are shown first.
        w.Platform.Script.PlugPad("Sony DualSense Wireless Controller");
        w.Step(2);
        var options = Open(w);
        Assert.True(options.SHOWING_PAD); // a pad is in: its buttons first
        var speed = options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.speed];
        var skill = options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.skill_1];
        Assert.EndsWith(":  TRIANGLE", UiKit.CaptionOf(speed)!.text);

        speed.Click();
        Assert.EndsWith(Words.Text(PlayOptionsPopup.WAITING_FOR_PAD), UiKit.CaptionOf(speed)!.text);
        // None of these three may end the waiting: two are fixed pad buttons, and Q is a key while
        // the row wants a pad button.
        w.Platform.Script.Pad(PadButton.South).Pad(PadButton.Start).Key("Q");
        w.Step(7);
        Assert.Equal(KeyBindings.ACTION.speed, options.WAITING); // confirm, pause and keys are not bound here
        w.Platform.Script.Pad(PadButton.West);
        w.Step(3);
        Assert.Null(options.WAITING);
        Assert.Equal(PadButton.West, PadBindings.ButtonOf(KeyBindings.ACTION.speed));
        // The speed had North and the skill West, so taking West for the speed hands North to the
        // skill.
        Assert.Equal(PadButton.North, PadBindings.ButtonOf(KeyBindings.ACTION.skill_1)); // the two swapped
        Assert.EndsWith(":  SQUARE", UiKit.CaptionOf(speed)!.text);
        Assert.EndsWith(":  TRIANGLE", UiKit.CaptionOf(skill)!.text);
        // Keys and pad buttons are bound separately: the same action keeps its key while its
        // button changes.
        Assert.Equal("Space", KeyBindings.KeyOf(KeyBindings.ACTION.speed));

        options.buResetKeys!.Click(); // in the pad rows it resets the pad only
        Assert.Equal(PadButton.North, PadBindings.ButtonOf(KeyBindings.ACTION.speed));
        options.buKeysOrPad!.Click();
        Assert.False(options.SHOWING_PAD);
        Assert.EndsWith(":  SPACE", UiKit.CaptionOf(speed)!.text);
    }

    [Fact]
    public void The_switches_are_kept_and_the_text_size_steps_round()
    {
        using var w = new ShellWorld();
        var options = Open(w);
        options.buConfirmCalls!.Click();
        options.buColourBlind!.Click();
        options.buFocusPause!.Click();
        Assert.True(PlayOptions.ConfirmEarlyCalls);
        Assert.True(PlayOptions.ColourBlindPalette);
        // The pause switch starts on and the other two off, so one click each gives true, true,
        // false.
        Assert.False(PlayOptions.PauseOnFocusLoss);

        // The size starts at 100 percent, so three clicks come round to it again; each step must
        // reach the runtime at once, 125 as a scale of 1.25.
        foreach (int expected in new[] { 125, 150, 100 })
        {
            options.buTextSize!.Click();
            Assert.Equal(expected, PlayOptions.TextSizePercent);
            Assert.Equal(expected / 100f, w.Runtime.TextScale, 3);
        }
    }

    [Fact]
    public void With_pause_in_background_off_a_level_keeps_running_when_the_window_loses_focus()
    {
        using var scene = new GameplaySceneTests.SceneFixture();
        PlayOptions.PauseOnFocusLoss = false;
        scene.Ui.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
        scene.Runtime.InputOverride = new ScriptedInput().PauseApp();
        scene.Frames(2);
        Assert.False(scene.Ui.IsShowing(SCREEN.pause));

        // The same lost focus with the option on must open the pause, which shows that the first
        // half stayed unpaused because of the option and not because of the setup.
        PlayOptions.PauseOnFocusLoss = true;
        scene.Runtime.InputOverride = new ScriptedInput().PauseApp();
        scene.Frames(2);
        Assert.True(scene.Ui.IsShowing(SCREEN.pause));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_price_that_cannot_be_paid_greys_its_button_and_takes_the_chosen_palettes_colour(bool colourBlind)
    {
        // With no coins the archer can't be paid for; the tap on a free spot comes first because
        // it brings up the build buttons.
        using var scene = new GameplaySceneTests.SceneFixture(coins: 0);
        PlayOptions.ColourBlindPalette = colourBlind;
        scene.Tap(GameplaySceneTests.SceneFixture.FreeSpot);
        var archer = scene.BuildButton(TheEnumManager.TOWER.archer);
        archer.UpdateUI();

        var price = archer.buBuild!.GetComponentInChildren<Text>(true)!;
        // The palette changes the price's colour only; the button's image turns gray under both.
        Assert.Equal(colourBlind ? GameColours.TOO_EXPENSIVE_COLOUR_BLIND : GameColours.TOO_EXPENSIVE, price.color);
        Assert.Equal(Color.gray, ButtonLook.ImageOf(archer.buBuild)!.color);
        // The health bar's colour follows the palette whatever the coins are.
        Assert.Equal(colourBlind ? GameColours.HP_FILL_COLOUR_BLIND : GameColours.HP_FILL, GameColours.HpFill);
    }
}
