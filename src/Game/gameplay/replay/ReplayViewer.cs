using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Scenes;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Watching a replay: the recorded level plays in a world of its own (its own runtime, profile, settings and a
/// throw-away data folder) on the window, while the player's pointer and keys reach only the viewer's controls:
/// pause, speeds of 1× to 8×, hurrying on to the next wave, and leaving. The controls choose how many recorded
/// frames are played per shown frame, never what was recorded, so the replay plays as it was recorded at any speed.
/// </summary>
public sealed class ReplayViewer : IDisposable
{
    public static readonly int[] SPEEDS = [1, 2, 4, 8];
    /// <summary>The keys of the speeds, in the same order.</summary>
    public static readonly string[] SPEED_KEYS = ["1", "2", "3", "4"];
    /// <summary>The most recorded frames played behind one shown frame while hurrying to the next wave.</summary>
    public const int MAX_HURRY_FRAMES = 240;
    /// <summary>Shown frames without a move of the pointer or a key after which the controls step aside (as a video player's do).</summary>
    public const int CONTROLS_REST_FRAMES = 180;

    private readonly IInputSource controls;
    private readonly InputState heard = new();
    private readonly DataPaths paths;
    private readonly ReplayViewerBar bar;
    private int controlFrame;
    private ReplayViewerBar.ACTION pressedOn;
    private int waveToReach = -1;
    private int restingFrames;
    private System.Numerics.Vector2 lastPointer = new(float.NaN, float.NaN);
    private bool disposed;

    public Runtime Runtime { get; }
    public ReplayPlayback Playback { get; }
    public ReplayViewerBar Bar => bar;
    public ReplayFile Replay => Playback.Replay;
    public bool Paused { get; private set; }
    public int Speed { get; private set; } = 1;
    public bool Left { get; private set; }
    /// <summary>Recorded seconds played so far.</summary>
    public double PlayedSeconds { get; private set; }
    /// <summary>The level's result once every recorded frame has played (null before, or when the replay stopped matching).</summary>
    public LevelSimulation.Result? FinalResult { get; private set; }

    public bool Ended => !Playback.Playing;
    public bool Mismatch => Playback.Mismatch != null;
    public bool HurryingToWave => waveToReach >= 0;
    /// <summary>The controls show while the player moves the pointer or presses keys, and whenever the replay stands still.</summary>
    public bool ControlsShown => restingFrames < CONTROLS_REST_FRAMES || Paused || Ended || HurryingToWave;

    private ReplayViewer(Runtime runtime, DataPaths paths, ReplayPlayback playback, IInputSource controls)
    {
        Runtime = runtime;
        this.paths = paths;
        Playback = playback;
        this.controls = controls;
        bar = ReplayViewerBar.Build(playback.Replay);
        bar.Show(this);
    }

    /// <summary>Starts the replay's level on the platform; <paramref name="controls"/> is the player's input (the window's devices).</summary>
    /// <exception cref="ReplayFileException">the replay cannot be played in this build</exception>
    public static ReplayViewer Open(IPlatform platform, ReplayFile replay, IInputSource controls, bool paintBackdrops)
    {
        var paths = DataPaths.Temporary();
        Runtime? runtime = null;
        try
        {
            runtime = new Runtime(platform, seed: replay.Seed, paths: paths);
            var playback = LevelReplay.Start(runtime, replay, paintBackdrops);
            return new ReplayViewer(runtime, paths, playback, controls);
        }
        catch
        {
            runtime?.Dispose();
            paths.RemoveTemporary("the replay's");
            throw;
        }
    }

    /// <summary>One shown frame: the player's controls are heard, the recorded frames due are played, the scene is drawn.</summary>
    public void Frame()
    {
        if (Left || disposed) return;
        Runtime.MakeCurrent();
        heard.ClearFrameEvents();
        controls.Poll(heard, controlFrame++);
        NoteActivity(heard);
        Obey(heard);
        if (Left) return;
        PlayDueFrames();
        bar.Show(this);
        Runtime.Redraw();
    }

    private void PlayDueFrames()
    {
        if (Paused || !Playback.Playing) return;
        int most = HurryingToWave ? MAX_HURRY_FRAMES : Speed;
        Runtime.DrawsFrames = false;
        try
        {
            for (int i = 0; i < most && Playback.Playing; i++)
            {
                PlayedSeconds += Playback.Input.NextStep;
                LevelReplay.Step(Runtime, Playback);
                if (HurryingToWave && WavesReleased() >= waveToReach) { waveToReach = -1; break; }
            }
        }
        finally { Runtime.DrawsFrames = true; }
        if (!Playback.Playing)
        {
            waveToReach = -1;
            if (Playback.Input.Finished && Playback.Mismatch == null && ThePrefabLevel.Instance != null)
                FinalResult = LevelReplay.Measure(Main_Gameplay.Instance, PlayedSeconds, 0, Runtime.Paths.DataPath);
        }
    }

    private void NoteActivity(InputState input)
    {
        bool active = input.PointerPosition != lastPointer || input.PointerPressed || input.BackReleased || input.KeysReleased.Count > 0 || input.Wheel != 0;
        lastPointer = input.PointerPosition;
        restingFrames = active ? 0 : Math.Min(restingFrames + 1, CONTROLS_REST_FRAMES);
    }

    private void Obey(InputState input)
    {
        if (input.BackReleased) { Do(ReplayViewerBar.ACTION.leave); return; }
        if (input.KeyReleased("Space")) Do(ReplayViewerBar.ACTION.pause);
        for (int i = 0; i < SPEEDS.Length; i++)
            if (input.KeyReleased(SPEED_KEYS[i])) Do(ReplayViewerBar.ACTION.speed1 + i);
        if (input.KeyReleased("N")) Do(ReplayViewerBar.ACTION.next_wave);
        if (input.PointerPressed) pressedOn = bar.ActionAt(input.PointerPosition);
        if (input.PointerReleased)
        {
            var action = bar.ActionAt(input.PointerPosition);
            if (action == pressedOn) Do(action);
            pressedOn = ReplayViewerBar.ACTION.none;
        }
    }

    /// <summary>Carries out one of the viewer's controls (as its button or key does).</summary>
    public void Do(ReplayViewerBar.ACTION action)
    {
        switch (action)
        {
            case ReplayViewerBar.ACTION.leave:
                Left = true;
                break;
            case ReplayViewerBar.ACTION.pause:
                if (!Ended) Paused = !Paused;
                break;
            case >= ReplayViewerBar.ACTION.speed1 and <= ReplayViewerBar.ACTION.speed8:
                Speed = SPEEDS[action - ReplayViewerBar.ACTION.speed1];
                Paused = false;
                break;
            case ReplayViewerBar.ACTION.next_wave:
                if (Ended) break;
                int released = WavesReleased();
                var level = ThePrefabLevel.Instance;
                if (level != null && released < level.MAX_WAVE) waveToReach = released + 1;
                Paused = false;
                break;
        }
    }

    private int WavesReleased()
    {
        Runtime.MakeCurrent();
        return ThePrefabLevel.Instance?.iWavesReleased ?? 0;
    }

    /// <summary>Everything the controls show, in one number: it changes exactly when they must be drawn anew.</summary>
    public long ShownState
    {
        get
        {
            var level = ThePrefabLevel.Instance;
            long flags = (Paused ? 1 : 0) | (Ended ? 2 : 0) | (Mismatch ? 4 : 0) | (HurryingToWave ? 8 : 0);
            return flags | (long)Speed << 4 | (long)(level?.iWavesReleased ?? 0) << 12 | (long)(level?.MAX_WAVE ?? 0) << 32;
        }
    }

    /// <summary>What the viewer is doing, for its status line.</summary>
    public string StatusText
    {
        get
        {
            if (Mismatch) return Words.Text("replay.mismatch");
            if (Ended) return Words.Text("replay.ended");
            var level = ThePrefabLevel.Instance;
            string wave = level != null ? Words.Format("replay.wave", WordArg.Count("wave", Math.Min(level.iWavesReleased, level.MAX_WAVE)), WordArg.Count("waves", level.MAX_WAVE)) + "   " : "";
            if (HurryingToWave) return wave + Words.Text("replay.to_next_wave");
            return wave + (Paused ? Words.Text("replay.paused") : Words.Format("replay.playing", WordArg.Count("speed", Speed)));
        }
    }

    /// <summary>"VICTORY", "DEFEAT" or "UNFINISHED", from the result line the recorded run ended with.</summary>
    public static string OutcomeOf(ReplayFile replay)
    {
        var line = replay.ResultLine;
        if (line.StartsWith("result: " + LevelSimulation.VICTORY, StringComparison.Ordinal)) return Words.Text("replay.victory");
        if (line.StartsWith("result: " + LevelSimulation.GAMEOVER, StringComparison.Ordinal)) return Words.Text("replay.defeat");
        return Words.Text("replay.unfinished");
    }

    /// <summary>The replay's world is taken down; the runtime that was current before is current again.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Runtime.MakeCurrent();
        Playback.End();
        Runtime.Dispose();
        paths.RemoveTemporary("the replay's");
    }
}
