using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

public static class ProjectileArt
{
    public static void Draw(ISpriteSink sink)
    {
    }
}
