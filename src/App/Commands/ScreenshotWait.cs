using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>Steps a freshly started scene until what a player first waits to see is on screen.</summary>
public static class ScreenshotWait
{
    public const float Frame = 1f / 60f;

    /// <summary>Steps until the scene is shown whole (at most <see cref="CommandLine.MaxFrames"/> frames); returns the frames stepped.</summary>
    /// <param name="step">steps one frame (the runtime's own step unless given)</param>
    public static int UntilShown(Runtime runtime, string scene, Action? step = null)
    {
        int frames = 0;
        while (frames < CommandLine.MaxFrames && !IsShown(scene))
        {
            if (step != null) step();
            else runtime.Step(Frame);
            frames++;
        }
        return frames;
    }

    /// <summary>Whether the scene has nothing more on its way in; scenes that build everything at once are shown at once.</summary>
    public static bool IsShown(string scene) =>
        scene != TheUIManager.MySceneManager.SceneName(TheUIManager.MySceneManager.SCENE.Splash) || MainCode_Slash.instance is { isFullyShown: true };
}
