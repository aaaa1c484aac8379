/*
 * Checks the level map scene: which level buttons are shown, which picture, marker and star totals
 * they carry, and where the map's other buttons lead. Each test builds its own ShellWorld, and a
 * test that needs a particular profile writes it into PLAYER_DATA before calling OpenMap, so that
 * the map comes up with that data. Clicks go to the button fields of the live map and are judged
 * by the popup that shows or, once FinishSwitch has run, by the active scene's name. Levels are
 * indexed from 0 in the data but numbered from 1 on screen.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class LevelMapTests
{
    /// <summary>
    /// Loads the scene directly and steps once before reading Instance, so callers see the map
    /// after a frame has run. Change the profile before this call if the map is meant to reflect
    /// it.
    /// </summary>
    private static Main_LevelSelection OpenMap(ShellWorld w)
    {
        w.Runtime.Scenes.LoadNow("LevelSelection");
        w.Step();
        return Main_LevelSelection.Instance!;
    }

    [Fact]
    public void A_new_profile_shows_only_level_1_with_the_marker_and_an_empty_bar()
    {
        using var w = new ShellWorld();
        var map = OpenMap(w);
        var buttons = map.LIST_BUTTON_LEVEL;
        // The list has a button for each designed level even on a new profile. Locked levels are
        // present but inactive, which is why the later check can walk them with Skip(1).
        Assert.Equal(w.Data.INFO_GAME_MANAGER.iTotalDesignedLevel, buttons.Count);
        Assert.True(buttons[0].gameObject.activeSelf);
        Assert.True(buttons[0].objCurrentLevel!.activeSelf);
        Assert.False(buttons[0].imaRender!.gameObject.activeSelf);
        Assert.Equal("1", buttons[0].txtLevel2!.text);
        Assert.All(buttons.Skip(1), b => Assert.False(b.gameObject.activeSelf));
        Assert.Equal(0f, map.imaBarUnlockedLevel!.fillAmount);
        Assert.Equal("0/" + w.Data.INFO_GAME_MANAGER.iTotalDesignedLevel, map.txtUnlockedLevel!.text);
        Assert.Equal("0", map.txtTotalStar_Easy!.text);
    }

    [Fact]
    public void Won_levels_show_the_picture_of_their_hardest_starred_difficulty_and_the_next_carries_the_marker()
    {
        using var w = new ShellWorld();
        var levels = w.Data.PLAYER_DATA.LEVEL;
        // The arguments are difficulty, zero-based level and stars. Levels 2 and 3 get more stars
        // on Easy than on their harder difficulty, so a map that picked the picture by star count
        // would fail.
        levels.Set(DIFFICUFT.Easy, 0, 2);
        levels.Set(DIFFICUFT.Easy, 1, 3);
        levels.Set(DIFFICUFT.Hard, 1, 1);
        levels.Set(DIFFICUFT.Easy, 2, 3);
        levels.Set(DIFFICUFT.Normal, 2, 2);
        var map = OpenMap(w);
        var b = map.LIST_BUTTON_LEVEL;
        var pictures = w.Data.BUTTON_LEVEL_SPRITE_MANAGER._list;
        // The picture list is indexed by difficulty and then by stars minus one. Level 1 has two
        // Easy stars, so it takes array[1]; level 2 has one Hard star, so it takes array[0] of
        // Hard despite its three Easy stars.
        Assert.Same(Sprites.Get(pictures[(int)DIFFICUFT.Easy].array[1]), b[0].imaRender!.sprite);
        Assert.Same(Sprites.Get(pictures[(int)DIFFICUFT.Hard].array[0]), b[1].imaRender!.sprite);
        Assert.Same(Sprites.Get(pictures[(int)DIFFICUFT.Normal].array[1]), b[2].imaRender!.sprite);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(b[i].imaRender!.gameObject.activeSelf);
            Assert.False(b[i].objCurrentLevel!.activeSelf);
        }
        Assert.True(b[3].gameObject.activeSelf);
        Assert.True(b[3].objCurrentLevel!.activeSelf);
        Assert.False(b[4].gameObject.activeSelf);
        // Totals are summed per difficulty: Easy is 2 + 3 + 3 = 8. The bar's count is 3 rather
        // than 5, because a level starred on two difficulties is still one won level.
        Assert.Equal("8", map.txtTotalStar_Easy!.text);
        Assert.Equal("2", map.txtTotalStar_Normal!.text);
        Assert.Equal("1", map.txtTotalStar_Hard!.text);
        Assert.Equal("3/" + w.Data.INFO_GAME_MANAGER.iTotalDesignedLevel, map.txtUnlockedLevel!.text);
    }

    [Fact]
    public void A_level_won_out_of_order_keeps_its_own_stars_and_the_levels_before_it_stay_unwon()
    {
        using var w = new ShellWorld();
        var levels = w.Data.PLAYER_DATA.LEVEL;
        // Level 4 started from the command line on a new profile, then won.
        levels.iCURRENT_LEVEL = 3;
        // Record files the stars under iCURRENT_LEVEL, so the level must be set before this call.
        var result = VictoryResult.Record();
        Assert.Equal(result.iStar, levels._list[3].GetStar(DIFFICUFT.Easy));
        Assert.False(levels.IsWon(0));
        Assert.Equal(1, levels.WonCount);
        var map = OpenMap(w);
        var b = map.LIST_BUTTON_LEVEL;
        // Two markers are expected here: one on level 1, which is still unwon, and one on level 5,
        // which follows the won level 4. Levels 2 and 3 stay hidden because neither they nor the
        // level before them is won.
        Assert.True(b[0].objCurrentLevel!.activeSelf);
        Assert.False(b[1].gameObject.activeSelf);
        Assert.False(b[2].gameObject.activeSelf);
        Assert.True(b[3].imaRender!.gameObject.activeSelf);
        Assert.True(b[4].objCurrentLevel!.activeSelf);
        Assert.Equal("1/" + w.Data.INFO_GAME_MANAGER.iTotalDesignedLevel, map.txtUnlockedLevel!.text);
        // Level 1 won afterwards takes its own place.
        levels.Set(DIFFICUFT.Easy, 0, 3);
        Assert.Equal(3, levels._list[0].GetStar(DIFFICUFT.Easy));
        Assert.Equal(result.iStar, levels._list[3].GetStar(DIFFICUFT.Easy));
    }

    [Fact]
    public void Picking_a_level_records_it_and_opens_the_briefing()
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Easy, 0, 3);
        var map = OpenMap(w);
        // Button 1 can be picked because level 1 was won above. The click stores the zero-based 1,
        // while the briefing's title reads "LEVEL 2".
        map.LIST_BUTTON_LEVEL[1].buThis!.Click();
        Assert.Equal(1, w.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL);
        Assert.True(w.UI.IsShowing(SCREEN.level_info));
        Assert.Equal("LEVEL 2", ((LevelInfo)w.UI.GetPopup(SCREEN.level_info)!).txtLevel!.text);
    }

    /// <summary>
    /// Each row gives a button's field name and either the scene or the popup it leads to, with
    /// null for the other. Names are used because no map exists yet when the rows are built; nameof
    /// makes a renamed field a compile error.
    /// </summary>
    public static TheoryData<string, string?, SCREEN?> MapButtons => new()
    {
        { nameof(Main_LevelSelection.buShop), null, SCREEN.shop },
        { nameof(Main_LevelSelection.buCombo), null, SCREEN.shop },
        { nameof(Main_LevelSelection.buSetting), null, SCREEN.setting },
        { nameof(Main_LevelSelection.buHero), "Hero", null },
        { nameof(Main_LevelSelection.buUpgrade), "Upgrade", null },
        { nameof(Main_LevelSelection.buMission), "Mission", null },
        { nameof(Main_LevelSelection.buEnciclopedia), "Encyclopedia", null },
        { nameof(Main_LevelSelection.buAvatar), "Profile", null },
        { nameof(Main_LevelSelection.buVideoReward), null, SCREEN.video_rewarded },
        { nameof(Main_LevelSelection.buReplays), null, SCREEN.replays },
    };

    /// <summary>
    /// Finds the live button for a name from MapButtons. A row added there needs an arm here too,
    /// or its test ends in the ArgumentException.
    /// </summary>
    private static Button? MapButton(Main_LevelSelection map, string name) => name switch
    {
        nameof(Main_LevelSelection.buShop) => map.buShop,
        nameof(Main_LevelSelection.buCombo) => map.buCombo,
        nameof(Main_LevelSelection.buSetting) => map.buSetting,
        nameof(Main_LevelSelection.buHero) => map.buHero,
        nameof(Main_LevelSelection.buUpgrade) => map.buUpgrade,
        nameof(Main_LevelSelection.buMission) => map.buMission,
        nameof(Main_LevelSelection.buEnciclopedia) => map.buEnciclopedia,
        nameof(Main_LevelSelection.buAvatar) => map.buAvatar,
        nameof(Main_LevelSelection.buVideoReward) => map.buVideoReward,
        nameof(Main_LevelSelection.buReplays) => map.buReplays,
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(MapButtons))]
    public void Every_map_button_shows_and_leads_to_its_screen(string button, string? scene, SCREEN? popup)
    {
        using var w = new ShellWorld();
        var map = OpenMap(w);
        var pressed = MapButton(map, button)!;
        Assert.True(pressed.gameObject.activeInHierarchy);

        pressed.Click();

        // A popup shows as soon as the button is clicked, but a scene change is complete only
        // after FinishSwitch, so the scene name is read after that call.
        if (popup is SCREEN id) Assert.True(w.UI.IsShowing(id));
        if (scene != null)
        {
            w.FinishSwitch();
            Assert.Equal(scene, SceneManager.activeSceneName);
        }
    }

    [Fact]
    public void The_bug_report_writes_a_mail_and_the_video_offers_wait_for_their_service()
    {
        using var w = new ShellWorld();
        var map = OpenMap(w);
        // No video has loaded yet, so the free-gem offer waits.
        Assert.False(map.bufreeGem!.gameObject.activeInHierarchy);
        Assert.False(map.objDebugUI!.activeSelf);
        LinkFixture.WebLinks(w.Data);
        map.buBugReport!.Click();
        Assert.StartsWith("mailto:", Assert.Single(w.Platform.Links));
    }

    [Fact]
    public void The_bundle_button_opens_the_shop_on_the_featured_bundle_and_that_tab_survives_closing()
    {
        using var w = new ShellWorld();
        var map = OpenMap(w);
        Assert.NotNull(map.thisIapCombo);

        map.buCombo!.Click();
        w.Step();

        // This reference is reused after the shop has been closed and reopened, so the later
        // checks rely on the popup object staying the same.
        var shop = (Shop)w.UI.GetPopup(SCREEN.shop)!;
        Assert.True(w.UI.IsShowing(SCREEN.shop));
        Assert.Equal(Shop.KIND_OF_SHOP.combo, shop.eCurrentPanel);
        Assert.True(shop.thisInfoComboPopUp.IsShowing);
        Assert.Same(map.thisIapCombo, shop.thisInfoComboPopUp.COMBO_DATA);

        // The bundle popup lies over the shop and is closed first. Closing it must leave the combo
        // tab selected, and so must closing the shop, since the plain shop button then reopens on
        // that tab.
        shop.thisInfoComboPopUp.buClose!.Click();
        Assert.Equal(Shop.KIND_OF_SHOP.combo, shop.eCurrentPanel);
        shop.buBack!.Click();
        Assert.False(w.UI.IsShowing(SCREEN.shop));

        map.buShop!.Click();
        Assert.True(w.UI.IsShowing(SCREEN.shop));
        Assert.Equal(Shop.KIND_OF_SHOP.combo, shop.eCurrentPanel);
        var comboPage = shop.LIST_PANEL.First(p => p.eKindOfShop == Shop.KIND_OF_SHOP.combo).objPanel!;
        Assert.True(comboPage.activeInHierarchy);
    }

    [Fact]
    public void The_player_s_name_and_flag_are_shown()
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.strPlayerCountry = "japan";
        var map = OpenMap(w);
        Assert.Equal(w.Data.PLAYER_DATA.strPLAYER_NAME, map.txtPlayerName!.text);
        Assert.Same(Sprites.Get("flags/japan"), map.imaAvatar!.sprite);
    }
}
