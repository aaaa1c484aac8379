/*
 * Lays out the custom-level list that opens over the map, and the rows inside it. Build makes the
 * shade, the frame, the scrolling list and its buttons once, and returns the panel hidden.
 * BuildRow then adds one row at a given index to that list, so it needs the LIST that Build has
 * set. It leaves the title and detail blank and the row's buttons without an action, for its
 * caller to fill in.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class CustomLevelsPanel
{
    private static readonly Box FrameBox = new(0, -10, 820, 560);
    /// <summary>
    /// At 82 a row, the height of 390 shows four whole rows and part of a fifth, a hint that the
    /// list scrolls.
    /// </summary>
    private static readonly Box ListBox = new(0, 6, 740, 390);
    private static readonly Box MakeBox = new(0, -236, 280, 62);
    /// <summary>
    /// The step from row to row: the row's 76 and a gap of 6. The scroll list is given the same
    /// value, so the two stay in line.
    /// </summary>
    private const float ROW_HEIGHT = 82f;
    private static readonly Box RowBox = new(0, 0, 720, 76, Anchor.Top);
    private static readonly Box RowTitleBox = new(-155, 14, 380, 32);
    private static readonly Box RowDetailBox = new(-155, -16, 380, 28);
    /// <summary>A refused file has no stars or buttons: its reason runs the row's width.</summary>
    private static readonly Box RefusalBox = new(0, -16, 690, 28);
    private static readonly Box FirstStarBox = Box.Square(66, 0, 34);
    /// <summary>
    /// Stars of 34 stand 2 apart. The third ends at 66 + 72 + 17 = 155, short of the play button at
    /// 184; a fourth would reach 191 and overlap it.
    /// </summary>
    private const float STAR_STEP = 36f;
    private static readonly Box PlayBox = new(226, 0, 84, 50);
    private static readonly Box EmptyBox = new(0, 0, 660, 120);

    /// <summary>The list over the map: a shade that keeps taps off the map, the framed list and its buttons.</summary>
    public static CustomLevelsPanel Build(RectTransform canvas)
    {
        var root = UiKit.Stretch(canvas, "objCustomLevels");
        UiKit.Image(root, null, Palette.Shade, raycast: true);
        var panel = root.gameObject.AddComponent<CustomLevelsPanel>();
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, WorkshopWords.Custom);
        panel.buClose = UiKit.CloseButton(frame);
        panel.buClose.Action = panel.Hide;
        panel.LIST = UiKit.ScrollList(frame, ListBox, ROW_HEIGHT);
        panel.txtEmpty = UiKit.Label(frame, "txtEmpty", "", EmptyBox, TextStyle.InkPlain(22));
        panel.buMake = UiKit.Button(frame, "buMake", WorkshopWords.MakeLevel, MakeBox, ButtonStyle.Orange, UiIcons.Gear, 24);
        panel.buMake.Action = OpenWorkshop;
        // Comes last, so the panel stays out of sight until it is opened.
        root.gameObject.SetActive(false);
        return panel;
    }

    private Row BuildRow(int index, bool playable)
    {
        // Rows run downwards from the top of the list: index 3 sits at -246.
        var node = UiKit.Node(LIST!, "objRow" + index, RowBox.Moved(0, -index * ROW_HEIGHT));
        UiKit.Image(node, Get(UiSkin.Row), Color.white, sliced: true);
        var row = new Row
        {
            root = node.gameObject,
            txtTitle = UiKit.Label(node, "txtTitle", "", RowTitleBox, TextStyle.Ink(24).Aligned(TextAnchor.MiddleLeft)),
            txtDetail = UiKit.Label(node, "txtDetail", "", playable ? RowDetailBox : RefusalBox, new TextStyle(16, Palette.InkDetail, TextAnchor.MiddleLeft, Bold: false)),
        };
        // A refused row ends here with its star pictures and both buttons unset, so code that
        // walks the rows must allow for that.
        if (!playable) return row;
        for (int s = 0; s < row.stars.Length; s++) row.stars[s] = UiKit.Icon(node, "imaStar" + s, UiIcons.StarEmpty, FirstStarBox.Moved(s * STAR_STEP, 0));
        row.buPlay = UiKit.Button(node, "buPlay", WorkshopWords.Play, PlayBox, ButtonStyle.Green, fontSize: 20);
        // Ends at 316 + 42 = 358, just inside the row's half width of 360.
        row.buEdit = UiKit.Button(node, "buEdit", WorkshopWords.Edit, PlayBox.Moved(90, 0), ButtonStyle.Blue, fontSize: 20);
        return row;
    }
}
