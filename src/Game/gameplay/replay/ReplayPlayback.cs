using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// A recorded level being played back on this runtime: when its level starts (<see cref="Begin"/>) the clocks and
/// the draws are put where the recording had them and the input comes from the recording; every recorded state
/// fingerprint is checked on its frame, and the first that differs stops the playback with <see cref="Mismatch"/>.
/// </summary>
public sealed class ReplayPlayback : IFrameHook
{
    /// <summary>The playback the next level start of this runtime takes up, if any.</summary>
    public static ReplayPlayback? Current { get => Singleton<ReplayPlayback>.Value; set => Singleton<ReplayPlayback>.Value = value; }

    private readonly Runtime runtime;
    private int nextCheck;

    public ReplayFile Replay { get; }
    public ReplayInput Input { get; }
    public bool Started { get; private set; }
    /// <summary>The workshop level the recording was played on (null for a campaign level).</summary>
    public Level.LevelTemplateData? WorkshopLevel { get; init; }

    /// <summary>The first fingerprint that no longer matched, with what this build had instead.</summary>
    public (StateFingerprint recorded, StateFingerprint now)? Mismatch { get; private set; }

    /// <summary>True while frames are left to play and everything so far matched.</summary>
    public bool Playing => Started && Mismatch == null && !Input.Finished;

    public ReplayPlayback(Runtime runtime, ReplayFile replay)
    {
        this.runtime = runtime;
        Replay = replay;
        Input = new ReplayInput(replay.Input, runtime.Platform);
    }

    /// <summary>
    /// Puts the profile the level saw in place (and the difficulty adjustment's copy of it), brought inside the
    /// values the game plays with exactly as a save file's profile is.
    /// </summary>
    public void LoadProfile()
    {
        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        data.PLAYER_DATA = ReplayProfile.Read(Replay.Profile, data.GAME_CONFIG, line => Log.Warning($"the replay's profile: {line}"));
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = Replay.Level - 1;
        data.PLAYER_DATA.eDifficuft = Replay.Difficulty;
        TheGameplayAnalytics.Instance?.Init();
    }

    /// <summary>The level is about to be built: from here on the run is the recorded one.</summary>
    public void Begin()
    {
        if (Started) return;
        Started = true;
        runtime.Clock.Restore(Replay.Clock);
        runtime.Random.Reseed(Replay.Seed);
        runtime.InputOverride = Input;
        StateCheckPlace.Hook(runtime, Replay.Shell, this);
    }

    public void LateFrame(Runtime frameRuntime)
    {
        if (Mismatch != null) return;
        var prints = Replay.Fingerprints;
        while (nextCheck < prints.Count && prints[nextCheck].Frame < Input.Frame) nextCheck++;
        if (nextCheck >= prints.Count || prints[nextCheck].Frame != Input.Frame) return;
        var recorded = prints[nextCheck++];
        var now = StateFingerprint.Take(Input.Frame);
        if (now != recorded) Mismatch = (recorded, now);
    }

    /// <summary>The input goes back to the player's devices.</summary>
    public void End()
    {
        if (ReferenceEquals(runtime.InputOverride, Input)) runtime.InputOverride = null;
        runtime.RemoveFrameHook(this);
        if (ReferenceEquals(Current, this)) Current = null;
    }

    /// <summary>The line saying the recording no longer plays as it was, and why that can be.</summary>
    public string MismatchLine => Mismatch is { } m
        ? ReplayDrift.Line(Replay, $"at frame {m.recorded.Frame}: recorded {m.recorded}, now {m.now}")
        : "";
}
