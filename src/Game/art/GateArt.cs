using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class GateArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
