/*
 * Builds the achievements dialog: a summary line above a scrolling list with one row per entry of
 * ThePlayServices.ACHIEVEMENTS. The row texts start empty, and Refresh later fills them by index,
 * so rows must be added in the array's order.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

public partial class AchievementsPopup
{
    private static readonly Box FrameBox = new(0, -10, 820, 600);
    private static readonly Box SummaryBox = new(0, 238, 700, 36);
    private static readonly Box ListBox = new(0, -22, 740, 440);
    /// <summary>
    /// ROW_HEIGHT is the step from one row to the next with the gap included, so a row's picture is
    /// 84 - 6 = 78 tall.
    /// </summary>
    private const float ROW_HEIGHT = 84f, ROW_GAP = 6f;
    private static readonly Box FirstRowBox = new(0, 0, 720, ROW_HEIGHT - ROW_GAP, Anchor.Top);
    private static readonly Box RowIconBox = Box.Square(-318, 0, 54);
    private static readonly Box RowNameBox = new(-70, 14, 440, 30);
    private static readonly Box RowDetailBox = new(-70, -16, 440, 26);
    private static readonly Box RowStateBox = new(262, 0, 180, 30);

    public static AchievementsPopup Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Achievements");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "settings.achievements");
        var popup = root.gameObject.AddComponent<AchievementsPopup>();
        popup.txtSummary = UiKit.Label(frame, "txtSummary", "", SummaryBox, TextStyle.InkPlain(24));
        int count = ThePlayServices.ACHIEVEMENTS.Length;
        // The content grows with the array: ten achievements need 840 units, scrolled inside the
        // 440 of ListBox.
        var content = UiKit.ScrollList(frame, ListBox, count * ROW_HEIGHT);
        for (int i = 0; i < count; i++)
        {
            // Rows hang from the top and move down by negative y: row 0 at 0, row 2 at -168.
            var row = UiKit.Node(content, "row" + i, FirstRowBox.Moved(0, -i * ROW_HEIGHT));
            UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
            popup.LIST_ROW.Add(new Row(
                row,
                UiKit.Icon(row, "imaIcon", UiIcons.Lock, RowIconBox),
                UiKit.Label(row, "txtName", "", RowNameBox, TextStyle.Ink(24).Aligned(TextAnchor.MiddleLeft)),
                UiKit.Label(row, "txtDetail", "", RowDetailBox, new TextStyle(19, Palette.InkDetail, TextAnchor.MiddleLeft, Bold: false)),
                UiKit.Label(row, "txtState", "", RowStateBox, new TextStyle(19, Palette.Done, TextAnchor.MiddleRight))));
        }
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}
