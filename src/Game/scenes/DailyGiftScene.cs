/*
 * Passes the layout builder MainCode_DailyGift.Build to SceneBasics.BuildScreen, with a canvas
 * name and the shared chrome background.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the daily-gift screen.</summary>
public static class DailyGiftScene
{
    public static MainCode_DailyGift Build(Scene scene) =>
        SceneBasics.BuildScreen("DailyGiftCanvas", ScreenChrome.Background, MainCode_DailyGift.Build);
}
