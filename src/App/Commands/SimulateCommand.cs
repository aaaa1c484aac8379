/*
 * Turns the options into one LevelSimulation.Settings, runs it and reports the result. All option
 * checks come before the run, and each failure writes one line to error and returns
 * Program.ExitUsage, so nothing is simulated on refused input. The replay is saved last, and a
 * failed save is what returns 1.
 */
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>`ridgeguard simulate`: plays a level headless and prints its outcome and timing.</summary>
public static class SimulateCommand
{
    public static int Run(CommandOptions options, TextWriter output, TextWriter error, IAutoplay? autoplay = null)
    {
        // Stands as 1 only when a level file is given without --level; the file's own number then
        // replaces it below.
        int level = options.Level ?? 1;
        if (options.Level == null && options.LevelFile == null)
        {
            error.WriteLine("ridgeguard: 'simulate' needs --level N or --level-file FILE");
            return Program.ExitUsage;
        }
        var difficulty = TheEnumManager.DIFFICUFT.Easy;
        if (options.Difficulty != null && !Enum.TryParse(options.Difficulty, true, out difficulty))
        {
            error.WriteLine($"ridgeguard: unknown difficulty '{options.Difficulty}' (choose Easy, Normal or Hard)");
            return Program.ExitUsage;
        }
        int mostPerWave = GameContent.Shared.GameConfig.iMAX_SPAWNED_ENEMIES_EACH_WAVE;
        // An absent option is null, and null compares as not greater, so it passes through to the
        // settings as null.
        if (options.EnemiesPerUnitWave > mostPerWave)
        {
            error.WriteLine($"ridgeguard: option '--enemies-per-unit-wave' needs a whole number from 1 to {mostPerWave} (the game's most per unit wave), not {options.EnemiesPerUnitWave}");
            return Program.ExitUsage;
        }
        LevelTemplateData? workshopLevel = null;
        if (options.LevelFile is string levelFile)
        {
            try { workshopLevel = WorkshopLevelArgument.Load(levelFile, options.DataDir); }
            catch (LevelFileException e)
            {
                error.WriteLine($"ridgeguard: {e.Message}");
                return Program.ExitUsage;
            }
            // The file's number wins over --level and skips CheckLevel; a file numbered 0 or below
            // runs as level 1.
            level = Math.Max(1, workshopLevel.level);
        }
        else if (GameLaunch.CheckLevel(level) is string problem)
        {
            error.WriteLine($"ridgeguard: {problem}");
            return Program.ExitUsage;
        }
        // Without --seed the seed is 1, so repeated runs start from the same one.
        var result = LevelSimulation.Run(new LevelSimulation.Settings
        {
            Level = level,
            Difficulty = difficulty,
            EnemiesPerUnitWave = options.EnemiesPerUnitWave,
            Seed = options.Seed ?? 1,
            DataDir = options.DataDir,
            Autoplay = autoplay ?? new DefendingAutoplay(),
            Record = options.Record != null,
            CustomLevel = workshopLevel,
        });
        output.WriteLine(result.ResultLine);
        output.WriteLine(result.EnemiesLine);
        output.WriteLine(result.TimingLine);
        // The result lines are already printed here, so a replay that cannot be written still
        // leaves the outcome on output.
        if (options.Record is string path && result.Replay is { } replay)
        {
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
