using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class IconArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
