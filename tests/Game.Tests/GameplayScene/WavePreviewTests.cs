/*
 * Compares the preview card with the wave it describes, from the wave's data and from the enemies
 * that really walk out. The card is opened by pointing, through PointAt, or by tapping the gate,
 * which pins it when early calls need confirming. LIST_ENTRY holds the kinds and counts, LIST_ROW
 * the rows drawn from them. MakeKinds rewrites the current wave in place, so tests call it before
 * the card opens.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>A waiting gate's card tells exactly what its next wave sends.</summary>
public class WavePreviewTests
{
    private static void PointAt(SceneFixture scene, Vector2 world)
    {
        // Hover input is in screen coordinates, so the world point goes through the camera first.
        // The override stays set, so the pointer rests there until the next call.
        var s = scene.Gameplay.thisMainCamera!.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        scene.Runtime.InputOverride = new ScriptedInput().Hover(new Vector2(s.X, s.Y));
        scene.Frames(2);
    }

    /// <summary>
    /// Sums the unit waves of one kind, as the card does: two of the same enemy with 3 and 2 units
    /// count as 5.
    /// </summary>
    private static Dictionary<TheEnumManager.ENEMY_ID, int> Roster(Wave wave) =>
        wave.LIST_UNIT_WAVE.GroupBy(u => u._eEnemyId).ToDictionary(g => g.Key, g => g.Sum(u => u.iNumber));

    [Fact]
    public void Pointing_at_a_waiting_gate_shows_the_next_waves_kinds_and_counts()
    {
        using var scene = new SceneFixture();
        var preview = scene.Gameplay.WAVE_PREVIEW_UI;
        var wave = scene.Level.CURRENT_WAVE!;

        PointAt(scene, scene.Gate.POS);
        Assert.True(preview.IsShowing);
        Assert.Same(scene.Gate, preview.SHOWN_FOR);
        Assert.Equal(Roster(wave), preview.LIST_ENTRY.ToDictionary(e => e.eEnemy, e => e.iCount));
        Assert.Equal("NEXT WAVE 1/" + scene.Level.MAX_WAVE, preview.txtTitle!.text);
        // Rows outnumber the entries when the wave has few kinds; those past the last entry must
        // be hidden.
        for (int i = 0; i < preview.LIST_ROW.Count; i++)
            Assert.Equal(i < preview.LIST_ENTRY.Count, preview.LIST_ROW[i].objRow!.activeSelf);
        Assert.Equal("\u00D7" + preview.LIST_ENTRY[0].iCount, preview.LIST_ROW[0].txtCount!.text);

        PointAt(scene, SceneFixture.OpenMap);
        Assert.False(preview.IsShowing);
        // Pointing only shows the wave: the gate is still there, so nothing was called.
        Assert.True(scene.Gate.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void With_confirm_on_the_first_tap_shows_the_wave_and_the_second_calls_it(bool confirm, int tapsToCall)
    {
        using var scene = new SceneFixture();
        PlayOptions.ConfirmEarlyCalls = confirm;
        var gate = scene.Gate;
        var preview = scene.Gameplay.WAVE_PREVIEW_UI;

        // Runs zero times without confirming, so the single tap below calls the wave. With it, one
        // pass pins the card and the tap below is the second.
        for (int tap = 1; tap < tapsToCall; tap++)
        {
            scene.Tap(gate.POS);
            Assert.True(gate.gameObject.activeSelf);
            Assert.True(preview.IsShowing);
            Assert.True(preview.isPinned);
        }
        scene.Tap(gate.POS);
        // A gate goes inactive once its wave is called.
        Assert.False(gate.gameObject.activeSelf);
        Assert.False(preview.IsShowing);
    }

    [Fact]
    public void A_pinned_card_goes_when_the_map_is_tapped_elsewhere()
    {
        using var scene = new SceneFixture();
        PlayOptions.ConfirmEarlyCalls = true;
        scene.Tap(scene.Gate.POS);
        Assert.True(scene.Gameplay.WAVE_PREVIEW_UI.IsShowing);

        scene.Tap(SceneFixture.OpenMap);
        Assert.False(scene.Gameplay.WAVE_PREVIEW_UI.IsShowing);
        // Tapping elsewhere drops the card without calling the wave.
        Assert.True(scene.Gate.gameObject.activeSelf);
    }

    [Fact]
    public void The_last_waves_bosses_are_a_row_of_their_own_counted_as_they_walk_out()
    {
        using var scene = new SceneFixture(shape: d => { d.maxWave = 1; d.bosses = 1; });
        var preview = scene.Gameplay.WAVE_PREVIEW_UI;
        var wave = scene.Level.CURRENT_WAVE!;
        Assert.True(wave.isLastWave);
        var lead = wave.LIST_UNIT_WAVE[^1];
        // With more than one unit here, a boss count of 1 can't be mistaken for the unit wave's
        // whole number.
        Assert.True(lead.iNumber > 1);

        PointAt(scene, scene.Gate.POS);
        // Copied into a list before the wave is called, so the comparison uses what the card said
        // beforehand.
        var shown = preview.LIST_ENTRY.Select(e => (e.eEnemy, Boss: (e.eTraits & WavePreview.TRAIT.boss) != 0, e.iCount)).ToList();
        var bossRow = Assert.Single(shown, e => e.Boss);
        Assert.Equal(1, bossRow.iCount);

        var walked = new List<(TheEnumManager.ENEMY_ID, bool)>();
        LevelEvents.EnemyEvent born = e => walked.Add((e.eEnemy, e.IS_BOSS));
        TestLevel.Events.OnEnemyBorned += born;
        try
        {
            scene.Gameplay.ClickedRoadmask(scene.Gate);
            scene.Until(() => wave.isCompleted, 120f);
        }
        finally { TestLevel.Events.OnEnemyBorned -= born; }
        // Groups by kind and boss flag together: three plain enemies and one boss of the same kind
        // give two keys, counted 3 and 1. The card must split them alike, and two entries with the
        // same pair would make ToDictionary throw.
        var counted = walked.GroupBy(w => w).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(counted, shown.ToDictionary(e => (e.eEnemy, e.Boss), e => e.iCount));
        Assert.Contains("boss", preview.LIST_ROW[shown.IndexOf(bossRow)].txtTraits!.text);
    }

    /// <summary>The gate's next wave made of as many kinds as asked, one unit wave each, all down the gate's road.</summary>
    private static void MakeKinds(SceneFixture scene, int kinds)
    {
        var wave = scene.Level.CURRENT_WAVE!;
        var road = scene.Gate.thisRoad;
        var data = TheDataManager.Instance!.ENEMY_DATA_MANAGER;
        wave.LIST_UNIT_WAVE.Clear();
        for (int k = 0; k < kinds; k++)
        {
            // Kind k sends k + 1 units, so each count names its row: three kinds give 1, 2 and 3.
            // The cast needs enemy ids from 0 to kinds - 1 that have data.
            var id = (TheEnumManager.ENEMY_ID)k;
            wave.LIST_UNIT_WAVE.Add(new UnitWave(wave.iIndex) { iIndex = k, _eEnemyId = id, ENEMY = data.Get(id), iNumber = k + 1, _road = road });
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_kind_has_its_row_up_to_six(int kinds)
    {
        using var scene = new SceneFixture();
        MakeKinds(scene, kinds);
        PointAt(scene, scene.Gate.POS);
        var rows = scene.Gameplay.WAVE_PREVIEW_UI.LIST_ROW;
        Assert.Equal(kinds, rows.Count(r => r.objRow!.activeSelf));
        // Counts rising in row order also prove that the rows keep the order of the unit waves.
        for (int k = 0; k < kinds; k++) Assert.Equal("\u00D7" + (k + 1), rows[k].txtCount!.text);
    }

    [Fact]
    public void Kinds_past_the_card_are_named_in_a_more_row()
    {
        using var scene = new SceneFixture();
        MakeKinds(scene, 8);
        PointAt(scene, scene.Gate.POS);
        var rows = scene.Gameplay.WAVE_PREVIEW_UI.LIST_ROW;
        Assert.All(rows, r => Assert.True(r.objRow!.activeSelf));
        var more = rows[^1];
        // Eight kinds on six rows: kinds 0 to 4 keep their own, and the last row stands for the
        // other 8 - 5 = 3.
        Assert.Equal("+3", more.txtCount!.text);
        var names = TheDataManager.Instance!.ENEMY_DATA_MANAGER;
        // The three gathered kinds are still named with their counts, 6, 7 and 8.
        for (int k = 5; k < 8; k++)
            Assert.Contains(names.Get((TheEnumManager.ENEMY_ID)k)!.DATA.strName + " \u00D7" + (k + 1), more.txtTraits!.text);
    }

    [Fact]
    public void The_card_leaves_its_gates_countdown_in_sight_and_lies_over_an_open_ring()
    {
        using var scene = new SceneFixture();
        // Six kinds fill every row, which makes the card hardest to place beside the gate.
        MakeKinds(scene, 6);
        scene.Tap(SceneFixture.FreeSpot);
        var ring = scene.Gameplay.BUILD_DEFENDER_UI.objBuildDefender!;
        Assert.True(ring.activeSelf);
        PointAt(scene, scene.Gate.POS);
        var card = scene.Gameplay.WAVE_PREVIEW_UI.tranCard!;

        var camera = scene.Gameplay.thisMainCamera!;
        var gate = camera.WorldToCanvasPoint(scene.Gate.POS);
        // Turns a world radius into canvas units: 0.5 at 0.01 world units per canvas unit would be
        // 50, giving a square 100 wide.
        float r = Main_Gameplay.WavePreviewUI.GATE_RADIUS / camera.worldUnitsPerCanvasUnit;
        var countdown = new Rect(gate.X - r, gate.Y - r, 2 * r, 2 * r);
        var drawn = card.GetCanvasRect();
        Assert.False(drawn.Overlaps(countdown), $"card {drawn} covers the gate {countdown}");
        Assert.True(drawn.xMin >= 0 && drawn.yMin >= 0 && drawn.xMax <= Canvas.ReferenceWidth && drawn.yMax <= Canvas.ReferenceHeight);
        // Sibling order compares only under one parent; there the later sibling is drawn on top,
        // so the card covers the ring.
        Assert.Same(ring.transform.parent, card.parent);
        Assert.True(card.GetSiblingIndex() > ring.transform.GetSiblingIndex());
    }

    /// <summary>
    /// Combined flags carry no order of their own, so the order of the words is set by Words: boss
    /// comes before flying although it is written second here.
    /// </summary>
    [Theory]
    [InlineData(WavePreview.TRAIT.none, "")]
    [InlineData(WavePreview.TRAIT.flying | WavePreview.TRAIT.boss, "boss · flying")]
    [InlineData(WavePreview.TRAIT.fast | WavePreview.TRAIT.tough, "fast · tough")]
    public void Traits_read_as_words(WavePreview.TRAIT traits, string words) => Assert.Equal(words, WavePreview.Words(traits));
}
