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
    /// <summary>A workshop level's name and hash; empty for a campaign level.</summary>
    private string workshopName = "", workshopHash = "";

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

    /// <summary>Records a workshop level played in the window; it is kept under the level's name, naming its hash.</summary>
    public static LevelRecording Start(Runtime runtime, string workshopName, string workshopHash)
    {
        var recording = Start(runtime);
        recording.workshopName = workshopName;
        recording.workshopHash = workshopHash;
        return recording;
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
        var replay = finished.Finish(line);
        KeptAt = workshopHash.Length == 0
            ? ReplayStore.Keep(Runtime.Current.Paths, replay, outcome)
            : ReplayStore.KeepWorkshop(Runtime.Current.Paths, replay with { LevelHash = workshopHash }, workshopName, outcome);
    }

    protected override void OnDestroy() => recorder?.Stop();
}
