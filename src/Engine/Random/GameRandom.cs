using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>The game's one random source: the running runtime's seeded generator.</summary>
public static class GameRandom
{
    private static RandomSource Source => Runtime.Current.Random;

    /// <summary>Uniform float in [0, 1).</summary>
    public static float value => Source.NextFloat();
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);
    public static float Range(float min, float max) => Source.Range(min, max);
    public static Vector2 insideUnitCircle => Source.InsideUnitCircle();
}
