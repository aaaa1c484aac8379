using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI.Views;

/// <summary>Every button a player can see on a screen or popup has something to do when it is pressed.</summary>
public class ShownButtonTests
{
    public static TheoryData<string> Views() => new(UiViews.All.Select(v => v.Name));

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_shown_button_does_something_when_pressed(string viewName)
    {
        var view = UiViews.All.Single(v => v.Name == viewName);
        using var opened = view.Open(100);
        var dead = new List<string>();
        var buttons = new List<Button>();
        foreach (var root in opened.Roots)
        {
            buttons.Clear();
            root.gameObject.GetComponentsInChildren(buttons, false);
            foreach (var b in buttons)
                if (b.Action == null && b.onClick.Count == 0) dead.Add(LabelOverflow.PathOf(b.transform));
        }
        Assert.True(dead.Count == 0, $"{viewName}: buttons that do nothing:\n  " + string.Join("\n  ", dead));
    }
}
