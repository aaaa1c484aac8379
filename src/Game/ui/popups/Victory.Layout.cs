/*
 * Builds the victory popup's node tree and connects it to the Victory component. Build creates the
 * root, the star rain and the frame, adds the component, then stores in its fields the labels,
 * images and buttons that Victory.ieAnimation later fills and reveals. Button presses are wired
 * last, to the component's Press methods. Boxes give a centre and a size within their parent, so
 * the gift icons are placed relative to the gift row.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class Victory
{
    private static readonly Box FrameBox = new(0, -10, 800, 560);
    private static readonly Box LevelBox = new(0, 196, 400, 46);
    private static readonly Box StarBoardBox = new(0, 92, 460, 150);
    /// <summary>The side stars; the middle one is bigger and a little higher.</summary>
    private static readonly Box SideStarBox = Box.Square(140, -8, 112);
    private static readonly Box MiddleStarBox = Box.Square(0, 14, 136);
    private static readonly Box KillBox = new(-150, -2, 260, 30);
    private static readonly Box MissBox = new(150, -2, 260, 30);
    /// <summary>
    /// Its top edge, -60 + 43 = -17, meets the bottom of the kill and miss labels, -2 - 15 = -17,
    /// so a taller row would overlap them.
    /// </summary>
    private static readonly Box GiftRowBox = new(0, -60, 400, 86);
    private static readonly Box GemIconBox = Box.Square(-150, 0, 60);
    private static readonly Box GemTextBox = new(-60, 0, 110, 56);
    private static readonly Box CrystalIconBox = Box.Square(45, 0, 60);
    private static readonly Box CrystalTextBox = new(130, 0, 100, 56);
    /// <summary>
    /// Starts at 284 - 78 = 206, just right of the gift row, which ends at 200.
    /// </summary>
    private static readonly Box MoreGiftBox = new(284, -60, 156, 80);
    private static readonly Box MoreGiftButtonBox = new(0, 0, 156, 76);
    /// <summary>
    /// The three buttons span -350 to -150, -130 to 90 and 110 to 350, so widening one eats into a
    /// gap of 20.
    /// </summary>
    private static readonly Box ShopBox = new(-250, -188, 200, 80);
    private static readonly Box ReportBox = new(-20, -188, 220, 80);
    private static readonly Box ContinueBox = new(230, -188, 240, 80);

    public static Victory Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Victory");
        var rain = UiKit.Stretch(root, "objRainStar");
        rain.gameObject.AddComponent<StarRain>();
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "victory.title");
        var popup = root.gameObject.AddComponent<Victory>();
        popup.objRainStar = rain.gameObject;
        popup.txtLevel = UiKit.Label(frame, "txtLevel", "level.title", LevelBox, TextStyle.Ink(34));

        var board = UiKit.Node(frame, "objStarBoard", StarBoardBox);
        popup.objStarBoard = board.gameObject;
        var stars = new Image[3];
        for (int i = 0; i < stars.Length; i++)
        {
            // Index 0 gives X = -140 and index 2 gives 140, so the array runs left to right, the
            // order in which the reveal fills it.
            var box = i == 1 ? MiddleStarBox : SideStarBox with { X = (i - 1) * SideStarBox.X };
            UiKit.Icon(board, "imaEmptyStar" + i, UiIcons.StarEmpty, box);
            stars[i] = UiKit.Icon(board, "imaStar" + i, IconArt.BigStar, box);
        }
        popup.ARRAY_STAR_IMAGE = stars;
        popup.txtKill = UiKit.Label(frame, "txtKill", "", KillBox, TextStyle.Ink(20));
        popup.txtMiss = UiKit.Label(frame, "txtMiss", "", MissBox, TextStyle.Ink(20));

        var gifts = UiKit.Node(frame, "Gifts", GiftRowBox);
        UiKit.Image(gifts, Get(Parchment), Color.white, sliced: true);
        UiKit.Icon(gifts, "imaGem", UiIcons.Gem, GemIconBox);
        popup.txtGiftgem = UiKit.Label(gifts, "txtGiftgem", "0", GemTextBox, TextStyle.Ink(40));
        UiKit.Icon(gifts, "imaCrytal", UiIcons.Crystal, CrystalIconBox);
        popup.txtGiftCrytal = UiKit.Label(gifts, "txtGiftCrytal", "0", CrystalTextBox, TextStyle.Ink(40));

        // The doubling video sits at the end of the gift row, so the row stays centred when no video is ready.
        var moreGift = UiKit.Node(frame, "MoreGift", MoreGiftBox);
        // Victory shows and hides this button through its parent, so it needs a node of its own;
        // placed straight in the frame, it would take the whole frame with it.
        popup.buMoreGift = UiKit.Button(moreGift, "buMoreGift", "victory.double_gift", MoreGiftButtonBox, ButtonStyle.Orange, UiIcons.Play, 24);
        popup.buShop = UiKit.Button(frame, "buShop", "defeat.shop", ShopBox, ButtonStyle.Blue, UiIcons.Gem, 28);
        popup.buReport = UiKit.Button(frame, "buReport", "defeat.report", ReportBox, ButtonStyle.Orange, UiIcons.Info, 28);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "victory.continue", ContinueBox, ButtonStyle.Green, UiIcons.Play, 28);
        CaptionRow.Of(popup.buShop, popup.buReport);
        popup.buMoreGift.Action = popup.PressMoreGift;
        popup.buShop.Action = popup.PressShop;
        popup.buReport.Action = popup.PressReport;
        // The back key runs this same Action through SetButton, so the handler must be set here
        // and not only as a click listener.
        popup.buLevelSelecion.Action = popup.PressLevelSelection;
        return popup;
    }
}
