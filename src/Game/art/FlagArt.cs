using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class FlagArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
