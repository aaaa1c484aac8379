/*
 * Creates the missions screen's widgets in code and hands them to the controller and its tab and
 * row objects, which fill them in later. Build makes the backdrop, header and frame, then one
 * PanelMissionUI for each entry of Tabs, and stores MissionRow as BuildRow. The controller's Start
 * calls that for each mission whose tab has a container, and each panel's Init then has StackRows
 * place the rows. LIST_PANEL and BuildRow therefore have to be filled before Start runs.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Mission
{
    public const float RowHeight = 92f, RowGap = 10f;

    private static readonly Box PageBox = new(0, -85, 1200, 520);
    /// <summary>The middle tab; the others <see cref="TabStep"/> to each side.</summary>
    private static readonly Box TabBox = new(0, 228, 220, 70);
    /// <summary>
    /// Wider than a tab by 20, which is the gap left between neighbours: 240 against a width of
    /// 220.
    /// </summary>
    private const float TabStep = 240f;
    /// <summary>The gem on a tab that has a gift waiting, at the tab's top-right.</summary>
    private static readonly Box TabNoteBox = Box.Square(96, 26, 40);
    /// <summary>How far a tab's scrolling page stays inside the frame's border, left and right, top and bottom.</summary>
    private static readonly Vector2 PageInset = new(36, 34);
    /// <summary>
    /// Hangs from the top of the page, so the extra height StackRows gives it goes downwards. One
    /// row high until then.
    /// </summary>
    private static readonly Box ContainerBox = new(0, 0, 1120, RowHeight, Anchor.Top);

    // A mission's row: number, description, progress bar with its percent, gem gift, get button and tick.
    private static readonly Box RowBox = new(0, 0, 1120, RowHeight);
    private static readonly Box RowNumberBox = new(-520, 0, 64, 60);
    private static readonly Box RowTextBox = new(-135, 19, 690, 36);
    private static readonly Box RowBarBox = new(-150, -20, 660, 28);
    private const float RowBarBorder = 3f;
    private static readonly Box RowPercentBox = new(0, 1, 200, 28);
    private static readonly Box RowGiftBox = new(285, 0, 120, 70);
    private static readonly Box RowGemBox = Box.Square(-30, 0, 52);
    private static readonly Box RowGemTextBox = new(28, 0, 70, 44);
    private static readonly Box RowGetBox = new(450, 0, 190, 66);
    /// <summary>
    /// Spans x 337 to 387 and so lies across the left end of the get button, which starts at 355.
    /// MissionRow creates it after the button.
    /// </summary>
    private static readonly Box RowTickBox = Box.Square(362, 20, 50);

    /// <summary>
    /// The order sets both the place on screen, left to right, and the order of LIST_PANEL, whose
    /// first entry SetUp puts in front. Build centres the tabs with (i - 1), which fits exactly
    /// three entries: x is -240, 0 and 240.
    /// </summary>
    private static readonly (KIND_OF_MISSON kind, string label)[] Tabs =
    {
        (KIND_OF_MISSON.level, "missions.levels"), (KIND_OF_MISSON.enemy, "almanac.enemies"), (KIND_OF_MISSON.other, "missions.others"),
    };

    /// <summary>Builds the screen on a canvas: the three tabs with their pages; the rows are built as the missions are read.</summary>
    public static MainCode_Mission Build(RectTransform canvas)
    {
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_Mission>();
        controller.buBack = ScreenChrome.Header(canvas, "map.missions");
        controller.buBack.Action = Back;
        ScreenChrome.Balances(canvas);
        var frame = UiKit.Frame(canvas, "GROUP_CONTAINER", PageBox, null);
        controller.GROUP_CONTAINER = frame;
        for (int i = 0; i < Tabs.Length; i++)
            controller.MISSION_CONFIG_MANAGER.LIST_PANEL.Add(BuildTab(canvas, frame, Tabs[i].kind, Tabs[i].label, (i - 1) * TabStep));
        // Only the builder is stored here, because the missions are not read until Start; without
        // it Start adds no rows.
        controller.BuildRow = MissionRow;
        return controller;
    }

    private static PanelMissionUI BuildTab(RectTransform canvas, RectTransform frame, KIND_OF_MISSON kind, string label, float x)
    {
        var panel = new PanelMissionUI { eKindOfMission = kind };
        panel.buCall = UiKit.Button(canvas, "buCall_" + kind, label, TabBox.Moved(x, 0), ButtonStyle.Blue, fontSize: 26);
        // A child of the tab button, so its box is measured from the button. Init decides whether
        // it shows.
        panel.objNote = UiKit.Icon(panel.buCall.transform, "objNote", UiIcons.Gem, TabNoteBox).gameObject;

        var page = UiKit.Stretch(frame, "objPanel_" + kind);
        page.offsetMin = PageInset;
        page.offsetMax = -PageInset;
        // Almost invisible at alpha 0.01, but a raycast target, so the page's own area can take
        // the pointer where no row covers it.
        UiKit.Image(page, null, new Color(0, 0, 0, 0.01f), raycast: true);
        var scroll = page.gameObject.AddComponent<ScrollView>();
        scroll.vertical = true;
        scroll.horizontal = false;
        var content = UiKit.Node(page, "tranContainer", ContainerBox);
        scroll.content = content;
        panel.objPanel = page.gameObject;
        panel.tranContainer = content;
        return panel;
    }

    /// <summary>Lays a tab's rows out from the top and makes the page's content as tall as they are.</summary>
    internal static void StackRows(RectTransform container, List<ElementMissionUI> rows)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            // A row without a RectTransform is passed over but still uses up its slot, as both i
            // and rows.Count include it.
            if (rows[i].thisTranTrack is not RectTransform row) continue;
            // With anchor and pivot both at the top centre, the offset below is the distance from
            // the container's top to the row's top: 0, -102, -204 and so on.
            row.anchorMin = row.anchorMax = new Vector2(0.5f, 1f);
            row.pivot = new Vector2(0.5f, 1f);
            row.anchoredPosition = new Vector2(0, -i * (RowHeight + RowGap));
        }
        // The last row has no gap after it: five rows give 5 * 102 - 10 = 500. An empty tab would
        // give -10, so the height is held at one row or more.
        container.sizeDelta = new Vector2(container.sizeDelta.X, Math.Max(RowHeight, rows.Count * (RowHeight + RowGap) - RowGap));
    }

    /// <summary>One mission's row in a tab's container, its widgets handed to the row.</summary>
    private static ElementMissionUI MissionRow(RectTransform container)
    {
        var node = UiKit.Node(container, "objTrack", RowBox);
        UiKit.Image(node, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        var row = new ElementMissionUI(node);
        row.txtID = UiKit.Label(node, "txtID", "1.", RowNumberBox, new TextStyle(30, Palette.InkSoft));
        row.txtContent = UiKit.Label(node, "txtContent", "", RowTextBox, TextStyle.Ink(20).Aligned(TextAnchor.MiddleLeft));
        // Description, gap and progress are joined into a single string that is meant to stay on
        // one line.
        row.txtContent.wrap = false;

        row.imaCompleteBar = UiKit.FillBar(node, "imaBar", "Render", RowBarBox, RowBarBorder, out var bar);
        row.imaCompleteBar.fillMethod = FillMethod.Horizontal;
        // Starting value only, like the "0%" and "0" labels; ElementMissionUI.Init writes the
        // mission's own figures.
        row.imaCompleteBar.fillAmount = 0f;
        row.txtCompleteValue = UiKit.Label(bar, "txtComplete", "0%", RowPercentBox, TextStyle.Outlined(20, Color.white));

        var gift = UiKit.Node(node, "imaGift", RowGiftBox);
        row.imaGiftIcon = gift.gameObject;
        UiKit.Icon(gift, "imaGem", UiIcons.Gem, RowGemBox);
        row.txtGiftgem = UiKit.Label(gift, "txtGiftgem", "0", RowGemTextBox, TextStyle.Ink(28).Aligned(TextAnchor.MiddleLeft));

        row.buGet = UiKit.Button(node, "buGet", "missions.get", RowGetBox, ButtonStyle.Green, fontSize: 24);
        var tick = UiKit.Icon(node, "imaTick", UiIcons.Check, RowTickBox);
        // Hidden until UpdateUI finds the mission's gift received.
        tick.gameObject.SetActive(false);
        row.imaRecived = tick.gameObject;
        return row;
    }
}
