using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Every popup of the game, built once under the UI manager's canvas. A popup joins the game with one line here:
/// its own builder (<c>Name.Build</c> in <c>Name.Layout.cs</c> beside it), handed the canvas, returning the popup.
/// </summary>
public static class GamePopups
{
    public static void RegisterAll(TheUIManager ui)
    {
        var canvas = ui.PopupParent;
        ui.AddPopup(Note.Build(canvas));
        ui.AddPopup(Setting.Build(canvas));
        ui.AddPopup(PlayOptionsPopup.Build(canvas));
        ui.AddPopup(AboutUs.Build(canvas));
        ui.AddPopup(RateUs.Build(canvas));
        ui.AddPopup(Tutorial.Build(canvas));
        ui.AddPopup(AchievementsPopup.Build(canvas));
        ui.AddPopup(LeaderboardPopup.Build(canvas));
        ui.AddPopup(LevelInfo.Build(canvas));
        ui.AddPopup(Shop.Build(canvas));
        ui.AddPopup(WatchAd.Build(canvas));
        ui.AddPopup(VideoReward.Build(canvas));
        EnsureGameplayPopups(ui);
        // The curtains come last so they draw above every dialog until one is brought to the front.
        ui.AddPopup(LoadingScene.Build(canvas));
        ui.AddPopup(Loading.Build(canvas));
    }

    /// <summary>Builds the victory, game-over and pause popups unless the UI manager already has them.</summary>
    public static void EnsureGameplayPopups(TheUIManager ui)
    {
        var parent = ui.PopupParent;
        if (ui.GetPopup(TheUIManager.SCREEN.victory) == null) ui.AddPopup(Victory.Build(parent));
        if (ui.GetPopup(TheUIManager.SCREEN.gameover) == null) ui.AddPopup(Gameover.Build(parent));
        if (ui.GetPopup(TheUIManager.SCREEN.pause) == null) ui.AddPopup(Pause.Build(parent));
        // After the two result popups, so it opens over either of them.
        if (ui.GetPopup(TheUIManager.SCREEN.battle_report) == null) ui.AddPopup(BattleReport.Build(parent));
    }
}
