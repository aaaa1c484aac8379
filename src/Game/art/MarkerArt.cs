using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class MarkerArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
