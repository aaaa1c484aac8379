/*
 * Turns a BattleRecorder into the text and chart of the report page. Enabling the popup calls Fill
 * with the current battle's recorder, and Fill runs the tower, road and summary steps before the
 * verdict and the chart. The two list steps first collect Line values, merging whatever doesn't
 * fit into one closing line, and Write then puts them into the rows the layout built. How many fit
 * depends on the text size, so it is worked out anew at each fill.
 */
using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The battle report, opened from the victory or game-over popup: what each tower did, the enemies that got
/// through on each road, coins, power-ups and hero skills, the time played, and the chart of the battle.
/// </summary>
public partial class BattleReport : Popup
{
    public const string CHART_SLOT = "ui/battle_report/chart";

    public Image? imaChart;
    /// <summary>The lines of the two lists: each a row of cells side by side, so a figure stays beside its name.</summary>
    public readonly List<Row> LIST_TOWER_ROW = new(), LIST_ROAD_ROW = new();
    public Text? txtSummaryLeft, txtSummaryRight;
    public Text? txtVerdict;

    /// <summary>
    /// Numbers the chart pictures of this popup, so each bake gets a new name under the same slot:
    /// CHART_SLOT + "/1", then "/2".
    /// </summary>
    private int chartsBaked;

    public sealed class Row
    {
        public GameObject objRow = null!;
        public Text[] CELLS = Array.Empty<Text>();

        public string Cell(int i) => CELLS[i].text;
    }

    /// <summary>One line of a list before it is written into a row.</summary>
    private readonly record struct Line(string Name, string Level, string Kills, string Damage);

    public BattleReport() => ePopup = TheUIManager.SCREEN.battle_report;

    /// <summary>
    /// Outside a battle there is no gameplay instance, so Fill receives null and leaves the page as
    /// it was.
    /// </summary>
    protected override void OnEnable() => Fill(Main_Gameplay.Instance?.BATTLE_RECORDER);

    /// <summary>Writes the figures of a level into the page and draws its chart.</summary>
    public void Fill(BattleRecorder? report)
    {
        if (report == null) return;
        FillTowers(report);
        FillRoads(report);
        FillSummary(report);
        // Read at the moment of filling, so the game status must be set before the report opens;
        // any status but gameover counts as not lost.
        bool lost = Main_Gameplay.Instance?.GAME_STATUS.eStatus == Main_Gameplay.GameStatus.STATUS.gameover;
        if (txtVerdict != null) txtVerdict.text = BattleVerdict.Of(report, lost);
        if (imaChart != null) imaChart.sprite = BakeChart(report.TIMELINE);
    }

    /// <summary>Rows the tower list has room for at the text size in force (bigger text, fewer and taller rows).</summary>
    public static int TowerRowsThatFit() => Math.Min(MAX_TOWER_ROWS, (int)(TOWER_LINES_HEIGHT / RowHeight()));

    /// <summary>Rows the road list has room for at the text size in force.</summary>
    public static int RoadRowsThatFit() => Math.Min(MAX_ROAD_ROWS, Math.Max(1, (int)(ROAD_LINES_HEIGHT / RowHeight())));

    private void FillTowers(BattleRecorder report)
    {
        // Sorts a copy, so the recorder's own order is untouched; the most damage comes first.
        var towers = new List<TowerRecord>(report.TOWERS);
        towers.Sort(static (a, b) => b.lDamage.CompareTo(a.lDamage));
        var lines = new List<Line>();
        // The hero and the power-ups get a line only if they killed or damaged something.
        bool hero = report.iHeroKills > 0 || report.lHeroDamage > 0;
        bool powerUps = report.iPowerUpKills > 0 || report.lPowerUpDamage > 0;
        // Those extra lines are taken from the towers' share first. With 10 rows and both present,
        // 8 remain for towers.
        int room = TowerRowsThatFit() - (hero ? 1 : 0) - (powerUps ? 1 : 0);
        // If the towers don't all fit, one row is kept for the merged line. With room for 8 and 11
        // towers, 7 are listed and 4 merged, and the two extra lines bring the total to 10.
        int shown = towers.Count <= room ? towers.Count : Math.Max(0, room - 1);
        for (int i = 0; i < shown; i++)
        {
            var t = towers[i];
            // The level shown is the enum's number plus one, so value 0 reads as 1.
            lines.Add(Figures(t.isSold ? Words.Format("report.sold", WordArg.Key("tower", WordKeys.TowerName(t.eTower))) : TowerName(t.eTower), ((int)t.eLevel + 1).ToString(), t.iKills, t.lDamage));
        }
        if (shown < towers.Count)
        {
            int k = 0; long d = 0;
            // Because of the sort, the merged towers are the ones with the least damage; their
            // kills and damage are summed, so the list's totals stay complete.
            for (int i = shown; i < towers.Count; i++) { k += towers[i].iKills; d += towers[i].lDamage; }
            lines.Add(Figures(Words.Format("report.more_towers", WordArg.Count("count", towers.Count - shown)), "", k, d));
        }
        if (towers.Count == 0) lines.Add(new Line(Words.Text("report.none_built"), "", "", ""));
        if (hero) lines.Add(Figures(Words.Text("report.hero"), "", report.iHeroKills, report.lHeroDamage));
        if (powerUps) lines.Add(Figures(Words.Text("report.power_ups"), "", report.iPowerUpKills, report.lPowerUpDamage));
        Write(LIST_TOWER_ROW, lines, TOWER_LINES_TOP);
    }

    private static Line Figures(string name, string level, int kills, long damage) => new(name, level, Words.Number(kills), Words.Number(damage));

