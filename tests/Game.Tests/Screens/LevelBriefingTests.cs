/*
 * Opens the level briefing popup over a prepared profile and checks its difficulty buttons,
 * rewards, level facts, power-ups and ways out. Stars, stocks and gems are written to
 * w.Data.PLAYER_DATA first, then Open selects a level and shows the popup, which settles the
 * difficulty and the offered power-up from that data. The tests then press the popup's buttons and
 * read its widgets, the profile, or the screen or scene that follows. Levels are counted from zero
 * in the data and from one on screen.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class LevelBriefingTests
{
    /// <summary>
    /// The current level has to be set before the popup is shown, because the popup takes its level
    /// from the profile. One step runs before it is handed back.
    /// </summary>
    private static LevelInfo Open(ShellWorld w, int level)
    {
        w.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level;
        w.UI.Show(SCREEN.level_info);
        w.Step();
        return (LevelInfo)w.UI.GetPopup(SCREEN.level_info)!;
    }

    /// <summary>
    /// The enum value serves as the index, so the button list has to keep the order of DIFFICUFT.
    /// </summary>
    private static LevelInfo.DifficuftButton Button(LevelInfo info, DIFFICUFT d) => info.LIST_DIFFICUFT_BUTTON[(int)d];
    private static bool Locked(LevelInfo info, DIFFICUFT d) => Button(info, d).objLock!.activeSelf;
    private static bool Chosen(LevelInfo info, DIFFICUFT d) => Button(info, d).objNote!.activeSelf;

    [Fact]
    public void A_level_never_won_offers_easy_only_and_a_locked_press_explains_itself()
    {
        using var w = new ShellWorld();
        // A difficulty left over from another level: opening a level that was never won must bring
        // it back to Easy, in the profile as well as on the buttons.
        w.Data.PLAYER_DATA.eDifficuft = DIFFICUFT.Hard;
        var info = Open(w, 0);
        Assert.Equal(DIFFICUFT.Easy, w.Data.PLAYER_DATA.eDifficuft);
        Assert.True(Chosen(info, DIFFICUFT.Easy));
        Assert.False(Locked(info, DIFFICUFT.Easy));
        Assert.True(Locked(info, DIFFICUFT.Normal));
        Assert.True(Locked(info, DIFFICUFT.Hard));
        Assert.Equal(LevelInfo.DifficuftButton.Closed, Button(info, DIFFICUFT.Hard).buDifficuft!.GetComponent<Image>()!.color);

        Button(info, DIFFICUFT.Hard).buDifficuft!.Click();
        Assert.True(w.UI.IsShowing(SCREEN.note));
        Assert.Equal(Note.NOTE.need_unlock_pre_level, Note.Instance!.eCurrentNote);
        // A press on a locked difficulty explains itself but must not change the choice.
        Assert.Equal(DIFFICUFT.Easy, w.Data.PLAYER_DATA.eDifficuft);
        Assert.Equal("LEVEL 1", info.txtLevel!.text);
    }

    [Fact]
    public void Three_easy_stars_and_one_normal_star_open_on_normal_with_its_star_and_hard_stays_locked()
    {
        using var w = new ShellWorld();
        // The arguments are difficulty, level and stars. Three stars on Easy open Normal, while a
        // single star on Normal is not enough to open Hard.
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Easy, 0, 3);
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Normal, 0, 1);
        var info = Open(w, 0);
        Assert.Equal(DIFFICUFT.Normal, w.Data.PLAYER_DATA.eDifficuft);
        Assert.True(Chosen(info, DIFFICUFT.Normal));
        Assert.False(Chosen(info, DIFFICUFT.Easy));
        Assert.True(Locked(info, DIFFICUFT.Hard));
        var stars = w.Data.STAR_SPRITE_MANAGER;
        // The stars shown belong to the chosen difficulty: with one star won on Normal, the first
        // place has Normal's sprite and the second the empty one.
        Assert.Same(Sprites.Get(stars._list[(int)DIFFICUFT.Normal].spr), info.ARRAY_LEVEL_STARS[0].sprite);
        Assert.Same(Sprites.Get(stars.sprEmptyStar), info.ARRAY_LEVEL_STARS[1].sprite);
    }

    /// <summary>
    /// In each row the second and third amounts are 1.2 and 1.5 times the first. For Normal, 95
    /// gives 114 and 142.5, which is shown as 142.
    /// </summary>
    [Theory]
    [InlineData(DIFFICUFT.Easy, "80", "96", "120")]
    [InlineData(DIFFICUFT.Normal, "95", "114", "142")]
    [InlineData(DIFFICUFT.Hard, "120", "144", "180")]
    public void Choosing_a_difficulty_updates_the_gem_labels(DIFFICUFT choice, string one, string two, string three)
    {
        using var w = new ShellWorld();
        // Three stars on both Easy and Normal unlock all three difficulties, so that each row's
        // press is accepted.
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Easy, 0, 3);
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Normal, 0, 3);
        var info = Open(w, 0);
        Button(info, choice).buDifficuft!.Click();
        Assert.Equal(choice, w.Data.PLAYER_DATA.eDifficuft);
        Assert.Equal(one, info.txtGiftgem1star!.text);
        Assert.Equal(two, info.txtGiftgem2star!.text);
        Assert.Equal(three, info.txtGiftgem3star!.text);
    }

    [Fact]
    public void The_facts_come_from_the_level_template_and_the_hearts_from_the_configured_start()
    {
        using var w = new ShellWorld();
        var info = Open(w, 2);
        // The expected values are read from the same template and configuration, so rebalancing a
        // level does not break the test.
        var template = LevelInfo.LoadTemplate(2)!;
        Assert.Equal(template.MAX_WAVE + "W", info.txtWave!.text);
        Assert.Equal(template.ORIGINAL_COIN.ToString(), info.txtCoin!.text);
        Assert.Equal(w.Data.GAME_CONFIG.iORIGINAL_HEART.ToString(), info.txtHeart!.text);
        Assert.NotNull(info.imaMapIcon!.sprite);
    }

    /// <summary>
    /// Stocks are given in catalogue order, and a tie goes to the earlier entry. With 2, 0, 0, 2, 2
    /// the smallest stock is 0, first met at index 1, which is freeze; with all equal, index 0
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 0, 2, 2 }, POWER_UP.freeze)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, POWER_UP.more_heart)]
    [InlineData(new[] { 3, 4, 5, 6, 2 }, POWER_UP.tiny_bomb)]
    public void The_offered_power_up_is_the_first_with_the_smallest_stock(int[] stocks, POWER_UP offered)
    {
        using var w = new ShellWorld();
        var catalogue = w.Data.SUPPORT_MANAGER._list;
        // Each catalogue entry needs a number in the row: a sixth power-up would run past the five
        // given here.
        for (int i = 0; i < catalogue.Count; i++) w.Data.PLAYER_DATA.POWER_UP.Get(catalogue[i]._powerUp).iValue = stocks[i];
        var info = Open(w, 0);
        Assert.Equal(offered, info.thisWatchAdsToGetPowerUp.thisPowerUpGift!._powerUp);
    }

    [Fact]
    public void Back_on_the_first_power_up_offers_the_last_and_next_wraps_to_the_first()
    {
        using var w = new ShellWorld();
        var info = Open(w, 0);
        var offer = info.thisWatchAdsToGetPowerUp;
        var catalogue = w.Data.SUPPORT_MANAGER._list;
        // Opening picks the offer by stock, so the index is put at the first entry by hand to
        // start from a known place. Back then wraps to the last entry, and next from there to the
        // first.
        offer.iIndexOfPowerUpGift = 0;
        offer.SetButton(offer.buBack);
        Assert.Same(catalogue[^1], offer.thisPowerUpGift);
        offer.SetButton(offer.buNext);
        Assert.Same(catalogue[0], offer.thisPowerUpGift);
        // The game's own ad networks run, so the video offer is part of the briefing.
        Assert.True(offer.objGroup!.activeSelf);
    }

    [Fact]
    public void Power_up_buttons_show_their_stock_or_a_plus_on_gray()
    {
        using var w = new ShellWorld();
        var catalogue = w.Data.SUPPORT_MANAGER._list;
        w.Data.PLAYER_DATA.POWER_UP.Get(catalogue[0]._powerUp).iValue = 3;
        w.Data.PLAYER_DATA.POWER_UP.Get(catalogue[1]._powerUp).iValue = 0;
        var info = Open(w, 0);
        var buttons = info.thisPowerUpUI.LIST_BUTTON;
        string Value(int i) => buttons[i].transform.Find("txtValue")!.gameObject.GetComponent<Text>()!.text;
        Assert.Equal("3", Value(0));
        Assert.Equal("+", Value(1));
        Assert.Equal(LevelInfo.PowerUpUI.Empty, buttons[1].GetComponent<Image>()!.color);
        // With nothing in stock the button leads to the shop instead.
        buttons[1].Click();
        Assert.True(w.UI.IsShowing(SCREEN.shop));
    }

    [Fact]
    public void The_heroes_button_shows_and_opens_the_hero_roster()
    {
        using var w = new ShellWorld();
        var info = Open(w, 0);
        Assert.True(info.buUseHero!.gameObject.activeInHierarchy);

        info.buUseHero.Click();
        w.FinishSwitch();

        Assert.Equal("Hero", SceneManager.activeSceneName);
        Assert.NotNull(MainCode_Hero.Instance);
    }

    [Fact]
    public void A_power_up_bought_in_the_shop_opened_from_the_briefing_shows_there_on_return()
    {
        using var w = new ShellWorld();
        var catalogue = w.Data.SUPPORT_MANAGER._list;
        var powerUp = catalogue[1];
        w.Data.PLAYER_DATA.POWER_UP.Get(powerUp._powerUp).iValue = 0;
        // Exactly the shop price, so one purchase is affordable.
        w.Data.PLAYER_DATA.iPlayerGem = powerUp.iPriceInShop;
        var info = Open(w, 0);
        var button = info.thisPowerUpUI.LIST_BUTTON[1];
        // Looks the text up anew on each call, so the same button can be read before and after the
        // purchase.
        string Value() => button.transform.Find("txtValue")!.gameObject.GetComponent<Text>()!.text;
        Assert.Equal("+", Value());

        button.Click();
        w.Step();
        var shop = (Shop)w.UI.GetPopup(SCREEN.shop)!;
        shop.LIST_POWER_UP_TRACKS.First(r => r.ePowerUp == powerUp._powerUp).buClick!.Click();
        shop.buBack!.Click();

        Assert.False(w.UI.IsShowing(SCREEN.shop));
        Assert.True(w.UI.IsShowing(SCREEN.level_info));
        // The stock started at 0, so the number shown equals the amount that one purchase adds.
        // The popup stayed open under the shop and must refresh without being opened again.
        Assert.Equal(powerUp.iValueToAddInShop.ToString(), Value());
        Assert.Equal(Color.white, button.GetComponent<Image>()!.color);
    }

    [Fact]
    public void Fight_switches_to_the_level_behind_the_long_load_screen()
    {
        using var w = new ShellWorld();
        var info = Open(w, 0);
        info.buFight!.Click();
        // Checked before FinishSwitch, while the switch is still under way; afterwards the level
        // is active and the briefing is gone.
        Assert.True(w.UI.IsShowing(SCREEN.loading_scene));
        w.FinishSwitch();
        Assert.Equal("Gameplay", SceneManager.activeSceneName);
        Assert.False(w.UI.IsShowing(SCREEN.level_info));
    }
}
