using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

/// <summary>Builds the profile scene: camera, canvas and the page with every flag of the art set.</summary>
public static class ProfileScene
{
    public static MainCode_Profile Build(Scene scene)
    {
        SceneBasics.CreateCamera(new Color(0.08f, 0.06f, 0.1f, 1f));
        var canvas = SceneBasics.CreateCanvas("ProfileCanvas");
        canvas.gameObject.SetActive(false);
        var controller = MainCode_Profile.Layout.Build(canvas, FlagArt.Keys);
        canvas.gameObject.SetActive(true);
        return controller;
    }
}
