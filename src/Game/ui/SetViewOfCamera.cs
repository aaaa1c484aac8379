using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Fits the scene's main camera to the 16:9 design picture with black bars on the long side, and asks for
/// the player's frame cap (60 frames per second unless the settings say otherwise). A window resized later is fitted again.
/// </summary>
public class SetViewOfCamera : GameBehaviour
{
    public const float DesignAspect = 1.7777778f;
    public const string BackgroundCameraName = "BackgroundCam";

    private int fittedWidth, fittedHeight;
    private Camera? background;
    private Camera? fitted;

    protected override void Awake()
    {
        Application.targetFrameRate = DisplayOptions.FrameCap;
        Fit();
    }

    protected override void Update()
    {
        var platform = Runtime.Current.Platform;
        if (platform.ScreenWidth != fittedWidth || platform.ScreenHeight != fittedHeight) Fit();
    }

    private void Fit()
    {
        var platform = Runtime.Current.Platform;
        fittedWidth = platform.ScreenWidth;
        fittedHeight = platform.ScreenHeight;
        var camera = fitted != null && !fitted.isDestroyed ? fitted : Camera.main;
        // Camera.main could hand back the bar camera, which has to keep the full window.
        if (camera == background) camera = null;
        // Stops a zero size before Viewport divides by it.
        if (camera == null || fittedWidth <= 0 || fittedHeight <= 0) return;
        fitted = camera;
        var view = Viewport(fittedWidth, fittedHeight, out bool bars);
        camera.rect = view;
        camera.letterboxAspect = 0f;
        if (bars && background == null) background = MakeBackgroundCamera();
        if (background != null) background.gameObject.SetActive(bars);
    }

    /// <summary>The normalised viewport of the design picture in a window of the given size.</summary>
    public static Rect Viewport(float screenWidth, float screenHeight, out bool bars)
    {
        float aspect = screenWidth / screenHeight;
        bars = true;
        if (aspect > DesignAspect)
        {
            // Full height, centred width: 2560x1080 gives 1920 / 2560 = 0.75, leaving 0.125 on
            // each side.
            float width = screenHeight * 16f / 9f / screenWidth;
            return new Rect((1f - width) / 2f, 0f, width, 1f);
        }
        if (aspect < DesignAspect)
        {
            // 0.0625 is 1/16, so 1024x768 gives 576 / 768 = 0.75, with 0.125 above and below.
            float height = screenWidth * 9f * 0.0625f / screenHeight;
            return new Rect(0f, (1f - height) / 2f, 1f, height);
        }
        bars = false;
        return new Rect(0f, 0f, 1f, 1f);
    }

    private static Camera MakeBackgroundCamera()
    {
        var go = new GameObject(BackgroundCameraName);
        var cam = go.AddComponent<Camera>();
        // Lowest depth and an empty culling mask: it only clears to black, behind the fitted
        // picture.
        cam.depth = int.MinValue;
        cam.clearColor = true;
        cam.backgroundColor = Color.black;
        cam.cullingMask = 0;
        cam.letterboxAspect = 0f;
        cam.rect = new Rect(0f, 0f, 1f, 1f);
        return cam;
    }
}
