/*
 * Checks who receives a tap on the map when a popup, a panel, a building position, a gate, a
 * selected hero or a chosen power-up could all claim it. SceneFixture.Tap hands a world point to
 * the gameplay scene and steps three frames, because part of the handling is deferred; asserts
 * made earlier could miss it. Where a power-up is waiting, its stock and CURRENT_POWER_UP tell
 * whether the tap was also taken as its target.
 */
namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class TapRoutingTests
{
    [Fact]
    public void A_tap_while_a_popup_is_open_does_nothing()
    {
        using var scene = new SceneFixture();
        scene.Ui.Show(TheUIManager.SCREEN.pause);

        scene.Tap(SceneFixture.FreeSpot);

        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        // The same tap is repeated without the popup as a control: the panel now opens, so the
        // popup was what stopped it before.
        scene.Ui.Hide(TheUIManager.SCREEN.pause);
        scene.Tap(SceneFixture.FreeSpot);
        Assert.True(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
    }

    /// <summary>
    /// A free position opens the build panel and a locked one the unlock panel, never both. Either
    /// way the tap must not count as the target of the waiting power-up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_a_building_position_opens_its_panel_and_keeps_the_power_up_waiting(bool locked)
    {
        using var scene = new SceneFixture();
        var element = scene.ChoosePowerUp(TheEnumManager.POWER_UP.freeze);
        int stock = element.thisPowerUp!.iCurrentValue;

        scene.Tap(locked ? SceneFixture.LockedSpot : SceneFixture.FreeSpot);

        Assert.Equal(!locked, scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        Assert.Equal(locked, scene.Gameplay.UNLOCK_BUILDING_POS.IsShowing);
        Assert.Same(element, TheSkillManager.Instance!.CURRENT_POWER_UP);
        Assert.Equal(stock, element.thisPowerUp.iCurrentValue);
    }

    [Fact]
    public void A_tap_on_a_building_position_leaves_the_selected_hero_waiting_and_a_map_tap_sends_it()
    {
        using var scene = new SceneFixture(hero: TheEnumManager.HERO_ID.soldier_mercenary);
        // The hero is not assumed to be in the level straight after construction, so frames are
        // stepped until the list holds one.
        scene.Until(() => scene.Hero != null, 5f);
        var hero = scene.Hero!;
        Assert.True(scene.Gameplay.HERO_UI.IsShowing);
        Assert.False(hero.READY_TO_MOVE);

        scene.Gameplay.ClickedHero(hero);
        Assert.True(hero.READY_TO_MOVE);
        Assert.True(scene.Gameplay.HERO_UI.objClose!.activeSelf);

        scene.Tap(SceneFixture.FreeSpot);
        Assert.True(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        Assert.True(hero.READY_TO_MOVE);
        // The hero has not been sent to the building position: its standing point differs from the
        // tapped one, and it still waits for an order.
        var standing = hero.vStandingPos;
        Assert.NotEqual(SceneFixture.FreeSpot, standing);

        // One tap on open ground does three things: it sends the hero there, ends its selection
        // and closes the build panel left open by the previous tap.
        scene.Tap(SceneFixture.OpenMap);
        Assert.False(hero.READY_TO_MOVE);
        Assert.Equal(SceneFixture.OpenMap, hero.vStandingPos);
        Assert.False(scene.Gameplay.HERO_UI.objClose.activeSelf);
        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
    }

    [Fact]
    public void A_tap_on_the_gate_calls_the_wave_and_also_fires_the_chosen_power_up_there()
    {
        using var scene = new SceneFixture();
        var element = scene.ChoosePowerUp(TheEnumManager.POWER_UP.freeze);
        int stock = element.thisPowerUp!.iCurrentValue;
        Assert.Equal(0, scene.Level.iWavesReleased);

        // Unlike a building position, the gate does not keep the tap to itself: the wave count
        // goes from 0 to 1 and the power-up is spent at the same point, leaving its stock one
        // lower.
        scene.Tap(scene.Gate.POS);

        Assert.Equal(1, scene.Level.iWavesReleased);
        Assert.Null(TheSkillManager.Instance!.CURRENT_POWER_UP);
        Assert.Equal(stock - 1, element.thisPowerUp.iCurrentValue);
    }

    [Fact]
    public void A_tap_outside_every_collider_shows_the_wrong_icon_and_keeps_the_power_up()
    {
        using var scene = new SceneFixture();
        var element = scene.ChoosePowerUp(TheEnumManager.POWER_UP.freeze);
        // Opens the build panel first, so that the tap far outside the map has something to close.
        scene.Tap(SceneFixture.FreeSpot);

        scene.Tap(new System.Numerics.Vector2(40f, 40f));

        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        Assert.Same(element, TheSkillManager.Instance!.CURRENT_POWER_UP);
        var wrong = scene.Gameplay.GAME_EFFECT_MANAGER.objEffect;
        Assert.NotNull(wrong);
        // The effect object carries no kind that the test reads, so it is recognised by belonging
        // to the not_allow pool, looked up by the enum's number.
        var pool = TheObjPoolingManager.Instance!.thisPoolManager.Get((int)TheEnumManager.POOL.not_allow)!;
        Assert.Contains(wrong!, pool.LIST_OBJ);
        Assert.True(wrong!.activeSelf);
    }

    [Fact]
    public void A_press_on_an_open_panel_button_is_not_a_map_tap()
    {
        using var scene = new SceneFixture();
        scene.Tap(SceneFixture.FreeSpot);
        var button = scene.BuildButton(TheEnumManager.TOWER.archer).buBuild!;

        // The press lands where the button is drawn: inside the panel's circle, in front of the map.
        scene.Tap(SceneFixture.FreeSpot + new System.Numerics.Vector2(-0.9f, 0.9f));

        // A tap on open ground would have closed the panel. That it is still open shows the press,
        // at (-0.9, 2.5) in the world, was stopped before it reached the map.
        Assert.True(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        Assert.True(button.gameObject.activeInHierarchy);
    }
}
