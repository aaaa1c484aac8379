using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

public class PlayOptionsTests
{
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
        var speed = options.LIST_KEY_BUTTON[(int)KeyBindings.ACTION.speed];

        speed.Click();
        Assert.Equal(KeyBindings.ACTION.speed, options.WAITING);
        Assert.EndsWith(PlayOptionsPopup.WAITING_FOR_KEY, UiKit.CaptionOf(speed)!.text);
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
        Assert.False(PlayOptions.PauseOnFocusLoss);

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
        using var scene = new GameplaySceneTests.SceneFixture(coins: 0);
        PlayOptions.ColourBlindPalette = colourBlind;
        scene.Tap(GameplaySceneTests.SceneFixture.FreeSpot);
        var archer = scene.BuildButton(TheEnumManager.TOWER.archer);
        archer.UpdateUI();

        var price = archer.buBuild!.GetComponentInChildren<Text>(true)!;
        Assert.Equal(colourBlind ? GameColours.TOO_EXPENSIVE_COLOUR_BLIND : GameColours.TOO_EXPENSIVE, price.color);
        Assert.Equal(Color.gray, ButtonLook.ImageOf(archer.buBuild)!.color);
        Assert.Equal(colourBlind ? GameColours.HP_FILL_COLOUR_BLIND : GameColours.HP_FILL, GameColours.HpFill);
    }
}
