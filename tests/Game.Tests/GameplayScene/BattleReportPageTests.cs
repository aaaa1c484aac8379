/*
 * Opens the battle report in a full gameplay scene and checks its navigation, its figures and its
 * layout. The figures come from the scene's battle recorder, which the tests fill through coin
 * changes, posted events, kills made by KillBy and tower records added by hand, before the page is
 * shown. The layout tests set the text size first as well, then wait for the popup to reach its
 * final size and compare canvas rectangles of rows, cells and texts. Rows on the page can be
 * hidden, so the tests go through Shown or CollectTexts, which skip inactive objects.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class BattleReportPageTests
{
    private static BattleReport Page(SceneFixture scene) => (BattleReport)scene.Ui.GetPopup(TheUIManager.SCREEN.battle_report)!;

    [Theory]
    [InlineData(TheUIManager.SCREEN.victory)]
    [InlineData(TheUIManager.SCREEN.gameover)]
    public void The_result_popups_open_the_report_over_themselves_and_it_closes_back_to_them(TheUIManager.SCREEN result)
    {
        using var scene = new SceneFixture();
        scene.Ui.Show(result);
        scene.Frames(2);
        // The two result popups are different classes, each with its own report button, so the
        // cast has to follow the screen under test.
        var report = result == TheUIManager.SCREEN.victory
            ? ((Victory)scene.Ui.GetPopup(result)!).buReport
            : ((Gameover)scene.Ui.GetPopup(result)!).buReport;

        report!.Click();
        scene.Frames(2);
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.battle_report));
        var page = Page(scene);
        Assert.NotNull(page.imaChart!.sprite);
        Assert.StartsWith("Time played: ", page.txtSummaryLeft!.text);

        page.buBack!.Click();
        scene.Frames(2);
        Assert.False(scene.Ui.IsShowing(TheUIManager.SCREEN.battle_report));
        // The result popup must still be there: the report lies over it and does not replace it.
        Assert.True(scene.Ui.IsShowing(result));
    }

    [Fact]
    public void The_page_shows_the_recorded_coins_leaks_and_uses()
    {
        using var scene = new SceneFixture();
        var recorder = scene.Gameplay.BATTLE_RECORDER;
        // The level may already have recorded coins while starting, so the test compares against
        // these values and not against zero.
        int earnedBefore = recorder.iCoinsEarned, spentBefore = recorder.iCoinsSpent;
        // A rise of COIN counts as earned and a fall as spent. The balance ends 25 higher, but the
        // page must show the full 40 and 15 on top of the earlier totals.
        scene.Level.COIN += 40;
        scene.Level.COIN -= 15;
        // Only the events are posted and no power-up or skill is fired, so the counts depend on
        // the recorder listening to them.
        TestLevel.Events.PostEvent_OnPowerUpUsed(TheEnumManager.POWER_UP.freeze);
        TestLevel.Events.PostEvent_OnPowerUpUsed(TheEnumManager.POWER_UP.tiny_bomb);
        TestLevel.Events.PostEvent_OnHeroSkillUsed(Hero.SKILL.skill_1);

        scene.Ui.Show(TheUIManager.SCREEN.battle_report);
        scene.Frames(1);
        var page = Page(scene);
        Assert.Contains("Coins earned: " + (earnedBefore + 40).ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), page.txtSummaryRight!.text);
        Assert.Contains("Coins spent: " + (spentBefore + 15), page.txtSummaryRight.text);
        Assert.Contains("Power-ups used: 2", page.txtSummaryRight.text);
        Assert.Contains("Hero skills used: 1", page.txtSummaryRight.text);
        Assert.Equal(new[] { "Road 1" }, Shown(page.LIST_ROAD_ROW).Select(r => r.Cell(0)));
        Assert.Equal(new[] { "None built" }, Shown(page.LIST_TOWER_ROW).Select(r => r.Cell(0)));
    }

    /// <summary>
    /// The lists hold row objects that may be unused and inactive; counting those would add rows
    /// that the player cannot see.
    /// </summary>
    private static List<BattleReport.Row> Shown(List<BattleReport.Row> rows) => rows.Where(r => r.objRow.activeSelf).ToList();

    /// <summary>An enemy of the level walked in and killed at once by the given dealer, for the recorder to credit.</summary>
    private static void KillBy(DamageDealer dealer)
    {
        var enemy = TheCharacterInGameplayManager.Instance!.ENEMY_POOL.GetEnemy(TheEnumManager.ENEMY_ID.creepy)!;
        // Road and status are set before the enemy is activated, so it already has both when it
        // starts to live in the level.
        enemy.SetRoad(ThePrefabLevel.Instance!.LIST_ROAD[0]);
        enemy.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
        enemy.gameObject.SetActive(true);
        enemy.HitButllet(1_000_000, dealer);
    }

    /// <summary>
    /// An empty cell counts as 0, so rows without a figure can be summed too. Group separators are
    /// accepted, so "1,234" gives 1234; a sign, a space or a word makes the parse throw.
    /// </summary>
    private static int Number(string cell) => cell.Length == 0 ? 0 : int.Parse(cell, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(100, 14)]
    [InlineData(125, 14)]
    [InlineData(150, 14)]
    [InlineData(150, 3)]
    [InlineData(125, 0)]
    public void Report_rows_stay_rows_and_add_up_at_every_text_size(int textSize, int towers)
    {
        using var scene = new SceneFixture();
        // The size has to be applied before the page is shown, so that the page is laid out with
        // it.
        PlayOptions.TextSizePercent = textSize;
        PlayOptions.Apply();
        var recorder = scene.Gameplay.BATTLE_RECORDER;
        // Records are added directly, without building towers. With 14 of them the kills are 1 to
        // 14, together 105, and the three kills below bring the level to 108; records 0, 3, 6, 9
        // and 12 are marked as sold.
        for (int i = 0; i < towers; i++)
            recorder.TOWERS.Add(new TowerRecord { eTower = (TheEnumManager.TOWER)(i % 4), eLevel = TheEnumManager.LEVEL.level_4, iKills = i + 1, lDamage = 1000 + i, isSold = i % 3 == 0 });
        KillBy(DamageDealer.Hero);
        KillBy(DamageDealer.Hero);
        KillBy(DamageDealer.PowerUp);

        scene.Ui.Show(TheUIManager.SCREEN.battle_report);
        scene.Seconds(1f); // past the popup's opening swell
        var page = Page(scene);
        var rows = Shown(page.LIST_TOWER_ROW);

        // Every kill of the level stands on one row, and the hero's own figures on the hero's row.
        Assert.Equal(recorder.TOWERS.Sum(t => t.iKills) + 3, rows.Sum(r => Number(r.Cell(2))));
        // The long sum mirrors the one for kills: 14 towers give 14 × 1000 + 91 = 14091, to which
        // the damage of the hero and the power-ups is added.
        Assert.Equal(recorder.TOWERS.Sum(t => t.lDamage) + recorder.lHeroDamage + recorder.lPowerUpDamage, rows.Sum(r => (long)Number(r.Cell(3))));
        var hero = Assert.Single(rows, r => r.Cell(0) == "Hero");
        Assert.Equal("2", hero.Cell(2));
        Assert.Equal(recorder.lHeroDamage.ToString(), hero.Cell(3));
        // The "None built" row depends on the towers alone: it stays first even though the hero
        // and the power-ups have rows of their own.
        if (towers == 0) Assert.Equal(new[] { "None built", "Hero", "Power-ups" }, rows.Select(r => r.Cell(0)));

        var list = ((RectTransform)page.LIST_TOWER_ROW[0].objRow.transform.parent!).GetCanvasRect();
        // The height one line needs at the chosen text size; at 150 it is one and a half times the
        // height at 100, and a row may not be lower than this.
        float lineHeight = Font.Default.lineHeight * page.LIST_TOWER_ROW[0].CELLS[0].fontSize * textSize / 100f;
        Rect? above = null;
        foreach (var row in rows)
        {
            var rowRect = ((RectTransform)row.objRow.transform).GetCanvasRect();
            Assert.True(rowRect.yMin >= list.yMin && rowRect.yMax <= list.yMax, $"row {rowRect} outside the list {list}");
            Assert.True(rowRect.height >= lineHeight, $"a row of {rowRect.height} for lines of {lineHeight}");
            // Canvas y grows upwards, so each row's top must lie at or below the bottom of the row
            // before it. The first row has nothing above it and skips the check.
            if (above is Rect a) Assert.True(rowRect.yMax <= a.yMin + 0.01f, "rows overlap");
            above = rowRect;
            foreach (var cell in row.CELLS)
            {
                var r = cell.rectTransform.GetCanvasRect();
                Assert.Equal(rowRect.center.Y, r.center.Y, 2);
                Assert.False(cell.wrap);
                // Measured at the smallest size the cell may shrink to, so this asks whether the
                // text can fit at all, not whether it fits at full size.
                Assert.True(Font.Default.Measure(cell.text, cell.minFontSize) <= r.width, $"'{cell.text}' cannot fit its cell");
            }
        }
    }

    /// <summary>Room kept between a text's box and the dashed frame of the parchment it stands on.</summary>
    private const float DASH_MARGIN = 6f;

    /// <summary>
    /// Walks the tree depth first and adds to the given list without clearing it. An inactive node
    /// ends its whole branch, so the texts of hidden rows are left out.
    /// </summary>
    private static void CollectTexts(Transform node, List<Text> into)
    {
        if (!node.gameObject.activeSelf) return;
        if (node.gameObject.GetComponent<Text>() is { } text) into.Add(text);
        for (int i = 0; i < node.childCount; i++) CollectTexts(node.GetChild(i), into);
    }

    [Theory]
    [InlineData(100, 14)]
    [InlineData(125, 14)]
    [InlineData(150, 14)]
    [InlineData(150, 2)]
    public void Every_text_of_the_report_keeps_inside_the_dashed_frame_of_its_parchment(int textSize, int towers)
    {
        using var scene = new SceneFixture();
        PlayOptions.TextSizePercent = textSize;
        PlayOptions.Apply();
        var recorder = scene.Gameplay.BATTLE_RECORDER;
        // Six-digit damage and three-digit kills make the cells wide, since short figures could
        // stay inside the frame by luck.
        for (int i = 0; i < towers; i++)
            recorder.TOWERS.Add(new TowerRecord { eTower = (TheEnumManager.TOWER)(i % 4), eLevel = TheEnumManager.LEVEL.level_4, iKills = 100 + i, lDamage = 123_456 + i, isSold = i % 3 == 0 });
        KillBy(DamageDealer.Hero);
        KillBy(DamageDealer.PowerUp);
        // The balance ends only 345 higher, while both the earned and the spent totals reach at
        // least five digits.
        scene.Level.COIN += 12_345;
        scene.Level.COIN -= 12_000;

        scene.Ui.Show(TheUIManager.SCREEN.battle_report);
        scene.Seconds(1f); // past the popup's opening swell
        var page = Page(scene);
        // Each parchment is found as the parent of something known to stand on it, so moving these
        // objects to another parent changes what is measured.
        var parchments = new[]
        {
            (RectTransform)page.txtSummaryLeft!.rectTransform.parent!,
            (RectTransform)page.LIST_TOWER_ROW[0].objRow.transform.parent!,
            (RectTransform)page.LIST_ROAD_ROW[0].objRow.transform.parent!,
        };
        var dash = Ridgeguard.Game.Art.UiSkinArt.ParchmentDashInset;
        foreach (var parchment in parchments)
        {
            var outer = parchment.GetCanvasRect();
            // The inset's X, Y, Z and W are taken off the left, bottom, right and top in that
            // order, and the margin is added on each side.
            var inner = Rect.MinMax(outer.xMin + dash.X + DASH_MARGIN, outer.yMin + dash.Y + DASH_MARGIN,
                outer.xMax - dash.Z - DASH_MARGIN, outer.yMax - dash.W - DASH_MARGIN);
            var texts = new List<Text>();
            CollectTexts(parchment, texts);
            // Without this, a parchment on which no text was found would pass the loop below
            // unchecked.
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                if (string.IsNullOrEmpty(text.text)) continue;
                var r = text.rectTransform.GetCanvasRect();
                Assert.True(r.xMin >= inner.xMin - 0.01f && r.xMax <= inner.xMax + 0.01f && r.yMin >= inner.yMin - 0.01f && r.yMax <= inner.yMax + 0.01f,
                    $"'{text.text.Replace('\n', '|')}' in {r} reaches the dashed frame of {parchment.gameObject.name} (room inside it: {inner})");
            }
        }
        // The summary's four lines fit their boxes, so shrinking them to fit never lets them spill.
        foreach (var summary in new[] { page.txtSummaryLeft!, page.txtSummaryRight! })
        {
            var r = summary.rectTransform.GetCanvasRect();
            // Bold and regular have their own metrics, so measuring with the wrong font would give
            // wrong widths and heights.
            var font = summary.bold ? Font.Bold : Font.Default;
            float size = summary.minFontSize;
            // Line breaks at the end are trimmed first, otherwise they would count as extra lines.
            int lines = summary.text.TrimEnd('\n').Split('\n').Length;
            // Only the steps between lines use the line spacing: four lines take three steps, plus
            // the ascent and descent of a single line.
            float height = (lines - 1) * font.lineHeight * size * summary.lineSpacing + (font.ascent + font.descent) * size;
            Assert.True(height <= r.height, $"{lines} lines need {height}, the box has {r.height}");
            foreach (var line in summary.text.Split('\n'))
                Assert.True(font.Measure(line, size) <= r.width, $"'{line}' cannot fit {r.width}");
        }
    }

    [Theory]
    [InlineData(false, "Not one enemy got through!")]
    [InlineData(true, "The ridge fell.")]
    public void A_level_without_a_heart_lost_says_so(bool lost, string verdict)
    {
        using var scene = new SceneFixture();
        // Both cases use a fresh recorder with no leak in it, so the flag alone changes the
        // verdict: a lost level reads as lost even though no heart is on record as gone.
        Assert.Equal(verdict, BattleVerdict.Of(scene.Gameplay.BATTLE_RECORDER, lost));
    }
}
