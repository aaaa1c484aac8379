using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Every popup of the game, built once under the UI manager's canvas. A screen's dialog joins the game with one
/// line here: its id's layout builder, handed the canvas, returning the popup.
/// </summary>
public static class GamePopups
{
    public static void RegisterAll(TheUIManager ui)
    {
        var canvas = ui.PopupParent;
        ui.AddPopup(ShellPopupLayouts.BuildNote(canvas));
        ui.AddPopup(ShellPopupLayouts.BuildSetting(canvas));
        ui.AddPopup(ShellPopupLayouts.BuildAboutUs(canvas));
        ui.AddPopup(ShellPopupLayouts.BuildRateUs(canvas));
        ui.AddPopup(ShellPopupLayouts.BuildTutorial(canvas));
        ui.AddPopup(ServicePopupLayouts.BuildAchievements(canvas));
        ui.AddPopup(ServicePopupLayouts.BuildLeaderboard(canvas));
        ui.AddPopup(LevelInfoLayout.Build(canvas));
        GameplayPopupLayouts.EnsureBuilt(ui);
        // The curtains come last so they draw above every dialog until one is brought to the front.
        ui.AddPopup(ShellPopupLayouts.BuildLoadingScene(canvas));
        ui.AddPopup(ShellPopupLayouts.BuildLoading(canvas));
    }
}
