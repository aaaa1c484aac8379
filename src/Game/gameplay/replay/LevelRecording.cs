using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Scenes;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The window's recording of the level being played. It lives in the gameplay scene: leaving the level stops it,
/// and a level won or lost is kept in the data folder's replays.
/// </summary>
public sealed class LevelRecording : GameBehaviour
{
    public const string OBJECT_NAME = "Level Recording";

    private LevelRecorder? recorder;

    /// <summary>The path the last finished level was kept at (null until one was).</summary>
    public string? KeptAt { get; private set; }

    /// <summary>
    /// Called as the gameplay scene is built: a replay being played takes the level over; otherwise a level played
    /// in the window is recorded (headless runs record only when asked).
    /// </summary>
    public static void BeforeLevel(Runtime runtime)
    {
        if (ReplayPlayback.Current is { Started: false } playback)
        {
            playback.Begin();
            return;
        }
        if (runtime.IsHeadless || TheDataManager.Instance == null) return;
        Start(runtime);
    }

    public static LevelRecording Start(Runtime runtime)
    {
        var holder = new GameObject(OBJECT_NAME);
        var recording = holder.AddComponent<LevelRecording>();
        int seed = runtime.Random.Range(int.MinValue, int.MaxValue);
        recording.recorder = LevelRecorder.Start(runtime, ReplayShell.WholeGame, seed, recording.Keep);
        return recording;
    }

    private void Keep(LevelRecorder finished, string outcome)
    {
        var level = ThePrefabLevel.Instance;
        string line = level == null ? "" : LevelSimulation.Measure(level, outcome, 0, 0, "").ResultLine;
        KeptAt = ReplayStore.Keep(Runtime.Current.Paths, finished.Finish(line), outcome);
    }

    protected override void OnDestroy() => recorder?.Stop();
}
