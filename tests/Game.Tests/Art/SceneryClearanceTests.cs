/*
 * Paints each campaign level's ground and checks the prop positions the painter reports, not the
 * pixels. PaintedProps loads nothing itself: it passes the level's roads, spots and seed to
 * LevelBackdropPainter and returns the list the painter filled. Each prop is then tested against
 * the spots with Overlaps and against the roads with DistanceToRoad. A separate test pins down
 * Overlaps with hand-picked offsets.
 */
using System.Numerics;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Tests.Level;
using SkiaSharp;

namespace Ridgeguard.Game.Tests.Art;

/// <summary>On every level the trees, rocks and bushes of the ground picture stand clear of the building spots and the roads.</summary>
public class SceneryClearanceTests
{
    public static IEnumerable<object[]> Levels() => CampaignTemplateTests.Levels();

    /// <summary>A coarse picture is enough: the props' places do not depend on the picture's resolution.</summary>
    private const float Ppu = 12f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_prop_stands_on_a_building_spot_or_a_road(int n)
    {
        var data = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(n));
        var props = PaintedProps(data);

        // Without this, a painter that reported no props would pass the loop below unchecked.
        Assert.NotEmpty(props);
        foreach (var prop in props)
        {
            foreach (var spot in data.spots)
                Assert.False(Overlaps(prop, spot.pos), $"level {n}: a prop at {prop} covers the building spot at {spot.pos}");
            // The small allowance of 0.01 absorbs rounding for props placed right at the edge of
            // the clear band.
            foreach (var road in data.roads)
                Assert.True(DistanceToRoad(prop, road) >= LevelBackdropPainter.ClearBand - 0.01f, $"level {n}: a prop at {prop} stands on a road");
        }
    }

    [Fact]
    public void A_prop_just_below_a_spot_would_cover_it_and_one_far_to_the_side_would_not()
    {
        var spot = new Vector2(2f, 1f);
        // The feet are at y -0.2 and the prop's top at 0.7, above the spot's lower edge at 0.5, so
        // they overlap although the feet are well below.
        Assert.True(Overlaps(spot + new Vector2(0.3f, -1.2f), spot));
        Assert.True(Overlaps(spot + new Vector2(-1f, 0.2f), spot));
        // 1.6 to the side is more than the two half widths together, 0.4 + 0.8 = 1.2.
        Assert.False(Overlaps(spot + new Vector2(1.6f, -0.5f), spot));
        // The feet at y 2.2 are above the spot's upper edge at 1.5, so the prop stands behind it.
        Assert.False(Overlaps(spot + new Vector2(0f, 1.2f), spot));
    }

    private static List<Vector2> PaintedProps(LevelTemplateData data)
    {
        int w = (int)(LevelTemplateData.VIEW_HALF_WIDTH * 2f * Ppu), h = (int)(LevelTemplateData.VIEW_HALF_HEIGHT * 2f * Ppu);
        var roads = new List<IReadOnlyList<Vector2>>();
        foreach (var r in data.roads) roads.Add(r);
        var spots = new List<Vector2>();
        foreach (var s in data.spots) spots.Add(s.pos);
        var props = new List<Vector2>();
        using var bmp = new SKBitmap(w, h);
        using var c = new SKCanvas(bmp);
        var origin = new Vector2(-LevelTemplateData.VIEW_HALF_WIDTH, -LevelTemplateData.VIEW_HALF_HEIGHT);
        // The painter adds the props' feet, in world units, to the last argument while it paints.
        // The spots must be passed too, since it can only keep clear of what it is given.
        LevelBackdropPainter.Paint(c, w, h, data.land.ToString(), roads, Ppu, origin, data.seed, spots, props);
        return props;
    }

    /// <summary>A prop's picture (about a unit tall above its feet) against the spot's picture (160 by 100 pixels at 100 a unit).</summary>
    private static bool Overlaps(Vector2 feet, Vector2 spot)
    {
        const float propHalfWidth = 0.4f, propTop = 0.9f, spotHalfWidth = 0.8f, spotHalfHeight = 0.5f;
        return MathF.Abs(feet.X - spot.X) < propHalfWidth + spotHalfWidth &&
               feet.Y < spot.Y + spotHalfHeight && feet.Y + propTop > spot.Y - spotHalfHeight;
    }

    private static float DistanceToRoad(Vector2 p, IReadOnlyList<Vector2> road)
    {
        float best = float.MaxValue;
        for (int i = 1; i < road.Count; i++)
        {
            var a = road[i - 1];
            var ab = road[i] - a;
            // Projects the point onto the segment and clamps to its ends; neighbouring road points
            // must differ, as the squared length is the divisor. For a segment from (0, 0) to (4,
            // 0) and the point (5, 1), t is 1.25, clamped to 1, and the distance is taken to (4,
            // 0), about 1.41.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }
}
