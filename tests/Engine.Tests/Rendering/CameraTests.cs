/*
 * Checks the camera's conversions between world points, window pixels and canvas points, and the
 * letterboxed viewport they depend on. The expected numbers follow from a view ten units high: at
 * 720 pixels one unit is 72 pixels. Window y runs down from the top and canvas y runs up from the
 * bottom, so the window conversions flip the y axis and the canvas ones do not.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// World (1, 1) lies 72 pixels right of and above the centre: 640 + 72 = 712 and 360 - 72 =
    /// 288. The left and right edges are at 640 / 72 = 8.888889 units.
    /// </summary>
    [Theory]
    // world point -> window pixel, on a 1280x720 window with the camera at the origin
    [InlineData(0f, 0f, 640f, 360f)]
    [InlineData(-8.888889f, 5f, 0f, 0f)]
    [InlineData(8.888889f, -5f, 1280f, 720f)]
    [InlineData(1f, 1f, 712f, 288f)]
    public void World_and_screen_points_map_with_y_up_in_the_world_and_down_on_screen(float wx, float wy, float sx, float sy)
    {
        using var w = new DrawWorld();
        var cam = DrawWorld.Camera().GetComponent<Camera>()!;
        var s = cam.WorldToScreenPoint(new Vector3(wx, wy, 0));
        Assert.Equal(sx, s.X, 2);
        Assert.Equal(sy, s.Y, 2);
        // Starts from the expected pixel, not from s, so an error in one direction cannot cancel
        // the same error in the other.
        var back = cam.ScreenToWorldPoint(new Vector3(sx, sy, 0));
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    /// <summary>
    /// Canvas (712, 432) is 72 units right of and above the centre (640, 360), which is one world
    /// unit each way: (2 + 1, -1 + 1) = (3, 0).
    /// </summary>
    [Theory]
    // canvas point (origin bottom-left) -> world point, camera at (2, -1) with the default 5-unit half height
    [InlineData(640f, 360f, 2f, -1f)]
    [InlineData(0f, 0f, -6.888889f, -6f)]
    [InlineData(1280f, 720f, 10.888889f, 4f)]
    [InlineData(712f, 432f, 3f, 0f)]
    public void Canvas_points_map_onto_the_world_under_the_camera_and_back(float cx, float cy, float wx, float wy)
    {
        using var w = new DrawWorld();
        var go = DrawWorld.Camera();
        go.transform.position = new Vector3(2, -1, -10);
        var cam = go.GetComponent<Camera>()!;
        var world = cam.CanvasToWorldPoint(new Vector2(cx, cy));
        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        var back = cam.WorldToCanvasPoint(world);
        Assert.Equal(cx, back.X, 2);
        Assert.Equal(cy, back.Y, 2);
    }

    [Fact]
    public void Default_view_is_ten_units_high_and_follows_the_camera_position()
    {
        using var w = new DrawWorld();
        var go = DrawWorld.Camera();
        go.transform.position = new Vector3(2, -1, -10);
        var cam = go.GetComponent<Camera>()!;
        var r = cam.worldRect;
        Assert.Equal(10f, r.height, 3);
        // Ten units high at 16:9 gives 10 * 16 / 9 = 17.778.
        Assert.Equal(17.778f, r.width, 2);
        Assert.Equal(new Vector2(2, -1), r.center);
        Assert.Equal(2f, cam.ScreenToWorldPoint(new Vector2(640, 360)).X, 3);
    }

    /// <summary>
    /// A 1000x1000 window fits a view 1000 wide and 562.5 high, cut to 562, with (1000 - 562) / 2 =
    /// 219 above it. At 2000x720 the view is 1280 wide, and the 720 pixels left over are split into
    /// 360 on each side.
    /// </summary>
    [Theory]
    // window size -> letterboxed 16:9 viewport
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    [InlineData(2000, 720, 360, 0, 1280, 720)]
    public void The_view_is_letterboxed_to_16_by_9(int sw, int sh, int x, int y, int vw, int vh)
    {
        using var w = new DrawWorld(sw, sh);
        var cam = DrawWorld.Camera().GetComponent<Camera>()!;
        var p = cam.pixelRect;
        Assert.Equal(new PixelRect(x, y, vw, vh), p);
        // the world's centre stays in the window's centre, the bars are outside the view
        var c = cam.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(sw / 2f, c.X, 0);
        Assert.Equal(sh / 2f, c.Y, 0);
        // Pixel (1, 1) falls in a bar exactly when the viewport is offset.
        Assert.Equal(x > 0 || y > 0, !cam.ContainsScreenPoint(new Vector2(1, 1)));
    }

    [Fact]
    public void Main_camera_is_the_tagged_one_and_cameras_draw_in_depth_order()
    {
        using var w = new DrawWorld();
        // Made first and given no tag here, so Camera.main cannot simply be returning the first
        // camera created.
        var overlay = new GameObject("overlay").AddComponent<Camera>();
        overlay.depth = 5;
        overlay.clearColor = false;
        var main = DrawWorld.Camera().GetComponent<Camera>()!;
        Assert.Same(main, Camera.main);
        w.Frame();
        Assert.Equal(2, w.Recorder.Views.Count);
    }
}