    /// <summary>
    /// Works like the tower list but keeps road order. With room for 3 and 5 roads, roads 1 and 2
    /// get lines and the other 3 are merged; with room for 1, several roads become a single merged
    /// line.
    /// </summary>
    private void FillRoads(BattleRecorder report)
    {
        var lines = new List<Line>();
        int roads = report.RoadCountIn(ThePrefabLevel.Instance);
        int room = RoadRowsThatFit();
        int shown = roads <= room ? roads : Math.Max(0, room - 1);
        // Road indexes start at 0 and the shown numbers at 1. A road row has three cells, so
        // Line's Level carries the leaks, Kills the hearts, and Damage stays empty.
        for (int road = 0; road < shown; road++)
            lines.Add(new Line(Words.Format("report.road_number", WordArg.Count("road", road + 1)), report.LeaksOnRoad(road).ToString(), Hearts(report.HeartsLostOnRoad(road)), ""));
        if (shown < roads)
        {
            int leaks = 0, hearts = 0;
            for (int road = shown; road < roads; road++) { leaks += report.LeaksOnRoad(road); hearts += report.HeartsLostOnRoad(road); }
            lines.Add(new Line(Words.Format("report.more_roads", WordArg.Count("count", roads - shown)), leaks.ToString(), Hearts(hearts), ""));
        }
        Write(LIST_ROAD_ROW, lines, ROAD_LINES_TOP);
    }

    /// <summary>
    /// The minus marks a loss, so it is left off zero: 3 gives "-3", 0 gives "0".
    /// </summary>
    private static string Hearts(int lost) => lost > 0 ? "-" + lost : "0";

    /// <summary>Writes the lines into the rows, each row as tall as a line of text at the size in force.</summary>
    private static void Write(List<Row> rows, List<Line> lines, float top)
    {
        float height = RowHeight();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            bool used = i < lines.Count;
            row.objRow.SetActive(used);
            // A hidden row keeps its old text, which is overwritten before it is shown again.
            if (!used) continue;
            // The half step turns the top edge into a row centre: with top 98 and height 20, row 0
            // sits at 88 and row 1 at 68.
            PlaceRow(row, top - height * (i + 0.5f), height);
            var line = lines[i];
            for (int c = 0; c < row.CELLS.Length; c++)
                row.CELLS[c].text = c switch { 0 => line.Name, 1 => line.Level, 2 => line.Kills, _ => line.Damage };
        }
    }

    private void FillSummary(BattleRecorder report)
    {
        var left = new StringBuilder();
        left.Append(Words.Format("report.time_played", WordArg.Plain("time", BattleChartArt.Clock(report.fTimePlayed)))).Append('\n');
        left.Append(Words.Format("report.enemies_killed", WordArg.Count("count", report.iKills))).Append('\n');
        left.Append(Words.Format("report.leaks", WordArg.Count("count", report.iLeaks))).Append('\n');
        left.Append(Words.Format("report.hearts_lost", WordArg.Count("count", report.iHeartsLost))).Append('\n');
        var right = new StringBuilder();
        right.Append(Words.Format("report.coins_earned", WordArg.Count("count", report.iCoinsEarned))).Append('\n');
        right.Append(Words.Format("report.coins_spent", WordArg.Count("count", report.iCoinsSpent))).Append('\n');
        right.Append(Words.Format("report.power_ups_used", WordArg.Count("count", report.PowerUpsUsedInAll()))).Append('\n');
        right.Append(Words.Format("report.hero_skills_used", WordArg.Count("count", report.iHeroSkillsUsed))).Append('\n');
        SetText(txtSummaryLeft, left);
        SetText(txtSummaryRight, right);
    }

    /// <summary>The chart, baked once per opening into one slot (the previous picture is freed).</summary>
    private Sprite BakeChart(BattleTimeline timeline)
    {
        // The three sample arrays share this length and index, while the wave marks have their own
        // count.
        int n = timeline.SampleCount;
        var data = new BattleChartData(new float[n], new int[n], new float[n], new float[timeline.iWaveMarks], timeline.fTime, timeline.iStartHearts,
            Words.Text("report.chart_damage"), Words.Text("report.chart_hearts"), Words.Text("report.chart_time"));
        for (int i = 0; i < n; i++)
        {
            data.DamagePerSecond[i] = timeline.DamagePerSecond(i);
            data.Hearts[i] = timeline.HeartsAt(i);
            data.SampleEnds[i] = timeline.SampleEnd(i);
        }
        for (int w = 0; w < data.WaveAt.Length; w++) data.WaveAt[w] = timeline.WaveAt(w);
        string name = CHART_SLOT + "/" + (++chartsBaked);
        // The picture must be drawn under this name before Sprites.Get can look it up on the next
        // line.
        BattleChartArt.Draw(Sprites.Sink, CHART_SLOT, name, data);
        return Sprites.Get(name);
    }

    private static string TowerName(TheEnumManager.TOWER kind)
    {
        // Falls back to the enum's own name when the tower's data is absent or its name is empty,
        // so a line always has a caption.
        string? name = TheDataManager.Instance?.TOWER_DATA_MANAGER.Get(kind)?.DATA.strName;
        return string.IsNullOrEmpty(name) ? kind.ToString() : name;
    }

    private static void SetText(Text? label, StringBuilder text)
    {
        if (label == null) return;
        // Each summary line is appended with a line break, so the last one is cut here to avoid an
        // empty line at the end.
        if (text.Length > 0 && text[^1] == '\n') text.Length--;
        label.text = text.ToString();
    }
}
