/*
 * Lays out the missions screen through SceneBasics.BuildScreen, which keeps the canvas inactive
 * until the layout returns.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Builds the missions screen.</summary>
public static class MissionScene
{
    public static MainCode_Mission Build(Scene scene) =>
        SceneBasics.BuildScreen("MissionCanvas", ScreenChrome.Background, canvas => MainCode_Mission.Build(canvas));
}
