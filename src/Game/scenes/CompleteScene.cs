using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the closing screen shown after the campaign's last level.</summary>
public static class CompleteScene
{
    public static MainCode_Complete Build(Scene scene) =>
        SceneBasics.BuildScreen("CompleteCanvas", new Color(0.08f, 0.06f, 0.1f, 1f), MainCode_Complete.Build);
}
