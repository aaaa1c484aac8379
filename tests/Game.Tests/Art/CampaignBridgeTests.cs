using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Tests.Art;

/// <summary>Wherever the campaign trail crosses the river, a bridge carries it over.</summary>
public class CampaignBridgeTests
{
    [Theory]
    [InlineData(45)]
    [InlineData(30)]
    [InlineData(12)]
    public void Every_crossing_of_the_river_gets_a_bridge_on_the_water(int levels)
    {
        var points = CampaignMapArt.TrailPoints(levels);
        var bridges = CampaignMapArt.Bridges(points);

        Assert.NotEmpty(bridges);
        foreach (var (at, _) in bridges)
        {
            // RiverAt takes the share of the way down the map; the bridge's point is in picture pixels, y down.
            var river = CampaignMapArt.RiverAt(at.Y / CampaignMapLayout.Height);
            Assert.InRange(at.X, river.X - 8f, river.X + 8f);
        }
    }

    [Fact]
    public void A_trail_that_never_reaches_the_river_has_no_bridge()
    {
        var points = new[] { new SkiaSharp.SKPoint(100, 300), new SkiaSharp.SKPoint(600, 360), new SkiaSharp.SKPoint(1100, 320) };
        Assert.Empty(CampaignMapArt.Bridges(points));
    }
}
