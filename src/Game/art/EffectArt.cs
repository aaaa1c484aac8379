using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class EffectArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
