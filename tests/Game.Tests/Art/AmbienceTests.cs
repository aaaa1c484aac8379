/*
 * Builds ambient objects in a seeded Runtime and checks their placement, movement and memory use.
 * Each test calls MakeCurrent before it creates its first GameObject, then steps the runtime by
 * hand at 60 frames a second where movement matters. Placement is judged with the same
 * LevelBackdropPainter methods that give the lake and the free ground, so the checks follow the
 * painted map.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Tests.Level;

namespace Ridgeguard.Game.Tests.Art;

/// <summary>The maps' ambient life: where it stands, how it moves, and that it costs nothing per frame.</summary>
public class AmbienceTests
{
    public static IEnumerable<object[]> Levels() => CampaignTemplateTests.Levels();

    [Theory]
    [MemberData(nameof(Levels))]
    public void Swaying_trees_keep_off_roads_and_spots_and_glints_lie_on_the_lake(int n)
    {
        using var runtime = new Runtime(seed: 1);
        runtime.MakeCurrent();
        var data = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(n));
        var root = new GameObject("Level");
        LevelAmbience.Add(root, data);

        // List<T> is not covariant, so the roads are added one by one to get the element type that
        // LakeOf takes.
        var roads = new List<IReadOnlyList<Vector2>>();
        foreach (var r in data.roads) roads.Add(r);
        var spots = data.spots.ConvertAll(s => s.pos);
        var view = new Vector2(LevelTemplateData.VIEW_HALF_WIDTH * 2f, LevelTemplateData.VIEW_HALF_HEIGHT * 2f);
        // The view is centred on the origin, so its lower corner is minus half its size. The
        // result is null for a level without a lake.
        var lake = LevelBackdropPainter.LakeOf(data.land.ToString(), roads, -view / 2f, view);
        var sways = new List<AmbientSway>();
        root.GetComponentsInChildren(sways, true);
        Assert.NotEmpty(sways);
        foreach (var tree in sways)
        {
            var at = new Vector2(tree.transform.position.X, tree.transform.position.Y);
            Assert.True(LevelBackdropPainter.PropFits(at, roads, spots, lake), $"level {n}: a swaying tree at {at} stands on a road, a spot or the lake");
        }
        var glints = new List<AmbientPulse>();
        root.GetComponentsInChildren(glints, true);
        // Glints exist exactly when there is a lake. This also protects the loop below: with no
        // lake there are no glints, so lake is not read while null.
        Assert.Equal(lake != null, glints.Count > 0);
        foreach (var glint in glints)
        {
            var at = new Vector2(glint.transform.position.X, glint.transform.position.Y);
            Assert.True(LevelTemplateData.InsideView(at));
            // Dividing by the radii turns the ellipse into a circle of radius 1. A glint half a
            // radius out on both axes gives 0.25 + 0.25 = 0.5 and lies on the lake; 0.8 on both
            // gives 1.28 and does not.
            Assert.True(((at - lake!.Value.Centre) / lake.Value.Radii).LengthSquared() < 1f, $"level {n}: a glint at {at} is off the lake");
        }
    }

    [Fact]
    public void A_drifting_cloud_leaves_one_side_and_comes_back_on_the_other()
    {
        using var runtime = new Runtime(seed: 1);
        runtime.MakeCurrent();
        var cloud = new GameObject("Cloud");
        cloud.transform.localPosition = new Vector3(9f, 2f, 0f);
        var drift = cloud.AddComponent<AmbientDrift>();
        drift.velocity = new Vector2(1f, 0f);
        drift.fromX = -10f;
        drift.toX = 10f;

        // From 9 at speed 1 the cloud reaches about 9.9, still short of toX.
        runtime.StepSeconds(0.9f, 1f / 60f);
        Assert.InRange(cloud.transform.localPosition.X, 9.8f, 10f);
        // Another 0.3 would bring it to 10.2, past toX at 10, so it must reappear just inside
        // fromX at -10. Only x wraps; the height stays 2.
        runtime.StepSeconds(0.3f, 1f / 60f);
        Assert.InRange(cloud.transform.localPosition.X, -10f, -9.6f);
        Assert.Equal(2f, cloud.transform.localPosition.Y, 4);
    }

    [Fact]
    public void A_tree_sways_a_little_both_ways_and_never_more()
    {
        using var runtime = new Runtime(seed: 1);
        runtime.MakeCurrent();
        var tree = new GameObject("Tree").AddComponent<AmbientSway>();
        float least = 0f, most = 0f;
        // 600 frames are 10 seconds, in which the tree must lean at least half of its limit to
        // both sides.
        for (int i = 0; i < 600; i++)
        {
            runtime.Step(1f / 60f);
            least = MathF.Min(least, tree.transform.localEulerZ);
            most = MathF.Max(most, tree.transform.localEulerZ);
        }
        Assert.InRange(most, tree.degrees * 0.5f, tree.degrees);
        Assert.InRange(least, -tree.degrees, -tree.degrees * 0.5f);
    }

    [Fact]
    public void The_life_of_a_level_costs_no_allocation_per_frame()
    {
        using var runtime = new Runtime(seed: 1);
        runtime.MakeCurrent();
        var root = new GameObject("Level");
        LevelAmbience.Add(root, LevelTemplateJson.Load(LevelTemplateLoader.FileOf(1)));
        // Lets one-time work of the first frames happen before measuring, since it may allocate.
        runtime.StepFrames(10, 1f / 60f);

        // The counter covers this thread only and rises with each allocation, whether or not a
        // collection runs, so even one small object in 120 frames fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        runtime.StepFrames(120, 1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
