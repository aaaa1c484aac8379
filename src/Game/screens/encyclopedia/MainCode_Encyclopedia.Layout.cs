using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    private static readonly Box BookBox = new(60, -24, 1130, 620);
    // The pages sit on the book, from its centre.
    private static readonly Box ListPageBox = new(-305, -10, 450, 530);
    private static readonly Box ContentPageBox = new(232, -10, 560, 530);
    /// <summary>The top tab; the others stand <see cref="TabStep"/> below it.</summary>
    private static readonly Box TabBox = new(-562, 170, 150, 96);
    private const float TabStep = 112f;
    private static readonly Box TabIconBox = Box.Square(-18, 16, 44);
    private static readonly Box TabLabelBox = new(-18, -22, 104, 30);

    // Inside the content page.
    private static readonly Box PortraitFrameBox = Box.Square(-170, 150, 196);
    private static readonly Box PortraitBox = Box.Square(-170, 150, 160);
    // The name and level end well inside the page's dashed border, where a long name shrinks at larger text sizes.
    private static readonly Box NameBox = new(78, 180, 290, 56);
    private static readonly Box LevelBox = new(78, 130, 290, 36);
    private static readonly Box FiguresBox = new(0, 20, 530, 70);
    private static readonly Box ContentBox = new(0, -150, 480, 250);

    // The lists: a grid cell per entry, the button a little inside its cell.
    private static readonly Vector2 TowerCell = new(100, 100), EnemyCell = new(82, 82), TipCell = new(420, 62);
    private const int TowerColumns = 4, TowerRows = 4, EnemyColumns = 5, EnemyRows = 4, TipRows = 8;
    private static readonly Vector2 BadgeInset = new(6, 6), TipInset = new(10, 8);
    /// <summary>How far the badge stays inside its button on each axis.</summary>
    private const float BadgeIconMargin = 8f;
    private static readonly Box TipLabelBox = new(24, 2, TipCell.X - 110, TipCell.Y - 20);
    private static readonly Box TipIconBox = Box.Square(-TipCell.X / 2f + 36, 2, 36);

    private static readonly Color PageInk = new(0.28f, 0.17f, 0.08f, 1f);
    private static readonly Color LevelInk = new(0.62f, 0.36f, 0.06f, 1f);
    private static readonly TextStyle FigureStyle = new(26, PageInk, TextAnchor.MiddleLeft);
    private static readonly Color FigurePlateTint = new(1f, 1f, 1f, 0.9f);

    /// <summary>
    /// Builds the encyclopedia on a canvas: an open book with the three tabs on its left edge, the lists on the left
    /// page and the chosen entry on the right page. The controller is added last, so it builds its lists over them.
    /// </summary>
    public static MainCode_Encyclopedia Build(RectTransform canvas)
    {
        ScreenChrome.Backdrop(canvas);

        var tabs = BuildTabs(canvas);
        var book = UiKit.Frame(canvas, "imaBook", BookBox, "map.almanac");
        var list = Page(book, "imaListPage", ListPageBox, UiSkin.Parchment);
        var content = Page(book, "imaContentPage", ContentPageBox, UiSkin.Parchment);

        var towers = Group(list, "objTowerPanel");
        var enemies = Group(list, "objEnemyPanel");
        var tipsPage = Group(list, "objTipPanel");

        var controllerObject = canvas.gameObject;
        var controller = controllerObject.AddComponent<MainCode_Encyclopedia>();
        controller.buBack = ScreenChrome.BackButton(canvas);
        controller.thisPanelManager.LIST_PANEL.Add(Tab(tabs[0], towers, PanelManager.PANEL.towers));
        controller.thisPanelManager.LIST_PANEL.Add(Tab(tabs[1], enemies, PanelManager.PANEL.enemies));
        controller.thisPanelManager.LIST_PANEL.Add(Tab(tabs[2], tipsPage, PanelManager.PANEL.tips));

        var towerGroup = GridGroup(towers, TowerColumns, TowerCell, TowerRows);
        var slot = UiSkin.Find(UiSkinArt.SlotName);
        controller.thisTowerButtonManager.BuildButton = index =>
            BadgeButton(towerGroup, "buTower_" + index, ListGrid.Cell(index, TowerColumns, TowerCell, TowerCell - BadgeInset), slot);

        var enemyButtons = controller.thisEnemyButtonManager;
        enemyButtons.sprEmpty = UiSkin.Find(ArtNames.MetEnemySlot);
        enemyButtons.sprEmptyDefault = UiSkin.Find(ArtNames.UnknownEnemyIcon);
        var enemyGroup = GridGroup(enemies, EnemyColumns, EnemyCell, EnemyRows);
        var metSlot = enemyButtons.sprEmpty;
        enemyButtons.BuildButton = index =>
            BadgeButton(enemyGroup, "buEnemy_" + index, ListGrid.Cell(index, EnemyColumns, EnemyCell, EnemyCell - BadgeInset), metSlot);

        var tipGroup = GridGroup(tipsPage, 1, TipCell, TipRows);
        controller.thisTipButtonManager.BuildButton = index => TipButton(tipGroup, "buTip_" + index, ListGrid.Cell(index, 1, TipCell, TipCell - TipInset));

        BuildContent(content, controller.thisContentManager);
        return controller;
    }

    private static Button[] BuildTabs(RectTransform canvas)
    {
        string[] labels = { "TOWERS", "ENEMIES", "TIPS" };
        string[] captions = { "almanac.towers", "almanac.enemies", "almanac.tips" };
        string[] icons = { ArtNames.TowerIcon("archer", 1), UiIcons.Skull, TipArt.Name("stars") };
        var buttons = new Button[labels.Length];
        for (int i = 0; i < labels.Length; i++)
        {
            var node = UiKit.Node(canvas, "buTab_" + labels[i].ToLowerInvariant(), TabBox.Moved(0, -i * TabStep));
            var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Orange)), Color.white, sliced: true, raycast: true);
            var button = node.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            UiKit.Icon(node, "imaIcon", icons[i], TabIconBox);
            var label = UiKit.Label(node, "txtLabel", captions[i], TabLabelBox, TextStyle.Outlined(19, Palette.Cream));
            label.wrap = false;
            label.raycastTarget = false;
            buttons[i] = button;
        }
        return buttons;
    }

    private static PanelManager.Panel Tab(Button button, RectTransform page, PanelManager.PANEL id) =>
        new() { buCall = button, objPanel = page.gameObject, ePanel = id };

    private static RectTransform Page(RectTransform book, string name, Box box, string picture)
    {
        var page = UiKit.Node(book, name, box);
        UiKit.Image(page, UiSkin.Get(picture), Color.white, sliced: true);
        return page;
    }

    private static RectTransform Group(RectTransform page, string name) => UiKit.Stretch(page, name);

    /// <summary>A grid container centred on its page, sized for the given columns and rows.</summary>
    private static RectTransform GridGroup(RectTransform page, int columns, Vector2 cell, int rows) =>
        UiKit.Node(page, "tranGroup", new Box(0, 0, columns * cell.X, rows * cell.Y));

    /// <summary>A square list button: its own picture is the background, the badge on it.</summary>
    private static Badge BadgeButton(RectTransform group, string name, Box box, Sprite? background)
    {
        var node = UiKit.Node(group, name, box);
        var image = UiKit.Image(node, background, Color.white, raycast: true);
        image.preserveAspect = true;
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var icon = UiKit.Image(node, "imaIcon", null, new Box(0, 0, box.W - BadgeIconMargin, box.H - BadgeIconMargin));
        icon.preserveAspect = true;
        return new Badge(button, icon);
    }

    /// <summary>A tip button: its label, then a small icon at its left.</summary>
    private static TipButtonManager.TipButton TipButton(RectTransform group, string name, Box box)
    {
        var node = UiKit.Node(group, name, box);
        var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Blue)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var label = UiKit.Label(node, "txtLabel", "", TipLabelBox, TextStyle.Outlined(22, Palette.Cream).Aligned(TextAnchor.MiddleLeft));
        label.raycastTarget = false;
        label.wrap = false;
        UiKit.Icon(node, "imaIcon", UiIcons.Info, TipIconBox);
        return new TipButtonManager.TipButton(button, label);
    }

    private static void BuildContent(RectTransform page, ContentManager content)
    {
        var portraitFrame = UiKit.Node(page, "imaPortraitFrame", PortraitFrameBox);
        UiKit.Image(portraitFrame, UiSkin.Get(UiSkin.Panel), Color.white, sliced: true);
        content.imaMainIcon = UiKit.Image(page, "imaMainIcon", null, PortraitBox);
        content.imaMainIcon.preserveAspect = true;
        content.txtName = UiKit.Label(page, "txtName", "", NameBox, new TextStyle(36, PageInk, TextAnchor.MiddleLeft));
        content.txtLevel = UiKit.Label(page, "txtLevel", "", LevelBox, new TextStyle(24, LevelInk, TextAnchor.MiddleLeft));
        content.txtContent = UiKit.Label(page, "txtContent", "", ContentBox, new TextStyle(24, PageInk, TextAnchor.UpperLeft, Bold: false));
        // The page keeps its size and shrinks only for a text too long for it (a long language at a large text size).
        content.txtContent.minFontSize = 16f;

        var towerInfo = UiKit.Node(page, "objTowerinfo", FiguresBox);
        content.objTowerinfo = towerInfo.gameObject;
        float cell = FiguresBox.W / 4f;
        content.txtTowerDam = Figure(towerInfo, "txtTowerDam", UiIcons.Damage, -1.5f * cell, cell, out _);
        content.txtTowerRange = Figure(towerInfo, "txtTowerRange", UiIcons.Range, -0.5f * cell, cell, out _);
        content.txtTowerReload = Figure(towerInfo, "txtTowerReload", UiIcons.FireRate, 0.5f * cell, cell, out _);
        // Last, so towers without soldiers leave no gap when the row hides.
        content.txtTowerHeart = Figure(towerInfo, "txtTowerHeart", UiIcons.HitPoints, 1.5f * cell, cell, out var heartRow);
        content.objTowerHeartRow = heartRow.gameObject;

        var enemyInfo = UiKit.Node(page, "objEnemyInfo", FiguresBox);
        content.objEnemyInfo = enemyInfo.gameObject;
        float third = FiguresBox.W / 3f;
        content.txtEnemyDam = Figure(enemyInfo, "txtEnemyDam", UiIcons.Damage, -third, third, out _);
        content.txtEnemyHeart = Figure(enemyInfo, "txtEnemyHeart", UiIcons.HitPoints, 0, third, out _);
        content.txtEnemySpeed = Figure(enemyInfo, "txtEnemySpeed", UiSkinArt.RoundName("speed_x2"), third, third, out _);
    }

    /// <summary>An icon and its value in a rounded plate, the plate centred at x in a figure cell of that width.</summary>
    private static Text Figure(RectTransform block, string name, string icon, float x, float width, out RectTransform row)
    {
        row = UiKit.Node(block, name + "Row", new Box(x, 0, width - 10, FiguresBox.H));
        UiKit.Image(row, UiSkin.Get(UiSkin.Row), FigurePlateTint, sliced: true);
        UiKit.Icon(row, "imaIcon", icon, Box.Square(-width / 2f + 30, 0, 40));
        var value = UiKit.Label(row, name, "", new Box(20, 0, width - 66, FiguresBox.H - 20), FigureStyle);
        value.wrap = false;
        return value;
    }
}
