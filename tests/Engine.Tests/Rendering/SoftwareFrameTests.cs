/*
 * Renders whole frames on the CPU and checks the resulting pixels. One test steps a scene, renders
 * the same world again into a SoftwareDrawSink and samples points chosen to show one effect each.
 * The other asks the headless platform for a screenshot before and after a frame, and decodes the
 * saved image to check its size.
 */
using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

public class SoftwareFrameTests
{
    /// <summary>
    /// The default tolerance of 0.02 is about 5 steps of 255 per channel, which leaves room for
    /// 8-bit rounding in blending.
    /// </summary>
    private static void AssertColour(Color expected, Color actual, float tolerance = 0.02f)
    {
        Assert.True(MathF.Abs(expected.r - actual.r) <= tolerance && MathF.Abs(expected.g - actual.g) <= tolerance
            && MathF.Abs(expected.b - actual.b) <= tolerance && MathF.Abs(expected.a - actual.a) <= tolerance,
            $"expected {expected}, drew {actual}");
    }

    [Fact]
    public void A_frame_shows_clear_colour_bars_tints_blending_order_and_ui()
    {
        using var w = new DrawWorld(1600, 720); // 1280 wide view, 160 px bars left and right
        var cam = DrawWorld.Camera().GetComponent<Camera>()!;
        cam.backgroundColor = new Color(0.2f, 0.4f, 0.2f);
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        // One unit is 72 px and the window's centre is x = 800. Red covers 764 to 836, glass 800
        // to 872 and under 728 to 800, so each sample below falls in a known overlap.
        var red = DrawWorld.SpriteAt("red", pic, new Vector2(0, 0), order: 1);
        red.color = new Color(1, 0, 0);
        var glass = DrawWorld.SpriteAt("glass", pic, new Vector2(0.5f, 0), order: 2);
        glass.color = new Color(0, 0, 1, 0.5f);
        var under = DrawWorld.SpriteAt("under", pic, new Vector2(-0.5f, 0), order: 0);
        under.color = new Color(0, 1, 0);
        var canvas = UI.UIBuilder.Canvas();
        UI.UIBuilder.Box("hud", canvas.transform, 0, 620, 100, 100).AddComponent<Image>().color = new Color(1, 1, 0);
        w.Frame();

        using var sink = new SoftwareDrawSink(1600, 720);
        sink.BeginFrame();
        // Renders the state left by the step above without advancing the game.
        RenderWorld.For(w.Runtime).Render(sink);
        AssertColour(Color.black, sink.GetPixel(80, 360));                          // bar
        AssertColour(new Color(0.2f, 0.4f, 0.2f), sink.GetPixel(300, 600));          // camera background
        AssertColour(new Color(1, 0, 0), sink.GetPixel(800 - 20, 360));              // red over the green one
        AssertColour(new Color(0.5f, 0, 0.5f), sink.GetPixel(800 + 20, 360));        // half-clear blue over red
        // Half of the blue plus half of the background (0.2, 0.4, 0.2) gives (0.1, 0.2, 0.6).
        AssertColour(new Color(0, 0, 0.5f) + new Color(0.1f, 0.2f, 0.1f, 0), sink.GetPixel(800 + 60, 360)); // blue over background
        AssertColour(new Color(0, 1, 0), sink.GetPixel(800 - 60, 360));
        AssertColour(new Color(1, 1, 0), sink.GetPixel(160 + 50, 50));               // the HUD square, top-left of the view
    }

    [Fact]
    public void The_headless_platform_saves_a_screenshot_of_the_current_frame()
    {
        using var w = new DrawWorld(640, 360);
        DrawWorld.Camera();
        var path = Path.Combine(Path.GetTempPath(), $"ridgeguard-shot-{Guid.NewGuid():N}.png");
        // Before any frame there is nothing to save, so the call reports false instead of
        // throwing.
        Assert.False(w.Platform.CaptureScreenshot(path)); // nothing drawn yet
        w.Frame();
        try
        {
            Assert.True(w.Platform.CaptureScreenshot(path));
            using var png = SKBitmap.Decode(path);
            Assert.Equal((640, 360), (png.Width, png.Height));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
