using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the encyclopedia scene: camera, canvas and the screen's layout.</summary>
public static class EncyclopediaScene
{
    public static MainCode_Encyclopedia Build(Scene scene) =>
        SceneBasics.BuildScreen("EncyclopediaCanvas", new Color(0.1f, 0.08f, 0.06f, 1f), MainCode_Encyclopedia.Build);
}
