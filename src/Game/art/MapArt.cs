using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class MapArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
