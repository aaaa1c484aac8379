using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>Starts the game on a runtime: at its splash screen, at another scene, or straight in a level.</summary>
internal static class GameLaunch
{
    public static void AtScene(Runtime runtime, string scene) => GameBoot.StartGame(runtime, scene);

    /// <summary>The game with its managers up, the profile set to the level and difficulty, then the level itself.</summary>
    /// <param name="seed">when given, the level's draws start from it, as in a simulated run of that seed</param>
    public static void InLevel(Runtime runtime, int level, string? difficulty, int? seed = null)
    {
        runtime.MakeCurrent();
        GameBoot.CreateGame(paintBackdrops: true);
        HouseAdScreen.Attach();
        // The managers read the profile on their first frame.
        runtime.Step(1f / 60f);
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = level - 1;
        if (difficulty != null && Enum.TryParse<TheEnumManager.DIFFICUFT>(difficulty, true, out var d)) data.PLAYER_DATA.eDifficuft = d;
        if (TheUIManager.Instance != null) TheUIManager.Instance.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Gameplay;
        runtime.Scenes.LoadNow(GameplayScene.SCENE_NAME);
        // The window's recording drew its own seed while the level was built; its waves are planned only after.
        if (seed is int s) runtime.Random.Reseed(s);
    }

    /// <summary>One line naming what is wrong with a level number, or null when the level exists.</summary>
    public static string? CheckLevel(int level) =>
        File.Exists(LevelTemplateLoader.FileOf(level)) ? null : $"there is no level {level} (the campaign has levels 1 to {LastLevel()})";

    private static int LastLevel()
    {
        int n = 0;
        while (File.Exists(LevelTemplateLoader.FileOf(n + 1))) n++;
        return n;
    }
}
