using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the profile scene: camera, canvas and the page with every flag of the art set.</summary>
public static class ProfileScene
{
    public static MainCode_Profile Build(Scene scene) =>
        SceneBasics.BuildScreen("ProfileCanvas", new Color(0.08f, 0.06f, 0.1f, 1f), MainCode_Profile.Build);
}
