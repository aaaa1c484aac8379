/*
 * Lays out the battle report as two columns: the chart above the summary on the left, the tower
 * list above the road list on the right. Build creates the empty widgets and stores them in the
 * popup's fields, which Fill writes later. A list is not made of row objects: each column is one
 * multi-line text, so a row lines up only while the columns of a list share the same top, height
 * and font size.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class BattleReport
{
    private static readonly Box FrameBox = new(0, -10, 1120, 620);
    /// <summary>The line between the title ribbon and the chart.</summary>
    private static readonly Box VerdictBox = new(0, 250, 1000, 30);
    /// <summary>
    /// The chart spans y from -86 to 234, just under the verdict line, whose lower edge is 235. The
    /// summary's top is at -106, which leaves 20 between them; the right-hand boxes use the same y
    /// and heights, so both halves line up.
    /// </summary>
    private static readonly Box ChartBox = new(-210, 74, 600, 320);
    private static readonly Box SummaryBox = new(-210, -176, 600, 140);
    private static readonly Box SummaryLeftBox = new(-135, 0, 270, 104);
    private static readonly Box SummaryRightBox = new(140, 0, 260, 104);
    private static readonly Box TowersBox = new(325, 74, 370, 320);
    private static readonly Box RoadsBox = new(325, -176, 370, 140);

    /// <summary>The columns of the two lists, inside their parchment: header row on top, the lines under it.</summary>
    private const float HEADER_Y = 126, ROAD_HEADER_Y = 42;
    /// <summary>
    /// The columns give only x and width; their y and height of 0 are placeholders that Column
    /// replaces, once for the header and once for the lines.
    /// </summary>
    private static readonly Box NameColumn = new(-80, 0, 150, 0);
    private static readonly Box LevelColumn = new(5, 0, 36, 0);
    private static readonly Box KillsColumn = new(60, 0, 60, 0);
    private static readonly Box DamageColumn = new(132, 0, 76, 0);
    private static readonly Box RoadNameColumn = new(-100, 0, 120, 0);
    private static readonly Box RoadLeakColumn = new(10, 0, 130, 0);
    private static readonly Box RoadHeartColumn = new(122, 0, 90, 0);
    /// <summary>
    /// The tower list holds at most 12 lines, 10 for towers plus hero and power-ups, which gives
    /// each about 19.7 of the 236 for text of size 18. Raising MAX_TOWER_ROWS needs more height
    /// here.
    /// </summary>
    private const float TOWER_LINES_HEIGHT = 236, ROAD_LINES_HEIGHT = 66;
    /// <summary>
    /// Measured from the header's centre, not its edge: the header is 26 high, so the visible space
    /// is 18 - 13 = 5.
    /// </summary>
    private const float LINES_GAP = 18;

    private static readonly TextStyle Header = new(16, Palette.InkSoft, TextAnchor.MiddleCenter);
    private static readonly TextStyle Lines = new(18, Palette.Ink, TextAnchor.UpperCenter, Bold: false);
    private static readonly TextStyle NameLines = new(18, Palette.Ink, TextAnchor.UpperLeft, Bold: false);
    private static readonly TextStyle SummaryLines = new(18, Palette.Ink, TextAnchor.MiddleLeft, Bold: false);

    public static BattleReport Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "BattleReport", 0.72f);
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "BATTLE REPORT");
        var popup = root.gameObject.AddComponent<BattleReport>();
        popup.txtVerdict = UiKit.Label(frame, "txtVerdict", "", VerdictBox, TextStyle.Ink(21));
        popup.imaChart = UiKit.Image(frame, "imaChart", null, ChartBox);

        var summary = Parchment(frame, "Summary", SummaryBox);
        popup.txtSummaryLeft = UiKit.Label(summary, "txtSummaryLeft", "", SummaryLeftBox, SummaryLines);
        popup.txtSummaryRight = UiKit.Label(summary, "txtSummaryRight", "", SummaryRightBox, SummaryLines);

        var towers = Parchment(frame, "Towers", TowersBox);
        // Centre of the lines box, found by going down from the header: 126 - 18 - 118 = -10, so
        // the box runs from 108 to -128 inside a parchment that ends at -160.
        float towerLinesY = HEADER_Y - LINES_GAP - TOWER_LINES_HEIGHT / 2f;
        popup.txtTowerNames = Column(towers, "TOWER", NameColumn, HEADER_Y, towerLinesY, TOWER_LINES_HEIGHT, NameLines, "txtTowerNames");
        popup.txtTowerLevels = Column(towers, "LV", LevelColumn, HEADER_Y, towerLinesY, TOWER_LINES_HEIGHT, Lines, "txtTowerLevels");
        popup.txtTowerKills = Column(towers, "KILLS", KillsColumn, HEADER_Y, towerLinesY, TOWER_LINES_HEIGHT, Lines, "txtTowerKills");
        popup.txtTowerDamage = Column(towers, "DAMAGE", DamageColumn, HEADER_Y, towerLinesY, TOWER_LINES_HEIGHT, Lines, "txtTowerDamage");

        var roads = Parchment(frame, "Roads", RoadsBox);
        // The same sum for the lower list: 42 - 18 - 33 = -9, so its lines run from 24 to -42.
        float roadLinesY = ROAD_HEADER_Y - LINES_GAP - ROAD_LINES_HEIGHT / 2f;
        popup.txtRoadNames = Column(roads, "ROAD", RoadNameColumn, ROAD_HEADER_Y, roadLinesY, ROAD_LINES_HEIGHT, NameLines, "txtRoadNames");
        popup.txtRoadLeaks = Column(roads, "GOT THROUGH", RoadLeakColumn, ROAD_HEADER_Y, roadLinesY, ROAD_LINES_HEIGHT, Lines, "txtRoadLeaks");
        popup.txtRoadHearts = Column(roads, "HEARTS", RoadHeartColumn, ROAD_HEADER_Y, roadLinesY, ROAD_LINES_HEIGHT, Lines, "txtRoadHearts");

        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    /// <summary>
    /// Returns the node, so the texts added to it are placed relative to the parchment's own
    /// centre. Inside this class the bare name Parchment means this method, which is why the
    /// picture's constant is written with UiSkin in front.
    /// </summary>
    private static RectTransform Parchment(Transform frame, string name, Box box)
    {
        var node = UiKit.Node(frame, name, box);
        UiKit.Image(node, Get(UiSkin.Parchment), Color.white, sliced: true);
        return node;
    }

    /// <summary>A column's header and the text that holds its lines, one under the other.</summary>
    private static Text Column(Transform list, string header, Box column, float headerY, float linesY, float linesHeight, TextStyle style, string name)
    {
        UiKit.Label(list, name + "Header", header, column with { Y = headerY, H = 26 }, Header);
        var lines = UiKit.Label(list, name, "", column with { Y = linesY, H = linesHeight }, style);
        // Fitting would let a long column shrink its font on its own, and its lines would no
        // longer sit level with the neighbouring columns.
        lines.bestFit = false;
        return lines;
    }
}
