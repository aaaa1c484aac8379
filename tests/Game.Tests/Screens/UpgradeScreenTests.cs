/*
 * Exercises the upgrade screen: its grid of upgrade buttons, the panel for the chosen upgrade, and
 * buying and giving back for stars. Stars come from level results, with easy counted as white,
 * normal as blue and hard as yellow, and a star label reads as spent/earned. Prices and stars are
 * set before the scene loads, and Open then waits until the first upgrade is chosen. Buy and
 * GiveBack work by clicks alone, and Bought reads the outcome from the profile.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class UpgradeScreenTests
{
    /// <summary>
    /// The numbers in these two names are the prices that tests set through Price, so they hold
    /// only after that call.
    /// </summary>
    private const UPGRADE FiveWhite = UPGRADE.BarackTower_MoreHpForSoldier_10per;
    private const UPGRADE ThreeWhite = UPGRADE.ArcherTower_FirerateUp_15per;
    private const UPGRADE Blue = UPGRADE.ArcherTower_RangeUp_25per;

    /// <summary>Opens the screen on a profile with the given stars per difficulty, after the first upgrade was chosen.</summary>
    private static MainCode_Upgrade Open(ShellWorld w, int easy = 0, int normal = 0, int hard = 0)
    {
        GiveStars(w, DIFFICUFT.Easy, easy);
        GiveStars(w, DIFFICUFT.Normal, normal);
        GiveStars(w, DIFFICUFT.Hard, hard);
        w.Runtime.Scenes.LoadNow("Upgrade");
        w.UI.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Upgrade;
        // The extra 0.1 seconds carries the world past InitDelay. Before that the panel has no
        // chosen upgrade, and its buttons would have nothing to act on.
        w.StepSeconds(MainCode_Upgrade.InitDelay + 0.1f);
        return MainCode_Upgrade.Instance!;
    }

    /// <summary>Wins levels in a row on one difficulty until the stars add up (three a level, the rest on the last).</summary>
    private static void GiveStars(ShellWorld w, DIFFICUFT difficulty, int stars)
    {
        for (int level = 0; stars > 0; level++)
        {
            // Seven stars become 3, 3 and 1 on levels 0, 1 and 2. With zero stars the loop does
            // not run and no level is written.
            w.Data.PLAYER_DATA.LEVEL.Set(difficulty, level, Math.Min(3, stars));
            stars -= 3;
        }
    }

    /// <summary>
    /// Overwrites this world's own catalogue record, which frees a test from the catalogue's
    /// balance. Tests call it before Open, so the screen is built on the changed price.
    /// </summary>
    private static void Price(ShellWorld w, UPGRADE upgrade, KIND_OF_STAR star, int stars)
    {
        var record = w.Data.UPGRADE_MANAGER.Get(upgrade)!;
        record.eKindOfStar = star;
        record.iStarRequest = stars;
    }

    /// <summary>
    /// The first click chooses the upgrade and the second acts on whatever the panel holds. The
    /// purchase may be refused, so callers check the result themselves.
    /// </summary>
    private static void Buy(MainCode_Upgrade screen, UPGRADE upgrade)
    {
        screen.GetElementUpgradeUI(upgrade)!._buUpgrade!.Click();
        screen.thisChoosedInfo.buUpgrade!.Click();
    }

    private static void GiveBack(MainCode_Upgrade screen, UPGRADE upgrade)
    {
        screen.GetElementUpgradeUI(upgrade)!._buUpgrade!.Click();
        screen.thisChoosedInfo.buReset!.Click();
    }

    private static bool Bought(ShellWorld w, UPGRADE upgrade) => w.Data.PLAYER_DATA.UPGRADE.Get(upgrade).isUpgraded;

    [Fact]
    public void Every_upgrade_of_the_catalogue_has_its_button_in_order_with_icon_price_and_star_colour()
    {
        // Draws the art before the world is built, because this test compares actual sprites.
        GameBoot.DrawArt();
        using var w = new ShellWorld();
        var screen = Open(w);
        var catalogue = w.Data.UPGRADE_MANAGER._list;
        Assert.Equal(catalogue.Count, screen.LIST_BUTTON_UPGRADE.Count);
        Assert.Equal(20, catalogue.Count);
        for (int i = 0; i < catalogue.Count; i++)
        {
            var element = screen.LIST_BUTTON_UPGRADE[i];
            Assert.Same(catalogue[i], element._upgradeData);
            // Without this check the next assertion would pass on two nulls when an icon is
            // missing.
            Assert.NotNull(element.sprMainSprite);
            Assert.Same(UiSkin.Find(catalogue[i].sprIcon), element.sprMainSprite);
            Assert.Same(screen.StarSprite(catalogue[i].eKindOfStar), element.sprStar);
            Assert.Equal(catalogue[i].iStarRequest.ToString(), element.txtValue!.text);
            Assert.Equal(ElementUpgradeUI.NotBoughtTint, element._buUpgrade!.GetComponent<Image>()!.color);
            var own = element._buUpgrade.transform;
            Assert.All(new[] { element.txtValue.transform, element.imaStarIcon!.transform, element.objOwned!.transform }, t => Assert.True(t.IsChildOf(own), "upgrade " + i + " wears another's widget"));
            var rect = element._buUpgrade.rectTransform.GetCanvasRect();
            // Comparing only with earlier buttons still covers each pair once.
            for (int j = 0; j < i; j++) Assert.False(rect.Overlaps(screen.LIST_BUTTON_UPGRADE[j]._buUpgrade!.rectTransform.GetCanvasRect()), "upgrade " + i + " overlaps upgrade " + j);
        }
        // The star check in the loop compares with StarSprite and would pass if the colours shared
        // one picture, so the sprites are also told apart here.
        Assert.NotSame(screen.sprStarWhite, screen.sprStarBlue);
        Assert.NotSame(screen.sprStarBlue, screen.sprStarYellow);
    }

    [Fact]
    public void The_first_upgrade_is_chosen_a_moment_after_opening_and_choosing_another_moves_the_frame_and_fills_the_panel()
    {
        using var w = new ShellWorld();
        GiveStars(w, DIFFICUFT.Easy, 4);
        // Loads the scene without Open, because the state before InitDelay has to be seen: one
        // frame in, nothing is chosen yet but the star label is already filled.
        w.Runtime.Scenes.LoadNow("Upgrade");
        w.Step();
        var screen = MainCode_Upgrade.Instance!;
        Assert.Null(screen.thisChoosedInfo._elementUpgradeUi);
        Assert.Equal("0/4", screen.txtStar_White!.text);
        w.StepSeconds(MainCode_Upgrade.InitDelay);
        Assert.Same(screen.LIST_BUTTON_UPGRADE[0], screen.thisChoosedInfo._elementUpgradeUi);

        var chosen = screen.LIST_BUTTON_UPGRADE[7];
        chosen._buUpgrade!.Click();
        var info = screen.thisChoosedInfo;
        Assert.Same(chosen, info._elementUpgradeUi);
        Assert.Equal(chosen._upgradeData!.strName, info.txtName!.text);
        Assert.Equal(chosen._upgradeData.strContent, info.txtContent!.text);
        Assert.Equal(chosen._upgradeData.iStarRequest.ToString(), info.txtStar!.text);
        Assert.Same(chosen.sprMainSprite, info.imaMainIcon!.sprite);
        Assert.Same(chosen.sprStar, info.imaStar!.sprite);
        // Centres are taken in canvas space, so frame and button can be compared whatever their
        // parents are.
        var mark = screen.imaMark!.rectTransform.GetCanvasRect().center;
        var button = ((RectTransform)chosen._buUpgrade.transform).GetCanvasRect().center;
        Assert.Equal(button.X, mark.X, 3);
        Assert.Equal(button.Y, mark.Y, 3);
    }

    [Fact]
    public void Seven_white_stars_buy_five_then_refuse_three_and_after_giving_back_the_three_leaves_three_of_seven()
    {
        using var w = new ShellWorld(withAudio: true);
        Price(w, FiveWhite, KIND_OF_STAR.white, 5);
        Price(w, ThreeWhite, KIND_OF_STAR.white, 3);
        var screen = Open(w, easy: 7);

        // Spending 5 of 7 leaves 2 stars, too few for the upgrade at 3. Giving the five back frees
        // all 7, and the cheaper purchase then reads "3/7".
        Buy(screen, FiveWhite);
        Assert.True(Bought(w, FiveWhite));
        Assert.Equal("5/7", screen.txtStar_White!.text);
        Assert.Equal(Color.white, screen.GetElementUpgradeUI(FiveWhite)!._buUpgrade!.GetComponent<Image>()!.color);
        Assert.True(screen.GetElementUpgradeUI(FiveWhite)!.objOwned!.activeSelf);

        // The count may already include earlier sounds, so only its growth by one is checked.
        int backs = w.Sounds.Started("sfx_back");
        Buy(screen, ThreeWhite);
        Assert.False(Bought(w, ThreeWhite));
        Assert.True(w.UI.IsShowing(SCREEN.note));
        Assert.Equal(Note.TextOf(Note.NOTE.not_enought_star_to_upgrade), Note.Instance!.txtContent!.text);
        Assert.Equal(backs + 1, w.Sounds.Started("sfx_back"));
        w.UI.Hide(SCREEN.note);

        GiveBack(screen, FiveWhite);
        Assert.False(Bought(w, FiveWhite));
        Assert.False(screen.GetElementUpgradeUI(FiveWhite)!.objOwned!.activeSelf);
        Assert.Equal("0/7", screen.txtStar_White.text);
        Buy(screen, ThreeWhite);
        Assert.True(Bought(w, ThreeWhite));
        Assert.Equal("3/7", screen.txtStar_White.text);
        // Read from the saved profile, so the purchase must have reached storage.
        Assert.True(w.Data.DeserialzerPlayerData()!.UPGRADE.Get(ThreeWhite).isUpgraded);
    }

    /// <summary>
    /// The upgrade costs 8 blue stars, so 7 is one short and 8 is just enough. The profile also
    /// holds 30 white stars in each case, which must not help either.
    /// </summary>
    [Theory]
    [InlineData(0, 30, false)]   // plenty of yellow stars do not pay for a blue upgrade
    [InlineData(7, 30, false)]
    [InlineData(8, 0, true)]
    public void Buying_is_judged_on_the_upgrades_own_colour(int blueStars, int yellowStars, bool bought)
    {
        using var w = new ShellWorld();
        Price(w, Blue, KIND_OF_STAR.blue, 8);
        var screen = Open(w, easy: 30, normal: blueStars, hard: yellowStars);
        Buy(screen, Blue);
        Assert.Equal(bought, Bought(w, Blue));
        Assert.Equal(!bought, w.UI.IsShowing(SCREEN.note));
        Assert.Equal((bought ? 8 : 0) + "/" + blueStars, screen.txtStar_Blue!.text);
        Assert.Equal("0/" + yellowStars, screen.txtStar_Yellow!.text);
    }

    [Fact]
    public void A_second_buy_only_plays_the_back_sound_and_giving_back_an_unbought_upgrade_does_the_same()
    {
        using var w = new ShellWorld(withAudio: true);
        Price(w, FiveWhite, KIND_OF_STAR.white, 5);
        var screen = Open(w, easy: 12);
        Buy(screen, FiveWhite);
        int clicks = w.Sounds.Started("sfx_click"), backs = w.Sounds.Started("sfx_back");
        // Taken after the one valid purchase. The second press must leave this counter, the stars
        // and the click sound as they were.
        int times = w.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_UPGRADED_TIME;

        screen.thisChoosedInfo.buUpgrade!.Click();
        Assert.Equal(backs + 1, w.Sounds.Started("sfx_back"));
        Assert.Equal(clicks, w.Sounds.Started("sfx_click"));
        Assert.Equal(times, w.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_UPGRADED_TIME);
        Assert.Equal("5/12", screen.txtStar_White!.text);
        Assert.False(w.UI.IsShowing(SCREEN.note));

        // Choosing another upgrade may play a click, so clicks is read anew. backs is kept, so the
        // two idle presses must add up to exactly 2.
        screen.GetElementUpgradeUI(ThreeWhite)!._buUpgrade!.Click();
        clicks = w.Sounds.Started("sfx_click");
        screen.thisChoosedInfo.buReset!.Click();
        Assert.Equal(backs + 2, w.Sounds.Started("sfx_back"));
        Assert.Equal(clicks, w.Sounds.Started("sfx_click"));
    }

    [Fact]
    public void Every_purchase_counts_also_a_repurchase_and_the_first_ever_reports_the_achievement()
    {
        using var w = new ShellWorld();
        var store = ThePlayServices.Instance!.STORE;
        Price(w, FiveWhite, KIND_OF_STAR.white, 5);
        var screen = Open(w, easy: 9);
        Buy(screen, FiveWhite);
        Assert.Equal(1, w.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_UPGRADED_TIME);
        Assert.True(store.IsUnlocked(ThePlayServices.achievement_first_upgrade));
        // Giving back does not lower the counter: buying, returning and buying again makes 2.
        GiveBack(screen, FiveWhite);
        Buy(screen, FiveWhite);
        Assert.Equal(2, w.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_UPGRADED_TIME);
        Assert.Equal(2, w.Data.DeserialzerPlayerData()!.DATA_WATCHER.TOTAL_UPGRADED_TIME);
    }

    [Fact]
    public void A_first_level_won_with_three_stars_on_easy_already_buys_an_upgrade()
    {
        using var w = new ShellWorld();
        var screen = Open(w, easy: 3);
        // Uses the catalogue's prices as they stand, without Price. First throws if no white
        // upgrade costs 3 stars or less, so a catalogue too dear for a beginner fails here.
        var affordable = w.Data.UPGRADE_MANAGER._list.First(u => u.eKindOfStar == KIND_OF_STAR.white && u.iStarRequest <= 3);
        Buy(screen, affordable.eUpgrade);
        Assert.True(Bought(w, affordable.eUpgrade));
        Assert.Equal(affordable.iStarRequest + "/3", screen.txtStar_White!.text);
    }

    [Fact]
    public void The_panel_buttons_show_which_press_would_act()
    {
        using var w = new ShellWorld();
        var screen = Open(w, easy: 9);
        var info = screen.thisChoosedInfo;
        // Nine white stars and nothing bought: buying would act and is bright, giving back would
        // not and wears the idle tint. After the purchase the two swap.
        Assert.Equal(Color.white, info.buUpgrade!.GetComponent<Image>()!.color);
        Assert.Equal(ChoosedInfo.IdleButtonTint, info.buReset!.GetComponent<Image>()!.color);
        info.buUpgrade.Click();
        Assert.Equal(ChoosedInfo.IdleButtonTint, info.buUpgrade.GetComponent<Image>()!.color);
        Assert.Equal(Color.white, info.buReset.GetComponent<Image>()!.color);
    }
}
