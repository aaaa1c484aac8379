using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.TheEnumManager;
using SCREEN = Ridgeguard.Game.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class LevelMapTests
{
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
        levels.Set(DIFFICUFT.Easy, 0, 2);
        levels.Set(DIFFICUFT.Easy, 1, 3);
        levels.Set(DIFFICUFT.Hard, 1, 1);
        levels.Set(DIFFICUFT.Easy, 2, 3);
        levels.Set(DIFFICUFT.Normal, 2, 2);
        var map = OpenMap(w);
        var b = map.LIST_BUTTON_LEVEL;
        var pictures = w.Data.BUTTON_LEVEL_SPRITE_MANAGER._list;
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
        Assert.Equal("8", map.txtTotalStar_Easy!.text);
        Assert.Equal("2", map.txtTotalStar_Normal!.text);
        Assert.Equal("1", map.txtTotalStar_Hard!.text);
        Assert.Equal("3/" + w.Data.INFO_GAME_MANAGER.iTotalDesignedLevel, map.txtUnlockedLevel!.text);
    }

    [Fact]
    public void Picking_a_level_records_it_and_opens_the_briefing()
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.LEVEL.Set(DIFFICUFT.Easy, 0, 3);
        var map = OpenMap(w);
        map.LIST_BUTTON_LEVEL[1].buThis!.Click();
        Assert.Equal(1, w.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL);
        Assert.True(w.UI.IsShowing(SCREEN.level_info));
        Assert.Equal("LEVEL 2", ((LevelInfo)w.UI.GetPopup(SCREEN.level_info)!).txtLevel!.text);
    }

    [Fact]
    public void Buttons_of_screens_not_in_the_game_are_hidden_and_every_shown_button_acts()
    {
        using var w = new ShellWorld(standInPopups: Array.Empty<SCREEN>());
        var map = OpenMap(w);
        foreach (var hidden in new[] { map.buShop, map.buCombo, map.buVideoReward })
            Assert.False(hidden!.gameObject.activeInHierarchy);
        Assert.False(map.bufreeGem!.gameObject.activeInHierarchy);
        // Stand-in scenes exist for the upgrades, missions and heroes, so their buttons show.
        Assert.True(map.buUpgrade!.gameObject.activeInHierarchy);
        Assert.True(map.buEnciclopedia!.gameObject.activeInHierarchy);
        Assert.True(map.buAvatar!.gameObject.activeInHierarchy);
        map.buSetting!.Click();
        Assert.True(w.UI.IsShowing(SCREEN.setting));
        map.buBugReport!.Click();
        Assert.StartsWith("mailto:", Assert.Single(w.Platform.Links));
        Assert.False(map.objDebugUI!.activeSelf);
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
