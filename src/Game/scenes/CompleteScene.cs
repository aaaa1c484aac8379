using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Builds the closing screen shown after the campaign's last level.</summary>
public static class CompleteScene
{
    public static MainCode_Complete Build(Scene scene)
    {
        SceneBasics.CreateCamera(new Color(0.08f, 0.06f, 0.1f, 1f));
        var canvas = SceneBasics.CreateCanvas("CompleteCanvas");
        canvas.gameObject.SetActive(false);
        var controller = MainCode_Complete.Layout.Build(canvas);
        canvas.gameObject.SetActive(true);
        return controller;
    }
}
