/*
 * Checks where EntrancePlacement.On puts the gate arch for a road. The first test takes the roads
 * of each campaign level and requires the arch's full extent to fit the view, within 2.5 units of
 * the road's start. The second pins the shift on made-up level roads.
 */
using System.Numerics;

namespace Ridgeguard.Game.Tests.Level;

/// <summary>The skull gate at each road's start is wholly on screen, and still at the start of its road.</summary>
public class EntrancePlacementTests
{
    public static IEnumerable<object[]> Levels() => CampaignTemplateTests.Levels();

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_gate_arch_is_on_screen_near_its_road_start(int n)
    {
        var data = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(n));
        foreach (var road in data.roads)
        {
            var feet = EntrancePlacement.On(road);
            Assert.True(feet.X - EntrancePlacement.HalfWidth >= -LevelTemplateData.VIEW_HALF_WIDTH && feet.X + EntrancePlacement.HalfWidth <= LevelTemplateData.VIEW_HALF_WIDTH,
                $"level {n}: the arch at {feet} runs off the side of the screen");
            Assert.True(feet.Y - EntrancePlacement.Below >= -LevelTemplateData.VIEW_HALF_HEIGHT && feet.Y + EntrancePlacement.Above <= LevelTemplateData.VIEW_HALF_HEIGHT,
                $"level {n}: the arch at {feet} runs off the top or bottom of the screen");
            Assert.True(Vector2.Distance(feet, road[0]) <= 2.5f, $"level {n}: the arch at {feet} stands far from its road start {road[0]}");
        }
    }

    /// <summary>
    /// A start at -8.5 is too close to the edge, so the arch moves right by 0.61 to -7.89, with up
    /// to 0.06 more allowed. A start at -7 already fits and must stay put. Y is unchanged because
    /// the road is horizontal.
    /// </summary>
    [Theory]
    [InlineData(-8.5f, 2f, -7.89f)]
    [InlineData(-7f, 2f, -7f)]
    public void A_road_from_the_left_edge_moves_the_arch_in_just_enough(float startX, float y, float expectedX)
    {
        var feet = EntrancePlacement.On(new[] { new Vector2(startX, y), new Vector2(4f, y) });
        Assert.InRange(feet.X, expectedX, expectedX + 0.06f);
        Assert.Equal(y, feet.Y, 3);
    }
}
