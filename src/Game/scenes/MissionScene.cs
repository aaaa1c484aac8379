/*
 * Passes the mission layout to SceneBasics, which runs it on an inactive canvas, then activates
 * that canvas.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the missions screen.</summary>
public static class MissionScene
{
    public static MainCode_Mission Build(Scene scene) =>
        SceneBasics.BuildScreen("MissionCanvas", ScreenChrome.Background, MainCode_Mission.Build);
}
