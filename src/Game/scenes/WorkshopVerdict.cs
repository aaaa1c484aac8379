using System.Text;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// The bot's verdict on a level: it plays the level headless on a worker, three seeds on each difficulty, and says
/// how it went in one line per difficulty ("won on Easy 3/3 seeds, 2 stars; lost on Hard at wave 7 on road 2").
/// The screen reads <see cref="Progress"/> each frame and never waits for it.
/// </summary>
public sealed class WorkshopVerdict : IWorkshopVerdict
{
    public static readonly TheEnumManager.DIFFICUFT[] Difficulties = { TheEnumManager.DIFFICUFT.Easy, TheEnumManager.DIFFICUFT.Normal, TheEnumManager.DIFFICUFT.Hard };
    public const int SEEDS = 3;
    /// <summary>A verdict's run stops here: a level nobody can finish is reported as not finished.</summary>
    public const float MAX_SECONDS = 1800f;

    private readonly LevelTemplateData level;
    private volatile bool cancelled;
    private int done;
    private Task<string>? task;

    public WorkshopVerdict(LevelTemplateData level) { this.level = LevelCopy.Of(level); }

    public static int Runs => Difficulties.Length * SEEDS;

    /// <summary>0 … 1: the share of the runs played.</summary>
    public float Progress => Math.Min(1f, Volatile.Read(ref done) / (float)Runs);
    public bool IsDone => task?.IsCompleted == true;
    /// <summary>The verdict once it is done (or why there is none).</summary>
    public string Words => task is { IsCompletedSuccessfully: true } t ? t.Result : task?.Exception?.InnerException?.Message ?? "";

    public IWorkshopVerdict Start()
    {
        task = Task.Run(Play);
        return this;
    }

    public void Cancel() => cancelled = true;

    /// <summary>Plays every run here and now (the worker's work; tests call it directly).</summary>
    public string Play()
    {
        var lines = new List<string>();
        foreach (var difficulty in Difficulties)
        {
            int won = 0, stars = 0;
            LevelSimulation.Result? firstLoss = null;
            for (int seed = 1; seed <= SEEDS; seed++)
            {
                if (cancelled) return "";
                var result = LevelSimulation.Run(new LevelSimulation.Settings
                {
                    Level = Math.Max(1, level.level),
                    Difficulty = difficulty,
                    Seed = seed,
                    CustomLevel = level,
                    Autoplay = new Gameplay.DefendingAutoplay(),
                    MaxSeconds = MAX_SECONDS,
                    Cancelled = () => cancelled,
                });
                Interlocked.Increment(ref done);
                if (result.Outcome == LevelSimulation.VICTORY) { won++; stars = Math.Max(stars, result.Stars); }
                else firstLoss ??= result;
            }
            lines.Add(Line(difficulty, won, stars, firstLoss));
        }
        return string.Join("; ", lines);
    }

    public static string Line(TheEnumManager.DIFFICUFT difficulty, int won, int stars, LevelSimulation.Result? loss)
    {
        var sb = new StringBuilder();
        if (won > 0) sb.Append($"won on {difficulty} {won}/{SEEDS} seeds, {stars} star{(stars == 1 ? "" : "s")}");
        if (loss != null)
        {
            if (sb.Length > 0) sb.Append(", ");
            if (loss.Outcome == LevelSimulation.TIMEOUT) sb.Append($"not finished on {difficulty}");
            else
            {
                sb.Append($"lost on {difficulty} at wave {Math.Max(1, loss.WavesReleased)}");
                if (loss.WorstRoad >= 0) sb.Append($" on road {loss.WorstRoad + 1}");
            }
        }
        return sb.ToString();
    }
}
