/*
 * Checks the level, difficulty and wave size first, so a bad option ends with one error line and
 * the usage exit code before anything is played. LevelSimulation then plays the level with the
 * given autoplay, or the defending bot when there is none, and its result supplies the printed
 * lines. With a record path, the replay it carries is saved last.
 */
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>`ridgeguard simulate`: plays a level headless and prints its outcome and timing.</summary>
public static class SimulateCommand
{
    public static int Run(CommandOptions options, TextWriter output, TextWriter error, IAutoplay? autoplay = null)
    {
        if (options.Level is not int level)
        {
            error.WriteLine("ridgeguard: 'simulate' needs --level N");
            return Program.ExitUsage;
        }
        var difficulty = TheEnumManager.DIFFICUFT.Easy;
        // Case is ignored, so "hard" works; without the option the parse is skipped and Easy
        // stands.
        if (options.Difficulty != null && !Enum.TryParse(options.Difficulty, true, out difficulty))
        {
            error.WriteLine($"ridgeguard: unknown difficulty '{options.Difficulty}' (choose Easy, Normal or Hard)");
            return Program.ExitUsage;
        }
        int mostPerWave = GameContent.Shared.GameConfig.iMAX_SPAWNED_ENEMIES_EACH_WAVE;
        // A missing option is null, and null > mostPerWave is false, so it passes and reaches the
        // simulation as null.
        if (options.EnemiesPerUnitWave > mostPerWave)
        {
            error.WriteLine($"ridgeguard: option '--enemies-per-unit-wave' needs a whole number from 1 to {mostPerWave} (the game's most per unit wave), not {options.EnemiesPerUnitWave}");
            return Program.ExitUsage;
        }
        if (GameLaunch.CheckLevel(level) is string problem)
        {
            error.WriteLine($"ridgeguard: {problem}");
            return Program.ExitUsage;
        }
        var result = LevelSimulation.Run(new LevelSimulation.Settings
        {
            Level = level,
            Difficulty = difficulty,
            EnemiesPerUnitWave = options.EnemiesPerUnitWave,
            Seed = options.Seed ?? 1,
            DataDir = options.DataDir,
            Autoplay = autoplay ?? new DefendingAutoplay(),
            Record = options.Record != null,
        });
        output.WriteLine(result.ResultLine);
        output.WriteLine(result.EnemiesLine);
        output.WriteLine(result.TimingLine);
        if (options.Record is string path && result.Replay is { } replay)
        {
            // The outcome is already printed, so a failed write loses only the replay and turns
            // the exit code to 1.
            try { ReplayFileFormat.Save(replay, path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                error.WriteLine($"ridgeguard: the replay could not be written to '{path}' ({e.Message})");
                return 1;
            }
            output.WriteLine($"replay: {replay.Input.FrameCount} frames written to {path}");
        }
        return 0;
    }
}
