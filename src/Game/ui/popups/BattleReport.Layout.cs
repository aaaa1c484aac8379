/*
 * Builds the battle report's page: verdict line and chart, a summary parchment, and one parchment
 * each for towers and roads. Build creates a fixed number of hidden rows per list, because the
 * text size can change how many are needed. Filling the report later calls RowHeight for the size
 * in force and PlaceRow to position each used row, so the constants here set both the first layout
 * and the later one.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class BattleReport
{
    private static readonly Box FrameBox = new(0, -10, 1120, 620);
    /// <summary>The line between the title ribbon and the chart.</summary>
    private static readonly Box VerdictBox = new(0, 250, 1000, 30);
    /// <summary>
    /// The page has two columns: the chart and summary span x -510 to 90, the two lists 120 to 510,
    /// leaving 30 between them. Widening one side means moving the other.
    /// </summary>
    private static readonly Box ChartBox = new(-210, 74, 600, 320);
    // Every text of the three parchments keeps clear of their dashed inner frames (see UiSkinArt.ParchmentDashInset).
    private static readonly Box SummaryBox = new(-210, -182, 600, 172);
    /// <summary>
    /// The halves sit side by side without touching: the left one spans -268 to -8, the right one 0
    /// to 268.
    /// </summary>
    private static readonly Box SummaryLeftBox = new(-138, 3, 260, 106);
    private static readonly Box SummaryRightBox = new(134, 3, 268, 106);
    private static readonly Box TowersBox = new(315, 74, 390, 320);
    private static readonly Box RoadsBox = new(315, -182, 390, 172);

    /// <summary>The columns of the two lists, inside their parchment: header row on top, the lines under it.</summary>
    private const float HEADER_Y = 116, ROAD_HEADER_Y = 43;
    /// <summary>
    /// Columns hold only x and width; AddHeader and AddRow put in their own Y and H. Neighbours are
    /// 2 units apart: the name ends at -33, the level runs from -31 to 5 and the kills start at 7.
    /// </summary>
    private static readonly Box NameColumn = new(-98, 0, 130, 0);
    private static readonly Box LevelColumn = new(-13, 0, 36, 0);
    private static readonly Box KillsColumn = new(43, 0, 72, 0);
    private static readonly Box DamageColumn = new(123, 0, 84, 0);
    /// <summary>
    /// Three wider columns with gaps of 4: -163 to -62, -58 to 76 and 80 to 163, which together
    /// fill LIST_WIDTH.
    /// </summary>
    private static readonly Box RoadNameColumn = new(-112.5f, 0, 101, 0);
    private static readonly Box RoadLeakColumn = new(9, 0, 134, 0);
    private static readonly Box RoadHeartColumn = new(121.5f, 0, 83, 0);
    /// <summary>
    /// The space for lines under each header; divided by RowHeight, it gives the number of rows
    /// that fit.
    /// </summary>
    private const float TOWER_LINES_HEIGHT = 222, ROAD_LINES_HEIGHT = 75;
    private const float LINES_GAP = 18;
    /// <summary>
    /// Upper edge of the first line, not its centre: 116 - 18 = 98 for towers and 43 - 18 = 25 for
    /// roads.
    /// </summary>
    private const float TOWER_LINES_TOP = HEADER_Y - LINES_GAP, ROAD_LINES_TOP = ROAD_HEADER_Y - LINES_GAP;
    private const float LIST_WIDTH = 326;
    /// <summary>Rows built: as many as fit at the smallest text size.</summary>
    public const int MAX_TOWER_ROWS = 10, MAX_ROAD_ROWS = 3;
    /// <summary>
    /// Shared by the cell styles and RowHeight, so changing it alters the text and the row spacing
    /// together.
    /// </summary>
    private const float LINE_SIZE = 18;

    private static readonly TextStyle HeaderStyle = new(16, Palette.InkSoft, TextAnchor.MiddleCenter);
    private static readonly TextStyle Lines = new(LINE_SIZE, Palette.Ink, TextAnchor.MiddleCenter, Bold: false);
    private static readonly TextStyle NameLines = new(LINE_SIZE, Palette.Ink, TextAnchor.MiddleLeft, Bold: false);
    private static readonly TextStyle SummaryLines = new(18, Palette.Ink, TextAnchor.MiddleLeft, Bold: false);

    public static BattleReport Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "BattleReport", 0.72f);
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "report.title");
        var popup = root.gameObject.AddComponent<BattleReport>();
        popup.txtVerdict = UiKit.Label(frame, "txtVerdict", "", VerdictBox, TextStyle.Ink(21));
        popup.imaChart = UiKit.Image(frame, "imaChart", null, ChartBox);

        var summary = Parchment(frame, "Summary", SummaryBox);
        popup.txtSummaryLeft = UiKit.Label(summary, "txtSummaryLeft", "", SummaryLeftBox, SummaryLines);
        popup.txtSummaryRight = UiKit.Label(summary, "txtSummaryRight", "", SummaryRightBox, SummaryLines);

        var towers = Parchment(frame, "Towers", TowersBox);
        AddHeader(towers, "report.tower", NameColumn, HEADER_Y);
        AddHeader(towers, "report.level", LevelColumn, HEADER_Y);
        AddHeader(towers, "report.kills", KillsColumn, HEADER_Y);
        AddHeader(towers, "report.damage", DamageColumn, HEADER_Y);
        for (int i = 0; i < MAX_TOWER_ROWS; i++)
            popup.LIST_TOWER_ROW.Add(AddRow(towers, "towerRow" + i, NameColumn, LevelColumn, KillsColumn, DamageColumn));

        var roads = Parchment(frame, "Roads", RoadsBox);
        AddHeader(roads, "report.road", RoadNameColumn, ROAD_HEADER_Y);
        AddHeader(roads, "report.got_through", RoadLeakColumn, ROAD_HEADER_Y);
        AddHeader(roads, "report.hearts", RoadHeartColumn, ROAD_HEADER_Y);
        for (int i = 0; i < MAX_ROAD_ROWS; i++)
            popup.LIST_ROAD_ROW.Add(AddRow(roads, "roadRow" + i, RoadNameColumn, RoadLeakColumn, RoadHeartColumn));

        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    private static RectTransform Parchment(Transform frame, string name, Box box)
    {
        var node = UiKit.Node(frame, name, box);
        UiKit.Image(node, Get(UiSkin.Parchment), Color.white, sliced: true);
        return node;
    }

    /// <summary>A column's heading: one line, shrinking to its column rather than wrapping.</summary>
    private static void AddHeader(Transform list, string header, Box column, float y) =>
        UiKit.Label(list, "txt" + HeaderName(header) + "Header", header, column with { Y = y, H = 26 }, HeaderStyle).wrap = false;

    /// <summary>The column's old name from its key ("report.got_through" is "GOT THROUGH"'s "GOTTHROUGH").</summary>
    private static string HeaderName(string key) => key[(key.IndexOf('.') + 1)..].Replace("_", "").ToUpperInvariant();

    /// <summary>A line of the list: one cell per column, side by side; a long name shrinks, it never wraps.</summary>
    private static Row AddRow(Transform list, string name, params Box[] columns)
    {
        // Position and height are provisional: PlaceRow sets both before the row is shown.
        var node = UiKit.Node(list, name, new Box(0, 0, LIST_WIDTH, LINE_SIZE));
        var cells = new Text[columns.Length];
        for (int c = 0; c < columns.Length; c++)
        {
            // The first cell is the name and reads from the left; the figures after it are centred
            // under their headings.
            cells[c] = UiKit.Label(node, "cell" + c, "", columns[c] with { Y = 0, H = LINE_SIZE }, c == 0 ? NameLines : Lines);
            cells[c].wrap = false;
        }
        // Rows start hidden, and Write turns on those that receive a line.
        node.gameObject.SetActive(false);
        return new Row { objRow = node.gameObject, CELLS = cells };
    }

    /// <summary>A row's height: one line of the list's text at the text size in force.</summary>
    public static float RowHeight() => Font.Default.lineHeight * LINE_SIZE * (Runtime.CurrentOrNull?.TextScale ?? 1f) + 1f;

    /// <summary>
    /// Here y is the row's centre. The cells are resized along with the row, because they were
    /// built at LINE_SIZE and would otherwise keep that height when the text is scaled.
    /// </summary>
    private static void PlaceRow(Row row, float y, float height)
    {
        var node = (RectTransform)row.objRow.transform;
        new Box(0, y, LIST_WIDTH, height).Apply(node);
        foreach (var cell in row.CELLS)
        {
            var rt = cell.rectTransform;
            // Only the height changes; the width is the column's and must survive.
            rt.sizeDelta = new System.Numerics.Vector2(rt.sizeDelta.X, height);
        }
    }
}
