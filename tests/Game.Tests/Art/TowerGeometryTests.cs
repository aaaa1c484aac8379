using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Tests.Art;

public class TowerGeometryTests
{
    [Theory]
    [InlineData("turret")]
    [InlineData("barrack")]
    public void Muzzles_of_towers_without_a_figure_lie_inside_the_tower_picture(string kind)
    {
        for (int level = 1; level <= 4; level++)
        {
            var m = TowerArt.MuzzleOffset(kind, level);
            // PivotY is measured from the bottom, so the pivot's row is Height * (1 - PivotY), and
            // a muzzle above it has a smaller row. With a height of 100, a pivot of 0.25 and a
            // muzzle 10 pixels up, the row is 75 - 10 = 65.
            float px = TowerArt.Width * TowerArt.PivotX + m.X * SpriteBaker.WorldPpu;
            float py = TowerArt.Height * (1 - TowerArt.PivotY) - m.Y * SpriteBaker.WorldPpu;
            Assert.InRange(px, 0, TowerArt.Width);
            Assert.InRange(py, 0, TowerArt.Height);
            Assert.True(m.Y >= 0, $"{kind} {level} shoots from below the ground");
        }
    }

    [Theory]
    [InlineData("archer")]
    [InlineData("turret")]
    [InlineData("mage")]
    public void Shooting_towers_fire_from_higher_up_as_they_grow(string kind)
    {
        for (int level = 2; level <= 4; level++)
            Assert.True(TowerArt.MuzzleOffset(kind, level).Y > TowerArt.MuzzleOffset(kind, level - 1).Y, $"{kind} level {level}");
    }

    [Fact]
    public void Left_facing_muzzles_are_left_of_the_figure()
    {
        Assert.True(TowerArt.MuzzleOffset("archer", 1).X < 0);
        Assert.True(TowerArt.MuzzleOffset("turret", 1).X < 0);
    }

    [Theory]
    [InlineData("archer", 0)]
    [InlineData("archer", 5)]
    public void A_level_outside_one_to_four_is_refused(string kind, int level)
        => Assert.Throws<ArgumentOutOfRangeException>(() => TowerArt.MuzzleOffset(kind, level));

    [Fact]
    public void An_unknown_tower_kind_is_refused_with_its_name()
    {
        // Assert.Throws wants exactly this type, so the ArgumentOutOfRangeException used for a bad
        // level would not pass here.
        var e = Assert.Throws<ArgumentException>(() => TowerArt.MuzzleOffset("catapult", 1));
        Assert.Contains("catapult", e.Message);
    }

    [Theory]
    [InlineData("archer")]
    [InlineData("mage")]
    public void The_figure_muzzle_lies_on_the_drawn_attacking_figure(string kind)
    {
        var figure = RecordingSink.All.Pictures.Single(p => p.Name == ArtNames.TowerUnit(kind, 1, true));
        var bow = kind == "archer" ? TowerUnitArt.ArcherBowOffset : TowerUnitArt.MageStaffTipOffset;
        int px = (int)(figure.Width * figure.PivotX + bow.X * figure.PixelsPerUnit);
        int py = (int)(figure.Height * (1 - figure.PivotY) - bow.Y * figure.PixelsPerUnit);
        bool near = false;
        // Searches a square of 17 by 17 pixels around the muzzle, since the tip of a thin bow or
        // staff may miss the exact pixel. Positions outside the picture are skipped before the
        // pixel is read.
        for (int dy = -8; dy <= 8 && !near; dy++)
            for (int dx = -8; dx <= 8 && !near; dx++)
            {
                int x = px + dx, y = py + dy;
                if (x >= 0 && y >= 0 && x < figure.Width && y < figure.Height && figure.Bitmap.GetPixel(x, y).Alpha > 100) near = true;
            }
        Assert.True(near, $"the {kind} muzzle points at empty space");
    }

    [Theory]
    [InlineData("archer")]
    [InlineData("turret")]
    [InlineData("mage")]
    [InlineData("barrack")]
    public void The_tap_reach_of_a_tower_is_where_its_picture_ends(string kind)
    {
        for (int level = 1; level <= 4; level++)
        {
            float top = Opaque(ArtNames.Tower(kind, level), out float left, out float right).Y;
            if (kind is "archer" or "mage")
            {
                float figureTop = Opaque(ArtNames.TowerUnit(kind, level, false), out _, out _).Y + TowerArt.UnitStand(kind, level).Y;
                top = MathF.Max(top, figureTop);
            }
            Assert.InRange(TowerArt.BodyTop(kind, level), top - 0.06f, top + 0.06f);
            Assert.True(-left >= TowerArt.BodyHalfWidth - 0.1f && right >= TowerArt.BodyHalfWidth - 0.1f, $"{kind} {level} is narrower than its tap reach");
        }
    }

    /// <summary>The top of a picture's opaque part above its pivot, and its left and right ends (world units).</summary>
    private static System.Numerics.Vector2 Opaque(string name, out float left, out float right)
    {
        var p = RecordingSink.All.Pictures.Single(q => q.Name == name);
        int x0 = p.Width, x1 = -1, y0 = p.Height;
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++)
                if (p.Bitmap.GetPixel(x, y).Alpha > 60)
                {
                    x0 = Math.Min(x0, x);
                    x1 = Math.Max(x1, x);
                    y0 = Math.Min(y0, y);
                }
        float px = p.Width * p.PivotX, py = p.Height * (1 - p.PivotY);
        left = (x0 - px) / p.PixelsPerUnit;
        right = (x1 - px) / p.PixelsPerUnit;
        return new System.Numerics.Vector2(0f, (py - y0) / p.PixelsPerUnit);
    }
}
