using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Scenes;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Records a level from its start: re-seeds the game's draws from a seed it keeps, notes the clocks and the profile
/// as the level sees them, then hears every frame's input as it reached the game (the player's devices or the
/// autoplay's scripted taps alike) and takes a state fingerprint every <see cref="FINGERPRINT_FRAMES"/> frames.
/// </summary>
public sealed class LevelRecorder : IInputRecorder, IFrameHook
{
    public const int FINGERPRINT_FRAMES = 60;

    private readonly Runtime runtime;
    private readonly ReplayShell shell;
    private readonly int seed;
    private readonly ClockReading clock;
    private readonly string profile;
    private readonly Dictionary<string, string> settings;
    private readonly int level;
    private readonly TheEnumManager.DIFFICUFT difficulty;
    private readonly InputRecording input = new();
    private readonly List<StateFingerprint> fingerprints = new();
    private readonly Action<LevelRecorder, string>? levelEnded;
    private bool stopped;

    /// <param name="levelEnded">heard once, with the outcome, on the first frame after the level was won or lost (the
    /// recording then holds every frame up to that result); without it the recording runs until <see cref="Finish"/></param>
    private LevelRecorder(Runtime runtime, ReplayShell shell, int seed, Action<LevelRecorder, string>? levelEnded)
    {
        this.runtime = runtime;
        this.shell = shell;
        this.seed = seed;
        this.levelEnded = levelEnded;
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("a level is recorded only with the data manager running");
        profile = ReplayProfile.Of(data.PLAYER_DATA);
        level = data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL + 1;
        difficulty = data.PLAYER_DATA.eDifficuft;
        settings = ReplayedSettings.Read(runtime.Settings);
        runtime.Random.Reseed(seed);
        clock = runtime.Clock.Read();
    }

    /// <summary>Call just before the level's scene is built, with the profile set to the level to play.</summary>
    public static LevelRecorder Start(Runtime runtime, ReplayShell shell, int seed, Action<LevelRecorder, string>? levelEnded = null)
    {
        var recorder = new LevelRecorder(runtime, shell, seed, levelEnded);
        runtime.InputRecorder = recorder;
        StateCheckPlace.Hook(runtime, shell, recorder);
        return recorder;
    }

    public int Level => level;
    public TheEnumManager.DIFFICUFT Difficulty => difficulty;
    public int FramesRecorded => input.FrameCount;

    public void Record(InputState state, float dt, int screenWidth, int screenHeight)
    {
        if (stopped) return;
        if (input.FrameCount >= InputRecordingFormat.MaxFrames)
        {
            // Longer than a replay may be: nothing is kept of this level (its end would be missing).
            Log.Info($"level {level} has been recorded for {InputRecordingFormat.MaxFrames} frames, the most a replay holds; its recording stops and no replay of it is kept");
            Stop();
            return;
        }
        if (levelEnded != null && Main_Gameplay.Instance is { } gameplay)
        {
            var status = gameplay.GAME_STATUS.eStatus;
            if (status is Main_Gameplay.GameStatus.STATUS.victory or Main_Gameplay.GameStatus.STATUS.gameover)
            {
                Stop();
                levelEnded(this, status == Main_Gameplay.GameStatus.STATUS.victory ? LevelSimulation.VICTORY : LevelSimulation.GAMEOVER);
                return;
            }
        }
        input.Record(state, dt, screenWidth, screenHeight);
    }

    public void LateFrame(Runtime frameRuntime)
    {
        if (stopped || input.FrameCount == 0 || input.FrameCount % FINGERPRINT_FRAMES != 0) return;
        if (fingerprints.Count > 0 && fingerprints[^1].Frame == input.FrameCount) return;
        fingerprints.Add(StateFingerprint.Take(input.FrameCount));
    }

    /// <summary>Stops hearing frames; what was recorded stays.</summary>
    public void Stop()
    {
        if (stopped) return;
        stopped = true;
        if (ReferenceEquals(runtime.InputRecorder, this)) runtime.InputRecorder = null;
        runtime.RemoveFrameHook(this);
    }

    /// <summary>The recording so far as a replay file, with the line the run ended on.</summary>
    public ReplayFile Finish(string resultLine)
    {
        Stop();
        return new ReplayFile
        {
            Build = Application.versionWithCommit,
            Shell = shell,
            Level = level,
            Difficulty = difficulty,
            Seed = seed,
            Clock = clock,
            Profile = profile,
            Settings = settings,
            Input = input,
            Fingerprints = fingerprints.ToArray(),
            ResultLine = resultLine,
        };
    }
}
