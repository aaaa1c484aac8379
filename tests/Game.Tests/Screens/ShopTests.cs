/*
 * Drives the shop popup through its own buttons and then checks the profile, the note popup and
 * the texts on the rows. Each test builds a fresh ShellWorld, sets any stock and gems it depends
 * on, opens the shop through OpenShop, and picks a row by its product or power-up. Expected
 * amounts come mostly from the catalogue records, so they follow the data; a few literals pin
 * single records.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.TheEnumManager;
using SCREEN = Ridgeguard.Game.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class ShopTests
{
    private static Shop OpenShop(ShellWorld w)
    {
        w.UI.Show(SCREEN.shop);
        w.Step();
        return (Shop)w.UI.GetPopup(SCREEN.shop)!;
    }

    /// <summary>
    /// First throws when no row matches, so a missing row fails the test at once.
    /// </summary>
    private static Shop.powerUpTrack Row(Shop shop, POWER_UP powerUp) => shop.LIST_POWER_UP_TRACKS.First(r => r.ePowerUp == powerUp);

    /// <summary>
    /// Null means that no note is up. Note.Instance is read only while the popup shows, so an
    /// earlier note's value is not mistaken for a current one.
    /// </summary>
    private static Note.NOTE? ShownNote(ShellWorld w) => w.UI.IsShowing(SCREEN.note) ? Note.Instance!.eCurrentNote : null;

    /// <summary>
    /// overPrice is added to the catalogue price: 0 gives the player exactly the price, -1 leaves
    /// one gem too few.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Exactly_the_price_in_gems_buys_a_power_up(int overPrice, bool bought)
    {
        using var w = new ShellWorld();
        var freeze = w.Data.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
        w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue = 0;
        w.Data.PLAYER_DATA.iPlayerGem = freeze.iPriceInShop + overPrice;
        var shop = OpenShop(w);
        var row = Row(shop, POWER_UP.freeze);
        Assert.Equal(freeze.iPriceInShop.ToString(), row.txtPrice!.text);
        // The text is the owned count, a plus sign and the amount one purchase adds. With nothing
        // owned and 3 per purchase it would read "0+3".
        Assert.Equal("0+" + freeze.iValueToAddInShop, row.txtValueToAdd!.text);
        Assert.True(row.objNote!.activeSelf);

        row.buClick!.Click();

        int count = bought ? freeze.iValueToAddInShop : 0;
        Assert.Equal(count, w.Data.PLAYER_DATA.POWER_UP.Get(POWER_UP.freeze).iValue);
        // A refused purchase takes nothing, so the player still holds the price minus one.
        Assert.Equal(bought ? 0 : freeze.iPriceInShop - 1, w.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal(bought ? (Note.NOTE?)null : Note.NOTE.not_enought_gem, ShownNote(w));
        Assert.Equal(count + "+" + freeze.iValueToAddInShop, row.txtValueToAdd.text);
        // objNote is on while none of the power-up is owned. It was on before the click, so it
        // must go off after a purchase and stay on after a refusal.
        Assert.Equal(!bought, row.objNote.activeSelf);
        Assert.Equal(bought ? "0" : (freeze.iPriceInShop - 1).ToString(), shop.txtGem!.text);
        Assert.True(row.aniAnimator!.isPlaying);
    }

    [Fact]
    public void A_bundle_with_five_freezes_adds_them_and_its_gems_and_the_power_up_rows_follow()
    {
        using var w = new ShellWorld();
        var combo = (IAPdata_Combo)w.Data.IAP_MANAGER.Get(IAP_PACKAGE.combo_2)!;
        // Pins the record behind the literal 6 below: 1 owned plus 5 from the bundle.
        Assert.Equal(5, combo.iFREEZE);
        var stock = w.Data.PLAYER_DATA.POWER_UP;
        stock.Get(POWER_UP.freeze).iValue = 1;
        stock.Get(POWER_UP.fire_rain).iValue = 0;
        w.Data.PLAYER_DATA.iPlayerGem = 7;
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.combo);

        shop.LIST_COMBO_TRACKS.First(r => r.eProduct == IAP_PACKAGE.combo_2).buClick!.Click();

        Assert.Equal(6, stock.Get(POWER_UP.freeze).iValue);
        Assert.Equal(combo.iFIRE_RAIN, stock.Get(POWER_UP.fire_rain).iValue);
        // The more_heart stock is not set above, so the 2 is what the world's profile starts with.
        Assert.Equal(combo.iMORE_HEART, stock.Get(POWER_UP.more_heart).iValue - 2);
        Assert.Equal(7 + combo.iGIFT_GEM, w.Data.PLAYER_DATA.iPlayerGem);
        var freeze = w.Data.SUPPORT_MANAGER.Get(POWER_UP.freeze)!;
        Assert.Equal("6+" + freeze.iValueToAddInShop, Row(shop, POWER_UP.freeze).txtValueToAdd!.text);
        // Fire rain started at zero, so its objNote going off shows that buying a bundle redraws
        // the power-up rows too, although the click came from the combo panel.
        Assert.False(Row(shop, POWER_UP.fire_rain).objNote!.activeSelf);
    }

    [Fact]
    public void A_gem_pack_adds_its_gems_and_every_gem_board_shows_them()
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.iPlayerGem = 15;
        // This board lives beside the shop instead of inside it, so its text can only follow if a
        // gem change reaches boards other than the shop's own.
        var boardHolder = UiKit.Node(w.UI.PopupParent, "boards");
        var board = Board.Build(boardHolder, "objGemBoard", Board.KIND_OF_BOARD.gem, 0, 0);
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.gem);
        var row = shop.LIST_GEM_TRACKS.First(r => r.eProduct == IAP_PACKAGE.gem_pack_3);
        Assert.Equal("+600", row.txtValueToAdd!.text);
        Assert.Equal("+20%", row.txtSaleOff!.text);

        row.buClick!.Click();

        // 15 owned plus the 600 on the row makes 615. The 20% label adds nothing on top of that.
        Assert.Equal(615, w.Data.PLAYER_DATA.iPlayerGem);
        Assert.Equal("615", board.txtValue!.text);
        Assert.Equal("615", shop.txtGem!.text);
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
        Assert.False(note.buOK!.gameObject.activeSelf);
        Assert.True(note.buBack!.gameObject.activeSelf);
    }

    [Fact]
    public void The_tab_look_raises_and_brightens_only_the_tab_shown()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        // The shop opens on the booster tab, so clicking the gem tab below is a real change and
        // the booster tab has to drop back.
        Assert.Equal(Shop.KIND_OF_SHOP.booster, shop.eCurrentPanel);

        var gemTab = shop.LIST_PANEL.First(p => p.eKindOfShop == Shop.KIND_OF_SHOP.gem);
        gemTab.buCallPanel!.Click();

        foreach (var panel in shop.LIST_PANEL)
        {
            bool shown = panel == gemTab;
            Assert.Equal(shown, panel.objPanel!.activeSelf);
            Assert.Equal(shown ? Color.white : Shop.Panel.Dimmed, panel.buCallPanel!.GetComponent<Image>()!.color);
            // Height is measured from each tab's own vOriginalPos. An unselected tab must sit
            // exactly there at scale 1, so a raise that piled up or was not undone would fail.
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
        // Compares references: the popup must hold the very record that the catalogue's Get
        // returns.
        Assert.Same(combo, detail.COMBO_DATA);
        Assert.Equal("+" + combo.iGIFT_GEM, detail.tranContent_Gem!.text);
        Assert.Equal("+" + combo.iFREEZE, detail.tranContent_Freeze!.text);
        Assert.Equal("+" + combo.iFIRE_RAIN, detail.tranContent_FireRain!.text);
        Assert.Equal("+" + combo.iMORE_HEART, detail.tranContent_MoreHeart!.text);
        Assert.Equal("+" + combo.iEXTRA_COIN, detail.tranContent_ExtraCoin!.text);

        detail.buClose!.Click();
        Assert.False(detail.IsShowing);
        Assert.Equal(Shop.KIND_OF_SHOP.combo, shop.eCurrentPanel);
    }

    [Fact]
    public void Without_a_ready_video_the_free_gift_explains_itself()
    {
        using var w = new ShellWorld();
        var shop = OpenShop(w);
        shop.ShowPanel(Shop.KIND_OF_SHOP.free_gift);
        // Read after the shop is open, so the final check covers only what the video button does.
        int gems = w.Data.PLAYER_DATA.iPlayerGem;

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
        // Assert.All passes on an empty list, so the gem rows are first shown to exist.
        Assert.NotEmpty(shop.LIST_GEM_TRACKS);
        Assert.All(shop.LIST_GEM_TRACKS, r => Assert.NotNull(r.thisData));
        Assert.All(shop.LIST_COMBO_TRACKS, r => Assert.NotNull(r.thisData));
        Assert.All(shop.LIST_POWER_UP_TRACKS, r => Assert.NotNull(r.thisData));
        Assert.All(shop.LIST_GEM_TRACKS, r => Assert.Equal(r.thisData!.strName, r.txtName!.text));
    }
}
