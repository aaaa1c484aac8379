/*
 * Covers point queries against colliders, scene loading, resource lookup and seeded random
 * numbers. Scenes and resources are registered as functions that build their content on demand, so
 * no asset files are needed. A scene load is a small state machine stepped by frames: it holds at
 * 0.9 until activation is allowed, then swaps the old objects for the new ones.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

public class PhysicsAndSceneTests
{
    [Fact]
    public void Overlap_point_returns_the_front_most_collider_of_the_asked_layers()
    {
        using var t = new TestRuntime();
        var bg = new GameObject("bg") { layer = 12, tag = "isColliderBg" };
        bg.AddComponent<BoxCollider2D>().size = new Vector2(20, 12);
        // A larger z lies further back, so the spot at z 0 is in front.
        bg.transform.localPosition = new Vector3(0, 0, 10);
        var spot = new GameObject("spot") { layer = 5, tag = "spot" };
        spot.AddComponent<CircleCollider2D>().radius = 0.7f;

        // The edge of the circle counts as a hit: 0.7 is inside, 0.71 falls through to the
        // background.
        Assert.Same(spot, Physics2D.OverlapPoint(new Vector2(0.7f, 0))!.gameObject);
        Assert.Same(bg, Physics2D.OverlapPoint(new Vector2(0.71f, 0))!.gameObject);
        // The mask has one bit per layer; bit 12 alone leaves out the spot on layer 5.
        Assert.Same(bg, Physics2D.OverlapPoint(Vector2.Zero, 1 << 12)!.gameObject);
        spot.SetActive(false);
        Assert.Same(bg, Physics2D.OverlapPoint(Vector2.Zero)!.gameObject);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(50, 0)));
    }

    [Fact]
    public void Loading_a_scene_replaces_everything_but_the_kept_objects_and_waits_for_activation()
    {
        using var t = new TestRuntime();
        var built = new List<string>();
        // The builder notes its scene name when it runs, so the list shows the order and number of
        // builds.
        SceneManager.Register("Map", s => { built.Add(s.name); _ = new GameObject("map root"); });
        SceneManager.Register("Gameplay", s => { built.Add(s.name); _ = new GameObject("level root"); });
        var manager = new GameObject("managers");
        GameObject.DontDestroyOnLoad(manager);
        t.Runtime.Scenes.LoadNow("Map");

        var load = SceneManager.LoadSceneAsync("Gameplay");
        load.allowSceneActivation = false;
        t.Frames(5);
        Assert.Equal(0.9f, load.progress);
        Assert.False(load.isDone);
        // The old scene has to stay whole while the new one is held back.
        Assert.NotNull(GameObject.Find("map root"));
        load.allowSceneActivation = true;
        t.Frames(1);
        Assert.True(load.isDone);
        Assert.Null(GameObject.Find("map root"));
        Assert.NotNull(GameObject.Find("level root"));
        Assert.False(manager.isDestroyed);
        Assert.Equal(new[] { "Map", "Gameplay" }, built);
    }

    [Fact]
    public void A_missing_resource_names_its_path()
    {
        using var t = new TestRuntime();
        // Serves paths under this prefix; null means not found, which Load turns into an
        // exception.
        Resources.Register("Levels/", p => p == "Levels/Level_1" ? GameObject.CreateTemplate("Level_1") : null);
        Assert.Equal("Level_1", Resources.Load<GameObject>("Levels/Level_1").name);
        var e = Assert.Throws<ResourceNotFoundException>(() => Resources.Load<GameObject>("Levels/Level_99"));
        Assert.Contains("Levels/Level_99", e.Message);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
        var c = new RandomSource(7);
        for (int i = 0; i < 1000; i++)
        {
            // The upper bound is excluded for integers, so Range(3, 6) gives 3, 4 or 5.
            int v = c.Range(3, 6);
            Assert.InRange(v, 3, 5);
            float f = c.Range(-1f, 1f);
            Assert.InRange(f, -1f, 1f);
        }
    }
}
