using System.Globalization;
using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// One unit of work for a worker process: a single level at a fixed enemy count, or a campaign chain (the levels
/// in order on one difficulty and seed, the count carried by the difficulty adjustment). A chain with
/// <see cref="LevelsPerDay"/> above 0 also carries one profile from level to level, with the player's visits to the
/// map between levels (<see cref="RewardCampaign"/>).
/// </summary>
public sealed record SweepJob(bool Campaign, int[] Levels, TheEnumManager.DIFFICUFT Difficulty, int Seed, int PerWave, int Retries,
    int LevelsPerDay = 0)
{
    public bool CarriesProfile => Campaign && LevelsPerDay > 0;

    public string Encode() => string.Join(' ', Campaign ? "campaign" : "single", string.Join(',', Levels), Difficulty, Seed, PerWave, Retries, LevelsPerDay);

    public static SweepJob Decode(string line)
    {
        var f = line.Split(' ');
        return new SweepJob(f[0] == "campaign", f[1].Split(',').Select(int.Parse).ToArray(),
            Enum.Parse<TheEnumManager.DIFFICUFT>(f[2]), int.Parse(f[3]), int.Parse(f[4]), int.Parse(f[5]), int.Parse(f[6]));
    }

    /// <summary>Rough cost, so the longest jobs start first.</summary>
    public long Cost => Levels.Sum(l => (long)l * l) * (Campaign ? 4 : PerWave);
}

/// <summary>One played level.</summary>
public sealed record LevelRun(int Level, TheEnumManager.DIFFICUFT Difficulty, int Seed, int PerWave, int Attempt,
    string Outcome, int Stars, int Hearts, int OriginalHearts, int Killed, int Escaped, double Simulated, double Wall)
{
    public const string PREFIX = "@@run ";
    public bool Won => Outcome == "victory";

    public string Encode() => PREFIX + string.Join(' ', Level, Difficulty, Seed, PerWave, Attempt, Outcome, Stars, Hearts, OriginalHearts,
        Killed, Escaped, Simulated.ToString("0.0", CultureInfo.InvariantCulture), Wall.ToString("0.000", CultureInfo.InvariantCulture));

    public static LevelRun Decode(string line)
    {
        var f = line[PREFIX.Length..].Split(' ');
        return new LevelRun(int.Parse(f[0]), Enum.Parse<TheEnumManager.DIFFICUFT>(f[1]), int.Parse(f[2]), int.Parse(f[3]),
            int.Parse(f[4]), f[5], int.Parse(f[6]), int.Parse(f[7]), int.Parse(f[8]), int.Parse(f[9]), int.Parse(f[10]),
            double.Parse(f[11], CultureInfo.InvariantCulture), double.Parse(f[12], CultureInfo.InvariantCulture));
    }

    public static string CsvHeader => "level,difficulty,seed,per_wave,attempt,outcome,stars,hearts,original_hearts,killed,escaped,simulated_s,wall_s";

    public string Csv => string.Join(',', Level, Difficulty, Seed, PerWave, Attempt, Outcome, Stars, Hearts, OriginalHearts, Killed, Escaped,
        Simulated.ToString("0.0", CultureInfo.InvariantCulture), Wall.ToString("0.000", CultureInfo.InvariantCulture));
}
