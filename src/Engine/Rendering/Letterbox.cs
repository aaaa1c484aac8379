/*
 * Compares the region's own ratio with the wanted one and shortens only the side that is too long,
 * halving the leftover into two bars.
 */
namespace Ridgeguard.Engine;

/// <summary>Fits a fixed aspect ratio into a pixel region, centred, with bars on the long side.</summary>
public static class Letterbox
{
    public const float GameAspect = 16f / 9f;

    public static PixelRect Fit(PixelRect region, float aspect)
    {
        // Keeps zero sizes and aspects out of the divisions below.
        if (aspect <= 0 || region.width <= 0 || region.height <= 0) return region;
        float w = region.width, h = region.height;
        if (w / h > aspect)
        {
            // 2560x1080 at 16:9 gives a width of 1920 and x moved by 320.
            int fw = (int)MathF.Round(h * aspect);
            return new PixelRect(region.x + (region.width - fw) / 2, region.y, fw, region.height);
        }
        int fh = (int)MathF.Round(w / aspect);
        return new PixelRect(region.x, region.y + (region.height - fh) / 2, region.width, fh);
    }

    public static PixelRect Fit(int screenWidth, int screenHeight, float aspect = GameAspect) =>
        Fit(new PixelRect(0, 0, screenWidth, screenHeight), aspect);
}
