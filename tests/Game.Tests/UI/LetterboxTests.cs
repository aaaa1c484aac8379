/*
 * Checks how the main camera's view is fitted to windows wider than, narrower than and exactly
 * 16:9, and that a second, black camera exists only when bars are left over.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.UI;

public class LetterboxTests
{
    /// <summary>
    /// At 1440x720 a 16:9 view is 1280 wide: 1280/1440 = 0.8889, and half the remainder, 0.0556,
    /// goes on each side. At 1024x768 it is 576 high: 576/768 = 0.75, with 0.125 above and below.
    /// </summary>
    [Theory]
    [InlineData(1440, 720, 0.0555556f, 0f, 0.8888889f, 1f, true)]
    [InlineData(1024, 768, 0f, 0.125f, 1f, 0.75f, true)]
    [InlineData(1280, 720, 0f, 0f, 1f, 1f, false)]
    public void The_main_camera_gets_a_centred_16_by_9_view_and_bars_get_a_black_camera(int width, int height,
        float x, float y, float w, float h, bool bars)
    {
        using var world = new ShellWorld(width: width, height: height);
        var camera = Camera.main!;
        Assert.Equal(x, camera.rect.x, 4);
        Assert.Equal(y, camera.rect.y, 4);
        Assert.Equal(w, camera.rect.width, 4);
        Assert.Equal(h, camera.rect.height, 4);

        var background = GameObject.Find(SetViewOfCamera.BackgroundCameraName);
        Assert.Equal(bars, background != null);
        if (background != null)
        {
            var cam = background.GetComponent<Camera>()!;
            // The lowest depth makes it draw before the main camera, and the empty mask means it
            // draws no objects, only its black background.
            Assert.Equal(int.MinValue, cam.depth);
            Assert.Equal(0, cam.cullingMask);
            Assert.Equal(Color.black, cam.backgroundColor);
        }
        Assert.Equal(60, Application.targetFrameRate);
    }
}
