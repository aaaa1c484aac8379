/*
 * Builds the star-upgrade screen: the header and star counters on top, the grid of upgrade buttons
 * on the left and the detail panel on the right. Build adds the controller and gives it the star
 * pictures, then BuildGrid fills its button list and BuildDetail the fields of its ChoosedInfo.
 * Prices, icons and names start blank or as placeholders. The controller's Awake pairs the buttons
 * with the catalogue by index, and choosing a button fills the panel.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Upgrade
{
    public const int GridColumns = 5;
    /// <summary>The grid's cells: an upgrade button's size and the steps between the buttons' centres.</summary>
    private const float Cell = 104f, CellStepX = 122f, CellStepY = 124f;
    /// <summary>The white star counter; the blue and yellow ones <see cref="CounterStep"/> to its right.</summary>
    private static readonly Box CounterBox = ScreenChrome.StarCounterBox.Moved(215, ScreenChrome.TopY);
    /// <summary>
    /// Yellow sits two steps along, 320 to the right of white.
    /// </summary>
    private const float CounterStep = 160f;

    /// <summary>
    /// Four rows of slots take 3 * 124 + 112 = 484 of the 580 height. A fifth would need 608, so
    /// more than 20 upgrades call for a new layout.
    /// </summary>
    private static readonly Box GridFrameBox = new(-270, -50, 700, 580);
    // Inside the grid, centred on a cell: its slot, the button over it and the chosen mark.
    private static readonly Box SlotBox = Box.Square(0, 0, Cell + 8);
    private static readonly Box ButtonBox = Box.Square(0, 0, Cell - 8);
    /// <summary>
    /// The mark reaches 63 from the cell's centre and the next slot begins at 122 - 56 = 66, so it
    /// stays clear of the neighbours.
    /// </summary>
    private static readonly Box MarkBox = Box.Square(0, 0, Cell + 22);
    // Inside an upgrade button: its price plate with the star and the price, and the bought tick.
    private static readonly Box PricePlateBox = new(0, -50, 78, 30);
    /// <summary>
    /// The star and the price are children of the button, not of the plate, so they repeat the
    /// plate's height of about -50.
    /// </summary>
    private static readonly Box PriceStarBox = Box.Square(-20, -50, 30);
    private static readonly Box PriceTextBox = new(14, -49, 40, 26);
    private static readonly Box OwnedBox = Box.Square(36, 36, 40);

    /// <summary>
    /// The grid frame ends at -270 + 350 = 80 and this one starts at 360 - 260 = 100, a gap of 20.
    /// </summary>
    private static readonly Box DetailFrameBox = new(360, -50, 520, 580);
    // Inside the detail frame and its parchment face.
    private static readonly Box FaceBox = new(0, 20, 430, 430);
    private static readonly Box DetailGlowBox = Box.Square(0, 130, 220);
    private static readonly Box DetailIconBox = Box.Square(0, 130, 150);
    private static readonly Box DetailNameBox = new(0, 20, 400, 44);
    private static readonly Box DetailPriceBox = new(0, -30, 140, 44);
    /// <summary>
    /// This box and the next are measured from the centre of the price plate, unlike the others
    /// here, so moving DetailPriceBox carries them along.
    /// </summary>
    private static readonly Box DetailStarBox = Box.Square(-34, 2, 36);
    private static readonly Box DetailStarTextBox = new(18, 2, 60, 34);
    private static readonly Box DetailTextBox = new(0, -110, 380, 100);
    private static readonly Box UpgradeButtonBox = new(-110, -228, 200, 72);
    private static readonly Box GiveBackButtonBox = new(110, -228, 200, 72);

    private static readonly Color DetailGlowTint = new(1f, 0.9f, 0.6f, 0.7f);

    /// <summary>Builds the screen on a canvas: one button per upgrade of the catalogue, the detail panel and the counters.</summary>
    public static MainCode_Upgrade Build(RectTransform canvas, int upgradeCount)
    {
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_Upgrade>();
        controller.buBack = ScreenChrome.Header(canvas, "map.upgrades");
        controller.buBack.Action = Back;
        // StarSprite hands these three out by colour when each button is set up, so they must be
        // in place before ElementUpgradeUI.Init runs.
        controller.sprStarWhite = UiSkin.Find(UiIcons.StarWhite);
        controller.sprStarBlue = UiSkin.Find(UiIcons.StarBlue);
        controller.sprStarYellow = UiSkin.Find(UiIcons.Star);
        controller.txtStar_White = ScreenChrome.StarCounter(canvas, "White", UiIcons.StarWhite, CounterBox);
        controller.txtStar_Blue = ScreenChrome.StarCounter(canvas, "Blue", UiIcons.StarBlue, CounterBox.Moved(CounterStep, 0));
        controller.txtStar_Yellow = ScreenChrome.StarCounter(canvas, "Yellow", UiIcons.Star, CounterBox.Moved(2 * CounterStep, 0));
        BuildGrid(canvas, controller, upgradeCount);
        BuildDetail(canvas, controller.thisChoosedInfo);
        return controller;
    }

    private static void BuildGrid(RectTransform canvas, MainCode_Upgrade controller, int count)
    {
        var frame = UiKit.Frame(canvas, "imaUpgradeGrid", GridFrameBox, null);
        // Rounds up to whole rows: 12 upgrades give (12 + 4) / 5 = 3, and none give 0.
        int rows = (count + GridColumns - 1) / GridColumns;
        // Centres the block on the frame. With 12 upgrades left is -244 and top is 124; a short
        // last row still starts at the left.
        float left = -(GridColumns - 1) * CellStepX / 2f, top = (rows - 1) * CellStepY / 2f;
        float CellX(int i) => left + i % GridColumns * CellStepX;
        // The whole-number division comes first and gives the row: of 12 upgrades, index 7 is in
        // row 1, column 2, which lands at (0, 0).
        float CellY(int i) => top - i / GridColumns * CellStepY;
        for (int i = 0; i < count; i++)
            UiKit.Image(frame, "imaSlot" + i, UiSkinArt.SlotName, SlotBox.Moved(CellX(i), CellY(i)));
        // Made after the slots and before the buttons, so that it draws over the slot but under
        // the button's icon.
        controller.imaMark = UiKit.Image(frame, "imaMark", UiSkinArt.SlotSelectedName, MarkBox);
        controller.imaMark.raycastTarget = false;
        // Hidden until a button is chosen; ElementUpgradeUI.Choosed then shows it and moves it
        // onto that button.
        controller.imaMark.gameObject.SetActive(false);
        for (int i = 0; i < count; i++)
        {
            var node = UiKit.Node(frame, "buUpgrade" + i, ButtonBox.Moved(CellX(i), CellY(i)));
            // The picture must sit on the button's own node, where ElementUpgradeUI looks for it
            // to set the icon and the tint.
            var image = UiKit.Image(node, null, Color.white, raycast: true);
            image.preserveAspect = true;
            var button = node.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            var plate = UiKit.Image(node, "imaPlate", UiSkinArt.PriceTagName, PricePlateBox);
            // The plate hangs below the button's edge. It and the parts that follow ignore the
            // pointer, leaving presses to the button.
            plate.raycastTarget = false;
            var star = UiKit.Icon(node, "imaStar", UiIcons.StarWhite, PriceStarBox);
            star.raycastTarget = false;
            var price = UiKit.Label(node, "Text", "", PriceTextBox, TextStyle.Outlined(20, Palette.Cream));
            price.raycastTarget = false;
            var owned = UiKit.Icon(node, "imaOwned", UiIcons.Check, OwnedBox);
            owned.raycastTarget = false;
            owned.gameObject.SetActive(false);
            // The order of adding matters: Awake gives entry i the catalogue's upgrade i, and
            // entry 0 is the one chosen on opening.
            controller.LIST_BUTTON_UPGRADE.Add(new ElementUpgradeUI
            {
                _buUpgrade = button,
                txtValue = price,
                imaStarIcon = star,
                objOwned = owned.gameObject,
                owner = controller,
            });
        }
    }

    private static void BuildDetail(RectTransform canvas, ChoosedInfo info)
    {
        var frame = UiKit.Frame(canvas, "imaChoosedInfo", DetailFrameBox, null);
        var face = UiKit.Node(frame, "imaFace", FaceBox);
        UiKit.Image(face, UiSkin.Get(UiSkin.Parchment), Color.white, sliced: true);
        // Made before the icon so that it lies behind it, showing 35 around each side of the 150
        // picture.
        UiKit.Image(face, "imaGlow", UiSkinArt.GlowName, DetailGlowBox, DetailGlowTint);
        info.imaMainIcon = UiKit.Icon(face, "imaMainIcon", UiIcons.Star, DetailIconBox);
        info.txtName = UiKit.Label(face, "txtName", "", DetailNameBox, TextStyle.Ink(32));
        var price = UiKit.Node(face, "imaPrice", DetailPriceBox);
        UiKit.Image(price, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        info.imaStar = UiKit.Icon(price, "imaStar", UiIcons.StarWhite, DetailStarBox);
        info.txtStar = UiKit.Label(price, "txtStar", "", DetailStarTextBox, TextStyle.Outlined(26, Palette.Cream));
        info.txtContent = UiKit.Label(face, "txtContent", "", DetailTextBox, TextStyle.InkPlain(24) with { Color = Palette.InkSoft });
        // Lets a long effect text run over several lines within the box's width of 380.
        info.txtContent.wrap = true;
        info.buUpgrade = UiKit.Button(frame, "buUpgrade", "upgrades.upgrade", UpgradeButtonBox, ButtonStyle.Green, UiIcons.Star, 24);
        info.buReset = UiKit.Button(frame, "buReset", "upgrades.give_back", GiveBackButtonBox, ButtonStyle.Orange, fontSize: 24);
        CaptionRow.Of(info.buUpgrade, info.buReset);
    }
}
