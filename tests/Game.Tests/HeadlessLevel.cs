using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests;

/// <summary>Set-up and tear-down shared by the fixtures that play a level built in the test, headless.</summary>
internal static class HeadlessLevel
{
    public const float DT = 1f / 60f;

    /// <summary>Makes the level built from the data the one the gameplay scene loads for its number.</summary>
    public static void Register(int level, LevelTemplateData data)
    {
        var template = LevelTemplateBuilder.Build(data, paintBackdrop: false);
        Resources.Register(LevelTemplateLoader.RESOURCE_PREFIX + "Level_" + level, _ => template);
    }

    /// <summary>Steps fixed frames until the condition holds; fails after the given game seconds.</summary>
    public static void Until(Runtime runtime, Func<bool> condition, float maxSeconds)
    {
        int frames = (int)(maxSeconds / DT);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return;
            runtime.Step(DT);
        }
        Assert.Fail($"condition not reached within {maxSeconds} s");
    }

    /// <summary>Steps until the scene's game is playing (its first frames set it up).</summary>
    public static void UntilPlaying(Runtime runtime, Main_Gameplay gameplay) =>
        Until(runtime, () => gameplay.GAME_STATUS.eStatus == Main_Gameplay.GameStatus.STATUS.playing, 2f);
}
