using System.Diagnostics;
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// Plays one level headless at a fixed 60 frames per second on the null platform, with an autoplay
/// stand-in for the player, until the level is won or lost (or a time cap runs out).
/// </summary>
public static class LevelSimulation
{
    public const float FRAME = 1f / 60f;
    public const string VICTORY = "victory", GAMEOVER = "gameover", TIMEOUT = "timeout";
    /// <summary>No level lasts this long; a run reaching it reports "timeout".</summary>
    public const float MAX_SIMULATED_SECONDS = 4f * 3600f;

    public sealed record Settings
    {
        public required int Level { get; init; }
        public TheEnumManager.DIFFICUFT Difficulty { get; init; } = TheEnumManager.DIFFICUFT.Easy;
        public int? EnemiesPerUnitWave { get; init; }
        public int Seed { get; init; } = 1;
        /// <summary>Profile folder; a fresh temporary one when null.</summary>
        public string? DataDir { get; init; }
        public IAutoplay? Autoplay { get; init; }
        public float MaxSeconds { get; init; } = MAX_SIMULATED_SECONDS;
        /// <summary>Records the run as a replay (<see cref="Result.Replay"/>).</summary>
        public bool Record { get; init; }
        /// <summary>A workshop level played in place of campaign level <see cref="Level"/>.</summary>
        public LevelTemplateData? CustomLevel { get; init; }
        /// <summary>Stops the run between two frames when it returns true (a verdict no longer wanted).</summary>
        public Func<bool>? Cancelled { get; init; }
    }

    public sealed record Result
    {
        public required string Outcome { get; init; }
        public int Stars { get; init; }
        public int Hearts { get; init; }
        public int OriginalHearts { get; init; }
        public int WavesReleased { get; init; }
        public int MaxWave { get; init; }
        public int Killed { get; init; }
        public int Escaped { get; init; }
        public int Coins { get; init; }
        public int Released { get; init; }
        public int OnMap { get; init; }
        public double SimulatedSeconds { get; init; }
        public double WallSeconds { get; init; }
        /// <summary>The profile folder the run played in (a temporary one is gone once the run returns).</summary>
        public string DataDir { get; init; } = "";
        /// <summary>The run as a replay, when it was recorded.</summary>
        public ReplayFile? Replay { get; init; }
        /// <summary>The road (from 0) that cost the most hearts; -1 when none cost any.</summary>
        public int WorstRoad { get; init; } = -1;

        public string ResultLine =>
            $"result: {Outcome} stars={Stars} hearts={Hearts}/{OriginalHearts} waves={WavesReleased}/{MaxWave} " +
            $"killed={Killed} escaped={Escaped} coins={Coins}";

        public string EnemiesLine => $"enemies: released={Released} killed={Killed} escaped={Escaped} onmap={OnMap}";

        public string TimingLine => string.Format(CultureInfo.InvariantCulture,
            "timing: simulated={0:0.00}s wall={1:0.000}s ratio={2:0.0}x", SimulatedSeconds, WallSeconds,
            WallSeconds > 0 ? SimulatedSeconds / WallSeconds : 0);
    }

    /// <summary>
    /// The victory popup opens a moment after the last enemy is gone; its event is what the services hear (the
    /// analytics log a victory), so the run waits for it as a player would. These frames are not counted.
    /// </summary>
    private static void WaitForVictoryPopup(Runtime runtime)
    {
        int shown = 0;
        void Count() => shown++;
        TheEventManager.Instance.OnVictoty += Count;
        try
        {
            for (float waited = 0; shown == 0 && waited < VICTORY_POPUP_WAIT; waited += FRAME) runtime.Step(FRAME);
        }
        finally
        {
            TheEventManager.Instance.OnVictoty -= Count;
        }
    }

    private const float VICTORY_POPUP_WAIT = 5f;

    public static Result Run(Settings settings)
    {
        if (settings.DataDir != null) return Run(settings, new DataPaths(settings.DataDir));
        // A run without a profile folder of its own plays in a throw-away one, removed afterwards.
        var temporary = DataPaths.Temporary();
        try { return Run(settings, temporary); }
        finally
        {
            temporary.RemoveTemporary("the simulation's");
        }
    }

