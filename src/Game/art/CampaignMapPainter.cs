using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class CampaignMapPainter
{
    public static void Paint(SKCanvas canvas, int width, int height, int seed)
    {
    }
}
