using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>Seeded white noise for sound making (xorshift32): the same seed always gives the same clip.</summary>
internal struct SynthNoise
{
    private uint state;

    public SynthNoise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Uniform in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next01() => Next() * 0.5f + 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Range(float min, float max) => min + (max - min) * Next01();
}
