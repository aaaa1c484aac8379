/*
 * Renders the window icon onto a transparent square bitmap and encodes it as PNG, closing the
 * canvas before the pixels are read.
 */
using Ridgeguard.Game.Art;
using SkiaSharp;

namespace Ridgeguard.Tools.ArtSheet;

/// <summary>The game's icon drawn at one size, as PNG bytes.</summary>
public static class IconPicture
{
    public static byte[] Png(int size)
    {
        using var icon = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(icon))
        {
            canvas.Clear(SKColors.Transparent);
            LogoArt.WindowIcon(canvas, size);
        }
        using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
