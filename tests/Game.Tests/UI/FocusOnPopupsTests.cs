using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>The engine's focus on the game's own popups, as the screens will use it: keys alone reach and press their buttons.</summary>
public class FocusOnPopupsTests
{
    [Theory]
    [InlineData("Down,Enter", "confirm calls")]                 // the first key shows the top-left switch; Enter presses it
    [InlineData("Down,Right,Enter", "colour blind")]
    [InlineData("Down,Down,Right,Space", "focus pause")]
    [InlineData("pad:DpadDown,pad:DpadRight,pad:South", "colour blind")]
    public void Keys_alone_reach_and_press_the_options_switches(string moves, string changed)
    {
        using var w = new ShellWorld();
        w.Platform.Script.PlugPad();
        w.UI.Show(SCREEN.play_options);
        w.StepSeconds(1); // the popup has come in
        var options = (PlayOptionsPopup)w.UI.GetPopup(SCREEN.play_options)!;
        var focus = FocusNavigator.For(w.Runtime);
        // Read top to bottom the close button comes first: the popup names where its focus starts.
        focus.SetFront(options.rectTransform, options.buConfirmCalls);
        foreach (string move in moves.Split(','))
        {
            if (move.StartsWith("pad:")) w.Platform.Script.Pad(Enum.Parse<PadButton>(move[4..]));
            else w.Platform.Script.Key(move);
        }
        w.Step(2 * moves.Split(',').Length + 1);
        var now = (PlayOptions.ConfirmEarlyCalls, PlayOptions.ColourBlindPalette, PlayOptions.PauseOnFocusLoss);
        var expected = changed switch
        {
            "confirm calls" => (true, false, true),
            "colour blind" => (false, true, true),
            _ => (false, false, false),
        };
        Assert.Equal(expected, now);
        Assert.True(focus.focusVisible);
    }

    [Fact]
    public void Every_key_row_of_the_options_is_reached_by_tab_alone()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.play_options);
        w.StepSeconds(1);
        var options = (PlayOptionsPopup)w.UI.GetPopup(SCREEN.play_options)!;
        var focus = FocusNavigator.For(w.Runtime);
        focus.frontRoot = options.rectTransform;
        var reached = new HashSet<Selectable>();
        for (int i = 0; i < 40; i++)
        {
            w.Platform.Script.Key("Tab");
            w.Step();
            if (focus.focused != null) reached.Add(focus.focused);
        }
        Assert.All(options.LIST_KEY_BUTTON, b => Assert.Contains(b, reached));
        Assert.Contains(options.buBack!, reached);
        Assert.Contains(options.buResetKeys!, reached);
    }
}
