/*
 * Checks the timing of unit waves and the behaviour of the gates that start them. Each test plays
 * a LevelFixture and starts waves with a tap or with ClickedRoadmask, then measures births,
 * countdown texts, coins or visible gates frame by frame. The cycle behind them is the same: a
 * shown gate is called or runs out, its wave releases enemies in groups, and the next gates appear
 * after the last release. The remaining tests cover how waves and gates are matched to roads and
 * when the path marker runs.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Level;

public class WaveAndGateTests
{
    [Fact]
    public void A_unit_wave_releases_in_groups_with_short_and_long_pauses_then_shows_the_next_gates()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3, enemy: TheEnumManager.ENEMY_ID.creepy), enemiesPerUnitWave: 5).Playing();
        var born = new List<float>();
        LevelEvents.EnemyEvent record = _ => born.Add(Time.time);
        TestLevel.Events.OnEnemyBorned += record;
        try
        {
            var unit = f.Level.LIST_WAVE[0].LIST_UNIT_WAVE[0];
            // This number acts as the size of a group: with five enemies the long pause falls
            // after the third birth.
            Assert.Equal(3, unit.iNumberOfGroup);
            // The long pause shrinks as speed grows. At a speed of 1 it would be 2.52 seconds,
            // putting the births at 0, 0.8, 1.6, 4.12 and 4.92.
            float longPause = 0.84f / f.SpeedOf(TheEnumManager.SPEED.medium) * 3f;
            Assert.Equal(longPause, unit.fSpawnTime, 4);

            float start = Time.time;
            f.Tap(f.Gate().POS);
            f.Until(() => f.ShownGates().Count > 0, 30f);
            float gatesShown = Time.time;

            float[] expected = { 0f, 0.8f, 1.6f, 1.6f + longPause, 2.4f + longPause };
            Assert.Equal(expected.Length, born.Count);
            // The tolerance of 0.02 is a little more than one frame at 60 frames a second, since a
            // birth can only fall on a frame.
            for (int i = 0; i < expected.Length; i++) Assert.InRange(born[i] - start, expected[i] - 0.02f, expected[i] + 0.02f);
            // One more short pause after the fifth, then the next wave's gates, with their countdown.
            Assert.InRange(gatesShown - born[^1], 0.8f - 0.02f, 0.8f + 0.04f);
            Assert.Same(f.Level.LIST_WAVE[1], f.Level.CURRENT_WAVE);
            Assert.True(f.ShownGates()[0].bCounted);
        }
        finally
        {
            TestLevel.Events.OnEnemyBorned -= record;
        }
    }

    [Fact]
    public void A_later_gate_counts_down_forty_seconds_then_starts_its_wave()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3), enemiesPerUnitWave: 3).Playing();
        f.Tap(f.Gate().POS);
        f.Until(() => f.ShownGates().Count > 0);
        var gate = f.ShownGates()[0];
        var second = f.Level.LIST_WAVE[1];
        Assert.Equal(40f, gate.fTimeDelay);

        var texts = new List<string>();
        // 2394 frames, six short of the full 40 seconds at 60 frames a second. The 12 frames
        // stepped afterwards cross the end of the countdown.
        for (int frame = 0; frame < 60 * 40 - 6; frame++)
        {
            f.Frames(1);
            // Only changes are kept, so each second shows up once however many frames it lasts.
            if (texts.Count == 0 || texts[^1] != gate.txtTime!.text) texts.Add(gate.txtTime!.text);
        }
        // Seconds are rounded down: the first text after a frame is 39, and 0 stands during the
        // whole last second.
        Assert.Equal(Enumerable.Range(0, 40).Reverse().Select(i => i.ToString()), texts);
        Assert.All(second.LIST_UNIT_WAVE, u => Assert.Equal(0, u.iReleased));
        f.Frames(12);
        Assert.False(gate.gameObject.activeSelf);
        Assert.True(second.LIST_UNIT_WAVE[0].iReleased > 0);
        Assert.Equal("2/3", f.Hud.WaveTexts[^1]);
    }

    /// <summary>
    /// The limit itself still counts as a hit: 0.7 starts the wave and 0.71 does not.
    /// </summary>
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.71f, false)]
    public void A_tap_within_0_7_of_a_gate_starts_the_wave(float offset, bool starts)
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3)).Playing();
        var gate = f.Gate();
        f.Tap(gate.POS + new Vector2(0f, offset));
        f.Frames(2);
        Assert.Equal(starts, f.Level.LIST_WAVE[0].LIST_UNIT_WAVE[0].iReleased > 0);
        // The gate hides exactly when its wave starts; a missed tap leaves it up for another try.
        Assert.Equal(!starts, gate.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(39f)]
    public void Calling_a_wave_early_pays_the_share_of_the_gift_for_the_time_left(float waited)
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3), enemiesPerUnitWave: 3).Playing();
        int full = TheDataManager.Instance!.GAME_CONFIG.GIFTCOIN_WHEN_START_EARLY_WAVE;
        Assert.True(full > 0);

        int before = f.Level.COIN;
        f.Gameplay.ClickedRoadmask(f.Gate());
        Assert.Equal(before, f.Level.COIN); // the first wave pays nothing

        f.Until(() => f.ShownGates().Count > 0);
        var gate = f.ShownGates()[0];
        f.Seconds(waited);
        // The share of the countdown still left, from 1 down to 0: after 30 of 40 seconds it is
        // about 0.25. It is read before the click because the gift depends on it at that moment.
        float left = gate.fProcessingTime;
        Assert.InRange(left, (40f - waited) / 40f - 0.01f, (40f - waited) / 40f + 0.01f);
        before = f.Level.COIN;
        f.Gameplay.ClickedRoadmask(gate);
        // The cast cuts the fraction off, so a quarter of a full gift of 50 would pay 12.
        int gift = (int)(left * full);
        Assert.Equal(before + gift, f.Level.COIN);
        // With no waiting the share has to be exactly 1, so nothing is lost to rounding.
        if (waited == 0f) Assert.Equal(full, gift);
        var icon = f.Gameplay.GAME_EFFECT_MANAGER.objEffect;
        // The pool list is indexed by the enum's value, so its order has to follow POOL. The label
        // is read from the pooled object itself.
        var label = TheObjPoolingManager.Instance!.thisPoolManager._list[(int)TheEnumManager.POOL.early_wave_gift_icon]._obj!
            .transform.Find("txtValue")!.gameObject.GetComponent<WorldText>()!;
        Assert.Equal("+" + gift, label.text);
    }

    [Fact]
    public void A_level_with_one_road_sends_every_unit_wave_down_it()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 8)).Playing();
        var road = f.Level.LIST_ROAD.Single();
        // Eight waves are asked for so that some wave has several unit waves; without one, the
        // road check would prove little.
        Assert.Contains(f.Level.LIST_WAVE, w => w.LIST_UNIT_WAVE.Count > 1);
        Assert.All(f.Level.LIST_WAVE.SelectMany(w => w.LIST_UNIT_WAVE), u => Assert.Same(road, u._road));
    }

    [Fact]
    public void Each_road_shows_its_own_gate_and_a_far_road_falls_back_to_the_first_gate()
    {
        var roads = new List<List<Vector2>>
        {
            LevelFixture.StraightRoad(y: 2f),
            LevelFixture.StraightRoad(y: -2f),
        };
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 8, roads: roads)).Playing();
        // Unit waves of one wave spread over the roads: a road already taken is drawn again.
        var multi = f.Level.LIST_WAVE.Where(w => w.LIST_UNIT_WAVE.Count > 1).ToList();
        Assert.NotEmpty(multi);
        // With two roads, every wave that has more than one unit wave must have used both.
        Assert.All(multi, w => Assert.Equal(2, w.LIST_ROAD_IS_USED.Count));
        var manager = f.Level.CALLING_WAVE_MANAGER;
        // Clears the gates first, so that what is visible afterwards is the work of Show alone.
        manager.HideAll();
        manager.Show(f.Level.LIST_ROAD[1]);
        Assert.Equal(new[] { manager.LIST_CALLING_WAVE[1] }, f.ShownGates());
        Assert.Same(f.Level.LIST_ROAD[1], manager.LIST_CALLING_WAVE[1].thisRoad);

        var far = new GameObject("FarRoad");
        new GameObject("a").transform.SetParent(far.transform, false);
        new GameObject("b").transform.SetParent(far.transform, false);
        // The gates stand at x = -7.6, the road start plus 0.4, so a road beginning at x = 30 is
        // near none of them and gate 0 is shown instead.
        far.transform.GetChild(0).localPosition = new Vector3(30f, 0f, 0f);
        far.transform.GetChild(1).localPosition = new Vector3(31f, 0f, 0f);
        var farRoad = far.AddComponent<isRoad>();
        manager.HideAll();
        manager.Show(farRoad);
        Assert.Equal(new[] { manager.LIST_CALLING_WAVE[0] }, f.ShownGates());
    }

    [Fact]
    public void The_path_marker_runs_along_the_road_only_while_no_enemy_is_on_the_map()
    {
        using var f = new LevelFixture(LevelFixture.Data(maxWave: 3), enemiesPerUnitWave: 3).Playing();
        var gate = f.Gate();
        var marker = gate.tranEffectMove!;
        f.Seconds(1.05f);
        Assert.True(gate.bEffectMoving);
        Assert.True(marker.gameObject.activeSelf);
        // The run ends by itself, and the marker then rests on the road's last point.
        f.Until(() => !gate.bEffectMoving, 10f);
        var road = f.Level.LIST_ROAD[0];
        Assert.Equal(road.GetPos(road.iTotalPoint - 1), marker.position2D);

        // Switching the gate off puts the marker back at the road's first point, ready for the
        // next run.
        gate.Active(false, null);
        Assert.Equal(road.GetPos(0), marker.position2D);
        gate.Active(true, road);
        gate.Init(false);
        f.Tap(gate.POS);
        f.Frames(1);
        Assert.NotEmpty(f.InPlay);
        // The tap hid the gate, so it is shown again by hand while enemies are on the map; its
        // marker must then stay still.
        gate.Active(true, road);
        f.Seconds(6.1f);
        Assert.False(gate.bEffectMoving);
    }
}
