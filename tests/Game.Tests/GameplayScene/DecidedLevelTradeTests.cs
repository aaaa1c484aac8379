/*
 * Prepares one kind of trade in a running level, decides the level, and then presses the trade's
 * controls anyway. Coins, recorder totals, the tower and the locked spot must all be as they were
 * just before the decision. Decide also has to close the panels by itself, which is checked before
 * the late presses begin.
 */
using Ridgeguard.Engine;
using STATUS = Ridgeguard.Game.Gameplay.Main_Gameplay.GameStatus.STATUS;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>Once a level is won or lost, nothing more is bought or sold, so every figure of its result agrees.</summary>
public class DecidedLevelTradeTests
{
    public enum Trade { upgrade, sell, build, unlock, power_up }

    private static void Decide(SceneFixture scene, STATUS result)
    {
        // A defeat comes with no hearts left, so the level's state matches the status set next.
        if (result == STATUS.gameover) scene.Level.iCurrentHeart = 0;
        scene.Gameplay.GAME_STATUS.SetStatus(result);
    }

    [Theory]
    [InlineData(STATUS.victory, Trade.upgrade)]
    [InlineData(STATUS.victory, Trade.sell)]
    [InlineData(STATUS.victory, Trade.build)]
    [InlineData(STATUS.victory, Trade.unlock)]
    [InlineData(STATUS.victory, Trade.power_up)]
    [InlineData(STATUS.gameover, Trade.upgrade)]
    [InlineData(STATUS.gameover, Trade.sell)]
    public void After_the_decision_a_panel_left_open_buys_and_sells_nothing(STATUS result, Trade trade)
    {
        using var scene = new SceneFixture(coins: 100000);
        var tower = scene.BuildArcher();
        var gameplay = scene.Gameplay;
        // The extra-coins power-up pays at once when fired: loaded and in stock, ready to press.
        var powerUp = TheSkillManager.Instance!.Get(TheEnumManager.POWER_UP.more_coin)!;
        TheDataManager.Instance!.PLAYER_DATA.POWER_UP.Get(TheEnumManager.POWER_UP.more_coin).iValue = 3;
        // Only this case needs the power-up loaded; the others skip the wait of up to 120 seconds.
        if (trade == Trade.power_up) scene.Until(() => powerUp.isReady, 120f);
        switch (trade)
        {
            case Trade.upgrade:
            case Trade.sell:
                gameplay.ClickedTower(tower);
                break;
            case Trade.build:
                scene.Tap(SceneFixture.FreeSpot);
                // The panel is opened from a free spot and then pointed at the locked one, which
                // must still be locked at the end.
                gameplay.BUILD_DEFENDER_UI.CHOOSING_PLAYER_POS = scene.Spot(SceneFixture.LockedSpot);
                break;
            case Trade.unlock:
                scene.Tap(SceneFixture.LockedSpot);
                break;
        }
        // Read after the archer is paid for and the panel is open, so that only later trades can
        // change them.
        var spent = gameplay.BATTLE_RECORDER.iCoinsSpent;
        var earned = gameplay.BATTLE_RECORDER.iCoinsEarned;
        int coins = scene.Level.COIN;

        Decide(scene, result);
        Assert.False(gameplay.DEFENDER_PROPERTIES_UI.IsShowing || gameplay.BUILD_DEFENDER_UI.IsShowing || gameplay.UNLOCK_BUILDING_POS.IsShowing);
        // A press that was already on its way still finds the level decided.
        switch (trade)
        {
            case Trade.upgrade:
                // Sets the tower again after the panel has closed, so the click has a target and
                // only the decided level can stop it.
                gameplay.DEFENDER_PROPERTIES_UI.CURRENT_TOWER = tower;
                gameplay.DEFENDER_PROPERTIES_UI.buUpgrade!.Click();
                break;
            case Trade.sell:
                gameplay.DEFENDER_PROPERTIES_UI.CURRENT_TOWER = tower;
                gameplay.DEFENDER_PROPERTIES_UI.buSell!.Click();
                break;
            case Trade.build:
                var mage = scene.BuildButton(TheEnumManager.TOWER.mage);
                mage.buBuild!.Click();
                // Pressed twice in case the first click merely selects, then built directly to go
                // past the button as well.
                mage.buBuild.Click();
                mage.Build(SceneFixture.LockedSpot);
                break;
            case Trade.unlock:
                gameplay.UNLOCK_BUILDING_POS.Clicked();
                gameplay.UNLOCK_BUILDING_POS.Clicked();
                break;
            case Trade.power_up:
                powerUp.Choose(true);
                powerUp.Actived(SceneFixture.OpenMap);
                break;
        }
        scene.Tap(tower.POS2);
        // Leaves time for delayed effects, such as a construction that has started, to show in the
        // figures.
        scene.Seconds(2.5f);

        Assert.Equal(coins, scene.Level.COIN);
        Assert.Equal(spent, gameplay.BATTLE_RECORDER.iCoinsSpent);
        Assert.Equal(earned, gameplay.BATTLE_RECORDER.iCoinsEarned);
        Assert.Equal(NumberTexts.Of(coins), gameplay.GAMEPLAY_UI.m_txtCurrentCoin!.text);
        Assert.Equal(TheEnumManager.LEVEL.level_1, tower.eLevel);
        // A sold tower would no longer be first in the list.
        Assert.Same(tower, gameplay.TOWER_IN_GAMEPLAY.LIST.FirstOrDefault());
        Assert.True(scene.Spot(SceneFixture.LockedSpot).IS_LOCKED);
        Assert.False(gameplay.DEFENDER_PROPERTIES_UI.IsShowing);
    }
}
