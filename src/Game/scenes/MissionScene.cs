using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Builds the missions screen.</summary>
public static class MissionScene
{
    public static MainCode_Mission Build(Scene scene)
    {
        SceneBasics.CreateCamera(new Color(0.08f, 0.06f, 0.1f, 1f));
        var canvas = SceneBasics.CreateCanvas("MissionCanvas");
        canvas.gameObject.SetActive(false);
        var controller = MainCode_Mission.Build(canvas);
        canvas.gameObject.SetActive(true);
        return controller;
    }
}
