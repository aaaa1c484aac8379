using Ridgeguard.Engine;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI.Focus;

/// <summary>Where the keys take the focus on a few screens and popups, and what the pad's shoulders and back button do.</summary>
public class FocusOrderTests
{
    private static ShellWorld Open(string where)
    {
        var w = new ShellWorld();
        try
        {
            if (Enum.TryParse<SCENE>(where, out var scene)) w.ShowScene(scene);
            else
            {
                w.ShowScene(SCENE.LevelSelection);
                w.UI.Show(Enum.Parse<SCREEN>(where));
            }
            w.StepSeconds(1f);
            return w;
        }
        catch
        {
            w.Dispose();
            throw;
        }
    }

    [Theory]
    // The first key only shows the focus, where the screen starts it: the map on the newest level, the level's
    // dialog on its fight button, the others on their first button.
    [InlineData("LevelSelection", "Down", "buLevel1")]
    [InlineData("level_info", "Up", "buFight")]
    [InlineData("Upgrade", "Tab", "buBack")]
    // From the newest level down to the bar under the map, then along it.
    [InlineData("LevelSelection", "Down Down Right Right", "buHero")]
    // The upgrades are a grid of five a row: a step down is five on, a step left one back.
    [InlineData("Upgrade", "Right Right Down Down Left Up", "buUpgrade5")]
    [InlineData("Encyclopedia", "Down Right Right Down Left", "buTower_4")]
    // The shop's tabs are a row above its page; the missions' under the title.
    [InlineData("shop", "Down Down Right Right", "buCallPanel_combo")]
    [InlineData("Mission", "Down Right", "buCall_level")]
    [InlineData("Hero", "Right Down", "buHero_0")]
    public void Keys_move_the_focus_to_the_button_that_way(string where, string keys, string focused)
    {
        using var w = Open(where);
        w.Keys(keys);
        Assert.Equal(focused, w.FocusedName());
    }

    [Fact]
    public void Enter_presses_the_focused_button_as_a_tap_would()
    {
        using var w = Open("LevelSelection");
        w.Keys("Down Enter");
        w.StepSeconds(0.5f);
        Assert.True(w.UI.IsShowing(SCREEN.level_info));
    }

    [Theory]
    [InlineData(PadButton.RightShoulder, Shop.KIND_OF_SHOP.combo)]
    [InlineData(PadButton.LeftShoulder, Shop.KIND_OF_SHOP.gem)]
    public void The_shoulders_switch_the_shops_tabs(PadButton shoulder, Shop.KIND_OF_SHOP shown)
    {
        using var w = Open("shop");
        w.Platform.Script.PlugPad();
        w.Pad(shoulder);
        Assert.Equal(shown, Shop.Instance!.eCurrentPanel);
    }

    [Fact]
    public void The_shoulders_go_round_the_encyclopedias_tabs()
    {
        using var w = Open("Encyclopedia");
        var book = MainCode_Encyclopedia.Instance!.thisPanelManager;
        w.Platform.Script.PlugPad();
        w.Pad(PadButton.LeftShoulder);
        Assert.Equal(MainCode_Encyclopedia.PanelManager.PANEL.tips, book.eShown);
        w.Pad(PadButton.RightShoulder);
        w.Pad(PadButton.RightShoulder);
        Assert.Equal(MainCode_Encyclopedia.PanelManager.PANEL.enemies, book.eShown);
    }

    [Fact]
    public void The_shoulders_go_from_mission_tab_to_mission_tab()
    {
        using var w = Open("Mission");
        var missions = MainCode_Mission.Instance!.MISSION_CONFIG_MANAGER;
        w.Platform.Script.PlugPad();
        w.Pad(PadButton.RightShoulder);
        Assert.Equal(MainCode_Mission.KIND_OF_MISSON.enemy, missions.thisCurrentPanel?.eKindOfMission);
    }

    [Fact]
    public void The_shoulders_go_from_hero_to_hero_on_the_roster()
    {
        using var w = Open("Hero");
        var roster = MainCode_Hero.Instance!.CHOOSING_HERO;
        Assert.Same(roster.LIST_BUTTON[0], roster.CURRENT);
        w.Platform.Script.PlugPad();
        w.Pad(PadButton.RightShoulder);
        Assert.Same(roster.LIST_BUTTON[1], roster.CURRENT);
    }

    [Fact]
    public void In_a_level_the_pads_back_button_leaves_the_game_running()
    {
        using var w = new ShellWorld(firstScene: "Gameplay");
        w.Platform.Script.PlugPad();
        w.Pad(PadButton.East);
        Assert.False(w.UI.IsShowing(SCREEN.pause));
        w.Key("Escape");
        Assert.True(w.UI.IsShowing(SCREEN.pause));
        // Over the pause the pad's back button is the popup's: it closes it.
        w.Pad(PadButton.East);
        Assert.False(w.UI.IsShowing(SCREEN.pause));
    }
}
