/*
 * Checks how much of a filled image is drawn, by measuring the quads of a recorded frame in window
 * pixels. Bounds joins the corners of the quads into one rectangle, which the tests compare with
 * the part that fill method, origin and amount should leave visible.
 */
using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// Starts from an inside-out rectangle so that the first corner sets all four sides. With no
    /// draws it returns those extreme values, so an empty frame has to be checked by its count.
    /// </summary>
    private static (float x0, float y0, float x1, float y1) Bounds(IEnumerable<DrawRecorder.Entry> draws)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var d in draws)
            foreach (var p in new[] { d.quad.p0, d.quad.p1, d.quad.p2, d.quad.p3 })
            {
                x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
            }
        return (x0, y0, x1, y1);
    }

    [Theory]
    // method, origin, amount -> pixels covered (window y down; the image spans x 100..300, y 600..620)
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 100f, 600f, 150f, 620f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 250f, 600f, 300f, 620f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 100f, 610f, 300f, 620f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 100f, 600f, 300f, 610f)]
    [InlineData(FillMethod.Radial360, 0, 0.25f, 200f, 600f, 300f, 610f)]
    public void Fills_show_the_part_they_are_asked_for(FillMethod method, int origin, float amount, float x0, float y0, float x1, float y1)
    {
        using var w = new Rendering.DrawWorld();
        var canvas = UIBuilder.Canvas();
        // Placed from the bottom of the canvas: y 100..120 there is 720 - 120 = 600 to 620 in the
        // window. A quarter of the 200 px width is 50 px, hence 100..150 from the left or 250..300
        // from the right.
        var img = UIBuilder.Box("bar", canvas.transform, 100, 100, 200, 20).AddComponent<Image>();
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        var b = Bounds(w.Frame());
        Assert.Equal((x0, y0, x1, y1), (MathF.Round(b.x0), MathF.Round(b.y0), MathF.Round(b.x1), MathF.Round(b.y1)));
        img.fillAmount = 0;
        Assert.Empty(w.Frame());
    }

    [Fact]
    public void A_rounded_bar_fills_sliced_so_its_ends_keep_their_shape()
    {
        using var w = new Rendering.DrawWorld();
        var pill = Sprites.BakeNow("test/pill", 40, 20, 0.5f, 0.5f, 100, c => c.Clear(SKColors.White));
        pill.border = new Vector4(10, 10, 10, 10);
        var canvas = UIBuilder.Canvas();
        var img = UIBuilder.Box("bar", canvas.transform, 100, 100, 400, 20).AddComponent<Image>();
        img.sprite = pill;
        img.type = ImageType.Filled;
        img.fillAmount = 0.5f;
        var draws = w.Frame();
        Assert.Equal(6, draws.Count); // top and bottom rows of three cells; the 20 px bar leaves no middle row
        Assert.Equal((100f, 600f, 300f, 620f), Bounds(draws));
        // Takes the cells that begin on the bar's left edge and their furthest right side.
        // Stretching the 40 px picture evenly to 400 px would put it at 200 instead.
        var leftCap = draws.Select(d => d.quad).Where(q => q.p0.X == 100f).Max(q => q.p1.X);
        Assert.Equal(110f, leftCap); // the 10 px end is not stretched
    }
}
