using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class Victory
{
    public static Victory Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Victory");
        var rain = UiKit.Stretch(root, "objRainStar");
        rain.gameObject.AddComponent<StarRain>();
        var frame = UiKit.Frame(root, "imaFrame", 800, 560, "VICTORY", 0, -10);
        var popup = root.gameObject.AddComponent<Victory>();
        popup.objRainStar = rain.gameObject;
        popup.txtLevel = UiKit.Label(frame, "txtLevel", "LEVEL 1", 0, 196, 400, 46, 34, UiKit.Ink);

        var board = UiKit.Node(frame, "objStarBoard", 0, 92, 460, 150);
        popup.objStarBoard = board.gameObject;
        var stars = new Image[3];
        for (int i = 0; i < stars.Length; i++)
        {
            float x = (i - 1) * 140f, y = i == 1 ? 14f : -8f, size = i == 1 ? 136f : 112f;
            UiKit.Icon(board, "imaEmptyStar" + i, "ui/star_empty", x, y, size);
            stars[i] = UiKit.Icon(board, "imaStar" + i, "star/big/filled", x, y, size);
        }
        popup.ARRAY_STAR_IMAGE = stars;
        popup.txtKill = UiKit.Label(frame, "txtKill", "", -150, -2, 260, 30, 20, UiKit.Ink);
        popup.txtMiss = UiKit.Label(frame, "txtMiss", "", 150, -2, 260, 30, 20, UiKit.Ink);

        var gifts = UiKit.Node(frame, "Gifts", 0, -60, 400, 86);
        UiKit.Image(gifts, Get(Parchment), Color.white, sliced: true);
        UiKit.Icon(gifts, "imaGem", "icons/gem", -150, 0, 60);
        popup.txtGiftgem = UiKit.Label(gifts, "txtGiftgem", "0", -60, 0, 110, 56, 40, UiKit.Ink);
        UiKit.Icon(gifts, "imaCrytal", "icons/crystal", 45, 0, 60);
        popup.txtGiftCrytal = UiKit.Label(gifts, "txtGiftCrytal", "0", 130, 0, 100, 56, 40, UiKit.Ink);

        // The doubling video sits at the end of the gift row, so the row stays centred when no video is ready.
        var moreGift = UiKit.Node(frame, "MoreGift", 284, -60, 156, 80);
        popup.buMoreGift = UiKit.Button(moreGift, "buMoreGift", "x2 GIFT", 0, 0, 156, 76, ButtonStyle.Orange, UiIcons.Play, 24);
        popup.buShop = UiKit.Button(frame, "buShop", "SHOP", -135, -188, 220, 80, ButtonStyle.Blue, UiIcons.Gem, 28);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "CONTINUE", 135, -188, 240, 80, ButtonStyle.Green, UiIcons.Play, 28);
        return popup;
    }
}
