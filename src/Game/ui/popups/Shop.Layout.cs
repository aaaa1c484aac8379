using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using static Ridgeguard.Game.Ui.UiSkin;
using IAP = Ridgeguard.Game.Core.TheEnumManager.IAP_PACKAGE;
using POWER_UP = Ridgeguard.Game.Core.TheEnumManager.POWER_UP;

namespace Ridgeguard.Game.Ui;

public partial class Shop
{
    /// <summary>The shop's boxes on the 1280x720 canvas.</summary>
    private static class Box
    {
        public const float FrameW = 1120f, FrameH = 620f, FrameY = -14f;
        public const float TabsY = 232f, TabW = 220f, TabH = 66f, TabStep = 240f;
        public const float PageY = -40f, PageW = 1060f, PageH = 450f;
        public const float PowerUpW = 230f, PowerUpH = 420f, PowerUpStep = 260f;
        public const float EarnW = 240f, EarnH = 370f, EarnStep = 255f, EarnY = -30f, EarnHeadingY = 196f;
        public const float ComboW = 330f, ComboH = 430f, ComboStep = 345f;
    }

    private static class Palette
    {
        public static readonly Color Label = new(0.42f, 0.3f, 0.18f, 1f);
        public static readonly Color Sale = new(0.8f, 0.18f, 0.12f, 1f);
    }

    private static readonly (KIND_OF_SHOP kind, string label, string icon)[] Tabs =
    {
        (KIND_OF_SHOP.gem, "GEMS", UiIcons.Gem),
        (KIND_OF_SHOP.booster, "POWER-UPS", UiIcons.Sparkle),
        (KIND_OF_SHOP.combo, "BUNDLES", UiIcons.Star),
        (KIND_OF_SHOP.free_gift, "FREE", UiIcons.Play),
    };

    /// <summary>The power-ups for sale; the small bomb is free to use and has nothing to buy.</summary>
    private static readonly POWER_UP[] PowerUps = { POWER_UP.more_heart, POWER_UP.freeze, POWER_UP.fire_rain, POWER_UP.more_coin };
    private static readonly IAP[] Combos = { IAP.combo_1, IAP.combo_2, IAP.combo_3 };

    /// <summary>Builds the shop under the UI manager's canvas and returns it, every field assigned.</summary>
    public static Shop Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Shop");
        var frame = UiKit.Frame(root, "imaFrame", Box.FrameW, Box.FrameH, "SHOP", 0, Box.FrameY);
        var shop = root.gameObject.AddComponent<Shop>();
        shop.buBack = UiKit.CloseButton(frame);

        shop.txtGem = Board.Build(frame, "objGem", Board.KIND_OF_BOARD.gem, -Box.FrameW / 2f + 130f, Box.FrameH / 2f + 6f, 170, 56).txtValue;

