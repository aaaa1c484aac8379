/*
 * Turns the figures of a BattleRecorder into the texts and the chart of the battle report.
 * OnEnable passes the current battle's recorder to Fill, which runs the tower, road and summary
 * steps, then sets the verdict and bakes the chart. The list steps gather one StringBuilder per
 * column, with a newline after each entry, and SetText drops the last newline and writes the
 * label. Labels that are null are skipped, so a partly built page can still be filled.
 */
using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game;

/// <summary>
/// The battle report, opened from the victory or game-over popup: what each tower did, the enemies that got
/// through on each road, coins, power-ups and hero skills, the time played, and the chart of the battle.
/// </summary>
public partial class BattleReport : Popup
{
    public const string CHART_SLOT = "ui/battle_report/chart";
    /// <summary>Tower rows that fit the list; the rest are summed up in one line.</summary>
    public const int MAX_TOWER_ROWS = 10;

    public Image? imaChart;
    public Text? txtTowerNames, txtTowerLevels, txtTowerKills, txtTowerDamage;
    public Text? txtRoadNames, txtRoadLeaks, txtRoadHearts;
    public Text? txtSummaryLeft, txtSummaryRight;
    public Text? txtVerdict;

    /// <summary>
    /// Counts this popup's bakes, to give each chart picture its own name within the slot.
    /// </summary>
    private int chartsBaked;

    public BattleReport() => ePopup = TheUIManager.SCREEN.battle_report;

    protected override void OnEnable() => Fill(Main_Gameplay.Instance?.BATTLE_RECORDER);

    /// <summary>Writes the figures of a level into the page and draws its chart.</summary>
    public void Fill(BattleRecorder? report)
    {
        // Without a recorder the page keeps whatever it showed before.
        if (report == null) return;
        FillTowers(report);
        FillRoads(report);
        FillSummary(report);
        // The outcome comes from the running game's status, not from the report, so filling the
        // page with another battle's recorder would still use the current status. With no game
        // running it counts as not lost.
        bool lost = Main_Gameplay.Instance?.GAME_STATUS.eStatus == Main_Gameplay.GameStatus.STATUS.gameover;
        if (txtVerdict != null) txtVerdict.text = BattleVerdict.Of(report, lost);
        if (imaChart != null) imaChart.sprite = BakeChart(report.TIMELINE);
    }

    private void FillTowers(BattleRecorder report)
    {
        // Sorts a copy, so the recorder's own order is left alone. The highest damage comes first;
        // towers with equal damage may come in either order.
        var towers = new List<TowerRecord>(report.TOWERS);
        towers.Sort(static (a, b) => b.lDamage.CompareTo(a.lDamage));
        var names = new StringBuilder();
        var levels = new StringBuilder();
        var kills = new StringBuilder();
        var damage = new StringBuilder();
        // When the towers don't all fit, one row is given up for the line that sums the rest: 10
        // towers show 10 rows, while 12 show 9 and then "3 more towers".
        int shown = Math.Min(towers.Count, towers.Count > MAX_TOWER_ROWS ? MAX_TOWER_ROWS - 1 : MAX_TOWER_ROWS);
        for (int i = 0; i < shown; i++)
        {
            var t = towers[i];
            // Levels count from zero in the enum, so the first one is shown as 1.
            Row(names, levels, kills, damage, TowerName(t.eTower) + (t.isSold ? " (sold)" : ""), ((int)t.eLevel + 1).ToString(), t.iKills, t.lDamage);
        }
        if (shown < towers.Count)
        {
            int k = 0; long d = 0;
            for (int i = shown; i < towers.Count; i++) { k += towers[i].iKills; d += towers[i].lDamage; }
            Row(names, levels, kills, damage, (towers.Count - shown) + " more towers", "", k, d);
        }
        if (towers.Count == 0) names.Append("None built\n");
        // Hero and power-up lines come after the sorted towers whatever their damage, and only if
        // they have a kill or some damage.
        if (report.iHeroKills > 0 || report.lHeroDamage > 0) Row(names, levels, kills, damage, "Hero", "", report.iHeroKills, report.lHeroDamage);
        if (report.iPowerUpKills > 0 || report.lPowerUpDamage > 0) Row(names, levels, kills, damage, "Power-ups", "", report.iPowerUpKills, report.lPowerUpDamage);
        SetText(txtTowerNames, names);
        SetText(txtTowerLevels, levels);
        SetText(txtTowerKills, kills);
        SetText(txtTowerDamage, damage);
    }

