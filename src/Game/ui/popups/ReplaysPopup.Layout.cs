/*
 * Builds the replay popup's fixed widgets and, on request, the rows of its list. Build lays down
 * the frame, summary line, scroll list and close button, but no rows. Refresh then calls BuildRow
 * once for each kept replay and SizeList with their count, so the row positions and the list's
 * height both rest on ROW_HEIGHT.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Gameplay;

namespace Ridgeguard.Game.Ui;

public partial class ReplaysPopup
{
    private static readonly Box FrameBox = new(0, -10, 820, 600);
    private static readonly Box SummaryBox = new(0, 238, 720, 40);
    private static readonly Box ListBox = new(0, -22, 740, 440);
    /// <summary>
    /// ROW_HEIGHT is the step from one row to the next, gap included; the drawn row is 84 - 6 = 78
    /// high.
    /// </summary>
    private const float ROW_HEIGHT = 84f, ROW_GAP = 6f;
    private static readonly Box FirstRowBox = new(0, 0, 720, ROW_HEIGHT - ROW_GAP, Anchor.Top);
    // The title on top and its date and time under it, both left of the button, so neither runs under it.
    private static readonly Box RowTitleBox = new(-74, 14, 540, 36);
    private static readonly Box RowDateBox = new(-74, -19, 540, 28);
    private static readonly Box RowWatchBox = new(275, 0, 130, 52);

    public static ReplaysPopup Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Replays");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "replays.title");
        // Refresh returns while objList is null and Say while txtSummary is null, so the component
        // can exist before its widgets do.
        var popup = root.gameObject.AddComponent<ReplaysPopup>();
        var summary = UiKit.Label(frame, "txtSummary", "", SummaryBox, TextStyle.InkPlain(21));
        // Watch also writes here why a replay cannot play, which may need more than one line.
        summary.wrap = true;
        popup.txtSummary = summary;
        popup.objList = UiKit.ScrollList(frame, ListBox, 0);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    private static Row BuildRow(RectTransform list, int index, KeptReplay replay, Action<KeptReplay> watch)
    {
        // The y axis points up, so later rows move by negative steps: index 2 sits at -168.
        var row = UiKit.Node(list, "row" + index, FirstRowBox.Moved(0, -index * ROW_HEIGHT));
        UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        var title = UiKit.Label(row, "txtTitle", TitleOf(replay), RowTitleBox, TextStyle.Ink(24).Aligned(TextAnchor.MiddleLeft));
        title.color = replay.Victory ? Palette.Done : Palette.Ink;
        var date = UiKit.Label(row, "txtDate", DateOf(replay), RowDateBox, new TextStyle(19, Palette.InkDetail, TextAnchor.MiddleLeft, Bold: false));
        date.wrap = false;
        var button = UiKit.Button(row, "buWatch", "replays.watch", RowWatchBox, UiSkin.ButtonStyle.Green, fontSize: 22);
        button.onClick.AddListener(() => watch(replay));
        return new Row(replay, row, title, date, button);
    }

    /// <summary>
    /// Changes the height and keeps the width: six rows give 504, more than the 440 of ListBox, and
    /// no rows give 0.
    /// </summary>
    private static void SizeList(RectTransform list, int rows) => list.sizeDelta = list.sizeDelta with { Y = rows * ROW_HEIGHT };
}
