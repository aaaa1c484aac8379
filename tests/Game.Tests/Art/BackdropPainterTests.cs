/*
 * Paints level backdrops and the campaign map into in-memory bitmaps and checks the pixels. Paint
 * supplies one fixed road, scale and origin, so that two pictures can differ only through terrain
 * or seed. At turns a world point back into pixels and averages a patch there, and Distance
 * compares that average with the palette's colours. Whole-picture comparisons use the raw bytes,
 * so they allow no tolerance at all.
 */
using System.Numerics;
using Ridgeguard.Game.Art;
using SkiaSharp;

namespace Ridgeguard.Game.Tests.Art;

public class BackdropPainterTests
{
    /// <summary>
    /// The first and last points lie just beyond the picture's left and right edges, so the road
    /// runs right across it.
    /// </summary>
    private static readonly IReadOnlyList<IReadOnlyList<Vector2>> Roads = new List<IReadOnlyList<Vector2>>
    {
        new List<Vector2> { new(-9f, 2f), new(-3f, 2.5f), new(0f, 0f), new(4f, -1f), new(9f, -2.5f) },
    };

    /// <summary>
    /// At 36 pixels a unit, 640 by 360 pixels show about 17.78 by 10 world units, with Origin as
    /// the bottom left corner.
    /// </summary>
    private const float Ppu = 36f;
    private static readonly Vector2 Origin = new(-8.889f, -5f);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it; only the canvas is released here.
    /// </summary>
    private static SKBitmap Paint(string terrain, int seed)
    {
        var bmp = new SKBitmap(640, 360);
        using var c = new SKCanvas(bmp);
        LevelBackdropPainter.Paint(c, 640, 360, terrain, Roads, Ppu, Origin, seed);
        return bmp;
    }

    /// <summary>The average colour of a small patch around a world point, as the eye reads it.</summary>
    private static SKColor At(SKBitmap bmp, Vector2 world)
    {
        // World y grows upwards and pixel y downwards, hence the subtraction from 360. World (0,
        // 0) lands on pixel (320, 180). The patch reaches 4 pixels each way, 81 in all, so the
        // point must lie well inside a 640 by 360 picture.
        int cx = (int)((world.X - Origin.X) * Ppu), cy = (int)(360 - (world.Y - Origin.Y) * Ppu);
        int r = 0, g = 0, b = 0, n = 0;
        for (int y = cy - 4; y <= cy + 4; y++)
            for (int x = cx - 4; x <= cx + 4; x++)
            {
                var p = bmp.GetPixel(x, y);
                r += p.Red; g += p.Green; b += p.Blue; n++;
            }
        return new SKColor((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }

    [Theory]
    [InlineData("desert")]
    [InlineData("glass")]
    [InlineData("grass")]
    [InlineData("land")]
    public void The_same_seed_paints_the_same_picture_and_another_seed_moves_the_scenery(string terrain)
    {
        using var a = Paint(terrain, 5);
        using var b = Paint(terrain, 5);
        using var other = Paint(terrain, 6);
        Assert.Equal(a.Bytes, b.Bytes);
        Assert.NotEqual(a.Bytes, other.Bytes);
    }

    [Theory]
    [InlineData("desert")]
    [InlineData("glass")]
    [InlineData("land")]
    public void Road_points_are_painted_as_road_not_as_ground(string terrain)
    {
        using var bmp = Paint(terrain, 3);
        var pal = TerrainPalette.For(terrain);
        int onRoad = 0, checkedPoints = 0;
        foreach (var p in Roads[0])
        {
            // Points at x = -9 and 9 fall outside the picture and have no pixels to read. The
            // three at -3, 0 and 4 remain, so at least two of them must look like road.
            if (MathF.Abs(p.X) > 8.5f) continue;
            checkedPoints++;
            if (Distance(At(bmp, p), pal.Road) < Distance(At(bmp, p), pal.Ground)) onRoad++;
        }
        Assert.True(checkedPoints >= 3);
        Assert.True(onRoad >= checkedPoints - 1, $"{onRoad} of {checkedPoints} road points look like road");
    }

    [Fact]
    public void An_unknown_terrain_falls_back_to_the_highland_look_instead_of_failing()
    {
        using var odd = Paint("moon", 2);
        using var land = Paint("land", 2);
        // Byte equality holds only if the seed also acts the same way under the unknown name, not
        // just the colours.
        Assert.Equal(land.Bytes, odd.Bytes);
    }

    [Fact]
    public void A_level_without_roads_still_paints_its_ground()
    {
        using var bmp = new SKBitmap(320, 180);
        using (var c = new SKCanvas(bmp))
            LevelBackdropPainter.Paint(c, 320, 180, "glass", new List<IReadOnlyList<Vector2>>(), 18f, Origin, 1);
        Assert.Equal(255, bmp.GetPixel(160, 90).Alpha);
    }

    [Fact]
    public void The_campaign_map_is_deterministic_and_fully_painted()
    {
        using var a = new SKBitmap(480, 270);
        using var b = new SKBitmap(480, 270);
        using (var c = new SKCanvas(a)) CampaignMapPainter.Paint(c, 480, 270, 9);
        using (var c = new SKCanvas(b)) CampaignMapPainter.Paint(c, 480, 270, 9);
        Assert.Equal(a.Bytes, b.Bytes);
        Assert.Equal(255, a.GetPixel(10, 10).Alpha);
        Assert.Equal(255, a.GetPixel(470, 260).Alpha);
    }

    /// <summary>
    /// Sum of the three channel differences, from 0 for equal colours to 765 for black against
    /// white; alpha is ignored.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
