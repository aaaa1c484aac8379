/*
 * Holds the stored level templates to the rules the game plays by. The geometry theories load one
 * template per level and measure roads, gates and building positions against LevelLayoutRules,
 * using two distance helpers. Two facts walk the whole campaign, one comparing stored values with
 * the formulas and one comparing early levels with late ones. The last theories go through the
 * loader itself: a template must become a working level object, and broken JSON must be refused
 * with a message that points at the fault.
 */
using System.Numerics;
using Ridgeguard.Engine;
using R = Ridgeguard.Game.Level.LevelLayoutRules;

namespace Ridgeguard.Game.Tests.Level;

/// <summary>Every committed level template: readable, playable geometry, and the wave plan the formulas give.</summary>
public class CampaignTemplateTests
{
    /// <summary>
    /// Levels run from 1 to this number inclusive. The thirds of 15 and the list of boss levels
    /// further down are written for 45, so they must change with it.
    /// </summary>
    public const int CAMPAIGN_LEVELS = 45;

    public static IEnumerable<object[]> Levels() => Enumerable.Range(1, CAMPAIGN_LEVELS).Select(n => new object[] { n });

    private static LevelTemplateData Load(int n) => LevelTemplateJson.Load(LevelTemplateLoader.FileOf(n));

    /// <summary>
    /// Projects p onto the line through a and b and clamps the result to the segment. For a (0,0),
    /// b (4,0) and p (1,2), t is 4/16 = 0.25 and the distance is 2; for p (6,0), t is 1.5, clamped
    /// to 1, and the distance is again 2, measured from b.
    /// </summary>
    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        // Two equal points would give 0/0 here, so t is 0 and the distance is taken to a.
        float t = ab.LengthSquared() == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>
    /// Nearest distance over every segment of every road. Min throws on an empty sequence, so the
    /// template needs at least one road and each road at least two points.
    /// </summary>
    private static float DistanceToRoads(Vector2 p, LevelTemplateData d) =>
        d.roads.Min(r => Enumerable.Range(0, r.Count - 1).Min(i => DistanceToSegment(p, r[i], r[i + 1])));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Roads_stay_in_view_and_every_road_starts_at_its_own_gate(int n)
    {
        var d = Load(n);
        Assert.Equal(n, d.level);
        Assert.InRange(d.roads.Count, 1, 3);
        foreach (var road in d.roads)
        {
            Assert.True(road.Count >= 2);
            Assert.All(road, p => Assert.True(LevelTemplateData.InsideView(p), $"level {n}: road point {p} outside the view"));
            var nearest = d.gates.OrderBy(g => Vector2.Distance(g.pos, road[0])).First();
            Assert.True(Vector2.Distance(nearest.pos, road[0]) <= R.GATE_MAX_START_DISTANCE, $"level {n}: no gate at the road start {road[0]}");
        }
        // Nearness alone would let surplus gates pass; equal counts rule them out.
        Assert.Equal(d.roads.Count, d.gates.Count);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Building_positions_stand_beside_the_roads_within_reach_and_apart(int n)
    {
        var d = Load(n);
        Assert.True(d.spots.Count >= 6, $"level {n}: only {d.spots.Count} building positions");
        foreach (var spot in d.spots)
        {
            // A position has to lie in a band around its nearest road: far enough not to block it,
            // near enough for a tower to reach it.
            float road = DistanceToRoads(spot.pos, d);
            Assert.True(road >= R.SPOT_MIN_ROAD_DISTANCE, $"level {n}: spot {spot.pos} on the road ({road:0.00})");
            Assert.True(road <= R.TOWER_REACH, $"level {n}: spot {spot.pos} out of reach of every road ({road:0.00})");
            // The margin is eased by 0.01 so that rounding does not fail a position lying right on
            // it.
            Assert.True(LevelTemplateData.InsideView(spot.pos, R.SPOT_MARGIN - 0.01f), $"level {n}: spot {spot.pos} at the edge");
            Assert.All(d.gates, g => Assert.True(Vector2.Distance(g.pos, spot.pos) >= R.SPOT_MIN_GATE_DISTANCE));
            Assert.All(d.roads, r => Assert.True(Vector2.Distance(r[0], spot.pos) >= R.SPOT_MIN_ENTRANCE_DISTANCE));
        }
        // Starting j at i + 1 visits each pair once and never compares a position with itself,
        // which would give distance 0. Six positions make 15 pairs.
        for (int i = 0; i < d.spots.Count; i++)
            for (int j = i + 1; j < d.spots.Count; j++)
                Assert.True(Vector2.Distance(d.spots[i].pos, d.spots[j].pos) >= R.SPOT_MIN_SPACING,
                    $"level {n}: spots {d.spots[i].pos} and {d.spots[j].pos} overlap");
    }

    [Fact]
    public void Wave_counts_rosters_and_bosses_are_what_the_formulas_give()
    {
        using var runtime = new Runtime(seed: 1);
        GameBoot.CreateHeadless(runtime);
        for (int n = 1; n <= CAMPAIGN_LEVELS; n++)
        {
            var d = Load(n);
            Assert.Equal(MyMath.GetMaxWaveForLevel(n), d.maxWave);
            // The template's own seed goes back into the authoring step, so a roster edited by
            // hand without the formulas following fails here.
            var authored = LevelAuthoring.Configure(n, d.seed);
            Assert.Equal(authored.LIST_ENEMY_IN_LEVEL, d.enemies);
            Assert.Equal(R.BossCountFor(n), d.bosses);
            Assert.Equal(R.LandFor(n), d.land);
        }
        // The loop only ties the templates to BossCountFor; these two checks pin the pattern
        // itself: no boss outside multiples of 5, at least one on each multiple.
        Assert.Equal(0, Enumerable.Range(1, CAMPAIGN_LEVELS).Count(n => n % 5 != 0 && Load(n).bosses > 0));
        Assert.All(new[] { 5, 10, 15, 20, 25, 30, 35, 40, 45 }, n => Assert.True(Load(n).bosses > 0));
    }

    [Fact]
    public void The_campaign_grows_in_length_and_variety_and_no_two_levels_look_alike()
    {
        var all = Enumerable.Range(1, CAMPAIGN_LEVELS).Select(Load).ToList();
        // Total length over all roads, so two roads of length 10 count as 20.
        float Walk(LevelTemplateData d) => d.roads.Sum(r => Enumerable.Range(0, r.Count - 1).Sum(i => Vector2.Distance(r[i], r[i + 1])));
        // Chunks of 15 give levels 1-15, 16-30 and 31-45; the averages compare the first chunk
        // with the last and leave the middle one free.
        var thirds = all.Chunk(15).ToList();
        Assert.True(thirds[2].Average(Walk) > thirds[0].Average(Walk));
        Assert.True(thirds[2].Average(d => d.roads.Count) > thirds[0].Average(d => d.roads.Count));
        Assert.True(thirds[2].Average(d => d.spots.Count) > thirds[0].Average(d => d.spots.Count));
        // Levels 1 to 3 have nothing locked and levels 11 to 45 each have something locked; levels
        // 4 to 10 may go either way.
        Assert.True(all.Take(3).All(d => d.spots.All(s => !s.locked)));
        Assert.True(all.Skip(10).All(d => d.spots.Any(s => s.locked)));
        // Coordinates are rounded to one decimal, so roads that differ by less than that count as
        // the same shape. Gates and building positions play no part in it.
        var shapes = all.Select(d => string.Join(";", d.roads.Select(r => string.Join(",", r.Select(p => $"{p.X:0.0}/{p.Y:0.0}"))))).ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
        Assert.Equal(3, all.Select(d => d.land).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_template_loads_as_a_level_with_its_roads_gates_positions_and_walkable_ground(int n)
    {
        using var runtime = new Runtime(seed: 1);
        // Registration comes before the load by the "Levels/Level_" path below.
        LevelTemplateLoader.Register(paintBackdrops: false);
        var d = Load(n);
        var template = Resources.Load<GameObject>("Levels/Level_" + n);
        Assert.True(template.isTemplate);
        var level = GameObject.Instantiate(template);
        var controller = level.GetComponent<ThePrefabLevel>()!;
        Assert.Equal(d.maxWave, controller.MAX_WAVE);
        Assert.Equal(d.roads.Count, controller.LIST_ROAD.Count);
        Assert.Equal(d.roads[0], controller.LIST_ROAD[0].LIST_ROAD);
        Assert.Equal(d.gates.Count, controller.CALLING_WAVE_MANAGER.iTotalNumber);
        var spots = new List<ThePlayerPos>();
        level.GetComponentsInChildren(spots, true);
        // Compared as a sequence: the positions must stand in the hierarchy in template order, not
        // just in equal number.
        Assert.Equal(d.spots.Select(s => s.locked), spots.Select(s => s.IS_LOCKED));
        var nav = level.GetComponentInChildren<NavArea>(true)!;
        foreach (var road in d.roads) Assert.All(road, p => Assert.True(nav.IsWalkable(p), $"level {n}: road point {p} not walkable"));
        var background = level.transform.Find(LevelTemplateBuilder.BACKGROUND_NAME)!.gameObject;
        Assert.Equal(Main_Gameplay.TAB_BG_COLLIDER, background.tag);
        Assert.Equal(Main_Gameplay.TAP_LAYER, background.layer);
        GameObject.Destroy(level);
        // Instance is static and outlives this runtime, so it is cleared for the tests that
        // follow.
        ThePrefabLevel.Instance = null;
    }

    /// <summary>
    /// Each row is sound up to its planted fault and often incomplete after it, so the rows also
    /// pin the reading order: with the land "moon" the missing enemies are not what gets reported.
    /// </summary>
    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("{\"level\": 1}", "$.seed: expected a value (missing)")]
    [InlineData("{\"level\": 1, \"seed\": 1, \"land\": \"moon\", \"bosses\": 0, \"maxWave\": 5}", "$.land: expected one of desert, glass, land")]
    // an array item is named by its index
    [InlineData("{\"level\": 1, \"seed\": 1, \"land\": \"glass\", \"bosses\": 0, \"maxWave\": 5, \"enemies\": [\"creepy\", 7]}", "$.enemies[1]: expected one of")]
    [InlineData("{\"level\": 1, \"seed\": 1, \"land\": \"glass\", \"bosses\": 0, \"maxWave\": 5, \"enemies\": [\"creepy\"], \"roads\": [[[0, 0], [1, 0]]], \"spots\": [5]}", "$.spots[0]: expected an object")]
    [InlineData("{\"level\": 1, \"seed\": 1, \"land\": \"glass\", \"bosses\": 0, \"maxWave\": 5, \"enemies\": [\"creepy\"], \"roads\": [[[0, 0], [1, 0]]], \"spots\": [], \"gates\": [{\"pos\": [0, 0]}]}", "$.gates[0].delay: expected a value (missing)")]
    [InlineData("{\"level\": 1, \"seed\": 1, \"land\": \"glass\", \"bosses\": 0, \"maxWave\": 5, \"enemies\": [\"creepy\"], \"roads\": [[[0, 0], [1, 0]]], \"spots\": [], \"gates\": [{\"pos\": [0, 0], \"delay\": 1}], \"walkable\": {\"cell\": 0.5, \"polygons\": [[[0, 0]]]}}", "$.walkable.polygons[0]: expected at least 3 points")]
    public void A_broken_template_is_refused_with_one_line_naming_the_file_and_the_place(string json, string expected)
    {
        var e = Assert.Throws<LevelTemplateJson.LevelTemplateException>(() => LevelTemplateJson.Parse(json, "content/levels/Level_1.json"));
        Assert.StartsWith("content/levels/Level_1.json: ", e.Message);
        Assert.Contains(expected, e.Message);
        Assert.DoesNotContain("\n", e.Message);
    }
}
