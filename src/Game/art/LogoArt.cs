using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class LogoArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
