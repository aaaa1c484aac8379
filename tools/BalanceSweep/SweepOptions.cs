using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>The sweep's command line.</summary>
public sealed class SweepOptions
{
    public List<int> Levels { get; } = new();
    public List<TheEnumManager.DIFFICUFT> Difficulties { get; } = new();
    public List<int> Seeds { get; } = new();
    /// <summary>Enemies per unit wave: fixed for every run, or the campaign's starting count.</summary>
    public int PerWave { get; set; } = 5;
    /// <summary>Play the levels in order on one profile, the difficulty adjustment carrying the count from level to level.</summary>
    public bool Campaign { get; set; }
    /// <summary>In a campaign, how often a lost level is played again (at the count the loss left) before going on.</summary>
    public int Retries { get; set; } = 2;
    /// <summary>A campaign on one profile carried from level to level, with the player's visits to the map between levels.</summary>
    public bool Rewards { get; set; }
    /// <summary>With rewards: levels played per day of play, one daily gift per day.</summary>
    public int LevelsPerDay { get; set; } = 3;
    public int Workers { get; set; } = Math.Max(1, Math.Min(8, Environment.ProcessorCount - 2));
    /// <summary>Rows of the table: level 1 and every level divisible by this (1 = every level).</summary>
    public int Every { get; set; } = 1;
    public string? CsvPath { get; set; }
    public bool Worker { get; set; }
    /// <summary>Play one level (the first of --levels, first difficulty and seed) with a running commentary every this many seconds.</summary>
    public float? Trace { get; set; }

    public const string USAGE =
        "usage: balance-sweep [--levels 1-45|1,5,10] [--difficulties Easy,Normal,Hard] [--seeds 1-3] [--per-wave N]\n" +
        "                     [--campaign [--retries R]] [--rewards [--levels-per-day N]] [--workers W] [--every K] [--csv FILE]\n" +
        "                     [--trace SECONDS]";

    public static SweepOptions Parse(string[] args)
    {
        var o = new SweepOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"'{a}' needs a value");
            switch (a)
            {
                case "--levels": o.Levels.AddRange(Ranges(Next())); break;
                case "--difficulties":
                    foreach (var d in Next().Split(',', StringSplitOptions.RemoveEmptyEntries))
                        o.Difficulties.Add(Enum.TryParse<TheEnumManager.DIFFICUFT>(d, true, out var v)
                            ? v : throw new ArgumentException($"unknown difficulty '{d}' (choose Easy, Normal or Hard)"));
                    break;
                case "--seeds": o.Seeds.AddRange(Ranges(Next())); break;
                case "--per-wave": o.PerWave = Positive(a, Next()); break;
                case "--campaign": o.Campaign = true; break;
                case "--retries": o.Retries = int.TryParse(Next(), out int r) && r >= 0 ? r : throw new ArgumentException("--retries needs 0 or more"); break;
                case "--rewards": o.Rewards = true; o.Campaign = true; break;
                case "--levels-per-day": o.LevelsPerDay = Positive(a, Next()); break;
                case "--workers": o.Workers = Positive(a, Next()); break;
                case "--every": o.Every = Positive(a, Next()); break;
                case "--csv": o.CsvPath = Next(); break;
                case "--worker": o.Worker = true; break;
                case "--trace": o.Trace = float.TryParse(Next(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float t) && t > 0 ? t : throw new ArgumentException("--trace needs seconds above 0"); break;
                default: throw new ArgumentException($"unexpected argument '{a}'");
            }
        }
        if (o.Levels.Count == 0) o.Levels.AddRange(Enumerable.Range(1, 45));
        if (o.Difficulties.Count == 0) o.Difficulties.AddRange(Enum.GetValues<TheEnumManager.DIFFICUFT>());
        if (o.Seeds.Count == 0) o.Seeds.AddRange([1, 2, 3]);
        return o;
    }

    private static int Positive(string name, string text) =>
        int.TryParse(text, out int v) && v > 0 ? v : throw new ArgumentException($"{name} needs a whole number above 0, not '{text}'");

    /// <summary>"1-45", "1,5,10" or a mix ("1,5-7").</summary>
    public static IEnumerable<int> Ranges(string text)
    {
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = part.Split('-');
            if (ends.Length == 1 && int.TryParse(ends[0], out int one)) { yield return one; continue; }
            if (ends.Length == 2 && int.TryParse(ends[0], out int from) && int.TryParse(ends[1], out int to) && from <= to)
            {
                for (int v = from; v <= to; v++) yield return v;
                continue;
            }
            throw new ArgumentException($"'{part}' is not a number or a range like 1-45");
        }
    }
}
