using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>
    /// Builds the encyclopedia on a canvas: an open book with the three tabs on its left edge, the lists on the left
    /// page and the chosen entry on the right page. The controller is added last, so it builds its lists over them.
    /// </summary>
    public static class Layout
    {
        /// <summary>Named boxes (centre x, centre y, width, height) in canvas units.</summary>
        private static class Box
        {
            public static readonly Vector4 Book = new(60, -24, 1130, 620);
            // The pages sit on the book, from its centre.
            public static readonly Vector4 ListPage = new(-305, -10, 450, 530);
            public static readonly Vector4 ContentPage = new(232, -10, 560, 530);
            public const float TabX = -562, TabTop = 170, TabStep = 112, TabW = 150, TabH = 96;

            // Inside the content page.
            public static readonly Vector4 Portrait = new(-170, 150, 180, 180);
            // The name and level end well inside the page's dashed border, where a long name shrinks at larger text sizes.
            public static readonly Vector4 Name = new(78, 180, 290, 56);
            public static readonly Vector4 Level = new(78, 130, 290, 36);
            public static readonly Vector4 Figures = new(0, 20, 530, 70);
            public static readonly Vector4 Content = new(0, -150, 480, 250);
        }

        private static readonly Color PageInk = new(0.28f, 0.17f, 0.08f, 1f);

        public static MainCode_Encyclopedia Build(RectTransform canvas)
        {
            ScreenChrome.Backdrop(canvas);

            var tabs = BuildTabs(canvas);
            var book = UiKit.Frame(canvas, "imaBook", Box.Book.Z, Box.Book.W, "ALMANAC", Box.Book.X, Box.Book.Y);
            var list = Page(book, "imaListPage", Box.ListPage, UiSkin.Parchment);
            var content = Page(book, "imaContentPage", Box.ContentPage, UiSkin.Parchment);

            var towers = Group(list, "objTowerPanel");
            var enemies = Group(list, "objEnemyPanel");
            var tipsPage = Group(list, "objTipPanel");

            var controllerObject = canvas.gameObject;
            var controller = controllerObject.AddComponent<MainCode_Encyclopedia>();
            controller.buBack = ScreenChrome.BackButton(canvas);
            controller.thisPanelManager.LIST_PANEL.Add(Tab(tabs[0], towers, PanelManager.PANEL.towers));
            controller.thisPanelManager.LIST_PANEL.Add(Tab(tabs[1], enemies, PanelManager.PANEL.enemies));
            controller.thisPanelManager.LIST_PANEL.Add(Tab(tabs[2], tipsPage, PanelManager.PANEL.tips));

            var towerButtons = controller.thisTowerButtonManager;
            towerButtons.tranGroup = GridGroup(towers, "tranGroup", 4, towerButtons.vCell, 4);
            towerButtons.objButtonTemple = BadgeTemplate(towerButtons.tranGroup, "buTower", towerButtons.vCell, UiSkin.Find("ui/slot"));

            var enemyButtons = controller.thisEnemyButtonManager;
            enemyButtons.sprEmpty = UiSkin.Find(ArtNames.MetEnemySlot);
            enemyButtons.sprEmptyDefault = UiSkin.Find(ArtNames.UnknownEnemyIcon);
            enemyButtons.tranGroup = GridGroup(enemies, "tranGroup", enemyButtons.iColumns, enemyButtons.vCell, 4);
            enemyButtons.objButtonTemple = BadgeTemplate(enemyButtons.tranGroup, "buEnemy", enemyButtons.vCell, enemyButtons.sprEmpty);

            var tipButtons = controller.thisTipButtonManager;
            tipButtons.sprTipIcon = UiSkin.Find(UiIcons.Info);
            tipButtons.tranGroup = GridGroup(tipsPage, "tranGroup", 1, tipButtons.vCell, 8);
            tipButtons.objButtonTemple = TipTemplate(tipButtons.tranGroup, tipButtons.vCell);

            BuildContent(content, controller.thisContentManager);
            return controller;
        }

        private static Button[] BuildTabs(RectTransform canvas)
        {
            string[] labels = { "TOWERS", "ENEMIES", "TIPS" };
            string[] icons = { "icons/tower/archer_1", "icons/skull", "icons/tips/stars" };
            var buttons = new Button[labels.Length];
            for (int i = 0; i < labels.Length; i++)
            {
                var node = UiKit.Node(canvas, "buTab_" + labels[i].ToLowerInvariant(), Box.TabX, Box.TabTop - i * Box.TabStep, Box.TabW, Box.TabH);
                var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Orange)), Color.white, sliced: true, raycast: true);
                var button = node.gameObject.AddComponent<Button>();
                button.targetGraphic = image;
                UiKit.Icon(node, "imaIcon", icons[i], -18, 16, 44);
                var label = UiKit.Label(node, "txtLabel", labels[i], -18, -22, 104, 30, 19, UiKit.Cream, outline: true);
                label.wrap = false;
                label.raycastTarget = false;
                buttons[i] = button;
            }
            return buttons;
        }

        private static PanelManager.Panel Tab(Button button, RectTransform page, PanelManager.PANEL id) =>
            new() { buCall = button, objPanel = page.gameObject, ePanel = id };

        private static RectTransform Page(RectTransform book, string name, Vector4 box, string picture)
        {
            var page = UiKit.Node(book, name, box.X, box.Y, box.Z, box.W);
            UiKit.Image(page, UiSkin.Get(picture), Color.white, sliced: true);
            return page;
        }

        private static RectTransform Group(RectTransform page, string name) => UiKit.Stretch(page, name);

        /// <summary>A grid container centred on its page, sized for the given columns and rows.</summary>
        private static RectTransform GridGroup(RectTransform page, string name, int columns, Vector2 cell, int rows) =>
            UiKit.Node(page, name, 0, 0, columns * cell.X, rows * cell.Y);

        /// <summary>A square list button: its own picture is the background, its first child the badge.</summary>
        private static GameObject BadgeTemplate(RectTransform group, string name, Vector2 cell, Sprite? background)
        {
            var node = UiKit.Node(group, name, 0, 0, cell.X - 6, cell.Y - 6);
            var image = UiKit.Image(node, background, Color.white, raycast: true);
            image.preserveAspect = true;
            var button = node.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            var icon = UiKit.Image(UiKit.Node(node, "imaIcon", 0, 0, cell.X - 14, cell.Y - 14), null, Color.white);
            icon.preserveAspect = true;
            node.gameObject.SetActive(false);
            return node.gameObject;
        }

        /// <summary>A tip button: its first child is the label, then a small icon at its left.</summary>
        private static GameObject TipTemplate(RectTransform group, Vector2 cell)
        {
            var node = UiKit.Node(group, "buTip", 0, 0, cell.X - 10, cell.Y - 8);
            var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Blue)), Color.white, sliced: true, raycast: true);
            var button = node.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            var label = UiKit.Label(node, "txtLabel", "", 24, 2, cell.X - 110, cell.Y - 20, 22, UiKit.Cream, TextAnchor.MiddleLeft, outline: true);
            label.raycastTarget = false;
            label.wrap = false;
            UiKit.Icon(node, "imaIcon", UiIcons.Info, -cell.X / 2f + 36, 2, 36);
            node.gameObject.SetActive(false);
            return node.gameObject;
        }

        private static void BuildContent(RectTransform page, ContentManager content)
        {
            var portraitFrame = UiKit.Node(page, "imaPortraitFrame", Box.Portrait.X, Box.Portrait.Y, Box.Portrait.Z + 16, Box.Portrait.W + 16);
            UiKit.Image(portraitFrame, UiSkin.Get(UiSkin.Panel), Color.white, sliced: true);
            content.imaMainIcon = UiKit.Image(UiKit.Node(page, "imaMainIcon", Box.Portrait.X, Box.Portrait.Y, Box.Portrait.Z - 20, Box.Portrait.W - 20), null, Color.white);
            content.imaMainIcon.preserveAspect = true;
            content.txtName = UiKit.Label(page, "txtName", "", Box.Name.X, Box.Name.Y, Box.Name.Z, Box.Name.W, 36, PageInk, TextAnchor.MiddleLeft);
            content.txtLevel = UiKit.Label(page, "txtLevel", "", Box.Level.X, Box.Level.Y, Box.Level.Z, Box.Level.W, 24, new Color(0.62f, 0.36f, 0.06f, 1f), TextAnchor.MiddleLeft);
            content.txtContent = UiKit.Label(page, "txtContent", "", Box.Content.X, Box.Content.Y, Box.Content.Z, Box.Content.W, 24, PageInk, TextAnchor.UpperLeft, bold: false);
            content.txtContent.bestFit = false;

            var towerInfo = UiKit.Node(page, "objTowerinfo", Box.Figures.X, Box.Figures.Y, Box.Figures.Z, Box.Figures.W);
            content.objTowerinfo = towerInfo.gameObject;
            float cell = Box.Figures.Z / 4f;
            content.txtTowerDam = Figure(towerInfo, "txtTowerDam", "icons/damage", -1.5f * cell, cell, out _);
            content.txtTowerRange = Figure(towerInfo, "txtTowerRange", "icons/range", -0.5f * cell, cell, out _);
            content.txtTowerReload = Figure(towerInfo, "txtTowerReload", "icons/firerate", 0.5f * cell, cell, out _);
            // Last, so towers without soldiers leave no gap when the row hides.
            content.txtTowerHeart = Figure(towerInfo, "txtTowerHeart", "icons/hp", 1.5f * cell, cell, out var heartRow);
            content.objTowerHeartRow = heartRow.gameObject;

            var enemyInfo = UiKit.Node(page, "objEnemyInfo", Box.Figures.X, Box.Figures.Y, Box.Figures.Z, Box.Figures.W);
            content.objEnemyInfo = enemyInfo.gameObject;
            float third = Box.Figures.Z / 3f;
            content.txtEnemyDam = Figure(enemyInfo, "txtEnemyDam", "icons/damage", -third, third, out _);
            content.txtEnemyHeart = Figure(enemyInfo, "txtEnemyHeart", "icons/hp", 0, third, out _);
            content.txtEnemySpeed = Figure(enemyInfo, "txtEnemySpeed", "ui/round/speed_x2", third, third, out _);
        }

        /// <summary>An icon and its value in a rounded plate.</summary>
        private static Text Figure(RectTransform block, string name, string icon, float x, float width, out RectTransform row)
        {
            row = UiKit.Node(block, name + "Row", x, 0, width - 10, Box.Figures.W);
            UiKit.Image(row, UiSkin.Get(UiSkin.Row), new Color(1f, 1f, 1f, 0.9f), sliced: true);
            UiKit.Icon(row, "imaIcon", icon, -width / 2f + 30, 0, 40);
            var value = UiKit.Label(row, name, "", 20, 0, width - 66, Box.Figures.W - 20, 26, PageInk, TextAnchor.MiddleLeft);
            value.wrap = false;
            return value;
        }
    }
}
