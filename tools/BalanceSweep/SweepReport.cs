using System.Globalization;
using System.Text;
using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// The table: one row per level, for each difficulty the win rate, mean stars and mean hearts left of the first
/// attempts (a loss counts 0 stars and 0 hearts), and the mean enemies per unit wave the level was played at.
/// In a campaign a further column says how many chains cleared the level within their retries.
/// </summary>
public static class SweepReport
{
    public static string Table(IReadOnlyList<LevelRun> runs, IReadOnlyList<TheEnumManager.DIFFICUFT> difficulties, bool campaign, int every)
    {
        var sb = new StringBuilder();
        sb.Append("| Level |");
        foreach (var d in difficulties) sb.Append($" {d} win | stars | hearts | per wave |").Append(campaign ? " cleared |" : "");
        sb.AppendLine();
        sb.Append("|---|");
        foreach (var _ in difficulties) sb.Append("---|---|---|---|").Append(campaign ? "---|" : "");
        sb.AppendLine();
        foreach (int level in runs.Select(r => r.Level).Distinct().Order())
        {
            if (level != 1 && level % every != 0) continue;
            sb.Append($"| {level} |");
            foreach (var d in difficulties)
            {
                var first = runs.Where(r => r.Level == level && r.Difficulty == d && r.Attempt == 0).ToList();
                if (first.Count == 0) { sb.Append(" - | - | - | - |").Append(campaign ? " - |" : ""); continue; }
                sb.Append(Cells(first));
                if (campaign)
                {
                    int cleared = runs.Where(r => r.Level == level && r.Difficulty == d && r.Won).Select(r => r.Seed % 7919).Distinct().Count();
                    sb.Append($" {cleared}/{first.Count} |");
                }
            }
            sb.AppendLine();
        }
        sb.AppendLine();
        foreach (var d in difficulties)
        {
            var first = runs.Where(r => r.Difficulty == d && r.Attempt == 0).ToList();
            if (first.Count == 0) continue;
            sb.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0}: {1} levels played, won {2:0}% at the first attempt, mean stars {3:0.00}, mean hearts {4:0.0}",
                d, first.Count, 100.0 * first.Count(r => r.Won) / first.Count, first.Average(r => r.Stars), first.Average(HeartsLeft)));
        }
        return sb.ToString();
    }

    private static string Cells(List<LevelRun> first) => string.Format(CultureInfo.InvariantCulture, " {0:0}% | {1:0.0} | {2:0.0} | {3:0} |",
        100.0 * first.Count(r => r.Won) / first.Count, first.Average(r => r.Stars), first.Average(HeartsLeft), first.Average(r => r.PerWave));

    private static double HeartsLeft(LevelRun r) => r.Won ? r.Hearts : 0;
}