        for (int i = 0; i < Tabs.Length; i++)
        {
            var (kind, label, icon) = Tabs[i];
            var tab = UiKit.Button(frame, "buCallPanel_" + kind, label, (i - 1.5f) * Box.TabStep, Box.TabsY, Box.TabW, Box.TabH, ButtonStyle.Blue, icon, 22);
            var page = UiKit.Node(frame, "objPanel_" + kind, 0, Box.PageY, Box.PageW, Box.PageH);
            shop.LIST_PANEL.Add(new Panel { eKindOfShop = kind, buCallPanel = tab, objPanel = page.gameObject });
            switch (kind)
            {
                case KIND_OF_SHOP.gem: BuildGemPage(page, shop); break;
                case KIND_OF_SHOP.booster: BuildPowerUpPage(page, shop); break;
                case KIND_OF_SHOP.combo: BuildComboPage(page, shop); break;
                default: BuildFreeGiftPage(page, shop); break;
            }
        }
        BuildComboDetail(root, shop.thisInfoComboPopUp);
        return shop;
    }

    private static RectTransform Card(Transform page, string name, float x, float y, float w, float h)
    {
        var card = UiKit.Node(page, name, x, y, w, h);
        UiKit.Image(card, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        return card;
    }

    /// <summary>The row's press button "buBuy" showing its gem price "txtPrice".</summary>
    private static Button BuyButton(Transform card, float x, float y, float w)
    {
        var button = UiKit.Button(card, shop_track.BUY, "", x, y, w, 68, ButtonStyle.Green);
        UiKit.Icon(button.transform, "imaGem", "icons/gem", -30, 3, 38).raycastTarget = false;
        UiKit.Label(button.transform, shop_track.PRICE, "", 16, 3, 64, 40, 28, UiKit.Cream, TextAnchor.MiddleLeft, outline: true).raycastTarget = false;
        return button;
    }

    private static void BuildPowerUpPage(RectTransform page, Shop shop)
    {
        for (int i = 0; i < PowerUps.Length; i++)
        {
            var card = Card(page, "powerUpTrack_" + PowerUps[i], (i - (PowerUps.Length - 1) / 2f) * Box.PowerUpStep, 0, Box.PowerUpW, Box.PowerUpH);
            card.gameObject.AddComponent<ShopRowPulse>();
            UiKit.Image(card, "imaGlow", "ui/glow", 0, 115, 170, 170, new Color(1f, 0.95f, 0.7f, 0.6f));
            UiKit.Icon(card, "imaIcon", UiIcons.Sparkle, 0, 115, 112);
            UiKit.Label(card, shop_track.NAME, "", 0, 30, Box.PowerUpW - 20, 56, 22, UiKit.Ink);
            var value = UiKit.Node(card, "objValue", 0, -40, 130, 50);
            UiKit.Image(value, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
            UiKit.Label(value, shop_track.VALUE, "", 0, 3, 110, 38, 28, UiKit.Cream, outline: true);
            UiKit.Label(card, "txtValueCaption", "owned + per purchase", 0, -82, Box.PowerUpW - 20, 26, 16, Palette.Label, bold: false);
            var note = UiKit.Node(card, "Note", 70, 172, 74, 32);
            UiKit.Image(note, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Red)), Color.white, sliced: true);
            UiKit.Label(note, "txtNote", "NONE", 0, 2, 64, 24, 16, UiKit.Cream, outline: true);
            UiKit.IconButton(card, "buInfo", UiIcons.Info, -80, 172, 50);
            BuyButton(card, 0, -140, 160);
            shop.LIST_POWER_UP_TRACKS.Add(new powerUpTrack { thisTran = card, ePowerUp = PowerUps[i] });
        }
    }

    /// <summary>The gem tab: no packs for sale, the four ways to earn gems, each with its button.</summary>
    private static void BuildGemPage(RectTransform page, Shop shop)
    {
        UiKit.Label(page, "txtHeading", "No gems for sale here: every gem is earned by playing.", 0, Box.EarnHeadingY, Box.PageW - 40, 40, 24, Palette.Label);
        var earn = shop.EARN_GEMS;
        earn.txtVictories = EarnCard(page, 0, "objVictories", UiIcons.Trophy, "VICTORIES", "buPlay", "PLAY", out earn.buPlay);
        earn.txtMissions = EarnCard(page, 1, "objMissions", UiIcons.Medal, "MISSIONS", "buMissions", "MISSIONS", out earn.buMissions);
        earn.txtDailyGift = EarnCard(page, 2, "objDailyGift", "icons/daily/gem", "DAILY GIFT", "buDailyGift", "GIFTS", out earn.buDailyGift);
        earn.txtVideos = EarnCard(page, 3, "objVideos", "icons/shop/watch_ads_free_gem", "VIDEOS", "buVideos", "FREE", out earn.buVideos);
    }

    /// <summary>One way to earn gems: picture, title, what it pays (returned) and the button that leads there.</summary>
    private static Text EarnCard(RectTransform page, int place, string name, string icon, string title, string buttonName, string buttonLabel, out Button? button)
    {
        var card = Card(page, name, (place - 1.5f) * Box.EarnStep, Box.EarnY, Box.EarnW, Box.EarnH);
        UiKit.Image(card, "imaGlow", "ui/glow", 0, 105, 150, 150, new Color(1f, 0.95f, 0.7f, 0.6f));
        UiKit.Icon(card, "imaIcon", icon, 0, 105, 100);
        UiKit.Label(card, "txtTitle", title, 0, 30, Box.EarnW - 20, 40, 26, UiKit.Ink);
        var text = UiKit.Label(card, "txtContent", "", 0, -45, Box.EarnW - 30, 96, 19, Palette.Label, bold: false);
        button = UiKit.Button(card, buttonName, buttonLabel, 0, -138, 190, 64, ButtonStyle.Orange, fontSize: 24);
        return text;
    }

    private static void BuildComboPage(RectTransform page, Shop shop)
    {
        for (int i = 0; i < Combos.Length; i++)
        {
            var card = Card(page, "comboTrack_" + Combos[i], (i - 1f) * Box.ComboStep, 0, Box.ComboW, Box.ComboH);
            UiKit.Image(card, "imaGlow", "ui/rays", 0, 95, 230, 230, new Color(1f, 0.92f, 0.6f, 0.5f));
            UiKit.Icon(card, "imaIcon", "icons/shop/" + Combos[i], 0, 95, 170);
            UiKit.Label(card, shop_track.NAME, "", 0, -15, Box.ComboW - 30, 44, 28, UiKit.Ink);
            var info = UiKit.Button(card, "buInfo", "CONTENTS", 0, -85, 210, 60, ButtonStyle.Blue, UiIcons.Info, 22);
            BuyButton(card, 0, -160, 210);
            shop.LIST_COMBO_TRACKS.Add(new comboTrack { thisTran = card, eProduct = Combos[i], buInfo = info });
        }
    }

    private static void BuildFreeGiftPage(RectTransform page, Shop shop)
    {
        var card = Card(page, "objFreeGift", 0, 0, 620, 380);
        UiKit.Image(card, "imaGlow", "ui/rays", 0, 70, 260, 260, new Color(1f, 0.92f, 0.6f, 0.5f));
        UiKit.Icon(card, "imaIcon", "icons/shop/watch_ads_free_gem", 0, 70, 180);
        int gems = TheDataManager.Instance?.GAME_CONFIG.iWATCH_ADS_GEMS ?? 0;
        UiKit.Label(card, "txtContent", "Watch a short video and receive " + gems + " gems.", 0, -60, 540, 50, 26, Palette.Label);
        shop.buWatchVideo = UiKit.Button(card, "buWatchVideo", "WATCH", 0, -135, 240, 76, ButtonStyle.Orange, UiIcons.Play, 30);
    }

    private static void BuildComboDetail(RectTransform root, InfoComboPopup detail)
    {
        var shade = UiKit.Stretch(root, "objInfoCombo");
        UiKit.Image(shade, null, UiKit.Shade, raycast: true);
        detail.objPoup = shade.gameObject;
        var frame = UiKit.Frame(shade, "imaFrame", 640, 520, "BUNDLE", 0, -20);
        detail.txtTitle = frame.Find("imaTitle/txtTitle")!.gameObject.GetComponent<Text>();
        detail.imaThumbnail = UiKit.Image(frame, "imaThumbnail", null, 0, 120, 270, 180);
        detail.imaThumbnail.preserveAspect = true;
        detail.tranContent_MoreHeart = ContentRow(frame, "tranContent_MoreHeart", "icons/powerup/more_heart", -145, -5);
        detail.tranContent_Freeze = ContentRow(frame, "tranContent_Freeze", "icons/powerup/freeze", 145, -5);
        detail.tranContent_FireRain = ContentRow(frame, "tranContent_FireRain", "icons/powerup/fire_rain", -145, -70);
        detail.tranContent_ExtraCoin = ContentRow(frame, "tranContent_ExtraCoin", "icons/powerup/more_coin", 145, -70);
        detail.tranContent_Gem = ContentRow(frame, "tranContent_Gem", "icons/gem", 0, -135);
        detail.buClose = UiKit.CloseButton(frame);
        shade.gameObject.SetActive(false);
    }

    private static Text ContentRow(RectTransform frame, string name, string icon, float x, float y)
    {
        var row = UiKit.Node(frame, name, x, y, 260, 56);
        UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Icon(row, "imaIcon", icon, -90, 0, 50);
        return UiKit.Label(row, "txtValue", "", 20, 0, 160, 44, 30, UiKit.Ink, TextAnchor.MiddleLeft);
    }
}
