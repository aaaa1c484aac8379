/*
 * Builds the shop: a gem counter, a row of four tabs with one page each, and a hidden panel for a
 * bundle's contents. Build walks Tabs once, making the tab button and page of each kind, recording
 * the pair in LIST_PANEL and handing the page to the builder for that kind. The page builders
 * create one track object per item on sale, or fill EARN_GEMS, and store the widgets there for
 * later use. Many labels start empty because their text depends on the item or the profile. No
 * click is bound here, so listeners can be attached only once Build has assigned the buttons.
 */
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
    private static readonly Box FrameBox = new(0, -14, 1120, 620);
    /// <summary>
    /// Placed from the centre of the frame, whose top edge is at 310, so the board (288 to 344)
    /// straddles that edge.
    /// </summary>
    private static readonly Box GemBoardBox = new(-430, 316, 170, 56);
    /// <summary>The tabs stand in a row, <see cref="TabStep"/> apart, centred on the frame.</summary>
    private static readonly Box TabBox = new(0, 232, 220, 66);
    /// <summary>
    /// Tabs 220 wide and 240 apart leave gaps of 20, with centres at -360, -120, 120 and 360.
    /// </summary>
    private const float TabStep = 240f;
    /// <summary>
    /// The page's top edge is at 185, 14 below the tabs' lower edge at 199. Cards must fit its 1060
    /// by 450.
    /// </summary>
    private static readonly Box PageBox = new(0, -40, 1060, 450);

    // A row's buy button, inside it: the gem and the price.
    private static readonly Box BuyGemBox = Box.Square(-30, 3, 38);
    /// <summary>
    /// The price is aligned left in this box, so the number starts next to the gem whatever its
    /// length.
    /// </summary>
    private static readonly Box BuyPriceBox = new(16, 3, 64, 40);

    // A power-up card, the cards PowerUpStep apart.
    private static readonly Box PowerUpCardBox = new(0, 0, 230, 420);
    /// <summary>
    /// Four cards have their centres at -390, -130, 130 and 390; the outer edges at 505 stay inside
    /// the page's half width of 530.
    /// </summary>
    private const float PowerUpStep = 260f;
    /// <summary>
    /// Glow and icon share one centre; the glow is larger (170 against 112) so that it shows around
    /// the icon.
    /// </summary>
    private static readonly Box PowerUpGlowBox = Box.Square(0, 115, 170);
    private static readonly Box PowerUpIconBox = Box.Square(0, 115, 112);
    private static readonly Box PowerUpNameBox = new(0, 30, 210, 56);
    private static readonly Box PowerUpValueBox = new(0, -40, 130, 50);
    private static readonly Box PowerUpValueTextBox = new(0, 3, 110, 38);
    private static readonly Box PowerUpCaptionBox = new(0, -82, 210, 26);
    private static readonly Box PowerUpNoteBox = new(70, 172, 74, 32);
    private static readonly Box PowerUpNoteTextBox = new(0, 2, 64, 24);
    private static readonly Box PowerUpInfoBox = Box.Square(-80, 172, 50);
    private static readonly Box PowerUpBuyBox = new(0, -140, 160, 68);

    // The gem tab: a heading over four cards, EarnStep apart.
    private static readonly Box EarnHeadingBox = new(0, 196, 1020, 40);
    private static readonly Box EarnCardBox = new(0, -30, 240, 370);
    /// <summary>
    /// Cards 240 wide leave gaps of 15, and the outer edges lie at 502.5. The heading ends at y
    /// 176, above the cards' top at 155.
    /// </summary>
    private const float EarnStep = 255f;
    private static readonly Box EarnGlowBox = Box.Square(0, 105, 150);
    private static readonly Box EarnIconBox = Box.Square(0, 105, 100);
    private static readonly Box EarnTitleBox = new(0, 30, 220, 40);
    private static readonly Box EarnTextBox = new(0, -45, 210, 96);
    private static readonly Box EarnButtonBox = new(0, -138, 190, 64);

    // A bundle card, the cards ComboStep apart.
    private static readonly Box ComboCardBox = new(0, 0, 330, 430);
    /// <summary>
    /// Three cards 330 wide stand at -345, 0 and 345, again 15 apart, with outer edges at 510.
    /// </summary>
    private const float ComboStep = 345f;
    private static readonly Box ComboRaysBox = Box.Square(0, 95, 230);
    private static readonly Box ComboIconBox = Box.Square(0, 95, 170);
    private static readonly Box ComboNameBox = new(0, -15, 300, 44);
    private static readonly Box ComboInfoBox = new(0, -85, 210, 60);
    private static readonly Box ComboBuyBox = new(0, -160, 210, 68);

    // The free-gift tab's one card.
    private static readonly Box FreeGiftCardBox = new(0, 0, 620, 380);
    private static readonly Box FreeGiftRaysBox = Box.Square(0, 70, 260);
    private static readonly Box FreeGiftIconBox = Box.Square(0, 70, 180);
    private static readonly Box FreeGiftTextBox = new(0, -60, 540, 50);
    private static readonly Box FreeGiftButtonBox = new(0, -135, 240, 76);

    // A bundle's contents over the shop.
    private static readonly Box DetailFrameBox = new(0, -20, 640, 520);
    private static readonly Box DetailThumbnailBox = new(0, 120, 270, 180);
    /// <summary>
    /// The rows are 260 wide and stand 145 left and right of the centre, which leaves 30 between
    /// the two columns; the rows follow each other 65 apart, 9 more than their height.
    /// </summary>
    private static readonly Box ContentRowBox = new(0, 0, 260, 56);
    private static readonly Box ContentIconBox = Box.Square(-90, 0, 50);
    private static readonly Box ContentTextBox = new(20, 0, 160, 44);

    private static readonly Color GlowTint = new(1f, 0.95f, 0.7f, 0.6f);
    private static readonly Color RaysTint = new(1f, 0.92f, 0.6f, 0.5f);

    private static readonly TextStyle PriceStyle = TextStyle.Outlined(28, Palette.Cream).Aligned(TextAnchor.MiddleLeft);
    private static readonly TextStyle CardTextStyle = TextStyle.InkPlain(19) with { Color = Palette.InkSoft };

    /// <summary>
    /// The order here is the order of the tabs from left to right and of the entries in LIST_PANEL.
    /// The kind also ends the node names, as in "buCallPanel_gem", and picks the page builder.
    /// </summary>
    private static readonly (KIND_OF_SHOP kind, string label, string icon)[] Tabs =
    {
        (KIND_OF_SHOP.gem, "shop.gems", UiIcons.Gem),
        (KIND_OF_SHOP.booster, "briefing.power_ups", UiIcons.Sparkle),
        (KIND_OF_SHOP.combo, "shop.bundles", UiIcons.Star),
        (KIND_OF_SHOP.free_gift, "briefing.free", UiIcons.Play),
    };

    /// <summary>The power-ups for sale; the small bomb is free to use and has nothing to buy.</summary>
    private static readonly POWER_UP[] PowerUps = { POWER_UP.more_heart, POWER_UP.freeze, POWER_UP.fire_rain, POWER_UP.more_coin };
    /// <summary>
    /// BuildComboPage centres the cards for exactly three entries. The member's name also goes to
    /// ShopArt.Combo to find the picture, so renaming one changes that lookup.
    /// </summary>
    private static readonly IAP[] Combos = { IAP.combo_1, IAP.combo_2, IAP.combo_3 };

    /// <summary>Builds the shop under the UI manager's canvas and returns it, every field assigned.</summary>
    public static Shop Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Shop");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "map.shop");
        var shop = root.gameObject.AddComponent<Shop>();
        shop.buBack = UiKit.CloseButton(frame);

        // Only the board's value label is kept, as that is the part that changes with the number
        // of gems.
        shop.txtGem = Boards.Build(frame, "objGem", Board.KIND_OF_BOARD.gem, GemBoardBox).txtValue;

        var tabs = new TextSizeGroup();
        for (int i = 0; i < Tabs.Length; i++)
        {
            var (kind, label, icon) = Tabs[i];
            // 1.5 is the middle of the indexes 0 to 3, so the row is centred only while Tabs has
            // four entries; a fifth would need 2.
            var tab = UiKit.Button(frame, "buCallPanel_" + kind, label, TabBox.Moved((i - 1.5f) * TabStep, 0), ButtonStyle.Blue, icon, 22);
            // The tabs read at one size, the longest one's.
            tabs.Add(UiKit.CaptionOf(tab)!);
            // All four pages take the same box, one on top of the other. This loop does not choose
            // the one to show; the panel entry below ties each page to its tab for that.
            var page = UiKit.Node(frame, "objPanel_" + kind, PageBox);
            shop.LIST_PANEL.Add(new Panel { eKindOfShop = kind, buCallPanel = tab, objPanel = page.gameObject });
            // The default case stands for free_gift. A new kind in Tabs needs its own case, or it
            // would get a second free-gift page and buWatchVideo would point to that page's
            // button.
            switch (kind)
            {
                case KIND_OF_SHOP.gem: BuildGemPage(page, shop); break;
                case KIND_OF_SHOP.booster: BuildPowerUpPage(page, shop); break;
                case KIND_OF_SHOP.combo: BuildComboPage(page, shop); break;
                default: BuildFreeGiftPage(page, shop); break;
            }
        }
        // The panel hangs from the root and not from the frame, so its shade stretches over the
        // whole popup, and it is added after the frame.
        BuildComboDetail(root, shop.thisInfoComboPopUp);
        return shop;
    }

    /// <summary>
    /// The shared start of a card: a node with the row skin, stretched as a sliced image so that
    /// one picture suits cards of different sizes.
    /// </summary>
    private static RectTransform Card(Transform page, string name, Box box)
    {
        var card = UiKit.Node(page, name, box);
        UiKit.Image(card, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        return card;
    }

    /// <summary>A row's buy button with its gem price; the row keeps both.</summary>
    private static void BuyButton(Transform card, Box box, shop_track row)
    {
        // The caption is empty because the gem and price are children of the button. Both have
        // raycastTarget off, so that a press on them reaches the button instead of stopping at the
        // picture or the number.
        var button = UiKit.Button(card, "buBuy", "", box, ButtonStyle.Green);
        UiKit.Icon(button.transform, "imaGem", UiIcons.Gem, BuyGemBox).raycastTarget = false;
        var price = UiKit.Label(button.transform, "txtPrice", "", BuyPriceBox, PriceStyle);
        price.raycastTarget = false;
        row.buClick = button;
        row.txtPrice = price;
    }

    /// <summary>
    /// Makes one track and card for each entry of PowerUps. Name, value and price stay empty here,
    /// and the icon is a placeholder; the track holds the widgets by which they can be filled.
    /// </summary>
    private static void BuildPowerUpPage(RectTransform page, Shop shop)
    {
        for (int i = 0; i < PowerUps.Length; i++)
        {
            var row = new powerUpTrack { ePowerUp = PowerUps[i] };
            // The offset follows the array's length: with four entries the middle is 1.5, so the
            // first card moves by -1.5 * 260 = -390. The 2f matters, since whole-number division
            // would give 1 and push the row off centre.
            var card = Card(page, "powerUpTrack_" + PowerUps[i], PowerUpCardBox.Moved((i - (PowerUps.Length - 1) / 2f) * PowerUpStep, 0));
            row.thisTran = card;
            row.aniAnimator = card.gameObject.AddComponent<ShopRowPulse>();
            UiKit.Image(card, "imaGlow", UiSkinArt.GlowName, PowerUpGlowBox, GlowTint);
            row.imaIcon = UiKit.Icon(card, "imaIcon", UiIcons.Sparkle, PowerUpIconBox);
            row.txtName = UiKit.Label(card, "txtName", "", PowerUpNameBox, TextStyle.Ink(22));
            var value = UiKit.Node(card, "objValue", PowerUpValueBox);
            UiKit.Image(value, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
            row.txtValueToAdd = UiKit.Label(value, "txtValueToAdd", "", PowerUpValueTextBox, TextStyle.Outlined(28, Palette.Cream));
            // This caption is the same on each card, so the track keeps no reference to it.
            UiKit.Label(card, "txtValueCaption", "shop.owned_per_purchase", PowerUpCaptionBox, TextStyle.InkPlain(16) with { Color = Palette.InkSoft });
            var note = UiKit.Node(card, "Note", PowerUpNoteBox);
            UiKit.Image(note, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Red)), Color.white, sliced: true);
            UiKit.Label(note, "txtNote", "shop.none", PowerUpNoteTextBox, TextStyle.Outlined(16, Palette.Cream));
            // The track keeps the badge's node, not its label, so hiding it takes the red plate
            // and the text away together.
            row.objNote = note.gameObject;
            row.buInfo = UiKit.IconButton(card, "buInfo", UiIcons.Info, PowerUpInfoBox);
            BuyButton(card, PowerUpBuyBox, row);
            shop.LIST_POWER_UP_TRACKS.Add(row);
        }
    }

    /// <summary>The gem tab: no packs for sale, the four ways to earn gems, each with its button.</summary>
    private static void BuildGemPage(RectTransform page, Shop shop)
    {
        UiKit.Label(page, "txtHeading", "shop.no_gems_for_sale", EarnHeadingBox, new TextStyle(24, Palette.InkSoft));
        // EarnGems.Setup attaches its listeners with "?.", so it must run after these buttons are
        // assigned; run earlier, it would skip them without an error and they would do nothing.
        var earn = shop.EARN_GEMS;
        earn.txtVictories = EarnCard(page, 0, "objVictories", UiIcons.Trophy, "shop.victories", "buPlay", "splash.play", out earn.buPlay);
        earn.txtMissions = EarnCard(page, 1, "objMissions", UiIcons.Medal, "map.missions", "buMissions", "map.missions", out earn.buMissions);
        earn.txtDailyGift = EarnCard(page, 2, "objDailyGift", UiIcons.DailyGem, "shop.daily_gift", "buDailyGift", "shop.gifts", out earn.buDailyGift);
        earn.txtVideos = EarnCard(page, 3, "objVideos", ShopArt.VideoGems, "shop.videos", "buVideos", "briefing.free", out earn.buVideos);
    }

    /// <summary>One way to earn gems: picture, title, what it pays (returned) and the button that leads there.</summary>
    private static Text EarnCard(RectTransform page, int place, string name, string icon, string title, string buttonName, string buttonLabel, out Button? button)
    {
        // Places 0 to 3 land at -382.5, -127.5, 127.5 and 382.5; 1.5 is the middle of four places.
        var card = Card(page, name, EarnCardBox.Moved((place - 1.5f) * EarnStep, 0));
        UiKit.Image(card, "imaGlow", UiSkinArt.GlowName, EarnGlowBox, GlowTint);
        UiKit.Icon(card, "imaIcon", icon, EarnIconBox);
        UiKit.Label(card, "txtTitle", title, EarnTitleBox, TextStyle.Ink(26));
        // Left empty for EarnGems.Refresh, which writes what this way pays and what is left of it.
        var text = UiKit.Label(card, "txtContent", "", EarnTextBox, CardTextStyle);
        button = UiKit.Button(card, buttonName, buttonLabel, EarnButtonBox, ButtonStyle.Orange, fontSize: 24);
        return text;
    }

    /// <summary>
    /// Makes one track and card per bundle. The track's eProduct says which bundle its buttons
    /// belong to, while the name and price are left empty.
    /// </summary>
    private static void BuildComboPage(RectTransform page, Shop shop)
    {
        for (int i = 0; i < Combos.Length; i++)
        {
            var row = new comboTrack { eProduct = Combos[i] };
            // 1 is the middle of the indexes 0 to 2, so this centring holds for three bundles.
            var card = Card(page, "comboTrack_" + Combos[i], ComboCardBox.Moved((i - 1f) * ComboStep, 0));
            row.thisTran = card;
            UiKit.Image(card, "imaGlow", UiSkinArt.RaysName, ComboRaysBox, RaysTint);
            row.imaIcon = UiKit.Icon(card, "imaIcon", ShopArt.Combo(Combos[i].ToString()), ComboIconBox);
            row.txtName = UiKit.Label(card, "txtName", "", ComboNameBox, TextStyle.Ink(28));
            row.buInfo = UiKit.Button(card, "buInfo", "shop.contents", ComboInfoBox, ButtonStyle.Blue, UiIcons.Info, 22);
            BuyButton(card, ComboBuyBox, row);
            shop.LIST_COMBO_TRACKS.Add(row);
        }
    }

    private static void BuildFreeGiftPage(RectTransform page, Shop shop)
    {
        var card = Card(page, "objFreeGift", FreeGiftCardBox);
        UiKit.Image(card, "imaGlow", UiSkinArt.RaysName, FreeGiftRaysBox, RaysTint);
        UiKit.Icon(card, "imaIcon", ShopArt.VideoGems, FreeGiftIconBox);
        // Read once, while the shop is built: a later change of the amount would not reach this
        // label, and without a data manager it says 0. The gem tab's video text is read again at
        // each Refresh.
        int gems = TheDataManager.Instance?.GAME_CONFIG.iWATCH_ADS_GEMS ?? 0;
        UiKit.Label(card, "txtContent", "", FreeGiftTextBox, new TextStyle(26, Palette.InkSoft)).Say("shop.watch_for_gems", WordArg.Count("count", gems));
        // The caption shares its word key with the WATCH button of the replay rows, so rewording
        // that key changes both.
        shop.buWatchVideo = UiKit.Button(card, "buWatchVideo", "replays.watch", FreeGiftButtonBox, ButtonStyle.Orange, UiIcons.Play, 30);
    }

    /// <summary>
    /// Fills the given detail object with the widgets of the contents panel. The title comes back
    /// through the out argument, so that the heading can be changed from the general "shop.bundle"
    /// to the bundle on show.
    /// </summary>
    private static void BuildComboDetail(RectTransform root, InfoComboPopup detail)
    {
        var shade = UiKit.Stretch(root, "objInfoCombo");
        // The shade takes the clicks that miss the panel, so the shop's buttons beneath cannot be
        // pressed while it is open.
        UiKit.Image(shade, null, Palette.Shade, raycast: true);
        // The popup object is the shade and not the frame, so switching it on or off takes the
        // darkening and the panel together.
        detail.objPoup = shade.gameObject;
        var frame = UiKit.Frame(shade, "imaFrame", DetailFrameBox, "shop.bundle", out detail.txtTitle);
        detail.imaThumbnail = UiKit.Image(frame, "imaThumbnail", null, DetailThumbnailBox);
        // Keeps a picture of another shape than the 270 by 180 box from being distorted.
        detail.imaThumbnail.preserveAspect = true;
        detail.tranContent_MoreHeart = ContentRow(frame, "tranContent_MoreHeart", POWER_UP.more_heart, -145, -5);
        detail.tranContent_Freeze = ContentRow(frame, "tranContent_Freeze", POWER_UP.freeze, 145, -5);
        detail.tranContent_FireRain = ContentRow(frame, "tranContent_FireRain", POWER_UP.fire_rain, -145, -70);
        detail.tranContent_ExtraCoin = ContentRow(frame, "tranContent_ExtraCoin", POWER_UP.more_coin, 145, -70);
        // Gems are no power-up, so this row names its icon itself and uses the string overload; it
        // stands alone in the middle under the two pairs.
        detail.tranContent_Gem = ContentRow(frame, "tranContent_Gem", UiIcons.Gem, 0, -135);
        detail.buClose = UiKit.CloseButton(frame);
        // Hidden last, when all its widgets exist, so the shop opens without it.
        shade.gameObject.SetActive(false);
    }

    /// <summary>
    /// Finds the icon from the enum member's name, then leaves the row to the overload below.
    /// </summary>
    private static Text ContentRow(RectTransform frame, string name, POWER_UP powerUp, float x, float y) =>
        ContentRow(frame, name, ArtNames.PowerUpIcon(powerUp.ToString()), x, y);

    /// <summary>One line of a bundle's contents, its row moved from the frame's centre by (x, y).</summary>
    private static Text ContentRow(RectTransform frame, string name, string icon, float x, float y)
    {
        var row = UiKit.Node(frame, name, ContentRowBox.Moved(x, y));
        UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Icon(row, "imaIcon", icon, ContentIconBox);
        // Only the amount label is returned, since the icon stays the same whichever bundle is
        // shown.
        return UiKit.Label(row, "txtValue", "", ContentTextBox, TextStyle.Ink(30).Aligned(TextAnchor.MiddleLeft));
    }
}
