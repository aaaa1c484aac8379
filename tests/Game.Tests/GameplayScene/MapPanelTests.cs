/*
 * Exercises the panels that open on the map: building on a spot, unlocking a spot, upgrading and
 * selling a tower, and the information strip beside them. Building and unlocking share one rule,
 * that the first click on a button marks it with a tick and the second one spends the coins. The
 * tests therefore click in pairs and check the spot, the coin count and the open panels after the
 * steps that matter. A second class checks how combat figures are rounded and how they read on a
 * tower's card.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class MapPanelTests
{
    /// <summary>
    /// Reads the price from the loaded tower data, so the tests follow changes in balance. It needs
    /// a scene to exist, since the data manager is reached through its instance.
    /// </summary>
    private static int Price(TheEnumManager.TOWER tower) =>
        TheDataManager.Instance!.TOWER_DATA_MANAGER.Get(tower)!.DATA.GetBuildPrice();

    [Fact]
    public void Building_takes_two_taps_on_the_same_tower_and_the_last_pick_wins()
    {
        using var scene = new SceneFixture(coins: 5000);
        var spot = scene.Spot(SceneFixture.FreeSpot);
        scene.Tap(SceneFixture.FreeSpot);
        var archer = scene.BuildButton(TheEnumManager.TOWER.archer);
        var mage = scene.BuildButton(TheEnumManager.TOWER.mage);

        // The first click is just a pick: the information strip opens and the button shows the
        // tick, but the spot is not yet waiting for a tower.
        archer.buBuild!.Click();
        Assert.False(spot.bWaitingToBuild);
        Assert.True(scene.Gameplay.COMBAT_INFO_UI.IsShowing);
        Assert.Same(scene.Gameplay.BUILD_DEFENDER_UI.sprTick, ButtonLook.SpriteOf(archer.buBuild));

        // Picking another tower moves the tick, so the earlier click on the archer no longer
        // counts towards building it.
        mage.buBuild!.Click();
        Assert.Same(mage, scene.Gameplay.BUILD_DEFENDER_UI.CURRENT_UI);
        Assert.NotSame(scene.Gameplay.BUILD_DEFENDER_UI.sprTick, ButtonLook.SpriteOf(archer.buBuild));
        mage.buBuild.Click();

        Assert.True(spot.bWaitingToBuild);
        Assert.Same(TheDataManager.Instance!.TOWER_DATA_MANAGER.Get(TheEnumManager.TOWER.mage)!.objPrefab, spot.objTower);
        // Just the mage's price is gone, so the abandoned archer pick cost nothing.
        Assert.Equal(5000 - Price(TheEnumManager.TOWER.mage), scene.Level.COIN);
        Assert.False(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
        Assert.False(scene.Gameplay.COMBAT_INFO_UI.IsShowing);
    }

    [Fact]
    public void A_pick_is_forgotten_when_the_panel_closes()
    {
        using var scene = new SceneFixture(coins: 5000);
        var spot = scene.Spot(SceneFixture.FreeSpot);
        scene.Tap(SceneFixture.FreeSpot);
        var archer = scene.BuildButton(TheEnumManager.TOWER.archer);
        archer.buBuild!.Click();

        // A tap on open ground closes the panel, and the next tap opens it again on the same spot.
        scene.Tap(SceneFixture.OpenMap);
        scene.Tap(SceneFixture.FreeSpot);
        // If the earlier pick had survived, this would be its second click and would build the
        // archer.
        archer.buBuild.Click();

        Assert.False(spot.bWaitingToBuild);
        Assert.Equal(5000, scene.Level.COIN);
    }

    [Fact]
    public void Too_few_coins_grey_the_tower_and_its_taps_build_nothing()
    {
        using var scene = new SceneFixture(coins: 0);
        var spot = scene.Spot(SceneFixture.FreeSpot);
        scene.Tap(SceneFixture.FreeSpot);
        var archer = scene.BuildButton(TheEnumManager.TOWER.archer);

        Assert.Equal(Color.gray, ButtonLook.ImageOf(archer.buBuild)!.color);
        // Two clicks would build a tower that can be paid for; here they must not even leave a
        // pick behind.
        archer.buBuild!.Click();
        archer.buBuild.Click();

        Assert.False(spot.bWaitingToBuild);
        Assert.Null(scene.Gameplay.BUILD_DEFENDER_UI.CURRENT_UI);
        // Exactly the price is enough. No frame is stepped before the colour is read, so the
        // button has to follow the coin count at once.
        scene.Level.COIN = Price(TheEnumManager.TOWER.archer);
        Assert.Equal(Color.white, ButtonLook.ImageOf(archer.buBuild)!.color);
    }

    [Fact]
    public void Unlocking_takes_two_taps_and_pays_the_price()
    {
        using var scene = new SceneFixture(coins: 5000);
        var spot = scene.Spot(SceneFixture.LockedSpot);
        scene.Tap(SceneFixture.LockedSpot);
        var unlock = scene.Gameplay.UNLOCK_BUILDING_POS;
        // Read before the clicks, so the amount charged is compared with the price on offer at the
        // time.
        int price = unlock.iPriceToUnlock;

        unlock.buUnlock!.Click();
        Assert.True(spot.IS_LOCKED);
        Assert.Same(unlock.sprTick, ButtonLook.SpriteOf(unlock.buUnlock));

        unlock.buUnlock.Click();
        Assert.False(spot.IS_LOCKED);
        Assert.Equal(5000 - price, scene.Level.COIN);
        Assert.False(unlock.IsShowing);

        // The same spot now answers a tap with the build panel, as a free spot does.
        scene.Tap(SceneFixture.LockedSpot);
        Assert.True(scene.Gameplay.BUILD_DEFENDER_UI.IsShowing);
    }

    [Fact]
    public void The_last_upgrade_turns_the_price_into_MAX_and_further_taps_do_nothing()
    {
        using var scene = new SceneFixture(coins: 100000);
        var tower = scene.BuildArcher();

        scene.Gameplay.ClickedTower(tower);
        var panel = scene.Gameplay.DEFENDER_PROPERTIES_UI;
        Assert.True(panel.IsShowing);
        // An archer has no soldiers to call, so that button is hidden for it.
        Assert.False(panel.buCallSoldier!.gameObject.activeSelf);
        // Three upgrades bring the tower to level_4. Each round checks the price for the current
        // level before clicking, so the label must be renewed after every upgrade while the panel
        // stays open.
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(tower!.DATA!.GetUpgradePrice(tower.eLevel).ToString(), panel.txtUpgradePrice!.text);
            Assert.True(panel.objUpgradeCoin!.activeSelf);
            panel.buUpgrade!.Click();
        }

        Assert.Equal(TheEnumManager.LEVEL.level_4, tower.eLevel);
        Assert.Equal(Words.Text(Main_Gameplay.DefenderPropertiesUI.MAX_TEXT), panel.txtUpgradePrice!.text);
        Assert.False(panel.objUpgradeCoin!.activeSelf);
        Assert.True(panel.IsShowing);
        // Taken after the last paid upgrade, so the extra click can be shown to cost nothing.
        int coins = scene.Level.COIN;
        panel.buUpgrade!.Click();
        Assert.Equal(coins, scene.Level.COIN);
        Assert.Equal(TheEnumManager.LEVEL.level_4, tower.eLevel);
    }

    [Fact]
    public void Selling_a_tower_closes_its_panel_and_its_information_strip()
    {
        using var scene = new SceneFixture(coins: 5000);
        var tower = scene.BuildArcher();

        scene.Gameplay.ClickedTower(tower);
        Assert.True(scene.Gameplay.COMBAT_INFO_UI.IsShowing);
        scene.Gameplay.DEFENDER_PROPERTIES_UI.buSell!.Click();

        Assert.False(scene.Gameplay.DEFENDER_PROPERTIES_UI.IsShowing);
        Assert.False(scene.Gameplay.COMBAT_INFO_UI.IsShowing);
    }

    [Theory]
    [InlineData(TheEnumManager.TOWER.archer, false)]
    [InlineData(TheEnumManager.TOWER.mage, false)]
    [InlineData(TheEnumManager.TOWER.barrack, true)]
    public void A_tower_preview_shows_a_hearts_row_only_for_soldiers_that_can_be_hurt(TheEnumManager.TOWER kind, bool hearts)
    {
        using var scene = new SceneFixture(coins: 5000);
        scene.Tap(SceneFixture.FreeSpot);
        scene.BuildButton(kind).buBuild!.Click();

        var info = scene.Gameplay.COMBAT_INFO_UI;
        Assert.True(info.IsShowing);
        Assert.Equal(hearts, info.objHP!.activeSelf);
        // Two whole numbers above zero with an arrow between them: "80 ► 120" passes, "0 ► 120"
        // does not.
        if (hearts) Assert.Matches(@"^[1-9][0-9]* ► [1-9][0-9]*$", info.txtHP!.text);
    }

    [Fact]
    public void Build_prices_are_plain_numbers_beside_a_coin()
    {
        using var scene = new SceneFixture(coins: 5000);
        scene.Tap(SceneFixture.FreeSpot);
        var label = scene.BuildButton(TheEnumManager.TOWER.archer).buBuild!.GetComponentInChildren<Text>(true)!;
        Assert.Equal(Price(TheEnumManager.TOWER.archer).ToString(), label.text);
        var pictures = new List<Image>();
        // Searches from the label's parent, inactive objects included, so the coin must sit beside
        // the price and not just somewhere on the panel.
        label.transform.parent!.gameObject.GetComponentsInChildren(pictures, true);
        Assert.Contains(pictures, p => p.sprite != null && p.sprite == UiSkin.Find(HudKit.CoinIcon));
    }
}

public class CombatFigureTextTests
{
    /// <summary>
    /// Products of floats can carry a tiny error, as in 0.5100001, which must not reach the player.
    /// Trailing zeros go too, so 2.5 is not shown as 2.50 and 3 has no decimal point.
    /// </summary>
    [Theory]
    [InlineData(0.5100001f, "0.51")]
    [InlineData(0.6f * 0.85f, "0.51")]
    [InlineData(2.5f, "2.5")]
    [InlineData(3f, "3")]
    [InlineData(0.8f, "0.8")]
    [InlineData(1.2f * 0.85f, "1.02")]
    public void Figures_are_rounded_to_two_decimals_without_trailing_zeros(float value, string shown) =>
        Assert.Equal(shown, Main_Gameplay.CombatInfoUI.Num(value));

    [Fact]
    public void A_fire_interval_shortened_by_a_mage_reads_rounded_on_the_towers_card()
    {
        using var world = new Combat.CombatFixture();
        world.Tower<DefenderMage>(TheEnumManager.TOWER.mage, new System.Numerics.Vector2(-1f, 1.5f), TheEnumManager.LEVEL.level_2);
        var archer = world.Tower<DefenderArcher>(TheEnumManager.TOWER.archer, new System.Numerics.Vector2(0f, 2.5f), TheEnumManager.LEVEL.level_4);
        // Makes sure the mage's effect has reached the archer; otherwise the card would show an
        // ordinary interval and prove nothing about the shortened one.
        Assert.True(archer.objIconMage!.activeSelf);
        world.Gameplay.COMBAT_INFO_UI.Show(archer);
        string shown = world.Gameplay.COMBAT_INFO_UI.txtFireRate!.text;
        Assert.Matches(@"^\d+(\.\d{1,2})?s$", shown);
        // Drops the final "s" and parses with the invariant culture, so the point is read as a
        // decimal point on any machine: "1.02s" becomes 1.02. It is compared to two decimals
        // because the card rounds.
        Assert.Equal(archer.fFIRE_RATE, float.Parse(shown[..^1], System.Globalization.CultureInfo.InvariantCulture), 2);
    }
}
