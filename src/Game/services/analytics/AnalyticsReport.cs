using System.Globalization;
using System.Text;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Services;

/// <summary>
/// The designer's funnel from the event log: per level and difficulty, how often it was started, won and lost,
/// and the share of starts that ended in a victory.
/// </summary>
public sealed class AnalyticsReport
{
    public sealed class Row
    {
        public int iLevel;
        public string strDifficulty = "";
        public int iStarts, iVictories, iDefeats;

        /// <summary>Victories per start, 0..1; none before the first start.</summary>
        public double? WinRate => iStarts > 0 ? (double)iVictories / iStarts : null;
    }

    /// <summary>Bounds on what an edited log can make the report hold: no level template goes past 999.</summary>
    public const int MaxLevel = 999, MaxItems = 64, MaxItemName = 64;

    public readonly List<Row> Rows = new();
    /// <summary>Rewarded videos started (their event names the network) and videos that paid their reward.</summary>
    public int iVideosStarted, iVideosPaid;
    /// <summary>Power-ups bought with gems, by value name ("freeze"), in the order first bought.</summary>
    public readonly List<(string item, int count)> Purchases = new();

    // Display name → value name, for logs of earlier builds, which named a purchase by its display name ("Freezing").
    private readonly Dictionary<string, string> valueNames = new(StringComparer.Ordinal);

    /// <param name="powerUps">The power-up catalogue: a purchase logged by display name counts under its value name.</param>
    public AnalyticsReport(IEnumerable<PowerUpData>? powerUps = null)
    {
        if (powerUps == null) return;
        foreach (var powerUp in powerUps)
        {
            // A display name that is itself a value name stays that power-up's.
            if (powerUp.strName.Length == 0 || Enum.TryParse<TheEnumManager.POWER_UP>(powerUp.strName, out _)) continue;
            valueNames.TryAdd(powerUp.strName, powerUp._powerUp.ToString());
        }
    }

    public static AnalyticsReport Build(IEnumerable<AnalyticsRecord> records, IEnumerable<PowerUpData>? powerUps = null)
    {
        var report = new AnalyticsReport(powerUps);
        foreach (var record in records) report.Add(record);
        report.SortRows();
        return report;
    }

    /// <summary>Counts one event; a log is read through this one line at a time, so its size costs no memory.</summary>
    public void Add(AnalyticsRecord record)
    {
        if (record.Event == nameof(TheAnalyticsManager.USER_PROPERTIES.VIDEO_REWARDED))
        {
            if (record.Value.Contains(" + ", StringComparison.Ordinal)) iVideosStarted++;
            else iVideosPaid++;
            return;
        }
        if (record.Event == nameof(TheAnalyticsManager.USER_PROPERTIES.BUY_ITEMS))
        {
            CountPurchase(valueNames.TryGetValue(record.Value, out var valueName) ? valueName : record.Value);
            return;
        }
        // The per-difficulty events carry the difficulty as their parameter name and the level first in the value.
        if (record.Parameter == "total") return;
        if (!Enum.TryParse<TheEnumManager.DIFFICUFT>(record.Parameter, out _)) return;
        if (LevelOf(record.Value) is not int level || level > MaxLevel) return;
        var row = RowFor(level, record.Parameter);
        switch (record.Event)
        {
            case nameof(TheAnalyticsManager.USER_PROPERTIES.START_LEVEL): row.iStarts++; break;
            case nameof(TheAnalyticsManager.USER_PROPERTIES.VICTORY_MODE): row.iVictories++; break;
            case nameof(TheAnalyticsManager.USER_PROPERTIES.GAMEOVER_MODE): row.iDefeats++; break;
        }
    }

    /// <summary>Puts the rows in level order, then difficulty order.</summary>
    public void SortRows() => Rows.Sort((a, b) => a.iLevel != b.iLevel ? a.iLevel.CompareTo(b.iLevel)
        : DifficultyOrder(a.strDifficulty).CompareTo(DifficultyOrder(b.strDifficulty)));

    private static int DifficultyOrder(string name) => Enum.TryParse<TheEnumManager.DIFFICUFT>(name, out var d) ? (int)d : int.MaxValue;

    private void CountPurchase(string item)
    {
        if (item.Length > MaxItemName) return;
        for (int i = 0; i < Purchases.Count; i++)
            if (Purchases[i].item == item) { Purchases[i] = (item, Purchases[i].count + 1); return; }
        if (Purchases.Count < MaxItems) Purchases.Add((item, 1));
    }

    private Row RowFor(int level, string difficulty)
    {
        foreach (var row in Rows)
            if (row.iLevel == level && row.strDifficulty == difficulty) return row;
        var added = new Row { iLevel = level, strDifficulty = difficulty };
        Rows.Add(added);
        return added;
    }

    /// <summary>The level number of "lvl12" or "lvl12 Gem: 250".</summary>
    public static int? LevelOf(string value)
    {
        if (!value.StartsWith("lvl", StringComparison.Ordinal)) return null;
        int end = 3;
        while (end < value.Length && char.IsAsciiDigit(value[end])) end++;
        return int.TryParse(value.AsSpan(3, end - 3), NumberStyles.None, CultureInfo.InvariantCulture, out int level) ? level : null;
    }

    public string ToTable()
    {
        var text = new StringBuilder();
        text.AppendLine("level  difficulty  starts  victories  defeats  win rate");
        foreach (var row in Rows)
        {
            string rate = row.WinRate is double r ? (r * 100).ToString("0", CultureInfo.InvariantCulture) + "%" : "-";
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0,5}  {1,-10}  {2,6}  {3,9}  {4,7}  {5,8}",
                row.iLevel, row.strDifficulty, row.iStarts, row.iVictories, row.iDefeats, rate));
        }
        return text.ToString();
    }

    /// <summary>The rewarded videos and the power-ups bought, one line each.</summary>
    public string ToSummary()
    {
        var text = new StringBuilder();
        text.AppendLine($"rewarded videos: {iVideosStarted} started, {iVideosPaid} paid");
        if (Purchases.Count > 0)
        {
            text.Append("power-ups bought:");
            for (int i = 0; i < Purchases.Count; i++) text.Append(i == 0 ? " " : ", ").Append(Purchases[i].item).Append(" x").Append(Purchases[i].count);
            text.AppendLine();
        }
        return text.ToString();
    }
}
