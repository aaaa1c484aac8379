using Ridgeguard.Engine;
using Xunit;

namespace Ridgeguard.Engine.Tests.Rendering;

public class PixelRectTests
{
    [Theory]
    // a clip inside the view stays as it is
    [InlineData(10, 10, 20, 20, 0, 0, 100, 100, 10, 10, 20, 20)]
    // a clip hanging over the view's corner is cut to the view
    [InlineData(90, -5, 30, 20, 0, 0, 100, 100, 90, 0, 10, 15)]
    // a clip beside the view keeps no area
    [InlineData(200, 0, 10, 10, 0, 0, 100, 100, 200, 0, 0, 10)]
    public void Intersect_keeps_only_the_shared_pixels(int ax, int ay, int aw, int ah, int bx, int by, int bw, int bh,
        int x, int y, int w, int h)
    {
        var a = new PixelRect(ax, ay, aw, ah);
        var b = new PixelRect(bx, by, bw, bh);
        Assert.Equal(new PixelRect(x, y, w, h), PixelRect.Intersect(a, b));
        Assert.Equal(PixelRect.Intersect(a, b), PixelRect.Intersect(b, a));
    }
}
