/*
 * Drives the shop popup through its own buttons and checks purchases, notes, tabs and rows against
 * the profile and the catalogues of a fresh ShellWorld. A test first sets the gems and stock it
 * needs, then opens the shop with OpenShop, clicks, and compares the stored values with the texts
 * on screen. Prices and amounts come mostly from the catalogue records, so most expectations move
 * with the catalogue. Row and ShownNote turn the two commonest lookups, a power-up's row and the
 * visible note, into one call.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class ShopTests
{
    /// <summary>
    /// Steps the world once after showing the popup, so callers read the shop after an update has
    /// run. The cast needs GetPopup to return a Shop for this screen.
    /// </summary>
    private static Shop OpenShop(ShellWorld w)
    {
        w.UI.Show(SCREEN.shop);
        w.Step();
        return (Shop)w.UI.GetPopup(SCREEN.shop)!;
    }

    /// <summary>
    /// First throws when no row carries the power-up, so a missing row fails here and not in a
    /// later assertion.
    /// </summary>
    private static Shop.powerUpTrack Row(Shop shop, POWER_UP powerUp) => shop.LIST_POWER_UP_TRACKS.First(r => r.ePowerUp == powerUp);

    /// <summary>
    /// Checks visibility before reading Note.Instance, so a note that was shown earlier and hidden
    /// again counts as null.
    /// </summary>
    private static Note.NOTE? ShownNote(ShellWorld w) => w.UI.IsShowing(SCREEN.note) ? Note.Instance!.eCurrentNote : null;

    /// <summary>
    /// overPrice is added to the price to fill the purse. With 0 the player has exactly enough and
    /// ends on 0 gems; with -1 one gem is lacking, so the purse stays at the price minus 1 and the
    /// note appears.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Exactly_the_price_in_gems_buys_a_power_up(int overPrice, bool bought)
    {
        using var w = new ShellWorld();
        var freeze = w.Data.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
        // An empty stock makes the row start at "0+" with objNote active. After the click that
        // object must go off if the stock rose and stay on if the purchase was refused.
        w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue = 0;
        w.Data.PLAYER_DATA.iPlayerGem = freeze.iPriceInShop + overPrice;
        var shop = OpenShop(w);
        var row = Row(shop, POWER_UP.freeze);
        Assert.Equal(freeze.iPriceInShop.ToString(), row.txtPrice!.text);
        Assert.Equal("0+" + freeze.iValueToAddInShop, row.txtValueToAdd!.text);
        Assert.True(row.objNote!.activeSelf);

        row.buClick!.Click();

        int count = bought ? freeze.iValueToAddInShop : 0;
        Assert.Equal(count, w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue);
        Assert.Equal(bought ? 0 : freeze.iPriceInShop - 1, w.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal(bought ? (Note.NOTE?)null : Note.NOTE.not_enought_gem, ShownNote(w));
        Assert.Equal(count + "+" + freeze.iValueToAddInShop, row.txtValueToAdd.text);
        Assert.Equal(!bought, row.objNote.activeSelf);
        Assert.Equal(bought ? "0" : (freeze.iPriceInShop - 1).ToString(), shop.txtGem!.text);
        // Expected in both cases: a refused click animates the row as well.
        Assert.True(row.aniAnimator!.isPlaying);
    }

    /// <summary>
    /// Uses the same one-gem boundary as the single power-up, but here one purchase changes several
    /// stocks and may hand gems back.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_bundle_costs_its_gem_price_and_adds_its_power_ups_and_the_power_up_rows_follow(int overPrice, bool bought)
    {
        using var w = new ShellWorld();
        var combo = (IAPdata_Combo)w.Data.IAP_MANAGER.Get(IAP_PACKAGE.combo_2)!;
        // Pins the bundle's freeze count because the totals further down are written as plain
        // numbers: 1 in stock plus 5 from the bundle gives 6.
        Assert.Equal(5, combo.iFREEZE);
        var stock = w.Data.PLAYER_DATA.POWER_UP;
        stock.Get(POWER_UP.freeze).iValue = 1;
        stock.Get(POWER_UP.fire_rain).iValue = 0;
        w.Data.PLAYER_DATA.iPlayerGem = combo.iGEM_PRICE + overPrice;
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.combo);
        var row = shop.LIST_COMBO_TRACKS.First(r => r.eProduct == IAP_PACKAGE.combo_2);
        Assert.Equal(combo.iGEM_PRICE.ToString(), row.txtPrice!.text);

        row.buClick!.Click();

        Assert.Equal(bought ? 6 : 1, stock.Get(POWER_UP.freeze).iValue);
        Assert.Equal(bought ? combo.iFIRE_RAIN : 0, stock.Get(POWER_UP.fire_rain).iValue);
        // The purse starts at exactly the price, so paying takes it to 0 and what is left is the
        // bundle's gift gems. A refusal leaves the price minus 1.
        Assert.Equal(bought ? combo.iGIFT_GEM : combo.iGEM_PRICE - 1, w.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal(bought ? (Note.NOTE?)null : Note.NOTE.not_enought_gem, ShownNote(w));
        var freeze = w.Data.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
        // The power-up rows have to show the new stock although the shop was neither reopened nor
        // moved off the bundle panel.
        Assert.Equal((bought ? "6+" : "1+") + freeze.iValueToAddInShop, Row(shop, POWER_UP.freeze).txtValueToAdd!.text);
        Assert.Equal(!bought, Row(shop, POWER_UP.fire_rain).objNote!.activeSelf);
        // Reads the profile back through the deserializer, which shows that the purchase was saved
        // and not only changed in memory.
        if (bought) Assert.Equal(6, w.Data.DeserialzerPlayerData()!.POWER_UP.Get(POWER_UP.freeze).iValue);
    }

    /// <summary>
    /// Presses the buttons panel by panel and holds the purse against the starting 5000 after each
    /// press. Purchases may lower it, but it must not rise above the start.
    /// </summary>
    [Fact]
    public void No_button_of_the_shop_ever_adds_gems()
    {
        using var w = new ShellWorld();
        const int start = 5000;
        w.Data.PLAYER_DATA.iPlayerGem = start;
        var shop = OpenShop(w);
        var buttons = new List<Button>();
        // The second argument also collects buttons on inactive panels. The list is gathered once,
        // and buttons are filtered by activeInHierarchy when their turn comes.
        shop.gameObject.GetComponentsInChildren(buttons, true);
        // Tabs are skipped together with the back button, because the loop chooses the panel
        // itself through ShowPanel.
        var tabs = shop.LIST_PANEL.Select(p => p.buCallPanel).ToHashSet();
        var pressed = new HashSet<Button>();
        foreach (var panel in shop.LIST_PANEL)
        {
            // Further rounds press the same buttons again after earlier purchases have changed the
            // gems and the stock.
            for (int round = 0; round < 3; round++)
            {
                foreach (var button in buttons)
                {
                    if (button == shop.buBack || tabs.Contains(button)) continue;
                    // A press can close the shop, as buPlay does, or move to another panel, as
                    // buVideos does. Both are restored before the next button is tried.
                    if (!w.UI.IsShowing(SCREEN.shop)) OpenShop(w);
                    shop.ShowPanel(panel.eKindOfShop);
                    if (!button.gameObject.activeInHierarchy) continue;
                    button.Click();
                    pressed.Add(button);
                    // A refused purchase raises the note, which is taken down so that the next
                    // press starts without a dialog over the shop.
                    if (w.UI.IsShowing(SCREEN.note)) w.UI.Hide(SCREEN.note);
                    w.Step();
                    Assert.True(w.Data.PLAYER_DATA.iPlayerGem <= start, button.gameObject.name + " added gems");
                }
            }
        }
        // Shows that the loop did real work. Its skips could leave buttons untouched, so the buy
        // buttons of the rows, buMissions and buWatchVideo must be among those pressed, and the
        // purse must have dropped, which takes at least one completed purchase.
        Assert.All(shop.LIST_COMBO_TRACKS, r => Assert.Contains(r.buClick!, pressed));
        Assert.All(shop.LIST_POWER_UP_TRACKS, r => Assert.Contains(r.buClick!, pressed));
        Assert.Contains(shop.EARN_GEMS.buMissions!, pressed);
        Assert.Contains(shop.buWatchVideo!, pressed);
        Assert.True(w.Data.PLAYER_DATA.iPlayerGem < start);
    }

    [Fact]
    public void The_gem_tab_sells_no_gems_and_tells_what_each_way_to_earn_them_still_holds()
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        var missions = w.Data.MISSION_DATA_MANAGER._list;
        // Four gifts count as received, so the label must name the remaining days: a list of 7
        // would read "3 of 7 days".
        profile.DAILY_GIFT.iReceivedDailyGiftIndex = 4;
        // Gives the first mission a known id, then marks that id's gift as received. Its gems are
        // no longer waiting, which is why the expected sum skips the first record.
        missions[0].iMissionID = 0;
        profile.MISSION.AddRecivedGiftMission(0);
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.gem);
        var earn = shop.EARN_GEMS;

        int waiting = missions.Skip(1).Sum(m => m.iGIFTGEM);
        Assert.Contains(Words.Number(waiting) + " gems", earn.txtMissions!.text);
        int days = w.Data.DAILY_GIFT_MANAGER._list.Count;
        Assert.Contains(days - 4 + " of " + days + " days", earn.txtDailyGift!.text);
        Assert.Contains(w.Data.GAME_CONFIG.iWATCH_ADS_GEMS + " gems", earn.txtVideos!.text);
        Assert.Contains(MyMath.GetVictoryGem(DIFFICUFT.Easy, 1) + " to " + MyMath.GetVictoryGem(DIFFICUFT.Hard, 3), earn.txtVictories!.text);
        foreach (var text in new[] { earn.txtMissions, earn.txtDailyGift, earn.txtVideos, earn.txtVictories }) PlayerText.AssertReadable(text!.text);

        // This button only leads to the free gift panel, where the button for watching is found.
        earn.buVideos!.Click();
        Assert.Equal(Shop.KIND_OF_SHOP.free_gift, shop.eCurrentPanel);
    }

    /// <summary>
    /// Keeps the English texts, switches the language and refreshes the tab that is already open. A
    /// label that still equals its English text counts as untranslated.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    public void The_gem_tab_tells_the_ways_to_earn_in_the_players_language(string language)
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.gem);
        var earn = shop.EARN_GEMS;
        var labels = new[] { earn.txtVictories!, earn.txtMissions!, earn.txtDailyGift!, earn.txtVideos! };
        var english = labels.Select(l => l.text).ToArray();
        // Words.Use is static, so the chosen language outlives this world. English is restored
        // even when an assertion fails, or later tests would read foreign texts.
        try
        {
            Words.Use(language);
            earn.Refresh();
            for (int i = 0; i < labels.Length; i++) Assert.NotEqual(english[i], labels[i].text);
        }
        finally { Words.Use(StringTables.EnglishCode); }
    }

    [Theory]
    [InlineData("buMissions", "Mission")]
    [InlineData("buDailyGift", "DailyGift")]
    public void The_gem_tab_leads_from_the_map_to_the_missions_and_the_daily_gift(string button, string scene)
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.gem);
        var earn = shop.EARN_GEMS;
        // The button is picked by name because attribute arguments must be constants and the
        // button exists only once the shop is open. A name other than buMissions selects the daily
        // gift.
        var pressed = button == "buMissions" ? earn.buMissions! : earn.buDailyGift!;

        pressed.Click();
        // The click only starts the scene change, and it has to run out before the active scene is
        // read.
        w.FinishSwitch();

        Assert.Equal(scene, SceneManager.activeSceneName);
        Assert.False(w.UI.IsShowing(SCREEN.shop));
    }

    [Fact]
    public void Play_on_the_gem_tab_closes_the_shop_over_the_map()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        shop.EARN_GEMS.buPlay!.Click();
        Assert.False(w.UI.IsShowing(SCREEN.shop));
        // The world is already on the map, so Play must close the shop without starting a scene
        // change.
        Assert.False(w.UI.thisSceneManager.isLoadingScene);
    }

    [Fact]
    public void Every_gem_board_opens_the_shop_on_the_ways_to_earn_gems()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        // Leaves the shop on the bundle panel before hiding it, so that ending on the gem panel
        // shows the board's click chose it.
        shop.ShowPanel(Shop.KIND_OF_SHOP.combo);
        w.UI.Hide(SCREEN.shop);
        var board = Boards.Build(UiKit.Stretch(w.UI.PopupParent, "boards"), "objGemBoard", Board.KIND_OF_BOARD.gem, Boards.PlateBox);

        board.buThisButton!.Click();

        Assert.True(w.UI.IsShowing(SCREEN.shop));
        Assert.Equal(Shop.KIND_OF_SHOP.gem, shop.eCurrentPanel);
    }

    [Fact]
    public void The_info_button_of_a_power_up_shows_its_description_with_only_the_close_button()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        var row = Row(shop, POWER_UP.fire_rain);

        row.buInfo!.Click();

        var note = Note.Instance!;
        Assert.True(w.UI.IsShowing(SCREEN.note));
        Assert.Equal(w.Data.SUPPORT_MANAGER.Get(POWER_UP.fire_rain)!.strContent, note.txtContent!.text);
        // The note only informs here, so there is nothing to confirm and buBack is the button left
        // to close it.
        Assert.False(note.buOK!.gameObject.activeSelf);
        Assert.True(note.buBack!.gameObject.activeSelf);
    }

    [Fact]
    public void The_tab_look_raises_and_brightens_only_the_tab_shown()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        // The shop opens on the booster panel, so clicking the gem tab is a real change, and the
        // tab left behind must lose its raised, bright look.
        Assert.Equal(Shop.KIND_OF_SHOP.booster, shop.eCurrentPanel);

        var gemTab = shop.LIST_PANEL.First(p => p.eKindOfShop == Shop.KIND_OF_SHOP.gem);
        gemTab.buCallPanel!.Click();

        foreach (var panel in shop.LIST_PANEL)
        {
            bool shown = panel == gemTab;
            Assert.Equal(shown, panel.objPanel!.activeSelf);
            Assert.Equal(shown ? Color.white : Shop.Panel.Dimmed, panel.buCallPanel!.GetComponent<Image>()!.color);
            // Heights are measured from each tab's own vOriginalPos: the shown tab sits RAISE
            // above it, the others exactly on it. The final 3 compares to three decimals.
            Assert.Equal(panel.vOriginalPos.Y + (shown ? Shop.Panel.RAISE : 0f), panel.buCallPanel.rectTransform.anchoredPosition.Y, 3);
            Assert.Equal(shown ? Shop.Panel.SCALE : 1f, panel.buCallPanel.rectTransform.localScale.X, 3);
        }
    }

    [Fact]
    public void The_bundle_detail_lists_the_contents_and_closes_back_to_the_bundle_tab()
    {
        using var w = new ShellWorld();
        var combo = (IAPdata_Combo)w.Data.IAP_MANAGER.Get(IAP_PACKAGE.combo_1)!;
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.combo);
        shop.LIST_COMBO_TRACKS.First(r => r.eProduct == IAP_PACKAGE.combo_1).buInfo!.Click();

        var detail = shop.thisInfoComboPopUp;
        Assert.True(detail.IsShowing);
        Assert.Same(combo, detail.COMBO_DATA);
        // The gem entry is visible only for a bundle that gives gems, so its expected state
        // follows the record and is not fixed.
        Assert.Equal(combo.iGIFT_GEM > 0, detail.tranContent_Gem!.gameObject.activeInHierarchy);
        Assert.Equal("+" + combo.iFREEZE, detail.tranContent_Freeze!.text);
        Assert.Equal("+" + combo.iFIRE_RAIN, detail.tranContent_FireRain!.text);
        Assert.Equal("+" + combo.iMORE_HEART, detail.tranContent_MoreHeart!.text);
        Assert.Equal("+" + combo.iEXTRA_COIN, detail.tranContent_ExtraCoin!.text);

        detail.buClose!.Click();
        Assert.False(detail.IsShowing);
        // Closing the detail must uncover the bundle panel, not reset the shop to the panel it
        // opens on.
        Assert.Equal(Shop.KIND_OF_SHOP.combo, shop.eCurrentPanel);
    }

    [Fact]
    public void Without_a_ready_video_the_free_gift_explains_itself()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.free_gift);
        int gems = w.Data.PLAYER_DATA.iPlayerGem;

        // No video is ready in this world, so the press has to end in the note and leave the purse
        // unchanged.
        shop.buWatchVideo!.Click();

        Assert.True(w.UI.IsShowing(SCREEN.note));
        Assert.Equal(Shop.NO_VIDEO, Note.Instance!.txtContent!.text);
        Assert.Equal(gems, w.Data.PLAYER_DATA.iPlayerGem);
    }

    [Fact]
    public void Every_row_of_the_shop_finds_its_record_in_the_catalogues()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        // Assert.All passes on an empty list, so the bundle rows are first shown to exist.
        Assert.NotEmpty(shop.LIST_COMBO_TRACKS);
        Assert.All(shop.LIST_COMBO_TRACKS, r => Assert.NotNull(r.thisData));
        Assert.All(shop.LIST_POWER_UP_TRACKS, r => Assert.NotNull(r.thisData));
        Assert.All(shop.LIST_COMBO_TRACKS, r => Assert.Equal(r.thisData!.strName, r.txtName!.text));
    }
    [Fact]
    public void Each_row_shows_its_own_record_with_widgets_of_its_own_card()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        var rows = new List<Shop.shop_track>(shop.LIST_POWER_UP_TRACKS);
        rows.AddRange(shop.LIST_COMBO_TRACKS);
        foreach (var row in rows)
        {
            var card = row.thisTran!;
            var widgets = new List<Component?> { row.buClick, row.txtName, row.txtPrice, row.imaIcon };
            // objNote is a game object, so its transform takes its place in the list of
            // components. If it is missing, the null stays in the list and fails below with the
            // card's name.
            if (row is Shop.powerUpTrack p) widgets.AddRange(new Component?[] { p.buInfo, p.txtValueToAdd, p.objNote?.transform });
            if (row is Shop.comboTrack c) widgets.Add(c.buInfo);
            // Being under the row's own card is what rules out a widget that was wired to a
            // neighbour's card and still shows plausible content.
            Assert.All(widgets, widget => Assert.True(widget != null && widget.transform.IsChildOf(card), card.gameObject.name + " lacks a widget of its own"));
        }
        foreach (var row in shop.LIST_POWER_UP_TRACKS)
        {
            Assert.Equal(row.thisData!.strName, row.txtName!.text);
            Assert.Same(UiSkin.Find(row.thisData.sprIcon), row.imaIcon!.sprite);
        }
        foreach (var row in shop.LIST_COMBO_TRACKS)
        {
            Assert.Equal(NumberTexts.Of(row.thisData!.iGEM_PRICE), row.txtPrice!.text);
            Assert.Same(UiSkin.Find(row.thisData.sprIcon), row.imaIcon!.sprite);
        }
    }

    /// <summary>
    /// Two different bundles are tried, so a detail popup that kept showing one fixed bundle would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(IAP_PACKAGE.combo_1)]
    [InlineData(IAP_PACKAGE.combo_3)]
    public void A_bundle_row_opens_its_own_contents_under_its_name(IAP_PACKAGE product)
    {
        using var w = new ShellWorld();
        var combo = (IAPdata_Combo)w.Data.IAP_MANAGER.Get(product)!;
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.combo);

        shop.LIST_COMBO_TRACKS.First(r => r.eProduct == product).buInfo!.Click();

        var detail = shop.thisInfoComboPopUp;
        Assert.Same(combo, detail.COMBO_DATA);
        Assert.Equal(combo.strName, detail.txtTitle!.text);
        Assert.True(detail.txtTitle.gameObject.activeInHierarchy);
        Assert.Same(UiSkin.Find(combo.sprThumnail), detail.imaThumbnail!.sprite);
    }
}
