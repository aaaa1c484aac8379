/*
 * Drives a NavAgent over a U-shaped NavArea frame by frame. The area is built first, then the
 * agent is placed and given a destination, and it moves only while frames are stepped. The open
 * gap between the arms makes a straight line impossible.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

public class NavigationTests
{
    // A U-shaped walkable area: the agent must go around the wall in the middle.
    private static readonly Vector2[][] UShape =
    {
        new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 6), new Vector2(0, 6) },
        new[] { new Vector2(0, 4), new Vector2(8, 4), new Vector2(8, 6), new Vector2(0, 6) },
        new[] { new Vector2(6, 0), new Vector2(8, 0), new Vector2(8, 6), new Vector2(6, 6) },
    };

    [Fact]
    public void An_agent_walks_around_obstacles_and_stops_at_its_destination()
    {
        using var t = new TestRuntime();
        var area = new GameObject("walkable").AddComponent<NavArea>();
        area.Build(Vector2.Zero, new Vector2(8, 6), 0.25f, UShape);
        var hero = new GameObject("hero");
        hero.transform.position2D = new Vector2(1, 1);
        var agent = hero.AddComponent<NavAgent>();
        agent.speed = 3f;
        Assert.True(agent.SetDestination(new Vector2(7, 1)));
        // The straight distance is 6, but the route over both inner corners at (2, 4) and (6, 4)
        // is about 10.3.
        Assert.True(agent.remainingDistance > 10f);
        // The frame limit keeps a stuck agent from hanging the test; at speed 3, ten seconds is
        // far more than the route needs.
        for (int i = 0; i < 600 && agent.hasPath; i++)
        {
            t.Frames(1);
            Assert.True(area.IsWalkable(hero.transform.position2D));
        }
        Assert.False(agent.hasPath);
        Assert.True(Vector2.Distance(hero.transform.position2D, new Vector2(7, 1)) < 0.01f);
    }

    [Fact]
    public void A_destination_off_the_area_is_moved_to_the_nearest_walkable_point()
    {
        using var t = new TestRuntime();
        var area = new GameObject("walkable").AddComponent<NavArea>();
        area.Build(Vector2.Zero, new Vector2(8, 6), 0.25f, UShape);
        var agent = new GameObject("hero").AddComponent<NavAgent>();
        agent.transform.position2D = new Vector2(1, 1);
        // (4, 1) lies in the gap between the arms, so the agent must pick another destination and
        // still report success.
        Assert.True(agent.SetDestination(new Vector2(4, 1)));
        Assert.True(area.IsWalkable(agent.destination));
    }
}
