using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Mission
{
    public const float RowHeight = 92f, RowGap = 10f;

    private static readonly Rect PageBox = new(-600, -345, 1200, 520);
    private const float RowWidth = 1120f, TabY = 228f, TabWidth = 220f, TabStep = 240f;
    private static readonly (KIND_OF_MISSON kind, string label)[] Tabs =
    {
        (KIND_OF_MISSON.level, "LEVELS"), (KIND_OF_MISSON.enemy, "ENEMIES"), (KIND_OF_MISSON.other, "OTHERS"),
    };
    private static readonly Color Caption = new(0.42f, 0.3f, 0.18f, 1f);

    /// <summary>Builds the screen on a canvas: the three tabs with their pages and the hidden template row.</summary>
    public static MainCode_Mission Build(RectTransform canvas)
    {
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_Mission>();
        controller.buBack = ScreenChrome.Header(canvas, "MISSIONS");
        ScreenChrome.Balances(canvas);
        var frame = UiKit.Frame(canvas, "GROUP_CONTAINER", PageBox.width, PageBox.height, null, PageBox.center.X, PageBox.center.Y);
        controller.GROUP_CONTAINER = frame;
        for (int i = 0; i < Tabs.Length; i++)
            controller.MISSION_CONFIG_MANAGER.LIST_PANEL.Add(BuildTab(canvas, frame, Tabs[i].kind, Tabs[i].label, (i - 1) * TabStep));
        controller.objTrackSample = BuildRowTemplate(frame).gameObject;
        return controller;
    }

    private static PanelMissionUI BuildTab(RectTransform canvas, RectTransform frame, KIND_OF_MISSON kind, string label, float x)
    {
        var panel = new PanelMissionUI { eKindOfMission = kind };
        panel.buCall = UiKit.Button(canvas, "buCall_" + kind, label, x, TabY, TabWidth, 70, ButtonStyle.Blue, fontSize: 26);
        panel.objNote = UiKit.Icon(panel.buCall.transform, "objNote", UiIcons.Gem, TabWidth / 2f - 14f, 26, 40).gameObject;

        var page = UiKit.Stretch(frame, "objPanel_" + kind);
        page.offsetMin = new Vector2(36, 34);
        page.offsetMax = new Vector2(-36, -34);
        UiKit.Image(page, null, new Color(0, 0, 0, 0.01f), raycast: true);
        var scroll = page.gameObject.AddComponent<ScrollView>();
        scroll.vertical = true;
        scroll.horizontal = false;
        var content = UiKit.Anchored(page, "tranContainer", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), 0, 0, RowWidth, RowHeight);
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
            if (rows[i].thisTranTrack is not RectTransform row) continue;
            row.anchorMin = row.anchorMax = new Vector2(0.5f, 1f);
            row.pivot = new Vector2(0.5f, 1f);
            row.anchoredPosition = new Vector2(0, -i * (RowHeight + RowGap));
        }
        container.sizeDelta = new Vector2(container.sizeDelta.X, Math.Max(RowHeight, rows.Count * (RowHeight + RowGap) - RowGap));
    }

    private static RectTransform BuildRowTemplate(RectTransform parent)
    {
        var row = UiKit.Node(parent, "objTrackSample", 0, 0, RowWidth, RowHeight);
        UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Label(row, "txtID", "1.", -520, 0, 64, 60, 30, Caption);
        var content = UiKit.Label(row, "txtContent", "", -135, 19, 690, 36, 20, UiKit.Ink, TextAnchor.MiddleLeft);
        content.wrap = false;

        var fill = UiKit.FillBar(row, "imaBar", "Render", -150, -20, 660, 28, 3, out var bar);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        UiKit.Label(bar, "txtComplete", "0%", 0, 1, 200, 28, 20, Color.white, outline: true);

        var gift = UiKit.Node(row, "imaGift", 285, 0, 120, 70);
        UiKit.Icon(gift, "imaGem", UiIcons.Gem, -30, 0, 52);
        UiKit.Label(gift, "txtGiftgem", "0", 28, 0, 70, 44, 28, UiKit.Ink, TextAnchor.MiddleLeft);

        var get = UiKit.Button(row, "buGet", "GET", 450, 0, 190, 66, ButtonStyle.Green, fontSize: 24);
        var tick = UiKit.Icon(row, "imaTick", UiIcons.Check, 362, 20, 50);
        tick.gameObject.SetActive(false);
        return row;
    }
}
