using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Buttons that read as one row or grid: their captions draw at one size, the smallest any of them fits at, so a
/// longer caption (or a larger text size) does not leave its neighbours looking larger.
/// </summary>
public static class CaptionRow
{
    public static TextSizeGroup Of(params Button?[] buttons) => Of((IEnumerable<Button?>)buttons);

    public static TextSizeGroup Of(IEnumerable<Button?> buttons)
    {
        var row = new TextSizeGroup();
        foreach (var button in buttons)
            if (UiKit.CaptionOf(button) is { } caption) row.Add(caption);
        return row;
    }
}
