/*
 * Lays out the victory, game-over and pause popups and registers them with the UI manager.
 * EnsureBuilt asks the manager for each popup and builds the ones it lacks. Each Build method
 * makes a popup root and a frame, adds the controller component to the root, and then assigns
 * widgets to the controller's fields. No click handling is attached here; the buttons are only
 * stored for the controllers.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

/// <summary>The layouts of the popups that end or interrupt a level, built once under the UI manager's canvas.</summary>
public static class GameplayPopupLayouts
{
    /// <summary>Builds the victory, game-over and pause popups unless the UI manager already has them.</summary>
    public static void EnsureBuilt(TheUIManager ui)
    {
        var parent = ui.PopupParent;
        // Each popup is checked on its own, so one registered earlier is kept while the others are
        // still added.
        if (ui.GetPopup(TheUIManager.SCREEN.victory) == null) ui.AddPopup(BuildVictory(parent));
        if (ui.GetPopup(TheUIManager.SCREEN.gameover) == null) ui.AddPopup(BuildGameover(parent));
        if (ui.GetPopup(TheUIManager.SCREEN.pause) == null) ui.AddPopup(BuildPause(parent));
    }

    public static Victory BuildVictory(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Victory");
        var rain = UiKit.Stretch(root, "objRainStar");
        rain.gameObject.AddComponent<StarRain>();
        var frame = UiKit.Frame(root, "imaFrame", 720, 560, "VICTORY", 0, -10);
        var popup = root.gameObject.AddComponent<Victory>();
        popup.objRainStar = rain.gameObject;
        popup.txtLevel = UiKit.Label(frame, "txtLevel", "LEVEL 1", 0, 196, 400, 46, 34, UiKit.Ink);

        var board = UiKit.Node(frame, "objStarBoard", 0, 92, 460, 150);
        popup.objStarBoard = board.gameObject;
        var stars = new Image[3];
        for (int i = 0; i < stars.Length; i++)
        {
            // For i = 0, 1, 2 the x is -140, 0, 140. The middle star is larger (136 against 112)
            // and sits 22 higher, which still leaves 140 - 68 - 56 = 16 between neighbours.
            float x = (i - 1) * 140f, y = i == 1 ? 14f : -8f, size = i == 1 ? 136f : 112f;
            UiKit.Icon(board, "imaEmptyStar" + i, "ui/star_empty", x, y, size);
            // Takes the same place and size as the empty star, so the empty one can stand in where
            // this is hidden. Index 0 is the left star, an order that users of ARRAY_STAR_IMAGE
            // depend on.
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
        var moreGift = UiKit.Node(frame, "MoreGift", 272, -60, 116, 80);
        // Centred at 272, the button spans 214 to 330: clear of the gift row, which ends at 200,
        // and inside the frame's half width of 360.
        popup.buMoreGift = UiKit.Button(moreGift, "buMoreGift", "x2", 0, 0, 116, 76, ButtonStyle.Orange, UiIcons.Play, 28);
        popup.buShop = UiKit.Button(frame, "buShop", "SHOP", -135, -188, 220, 80, ButtonStyle.Blue, UiIcons.Gem, 28);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "CONTINUE", 135, -188, 240, 80, ButtonStyle.Green, UiIcons.Play, 28);
        return popup;
    }

    public static Gameover BuildGameover(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Gameover", 0.7f);
        var frame = UiKit.Frame(root, "imaFrame", 760, 440, "DEFEAT");
        var popup = root.gameObject.AddComponent<Gameover>();
        // Reuses the ordinary HP picture, dulled by a grey tint.
        UiKit.Icon(frame, "imaBrokenHeart", "icons/hp", 0, 96, 96).color = new Color(0.55f, 0.45f, 0.45f, 1f);
        UiKit.Label(frame, "txtMessage", "The enemy broke through the ridge.", 0, 10, 580, 44, 28, UiKit.Ink);
        UiKit.Label(frame, "txtHint", "Build and upgrade towers where the roads meet, then try again.", 0, -34, 600, 34, 20, UiKit.Ink, bold: false);
        // The three buttons span -295 to -115, -100 to 100 and 115 to 295, so widening one uses up
        // a gap of 15.
        popup.buShop = UiKit.Button(frame, "buShop", "SHOP", -205, -122, 180, 76, ButtonStyle.Blue, UiIcons.Gem, 26);
        popup.buReplay = UiKit.Button(frame, "buReplay", "REPLAY", 0, -122, 200, 80, ButtonStyle.Green, UiIcons.Play, 28);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "MAP", 205, -122, 180, 76, ButtonStyle.Wood, UiIcons.Marker, 26);
        return popup;
    }

    public static Pause BuildPause(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Pause");
        var frame = UiKit.Frame(root, "imaFrame", 760, 580, "PAUSED", 0, -6);
        var popup = root.gameObject.AddComponent<Pause>();
        // The field and the node have different names: a search of the hierarchy must use
        // "buResume".
        popup.buBack = UiKit.Button(frame, "buResume", "RESUME", 0, 180, 300, 86, ButtonStyle.Green, UiIcons.Play, 32);
        popup.buReplay = UiKit.Button(frame, "buReplay", "RESTART", -170, 80, 300, 76, ButtonStyle.Orange, UiIcons.ArrowLeft, 26);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "LEVEL MAP", 170, 80, 300, 76, ButtonStyle.Wood, UiIcons.Marker, 26);
        popup.buSetting = UiKit.Button(frame, "buSetting", "SETTINGS", -170, -6, 300, 76, ButtonStyle.Blue, UiIcons.Gear, 26);
        popup.buTutorial = UiKit.Button(frame, "buTutorial", "HOW TO PLAY", 170, -6, 300, 76, ButtonStyle.Blue, UiIcons.Info, 26);

        // The panel spans y = -228 to -72, leaving 28 below the last button row, which ends at
        // -44, and 62 above the frame's lower edge at -290.
        var keys = UiKit.Node(frame, "Keys", 0, -150, 620, 156);
        UiKit.Image(keys, Get(Parchment), Color.white, sliced: true);
        UiKit.Label(keys, "txtKeysTitle", "KEYBOARD", 0, 50, 300, 30, 22, UiKit.Ink);
        // All help lines share one label, one per line, so the text follows
        // KeyboardShortcuts.HELP_LINES without a change here.
        popup.txtShortcuts = UiKit.Label(keys, "txtShortcuts", string.Join("\n", KeyboardShortcuts.HELP_LINES),
            0, -16, 560, 100, 19, UiKit.Ink, TextAnchor.MiddleCenter, bold: false);
        // Keeps the text at size 19 instead of fitting it to the 100-high box, so a longer help
        // list may need a taller label and panel.
        popup.txtShortcuts.bestFit = false;
        return popup;
    }
}