    /// <summary>
    /// Adds exactly one line to each of the four columns, even for an empty level, because a
    /// skipped line would shift the entries below it against the other columns.
    /// </summary>
    private static void Row(StringBuilder names, StringBuilder levels, StringBuilder kills, StringBuilder damage, string name, string level, int k, long d)
    {
        names.Append(name).Append('\n');
        levels.Append(level).Append('\n');
        kills.Append(k).Append('\n');
        damage.Append(d).Append('\n');
    }

    private void FillRoads(BattleRecorder report)
    {
        var names = new StringBuilder();
        var leaks = new StringBuilder();
        var hearts = new StringBuilder();
        int roads = report.RoadCountIn(ThePrefabLevel.Instance);
        for (int road = 0; road < roads; road++)
        {
            names.Append("Road ").Append(road + 1).Append('\n');
            leaks.Append(report.LeaksOnRoad(road)).Append('\n');
            // Lost hearts get a minus sign, as in "-3", while a road that lost none shows a plain
            // "0".
            hearts.Append(report.HeartsLostOnRoad(road) > 0 ? "-" + report.HeartsLostOnRoad(road) : "0").Append('\n');
        }
        SetText(txtRoadNames, names);
        SetText(txtRoadLeaks, leaks);
        SetText(txtRoadHearts, hearts);
    }

    private void FillSummary(BattleRecorder report)
    {
        var left = new StringBuilder();
        left.Append("Time played: ").Append(BattleChartArt.Clock(report.fTimePlayed)).Append('\n');
        left.Append("Enemies killed: ").Append(report.iKills).Append('\n');
        left.Append("Got through: ").Append(report.iLeaks).Append('\n');
        left.Append("Hearts lost: ").Append(report.iHeartsLost).Append('\n');
        var right = new StringBuilder();
        right.Append("Coins earned: ").Append(report.iCoinsEarned).Append('\n');
        right.Append("Coins spent: ").Append(report.iCoinsSpent).Append('\n');
        right.Append("Power-ups used: ").Append(report.PowerUpsUsedInAll()).Append('\n');
        right.Append("Hero skills used: ").Append(report.iHeroSkillsUsed).Append('\n');
        SetText(txtSummaryLeft, left);
        SetText(txtSummaryRight, right);
    }

    /// <summary>The chart, baked once per opening into one slot (the previous picture is freed).</summary>
    private Sprite BakeChart(BattleTimeline timeline)
    {
        int n = timeline.SampleCount;
        // The three sample arrays share the length n, so index i means the same moment in each;
        // the wave marks have a length of their own. The arrays are filled before the bake, since
        // the painter reads them.
        var data = new BattleChartData(new float[n], new int[n], new float[n], new float[timeline.iWaveMarks], timeline.fTime, timeline.iStartHearts);
        for (int i = 0; i < n; i++)
        {
            data.DamagePerSecond[i] = timeline.DamagePerSecond(i);
            data.Hearts[i] = timeline.HeartsAt(i);
            data.SampleEnds[i] = timeline.SampleEnd(i);
        }
        for (int w = 0; w < data.WaveAt.Length; w++) data.WaveAt[w] = timeline.WaveAt(w);
        // The counter goes up before use, so the first name ends in "/1" and the next in "/2".
        string name = CHART_SLOT + "/" + (++chartsBaked);
        return Sprites.BakeInSlot(CHART_SLOT, name, BattleChartArt.Width, BattleChartArt.Height, 0.5f, 0.5f, SpriteBaker.UiPpu, c => BattleChartArt.Paint(c, data));
    }

    /// <summary>
    /// Falls back to the enum's name when the data manager, the tower's data or its name is missing
    /// or empty, so a row still has a label.
    /// </summary>
    private static string TowerName(TheEnumManager.TOWER kind)
    {
        string? name = TheDataManager.Instance?.TOWER_DATA_MANAGER.Get(kind)?.DATA.strName;
        return string.IsNullOrEmpty(name) ? kind.ToString() : name;
    }

    /// <summary>
    /// Removes one trailing newline from the builder itself before writing. In the summary texts,
    /// which are centred vertically, a leftover empty line would push the block up.
    /// </summary>
    private static void SetText(Text? label, StringBuilder text)
    {
        if (label == null) return;
        if (text.Length > 0 && text[^1] == '\n') text.Length--;
        label.text = text.ToString();
    }
}
