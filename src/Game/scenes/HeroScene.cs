using Ridgeguard.Engine;
using Ridgeguard.Game.Screens;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Scenes;

/// <summary>Builds the hero roster scene: its camera, its canvas and the roster's layout.</summary>
public static class HeroScene
{
    public static MainCode_Hero Build(Scene scene) =>
        SceneBasics.BuildScreen("HeroCanvas", new Color(0.1f, 0.08f, 0.06f, 1f), MainCode_Hero.Build);

    public static void Register() =>
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Hero), s => Build(s));
}