    private static Result Run(Settings settings, DataPaths paths)
    {
        var clock = Stopwatch.StartNew();
        using var runtime = new Runtime(seed: settings.Seed, paths: paths);
        GameBoot.CreateHeadless(runtime);

        var data = TheDataManager.Instance ?? throw new InvalidOperationException("the data manager did not start");
        data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = settings.Level - 1;
        data.PLAYER_DATA.eDifficuft = settings.Difficulty;
        if (settings.EnemiesPerUnitWave is int perWave && TheGameplayAnalytics.Instance != null)
            TheGameplayAnalytics.Instance.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE = perWave;
        // The run's draws start from the seed whatever the start-up drew.
        var recorder = settings.Record ? LevelRecorder.Start(runtime, ReplayShell.Managers, settings.Seed) : null;
        if (recorder == null) runtime.Random.Reseed(settings.Seed);

        var scene = settings.CustomLevel is { } custom
            ? GameplayScene.Build(settings.Level, g => PlayCustom(g, custom, settings.Difficulty))
            : GameplayScene.Build(settings.Level);
        var gameplay = scene.Gameplay;
        var level = ThePrefabLevel.Instance ?? throw new InvalidOperationException($"level {settings.Level} did not start");
        var autoplay = settings.Autoplay ?? new GateCallerAutoplay();
        autoplay.Begin(gameplay, level);

        double simulated = 0;
        string outcome = TIMEOUT;
        while (simulated < settings.MaxSeconds)
        {
            if (settings.Cancelled?.Invoke() == true) break;
            runtime.Step(FRAME);
            simulated += FRAME;
            var status = gameplay.GAME_STATUS.eStatus;
            if (status == Main_Gameplay.GameStatus.STATUS.gameover) { outcome = GAMEOVER; break; }
            if (status == Main_Gameplay.GameStatus.STATUS.victory) { outcome = VICTORY; break; }
            autoplay.OnFrame(gameplay, level);
        }
        // Let the same frame's follow-ups (the game-over popup stopping the waves) settle.
        runtime.Step(FRAME);
        simulated += FRAME;
        if (outcome == VICTORY) WaitForVictoryPopup(runtime);

        var result = Measure(level, outcome, simulated, clock.Elapsed.TotalSeconds, paths.DataPath) with { WorstRoad = gameplay.BATTLE_RECORDER.WorstRoad() };
        if (recorder == null) return result;
        var replay = recorder.Finish(result.ResultLine);
        return result with { Replay = settings.CustomLevel is { } played ? replay with { LevelHash = HashOf(played) } : replay };
    }

    /// <summary>The gameplay plays a workshop level, keeping no result in the campaign.</summary>
    public static void PlayCustom(Main_Gameplay gameplay, LevelTemplateData level, TheEnumManager.DIFFICUFT difficulty, CustomLevelStars? stars = null, bool paintBackdrop = false)
    {
        gameplay.objLevelTemplate = LevelTemplateBuilder.Build(level, paintBackdrop);
        gameplay.RESULTS = new CustomLevelResults(stars, HashOf(level), difficulty);
    }

    /// <summary>The hash a workshop level is known by: the one it was saved with, else the one its content has.</summary>
    public static string HashOf(LevelTemplateData level) => level.hash.Length > 0 ? level.hash : LevelHash.Of(level);

    /// <summary>The level's outcome and counts as the result lines report them.</summary>
    public static Result Measure(ThePrefabLevel level, string outcome, double simulated, double wallSeconds, string dataDir)
    {
        int released = 0;
        foreach (var wave in level.LIST_WAVE)
            foreach (var unit in wave.LIST_UNIT_WAVE) released += unit.iReleased;
        return new Result
        {
            Outcome = outcome,
            Stars = outcome == VICTORY ? MyMath.GetVictoryStar(level.CURRENT_HEART, level.ORIGINAL_HEART) : 0,
            Hearts = level.CURRENT_HEART,
            OriginalHearts = level.ORIGINAL_HEART,
            WavesReleased = level.iWavesReleased,
            MaxWave = level.MAX_WAVE,
            Killed = level.iEnemyKilled,
            Escaped = level.iEnemyMissed,
            Coins = level.COIN,
            Released = released,
            OnMap = TheCharacterInGameplayManager.Instance?.iTotalEnemyInGameplay ?? 0,
            SimulatedSeconds = simulated,
            WallSeconds = wallSeconds,
            DataDir = dataDir,
        };
    }
}
