using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the start screen's scene: its camera and canvas, then the screen's own widgets.</summary>
public static class SplashScene
{
    public static MainCode_Slash Build(Scene scene) =>
        SceneBasics.BuildScreen("SplashCanvas", new Color(0.08f, 0.06f, 0.1f, 1f), MainCode_Slash.Build);
}
