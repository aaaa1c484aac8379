/*
 * Tests the hotkeys that act on whatever lies under the mouse. Nearly all steps go through Press,
 * which rests the pointer on a world point, presses the key bound to an action and runs a few
 * frames; the tests then read coins, towers, panels and the note shown to the player. Building,
 * selling and, by option, calling a wave ask for a second press, so many tests check the state
 * between the two. BuildWithKeys gives the selling and upgrading tests their tower.
 */
using System.Numerics;
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;
using ACTION = Ridgeguard.Game.Ui.KeyBindings.ACTION;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>The keys that build, upgrade, sell and call on what the mouse points at.</summary>
public class PointedHotkeyTests
{
    private static Vector2 ScreenOf(SceneFixture scene, Vector2 world)
    {
        var s = scene.Gameplay.thisMainCamera!.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The pointer rests on a world point and a key is pressed there.</summary>
    private static void Press(SceneFixture scene, Vector2 at, ACTION action)
    {
        // The script is replaced at each press, so nothing is left over from the one before. KeyOf
        // looks up the present binding, which lets the same helper work after a rebind.
        scene.Runtime.InputOverride = new ScriptedInput().Hover(ScreenOf(scene, at)).Key(KeyBindings.KeyOf(action));
        scene.Frames(3);
    }

    private static TheDefender BuildWithKeys(SceneFixture scene, TOWER kind = TOWER.archer)
    {
        // Adds the tower's number to build_archer, so the build actions must stand in the same
        // order as TOWER, with archer as zero.
        var key = ACTION.build_archer + (int)kind;
        Press(scene, SceneFixture.FreeSpot, key);
        Press(scene, SceneFixture.FreeSpot, key);
        // The second press starts the work, and the tower joins the list later. Taking the first
        // entry is right while the scene holds no other tower.
        scene.Until(() => scene.Gameplay.TOWER_IN_GAMEPLAY.LIST.Count > 0);
        return scene.Gameplay.TOWER_IN_GAMEPLAY.LIST[0];
    }

    [Theory]
    [InlineData(ACTION.build_archer, TOWER.archer)]
    [InlineData(ACTION.build_turret, TOWER.turret)]
    [InlineData(ACTION.build_mage, TOWER.mage)]
    [InlineData(ACTION.build_barrack, TOWER.barrack)]
    public void A_build_key_chooses_its_tower_on_the_pointed_spot_and_a_second_press_builds_it(ACTION key, TOWER kind)
    {
        using var scene = new SceneFixture();
        var spot = scene.Spot(SceneFixture.FreeSpot);
        var ring = scene.Gameplay.BUILD_DEFENDER_UI;
        int coins = scene.Level.COIN;

        // The first press opens the ring with the tower chosen, but spends nothing and leaves the
        // spot free.
        Press(scene, SceneFixture.FreeSpot, key);
        Assert.True(ring.IsShowing);
        Assert.Same(spot, ring.CHOOSING_PLAYER_POS);
        Assert.Equal(kind, ring.CURRENT_UI!.eTower);
        Assert.False(spot.bWaitingToBuild);
        Assert.Equal(coins, scene.Level.COIN);
        Assert.StartsWith($"Press {KeyBindings.Shown(KeyBindings.KeyOf(key))} again to build the {Ridgeguard.Game.Data.DisplayNames.Of(kind)} for ", scene.Gameplay.POINTED_HOTKEYS.NOTE);

        Press(scene, SceneFixture.FreeSpot, key);
        Assert.True(spot.bWaitingToBuild);
        // The price is paid when the work starts, before the tower stands.
        Assert.Equal(coins - scene.BuildButton(kind).iPrice, scene.Level.COIN);
        Assert.False(ring.IsShowing);
    }

    [Fact]
    public void A_build_key_pointing_at_no_spot_builds_nothing_and_says_where_to_point()
    {
        using var scene = new SceneFixture();
        int coins = scene.Level.COIN;
        Press(scene, SceneFixture.OpenMap, ACTION.build_mage);
        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        Assert.Equal(coins, scene.Level.COIN);
        // The text names E, the key bound to the mage tower unless it is rebound.
        Assert.Equal("Point at a free building spot, then press E to build a Mage Tower there.", scene.Gameplay.POINTED_HOTKEYS.NOTE);
        // Half a second beyond the note's lifetime, so the check does not fall on the very frame
        // it ends.
        scene.Seconds(Main_Gameplay.PointedHotkeys.NOTE_SECONDS + 0.5f);
        Assert.Null(scene.Gameplay.POINTED_HOTKEYS.NOTE);
    }

    [Fact]
    public void Selling_by_key_asks_once_and_the_second_press_sells()
    {
        using var scene = new SceneFixture();
        var tower = BuildWithKeys(scene);
        // Coins are read after the build, so its price stays out of the sums. The refund is read
        // now because the tower is gone after the sale.
        int coins = scene.Level.COIN;
        int refund = tower.DATA!.GetSellPrice(tower.eLevel);

        // The first press opens the tower's panel and shows the refund; the tower and the coins
        // stay as they were.
        Press(scene, tower.POS2, ACTION.sell);
        Assert.Contains(tower, scene.Gameplay.TOWER_IN_GAMEPLAY.LIST);
        Assert.Same(tower, scene.Gameplay.DEFENDER_PROPERTIES_UI.CURRENT_TOWER);
        Assert.Equal($"Press X again to sell this tower for {refund} coins.", scene.Gameplay.POINTED_HOTKEYS.NOTE);
        Assert.Equal(coins, scene.Level.COIN);

        Press(scene, tower.POS2, ACTION.sell);
        Assert.DoesNotContain(tower, scene.Gameplay.TOWER_IN_GAMEPLAY.LIST);
        Assert.Equal(coins + refund, scene.Level.COIN);
    }

    [Fact]
    public void A_sell_asked_for_is_forgotten_once_the_tower_panel_closes()
    {
        using var scene = new SceneFixture();
        var tower = BuildWithKeys(scene);
        Press(scene, tower.POS2, ACTION.sell);
        scene.Gameplay.DEFENDER_PROPERTIES_UI.Hide();
        // One frame with the panel closed lets the game drop the pending question. The next press
        // then counts as a first one, so the tower must still stand and the note must ask again.
        scene.Frames(1);
        Press(scene, tower.POS2, ACTION.sell);
        Assert.Contains(tower, scene.Gameplay.TOWER_IN_GAMEPLAY.LIST);
        Assert.StartsWith("Press X again", scene.Gameplay.POINTED_HOTKEYS.NOTE);
    }

    [Fact]
    public void The_upgrade_key_upgrades_the_pointed_tower_and_says_when_it_cannot()
    {
        using var scene = new SceneFixture();
        var tower = BuildWithKeys(scene);
        int coins = scene.Level.COIN;
        // The price depends on the present level, so it is read before the upgrade raises it.
        // Unlike selling, a single press is enough here.
        int price = tower.DATA!.GetUpgradePrice(tower.eLevel);
        Press(scene, tower.POS2, ACTION.upgrade);
        Assert.Equal(LEVEL.level_2, tower.eLevel);
        Assert.Equal(coins - price, scene.Level.COIN);

        // With no coins the same key must leave the tower at level_2, and the note quotes the
        // price of the next step, not the one already paid.
        scene.Level.COIN = 0;
        Press(scene, tower.POS2, ACTION.upgrade);
        Assert.Equal(LEVEL.level_2, tower.eLevel);
        Assert.Equal($"The upgrade costs {tower.DATA.GetUpgradePrice(tower.eLevel)} coins: not enough coins yet.", scene.Gameplay.POINTED_HOTKEYS.NOTE);

        Press(scene, SceneFixture.OpenMap, ACTION.upgrade);
        Assert.Equal("Point at a tower, then press U to upgrade it.", scene.Gameplay.POINTED_HOTKEYS.NOTE);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_call_key_calls_the_next_wave_from_anywhere_asking_first_when_calls_are_confirmed(bool confirm, int presses)
    {
        using var scene = new SceneFixture();
        PlayOptions.ConfirmEarlyCalls = confirm;
        var gate = scene.Gate;
        // Runs for the presses that come before the deciding one: not at all without confirmation,
        // once with it. The gate must still be there after such a press.
        for (int i = 1; i < presses; i++)
        {
            Press(scene, SceneFixture.OpenMap, ACTION.call_wave);
            Assert.True(gate.gameObject.activeSelf);
            Assert.Equal("Press N again to call the wave.", scene.Gameplay.POINTED_HOTKEYS.NOTE);
        }
        Press(scene, SceneFixture.OpenMap, ACTION.call_wave);
        // The gate's disappearance stands for the called wave; the reference was taken earlier,
        // while the gate was active.
        Assert.False(gate.gameObject.activeSelf);
    }

    [Fact]
    public void Rebound_hotkeys_act_under_their_new_key_and_the_pause_popup_shows_it()
    {
        using var scene = new SceneFixture();
        Assert.True(KeyBindings.Rebind(ACTION.build_archer, "A"));
        // Delete is refused as a key, and sell stays on X, as the popup's text confirms below.
        Assert.False(KeyBindings.Rebind(ACTION.sell, "Delete"));
        // Q is given by name, since Press would look up the new key, A. The old key must now do
        // nothing.
        scene.Runtime.InputOverride = new ScriptedInput().Hover(ScreenOf(scene, SceneFixture.FreeSpot)).Key("Q");
        scene.Frames(3);
        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        Press(scene, SceneFixture.FreeSpot, ACTION.build_archer);
        Assert.Equal(TOWER.archer, scene.Gameplay.BUILD_DEFENDER_UI.CURRENT_UI!.eTower);

        scene.Ui.Show(TheUIManager.SCREEN.pause);
        var pause = (Pause)scene.Ui.GetPopup(TheUIManager.SCREEN.pause)!;
        Assert.Contains("A W E R  build archer / turret / mage / barrack", pause.txtShortcuts!.text);
        Assert.Contains("U  upgrade   X  sell   N  call the wave", pause.txtShortcuts.text);
    }

    [Fact]
    public void While_a_popup_is_open_the_hotkeys_do_nothing()
    {
        using var scene = new SceneFixture();
        scene.Ui.Show(TheUIManager.SCREEN.pause);
        // The popup is given two frames to open before the key is pressed.
        scene.Frames(2);
        Press(scene, SceneFixture.FreeSpot, ACTION.build_archer);
        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        // Not even a hint to the player is written while the popup is open.
        Assert.Null(scene.Gameplay.POINTED_HOTKEYS.NOTE);
    }
}
